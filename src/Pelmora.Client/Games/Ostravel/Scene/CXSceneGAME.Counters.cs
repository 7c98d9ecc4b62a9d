using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

// The machine's counters, and the payout of winnings as tickets.
public sealed partial class CXSceneGAME
{
    const uint TicketIntervalMs = 1500;

    /// <summary>Out of credit, a remainder up to this beside whole tickets does not hold their payout back.</summary>
    const uint SmallGiftRemainder = 50;

    /// <summary>When the payout began or the last ticket was asked for.</summary>
    uint m_dwCommGiftSendTime;

    /// <summary>The price of a coin.</summary>
    public uint m_dwGameCoinUnit = sOSTRAVEL_INITDATA.DefaultCoinUnit;

    /// <summary>The gift that forces a payout and holds spins back. The display never shows more.</summary>
    public uint m_dwGiftOutUnit = sOSTRAVEL_INITDATA.DefaultGiftOutUnit;

    /// <summary>The value of a ticket.</summary>
    public uint m_dwGiftUnit = sOSTRAVEL_INITDATA.DefaultGiftUnit;

    /// <summary>The most tickets in one payout.</summary>
    public uint m_dwMaxGiftOutCount = sOSTRAVEL_INITDATA.DefaultMaxGiftOutCount;

    /// <summary>The value of the coins in flight.</summary>
    public uint m_dwBetCount;

    /// <summary>The oil in a full gauge.</summary>
    public uint m_dwOilRate;

    public uint m_dwCreditCount;

    /// <summary>The winnings.</summary>
    public uint m_dwGiftCount;

    /// <summary>The spins owed.</summary>
    public uint m_dwSpinCount;

    public uint m_dwLOilCount;
    public uint m_dwROilCount;

    /// <summary>The gift still to be paid out in tickets.</summary>
    public int m_iCommGiftToGo;

    /// <summary>The tickets of the payout under way.</summary>
    public uint m_dwGiftSendCount;

    public bool IsPayingOut => m_iCommGiftToGo > 0;

    public void SetCredit(uint value, bool show = true, bool keyPressed = false, bool immediate = false)
    {
        m_dwCreditCount = value;
        if (show)
            m_FRAME.SetScore(T_SCORE.TS_CREDIT, value, keyPressed, immediate);
    }

    public void SetGift(uint value, bool show = true, bool keyPressed = false, bool immediate = false)
    {
        m_dwGiftCount = value;
        if (show)
            m_FRAME.SetScore(T_SCORE.TS_GIFT, Math.Min(value, m_dwGiftOutUnit), keyPressed, immediate);
    }

    public void SetSpin(uint value, bool show = true, bool keyPressed = false, bool immediate = false)
    {
        m_dwSpinCount = value;
        if (show)
            m_FRAME.SetScore(T_SCORE.TS_SPIN, value, keyPressed, immediate);
    }

    /// <summary>Takes over and shows the three counters that the machine record holds.</summary>
    public void SetCounters(MachineUnit unit)
    {
        SetCredit((uint)unit.machineCredit);
        SetGift((uint)unit.machineGift);
        SetSpin((uint)unit.machineSpin);
    }

    public void SubCredit(uint amount, bool show = true) => SetCredit(m_dwCreditCount - Math.Min(amount, m_dwCreditCount), show);

    public void SubGift(uint amount, bool show = true) => SetGift(m_dwGiftCount - Math.Min(amount, m_dwGiftCount), show);

    public void SetLOil(uint value) => m_FRAME.SetLOilScore(m_dwLOilCount = value);

    public void SetROil(uint value) => m_FRAME.SetROilScore(m_dwROilCount = value);

