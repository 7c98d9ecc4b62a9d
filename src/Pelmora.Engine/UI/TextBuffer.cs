using System.Text;

namespace Pelmora.Engine.UI;

/// <summary>One line of text under edit, with its caret and selection. No edit splits a surrogate pair.</summary>
sealed class TextBuffer
{
    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int Limit { get; set; } = int.MaxValue;
    public Func<char, bool>? Filter { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Before => Caret >= 2 && char.IsSurrogatePair(Text, Caret - 2) ? Caret - 2 : Math.Max(Caret - 1, 0);
    public int After => Caret < Text.Length && char.IsSurrogatePair(Text, Caret) ? Caret + 2 : Math.Min(Caret + 1, Text.Length);

    public void Set(string text)
    {
        Text = Accepted(text, Limit);
        MoveTo(Text.Length);
    }

    public void MoveTo(int index, bool select = false)
    {
        Caret = index;
        if (!select)
            anchor = index;
    }

    public void SelectAll()
    {
        anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>What would go in if <paramref name="text"/> were typed now.</summary>
    public string Insertable(string text) => Accepted(text, Limit - Text.Length + SelectionEnd - SelectionStart);

    /// <summary>Replaces the selection. Refused characters leave it alone.</summary>
    public void Insert(string text)
    {
        string accepted = Insertable(text);
        if (accepted.Length > 0)
            ReplaceSelection(accepted);
    }

    /// <summary>Removes the selection or, without one, what lies between the caret and <paramref name="index"/>.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, select: true);
        ReplaceSelection("");
    }

    void ReplaceSelection(string text)
    {
        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length);
    }

    string Accepted(string text, int room)
    {
        var accepted = new StringBuilder();
        foreach (char c in text)
        {
            // Some systems report the arrow keys and Delete as private-use characters.
            bool isKey = char.IsControl(c) || c is (>= '\uF700' and <= '\uF703') or '\uF728';
            if (isKey || Filter?.Invoke(c) == false)
                continue;
            if (accepted.Length + (char.IsHighSurrogate(c) ? 2 : 1) > room)
                break;
            accepted.Append(c);
        }

        return accepted.ToString();
    }
}
