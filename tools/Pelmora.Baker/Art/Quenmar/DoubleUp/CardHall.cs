/*
 * Paints the backdrop of the double-up, 800 x 461, for CardTable to bake as one picture. Draw
 * works from back to front: Loggia shows the palace through its arches, then come the floor, the
 * rug and the riches at the sides. The vignette darkens all of that, and only then are the rules,
 * frame and title added, so they keep their full brightness.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The hall of the double-up. Each of its three dealers lays the cards out differently, so it marks no place for them.</summary>
static class CardHall
{
    const float Floor = 252;

    static readonly SKRect Whole = new(0, 0, 800, 461);

    public static void Draw(SKCanvas c)
    {
        Loggia(c);
        Palace.MarbleFloor(c, Whole with { Top = Floor });
        Rug(c);
        c.BothSides(Whole.MidX, side =>
        {
            c.Lantern(352, 0, 96, 1.3f, Hue.Amber);
            // The side is -1 or 1, so the seeds are 3 and 5 and the two heaps are not mirror
            // images.
            c.Hoard(380, Floor + 52, 130, 66, seed: 4 + side);
        });
        c.Vignette(Whole, Look.Night.Fade(0.5f));
        Rule(c, 128, "▼ LOW  1~7", Hue.Sapphire);
        Rule(c, 672, "▲ HIGH  8~14", Hue.Ruby);
        c.MetalFrame(Whole, 2, 7);
        c.Plaque(Shapes.Around(Whole.MidX, 19, 250, 38), Look.Plum);
        c.Text("DOUBLE UP", Whole.MidX, 19, 27, Look.Caption);
    }

    /// <summary>Three arches on gilded columns, open to the night.</summary>
    static void Loggia(SKCanvas c)
    {
        const float Pitch = 250, Spring = 128;
        var wall = Whole with { Bottom = Floor };
        Palace.Sky(c, wall);
        Palace.Skyline(c, Whole.MidX, Floor, 0.74f);
        c.Fill(wall, Look.Night.Fade(0.3f));
        var arches = Enumerable.Range(-1, 3).Select(i => Goldwork.Arch(Shapes.Around(Whole.MidX + Pitch * i, 180, 226, 300), 96)).ToArray();
        // The wall is painted only where no arch is, which leaves the view open. This clip ends
        // before the mouldings, which straddle the arches' edges.
        using (c.Inside(Shapes.Rounded(wall).Op(Cel.Union(arches), SKPathOp.Difference)))
            c.Inlay(wall, Brush.Down(Look.Wine, Look.Plum), Hue.Gold.Fade(0.3f), 26);
        using var aboveFloor = c.Inside(Shapes.Rounded(wall));
        foreach (var arch in arches)
            c.Moulding(arch, 7);
        // Columns stand at 25, 275, 525 and 775, over the 24 left between neighbouring arches.
        for (var x = Whole.MidX - 1.5f * Pitch; x < Whole.Right; x += Pitch)
        {
            c.Fill(new SKRect(x - 13, Spring, x + 13, Floor), Brush.Across(Hue.Ramp(0x4A1478, 0xC89AF0, 0x8A50C8, 0x2A0C50)));
            c.Rod(x - 14, Spring, x + 14, Spring, 12);
            c.Rod(x - 14, Floor - 6, x + 14, Floor - 6, 12);
            c.Jewel(x, 66, 9, Hue.Jade);
        }
    }

    static void Rug(SKCanvas c)
    {
        const float Top = Floor + 14, Narrowing = -0.00085f;
        using var placed = c.At(Whole.MidX, Top);
        // Perspective divides by 1 - 0.00085y, so the rug widens towards the viewer. At y = 300
        // the divisor is 0.745: the half-width grows from 335 to about 450, and the near edge
        // falls below the picture.
        c.Concat(new SKMatrix(1, 0, 0, 0, 0.55f, 0, 0, Narrowing, 1));
        var rug = new SKRect(-335, 0, 335, 300);
        c.Shadow(Shapes.Rounded(rug), 5);
        c.Inlay(rug, Look.Wine, Hue.Gold.Fade(0.7f), 26);
        var field = rug.Inset(26);
        c.Inlay(field, Brush.Outward(Hue.Ramp(0x18A878, 0x0C6A54, 0x084840)), Hue.Gold.Fade(0.13f), 46);
        c.Braid(Shapes.Rounded(rug), 4);
        c.Braid(Shapes.Rounded(field), 3);
        foreach (var radius in (float[])[112, 84, 52])
            c.Outlined(Shapes.Star(0, field.MidY, radius, 12, 0.8f), Look.Night.Fade(0.2f), Hue.Gold.Fade(0.25f), 1.5f);
    }

    static void Rule(SKCanvas c, float x, string text, SKColor colour)
    {
        c.Plaque(Shapes.Around(x, 434, 210, 40), colour);
        c.Text(text, x, 434, 25, Look.Caption, 170);
    }
}
