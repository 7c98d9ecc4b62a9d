using System.Net;
using System.Net.Sockets;

namespace Pelmora.Client.Core;

/// <summary>
/// Takes one received message: its buffer, lent for this call with the cursor at the body, and its 1-based place among the
/// <paramref name="count"/> messages of this frame.
/// </summary>
public delegate void PacketHandler(eSYNCPACKET packetid, ByteBuffer buffer, int idx, int count);

/// <summary>
/// The one TCP connection to the game server. Connecting, sending and every handler run on the frame thread; a second thread
/// receives, cuts the stream into messages and queues them for the next frame.
/// </summary>
public sealed partial class NetworkManager : Component
{
    /// <summary>How long a connect, or a send to a server that has stopped reading, may hold up the frame thread.</summary>
    public const int TimeOutMilliseconds = 7000;

    readonly ByteBuffer m_writebuffer = new();
    volatile Connection? m_connection;
    volatile bool m_bConnect;

    /// <summary>A loss has been marked, and its report has not yet returned.</summary>
    volatile bool m_lossUnreported;

    /// <summary>Held while a loss is reported, so that a new connection is made only after the report of the old one's loss.</summary>
    readonly Lock m_reportLock = new();
    bool bStartup;

    public static event Action<bool>? connectEvent;

    /// <summary>The connection was lost without the client asking for it. May be raised on the receive thread.</summary>
    public static event Action? disconnectEvent;

    public static event PacketHandler? packetEvent;

    public static NetworkManager? Manager { get; private set; }

    /// <summary>The line logged last, from either thread.</summary>
    public static string LastLog { get; private set; } = "";

    /// <summary>Lets a test wait less for a server that never answers. No setting reaches this.</summary>
    internal static int? TimeOutOverride { get; set; }

    static int TimeOut => TimeOutOverride ?? TimeOutMilliseconds;

    public static NetworkManager GetManager
    {
        get
        {
            Manager ??= Singleton.FindOrCreate<NetworkManager>();
            Manager.Startup();
            return Manager;
        }
    }

    public bool bConnect => m_bConnect;

    /// <summary>A lost connection has not yet been reported through <see cref="disconnectEvent"/>.</summary>
    internal bool IsReportingLoss => m_lossUnreported;

    /// <summary>The open connection's totals, or none while closed.</summary>
    public Traffic? Traffic => m_connection?.Traffic;

    public void Startup()
    {
        if (bStartup)
            return;
        bStartup = true;
        FillPool();
    }

    /// <summary>Connects, blocking. <see cref="connectEvent"/> has been raised when this returns.</summary>
    public bool Connect(string ip, int port, bool nodelay)
    {
        Disconnect();
        if (Dial(ip, port, nodelay) is not { } socket)
        {
            connectEvent?.Invoke(false);
            return false;
        }

        var connection = new Connection(socket);
        m_connection = connection;
        m_bConnect = true;

        // Receiving starts last: a server that hangs up at once must be reported after the success, not before it.
        connectEvent?.Invoke(true);
        Log("Connect Success");
        new Thread(() => Receive(connection)) { Name = "Receive", IsBackground = true }.Start();
        return true;
    }

    /// <summary>Starts a request and returns the buffer to write its body into.</summary>
    public ByteBuffer PrePacket(eSYNCPACKET pktid)
    {
        m_writebuffer.PrePacket(pktid);
        return m_writebuffer;
    }

    /// <summary>Sends the request begun with <see cref="PrePacket"/>.</summary>
    public void PostPacket()
    {
        m_writebuffer.PostPacket();
        Send(m_writebuffer.m_buffer, m_writebuffer.GetSize());
    }

    /// <summary>Sends a request without a body.</summary>
    public void SendPacket(eSYNCPACKET pktid)
    {
        m_writebuffer.MakePacket(pktid);
        Send(m_writebuffer.m_buffer, m_writebuffer.GetSize());
    }

