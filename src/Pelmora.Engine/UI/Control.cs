using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>Something to click, centred on its object. It brightens under the pointer and sinks while it is held.</summary>
public abstract class Control : Component
{
    const float RestShade = 0.88f;
    const float HeldShade = 0.7f;
    const float HeldScale = 0.96f;

    readonly Collider collider = new();

    public Vector2 Size
    {
        get => collider.Area.Size;
        set => collider.Area = Rect.Centered(value.X, value.Y);
    }

    /// <summary>While this is off, clicks do nothing; they still do not reach what lies below.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The child that holds the control's pictures and captions.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>The picture whose brightness follows the pointer.</summary>
    public Image? Plate { get; set; }

    protected abstract void OnClick();

    protected override void OnCreate()
    {
        Owner.Add(collider).Clicked += () =>
        {
            if (Interactable && Enabled)
                OnClick();
        };
    }

    protected override void OnFrame()
    {
        bool held = Interactable && collider.IsHeld;
        float shade = held ? HeldShade : Interactable && collider.IsHovered ? 1 : RestShade;
        Face?.Scale = new Vector2(held ? HeldScale : 1);
        Plate?.Color = new Color(shade, shade, shade, Plate.Alpha);
    }
}
