namespace Pelmora.Engine.UI;

/// <summary>A control that reports its clicks and fades while it is not <see cref="Control.Interactable"/>.</summary>
public sealed class Button : Control
{
    const float DisabledOpacity = 0.3f;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();

    protected override void OnFrame()
    {
        base.OnFrame();
        Plate?.Alpha = Interactable ? 1 : DisabledOpacity;
    }
}
