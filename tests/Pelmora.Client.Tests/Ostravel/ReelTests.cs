/*
 * Checks how long the reels spin, in which order they stop and where they come to rest. A test
 * sets the stops with SetReelPosition and starts ScrollReel through StopTimes, which steps the rig
 * frame by frame and notes when each reel stands still. The stops have to be set before the spin
 * starts, since the spin runs to them. Times are sums of steps, not readings of a clock.
 */
using Pelmora.Client.Games.Ostravel;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class ReelTests : IDisposable
{
    /// <summary>
    /// A step is 0.002 seconds, so the tolerance of 0.02 allows ten frames either way.
    /// </summary>
    const double Step = 1.0 / 500, Tolerance = 0.02;

    // A live deck without credit, on which nothing spins but what a test starts.
    readonly OstravelRig rig = new(frameSeconds: Step);

    CXDrawREEL Reels => rig.Reels;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Stops are listed by reel index, not by time: in the first row reel 0 stops at 10.95, reel 3
    /// at 11.65, reel 1 at 12.35 and reel 2 at 13.05, each 0.7 after the one before. The last row
    /// halves that gap to 0.35.
    /// </summary>
    public static TheoryData<uint, byte, double[]> Paces => new()
    {
        { 4, 0, [10.95, 12.35, 13.05, 11.65] },
        { 5, 1, [2.48, 3.88, 4.58, 3.18] },
        { 9, 2, [1.75, 2.45, 2.80, 2.10] },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void TheReelsStopAtTheirTimesInTheOrder0312(uint spins, byte mode, double[] stops)
    {
        int[] targets = [.. Reels.m_ReelBeltInfo.Select(reel => reel.m_dwPos)];
        for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            Reels.SetReelPosition(reel, targets[reel], _forcePos: false);

        // A fast spin is drawn by chance, seven times in ten.
        double[] times = StopTimes(() =>
        {
            // Restarting costs no time, because no frame is stepped until the wanted mode has been
            // drawn.
            do
                Reels.ScrollReel(spins);
            while (Reels.m_bSoundMode != mode);
        });

        Assert.All(Enumerable.Range(0, CXDrawREEL.ReelCount), reel => Assert.InRange(times[reel], stops[reel] - Tolerance, stops[reel] + Tolerance));
        Assert.Equal(targets, Reels.m_ReelBeltInfo.Select(reel => reel.m_dwPos));
        Assert.All(Reels.m_ReelBeltInfo, reel => Assert.Equal(0, reel.m_fYPos));
    }

    [Theory]
    [InlineData(0, 22.05)]
    [InlineData(1, 34.05)]
    [InlineData(2, 34.05)]
    [InlineData(3, 22.05)]
    public void AnAutoHoldSpinTurnsOneReelSlowlyAfterItsAircraft(int lone, double stop)
    {
        int[] before = [.. Reels.m_ReelBeltInfo.Select(reel => reel.m_dwPos)];
        // The remainder keeps the target on the strip: with 36 pictures, position 33 gives 38 % 36
        // = 2.
        int target = (before[lone] + 5) % Reels.m_ReelBeltInfo[lone].m_ObjectList.Count;
        Reels.SetReelPosition(lone, target, _forcePos: false);
        rig.Scene.m_RPI.bAutoSpin = true;
        rig.Scene.m_RPI.iAutoIndex = lone;

        double[] times = StopTimes(() => Reels.ScrollReel(0));

        Assert.InRange(times[lone], stop - Tolerance, stop + Tolerance);
        int[] expected = [.. before];
        expected[lone] = target;
        Assert.Equal(expected, Reels.m_ReelBeltInfo.Select(reel => reel.m_dwPos));
    }

    [Fact]
    public void AnAutoHoldSpinOfNoReelIsAnOrdinarySpin()
    {
        rig.Scene.m_RPI.bAutoSpin = true;
        // One past the last reel index, so no reel is singled out and the last stop comes at
        // 13.05, as in an ordinary slow spin.
        rig.Scene.m_RPI.iAutoIndex = 4;

        double[] times = StopTimes(() => Reels.ScrollReel(0));

        Assert.InRange(times.Max(), 13.05 - Tolerance, 13.05 + Tolerance);
        Assert.False(Reels.IsAnnouncing);
    }

    [Fact]
    public void AStopOutsideTheStripIsRefused()
    {
        int before = Reels.m_ReelBeltInfo[1].m_dwPosPrize;
        Reels.SetReelPosition(1, 36, _forcePos: false);
        Reels.SetReelPosition(1, -1, _forcePos: false);
        Assert.Equal(before, Reels.m_ReelBeltInfo[1].m_dwPosPrize);
        Assert.Equal(2, rig.Client.Logged.Count(line => line.Text.StartsWith("Invalid REEL Prize Line. [dwReelIndex=1", StringComparison.Ordinal)));
    }

    /// <summary>Starts a spin and tells after how many seconds each reel stood still.</summary>
    double[] StopTimes(Action start)
    {
        start();
        double[] times = new double[CXDrawREEL.ReelCount];
        double elapsed = 0;
        // Reels stand still during the announcement too, so it has to be waited out or they would
        // count as stopped.
        while (Reels.IsAnnouncing || Reels.m_ReelBeltInfo.Exists(reel => reel.m_bScroll))
        {
            Assert.True(elapsed < 60, "The reels did not stop.");
            rig.Step();
            elapsed += Step;
            for (int reel = 0; reel < times.Length; reel++)
            {
                // Zero marks a reel without a time yet; it can't be a real time, as elapsed holds
                // at least one step here.
                if (times[reel] == 0 && !Reels.m_ReelBeltInfo[reel].m_bScroll && !Reels.IsAnnouncing)
                    times[reel] = elapsed;
            }
        }

        return times;
    }
}
