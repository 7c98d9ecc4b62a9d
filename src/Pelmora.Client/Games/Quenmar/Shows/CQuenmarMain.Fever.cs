using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The start and the end of a fever: curtains or a rock cover the reels while their strips change.
public sealed partial class CQuenmarMain
{
    const int CurtainClosed = 7, CurtainsOpenTick = 100;
    const int RockLanded = 18, RockStanding = 13;
    const int RockStandsTick = 200, LockTurnsTick = 249, LockCatchesTick = 700, LockClicksTick = 800, LockBlinksTick = 850;
    const int RockDecidesTick = 1000, RockLeavesTick = 150;
    const int LockFrames = 16, LockOpen = 0, LockShut = 8;
    const int BurstClears = 13;

    /// <summary>The count of <see cref="CurttenDelay"/> that a show waits out at its end.</summary>
    const int ClosingWait = 10;

    static readonly Place RockPlace = new(0, 84, 800, 459), LockPlace = new(240, 233, 320, 140);

    /// <summary>1 once the reels of a fever's last spin have stopped.</summary>
    public int FeverStopFlag;

    /// <summary>The tick of the fever show, from 1; the frame of its curtains or rock; its closing wait.</summary>
    public int CurttenOpen, CurttenCount, CurttenDelay;

    /// <summary>The frame of the bursting rock.</summary>
    int CountFlag;

    /// <summary>1 once the rock that ends a fever has landed.</summary>
    int RockFlag;

    /// <summary>The lock's frame and its ticks per frame; the next show takes both up where this one left them.</summary>
    int LockCount, JuValue;

    bool LockOpens => LockRand == 0;

    public void CurttenOpenFun()
    {
        if (CloseCurtains())
        {
            NoEfftFlag = 1;
            Free.AsSpan().Clear();
            SwitchToFeverStrips();
        }
        else if (CurtainsMayOpen && FeverTime == 1)
        {
            if (Uncover())
                FeverTime = 0;
            if (CurttenCount == 5)
                Play(Clips.CurtainOpen);
        }

        DrawCurtains();
    }

    public void CurttenCloseFun()
    {
        if (CloseCurtains())
            RestoreNormalStrips();
        else if (CurtainsMayOpen && FeverStopFlag == 1 && Uncover())
            FeverStop = FeverStopFlag = CurttenFlag = 0;

        DrawCurtains();
    }

    public void RockLockFun()
    {
        switch (++CurttenOpen)
        {
            case < RockStandsTick:
                RollRockIn();
                break;
            case < RockDecidesTick:
                Draw(lpRock.At(CurttenCount), RockPlace);
                CurttenCount = RockStanding;
                if (LockOpens)
                    SwitchToFeverStrips();
                if (CurttenOpen >= LockTurnsTick)
                    TurnLock();
                break;
            default:
                if (LockOpens)
                    RollRockBack();
                else
                    BurstRock();
                break;
        }
    }

    public void FeverStopFun()
    {
        int tick = ++CurttenOpen;
        if (tick < 5)
        {
            CurttenCount = 0;
        }
        else if (tick < RockLeavesTick && tick % 5 == 1)
        {
            if (RockFlag == 1)
            {
                CurttenCount = RockStanding;
                RestoreNormalStrips();
            }
            else if (++CurttenCount >= RockLanded)
            {
                RockFlag = 1;
            }
        }
        else if (tick >= RockLeavesTick && FeverStopFlag == 1)
        {
            RockFlag = 0;
            if (tick % 3 == 1 && Uncover())
                FeverStop = FeverStopFlag = 0;
        }

        if (CurttenDelay == 0)
            Draw(lpRock.At(CurttenCount), RockPlace);
    }

    bool CurtainsMayOpen => CurttenOpen >= CurtainsOpenTick && CurttenOpen % 5 == 1;

    /// <summary>Counts a curtain show's tick; true on the two ticks on which the reels change behind the closed curtains.</summary>
    bool CloseCurtains()
    {
        QuenmarFeverState = Math.Min(QuenmarFeverState, 0);
        if (++CurttenOpen < 5)
            CurttenCount = 0;
        else if (CurttenOpen < CurtainsOpenTick && CurttenOpen % 10 == 1 && ++CurttenCount > CurtainClosed)
        {
            CurttenCount = CurtainClosed;
            return true;
        }

        return false;
    }

    /// <summary>Takes the cover back a frame, then waits; true when the show is over.</summary>
    bool Uncover()
    {
        if (CurttenCount > 0)
            CurttenCount--;
        return CurttenCount == 0 && WaitOut();
    }

    bool WaitOut()
    {
        if (++CurttenDelay <= ClosingWait)
            return false;

        MoveCount = HandBack;
        return true;
    }

    void DrawCurtains()
    {
        if (CurttenDelay != 0)
            return;

        Draw(lpDoorL.At(CurttenCount), new(0, 83, 400, 461));
        Draw(lpDoorR.At(CurttenCount), new(400, 83, 400, 461));
    }

    void RollRockIn()
    {
        if (CurttenOpen % 5 == 0 && ++CurttenCount >= RockLanded)
        {
            CurttenCount = RockLanded;
            NoEfftFlag = 1;
            Free.AsSpan().Clear();
        }

        Draw(lpRock.At(CurttenCount), RockPlace);
    }

    void TurnLock()
    {
        int tick = CurttenOpen;
        int finalFrame = LockOpens ? LockOpen : LockShut;
        JuValue = tick switch { LockTurnsTick => 3, < 400 => 1, < 500 => 3, < 600 => 5, < LockCatchesTick => 7, _ => 10 };
        PlayWhile(tick < LockClicksTick, Clips.LockSpin);
        if (tick >= LockClicksTick)
            Play(Clips.LockStop);

        if (tick % JuValue == 0 && (tick < LockCatchesTick || LockCount != finalFrame))
            LockCount = (LockCount + 1) % LockFrames;

        if (tick < LockBlinksTick)
            Draw(lpRockLock.At(LockCount), LockPlace);
        else if (tick % 40 >= 21)
            Draw(lpRockLock.At(finalFrame), LockPlace);
    }

    void RollRockBack()
    {
        Draw(lpRock.At(CurttenCount), RockPlace);
        if (CurttenOpen % 8 == 0 && CurttenCount > 0 && CurttenCount-- == RockStanding)
            Play(Clips.RockBack);
        if (CurttenCount == 0 && WaitOut())
            QuenmarFeverState = FeverTime = 0;
    }

    void BurstRock()
    {
        if (CurttenOpen % 5 == 0 && CountFlag < lpRockBoom.Length - 1)
            CountFlag++;
        Draw(lpRockBoom.At(CountFlag), RockPlace);
        if (CountFlag < BurstClears)
            return;

        Free.AsSpan().Clear();
        QuenmarFever = QuenmarSumState = 0;
        if (WaitOut())
        {
            QuenmarFeverState = 1;
            FeverTime = 0;
        }
    }

    void SwitchToFeverStrips()
    {
        if (QuenmarSumState is >= 20 and <= 22 or >= 41 and <= 43)
        {
            Array.AsSpan().Fill(5);
            ReelValue = Strips.ColourSet;
        }
        else if (QuenmarSumState is >= 30 and <= 32)
        {
            ReelValue = Strips.BarSet;
        }
    }

    void RestoreNormalStrips()
    {
        QuenmarSumState = 0;
        ClearLines();
        ReelValue = Strips.NormalSet;
        (Array[0], Array[1], Array[2], Array[3]) = (imsiArray0, imsiArray1, imsiArray2, imsiArray3);
        if (QuenmarFever > 0)
            QuenmarFever--;
    }
}
