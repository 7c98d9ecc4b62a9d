/*
 * Turns keyboard events into changes of the text buffer, for as long as the field has the focus
 * and OnKeyboard is subscribed. Compose and Edit do the work on the shared buffer and composition.
 * OnKeyboard then hands the earlier value to Edited, which refreshes the view and raises Changed
 * if the value differs.
 */
using Pelmora.Engine.Input;

namespace Pelmora.Engine.UI;

public partial class TextInput
{
    /// <summary>A window that opened over the field keeps the keys from it, as it keeps the clicks.</summary>
    bool IsCovered => Pointer.Hit(Owner.ToWindow.Translation) is { } top && top != collider;

    void OnKeyboard(InputEvent input)
    {
        if (IsCovered)
            return;
        string before = Value;
        switch (input)
        {
            case { Kind: InputKind.KeyDown, Key: Key.Return }:
                Submit();
                return;
            // Focusing the neighbour makes this field leave the focus, which keeps its composition
            // and refreshes it, so Edited is not needed here. Without a neighbour the focus stays.
            case { Kind: InputKind.KeyDown, Key: Key.Tab }:
                (input.Modifiers.HasFlag(KeyModifiers.Shift) ? Previous : Next)?.Focused = true;
                return;
            case { Kind: InputKind.Compose } when !SkipsInputMethod:
                Compose(input.Text);
                break;
            case { Kind: InputKind.Commit }:
                // Cleared first, or the view would show the unfinished text beside the committed
                // one.
                composition = "";
                buffer.Insert(input.Text);
                break;

            // During a composition the editing keys belong to the input method.
            case { Kind: InputKind.KeyDown or InputKind.KeyRepeat } when composition.Length == 0:
                Edit(input.Key, input.Modifiers.HasFlag(KeyModifiers.Shift), input.Modifiers.HasFlag(KeyModifiers.Control));
                break;
            default:
                return;
        }
        Edited(before);
    }

    void Compose(string text)
    {
        // The first composed text replaces the selection; an empty one leaves it alone.
        if (text.Length > 0 && buffer.HasSelection)
            buffer.DeleteTo(buffer.Caret);
        composition = text;
    }

    void Edit(Key key, bool shift, bool control)
    {
        // Without Shift, an arrow drops the selection at its own side: with 2 to 5 selected, Left
        // goes to 2 and Right to 5.
        bool collapses = buffer.HasSelection && !shift;
        switch (key)
        {
            case Key.Backspace: buffer.DeleteTo(buffer.Before); break;
            case Key.Delete: buffer.DeleteTo(buffer.After); break;
            case Key.Left: buffer.MoveTo(collapses ? buffer.SelectionStart : buffer.Before, shift); break;
            case Key.Right: buffer.MoveTo(collapses ? buffer.SelectionEnd : buffer.After, shift); break;
            case Key.Home: buffer.MoveTo(0, shift); break;
            case Key.End: buffer.MoveTo(Value.Length, shift); break;
            case Key.A when control: buffer.SelectAll(); break;
            case Key.V when control: buffer.Insert(Keyboard.TextInput.Clipboard); break;
            case Key.C or Key.X when control && buffer.HasSelection && !IsPassword:
                Keyboard.TextInput.Clipboard = buffer.Selection;
                if (key == Key.X)
                    buffer.DeleteTo(buffer.Caret);
                break;
        }
    }
}
