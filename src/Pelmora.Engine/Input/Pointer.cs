using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Input;

/// <summary>The mouse, used as a finger: it presses, drags and clicks colliders.</summary>
public static class Pointer
{
    /// <summary>A press that moves further than this many window pixels inside something scrollable becomes a scroll.</summary>
    const float ScrollThreshold = 8;

    static readonly Vector2 Nowhere = new(-1);
    static readonly List<Collider> Colliders = [];
    static readonly List<Collider> Watching = [];
    static IScrollable? scrolling;
    static Vector2 pressedAt;
    static bool hoverStale;

    /// <summary>The pointer goes down, on a collider or on none; raised before the collider hears of it.</summary>
    public static event Action<Collider?>? Pressing;

    /// <summary>In window pixels.</summary>
    public static Vector2 Position { get; private set; } = Nowhere;

    internal static Collider? Hovered { get; private set; }

    internal static Collider? Held { get; private set; }

    /// <summary>The uppermost collider at a window point, of all cameras or only of those on one layer.</summary>
    public static Collider? Hit(Vector2 point, SortingLayer? layer = null)
    {
        Collider? top = null;
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsWatcher && (layer is null || collider.Owner.Camera.Layer == layer) && collider.Contains(point)
                && (top is null || collider.Rank > top.Rank))
            {
                top = collider;
            }
        }
        return top;
    }

    internal static void Join(Collider collider)
    {
        Colliders.Add(collider);
        hoverStale = true;
    }

    internal static void Leave(Collider collider)
    {
        Colliders.Remove(collider);
        hoverStale = true;
    }

    internal static void Handle(InputEvent input)
    {
        if (input.Position != Position)
            MoveTo(input.Position);
        hoverStale = true;
        if (input.Kind == InputKind.PointerDown)
            Press();
        else if (input.Kind == InputKind.PointerUp)
            Release();
        else if (input.Kind == InputKind.Wheel)
            Hit(Position)?.Owner.GetAbove<IScrollable>()?.Wheel(input.Notches);
    }

    internal static void RefreshHover()
    {
        if (hoverStale)
            Hovered = scrolling is null ? Hit(Position) : null;
        hoverStale = false;
    }

    internal static void Reset()
    {
        (Position, Hovered, Held, scrolling) = (Nowhere, null, null, null);
        Watching.Clear();
    }

    static void MoveTo(Vector2 point)
    {
        Vector2 from = Position;
        Position = point;
        if (Held?.Owner.GetAbove<IScrollable>() is { } scrollable && Vector2.Distance(pressedAt, point) > ScrollThreshold)
        {
            (scrolling, from) = (scrollable, pressedAt);
            LetGo();
        }
        scrolling?.Drag(from, point);
        Held?.Drag();
    }

    static void Press()
    {
        pressedAt = Position;
        Held = Hit(Position);
        Watching.Clear();
        Watching.AddRange(Colliders.Where(static collider => collider.IsWatcher && collider.Contains(Position)));

        // Watchers go first: they judge the press by the screen that the player saw.
        Watching.ForEach(static watcher => watcher.Press(true));
        Pressing?.Invoke(Held);
        Held?.Press(true);
    }

    static void Release()
    {
        scrolling = null;
        Collider? clicked = Held == Hit(Position) ? Held : null;
        LetGo();
        clicked?.Click();
        foreach (Collider watcher in Watching)
        {
            if (watcher.IsRunning)
                watcher.Press(false);
        }
        Watching.Clear();
    }

    static void LetGo()
    {
        Collider? released = Held;
        Held = null;
        if (released is { IsDestroyed: false })
            released.Press(false);
    }
}
