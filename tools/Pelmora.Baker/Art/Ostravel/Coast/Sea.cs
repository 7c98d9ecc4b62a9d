using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>The open sea under the horizon and three rows of swell before it. The waves heave in place; their layers carry them along.</summary>
sealed class Sea : IRecipe
{
    public const int RowWidth = 512;
    const int Frames = 24;

    static readonly SKColor[] OpenWater = Hue.Ramp(0x5A5058, 0x14405C, 0x083858, 0x063454, 0x04304E);
    static readonly SKColor[] Reflection = Hue.Ramp(0xF0A050, 0xB87860, 0x5C7488, 0x2C7494, 0x24749A);
    static readonly SKColor[] Body = Hue.Ramp(0x5FDCD8, 0x22A4BE, 0x1474A8, 0x0E4E86, 0x0A3466, 0x08244E);

    public void Bake(Oven oven)
    {
        var coast = oven.Collection("OstravelCoast");
        coast.Sequence(i => $"bg_sea_{i:00}", Frames, Layout.Width, 136, (c, f) => Open(c, Layout.Width, 136, f.Loop), 0.625f);
        coast.Sequence(i => $"bg_swell_far_{i:00}", Frames, RowWidth, 112, (c, f) => Swell(c, 112, 30, 5, 4, f.Loop), 0.625f);
        coast.Sequence(i => $"bg_swell_mid_{i:00}", Frames, RowWidth, 128, (c, f) => Swell(c, 128, 44, 3, 9, f.Loop), 0.625f);
        coast.Sequence(i => $"bg_swell_near_{i:00}", Frames, RowWidth, 136, (c, f) => Swell(c, 136, 58, 2, 2, f.Loop), 0.625f);
    }

    /// <summary>Ripples seen in perspective, between about -1 and 1, at a distance below the horizon. They tile across the screen.</summary>
    public static float Ripples(float x, float below, float t)
    {
        // A tile cannot widen toward the viewer, so ripples of ever greater length take over from each other instead.
        var row = 15 * MathF.Log(below + 9);
        float sum = 0;
        foreach (var (count, at) in (ReadOnlySpan<(int, float)>)[(56, 0), (32, 0.3f), (18, 0.65f), (11, 1)])
        {
            var weight = Bell(MathF.Sqrt(below / 136) - at, 0.3f);
            if (weight > 0.03f)
                sum += weight * new Turbulence(count, count, 2).Rough(x / Layout.Width * count, row, t * 2, octaves: 2);
        }
        return sum;
    }

    public static void Open(SKCanvas canvas, int width, int height, float t) => canvas.Shade(SKRect.Create(width, height), (x, y) =>
    {
        var near = MathF.Pow(y / height, 0.7f);
        return OpenWater.Sample(near).Mix(Reflection.Sample(near), Step(Ripples(x, y, t), -0.45f + near * 0.4f, 0.75f));
    });

    /// <summary>A row of <paramref name="waves"/> sharp-crested waves, <paramref name="rise"/> high, laced with foam.</summary>
    public static void Swell(SKCanvas canvas, int height, float rise, int waves, int seed, float t)
    {
        var heave = new Turbulence(seed, waves);
        var chop = new Turbulence(seed + 1, waves * 6, 2);
        var lace = new Turbulence(seed + 2, waves * 7);
        var crests = Enumerable.Range(0, RowWidth + 1).Select(x => Crest(x / (float)RowWidth * waves)).ToArray();
        canvas.Shade(SKRect.Create(RowWidth, height), (x, y) =>
        {
            var lift = crests[(int)x];
            var depth = (y - 6) / rise - (1 - lift);
            if (depth < -0.1f)
                return SKColors.Transparent;

            // The surface pattern follows the crest at first and flattens out further down.
            float u = x / RowWidth * waves, v = depth - lift * Step(depth, 0, 2.2f) * 0.8f;
            var ruffle = chop.Rough(u * 6, v * 5, t * 2, octaves: 3);
            var water = Body.Sample(0.5f - lift * 0.46f + MathF.Sqrt(Math.Max(0, depth)) * (0.2f + lift * 0.26f) + ruffle * 0.1f);
            water = water.Mix(Hue.Rgb(0x7FB4D4), Step(ruffle, 0.3f, 0.75f) * 0.3f);

            var froth = Step(lift, 0.2f, 0.95f) * MathF.Exp(-depth * 2.1f);
            var veins = Step(lace.Cells(u * 7 + ruffle * 0.4f, v * 5.5f + ruffle * 0.4f).Edge, 0.03f + froth * 0.42f, 0) * Step(froth, 0.03f, 0.5f);
            var cap = Step(depth + ruffle * 0.16f * lift, 0.05f + lift * lift * 0.2f, lift * lift * 0.11f) * (0.35f + lift * 0.65f);
            var foam = Hue.Rgb(0xBDEAF4).Mix(Hue.Rgb(0xFFEEE0), cap);
            return water.Mix(foam, Math.Max(veins * 0.8f, cap)).Fade(Step(depth * rise, -1, 1));
        });

        // From 0 in a trough to 1 on the highest crest.
        float Crest(float u)
        {
            var phase = u + 0.3f * heave.Smooth(u, 0.5f) + 0.035f * Ease.Sin(t + u / waves);
            var peak = MathF.Pow(1 - MathF.Sqrt(Ease.Pulse(phase + 0.09f * Ease.Cos(phase)) * 0.985f + 0.015f), 1.1f);
            var breath = 0.86f + 0.14f * Ease.Sin(t + u * (waves - 1) / waves) + 0.2f * heave.Smooth(u, 3.5f);
            return Math.Min(1.05f, 0.06f + peak * breath + 0.06f * chop.Rough(u * 6, 0.5f, t * 2, octaves: 3));
        }
    }
}
