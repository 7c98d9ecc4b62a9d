using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

// The double-up: up to five guesses of High or Low. The server draws the cards and decides every amount.
public sealed partial class CQuenmarMain
{
    public const int LastTurn = 4;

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

    /// <summary>The turn, from 0, and the card drawn in each turn.</summary>
    public int icount;
    public readonly int[] nSu = new int[ProgramDefine.QUENMAR_DOUBLE_CARD_COUNT];

    public eSwitchPass SwitchPass;
    public bool bDoubleGameWin;

    bool ReturningFromDoubleUp => EffetFlag == 1 && Turnin < Returned;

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
}
