using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;

namespace Pelmora.Harness;

public partial class HeadlessHost
{
    public string Clipboard { get; set; } = "";

    /// <summary>Whether a field has asked for typed text.</summary>
    public bool TakesText { get; private set; }

    /// <summary>How often the input method was started anew.</summary>
    public int TextInputStarts { get; private set; }

    /// <summary>The window point in the middle of an object's collider, or at its origin when it has none.</summary>
    public static Vector2 CenterOf(SceneObject item) => Vector2.Transform(item.Get<Collider>()?.Area.Center ?? Vector2.Zero, item.ToWindow);

    /// <summary>Hands events to the next frame and runs it.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (InputEvent input in events)
            InputQueue.Add(input);
        Step();
    }

    public void Click(SceneObject item) => Click(CenterOf(item));

    public void Click(Vector2 point)
    {
        Send(new InputEvent(InputKind.PointerDown) { Position = point });
        Send(new InputEvent(InputKind.PointerUp) { Position = point });
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(new InputEvent(InputKind.KeyDown) { Key = key, Modifiers = modifiers });
        Send(new InputEvent(InputKind.KeyUp) { Key = key, Modifiers = modifiers });
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Commit) { Text = text });

    void ITextInput.Begin(bool password)
    {
        TakesText = true;
        TextInputStarts++;
    }

    void ITextInput.PlaceCaret(Rect caret) { }

    void ITextInput.End() => TakesText = false;
}
