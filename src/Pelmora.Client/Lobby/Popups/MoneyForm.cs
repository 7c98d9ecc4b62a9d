using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>What the charge and exchange forms share: an amount and a one-byte answer.</summary>
public abstract class MoneyForm : MenuPopup
{
    protected const string BadAmount = "금액을 올바르게 입력하여 주십시오.";

    const int AmountStep = 100;

    /// <summary>The notice after an accepted request.</summary>
    protected abstract string Accepted { get; }

    /// <summary>The server's answer. Its text is the player's only word on the request, so it waits behind an open notice.</summary>
    public void RequestResult(ePACKETRESULT result)
    {
        Lobby.panelWait.Hide();
        if (result != ePACKETRESULT.PKTRESULT_NOERROR)
        {
            Lobby.ShowResultNews(result);
            return;
        }

        Hide();
        Lobby.ShowNews(Accepted, answer: true);
    }

    protected static bool TryReadAmount(TextInput input, int least, out int amount) =>
        int.TryParse(input.Value, out amount) && amount >= least && amount % AmountStep == 0;
}
