namespace Pelmora.Baker.Kit;

/// <summary>Light that has no body. All of it fades to clear, so it suits additive and ordinary blending alike.</summary>
static class Lights
{
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.Disc(x, y, radius, Brush.Outward(colour, colour.Fade(0.55f), colour.Fade(0.22f), colour.Fade(0.06f), colour.Fade(0)));

    /// <summary>A sunburst; it has moved on by one ray when <paramref name="phase"/> reaches 1.</summary>
    public static void Rays(
        this SKCanvas canvas, float x, float y, float radius, int count, SKColor colour, float phase = 0, float width = 0.5f)
    {
        using var rays = Shapes.Build(path =>
        {
            for (var i = 0; i < count; i++)
                path.AddPoly([new(x, y), Tip(i - width / 2), Tip(i + width / 2)], close: true);
        });
        canvas.Fill(rays, Brush.Radial(x, y, radius, colour, colour.Fade(0.55f), colour.Fade(0)));

        SKPoint Tip(float ray) => Shapes.Polar(x, y, radius * 1.1f, (ray + phase) / count);
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float radius, SKColor colour, float turns = 0)
    {
        using var star = Shapes.Star(x, y, radius, 4, 0.17f, turns);
        canvas.Glow(x, y, radius * 0.8f, colour.Fade(0.8f));
        canvas.Fill(star, colour.Lighten(0.8f));
    }

    /// <summary>A soft ring, such as a shock wave.</summary>
    public static void Halo(this SKCanvas canvas, float x, float y, float radius, float width, SKColor colour)
    {
        using var ring = Shapes.Circle(x, y, radius);
        canvas.Neon(ring, colour, width);
    }

    /// <summary>A line that glows, white at its core.</summary>
    public static void Neon(this SKCanvas canvas, SKPath line, SKColor colour, float width)
    {
        canvas.Stroke(line, Brush.Soft(colour, width * 1.2f), width * 2.6f);
        canvas.Stroke(line, colour.Lighten(0.3f), width);
        canvas.Stroke(line, colour.Lighten(0.9f), width * 0.45f);
    }

    /// <summary>A slanted band of light that crosses a shape as <paramref name="t"/> runs from 0 to 1.</summary>
    public static void Shine(this SKCanvas canvas, SKPath shape, float t)
    {
        if (t is <= 0 or >= 1)
            return;
        var box = shape.TightBounds;
        var half = Math.Min(box.Width, box.Height) * 0.4f;
        var x = float.Lerp(box.Left - half * 2, box.Right + half * 2, t);
        var clear = Hue.White.Fade(0);
        canvas.Fill(shape,
            Brush.Linear(x - half, box.MidY - half * 0.4f, x + half, box.MidY + half * 0.4f, clear, Hue.White.Fade(0.9f), clear));
    }

    /// <summary>Darkens or tints a picture towards its corners.</summary>
    public static void Vignette(this SKCanvas canvas, SKRect box, SKColor colour) =>
        canvas.Fill(box, Brush.Radial(box.MidX, box.MidY, new SKPoint(box.Width, box.Height).Length / 2,
            colour.Fade(0), colour.Fade(0), colour.Fade(0.3f), colour));
}
