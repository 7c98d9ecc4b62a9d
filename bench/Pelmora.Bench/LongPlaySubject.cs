/*
 * Plays eight simulated hours without a window, second by second, and records the managed heap at
 * the end of each hour. The growth is taken against the first hour, so what is loaded and pooled
 * early does not count. The spin counts prove that every game was really playing.
 */
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Bench;

/// <summary>The managed heap over eight simulated hours of auto play on four decks, with the lobby around them.</summary>
sealed class LongPlaySubject : ISubject
{
    const int Hours = 8;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new ClientRig(showcase: true) { KeepsRecords = false };
        rig.Server.KeepsRequests = false;
        // One counter for each game; the interceptor only counts, as its comparison is false after
        // every increment.
        int[] spins = new int[MessageId.GameFinished.Length];
        foreach ((int game, int id) in MessageId.GameFinished.Index())
            rig.Server.Intercept(id, _ => ++spins[game] < 0);
        AutoPlay.Fund(rig.Account);
        rig.SignIn();

        double[] heap = new double[Hours];
        for (int hour = 0; hour < Hours; hour++)
        {
            Array.Clear(spins);
            AutoPlay.Fund(rig.Account);
            for (int second = 0; second < 3600; second++)
            {
                AutoPlay.KeepGoing();
                rig.Run(1);
                rig.Draw();
            }
            // A forced full collection leaves only what is still reachable, so uncollected garbage
            // does not look like growth.
            heap[hour] = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        }
        return
        [
            new("Long play: managed heap after the first hour", heap[0], "MB"),
            new($"Long play: its growth until the end of hour {Hours}", heap[^1] - heap[0], "MB", 1),
            new("Long play: spins of the least busy game in the last hour", spins.Min(), "", 1, AtLeast: true),
        ];
    }
}
