/*
 * Supplies spin results as two lazy, endless sequences, one drawn by weighted chance and one in a
 * fixed running order. Each array is one round, and a high prize spreads over several rounds. Both
 * sequences use one dealer whose weather lasts until it is next set, so outcomes must be made in
 * the order they are shown. Callers must take rounds one by one, as neither sequence ends.
 */
using static Pelmora.Practice.SeaSymbol;
using static Pelmora.Practice.SeaWeather;

namespace Pelmora.Practice;

/// <summary>The endless run of a machine's rounds. A round is one owed spin: an outcome, and those that continue its event.</summary>
sealed class OstravelRounds(Random random)
{
    /// <summary>
    /// Repeats act as weights, since Pick is even: Fair comes up 3 times in 10.
    /// </summary>
    static readonly SeaWeather[] Climate = [Fair, Fair, Fair, Rainbow, Temple, Shower, Deep, Moonlit, Aurora, Comet];
    static readonly SeaSymbol[] Common = [Fish, Fish, Fish, Crab, Crab, Buoy, Buoy, Anchor, Shell];
    /// <summary>
    /// A symbol added here must stand on all four strips, or the search for stops ends in an
    /// exception; Thunder is on none.
    /// </summary>
    static readonly SeaSymbol[] Rare = [Dolphin, Kraken, Whale, Shark, Firebird, Goddess];
    static readonly SeaVisitor[] Passers = [SeaVisitor.Gulls, SeaVisitor.Dolphins, SeaVisitor.Jellyfish, SeaVisitor.Fins];

    readonly OstravelDealer deal = new(random);

    /// <summary>Ordinary play: about one spin in five wins.</summary>
    public IEnumerable<OstravelOutcome[]> ByChance()
    {
        while (true)
        {
            if (random.Next(8) == 0)
                deal.Under(Pick(Climate));

            // Bounds are tested from the top, so each case gets the gap above the one before: < 69
            // takes 29 to 68, or 4% of draws.
            IEnumerable<OstravelOutcome[]> rounds = random.Next(1000) switch
            {
                < 1 => HighPrize(Pick(Rare), shares: 2),
                < 3 => [[deal.Win(Pick(Rare), 4, AnyLine())]],
                < 9 => [deal.SecondChance(Pick([Anchor, Shell]), reel: random.Next(3))],
                < 19 => [[deal.Win(Pick(Rare), 3, line: 2 * random.Next(2))]],
                < 29 => [[deal.TwoLines()]],
                < 69 => [[deal.Win(Pick(Common), 4, AnyLine())]],
                < 210 => [[deal.Win(Pick(Common), 3, AnyLine())]],
                < 330 => [[deal.Loss(Pick(Passers))]],
                _ => [[deal.Loss()]],
            };
            // The weather is not rolled again until these rounds run out, so a high prize keeps
            // its tempest through the shares.
            foreach (OstravelOutcome[] round in rounds)
                yield return round;
        }
    }

    /// <summary>Every show in turn, again and again.</summary>
    public IEnumerable<OstravelOutcome[]> Showcase()
    {
        while (true)
        {
            yield return [deal.Under(Fair).Win(Fish, 3, line: 0)];
            yield return [deal.Loss(SeaVisitor.Gulls)];
            yield return [deal.Under(Rainbow).Win(Anchor, 4, line: 2)];
            yield return [deal.TwoLines()];
            yield return deal.Under(Squall).SecondChance(Shell, reel: 1);
            yield return [deal.Under(Temple).Win(Dolphin, 4)];
            yield return [deal.Under(Deep).Win(Kraken, 4)];
            yield return [deal.Under(Moonlit).Loss(SeaVisitor.Lanterns)];
            // Both wins belong to one owed spin, still under the moonlit sky set before.
            yield return [deal.Win(Crab, 3), deal.Win(Whale, 4, line: 0)];
            yield return [deal.Under(Aurora).Win(Whale, 4)];
            yield return [deal.Under(Shower).Win(Shark, 3)];
            yield return [deal.Under(Comet).Win(Firebird, 3)];
            yield return [deal.Under(Festival).Win(Goddess, 4, line: 2)];
            yield return deal.Under(Squall).SecondChance(Anchor, reel: 2);
            foreach (OstravelOutcome[] round in Rare.Reverse().SelectMany(symbol => HighPrize(symbol, shares: 1)))
                yield return round;
        }
    }

    /// <summary>A top win in a tempest, then smaller ones on the spins that follow.</summary>
    IEnumerable<OstravelOutcome[]> HighPrize(SeaSymbol symbol, int shares)
    {
        // The default middle line pays most for four rare symbols: 10000 for Dolphin, against 2000
        // elsewhere.
        yield return [deal.Under(Tempest).Win(symbol, 4, kind: OutcomeKind.HighStart)];
        for (int share = 0; share < shares; share++)
            yield return [deal.Win(Shell, 4, AnyLine(), OutcomeKind.HighShare)];
        yield return [deal.Under(Festival).Win(Anchor, 4, AnyLine(), OutcomeKind.HighEnd)];
    }

    int AnyLine() => random.Next(OstravelReels.Lines);

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
