using static Pelmora.Client.Games.Ostravel.GameOstravel;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>One moving object on the screen.</summary>
public sealed class CXDrawBGMoveObjectInfo
{
    /// <summary>Pixels per second at a template velocity of 100.</summary>
    const float FullSpeed = 120;

    /// <summary>The animation, borrowed from the template; null while the slot is empty.</summary>
    public CX2DAnimation? m_pAni;
    public int m_iDrawOrder;
    public long m_I64CreateTime;
    public bool m_bDrawMode;

    /// <summary>The side flag: the object enters from the left or the top, and its picture is mirrored.</summary>
    public bool m_bXFlip;
    public float m_fScale = 1;
    public float m_fX, m_fY, m_fVX, m_fVY;

    /// <summary>The template.</summary>
    CXDrawMOInfo? m_PDMOI;
    bool m_bMoveType;
    float m_fSpeed;

    /// <summary>The area outside which the object is given back.</summary>
    float maxX1, maxX2, maxY1, maxY2;

    bool HasLeft => (m_fVX > 0 ? m_fX > maxX2 : m_fX < maxX1) || (m_fVY > 0 ? m_fY > maxY2 : m_fY < maxY1);

    /// <summary>Starts an object of the template with a random size, speed, side, angle and place.</summary>
    public void Init(CXDrawMOInfo pDMOI)
    {
        m_PDMOI = pDMOI;
        m_iDrawOrder = pDMOI.m_iDrawOrder;
        m_bMoveType = pDMOI.m_bMoveType;
        m_bDrawMode = pDMOI.m_bDrawMode;
        m_pAni = pDMOI.GetEmptyAni();
        if (!m_pAni.IsPlaying() || m_bMoveType)
            m_pAni.Play();
        m_pAni.SoundPlay(1, bCheckPlay: true);

        m_fScale = Rng.Range((float)pDMOI.m_dwMinScale, pDMOI.m_dwMaxScale) / 100;
        m_fSpeed = Rng.Range((float)pDMOI.m_dwMinVelocity, pDMOI.m_dwMaxVelocity) / 100 * FullSpeed;
        m_bXFlip = pDMOI.m_bHScrollFixedType == 0 ? Toss() : pDMOI.m_bHScrollFixedType == 1;
        int angle = DrawAngle(pDMOI);
        var size = m_pAni.m_realSize * m_fScale;
        float place = pDMOI.m_nMinPos + Rng.Range(0, MathF.Abs(pDMOI.m_nMaxPos - pDMOI.m_nMinPos));

        // An object from the other side takes the same line the opposite way.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        float ahead = (m_bXFlip ? m_fSpeed : -m_fSpeed) * cos;
        float aside = (m_bXFlip ? m_fSpeed : -m_fSpeed) * sin;
        if (pDMOI.m_bHScrollMode)
        {
            m_pAni.SetRotate(angle - 90);
            (m_fX, m_fY) = (place, m_bMoveType ? 0 : m_bXFlip ? -size.Y : HEIGHT_OSTRAVEL);
            (m_fVX, m_fVY) = (-aside, ahead);
        }
        else
        {
            m_pAni.SetRotate(angle);
            (m_fX, m_fY) = (m_bMoveType ? 0 : m_bXFlip ? -size.X / 2 : WIDTH_OSTRAVEL + size.X / 2, place);
            (m_fVX, m_fVY) = (ahead, aside);
        }

        (maxX1, maxX2) = (-2 * size.X, WIDTH_OSTRAVEL + 2 * size.X);
        (maxY1, maxY2) = (-2 * size.Y, HEIGHT_OSTRAVEL + 2 * size.Y);
        m_pAni.SetFlip(m_bXFlip, false);
    }

    /// <summary>Moves on, and gives the animation back once the object has left or has played its one time.</summary>
    public void Update(float fDeltaTime)
    {
        if (m_pAni == null)
            return;

        if (!m_bMoveType)
        {
            m_fX += OstravelUtility.Travel(m_fVX, fDeltaTime);
            m_fY += OstravelUtility.Travel(m_fVY, fDeltaTime);
        }

        if (m_bMoveType ? !m_pAni.IsPlaying() : HasLeft)
        {
            m_PDMOI?.PutEmptyAni(m_pAni);
            m_pAni = null;
        }
    }

    public void Draw() => m_pAni?.RenderScale(m_fX, m_fY, m_fScale, bSingle: true);

    static bool Toss() => Rng.Range(0, 2) != 0;

    int DrawAngle(CXDrawMOInfo template)
    {
        int angle = Rng.Range((int)template.m_dwMinAngle, (int)template.m_dwMaxAngle + 1);
        bool negate = template.m_bAngleFixedType switch
        {
            0 => Toss(),
            1 => m_bXFlip == template.m_bHScrollMode,
            2 => m_bXFlip != template.m_bHScrollMode,
            _ => false,
        };
        return negate && angle > 0 ? 360 - angle : angle;
    }
}
