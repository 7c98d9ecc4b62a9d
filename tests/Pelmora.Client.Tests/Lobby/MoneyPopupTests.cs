/*
 * Covers the three money forms of the side menu: charging coins, exchanging them for cash and
 * exchanging gift certificates. A form is opened with Choose, filled and submitted, and its
 * notices are dismissed in the order in which they must appear; then the request bodies and the
 * balances are checked. Prepared or silenced server answers create the refusals and waits. The
 * later tests deal with answers that come behind other notices and with an offer that is no longer
 * valid.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class MoneyPopupTests : LobbyTest
{
    const string BadAmount = "금액을 올바르게 입력하여 주십시오.";

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void AChargeIsCheckedThenSent(bool landscape)
    {
        Enter(landscape);
        // The stored name returns to the form when an amount is refused, whereas the reset button
        // leaves the name empty. That is why the sender is asked for once the amount is right.
        SmartPrefs.SetString("chargename", "김");
        ChargePopup form = Choose("코인 충전").popupCharge;
        // 49,900 is below the 50,000 accepted later, and 50,050 is above it but not a round
        // amount.
        foreach (string amount in new[] { "", "49900", "50050" })
        {
            Tap("다시 쓰기");
            Rig.Fill(form.ChargeMoney, amount);
            Tap("충전 신청");
            Dismiss(BadAmount);
            Assert.Equal(("", "김", true), (form.ChargeMoney.Value, form.ChargeName.Value, form.ChargeMoney.Focused));
        }

        Tap("다시 쓰기");
        Rig.Fill(form.ChargeMoney, "50000");
        Tap("충전 신청");
        Dismiss("송금자를 입력하여 주십시오.");

        // Return behind the wait window must not send the form again, and a refusal keeps it open.
        Server.AnswerWith(MessageId.Charge, null);
        // The notice leaves the focus on the sender's name, so typing goes there without a click.
        Rig.Type("한");
        Rig.Press(Key.Return);
        Rig.Press(Key.Return);
        // 50C30000 is 50,000 with the low byte first, 0200 is a length of two bytes, and 5CD5 is
        // the typed syllable in UTF-16.
        Assert.Equal(["50C3000002005CD5"], Sent(MessageId.Charge));
        Push(new Message(MessageId.ChargeAnswer).U8(12));
        Dismiss("유효하지 않습니다.");

        // This ends the silence set up above, so the practice server handles the next request
        // itself.
        Server.Intercept(MessageId.Charge, null);
        Tap("충전 신청");
        Dismiss("충전 요청을 완료하였습니다.");

        // The server's own word on the charge was held back by the notice before it, not lost.
        Dismiss("코인충전이 완료되었습니다.");
        // The charge is added to the opening balance: 1,000,000 + 50,000.
        Assert.Equal((false, true, "1,050,000"), (form.IsOpen, Game.Menu.mainRoot.ActiveInTree, Game.Menu.MyMoney.Text));
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void AnExchangeLeadsThroughItsFaultsInOrder(bool landscape)
    {
        Rig.Account.Money = 10_000;
        Enter(landscape);
        ChangePopup form = Choose("코인 환전").popupChange;
        Rig.Fill(form.changeMoney, "9900");
        // Two of the three phone fields are filled beforehand, so the complaint about the number
        // has to lead to the first.
        Rig.Fill(form.phoneNumber[1], "12");
        Rig.Fill(form.phoneNumber[2], "345");
        (string Notice, TextInput Focus, string Typed)[] steps =
        [
            (BadAmount, form.changeMoney, "10100"),
            ("은행명을 입력하여 주십시오.", form.bankName, "은행"),
            ("계좌번호를 입력하여 주십시오.", form.bankNumber, "12-34"),
            ("예금주를 입력하여 주십시오.", form.userName, "이름"),
            ("전화번호를 입력하여 주십시오.", form.phoneNumber[0], "010"),
            ("전화번호를 입력하여 주십시오.", form.phoneNumber[0], "0101"),
            ("소지 금액보다 많은 금액을 입력하셨습니다\n금액을 다시 입력해주세요!", form.changeMoney, "10000"),
        ];
        // A round submits the form, expects the fault and types the cure for it into the focused
        // field, replacing what was there. With "010" the phone parts give 8 digits and are
        // refused, with "0101" they give 9 and pass. The 10,100 typed first exceeds the balance,
        // but that is noticed last.
        foreach ((string notice, TextInput focus, string typed) in steps)
        {
            Tap("환전 신청");
            Dismiss(notice);
            Assert.True(focus.Focused);
            Rig.Type(typed);
        }

        Tap("환전 신청");
        Dismiss("환전 요청을 완료하였습니다.");
        Dismiss("10,000 환전이 처리되었습니다.");
        MessageReader sent = Assert.Single(Server.Requests, request => request.Id == MessageId.Exchange).Read();
        // The reads run from left to right and so fix the order of the body: amount, holder, bank,
        // account, phone and an empty text.
        Assert.Equal((10_000, "이름", "은행", "12-34", "010112345", ""), (sent.I32(), sent.Text(), sent.Text(), sent.Ascii(20), sent.Ascii(20), sent.Text()));
        Assert.Equal(0, User.money);

        Choose("코인 환전");
        // Reopening must not bring back the details of the finished exchange.
        Assert.All(form.Owner.GetBelow<TextInput>(), field => Assert.Empty(field.Value));
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void GiftsAreOfferedThenExchangedAllAtOnce(bool landscape)
    {
        Enter(landscape);
        GiftPopup popup = Choose("상품권 교환").popupGift;
        Assert.Equal(("3", "10", "13,500"), (popup.GiftLabel.Text, popup.PercentLabel.Text, popup.MoneyLabel.Text));
        // The rate arrives as a fraction and is shown in percent without needless decimals: 0.075
        // becomes 7.5.
        foreach ((float rate, string shown) in new[] { (0.15f, "15"), (0.075f, "7.5"), (0f, "0") })
        {
            Push(new Message(MessageId.GiftExchange).U8(0).U8(0).F32(rate).I32(3).I32(0).I32(1));
            Assert.Equal(shown, popup.PercentLabel.Text);
        }

        Tap("교환하기");
        Dismiss("상품권: 3장\n교환금액: 13,500원\n상품권 교환을 완료하였습니다.");
        Assert.Equal(("1,013,500", "0"), (Game.Menu.MyMoney.Text, Game.Menu.MyGift.Text));

        Choose("상품권 교환");
        Dismiss("상품권이 부족합니다.");
        Tap("교환하기");
        Dismiss("상품권이 부족합니다.");
        // 00 asks for an offer and 01 accepts it with the count, here 3. Reopening without
        // certificates sends no further request.
        Assert.Equal(["00", "0103000000"], Sent(MessageId.GiftExchange));
    }

    [Theory]
    [InlineData("코인 충전", true)]
    [InlineData("코인 환전", false)]
    [InlineData("상품권 교환", true)]
    [InlineData("상품권 교환", false)]
    public void TheAnswerToARequestWaitsBehindTheServersMessage(string entry, bool accepted)
    {
        Enter();
        MenuPanel menu = Choose(entry);
        (MenuPopup popup, Message answer, string text) = (entry, accepted) switch
        {
            ("코인 충전", _) => ((MenuPopup)menu.popupCharge, new Message(MessageId.ChargeAnswer).U8(0), "충전 요청을 완료하였습니다."),
            ("코인 환전", _) => (menu.popupChange, new Message(MessageId.ExchangeAnswer).U8(13), "코인이 부족합니다."),
            (_, false) => (menu.popupGift, new Message(MessageId.GiftExchange).U8(14), "상품권이 부족합니다."),
            _ => (menu.popupGift, new Message(MessageId.GiftExchange).U8(0).U8(1).I32(1_013_500).I32(0).I32(3).I32(13_500),
                "상품권: 3장\n교환금액: 13,500원\n상품권 교환을 완료하였습니다."),
        };

        // One refusal on show and a full queue behind it: the answer still waits its turn.
        for (int news = 0; news <= 8; news++)
            Push(new Message(129).I32(50_000 + news));
        // Nine notices are ahead of this answer, one on show and eight waiting.
        Push(answer);
        // Acceptance closes the form at once, although the notice about it is still to come. A
        // refusal leaves the form open.
        Assert.Equal(!accepted, popup.IsOpen);
        for (int news = 0; news <= 8; news++)
            Dismiss($"{50_000 + news:n0} 충전이 거부되었습니다.");
        Dismiss(text);
    }

    [Fact]
    public void ARefusedOfferDoesNotLeaveTheLastOneToAccept()
    {
        Enter();
        // This first opening fetches a valid offer, which the refusal prepared next must
        // invalidate.
        Choose("상품권 교환").popupGift.Hide();
        Server.AnswerWith(MessageId.GiftExchange, new Message(MessageId.GiftExchange).U8(1));
        Choose("상품권 교환");
        Tap("교환하기");
        Dismiss("상품권이 부족합니다.");
        // Two requests for an offer and no acceptance show that the earlier offer was not used.
        Assert.Equal(["00", "00"], Sent(MessageId.GiftExchange));
    }
}
