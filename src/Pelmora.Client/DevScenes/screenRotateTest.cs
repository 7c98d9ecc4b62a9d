/*
 * Each press of ButtonRotate flips is16x9 and derives orientation, position, scale and both design
 * sizes from it. The landscape position is captured once in OnStart, so a later move of the target
 * is lost on returning to landscape.
 */
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.DevScenes;

/// <summary>Turns the screen between the two layouts, moving one object as the lobby moves a deck.</summary>
public sealed class screenRotateTest : Component
{
    public bool is16x9 = true;
    public Vector2 Scl9x16 = new(1.8f);
    public Vector2 Scl16x9 = new(0.94f);

    Vector2 m_savePos;

    public required SceneObject Target { get; init; }

    public required Camera spriteCamera { get; init; }

    public required UiRoot uiRoot { get; init; }

    Vector2 DesignSize => is16x9 ? new Vector2(2280, 1080) : new Vector2(1080, 2280);

    public void ButtonRotate()
    {
        // The flip comes first because DesignSize, read by the two calls below, depends on it:
        // from landscape it then gives 1080 by 2280.
        is16x9 = !is16x9;
        Display.Orientation = is16x9 ? Orientation.Landscape : Orientation.Portrait;
        Target.Position = is16x9 ? m_savePos : Vector2.Zero;
        Target.Scale = is16x9 ? Scl16x9 : Scl9x16;
        ButtonUiRoot();
        ButtonSpriteCamera();
        Log.Info($"{Display.Orientation}");
    }

    public void ButtonUiRoot() => uiRoot.DesignSize = DesignSize;

    public void ButtonSpriteCamera() => spriteCamera.Resolution = DesignSize;

    protected override void OnStart() => m_savePos = Target.Position;
}
