using static Pelmora.Client.Games.Tirvane.Symbol;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>The four symbols of one pay line, reel 0 first, and which of them light up. Amounts are the server's business.</summary>
public readonly record struct PayLine(Symbol Reel0, Symbol Reel1, Symbol Reel2, Symbol Reel3)
{
    // Sets of cells are bit masks, bit r standing for reel r.
    const int AllCells = 0b1111;
    const int FirstThree = 0b0111;
    const int LastThree = 0b1110;

    static readonly Symbol[] HighSymbols = [Joker, Seven, Star, Target];

    public Symbol this[int reel] => reel switch { 0 => Reel0, 1 => Reel1, 2 => Reel2, _ => Reel3 };

    /// <summary>The fever pattern, which shows the fever text instead of highlighted cells.</summary>
    public bool IsFever => this is (Bar3, Seven, Star, Target);

    /// <summary>Pay line 0, 1 or 2 of reels that rest at the given stops.</summary>
    public static PayLine Of(int set, ReadOnlySpan<int> stops, int line) => new(
        ReelStrips.OnLine(set, 0, stops[0], line),
        ReelStrips.OnLine(set, 1, stops[1], line),
        ReelStrips.OnLine(set, 2, stops[2], line),
        ReelStrips.OnLine(set, 3, stops[3], line));

    /// <summary>The highlighted cells in drawing order, written to <paramref name="buffer"/> (room for four).</summary>
    public Span<CellHighlight> Highlights(bool jokerChanged, Span<CellHighlight> buffer)
    {
        var cells = new Collector(this, buffer);
        var changed = JokerChangesTo();
        if (Reel0 != None && CellsOf(Reel0) == AllCells)
            cells.Add(AllCells, HighlightKind.Win);
        else if (changed != None && jokerChanged)
            return new PayLine(changed, changed, changed, changed).Highlights(jokerChanged, buffer);
        else if (changed != None)
            cells.Add(CellsOf(Joker), HighlightKind.JokerChange);
        else
            AddGroups(ref cells);
        return buffer[..cells.Count];
    }

    /// <summary>The symbol that a lone joker completes to four of a kind, or none.</summary>
    public Symbol JokerChangesTo()
    {
        var other = Reel0 == Joker ? Reel1 : Reel0;
        int jokers = CellsOf(Joker);
        return other >= Target && int.PopCount(jokers) == 1 && (CellsOf(other) | jokers) == AllCells ? other : None;
    }

    void AddGroups(ref Collector cells)
    {
        foreach (var symbol in HighSymbols)
        {
            int held = CellsOf(symbol);
            cells.Add(int.PopCount(held) >= 3 ? held : Neighbours(held), HighlightKind.Plain);
        }

        int equalBars = Threes(CellsOf(Bar1)) | Threes(CellsOf(Bar2)) | Threes(CellsOf(Bar3));
        if (equalBars != 0)
            cells.Add(equalBars, HighlightKind.Win);
        else
            cells.Add(Threes(CellsOf(Bar1) | CellsOf(Bar2) | CellsOf(Bar3)), HighlightKind.Plain);

        // Peach and cherry have no plain highlight.
        cells.Add(Threes(CellsOf(Peach)), HighlightKind.Win);
        cells.Add(Threes(CellsOf(Watermelon)) | Threes(CellsOf(Bell)), HighlightKind.Plain);
        cells.Add(RunsFromTheEnds(CellsOf(Cherry)), HighlightKind.Win);
    }

    int CellsOf(Symbol symbol) =>
        (Reel0 == symbol ? 1 : 0) | (Reel1 == symbol ? 2 : 0) | (Reel2 == symbol ? 4 : 0) | (Reel3 == symbol ? 8 : 0);

    static int Neighbours(int cells) => cells & (cells << 1 | cells >> 1);

    static int Threes(int cells) =>
        ((cells & FirstThree) == FirstThree ? FirstThree : 0) | ((cells & LastThree) == LastThree ? LastThree : 0);

    static int RunsFromTheEnds(int cells)
    {
        int runs = 0;
        for (int cell = 0b0001; (cells & cell) != 0; cell <<= 1)
            runs |= cell;
        for (int cell = 0b1000; (cells & cell) != 0; cell >>= 1)
            runs |= cell;
        return runs;
    }

    ref struct Collector(PayLine line, Span<CellHighlight> buffer)
    {
        readonly Span<CellHighlight> buffer = buffer;

        public int Count { get; private set; }

        public void Add(int cells, HighlightKind kind)
        {
            for (int reel = ReelStrips.Reels - 1; reel >= 0; reel--)
            {
                if ((cells >> reel & 1) != 0)
                    buffer[Count++] = new CellHighlight(reel, line[reel], kind);
            }
        }
    }
}
