using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.UI;

/// <summary>The latest entries of a log, each with its own markup. It follows new entries unless the reader has scrolled away.</summary>
public sealed class TextList : Viewport
{
    const float ThumbRoom = 14;

    readonly List<(string Text, TextLayout Layout)> entries = [];
    float height;

    public required Font Font { get; init; }

    /// <summary>The most entries kept; the oldest makes room.</summary>
    public int History { get; init; } = 50;

    /// <summary>Makes the list a column of a table: the newest entry on top, one line each, shrunk to fit.</summary>
    public bool IsColumn { get; init; }

    /// <summary>One of the upper anchors.</summary>
    public TextAnchor Anchor { get; init; }

    /// <summary>Oldest first.</summary>
    public IEnumerable<string> Entries => entries.Select(entry => entry.Text);

    protected override float ContentHeight => height;

    public void Add(string text)
    {
        bool follows = !IsColumn && Scrolled >= Overflow - 1;
        float dropped = 0;
        if (entries.Count == History)
        {
            dropped = entries[0].Layout.Height;
            entries.RemoveAt(0);
        }
        var layout = IsColumn ? new TextLayout().Set(text.Replace('\n', ' '), Font) : new TextLayout().Set(text, Font, Size.X - ThumbRoom);
        entries.Add((text, layout));
        height += layout.Height - dropped;
        ScrollTo(follows ? Overflow : Scrolled - dropped);
    }

    public void Clear()
    {
        entries.Clear();
        height = 0;
        ScrollTo(0);
    }

    protected internal override void Draw(DrawList list)
    {
        float x = Size.X * ((int)Anchor - 1) / 2;
        float top = (Size.Y / 2) + Scrolled;
        for (int i = 0; i < entries.Count && top > -Size.Y / 2; i++)
        {
            TextLayout layout = entries[IsColumn ? entries.Count - 1 - i : i].Layout;
            float scale = Math.Min(1, Size.X / layout.Width);
            if (top - layout.Height < Size.Y / 2)
                layout.Draw(list, new Vector2(x, top - (layout.Height * (1 - scale) / 2)), Anchor, Color, scale);
            top -= layout.Height;
        }
        base.Draw(list);
    }
}
