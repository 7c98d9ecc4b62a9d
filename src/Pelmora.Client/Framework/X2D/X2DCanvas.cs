using System.Globalization;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>
/// The screen of one loaded game. A drawing tick hides what the last one drew and then draws in call order, later images on top;
/// in any other tick the draws do nothing and the last picture stands. An image that is null draws nothing.
/// </summary>
public sealed class X2DCanvas(GameBase host)
{
    /// <summary>The sprites drawn since the last hiding, each once.</summary>
    readonly List<CX2DSprite> m_drawSpriteList = [];
    int drawOrderIndex;

    /// <summary>The object under the host that holds every image, text and sound source of the game; its origin is the top-left corner.</summary>
    public SceneObject Root { get; } = new("child", host.Owner);

    /// <summary>The current tick draws.</summary>
    public bool m_bDrawTexture { get; private set; }

    /// <summary>Makes a hidden sprite of the image named by the last segment of a path, from one of the game's collections.</summary>
    public CX2DSprite? LoadTexture(string name, int colindex)
    {
        if (GameResManager.Manager?.GetCollectionList(host.machineType, colindex) is not { } collection)
        {
            Log.Error("LoadTexture - spriteCollection not found");
            return null;
        }
        string spriteName = GameResManager.ImageName(name);
        var image = new CX2DSprite(Root, spriteName, show: false);
        image.CreateSprite(collection, spriteName, bAutoMakePixelPerfect: true);
        image.SetSortingLayerName(host.sortingLayerName);
        return image;
    }

    /// <summary>Loads the frames of a sequence, whose names are a pattern such as "fire{0:D2}" filled with running numbers.</summary>
    public CX2DSprite?[] LoadSequence(string pattern, int colindex, int count, int first = 0, int step = 1) =>
        [.. Enumerable.Range(0, count).Select(i => LoadTexture(string.Format(CultureInfo.InvariantCulture, pattern, first + (i * step)), colindex))];

    public void BeginTick(bool draws)
    {
        m_bDrawTexture = draws;
        if (!draws)
            return;
        HideAll();

        // Every sprite of the game lies right under the root, so the list never has to grow in the middle of a tick.
        m_drawSpriteList.EnsureCapacity(Root.Children.Count);
    }

    /// <summary>Hides everything that was drawn.</summary>
    public void HideAll()
    {
        foreach (CX2DSprite image in m_drawSpriteList)
            image.RenderHide();
        m_drawSpriteList.Clear();
        drawOrderIndex = 0;
    }

    /// <summary>Takes the next place in the order of drawing, for a text.</summary>
    public int NextOrder() => drawOrderIndex++;

    public void DrawTexture(int x, int y, CX2DSprite? image) => Enlist(image)?.DrawTexture(x, y, NextOrder());

    /// <summary>Draws the part (left, top, width, bottom row) of an image.</summary>
    public void DrawTexture(int x, int y, CX2DSprite? image, Rect srcRect) => Enlist(image)?.DrawTexture(x, y, srcRect, NextOrder());

    /// <summary>Draws at a fractional position: the one sprite itself when <paramref name="single"/>, else it or a tinted clone.</summary>
    public void Render(float x, float y, CX2DSprite? image, bool single)
    {
        if (single)
            Enlist(image)?.Render(x, y, NextOrder());
        else
            Enlist(image)?.DrawTexture(x, y, NextOrder());
    }

    /// <summary>Hides the game's objects at once and destroys them when the frame ends.</summary>
    public void Destroy()
    {
        Root.Active = false;
        Root.Destroy();
    }

    CX2DSprite? Enlist(CX2DSprite? image)
    {
        if (!m_bDrawTexture || image is null)
            return null;

        // A sprite already drawn in this tick is hidden with its clones all the same.
        if (!image.m_bUse)
            m_drawSpriteList.Add(image);
        return image;
    }
}
