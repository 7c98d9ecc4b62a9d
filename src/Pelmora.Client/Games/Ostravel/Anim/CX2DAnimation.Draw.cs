using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Ostravel;

public sealed partial class CX2DAnimation
{
    /// <summary>The image object; none until loading has found the first image.</summary>
    public CX2DSprite? m_Sprite;

    /// <summary>Pixel size of the image shown.</summary>
    public Vector2 m_realSize;

    /// <summary>The point of the image that is put on the draw position.</summary>
    Vector2 m_hotspot;

    /// <summary>Added to every draw position.</summary>
    Vector2 m_renderpos;

    /// <summary>The file's W and H.</summary>
    float m_fixedWidth, m_fixedHeight;
    bool m_saveFlipX, m_saveFlipY;

    /// <summary>Whether there is an image.</summary>
    public bool GetObject() => m_Sprite != null;

    public Vector2 GetOriginalSize() => m_Sprite?.GetOriginalSize() ?? Vector2.Zero;

    public float GetWidth() => m_realSize.X;

    public float GetHeight() => m_realSize.Y;

    /// <summary>The file's W when it gives one, else the image's width.</summary>
    public float GetWidth2() => m_fixedWidth > 0.5f ? m_fixedWidth : GetWidth();

    /// <summary>The file's H when it gives one, else the image's height.</summary>
    public float GetHeight2() => m_fixedHeight > 0.5f ? m_fixedHeight : GetHeight();

    public void SetRenderPos(float x, float y) => m_renderpos = new Vector2(x, y);

    public void SetHotSpot(float x, float y)
    {
        if (m_Sprite != null)
            m_hotspot = new Vector2(x, y);
    }

    /// <summary>Clips the picture for good to a part of its image, in fractions measured from the bottom-left corner.</summary>
    public void SetTextureRect(float x, float y, float w, float h) => m_Sprite?.SetRect(new Rect(x, y, w, h));

    /// <summary>Turns the picture about its centre, anticlockwise.</summary>
    public void SetRotate(float degrees) => m_Sprite?.SetRotate(degrees);

    /// <summary>Adds an anticlockwise turn about the image's top-left corner.</summary>
    public void SetCoinRotate(float degrees) => m_Sprite?.AddRotate(degrees);

    public void SetFlip(bool x, bool y)
    {
        if (m_Sprite == null)
            return;

        if (x != m_saveFlipX)
            m_Sprite.FlipX = m_saveFlipX = x;
        if (y != m_saveFlipY)
            m_Sprite.FlipY = m_saveFlipY = y;
    }

    /// <summary>Shows a frame; a negative number counts from the end. A frame whose image is missing keeps the picture before it.</summary>
    public void SetFrame(int frame)
    {
        if (frame < 0)
            frame += m_nFrames;
        if (m_nFrames != 0)
            frame %= m_nFrames;
        if (m_Sprite == null || frame == m_nCurrentFrame || frame < 0 || frame >= frameImages.Length)
            return;

        m_nCurrentFrame = frame;
        if (frameImages[frame] is ({ } collection, int id))
        {
            m_Sprite.ChangeSprite(collection, id);
            m_realSize = m_Sprite.GetOriginalSize();
        }
    }

    /// <summary>
    /// Draws the present frame, playing or not, and then the children. A single draw moves the one image object;
    /// any other draw shows one more copy of it. <paramref name="bNoScale"/> leaves the scale path out.
    /// </summary>
    public void Render(float x, float y, bool bSingle, bool bNoScale = false)
    {
        var position = new Vector2(x, y) + m_ptPAdjust + m_renderpos;
        if (m_Sprite != null)
        {
            var hotspot = m_hotspot;
            if (!bNoScale && m_SAI.IsPlaying())
            {
                m_Sprite.m_tm.Scale = m_ptSAdjust;
                hotspot.X = ScaleHotSpot(hotspot.X, m_realSize.X, m_ptSAdjust.X);
                hotspot.Y = ScaleHotSpot(hotspot.Y, m_realSize.Y, m_ptSAdjust.Y);
            }

            if (m_RAI.IsValid())
                SetRotate(-m_ptRAdjust.X);
            m_pOstravel.Render(position.X - hotspot.X, position.Y - hotspot.Y, m_Sprite, bSingle);
        }

        OnRender(position.X, position.Y);
    }

    public void Render() => Render(0, 0, bSingle: true);

    /// <summary>Draws at a fixed scale. The hot spot is not scaled, so the picture grows from its top-left corner.</summary>
    public void RenderScale(float x, float y, float scale, bool bSingle)
    {
        m_Sprite?.m_tm.Scale = new Vector2(scale);
        Render(x, y, bSingle, bNoScale: true);
    }

    /// <summary>Draws the given frame, then goes back to the one shown before.</summary>
    public void RenderFrame(float x, float y, int frame, bool bSingle)
    {
        int shown = m_nCurrentFrame;
        SetFrame(frame);
        Render(x, y, bSingle);
        SetFrame(shown);
    }

    public void RenderHide() => m_Sprite?.RenderHide();

    /// <summary>
    /// Makes up front the copies that drawing the picture <paramref name="draws"/> times in one frame takes, so that those draws
    /// make none on the way; the children and theirs get enough for <paramref name="childDraws"/> draws.
    /// </summary>
    public void ReserveClones(int draws, int childDraws)
    {
        m_Sprite?.ReserveClones(draws - 1);
        foreach (var child in m_ANFArray)
            child.m_pANI?.ReserveClones(childDraws, childDraws);
    }

    /// <summary>Makes up front the copies for <paramref name="draws"/> draws of the picture and its children in one frame.</summary>
    public void ReserveClones(int draws) => ReserveClones(draws, draws);

    /// <summary>Draws the children relative to a point.</summary>
    public void OnRender(float x, float y)
    {
        foreach (var child in m_ANFArray)
            child.Render(x, y);
    }

    // A negative scale mirrors the image about its origin, so the hot spot is then measured from the other edge.
    static float ScaleHotSpot(float hotspot, float size, float scale) => scale * (scale > 0 ? hotspot : size - hotspot);
}
