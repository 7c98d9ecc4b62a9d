/*
 * Turns the command line into one immutable record. Parse starts from the defaults and replaces
 * the record with a changed copy for each argument, so a repeated option takes its last value. A
 * bad argument ends in a FormatException, whose message the program prints together with Usage.
 */
using System.Net;
using System.Net.Sockets;

namespace Pelmora.Practice;

/// <summary>The command line.</summary>
sealed record Options(IPAddress Address, int Seed, bool ServerOnly = false, bool Showcase = false, bool Help = false)
{
    public const string Usage = """
        Starts a practice server with play money, and the client to go with it.

          --server-only        do not start the client
          --listen 127.x.x.x   the loopback address to listen on (default 127.0.0.1)
          --seed N             make the outcomes repeatable
          --showcase           start with one machine of each kind, with credit, and walk through every show in turn
        """;

    /// <exception cref="FormatException">An option is unknown or lacks a valid value.</exception>
    public static Options Parse(string[] args)
    {
        // Without --seed each start draws its own seed, so outcomes differ between runs.
        var options = new Options(IPAddress.Loopback, Random.Shared.Next());
        for (int i = 0; i < args.Length; i++)
        {
            // Options with a value advance i themselves: for "--seed 7" the second word is
            // consumed here and the loop goes on after it. A missing value becomes null, which
            // both parsers reject.
            options = args[i] switch
            {
                "--server-only" => options with { ServerOnly = true },
                "--showcase" => options with { Showcase = true },
                "--help" or "-h" => options with { Help = true },
                "--listen" => options with { Address = ParseAddress(args.ElementAtOrDefault(++i)) },
                "--seed" => options with { Seed = ParseSeed(args.ElementAtOrDefault(++i)) },
                string unknown => throw new FormatException($"Unknown option {unknown}."),
            };
        }

        return options;
    }

    /// <summary>
    /// The family test turns away ::1, which is loopback too but does not suit the server's IPv4
    /// socket.
    /// </summary>
    static IPAddress ParseAddress(string? text) =>
        IPAddress.TryParse(text, out IPAddress? address) && address.AddressFamily == AddressFamily.InterNetwork && IPAddress.IsLoopback(address)
            ? address
            : throw new FormatException("--listen needs a loopback address, 127.x.x.x.");

    static int ParseSeed(string? text) => int.TryParse(text, out int seed) ? seed : throw new FormatException("--seed needs a whole number.");
}
