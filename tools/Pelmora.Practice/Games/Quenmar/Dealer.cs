namespace Pelmora.Practice.Quenmar;

/// <summary>Decides the spins of one machine, and keeps what lasts from one to the next: a teaser's run, a fever and the jackpot.</summary>
sealed class Dealer(Random random, int bet)
{
    const int FeverLength = 5, ShowcaseFeverLength = 2, ArtSets = 3;
    const int JackpotSeed = 50_000, JackpotStep = 1;

    /// <summary>About what a fever chance is worth, in bets.</summary>
    const int FeverWorth = 100;

    static readonly int[] Multipliers = [1, 2, 3, 5, 10];
    static readonly string[] TeasedRows = ["CCCC", "OOQO", "WWWW", "BBBW", "TTTB", "SWSS", "777O", "111W", "W222"];

    readonly Queue<Plan> planned = [];
    int[] stops = Reels.StopsFor("7777", 1);
    int showcaseIndex;
    int jackpot = JackpotSeed;
    Fever? fever;

    public int FreeSpins { get; private set; }

    /// <summary>The reels as they stand between two spins.</summary>
    public Outcome Resting =>
        new(fever?.StripSet ?? Reels.Normal, stops) { Fever = fever, FeverSpins = FreeSpins, JackpotPoints = jackpot };

    /// <summary>Makes the showcase go on from the spin of that name.</summary>
    public void Cue(string name) => showcaseIndex = Plan.Showcase.Index().First(entry => entry.Item.Name == name).Index;

    public Outcome Deal(bool showcase)
    {
        Outcome outcome = fever is null ? DealPaid(NextPlan(showcase), showcase) : DealFree(fever);
        stops = outcome.EndsFever ? outcome.Fever!.StopsBefore : outcome.Stops;
        return outcome with { JackpotPoints = jackpot, ArtSet = outcome.Plan.DoubleUp?.ArtSet ?? random.Next(ArtSets) };
    }

    Plan NextPlan(bool showcase)
    {
        if (showcase)
            return Plan.Showcase[showcaseIndex++ % Plan.Showcase.Count];
        if (planned.Count == 0)
            Array.ForEach(DrawPlans(), planned.Enqueue);
        return planned.Dequeue();
    }

    Plan[] DrawPlans()
    {
        int line = random.Next(Reels.Lines);
        return random.Next(20_000) switch
        {
            0 => [new(Row: Plan.JackpotRow) { Line = line, Fire = true }],
            1 => [new(Row: Plan.JackpotRow) { Line = line }],
            < 22 => [new(Row: Plan.ChanceRow) { Line = line }],
            < 120 => Plan.Teased(random.Next(Plan.Smoke, Plan.Carpet + 1), new(Row: random.GetItems(TeasedRows, 1)[0]) { Line = line }),
            < 600 => [new() { Series = random.Next(1, Multipliers.Length) }],
            _ => [new()],
        };
    }

    Outcome DealPaid(Plan plan, bool showcase)
    {
        jackpot += JackpotStep;
        int[] drawn = plan.Row is { } row ? Reels.StopsFor(row, plan.Line) : DrawStops(plan.Loses);
        int[] wins = Wins(Reels.Normal, drawn, Multipliers[plan.Series]);
        if (plan.Fire)
        {
            wins[plan.Line] += jackpot - jackpot % bet;
            jackpot = JackpotSeed;
        }

        Fever? chance = FeverChance(plan, drawn);
        if (chance is { Style: not FeverStyle.ShutRock })
            (fever, FreeSpins) = (chance, showcase ? ShowcaseFeverLength : FeverLength);
        return new(Reels.Normal, drawn) { Plan = plan, Wins = wins, Fever = chance };
    }

    Outcome DealFree(Fever running)
    {
        int[] drawn = RandomStops();
        bool last = --FreeSpins == 0;
        if (last)
            fever = null;

        // The client keeps this count after the spin, so the last one must not promise another.
        return new(running.StripSet, drawn)
        {
            Wins = Wins(running.StripSet, drawn, 1),
            Fever = running,
            FeverSpins = last ? 0 : FreeSpins + 1,
            EndsFever = last,
        };
    }

    Fever? FeverChance(Plan plan, int[] drawn)
    {
        int line = Array.FindIndex(Rows(Reels.Normal, drawn), row => Reels.Wilds(row) == 3);
        if (line < 0)
            return null;

        (FeverStyle style, bool bars) = plan.Fever ?? (random.GetItems(Enum.GetValues<FeverStyle>(), 1)[0], random.Next(3) == 0);
        return new(style, bars ? Reels.Bars : Reels.Colours, line, drawn);
    }

    /// <summary>The strips alone would pay several times the bet, so the more a draw is worth, the more rarely it is kept.</summary>
    int[] DrawStops(bool loses)
    {
        while (true)
        {
            int[] drawn = RandomStops();
            int worth = Rows(Reels.Normal, drawn).Sum(row => Reels.Pay(row) + (Reels.Wilds(row) == 3 ? FeverWorth : 0));
            if (worth == 0 || (!loses && random.Next(worth + 3) == 0))
                return drawn;
        }
    }

    int[] RandomStops() => [.. Enumerable.Range(0, Reels.Count).Select(_ => random.Next(Reels.Length))];

    int[] Wins(int set, int[] drawn, int multiplier) => [.. Rows(set, drawn).Select(row => Reels.Pay(row) * bet * multiplier)];

    static string[] Rows(int set, int[] drawn) => [.. Enumerable.Range(0, Reels.Lines).Select(line => Reels.Row(set, drawn, line))];
}
