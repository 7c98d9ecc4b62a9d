/*
 * Draws the field and keeps its caret in sight. RefreshView runs after edits, caret moves and
 * gaining the focus, and rebuilds the shown text, the scroll and the start of the blink, which
 * Draw then reads. During a composition, places in the shown text differ from those in Value, and
 * ShownCaret converts the caret.
 */
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

public partial class TextInput
{
    const char Mask = '●';
    const float CaretWidth = 3;
    const double BlinkSeconds = 0.5;

    static readonly Color SelectionColor = Color.FromArgb(0x995A78FF);

    readonly TextLayout layout = new();
    readonly TextLayout hintLayout = new();

    /// <summary>The value as drawn: masked, or with the composition at the caret.</summary>
    string shown = "";

    /// <summary>How far the text has moved left to keep the caret in view.</summary>
    float scrolled;
    double blinkStart;

    public Vector2 Size { get; set; } = new(400, 60);

    /// <summary>The room between the field's sides and its text.</summary>
    public float Padding { get; set; } = 16;

    public Font Font { get; set; } = Font.Regular(32);

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Hint { get; set; } = "";

    TextLayout Layout => layout.Set(shown, Font, usesMarkup: false);

    /// <summary>
    /// Measured from the centre: 16 - 200 = -184 at the default size. Without the focus the field
    /// shows its beginning, whatever its scroll.
    /// </summary>
    float TextStart => Padding - (Size.X / 2) - (Focused ? scrolled : 0);

    /// <summary>
    /// Adds the length of the inserted composition: caret 2 in a value of 4, shown as 5 units,
    /// gives 3. A mask is as long as the value and adds nothing.
    /// </summary>
    int ShownCaret => buffer.Caret + shown.Length - Value.Length;

    protected internal override void Draw(DrawList list)
    {
        var start = new Vector2(TextStart, 0);
        if (Focused && buffer.HasSelection)
            Solid.Fill(list, Span(buffer.SelectionStart, buffer.SelectionEnd), SelectionColor);
        if (shown.Length == 0)
            hintLayout.Set(Hint, Font).Draw(list, start, TextAnchor.MiddleLeft, Color with { A = Color.A * 0.4f });
        Layout.Draw(list, start, TextAnchor.MiddleLeft, Color);
        if (!Focused)
            return;
        if (ShownCaret > buffer.Caret)
            Solid.Fill(list, Span(buffer.Caret, ShownCaret) with { Height = CaretWidth }, Color);
        if ((Clock.Seconds - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds)
            Solid.Fill(list, CaretArea(), Color);
    }

    Rect Span(int from, int to) =>
        new(TextStart + Layout.XOf(from), -Font.Size * 0.6f, Layout.XOf(to) - Layout.XOf(from), Font.Size * 1.2f);

    Rect CaretArea() => Span(ShownCaret, ShownCaret) with { Width = CaretWidth };

    void MoveCaretToPointer(bool select)
    {
        // An index in the shown text would not fit the buffer while a composition is part of it.
        if (composition.Length > 0)
            return;
        buffer.MoveTo(Layout.IndexAt(Owner.ToLocal(Pointer.Position).X - TextStart), select);
        RefreshView();
    }

    void RefreshView()
    {
        shown = IsPassword ? new string(Mask, Value.Length) : Value.Insert(buffer.Caret, buffer.Insertable(composition));
        if (!Focused)
            return;
        float room = Size.X - (2 * Padding);
        float caret = Layout.XOf(ShownCaret);
        // Moves only as far as the caret needs: with a room of 368, a caret at 500 turns 0 into
        // 132. The outer bounds take back space left empty at the right and hold text that fits at
        // 0. The room must not be negative, or Math.Clamp throws.
        scrolled = Math.Max(0, Math.Min(Math.Clamp(scrolled, caret - room, caret), Layout.XOf(shown.Length) - room));
        blinkStart = Clock.Seconds;
        Keyboard.TextInput.PlaceCaret(CaretArea().Transform(Owner.ToWindow));
    }
}
