using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>
/// One image that a game draws as if onto a frame buffer, in its own pixels with y down. The first draw of a tick shows the sprite
/// itself; each further one shows a clone, which is made on first need and keeps the image it was made with.
/// </summary>
public sealed class CX2DSprite(SceneObject? root, string name, bool show)
{
    /// <summary>The sprite's own object.</summary>
    public readonly SceneObject m_tm = new(name, root) { Active = show };

    public ClippedExSprite? sprite;

    /// <summary>The sprite itself has been drawn in this tick.</summary>
    public bool m_bUse;

    public bool m_bAutoMakePixelPerfect;

    /// <summary>A tint has been set at least once.</summary>
    public bool m_bColorUpdate;

    readonly List<ClippedExSprite> m_CloneList = [];
    int m_cloneindex;

    /// <summary>
    /// Holds the clones, and is shown only while one of them is: a game keeps thousands of clones in reserve, which the drawing
    /// then passes over as one hidden object each.
    /// </summary>
    SceneObject? m_cloneHolder;

    /// <summary>Where <see cref="Render"/> drew last.</summary>
    float m_fx, m_fy;

    public bool FlipX
    {
        get => sprite?.FlipX ?? false;
        set => sprite?.FlipX = value;
    }

    public bool FlipY
    {
        get => sprite?.FlipY ?? false;
        set => sprite?.FlipY = value;
    }

    public bool CreateSprite(SpriteCollection collection, int spriteId, bool bAutoMakePixelPerfect)
    {
        sprite ??= m_tm.Add(new ClippedExSprite());
        m_bAutoMakePixelPerfect = bAutoMakePixelPerfect;
        ChangeSprite(collection, spriteId);
        return true;
    }

    /// <summary>Returns false, and shows nothing, when the collection has no image of that name.</summary>
    public bool CreateSprite(SpriteCollection collection, string spriteName, bool bAutoMakePixelPerfect)
    {
        int id = collection.IdOf(spriteName);
        CreateSprite(collection, id, id >= 0 && bAutoMakePixelPerfect);
        return id >= 0;
    }

    public void ChangeSprite(SpriteCollection? collection, int spriteId)
    {
        sprite?.SetSprite(collection, spriteId);
        if (m_bAutoMakePixelPerfect)
            sprite?.MakePixelPerfect();
    }

    public void SetSortingLayerName(string layerName) => sprite?.LayerName = layerName;

    public void SetMaterial(Material? material) => sprite?.SetMaterial(material);

    public void SetColor(Color color)
    {
        sprite?.Color = color;
        m_bColorUpdate = true;
    }

    public Color GetColor() => sprite?.Color ?? Color.White;

    /// <summary>From now on shows only a region, in place; it is given in fractions of the image from its bottom-left corner.</summary>
    public void SetRect(Rect fractions)
    {
        if (sprite is null)
            return;
        sprite.clipMathodUseOriginal = sprite.clipModifyAlready = true;
        sprite.ClipRect = fractions;
    }

    public Vector2 GetOriginalSize() => sprite?.GetOriginalSize() ?? Vector2.Zero;

    /// <summary>Scales the image to a size in pixels.</summary>
    public void ChangeSize(float sx, float sy)
    {
        if (sprite?.Image is { } image)
            sprite.Scale = new Vector2(sx, sy) / image.Size;
    }

    /// <summary>Turns the object further, anticlockwise about the image's top-left corner.</summary>
    public void AddRotate(float rot) => m_tm.Rotation = (m_tm.Rotation + rot) % 360;

    /// <summary>Turns the image about its centre.</summary>
    public void SetRotate(float rot) => sprite?.SetRotate(rot);

    public void SetScale(Vector2 scale) => m_tm.Scale = scale;

    /// <summary>Ends the sprite's tick: hides it and its clones.</summary>
    public void RenderHide()
    {
        if (m_bUse)
            m_tm.Active = m_bUse = false;
        if (m_cloneindex > 0)
            m_cloneHolder!.Active = false;
        while (m_cloneindex > 0)
            m_CloneList[--m_cloneindex].Owner.Active = false;
    }

    /// <summary>
    /// Makes clones up front, so that a tick may draw the image this many times over without making one on the way. They show
    /// the image the sprite has now.
    /// </summary>
    public void ReserveClones(int count)
    {
        while (sprite is not null && m_CloneList.Count < count)
            m_CloneList.Add(MakeClone(sprite));
    }

    /// <summary>Readies each image for a tick that draws it up to <paramref name="draws"/> times.</summary>
    public static void ReserveDraws(ReadOnlySpan<CX2DSprite?> images, int draws)
    {
        foreach (CX2DSprite? image in images)
            image?.ReserveClones(draws - 1);
    }

    public void DrawTexture(int x, int y, int order) => ShowNext()?.DrawRect(new Vector2(x, -y), order);

    /// <summary>Unlike the form with whole coordinates, this one gives a clone the sprite's tint.</summary>
    public void DrawTexture(float x, float y, int order)
    {
        ClippedExSprite? shown = ShowNext();
        if (m_bColorUpdate)
            shown?.Color = GetColor();
        shown?.DrawRect(new Vector2(x, -y), order);
    }

    /// <summary>Draws the part (left, top, width, bottom row) with its top-left corner at the position.</summary>
    public void DrawTexture(int x, int y, Rect srcRect, int order) => ShowNext()?.DrawRect(new Vector2(x, -y), srcRect, order);

    public void DrawTexture(int x, int y, RECT srcRect, int order) => DrawTexture(x, y, srcRect.m_rect, order);

    /// <summary>Draws the one sprite without ever cloning it: a second call in a tick moves it.</summary>
    public void Render(float x, float y, int order)
    {
        if (m_bUse && x == m_fx && y == m_fy)
            return;
        m_tm.Active = m_bUse = true;
        (m_fx, m_fy) = (x, y);
        sprite?.DrawRect(new Vector2(x, -y), order);
    }

    ClippedExSprite? ShowNext()
    {
        if (!m_bUse || sprite is null)
        {
            m_tm.Active = m_bUse = true;
            return sprite;
        }

        if (m_cloneindex == m_CloneList.Count)
            m_CloneList.Add(MakeClone(sprite));
        ClippedExSprite clone = m_CloneList[m_cloneindex++];
        clone.Owner.Active = m_cloneHolder!.Active = true;
        return clone;
    }

    ClippedExSprite MakeClone(ClippedExSprite original)
    {
        m_cloneHolder ??= new SceneObject(m_tm.Name, m_tm.Parent) { Active = false };
        ClippedExSprite clone = new SceneObject(m_tm.Name, m_cloneHolder).Add(new ClippedExSprite { Layer = original.Layer });
        clone.Owner.Active = false;
        clone.SetSprite(original.Collection, original.SpriteId);
        return clone;
    }
}
