/*
 * Defines the reel symbols and paints them with vector shapes around the origin, y downwards. Each
 * Symbol holds its painter as a delegate, which Symbol.Draw calls after it has set position, scale
 * and rim light; the painters therefore know nothing of the picture they end up in. Bars builds
 * its three symbols from a count, and the fruits share Fruit, Gloss and Leaf. Painters work from
 * back to front, so the order of their calls matters.
 */
namespace Pelmora.Baker.Art.Quenmar;

static class Symbols
{
    /// <summary>
    /// Static fields are filled in the order of the text, so the symbols must stay above Plain,
    /// which would otherwise collect nulls.
    /// </summary>
    public static readonly Symbol Title = new("a", Look.Rose, Hue.Sky, PaintTitle);
    public static readonly Symbol Cherry = new("c", Hue.Rgb(0xFF3A6A), Hue.Gold, PaintCherry);
    public static readonly Symbol Orange = new("o", Hue.Amber, Hue.Sky, PaintOrange);
    public static readonly Symbol Melon = new("w", Hue.Rgb(0x3FD65A), Look.Rose, PaintMelon);
    public static readonly Symbol Bell = new("b", Hue.Gold, Hue.Sapphire, PaintBell);
    public static readonly Symbol Target = new("t", Hue.Violet, Hue.Jade, PaintTarget);
    public static readonly Symbol Star = new("s", Hue.Sky, Look.Rose, PaintStar);
    public static readonly Symbol Seven = new("7", Hue.Ruby, Hue.Gold, PaintSeven);
    public static readonly Symbol Bar1 = Bars(1, Hue.Sapphire), Bar2 = Bars(2, Hue.Jade), Bar3 = Bars(3, Hue.Ruby);

    /// <summary>All but the title symbol.</summary>
    public static readonly Symbol[] Plain = [Cherry, Orange, Melon, Bell, Target, Star, Seven, Bar1, Bar2, Bar3];

    const float Ink = 2;

    static void PaintTitle(SKCanvas c)
    {
        var rosette = Shapes.Star(0, 6, 50, 12, 0.84f);
        c.Gild(rosette, Ink);
        c.Bevel(rosette, 1.6f);
        c.Outlined(Shapes.Circle(0, 6, 37), Brush.Ball(Look.Rose, Hue.Rgb(0xB0189A), Look.Plum), Look.Bronze, 1.5f);
        c.Rays(0, 6, 37, 12, Hue.White.Fade(0.5f));
        c.Crown(0, -22, 0.62f);
        c.Text("Q", 0, 3, 50, LetterStyle.Gold with { Fill = [Hue.White, .. Hue.GoldRamp[..3]] });
        c.Plaque(Shapes.Around(0, 42, 116, 26), Hue.Ruby);
        c.Text("QUENMAR", 0, 42, 17, Look.Caption, 92);
    }

    static void PaintCherry(SKCanvas c)
    {
        var stalks = Shapes.Svg("M-27,4 Q-18,-30 8,-47 Q8,-14 26,10");
        // The wider ink stroke shows 1.75 on each side of the green one. The stalks' ends lie 4 to
        // 5 below the tops of the cherries, which are painted later and cover them.
        c.Stroke(stalks, Hue.Ink, 8.5f);
        c.Stroke(stalks, Hue.Ramp(0x9BE04A, 0x3E9420), 5);
        Leaf(c, 8, -46, 1, 8);
        foreach (var (x, y) in ((float, float)[])[(-27, 20), (25, 27)])
        {
            using var placed = c.At(x, y);
            var cherry = Shapes.Svg("M0,-21 C14,-32 30,-18 28,2 C26,20 12,27 0,27 C-12,27 -26,20 -28,2 C-30,-18 -14,-32 0,-21Z");
            Fruit(c, cherry, Hue.Rgb(0xF0103A));
        }
    }

    static void PaintOrange(SKCanvas c)
    {
        Fruit(c, Shapes.Oval(0, 8, 49, 46), Hue.Rgb(0xFF8A0A));
        // A fixed start gives the same pores in every picture of the orange, so they don't jump
        // when one picture replaces another.
        var pores = new Dice(2);
        for (var i = 0; i < 60; i++)
        {
            // The square root spreads the pores evenly over the area; without it they would crowd
            // the middle. A draw of 0.25 gives a radius of 21, half of 42, which encloses a
            // quarter of the disc.
            var at = Shapes.Polar(0, 8, 42 * MathF.Sqrt(pores.Next()), pores.Next());
            c.Disc(at.X, at.Y, 1, Hue.Rgb(0xA83C00).Fade(0.3f));
        }
        Leaf(c, 2, -33, 0.95f, -14);
        c.Outlined(Shapes.Star(2, -32, 6), Hue.Rgb(0x2E8420), Hue.Ink, 1);
    }

