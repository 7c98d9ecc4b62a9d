using Pelmora.Engine.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Client.DevScenes;

/// <summary>Tries a text field: A submits it and shows a backdrop, B hides the backdrop, and both give the field the focus.</summary>
public sealed class inputtest : Component
{
    public required SceneObject back { get; init; }

    /// <summary>The field under test.</summary>
    public required TextInput aaa { get; init; }

    public void TextEnd() => Log.Info(aaa.Value);

    public void TextChange() => Log.Info(aaa.Value);

    protected override void OnStart() => back.Active = false;

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.A))
        {
            aaa.Submit();
            back.Active = true;
            aaa.Focused = true;
            Log.Info(aaa.Value);
        }

        if (Keyboard.WentUp(Key.B))
        {
            back.Active = false;
            aaa.Focused = true;
        }
    }
}
