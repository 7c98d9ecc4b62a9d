namespace Pelmora.Engine.Graphics;

/// <summary>Shows one image of a collection with its top-left corner at the object's origin, one unit to a pixel.</summary>
public class Sprite : Visual
{
    public SpriteCollection? Collection { get; private set; }

    /// <summary>The image's id in <see cref="Collection"/>; -1 without an image.</summary>
    public int SpriteId { get; private set; } = -1;

    public SpriteImage? Image { get; private set; }

    /// <summary>Stretches the image from its top-left corner.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Mirrors the image left to right, in place.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the image top to bottom, in place.</summary>
    public bool FlipY { get; set; }

    /// <summary>Without a material the sprite blends normally.</summary>
    public Material? Material { get; set; }

    /// <summary>Shows an image by id; an id outside the collection shows nothing.</summary>
    public void SetSprite(SpriteCollection? collection, int id)
    {
        Collection = collection;
        Image = collection?[id];
        SpriteId = Image is null ? -1 : id;
        OnImageChanged();
    }

    /// <summary>Shows an image by name and tells whether the collection has it.</summary>
    public bool SetSprite(SpriteCollection? collection, string name)
    {
        SetSprite(collection, collection?.IdOf(name) ?? -1);
        return Image is not null;
    }

    /// <summary>Gives the image its own size again.</summary>
    public void MakePixelPerfect() => Scale = Vector2.One;

    protected internal override void Draw(DrawList list)
    {
        if (Image is { } image)
            DrawPart(list, new Rect(0, 0, image.Size.X, image.Size.Y), Vector2.Zero);
    }

    protected virtual void OnImageChanged() { }

    /// <summary>Draws a part of the image with the part's top-left corner at <paramref name="at"/> (image pixels, y down).</summary>
    protected void DrawPart(DrawList list, Rect part, Vector2 at)
    {
        Vector2 size = Image!.Size;
        var area = new Rect(
            (FlipX ? size.X - at.X : at.X) * Scale.X,
            (FlipY ? at.Y + part.Height - size.Y : -at.Y - part.Height) * Scale.Y,
            (FlipX ? -part.Width : part.Width) * Scale.X,
            (FlipY ? -part.Height : part.Height) * Scale.Y);
        list.AddImage(Image, part, area, Color, Material?.Blend ?? Blend.Normal);
    }
}
