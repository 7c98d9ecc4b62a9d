namespace Pelmora.Client.Games.Quenmar;

/// <summary>The reel symbols. The number of a symbol is also the family in a pattern code.</summary>
public enum Symbol
{
    /// <summary>What a stop or strip set outside the table shows: nothing.</summary>
    None = -1,
    Quenmar,
    Cherry,
    Orange,
    Watermelon,
    Bell,
    Target,
    Star,
    Seven,
    SingleBar,
    DoubleBar,
    TripleBar,
}
