using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Pelmora.Client.Core;
using static Pelmora.Client.Core.NetClient;
using static Pelmora.Client.Tests.Core.Wire;

namespace Pelmora.Client.Tests.Core;

public class TransportTests
{
    [Theory]
    [InlineData(1, 300)]
    [InlineData(3, 300)]
    [InlineData(1021, 10238)]
    [InlineData(20479, 10238)]
    [InlineData(20480, 10238)]
    [InlineData(int.MaxValue, 10238)]
    public void TheSameMessagesArriveHoweverTheStreamIsCut(int piece, int largestBody)
    {
        using Wire wire = new Wire().Open();
        var random = new Random(5);
        byte[][] bodies = [.. new[] { 0, 1, largestBody, largestBody, 7, largestBody - 1, 0, largestBody, 255 }.Select(size => new byte[size])];
        Array.ForEach(bodies, random.NextBytes);
        IEnumerable<byte> stream = bodies.SelectMany((body, i) => (byte[])[.. BitConverter.GetBytes((ushort)(body.Length + 2)), (byte)i, 2, .. body]);

        foreach (byte[] bytes in stream.Chunk(piece))
            wire.Push(bytes);
        wire.Step();

        Assert.Equal(bodies.Select((body, i) => (512 + i, Convert.ToHexString(body), i + 1, bodies.Length)), wire.Delivered);
    }

    [Theory]
    [InlineData("0128")]
    [InlineData("FFFF")]
    [InlineData(null)]
    public void AnOversizedHeaderOrTheEndOfTheStreamLosesTheConnectionOnce(string? header)
    {
        using Wire wire = new Wire().Open();
        wire.Push("0200 0002");
        if (header is null)
            wire.Peer.Close();
        else
            wire.Push(header);
        Await(() => wire.Losses > 0);

        Net.SendGetMyInfo();
        wire.Step();
        Assert.Equal((1, false, eNetworkFsm.disconnect), (wire.Losses, Net.IsConnect(), Net.GetStatus()));
        Assert.Empty(wire.Delivered);
    }

    [Fact]
    public void TheLossIsReportedWithTheQueueLetGo()
    {
        using Wire wire = new Wire().Open();
        object queue = typeof(NetworkManager).GetField("m_readQueue", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(Net.m_Network)!;
        bool? held = null;
        NetworkManager.disconnectEvent += () => held = Monitor.IsEntered(queue);

        wire.Peer.Close();
        Await(() => held is not null);

        Assert.Equal((false, 1), (held, wire.Losses));
    }

    [Fact]
    public void AClosedConnectionDoesNotReachTheNextOne()
    {
        using Wire wire = new Wire().Open();
        for (int round = 0; round < 100; round++)
        {
            // Half a frame is held and more is on its way when the client hangs up and dials again.
            wire.Push("0400 0102");
            wire.Peer.Send(Bytes("AAAA FFFF"));
            Net.Disconnect();
            int losses = wire.Losses;
            wire.Open().Push("0300 0202 07");
            wire.Step();

            Assert.Equal((losses, true), (wire.Losses, Net.IsConnect()));
            Assert.Equal([(0x202, "07", 1, 1)], wire.Delivered);
            wire.Delivered.Clear();
        }
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheRestOfTheBatchGoesOn()
    {
        using Wire wire = new Wire().Open();
        PostPacketEvent += (_, buffer, _, _) => buffer.ReadLengUnicodeString();

        // More failures than the pool has buffers: each must come back.
        for (int round = 0; round < 130; round++)
        {
            wire.Delivered.Clear();
            wire.Push("0400 0102 FFFF  0200 0202");
            Assert.Single(wire.CatchErrors(() => wire.Step()));
            Assert.Equal((0x202, "", 2, 2), Assert.Single(wire.Delivered, message => message.Id == 0x202));
        }

        Assert.DoesNotContain(wire.Logged, line => line.Text.Contains("Memory Increase"));
    }

    [Fact]
    public void AHandlerThatDisconnectsDropsTheRestQuietly()
    {
        using Wire wire = new Wire().Open();
        PostPacketEvent += (_, _, _, _) => Net.Disconnect();
        wire.Push("0200 0102 0200 0202");
        wire.Step(2);
        Assert.Equal((1, 0), (wire.Delivered.Count, wire.Losses));
    }

    [Fact]
    public void AFloodIsDeliveredWholeInBoundedMemory()
    {
        const int Flood = 5000;
        using Wire wire = new Wire().Open();
        wire.Push([.. Enumerable.Range(0, Flood).SelectMany(i => new byte[] { 4, 0, 0, 2, (byte)(i >> 8), (byte)i })]);
        Await(() =>
        {
            wire.Step();
            return wire.Delivered.Count == Flood;
        });

        Assert.Equal(Enumerable.Range(0, Flood).Select(i => $"{i:X4}"), wire.Delivered.Select(message => message.Body));
        Assert.Equal(
            Enumerable.Range(121, NetworkManager.BacklogLimit - 120).Select(count => $"Network Read Queue Memory Increase! {count}"),
            wire.Logged.Select(line => line.Text).Where(text => text.Contains("Memory")));
    }

    [Fact]
    public void AServerThatNeverAnswersOrStopsReadingIsGivenUpAfterTheTimeOut()
    {
        using var wire = new Wire();
        using var full = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        Socket[] waiting = [.. Enumerable.Range(0, 3).Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))];
        int port = PortOverride!.Value;
        NetworkManager.TimeOutOverride = 200;
        try
        {
            // A listener whose queue is full leaves the next handshake unanswered.
            full.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            full.Listen(0);
            Array.ForEach(waiting, socket => _ = socket.ConnectAsync(full.LocalEndPoint!));
            PortOverride = ((IPEndPoint)full.LocalEndPoint!).Port;
            Assert.False(Net.TryConnect("", ""));
            Assert.Equal((eNetworkFsm.connectfailed, false, "Fail to connect"), (Net.GetStatus(), Net.IsConnect(), NetworkManager.LastLog));

            // The peer takes nothing in, so the socket's buffers fill and a send has to wait.
            PortOverride = port;
            wire.Open();
            for (int sent = 0; Net.IsConnect() && sent < 1_000_000; sent++)
                Net.SendMoneyExchange(1, "", "", "", "", new string('a', 500));
            Assert.Equal((1, eNetworkFsm.disconnect), (wire.Losses, Net.GetStatus()));
            Assert.Contains(wire.Logged, line => line.Text.StartsWith("Send Exception: ", StringComparison.Ordinal));
        }
        finally
        {
            NetworkManager.TimeOutOverride = null;
            Array.ForEach(waiting, socket => socket.Dispose());
        }
    }
}
