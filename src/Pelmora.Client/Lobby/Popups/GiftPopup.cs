using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>Exchanges gift certificates for money: the server makes an offer for all of them, and OK accepts it.</summary>
public sealed class GiftPopup : MenuPopup
{
    public Label GiftLabel = null!;
    public Label MoneyLabel = null!;

    /// <summary>The fee in percent.</summary>
    public Label PercentLabel = null!;

    /// <summary>The certificates of the offer shown.</summary>
    int iGift;

    public void Btn_Ok()
    {
        if (iGift <= 0)
        {
            Lobby.ShowErrorResult(ePACKETRESULT.PKTRESULT_NOTENOUGHTICKET);
            return;
        }

        Net.SendGiftExchange(iGift);
        Lobby.panelWait.Show();
    }

    /// <summary>The offer.</summary>
    public void RequestResult_gift2money(float fee, int gift, int money)
    {
        Lobby.panelWait.Hide();
        GiftLabel.Text = $"{gift:N0}";
        PercentLabel.Text = $"{fee * 100:0.####}";
        MoneyLabel.Text = $"{money:N0}";
        iGift = gift;
    }

    /// <summary>The exchange is done. Its text waits behind an open notice, since the popup has closed.</summary>
    public void RequestResult(int gift, int money)
    {
        Lobby.panelWait.Hide();
        Hide();
        Lobby.ShowNews($"상품권: {gift}장\n교환금액: {money:n0}원\n상품권 교환을 완료하였습니다.", answer: true);
        MenuPanel.Manager?.UpdateMoney();
    }

    protected override void OnOpened()
    {
        // The last offer goes first: if the server refuses a new one, OK must not accept the old.
        Lobby.panelGift = this;
        GiftLabel.Text = MoneyLabel.Text = PercentLabel.Text = "";
        iGift = 0;
        if (UserInfo.Manager.gift <= 0)
        {
            Lobby.ShowErrorResult(ePACKETRESULT.PKTRESULT_NOTENOUGHTICKET);
            return;
        }

        Net.SendGetGift2Money();
        Lobby.panelWait.Show();
    }
}
