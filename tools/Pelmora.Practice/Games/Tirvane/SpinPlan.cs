using Pelmora.Client.Games.Tirvane;

namespace Pelmora.Practice.Tirvane;

/// <summary>What one spin is to show. The default is an ordinary spin whose reels fall as they may.</summary>
public sealed record SpinPlan
{
    public int StripSet { get; init; }

    /// <summary>Symbols that one of the three lines is made to show.</summary>
    public PayLine? Line { get; init; }

    /// <summary>No line wins.</summary>
    public bool Loses { get; init; }

    /// <summary>1 to 5; it also colours the frame.</summary>
    public int Multiplier { get; init; } = 1;

    /// <summary>What is left of a prize that is paid over several spins, this one included.</summary>
    public int Prize { get; init; }

    /// <summary>The character whose event runs.</summary>
    public int Character { get; init; }

    public int Cue { get; init; }

    public int Stage { get; init; }

    public int Effect { get; init; }

    public int Progress { get; init; }

    public int Demon { get; init; }

    public bool Dragon { get; init; }

    public bool ChangesToBars { get; init; }

    public bool EndsEvent => Progress is SpinCode.EventLength or SpinCode.EventOver;
}