    /// <summary>Sends, blocking. While closed the bytes are dropped.</summary>
    public void Send(byte[] buffer, int bytes)
    {
        if (m_connection is not { } connection)
            return;
        try
        {
            for (int sent = 0; sent < bytes;)
                sent += connection.Socket.Send(buffer, sent, bytes - sent, SocketFlags.None);
            connection.Traffic.Sent += bytes;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Lose(connection, "Send Exception: " + error.Message);
        }
    }

    /// <summary>
    /// Closes without raising <see cref="disconnectEvent"/> for this close; a loss that came before it and is still unreported is
    /// reported now.
    /// </summary>
    public void Disconnect()
    {
        lock (m_readQueue)
        {
            m_bConnect = false;
            CloseSocket();
        }

        // A loss from before is reported now, not into the connection that may follow.
        ReportLoss();
    }

    /// <summary>Closes and drops the queued messages; raises <see cref="disconnectEvent"/> if the connection still counted as up.</summary>
    public void SocketClose()
    {
        lock (m_readQueue)
            CloseSocket();
        ReportLoss();
    }

    public static void Log(string msg)
    {
        LastLog = msg;
        Engine.Scenes.Log.Info(msg);
    }

    protected override void OnCreate()
    {
        Manager ??= this;
        Owner.KeepAcrossScenes = true;
    }

    protected override void OnStart() => Startup();

    protected override void OnFrame() => Dispatch();

    protected override void OnQuit()
    {
        bStartup = false;
        Disconnect();
        Manager = null;
        LastLog = "";
        connectEvent = null;
        disconnectEvent = null;
        packetEvent = null;
    }

    static Socket? Dial(string host, int port, bool nodelay)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                NoDelay = nodelay,
                SendTimeout = TimeOut,
            };
            using var timeOut = new CancellationTokenSource(TimeOut);
            socket.ConnectAsync(host, port, timeOut.Token).AsTask().GetAwaiter().GetResult();
            return socket;
        }
        catch (OperationCanceledException)
        {
            Log("Fail to connect");
        }
        catch (Exception error) when (error is SocketException or ArgumentException or NotSupportedException)
        {
            Log("Connect Exception: " + error.Message);
        }

        socket?.Dispose();
        return null;
    }

    /// <summary>Closes a connection that has ended, unless it was closed before and another may have taken its place.</summary>
    void Lose(Connection connection, string? reason)
    {
        lock (m_readQueue)
        {
            if (m_connection != connection)
                return;
            if (reason is not null)
                Log(reason);
            CloseSocket();
        }

        ReportLoss();
    }

    /// <summary>
    /// Closes under the lock. A loss is only marked here, before anything else changes, so that whoever sees the connection gone can
    /// also see that its report is on the way; it is reported once the lock is let go.
    /// </summary>
    void CloseSocket()
    {
        bool lost = m_bConnect;
        if (lost)
            m_lossUnreported = true;
        if (m_connection is { } connection)
        {
            m_connection = null;
            connection.Close();
            Log("SocketClose");
        }

        DropQueued();
        if (!lost)
            return;
        m_bConnect = false;
        Log("Disconnect against one's will");
    }

    /// <summary>
    /// Raises <see cref="disconnectEvent"/> for a marked loss, once this thread holds the queue's lock no more: a handler on the
    /// receive thread keeps neither the queue nor the pool from the frame thread, and a loss that a handler in the dispatch causes is
    /// reported when its batch is done.
    /// </summary>
    void ReportLoss()
    {
        // Nearly always there is nothing to report; a report under way still holds the flag until its handlers have returned.
        if (!m_lossUnreported || Monitor.IsEntered(m_readQueue))
            return;
        lock (m_reportLock)
        {
            if (!m_lossUnreported)
                return;
            try
            {
                disconnectEvent?.Invoke();
            }
            finally
            {
                m_lossUnreported = false;
            }
        }
    }

    sealed class Connection(Socket socket)
    {
        public Socket Socket => socket;

        public Traffic Traffic { get; } = new(((IPEndPoint)socket.LocalEndPoint!).Port);

        public void Close()
        {
            try
            {
                if (socket.Connected)
                    socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException error)
            {
                Log("SocketClose Exception: " + error.Message);
            }

            socket.Dispose();
        }
    }
}
