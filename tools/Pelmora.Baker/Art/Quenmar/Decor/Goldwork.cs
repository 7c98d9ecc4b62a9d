namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The ornaments that the cabinet, the screen and the palace share.</summary>
static class Goldwork
{
    /// <summary>A lacquered surface inlaid with eight-pointed stars.</summary>
    public static void Inlay(this SKCanvas c, SKRect box, Brush lacquer, SKColor thread, float pitch = 40)
    {
        using var inside = c.Inside(Shapes.Rounded(box));
        c.Fill(box, lacquer);
        var reach = MathF.Ceiling(box.Width / 2 / pitch) * pitch;
        for (var y = box.Top; y < box.Bottom + pitch; y += pitch)
        {
            for (var x = box.MidX - reach; x <= box.MidX + reach; x += pitch)
            {
                c.Stroke(Shapes.Star(x, y, pitch / 2, 8, 0.765f), thread, pitch / 34);
                c.Fill(Shapes.Star(x, y, pitch / 5, 8, 0.5f), thread);
            }
        }
    }

    /// <summary>A pointed horseshoe arch that fills a box; its curve is <paramref name="rise"/> high.</summary>
    public static SKPath Arch(SKRect box, float rise) => Shapes.Build(path =>
    {
        float spring = box.Top + rise, near = box.Width * 0.1f;
        path.MoveTo(box.Left, box.Bottom);
        path.LineTo(box.Left, spring);
        path.CubicTo(box.Left, box.Top + rise * 0.3f, box.MidX - near, box.Top + rise * 0.4f, box.MidX, box.Top);
        path.CubicTo(box.MidX + near, box.Top + rise * 0.4f, box.Right, box.Top + rise * 0.3f, box.Right, spring);
        path.LineTo(box.Right, box.Bottom);
        path.Close();
    });

    /// <summary>A leafy gold scroll that grows to the right from a point, 100 long at scale 1.</summary>
    public static void Scroll(this SKCanvas c, float x, float y, float scale, float turn = 0)
    {
        using var placed = c.At(x, y, scale, turn);
        c.Gild(Shapes.Svg("M40,3 C56,-16 80,-4 102,-10 C86,10 62,-2 40,3Z M8,0 C14,16 28,18 38,16 C32,6 20,2 8,0Z"), 1.2f);
        c.Braid(Shapes.Svg("M0,0 C22,8 50,4 48,-13 C46,-26 26,-24 28,-13 C29,-7 38,-8 37,-13"), 3.8f);
        c.Braid(Shapes.Svg("M38,4 C54,4 74,6 72,16 C70,24 58,22 61,15"), 3.8f);
    }

    /// <summary>A straight bar of gold.</summary>
    public static void Rod(this SKCanvas c, float x0, float y0, float x1, float y1, float width) =>
        c.Moulding(Shapes.Polyline([new(x0, y0), new(x1, y1)]), width);

    /// <summary>A cut stone in a gold rosette.</summary>
    public static void Jewel(this SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        var rosette = Shapes.Star(x, y, radius * 1.55f, 8, 0.76f);
        c.Shadow(rosette, radius * 0.25f);
        c.Gild(rosette, radius * 0.08f);
        c.Gem(x, y, radius, colour);
    }

    public static void Bulb(this SKCanvas c, float x, float y, float radius, SKColor colour, bool lit)
    {
        c.Gild(Shapes.Circle(x, y, radius * 1.25f));
        c.Bead(x, y, radius, colour.Darken(0.45f));
        if (lit)
            c.BulbLight(x, y, radius, colour);
    }

    public static void BulbLight(this SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        c.Glow(x, y, radius * 3.2f, colour);
        c.Disc(x, y, radius, Brush.Outward(Hue.White, Hue.White, colour.Lighten(0.4f)));
    }

    /// <summary>A sign with pointed ends, which fills its box.</summary>
    public static void Plaque(this SKCanvas c, SKRect box, SKColor colour)
    {
        var frame = Math.Clamp(box.Height * 0.1f, 3, 7);
        box = box.Inset(frame / 2 + 0.5f);
        var point = Math.Min(box.Height * 0.45f, box.Width * 0.1f);
        var plate = Shapes.Polygon(
        [
            new(box.Left, box.MidY), new(box.Left + point, box.Top), new(box.Right - point, box.Top),
            new(box.Right, box.MidY), new(box.Right - point, box.Bottom), new(box.Left + point, box.Bottom),
        ]);
        using (c.Inside(plate))
            c.Glass(box, 0, colour);
        c.Moulding(plate, frame);
    }

    /// <summary>A dark recess for digits or text.</summary>
    public static void Well(this SKCanvas c, SKRect box, float corner = 8, float frame = 5)
    {
        c.Fill(box.Inset(1), Brush.Down(Hue.Black, Look.Night, Look.Night.Mix(Look.Plum, 0.45f)), corner);
        c.MetalFrame(box, corner, frame);
    }

    /// <summary>Points evenly spaced along a path, both ends of an open one included.</summary>
    public static SKPoint[] Along(SKPath line, int count)
    {
        using var measure = new SKPathMeasure(line);
        var gaps = measure.IsClosed ? count : count - 1;
        return [.. Enumerable.Range(0, count).Select(i => measure.GetPosition(measure.Length * i / gaps))];
    }

    /// <summary>A pierced lantern on a chain that hangs from <paramref name="top"/>.</summary>
    public static void Lantern(this SKCanvas c, float x, float top, float y, float scale, SKColor colour)
    {
        c.Line(x, top, x, y, Hue.Gold.Darken(0.3f), 1.6f * scale);
        using var placed = c.At(x, y, scale);
        c.Glow(0, 0, 52, colour.Fade(0.7f));
        var glass = Shapes.Svg("M-9,-12 H9 L14,0 L8,16 H-8 L-14,0Z");
        c.Fill(glass, Brush.Outward(Hue.White, colour.Lighten(0.5f), colour));
        c.Stroke(Shapes.Svg("M-9,-12 L-14,0 L-8,16 M9,-12 L14,0 L8,16 M-3,-12 L-6,0 L-3,16 M3,-12 L6,0 L3,16"), Look.Bronze, 1.2f);
        c.Gild(Shapes.Svg("M-11,-11 C-11,-20 -2,-20 0,-29 C2,-20 11,-20 11,-11Z M-9,15 H9 Q2,20 0,28 Q-2,20 -9,15Z"));
    }
}
