/*
 * Turns the command line into an immutable record and rejects bad input with a StartException,
 * which Program prints before it exits with 1. Parse takes arguments from a queue one option at a
 * time, and small checkers validate the values, so a finished record holds only a known scene, a
 * well-formed host and a window size within bounds.
 */
using System.Drawing;
using Pelmora.Client.Scenes;

namespace Pelmora.Desktop;

/// <summary>The command line.</summary>
sealed record Options(string? Server = null, string Scene = SceneCatalog.Start, string? DataFolder = null, Size? Window = null, bool Help = false)
{
    const int SmallestSide = 200;
    const int LargestSide = 8192;

    /// <summary>
    /// Scene names come from the catalog, five to a row, so a new scene shows up here by itself.
    /// </summary>
    public static string Usage => $"""
        Usage: Pelmora [options]

          --server HOST    connect only to this IPv4 address or host name
          --scene NAME     start in another scene, one of:
                           {string.Join("\n                   ", SceneCatalog.All.Keys.Chunk(5).Select(names => string.Join(' ', names)))}
          --data-dir DIR   keep the player's settings here (default: the application data folder)
          --window WxH     the window's size in the landscape layout (default: 1520x720)
          --help           show this text

        Everything else is set in pelmora.json beside the executable.
        """;

    /// <exception cref="StartException">An option is unknown, or its value is missing or invalid.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        // Parsing goes on after --help, so a later bad option still fails; a repeated option keeps
        // its last value.
        while (rest.TryDequeue(out string? option))
        {
            options = option switch
            {
                "--server" => options with { Server = Host(Value()) },
                "--scene" => options with { Scene = SceneName(Value()) },
                "--data-dir" => options with { DataFolder = Value() },
                "--window" => options with { Window = WindowSize(Value()) },
                "--help" => options with { Help = true },
                _ => throw new StartException($"Unknown option {option}; --help lists them."),
            };

            // Takes the next argument off the queue, so the loop never sees it as an option; a
            // missing or empty one is refused.
            string Value() => rest.TryDequeue(out string? value) && value != "" ? value : throw new StartException($"{option} needs a value.");
        }
        return options;
    }

    static string Host(string text) => Uri.CheckHostName(text) is UriHostNameType.IPv4 or UriHostNameType.Dns
        ? text
        : throw new StartException($"--server takes an IPv4 address or a host name without a port, not {text}.");

    static string SceneName(string text) =>
        SceneCatalog.All.ContainsKey(text) ? text : throw new StartException($"Unknown scene {text}; --help lists them.");

    /// <summary>
    /// Exactly two parts around a lower-case x are accepted, so 1520x720x2 fails.
    /// </summary>
    static Size WindowSize(string text) =>
        text.Split('x') is [string w, string h] && Side(w) is { } width && Side(h) is { } height
            ? new Size(width, height)
            : throw new StartException($"--window takes a size such as 1520x720, each side from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Null stands for both text that is no integer and a side out of range: 199 gives null, 200
    /// passes.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
