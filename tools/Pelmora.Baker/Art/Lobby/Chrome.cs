/*
 * Paints the lobby's control pictures in code and puts them into the shared atlas collection under
 * fixed names. Bake hands the collection a painter for each picture, with its size and, where it
 * stretches, its border. Painters work in the pixel coordinates of their own picture, so a size,
 * the shapes drawn in it and its border have to change together. Plates and the lit tab share one
 * painter and differ in colours and rim.
 */
namespace Pelmora.Baker.Art.Lobby;

/// <summary>The windows, plates and marks that the lobby's controls are made of. Most stretch in nine slices.</summary>
sealed class Chrome : IRecipe
{
    /// <summary>
    /// Has to match the 64 x 88 that Bake gives the plates and the lit tab.
    /// </summary>
    static readonly SKRect PlateBox = new(0, 0, 64, 88);

    /// <summary>
    /// Ramps run from light to dark, and Plate relies on it: the first colour makes the rim, the
    /// last the lip.
    /// </summary>
    static readonly (string Name, SKColor[] Ramp)[] Plates =
    [
        ("gold", Hue.Ramp(0xFFF3B0, 0xFFD348, 0xFFAE1E, 0xF08C10)),
        ("violet", Hue.Ramp(0x8672F4, 0x5A44D4, 0x4230B0, 0x362694)),
        ("green", Hue.Ramp(0x62EBA4, 0x1CB86C, 0x0E9656, 0x0A7C48)),
        ("red", Hue.Ramp(0xFF8C92, 0xEE3A54, 0xC8203E, 0xA41434)),
        ("dark", Hue.Ramp(0x3E3488, 0x2E2570, 0x261E60, 0x201954)),
        ("grey", Hue.Ramp(0x8C8C8C, 0x505050, 0x383838, 0x2C2C2C)),
    ];

    public void Bake(Oven oven)
    {
        var ui = oven.Collection(House.Atlas);
        ui.Picture("solid", 8, 8, c => c.Clear(Hue.White), border: new(2));
        // The top border of 104 takes in the title band and its shadow, which ends at 103, so
        // neither is stretched in height.
        ui.Picture("window", 200, 280, Window, border: new(64, 104, 64, 48));
        ui.Picture("bar", 32, 140, Bar, border: new(4, 8, 4, 8));
        ui.Picture("well", 64, 64, c => Well(c, House.Night.Fade(0.72f), House.Lavender.Fade(0.25f)), border: new(22));
        ui.Picture("field", 64, 64, c => Well(c, House.Night, House.Lavender.Fade(0.7f)), border: new(22));
        // A ring without a fill, on the same outline and border as Well, so it fits over a well or
        // field of equal size.
        ui.Picture("focus", 64, 64, c => c.Stroke(Shapes.Rounded(new(2, 2, 62, 62), 15), Hue.Gold, 3.5f), border: new(22));
        foreach (var (name, ramp) in Plates)
            ui.Picture($"plate_{name}", 64, 88, c => Plate(c, ramp), border: new(24));
        ui.Picture("tab_on", 64, 88, LitTab, border: new(24));

        ui.Picture("close", 40, 40, c => Mark(c, "M9 9L31 31M31 9L9 31", Hue.White, 6));
        ui.Picture("arrow", 40, 40, c => Mark(c, "M15 7L28 20L15 33", Hue.White, 6.5f));
        ui.Picture("check", 48, 48, c => Mark(c, "M9 25L20 36L40 11", Hue.Gold, 7.5f));
        ui.Picture("play", 36, 36, c => c.Outlined(Shapes.Svg("M10 7L29 18L10 29Z"), Hue.White, Hue.White, 2));
        ui.Picture("stop", 36, 36, c => c.Fill(new SKRect(6, 6, 30, 30), Hue.White, 5));
        ui.Picture("rule", 400, 16, Rule);
        ui.Picture("twinkle", 96, 96, c => c.Twinkle(48, 48, 46, Hue.Gold));
        ui.Sequence(i => $"spinner{i:00}", 16, 180, 180, Spinner);
    }

    /// <summary>A glossy key that stands on a darker lip.</summary>
    static void Plate(SKCanvas c, SKColor[] ramp)
    {
        // The face spans 2 to 81 and the lip below it reaches 86, which leaves 5 pixels of lip in
        // view.
        var top = PlateBox.Inset(2) with { Bottom = PlateBox.Bottom - 7 };
        c.Fill(PlateBox, House.Night.Fade(0.85f), 19);
        c.Fill(PlateBox.Inset(2), ramp[^1].Darken(0.45f), 17);
        c.Fill(top, ramp, 17);
        // The gloss ends at the middle of the face, 41.5.
        c.Fill(top.Inset(3) with { Bottom = top.MidY }, Brush.Down(Hue.White.Fade(0.2f), Hue.White.Fade(0.03f)), 14);
        c.Stroke(Shapes.Rounded(top.Inset(1), 16), Brush.Down(ramp[0].Lighten(0.6f), ramp[0].Fade(0.35f), ramp[0].Fade(0.6f)), 2);
    }

