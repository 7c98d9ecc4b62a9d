using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;

namespace Pelmora.Client.Framework;

/// <summary>
/// A sprite that can show a region of its image: by fractions, where the region stays in place, or by pixels, where it moves to the
/// top-left corner so that one cell of a strip lands at the drawing position. It can also turn about the image's centre.
/// </summary>
public sealed class ClippedExSprite : Sprite
{
    /// <summary>The region stays where it lies in the image.</summary>
    public bool clipMathodUseOriginal;

    /// <summary>The region was set by hand, and a plain draw keeps it.</summary>
    public bool clipModifyAlready;

    Vector2 _clipBottomLeft;
    Vector2 _clipTopRight = Vector2.One;
    Rect? _clipPixelRect;

    /// <summary>What a plain draw adds to the position to keep the centre of a turned image in place.</summary>
    Vector2 m_movePt;

    /// <summary>The region's lower-left corner in fractions of the image, y up.</summary>
    public Vector2 clipBottomLeft
    {
        get => _clipBottomLeft;
        set => SetCorners(value, _clipTopRight);
    }

    /// <summary>The region's upper-right corner in fractions of the image, y up.</summary>
    public Vector2 clipTopRight
    {
        get => _clipTopRight;
        set => SetCorners(_clipBottomLeft, value);
    }

    /// <summary>The region in fractions of the image, y up.</summary>
    public Rect ClipRect
    {
        get => Rect.FromCorners(_clipBottomLeft, _clipTopRight);
        set => SetCorners(new Vector2(value.X, value.Y), new Vector2(value.MaxX, value.MaxY));
    }

    /// <summary>The region in pixels from the image's top-left corner: left, top, width and, in place of a height, the bottom row.</summary>
    public Rect ClipPixelRect
    {
        get => _clipPixelRect ?? new Rect(0, 0, GetOriginalSize().X, GetOriginalSize().Y);
        set
        {
            Vector2 size = GetOriginalSize();
            if (size.X <= 0 || size.Y <= 0)
                return;
            _clipPixelRect = value;
            (float top, float bottom) = (Math.Min(value.Y, size.Y), Math.Min(value.Height, size.Y));
            Vector2 bottomLeft = new Vector2(Math.Min(value.X, size.X), size.Y - bottom) / size;
            SetCorners(bottomLeft, bottomLeft + (new Vector2(Math.Min(value.Width, size.X), bottom - top) / size));
        }
    }

    /// <summary>Keeps the object's collider fitted to the region.</summary>
    public bool CreateBoxCollider
    {
        get;
        set
        {
            field = value;
            UpdateCollider();
        }
    }

    /// <summary>The region in pixels of the image, y down, cut at the image's edges.</summary>
    public Rect Region
    {
        get
        {
            Vector2 topLeft = new(_clipBottomLeft.X, 1 - _clipTopRight.Y);
            Vector2 bottomRight = new(_clipTopRight.X, 1 - _clipBottomLeft.Y);
            Vector2 size = GetOriginalSize();
            return Rect.FromCorners(Vector2.Clamp(topLeft * size, Vector2.Zero, size), Vector2.Clamp(bottomRight * size, Vector2.Zero, size));
        }
    }

    /// <summary>The image's size in pixels; zero without one.</summary>
    public Vector2 GetOriginalSize() => Image?.Size ?? Vector2.Zero;

    /// <summary>Shows the whole image again.</summary>
    public void RectInit()
    {
        _clipPixelRect = null;
        SetCorners(Vector2.Zero, Vector2.One);
    }

    public void DrawRect(Vector2 pos, int order)
    {
        if (!clipModifyAlready)
            RectInit();
        Owner.Position = pos + m_movePt;
        Order = order;
    }

    /// <summary>Draws the <see cref="ClipPixelRect"/> <paramref name="rect"/>.</summary>
    public void DrawRect(Vector2 pos, Rect rect, int order)
    {
        Owner.Position = pos;
        Order = order;
        ClipPixelRect = rect;
    }

    /// <summary>Turns the image anticlockwise about its centre; a plain draw's position still names its unturned corner.</summary>
    public void SetRotate(float rot)
    {
        Vector2 centre = GetOriginalSize() * new Vector2(0.5f, -0.5f);
        Owner.Rotation = rot;
        m_movePt = centre - Vector2.Transform(centre, Matrix3x2.CreateRotation(float.DegreesToRadians(rot)));
    }

    public void SetMaterial(Material? m) => Material = m;

    /// <summary>Moves and scales the sprite so that its lower-left corner moves by one offset and its upper-right by the other.</summary>
    public void ReshapeBounds(Vector2 dMin, Vector2 dMax)
    {
        if (Image is null)
            return;
        Scale += (dMax - dMin) / Image.Size;
        Owner.Position += Vector2.Transform(new Vector2(dMin.X, dMax.Y) * Owner.Scale, Matrix3x2.CreateRotation(float.DegreesToRadians(Owner.Rotation)));
        UpdateCollider();
    }

    public void UpdateCollider()
    {
        if (!CreateBoxCollider || Owner?.Get<Collider>() is not { } collider)
            return;
        Rect region = Region;
        Vector2 corner = CornerOf(region);
        collider.Area = new Rect(corner.X, -corner.Y - region.Height, region.Width, region.Height).Transform(Matrix3x2.CreateScale(Scale));
    }

    protected override void Draw(DrawList list)
    {
        Rect region = Region;
        if (!region.IsEmpty)
            DrawPart(list, region, CornerOf(region));
    }

    protected override void OnImageChanged() => UpdateCollider();

    // Measured on the whole image, so that a trimmed strip's cells land where an untrimmed one's would.
    Vector2 CornerOf(Rect region) => clipMathodUseOriginal ? new Vector2(region.X, region.Y) : Vector2.Zero;

    void SetCorners(Vector2 bottomLeft, Vector2 topRight)
    {
        if (bottomLeft == _clipBottomLeft && topRight == _clipTopRight)
            return;
        (_clipBottomLeft, _clipTopRight) = (bottomLeft, topRight);
        UpdateCollider();
    }
}
