/*
 * Draws the foreground in three styles, jade, moss and stone. Each style paints its scenery first,
 * then Terrace over the scenery's feet, then Walls, which covers the screen from the top of the
 * rail down. Walls in turn lays masonry, the prize rail, the reel drums and the pillars, in that
 * order. Positions come from Screen, and inside BothSides x counts outwards from the middle of the
 * screen, so one side's drawing serves for both.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The building in the foreground: a terrace for the characters, the prize rail, and the wall that holds the reels.</summary>
static class Shrine
{
    /// <summary>The game draws the outer 60 columns again over the prizes, which so pass behind the pillars.</summary>
    const int PillarWidth = 60;

    /// <summary>
    /// The window is 536 wide, which makes four reels of 134. The fever banner in LineEffects
    /// spaces its symbols by the same number, written out there.
    /// </summary>
    const int ReelPitch = 134;

    public static void OfJade(SKCanvas canvas, Daylight light)
    {
        // The feet lie at 590, below the terrace's top edge at 560, so the floor hides where the
        // rock ends.
        canvas.Crag(20, 590, 170, 190, light, seed: 3);
        canvas.Crag(752, 590, 170, 220, light, seed: 8);
        Terrace(canvas, light.Ramp(0xFFF8E4, 0xD8D4BC, 0x9CA898));
        Walls(canvas, light, stone: 0x2AA88A, pillar: 0xD8303A);
    }

    public static void OfMoss(SKCanvas canvas, Daylight light)
    {
        canvas.BothSides(Screen.Middle, side =>
        {
            canvas.Bough(Curves.Bend(new(370, 600), new(410, 300), new(366, -20)), 52, 24, light);
            canvas.Foliage(370, 20, 110, light.Ramp(Flora.Green), side + 3);
            canvas.Foliage(290, 548, 66, light.Ramp(Flora.Green), side + 6);
        });
        Terrace(canvas, light.Ramp(0xA8E068, 0x4CB04C, 0x1C7040));
        canvas.Turf(0, Screen.Width, 562, light, seed: 1);
        // An icon's y is 584 less half its size, which gives large and small ones a common foot
        // line: 560 for a size of 48, 569 for 30.
        foreach (var (icon, x, size) in (ReadOnlySpan<(string, int, int)>)[("mushroom", 120, 48), ("mushroom", 156, 30), ("hibiscus", 640, 40)])
            canvas.Icon(icon, x, 584 - size / 2, size, IconLook.Sticker with { Tint = light.Haze.Fade(light.Lamps * 0.3f) });
        Walls(canvas, light, stone: 0x7C9858, pillar: 0x9A6234);
        // The vines have to follow Walls, which would paint over them. At about 312 from the
        // middle they run down the screen near x 72 and 696, between the pillars and the reel
        // window.
        canvas.BothSides(Screen.Middle, side =>
        {
            for (var y = 730; y < 1170; y += 17)
                canvas.Foliage(312 + 10 * Ease.Sin(y / 190f), y, 15, light.Ramp(Flora.Green), y + side);
        });
    }

    public static void OfStone(SKCanvas canvas, Daylight light)
    {
        canvas.Rampart(new SKRect(0, 536, Screen.Width, 580), 20, light, seed: 2);
        // From 290 to 400 out from the middle means x 94 to -16 on the left, so the outer end runs
        // off the picture.
        canvas.BothSides(Screen.Middle, side => canvas.Rampart(new SKRect(290, 450, 400, 580), 20, light, side));
        Terrace(canvas, light.Ramp(0xE8D8B8, 0xB8A488, 0x786858));
        Walls(canvas, light, stone: 0x6C84B4, pillar: 0x2A56B8);
    }

    static void Terrace(SKCanvas canvas, SKColor[] floor)
    {
        var terrace = new SKRect(0, 560, Screen.Width, Screen.Rail.Top);
        canvas.Fill(terrace, floor);
        // The joints are 56 apart at the back and 76 at the front, and this fan makes the flat
        // strip look like a floor seen in perspective.
        for (var joint = -7; joint <= 7; joint++)
            canvas.Line(Screen.Middle + joint * 56, terrace.Top + 1, Screen.Middle + joint * 76, terrace.Bottom, floor[^1].Fade(0.5f), 1.5f);
        canvas.Line(0, 577, Screen.Width, 577, floor[^1].Fade(0.4f), 1.5f);
    }

    static void Walls(SKCanvas canvas, Daylight light, uint stone, uint pillar)
    {
        // The machine has lamps of its own, so night only half reaches it.
        var indoors = light with { Sunlight = light.Sunlight.Lighten(0.45f) };
        var wall = new SKRect(0, Screen.Rail.Top, Screen.Width, Screen.Height);
        canvas.Masonry(wall, 32, indoors.Of(stone), seed: 4);
        canvas.Fill(wall, Brush.Down(Hue.Ink.Fade(0), Hue.Ink.Fade(0.15f), Hue.Ink.Fade(0.5f)));
        PrizeRail(canvas, indoors.Of(stone));
        Drums(canvas);
        // The stone is lit before it is handed on, but the pillar's colour goes in raw because
        // Pillar lights it itself. Lighting it here as well would apply the light twice.
        canvas.BothSides(Screen.Middle, _ => Pillar(canvas, indoors, Hue.Rgb(pillar)));
    }

    static void PrizeRail(SKCanvas canvas, SKColor stone)
    {
        var rail = Screen.Rail;
        canvas.Shadow(Shapes.Rounded(rail), 10);
        canvas.Fill(rail, Brush.Down(stone.Darken(0.92f), stone.Darken(0.7f), stone.Darken(0.5f), stone.Darken(0.8f)));
        // A chevron points left: the first runs from (22, 634) to its tip at (12, 648) and back to
        // (22, 662).
        for (var x = 12; x < rail.Right; x += 31)
            canvas.Stroke(Shapes.Svg($"M{x + 10} {rail.MidY - 14}l-10 14l10 14"), stone.Lighten(0.4f).Fade(0.22f), 4);
        foreach (var y in (float[])[rail.Top + 2, rail.Bottom])
            canvas.Moulding(Shapes.Polyline([new(0, y), new(rail.Right, y)]), 10);
    }

    /// <summary>The ivory drums behind the symbols. The game leaves this part out when it draws the picture again over the reels.</summary>
    static void Drums(SKCanvas canvas)
    {
        var window = Screen.Window;
        canvas.Fill(window.Inset(-4), Hue.Ink);
        // Drums start at 116, 250, 384 and 518; the next would be 652, the window's right edge,
        // where the loop stops. Each is 3 narrower at either side, and the moulding runs along the
        // 6 wide gap between neighbours.
        for (var left = window.Left; left < window.Right; left += ReelPitch)
        {
            var drum = new SKRect(left + 3, window.Top, left + ReelPitch - 3, window.Bottom);
            canvas.Fill(drum, Hue.Ramp(0x8C7C68, 0xEADCBC, 0xFFF8E4, 0xFFFFF8, 0xFFF8E4, 0xEADCBC, 0x8C7C68));
            var edge = Hue.Rgb(0x8A6428).Fade(0.4f);
            canvas.Fill(drum, Brush.Across(edge, edge.Fade(0), edge.Fade(0), edge.Fade(0), edge.Fade(0), edge.Fade(0), edge));
            if (left > window.Left)
                canvas.Moulding(Shapes.Polyline([new(left, window.Top), new(left, window.Bottom)]), 6);
        }
    }

    static void Pillar(SKCanvas canvas, Daylight light, SKColor colour)
    {
        // Measured from the middle this is 324 to 384, which lands on the outer 60 columns at both
        // edges of the screen.
        var shaft = new SKRect(Screen.Middle - PillarWidth, 590, Screen.Middle, Screen.Height);
        canvas.Fill(SKRect.Inflate(shaft, 8, -14), Brush.Soft(Hue.Black.Fade(0.55f), 7));
        var lacquer = light.Of(colour);
        canvas.Fill(shaft, Brush.Across(lacquer.Darken(0.55f), lacquer, lacquer.Lighten(0.4f), lacquer, lacquer.Darken(0.3f), lacquer.Darken(0.65f)));
        foreach (var y in (int[])[600, 700, 1170, 1270])
            canvas.Outlined(Shapes.Rounded(Shapes.Around(shaft.MidX, y, PillarWidth, 20), 4), Hue.GoldRamp, Hue.Ink.Fade(0.6f), 1);
        canvas.Gem(shaft.MidX, 650, 19, Hue.Jade);
        canvas.Roof(shaft.MidX, 590, 104, light);
        foreach (var y in (int[])[770, 990])
        {
            canvas.Bead(shaft.MidX, y, 7, Hue.Gold);
            // The lantern glows at 0.35 when Lamps is 0 and at full strength when it is 1.
            canvas.PaperLantern(shaft.MidX, y, 25, 0.35f + light.Lamps * 0.65f);
        }
    }
}
