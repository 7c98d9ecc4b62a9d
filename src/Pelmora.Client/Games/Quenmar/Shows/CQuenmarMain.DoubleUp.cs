using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

// The double-up: up to five guesses of High or Low. The server draws the cards and decides every amount.
public sealed partial class CQuenmarMain
{
    public const int LastTurn = 4;

    /// <summary>Keys are dropped for this long, so that a second press of Double is not taken for High.</summary>
    const int DeafTicks = 19;

    const int ResultClipTick = 10, ResultSettlesTick = 100, ResultTicks = 150;
    const int FinaleMusicTick = 60, FinaleTicks = 660;

    /// <summary>How long the reels show again after a double-up, and the mark that <see cref="Turnin"/> then jumps to.</summary>
    const int ReturnTicks = 50, Returned = 100;
    const int ReturnRowY = 115;

    /// <summary>1 while the double-up runs.</summary>
    public int DouFlag;

    /// <summary>1 from the double-up's first tick to the end of the spin, and 1 once this spin's chance is used.</summary>
    public int EffetFlag, yFlag;

    /// <summary>Ticks since the double-up ended.</summary>
    public int Turnin;

    /// <summary>Non-zero would bar the double-up; nothing needs that.</summary>
    public int TakeTime;

    /// <summary>1: a High or a Low key is waiting to be taken.</summary>
    public int HiFlag, LowFlag;

    /// <summary>1: this turn's guess was High, or Low.</summary>
    public int VHiFlag, VLowFlag;

    /// <summary>1: after a won turn the player goes on, or stops.</summary>
    int HiWinFlag, LowWinFlag;

    /// <summary>The turn, from 0, and the card drawn in each turn.</summary>
    public int icount;
    public readonly int[] nSu = new int[ProgramDefine.QUENMAR_DOUBLE_CARD_COUNT];

    public eSwitchPass SwitchPass;
    public bool bDoubleGameWin;

    /// <summary>Ticks of the double-up, and the frame of what blinks in it.</summary>
    int CardCount, CardCount1;

    /// <summary>Both count the ticks of a result's display: the first for the label and the keys, the second for its events.</summary>
    public int TimeCount, WinFlag;

    /// <summary>Ticks of the finale.</summary>
    public int DBCount1;

    bool ReturnedFromDoubleUp => EffetFlag == 1 && Turnin >= Returned;

    public void SetDouFlag(int douFlag)
    {
        int before = DouFlag;
        m_bDoubleChance = false;
        DouFlag = douFlag;
        if (before == 0 && douFlag == 1 && IsLive)
            m_pProbClient.ReqDoubleGameStart();
        else if (before != 0 && douFlag == 0)
            FinishDoubleGame();
    }

    public void FinishDoubleGame()
    {
        if (!IsLive)
            return;

        m_pQuenmar.DoubleGameEnd();
        m_pProbClient.ReqDoubleGameEnd();
    }

    public void DoubleGameKey(int key)
    {
        if (IsLive && m_pProbClient.m_highlowReq)
            return;

        if (key == ProgramDefine.VK_UP)
            HiFlag = 1;
        else if (key == ProgramDefine.VK_DOWN)
            LowFlag = 1;
    }

    /// <summary>Takes a waiting key as the turn's guess, and tells whether the turn's result is here.</summary>
    public bool CheckSwitchPass()
    {
        if (SwitchPass != eSwitchPass.SWITCH_WAIT_BTN)
            return SwitchPass == eSwitchPass.SWITCH_RESULT_RECEVED;

        TakeGuess(ref HiFlag, ref VHiFlag, high: true);
        TakeGuess(ref LowFlag, ref VLowFlag, high: false);
        return false;
    }

    /// <summary>Returns a turn whose guess the server did not take to waiting for a key.</summary>
    public void WithdrawGuess()
    {
        if (SwitchPass != eSwitchPass.SWITCH_WAIT_RESPONSE)
            return;

        SwitchPass = eSwitchPass.SWITCH_WAIT_BTN;
        VHiFlag = VLowFlag = 0;
    }

    public void FrameMove_DouFlag_1()
    {
        if (DouFlag != 1)
            return;

        Stop(Clips.Count);
        Stop(Clips.FeverLine);
        if (nRand == 1)
            SubGame2();
        else if (nRand == 2)
            SubGame3();
        else
            SubGame1();

        AddCount4++;
        EffetFlag = 1;
        Turnin = TakeTime = 0;
        Stop(Clips.BigChime);
    }

    public void SubGame1() => RunTurn(doubleUpArt[0]);

    public void SubGame2() => RunTurn(doubleUpArt[1]);

    public void SubGame3() => RunTurn(doubleUpArt[2]);

    void EnterDoubleUp()
    {
        bool plainWin = WinSumNod is >= 1 and <= MaxStake && QuenmarSumState == 0 && FeverTime == 0 && ReelValue == 0 && DataValue == 0;
        bool barred = yFlag != 0 || TakeTime != 0 || JackPotStat != 0 || m_pButtonSinHo.SubGameStateValue != 0;
        if (HiFlag != 1 || !plainWin || barred || MoveCount != PresentingAt || SinceRest < 10)
            return;

        // A key that comes on the very tick that finishes the count finds nothing left to stake.
        if (FireValue < 1 && WinSum > 0)
            SetDouFlag(1);
        HiFlag = LowFlag = icount = 0;
        yFlag = 1;
        MoveCount = DoublingAt;
        Stop(Clips.WholeSpin);
    }

    void ReturnFromDoubleUp()
    {
        if (DouFlag != 0 || EffetFlag != 1 || !ReelsSettled || MoveCount >= HandBack)
            return;

        Stop(Clips.WholeSpin);
        yy0 = yy1 = yy2 = yy3 = ReelLayout.Parked;
        for (int reel = 0; reel < Strips.Reels; reel++)
            DrawCells(reel, ReturnRowY, ReelLayout.Resting.AsSpan(0, Strips.Lines));

        if (++Turnin == ReturnTicks)
        {
            JackPotStat = 0;
            MoveCount = HandBack;
            Turnin = Returned;
        }
    }

    void TakeGuess(ref int key, ref int guessed, bool high)
    {
        if (key != 1)
            return;

        SwitchPass = eSwitchPass.SWITCH_WAIT_RESPONSE;
        key = 0;
        guessed = 1;
        if (IsLive)
            m_pProbClient.ReqDoubleGameHighLow(icount, high);
    }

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
            WinSum = DBCount1 = 0;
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
        DouFlag = icount = 0;
        ClearTurn();
    }

    void ClearTurn()
    {
        SwitchPass = eSwitchPass.SWITCH_WAIT_BTN;
        TimeCount = WinFlag = HiFlag = LowFlag = VHiFlag = VLowFlag = HiWinFlag = LowWinFlag = 0;
    }
}
