namespace Pelmora.Client.Games.Ostravel;

/// <summary>The template of a moving object: the ranges its instances are drawn from, and the pool of their animations.</summary>
public sealed class CXDrawMOInfo(GameOstravel host)
{
    public int m_iLayerGroup;
    public int m_iDrawOrder;

    /// <summary>Appears when a spin asks for it; otherwise it roams by itself.</summary>
    public bool m_bObjectType;

    /// <summary>Plays once in place; otherwise it crosses the screen.</summary>
    public bool m_bMoveType;

    /// <summary>Drawn in the front pass, where it is never tinted.</summary>
    public bool m_bDrawMode;

    /// <summary>Enters through the top or bottom edge; otherwise through the left or right one.</summary>
    public bool m_bHScrollMode;

    /// <summary>The side it enters from: 0 either, 1 the left or top, 2 the right or bottom.</summary>
    public byte m_bHScrollFixedType;

    /// <summary>Where along that edge it enters.</summary>
    public int m_nMinPos, m_nMaxPos;

    /// <summary>The travel angle in degrees.</summary>
    public uint m_dwMinAngle, m_dwMaxAngle;

    /// <summary>The angle's sign: 0 by lot, 1 and 2 by the side, anything else positive.</summary>
    public byte m_bAngleFixedType;

    /// <summary>Speed in percent of 120 pixels per second.</summary>
    public uint m_dwMinVelocity, m_dwMaxVelocity;

    /// <summary>Size in percent.</summary>
    public uint m_dwMinScale, m_dwMaxScale;

    /// <summary>The animation file loaded; without it the template is never used.</summary>
    public bool bLoad;

    readonly GameOstravel m_pOstravel = host;
    readonly List<CX2DAnimation> m_ActiveList = [];
    readonly Queue<CX2DAnimation> m_AniMemory = [];
    string anifilename = "";
    SignTint tint;

    public void Load(CXStringParser szP)
    {
        m_iLayerGroup = szP.GetValueInt(0);
        m_iDrawOrder = szP.GetValueInt(1);
        m_bObjectType = szP.GetValueBool(2);
        m_bMoveType = szP.GetValueBool(3);
        m_bDrawMode = szP.GetValueBool(4);
        m_bHScrollMode = szP.GetValueBool(5);
        m_bHScrollFixedType = szP.GetValueChar(5) switch { '+' => 1, '-' => 2, _ => 0 };
        (m_nMinPos, m_nMaxPos) = (szP.GetValueInt(6), szP.GetValueInt(7));
        (m_dwMinAngle, m_dwMaxAngle) = (szP.GetValueUInt(8), szP.GetValueUInt(9));
        m_bAngleFixedType = szP.GetValueByte(10);
        (m_dwMinVelocity, m_dwMaxVelocity) = (szP.GetValueUInt(11), szP.GetValueUInt(12));
        (m_dwMinScale, m_dwMaxScale) = (szP.GetValueUInt(13), szP.GetValueUInt(14));
        anifilename = szP.GetValueString(16);

        var animation = new CX2DAnimation(m_pOstravel);
        bLoad = animation.CreateFromConfig(anifilename);
        PutEmptyAni(animation);
    }

    /// <summary>Hands out the animation that has been idle longest, or a new one.</summary>
    public CX2DAnimation GetEmptyAni()
    {
        if (m_AniMemory.TryDequeue(out var idle))
        {
            m_ActiveList.Add(idle);
            return idle;
        }

        var animation = CX2DAnimation.From(m_pOstravel, anifilename);
        m_ActiveList.Add(animation);

        // Every animation comes back one day, and the pool makes room for it now rather than then.
        m_AniMemory.EnsureCapacity(m_ActiveList.Count);
        return animation;
    }

    /// <summary>Makes animations up front until the template has as many as can be out at once.</summary>
    public void Stock(int count)
    {
        if (!bLoad)
            return;

        m_ActiveList.EnsureCapacity(count);
        m_AniMemory.EnsureCapacity(count);
        while (m_ActiveList.Count + m_AniMemory.Count < count)
            PutEmptyAni(CX2DAnimation.From(m_pOstravel, anifilename));
    }

    public void PutEmptyAni(CX2DAnimation? pANI)
    {
        if (pANI == null)
            return;

        pANI.Stop();
        m_ActiveList.Remove(pANI);
        m_AniMemory.Enqueue(pANI);
    }

    /// <summary>Whether the animation is one this template has handed out.</summary>
    public bool IncludeAni(CX2DAnimation pOther) => m_ActiveList.Contains(pOther);

    public void SetSign(byte bAlpha, byte bAlphaT) => tint.Start(bAlpha, bAlphaT);

    /// <summary>Fades the idle animations; those on the screen are left alone.</summary>
    public void SetFade(T_CX2DSCROLL_OBJECT_FADE tSOF, float fFadeSpeed, byte bAlpha)
    {
        foreach (var animation in m_AniMemory)
        {
            if (tSOF == T_CX2DSCROLL_OBJECT_FADE.TSOF_IN)
            {
                animation.SetAlphaAll(bAlpha, defaultMode: false);
                animation.SetAniAlphaAll(byte.MaxValue, fFadeSpeed, defaultMode: true);
            }
            else if (tSOF == T_CX2DSCROLL_OBJECT_FADE.TSOF_OUT)
            {
                animation.SetAniAlphaAll(bAlpha, fFadeSpeed, defaultMode: false);
            }
        }
    }

    /// <summary>Steps the animations on the screen and gives them the tint, which is opaque: only their children can fade.</summary>
    public void Update(float fDeltaTime)
    {
        tint.Update(fDeltaTime);
        foreach (var animation in m_ActiveList)
        {
            animation.Update(fDeltaTime);
            animation.SetColor(tint.Color);
        }
    }
}
