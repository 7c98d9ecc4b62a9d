using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>A scene's message window. It shows one text at a time and can call a named method when it closes.</summary>
public sealed class NoticeWindow : Component
{
    public Label textLabel = null!;

    SceneObject? callBackObject;
    string FuncCallbackName = "";

    public bool IsOpen => Owner.Active;

    /// <summary>Opens the window. While it is open a further notice is dropped, callback and all.</summary>
    public void Show(string text, SceneObject? obj = null, string funcname = "")
    {
        if (IsOpen)
            return;
        textLabel.Text = text;
        callBackObject = obj;
        FuncCallbackName = funcname;
        Owner.Active = true;
    }

    public void Hide()
    {
        // The callback is forgotten before it runs, as it may show the next notice.
        SceneObject? receiver = callBackObject;
        callBackObject = null;
        Owner.Active = false;
        receiver?.Call(FuncCallbackName);
    }
}
