using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;

namespace Pelmora.Engine.UI;

/// <summary>A window on taller content, centred on its object, that the wheel and drags scroll up and down.</summary>
public abstract class Viewport : Visual, IScrollable
{
    const float WheelStep = 90;

    readonly Collider collider = new();

    public required Vector2 Size { get; init; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Scrolled { get; private set; }

    protected abstract float ContentHeight { get; }

    protected float Overflow => Math.Max(0, ContentHeight - Size.Y);

    public void ScrollTo(float distance)
    {
        Scrolled = Math.Clamp(distance, 0, Overflow);
        OnScrolled();
    }

    void IScrollable.Drag(Vector2 from, Vector2 to) => ScrollTo(Scrolled + Owner.ToLocal(to).Y - Owner.ToLocal(from).Y);

    void IScrollable.Wheel(float notches) => ScrollTo(Scrolled - (notches * WheelStep));

    protected virtual void OnScrolled() { }

    protected override void OnCreate()
    {
        Owner.Clip = collider.Area = Rect.Centered(Size.X, Size.Y);
        Owner.Add(collider);
    }

    protected internal override void Draw(DrawList list) => Solid.Thumb(list, Size, ContentHeight, Scrolled);
}
