using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The request to pay money out to a bank account.</summary>
public sealed class ChangePopup : MoneyForm
{
    const int LeastExchange = 10_000;
    const int ShortestPhone = 9;

    public TextInput changeMoney = null!;
    public ChatUIInput bankName = null!;
    public TextInput bankNumber = null!;

    /// <summary>The account holder.</summary>
    public ChatUIInput userName = null!;

    /// <summary>The parts of the phone number, in order.</summary>
    public TextInput[] phoneNumber = [];

    /// <summary>The field that takes the focus when the notice closes.</summary>
    TextInput? faulty;

    protected override string Accepted => "환전 요청을 완료하였습니다.";

    public void BtnChangeApply()
    {
        string phone = string.Concat(phoneNumber.Select(part => part.Value));
        if (FirstFault(phone, out int amount) is var (field, reason))
        {
            faulty = field;
            Lobby.ShowNoticeMessage(reason, Owner, nameof(callbackSetFocus));
            return;
        }

        Net.SendMoneyExchange(amount, bankName.Value, userName.Value, bankNumber.Value, phone, msg: "");
        Lobby.panelWait.Show();
    }

    public void callbackSetFocus()
    {
        if (faulty == changeMoney)
            changeMoney.Value = "";
        faulty?.Focused = true;
    }

    protected override void OnOpened()
    {
        Lobby.panelChange = this;
        changeMoney.Value = bankName.Value = bankNumber.Value = userName.Value = "";
        foreach (TextInput part in phoneNumber)
            part.Value = "";
    }

    (TextInput Field, string Reason)? FirstFault(string phone, out int amount)
    {
        if (!TryReadAmount(changeMoney, LeastExchange, out amount))
            return (changeMoney, BadAmount);
        if (bankName.Value.Length == 0)
            return (bankName, "은행명을 입력하여 주십시오.");
        if (bankNumber.Value.Length == 0)
            return (bankNumber, "계좌번호를 입력하여 주십시오.");
        if (userName.Value.Length == 0)
            return (userName, "예금주를 입력하여 주십시오.");
        if (phone.Length < ShortestPhone)
            return (phoneNumber[0], "전화번호를 입력하여 주십시오.");
        if (amount > UserInfo.Manager.money)
            return (changeMoney, "소지 금액보다 많은 금액을 입력하셨습니다\n금액을 다시 입력해주세요!");
        return null;
    }
}
