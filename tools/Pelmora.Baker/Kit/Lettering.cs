namespace Pelmora.Baker.Kit;

/// <summary>How display lettering is dressed. Widths and the depth are fractions of the text's size.</summary>
sealed record LetterStyle(SKColor[] Fill, SKColor Outline)
{
    public static readonly LetterStyle Gold = new(Hue.GoldRamp, Hue.Rgb(0x4A1C04));
    public static readonly LetterStyle Silver = new(Hue.SilverRamp, Hue.Rgb(0x161C34));
    public static readonly LetterStyle Fire = new(Hue.FireRamp, Hue.Rgb(0x4A0808));
    public static readonly LetterStyle Ice = new(Hue.IceRamp, Hue.Rgb(0x0A1850));

    /// <summary>White with a thin dark line, for captions.</summary>
    public static readonly LetterStyle Plain = new([Hue.White, Hue.White], Hue.Ink) { OutlineWidth = 0.06f, Depth = 0 };

    public float OutlineWidth { get; init; } = 0.075f;

    /// <summary>A second line outside the outline, such as <see cref="Hue.GoldRamp"/>.</summary>
    public SKColor[]? Rim { get; init; }

    /// <summary>How far the letters stand out from the ground; with 0 they are flat and unbevelled.</summary>
    public float Depth { get; init; } = 0.06f;

    public SKColor Glow { get; init; }

    /// <summary>0.2 is a brisk italic.</summary>
    public float Slant { get; init; }

    /// <summary>A band of light that crosses the letters as this runs from 0 to 1.</summary>
    public float Shine { get; init; }

    public SKTypeface? Typeface { get; init; }

    public static LetterStyle Of(SKColor colour) => new(colour.Shades(), colour.Darken(0.8f));
}

static class Lettering
{
    /// <summary>Draws a line of text about a point, narrowed if it is wider than <paramref name="maxWidth"/>.</summary>
    public static void Text(this SKCanvas canvas, string text, float x, float y, float size, LetterStyle style,
        float maxWidth = float.MaxValue, SKTextAlign align = SKTextAlign.Center)
    {
        using var shape = Outline(text, size, style, maxWidth);
        var shift = align switch { SKTextAlign.Left => 0.5f, SKTextAlign.Right => -0.5f, _ => 0 };
        using var placed = canvas.At(x + shift * shape.TightBounds.Width, y);
        canvas.Emboss(shape, size, style);
    }

    /// <summary>The shape of a line of text, centred on the origin. Lines of one size share their baseline.</summary>
    public static SKPath Outline(string text, float size, LetterStyle style, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(style.Typeface ?? Typefaces.Black, size, skewX: -style.Slant);
        font.Hinting = SKFontHinting.None;
        font.Subpixel = font.LinearMetrics = true;
        var shape = font.GetTextPath(text, new SKPoint(0, size * 0.37f));
        var narrowing = Math.Min(1, maxWidth / Math.Max(1, shape.TightBounds.Width));
        shape.Transform(SKMatrix.CreateScaleTranslation(narrowing, 1, -shape.TightBounds.MidX * narrowing, 0));
        return shape;
    }

    /// <summary>Dresses any shape as lettering of the given size.</summary>
    public static void Emboss(this SKCanvas canvas, SKPath shape, float size, LetterStyle style)
    {
        float line = size * style.OutlineWidth * 2, depth = size * style.Depth;
        var outer = style.Rim is null ? line : line + size * 0.09f;
        if (style.Glow.Alpha > 0)
            canvas.Stroke(shape, Brush.Soft(style.Glow, size * 0.13f), outer + size * 0.16f);
        for (var drop = depth; drop > 0; drop -= Math.Max(1, outer / 4))
        {
            using var lowered = canvas.At(0, drop);
            canvas.Outlined(shape, style.Outline.Darken(0.4f), style.Outline.Darken(0.4f), outer / 2);
        }
        if (style.Rim is not null)
            canvas.Stroke(shape, style.Rim, outer);
        if (line > 0)
            canvas.Stroke(shape, style.Outline, line);
        canvas.Fill(shape, style.Fill);
        if (depth > 0)
            canvas.Bevel(shape, size * 0.022f);
        canvas.Shine(shape, style.Shine);
    }
}
