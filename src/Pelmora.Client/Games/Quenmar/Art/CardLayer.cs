namespace Pelmora.Client.Games.Quenmar;

/// <summary>What the double-up's screen is built from.</summary>
enum CardLayer
{
    Background,

    /// <summary>No pictures: the points at which the opening layer, and a later turn, count the time that blinks the card.</summary>
    FirstStep,
    SecondStep,

    /// <summary>The card to guess: blinking, just dealt, and turned up.</summary>
    Blinking,
    FaceDown,
    Result,

    /// <summary>The cards of the turns already won.</summary>
    History,

    /// <summary>The row of face-down cards: all four, or one for each turn to come.</summary>
    AllCards,
    CardsLeft,

    /// <summary>The dealer at the start, at this turn's stage, and at the stage that winning it reaches.</summary>
    FirstDealer,
    Dealer,
    NextDealer,

    /// <summary>The dealer's speech bubbles.</summary>
    HighLow,
    GoStop,
    Regret,

    /// <summary>The label of a lost turn.</summary>
    Lose,
}
