using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The charge, exchange and gift certificate popups.</summary>
static class MoneyPopups
{
    const float FieldX = 110, FieldWidth = 660, FieldHeight = 80;

    /// <summary>Any amount of nine digits fits the wire's 32 bits.</summary>
    const int AmountDigits = 9;

    const int NameLength = 20;

    /// <summary>The wire has 20 bytes for the account number, and 20 for the phone number's parts together.</summary>
    const int AccountLength = 20;

    static readonly (int Digits, string Hint)[] PhoneParts = [(4, "010"), (8, "1234"), (8, "5678")];

    public static ChargePopup Charge(SceneObject parent)
    {
        ChargePopup popup = parent.Popup<ChargePopup>("코인 충전", "icon_charge", 640);
        SceneObject form = popup.Owner;
        form.SmallPrint("입금할 금액과 송금자 이름을 적어 신청해 주세요.\n[FFD95A]50,000원[-]부터 [FFD95A]100원[-] 단위로 충전할 수 있습니다.", 146);
        popup.ChargeMoney = Row<TextInput>(form, "충전 금액", 16, AmountDigits, "50000", char.IsAsciiDigit);
        popup.ChargeName = Row<ChatUIInput>(form, "송금자", -84, NameLength, "입금하는 분의 이름");
        Widgets.Form(popup.Btn_ChargeApply, popup.ChargeMoney, popup.ChargeName);
        popup.ChargeMoney.StartsFocused = true;
        form.Button("다시 쓰기", -170, -226, 320, 96, popup.Btn_ChargeRewrite);
        form.Button("충전 신청", 170, -226, 320, 96, popup.Btn_ChargeApply, Tone.Gold);
        return popup;
    }

    public static ChangePopup Exchange(SceneObject parent)
    {
        ChangePopup popup = parent.Popup<ChangePopup>("코인 환전", "icon_exchange", 920);
        SceneObject form = popup.Owner;
        form.SmallPrint("환전할 금액과 받으실 계좌를 적어 신청해 주세요.\n[FFD95A]10,000원[-]부터 [FFD95A]100원[-] 단위로, 가진 코인만큼 환전할 수 있습니다.", 286);
        popup.changeMoney = Row<TextInput>(form, "환전 금액", 160, AmountDigits, "10000", char.IsAsciiDigit);
        popup.bankName = Row<ChatUIInput>(form, "은행명", 64, NameLength, "은행 이름");
        popup.bankNumber = Row<TextInput>(form, "계좌번호", -32, AccountLength, "받으실 계좌", Widgets.IsPrintableAscii);
        popup.userName = Row<ChatUIInput>(form, "예금주", -128, NameLength, "예금주 이름");
        form.RowCaption("전화번호", -224);
        popup.phoneNumber = new TextInput[PhoneParts.Length];
        foreach ((int index, (int digits, string hint)) in PhoneParts.Index())
        {
            float x = FieldX + ((index - 1) * 230);
            popup.phoneNumber[index] = form.Field<TextInput>($"전화번호{index + 1}", x, -224, 200, FieldHeight, digits, hint, char.IsAsciiDigit);
            if (index > 0)
                form.Text("-", x - 115, -224, Theme.Strong, Theme.Muted);
        }
        Widgets.Form(popup.BtnChangeApply, [popup.changeMoney, popup.bankName, popup.bankNumber, popup.userName, .. popup.phoneNumber]);
        popup.changeMoney.StartsFocused = true;
        form.Button("환전 신청", 0, -366, 400, 96, popup.BtnChangeApply, Tone.Gold);
        return popup;
    }

    public static GiftPopup Gift(SceneObject parent)
    {
        GiftPopup popup = parent.Popup<GiftPopup>("상품권 교환", "icon_gift", 720);
        SceneObject form = popup.Owner;
        form.SmallPrint("가지고 있는 상품권을 [FFD95A]모두[-] 코인으로 교환합니다.\n교환 금액은 수수료를 뺀 금액입니다.", 186);
        popup.GiftLabel = Figure(form, "상품권", 58, "장", Color.White);
        popup.PercentLabel = Figure(form, "수수료", -38, "%", Color.White);
        popup.MoneyLabel = Figure(form, "교환 금액", -134, "원", Theme.Gold);
        form.Button("교환하기", 0, -266, 400, 96, popup.Btn_Ok, Tone.Gold);
        return popup;
    }

    static T Row<T>(SceneObject form, string caption, float y, int limit, string hint, Func<char, bool>? filter = null) where T : TextInput, new()
    {
        form.RowCaption(caption, y);
        return form.Field<T>(caption, FieldX, y, FieldWidth, FieldHeight, limit, hint, filter);
    }

    static Label Figure(SceneObject form, string caption, float y, string unit, Color color)
    {
        form.RowCaption(caption, y);
        form.Picture("well", FieldX, y, FieldWidth, FieldHeight);
        form.Text(unit, 398, y, Theme.Strong, Theme.Muted);
        return form.Text("", 368, y, Font.Bold(44), color, TextAnchor.MiddleRight, 560);
    }
}
