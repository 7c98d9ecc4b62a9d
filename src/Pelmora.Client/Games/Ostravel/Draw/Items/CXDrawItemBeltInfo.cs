using System.Diagnostics.CodeAnalysis;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>One cell of the item belt.</summary>
public sealed class CXDrawItemBeltInfo
{
    const int BoxPrize = 100;

    /// <summary>The normal picture runs; otherwise its first frame stands still.</summary>
    public bool m_bAniMode;

    /// <summary>The cell was hit and shows the hit picture while that plays.</summary>
    public bool m_bPrizeMode;

    public int m_iPrize;
    public T_ITEM m_tItem;
    public CXDrawItemInfo? m_pItemRes;
    public CXDrawItemObjectInfo? m_pIOI;

    // The size of the kind's first hit effect.
    public float m_width;
    public float m_height;

    public void Load(T_ITEM item, CXDrawItemInfo kind, CXDrawItemObjectInfo? look, bool animated)
    {
        m_bAniMode = animated;
        m_bPrizeMode = false;
        m_iPrize = item == T_ITEM.TI_ITEM_3 ? BoxPrize : 0;
        m_tItem = item;
        m_pItemRes = kind;
        m_pIOI = look;
        m_width = kind.m_EANF?.GetWidth() ?? 0;
        m_height = kind.m_EANF?.GetHeight() ?? 0;
    }

    [MemberNotNullWhen(true, nameof(m_pItemRes), nameof(m_pIOI))]
    public bool IsValid() => m_pItemRes is not null && m_pIOI is not null;

    public void HitPlay()
    {
        m_bPrizeMode = true;
        m_pIOI?.HitPlay();
    }
}
