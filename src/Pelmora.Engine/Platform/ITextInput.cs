using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Platform;

/// <summary>The system's input method and clipboard. Typed text arrives as events of the input queue.</summary>
public interface ITextInput
{
    string Clipboard { get; set; }

    /// <summary>Starts taking text. A password is typed past the input method.</summary>
    void Begin(bool password);

    /// <summary>Says where the caret is, in window pixels, so that the input method can open its candidates beside it.</summary>
    void PlaceCaret(Rect caret);

    /// <summary>Stops taking text and drops an unfinished composition.</summary>
    void End();
}
