/*
 * Checks the double-up, in which a win is staked on whether the next card is high or low. Enter
 * spins a cued win, takes the offer and returns the stake once the first turn accepts keys. Guess
 * then presses a key and runs to the first tick of the result, and GoOn moves from a won result to
 * the next turn, so the helpers have to be called in that order. The cue given to the practice
 * server fixes the cards, which makes the outcomes and the tick counts repeatable.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Practice;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class DoubleUpTests : IDisposable
{
    readonly QuenmarRig rig = new();

    CQuenmarMain Main => rig.Main;

    GameQuenmar Host => rig.Host;

    (bool Double, bool High, bool Low) Enabled =>
        (Host.m_btnDoubleGame.Button.Enabled, Host.m_btnHigh.Button.Enabled, Host.m_btnLow.Button.Enabled);

    [Fact]
    public void StoppingKeepsTheDoubledWinAndShowsTheReelsFor50Ticks()
    {
        int stake = Enter("double-a");
        Guess(Host.m_btnLow);
        // Cards run from 0 to 55, and the lower half, below 28, wins for the low key.
        Assert.True(Main.nSu[0] < 28);
        rig.Tick(60);
        // This key comes too early in the result to count, so the double-up is still on 200 ticks
        // later. The same key pressed after that ends it.
        Press(Host.m_btnLow);
        rig.Tick(200);
        Assert.Equal(1, Main.DouFlag);

        Press(Host.m_btnLow);
        Assert.Equal((0, 2 * stake), (Main.DouFlag, Main.WinSum));
        rig.TickUntil(() => Main.Turnin == 1);
        // The tick on which Turnin became 1 is the first of the 50, so 49 more follow. The wait
        // also ends if a button comes on, which would make the count too small.
        Assert.Equal(49, rig.TickUntil(() => !Main.bSpinReel || Enabled != (false, false, false)));
        rig.FinishSpin();
        Assert.Equal((2 * stake, 1), (Main.Save, rig.Requests(QuenmarMachine.DoubleEnd)));
    }

    [Fact]
    public void AFeverThatEndsOnAStakedWinClosesAfterTheDoubleUp()
    {
        // The fever values are changed in the spin data after the spin has begun, so the fever is
        // due to end while its win is still being staked.
        int stake = Enter("double-a", data => (data.FeverStop, data.CurttenFlag, data.QuenmarFever) = (1, 1, 1));
        Guess(Host.m_btnHigh);
        rig.TickUntil(() => Main.TimeCount == 100);
        Press(Host.m_btnLow);
        rig.TickUntil(() => Main.DouFlag == 0);
        rig.FinishSpin();

        Assert.Equal((0, 0, 2 * stake), (Main.FeverStop, Main.QuenmarFever, Main.Save));
    }

    [Fact]
    public void APlayerWhoDwellsOnAWonCardKeepsTheTurn()
    {
        int stake = Enter("double-a");
        Guess(Host.m_btnHigh);
        GoOn();

        // The insert-coin prompt of a machine with too little money starts its cycle again.
        (Main.Credit, Main.Save, Main.InCoinCount) = (0, 0, 9999);
        rig.Tick();
        Assert.Equal(0, Main.InCoinCount);
        Guess(Host.m_btnHigh);

        // The stake was doubled twice, and icount is 1 because the second turn is still showing
        // its result.
        Assert.Equal((1, 4 * stake), (Main.icount, Main.WinSum));
    }

    [Fact]
    public void ADoubleKeyOnTheTickThatEndsTheCountStakesNothing()
    {
        rig.Spin(data => (data.Win[0], data.WinSum, data.WinSumNod) = (300, 300, 300));
        // Stops one tick before the count reaches 0. On the next tick the count is 0 while WinSum
        // is still 300 and the button is still on.
        rig.TickUntil(() => Main.imsiWinSum is > 0 and <= 10);
        rig.Tick();
        Assert.Equal((0, 300, true), (Main.imsiWinSum, Main.WinSum, Enabled.Double));

        // The key reaches the machine before the tick that clears the win.
        Host.BtnDoubleGame();
        rig.FinishSpin();

        Assert.Equal((0, 1), (rig.Requests(QuenmarMachine.DoubleStart), rig.Requests(QuenmarMachine.SpinEnd)));
    }

    [Fact]
    public void AStartAnswerAfterTheDoubleUpLeavesTheButtonsOff()
    {
        Enter("double-b");
        Guess(Host.m_btnHigh);
        GoOn();
        Guess(Host.m_btnHigh);
        rig.TickUntil(() => Main.DouFlag == 0);

        // The turn has already been lost and closed, so this late answer must not switch the keys
        // on again.
        rig.Client.Server.Push(HostTests.Answer(QuenmarMachine.DoubleStart));
        rig.Tick(2);
        Assert.Equal((false, false, false), Enabled);
    }

    [Fact]
    public void ALostTurnZeroesTheWinAndEnds()
    {
        int stake = Enter("double-b");
        Guess(Host.m_btnHigh);
        GoOn();
        Assert.Equal(2 * stake, Main.imsiWinSum);
        Guess(Host.m_btnHigh);
        Assert.True(rig.Shows("sub_lose") && rig.Shows("na-lose"));

        // Counted from the first tick of the result, where Guess stops.
        Assert.Equal(149, rig.TickUntil(() => Main.DouFlag == 0));
        rig.FinishSpin();
        Assert.Equal((0, 0), (Main.WinSum, Main.Save));
    }

    [Theory]
    [InlineData("double-a", new[] { 49, 40, 39, 39, 49 }, 435)]
    [InlineData("double-c", new[] { 49, 49, 49, 49, 50 }, 265)]
    public void FiveWonTurnsEndInTheFinale(string cue, int[] labelTicks, int danceX)
    {
        int stake = Enter(cue);
        // There is no GoOn after the last turn, since its win leads into the finale without a key.
        for (int turn = 0; turn <= CQuenmarMain.LastTurn; turn++)
        {
            Guess(Host.m_btnHigh);
            Assert.Equal(labelTicks[turn], rig.TickUntil(() => !rig.Shows("sub_win")));
            if (turn < CQuenmarMain.LastTurn)
                GoOn();
        }

        Assert.Contains(("dance_01", danceX, 91), rig.Drawn);
        // The finale closes when DBCount1 would reach 660, so the ticks already counted are taken
        // off.
        Assert.Equal(660 - Main.DBCount1, rig.TickUntil(() => Main.DouFlag == 0));
        rig.FinishSpin();
        // Five doublings make 2 * 2 * 2 * 2 * 2 = 32 times the stake.
        Assert.Equal(32 * stake, Main.Save);
    }

    /// <summary>
    /// The rows are an answer marked as failed, a turn above the last one, a negative turn, and
    /// card 56, one past the highest.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 5, 0)]
    [InlineData(true, -1, 0)]
    [InlineData(true, 0, 56)]
    public void ABadAnswerReturnsTheTurnToWaitingForAKey(bool ok, int turn, int card)
    {
        int stake = Enter("double-a");
        Main.nRand = 7;
        // The answer claims a won turn worth 9999, so WinSum would show it if any part of a bad
        // answer were used.
        Message answer = HostTests.Answer(QuenmarMachine.HighLow).Bool(ok).I32(turn).I32(card).Bool(true).I32(9999);
        rig.Client.Server.AnswerWith(QuenmarMachine.HighLow, answer);
        Press(Host.m_btnHigh);
        rig.Tick(3);
        Assert.Equal((eSwitchPass.SWITCH_WAIT_BTN, stake), (Main.SwitchPass, Main.WinSum));
        Assert.True(rig.Shows("sub_g1_00"));

        // Lifting the intercept lets the server answer by itself again, and the same turn can then
        // be played.
        rig.Client.Server.Intercept(QuenmarMachine.HighLow, null);
        Guess(Host.m_btnHigh);
        Assert.Equal(2 * stake, Main.WinSum);
    }

    /// <summary>
    /// A win of 500 is still offered and 501 is not. An offered win keeps the spin open, so no spin
    /// end is sent; a win refused for its size or by DataValue ends the spin, while FireValue holds
    /// back both the offer and the end.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 0, true, 0)]
    [InlineData(501, 0, 0, false, 1)]
    [InlineData(500, 1, 0, false, 1)]
    [InlineData(500, 0, 1, false, 0)]
    public void OnlyASmallPlainWinIsOffered(int win, int forbidden, int fire, bool offered, int spinEnds)
    {
        rig.Spin(data => (data.Win[0], data.WinSum, data.DataValue, data.FireValue) = (win, win, forbidden, fire));
        rig.Tick(260);

        Assert.Equal((offered, offered, spinEnds), (rig.Shows("double"), Enabled.Double, rig.Requests(QuenmarMachine.SpinEnd)));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Returns the stake, once the first turn takes keys.</summary>
    int Enter(string cue, Action<sQUENMAR_SPIN_DATA>? change = null)
    {
        rig.Server.Cue(cue);
        rig.Spin();
        // Runs after the spin has been started but before its result is shown, so the change still
        // affects how the win is handled.
        change?.Invoke(Main.m_pProbClient.m_spinData);
        Assert.Equal((false, false, false), Enabled);
        rig.TickUntil(() => Enabled.Double);
        Press(Host.m_btnDoubleGame);
        rig.TickUntil(() => Enabled == (false, true, true));

        // Too early to count.
        Press(Host.m_btnHigh);
        rig.Tick(30);
        Assert.Equal(0, rig.Requests(QuenmarMachine.HighLow));
        return Main.WinSum;
    }

    void Press(CX2DButton button) => rig.Client.Click(button.Owner);

    /// <summary>Runs to the first tick of the result.</summary>
    void Guess(CX2DButton button)
    {
        Press(button);
        // The finale counts in DBCount1 and the other results in TimeCount, so the sum is 1 on the
        // first tick of either.
        rig.TickUntil(() => Main.TimeCount + Main.DBCount1 == 1);
    }

    void GoOn()
    {
        // Remembered before the key is pressed, because icount rising above it is what shows that
        // the next turn has begun.
        int turn = Main.icount;
        rig.TickUntil(() => Main.TimeCount == 100);
        Press(Host.m_btnHigh);
        Assert.Equal(48, rig.TickUntil(() => Main.icount > turn));
    }
}
