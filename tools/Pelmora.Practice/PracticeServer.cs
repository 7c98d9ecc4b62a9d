using System.Net;
using System.Net.Sockets;

namespace Pelmora.Practice;

/// <summary>
/// A stand-in for the game server: loopback only, play money in memory. Requests are handled one at a time under one lock;
/// a test reads and changes the accounts while the server is idle.
/// </summary>
public sealed partial class PracticeServer : IDisposable
{
    public const int GamePort = 10912;

    const int SendTimeoutMilliseconds = 5000;

    readonly object gate = new();
    readonly List<Connection> connections = [];
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly Arcade arcade;
    bool stopped;

    /// <summary>Starts listening; on a free port unless one is given.</summary>
    /// <exception cref="SocketException">The port is in use.</exception>
    public PracticeServer(int seed = 1, bool showcase = false, IPAddress? address = null, int port = 0)
    {
        arcade = new Arcade(seed, showcase);
        address ??= IPAddress.Loopback;
        try
        {
            if (!IPAddress.IsLoopback(address))
                throw new ArgumentException("The practice server listens on loopback only.", nameof(address));
            listener.Bind(new IPEndPoint(address, port));
            listener.Listen();
        }
        catch
        {
            listener.Dispose();
            throw;
        }

        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        new Thread(Accept) { Name = "Practice listener", IsBackground = true }.Start();
    }

    /// <summary>A request was malformed or its handler failed; that client has been dropped.</summary>
    public event Action<Exception>? Failed;

    public int Port { get; }

    /// <summary>The account that signed in last.</summary>
    public Account Player { get; internal set; } = null!;

    /// <summary>The account of an ID, opened on first use. It can be prepared before the player signs in.</summary>
    public Account Account(string id)
    {
        lock (gate)
            return arcade.Account(id);
    }

    public void Dispose()
    {
        listener.Dispose();
        Locked(() =>
        {
            stopped = true;
            connections.ForEach(connection => connection.Close());
        });
    }

    internal void Locked(Action action)
    {
        lock (gate)
        {
            action();
            Monitor.PulseAll(gate);
        }
    }

    internal void Take(Connection connection, Request request)
    {
        if (connection.IsClosed)
            return;
        try
        {
            if (KeepsRequests)
                Requests.Add(request);
            if (!interceptors.TryGetValue(request.Id, out Func<Request, bool>? swallows) || !swallows(request))
                connection.Handle(request);
        }
        catch (Exception error)
        {
            Failure ??= error;
            Failed?.Invoke(error);
            connection.Close();
        }
    }

    void Accept()
    {
        try
        {
            while (true)
            {
                Socket socket = listener.Accept();
                socket.NoDelay = true;
                socket.SendTimeout = SendTimeoutMilliseconds;
                Locked(() => Admit(new Connection(this, socket)));
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Closing the listener is how the server stops.
        }
    }

    void Admit(Connection connection)
    {
        connections.RemoveAll(earlier => earlier.IsClosed);
        connections.Add(connection);
        if (stopped)
            connection.Close();
        else
            new Thread(connection.Serve) { Name = "Practice client", IsBackground = true }.Start();
    }
}
