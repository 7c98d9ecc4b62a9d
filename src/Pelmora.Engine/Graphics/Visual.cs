using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Graphics;

/// <summary>A component that draws quads. Visuals are drawn by layer, then order, then creation.</summary>
public abstract class Visual : Component
{
    static uint made;

    /// <summary>The sorting layer; without one, that of the camera.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>The sorting layer by name. An unknown name means the camera's layer.</summary>
    public string LayerName
    {
        get => Layer?.Name ?? "";
        set => Layer = SortingLayer.Named(value);
    }

    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    internal uint Serial { get; } = made++;

    /// <summary>Adds this visual's quads, in its object's local coordinates. It must not change the scene.</summary>
    protected internal abstract void Draw(DrawList list);
}
