/*
 * Runs one live Quenmar machine against the practice server and checks how the host copes with the
 * traffic between them: refused, missing, rewritten and malformed answers, a change of machine,
 * and the 200 edition. Most tests build a QuenmarRig, replace the server's answer to one request
 * id, step the clock, then compare what the host asked for and shows. A replaced answer holds
 * until Intercept is called with null, so a test that goes on to normal play must lift it first.
 * The record tests skip the server and feed a ByteBuffer straight to the spin data.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Practice;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class HostTests
{
    /// <summary>
    /// Begins an answer under the key of Quenmar machine number 1, the number QuenmarRig gives its
    /// machine. The caller appends the payload in wire order; SpinTests builds its ticket refusal
    /// on it too.
    /// </summary>
    internal static Message Answer(int id) => new Message(id).Key(MachineKind.Quenmar, 1);

    [Fact]
    public void TheRecordIsReadInWireOrder()
    {
        var buffer = new ByteBuffer();
        // Each field holds its own position, so a swapped, skipped or repeated read breaks the
        // sequence. The arrays take 1 to 11, WinSum reads 12 and ImsiWinHave ends at 50.
        for (int field = 1; field <= 50; field++)
            buffer.Write(field);
        buffer.Seek(0);
        var d = new sQUENMAR_SPIN_DATA();
        d.Read(buffer);

        Assert.Equal(Enumerable.Range(1, 50), (int[])
        [
            .. d.Array, .. d.Win, .. d.Free, .. d.SmokeCount, d.WinSum, d.WinState, d.WinSumNod, d.RateScore, d.imsiSave, d.Allbarrand,
            d.FeverSpin, d.ImsiFeverSpin, d.FeverSpinStart, d.FeverTime, d.QuenmarFeverState, d.FeverStop, d.imsiArray0, d.imsiArray1,
            d.imsiArray2, d.imsiArray3, d.nRand, d.LockRand, d.ReelRand, d.WinCount, d.CurttenFlag, d.EventFlag, d.jackValue,
            d.QuenmarFever, d.QuenmarSumState, d.LockRandState, d.DataValue, d.ReelValue, d.Seriescount, d.FeverStartFlag, d.WinHave,
            d.WinHaveFlag, d.jackpottrue, d.imsijppointwin, d.FireState, d.FireCase, d.FireCount, d.FireValue, d.ImsiWinHave,
        ]);
    }

    [Fact]
    public void ARefusedCreditInputIsShownAndMayBeTriedAgain()
    {
        using var rig = new QuenmarRig(credit: 0);
        Assert.False(rig.Host.SetAutoStart(true));
        // With no money, two attempts before one tick must give a single refusal. The later
        // attempt with 100 shows that the refusal leaves nothing behind that blocks input.
        rig.Client.Account.Money = 0;
        rig.Host.TryInputCredit();
        rig.Host.TryInputCredit();
        rig.Tick();
        Assert.Equal([ePACKETRESULT.PKTRESULT_NOTENOUGHCOIN], rig.Client.Lobby.Results);

        rig.Client.Account.Money = 100;
        rig.Host.TryInputCredit();
        rig.Tick();
        Assert.Equal((100, 1), (rig.Main.Credit, rig.Main.CreditPoint[2]));
    }

    [Fact]
    public void ARefusedSpinIsAskedForAgain()
    {
        using var rig = new QuenmarRig();
        rig.Client.Server.AnswerWith(QuenmarMachine.SpinStart, Answer(QuenmarMachine.SpinStart).I32(1000).I32(0).Bool(false));
        rig.Host.SetAutoStart(true);
        // The refusal stays in force, so autoplay has to send the request again by itself, three
        // times within ten ticks, while the reels stand still.
        rig.TickUntil(() => rig.Requests(QuenmarMachine.SpinStart) == 3, limit: 10);
        Assert.False(rig.Main.m_bReelMove);

        rig.Client.Server.Intercept(QuenmarMachine.SpinStart, null);
        rig.TickUntil(() => rig.Main.m_bReelMove, limit: 5);
    }

    [Theory]
    [InlineData(QuenmarMachine.SpinEnd)]
    [InlineData(QuenmarMachine.GameFin)]
    public void ASpinThatTheServerWillNotCloseHaltsTheMachineUntilItIsLoadedAnew(int id)
    {
        using var rig = new QuenmarRig();
        rig.Client.Server.Rewrite(id, _ => Answer(id).Bool(false));
        rig.Spin(_ => { });
        rig.Host.SetAutoStart(true);
        // A losing spin is over after 281 ticks, as the timeline in SpinTests shows, so 400 ticks
        // leave room for a second SpinStart if the halt did not hold.
        rig.Tick(400);
        Assert.Equal(1, rig.Requests(QuenmarMachine.SpinStart));

        // The refusal is still in force here. That does no harm, because Spin needs just the start
        // of a spin and not its close.
        rig.Host.MachineClawback();
        rig.Tick(2);
        rig.Spin();
    }

    [Theory]
    [InlineData(QuenmarMachine.CreditIn)]
    [InlineData(QuenmarMachine.SpinStart)]
    [InlineData(QuenmarMachine.EventNotice)]
    [InlineData(QuenmarMachine.DoubleStart)]
    [InlineData(QuenmarMachine.GameFin)]
    public void AnotherMachineOwesNothingToTheOneThatWasLeft(int unanswered)
    {
        using var rig = new QuenmarRig();
        rig.Server.Cue("double-a");
        rig.Client.Server.AnswerWith(unanswered, null);
        rig.Host.TryInputCredit();
        rig.Host.SetAutoStart(true);
        rig.TickUntil(() =>
        {
            // The double is requested on a button press alone, so the button is pressed before
            // every tick until the request goes out.
            if (unanswered == QuenmarMachine.DoubleStart)
                rig.Host.BtnDoubleGame();
            return rig.Requests(unanswered) > 0;
        });
        // Lifted before the change of machine, or the second machine's own request with this id
        // would go unanswered as well.
        rig.Client.Server.Intercept(unanswered, null);

        var next = (QuenmarMachine)rig.Client.Account.Give(0, MachineKind.Quenmar, number: 2);
        rig.Host.m_machineUnit!.machineNumber = 2;
        rig.Client.Deck(0).SelectNewMachine(eMachineType.Machine_quenmar);
        rig.Host.TryInputCredit();
        // Fifty ticks give a late effect of the first machine time to appear. One coin must make
        // exactly 100 credit, and the autoplay set earlier must not start a spin.
        rig.Tick(50);
        Assert.Equal((100, false), (next.Credit, rig.Main.bSpinReel));

        rig.Spin();
        rig.FinishSpin();
        Assert.Equal((0, next.Gift), (rig.Main.Credit, rig.Main.Save));
    }

    [Fact]
    public void The200EditionAnswersTheDoubleButtonWithANotice()
    {
        using var rig = new QuenmarRig(MachineKind.Quenmar200);
        rig.Server.Cue("double-a");
        rig.Spin();
        rig.TickUntil(() => rig.Shows("double"));
        rig.Client.Click(rig.Host.m_btnDoubleGame.Owner);
        rig.Host.BtnHigh();
        rig.FinishSpin();

        Assert.Equal(["200방은 더블찬스가 제공되지 않습니다!"], rig.Client.Lobby.Notices);
        // One stake of 200 from 1000 leaves 800. Neither the double button nor BtnHigh may send
        // DoubleStart or add a second notice.
        Assert.Equal((0, 800), (rig.Requests(QuenmarMachine.DoubleStart), rig.Main.Credit));
    }

    [Fact]
    public void AParkedMachinePlaysOnUnseenAndUnheard()
    {
        using var rig = new QuenmarRig();
        rig.Server.Cue("x2");
        rig.Spin();
        rig.Host.UnSelected(bForceDraw: false);
        // The start of the spin was heard while the machine was still selected, so those clips are
        // dropped before the silent part begins.
        rig.Client.Played.Clear();
        rig.FinishSpin();

        Assert.Empty(rig.Drawn);
        Assert.Empty(rig.Client.Played);
        Assert.Equal(4000, rig.Main.Save);
    }

    [Fact]
    public void NoRecordMakesATickThrow()
    {
        // 0 and 1 each fill three of the fifteen places, so flags are often set in plausible
        // combinations, while -1 and the int limits reach every kind of field in time. The fixed
        // seed makes a failure repeatable.
        int[] values = [0, 0, 0, 1, 1, 1, 2, 3, 22, 23, 300, 40_000, -1, int.MaxValue, int.MinValue];
        var random = new Random(6);
        using var rig = new QuenmarRig();
        for (int round = 0; round < 80; round++)
        {
            var buffer = new ByteBuffer();
            foreach (int value in random.GetItems(values, sQUENMAR_SPIN_DATA.Length))
                buffer.Write(value);
            buffer.Seek(0);
            // The last round may have stopped in the middle of a show, so its spin is dropped
            // before the next record is loaded.
            rig.Main.AbandonSpin();
            rig.Main.m_pProbClient.m_spinData.Read(buffer);
            // 7 and 15 share no factor, so the second index also visits every value, in another
            // order: round 1 pairs values[1] with values[7], that is 0 with 3.
            rig.Main.m_pProbClient.AnsMainValues(values[round % values.Length], values[round * 7 % values.Length], true);
            rig.Main.m_pProbClient.m_spinDataRecved = rig.Main.bSpinReel = true;
            for (int tick = 1; tick <= 3000; tick++)
            {
                // One tick in seven is drawn, so both the drawing and the silent paths meet the
                // odd values.
                rig.Main.Run(tick % 7 == 0);
                if (tick == 30)
                    Assert.Equal(rig.Main.m_pProbClient.m_spinData.Array, rig.Main.Array);
            }
        }
    }
}
