namespace Pelmora.Client.Games.Ostravel;

/// <summary>One running effect. The animation is borrowed, and its owner advances it.</summary>
public record struct CXDrawEffectAniInfo(CX2DAnimation m_pAni, float m_fX, float m_fY, bool m_bDone = false);

/// <summary>The one-shot animations of item hits and prizes, each drawn until it ends.</summary>
public sealed class CXDrawEFFECT(GameOstravel host) : CXDrawObject(host)
{
    readonly List<CXDrawEffectAniInfo> m_AniList = [];

    public IReadOnlyList<CXDrawEffectAniInfo> Entries => m_AniList;

    /// <summary>
    /// Makes room for every entry that the given number of animations can make: one each that plays, and one each that
    /// has ended and waits for the next step to drop it.
    /// </summary>
    public void Reserve(int animations) => m_AniList.EnsureCapacity(2 * animations);

    /// <summary>Plays an animation once at a point. One that is already playing stays where it is.</summary>
    public void AddANI(CX2DAnimation? pAni, float fX, float fY)
    {
        if (pAni is null || !pAni.GetObject() || pAni.IsPlaying())
            return;

        // An entry whose animation ended in this very step has not been found out yet; it would show the new play as well.
        for (int i = 0; i < m_AniList.Count; i++)
        {
            if (m_AniList[i].m_pAni == pAni)
                m_AniList[i] = m_AniList[i] with { m_bDone = true };
        }

        pAni.SetMode(CX2DANIM.CX2DANIM_FWD);
        pAni.Play(true);
        m_AniList.Add(new CXDrawEffectAniInfo(pAni, fX, fY));
    }

    /// <summary>Plays the two hit effects of a cell's kind, centred on the cell's foot.</summary>
    public void AddItemHitEffect(CXDrawItemBeltInfo pIBI, float fX, float fY, float itemWidth, float itemHeight)
    {
        AddANI(pIBI.m_pItemRes?.m_EANF, fX + (itemWidth - pIBI.m_width) / 2, fY + itemHeight - pIBI.m_height);
        if (pIBI.m_pItemRes?.m_EANF2 is { } second)
            AddANI(second, fX + (itemWidth - second.GetWidth()) / 2, fY + itemHeight - second.GetHeight());
    }

    public void DelANI(CX2DAnimation pAni)
    {
        for (int i = 0; i < m_AniList.Count; i++)
        {
            if (m_AniList[i].m_pAni == pAni)
            {
                m_AniList.RemoveAt(i);
                return;
            }
        }
    }

    public override void Update(float dt) => m_AniList.RemoveAll(static entry => entry.m_bDone);

    public override void Draw()
    {
        for (int i = 0; i < m_AniList.Count; i++)
        {
            var entry = m_AniList[i];
            if (!entry.m_bDone && entry.m_pAni.IsPlaying())
                entry.m_pAni.Render(entry.m_fX, entry.m_fY, false, false);
            else
                m_AniList[i] = entry with { m_bDone = true };
        }
    }
}
