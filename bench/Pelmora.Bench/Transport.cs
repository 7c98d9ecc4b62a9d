/*
 * Sends bursts of identical small messages over a loopback socket while frames run on the calling
 * thread and a handler adds up what arrives. The sender has a task of its own, because a blocking
 * send waits whenever the socket's buffers are full. Ten bursts warm the path up, and the rate and
 * the allocations are taken over the rest.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Pelmora.Client.Core;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Bench;

/// <summary>Small messages from a loopback socket, through receive and dispatch, to a handler.</summary>
sealed class Transport : ISubject
{
    const int MessagesPerBurst = 10_000;
    const int WarmUpBursts = 10;
    const int Bursts = 100;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost { KeepsRecords = false };
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start and must be
        // set before the client connects.
        NetClient.PortOverride = ((IPEndPoint)listener.LocalEndpoint).Port;
        GlobalData.Init();
        NetClient.Manager.TryConnect("bench", "bench");
        using Socket server = listener.AcceptSocket();

        long handled = 0;
        // Each message must add exactly one, since RunUntilHandled compares this sum with a number
        // of messages.
        NetClient.PostPacketEvent += (_, buffer, _, _) => handled += buffer.ReadInt32();
        byte[] burst = [.. Enumerable.Repeat<byte[]>([6, 0, 103, 0, 1, 0, 0, 0], MessagesPerBurst).SelectMany(frame => frame)];

        // The pool grows to its bound before the frames start to run.
        Task sending = Task.Run(() => Send(server, burst, WarmUpBursts + Bursts));
        SpinWait.SpinUntil(() => NetworkManager.GetManager.Traffic!.IsBacklogged);
        RunUntilHandled(WarmUpBursts * MessagesPerBurst);

        (long first, long bytes, long start) = (handled, GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        // A frame may handle more than was waited for, so the figures divide by handled minus
        // first, not by a fixed million.
        RunUntilHandled((WarmUpBursts + Bursts) * MessagesPerBurst);
        // The time is taken before the allocation count, so the cost of a precise count is not
        // included.
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        sending.Wait();

        return
        [
            new Figure("Small messages through receive and dispatch", Math.Round((handled - first) / seconds), "/s", 200_000, AtLeast: true),
            new Figure("Allocation per message, all threads", (double)bytes / (handled - first), "B", 0.1),
        ];

        void RunUntilHandled(long count)
        {
            while (handled < count)
                Stage.RunFrame(0);
        }
    }

    static void Send(Socket server, byte[] burst, int times)
    {
        for (int i = 0; i < times; i++)
            server.Send(burst);
    }
}
