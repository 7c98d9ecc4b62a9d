/*
 * Draws one moment of the kraken for a caller that supplies the canvas, the point it rises from
 * and the time. Draw lays one pair of arms behind the head and two pairs in front. Arms draws an
 * arm and its mirrored partner, and Arm builds each from a curled spine. Everything is laid out
 * upwards from the origin, so y is negative above the water. Time enters only through sines, so
 * whole steps of t give the same picture.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Signs;

/// <summary>The kraken, risen to its eyes, with six arms writhing beside it.</summary>
static class Kraken
{
    static readonly SKColor[] Flesh = Hue.Ramp(0xFF9C80, 0xD8485C, 0x8C2458, 0x3C1448);
    static readonly SKColor Line = Hue.Rgb(0x200A2C);

    /// <summary>Draws it on a point under the waves. The arms curl and uncurl once as <paramref name="t"/> runs from 0 to 1.</summary>
    public static void Draw(SKCanvas canvas, float x, float y, float t)
    {
        using var placed = canvas.At(x, y);
        Arms(canvas, 118, 470, 27, 0.05f, t);
        Head(canvas, t);
        // This pair and the next run 0.35 and 0.7 ahead of the first, so that the arms do not curl
        // in step.
        Arms(canvas, 206, 350, 24, 0.07f, t + 0.35f);
        Arms(canvas, 96, 230, 21, 0.12f, t + 0.7f);
    }

    static void Arms(SKCanvas canvas, float root, float length, float girth, float lean, float t)
    {
        Arm(canvas, root, length, girth, lean, t);
        using var mirrored = canvas.At(0, 0, new Pose(ScaleX: -1), 0);
        // The partner is a little shorter and 0.42 ahead, which keeps the two sides from looking
        // like reflections.
        Arm(canvas, root, length * 0.93f, girth, lean, t + 0.42f);
    }

    static void Arm(SKCanvas canvas, float root, float length, float girth, float lean, float t)
    {
        const int Joints = 64;
        // The fourth power gathers the curl at the tip: it adds about 0.08 at half length but 0.95
        // to 1.55 at the end, swinging with t. The other terms lean and sway the whole arm.
        var spine = Strokes.Curl(new SKPoint(root, 0), length,
            along => lean - 0.14f * Ease.Hump(along * 1.2f) + 0.05f * Ease.Sin(along - t) + MathF.Pow(along, 4) * (1.25f + 0.3f * Ease.Sin(t)), Joints);
        canvas.Outlined(spine.Limb(Girth), Brush.Down(Flesh[1], Flesh[2], Flesh[3]), Line, 1.6f);
        canvas.Fill(Side(-0.45f).Limb(along => Girth(along) * 0.2f), Brush.Soft(Flesh[0].Fade(0.6f), 2));
        canvas.Fill(Side(0.62f).Limb(along => Girth(along) * 0.36f), Brush.Down(Palette.Peach, Flesh[1]));
        // Suckers stand three joints apart up to joint 36 and two apart after it, because they
        // shrink with the arm. The last is at 58, short of the thin tip.
        for (var joint = 3; joint < Joints - 4; joint += joint < 34 ? 3 : 2)
        {
            var size = Girth(joint / (float)Joints) * 0.36f;
            var at = spine.Beside(joint, size * 2.3f);
            canvas.Disc(at.X, at.Y, size, Brush.Ball(Palette.CoralRamp));
            canvas.Disc(at.X, at.Y, size * 0.45f, Flesh[2]);
        }

        // The 1.04 leaves some width at the tip: a girth of 27 runs from 28.08 at the root to 1.08
        // at the end.
        float Girth(float along) => girth * (1.04f - along);

        SKPoint[] Side(float share) => [.. spine.Select((_, joint) => spine.Beside(joint, share * Girth(joint / (float)Joints)))];
    }

    static void Head(SKCanvas canvas, float t)
    {
        // Width grows as height shrinks and the other way round, so the head seems to breathe
        // without changing much in bulk.
        using var breathing = canvas.At(0, 0, new Pose(ScaleX: 1 + 0.015f * Ease.Sin(t), ScaleY: 1 - 0.02f * Ease.Sin(t)), 0);
        using var mantle = Shapes.Svg("M-100 0 C-70 -40 -104 -76 -82 -122 C-126 -190 -90 -290 0 -296 C90 -290 126 -190 82 -122 C104 -76 70 -40 100 0 Z");
        canvas.Outlined(mantle, Brush.Ball(Flesh), Line, 2);
        using (canvas.Inside(mantle))
        {
            // A new Dice with the same seed for each frame puts the warts in the same places. One
            // more draw, or another order of draws, would move them all.
            var dice = new Dice(7);
            for (var wart = 0; wart < 70; wart++)
            {
                var radius = dice.Range(2, 8);
                canvas.Oval(dice.Spread(100), dice.Range(-296, -150), radius, radius * 0.8f, Flesh[wart % 3 == 0 ? 0 : 3].Fade(0.28f));
            }
        }
        canvas.RimLight(mantle, -7, 2, Brush.Soft(Palette.Lagoon.Fade(0.7f), 3));
        canvas.Stroke("M-70 -230 Q-56 -272 -14 -280", Brush.Soft(Hue.White.Fade(0.55f), 3), 7);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The scale of -1 mirrors the left eye, so both are drawn from the same shapes and
            // slant symmetrically.
            using var eye = canvas.At(side * 46, -102, new Pose(ScaleX: side), 0);
            canvas.Glow(0, 0, 50, Hue.Amber.Fade(0.5f + 0.25f * Ease.Sin(t)));
            canvas.Outlined("M-28 6 L26 -18 C34 14 -4 30 -28 6 Z", Brush.Outward(Hue.FireRamp[..3]), Line, 2.5f);
            canvas.Oval(3, 3, 4, 12, Line);
            canvas.Stroke("M-34 4 Q-4 -16 32 -25", Flesh[3], 9);
            canvas.Stroke("M-30 -6 Q-4 -24 28 -32", Flesh[0].Fade(0.5f), 2.5f);
        }
    }
}
