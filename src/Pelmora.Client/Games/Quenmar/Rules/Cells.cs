namespace Pelmora.Client.Games.Quenmar;

/// <summary>A choice among the four cells of a row.</summary>
[Flags]
public enum Cells
{
    None = 0,
    Reel1 = 1,
    Reel2 = 2,
    Reel3 = 4,
    Reel4 = 8,
    LeftPair = Reel1 | Reel2,
    MiddlePair = Reel2 | Reel3,
    RightPair = Reel3 | Reel4,
    Ends = Reel1 | Reel4,
    LeftThree = LeftPair | Reel3,
    RightThree = Reel2 | RightPair,
    All = LeftPair | RightPair,
}
