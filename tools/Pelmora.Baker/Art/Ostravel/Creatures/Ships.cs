/*
 * Draws two kinds of ship straight onto the canvas, with no stored picture. Galleon works from
 * back to front through rigging, sails, pennants, hull and lamps, and hands each square sail to
 * Sail; its colours come from a Livery. Sloop is a simpler boat that borrows colours from Merchant
 * and brings its own wake, whereas a galleon's wake is left to the caller. Whole waves per unit of
 * t keep the motion looping.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>Sailing ships, heading left with their waterline on a point. They pitch once as their time runs from 0 to 1.</summary>
static class Ships
{
    /// <summary>The colours of hull, sails and lamps; a tattered ship has holes in its sails.</summary>
    public sealed record Livery(SKColor[] Hull, SKColor[] Sail, SKColor Trim, SKColor Lamp, bool Tattered = false);

    /// <summary>
    /// The drawing code indexes Hull and Sail up to 2, so a livery needs at least three colours in
    /// each. Sloop reads this one too, so a change here also repaints the fishing boat.
    /// </summary>
    public static readonly Livery Merchant = new(
        Hue.Ramp(0x9C5C44, 0x5C3034, 0x241830), Hue.Ramp(0xFFF4E0, 0xFFD4B0, 0x9C8CAC), Palette.Coral, Palette.Lamp);

    public static readonly Livery Ghost = new(
        Hue.Ramp(0x2C7C78, 0x14444E, 0x081C2C), Hue.Ramp(0xD8FFF0, 0x6CE0C4, 0x1C7078), Hue.Rgb(0x7CFFD0), Hue.Rgb(0xB8FF8C), Tattered: true);

    /// <summary>A three-master, 400 long and 340 tall.</summary>
    public static void Galleon(SKCanvas canvas, float x, float y, float t, Livery livery)
    {
        using var placed = canvas.At(x, y, turn: 1.6f * Ease.Sin(t));
        var spar = livery.Hull[1];
        canvas.Stroke("M-196 -104 L-78 -262 L10 -318 L96 -236 L160 -104 M-78 -200 L-40 -50 M-78 -200 L-56 -50 M10 -240 L50 -50 M10 -240 L34 -50", livery.Sail[2].Fade(0.7f), 1.1f);
        canvas.Stroke("M-120 -62 L-198 -106 M-78 -50 V-272 M10 -44 V-328 M96 -70 V-246", spar, 5);
        canvas.Fill("M-190 -106 Q-150 -180 -92 -238 Q-124 -170 -116 -104 Q-150 -118 -190 -106 Z", Brush.Across(livery.Sail));
        // Sails are listed from stern to bow, so those further forward overlap the ones behind. On
        // each mast they run from top to bottom with a gap of 6: -248 + 70 = -178, and the next
        // sail starts at -172.
        foreach (var (mast, top, height, width) in (ReadOnlySpan<(float, float, float, float)>)
            [(96, -222, 46, 30), (96, -170, 70, 42), (10, -300, 46, 34), (10, -248, 70, 50), (10, -172, 96, 62), (-78, -246, 66, 38), (-78, -174, 92, 50)])
        {
            Sail(canvas, mast, top, height, width, t, livery);
        }
        // A direction of 0.75 turns is left, towards the bow. The flutter uses t * 2, a whole
        // number of waves, so it closes with the loop.
        foreach (var (mast, top) in (ReadOnlySpan<(float, float)>)[(-78, -268), (10, -323), (96, -242)])
            canvas.Fill(Strokes.Curl(new SKPoint(mast, top), 44, along => 0.75f + 0.08f * Ease.Sin(along * 1.3f - t * 2), 12).Limb(along => 6 - 5.5f * along), livery.Trim);

        using var hull = Shapes.Svg("M-150 -72 L-92 -66 L-88 -48 Q0 -36 66 -52 L70 -76 L112 -82 L114 -100 L166 -108 C164 -60 150 -20 128 4 H-92 C-118 -12 -134 -40 -150 -72 Z");
        canvas.Fill(hull, livery.Hull);
        // The planks run from -160 to 170, past both ends of the hull, and rely on this clip. The
        // lamps come after it because the last one hangs outside the hull.
        using (canvas.Inside(hull))
        {
            for (var plank = 0; plank < 8; plank++)
                canvas.Stroke($"M-160 {plank * 9 - 72} Q0 {plank * 7 - 26} 170 {plank * 10 - 84}", plank is 1 or 4 ? livery.Trim : livery.Hull[2].Fade(0.6f), plank is 1 or 4 ? 2.6f : 1);
        }
        canvas.RimLight(hull, 2, 3, livery.Sail[1]);
        foreach (var (across, up) in (ReadOnlySpan<(float, float)>)[(-70, -30), (-36, -27), (-2, -27), (32, -28), (66, -32), (126, -86), (140, -88), (154, -90), (172, -120)])
        {
            canvas.Glow(across, up, 15, livery.Lamp.Fade(0.6f));
            canvas.Fill(Shapes.Around(across, up, 7, 8), livery.Lamp, 2);
        }
    }

    /// <summary>A fishing boat, 90 long and 100 tall.</summary>
    public static void Sloop(SKCanvas canvas, float x, float y, float t)
    {
        using (canvas.At(x, y, turn: 3 * Ease.Sin(t)))
        {
            canvas.Stroke("M-4 -8 V-96 M-4 -17 H40", Merchant.Hull[2], 2);
            canvas.Fill("M-2 -92 C18 -72 34 -46 39 -19 H-2 Q4 -56 -2 -92 Z", Brush.Across(Merchant.Sail));
            canvas.Fill("M-6 -84 C-26 -62 -38 -38 -41 -15 Q-24 -22 -8 -18 Q-14 -50 -6 -84 Z", Brush.Across(Palette.CoralRamp[1..]));
            canvas.Fill("M-46 -14 Q0 -8 42 -12 L35 1 H-30 Z", Hue.Ramp(0xFFF4E0, 0x6C74A0, 0x1C2448));
        }
        // The tilt has ended here, so the foam lies level and uses the caller's coordinates.
        Spray.Wake(canvas, x - 40, y + 1, 130, t);
    }

    static void Sail(SKCanvas canvas, float mast, float top, float height, float halfWidth, float t, Livery livery)
    {
        // The billow is 20 to 28 per cent of the height, or 14 to 19.6 for a sail of 70. Adding
        // top / 200 to the phase keeps sails at different heights from breathing together.
        var belly = height * (0.24f + 0.04f * Ease.Sin(t + top / 200));
        float left = mast - halfWidth, right = mast + halfWidth * 0.7f, foot = top + height;
        using var sail = Shapes.Build(path =>
        {
            path.MoveTo(left + 6, top + 3);
            path.QuadTo(left - belly, top + height * 0.55f, left, foot);
            path.QuadTo(mast - 10, foot - belly, right + 4, foot - 4);
            path.QuadTo(right - belly, top + height * 0.5f, right, top - 3);
            path.Close();
        });
        // The layer confines the eraser to this sail, so a tear shows what was painted behind it
        // instead of cutting through that as well.
        using (canvas.Layer(0.98f, bounds: sail.TightBounds.Inset(-4)))
        {
            canvas.Fill(sail, Brush.Across(livery.Sail));
            canvas.RimLight(sail, 0, height * 0.16f, Brush.Soft(livery.Sail[2].Fade(0.7f), 4));
            // The seed comes from the sail's position and not from t, so tears hold still from
            // frame to frame and differ between the sails.
            var dice = new Dice((int)(mast - top));
            for (var tear = 0; livery.Tattered && tear < 9; tear++)
            {
                // The first seven tears fray the foot; the last two open holes between 0.3 and 0.6
                // of the height.
                var at = new SKPoint(dice.Range(left, right), tear < 7 ? foot - 4 : top + height * dice.Range(0.3f, 0.6f));
                canvas.Fill(Shapes.Polygon([at + new SKPoint(-5, 6), at - new SKPoint(dice.Range(2, 8), height * dice.Range(0.15f, 0.4f)), at + new SKPoint(4, 4)]), Brush.Eraser);
            }
        }
        // The yard is painted after the layer closes, so no tear can cut it.
        canvas.Line(left, top + 3, right + 6, top - 3, livery.Hull[1], 3);
    }
}
