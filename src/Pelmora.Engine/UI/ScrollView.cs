/*
 * Derives the content's height from its subtree at each read, and sets its origin at the view's
 * top edge plus the scrolled distance.
 */
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>Scrolls a child whose controls and top-anchored labels hang down from its origin.</summary>
public sealed class ScrollView : Viewport
{
    public required SceneObject Content { get; init; }

    protected override float ContentHeight => Math.Max(0, DepthOf(Content));

    public void ResetPosition() => ScrollTo(0);

    protected override void OnScrolled() => Content.Position = new Vector2(0, (Size.Y / 2) + Scrolled);

    protected override void OnEnable() => ScrollTo(Scrolled);

    // The content may have shrunk.
    protected override void OnFrame() => ScrollTo(Scrolled);

    /// <summary>
    /// Depth below the item's origin: a child control 40 high at y -100 reaches 20 + 100 = 120.
    /// Negative infinity keeps an empty branch from ever winning Math.Max.
    /// </summary>
    static float DepthOf(SceneObject item)
    {
        if (item.Get<Control>() is { } control)
            return control.Size.Y / 2;
        float depth = item.Get<Label>()?.Height ?? float.NegativeInfinity;
        foreach (SceneObject child in item.ChildList)
        {
            if (child.Active)
                depth = Math.Max(depth, DepthOf(child) - child.Position.Y);
        }
        return depth;
    }
}
