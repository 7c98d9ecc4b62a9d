namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The jackpot fire: flames along the foot of the reels and up their sides, which leave the middle to be read.</summary>
sealed class Blaze : IRecipe
{
    const int Width = 800, Height = 458, Texel = 2;

    /// <summary>The flames' pattern repeats after so many of its cells upwards, and rises by that much in one lap of the frames.</summary>
    const int Period = 4;

    static readonly SKColor[] Heat = [Hue.Ruby.Fade(0), Hue.Rgb(0xE8240E).Fade(0.8f), .. Hue.Ramp(0xFF7A0E, 0xFFB624, 0xFFE060, 0xFFF8C8)];

    public void Bake(Oven oven) => oven.Film(4).Sequence(i => $"fire{i:D4}", 25, Width, Height, Draw, 1f / Texel);

    static void Draw(SKCanvas c, Frame frame)
    {
        using var flames = Raster.Blank(Width / Texel, Height / Texel);
        flames.Pixels = [.. Enumerable.Range(0, flames.Width * flames.Height)
            .Select(i => Flame(i % flames.Width / (float)flames.Width, i / flames.Width / (float)flames.Height, frame.Loop))];
        using var image = SKImage.FromBitmap(flames);
        c.Stamp(image, new SKRect(0, 0, Width, Height));
        foreach (var (age, dice) in Particles.Stream(46, frame.Loop, seed: 4))
        {
            var x = dice.Range(0, Width) + 24 * Ease.Sin(age + dice.Next());
            c.Glow(x, Height * (0.9f - 0.85f * age), dice.Range(5, 10), Hue.Gold.Fade(Ease.Hold(age, 0.1f, 0.4f)));
        }
    }

    static SKColor Flame(float x, float y, float t)
    {
        var reach = 0.17f + 0.8f * MathF.Pow(Math.Abs(2 * x - 1), 6);
        var fuel = 1 - (1 - y) / reach;
        if (fuel < -0.9f)
            return SKColors.Transparent;
        var rise = y * 4.5f + t * Period;
        var lick = x * 22 + 1.8f * Pattern(1, x * 7, rise + t * Period, Period);
        var turbulence = 0.6f * Pattern(2, lick, rise, Period) + 0.28f * Pattern(3, lick * 2, rise * 2, 2 * Period)
            + 0.12f * Pattern(4, lick * 4, rise * 4, 4 * Period);
        return Heat.Sample(fuel * 0.85f + (turbulence - 0.52f) * 1.5f);
    }

    /// <summary>Smooth noise over a plane, which repeats down it.</summary>
    static float Pattern(int seed, float x, float y, int period)
    {
        var column = (int)x;
        return float.Lerp(Down(column), Down(column + 1), Ease.InOut(x - column));

        float Down(int index) => Noise.Smooth(seed * 997 + index, y, period);
    }
}
