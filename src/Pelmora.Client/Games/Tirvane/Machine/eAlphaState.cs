namespace Pelmora.Client.Games.Tirvane;

/// <summary>The phases of a spin.</summary>
public enum eAlphaState
{
    /// <summary>Idle, or waiting for the record of the spin asked for.</summary>
    AlphaState_0 = 0,

    /// <summary>The reels wind back.</summary>
    AlphaState_10 = 10,

    /// <summary>The reels run at full speed.</summary>
    AlphaState_20 = 20,

    /// <summary>The reels run out one by one and the win is shown.</summary>
    AlphaState_30 = 30,

    /// <summary>Waiting for the server to close the game.</summary>
    AlphaState_wait = 40,
}
