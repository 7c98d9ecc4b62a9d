/*
 * Paints three panoramas from back to front, so the order of calls decides what covers what. Each
 * starts with Heavens, which needs the light as given, and then adds scenery under copies made by
 * Far, where a larger distance means more haze. Cloud banks and mist go in between to hide the
 * feet of what is already there. Fixed seeds, often taken from a position, vary the shapes, so
 * moving an item can change its look as well.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>
/// The tall pictures behind the coin field. The game shows about 600 rows of one at a time and pans from row 100 to row 1480, so every
/// height needs something to look at.
/// </summary>
static class Panoramas
{
    public const int Width = 922, Height = 1680;

    public static void Mountains(SKCanvas canvas, Daylight light)
    {
        Heavens(canvas, light, new SKPoint(660, 330), new SKPoint(250, 1010));
        canvas.Summits(Width, 1040, 380, light.Far(0.45f), seed: 4);
        // The x coordinate doubles as the seed, so these islands differ from one another.
        foreach (var (x, y, width) in (ReadOnlySpan<(int, int, int)>)[(420, 300, 80), (830, 520, 100), (470, 640, 110), (110, 800, 90), (520, 1080, 90)])
            canvas.Island(x, y, width, light.Far(0.62f), seed: x);
        CloudBank(canvas, 700, 260, light, seed: 1, count: 3);
        canvas.Island(220, 450, 250, light.Far(0.25f), seed: 11, settled: true);
        canvas.Island(690, 850, 330, light.Far(0.12f), seed: 23, settled: true);
        CloudBank(canvas, 1330, 330, light, seed: 2);
        foreach (var (x, height) in (ReadOnlySpan<(int, int)>)[(470, 230), (590, 300), (860, 330), (730, 260)])
            canvas.Crag(x, 1490, 130, height, light.Far(0.4f), seed: x);
        canvas.Island(230, 1190, 290, light.Far(0.18f), seed: 37);
        CloudBank(canvas, 1510, 380, light, seed: 3);
        // Centred just below the picture's bottom edge at 1680, so its upper part closes off the
        // view.
        CloudBank(canvas, 1690, 460, light, seed: 4);
    }

    public static void Forest(SKCanvas canvas, Daylight light)
    {
        Heavens(canvas, light, new SKPoint(270, 290), new SKPoint(300, 640));
        canvas.Summits(Width, 440, 400, light.Far(0.35f), seed: 9);
        // From here the woods step down the picture while their trees grow from 34 to 150 and the
        // distance falls from 0.7 to 0.06.
        Woods(canvas, 700, 34, light.Far(0.7f), seed: 1);
        Woods(canvas, 800, 50, light.Far(0.55f), seed: 2);
        // Drawn between two woods, so the next one, starting around 960, covers the trunk's foot
        // at 1060.
        ElderTree(canvas, light.Far(0.2f));
        Woods(canvas, 960, 70, light.Far(0.38f), seed: 3);
        foreach (var (x, height) in (ReadOnlySpan<(int, int)>)[(250, 330), (130, 380), (370, 290)])
            canvas.Crag(x, 1300, 230, height, light.Far(0.25f), seed: x);
        canvas.Waterfall(262, 1010, 54, 330, light, seed: 2);
        Woods(canvas, 1250, 100, light.Far(0.2f), seed: 4);
        Woods(canvas, 1440, 150, light.Far(0.06f), seed: 5);

        var dice = new Dice(6);
        for (var i = 0; i < 110; i++)
        {
            var firefly = dice.Within(new SKRect(0, 420, Width, 1500));
            // Fireflies fade with the lamps: invisible by day, partly there at dusk and full at
            // night.
            canvas.Glow(firefly.X, firefly.Y, dice.Range(5, 12), Hue.Rgb(0xE8FF8C).Fade(light.Lamps));
        }
    }

    public static void Fortress(SKCanvas canvas, Daylight light)
    {
        const int Axis = Width / 2;
        Heavens(canvas, light, new SKPoint(700, 290), new SKPoint(740, 700));
        canvas.Summits(Width, 560, 480, light.Far(0.4f), seed: 2);
        CloudBank(canvas, 900, 320, light, seed: 8);
        canvas.Crag(Axis, 1500, 900, 980, light.Far(0.42f), seed: 5);
        // This is the keep of the topmost ward, whose wall is drawn later and covers its foot. The
        // loop therefore adds no pagoda for ward 0.
        canvas.Pagoda(Axis, 560, 210, 4, light.Far(0.26f));

        // Ward after ward down the mountain, each wider and nearer than the last.
        for (var ward = 0; ward < 4; ward++)
        {
            var near = light.Far(0.26f - ward * 0.06f);
            // The tops come to 560, 810, 1060 and 1310, and the half widths to 170, 232, 294 and
            // 356.
            float top = 560 + ward * 250, reach = 170 + ward * 62, course = 10 + ward * 2;
            if (ward > 0)
                canvas.Pagoda(Axis, top, 150 + ward * 22, ward % 2 + 1, near);
            canvas.Rampart(new SKRect(Axis - reach, top, Axis + reach, top + 170), course, near, seed: ward);
            canvas.Casement(Axis, top + 96, 56, near);
            foreach (var x in (float[])[Axis - reach, Axis + reach])
            {
                // The tower's roof comes before its wall, so the battlements stand in front of the
                // roof's foot.
                canvas.Pagoda(x, top - 46, 96 + ward * 8, 2, near);
                canvas.Rampart(Shapes.Around(x, top + 66, 78 + ward * 6, 210), course, near, seed: (int)x);
                canvas.Casement(x, top + 20, 14, near);
                canvas.PaperLantern((x + Axis) / 2, top + 14, 12, light.Lamps);
            }
            // The step of 62 leaves remainder 2 when divided by 3, so one bush in three is
            // autumnal. In ward 0 the bushes at 221 and 283 are green and the one at 345 is not.
            for (var x = Axis - reach - 70; x < Axis + reach + 90; x += 62)
                canvas.Foliage(x, top + 172, 50, near.Ramp((int)x % 3 == 0 ? Flora.Autumn : Flora.Green), (int)x);
            // The mist reaches from 130 to 300 below this ward's top. The next ward starts at 250
            // and is painted over it.
            canvas.Mist(SKRect.Create(0, top + 130, Width, 170), light.CloudTop.Fade(0.7f), 260, ward);
        }
    }

    /// <summary>Sky, stars and high cloud, with the moon by night and the sun at dusk or, higher up, by day.</summary>
    static void Heavens(SKCanvas canvas, Daylight light, SKPoint high, SKPoint low)
    {
        canvas.Fill(SKRect.Create(Width, Height), Brush.Linear(0, 0, 0, low.Y * 1.4f, light.Sky));
        // The starry area and its opacity both shrink with the lamps, so day has no stars and dusk
        // has faint ones at 0.36.
        canvas.Stars(SKRect.Create(Width, low.Y * light.Lamps), 260, seed: 3, opacity: light.Lamps * light.Lamps);
        // Records compare by value, Distance included, so a light sent through Far with a distance
        // above 0 would match neither Night nor Dusk and get the high sun. At dusk the sun stands
        // 90 above the low point, at 920 over the mountains.
        if (light == Daylight.Night)
            Moon(canvas, high);
        else
            Sun(canvas, light == Daylight.Dusk ? low with { Y = low.Y - 90 } : high, light);
        canvas.Mist(SKRect.Create(0, 120, Width, 620), light.CloudTop.Fade(0.4f), 420, seed: 5);
    }

    static void Sun(SKCanvas canvas, SKPoint at, Daylight light)
    {
        canvas.Rays(at.X, at.Y, 760, 15, light.CloudTop.Fade(0.22f));
        canvas.Glow(at.X, at.Y, 380, Hue.Rgb(0xFFF0B0));
        canvas.Disc(at.X, at.Y, 62, Brush.Soft(Hue.Rgb(0xFFFCE8), 4));
    }

    static void Moon(SKCanvas canvas, SKPoint at)
    {
        var dice = new Dice(8);
        canvas.Glow(at.X, at.Y, 330, Hue.Rgb(0x9CC0FF).Fade(0.8f));
        canvas.Disc(at.X, at.Y, 84, Brush.Ball(Hue.Ramp(0xFFFFF4, 0xFFF6D0, 0xD4D4DC)));
        for (var i = 0; i < 9; i++)
        {
            // Craters lie at equal angles, and the farthest and largest reaches 62 + 17 = 79 from
            // the centre, inside the moon's radius of 84.
            var crater = Shapes.Polar(at.X, at.Y, dice.Range(18, 62), i / 9f);
            canvas.Disc(crater.X, crater.Y, dice.Range(6, 17), Brush.Soft(Hue.Rgb(0x9098B8).Fade(0.25f), 2));
        }
    }

    static void CloudBank(SKCanvas canvas, float y, float cloudWidth, Daylight light, int seed, int count = 6)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
            canvas.Cloud(Width * (i + dice.Next()) / count, y + dice.Spread(45), cloudWidth, light.CloudTop, light.CloudBase, seed * 10 + i);
    }

    /// <summary>A wooded hillside whose foot is lost in mist.</summary>
    static void Woods(SKCanvas canvas, float y, float treeHeight, Daylight light, int seed)
    {
        var dice = new Dice(seed);
        // The 60, the 3 and the seed recur in the trees' foot line below and must change together,
        // or the trees leave the ridge.
        canvas.Fill(Scenery.Ridge(new SKRect(0, y, Width, Height), 60, 3, seed), light.Of(0x14583C));
        // Rows go from back to front, each half a tree height lower, so nearer trees overlap those
        // behind.
        for (var row = 0; row < 5; row++)
        {
            // Going one tree height past the right edge keeps that edge wooded. The tree height
            // must be positive, or x would not advance.
            for (var x = 0f; x < Width + treeHeight; x += treeHeight * dice.Range(0.3f, 0.6f))
            {
                var foot = y + 60 * Noise.Rough(seed, x / Width * 3, period: 3) + (row + 0.3f + dice.Spread(0.2f)) * treeHeight * 0.5f;
                // About 60 in 100 are conifers. A fifth of the rest, or 8 in 100, are autumn
                // trees.
                if (dice.Next() < 0.6f)
                    canvas.Conifer(x, foot, treeHeight * dice.Range(0.8f, 1.2f), light);
                else
                    canvas.Foliage(x, foot - treeHeight * 0.25f, treeHeight * 0.42f, light.Ramp(dice.Next() < 0.2f ? Flora.Autumn : Flora.Green), (int)x);
            }
        }
        canvas.Mist(SKRect.Create(0, y + treeHeight * 0.9f, Width, 190), light.CloudTop.Mix(light.Haze, 0.4f).Fade(0.8f), 300, seed);
    }

    /// <summary>The tree that towers over the forest, hung with lanterns.</summary>
    static void ElderTree(SKCanvas canvas, Daylight light)
    {
        SKPoint[] crowns = [new(650, 300), new(810, 380), new(510, 400), new(690, 430), new(860, 560), new(470, 570)];
        // Limbs come before the trunk, which then covers the point at 680, 740 where they all
        // start.
        foreach (var crown in crowns)
            canvas.Bough(Curves.Bend(new(680, 740), new(670, crown.Y + 90), crown), 30, 8, light);
        canvas.Bough(Curves.Bend(new(660, 1060), new(720, 820), new(668, 520)), 84, 30, light);
        foreach (var crown in crowns)
        {
            // Lanterns hang from inside the crown and the leaves are painted after them, so the
            // upper part of the string is hidden.
            canvas.PaperLantern(crown.X - 30, crown.Y + 66, 13, light.Lamps);
            canvas.Foliage(crown.X, crown.Y, 128, light.Ramp(Flora.Green), (int)crown.X);
        }
        // Painted last, so the pagoda stands in front of the trunk.
        canvas.Pagoda(690, 790, 130, 2, light);
    }
}
