namespace Pelmora.Client.Games.Quenmar;

// The machine's copy of the spin record. The shows change it as they go; the next record replaces it.
public sealed partial class CQuenmarMain
{
    /// <summary>The <see cref="WinState"/> that lifts the big win digits off the centre line.</summary>
    const int CentreWinState = 2;

    /// <summary>From this amount a win has its own chime, music and ticker text.</summary>
    const int BigWin = 2000;

    /// <summary>The stop of each reel: the strip position on the centre row.</summary>
    public readonly int[] Array = new int[Strips.Reels];

    /// <summary>The win and the fever value of each <see cref="Line"/>.</summary>
    public readonly int[] Win = new int[Strips.Lines], Free = new int[Strips.Lines];

    /// <summary>The running <see cref="Teaser"/>.</summary>
    public readonly int[] SmokeCount = new int[1];

    /// <summary>The strip set on the reels.</summary>
    public int ReelValue;

    public int WinSum, WinState, WinHave;

    /// <summary>1: the win is counted up without a show.</summary>
    public int WinHaveFlag;

    /// <summary>The win that may be staked in the double-up, which a non-zero <c>DataValue</c> forbids.</summary>
    public int WinSumNod, DataValue;

    /// <summary>The double-up's art set.</summary>
    public int nRand;

    /// <summary>What the save meter shows while a win is counted into it.</summary>
    public int imsiSave;

    /// <summary>The multiplier: 1 x2, 2 x3, 3 x5, from 4 x10.</summary>
    public int Seriescount;

    /// <summary>The line, 1 to 3, on which a fever chance shows.</summary>
    public int EventFlag;

    /// <summary>Free spins left, and the fever spin's number as the ticker knows it.</summary>
    public int FeverSpin, ImsiFeverSpin;

    /// <summary>1: a fever starts, or ends, after this spin.</summary>
    public int FeverTime, FeverStop;

    /// <summary>Above 0 while the fever frame stands; the fever's kind; 1 after a lock that stayed shut.</summary>
    public int QuenmarFever, QuenmarSumState, QuenmarFeverState;

    /// <summary>1: the fever's shows use the curtains, else the rock, whose lock opens when <c>LockRand</c> is 0.</summary>
    public int CurttenFlag, LockRand;

    /// <summary>The stops to show when the fever is over.</summary>
    public int imsiArray0, imsiArray1, imsiArray2, imsiArray3;

    /// <summary>The jackpot's size; 1 while its fire burns; its points on the ticker.</summary>
    public int jackValue, jackpottrue, imsijppointwin;

    /// <summary>The server's count of a run of teasers towards a jackpot, and 1 while that run lasts.</summary>
    public int FireCount, FireValue;

    /// <summary>1 once this spin's outcome has been taken.</summary>
    public int EnginFlag;

    /// <summary>Steps taken of the demonstration script, whose last sets <c>ResetZero</c>.</summary>
    public long RollCount;
    public int ResetZero;

    ReelWindow Window => Strips.WindowOf(ReelValue, Array);

    public void SetSpinDataFromServer(bool init)
    {
        sQUENMAR_SPIN_DATA data = m_pProbClient.m_spinData;
        CopyMemory(Array, data.Array);
        CopyMemory(Win, data.Win);
        CopyMemory(Free, data.Free);
        CopyMemory(SmokeCount, data.SmokeCount);
        (WinSum, WinState, WinSumNod, imsiSave) = (data.WinSum, data.WinState, data.WinSumNod, data.imsiSave);
        (FeverSpin, ImsiFeverSpin, FeverTime, FeverStop) = (data.FeverSpin, data.ImsiFeverSpin, data.FeverTime, data.FeverStop);
        (QuenmarFever, QuenmarSumState, QuenmarFeverState) = (data.QuenmarFever, data.QuenmarSumState, data.QuenmarFeverState);
        (imsiArray0, imsiArray1, imsiArray2, imsiArray3) = (data.imsiArray0, data.imsiArray1, data.imsiArray2, data.imsiArray3);
        (nRand, LockRand, CurttenFlag, EventFlag) = (data.nRand, data.LockRand, data.CurttenFlag, data.EventFlag);
        (DataValue, ReelValue, Seriescount) = (data.DataValue, data.ReelValue, data.Seriescount);
        (WinHave, WinHaveFlag, FireCount, FireValue) = (data.WinHave, data.WinHaveFlag, data.FireCount, data.FireValue);
        (jackValue, jackpottrue, imsijppointwin) = (data.jackValue, data.jackpottrue, data.imsijppointwin);
        SetFeverSpinNum(FeverSpin);
        if (init)
            FrameMove_TicketCheck(true);
    }

