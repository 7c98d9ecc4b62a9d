using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The request to add money by bank deposit.</summary>
public sealed class ChargePopup : MoneyForm
{
    const int LeastCharge = 50_000;
    const string NameKey = "chargename";

    public TextInput ChargeMoney = null!;

    /// <summary>The depositor's name.</summary>
    public ChatUIInput ChargeName = null!;

    /// <summary>The field that takes the focus when the notice closes.</summary>
    Field setfocusindex;

    enum Field { Amount, Name }

    protected override string Accepted => "충전 요청을 완료하였습니다.";

    public void Btn_ChargeApply()
    {
        if (!TryReadAmount(ChargeMoney, LeastCharge, out int amount))
        {
            Refuse(Field.Amount, BadAmount);
        }
        else if (ChargeName.Value.Length == 0)
        {
            Refuse(Field.Name, "송금자를 입력하여 주십시오.");
        }
        else
        {
            Net.SendMoneyCharge(amount, ChargeName.Value);
            Lobby.panelWait.Show();
        }
    }

    public void Btn_ChargeRewrite() => ChargeMoney.Value = ChargeName.Value = "";

    public void callbackFocus()
    {
        if (setfocusindex == Field.Name)
        {
            ChargeName.Focused = true;
            return;
        }

        initValue();
        ChargeMoney.Focused = true;
    }

    protected override void OnOpened()
    {
        Lobby.panelCharge = this;
        initValue();
    }

    void initValue()
    {
        ChargeName.Value = SmartPrefs.GetString(NameKey);
        ChargeMoney.Value = "";
    }

    void Refuse(Field field, string reason)
    {
        setfocusindex = field;
        Lobby.ShowNoticeMessage(reason, Owner, nameof(callbackFocus));
    }
}
