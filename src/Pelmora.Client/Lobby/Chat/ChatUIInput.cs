using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>An input for Korean text. A syllable that is still being composed when the focus leaves becomes part of the value.</summary>
public sealed class ChatUIInput : TextInput
{
    /// <summary>Takes the line out of the input, without markup, and gives up the focus. With nothing to send it changes nothing.</summary>
    public string? TakeLine()
    {
        string line = Markup.Strip(Value);
        if (line.Length == 0)
            return null;
        Focused = false;
        Value = "";
        return line;
    }
}
