/*
 * Deals a fixed list of practice spins and writes each one to its own numbered save file. One
 * dealer makes them all, either directly or after Under has chosen the weather. The order of the
 * list becomes the order of the files, so moving a spin changes which file holds it.
 */
using Pelmora.Practice;
using static Pelmora.Practice.SeaSymbol;

namespace Pelmora.Baker.Art.Ostravel;

/// <summary>The spins that a demonstration deck replays, dealt from the practice server's strips and pay table.</summary>
sealed class DemoOutcomes : IRecipe
{
    public void Bake(Oven oven)
    {
        // The fixed seed gives the same random numbers on every bake. Adding, removing or moving a
        // call can change what the calls after it are dealt.
        var deal = new OstravelDealer(new Random(7));
        OstravelOutcome[] outcomes =
        [
            deal.Win(Fish, 3),
            deal.Loss(SeaVisitor.Gulls),
            deal.Win(Dolphin, 4),
            deal.Under(SeaWeather.Rainbow).Loss(),
            deal.Win(Anchor, 4, line: 0),
            deal.Win(Whale, 4),
            deal.Under(SeaWeather.Shower).Loss(SeaVisitor.Fins),
            deal.Win(Shark, 3),
            deal.Under(SeaWeather.Deep).Win(Crab, 4, line: 2),
            deal.Win(Kraken, 4),
            deal.Under(SeaWeather.Moonlit).Loss(SeaVisitor.Lanterns),
            deal.TwoLines(),
            deal.Under(SeaWeather.Comet).Win(Firebird, 4, line: 0),
            deal.Under(SeaWeather.Aurora).Loss(SeaVisitor.Jellyfish),
            deal.Win(Buoy, 3, line: 2),
            deal.Under(SeaWeather.Temple).Loss(SeaVisitor.Dolphins),
            deal.Win(Goddess, 4, line: 2),
            deal.Under(SeaWeather.Fair).Win(Shell, 3, line: 0),
            deal.Loss(SeaVisitor.GoldenFish),
            deal.Win(Fish, 4),

            // A deck starts at any of the first twenty, so an auto-hold spin, which needs the stops before it, comes later.
            .. deal.Under(SeaWeather.Squall).SecondChance(Shark, reel: 1),
            deal.Under(SeaWeather.Tempest).Win(Goddess, 4, kind: OutcomeKind.HighStart),
            deal.Win(Shell, 4, kind: OutcomeKind.HighShare),
            deal.Under(SeaWeather.Festival).Win(Anchor, 4, kind: OutcomeKind.HighEnd),
            .. deal.Under(SeaWeather.Squall).SecondChance(Firebird, reel: 2),
            deal.Under(SeaWeather.Fair).Loss(),
        ];

        // The index starts at 0 and the file names at 001, so the twenty spins before the first
        // SecondChance become 001 to 020.
        foreach (var (index, outcome) in outcomes.Index())
            oven.File($"Ostravel/demosave/ostravelprobsave_{index + 1:D3}", outcome.ToBytes());
    }
}
