using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>Shows a few pictures of lit lamps in turn, so that the light seems to run along them.</summary>
public sealed class ChasingLamps(Sprite sprite, params string[] pictures) : Component
{
    const float StepsPerSecond = 6;

    float step;

    protected override void OnFrame()
    {
        step = (step + Clock.Delta * StepsPerSecond) % pictures.Length;
        sprite.SetSprite(sprite.Collection, pictures[(int)step]);
    }
}
