/*
 * Draws coastal buildings from small paths around a local origin, which At moves and scales into
 * place. Lighthouse and House paint the solid parts, while Windows and Beam add only light and can
 * be drawn in a later pass. Windows expects the same position and scale as its House. Beam expects
 * the position of the lamp itself, which lies LampHeight times the scale above the lighthouse's
 * foot.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>The lighthouse and the fishermen's houses. Their lamps are drawn apart, so that they stay lit when the coast is darkened.</summary>
static class Buildings
{
    /// <summary>The lamp is this far above the lighthouse's foot, at scale 1.</summary>
    public const float LampHeight = 104;

    static readonly SKColor[] Whitewash = Hue.Ramp(0xFFE6CC, 0xFFF6EA, 0xB9B2CC, 0x5C6494);
    static readonly SKColor[] RedPaint = Hue.Ramp(0xFF8A66, 0xF25A4E, 0xA83A52, 0x54284E);
    static readonly SKColor Iron = Hue.Rgb(0x181C3A);

    public static void Lighthouse(this SKCanvas canvas, float x, float y, float scale = 1)
    {
        const string Tower = "M-16 0 Q0 4 16 0 L10 -92 L-10 -92 Z";
        using var placed = canvas.At(x, y, scale);
        canvas.Fill(Tower, Brush.Across(Whitewash));
        // The bands are drawn wider than the tower and cut to its outline, so they follow the
        // taper from 16 at the foot to 10 at the top.
        using (canvas.Inside(Tower))
        {
            canvas.Fill("M-17 -18 Q0 -22 17 -18 V-36 Q0 -40 -17 -36 Z M-17 -56 Q0 -60 17 -56 V-74 Q0 -78 -17 -74 Z", Brush.Linear(-14, 0, 14, 0, RedPaint));
            canvas.Fill("M-17 -92 H17 V-85 H-17 Z", Brush.Down(Iron.Fade(0.6f), Iron.Fade(0)));
        }
        canvas.Fill("M-6 2 V-9 Q-2.5 -14 1 -9 V2 Z M-4 -44 V-50 Q-2 -53 0 -50 V-44 Z M-4 -64 V-69 Q-2 -72 0 -69 V-64 Z", Iron);
        // The bright lantern comes before the bars and the roof, which have to cross it and cover
        // its upper edge.
        canvas.Fill("M-8 -112 H8 V-95 H-8 Z", Brush.Across(Palette.Lamp, Hue.White, Hue.Gold));
        canvas.Fill("M-11 -90 H11 L16 -94 V-96 H-16 V-94 Z", Iron);
        canvas.Stroke("M-15 -96 V-102 H15 V-96 M-10 -96 V-102 M10 -96 V-102 M-8 -96 V-112 M-3 -96 V-112 M3 -96 V-112 M8 -96 V-112", Iron, 0.9f);
        canvas.Fill("M-12 -111 Q-7 -121 0 -124 Q7 -121 12 -111 Z", Brush.Across(RedPaint));
        canvas.Stroke("M0 -124 V-133", Iron, 1);
        canvas.Disc(0, -126, 2, Brush.Ball(Hue.GoldRamp));
    }

    public static void House(this SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        // The walls reach 6 units below the given y, so that point lies above the foot of the
        // house.
        canvas.Fill("M-13 6 V-11 L-6 -19 L1 -11 V6 Z", Brush.Down(Whitewash[0], Whitewash[2]));
        canvas.Fill("M1 6 V-11 H17 V6 Z", Brush.Down(Whitewash[3], Whitewash[3].Darken(0.3f)));
        // Painted before the roof, which covers the chimney's base.
        canvas.Fill("M9 -17 V-24 H12 V-17 Z", Whitewash[2]);
        canvas.Fill("M-6 -20 H11 L19 -10 H1 Z", Brush.Down(RedPaint[1], RedPaint[2]));
        canvas.Stroke("M-14 -10 L-6 -20 L1 -10", RedPaint[0], 1.4f);
    }

    public static void Windows(this SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale);
        // The first window sits in the middle of the gable wall, the other two on the shaded side
        // wall.
        foreach (var across in (ReadOnlySpan<float>)[-6, 6, 12.5f])
        {
            canvas.Glow(across, -5, 9, Hue.Amber.Fade(0.45f));
            canvas.Fill(Shapes.Around(across, -5, 3.2f, 4.6f), Palette.Lamp);
        }
    }

    /// <summary>The lamp's beam, which swings round once as <paramref name="t"/> runs from 0 to 1 and flares as it faces the viewer.</summary>
    public static void Beam(this SKCanvas canvas, float x, float y, float reach, float t)
    {
        // At t = 0 the beam points right at full length, at 0.25 towards the viewer with no
        // length, at 0.5 left and at 0.75 away. Its spread goes from 0.17 of the reach when facing
        // the viewer to 0.05 when turned away.
        float tip = reach * Ease.Cos(t), facing = Ease.Sin(t), spread = reach * (0.11f + 0.06f * facing);
        var light = Palette.Lamp.Fade(0.55f + 0.25f * facing);
        using var cone = Shapes.Polygon([new(x, y - 3), new(x + tip, y - spread), new(x + tip, y + spread), new(x, y + 3)]);
        // Seen almost end on, the cone has no length for the gradient to run along; the glow below
        // stands in for it.
        if (Math.Abs(tip) > 1)
            canvas.Fill(cone, Brush.Soft(Brush.Linear(x, y, x + tip, y, light, light.Fade(0.4f), light.Fade(0)), 3));
        // The clamp matters because an even power would turn -1 into 1 and flare on the far side
        // too. The eighth power keeps the flash brief: at t = 0.125 it has reached only about
        // 0.06.
        var flare = MathF.Pow(Math.Max(0, facing), 8);
        canvas.Glow(x, y, reach * (0.09f + 0.13f * flare), Palette.Lamp);
        canvas.Twinkle(x, y, reach * (0.04f + 0.16f * flare), Palette.Lamp);
    }
}
