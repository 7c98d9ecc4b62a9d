/*
 * Rebuilds the draw list from the scene tree. `Gather` walks down from the root, handing each
 * object's placement to its children and noting the running visuals with a sort key; `Build` then
 * sorts the keys and has each visual draw itself in that order. The lists are cleared and reused,
 * so the previous result is gone once `Build` starts.
 */
using System.Runtime.InteropServices;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Graphics;

public sealed partial class DrawList
{
    readonly List<(Visual Visual, Placement Placement)> found = [];
    readonly List<long> keys = [];
    /// <summary>
    /// Indices into `found`, added in step with `keys` and reordered with them, so the larger
    /// entries in `found` stay where they are.
    /// </summary>
    readonly List<int> sorted = [];
    readonly List<Visual> drawn = [];
    /// <summary>
    /// The placement of the visual being drawn, set just before its `Draw` is called.
    /// </summary>
    Placement current;

    /// <summary>The visuals that put at least one quad on the screen, back to front.</summary>
    public IReadOnlyList<Visual> Drawn => drawn;

    /// <summary>Replaces the list's content with the stage as it stands.</summary>
    public void Build()
    {
        found.Clear();
        keys.Clear();
        sorted.Clear();
        drawn.Clear();
        batches.Clear();
        vertexCount = 0;

        Gather(SceneObject.Root, Through(Camera.Fallback));
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(sorted));
        foreach (int index in sorted)
        {
            (Visual visual, current) = found[index];
            Add(visual);
        }
    }

    static Placement Through(Camera camera) => new(camera.ToWindow, WholePixels(camera.Viewport), 1, 0, camera.Layer);

    /// <summary>
    /// Rounds the corners rather than the size, so areas that share an edge still meet: 10.4 to
    /// 20.6 becomes 10 to 21.
    /// </summary>
    static Rect WholePixels(Rect area) =>
        Rect.FromCorners(Vector2.Round(new Vector2(area.X, area.Y)), Vector2.Round(new Vector2(area.MaxX, area.MaxY)));

    /// <summary>
    /// `placement` is a struct passed by value, so changes made here reach the object's descendants
    /// but not its siblings.
    /// </summary>
    void Gather(SceneObject item, Placement placement)
    {
        // A camera starts afresh with its own transform, clip, opacity and layer; only the order
        // carries over from above.
        if (item.OwnCamera is { } camera)
            placement = Through(camera) with { Order = placement.Order };
        // The object's own matrix applies first, then its parent's. The clip below relies on this,
        // being given in the object's own space.
        placement.ToWindow = item.LocalMatrix * placement.ToWindow;
        placement.Opacity *= item.Opacity;
        placement.Order += item.OrderOffset;
        if (item.Clip is { } clip)
        {
            placement.Clip = placement.Clip.Intersect(WholePixels(clip.Transform(placement.ToWindow)));
            // Nothing below can show through an empty clip, so the whole branch is left out.
            if (placement.Clip.IsEmpty)
                return;
        }

        foreach (Visual visual in item.Visuals)
        {
            if (!visual.IsRunning)
                continue;
            keys.Add((visual.Layer ?? placement.Layer).Key(placement.Order + visual.Order, visual.Serial));
            sorted.Add(found.Count);
            found.Add((visual, placement));
        }
        foreach (SceneObject child in CollectionsMarshal.AsSpan(item.ChildList))
        {
            if (child.Active)
                Gather(child, placement);
        }
    }

    void Add(Visual visual)
    {
        // A visual that throws is logged and the rest still draw. It counts as drawn if it added
        // vertices before failing.
        int before = vertexCount;
        try
        {
            visual.Draw(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        if (vertexCount > before)
            drawn.Add(visual);
    }

    /// <summary>What an object hands down to those below it.</summary>
    record struct Placement(Matrix3x2 ToWindow, Rect Clip, float Opacity, int Order, SortingLayer Layer);
}
