using static Pelmora.Client.Core.ProgramDefine;

namespace Pelmora.Client.Games.Tirvane;

// The ticket-out mode, which holds back coins and spins while the save is paid out.
public sealed partial class TirvaneMain
{
    const int TicketPeriod = 200;
    const int TicketModeLinger = 50;

    /// <summary>The ticket text counts this many tickets and then starts again.</summary>
    const int TicketsInText = 4;

    /// <summary>Ticks that the mode has gone on with no whole ticket left.</summary>
    int giftzero;

    /// <summary>Tickets paid in this mode, as the ticket text counts them.</summary>
    int giftyes;

    /// <summary>The frame of the ticket text.</summary>
    int giftycount;

    /// <summary>The ticket-out mode is on.</summary>
    public bool giftflag { get; set; }

    /// <summary>A ticket is due when the save is full, or when nothing but whole tickets is left to play with.</summary>
    public static bool IsTirvaneSaveForTicket(int _credit, int _save) =>
        _save >= TIRVANE_SAVE_LIMIT_20000
        || (_credit < TIRVANE_COIN_100 && _save >= TIRVANE_TICKET_5000 && _save % TIRVANE_TICKET_5000 == 0);

    /// <summary>With <paramref name="_checkSave"/>, enters the mode if a ticket is due; without, runs one tick of it.</summary>
    public void TicketOutCheck(bool _checkSave)
    {
        if (_checkSave)
            giftflag |= IsTirvaneSaveForTicket(Credit, save);
        else if (giftflag && !CoinFlag)
            PayTickets();
    }

    /// <summary>The server has paid a ticket.</summary>
    public void TicketOut()
    {
        giftyes++;
        Play(TirvaneClip.TicketOut);
    }

    void PayTickets()
    {
        SetSpin(0);
        if (save >= TIRVANE_TICKET_5000)
        {
            if (Workcount % TicketPeriod == 1 && IsLive)
                m_pProbClient.ReqTicketOut();
        }
        else if (++giftzero > TicketModeLinger && giftyes <= TicketsInText)
        {
            giftyes = giftycount = giftzero = 0;
            giftflag = false;
        }

        if (Workcount % 10 == 0)
            AdvanceTicketText();
        Draw(450, 172, GiftY, giftycount);
    }

    // Twelve frames bring the text in; each ticket then adds three.
    void AdvanceTicketText()
    {
        if (giftyes > TicketsInText)
            giftyes = giftycount = 1;
        else if (giftycount < 12 + 3 * Math.Max(giftyes, 1))
            giftycount++;
    }
}