    static void PaintMelon(SKCanvas c)
    {
        using (c.At(-8, -10, turn: -20))
        {
            var melon = Shapes.Oval(0, 0, 47, 41);
            // The gloss is held back until the stripes are on, or they would run over it.
            Fruit(c, melon, Hue.Rgb(0x3CC83C), gloss: false);
            using (c.Inside(melon))
            {
                for (var stripe = -2; stripe <= 2; stripe++)
                {
                    // Half a turn in 16 steps carries x from -47 to 47. The sine is 0 at both
                    // ends, where all stripes meet, and 1 in the middle, where stripe 2 is 34
                    // down. Odd points are pushed by up to 4 for the zigzag.
                    var zigzag = Enumerable.Range(0, 17)
                        .Select(i => new SKPoint(-47 * Ease.Cos(i / 32f), (stripe * 17 + i % 2 * 4) * Ease.Sin(i / 32f)));
                    c.Stroke(Shapes.Polyline(zigzag), Hue.Rgb(0x0A4A1E).Fade(0.85f), 5.5f);
                }
            }
            Gloss(c, melon.TightBounds);
        }
        using var slice = c.At(12, 14, turn: -16);
        c.Outlined(Shapes.Svg("M-44,0 A44,39 0 0 0 44,0Z"), Hue.Ramp(0x4AD24A, 0x12782A), Hue.Ink, Ink);
        c.Fill(Shapes.Svg("M-39,0 A39,34 0 0 0 39,0Z"), Hue.Rgb(0xF4FFD8));
        c.Fill(Shapes.Svg("M-35,0 A35,30 0 0 0 35,0Z"), Hue.Ramp(0xF0143C, 0xFF6A6A));
        // The ring is a full circle, but the flesh is only its lower half, so seeds above or close
        // to the cut are dropped.
        foreach (var seed in Shapes.Ring(0, -2, 21, 14, 0.5f / 14).Where(point => point.Y > 2))
            c.Fill(Shapes.Oval(seed.X, seed.Y, 1.8f, 2.8f), Hue.Ink);
    }

    static void PaintBell(SKCanvas c)
    {
        using var tilted = c.At(0, 0, turn: 10);
        var brass = Brush.Across(Hue.Ramp(0xC87A0A, 0xFFE680, 0xFFFBE0, 0xFFD23C, 0xF0A018, 0xA85A06, 0xE8A828));
        c.Moulding(Shapes.Circle(0, -45, 8), 7);
        c.Outlined(Shapes.Svg("M-47,35 C-30,20 -34,4 -30,-14 C-25,-48 25,-48 30,-14 C34,4 30,20 47,35Z"), brass, Hue.Ink, Ink);
        c.Stroke(Shapes.Svg("M-31,11 Q0,2 31,11"), Look.Wine, 8);
        // Follows the wine band's curve, whose middle is at 6.5 and ends at 11: for x = 22 the
        // bead is at 8.8.
        foreach (var x in (float[])[-22, -11, 0, 11, 22])
            c.Bead(x, 6.5f + x * x / 210, 2.8f, Look.Lamplight);
        c.Outlined(Shapes.Oval(0, 36, 47, 11), Hue.Ramp(0x3A1602, 0x9A5208), Hue.Ink, Ink);
        c.Stroke(Shapes.Oval(0, 36, 45, 9), brass, 4.5f);
        c.Bead(6, 43, 11, Hue.Gold);
    }

    static void PaintTarget(SKCanvas c)
    {
        c.Gild(Shapes.Circle(0, 0, 51), Ink);
        // Radii 45, 36, 27 and 18, the largest first, since each disc covers the middle of the one
        // before.
        foreach (var ring in Enumerable.Range(0, 4))
        {
            var colour = ring % 2 == 0 ? Hue.Rgb(0x8A2BE8) : Hue.Rgb(0xFFF8F0);
            c.Outlined(Shapes.Circle(0, 0, 45 - ring * 9), Brush.Ball(colour.Lighten(0.3f), colour, colour.InShade(0.3f)), Hue.Ink, 0.8f);
        }
        c.Bead(0, 0, 11, Hue.Ruby);
        using var arrow = c.At(0, 0, turn: -42);
        c.Outlined(Shapes.Svg("M38,0 L48,-11 H66 L58,0 L66,11 H48Z"), Hue.Ruby.Shades(), Hue.Ink, 1.5f);
        c.Moulding(Shapes.Svg("M2,0 H58"), 6);
    }

