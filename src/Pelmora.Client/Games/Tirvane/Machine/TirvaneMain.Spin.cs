namespace Pelmora.Client.Games.Tirvane;

// The spin cycle, from asking for a spin to the server's closing answer.
public sealed partial class TirvaneMain
{
    const int StartDelay = 51;
    const int WindBackFrom = 796;
    const int WindBackTicks = 11;
    const int FullSpeedTicks = 31;

    /// <summary>The first tick of the spin clock with all reels at rest.</summary>
    const int WinPhaseFrom = 261;

    /// <summary>The tick of the spin clock at which highlights and titles begin, and a losing spin ends.</summary>
    const int WinShowFrom = 266;

    /// <summary>Ticks since the spin was asked for, in the wind-back, and at full speed.</summary>
    int delay1, delay2, delay3;

    /// <summary>The spin clock: ticks since the run-out began.</summary>
    int delay4;

    /// <summary>The spin of this cycle has been asked for.</summary>
    bool CountFlag2;

    /// <summary>The frame of the roll bars, which mark the winning lines.</summary>
    int boog;

    /// <summary>Ticks that a win show lasts beyond <see cref="JumSuTurn"/>.</summary>
    int imsiWinState;

    public eAlphaState DemoAlphaState { get; private set; }

    bool WinShowIsOver => delay4 > JumSuTurn + imsiWinState;

    public void OnGameFinFromServer()
    {
        TicketOutCheck(true);

        // A game that the server closes unasked must not leave its clocks to the next spin.
        if (DemoAlphaState != eAlphaState.AlphaState_wait)
            AbandonSpin();
        DemoAlphaState = eAlphaState.AlphaState_0;
    }

    /// <summary>Lets the idle state ask for its spin anew.</summary>
    public void ForgetSpinRequest()
    {
        CountFlag2 = false;
        delay1 = 0;
    }

    void DrawDemoAlphaState()
    {
        m_pProbClient.RetryRefused();
        switch (DemoAlphaState)
        {
            case eAlphaState.AlphaState_0:
                DrawRestingReels();
                AwaitSpin();
                break;
            case eAlphaState.AlphaState_10:
                WindReelsBack();
                break;
            case eAlphaState.AlphaState_20:
                RunReels();
                break;
            case eAlphaState.AlphaState_30:
                delay4++;
                AlphaX += 20;
                StopReels();
                WinPhase();
                EndTest();
                break;
            default:
                DrawRestingReels();
                break;
        }
    }

    void AwaitSpin()
    {
        if (!IsLive || !m_pProbClient.m_spinEnd || giftflag || (!m_pProbClient.m_spinDataRecved && Spin < 1))
            return;
        if (!CountFlag2)
        {
            // Only the display: the count itself comes with the server's answer.
            int imsiSpin = Spin - 1;
            SetSpinSu(imsiSpin);
            m_pProbClient.ReqSpinData();
            CountFlag2 = true;
        }
        if (++delay1 < StartDelay || !m_pProbClient.m_spinDataRecved)
            return;

        SetSpinDataFromServer(false);
        AlphaX = WindBackFrom;
        delay1 = 0;
        boog = 0;
        boomflag = 0;
        ResetHighlights();
        DemoAlphaState = eAlphaState.AlphaState_10;
    }

    void WindReelsBack()
    {
        AlphaX -= 5;
        DrawMovingReels(WindBack);
        if (++delay2 < WindBackTicks)
            return;
        delay2 = 0;
        CallDemon();
        DemoAlphaState = eAlphaState.AlphaState_20;
    }

    void RunReels()
    {
        AlphaX += 30;
        DrawMovingReels(FullSpeed);
        if (++delay3 < FullSpeedTicks)
            return;
        delay3 = 0;
        DemoAlphaState = eAlphaState.AlphaState_30;
    }

    void WinPhase()
    {
        if (!IsWinningSpin || delay4 < WinPhaseFrom)
            return;
        m_pProbClient.ReqSpinEnd();
        if (delay4 % 2 == 0)
            boog = Math.Min(boog + 1, Roolbar.Length - 1);
        for (int line = 0; line < ReelStrips.Lines; line++)
        {
            if (Win[line] > 0 || Fever[line] > 0)
                Draw(835 + 124 * line, 105, Roolbar, boog);
        }
        if (delay4 == WinPhaseFrom)
            Play(WinSounds.For(JumSuTurn, total, givewin, HasFever, series[SpinSlot.Title]));
        imsiWinState = WinSum switch { < 1000 => 100, < 10000 => 200, _ => 300 };
    }

    void EndTest()
    {
        bool winning = IsWinningSpin;
        if (winning ? !WinShowIsOver : delay4 < WinShowFrom)
            return;

        if (hint[SpinSlot.EventProgress] == hint[SpinSlot.EventStart] + SpinCode.EventLength)
        {
            qmod = ShutterOpen;
            ActionTirvane = NoEvent;
        }

        // A win keeps its title code, and with it the lit title plate, until the next spin.
        if ((IsKwarinEffect(imsieffect) && EventIsOver) || standdardflag == SpinCode.ChangeToBars)
        {
            ClearCellFlags();
            if (ChangeStrips())
                SpinEnd(_resetSeries3: !winning, _checkStanddardFlag: true);
        }
        else
        {
            SpinEnd(_resetSeries3: !winning, _checkStanddardFlag: false);
        }
    }

    void SpinEnd(bool _resetSeries3, bool _checkStanddardFlag)
    {
        if (_resetSeries3)
            series[SpinSlot.Title] = 0;
        if (_checkStanddardFlag && EventIsOver)
            standdardflag = 0;
        ClearSpin();
        DemoAlphaState = eAlphaState.AlphaState_wait;
        m_pProbClient.ReqSpinEnd();
        m_pProbClient.ReqGameFin();
    }

    /// <summary>Ends a spin wherever it stands, without a word to the server.</summary>
    void AbandonSpin()
    {
        ClearSpin();
        delay1 = delay2 = delay3 = qmodcount = 0;
        DemoAlphaState = eAlphaState.AlphaState_0;
    }

    void ClearSpin()
    {
        AlphaX = delay4 = 0;
        ZeroMemory(StateY);
        WinSum = total = givewin = imsiWinSum = imsiWinSum1 = imsisave = 0;
        JumFlag = CountFlag2 = false;
        ClearCellFlags();
        SoundJumsooCount?.Stop();
    }
}
