using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

// The spin cycle: its start, the hand-over to the fever shows and its end.
public sealed partial class CQuenmarMain
{
    /// <summary>A <see cref="MoveCount"/> well past the end, with which a show hands the spin back.</summary>
    const int HandBack = 500;

    const uint LowHoldMilliseconds = 10001;

    /// <summary>Auto start, as the host last copied it.</summary>
    public bool bSetAutoSpin;

    /// <summary>A spin runs, from its request to its end; its reels move only once the outcome is here.</summary>
    public bool bSpinReel, m_bReelMove;

    /// <summary>0 before the first spin, 1 once a spin's counters have been reset, 2 when they may be reset again.</summary>
    public int Initflag;

    /// <summary>How many ticks short of 360 the reels count as settled.</summary>
    public int ReelDelayTime;

    /// <summary>Ticks spent in spins.</summary>
    public int DemoLong;

    /// <summary>The millisecond clock when a Low key last held the end of a spin, and when that hold was last checked.</summary>
    public uint StopStart, StopEnd;

    /// <summary>The <see cref="MoveCount"/> at which a win is presented, at which a double-up runs, and past which a spin ends.</summary>
    int PresentingAt => 358 - ReelDelayTime;
    int DoublingAt => 359 - ReelDelayTime;
    int SettledAt => 360 - ReelDelayTime;

    bool ReelsSettled => SinceRest > 10;

    public bool GetCanSpin() =>
        FeverSpin > 0 || Credit >= MedalValue ||
        (Save < ProgramDefine.QUENMAR_SAVE_LIMIT_20000 && Save % ProgramDefine.QUENMAR_TICKET_5000 >= MedalValue);

    /// <summary>Drops the spin of a machine that the deck has left: the next machine knows nothing of it and could not finish it.</summary>
    public void AbandonSpin()
    {
        ClearDoubleUp();
        ClearSpinCounters();
        QuenmarMainInit();
        EngineInit();
        EffetFlag = FeverStopFlag = RockFlag = TicketFlag = GiftNo = 0;
        bSpinReel = m_bReelMove = false;
        StopAllClips();
    }

    void PrepareSpin()
    {
        if (Initflag == 0)
        {
            if (bSpinReel)
                ResetForSpin();
            DrawStopReel();
        }
        else if (Initflag == 2 && bSpinReel && !m_bReelMove)
        {
            // Only before the reels move, and whatever credit is left: a coin inserted during the last spin must not wipe its win.
            QuenmarMainInit();
            ResetForSpin();
        }
    }

    void ResetForSpin()
    {
        Stop(Clips.BigChime);
        ClearSpinCounters();
        Initflag = 1;
    }

    public void FrameMove_CheckCreditLow()
    {
        if (m_bReelMove)
            return;

        MoveCount = MoveState = 0;
        DrawStopReel();
        if (Initflag == 1)
        {
            Initflag = 2;
            Stop(Clips.Count);
        }
    }

    public void FrameMove_SpinReel()
    {
        if (!bSpinReel)
        {
            bool serverReady = !IsLive || (m_pProbClient.m_spinEnd && !m_pProbClient.m_playing);
            if (!serverReady || TicketFlag != 0 || !GetCanSpin() || !bSetAutoSpin)
                return;
            bSpinReel = true;
        }

        if (DemoLong++ == 0)
            Stop(Clips.Count);
        PlayWhile(SmokeCount[0] == Teaser.Smoke, Clips.Smoke);

        if (IsLive && !m_pProbClient.m_spinDataRecved)
        {
            m_pProbClient.ReqSpinData();
            return;
        }

        m_bReelMove = true;
        ReelSpeedMove1();
        ReelDelayTime = 80;
    }

    void RunFeverOrEndSpin()
    {
        // A double-up stands in for the count-up, so a fever show may follow either.
        bool nothingToCount = MoveCount == SettledAt && ReelsSettled && (WinSum == 0 || !HasPrize);
        bool presented = DiscountTurn > CountHoldTicks || nothingToCount || ReturnedFromDoubleUp;
        if (FeverStopFlag == 1 && presented)
        {
            if (CurttenFlag == 1)
                CurttenCloseFun();
            else
                FeverStopFun();
        }
        else if (FeverTime == 1 && presented)
        {
            if (CurttenFlag == 1)
                CurttenOpenFun();
            else
                RockLockFun();
        }
        else if (MoveCount > SettledAt && ReelsSettled && FeverStopFlag == 0 && FeverTime == 0 && !ReturningFromDoubleUp)
        {
            CloseSpin();
        }
    }

    void CloseSpin()
    {
        Stop(Clips.EndOfSpin);
        ClearShowCounters();
        yFlag = EffetFlag = 0;
        AddCount4 = BounceTicks;

        uint now = CommonUtility.timeGetTime();
        if (LowFlag == 1)
        {
            StopStart = now;
            LowFlag = 0;
            return;
        }

        StopEnd = now;
        if (StopEnd - StopStart >= LowHoldMilliseconds)
            EndSpin();
    }

    void EndSpin()
    {
        yy0 = yy1 = yy2 = yy3 = InCoinCount = EffectAni = MoveCount = 0;
        ViewSavePoint();
        if (Credit >= MedalValue)
            QuenmarMainInit();

        bSetAutoSpin = bSpinReel = m_bReelMove = false;
        if (IsLive)
        {
            m_pProbClient.ReqSpinEnd();
            m_pProbClient.ReqGameFin();
        }
    }

    void ClearSpinCounters()
    {
        ClearShowCounters();
        yFlag = yy0 = yy1 = yy2 = yy3 = 0;
        AddCount4 = BounceTicks;
    }

    void ClearShowCounters()
    {
        jpState = jackCount = jackimsi1 = jackimsi2 = jackimsi3 = jackimsi4 = jackimsi6 = jackimsi7 = jackimsi8 = 0;
        jackimsi10 = jackimsi11 = jackimsi12 = jackimsi19 = jackimsix13 = 0;
        MoveState = Count1 = Count2 = Count3 = Count4 = 0;
    }
}
