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
        var (moneyBefore, ticketsBefore) = (rig.Client.Account.Money, rig.Client.Account.Gift);

        for (int window = 0; window < Windows; window++)
        {
            if (window < WindowsWithCredit && scene.m_dwCreditCount < 1000)
                UserInfo.Manager.TryInputCreditDeck(0);
            rig.Host.SetAutoStart(true);
            bool spinsOwed = rig.Server.Spin > 0 || scene.Client.m_playing;
            int since = requests.Count;
            rig.Client.Run(Window);

            var sent = requests.Skip(since).Select(request => request.Id).ToHashSet();
            if (window < WindowsWithCredit)
                Assert.True(sent.Contains(OstravelMachine.CoinDropId), $"No coin was asked for in window {window}.");
            if (spinsOwed)
                Assert.True(sent.Overlaps([OstravelMachine.SpinStartId, OstravelMachine.ConfirmEventId, OstravelMachine.GameFinId]), $"The spins stalled in window {window}.");
        }

        rig.Host.SetAutoStart(false);

        // The showcase piles up spins faster than it plays them, and they take a while to run down.
        rig.Client.RunUntil(() => IsAtRest(rig), withinSeconds: 1800);

        Assert.Equal(0, rig.Server.CoinsInFlight);
        Assert.Equal((rig.Server.Credit, rig.Server.Gift, rig.Server.Spin), ((int)scene.m_dwCreditCount, (int)scene.m_dwGiftCount, (int)scene.m_dwSpinCount));
        Assert.Equal(
            ((uint)rig.Server.Credit, (uint)Math.Min(rig.Server.Gift, (int)scene.m_dwGiftOutUnit), 0u),
            (Shown(scene, T_SCORE.TS_CREDIT), Shown(scene, T_SCORE.TS_GIFT), Shown(scene, T_SCORE.TS_SPIN)));
        Assert.Equal(rig.Client.Account.Gift, UserInfo.Manager.gift);
        if (showcase)
            Assert.True(rig.Client.Account.Gift > ticketsBefore, "No ticket was paid out.");
        var (spent, won) = rig.Server.Books;
        Assert.True(spent > 0 && won > 0);
        int paidIn = 5000 + moneyBefore - rig.Client.Account.Money;
        Assert.Equal(paidIn - spent + won, rig.Server.Credit + rig.Server.Gift + rig.Client.Account.Gift - ticketsBefore);
    }

    static uint Shown(CXSceneGAME scene, T_SCORE score) => (uint)scene.m_FRAME.GetScore(score)!.Shown;

    static bool IsAtRest(OstravelRig rig)
    {
        var scene = rig.Scene;
        return scene.m_COIN.InFlight.Count == 0 && scene.m_dwSpinCount == 0 && !scene.Client.m_playing && !scene.IsPayingOut
            && !rig.Reels.IsBusy && !scene.m_FRAME.GetScoreAni(T_SCORE.TS_GIFT) && !scene.m_FRAME.GetScoreAni(T_SCORE.TS_CREDIT);
    }
}
