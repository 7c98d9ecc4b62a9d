namespace Pelmora.Client.Games.Ostravel;

/// <summary>One sign picture, written <c>min x, max x, min y, max y, front flag, file</c>.</summary>
public sealed class CXDrawSignInfo
{
    /// <summary>The picture; null when the sign has no line in the configuration.</summary>
    public CX2DAnimation? m_Ani;

    /// <summary>The position chosen when it was last shown.</summary>
    public float m_fX, m_fY;

    /// <summary>Drawn between the two passes of moving objects; otherwise behind the far layers.</summary>
    public bool m_bFadeMode;

    uint m_dwMinX, m_dwMaxX, m_dwMinY, m_dwMaxY;

    public void Load(GameOstravel host, CXStringParser parser)
    {
        if (parser.Length == 0)
            return;

        (m_dwMinX, m_dwMaxX) = (parser.GetValueUInt(0), parser.GetValueUInt(1));
        (m_dwMinY, m_dwMaxY) = (parser.GetValueUInt(2), parser.GetValueUInt(3));
        m_bFadeMode = parser.GetValueBool(4);
        m_Ani = CX2DAnimation.From(host, parser.GetValueString(5));
    }

    /// <summary>Appears at a random place in its box. Its own alpha path is held until the cross-fade is over.</summary>
    public void FadeIn(float speed)
    {
        m_fX = Rng.Range((float)m_dwMinX, m_dwMaxX);
        m_fY = Rng.Range((float)m_dwMinY, m_dwMaxY);
        if (m_Ani == null)
            return;

        m_Ani.Play();
        m_Ani.SetAlphaAll(0, defaultMode: false);
        m_Ani.m_AAI.m_bPlayMode = false;
        m_Ani.SetAniAlphaAll(byte.MaxValue, speed, defaultMode: true);
    }

    public void FadeOut(float speed)
    {
        if (m_Ani == null)
            return;

        if (!m_Ani.IsPlaying())
            m_Ani.Play();
        m_Ani.m_AAI.m_bPlayMode = false;
        m_Ani.SetAniAlphaAll(0, speed, defaultMode: false);
    }

    public void Draw() => m_Ani?.Render(m_fX, m_fY, bSingle: false);
}
