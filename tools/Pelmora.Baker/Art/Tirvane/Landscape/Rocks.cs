/*
 * Paints rock scenery as extension methods on the canvas. Crag is the building block: it makes one
 * rough outline and lays facets inside it. Island stacks hanging and standing crags around a
 * meadow, then adds plants and a Waterfall, while Summits builds silhouettes of its own. Shapes go
 * on back to front, so the order of calls decides what covers what. Each method makes its own Dice
 * from the seed, so adding, removing or reordering a draw changes those after it.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Crags, the islands that float, and the water that falls from them.</summary>
static class Rocks
{
    /// <summary>A tower of rock standing on <paramref name="foot"/>; with a negative height it hangs from there and comes to a point.</summary>
    public static void Crag(this SKCanvas canvas, float x, float foot, float width, float height, Daylight light, int seed)
    {
        const int Steps = 14;
        var dice = new Dice(seed);
        var hanging = height < 0;
        var rises = Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps).ToList();
        // The left side is walked from foot to tip and the right side back down, so the polygon
        // does not cross itself. At rise 1 the girth is 0 and both sides end on the same point.
        var outline = Shapes.Polygon([.. rises.Select(rise => Edge(rise, -1)), .. rises.Select(rise => Edge(1 - rise, 1))]);
        canvas.Fill(outline, Brush.Across(hanging ? light.Ramp(0xD8B088, 0x9A7462, 0x4E4460) : light.Ramp(0xF2E4C4, 0xA8AC9C, 0x4A6478)));
        // Facet corners are shifted by up to 0.14 across and can land past the silhouette; the
        // clip keeps them on the rock.
        using (canvas.Inside(outline))
        {
            for (var i = 0; i < 14 + width / 4; i++)
            {
                float across = dice.Spread(1), start = dice.Range(-0.1f, 0.9f), length = dice.Range(0.15f, 0.4f);
                var facet = Shapes.Polygon([Edge(start, across), Edge(start + length * 0.3f, across - 0.14f), Edge(start + length, across),
                    Edge(start + length * 0.75f, across + 0.1f)]);
                canvas.Fill(facet, i % 3 == 0 ? light.Of(0xFFF4D8).Fade(0.35f) : light.Of(0x2C3450).Fade(0.24f));
            }
        }
        if (hanging)
            return;
        // From the top down, so that a lower bush overlaps the one above it.
        foreach (var rise in (float[])[0.96f, 0.7f, 0.5f, 0.3f, 0.12f])
        {
            var ledge = Edge(rise, dice.Spread(0.95f));
            canvas.Foliage(ledge.X, ledge.Y, width * dice.Range(0.15f, 0.23f), light.Ramp(Flora.Green), seed++);
        }

        SKPoint Edge(float rise, float across)
        {
            // Facets ask for rises from -0.1 to nearly 1.3. Above 1 the power below would get a
            // negative base, which gives NaN.
            rise = Ease.Clamp(rise);
            // Hanging rock thins faster: halfway along, its girth is about 0.59, against 0.70 for
            // a standing tower.
            var girth = hanging ? MathF.Pow(1 - rise, 0.75f) : MathF.Pow(1 - rise, 0.33f) * (1 - rise * 0.25f);
            var roughness = 0.8f + 0.36f * Noise.Smooth(seed + Math.Sign(across), rise * 7);
            return new SKPoint(x + across * girth * roughness * width / 2, foot - rise * height);
        }
    }

    /// <summary>A floating mountain whose meadow lies at <paramref name="y"/>.</summary>
    public static void Island(this SKCanvas canvas, float x, float y, float width, Daylight light, int seed, bool settled = false)
    {
        var dice = new Dice(seed);
        // What follows is laid out for an island 300 wide, so a width of 150 halves it all.
        using var placed = canvas.At(x, y, width / 300);
        foreach (var (across, girth, depth) in (ReadOnlySpan<(int, int, int)>)[(92, 110, 120), (-90, 116, 140), (38, 150, 190), (-20, 170, 240)])
            canvas.Crag(across, 0, girth, -depth * dice.Range(0.85f, 1.1f), light, seed + across);
        canvas.Fill(Shapes.Oval(0, 0, 152, 17), Brush.Down(light.Ramp(0x9BDE62, 0x3FAE4E, 0x1B7A48)));
        canvas.Crag(dice.Range(50, 80), -4, 100, dice.Range(110, 160), light, seed + 1);
        canvas.Crag(dice.Range(-10, 20), -2, 120, dice.Range(170, 230), light, seed + 2);
        // The crag takes a draw from the dice and the pagoda does not, so one seed places the
        // bushes and the fall differently on a settled island.
        if (settled)
            canvas.Pagoda(-76, 2, 84, 3, light);
        else
            canvas.Crag(-76, 0, 92, dice.Range(70, 110), light, seed + 3);
        canvas.ShadeTree(122, 2, 66, Flora.Blossom, light, seed);
        for (var across = -135; across <= 135; across += 34)
            canvas.Foliage(across, 10 + dice.Spread(4), dice.Range(17, 25), light.Ramp(Flora.Green), seed + across);
        canvas.Waterfall(dice.Range(20, 70), 4, 22, 290, light, seed);
    }

    /// <summary>A fall that turns to spray before it lands.</summary>
    public static void Waterfall(this SKCanvas canvas, float x, float top, float width, float height, Daylight light, int seed)
    {
        var dice = new Dice(seed);
        SKColor water = light.Of(0x8CDCFF).Lighten(0.15f), foam = light.Of(0xFFFFFF).Lighten(0.3f);
        var sheet = Curves.Bend(new(x, top), new(x, top + height / 2), new(x, top + height)).Taper(width / 2, width * 0.85f);
        canvas.Fill(sheet, Brush.Down(water, water.Fade(0.8f), foam.Fade(0.45f), foam.Fade(0)));
        for (var i = 0; i < width; i++)
        {
            // A streak starts within the top 0.6 of the fall and is 0.3 long, so it ends by 0.9,
            // before the sheet has quite faded.
            float across = x + dice.Spread(width * 0.48f), start = top + dice.Range(0, height * 0.6f);
            canvas.Line(across, start, across, start + height * 0.3f, Brush.Down(foam.Fade(0.8f), foam.Fade(0)), dice.Range(1, 2.4f));
        }
    }

    /// <summary>A far range with snow on its crests, sinking into the haze.</summary>
    public static void Summits(this SKCanvas canvas, float width, float top, float height, Daylight light, int seed)
    {
        var dice = new Dice(seed);
        for (var x = dice.Range(-60, 0); x < width + 100; x += dice.Range(110, 190))
        {
            var peak = new SKPoint(x, top + dice.Range(0, height * 0.35f));
            SKPoint[] Slope(float spread) => [.. Enumerable.Range(1, 9).Select(step =>
                new SKPoint(x + spread * step * height / 9 + dice.Spread(14), peak.Y + step * height / 9))];
            // The slopes are jittered by the dice, so they are kept and used twice. A second call
            // for the right side would give other points, and the shaded face would no longer meet
            // the silhouette.
            SKPoint[] left = Slope(-0.8f), crest = Slope(0.12f), right = Slope(0.8f);
            canvas.Fill(Shapes.Polygon([peak, .. left, .. right.Reverse()]),
                Brush.Down([.. light.Ramp(0xFFFFFF, 0xDCE8F8, 0x7C9CC0), light.Haze, light.Haze.Fade(0)]));
            canvas.Fill(Shapes.Polygon([peak, .. crest, .. right.Reverse()]), Brush.Down(light.Of(0x34508C).Fade(0.6f), light.Haze.Fade(0)));
        }
    }
}
