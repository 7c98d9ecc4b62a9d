using System.Runtime.InteropServices;
using System.Text;

namespace Pelmora.Engine.Graphics;

sealed partial class TextLayout
{
    /// <summary>How far below a line's middle its baseline lies, at size 1: Hangul then sits in the middle of the line.</summary>
    const float BaselineDrop = 0.37f;

    /// <summary>Text larger than this many window pixels is stretched.</summary>
    const float LargestRaster = 192;

    /// <summary>The places within a pixel at which a glyph may start.</summary>
    const int Phases = 3;

    /// <summary>Draws the text, shrunk by <paramref name="scale"/>, with its anchor on a local point.</summary>
    public void Draw(DrawList list, Vector2 at, TextAnchor anchor, Color color, float scale = 1)
    {
        var pen = new GlyphPen(list, font.Size * scale);
        if (!pen.CanDraw)
            return;
        float align = (int)anchor % 3 / 2f;
        at.Y += Height * scale * ((int)anchor / 3) / 2;

        Color edge = font.EdgeColor with { A = font.EdgeColor.A * color.A };
        if (font.Shadow > 0)
            DrawLines(pen, at with { Y = at.Y - (font.Shadow * scale) }, align, scale, edge, isEdge: true);
        if (font.Outline > 0)
            DrawLines(pen, at, align, scale, edge, isEdge: true);
        DrawLines(pen, at, align, scale, color, isEdge: false);
    }

    /// <summary>
    /// Makes the pictures of these characters' glyphs as a draw at this size would ask for them, in every place within a pixel, so
    /// that a text that changes to them later draws without making any. Only a new size or font makes them again.
    /// </summary>
    public void Foresee(DrawList list, string characters, float scale = 1)
    {
        var pen = new GlyphPen(list, font.Size * scale);
        if (!pen.CanDraw || foreseen == (font, pen.Key))
            return;

        foreseen = (font, pen.Key);
        for (int i = 0; i < characters.Length;)
        {
            Rune.DecodeFromUtf16(characters.AsSpan(i), out Rune rune, out int length);
            i += length;
            Glyph glyph = font.Face.GlyphOf(rune.Value);
            pen.Foresee(glyph, 0);
            if (font.Outline > 0)
                pen.Foresee(glyph, font.Outline * scale);
        }
    }

    void DrawLines(in GlyphPen pen, Vector2 top, float align, float scale, Color color, bool isEdge)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            Line line = lines[row];
            var start = new Vector2(-line.Width * align, (-(row + 0.5f) * font.LineHeight) - (BaselineDrop * font.Size));
            foreach (ref readonly Letter letter in CollectionsMarshal.AsSpan(letters)[line.First..line.End])
            {
                Color shown = letter.Tint is { } tint ? (isEdge ? color : tint) with { A = tint.A * color.A } : color;
                pen.Draw(letter.Glyph, top + ((start + new Vector2(letter.X, 0)) * scale), isEdge ? font.Outline * scale : 0, shown);
            }
        }
    }

    /// <summary>Draws glyphs of one size with a texel to each window pixel; upright text is set on the pixel grid.</summary>
    readonly struct GlyphPen
    {
        readonly DrawList list;
        readonly Matrix3x2 toWindow;
        readonly float pixelSize;
        readonly float texelsPerUnit;
        readonly bool snaps;

        public GlyphPen(DrawList list, float size)
        {
            (this.list, toWindow) = (list, list.ToWindow);
            float zoom = toWindow[0].Length();
            texelsPerUnit = Math.Min(zoom, LargestRaster / size);
            pixelSize = Quarters(size * texelsPerUnit);
            snaps = texelsPerUnit == toWindow.M11 && toWindow.M22 == -toWindow.M11;
        }

        public bool CanDraw => pixelSize >= 1;

        /// <summary>What decides the pictures that this pen asks for.</summary>
        public (float PixelSize, float TexelsPerUnit, bool Snaps) Key => (pixelSize, texelsPerUnit, snaps);

        public void Foresee(Glyph glyph, float outline)
        {
            for (int phase = 0; phase < (snaps ? Phases : 1); phase++)
                GlyphCache.Get(new(glyph.Face, glyph.Id, pixelSize, Quarters(outline * texelsPerUnit), (float)phase / Phases));
        }

        public void Draw(Glyph glyph, Vector2 at, float outline, Color color)
        {
            float shift = 0;
            if (snaps)
            {
                Vector2 exact = Vector2.Transform(at, toWindow);
                float steps = MathF.Round(exact.X * Phases);
                var pixel = new Vector2(MathF.Floor(steps / Phases), MathF.Round(exact.Y));
                shift = (steps - (pixel.X * Phases)) / Phases;
                at += (pixel - exact) / new Vector2(toWindow.M11, toWindow.M22);
            }

            var picture = GlyphCache.Get(new(glyph.Face, glyph.Id, pixelSize, Quarters(outline * texelsPerUnit), shift));
            if (picture.Sheet is null)
                return;
            Vector2 corner = picture.Corner / texelsPerUnit;
            Vector2 size = picture.Texels.Size / texelsPerUnit;
            list.AddQuad(picture.Sheet.Page, picture.Texels, new Rect(at.X + corner.X, at.Y - corner.Y - size.Y, size.X, size.Y), color);
        }

        // Rounding keeps a window that is being resized from asking for endless sizes.
        static float Quarters(float pixels) => MathF.Round(pixels * 4) / 4;
    }
}
