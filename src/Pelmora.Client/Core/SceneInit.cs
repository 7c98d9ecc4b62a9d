namespace Pelmora.Client.Core;

/// <summary>The start scene's one component: starts the global objects and moves on to the login scene.</summary>
public sealed class SceneInit : Component
{
    protected override void OnCreate() => GlobalData.Init();

    protected override void OnFrame() => Stage.LoadScene("sceneLogin");
}
