namespace Pelmora.Practice.Quenmar;

/// <summary>A Quenmar machine of either edition. Its gift counter is the save bank, which a win reaches after its spin.</summary>
public sealed class QuenmarMachine : Machine
{
    public const int InitSlot = 23, CreditIn = 24, SpinStart = 25, SpinEnd = 26, TicketOut = 27;
    public const int DoubleStart = 29, HighLow = 30, DoubleEnd = 31, EventNotice = 32, GameFin = 33;
    public const int TicketValue = 5000;

    const int SaveLimit = 20000;

    /// <summary>The upper half of the cards is high.</summary>
    const int Cards = 56, Turns = 5;

    /// <summary>The lobby's events: those of the three teasers in their order, and the jackpot's fire.</summary>
    const int FirstTeaserEvent = 10, FireEvent = 13, NoEvent = 255;

    readonly Dealer dealer;

    /// <summary>The spin that has started and is not finished.</summary>
    Outcome? playing;

    /// <summary>What it pays, after any double-up.</summary>
    int win;

    /// <summary>The double-up's next turn; null before it starts, and <see cref="Turns"/> once it is over.</summary>
    int? turn;

    public QuenmarMachine(MachineSetup setup)
        : base(setup) => dealer = new Dealer(Random, Bet);

    public int Bet => Kind == MachineKind.Quenmar200 ? 200 : 100;

    /// <summary>All that the machine has taken in bets and paid in wins.</summary>
    public long Staked { get; private set; }

    /// <inheritdoc cref="Staked"/>
    public long Paid { get; private set; }

    bool SavePaysASpin => Gift < SaveLimit && Gift % TicketValue >= Bet;

    /// <summary>Turns the showcase on, and goes on from the spin of that name in <see cref="Plan.Showcase"/>.</summary>
    public void Cue(string name)
    {
        Showcase = true;
        dealer.Cue(name);
    }

    public override void Handle(int id, MessageReader request)
    {
        switch (id)
        {
            case InitSlot:
                Finish();
                Send(dealer.Resting.Write(Counters(id)));
                break;
            case CreditIn:
                InputCredit(id);
                break;
            case SpinStart:
                Send(StartSpin() ? playing!.Write(Counters(id).Bool(true)) : Counters(id).Bool(false));
                break;
            case EventNotice when playing is { Plan.TeasedSpins: 0 } && EventOf(playing) != NoEvent:
                AnnounceEventStart(EventOf(playing));
                break;
            case SpinEnd:
                turn = Turns;
                Send(Answer(id).Bool(playing is not null));
                break;
            case GameFin:
                Send(Finish() ? Answer(id).Bool(true).I32(Credit).I32(Gift) : Answer(id).Bool(false));
                break;
            case TicketOut:
                bool valid = PayTicket();
                Send(Counters(id).Bool(valid).I32(Player.Gift));
                break;
            case DoubleStart:
                turn ??= Kind == MachineKind.Quenmar && playing is { MayBeStaked: true } ? 0 : Turns;
                Send(Answer(id));
                break;
            case HighLow:
                Guess(request.I32(), request.Bool());
                break;
            case DoubleEnd:
                turn = Turns;
                break;
        }
    }

    public override void Resume() => Finish();

    Message Counters(int id) => Answer(id).I32(Credit).I32(Gift);

    bool StartSpin()
    {
        if (playing is not null || (dealer.FreeSpins == 0 && !TakeBet()))
            return false;

        playing = dealer.Deal(Showcase) with { SaveBefore = Gift };

        // Announcing the free spins gives the lock's secret away, so that waits unless the player could not spin without them.
        if (playing.OffersFever && dealer.FreeSpins > 0 && Credit < Bet)
            playing = playing with { FeverSpins = dealer.FreeSpins + 1 };
        (win, turn) = (playing.Total, null);
        return true;
    }

    bool TakeBet()
    {
        if (Credit >= Bet)
            Credit -= Bet;
        else if (SavePaysASpin)
            Gift -= Bet;
        else
            return false;

        Staked += Bet;
        return true;
    }

    bool Finish()
    {
        if (playing is null)
            return false;

        Gift += win;
        Paid += win;
        Announce(playing);
        playing = null;
        return true;
    }

    void Announce(Outcome outcome)
    {
        int eventKind = EventOf(outcome);
        if (eventKind != NoEvent && !outcome.Plan.Loses)
            AnnounceEventEnd(eventKind, win);
        if (win == 0)
            return;

        string row = Reels.Row(outcome.StripSet, outcome.Stops, outcome.BestLine);
        WinKind kind = outcome switch
        {
            { InFever: true, Fever.Style: FeverStyle.Curtain } => WinKind.QuenmarFever,
            { InFever: true } => WinKind.QuenmarKey,
            _ when row == Plan.JackpotRow => WinKind.QuenmarQuenmar,
            _ => eventKind == NoEvent ? WinKind.Base : WinKind.Event,
        };
        AnnounceScore(win, kind, eventKind, outcome.BestLine, Reels.Numbers(row));
    }

    static int EventOf(Outcome outcome) => outcome.Plan switch
    {
        { Fire: true } => FireEvent,
        { Teaser: 0 } => NoEvent,
        var plan => FirstTeaserEvent + plan.Teaser - Plan.Smoke,
    };

    bool PayTicket()
    {
        if (playing is not null || Gift < TicketValue)
            return false;

        Gift -= TicketValue;
        Player.Gift++;
        return true;
    }

    void Guess(int askedTurn, bool high)
    {
        if (playing is null || askedTurn != turn || askedTurn >= Turns)
        {
            Send(Answer(HighLow).Bool(false));
            return;
        }

        bool right = playing.Plan.DoubleUp is { } fixedGame ? askedTurn < fixedGame.RightGuesses : Random.Next(2) == 0;
        int card = Random.Next(Cards / 2) + (right == high ? Cards / 2 : 0);
        (win, turn) = right ? (win * 2, askedTurn + 1) : (0, Turns);
        Send(Answer(HighLow).Bool(true).I32(askedTurn).I32(card).Bool(right).I32(win));
    }
}
