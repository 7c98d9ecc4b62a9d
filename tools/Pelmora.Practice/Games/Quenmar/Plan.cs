namespace Pelmora.Practice.Quenmar;

public enum FeverStyle { Curtain, Rock, ShutRock }

/// <summary>What is fixed about a spin beforehand; the rest is left to chance.</summary>
/// <param name="Name">The name by which a show can be cued.</param>
/// <param name="Row">The symbols of <see cref="Line"/>.</param>
public sealed record Plan(string Name = "", string? Row = null)
{
    public const int Smoke = 1, Horse = 2, Carpet = 3;

    /// <summary>Three Quenmar symbols on a line are the chance of a fever.</summary>
    public const string ChanceRow = "QQQW";
    public const string JackpotRow = "QQQQ";

    public int Line { get; init; } = 1;

    public bool Loses { get; init; }

    /// <summary>The multiplier: 1 x2, 2 x3, 3 x5, 4 x10.</summary>
    public int Series { get; init; }

    public int Teaser { get; init; }

    /// <summary>How many spins of this teaser came before; it goes on from where they left it.</summary>
    public int TeasedSpins { get; init; }

    /// <summary>Four Quenmar symbols also take the progressive jackpot.</summary>
    public bool Fire { get; init; }

    public (FeverStyle Style, bool Bars)? Fever { get; init; }

    /// <summary>The double-up's art set, and how many guesses will be right.</summary>
    public (int ArtSet, int RightGuesses)? DoubleUp { get; init; }

    /// <summary>One round through everything that the game can show. The large wins also bring tickets.</summary>
    public static IReadOnlyList<Plan> Showcase { get; } =
    [
        new("double-a", "COWB") { DoubleUp = (0, 5) },
        new("low", "111W") { Line = 2 },
        new("curtain", ChanceRow) { Fever = (FeverStyle.Curtain, false) },
        new("double-b", "OWBC") { DoubleUp = (1, 1) },
        .. Teased(Smoke, new("smoke", "TTTT") { Line = 0 }),
        new("x2", "OOOO") { Series = 1 },
        new("double-c", "SSWB") { DoubleUp = (2, 5) },
        .. Teased(Carpet, new("mid", "SSSS"), "carpet"),
        new("shut-rock", ChanceRow) { Line = 0, Fever = (FeverStyle.ShutRock, false) },
        new("x3", "CCCQ") { Series = 2 },
        new("rock", ChanceRow) { Line = 2, Fever = (FeverStyle.Rock, true) },
        .. Teased(Horse, new("high", "7777"), "horse"),
        new("x5", "WWQW") { Series = 3, Line = 2 },
        new("jackpot", JackpotRow),
        new("x10", "OBBB") { Series = 4 },
        new("fire", JackpotRow) { Line = 0, Fire = true },
    ];

    /// <summary>Two spins that only tease, and the win that they herald.</summary>
    public static Plan[] Teased(int teaser, Plan win, string? name = null) =>
    [
        new(name ?? win.Name) { Loses = true, Teaser = teaser },
        new() { Loses = true, Teaser = teaser, TeasedSpins = 1 },
        win with { Teaser = teaser, TeasedSpins = 2 },
    ];
}