    public void OnRecvInitData(ByteBuffer buffer)
    {
        var data = new sOSTRAVEL_INITDATA();
        data.Read(buffer);

        // The units come first, because the gift display is capped by one of them. A unit or ticket count of 0 keeps its
        // default: a payout of no tickets would never be made, and a full gift would then hold every spin back for good.
        m_dwGameCoinUnit = data.m_dwGameCoinUnit == 0 ? sOSTRAVEL_INITDATA.DefaultCoinUnit : data.m_dwGameCoinUnit;
        m_dwGiftOutUnit = data.m_dwGiftOutUnit == 0 ? sOSTRAVEL_INITDATA.DefaultGiftOutUnit : data.m_dwGiftOutUnit;
        m_dwGiftUnit = data.m_dwGiftUnit == 0 ? sOSTRAVEL_INITDATA.DefaultGiftUnit : data.m_dwGiftUnit;
        m_dwMaxGiftOutCount = data.m_dwMaxGiftOutCount == 0 ? sOSTRAVEL_INITDATA.DefaultMaxGiftOutCount : data.m_dwMaxGiftOutCount;
        m_dwOilRate = data.m_dwOilRate;

        SetCounters(m_pOstravel.StoreCounters(data.m_dwCreditCount, data.m_dwGiftCount, data.m_dwSpinCount));
        SetLOil(data.m_dwLOilCount);
        SetROil(data.m_dwROilCount);
        m_iCommGiftToGo = data.m_iCommGiftToGo;
        m_dwGiftSendCount = data.m_dwGiftSendCount;
        m_dwRTurnMax = data.m_dwRTurnMax;
        m_bPrizeItemMode = data.m_bPrizeItemMode;
        m_bHighEffefctMode = data.m_bHighEffefctMode > 0;
        m_bHighSign = data.m_bHighSign > 0;
        for (int reel = 0; reel < CXDrawREEL.ReelCount; reel++)
            m_REEL.SetReelPosition(reel, data.dwStopLine[reel], _forcePos: true);
    }

    /// <summary>The answer carries the machine's whole state, which holds whether or not a ticket was paid.</summary>
    public void OnRecvTicketOut(in sOSTRAVEL_TICKET_OUT record)
    {
        m_iCommGiftToGo = record.m_iCommGiftToGo;
        m_dwGiftSendCount = record.m_dwGiftSendCount;
        SetCredit(record.m_dwCreditCount);
        SetGift(record.m_dwGiftCount);
        SetSpin(record.m_dwSpinCount);
        SetLOil(record.m_dwLOilCount);
        SetROil(record.m_dwROilCount);
    }

    public void OnRecvGameFin(MachineUnit unit) => SetCounters(unit);

    /// <summary>Pays out when the gift is full, or when nothing but whole tickets is left to play with.</summary>
    void CheckPayout()
    {
        if (m_FRAME.GetScoreAni(T_SCORE.TS_GIFT) || IsPayingOut)
            return;

        var (tickets, remainder) = Math.DivRem(m_dwGiftCount, m_dwGiftUnit);
        if (m_dwGiftCount >= m_dwGiftOutUnit || (m_dwCreditCount < m_dwGameCoinUnit && remainder < m_dwGameCoinUnit))
            EjectGift(tickets);
    }

    void CheckSmallGiftPayout()
    {
        var (tickets, remainder) = Math.DivRem(m_dwGiftCount, m_dwGiftUnit);
        if (m_dwCreditCount == 0 && remainder <= SmallGiftRemainder)
            EjectGift(tickets);
    }

    void EjectGift(uint tickets)
    {
        // A payout is never more than the gift-out unit. Claimed whole, it would clear the gift and ask for no ticket,
        // and the gift would come back with the server's next answer to be cleared again, never paid.
        tickets = Math.Min(Math.Min(tickets, m_dwMaxGiftOutCount), m_dwGiftOutUnit / m_dwGiftUnit);
        if (IsDemoMode || tickets == 0 || IsPayingOut)
            return;

        m_dwGiftSendCount = tickets;
        m_iCommGiftToGo = (int)(tickets * m_dwGiftUnit);
        m_dwCommGiftSendTime = Now;

        // What is left beside the tickets is for the server to say, in the first ticket answer.
        ClearPlay();
    }

    void RequestTicketWhenDue()
    {
        if (!IsPayingOut || Now - m_dwCommGiftSendTime < TicketIntervalMs)
            return;

        m_dwCommGiftSendTime = Now;
        Client.ReqTicketOut();
    }

    /// <summary>Clears everything but the credit and the oil.</summary>
    void ClearPlay()
    {
        SetGift(0);
        SetSpin(0);
        SetBet(0);
        StraightenRoad();
    }
}
