namespace Pelmora.Client.Games.Quenmar;

// One turn of the double-up: the wait for its card, and the display of a win, a loss or the finale.
public sealed partial class CQuenmarMain
{
    /// <summary>Keys are dropped for this long, so that a second press of Double is not taken for High.</summary>
    const int DeafTicks = 19;

    const int ResultClipTick = 10, ResultSettlesTick = 100, ResultTicks = 150;
    const int FinaleMusicTick = 60, FinaleTicks = 660;

    /// <summary>1: after a won turn the player goes on, or stops.</summary>
    int HiWinFlag, LowWinFlag;

    /// <summary>Ticks of the double-up, and the frame of what blinks in it.</summary>
    int CardCount, CardCount1;

    /// <summary>Both count the ticks of a result's display: the first for the label and the keys, the second for its events.</summary>
    public int TimeCount, WinFlag;

    /// <summary>Ticks of the finale.</summary>
    public int DBCount1;

    void RunTurn(DoubleUpArt art)
    {
        DrawLayers(art, OpeningLayers);
        DrawLayers(art, WaitingLayers[icount]);
        if (CheckSwitchPass())
        {
            if (!bDoubleGameWin)
                ShowLostTurn(art);
            else if (icount < LastTurn)
                ShowWonTurn(art);
            else
                ShowFinale(art);
        }

        DrawStake(art);
    }

    /// <summary>Counts the double-up's time; the opening layer does so, and every later turn once more.</summary>
    void StepCards(int blinkTicks)
    {
        if (++CardCount <= DeafTicks)
        {
            HiFlag = LowFlag = 0;
            SwitchPass = eSwitchPass.SWITCH_WAIT_BTN;
        }

        if (CardCount % blinkTicks == 1)
            CardCount1 ^= 1;
    }

    void ShowWonTurn(DoubleUpArt art)
    {
        DrawLayers(art, WonLayers[icount]);
        if (++WinFlag == ResultClipTick)
            Play(Clips.CardWon);
        if (WinFlag == ResultSettlesTick)
            DropKeys();

        bool labelShows = ++TimeCount <= art.WinLabelTicks[icount];
        if (TimeCount >= ResultTicks)
        {
            TimeCount = ResultTicks - 1;
            HiWinFlag = HiFlag & (VHiFlag | VLowFlag);
            LowWinFlag = LowFlag;
        }

        if (HiWinFlag == 1)
        {
            ClearTurn();
            DrawLayers(art, ++icount == 1 ? NextTurnLayers.AsSpan(1) : NextTurnLayers);
        }
        else if (LowWinFlag == 1)
        {
            EndDoubleUp();
        }

        EngineInit();
        if (labelShows)
            Draw(lpSubWin, WinLabel);
    }

    void ShowLostTurn(DoubleUpArt art)
    {
        DrawLayers(art, icount == 0 ? FirstLostLayers : LostLayers);
        if (++WinFlag == ResultClipTick)
            Play(Clips.CardLost);
        if (WinFlag == ResultSettlesTick)
            WinSum = 0;
        if (++TimeCount >= ResultTicks)
            EndDoubleUp();
        EngineInit();
    }

    void ShowFinale(DoubleUpArt art)
    {
        if (++DBCount1 == ResultClipTick)
            Play(Clips.CardWon);
        if (DBCount1 == FinaleMusicTick)
            Play(Clips.FinaleDance);

        if (DBCount1 <= art.WinLabelTicks[LastTurn])
        {
            DrawLayers(art, FinaleLayers);
            Draw(lpSubWin, WinLabel);
            if (DBCount1 == art.WinLabelTicks[LastTurn])
                DropKeys();
            EngineInit();
        }
        else if (DBCount1 < FinaleTicks)
        {
            WinFlag++;
            DrawLayers(art, FinaleLayers);
            DrawFinaleDance(art);
        }
        else
        {
            if (art.EndsOnSave)
                DrawMeter(jari, WinMeterX, MeterY, WinMeterPitch);
            WinSum = 0;
            EndDoubleUp();
            Stop(Clips.FinaleDance);
        }
    }

    /// <summary>Forgets the keys pressed while the result was still sinking in.</summary>
    void DropKeys()
    {
        HiFlag = LowFlag = 0;
        WinFlag = ResultTicks;
    }

    void EndDoubleUp()
    {
        ClearDoubleUp();
        FinishDoubleGame();
    }

    void ClearDoubleUp()
    {
        m_bDoubleChance = false;
        DouFlag = icount = DBCount1 = 0;
        ClearTurn();
    }

    void ClearTurn()
    {
        SwitchPass = eSwitchPass.SWITCH_WAIT_BTN;
        TimeCount = WinFlag = HiFlag = LowFlag = VHiFlag = VLowFlag = HiWinFlag = LowWinFlag = 0;
    }
}
