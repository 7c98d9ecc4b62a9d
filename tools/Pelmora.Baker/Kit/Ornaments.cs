namespace Pelmora.Baker.Kit;

/// <summary>The metal, glass and jewels that cabinets are made of. The light comes from the top left.</summary>
static class Ornaments
{
    /// <summary>Lights a filled shape's upper edge and shades its lower one; a negative width sinks the shape instead.</summary>
    public static void Bevel(this SKCanvas canvas, SKPath shape, float width)
    {
        using var inside = canvas.Inside(shape);
        Edge(width, Hue.White.Fade(0.75f));
        Edge(-width, Hue.Black.Fade(0.4f));

        void Edge(float shift, SKColor colour)
        {
            using var shifted = canvas.At(shift * 0.5f, shift);
            canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(colour, SKBlendMode.SrcOver);
        }
    }

    public static void Shadow(this SKCanvas canvas, SKPath shape, float distance, float opacity = 0.55f)
    {
        using var shifted = canvas.At(distance * 0.3f, distance);
        canvas.Fill(shape, Brush.Soft(Hue.Black.Fade(opacity), distance * 0.8f));
    }

    /// <summary>A bevelled frame just inside a box, of gold unless another ramp is given. Its middle is left as it is.</summary>
    public static void MetalFrame(this SKCanvas canvas, SKRect box, float corner, float width, SKColor[]? metal = null)
    {
        using var middle = Shapes.Rounded(box.Inset(width / 2), Math.Max(0, corner - width / 2));
        canvas.Moulding(middle, width, metal);
    }

    /// <summary>A rounded bar of metal along any line.</summary>
    public static void Moulding(this SKCanvas canvas, SKPath line, float width, SKColor[]? metal = null)
    {
        metal ??= Hue.GoldRamp;
        canvas.Stroke(line, metal.Sample(0.75f).Darken(0.65f), width);
        canvas.Stroke(line, Brush.Slanted([.. metal[1..], .. metal[1..]]), width * 0.78f);
        using (canvas.At(width * 0.1f, width * 0.2f))
            canvas.Stroke(line, metal.Sample(0.75f).Darken(0.2f).Fade(0.6f), width * 0.26f);
        using (canvas.At(-width * 0.1f, -width * 0.17f))
            canvas.Stroke(line, metal[0].Fade(0.85f), width * 0.2f);
    }

    /// <summary>A pane of tinted glass with a reflection on its upper half. The tint's alpha is the pane's.</summary>
    public static void Glass(this SKCanvas canvas, SKRect box, float corner, SKColor tint)
    {
        using var pane = Shapes.Rounded(box, corner);
        canvas.Fill(pane, Brush.Down(tint.Darken(0.15f), tint.Darken(0.5f), tint.Lighten(0.06f)));
        using var inside = canvas.Inside(pane);
        var reflection = SKRect.Create(box.Left, box.Top, box.Width, box.Height * 0.46f);
        canvas.Fill(reflection, Brush.Down(Hue.White.Fade(0.26f), Hue.White.Fade(0.04f)));
        canvas.Stroke(pane, Brush.Down(Hue.White.Fade(0.55f), Hue.White.Fade(0.06f), tint.Lighten(0.5f).Fade(0.5f)), 2.5f);
    }

    /// <summary>Glass in a metal frame.</summary>
    public static void Panel(this SKCanvas canvas, SKRect box, float corner, SKColor tint, float frame = 6, SKColor[]? metal = null)
    {
        canvas.Glass(box.Inset(frame * 0.7f), Math.Max(0, corner - frame * 0.7f), tint);
        canvas.MetalFrame(box, corner, frame, metal);
    }

    /// <summary>A cut stone seen from above.</summary>
    public static void Gem(this SKCanvas canvas, float x, float y, float radius, SKColor colour, int sides = 8, float turns = 0)
    {
        var girdle = Shapes.Ring(x, y, radius, sides, turns + 0.5f / sides);
        var table = Shapes.Ring(x, y, radius * 0.55f, sides, turns + 0.5f / sides);
        canvas.Outlined(Shapes.Polygon(girdle), colour, colour.Darken(0.7f), radius * 0.07f);
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            var lit = Ease.Cos(turns + (i + 1f) / sides + 0.1f);
            canvas.Fill(Shapes.Polygon([girdle[i], girdle[next], table[next], table[i]]),
                lit > 0 ? colour.Lighten(lit * 0.6f) : colour.Darken(-lit * 0.5f));
        }
        canvas.Fill(Shapes.Polygon(table), Brush.Slanted(colour.Darken(0.2f), colour, colour.Lighten(0.55f)));
        canvas.Twinkle(x - radius * 0.35f, y - radius * 0.42f, radius * 0.4f, Hue.White);
    }

    /// <summary>A polished dome: a bead, a rivet or a lamp.</summary>
    public static void Bead(this SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        canvas.Disc(x, y, radius, colour.Darken(0.7f));
        canvas.Disc(x, y, radius * 0.88f, Brush.Ball(colour.Lighten(0.6f), colour, colour.Darken(0.5f)));
        canvas.Fill(Shapes.Oval(x - radius * 0.22f, y - radius * 0.42f, radius * 0.36f, radius * 0.22f), Hue.White.Fade(0.7f));
    }

    /// <summary>A coin stamped with a star. It turns once about its upright axis as <paramref name="spin"/> runs from 0 to 1.</summary>
    public static void Coin(this SKCanvas canvas, float x, float y, float radius, float spin = 0, SKColor[]? metal = null)
    {
        metal ??= Hue.GoldRamp;
        var facing = Math.Max(0.06f, Math.Abs(Ease.Cos(spin)));
        var thickness = radius * 0.11f * Ease.Sin(spin) * MathF.CopySign(1, Ease.Cos(spin));
        var dark = metal.Sample(0.75f);
        for (var slice = -1f; slice < 1; slice += 0.5f)
            canvas.Fill(Shapes.Oval(x + thickness * slice, y, radius * facing, radius), Brush.Down(dark, metal[1], dark.Darken(0.4f)));

        using var face = canvas.At(x + thickness, y, new Pose(ScaleX: facing * radius, ScaleY: radius), 0);
        canvas.Disc(0, 0, 1, dark.Darken(0.45f));
        canvas.Disc(0, 0, 0.94f, Brush.Slanted(metal[..^1]));
        canvas.Disc(0, 0, 0.74f, Brush.Slanted(dark, metal.Sample(0.5f), metal[1]));
        canvas.Fill(Shapes.Star(0.03f, 0.08f, 0.58f), dark.Darken(0.2f));
        canvas.Fill(Shapes.Star(0, 0.02f, 0.58f), Brush.Slanted(metal[0], metal[1]));
    }
}
