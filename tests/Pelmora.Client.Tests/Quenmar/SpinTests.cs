/*
 * Follows whole spins from the first reel tick to the close: reel positions, requests, credit,
 * save, tickets and what happens when the coin or the machine runs out. QuenmarRig.Spin returns
 * after tick 1 with the server's record replaced, so every later tick number counts from there.
 * Tests then step by a fixed number of ticks or until a state is reached, and read CQuenmarMain
 * and the requests the server received. Several set client flags by hand to reach a moment that
 * play would rarely hit.
 */
using Pelmora.Client.Games.Quenmar;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class SpinTests
{
    /// <summary>
    /// 100 is the price of one spin, so the second case plays on the last coin and must keep the
    /// same timeline. Each reel runs 60 past its stop and needs 20 ticks to return: the first is at
    /// 2524 on tick 122 and at 2464 on tick 142.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(100)]
    public void TheReelsKeepTheirTimeline(int credit)
    {
        (int Tick, int[] Positions)[] timeline =
        [
            (14, [-140, -140, -140, -140]), (15, [-140, -140, -140, -140]), (29, [280, 280, 280, 280]), (53, [1696, 1696, 1696, 1696]),
            (67, [1864, 2522, 2522, 2522]), (90, [2140, 2867, 3879, 3879]), (117, [2464, 3272, 4284, 5472]),
            (122, [2524, 3347, 4359, 5547]), (142, [2464, 3647, 4659, 5847]), (155, [2464, 3842, 4854, 6042]),
            (175, [2464, 3782, 5154, 6342]), (193, [2464, 3782, 5424, 6612]), (213, [2464, 3782, 5364, 6912]),
            (234, [2464, 3782, 5364, 7227]), (254, [2464, 3782, 5364, 7167]), (280, [2464, 3782, 5364, 7167]),
        ];
        using var rig = new QuenmarRig(credit: credit);
        CQuenmarMain main = rig.Main;
        rig.Spin(data => new[] { 0, 22, 11, 5 }.CopyTo(data.Array, 0));
        int now = 1;
        foreach ((int tick, int[] positions) in timeline)
        {
            rig.Tick(tick - now);
            now = tick;
            Assert.Equal(positions, (int[])[main.yy0, main.yy1, main.yy2, main.yy3]);
            // The event notice goes out once, after tick 29 and no later than tick 53.
            Assert.Equal(tick < 30 ? 0 : 1, rig.Requests(QuenmarMachine.EventNotice));
        }

        Assert.Superset(
            new HashSet<(string, int, int)>
            {
                ("item_o", 38, 115), ("item_a", 38, 251), ("item_3b", 38, 387), ("item_w", 231, 101), ("item_o", 231, 237),
                ("item_c", 231, 373), ("item_c", 424, 100), ("item_w", 424, 236), ("item_2b", 424, 372), ("item_7", 617, 250),
            },
            rig.Drawn.ToHashSet());
        // Tick 280 still belongs to the spin and tick 281 ends it. SpinEnd has to reach the server
        // before GameFin.
        Assert.True(main.bSpinReel);
        rig.Tick();
        Assert.False(main.bSpinReel);
        Assert.Equal([QuenmarMachine.SpinEnd, QuenmarMachine.GameFin], rig.Client.Server.Requests[^2..].Select(sent => sent.Id));
    }

    [Fact]
    public void ACoinInsertedDuringTheLastSpinLeavesItsWinAlone()
    {
        using var rig = new QuenmarRig(credit: 100);
        rig.Spin(data => data.Win[1] = data.WinSum = 1000);
        // By tick 261 the reels have stopped and the win is on show. The coin may change the
        // credit but neither the win nor the reel position.
        rig.Tick(260);
        rig.Host.TryInputCredit();
        rig.Tick(5);

        Assert.Equal((100, 1000, 7167), (rig.Main.Credit, rig.Main.WinSum, rig.Main.yy3));
    }

    [Fact]
    public void ASpinAnsweredAtOnceWithTheLastOfTheSaveShowsItsOwnWinInFull()
    {
        using var rig = new QuenmarRig(credit: 0, save: 5200);
        CQuenmarMain main = rig.Main;
        rig.Server.Cue("smoke");
        rig.Spin(data => data.Win[1] = data.WinSum = 1000);
        // With the tick that Spin ran, this makes 41, the same number as the hand-run loop below,
        // so both evaluations are measured from the same point.
        rig.Tick(40);
        int evaluation = rig.TickUntil(() => main.ActionState == CQuenmarMain.CountingUp);
        rig.FinishSpin();

        // The next spin's answer is taken before its first tick, and what it leaves in the save pays for no further spin.
        main.m_pProbClient.m_spinData.Win[1] = main.m_pProbClient.m_spinData.WinSum = 1000;
        // These flags take the place of a server answer that arrives before the spin's first tick.
        main.m_pProbClient.m_spinDataRecved = main.m_pProbClient.m_playing = main.bSpinReel = true;
        main.SetSave(5000, true);
        Assert.False(main.GetCanSpin());
        for (int tick = 0; tick < 41; tick++)
            main.Run(true);

        Assert.Equal(evaluation, rig.TickUntil(() => main.ActionState == CQuenmarMain.CountingUp));
    }

    [Fact]
    public void AJackpotOnTheLastCoinIsShownToItsEnd()
    {
        using var rig = new QuenmarRig(credit: 100);
        rig.Server.Cue("jackpot");
        rig.Spin();
        rig.TickUntil(() => rig.Main.ActionState == CQuenmarMain.QuenmarShow);

        // QuenmarShow lasts 2050 ticks and the change is seen one tick later, as in ShowTests,
        // even though the stake has used up the credit.
        Assert.Equal(2051, rig.TickUntil(() => rig.Main.ActionState == CQuenmarMain.CountingUp));
    }

    /// <summary>
    /// The save pays for a spin if 5000 remains after the stake: 5100 does, 5050 does not and
    /// leaves as one ticket with 50 over. A save of 23,000 leaves as four tickets with 3000 over.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(5100, true, 5100)]
    [InlineData(5050, false, 50)]
    [InlineData(19_900, true, 19_900)]
    [InlineData(23_000, false, 3000)]
    public void TheSaveEitherPaysForASpinOrLeavesAsTickets(int save, bool canSpin, int left)
    {
        using var rig = new QuenmarRig(credit: 0, save: save);
        int gifts = rig.Client.Account.Gift;
        Assert.Equal(canSpin, rig.Host.CanPlayGame());

        rig.Tick(300);

        Assert.Equal((left, 0), (rig.Main.Save, rig.Main.TicketFlag));
        Assert.Equal(gifts + (save - left) / 5000, Client.Core.UserInfo.Manager.gift);
    }

    [Fact]
    public void ARefusedTicketIsShownFor100TicksAndThenLetsPlayGoOn()
    {
        using var rig = new QuenmarRig(save: 5000);
        Practice.Message refusal = HostTests.Answer(QuenmarMachine.TicketOut).I32(1000).I32(5000).Bool(false).I32(3);
        rig.Client.Server.AnswerWith(QuenmarMachine.TicketOut, refusal);
        rig.Host.SetAutoStart(true);
        rig.TickUntil(() => rig.Shows("gift-ment"));
        Assert.False(rig.Main.bSpinReel);

        // The notice holds back the next spin although autoplay is on. The spin is under way as
        // soon as the notice is gone.
        Assert.Equal(100, rig.TickUntil(() => !rig.Shows("gift-ment")));
        Assert.True(rig.Main.bSpinReel);
    }

    [Fact]
    public void ALowKeyHoldsTheEndOfTheSpinForTenSeconds()
    {
        using var rig = new QuenmarRig();
        rig.Spin(data => data.Win[1] = data.WinSum = 10);
        rig.Main.LowFlag = 1;
        // The machine clears the flag when it takes up the key, and the delay is measured from
        // that tick.
        rig.TickUntil(() => rig.Main.LowFlag == 0);

        Assert.InRange(rig.TickUntil(() => !rig.Main.bSpinReel), 600, 650);
    }

    [Fact]
    public void ASpinThatLosesItsMachineFollowsTheDemonstrationScript()
    {
        using var rig = new QuenmarRig();
        rig.Spin();
        // Empties the machine unit in the middle of the spin. GameReset then makes the client go
        // on without a server record.
        rig.Host.m_machineUnit!.init3();
        rig.Host.GameReset();
        rig.Tick(260);
        Assert.Equal([11, 11, 12, 15], rig.Main.Array);
        Assert.Equal((2000, 2, " 센터  포  체리"), (rig.Main.WinSum, rig.Main.WinState, rig.Main.JackpotMessage2));

        rig.TickUntil(() => !rig.Main.bSpinReel);
        // The spin still runs to its end, but with no machine to report for, neither closing
        // request is sent.
        Assert.Equal(0, rig.Requests(QuenmarMachine.SpinEnd) + rig.Requests(QuenmarMachine.GameFin));
    }
}
