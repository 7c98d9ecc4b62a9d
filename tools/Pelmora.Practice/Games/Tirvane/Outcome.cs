/*
 * Turns a spin plan into reel stops and works out what they pay. Draw tries stops until the result
 * suits the plan; for each try the constructor reads the pay lines and fixes their wins, and the
 * other results are derived from those. The machine sends ToRecord when the spin starts and adds
 * WinSum to its save only later, so the record carries the save before the win.
 */
using Pelmora.Client.Games.Tirvane;

namespace Pelmora.Practice.Tirvane;

/// <summary>Where the reels of a planned spin stop, and what that pays.</summary>
public sealed class Outcome
{
    const int Draws = 200;

    public Outcome(SpinPlan plan, int[] stops)
    {
        Plan = plan;
        Stops = stops;
        Lines = [.. Enumerable.Range(0, ReelStrips.Lines).Select(line => PayLine.Of(plan.StripSet, stops, line))];
        for (int line = 0; line < Lines.Length; line++)
            Wins[line] = Math.Min(PayTable.Pays(Lines[line]) * plan.Multiplier, Scripts.WinLimit - WinSum);
    }

    public SpinPlan Plan { get; }

    public int[] Stops { get; }

    public PayLine[] Lines { get; }

    public int[] Wins { get; } = new int[ReelStrips.Lines];

    public int WinSum => Wins.Sum();

    /// <summary>
    /// The lowest such line on a tie, hence 0 when nothing wins.
    /// </summary>
    public int BestLine => Array.IndexOf(Wins, Wins.Max());

    public int Title => PayTable.TitleOf(Lines[BestLine], BestLine);

    public bool IsFever => Lines.Any(line => line.IsFever);

    /// <summary>The tick at which the count-up starts: the larger the win, the longer it is shown first.</summary>
    int ShowTicks => WinSum switch
    {
        _ when Title >= SpinCode.JackpotTitle => WinSounds.InnerJackpotShow,
        >= 10000 => 700,
        _ when Lines.Any(line => line.JokerChangesTo() != Symbol.None) => 620,
        _ when Title != 0 || IsFever => 500,
        _ => 395,
    };

    /// <summary>Stops the reels at random, drawing again while lines win that the plan did not ask for.</summary>
    public static Outcome Draw(SpinPlan plan, Random random)
    {
        int line = random.Next(ReelStrips.Lines);
        for (int draw = 1; ; draw++)
        {
            var outcome = new Outcome(plan, [.. Enumerable.Range(0, ReelStrips.Reels).Select(reel => DrawStop(plan, reel, line, random))]);
            // The chosen line may win unless the plan loses; then it is checked like the others.
            var unplanned = outcome.Lines.Where((_, at) => plan.Loses || at != line);
            bool strayWins = unplanned.Any(other => other.IsFever || PayTable.Pays(other) > 0);
            // A plan with neither a line nor a loss keeps its first draw. The last draw is kept
            // whatever it shows, so even a losing plan can pay.
            if (!strayWins || plan is { Line: null, Loses: false } || draw == Draws)
                return outcome;
        }
    }

    /// <summary>The spin record for a machine whose save stands at <paramref name="save"/>.</summary>
    public sSPIN_DATA ToRecord(int save)
    {
        // For a prize in instalments the total is what remains: 100000 on the first spin, though
        // WinSum is 20000.
        var record = new sSPIN_DATA
        {
            WinSum = WinSum,
            imsiWinSum = WinSum,
            imsiWinSum1 = WinSum,
            total = Math.Max(WinSum, Plan.Prize),
            imsisave = save,
            JumSuTurn = ShowTicks,
            Value1 = Stops[0],
            Value2 = Stops[1],
            Value3 = Stops[2],
            Value4 = Stops[3],
            standdardflag = Plan.ChangesToBars ? SpinCode.ChangeToBars : 0,
            dragAmsi = Plan.Dragon ? SpinCode.DragonRuns : 0,
            imsieffect = Plan.Effect,
            ActionTirvane = Plan.Character,
        };
        record.Init();
        for (int line = 0; line < Lines.Length; line++)
            (record.Win[line], record.Fever[line]) = (Wins[line], Lines[line].IsFever ? 1 : 0);
        // Sent as the steps above single pay, so 1 becomes 0 and 5 becomes 4.
        record.series[SpinSlot.Multiplier] = Plan.Multiplier - 1;
        record.series[SpinSlot.Title] = Title;
        record.series[SpinSlot.Cue] = Plan.Cue;
        record.Fever[SpinSlot.Demon] = Plan.Demon;
        record.hint[SpinSlot.EventStage] = Plan.Stage;
        record.hint[SpinSlot.EventProgress] = Plan.Progress;
        record.hint[SpinSlot.EventEffect] = Plan.Effect;
        record.hint[SpinSlot.StripSet] = Plan.StripSet;
        return record;
    }

    /// <summary>
    /// Picks evenly among the stops that put the wanted symbol on the line, or among all without
    /// one. The strip must hold that symbol on this reel, as an empty list throws.
    /// </summary>
    static int DrawStop(SpinPlan plan, int reel, int line, Random random)
    {
        int[] stops =
        [
            .. Enumerable.Range(0, ReelStrips.Stops)
                .Where(stop => plan.Line is not { } wanted || ReelStrips.OnLine(plan.StripSet, reel, stop, line) == wanted[reel]),
        ];
        return stops[random.Next(stops.Length)];
    }
}
