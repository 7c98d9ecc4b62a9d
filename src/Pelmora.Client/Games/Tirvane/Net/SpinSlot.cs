namespace Pelmora.Client.Games.Tirvane;

/// <summary>What the elements of the spin record's arrays stand for.</summary>
public static class SpinSlot
{
    /// <summary>In <c>series</c>: the colour of the frame round the reels, 0..4.</summary>
    public const int Multiplier = 0;

    /// <summary>In <c>series</c>: the code of the win title.</summary>
    public const int Title = 3;

    /// <summary>In <c>series</c>: the cue that starts or stops shows, taken modulo 200.</summary>
    public const int Cue = 4;

    /// <summary>In <c>Fever</c>: 1 calls a demon that stays, 2 or 3 one that walks past.</summary>
    public const int Demon = 5;

    /// <summary>In <c>hint</c>: the stage of the event, 0 without one.</summary>
    public const int EventStage = 0;

    /// <summary>In <c>hint</c>: how far the event has come.</summary>
    public const int EventProgress = 1;

    /// <summary>In <c>hint</c>: the effect code of the event, which picks its character.</summary>
    public const int EventEffect = 2;

    /// <summary>In <c>hint</c>: the progress from which the event's length is counted.</summary>
    public const int EventStart = 3;

    /// <summary>In <c>hint</c>: the set of reel strips.</summary>
    public const int StripSet = 6;
}
