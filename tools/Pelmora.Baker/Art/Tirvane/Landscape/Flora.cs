/*
 * Paints trees, leaves and grass from many small shapes scattered by seeded dice. ShadeTree
 * combines the two main parts, a Bough for the trunk and three mounds of Foliage, and other
 * scenery uses the same parts directly. Foliage takes colours that are already lit, whereas the
 * other methods light their own from a Daylight. Palettes must run from dark to light, because
 * Foliage paints them in that order and Turf drops the first.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Trees and undergrowth, lit from the top left.</summary>
static class Flora
{
    public static readonly uint[] Green = [0x0E4A3C, 0x1B7A48, 0x3FAE4E, 0x9BDE62];
    public static readonly uint[] Blossom = [0xA02E6C, 0xE0629A, 0xFF9CC0, 0xFFDCE8];
    public static readonly uint[] Autumn = [0x8A2A1C, 0xD25420, 0xF59A2E, 0xFFD868];

    /// <summary>A mound of leaves, built up from its darkest shade to its lightest.</summary>
    public static void Foliage(this SKCanvas canvas, float x, float y, float radius, SKColor[] shades, int seed)
    {
        var dice = new Dice(seed);
        var leaf = Math.Clamp(radius * 0.2f, 2.5f, 9);
        // A dark base, so that gaps between the leaves don't show the background.
        canvas.Fill(Shapes.Oval(x, y, radius * 0.92f, radius * 0.55f), shades[0]);
        for (var layer = 0; layer < shades.Length; layer++)
        {
            var reach = radius * (1 - layer * 0.17f);
            // The count follows the area covered, with fewer leaves in the lighter layers. For
            // radius 50 the leaf size is 9, giving 47 leaves in the first of four layers and 7 in
            // the last.
            var count = reach * reach / (leaf * leaf) * (1.5f - layer * 0.22f);
            for (var i = 0; i < count; i++)
            {
                // The square root spreads leaves evenly over the area; a plain random distance
                // would crowd them at the centre.
                var at = Shapes.Polar(0, 0, reach * MathF.Sqrt(dice.Next()), dice.Next());
                // Lighter layers slide up and to the left, which makes the light seem to come from
                // there.
                using var placed = canvas.At(x + at.X - layer * radius * 0.06f, y + at.Y * 0.6f - layer * radius * 0.1f, 1, dice.Spread(50));
                // Needs at least two shades, as the divisor is one less than their number.
                canvas.Fill(Shapes.Around(0, 0, leaf * 2.2f, leaf * 1.3f), shades.Sample((layer + dice.Spread(0.4f)) / (shades.Length - 1)), leaf);
            }
        }
    }

    public static void Conifer(this SKCanvas canvas, float x, float foot, float height, Daylight light)
    {
        const int Tiers = 5;
        using var placed = canvas.At(x, foot, height / 100);
        canvas.Fill(new SKRect(-3, -20, 3, 0), light.Of(0x4A2E22));
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers go from the bottom up, each overlapping the one below. The fifth sits at -78
            // with scale 0.4, so the tip reaches 96.4 of the 100 units.
            using var raised = canvas.At(0, -10 - tier * 17, 1 - tier * 0.15f);
            canvas.Fill(Shapes.Svg("M0-46Q8-18 28-2L17-4L15 3L6-2L0 5L-6-2L-15 3L-17-4L-28-2Q-8-18 0-46Z"),
                Brush.Across(light.Ramp(0x62C45C, 0x2A8C50, 0x145840, 0x0C3C38)));
        }
    }

    /// <summary>A limb of wood with a lit edge and furrows in its bark.</summary>
    public static void Bough(this SKCanvas canvas, Spine spine, float from, float to, Daylight light)
    {
        // The widths are half widths, so a bough from 17 is 34 across at its base.
        var limb = spine.Taper(from, to);
        canvas.Fill(limb, Brush.Across(light.Ramp(0x9A6A42, 0x64402A, 0x3A2420)));
        using var inside = canvas.Inside(limb);
        // Seeding from the width keeps the bark the same from frame to frame in an animation.
        var dice = new Dice((int)from);
        for (var i = 0; i < from * 1.2f; i++)
        {
            float start = dice.Range(-0.1f, 0.9f), side = dice.Spread(1);
            // The sideways share is constant, so a furrow narrows in with the limb. It may run
            // from -0.1 to 1.2 along the spine, and the clip cuts off what passes the ends.
            Spine furrow = along => spine.Beside(start + along * 0.3f, side * float.Lerp(from, to, start + along * 0.3f));
            canvas.Fill(furrow.Ribbon(along => 1.8f * Ease.Hump(along), 8), light.Of(i % 3 == 0 ? 0xB88A58u : 0x2E1C1Au).Fade(0.55f));
        }
    }

    /// <summary>A broad tree with a crooked trunk.</summary>
    public static void ShadeTree(this SKCanvas canvas, float x, float foot, float height, uint[] leaves, Daylight light, int seed)
    {
        var dice = new Dice(seed);
        var trunk = Curves.Bend(new(x, foot), new(x + dice.Spread(height * 0.25f), foot - height * 0.35f), new(x, foot - height * 0.75f));
        canvas.Bough(trunk, height * 0.06f, height * 0.025f, light);
        // Raising the seed gives each mound its own scatter of leaves.
        foreach (var (across, up, size) in (ReadOnlySpan<(float, float, float)>)[(0.24f, 0.62f, 0.25f), (-0.25f, 0.58f, 0.24f), (0, 0.8f, 0.3f)])
            canvas.Foliage(x + across * height, foot - up * height, size * height, light.Ramp(leaves), seed++);
    }

    /// <summary>Blades of grass along a line.</summary>
    public static void Turf(this SKCanvas canvas, float left, float right, float y, Daylight light, int seed)
    {
        var dice = new Dice(seed);
        var shades = light.Ramp(Green[1..]);
        // Blades are 5 wide at the root and 2.5 apart, so neighbours overlap and leave no gaps.
        for (var x = left; x < right; x += 2.5f)
        {
            float height = dice.Range(7, 18), root = y + dice.Spread(4);
            canvas.Fill(Shapes.Polygon([new(x - 2.5f, root), new(x + dice.Spread(7), root - height), new(x + 2.5f, root)]), shades.Sample(dice.Next()));
        }
    }
}
