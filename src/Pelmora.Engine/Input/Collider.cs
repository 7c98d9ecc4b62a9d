using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Input;

/// <summary>
/// An area that takes the pointer. The uppermost one gets a press and keeps it from all below it: colliders are stacked
/// as visuals are, by their camera's layer, then order, then creation.
/// </summary>
public sealed class Collider : Component
{
    static uint made;

    readonly uint serial = made++;

    /// <summary>True when the pointer goes down on it, false when that press ends, wherever that is.</summary>
    public event Action<bool>? Pressed;

    /// <summary>A press began and ended on it without turning into a scroll.</summary>
    public event Action? Clicked;

    /// <summary>The pointer moves while it holds a press on it.</summary>
    public event Action? Dragged;

    /// <summary>In the object's local coordinates.</summary>
    public Rect Area { get; set; }

    public int Order { get; set; }

    /// <summary>A watcher is told of every press on its area, covered or not, and covers nothing itself.</summary>
    public bool IsWatcher { get; init; }

    public bool IsHovered => Pointer.Hovered == this;

    public bool IsHeld => Pointer.Held == this;

    internal long Rank => Owner.Camera.Layer.Key(Owner.TotalOrderOffset + Order, serial);

    public bool Contains(Vector2 windowPoint) =>
        Area.Contains(Owner.ToLocal(windowPoint)) && !Owner.ClipsAway(windowPoint) && Owner.Camera.Viewport.Contains(windowPoint);

    internal void Press(bool down) => Pressed?.Invoke(down);

    internal void Click() => Clicked?.Invoke();

    internal void Drag() => Dragged?.Invoke();

    protected override void OnEnable() => Pointer.Join(this);

    protected override void OnDisable() => Pointer.Leave(this);
}

/// <summary>A component that is scrolled by the wheel and by drags that begin on any collider on or below its object.</summary>
public interface IScrollable
{
    /// <summary>The pointer moved between two window points.</summary>
    void Drag(Vector2 from, Vector2 to);

    /// <summary>The wheel turned; positive is away from the player.</summary>
    void Wheel(float notches);
}
