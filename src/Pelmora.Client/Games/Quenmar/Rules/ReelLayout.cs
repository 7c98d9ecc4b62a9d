namespace Pelmora.Client.Games.Quenmar;

/// <summary>Where one reel stands, how far it runs and where its cells hang while it moves.</summary>
/// <param name="X">The left edge.</param>
/// <param name="RestY">The top row's y while the reel rests.</param>
/// <param name="SlowFrom">The scroll position from which the reel approaches its stop.</param>
/// <param name="SlowStep">Pixels a tick on that approach.</param>
/// <param name="StopAt">The scroll position at which it stops and bounces back.</param>
/// <param name="LeadIn">The cells that bring the stop into the window, each that far above the scroll position.</param>
public sealed record ReelLayout(int X, int RestY, int SlowFrom, int SlowStep, int StopAt, ReelCell[] LeadIn)
{
    /// <summary>Left edges of the four reels.</summary>
    const int x = 38, x1 = 231, x2 = 424, x3 = 617;

    /// <summary>From this position on each reel keeps its own pace.</summary>
    public const int RunFrom = 1680;
    public const int RunStep = 59;

    /// <summary>The first block of a moving strip starts this far above the scroll position.</summary>
    public const int BlockLead = 294;
    public const int BlockHeight = 840;

    /// <summary>A scroll position at which nothing of a strip is near the window.</summary>
    public const int Parked = 8201;

    /// <summary>The cells of a block, from its start.</summary>
    public static readonly ReelCell[] Block = [new(0, 4), new(130, 3), new(260, 2), new(412, 1), new(542, 0), new(672, 22), new(802, 21)];

    /// <summary>The cells of a resting reel, from its top row; the first three are those in the window.</summary>
    public static readonly ReelCell[] Resting = [new(0, 1), new(136, 0), new(272, 22), new(397, 21), new(522, 20)];

    public static readonly ReelLayout[] Reels =
    [
        new(x, RestY: 113, SlowFrom: 1680, SlowStep: 12, StopAt: 2520,
            Run(2, -1, 2475, 2349, 2213, 2077, 1945, 1825, 1695, 1565, 1435, 1305, 1175, 1045, 915)),
        new(x1, RestY: 111, SlowFrom: 2520, SlowStep: 15, StopAt: 3840,
            Run(2, -1, 3807, 3681, 3545, 3409, 3287, 3157, 3027, 2897, 2767, 2637, 2507, 2377, 2247, 2117, 1987)),
        new(x2, RestY: 110, SlowFrom: 3840, SlowStep: 15, StopAt: 5420,
            Run(6, +1, 2920, 3050, 3180, 3310, 3440, 3570, 3700, 3830, 3960, 4090, 4220, 4350, 4480, 4610, 4740, 4870, 4992, 5128,
                5264, 5390)),
        new(x3, RestY: 110, SlowFrom: 5420, SlowStep: 15, StopAt: 7220,
            Run(2, -1, 7179, 7053, 6917, 6781, 6649, 6529, 6399, 6269, 6139, 6009, 5879, 5749, 5619, 5489, 5359, 5229, 5099, 4969,
                4839, 4709, 4579, 4449, 4319, 4189, 4059, 3929)),
    ];

    /// <summary>The reel's own pace at a scroll position.</summary>
    public int StepAt(int position) => position < RunFrom || position >= StopAt ? 0 : position < SlowFrom ? RunStep : SlowStep;

    /// <summary>Cells of consecutive strip positions, going up or down the strip from the first.</summary>
    static ReelCell[] Run(int firstAhead, int direction, params int[] offsets) =>
        [.. offsets.Select((offset, i) => new ReelCell(offset, (firstAhead + direction * i + Strips.Length) % Strips.Length))];
}

/// <summary>A cell of a reel: a distance in pixels, and how many strip positions past the stop its symbol is.</summary>
public readonly record struct ReelCell(int Offset, int Ahead);
