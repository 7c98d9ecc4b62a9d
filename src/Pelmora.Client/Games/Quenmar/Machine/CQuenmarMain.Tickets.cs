using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

// Paying the save bank out in tickets, between spins.
public sealed partial class CQuenmarMain
{
    // The values of GiftOutFlag.
    public const int TicketPaid = 1, TicketRefused = 2;

    const int TicketValue = ProgramDefine.QUENMAR_TICKET_5000;
    const int TicketRequestTick = 60, TicketMessageTicks = 120, RefusalTicks = 100;
    const int TicketMessageX = 117, TicketMessageY = 267;

    /// <summary>1 while a ticket is due or being paid; no spin starts meanwhile.</summary>
    public int TicketFlag;

    /// <summary>Ticks of the ticket message, and of the refusal message.</summary>
    public int GiftNo, GiftNoCount;

    /// <summary>The answer that is still to be shown.</summary>
    public int GiftOutFlag;

    /// <summary>Tickets paid in this run of them.</summary>
    public int GiveCount;

    /// <summary>Below the limit, a ticket waits for as long as the odd part of the save can still pay for a spin.</summary>
    bool TicketIsDue => Save >= TicketValue && (Save % TicketValue < MedalValue || Save >= ProgramDefine.QUENMAR_SAVE_LIMIT_20000);

    public void FrameMove_TicketCheck(bool checkSave)
    {
        if (checkSave && !bSpinReel && TicketIsDue)
            TicketFlag = 1;

        if (TicketFlag == 1)
        {
            if (++GiftNo is > 1 and < TicketMessageTicks)
                DrawTexture(TicketMessageX, TicketMessageY, lpGiftOut);
            if (GiftNo == TicketRequestTick && Save >= TicketValue)
                Send_Ticket_On();
        }

        if (Save < TicketValue)
            TicketFlag = GiveCount = GiftNo = 0;

        if (GiftOutFlag == TicketRefused)
        {
            DrawTexture(TicketMessageX, TicketMessageY, lpGiftNo);
            if (++GiftNoCount >= RefusalTicks)
                TicketFlag = GiftNo = GiftNoCount = GiftOutFlag = 0;
        }
        else if (GiftOutFlag == TicketPaid)
        {
            Play(Clips.Ticket);
            GiftOutFlag = GiftNo = 0;
        }
    }

    public void Send_Ticket_On()
    {
        if (IsLive)
            m_pProbClient.ReqTicketOut();
    }

    void DrawTicketWindows()
    {
        if (GiveCount <= 0)
            return;

        Draw(lpGiftWindow, new(586, 473, 200, 82));
        Draw(lpCoinWindow, new(13, 473, 200, 82));
    }
}
