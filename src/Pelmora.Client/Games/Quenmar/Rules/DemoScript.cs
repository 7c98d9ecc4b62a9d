namespace Pelmora.Client.Games.Quenmar;

/// <summary>One spin of the demonstration. Whatever it leaves null keeps the value of the last record.</summary>
public sealed record DemoStep(int First, int Last)
{
    public int[]? Stops { get; init; }

    /// <summary>The line wins; a step that has them also clears the fever values.</summary>
    public int[]? Wins { get; init; }
    public int? TopWin { get; init; }
    public int? BottomFree { get; init; }
    public int? SumState { get; init; }
    public int? Series { get; init; }
    public int? Teaser { get; init; }
    public int? StripSet { get; init; }
    public int? FeverTime { get; init; }
    public int? FeverSpinNumber { get; init; }
    public int[] StoppedClips { get; init; } = [];

    /// <summary>The step takes the credit away and asks for the machine's reset.</summary>
    public bool Resets { get; init; }
}

/// <summary>The outcomes of a machine that spins without a server.</summary>
public static class DemoScript
{
    const int Length = 60;

    static readonly DemoStep[] Steps =
    [
        CentreWin(1, [11, 11, 12, 15], 2000),
        CentreWin(2, [7, 5, 5, 7], 4000) with { Series = 1 },
        CentreWin(3, [2, 3, 11, 10], 6000) with { Series = 2 },
        CentreWin(4, [8, 4, 9, 12], 20000) with { Series = 3 },
        CentreWin(5, [18, 18, 17, 13], 48000) with { Series = 0 },
        CentreWin(6, [15, 9, 4, 19], 48000) with { Series = 0 },
        CentreWin(7, [5, 8, 6, 5], 48000) with { Series = 0 },
        new(8, 11) { Teaser = Teaser.Smoke, StripSet = Strips.NormalSet },
        CentreWin(12, [0, 1, 0, 1], 125000) with { StripSet = Strips.NormalSet },
        new(13, 19) { TopWin = 0, Teaser = Teaser.Horse, StripSet = Strips.NormalSet },
        new(21, 24) { TopWin = 0, Teaser = Teaser.Horse, StripSet = Strips.NormalSet },
        new(25, 25) { Stops = [18, 15, 20, 9], Wins = [0, 0, 5000], StripSet = Strips.NormalSet, StoppedClips = Clips.Horse },
        new(26, 26) { Stops = [7, 4, 4, 18], Wins = [0, 0, 0] },
        new(27, 27) { Stops = [7, 18, 16, 11], Wins = [0, 0, 20000] },
        new(28, 32) { Teaser = Teaser.Carpet },
        new(33, 33)
        {
            Stops = [1, 2, 1, 4], Wins = [0, 0, 0], BottomFree = 32, SumState = 32, FeverTime = 1, StoppedClips = [Clips.Carpet],
        },
        new(34, 34) { Stops = [2, 2, 3, 2], Wins = [2000, 64000, 2000], StripSet = Strips.BarSet },
        new(35, 35) { Stops = [0, 10, 10, 11], Wins = [0, 0, 0], StripSet = Strips.NormalSet, FeverSpinNumber = 10 },
        new(36, 46) { FeverSpinNumber = 0 },
        new(47, 47) { Resets = true, StripSet = Strips.NormalSet },
    ];

    /// <summary>The step for a spin, counted from 1; null for a spin that changes nothing.</summary>
    public static DemoStep? StepFor(long roll) => Steps.FirstOrDefault(step => roll % Length >= step.First && roll % Length <= step.Last);

    static DemoStep CentreWin(int roll, int[] stops, int win) => new(roll, roll) { Stops = stops, Wins = [0, win, 0], SumState = 0 };
}
