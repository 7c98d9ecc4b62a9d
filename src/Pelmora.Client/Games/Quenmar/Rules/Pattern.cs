namespace Pelmora.Client.Games.Quenmar;

/// <summary>The kinds of pattern; the value is the last digit of a pattern code.</summary>
public enum PatternKind
{
    None = -1,
    FourMixed,
    End,
    Pair,
    Three,
    Four,
    ThreePlusQuenmar,
}

/// <summary>A pattern on one row. In a three plus Quenmar, the Quenmar symbol is on the cell that is left.</summary>
public readonly record struct Pattern(PatternKind Kind, Cells Cells)
{
    /// <summary>The family number of mixed bars, one past the last symbol.</summary>
    public const Symbol MixedBars = Symbol.TripleBar + 1;

    public static Pattern None => new(PatternKind.None, Cells.None);

    public bool Found => Kind != PatternKind.None;

    /// <summary>One family fills the row, with or without the Quenmar symbol's help.</summary>
    public bool FillsRow => Kind is PatternKind.Four or PatternKind.ThreePlusQuenmar;

    public bool Holds(int reel) => ((int)Cells >> reel & 1) != 0;

    /// <summary>Family x 100 + line (from 1) x 10 + kind.</summary>
    public int Code(Symbol family, Line line) => (int)family * 100 + ((int)line + 1) * 10 + (int)Kind;
}
