/*
 * Plays a round as a queue of outcomes, sent to the client one at a time. StartSpin takes a spin,
 * fills the queue and sends the first outcome; ConfirmEvent books the one on show and sends the
 * next. AnnounceEvent has to come before that booking, as it looks at the front of the queue. Once
 * the queue is empty, FinishGame clears the playing flag, which until then blocks another spin.
 */
namespace Pelmora.Practice;

public sealed partial class OstravelMachine
{
    // The prize effects, as the client's reel_prize_<n>.anf numbers them. The six of the top wins come first.
    const int NiceWinEffect = 7, BigWinEffect = 8, TwoLinesEffect = 9, LightningEffect = 10, ShareEffect = 11, FinaleEffect = 17;
    /// <summary>
    /// Added when a top win starts a high prize: Shark is fourth in TopSymbols, so its effect is 4,
    /// or 14 with the offset.
    /// </summary>
    const int HighStartEffectOffset = 10;
    const int NiceWin = 1000, BigWin = 3000, TopWin = 10000;

    // The lobby's event kinds.
    const int PlainScore = 0, SharkEvent = 20, FirebirdEvent = 21, GoddessEvent = 22;

    /// <summary>
    /// The order matters, because EffectOf sends the position plus one as the effect number.
    /// </summary>
    static readonly SeaSymbol[] TopSymbols =
        [SeaSymbol.Dolphin, SeaSymbol.Kraken, SeaSymbol.Whale, SeaSymbol.Shark, SeaSymbol.Firebird, SeaSymbol.Goddess];

    /// <summary>The outcomes of the open round that are not yet booked; the first is on the reels.</summary>
    readonly Queue<OstravelOutcome> round = new();

    IEnumerator<OstravelOutcome[]>? rounds;
    /// <summary>
    /// The stops of the last booked outcome, not of the one being shown.
    /// </summary>
    int[] stops = [21, 32, 21, 6];
    bool playing;

    // The high prize that is running: the event announced for it, and what it has paid so far.
    int highEvent = PlainScore;
    int highTotal;

    int HighSign { get; set; }

    void StartSpin()
    {
        bool spins = Spin > 0 && !playing;
        if (spins)
        {
            Spin--;
            playing = true;
            // The sequence is kept from spin to spin, so Showcase is consulted only when there is
            // none yet.
            rounds ??= (Showcase ? new OstravelRounds(Random).Showcase() : new OstravelRounds(Random).ByChance()).GetEnumerator();
            rounds.MoveNext();
            foreach (OstravelOutcome outcome in rounds.Current)
                round.Enqueue(outcome);
            // Relies on the order of OutcomeKind, and the first outcome decides for the whole
            // round.
            HighSign = round.Peek().Kind >= OutcomeKind.HighStart ? 1 : 0;
        }

        Message answer = Answer(SpinStartId).Bool(spins)
            .Bytes(Unused(4)).I32(Credit).I32(Gift).I32(Spin).Bytes(Unused(4)).I32(HighSign).Bytes(Unused(8));
        // A refused spin still gets an answer, with filler in place of the outcome.
        Send(spins ? WriteOutcome(answer, round.Peek()) : answer.Bytes(Unused(195)));
    }

    void AnnounceEvent()
    {
        if (!round.TryPeek(out OstravelOutcome? outcome) || outcome.Kind != OutcomeKind.HighStart)
            return;

        highEvent = outcome.Wins[0].Symbol switch
        {
            SeaSymbol.Shark => SharkEvent,
            SeaSymbol.Firebird => FirebirdEvent,
            SeaSymbol.Goddess => GoddessEvent,
            _ => PlainScore,
        };
        if (highEvent != PlainScore)
            AnnounceEventStart(highEvent);
    }

    void ConfirmEvent()
    {
        if (round.TryDequeue(out OstravelOutcome? shown))
            Book(shown);

        // Counted after the removal: in a round of three, the first two confirmations answer true
        // with an outcome, the third false without one. A further one books nothing, so no win is
        // paid twice.
        Message answer = Answer(ConfirmEventId).Bool(round.Count > 0);
        Send(round.TryPeek(out OstravelOutcome? next) ? WriteOutcome(answer.Bool(false).Bytes(Unused(4)), next) : answer);
    }

    void EndSpin() => Send(playing && round.Count == 0 ? Answer(SpinEndId).Bool(true).Bool(false) : Answer(SpinEndId).Bool(false));

    void FinishGame()
    {
        // This can only clear the flag, so finishing with no game open just reports the balances
        // again.
        playing &= round.Count > 0;
        Send(playing ? Answer(GameFinId).Bool(false) : Answer(GameFinId).Bool(true).I32(Credit).I32(Gift).I32(Spin));
    }

    void Book(OstravelOutcome outcome)
    {
        stops = outcome.Stops;
        Win(outcome.Total);
        if (outcome.Total >= NiceWin)
        {
            // The points announced are the whole total, but the line is that of the largest prize,
            // the first one on a tie.
            int line = outcome.Wins.MaxBy(win => win.Prize).Line;
            int[] symbols = [.. Enumerable.Range(0, OstravelReels.Reels).Select(reel => (int)OstravelReels.SymbolAt(stops, reel, line))];
            AnnounceScore(outcome.Total, HighSign > 0 ? WinKind.Event : WinKind.Base, highEvent, line, symbols);
        }

        // Added before the reset below, so the closing outcome still counts towards the event's
        // total.
        highTotal += HighSign > 0 ? outcome.Total : 0;
        if (outcome.Kind != OutcomeKind.HighEnd)
            return;

        // The end is announced only if AnnounceEvent recorded a start.
        if (highEvent != PlainScore)
            AnnounceEventEnd(highEvent, highTotal);
        (highEvent, highTotal, HighSign) = (PlainScore, 0, 0);
    }

    /// <summary>Writes the reel prize record, then the outcome record twice: for the spin and for the background.</summary>
    static Message WriteOutcome(Message message, OstravelOutcome outcome)
    {
        message.Bytes(Unused(4)).U8((int)outcome.Kind);
        foreach (int value in outcome.Stops.Concat(outcome.ByLine.Select(run => run.Prize)))
            message.I32(value);
        return message.I32(outcome.Total).I32(EffectOf(outcome)).Bytes(outcome.WinningCells)
            .Bool(outcome.LoneReel is not null).I32(outcome.LoneReel ?? 0).Bytes(Unused(9))
            .Bytes(outcome.ToBytes()).Bytes(outcome.ToBytes());
    }

    /// <summary>
    /// The first match wins, so the order sets the priority. The top-prize case needs exactly one
    /// win: two wins, however large, get TwoLinesEffect unless a lone reel or one of the first two
    /// kinds comes first.
    /// </summary>
    static int EffectOf(OstravelOutcome outcome) => outcome switch
    {
        { Kind: OutcomeKind.HighShare } => ShareEffect,
        { Kind: OutcomeKind.HighEnd } => FinaleEffect,
        { Wins: [{ Prize: >= TopWin } top] } =>
            TopSymbols.IndexOf(top.Symbol) + 1 + (outcome.Kind == OutcomeKind.HighStart ? HighStartEffectOffset : 0),
        { LoneReel: not null } => LightningEffect,
        { Wins.Length: > 1 } => TwoLinesEffect,
        { Total: >= BigWin } => BigWinEffect,
        { Total: >= NiceWin } => NiceWinEffect,
        _ => 0,
    };
}
