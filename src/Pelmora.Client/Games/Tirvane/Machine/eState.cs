namespace Pelmora.Client.Games.Tirvane;

/// <summary>What a tick of the machine runs.</summary>
public enum eState
{
    /// <summary>Initialised; nothing runs yet.</summary>
    Load,

    /// <summary>The start-up splash.</summary>
    Overlap,
    Zoom,

    /// <summary>The main screen.</summary>
    Alpha,
    Max,

    /// <summary>Constructed, not yet initialised.</summary>
    None,
}
