namespace Pelmora.Engine.Graphics;

/// <summary>A rectangle that reaches from (X, Y) towards larger coordinates, whichever way its y axis points.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    /// <summary>The upper edge where y points down, as in images and windows.</summary>
    public float Top => Y;

    /// <summary>The lower edge where y points down.</summary>
    public float Bottom => MaxY;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>A rectangle of that size around the origin.</summary>
    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    /// <summary>What two rectangles share; empty when they lie apart.</summary>
    public Rect Intersect(Rect other) =>
        FromCorners(new(Math.Max(X, other.X), Math.Max(Y, other.Y)), new(Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY)));

    /// <summary>This rectangle after a transform that turns it by whole quarters, if at all.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        Vector2 a = Vector2.Transform(new(X, Y), matrix);
        Vector2 b = Vector2.Transform(new(MaxX, MaxY), matrix);
        return FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
