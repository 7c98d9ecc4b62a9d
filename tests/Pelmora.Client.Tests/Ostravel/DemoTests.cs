/*
 * Tests the demonstration mode, in which recorded outcomes replace the server's. Read decodes a
 * recorded file into the same outcome type that other tests build by hand and pass to
 * SetScrollReel, which fills the scene's m_RPI and turns the reels. The recordings are checked
 * against the reel strips, and a long run checks that coins drop and reels spin without game
 * requests or credit.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Assets;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class DemoTests : IDisposable
{
    readonly OstravelRig rig = new(live: false);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheDemonstrationFilesWinWhatTheStripsShow()
    {
        var reels = rig.Reels.m_ReelBeltInfo;
        // Files are numbered from 001 without gaps, since TakeWhile stops at the first number that
        // is not there.
        var files = Enumerable.Range(1, 999).Select(number => AssetStore.ReadBytes($"Ostravel/demosave/ostravelprobsave_{number:D3}"))
            .TakeWhile(bytes => bytes is not null).ToList();
        Assert.True(files.Count >= 20, $"Only {files.Count} demonstration files.");

        Assert.All(files, (bytes, index) =>
        {
            Assert.Equal(64, bytes!.Length);
            var outcome = Read(bytes);
            int total = 0;
            for (int line = 0; line < CXDrawREEL.LineCount; line++)
            {
                // The symbol seen on a line is the strip's cell at the reel's stop plus the line
                // number.
                var row = Enumerable.Range(0, CXDrawREEL.ReelCount).Select(reel => reels[reel].Cell(outcome.bStopLine[reel] + line).m_tReel).ToArray();
                // Only a run from the leftmost reel counts: 9 9 9 2 has a run of three and pays,
                // while 9 9 2 9 has a run of two and does not.
                int run = row.TakeWhile(symbol => symbol == row[0]).Count();
                bool pays = run >= 3;
                string where = $"file {index + 1}, line {line}";
                // The place is put on both sides of the comparison just so that a failure names
                // the file and line.
                Assert.Equal((where, pays), (where, outcome.wPrize[line] > 0));
                if (pays)
                    Assert.Equal((where, (byte)row[0], (byte)run), (where, outcome.bPrizeItem[line], outcome.bPrizeItemCount[line]));
                // Only the reels within a paying run may be marked for animation; on a line that
                // does not pay, none may.
                for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
                    Assert.Equal((where, reel, pays && reel < run), (where, reel, outcome.bReelAniStatus[line][reel] != 0));
                total += outcome.wPrize[line];
            }

            Assert.Equal(total, outcome.wTotalPrize);
        });

        // An auto-hold spin turns one reel only, so the outcome before it must already stand on the others' stops.
        for (int index = 1; index < files.Count; index++)
        {
            var (before, held) = (Read(files[index - 1]!), Read(files[index]!));
            if (held.bAutoSpinIndex == 0)
                continue;
            for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            {
                // The index counts from 1, with 0 meaning an ordinary spin, so index 2 frees reel
                // 1 and the others must keep their stops.
                if (reel != held.bAutoSpinIndex - 1)
                    Assert.Equal(before.bStopLine[reel], held.bStopLine[reel]);
            }
        }
    }

    [Fact]
    public void TheDemonstrationDropsCoinsAndSpinsWithoutTheServer()
    {
        // Requests sent while the rig was being set up are skipped later, so only those made
        // during the demonstration count.
        int requests = rig.Client.Server.Requests.Count;
        var scene = rig.Scene;
        int spins = 0, coins = 0;
        bool turning = false;
        for (double time = 0; time < 240; time += rig.Client.FrameSeconds)
        {
            int flying = scene.m_COIN.InFlight.Count;
            rig.Step();
            // Only growth in the number of flying coins is counted; a fall, when coins leave the
            // field, is clamped to 0.
            coins += Math.Max(scene.m_COIN.InFlight.Count - flying, 0);
            bool turns = rig.Reels.m_ReelBeltInfo.Exists(reel => reel.m_bScroll);
            // A spin is counted in the frame where the reels go from all standing to any turning,
            // so one spin over many frames counts once.
            spins += turns && !turning ? 1 : 0;
            turning = turns;
        }

        // Over 240 seconds this comes to about one coin every four seconds.
        Assert.InRange(coins, 55, 61);
        Assert.True(spins > 3, $"Only {spins} demonstration spins.");
        Assert.DoesNotContain(rig.Client.Server.Requests.Skip(requests), request => request.Id is >= OstravelMachine.InitId and <= OstravelMachine.GameFinId);
        Assert.Equal(0u, scene.m_dwGiftCount);
        Assert.Equal(0L, scene.m_FRAME.GetScore(T_SCORE.TS_CREDIT)!.Shown);
    }

    /// <summary>
    /// The kind of outcome matters as much as the prize: symbol 9 four times for 20000 gives effect
    /// 14 as TRD_HIGH_START but 4 as TRD_BASE_PRIZE.
    /// </summary>
    public static TheoryData<T_REEL_DATA, byte, byte, byte, ushort, uint> Effects => new()
    {
        { T_REEL_DATA.TRD_HIGH_SHARE, 2, 1, 3, 100, 11 },
        { T_REEL_DATA.TRD_HIGH_START, 9, 1, 4, 20000, 14 },
        { T_REEL_DATA.TRD_BASE_PRIZE, 9, 1, 4, 20000, 4 },
        { T_REEL_DATA.TRD_BASE_PRIZE, 6, 1, 3, 10000, 0 },
        { T_REEL_DATA.TRD_HIGH_START, 12, 2, 4, 10000, 16 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void ARecordedPrizeFindsItsEffectInTheTable(T_REEL_DATA kind, byte symbol, byte line, byte count, ushort prize, uint effect)
    {
        var outcome = new CXPROB_DATA_INFO { bDataType = kind, wTotalPrize = prize };
        // Just one line is filled in; the others stay at 0, so the effect can come only from this
        // line.
        outcome.wPrize[line] = prize;
        outcome.bPrizeItem[line] = symbol;
        outcome.bPrizeItemCount[line] = count;

        rig.Scene.SetScrollReel(outcome);

        Assert.Equal((uint)prize, rig.Scene.m_RPI.dwTotalPrize);
        Assert.Equal(effect, rig.Scene.m_RPI.dwPrizeEffectID);
    }

    [Fact]
    public void AnAutoHoldOutcomeTurnsOneReelAndKeepsTheSpin()
    {
        rig.Scene.m_dwDemoSpinCount = 3;
        var outcome = new CXPROB_DATA_INFO { bAutoSpinIndex = 2 };
        for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            outcome.bStopLine[reel] = 4;

        rig.Scene.SetScrollReel(outcome);
        rig.Step();

        // The recorded index 2 becomes the zero-based 1. The spin count stays at 3, because a held
        // spin does not use one up.
        Assert.Equal((true, 1, 3u), (rig.Scene.m_RPI.bAutoSpin, rig.Scene.m_RPI.iAutoIndex, rig.Scene.m_dwDemoSpinCount));
        Assert.True(rig.Reels.IsAnnouncing);
        Assert.Equal([false, true, false, false], rig.Reels.m_ReelBeltInfo.Select(reel => reel.m_bScroll));
    }

    static CXPROB_DATA_INFO Read(byte[] bytes)
    {
        var buffer = new ByteBuffer();
        buffer.SetBuffer(bytes);
        var outcome = new CXPROB_DATA_INFO();
        outcome.Read(buffer);
        return outcome;
    }
}
