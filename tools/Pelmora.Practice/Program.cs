/*
 * Runs the practice server on the game's port and, unless told otherwise, the client beside it.
 * The options are parsed first, then the server starts and gets its hooks, and the client is
 * launched last, so that it finds a listening server. The server lives until the client exits or
 * the process is stopped. The exit code is the client's own, 2 for a bad command line, or 1 when
 * the server or the client cannot start.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.Sockets;
using Pelmora.Practice;

try
{
    Options options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    using var server = new PracticeServer(options.Seed, options.Showcase, options.Address, PracticeServer.GamePort);
    // The list of requests would otherwise grow for as long as the server runs.
    server.KeepsRequests = false;
    server.Failed += error => Console.Error.WriteLine($"A client was dropped: {error}");
    ReportFirstSpins(server);
    Console.WriteLine($"The practice server listens on {options.Address}:{server.Port} (seed {options.Seed}).");
    Console.WriteLine("Sign in with any ID and any password of 4 to 16 characters. All money is play money and is gone when the server stops.");

    if (options.ServerOnly)
    {
        Console.WriteLine("Press Ctrl+C to stop.");
        // The server's threads are background threads, so returning from here would end the
        // process.
        Thread.Sleep(Timeout.Infinite);
    }

    using Process client = ClientLauncher.Start(options.Address);
    client.WaitForExit();
    return client.ExitCode;
}
catch (FormatException error)
{
    Console.Error.WriteLine($"{error.Message}\n\n{Options.Usage}");
    return 2;
}
catch (SocketException error)
{
    Console.Error.WriteLine(error.SocketErrorCode == SocketError.AddressAlreadyInUse
        ? $"Port {PracticeServer.GamePort} is in use. Stop the other server, or choose another address with --listen 127.x.x.x."
        : $"The server cannot listen: {error.Message}");
    return 1;
}
catch (Exception error) when (error is IOException or Win32Exception)
{
    Console.Error.WriteLine($"The client cannot be started: {error.Message}");
    return 1;
}

// One line for each machine shows that its whole exchange works, without flooding the terminal.
static void ReportFirstSpins(PracticeServer server)
{
    HashSet<string> reported = [];
    foreach (int id in MessageId.GameFinished)
    {
        server.Intercept(id, request =>
        {
            MessageReader body = request.Read();
            // Reads the key with a reader of its own, so the game's handler still starts at the
            // first byte. Number 7 is shown as 007.
            string machine = $"{(MachineKind)body.U8()} {body.U16():D3}";
            // Add returns false for a machine already in the set, which keeps its later spins
            // quiet.
            if (reported.Add(machine))
                Console.WriteLine($"{machine} has closed its first spin.");
            // False lets the server go on to handle the request as usual.
            return false;
        });
    }
}
