using Pelmora.Engine.Input;

namespace Pelmora.Client.Framework;

/// <summary>A button of a machine's cabinet, with a lit and a disabled picture.</summary>
public sealed class CX2DButton : Component
{
    public required Collider Button { get; init; }

    public required SceneObject disableSprite { get; init; }

    public required SceneObject onSprite { get; init; }

    public void SetEnable(bool b)
    {
        disableSprite.Active = !b;
        Button.Enabled = b;
        if (b)
            onSprite.Active = true;
    }

    public void OnSprite(bool b) => onSprite.Active = b;
}
