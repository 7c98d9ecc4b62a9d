using System.Net;
using System.Net.Sockets;
using Pelmora.Client.Core;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Core;

/// <summary>The client core on an empty stage, with a bare socket in the server's place: bytes go both ways exactly as written.</summary>
sealed class Wire : HeadlessHost
{
    const int PatienceMilliseconds = 20_000;

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    long pushed;

    public Wire(Action? beforeStartUp = null, int seed = 1) : base(seed: seed)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        NetClient.PortOverride = ((IPEndPoint)listener.LocalEndPoint!).Port;
        beforeStartUp?.Invoke();
        GlobalData.Init();
        NetClient.PostPacketEvent += (id, buffer, index, count) =>
            Delivered.Add(((int)id, Convert.ToHexString(buffer.m_buffer, 2, Math.Max(buffer.GetDataSize() - 2, 0)), index, count));
        NetworkManager.disconnectEvent += () => Losses++;
    }

    public static NetClient Net => NetClient.Manager;

    public Socket Peer { get; private set; } = null!;

    public List<(int Id, string Body, int Index, int Count)> Delivered { get; } = [];

    public int Losses { get; private set; }

    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>A received message with this body, the cursor at its start.</summary>
    public static ByteBuffer Body(string hex)
    {
        var buffer = new ByteBuffer();
        buffer.SetBuffer(Bytes(hex));
        return buffer;
    }

    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, PatienceMilliseconds));

    /// <summary>Connects without logging in.</summary>
    public Wire Open()
    {
        Assert.True(Net.TryConnect("", ""));
        Net.SetStatus(NetClient.eNetworkFsm.none);
        return Accept();
    }

    public Wire Accept()
    {
        Peer?.Dispose();
        Peer = listener.Accept();
        Peer.NoDelay = true;
        Peer.ReceiveTimeout = PatienceMilliseconds;
        pushed = 0;
        return this;
    }

    /// <summary>Sends bytes and waits until the client has taken them in, or cannot.</summary>
    public void Push(ReadOnlySpan<byte> bytes)
    {
        Traffic traffic = Net.m_Network!.Traffic!;
        pushed += Peer.Send(bytes);
        Await(() => traffic.Received == pushed || traffic.IsBacklogged || !Net.IsConnect());
    }

    public void Push(string hex) => Push(Bytes(hex));

    /// <summary>Checks all that the client has sent since the last check.</summary>
    public void Expect(string hex)
    {
        // A marker behind the requests shows where they end, also when there are none.
        byte[] marker = [0xEE, 0xEE, 0xEE];
        Net.m_Network!.Send(marker, marker.Length);
        var received = new List<byte>();
        byte[] chunk = new byte[4096];
        while (!received.TakeLast(marker.Length).SequenceEqual(marker) && Peer.Receive(chunk) is > 0 and int size)
            received.AddRange(chunk[..size]);
        Assert.Equal(Convert.ToHexString([.. Bytes(hex), .. marker]), Convert.ToHexString([.. received]));
    }

    public override void Dispose()
    {
        ClientSettings.Current = new ClientSettings();
        base.Dispose();
        Peer?.Dispose();
        listener.Dispose();
    }
}
