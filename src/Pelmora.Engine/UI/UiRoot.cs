using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.UI;

/// <summary>The camera of a user interface: it shows its design size as large as fits the window, above all else.</summary>
public sealed class UiRoot : Camera
{
    public UiRoot() => Layer = SortingLayer.UI;

    public Vector2 DesignSize
    {
        get => Resolution;
        set => Resolution = value;
    }
}
