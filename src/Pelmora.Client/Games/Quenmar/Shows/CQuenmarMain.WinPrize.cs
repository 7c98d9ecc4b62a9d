namespace Pelmora.Client.Games.Quenmar;

// The presentation of a win: lamps, the evaluation, one of five shows, and the count into the save meter.
public sealed partial class CQuenmarMain
{
    // The values of ActionState.
    public const int Evaluating = 0, FireShow = 5, QuenmarShow = 10, HighShow = 20, MidShow = 30, LowShow = 40, CountingUp = 50;

    /// <summary>The largest win that may be staked in the double-up.</summary>
    const int MaxStake = 500;

    /// <summary>How long the win stands before it is counted, and the meters after.</summary>
    const int CountWaitTicks = 20, CountHoldTicks = 50;

    static readonly int[] LineLampY = [168, 304, 440];

    public int ActionState;

    /// <summary>Ticks of the evaluation.</summary>
    public int ActionTurn;

    /// <summary>Ticks in the count-up, and ticks since it reached 0.</summary>
    public int Discount, DiscountTurn;

    /// <summary>1: the lamps of the winning lines stay dark.</summary>
    public int NoEfftFlag;

    /// <summary>Non-zero would bar the double-up and the smoke and carpet teasers; no show needs that.</summary>
    public int JackPotStat;

    /// <summary>The double-up is on offer.</summary>
    public bool m_bDoubleChance;

    bool HasFeverLine => Free[0] > 0 || Free[1] > 0 || Free[2] > 0;

    bool HasPrize => Win[0] > 0 || Win[1] > 0 || Win[2] > 0 || HasFeverLine || EventFlag > 0;

    public void FrameMove_WinPrize()
    {
        if (!HasPrize || SinceRest < 0)
            return;

        if (SinceRest == 1 && !HasFeverLine && WinSum > 0)
            Play(WinSum >= BigWin ? Clips.BigChime : Clips.SmallChime);
        DrawWinLamps();
        SmokeCount[0] = Teaser.None;
        Stop(Clips.Teasers);
        HoldForPresentation();
        AnnounceFeverLine();

        if (DouFlag == 0 && MoveCount == PresentingAt)
        {
            StepShow();
        }
        else if (DouFlag == 1)
        {
            NoEfftFlag = 1;
            MoveCount = DoublingAt;
        }

        OfferDoubleUpOrEndSpin();
    }

    /// <summary>Makes or withdraws the offer, and has the host's buttons follow a change.</summary>
    public void SetDoubleChance(bool offered)
    {
        if (m_bDoubleChance == offered)
            return;

        m_bDoubleChance = offered;
        m_pQuenmar.CheckDoubleGame();
    }

    public void UpDownCount()
    {
        if (ActionState <= Evaluating)
            return;

        int step = imsiWinSum switch { <= 0 => 0, < 1000 => 10, < 100000 => 110, _ => 1110 };
        imsiWinSum -= step;
        imsiSave += step;
    }

    void DrawWinLamps()
    {
        for (int line = 0; line < Strips.Lines; line++)
        {
            if ((Win[line] > 0 && NoEfftFlag != 1) || Free[line] > 0 || EventFlag == line + 1)
                Draw(lpBarLine, new(27, LineLampY[line], 745, 26));
        }

        if (WinSum <= 0 || NoEfftFlag != 0 || !Blinks(Count4))
            return;
        if (SinceRest > 0)
            Draw(lpJumSooLed, new(371, 544, 161, 56));
        if (Count4 > EffectCount - 60)
            Draw(lpJumSooLed, new(628, 544, 161, 56));
    }

    void HoldForPresentation()
    {
        if (DouFlag != 0 || EffetFlag != 0 || SinceRest < 5)
            return;

        MoveCount = PresentingAt;
        if (!Blinks(Count4))
            return;
        Draw(lpBoardAni, new(194, 9, 412, 65));
        if (WinSum > 2500)
            Draw(lpBoardAni2, new(110, 0, 577, 253));
    }

    void AnnounceFeverLine()
    {
        if (!HasFeverLine)
            return;

        if (Blinks(Count4))
            Draw(lpFeverAni, new(0, 0, 192, 79));
        PlayWhile(SinceRest < 100, Clips.FeverLine);
    }

    void StepShow()
    {
        switch (ActionState)
        {
            case Evaluating:
                Evaluate();
                break;
            case FireShow:
                JackPotinFun();
                break;
            case QuenmarShow:
                JackPotWin();
                break;
            case HighShow:
                HighWin();
                break;
            case MidShow:
                MidWin();
                break;
            case LowShow:
                LowWin();
                break;
            case CountingUp:
                CountUp();
                break;
        }

        if (Discount > CountWaitTicks && imsiWinSum > 0 && QuenmarSumState == 0 && FeverTime == 0)
            Play(Clips.Count);
        if ((ActionState < CountingUp && Count4 % 30 < 20) || Discount is >= 1 and <= CountWaitTicks)
        {
            EngineInit();
            WinFeverSum();
        }
    }

    void Evaluate()
    {
        ActionTurn++;
        AllEffect();
        if (ActionTurn < EffectCount)
            return;

        ActionState = WinSum switch
        {
            _ when jackValue > 200 && Seriescount == 0 => FireShow,
            _ when Window.HasFourQuenmars => QuenmarShow,
            _ when WinHaveFlag == 1 => CountingUp,
            >= 32000 => HighShow,
            >= 20000 => MidShow,
            >= 10000 => LowShow,
            _ => Window.HasBarThree ? LowShow : CountingUp,
        };
        if (ActionState == LowShow && WinSum < 10000)
            Play(Clips.BarSong);
    }

    void CountUp()
    {
        Stop(Clips.Shows);
        Discount++;
        if (imsiWinSum < 1)
        {
            Stop(Clips.Count);
            WinSum = 0;
            Soo.AsSpan().Clear();
            if (++DiscountTurn > CountHoldTicks && FeverTime == 0 && FeverStop == 0)
            {
                JackPotStat = 0;
                MoveCount = HandBack;
            }
        }
        else if (Discount > CountWaitTicks)
        {
            UpDownCount();
            WinFeverSum();
        }
    }

    void OfferDoubleUpOrEndSpin()
    {
        bool mayStake = WinSum is >= 1 and <= MaxStake && DataValue == 0 && ReelValue == Strips.NormalSet;
        if (!mayStake && DouFlag == 0 && IsLive)
            m_pProbClient.ReqSpinEnd();

        // A spin has one double-up, so what is left after it is not offered again.
        if (!mayStake || DouFlag != 0 || EffetFlag != 0)
        {
            SetDoubleChance(false);
        }
        else if (FireValue <= 0)
        {
            Draw(lpDBChans, new(324, 488, 151, 46));
            SetDoubleChance(true);
        }
    }
}
