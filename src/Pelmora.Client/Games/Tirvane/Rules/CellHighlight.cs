namespace Pelmora.Client.Games.Tirvane;

public enum HighlightKind
{
    /// <summary>The symbol's full win animation.</summary>
    Win,

    /// <summary>The symbol's plain highlight.</summary>
    Plain,

    /// <summary>A joker turning into the symbol of the rest of its line.</summary>
    JokerChange,
}

/// <summary>What one winning cell of a pay line shows in place of its resting symbol.</summary>
public readonly record struct CellHighlight(int Reel, Symbol Symbol, HighlightKind Kind);
