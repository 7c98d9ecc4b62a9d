using System.Runtime.InteropServices;
using System.Text;

namespace Pelmora.Engine.Graphics;

/// <summary>A text broken into lines of placed glyphs. It is laid out again only when it is given something else.</summary>
sealed partial class TextLayout
{
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<Color> openColors = [];
    (string Text, float WrapWidth, bool UsesMarkup) source;
    Font font = null!;
    (Font? Font, (float, float, bool) Pen) foreseen;

    /// <summary>A glyph with the index of its character in the text, its place in its line and the colour its markup gives it.</summary>
    public record struct Letter(Glyph Glyph, int Index, float X, Color? Tint, bool IsSpace);

    public readonly record struct Line(int First, int End, float Width);

    public IReadOnlyList<Letter> Letters => letters;

    public IReadOnlyList<Line> Lines => lines;

    public float Width { get; private set; }

    public float Height => lines.Count * font.LineHeight;

    /// <summary>Lines break at "\n" and, past the wrap width, after a blank; a word longer than a line breaks where it must.</summary>
    public TextLayout Set(string text, Font style, float wrapWidth = float.PositiveInfinity, bool usesMarkup = true)
    {
        if (style != font || source != (text, wrapWidth, usesMarkup))
        {
            (font, source) = (style, (text, wrapWidth, usesMarkup));
            LayOut(text);
        }
        return this;
    }

    /// <summary>Where the character at an index of a single line begins.</summary>
    public float XOf(int index)
    {
        foreach (Letter letter in letters)
        {
            if (letter.Index >= index)
                return letter.X;
        }
        return letters.Count > 0 ? EndOf(letters[^1]) : 0;
    }

    /// <summary>The index of the gap between characters of a single line that lies nearest to <paramref name="x"/>.</summary>
    public int IndexAt(float x)
    {
        foreach (Letter letter in letters)
        {
            if (x < (letter.X + EndOf(letter)) / 2)
                return letter.Index;
        }
        return source.Text.Length;
    }

    int LineStart => lines.Count > 0 ? lines[^1].End : 0;

    float Pen => letters.Count > LineStart ? EndOf(letters[^1]) : 0;

    float EndOf(Letter letter) => letter.X + (letter.Glyph.Advance * font.Size);

    void LayOut(string text)
    {
        letters.Clear();
        lines.Clear();
        openColors.Clear();
        Width = 0;
        Typeface face = font.Face;
        for (int i = 0; i < text.Length;)
        {
            if (source.UsesMarkup && Markup.TryRead(text.AsSpan(i), out Markup.Tag tag))
            {
                face = Apply(tag, face);
                i += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int length);
            if (rune.Value == '\n')
                EndLine(letters.Count);
            else if (!Rune.IsControl(rune))
                Append(new Letter(face.GlyphOf(rune.Value), i, Pen, openColors.Count > 0 ? openColors[^1] : null, rune.Value == ' '));
            i += length;
        }
        if (letters.Count > LineStart || lines.Count == 0)
            EndLine(letters.Count);
    }

    Typeface Apply(Markup.Tag tag, Typeface face)
    {
        if (tag.Kind == Markup.TagKind.Color)
            openColors.Add(Color.FromArgb(uint.RotateRight(tag.Rgba, 8)));
        else if (tag.Kind == Markup.TagKind.EndColor && openColors.Count > 0)
            openColors.RemoveAt(openColors.Count - 1);
        return tag.Kind switch
        {
            Markup.TagKind.Bold => Typeface.Bold,
            Markup.TagKind.EndBold => font.Face,
            _ => face,
        };
    }

    void Append(Letter letter)
    {
        letters.Add(letter);
        while (!letter.IsSpace && Pen > source.WrapWidth && letters.Count - LineStart > 1)
        {
            int word = letters.Count - 1;
            while (word > LineStart && !letters[word - 1].IsSpace)
                word--;
            EndLine(word > LineStart ? word : letters.Count - 1);
            float indent = letters[LineStart].X;
            foreach (ref Letter moved in CollectionsMarshal.AsSpan(letters)[LineStart..])
                moved.X -= indent;
        }
    }

    void EndLine(int end)
    {
        int last = end - 1;
        while (last >= LineStart && letters[last].IsSpace)
            last--;
        float width = last >= LineStart ? EndOf(letters[last]) : 0;
        lines.Add(new Line(LineStart, end, width));
        Width = Math.Max(Width, width);
    }
}
