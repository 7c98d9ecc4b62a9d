using Pelmora.Engine.Assets;
using SkiaSharp;

namespace Pelmora.Engine.Graphics;

/// <summary>One of the bundled font files, opened when it is first needed. Without its file it shows nothing.</summary>
public sealed class Typeface
{
    const float MeasuringSize = 1000;

    readonly string path;
    readonly Dictionary<int, Glyph> glyphs = [];
    SKFont? font;

    Typeface(string path) => this.path = path;

    public static Typeface Regular { get; } = new("Fonts/Regular.ttf");

    public static Typeface Bold { get; } = new("Fonts/Bold.ttf");

    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out Glyph glyph))
            return glyph;
        if (At(MeasuringSize) is not { } measure)
            return new Glyph(this, 0, 0);
        ushort id = measure.GetGlyph(codePoint);
        return glyphs[codePoint] = new Glyph(this, id, measure.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>The face's one font object, set to a size in pixels.</summary>
    internal SKFont? At(float pixels)
    {
        if (font is null && AssetStore.FileOf(path) is { } file && SKTypeface.FromFile(file) is { } face)
            font = new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
        font?.Size = pixels;
        return font;
    }
}

/// <summary>A character's shape in a typeface, and the width it takes at size 1.</summary>
readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
