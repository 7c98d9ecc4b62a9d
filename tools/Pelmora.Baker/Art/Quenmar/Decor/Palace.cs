/*
 * Paints the night scenery behind the double-up, straight onto the canvas it is handed. Terrace
 * and CardHall lay it down from back to front, Sky first, then Skyline, then MarbleFloor, since
 * later layers hide the feet of earlier ones. Skyline is put together from Hall and Arcade, and
 * both get their lit openings from Windows. Buildings stand on a ground line at y = 0, so their
 * heights are negative.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The palace by night, seen from across its gardens.</summary>
static class Palace
{
    /// <summary>
    /// Stars keep to the upper 65% of the box and dunes to the lowest fifth. The star count follows
    /// the area: the terrace's 800 x 318 sky asks for 254400 / 1700, cut to 149.
    /// </summary>
    public static void Sky(SKCanvas c, SKRect box)
    {
        c.Fill(box, Hue.Ramp(0x0A0530, 0x1F0F5E, 0x55208C, 0xB83A88, 0xFF8A6A));
        c.Mist(box, Hue.Rgb(0xB070FF).Fade(0.3f), 220, seed: 3);
        c.Stars(box with { Bottom = box.MidY + box.Height * 0.15f }, (int)(box.Width * box.Height / 1700), seed: 5);
        var dunes = box with { Top = box.Bottom - box.Height * 0.2f };
        c.Fill(Scenery.Ridge(dunes, dunes.Height * 0.8f, 4, seed: 2, octaves: 2), Hue.Ramp(0x7A2C8C, 0x4A1C78));
    }

    public static void Moon(SKCanvas c, float x, float y, float radius)
    {
        c.Glow(x, y, radius * 3, Look.Lamplight.Fade(0.4f));
        // From here a unit is a tenth of the radius, so the spots keep their places on the disc at
        // any size.
        using var placed = c.At(x, y, radius / 10);
        c.Disc(0, 0, 10, Brush.Ball(Hue.White, Hue.Rgb(0xFFF0C8), Hue.Rgb(0xF0C090)));
        foreach (var (across, down, size) in ((float, float, float)[])[(-3, 3, 2.2f), (3.5f, -2, 2.8f), (3, 5, 1.3f), (-4, -4, 1.2f)])
            c.Disc(across, down, size, Look.Plum.Fade(0.12f));
    }

    /// <summary>Halls, domes and towers standing on a line; 800 wide and 270 high at scale 1.</summary>
    public static void Skyline(SKCanvas c, float x, float ground, float scale)
    {
        SKColor distant = Hue.Rgb(0x54248C), wall = Hue.Rgb(0x7A4AC0), near = Hue.Rgb(0x9A66D4);
        using var placed = c.At(x, ground, scale);
        c.Glow(0, -70, 330, Look.Rose.Fade(0.45f));
        // Drawn from the distant colour to the near one, because later halls cover earlier ones.
        // Only the right half is given; the mirrored canvas supplies the left.
        c.BothSides(0, _ =>
        {
            foreach (var (at, width, height) in ((float, float, float)[])[(215, 46, 96), (300, 14, 150), (345, 52, 62), (395, 30, 84)])
                Hall(c, at, width, height, distant, distant.Lighten(0.12f));
            Hall(c, 255, 17, 172, wall, Hue.Gold);
            Arcade(c, SKRect.Create(60, -52, 260, 52), wall, 9);
            Hall(c, 178, 54, 78, wall, Hue.Rgb(0x28B8C8));
            Hall(c, 128, 19, 196, near, Hue.Gold);
            Hall(c, 80, 56, 104, near, Hue.Ruby);
        });
        Hall(c, 0, 112, 132, near, Hue.Gold);
        var portal = Goldwork.Arch(SKRect.Create(-27, -84, 54, 84), 40);
        c.Fill(portal, Brush.Down(Hue.Amber, Look.Lamplight, Hue.White));
        c.Braid(portal, 3);
        c.Glow(0, -20, 80, Look.Lamplight.Fade(0.6f));
    }

    public static void Palm(SKCanvas c, float x, float ground, float height, float lean)
    {
        // The lean is scaled too: -24 on a palm 280 high moves the crown 24 x 1.4 = 33.6 to the
        // left.
        using var placed = c.At(x, ground, height / 200);
        var crown = new SKPoint(lean, -170);
        var leaf = Hue.Rgb(0x1A0A3C);
        c.Fill(Cel.Limb((default, 8), (new(lean * 0.2f, -60), 6), (new(lean * 0.55f, -120), 5), (crown, 4)), leaf);
        for (var frond = -4; frond <= 4; frond++)
        {
            var at = crown;
            for (var step = 0; step < 14; step++)
            {
                // Heading 180 is straight up. Fronds set out 21 degrees apart, then bend 6.5
                // degrees further from upright at each step: frond 4 starts at 264 and ends at
                // 348.5, nearly straight down. Frond 0 has sign 0 and stays upright.
                var heading = 180 + frond * 21 + Math.Sign(frond) * step * 6.5f;
                at = at.Reach(5.6f, heading);
                var blade = 19 * Ease.Hump(0.15f + step / 17f);
                c.Stroke(Shapes.Polyline([at.Reach(blade, heading - 42), at, at.Reach(blade, heading + 42)]), leaf, 2.6f);
            }
        }
    }

    /// <summary>The whole view from the terrace, for a picture 800 x 461.</summary>
    public static void Terrace(SKCanvas c)
    {
        const float Shore = 318, Floor = 392;
        Sky(c, new SKRect(0, 0, 800, Shore));
        Moon(c, 592, 66, 30);
        Skyline(c, 400, Shore, 0.98f);
        c.Fill(new SKRect(0, Shore, 800, Floor), Hue.Ramp(0x5A2490, 0x1C0C4A));
        var ripples = new Dice(4);
        for (var i = 0; i < 130; i++)
        {
            float x = 400 + ripples.Spread(1) * ripples.Range(20, 360), y = ripples.Range(Shore + 2, Floor);
            c.Fill(Shapes.Oval(x, y, ripples.Range(6, 24), 1), (i % 3 == 0 ? Look.Rose : Look.Lamplight).Fade(0.4f));
        }
        // Places are for the right side: 380 from the axis is x = 780 and, mirrored, 20. The
        // negative lean thus tips both palms of a pair inwards.
        c.BothSides(400, _ =>
        {
            Palm(c, 380, Floor, 280, -24);
            Palm(c, 318, Floor, 190, -40);
        });
        // The floor must follow, as it covers the rounded feet of balusters and palms.
        Balustrade(c, Floor);
        MarbleFloor(c, new SKRect(0, Floor, 800, 461));
    }

    static void Balustrade(SKCanvas c, float floor)
    {
        var stone = Hue.Rgb(0x6A3AA8);
        var turned = Brush.Across(stone, stone.InShade(0.9f));
        for (var x = 10f; x < 800; x += 20)
            c.Fill(Cel.Limb((new(x, floor - 34), 2.5f), (new(x, floor - 12), 5.5f), (new(x, floor), 3)), turned);
        c.Fill(new SKRect(0, floor - 42, 800, floor - 33), stone.Shades()[1..]);
        c.Line(0, floor - 42, 800, floor - 42, Hue.Gold, 1.5f);
    }

    public static void MarbleFloor(SKCanvas c, SKRect box)
    {
        const int Rows = 4;
        var tile = Look.Rose.Fade(0.25f);
        c.Fill(box, Hue.Ramp(0x2A1058, 0x5A2490));
        for (var row = 0; row < Rows; row++)
        {
            for (var column = -10 + row % 2; column < 10; column += 2)
                c.Fill(Shapes.Polygon([At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1)]), tile);
        }
        c.Line(box.Left, box.Top, box.Right, box.Top, Hue.Gold, 2);

        SKPoint At(int column, int row)
        {
            // Goes from 0 at the far edge to 1 at the near one, and the power squeezes the far
            // rows together: 0, 0.15, 0.39, 0.68, 1. Columns widen from 46 to 90 by the same
            // measure, which keeps their edges straight.
            var nearness = MathF.Pow(row / (float)Rows, 1.35f);
            return new SKPoint(box.MidX + column * (46 + 44 * nearness), box.Top + box.Height * nearness);
        }
    }

    /// <summary>A block under an onion dome; a narrow one is a tower with balconies.</summary>
    static void Hall(SKCanvas c, float x, float width, float height, SKColor wall, SKColor roof)
    {
        var block = SKRect.Create(x - width / 2, -height, width, height);
        c.Fill(block, Brush.Across(wall.Lighten(0.2f), wall, wall.InShade(0.6f)));
        c.Fill(block, Brush.Down(Hue.Amber.Fade(0), Hue.Amber.Fade(0.25f)));
        var windows = Math.Max(1, (int)(width / 17));
        // Storeys hang from the top and none starts within 30 of the ground. A tower 196 high has
        // them at -187, -143, -99 and -55.
        for (var y = block.Top + 9; y < -30; y += width < 25 ? 44 : 32)
        {
            Windows(c, SKRect.Create(block.Left, y, width, 17), windows);
            c.Fill(SKRect.Create(block.Left - 2.5f, y + 21, width + 5, 3.5f), wall.Mix(roof, 0.6f), 1);
        }
        // The origin moves to the middle of the roof line, and the roof is drawn as if 100 wide.
        // The minimum of 26 gives a tower only 14 wide a dome that overhangs it.
        using var placed = c.At(x, block.Top, Math.Max(width, 26) / 100);
        var dome = Shapes.Svg("M-38,0 C-62,-22 -52,-58 -22,-72 Q-4,-82 0,-98 Q4,-82 22,-72 C52,-58 62,-22 38,0Z");
        c.Line(0, -96, 0, -120, roof.Lighten(0.4f), 3);
        c.Disc(0, -106, 5, roof.Lighten(0.4f));
        if (width < 25)
            c.Fill(Shapes.Svg("M-2,-90 V-175 C30,-180 50,-145 95,-152 C60,-128 30,-145 3,-130 V-90Z"), roof.Mix(Look.Rose, 0.7f));
        c.Fill(dome, Brush.Ball(roof.Lighten(0.6f), roof, roof.InShade(0.75f)));
        c.Stroke(Shapes.Svg("M-22,0 C-40,-40 -8,-66 0,-92 C8,-66 40,-40 22,0 M0,0 V-92"), roof.InShade(0.6f).Fade(0.5f), 1.6f);
        c.Fill(SKRect.Create(-52, -4, 104, 8), wall.Mix(roof, 0.7f), 2);
    }

    static void Arcade(SKCanvas c, SKRect box, SKColor wall, int arches)
    {
        c.Fill(box, Brush.Down(wall, wall.InShade()));
        for (var x = box.Left + 5; x < box.Right; x += 10)
            c.Fill(Shapes.Star(x, box.Top, 5, 4, 0.7f), wall);
        Windows(c, box with { Top = box.Top + 14 }, arches);
    }

    static void Windows(SKCanvas c, SKRect row, int count)
    {
        var pitch = row.Width / count;
        for (var i = 0; i < count; i++)
        {
            // A window takes at most half its pitch, and the row's height caps it so that wide
            // pitches still give slender windows.
            var window = Shapes.Around(row.Left + (i + 0.5f) * pitch, row.MidY, Math.Min(pitch * 0.5f, row.Height * 0.45f), row.Height);
            c.Fill(Goldwork.Arch(window, window.Width), Brush.Down(Hue.Amber, Look.Lamplight));
        }
    }
}
