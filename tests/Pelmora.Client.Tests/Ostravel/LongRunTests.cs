/*
 * Plays one deck through sixteen one-minute windows at several frame rates, then lets it run down
 * and audits the sums. Each window notes how many requests exist before it runs, so that only its
 * own are searched for signs of a stall. With auto start off, the deck is stepped until IsAtRest
 * holds for two frames running, because the server's counters, the scene's and the displays agree
 * only then. The showcase run also collects, in one set kept across the windows and the run-down,
 * the names of the shows that Observe finds on the screen.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class LongRunTests
{
    const int Window = 60;

    // The credit is topped up for the first windows; in the others the gift buys the coins until it is paid out.
    const int Windows = 16, WindowsWithCredit = 10;

    [Theory]
    [InlineData(30, 7, false)]
    [InlineData(50, 8, true)]
    [InlineData(144, 9, false)]
    public void ALongRunNeverStallsLosesNoCoinAndEndsWithTheServersCounters(int framesASecond, int seed, bool showcase)
    {
        using var rig = new OstravelRig(credit: 5000, seed: seed, showcase: showcase, frameSeconds: 1.0 / framesASecond);
        rig.Client.KeepsRecords = false;
        var scene = rig.Scene;
        var requests = rig.Client.Server.Requests;
        // Read before play, so that the final balance counts just what this run moved.
        var (moneyBefore, ticketsBefore) = (rig.Client.Account.Money, rig.Client.Account.Gift);
        HashSet<string> seen = [];

        for (int window = 0; window < Windows; window++)
        {
            if (window < WindowsWithCredit && scene.m_dwCreditCount < 1000)
                UserInfo.Manager.TryInputCreditDeck(0);
            rig.Host.SetAutoStart(true);
            // Read before the window runs. With no spin waiting or playing at its start, a window
            // without spin requests is no stall.
            bool spinsOwed = rig.Server.Spin > 0 || scene.Client.m_playing;
            int since = requests.Count;
            Run(rig, Window, showcase ? seen : null);

            var sent = requests.Skip(since).Select(request => request.Id).ToHashSet();
            if (window < WindowsWithCredit)
                Assert.True(sent.Contains(OstravelMachine.CoinDropId), $"No coin was asked for in window {window}.");
            if (spinsOwed)
                Assert.True(sent.Overlaps([OstravelMachine.SpinStartId, OstravelMachine.ConfirmEventId, OstravelMachine.GameFinId]), $"The spins stalled in window {window}.");
        }

        // No new coins from here on; what is in flight, owed or being paid out plays to its end.
        rig.Host.SetAutoStart(false);

        // The showcase piles up spins faster than it plays them, and they take a while to run down. The answer to the last
        // coin's hit arrives a frame after the coin is gone, and may bring a spin, so the rest must last two frames.
        int framesAtRest = 0;
        rig.Client.RunUntil(
            () =>
            {
                if (showcase)
                    Observe(rig, seen);
                // A busy frame sets the count back to 0, so the two frames at rest have to follow
                // each other.
                framesAtRest = IsAtRest(rig) ? framesAtRest + 1 : 0;
                return framesAtRest >= 2;
            },
            withinSeconds: 1800);

        Assert.Equal(0, rig.Server.CoinsInFlight);
        Assert.Equal((rig.Server.Credit, rig.Server.Gift, rig.Server.Spin), ((int)scene.m_dwCreditCount, (int)scene.m_dwGiftCount, (int)scene.m_dwSpinCount));
        // The gift display stops at the pay-out unit: with a unit of 1000, a gift of 1200 shows as
        // 1000. The spins must have run down to 0.
        Assert.Equal(
            ((uint)rig.Server.Credit, (uint)Math.Min(rig.Server.Gift, (int)scene.m_dwGiftOutUnit), 0u),
            (Shown(scene, T_SCORE.TS_CREDIT), Shown(scene, T_SCORE.TS_GIFT), Shown(scene, T_SCORE.TS_SPIN)));
        Assert.Equal(rig.Client.Account.Gift, UserInfo.Manager.gift);
        if (showcase)
        {
            Assert.True(rig.Client.Account.Gift > ticketsBefore, "No ticket was paid out.");
            // A confirmation follows a spin, so more confirmations than spin starts mean that at
            // least one spin was confirmed twice or more.
            Assert.True(rig.Requests(OstravelMachine.ConfirmEventId) > rig.Requests(OstravelMachine.SpinStartId), "No event was continued.");
            string[] shows =
            [
                "pace 0", "pace 1", "pace 2", "aircraft", "night", "rain", "thunder", "oil prize", "box prize", "payout",
                .. Enumerable.Range(1, 17).Select(effect => $"effect {effect}"),
            ];
            // What remains are the expected shows that never appeared, so a failure names them;
            // further names in the set do no harm.
            Assert.Empty(shows.Except(seen));
        }
        var (spent, won) = rig.Server.Books;
        Assert.True(spent > 0 && won > 0);
        // The starting credit plus the money that left the account for top-ups: if money fell by
        // 3000, 8000 was paid in.
        int paidIn = 5000 + moneyBefore - rig.Client.Account.Money;
        // With 8000 paid in, 7000 spent and 6500 won, 7500 must be left between credit, gift and
        // the tickets gained.
        Assert.Equal(paidIn - spent + won, rig.Server.Credit + rig.Server.Gift + rig.Client.Account.Gift - ticketsBefore);
    }

    static void Run(OstravelRig rig, double seconds, HashSet<string>? seen)
    {
        for (double time = 0; time < seconds; time += rig.Client.FrameSeconds)
        {
            // The screen is looked at after each frame, since a show that begins and ends within a
            // window would otherwise be missed.
            rig.Step();
            if (seen is not null)
                Observe(rig, seen);
        }
    }

    /// <summary>
    /// Each amount needs an oil entry in the scene's prize table, as Observe uses the entry without
    /// a null check.
    /// </summary>
    static readonly int[] OilPrizes = [500, 1000, 2000, 3000, 5000, 7000];

    /// <summary>Notes the shows on the screen.</summary>
    static void Observe(OstravelRig rig, HashSet<string> seen)
    {
        var scene = rig.Scene;
        var reels = rig.Reels;
        // The reels' pace counts only while a reel scrolls outside an auto spin; the mode's number
        // completes the name, as in "pace 2".
        if (reels.m_ReelBeltInfo.Exists(reel => reel.m_bScroll) && !scene.m_RPI.bAutoSpin)
            seen.Add($"pace {reels.m_bSoundMode}");
        if (reels.IsAnnouncing)
            seen.Add("aircraft");
        if (reels.RunningEffect > 0)
            seen.Add($"effect {reels.RunningEffect}");
        if (scene.m_bDownSign)
            seen.Add("night");
        if (scene.m_PDI.bRain > 0)
            seen.Add("rain");
        if (scene.m_PDI.bThunder > 0)
            seen.Add("thunder");
        if (Array.Exists(OilPrizes, oil => scene.m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_OIL, oil)!.m_EANF.IsPlaying()))
            seen.Add("oil prize");
        if (scene.m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_TBOX, 100)!.m_EANF.IsPlaying())
            seen.Add("box prize");
        if (scene.IsPayingOut)
            seen.Add("payout");
    }

    /// <summary>
    /// Gives the number on the display, which trails the scene's counter while a count is running.
    /// </summary>
    static uint Shown(CXSceneGAME scene, T_SCORE score) => (uint)scene.m_FRAME.GetScore(score)!.Shown;

    /// <summary>
    /// The two score animations belong to the condition because the displayed numbers are compared
    /// too, and they reach their targets after the counters do.
    /// </summary>
    static bool IsAtRest(OstravelRig rig)
    {
        var scene = rig.Scene;
        return scene.m_COIN.InFlight.Count == 0 && scene.m_dwSpinCount == 0 && !scene.Client.m_playing && !scene.IsPayingOut
            && !rig.Reels.IsBusy && !scene.m_FRAME.GetScoreAni(T_SCORE.TS_GIFT) && !scene.m_FRAME.GetScoreAni(T_SCORE.TS_CREDIT);
    }
}
