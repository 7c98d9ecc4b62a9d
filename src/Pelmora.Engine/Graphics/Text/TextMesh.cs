namespace Pelmora.Engine.Graphics;

/// <summary>A text at its object's origin. However often it changes within a frame, it is laid out once.</summary>
public class TextMesh : Visual
{
    static readonly Font DefaultFont = Font.Regular(32);

    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public Font Font { get; set; } = DefaultFont;

    public TextAnchor Anchor { get; set; }

    /// <summary>Characters past this many are not shown.</summary>
    public int MaxChars { get; set; } = int.MaxValue;

    /// <summary>Whether the tags of <see cref="Markup"/> take effect.</summary>
    public bool UsesMarkup { get; set; }

    /// <summary>Characters that the text may come to show. Their glyphs are made with the first draw, so that none waits for the moment it shows.</summary>
    public string Foreseen { get; set; } = "";

    /// <summary>Lines break rather than grow wider than this.</summary>
    public float WrapWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text shrinks rather than grow larger than this.</summary>
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    /// <summary>The width of the longest line as drawn.</summary>
    public float Width => Layout.Width * Shrink;

    public float Height => Layout.Height * Shrink;

    internal TextLayout Layout
    {
        get
        {
            if (Text.Length > MaxChars)
                Text = Text[..MaxChars];
            return layout.Set(Text, Font, WrapWidth, UsesMarkup);
        }
    }

    float Shrink => Math.Min(1, Math.Min(MaxSize.X / Layout.Width, MaxSize.Y / Layout.Height));

    /// <summary>Sets all that a game's drawing tick decides in one call.</summary>
    public void DrawText(Vector2 position, string text, int order, Color color, TextAnchor? anchor = null) =>
        (Owner.Position, Text, Order, Color, Anchor) = (position, text, order, color, anchor ?? Anchor);

    protected internal override void Draw(DrawList list)
    {
        if (Foreseen.Length > 0)
            Layout.Foresee(list, Foreseen, Shrink);
        Layout.Draw(list, Vector2.Zero, Anchor, Color, Shrink);
    }
}
