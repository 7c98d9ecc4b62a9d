using Pelmora.Client.Games.Tirvane;

namespace Pelmora.Practice.Tirvane;

/// <summary>What a pay line is worth. It pays for exactly the cells that the client lights up.</summary>
public static class PayTable
{
    /// <summary>By symbol number: joker, cherry, peach, watermelon, bell, target, star, seven and the three bars.</summary>
    static readonly int[] FourOfAKind = [20000, 500, 600, 800, 1000, 2000, 3000, 5000, 2500, 6000, 10000];

    public static int Pays(PayLine line) =>
        Lit(line) is [{ Kind: HighlightKind.Win } first, _, _, _] cells && cells.All(cell => cell.Symbol == first.Symbol)
            ? FourOfAKind[(int)first.Symbol]
            : Lit(line).GroupBy(GroupOf).Sum(group => Pays(group.First(), group.Count()));

    /// <summary>The title's code: hundreds for the symbol, tens for how many, units for the line. A small win has none: 0.</summary>
    public static int TitleOf(PayLine line, int lineNumber)
    {
        var winners = Lit(line).Where(cell => cell.Kind == HighlightKind.Win).CountBy(cell => cell.Symbol);
        return winners.FirstOrDefault(winner => winner.Value >= 3) switch
        {
            (Symbol.Joker, 4) => SpinCode.JackpotTitle + lineNumber,
            ( <= Symbol.Watermelon, 4) => 340 + lineNumber,
            (var symbol, var count) when count == 4 || symbol >= Symbol.Bar1 => 100 * (int)symbol + 10 * count + lineNumber,
            _ => 0,
        };
    }

    static CellHighlight[] Lit(PayLine line) => line.Highlights(jokerChanged: true, new CellHighlight[ReelStrips.Reels]).ToArray();

    // Mixed bars are one group, whichever bars they are.
    static Symbol GroupOf(CellHighlight cell) => cell.Symbol >= Symbol.Bar1 ? Symbol.Bar1 : cell.Symbol;

    static int Pays(CellHighlight cell, int count) => cell.Symbol switch
    {
        Symbol.Cherry => 100 * count,
        >= Symbol.Bar1 when cell.Kind == HighlightKind.Win => 500 * (cell.Symbol - Symbol.Bar1 + 1),
        >= Symbol.Bar1 => 100,
        Symbol.Peach or Symbol.Watermelon or Symbol.Bell => 300,
        _ => count >= 3 ? 500 : 100,
    };
}
