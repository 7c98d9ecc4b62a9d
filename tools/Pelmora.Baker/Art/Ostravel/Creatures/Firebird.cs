/*
 * Draws a looping firebird from curled strokes that are widened into feathers and ribbons. Draw
 * scales a 600-unit design to the requested size, then paints tail, rump feathers, wings, body and
 * sparks in that order, so that each layer hides the roots of the one before. Wing, Body and the
 * rump all use Feather, while the tail plumes shape their own ribbons. Time enters through
 * periodic functions in whole multiples, which lets the last frame run into the first.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>The firebird, seen from the front with its wings spread and its tail streaming.</summary>
static class Firebird
{
    const float Span = 600;

    static readonly SKColor[] Plumage = Hue.Ramp(0xFFFCE0, 0xFFE04A, 0xFF9A1E, 0xF2481C, 0xB4142E);
    static readonly SKColor Line = Hue.Rgb(0x7A1020);

    /// <summary>Draws it about a point, within a square of side <paramref name="size"/>. It beats its wings once as <paramref name="t"/> runs to 1.</summary>
    public static void Draw(SKCanvas canvas, float x, float y, float size, float t = 0)
    {
        using var placed = canvas.At(x, y, size / Span);
        // Lifts the bird by 47 to 65 units, which makes room for the long tail below and gives the
        // body its bob.
        canvas.Translate(0, -56 + 9 * Ease.Cos(t));
        canvas.Glow(0, 0, 230, Hue.Amber.Fade(0.65f));
        // Works from the outer plumes inward, so the middle one ends up on top.
        foreach (var plume in (ReadOnlySpan<int>)[-3, 3, -2, 2, -1, 1, 0])
            TailPlume(canvas, plume, t);
        for (var i = -3; i <= 3; i++)
            Feather(canvas, new SKPoint(i * 3, 44), 0.5f - i * 0.028f, 104 - 9 * Math.Abs(i), 10, Plumage[1..4]);
        Wing(canvas, t);
        // Mirrors the same wing at the same time, so the two beat together.
        using (canvas.At(0, 0, new Pose(ScaleX: -1), 0))
            Wing(canvas, t);
        Body(canvas, t);
        foreach (var (age, dice) in Particles.Stream(36, t, 5))
            canvas.Twinkle(dice.Spread(230) * (1 - 0.2f * age), dice.Range(-90, 170) + age * 110, 9 * Ease.Hump(age) * dice.Range(0.4f, 1), Hue.Gold);
    }

    static void Wing(SKCanvas canvas, float t)
    {
        // The beat reaches the tip later than the shoulder, which is what makes a wing look supple.
        var arm = Strokes.Curl(new SKPoint(14, -8), 168, along => 0.165f - 0.075f * Ease.Cos(t - along * 0.22f) + 0.05f * Ease.Sin(along * 0.9f));
        // The longest row goes first and shorter rows cover its roots. Each count must be above 1,
        // because the position along the arm is divided by count - 1.
        foreach (var (length, width, count, ramp) in (ReadOnlySpan<(float, float, int, SKColor[])>)
            [(128, 13, 16, Plumage[2..]), (84, 11, 15, Plumage[1..4]), (44, 9, 16, Plumage[..3])])
        {
            for (var i = 0; i < count; i++)
            {
                var along = i / (count - 1f);
                var heading = float.Lerp(0.47f, 0.15f, MathF.Pow(along, 1.25f)) - 0.075f * along * Ease.Cos(t - 0.3f);
                // The arm is read up to point 40, so Curl's default must supply that many.
                // Feathers grow from 58% of the row's length at the shoulder to 100% at the tip.
                Feather(canvas, arm[(int)(along * 40)], heading, length * (0.58f + 0.42f * along), width, ramp, 0.025f * Ease.Sin(t * 2 + along * 2) - 0.06f);
            }
        }
        canvas.Fill(arm.Limb(along => 10 - 7 * along), Brush.Soft(Plumage[0], 2));
    }

    static void TailPlume(SKCanvas canvas, int index, float t)
    {
        // The index bends a plume outward, more so toward its end, and the sway is scaled by the
        // distance along, so the root stays fixed. Plume 3 is 217 long, the middle one 268.
        var quill = Strokes.Curl(new SKPoint(index * 3, 56), 268 - 17 * Math.Abs(index),
            along => 0.5f - index * (0.014f + 0.05f * along * along) + 0.05f * along * Ease.Sin(along * 1.2f - t + index * 0.08f));
        var tip = quill[35];
        // The swelling centred on 0.86 makes a bed for the eye drawn at point 35, and the last
        // factor tapers the end.
        var ribbon = quill.Limb(along => (4 + 13 * Texels.Bell(along - 0.86f, 0.12f) + 1.4f * Ease.Sin(along * 13)) * Ease.Span(1 - along, 0, 0.06f));
        canvas.Fill(ribbon, Brush.Soft(Hue.Amber, 7));
        canvas.Fill(ribbon, Brush.Down(Plumage[1], Plumage[2], Plumage[3], Plumage[4]));
        canvas.Stroke(Shapes.Polyline(quill[..35]), Plumage[1], 1.5f);
        canvas.Disc(tip.X, tip.Y, 9.5f, Plumage[1]);
        canvas.Bead(tip.X, tip.Y, 6, Palette.Lagoon);
    }

    static void Body(SKCanvas canvas, float t)
    {
        // The crest precedes the body, so the head covers its roots.
        for (var i = 0; i < 5; i++)
            Feather(canvas, new SKPoint(-4, -104), 0.02f + i * 0.055f, 66 - i * 7, 5.5f, Plumage[1..], 0.05f * Ease.Sin(t + i * 0.15f) - 0.12f);
        using var body = Shapes.Svg("M0 76 C-22 52 -36 14 -28 -14 C-22 -38 -2 -56 -8 -82 L-26 -90 C-26 -112 2 -120 12 -100 C22 -80 14 -54 24 -26 C38 12 22 52 0 76 Z");
        canvas.Outlined(body, Brush.Radial(-4, -30, 120, Plumage), Line.Fade(0.7f), 1);
        using (canvas.Inside(body))
        {
            // Nine rows of six scales, with odd rows shifted by half a scale. Number 7 is column 1
            // of row 1 and starts at -18, -23. The clip trims those that overrun the body.
            for (var i = 0; i < 54; i++)
                canvas.Stroke($"M{i % 6 * 12 - 36 + i / 6 % 2 * 6} {i / 6 * 11 - 34} q6 13 12 0", Plumage[3].Fade(0.55f), 1.2f);
        }
        canvas.Outlined("M-23 -101 C-36 -101 -45 -94 -47 -84 C-40 -89 -32 -88 -21 -88 Z", Hue.GoldRamp, Line, 0.9f);
        canvas.Fill("M-19 -98 Q-10 -106 2 -102 Q-6 -92 -19 -98 Z", Line);
        canvas.Bead(-10, -99.5f, 2.8f, Palette.Lagoon);
    }

    static void Feather(SKCanvas canvas, SKPoint root, float heading, float length, float width, SKColor[] ramp, float curl = 0)
    {
        var quill = Strokes.Curl(root, length, along => heading + curl * along * along, 14);
        // The argument starts at 0.1 rather than 0, which gives the root some width.
        using var vane = quill.Limb(along => width * Ease.Hump(MathF.Pow(along, 1.2f) * 0.9f + 0.1f));
        // Stroked before the fill, which hides the inner half and leaves a thin outline.
        canvas.Stroke(vane, Line.Fade(0.4f), 1.6f);
        canvas.Fill(vane, Brush.Linear(root.X, root.Y, quill[^1].X, quill[^1].Y, ramp));
        canvas.Stroke(Shapes.Polyline(quill[..11]), ramp[0].Fade(0.7f), 1);
    }
}
