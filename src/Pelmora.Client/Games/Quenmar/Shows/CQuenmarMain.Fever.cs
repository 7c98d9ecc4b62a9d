using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The start and the end of a fever: curtains or a rock cover the reels while their strips change.
public sealed partial class CQuenmarMain
{
    const int CurtainClosed = 7, CurtainsOpenTick = 100;

    /// <summary>The count of <see cref="CurttenDelay"/> that a show waits out at its end.</summary>
    const int ClosingWait = 10;

    /// <summary>1 once the reels of a fever's last spin have stopped.</summary>
    public int FeverStopFlag;

    /// <summary>The tick of the fever show, from 1; the frame of its curtains or rock; its closing wait.</summary>
    public int CurttenOpen, CurttenCount, CurttenDelay;

    bool CurtainsMayOpen => CurttenOpen >= CurtainsOpenTick && CurttenOpen % 5 == 1;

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

    /// <summary>Counts a curtain show's tick; true on the two ticks on which the reels change behind the closed curtains.</summary>
    bool CloseCurtains()
    {
        QuenmarFeverState = Math.Min(QuenmarFeverState, 0);
        if (++CurttenOpen < 5)
            CurttenCount = 0;
        if (CurttenOpen is < 5 or >= CurtainsOpenTick || CurttenOpen % 10 != 1 || ++CurttenCount <= CurtainClosed)
            return false;

        CurttenCount = CurtainClosed;
        return true;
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
