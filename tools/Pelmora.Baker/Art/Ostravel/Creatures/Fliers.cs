/*
 * Draws a gull, a lantern and a balloon from fixed outlines plus a few moving terms. Each method
 * places its own coordinate system at the given point and layers its shapes from back to front.
 * Time enters as whole cycles, so frames spread evenly over 0 to 1 loop without a jump. Only the
 * gull needs a helper, Wing, which it calls once behind the body and once in front.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>What crosses the sky. Each is drawn about a point, facing left, and repeats as its time runs from 0 to 1.</summary>
static class Fliers
{
    /// <summary>
    /// Goes from lit to shaded: the near wing takes the first colour, the far wing the last.
    /// </summary>
    static readonly SKColor[] Down = Hue.Ramp(0xFFFFFF, 0xFFE8DA, 0xA8B4D0);

    public static void Gull(SKCanvas canvas, float x, float y, float t)
    {
        // The body sinks as the wings rise: at time 0 it is 3 units low while the wrist is at its
        // highest.
        using var placed = canvas.At(x, y + 3 * Ease.Cos(t));
        using (canvas.At(-5, -2, 0.85f, -14))
            Wing(canvas, t, Down[2]);
        canvas.Fill("M-31 -3 L-42 0 L-31 2 Z", Hue.Amber);
        canvas.Fill("M-32 -2 C-30 -9 -20 -9 -14 -5 C0 -7 14 -3 24 0 L40 -1 L38 6 L22 5 C8 12 -12 11 -22 4 Q-30 4 -32 -2 Z", Down);
        canvas.Disc(-26, -3, 1.2f, Hue.Ink);
        Wing(canvas, t, Down[0]);
    }

    /// <summary>A paper lantern with a flame in its mouth.</summary>
    public static void Lantern(SKCanvas canvas, float x, float y, float t)
    {
        const string Paper = "M-15 28 C-22 8 -30 -14 -22 -26 C-12 -38 12 -38 22 -26 C30 -14 22 8 15 28 Q0 33 -15 28 Z";
        using var placed = canvas.At(x, y);
        // The weights sum to 1, so the flicker stays between 0 and 1; at a quarter of the cycle it
        // is 0.5 + 0.3 - 0.2 = 0.6.
        var flicker = 0.5f + 0.3f * Ease.Sin(t) + 0.2f * Ease.Sin(t * 3);
        canvas.Glow(0, 4, 58, Hue.Amber.Fade(0.5f + 0.15f * flicker));
        canvas.Fill(Paper, Brush.Radial(0, 22, 58 + 10 * flicker, Hue.FireRamp));
        canvas.Stroke("M-6 30 C-10 4 -14 -20 -4 -34 M6 30 C10 4 14 -20 4 -34", Hue.Ruby.Fade(0.3f), 1);
        canvas.Oval(0, 28, 15, 4, Hue.Rgb(0xB84A14));
        canvas.Glow(0, 26, 12 + 3 * flicker, Hue.White);
    }

    public static void Balloon(SKCanvas canvas, float x, float y, float t)
    {
        const string Envelope = "M-8 34 C-16 18 -36 4 -36 -18 C-36 -62 36 -62 36 -18 C36 4 16 18 8 34 Z";
        using var placed = canvas.At(x, y);
        for (var gore = 0; gore < 4; gore++)
        {
            // Width scales of about 1, 0.90, 0.62 and 0.22 stack narrower copies in alternating
            // colours, leaving stripes that crowd toward the sides as on a round surface.
            using var narrowed = canvas.At(0, 0, new Pose(ScaleX: Ease.Cos(gore / 14f)), 0);
            canvas.Fill(Envelope, gore % 2 == 0 ? Palette.Coral : Hue.Rgb(0xFFF0DC));
        }
        canvas.Fill(Envelope, Brush.Ball(Hue.White.Fade(0.25f), Palette.Navy.Fade(0.1f), Palette.Navy.Fade(0.8f)));
        canvas.Stroke("M-8 34 L-5 48 M8 34 L5 48", Palette.Abyss, 0.8f);
        canvas.Fill(Shapes.Around(0, 52, 13, 9), Hue.Ramp(0xC88C54, 0x5C3424), 2);
        canvas.Glow(0, 36, 10 + 6 * Ease.Pulse(t) + 2 * Ease.Sin(t * 3), Hue.Gold);
    }

    static void Wing(SKCanvas canvas, float t, SKColor colour)
    {
        // The tip lags the wrist by 0.14 of a beat. At time 0 the wrist is at -25 and the tip near
        // -40; at 0.5 they are at 19 and about 34.
        SKPoint wrist = new(-6, -22 * Ease.Cos(t) - 3), tip = new(18, wrist.Y - 24 * Ease.Cos(t - 0.14f));
        using var wing = Shapes.Build(path =>
        {
            path.MoveTo(-10, 0);
            path.LineTo(wrist);
            // The control point sits two thirds of the way from wrist height to tip height, so the
            // leading edge bends with the beat.
            path.QuadTo(wrist.X + 6, (wrist.Y + tip.Y * 2) / 3, tip.X, tip.Y);
            path.QuadTo(12, wrist.Y, 13, 1);
            path.Close();
        });
        canvas.Outlined(wing, Brush.Linear(0, 0, tip.X, tip.Y, colour, colour, Down[2], Palette.Abyss), Down[2].Fade(0.6f), 0.5f);
    }
}
