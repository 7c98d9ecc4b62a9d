namespace Pelmora.Client.Games.Tirvane;

/// <summary>The reel symbols, by the numbers that the strips and the server use.</summary>
public enum Symbol
{
    None = -1,
    Joker,
    Cherry,
    Peach,
    Watermelon,
    Bell,
    Target,
    Star,
    Seven,
    Bar1,
    Bar2,
    Bar3,
}
