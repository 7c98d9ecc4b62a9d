namespace Pelmora.Baker.Art.Quenmar;

enum Mood { Smiling, Winking, Serene, Delighted }

/// <summary>The directions of an arm's two bones, in degrees from hanging straight down; positive is away from the body.</summary>
readonly record struct Arm(float Upper, float Fore)
{
    public static readonly Arm Overhead = new(132, 190), Offering = new(22, 112), OnHip = new(42, -42), Waving = new(75, 165);
    public static readonly Arm AtHeart = new(14, -128), Resting = new(20, 12);

    public Arm Towards(Arm other, float t) => new(float.Lerp(Upper, other.Upper, t), float.Lerp(Fore, other.Fore, t));
}

/// <summary>How a lady of the palace stands. Left and right are the viewer's.</summary>
sealed record Stance(Arm Left, Arm Right)
{
    /// <summary>The hips' swing, -1 to 1; shoulders and head answer it.</summary>
    public float Sway { get; init; }

    /// <summary>How far skirt and hair stream to the right, -1 to 1.</summary>
    public float Wind { get; init; }

    /// <summary>Moves the ripples in cloth and hair, in turns.</summary>
    public float Time { get; init; }

    public bool Seated { get; init; }

    /// <summary>She holds a long scarf between her hands.</summary>
    public bool Scarf { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The dance, as <paramref name="t"/> runs from 0 to 1. It is as good backwards, since the shows play it both ways.</summary>
    public static Stance Dancing(float t, int beats)
    {
        var left = Ease.Keys(t, (0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 0), (1, 1));
        var right = Ease.Keys(t, (0, 0), (0.25f, 0), (0.5f, 1), (0.75f, 0), (1, 1));
        return new Stance(Arm.Offering.Towards(Arm.Overhead, left), Arm.Offering.Towards(Arm.Overhead, right))
        {
            Sway = Ease.Cos(t * beats / 2),
            Wind = -0.55f * Ease.Sin(t * beats / 2 + 0.08f),
            Time = t * beats / 2,
            Scarf = true,
            Mood = t > 0.88f ? Mood.Delighted : t is > 0.42f and < 0.56f ? Mood.Serene : Mood.Smiling,
        };
    }
}

/// <summary>The colours of a lady's dress and hair.</summary>
sealed record Costume(SKColor Gown, SKColor Sleeves, SKColor Sash, SKColor Hair)
{
    public static readonly Costume Ruby = new(Hue.Rgb(0xE81E4E), Hue.Rgb(0xFFF4FA), Hue.Rgb(0x8A35E0), Hue.Rgb(0x3A2258));
    public static readonly Costume Violet = new(Hue.Rgb(0x9A45F0), Hue.Rgb(0xF0DEFF), Hue.Rgb(0xF02A62), Hue.Rgb(0x7A3522));
    public static readonly Costume Emerald = new(Hue.Rgb(0x12B886), Hue.Rgb(0xFFF3CF), Hue.Rgb(0xF0452A), Hue.Rgb(0x4A2530));
    public static readonly Costume Royal = new(Hue.Rgb(0xFFF1D6), Hue.Rgb(0xF0305A), Hue.Rgb(0xD81B48), Hue.Rgb(0x3A2258));
}
