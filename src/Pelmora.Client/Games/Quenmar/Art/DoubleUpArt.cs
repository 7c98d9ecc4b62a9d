using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>One art set of the double-up: its pictures, and where they go. The defaults are those of the first set.</summary>
public sealed record DoubleUpArt
{
    public const int CardWidth = 65, CardHeight = 98;

    public required CX2DSprite? Background { get; init; }

    /// <summary>The dealer's five stages; the first is a strip of two frames.</summary>
    public required CX2DSprite?[] Dealer { get; init; }
    public Place FirstDealerAt { get; init; } = new(489, 162, 265, 318);
    public RECT FirstDealerSecondFrame { get; init; } = new(266, 0, 531, 318);
    public Place DealerAt { get; init; } = new(509, 179, 229, 285);

    public required CX2DSprite? HighLowBubble { get; init; }
    public required CX2DSprite? GoStopBubble { get; init; }
    public required CX2DSprite? LoseBubble { get; init; }
    public Place BubbleAt { get; init; } = Bubble(396, 165);

    /// <summary>Where the bubble of a lost last turn goes, if not with the others.</summary>
    public Place? LastLoseBubbleAt { get; init; }

    public Place GuessAt { get; init; } = Card(301, 218);

    /// <summary>The first of the cards already drawn, and of those still face down.</summary>
    public Place HistoryAt { get; init; } = Card(100, 218);
    public Place FaceDownAt { get; init; } = Card(100, 367);
    public (int X, int Y) DigitsAt { get; init; } = (127, 151);

    /// <summary>How long the win label shows in each of the five turns.</summary>
    public int[] WinLabelTicks { get; init; } = [49, 40, 39, 39, 49];

    public int CaptionY { get; init; } = 307;
    public int CaptionLayers { get; init; } = 2;
    public int DanceX { get; init; } = 435;

    /// <summary>The finale's last tick shows the save bank in the win meter.</summary>
    public bool EndsOnSave { get; init; } = true;

    public static Place Card(int x, int y) => new(x, y, CardWidth, CardHeight);

    public static Place Bubble(int x, int y) => new(x, y, 158, 83);
}