    static void LitTab(SKCanvas c)
    {
        Plate(c, Hue.Ramp(0x6C50E8, 0x4428B8, 0x34209A, 0x3C24B0));
        // Painted over the plate's own rim, which it hides in part.
        c.Stroke(Shapes.Rounded(PlateBox.Inset(3), 17), Brush.Down(Hue.GoldRamp[..3]), 4.5f);
    }

    // The band at the top carries the title.
    static void Window(SKCanvas c)
    {
        var box = new SKRect(0, 0, 200, 280);
        // The clip ends before the rim is stroked, so the rim covers the clipped edge and is not
        // cut itself.
        using (c.Inside(Shapes.Rounded(box.Inset(3), 28)))
        {
            c.Fill(box, Brush.Down(House.Indigo.Mix(House.Royal, 0.45f), House.Indigo, House.Indigo.Mix(House.Night, 0.55f)));
            c.Fill(box with { Bottom = 92 }, Brush.Down(Hue.Rgb(0x6048D8), Hue.Rgb(0x402CA8), House.Royal.Darken(0.15f)));
            c.Fill(box with { Top = 92, Bottom = 103 }, Brush.Down(Hue.Black.Fade(0.45f), Hue.Black.Fade(0)));
            // Drawn last of the three, to cover the seam between band and shadow at 92.
            c.Fill(box with { Top = 90, Bottom = 93 }, Hue.Gold.Fade(0.85f));
        }
        c.Stroke(Shapes.Rounded(box.Inset(3.5f), 28), Hue.Rgb(0x5A3406), 7);
        // At 4.5 over 7 wide, the gold leaves 1.25 pixels of brown showing on either side.
        c.Stroke(Shapes.Rounded(box.Inset(3.5f), 28), Brush.Down(Hue.Ramp(0xFFF3B8, 0xFFD348, 0xE09A20, 0xB8740E, 0xF2BE44)), 4.5f);
    }

    static void Bar(SKCanvas c)
    {
        // Reaches 4 pixels past both sides, so the columns are all alike and the bar can stretch
        // sideways without a visible end.
        c.Fill(new SKRect(-4, 0, 36, 140), Brush.Down(House.Royal, House.Indigo, House.Indigo.Mix(House.Night, 0.6f)));
        c.Fill(new SKRect(-4, 135, 36, 140), Hue.GoldRamp[..^1]);
    }

    static void Well(SKCanvas c, SKColor floor, SKColor edge)
    {
        using var shape = Shapes.Rounded(new SKRect(2, 2, 62, 62), 15);
        c.Fill(shape, floor);
        c.Stroke(shape, Brush.Down(edge.Fade(0.55f), edge), 2);
    }

    static void Mark(SKCanvas c, string path, SKColor colour, float width)
    {
        // The wider dark stroke goes first and shows as a 2 pixel edge round the mark.
        c.Stroke(Shapes.Svg(path), House.Night.Fade(0.45f), width + 4);
        c.Stroke(Shapes.Svg(path), colour, width);
    }

    static void Rule(SKCanvas c)
    {
        c.Fill(new SKRect(0, 7, 400, 9), Brush.Across(Hue.Gold.Fade(0), Hue.Gold, Hue.Gold.Fade(0)));
        c.Fill(Shapes.Star(200, 8, 8, 4, 0.55f), Hue.Gold);
    }

    static void Spinner(SKCanvas c, Frame frame)
    {
        const int Lamps = 16;
        c.Glow(90, 90, 88, Hue.Amber.Fade(0.5f));
        foreach (var (index, lamp) in Shapes.Ring(90, 90, 76, Lamps).Index())
        {
            // The lamp where Loop equals index / 16 is brightest, such as lamp 4 at 0.25. Lamps
            // ahead of it are dim and those behind it fade, which makes a tail.
            var glow = 1 - Ease.Wrap(frame.Loop - index / (float)Lamps);
            // The radius goes from 3 to 8 with the glow, and the 0.15 keeps an unlit lamp faintly
            // visible.
            c.Disc(lamp.X, lamp.Y, 3 + 5 * glow, Hue.Gold.Lighten(glow * 0.6f).Fade(0.15f + glow));
        }
        c.Coin(90, 90, 50, frame.Loop / 2);
    }
}
