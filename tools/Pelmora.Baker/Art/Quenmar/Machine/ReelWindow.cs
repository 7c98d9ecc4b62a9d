namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The drums behind the symbols and the frame around them, in the coordinates of the 800 x 600 screen.</summary>
static class ReelWindow
{
    public const float Top = 109, Bottom = 518, Pitch = 193;

    /// <summary>The middles of the three lines.</summary>
    static readonly float[] Lines = [181, 317, 453];

    public static IEnumerable<SKRect> Drums =>
        Enumerable.Range(0, 4).Select(reel => new SKRect(30 + reel * Pitch, Top, 192 + reel * Pitch, Bottom));

    public static void Drum(SKCanvas c, SKRect box, SKColor colour)
    {
        c.Inlay(box, colour, colour.Lighten(0.5f).Fade(0.13f), 54);
        c.Fill(box, Brush.Outward(colour.Lighten(0.35f).Fade(0.6f), colour.Fade(0)));
        c.Curvature(box);
    }

    /// <summary>Shades a box so that it looks like the side of a drum in a recess.</summary>
    public static void Curvature(this SKCanvas c, SKRect box)
    {
        var dark = Look.Night.Darken(0.5f);
        float[] depths = [0.92f, 0.42f, 0.1f, 0, 0.1f, 0.42f, 0.92f];
        c.Fill(box, Brush.Down([.. depths.Select(depth => dark.Fade(depth))]));
        c.Stroke(Shapes.Rounded(box), Brush.Soft(dark.Fade(0.8f), 4), 8);
    }

    /// <summary>The jewelled pillars beside and between the drums.</summary>
    public static void Pillars(SKCanvas c, SKColor lacquer)
    {
        for (var gap = 0; gap <= 4; gap++)
        {
            var x = 14.5f + gap * Pitch;
            var shaft = new SKRect(x - 16, Top - 2, x + 16, Bottom + 2);
            c.Fill(shaft, Brush.Across(lacquer.Darken(0.6f), lacquer.Lighten(0.25f), lacquer, lacquer.Darken(0.65f)));
            using (c.Inside(Shapes.Rounded(shaft)))
            {
                for (var y = Top - 10; y < Bottom + 10; y += 17)
                    c.Line(x - 14, y + 14, x + 14, y - 6, Brush.Across(Look.Bronze, Look.Lamplight, Look.Bronze), 1.6f);
            }
            c.BothSides(x, _ => c.Rod(14, shaft.Top, 14, shaft.Bottom, 6));
            foreach (var y in (float[])[Top + 9, Bottom - 9])
                c.Rod(x - 11, y, x + 11, y, 13);
            foreach (var (line, y) in Lines.Index())
                c.Jewel(x, y, 9, line == 1 ? Hue.Ruby : Hue.Sky);
        }
    }

    /// <summary>One of the two rails, 26 high, above and below the drums.</summary>
    public static void Rail(SKCanvas c, float top, SKColor lacquer, Action<float, int> stud)
    {
        c.Fill(SKRect.Create(0, top, 800, 26), Brush.Down(lacquer.Darken(0.5f), lacquer.Lighten(0.1f), lacquer.Darken(0.6f)));
        foreach (var y in (float[])[top + 2.5f, top + 23.5f])
            c.Rod(-5, y, 805, y, 5);
        for (var i = 0; i <= 24; i++)
            stud(14.5f + i * Pitch / 6, i);
    }
}
