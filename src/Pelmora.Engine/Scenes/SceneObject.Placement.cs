using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector2 turn = Vector2.UnitX;

    /// <summary>The object's origin in its parent's design pixels; y is up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees about the origin, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            (float sin, float cos) = float.SinCosPi(value / 180);
            turn = new Vector2(cos, sin);
        }
    }

    /// <summary>An area in local coordinates outside which nothing on or below this object is drawn or hit.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Multiplies the alpha of everything on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Added to the order of everything on and below this object: it lifts a whole window above another.</summary>
    public int OrderOffset { get; set; }

    /// <summary>The camera through which this object is seen.</summary>
    public Camera Camera => OwnCamera ?? parent?.Camera ?? Camera.Fallback;

    /// <summary>From local coordinates to window pixels (origin top left, y down).</summary>
    public Matrix3x2 ToWindow => parent is null ? Camera.Fallback.ToWindow : LocalMatrix * (OwnCamera?.ToWindow ?? parent.ToWindow);

    internal Matrix3x2 LocalMatrix =>
        new(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, Position.X, Position.Y);

    internal int TotalOrderOffset => OrderOffset + (parent?.TotalOrderOffset ?? 0);

    /// <summary>A window pixel in local coordinates; not a number when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 windowPoint)
    {
        Matrix3x2.Invert(ToWindow, out Matrix3x2 toLocal);
        return Vector2.Transform(windowPoint, toLocal);
    }

    internal bool ClipsAway(Vector2 windowPoint) =>
        (Clip is { } clip && !clip.Contains(ToLocal(windowPoint))) || (parent?.ClipsAway(windowPoint) ?? false);
}
