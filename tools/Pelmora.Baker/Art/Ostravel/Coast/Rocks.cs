/*
 * Turns SVG outlines into rough split stone, and plants pines and surf on a canvas. A crag is
 * built in a fixed order: Roughen makes a jagged path, noise shades it into facets, two rim lights
 * model its edges, and turf goes on last, over the lit stone. The random detail comes from seeds
 * that callers pass in, and the only shared state is the colour ramps.
 */
using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>Cliffs and what grows on them, lit from the left by a low sun.</summary>
static class Rocks
{
    /// <summary>
    /// Runs from deep shadow to lit edge. Crag uses the first colour for its dark rim and the last
    /// for its bright one, so the order matters.
    /// </summary>
    public static readonly SKColor[] Cliff = Hue.Ramp(0x121C40, 0x222C58, 0x403E6C, 0x7C5474, 0xCC7C70, 0xF8B488);
    public static readonly SKColor[] Wet = Hue.Ramp(0x060E26, 0x0E1C3E, 0x1E3056, 0x3E4668, 0x8C6470, 0xE09C80);

    static readonly SKColor[] Turf = Hue.Ramp(0x0C3040, 0x14524E, 0x3A7C58, 0x9CAC60);

    /// <summary>Roughens an outline and fills it with split stone whose facets are about <paramref name="facet"/> wide.</summary>
    public static void Crag(this SKCanvas canvas, string outline, SKColor[] ramp, float facet, int seed, float turf = 0)
    {
        using var shape = Roughen(outline, facet * 0.16f, seed);
        var box = shape.TightBounds;
        var stone = new Turbulence(seed);
        canvas.Shade(shape, (x, y) =>
        {
            var grit = stone.Rough(x / facet * 1.5f, y / facet * 2.5f);
            var slab = stone.Cells((x + y * 0.18f) / facet + grit * 0.12f, y / facet / 3 + grit * 0.08f);
            var chip = stone.Cells(x / facet * 2.6f, (y - x * 0.2f) / facet * 1.7f);
            // Falls from 0.5 at the top left of the bounding box to -0.02 at the bottom right; the
            // noise terms then vary it before the ramp is sampled.
            var sun = 0.5f - 0.26f * (x - box.Left) / box.Width - 0.26f * (y - box.Top) / box.Height;
            return ramp.Sample(sun + (slab.Shade - 0.4f) * 0.42f + (chip.Shade - 0.5f) * 0.14f + grit * 0.05f - Step(slab.Edge, 0.09f, 0) * 0.13f);
        });
        canvas.RimLight(shape, -facet * 0.6f, 0, Brush.Soft(ramp[0].Fade(0.6f), facet * 0.25f));
        canvas.RimLight(shape, facet * 0.13f, facet * 0.06f, Brush.Soft(ramp[^1].Fade(0.75f), 0.7f));
        if (turf <= 0)
            return;

        canvas.Shade(shape, (x, y) =>
        {
            var tuft = stone.Rough(x / 9, y / 7);
            var reach = turf * (1 + tuft * 0.9f);
            // Turf needs open air within reach above and stone on both sides slightly lower, which
            // keeps it off steep flanks. With turf 10 the side probes lie 6 to the left and right,
            // 2 down.
            var open = !shape.Contains(x, y - reach) && shape.Contains(x - turf * 0.6f, y + 2) && shape.Contains(x + turf * 0.6f, y + 2);
            return open ? Turf.Sample(0.35f + tuft * 0.4f + (shape.Contains(x, y - turf * 0.35f) ? 0 : 0.4f)) : SKColors.Transparent;
        });
    }

    /// <summary>A pine bent by the wind, standing on a point.</summary>
    public static void Pine(this SKCanvas canvas, float x, float y, float height, int seed)
    {
        var dice = new Dice(seed);
        var trunk = Strokes.Curl(new SKPoint(x, y + 2), height, along => 0.02f + 0.07f * along + 0.04f * Ease.Sin(along + seed * 0.3f), 12);
        canvas.Fill(trunk.Limb(along => height * 0.045f * (1.2f - along)), Hue.Rgb(0x1E1A34));
        for (var i = 0; i < 46; i++)
        {
            // Tiers 0 to 2 get 12 tufts and tier 3 the last 10, at trunk points 6, 8, 10 and 12,
            // with a spread that narrows from 0.46 to 0.22 of the height.
            var tier = i / 12;
            var bough = trunk[6 + tier * 2];
            var across = dice.Spread(1) * (0.46f - tier * 0.08f);
            canvas.Oval(bough.X + across * height, bough.Y + dice.Spread(height * 0.04f), height * 0.12f, height * 0.05f,
                Brush.Down(Turf.Sample(0.7f - across), Turf[0]));
        }
    }

    /// <summary>A line of surf along the foot of a shore.</summary>
    public static void Surf(this SKCanvas canvas, float left, float right, float y, int seed)
    {
        var froth = new Turbulence(seed);
        canvas.Shade(new SKRect(left - 20, y - 10, right + 20, y + 10), (px, py) =>
        {
            var amount = Bell(py - y, 4) * Step(px, left - 20, left) * Step(px, right + 20, right);
            // The noise is scaled by the root of the amount, so it fades out with the band and
            // cannot leave foam beyond its ends.
            return Palette.Foam.Fade(Step(amount + froth.Rough(px / 14, py / 2.5f) * 0.7f * MathF.Sqrt(amount), 0.5f, 1.1f) * 0.8f);
        });
    }

    static SKPath Roughen(string outline, float amount, int seed)
    {
        using var smooth = Shapes.Svg(outline);
        using var measure = new SKPathMeasure(smooth, forceClosed: true);
        var dice = new Dice(seed);
        List<SKPoint> corners = [];
        // The stride grows with the amount, so that must be above 0 for the walk to end. A facet
        // of 17 gives an amount of 2.72.
        for (float along = 0; along < measure.Length; along += amount * dice.Range(1.5f, 4))
            corners.Add(measure.GetPosition(along) + new SKPoint(dice.Spread(amount), dice.Spread(amount * 0.5f)));
        return Shapes.Polygon(corners);
    }
}
