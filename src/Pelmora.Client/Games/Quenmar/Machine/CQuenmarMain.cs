using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>
/// One loaded Quenmar machine. It holds the whole play state and advances it a tick (1/60 s of game time) at a time, drawing on an
/// 800 x 600 screen with y down. The server decides every outcome; the machine only presents it.
/// </summary>
public sealed partial class CQuenmarMain
{
    public readonly GameQuenmar m_pQuenmar;
    public readonly CQuenmarProbClient m_pProbClient;

    /// <summary>The bet of one spin.</summary>
    public readonly int MedalValue;

    readonly CButtonSinHo m_pButtonSinHo = new();

    /// <summary>1 on a machine that the player holds, 0 on a demonstration deck.</summary>
    public int DemoState = 1;

    /// <summary>The machine may draw and sound.</summary>
    public bool m_bActive;

    public CQuenmarMain(GameQuenmar host)
    {
        m_pQuenmar = host;
        canvas = new X2DCanvas(host);
        MedalValue = host.machineType == eMachineType.Machine_quenmar200 ? 200 : 100;
        m_pButtonSinHo.InitGameSetting();
        SetCreditNum(Credit, forceSet: true);
        SetSaveNum(Save, forceSet: true);
        m_pProbClient = new CQuenmarProbClient(this);
    }

    public MachineUnit? MachineUnit => m_pQuenmar.m_machineUnit;

    public bool IsQuenmarDemo => DemoState == 0;

    bool IsLive => DemoState == 1;

    /// <summary>Loads every picture and clip, so that a tick only places and starts them.</summary>
    public void Create()
    {
        CreateTickerFont();
        InitGraphicLoad();
        InitDirectSound();
        InitAmsiEffectLoad();
        InitDBGameLoad();
        InitHighEffectLoad();
        ReserveCopies();
    }

    public void OnActive() => m_bActive = true;

    public void OffActive()
    {
        m_bActive = false;
        canvas.HideAll();
        JackPotFont?.RenderHide();
        StopAllClips();
    }

    public void Destory()
    {
        OffActive();
        canvas.Destroy();
    }

    public void SettingDel() => m_pButtonSinHo.Release();

    public void Run(bool bDrawTexture)
    {
        preBeginRender(bDrawTexture && m_bActive);
        FrameMove();
    }

    /// <summary>The steps both move and draw, so their order is that of the rules and of the layers at once.</summary>
    void FrameMove()
    {
        DrawReelBackground();
        PrepareSpin();
        FrameMove_CheckCreditLow();
        FrameMove_TicketCheck(false);
        FrameMove_SpinReel();
        RefreshCreditDigits();
        DrawReelFrame();
        EffectAni = EffectAni < 10000 ? EffectAni + 1 : 0;
        DrawHeader();
        DrawStartLamp();
        DrawSeriesSign();
        PromptForCoins();
        FrameMove_WinPrize();
        if (ResetZero == 1 && Money > 0)
            Reset();
        EnterDoubleUp();
        FrameMove_DouFlag_1();
        ReturnFromDoubleUp();
        RunFeverOrEndSpin();
        ResetWhenIdle();
        DrawFeverSpins();
        DrawMeters();
        RunTeaser();
        DrawTicketWindows();
        if (jackpottrue == 1)
            FireFun();
    }
}
