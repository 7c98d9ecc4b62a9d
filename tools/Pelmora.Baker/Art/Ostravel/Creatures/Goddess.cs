/*
 * Paints a crowned figure layer by layer, from back to front, in units of which 600 make up the
 * size asked for. Draw sets the place and scale, then calls the part painters in an order that
 * lets later parts cover the joins of earlier ones. Paired parts are described for the right side
 * only and repeated through BothSides, which flips the canvas. Each pose follows from t alone, and
 * the waves are back at their starting values when t reaches 1, so the frames join into a loop.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>The goddess of the sea: crowned, in a gown that turns into waves, with a pearl of light between her hands.</summary>
static class Goddess
{
    /// <summary>
    /// The origin lies near mid-figure: the bead on the crown reaches about 272 up and the middle
    /// fold of the gown about 264 down. A size of 600 draws at scale 1.
    /// </summary>
    const float Height = 600;

    static readonly SKColor[] Silk = Hue.Ramp(0xFFFFFF, 0xE4F6FF, 0x9CDCF4, 0x3CA4DC, 0x1C5CB0);
    static readonly SKColor[] Hair = Hue.Ramp(0x5C8CE0, 0x2C4CA8, 0x1A2468);
    static readonly SKColor[] Skin = Hue.Ramp(0xFFF0E2, 0xFFDCC4, 0xF0B49C);
    static readonly SKColor Line = Hue.Rgb(0x1C2C68);

    /// <summary>Draws her about a point, <paramref name="size"/> tall. Hair, stole and gown stream once as <paramref name="t"/> runs to 1.</summary>
    public static void Draw(SKCanvas canvas, float x, float y, float size, float t = 0)
    {
        using var placed = canvas.At(x, y, size / Height);
        canvas.Glow(0, -120, 180, Palette.Lamp.Fade(0.6f));
        canvas.Halo(0, -196, 74, 3.5f, Hue.Gold);
        // The side number shifts the phase of one half, so the two sides do not move as exact
        // mirror images. A constant shift leaves the loop closed.
        BothSides(canvas, side => Stole(canvas, t + side * 0.2f));
        BothSides(canvas, side => Tresses(canvas, t + side * 0.3f));
        Gown(canvas, t);
        Bodice(canvas);
        BothSides(canvas, side => Sleeve(canvas, t + side * 0.15f));
        using (canvas.At(0, -182, 1.12f))
            Head(canvas);
        canvas.Glow(0, -84, 52 + 8 * Ease.Sin(t), Palette.Lamp);
        canvas.Disc(0, -84, 17, Brush.Ball(Hue.White, Hue.White, Palette.Lamp, Palette.Peach));
        canvas.Twinkle(-5, -90, 20 + 8 * Ease.Sin(t), Hue.White);
    }

    static void BothSides(SKCanvas canvas, Action<int> draw)
    {
        draw(0);
        // The flip lasts until the method returns, so the second call is mirrored about x = 0 of
        // whatever space the caller has set up. Halves that should join must reach x = 0.
        using var mirrored = canvas.At(0, 0, new Pose(ScaleX: -1), 0);
        draw(1);
    }

    static void Stole(SKCanvas canvas, float t)
    {
        // Directions are in turns, with 0 up and 0.5 down: the band leaves the hand at 0.2, falls
        // at 0.48 and flicks outward at 0.33. The ripple is multiplied by along, so the hand end
        // stays still.
        var line = Strokes.Curl(new SKPoint(40, -70), 440,
            along => Ease.Keys(along, (0, 0.2f), (0.2f, 0.1f), (0.42f, 0.48f), (0.68f, 0.56f), (1, 0.33f)) + 0.05f * along * Ease.Sin(along * 2 - t), 70);
        // Half of t moves the sine by half a turn per loop, which only flips its sign. Math.Abs
        // hides the flip, so t = 0 and t = 1 give the same width.
        using var band = line.Limb(along => (3 + 12 * Math.Abs(Ease.Sin(along * 1.2f - t / 2))) * Ease.Span(1 - along, 0, 0.15f));
        canvas.Fill(band, Brush.Down(Palette.Peach.Fade(0.95f), Palette.Coral.Fade(0.9f), Hue.Rgb(0xFF9AC0).Fade(0.7f)));
        canvas.Stroke(band, Palette.Lamp.Fade(0.8f), 1);
    }

    static void Tresses(SKCanvas canvas, float t)
    {
        // Counting down puts the outermost lock at the back. That one is 180 long and bends to
        // 0.31 of a turn at its tip before swaying; the innermost is 220 long and hangs at 0.48.
        for (var i = 6; i >= 0; i--)
        {
            var spread = i / 6f;
            var tress = Strokes.Curl(new SKPoint(10 + 12 * spread, -212), 220 - 40 * spread,
                along => 0.48f - spread * (0.04f + 0.13f * along) + 0.06f * along * Ease.Sin(along * 1.5f - t + spread * 0.3f));
            canvas.Outlined(tress.Limb(along => 14 * Ease.Hump(0.2f + 0.8f * along)), Brush.Down(Hair[2], Hair[1], Hair[0], Palette.Lagoon), Hair[2], 0.5f);
            // The slice keeps the gleam off root and tip. It needs at least 34 points from Curl's
            // default step count, or the range throws.
            canvas.Stroke(Shapes.Polyline(tress[8..34]), Silk[2].Fade(0.45f), 1.2f);
        }
    }

    static void Gown(SKCanvas canvas, float t)
    {
        // Working inward from both edges leaves fold 0 on top, with the others tucked under it in
        // pairs.
        foreach (var fold in (ReadOnlySpan<int>)[-5, 5, -4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            // The cube of along keeps the folds close at the waist and flares them near the hem:
            // without sway, fold 5 starts at 0.465 of a turn and ends at 0.315.
            var line = Strokes.Curl(new SKPoint(fold * 3.6f, -66), 330 + 4 * Math.Abs(fold),
                along => 0.5f - fold * (0.007f + 0.03f * along * along * along) + 0.03f * along * Ease.Sin(along * 1.1f - t + fold * 0.04f));
            using var panel = line.Limb(along => (5 + 22 * along) * MathF.Sqrt(Ease.Span(1 - along, 0, 0.1f)));
            // Odd and even folds take ramps one step apart, so neighbours stay distinct.
            canvas.Outlined(panel, Math.Abs(fold) % 2 == 0 ? Silk[..4] : Silk[1..], Silk[4].Fade(0.45f), 0.6f);
            canvas.RimLight(panel, fold < 0 ? -7 : 7, 0, Brush.Soft(Silk[3].Fade(0.35f), 3));
            canvas.RimLight(panel, 0, -7, Brush.Soft(Hue.White.Fade(0.8f), 2));
        }
        canvas.Outlined("M-9 -62 L-15 70 L0 92 L15 70 L9 -62 Z", Palette.CoralRamp[1..], Hue.Gold, 1.6f);
        for (var pearl = 0; pearl < 6; pearl++)
            canvas.Bead(0, -34 + pearl * 20, 3.2f, Palette.Lamp);
    }

    static void Bodice(SKCanvas canvas)
    {
        canvas.Fill("M-8 -160 H8 L10 -136 H-10 Z", Brush.Down(Skin[2], Skin[1]));
        canvas.Outlined("M-11 -143 Q0 -134 11 -143 L38 -130 C36 -100 24 -84 22 -58 H-22 C-24 -84 -36 -100 -38 -130 Z", Brush.Across(Silk[2], Silk[0], Silk[2]), Line, 0.7f);
        canvas.Outlined("M-12 -144 Q0 -134 12 -144 L30 -134 Q18 -112 0 -110 Q-18 -112 -30 -134 Z", Hue.GoldRamp, Line, 0.6f);
        canvas.Gem(0, -122, 6.5f, Palette.Lagoon);
        // The belt hides the tops of the folds, which start at y = -66, so the bodice has to
        // follow the gown.
        canvas.Outlined("M-24 -68 Q0 -62 24 -68 L25 -54 Q0 -44 -25 -54 Z", Hue.GoldRamp, Line, 0.6f);
    }

    static void Sleeve(SKCanvas canvas, float t)
    {
        using var sleeve = Shapes.Build(path =>
        {
            // Only the lower points use the sway; the shoulder stays fixed to the bodice.
            var sway = 7 * Ease.Sin(t);
            path.MoveTo(28, -134);
            path.CubicTo(50, -134, 56, -104, 66, -70);
            path.CubicTo(76, -36, 84 + sway, 10, 70 + sway * 1.6f, 62);
            path.CubicTo(44 + sway, 30, 30, -30, 28, -76);
            path.QuadTo(36, -90, 28, -134);
        });
        canvas.Outlined(sleeve, Silk[..4], Line, 0.7f);
        canvas.RimLight(sleeve, -8, 0, Brush.Soft(Silk[3].Fade(0.4f), 4));
        canvas.RimLight(sleeve, 4, -3, Brush.Linear(0, -90, 0, -70, Hue.Gold.Fade(0), Hue.Gold));
        canvas.Stroke("M36 -84 Q50 -78 58 -80 M44 -66 Q50 -20 64 20", Silk[3].Fade(0.5f), 1.2f);
        // The hand goes over the cuff and reaches x = 1, where it all but meets its mirrored twin
        // under the pearl.
        canvas.Outlined("M30 -74 C22 -74 20 -80 19 -86 Q16 -88 15 -78 C10 -72 4 -70 1 -67 C8 -60 22 -60 31 -63 Z", Skin[1], Skin[2].Darken(0.25f), 0.5f);
    }

    static void Head(SKCanvas canvas)
    {
        canvas.Oval(0, -12, 32, 34, Hair[2]);
        canvas.Fill("M-24 -14 C-26 8 -14 24 0 29 C14 24 26 8 24 -14 C20 -40 -20 -40 -24 -14 Z", Brush.Radial(0, 0, 38, Skin[0], Skin[0], Skin[2]));
        BothSides(canvas, _ =>
        {
            canvas.Oval(14, 10, 5.5f, 3, Brush.Soft(Palette.Coral.Fade(0.4f), 2));
            canvas.Fill("M5 1 Q11 -6 18.5 -1 Q13 6 5 1 Z", Hue.White);
            canvas.Oval(11.4f, 0, 3.3f, 3.7f, Brush.Down(Line, Palette.Lagoon));
            canvas.Disc(11.4f, -0.2f, 1.5f, Line);
            canvas.Fill("M4.4 1 Q10 -7.5 21 -3 L18.5 -0.6 Q11 -5 4.4 1 Z", Hue.Ink);
            canvas.Stroke("M5 -8 Q12 -12 19 -8.5", Hair[1], 0.9f);
            canvas.Outlined("M0 -30 C4 -18 18 -14 23 -6 C26 10 20 26 27 44 C38 20 36 -4 32 -20 C28 -40 10 -46 0 -42 Z", Hair, Hair[2], 0.4f);
            canvas.Stroke("M5 -35 Q22 -32 28 -12", Silk[2].Fade(0.6f), 1.4f);
            canvas.Outlined("M0 -33 Q16 -36 29 -26 L38 -50 L24 -40 L22 -62 L11 -46 L0 -76 Z", Hue.GoldRamp, Hue.Rgb(0x8A5410), 0.4f);
            canvas.Bead(38, -51, 3, Palette.Foam);
            canvas.Bead(22, -63, 3, Palette.Foam);
        });
        // These glints stay outside BothSides because both sit 1.2 to the left of their pupils, as
        // if lit from one side. Mirroring would turn one of them round.
        canvas.Disc(-12.6f, -1.4f, 0.9f, Hue.White);
        canvas.Disc(10.2f, -1.4f, 0.9f, Hue.White);
        canvas.Stroke("M-1.4 10.5 Q0 11.6 1.4 10.5", Skin[2].Darken(0.15f), 0.9f);
        canvas.Fill("M-5.5 16.6 Q-2 15.6 0 16.6 Q2 15.6 5.5 16.6 Q0 23 -5.5 16.6 Z", Hue.Rgb(0xE85468));
        // The gem and the bead below cover the seam where the two crown halves meet.
        canvas.Gem(0, -44, 6, Palette.Coral);
        canvas.Bead(0, -77, 3.6f, Palette.Foam);
    }
}
