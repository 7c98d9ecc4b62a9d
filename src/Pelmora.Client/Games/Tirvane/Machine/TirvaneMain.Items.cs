using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The scrolling column of prize items and the coin's hit on it.
public sealed partial class TirvaneMain
{
    const int ItemX = 609;
    const int ItemPitch = 110;
    const int HitTestFromX = 570;

    /// <summary>The tick of a flight from which the coin can hit; the three ticks before it clear the last hit.</summary>
    const int HitTestFrom = 53;

    const int NothingHit = 0;
    const int HighlightEnded = 9;
    const int HighlightEndsBelow = 700;

    /// <summary>The element of <see cref="ItemNom"/> that each of the seven slots shows.</summary>
    static readonly int[] ItemImages = [5, 3, 4, 1, 5, 2, 0];

    /// <summary>The scroll offset of the column.</summary>
    int AlphaY;

    /// <summary>The item 1..7 whose highlight runs, or one of the two states above.</summary>
    int CaseIcon;

    /// <summary>The frames of the highlights that have nine, eight and ten of them.</summary>
    int iconcount1, iconcount2, iconcount4;

    void ScrollItems()
    {
        int before = AlphaY;
        AlphaY += 2;
        if (Workcount % 5 == 1)
        {
            iconcount1 = FrameCounter.Next(iconcount1, ItemNomDd12.Length);
            iconcount2 = FrameCounter.Next(iconcount2, ItemNomDd14.Length);
            iconcount4 = FrameCounter.Next(iconcount4, ItemNomDd13.Length);
        }

        if (CoinStartX + AlphaX1 >= HitTestFromX && CaseIcon == NothingHit && Xflag >= HitTestFrom)
        {
            CaseIcon = ItemBands.ItemAt(before, CoinY);
            Play(TirvaneClip.HitIcon);
            if (IsLive && CaseIcon != NothingHit)
                m_pProbClient.ReqHitItem(CaseIcon);
        }

        for (int slot = 0; slot < ItemImages.Length; slot++)
        {
            int y = (AlphaY + ItemPitch * slot) % ItemBands.ColumnHeight;
            bool hit = CaseIcon == slot + 1;
            Draw(ItemX, y, hit ? ItemHighlight(ItemImages[slot]) : ItemNom.At(ItemImages[slot]));
            if (hit && y > HighlightEndsBelow)
                CaseIcon = HighlightEnded;
        }

        if (AlphaY >= ItemBands.ColumnHeight)
            AlphaY = 3;
    }

    CX2DSprite? ItemHighlight(int image) => image switch
    {
        0 => ItemNomDd9.At(iconcount2),
        1 => ItemNomDd10.At(iconcount2),
        2 => ItemNomDd11.At(iconcount2),
        3 => ItemNomDd12.At(iconcount1),
        4 => ItemNomDd13.At(iconcount4),
        _ => ItemNomDd14.At(iconcount2),
    };

    void ClearHit()
    {
        CaseIcon = NothingHit;
        iconcount1 = iconcount2 = iconcount4 = 0;
    }
}