    public static void CopyMemory(int[] destination, int[] source) => source.AsSpan(0, destination.Length).CopyTo(destination);

    /// <summary>Takes the outcome in, once the reels run too fast for the change of symbols to be seen.</summary>
    public void LoadEngine()
    {
        CurttenOpen = CurttenCount = CurttenDelay = imsiStand = BoomState = ActionState = 0;
        SetSpinDataFromServer(false);
        if (IsLive)
            m_pProbClient.ReqEventStartNotice();

        if (FireValue == 0 && IsLive)
            RestartTeasers();
        if (FireCount > 34)
        {
            FireCount = FireValue = 0;
            RestartTeasers();
        }
        else if (FireCount is >= 21 and <= 30 && FireValue == 1)
        {
            Stop(Clips.Teasers);
        }

        RestartAnimations();
        if (IsQuenmarDemo)
        {
            DeomFunction();
            if (Win[1] > Win[0] && Win[1] > Win[2] && Win[1] >= BigWin)
                WinState = CentreWinState;
            WinSum = Win[0] + Win[1] + Win[2];
        }

        jackimsi3 = jackimsi100 = 0;
    }

    /// <summary>Clears the last spin's result.</summary>
    public void QuenmarMainInit()
    {
        ClearResult();
        WinMessage = CountFlag = jpState = EffectCount = soricount = jackimsi9 = jackimsi1 = 0;
        LadyFlag = LadyFlag1 = CardCount = CardCount1 = NoEfftFlag = 0;
        Stop(Clips.FourQuenmars);
        Stop(Clips.ShowTheme);
    }

    public void DeomFunction()
    {
        if (DemoScript.StepFor(++RollCount) is not { } step)
            return;

        step.Stops?.CopyTo(Array, 0);
        if (step.Wins is not null)
        {
            CopyMemory(Win, step.Wins);
            Free.AsSpan().Clear();
        }

        Win[0] = step.TopWin ?? Win[0];
        Free[2] = step.BottomFree ?? Free[2];
        QuenmarSumState = step.SumState ?? QuenmarSumState;
        Seriescount = step.Series ?? Seriescount;
        SmokeCount[0] = step.Teaser ?? SmokeCount[0];
        ReelValue = step.StripSet ?? ReelValue;
        FeverTime = step.FeverTime ?? FeverTime;
        ImsiFeverSpin = step.FeverSpinNumber ?? ImsiFeverSpin;
        Stop(step.StoppedClips);
        if (step.Resets)
        {
            SetCredit(0, true);
            ResetZero = 1;
        }
    }

    /// <summary>Empties the machine at the end of the demonstration script.</summary>
    public void Reset()
    {
        m_pQuenmar.ResetPlayData();
        SetCredit(0, true);
        SetSave(0, true);
        ClearResult();
        FeverSpin = ImsiFeverSpin = QuenmarFever = HiFlag = LowFlag = SmokeCount[0] = imsiSave = GiveCount = 0;
        WinHave = WinHaveFlag = Seriescount = DataValue = jackpottrue = FireCount = FireValue = ReelValue = ResetZero = 0;
        RestartTeasers();
        RestartAnimations();
        EngineInit();
        Stop(Clips.WholeSpin);
    }

    void ClearResult()
    {
        ClearLines();
        WinSum = WinState = EventFlag = fevercount = imsiStand = EnginFlag = 0;
        CurttenOpen = CurttenCount = CurttenDelay = Discount = DiscountTurn = ActionTurn = 0;
    }

    void ClearLines()
    {
        Win.AsSpan().Clear();
        Free.AsSpan().Clear();
    }

    void RestartAnimations()
    {
        RestartHighlights();
        jackCount = LadyFlag = jackimsi9 = 0;
    }
}
