using Pelmora.Client.Framework;

namespace Pelmora.Client.DevScenes;

/// <summary>Lets a clipped sprite tremble by up to five degrees around a quarter turn.</summary>
public sealed class spritetest : Component
{
    public required ClippedExSprite sprite { get; init; }

    protected override void OnFrame()
    {
        int degrees = Rng.Range(0, 6);
        sprite.Owner.Rotation = (Rng.Range(0, 2) == 0 ? -degrees : degrees) - 90;
    }
}
