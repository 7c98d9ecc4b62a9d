/*
 * Plays two scenes in which a rock stands over the stage while the reel strips are swapped.
 * RockLockFun rolls it in, spins a lock and then rolls the rock back or bursts it; FeverStopFun
 * brings it in to end a fever. Each call is one tick. Both count in CurttenOpen and keep the
 * rock's frame in CurttenCount, so only one may run at a time. CountUp waits for FeverTime and
 * FeverStop to be 0 before it hands back.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The fever shows with the rock, whose lock decides whether the fever opens.
public sealed partial class CQuenmarMain
{
    const int RockLanded = 18, RockStanding = 13;
    const int RockStandsTick = 200, LockTurnsTick = 249, LockCatchesTick = 700, LockClicksTick = 800, LockBlinksTick = 850;
    const int RockDecidesTick = 1000, RockLeavesTick = 150;
    const int LockFrames = 16, LockOpen = 0, LockShut = 8;
    const int BurstClears = 13;

    static readonly Place RockPlace = new(0, 84, 800, 459), LockPlace = new(240, 233, 320, 140);

    /// <summary>The frame of the bursting rock.</summary>
    int CountFlag;

    /// <summary>1 once the rock that ends a fever has landed.</summary>
    int RockFlag;

    /// <summary>The lock's frame and its ticks per frame; the next show takes both up where this one left them.</summary>
    int LockCount, JuValue;

    /// <summary>
    /// Read anew on every tick, so LockRand must hold still through the show, or the strips, the
    /// lock's final frame and the rock's exit would disagree.
    /// </summary>
    bool LockOpens => LockRand == 0;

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
            // From frame 0 the steps fall on ticks 6, 11 and so on: the rock lands at 91 (6 + 17 x
            // 5), and the strips change at 96.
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

        // From tick 700 the lock moves one frame in ten ticks until it meets its final frame. That
        // takes at most 15 steps, at 700 to 840, so it rests before the blinking starts at 850.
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
        // The test sees the value before the decrement: tick 1000 takes 13 to 12 and sounds the
        // clip, and frame 0 comes at 1096 (1000 + 12 x 8).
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

        // Reached from tick 1060 if CountFlag began at 0, and repeated on each tick until WaitOut
        // returns true.
        Free.AsSpan().Clear();
        QuenmarFever = QuenmarSumState = 0;
        if (WaitOut())
        {
            QuenmarFeverState = 1;
            FeverTime = 0;
        }
    }
}
