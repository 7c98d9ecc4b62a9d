/*
 * Takes a coin from purchase to landing. On a live deck LaunchCoinWhenDue only asks the server;
 * the coin falls, and is paid for, when the grant reaches DoCoinDrop. In demonstration mode it
 * falls at once and costs nothing. CheckItemBelt ends the flight and passes a struck cell to
 * HitItem; OnRecvHitItem takes over the server's counters after a hit.
 */
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

// A coin's way from the request to the item it hits.
public sealed partial class CXSceneGAME
{
    /// <summary>
    /// Reused for each hit, so HitItem must set its fields anew or send values of the hit before.
    /// </summary>
    readonly sOSTRAVEL_REQ_HITITEM hitReport = new();

    /// <summary>
    /// Credit and gift are not pooled: at a price of 100, 60 of each buys nothing.
    /// </summary>
    bool CanBuyCoin => m_dwCreditCount >= m_dwGameCoinUnit || m_dwGiftCount >= m_dwGameCoinUnit;

    /// <summary>The server has granted a coin.</summary>
    public void DoCoinDrop(bool fromCredit)
    {
        LaunchCoin();
        SetBet(m_dwBetCount + m_dwGameCoinUnit);
        if (fromCredit)
        {
            SubCredit(m_dwGameCoinUnit);
        }
        else
        {
            SubGift(m_dwGameCoinUnit);
            CheckSmallGiftPayout();
        }
    }

    /// <summary>Lands a coin on the belt. False while it is still above it.</summary>
    public bool CheckItemBelt(float x, float y)
    {
        if (y < CXDrawITEM.m_fYPos)
            return false;

        if (m_ITEM.CellAt(x, out float left) is { } cell)
            HitItem(cell, left, rightSide: (int)x > GameOstravel.HALFWIDTH_OSTRAVEL);
        // Runs on a miss too. ClearPlay may zero the bet while coins still fall, and demonstration
        // coins add none; without the test the unsigned count would wrap.
        if (m_dwBetCount >= m_dwGameCoinUnit)
            SetBet(m_dwBetCount - m_dwGameCoinUnit);
        return true;
    }

    public void OnRecvHitItem(in sOSTRAVEL_ANS_HITITEM record)
    {
        // The reset must precede the box prize: a gift of 300 with a reset and a prize of 50 ends
        // at 50.
        if (record.bGiftReset)
            SetGift(0);
        SetSpin((uint)record.m_dwSpinCount, show: record.item == T_ITEM.TI_ITEM_1);
        SetROil(record.m_dwROilCount);
        SetLOil(record.m_dwLOilCount);

        if (record is { item: T_ITEM.TI_ITEM_3, dwBoxPrize: not 0 })
            SetGift(m_dwGiftCount + record.dwBoxPrize);

        if (record is { item: T_ITEM.TI_ITEM_2, m_dwOilPrize: not 0 }
            && m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_OIL, (int)record.m_dwOilPrize) is { } prize)
        {
            var gauge = record.bOilLeftMode ? prize.Left : prize.Right;
            m_EFFECT.AddANI(prize.m_EANF, gauge.X, gauge.Y);
        }
    }

    void LaunchCoinWhenDue()
    {
        if (IsDemoMode)
        {
            if (m_COIN.IsCoinDropTime())
                LaunchCoin();
        }
        else if (m_bForceSpacePress && m_COIN.IsCoinDropTime() && !IsPayingOut && CanBuyCoin)
        {
            Client.ReqCoinDrop();
        }
    }

    void LaunchCoin() => m_COIN.CoinDrop(m_DP.GetXCenterPos(), m_DP.GetDirection());

    /// <summary>The display shows one coin's price, however many are in flight.</summary>
    void SetBet(uint value)
    {
        m_dwBetCount = value;
        m_FRAME.SetScore(T_SCORE.TS_BET, value == 0 ? 0 : m_dwGameCoinUnit);
    }

    void HitItem(CXDrawItemBeltInfo cell, float left, bool rightSide)
    {
        cell.HitPlay();
        m_EFFECT.AddItemHitEffect(cell, left, CXDrawITEM.m_fYPos, CXDrawITEM.m_fW, CXDrawITEM.m_fH);
        if (!IsDemoMode)
        {
            hitReport.item = (short)cell.m_tItem;
            hitReport.rightOil = rightSide;
            hitReport.fX = left;
            hitReport.fY = CXDrawITEM.m_fYPos;
            Client.ReqHitItem(hitReport);
        }

        // On a live deck this only shows the box's prize, which OnRecvHitItem books. A
        // demonstration sends no report, so its spin is counted here.
        if (cell.m_tItem == T_ITEM.TI_ITEM_3)
            OpenBox(cell.m_iPrize, left);
        else if (cell.m_tItem == T_ITEM.TI_ITEM_1 && IsDemoMode)
            m_dwDemoSpinCount++;
    }

    void OpenBox(int amount, float left)
    {
        if (m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_TBOX, amount) is not { } prize)
            return;

        // Centres the picture on the cell: 60 wide on a 100 wide cell at 200, it starts at 220.
        m_EFFECT.AddANI(prize.m_EANF, left + (CXDrawITEM.m_fW - prize.m_EANF.GetWidth()) / 2, CXDrawITEM.m_fYPos);
        Log.Info("tbox hit");
    }
}
