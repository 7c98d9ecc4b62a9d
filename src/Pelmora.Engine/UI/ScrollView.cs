using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>Scrolls a child whose own children, controls or top-anchored labels, hang down from its origin.</summary>
public sealed class ScrollView : Viewport
{
    public required SceneObject Content { get; init; }

    protected override float ContentHeight
    {
        get
        {
            float height = 0;
            foreach (SceneObject item in Content.ChildList)
            {
                if (item.Active)
                    height = Math.Max(height, (item.Get<Control>()?.Size.Y / 2 ?? item.Get<Label>()?.Height ?? 0) - item.Position.Y);
            }
            return height;
        }
    }

    public void ResetPosition() => ScrollTo(0);

    protected override void OnScrolled() => Content.Position = new Vector2(0, (Size.Y / 2) + Scrolled);

    protected override void OnEnable() => ScrollTo(Scrolled);

    // The content may have shrunk.
    protected override void OnFrame() => ScrollTo(Scrolled);
}
