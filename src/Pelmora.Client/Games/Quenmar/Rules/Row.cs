namespace Pelmora.Client.Games.Quenmar;

/// <summary>The four symbols of one line, from the left, and the patterns they make.</summary>
public readonly record struct Row(Symbol First, Symbol Second, Symbol Third, Symbol Fourth)
{
    public Symbol this[int reel] => reel switch { 0 => First, 1 => Second, 2 => Third, _ => Fourth };

    public bool IsFourQuenmars => CellsOf(Symbol.Quenmar) == Cells.All;

    /// <summary>One kind of bar on both middle reels and on at least one end.</summary>
    public bool HasBarThree => Second >= Symbol.SingleBar && Third == Second && (First == Second || Fourth == Second);

    public Cells CellsOf(Symbol symbol) =>
        (First == symbol ? Cells.Reel1 : 0) | (Second == symbol ? Cells.Reel2 : 0) |
        (Third == symbol ? Cells.Reel3 : 0) | (Fourth == symbol ? Cells.Reel4 : 0);

    /// <summary>The pattern that the symbols of one family make on this row.</summary>
    public Pattern Match(Symbol family)
    {
        Cells cells = CellsOf(family);
        if (cells == Cells.All)
            return new(PatternKind.Four, cells);

        bool three = BitOperations.PopCount((uint)cells) == 3;
        if (family == Symbol.Quenmar)
        {
            bool pair = cells is Cells.LeftPair or Cells.MiddlePair or Cells.RightPair;
            return three ? new(PatternKind.Three, cells) : pair ? new(PatternKind.Pair, cells) : Pattern.None;
        }

        if (three && CellsOf(Symbol.Quenmar) != Cells.None)
            return new(PatternKind.ThreePlusQuenmar, cells);

        return family switch
        {
            Symbol.Cherry => three ? new(PatternKind.Three, cells) : MatchEndCherries(cells),
            Symbol.Target or Symbol.Star or Symbol.Seven when three => new(PatternKind.Three, cells),
            Symbol.Target or Symbol.Star or Symbol.Seven when cells is Cells.LeftPair or Cells.RightPair or Cells.Ends =>
                new(PatternKind.Pair, cells),
            _ => cells is Cells.LeftThree or Cells.RightThree ? new(PatternKind.Three, cells) : Pattern.None,
        };
    }

    /// <summary>Bars of any kinds on all four reels or on three neighbours.</summary>
    public Pattern MatchMixedBars() => (CellsOf(Symbol.SingleBar) | CellsOf(Symbol.DoubleBar) | CellsOf(Symbol.TripleBar)) switch
    {
        Cells.All => new(PatternKind.FourMixed, Cells.All),
        (Cells.LeftThree or Cells.RightThree) and var cells => new(PatternKind.Three, cells),
        _ => Pattern.None,
    };

    static Pattern MatchEndCherries(Cells cells) => (cells & Cells.Ends) switch
    {
        Cells.Ends => new(PatternKind.Pair, Cells.Ends),
        Cells.Reel1 => new(PatternKind.End, cells & Cells.LeftPair),
        Cells.Reel4 => new(PatternKind.End, cells & Cells.RightPair),
        _ => Pattern.None,
    };
}
