using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>Moves any object from where it stands, slowing down towards the end. A new slide replaces the running one.</summary>
public static class Slide
{
    public static void To(SceneObject item, Vector2 position, float seconds)
    {
        Mover mover = item.Get<Mover>() ?? item.Add(new Mover { Easing = Easing.OutQuad });
        (mover.From, mover.To, mover.Duration) = (item.Position, position, seconds);
        mover.Restart();
    }

    public static void Cancel(SceneObject item) => item.Get<Mover>()?.Stop();

    /// <summary>A type of its own, so that a slide leaves the object's other tweens alone.</summary>
    sealed class Mover : PositionTween;
}
