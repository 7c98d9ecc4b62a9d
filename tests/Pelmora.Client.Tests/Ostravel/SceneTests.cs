/*
 * Checks how the scene keeps credit, gift, prizes and gauges in line with the answers it receives.
 * The tests set the scene's fields or feed it an init buffer, let the rig run for some frames or
 * seconds, and then read the counts, the drawn images and the requests that went out. Gauges and
 * payouts move over several frames, so the length of a run decides which stage an assertion sees.
 */
using System.Buffers.Binary;
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class SceneTests : IDisposable
{
    readonly OstravelRig rig = new();

    CXSceneGAME Scene => rig.Scene;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARefusedCreditInputShowsItsResultAndMakesNoSound()
    {
        rig.Client.Account.Money = 0;
        UserInfo.Manager.TryInputCreditDeck(0);
        rig.Step(2);

        Assert.Contains(ePACKETRESULT.PKTRESULT_NOTENOUGHCOIN, rig.Client.Lobby.Results);
        Assert.False(Scene.Messages.m_bShowCreditImage);
        Assert.Equal(0u, Scene.m_dwCreditCount);

        // The refusal also ends the request, so the next input goes out.
        rig.Client.Account.Money = 10_000;
        rig.Host.TryInputCredit();
        rig.Step(2);
        // The count takes in the refused request as well as the accepted one.
        Assert.Equal(2, rig.Requests(OstravelMachine.InputCreditId));
        Assert.Equal(5000u, Scene.m_dwCreditCount);
    }

    [Fact]
    public void TheCreditSoundKeepsToTheSoundSwitch()
    {
        // With sound off the clip is still played, at volume 0, and the pending flag is still
        // cleared, so the sound can't come late once the switch is on again.
        SoundManager.Manager.SetOnOff(false);
        Scene.Messages.m_bShowCreditImage = true;
        Scene.Messages.PlayPendingCreditSound();

        var (clip, volume) = rig.Client.Played[^1];
        Assert.Equal(("credit", 0f), (clip.Name, volume));
        Assert.False(Scene.Messages.m_bShowCreditImage);
    }

    [Fact]
    public void AnInitAnswerOfZerosKeepsTheUnitsAndEmptiesTheGauges()
    {
        var buffer = new ByteBuffer();
        // Zero units in the answer leave 100, 20,000, 5,000 and 4 standing, while oil of 40 and 70
        // set afterwards still shows as 0.
        buffer.SetBuffer(new byte[117]);
        Scene.OnRecvInitData(buffer);
        Scene.SetLOil(40);
        Scene.SetROil(70);
        rig.Client.Run(2);

        Assert.Equal((100u, 20000u, 5000u, 4u), (Scene.m_dwGameCoinUnit, Scene.m_dwGiftOutUnit, Scene.m_dwGiftUnit, Scene.m_dwMaxGiftOutCount));
        Assert.Equal((0.0, 0.0), Scene.m_FRAME.ShownOil);

        // A full gift is still paid out, so the spins it holds back can start again.
        Scene.SetGift(20_000);
        rig.Client.Run(1.2);
        // 20,000 at 5,000 a ticket makes 4 tickets, which is also the limit in
        // m_dwMaxGiftOutCount.
        Assert.Equal((4u, 20_000), (Scene.m_dwGiftSendCount, Scene.m_iCommGiftToGo));
    }

    [Fact]
    public void TheInitAnswerCapsTheGiftItShowsByItsOwnGiftOutUnit()
    {
        var bytes = new byte[117];
        // The gift lies at byte 4 and the gift-out unit at byte 16. The gift of 25,000 is above
        // the unit of 20,000 that a zero answer leaves standing but below the 30,000 sent here, so
        // a cap by the old unit would show 20,000.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 25_000);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(16), 30_000);
        var buffer = new ByteBuffer();
        buffer.SetBuffer(bytes);
        Scene.OnRecvInitData(buffer);

        Assert.Equal(25_000u, Scene.m_FRAME.GetScore(T_SCORE.TS_GIFT)!.GetNumber());
    }

    [Fact]
    public void TheGaugesRunToTheirShareOfTheOilRate()
    {
        Scene.m_dwOilRate = 200;
        Scene.SetLOil(100);
        // The target is 100 / 200, or 50 percent. Half a second brings the gauge about halfway
        // there, and after 1.5 seconds it has arrived.
        rig.Client.Run(0.5);
        Assert.InRange(Scene.m_FRAME.ShownOil.Left, 20, 30);
        rig.Client.Run(1);
        Assert.Equal(50, (int)Scene.m_FRAME.ShownOil.Left);
    }

    [Fact]
    public void APrizeWithoutAMarkedCellIsBookedAndConfirmed()
    {
        Scene.m_RPI.dwTotalPrize = 500;
        // Counted before the spin, because only the one confirmation that this spin adds matters.
        int confirmations = rig.Requests(OstravelMachine.ConfirmEventId);
        Scene.m_REEL.ScrollReel(0);
        rig.Client.RunUntil(() => !rig.Reels.IsBusy, withinSeconds: 30);

        Assert.Equal(500u, Scene.m_dwGiftCount);
        Assert.Equal(confirmations + 1, rig.Requests(OstravelMachine.ConfirmEventId));
        Assert.False(Scene.m_bPrizeEffefctMode);
    }

    /// <summary>
    /// The coin takes 100: 5150 leaves 5050, only 50 above one ticket of 5,000, and is paid at
    /// once, while 5160 leaves 5060 and waits.
    /// </summary>
    [Theory]
    [InlineData(5150u, true)]
    [InlineData(5160u, false)]
    public void ACoinFromTheGiftPaysOutAWholeTicketAtOnceWhenLittleIsLeft(uint gift, bool atOnce)
    {
        (rig.Server.Credit, rig.Server.Gift) = (0, (int)gift - 100);
        Scene.SetGift(gift, immediate: true);
        Scene.DoCoinDrop(fromCredit: false);
        Assert.Equal(atOnce, Scene.IsPayingOut);

        // Otherwise the rule for an empty credit waits until the gift has counted down.
        rig.Step();
        Assert.Equal(atOnce, Scene.IsPayingOut);
        rig.Client.Run(1);
        Assert.True(Scene.IsPayingOut);
        Assert.Equal(1u, Scene.m_dwGiftSendCount);
    }

    /// <summary>
    /// Tickets are whole gift units that fit in the gift-out unit: 10,000 / 5,000 gives 2, while
    /// 4,000 is less than one unit, so nothing is claimed and the gift stays.
    /// </summary>
    [Theory]
    [InlineData(20000u, 4, 20000)]
    [InlineData(10000u, 2, 10000)]
    [InlineData(4000u, 0, 0)]
    public void APayoutClaimsNoMoreThanTheGiftOutUnit(uint giftOutUnit, uint tickets, int toGo)
    {
        Scene.m_dwGiftOutUnit = giftOutUnit;
        Scene.SetGift(20_000);
        rig.Client.Run(1.2);

        Assert.Equal((tickets, toGo), (Scene.m_dwGiftSendCount, Scene.m_iCommGiftToGo));
        Assert.Equal(toGo == 0 ? 20_000u : 0, Scene.m_dwGiftCount);
        // The payout has been claimed by now, but within these 1.2 seconds no ticket has been
        // asked for.
        Assert.Equal(0, rig.Requests(OstravelMachine.TicketOutId));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(17, 0)]
    [InlineData(100, 0)]
    public void OnlyTheProgramsOfTheTableShake(int program, int running)
    {
        Scene.SetShakeAction(program);
        Assert.Equal(running, Scene.Shake.Running);
    }

    /// <summary>
    /// The limit itself still counts as low, so 1000 asks and 1001 does not.
    /// </summary>
    [Theory]
    [InlineData(1000u, true)]
    [InlineData(1001u, false)]
    public void LowCreditAsksForMore(uint credit, bool asks)
    {
        Scene.SetCredit(credit);
        rig.Step();
        Assert.Equal(asks, rig.Client.DrawnImages().Any(image => image == "msg_credit"));
    }
}
