using Pelmora.Client.Core;
using Pelmora.Client.Games.Tirvane;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Practice.Tirvane;

/// <summary>The server's side of a Tirvane machine. Its <see cref="Machine.Gift"/> is what the client calls the save.</summary>
public sealed class TirvaneMachine(MachineSetup setup) : Machine(setup)
{
    /// <summary>Enough for a few minutes of play, so that trying the game is not one click per coin.</summary>
    const int CreditPerInput = 5000;

    const int Coin = ProgramDefine.TIRVANE_COIN_100;
    const int Ticket = ProgramDefine.TIRVANE_TICKET_5000;

    /// <summary>What items 1 to 7 award. The fourth and the sixth are the hardest to hit.</summary>
    static readonly (int Spins, int Save)[] Items = [(1, 0), (0, 100), (1, 0), (2, 0), (1, 0), (0, 300), (1, 0)];

    int[] restingStops = [5, 6, 7, 9];
    bool coinInFlight;

    /// <summary>The spin that was granted, until its game is closed.</summary>
    Outcome? open;
    bool paid;

    /// <summary>The character whose event the lobby has been told of, and what that event has paid so far.</summary>
    int announced, eventPoints;

    public Dealer Dealer { get; } = new(setup.Random);

    public override void Handle(int id, MessageReader request)
    {
        Message answer = Answer(id);
        switch ((eSYNCPACKET)id)
        {
            case PKTID_TIRVANE_INITSLOT:
                Resume();
                Send(Counters(answer).Record(RestingRecord()));
                break;
            case PKTID_TIRVANE_INPUTCREDIT:
                InputCredit(id, CreditPerInput);
                break;
            case PKTID_TIRVANE_COINDROP:
                Send(Counters(DropCoin(answer)));
                break;
            case PKTID_TIRVANE_HITITEM:
                Send(HitItem(answer, request.I32()));
                break;
            case PKTID_TIRVANE_SPINSTART:
                Send(StartSpin(answer));
                break;
            case PKTID_TIRVANE_EVENTSTARTNOTICE when announced == 0 && open is { Plan.Character: > 0 }:
                AnnounceEventStart(announced = open.Plan.Character);
                break;
            case PKTID_TIRVANE_SPINEND:
                PayWin();
                Send(Counters(answer.Bool(true)));
                break;
            case PKTID_TIRVANE_GAMEFIN:
                CloseGame();
                Send(Counters(answer.Bool(true)));
                break;
            case PKTID_TIRVANE_TICKETOUT:
                bool valid = PayTicket();
                Send(Counters(answer).Bool(valid).I32(Player.Gift));
                break;
        }
    }

    public override void Resume()
    {
        CloseGame();
        coinInFlight = false;
    }

    Message Counters(Message message) => message.I32(Credit).I32(Spin).I32(Gift);

    sSPIN_DATA RestingRecord()
    {
        var record = new sSPIN_DATA();
        record.Init();
        (record.Value1, record.Value2, record.Value3, record.Value4) = (restingStops[0], restingStops[1], restingStops[2], restingStops[3]);
        return record;
    }

    Message DropCoin(Message answer)
    {
        bool fromSave = Credit < Coin;
        if (TirvaneMain.IsTirvaneSaveForTicket(Credit, Gift) || (fromSave && Gift % Ticket < Coin))
            return answer.Bool(false);

        if (fromSave)
            Gift -= Coin;
        else
            Credit -= Coin;
        coinInFlight = true;
        return answer.Bool(true).I32(fromSave ? Coin : 0);
    }

    Message HitItem(Message answer, int item)
    {
        if (!coinInFlight || item < 1 || item > Items.Length)
            return Counters(answer).Bool(false);

        coinInFlight = false;
        var (spins, save) = Items[item - 1];
        Spin += spins;
        Gift += save;
        return Counters(answer).Bool(true).I32(save);
    }

    Message StartSpin(Message answer)
    {
        if (open is not null || Spin < 1)
            return Counters(answer).Bool(false);

        Spin--;
        open = Dealer.Deal(Showcase);
        paid = false;
        restingStops = open.Stops;
        return Counters(answer).Bool(true).Record(open.ToRecord(Gift));
    }

    void PayWin()
    {
        if (open is null || paid)
            return;
        paid = true;
        Gift += open.WinSum;
        if (open.IsFever)
            Spin += Scripts.FeverSpins.Length;
    }

    // The lobby hears of a win only now, so that it does not give away the show.
    void CloseGame()
    {
        PayWin();
        if (open is not { } spin)
            return;
        open = null;

        int character = spin.Plan.Character;
        if (spin.Title != 0)
        {
            int[] symbols = [.. Enumerable.Range(0, ReelStrips.Reels).Select(reel => (int)spin.Lines[spin.BestLine][reel])];
            AnnounceScore(spin.WinSum, character == 0 ? WinKind.Base : WinKind.Event, character, spin.BestLine, symbols);
        }

        eventPoints = character == 0 ? 0 : eventPoints + spin.WinSum;
        if (spin.Plan.EndsEvent)
        {
            AnnounceEventEnd(character, eventPoints);
            announced = 0;
        }
    }

    bool PayTicket()
    {
        if (Gift < Ticket)
            return false;
        Gift -= Ticket;
        Player.Gift++;

        // The client wipes its spin meter during a ticket-out, so the spins still owed go back as a coin each.
        Credit += Spin * Coin;
        Spin = 0;
        return true;
    }
}