    static void PaintStar(SKCanvas c)
    {
        const float Middle = 5;
        // Ink 6.5 wide under gold 4.5 wide leaves a dark line of 1 around the gold.
        c.Outlined(Shapes.Star(0, Middle, 52, 5, 0.5f), Hue.Ink, Hue.Ink, 6.5f);
        c.Outlined(Shapes.Star(0, Middle, 52, 5, 0.5f), Hue.Gold, Hue.GoldRamp, 4.5f);
        for (var facet = 0; facet < 10; facet++)
        {
            // The cosine shades the star around its middle and the last term sets the two halves
            // of a point apart: facet 0 gets 0.56, but facet 9, across the same ridge, 0.01. The
            // sum stays between 0 and 1.
            var light = 0.5f - 0.28f * Ease.Cos(facet / 10f + 0.15f) + (facet % 2 == 0 ? 0.22f : -0.22f);
            var shape = Shapes.Polygon([new(0, Middle), Corner(facet), Corner(facet + 1)]);
            c.Outlined(shape, Brush.Down(Hue.IceRamp.Sample(light), Hue.IceRamp.Sample(light + 0.2f)), Hue.Sapphire, 0.4f);
        }
        c.Twinkle(-8, -14, 15, Hue.White);

        // Even corners are tips and odd ones notches. Corner 10 is a whole turn, the same place as
        // corner 0, so the last facet closes the star.
        static SKPoint Corner(int index) => Shapes.Polar(0, Middle, index % 2 == 0 ? 51 : 25.5f, index / 10f);
    }

    static void PaintSeven(SKCanvas c)
    {
        var seven = Shapes.Svg("M-38,-46 H-24 V-41 C-8,-52 8,-36 30,-46 H44 V-30 C22,-8 14,14 13,45 H-23 C-20,18 -6,-4 14,-21 "
            + "C0,-17 -12,-28 -24,-19 V-9 H-42Z");
        var enamel = new LetterStyle(Hue.Ramp(0xFF9A8A, 0xFF2438, 0xE00A2A, 0x98041E), Hue.Rgb(0x40040E));
        c.Emboss(seven, 70, enamel with { Rim = Hue.GoldRamp, OutlineWidth = 0.04f });
        c.Twinkle(-30, -38, 13, Hue.White);
    }

    static Symbol Bars(int count, SKColor colour) => new($"{count}b", colour, Hue.Gold, c =>
    {
        // More bars are lower ones, so that the stack fits: three of 36 with gaps of 1 take 110,
        // two of 47 take 95.
        var height = count switch { 1 => 58f, 2 => 47, _ => 36 };
        for (var bar = 0; bar < count; bar++)
        {
            // Centres the stack on the origin: three bars lie at -37, 0 and 37, two at -24 and 24.
            var box = Shapes.Around(0, (bar - (count - 1) / 2f) * (height + 1), 116, height);
            c.Fill(box.Inset(-1), Hue.Ink, 9);
            c.Panel(box, 8, colour, 4.5f);
            c.Fill(box.Inset(5), Brush.Outward(colour.Lighten(0.2f), colour, colour.Fade(0.4f)), 4);
            // Cancels the height's effect on the letters' width: 0.68 * height * 53 / height is 36
            // for every count, so the word is equally wide on low and high bars.
            using var wide = c.At(0, box.MidY, new Pose(ScaleX: 53 / height), 0);
            c.Text("BAR", 0, -1, height * 0.68f, LetterStyle.Plain with { Fill = [Hue.White, Hue.White, Look.Lamplight] });
        }
    });

    static void Fruit(SKCanvas c, SKPath shape, SKColor colour, bool gloss = true)
    {
        c.Outlined(shape, Brush.Ball(colour.Mix(Look.Lamplight, 0.55f), colour, colour.Darken(0.2f), colour.InShade(0.7f)), Hue.Ink, Ink);
        // The clip is set before the shift and so stays on the shape, while the stroke moves up
        // and left. That leaves a lit rim along the lower right edge, within the ink.
        using (c.Inside(shape))
        using (c.At(-1.5f, -1.5f))
            c.Stroke(shape, Brush.Soft(Brush.Slanted(colour.Fade(0), colour.Fade(0), colour.Lighten(0.5f)), 1.5f), 4);
        // TightBounds follows the curve itself; Bounds would take in the control points too and
        // misplace the gloss.
        if (gloss)
            Gloss(c, shape.TightBounds);
    }

    static void Gloss(SKCanvas c, SKRect box)
    {
        // Scales with the fruit: the orange, 98 wide, gets 0.98, with the gloss centred at -19.6,
        // -13.2.
        using var placed = c.At(box.Left + box.Width * 0.3f, box.Top + box.Height * 0.27f, box.Width / 100, -38);
        c.Fill(Shapes.Oval(0, 0, 19, 10), Brush.Down(Hue.White.Fade(0.95f), Hue.White.Fade(0.2f)));
    }

    static void Leaf(SKCanvas c, float x, float y, float scale, float turn)
    {
        // The leaf grows from its stem at the origin, so it turns and scales about the point where
        // it is attached.
        using var placed = c.At(x, y, scale, turn);
        c.Outlined(Shapes.Svg("M0,0 C10,-16 32,-14 46,2 C30,16 10,14 0,0Z"), Hue.Ramp(0xB4F05A, 0x3CAA28, 0x14641E), Hue.Ink, Ink);
        c.Stroke(Shapes.Svg("M3,0 Q22,-3 40,2"), Hue.Rgb(0x14541A), 1.4f);
    }
}
