using System.Diagnostics;
using Pelmora.Client.Core;
using Pelmora.Practice;

namespace Pelmora.Harness;

/// <summary>Keeps the client and an in-process practice server in step, so that an answer always arrives in the next frame.</summary>
public static class Lockstep
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes the client connect to this server's port.</summary>
    public static void Join(PracticeServer server) => NetClient.PortOverride = server.Port;

    /// <summary>Waits until the server has handled all that the client sent, and the client has queued all that came back.</summary>
    public static void Settle(PracticeServer server)
    {
        if (NetworkManager.Manager is { Traffic: { } traffic } transport)
        {
            long expected = server.WaitUntilHandled(traffic.LocalPort, traffic.Sent) ?? long.MaxValue;
            long start = Stopwatch.GetTimestamp();
            while (transport.bConnect && traffic.Received < expected && !traffic.IsBacklogged)
            {
                if (Stopwatch.GetElapsedTime(start) > Patience)
                    throw new TimeoutException("The client did not receive what the practice server sent.");
                Thread.Yield();
            }
        }

        // A loss counts as settled once the client has been told of it.
        if (NetworkManager.Manager is { } manager && !SpinWait.SpinUntil(() => !manager.IsReportingLoss, Patience))
            throw new TimeoutException("The client was not told that the connection was lost.");

        if (server.Failure is { } failure)
            throw new InvalidOperationException("The practice server failed on a request.", failure);
    }
}
