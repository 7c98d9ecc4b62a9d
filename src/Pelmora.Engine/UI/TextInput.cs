using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>
/// A one-line text field, centred on its object. Typed text goes in whether or not a composition is under way,
/// and a composition that is still unfinished when the field is submitted or left becomes part of the value.
/// </summary>
public partial class TextInput : Visual
{
    static TextInput? focus;

    readonly TextBuffer buffer = new();
    readonly Collider collider = new();

    /// <summary>The input method's unfinished text, shown at the caret.</summary>
    string composition = "";

    public event Action? Submitted;

    /// <summary>The value has changed, by typing or from code.</summary>
    public event Action? Changed;

    /// <summary>Called each time the field has gained the focus.</summary>
    public Action? OnSelect { get; set; }

    public string Value
    {
        get => buffer.Text;
        set
        {
            string before = Value;
            DropComposition();
            buffer.Set(value);
            Edited(before);
        }
    }

    /// <summary>The most UTF-16 units that the value may have.</summary>
    public int Limit
    {
        get => buffer.Limit;
        set => buffer.Limit = value;
    }

    /// <summary>Which characters the value may have. A filtered field is typed past the input method.</summary>
    public Func<char, bool>? Filter
    {
        get => buffer.Filter;
        set => buffer.Filter = value;
    }

    /// <summary>A password is masked, takes no composition and cannot be copied.</summary>
    public bool IsPassword { get; set; }

    /// <summary>Takes the focus each time it is shown.</summary>
    public bool StartsFocused { get; set; }

    public bool SubmitsWhenLeft { get; set; }

    /// <summary>Where Tab leads.</summary>
    public TextInput? Next { get; set; }

    /// <summary>Where Shift and Tab lead.</summary>
    public TextInput? Previous { get; set; }

    /// <summary>Active only while the field has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>At most one field has the focus, and only one that is shown. Taking it selects the whole value.</summary>
    public bool Focused
    {
        get => focus == this;
        set
        {
            if (value && !Focused && IsRunning)
                TakeFocus();
            else if (!value && Focused)
                LeaveFocus();
        }
    }

    bool SkipsInputMethod => IsPassword || Filter is not null;

    public void Submit()
    {
        KeepComposition();
        Submitted?.Invoke();
    }

    protected override void OnCreate()
    {
        Owner.Clip = collider.Area = Rect.Centered(Size.X, Size.Y);
        Owner.Add(collider);
        collider.Dragged += () => MoveCaretToPointer(select: true);
        collider.Pressed += OnPressed;
        FocusMark?.Active = false;
    }

    protected override void OnEnable()
    {
        if (StartsFocused)
            Focused = true;
    }

    protected override void OnDisable() => Focused = false;

    void TakeFocus()
    {
        focus?.LeaveFocus();
        focus = this;
        Keyboard.Received += OnKeyboard;
        Pointer.Pressing += OnPressAnywhere;
        Keyboard.TextInput.Begin(SkipsInputMethod);
        FocusMark?.Active = true;
        buffer.SelectAll();
        Edited(Value);
        OnSelect?.Invoke();
    }

    void LeaveFocus()
    {
        focus = null;
        Keyboard.Received -= OnKeyboard;
        Pointer.Pressing -= OnPressAnywhere;
        Keyboard.TextInput.End();
        FocusMark?.Active = false;
        KeepComposition();
        if (SubmitsWhenLeft)
            Submitted?.Invoke();
    }

    void OnPressAnywhere(Collider? pressed)
    {
        if (pressed != collider)
            Focused = false;
    }

    void OnPressed(bool down)
    {
        if (!down)
            return;
        KeepComposition();
        Focused = true;
        MoveCaretToPointer(select: false);
    }

    void KeepComposition()
    {
        (string before, string unfinished) = (Value, composition);
        DropComposition();
        buffer.Insert(unfinished);
        Edited(before);
    }

    void DropComposition()
    {
        // The input method must forget it too, or it would deliver the same syllable again.
        if (composition.Length > 0 && Focused)
        {
            Keyboard.TextInput.End();
            Keyboard.TextInput.Begin(SkipsInputMethod);
        }
        composition = "";
    }

    void Edited(string before)
    {
        RefreshView();
        if (Value != before)
            Changed?.Invoke();
    }
}
