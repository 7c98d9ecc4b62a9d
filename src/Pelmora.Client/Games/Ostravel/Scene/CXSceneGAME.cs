namespace Pelmora.Client.Games.Ostravel;

public enum ePLAYMODE { PLAYMODE_GAME, PLAYMODE_DEMO_READY, PLAYMODE_DEMO }

/// <summary>
/// The play screen: it owns the drawing objects and the machine's counters. On a live deck every coin, hit, spin and payout
/// goes through the server; in demonstration mode coins fall by themselves and spins replay recorded outcomes.
/// </summary>
public sealed partial class CXSceneGAME
{
    readonly GameOstravel m_pOstravel;

    /// <summary>The drawing objects, back to front.</summary>
    readonly CXDrawObject[] m_RenderObject;

    public readonly CXDrawBG m_BG;
    public readonly CXDrawPIN m_PIN;
    public readonly CXDrawITEM m_ITEM;
    public readonly CXDrawCOIN m_COIN;
    public readonly CXDrawDP m_DP;
    public readonly CXDrawREEL m_REEL;
    public readonly CXDrawFRAME m_FRAME;
    public readonly CXDrawPRIZE m_PRIZE;
    public readonly CXDrawEFFECT m_EFFECT;
    public readonly CXFade m_FADE;

    public float m_fDeltaTime;

    /// <summary>Auto start is on, so coins are bought by themselves.</summary>
    public bool m_bForceSpacePress;

    public ePLAYMODE m_iPlayMode;

    // The upper and the lower layer group of the background are darkened.
    public bool m_bUpSign;
    public bool m_bDownSign;

    /// <summary>The scene is shown. Hidden, it plays on all the same.</summary>
    public bool m_bActive;

    public CXSceneGAME(GameOstravel host, COstravelProbClient client)
    {
        m_pOstravel = host;
        Client = client;
        m_I64STime1 = m_I64STime2 = Now;
        m_RenderObject =
        [
            m_BG = new CXDrawBG(host),
            m_PIN = new CXDrawPIN(host),
            m_ITEM = new CXDrawITEM(host),
            m_COIN = new CXDrawCOIN(host),
            m_DP = new CXDrawDP(host),
            m_REEL = new CXDrawREEL(host),
            m_FRAME = new CXDrawFRAME(host),
            m_PRIZE = new CXDrawPRIZE(host),
            m_EFFECT = new CXDrawEFFECT(host),
            m_FADE = new CXFade(host),
        ];
        m_COIN.SetPIN(m_PIN);
        Messages = new InterfaceMessages(host, this);
        Shake = new ShakePlayer(host);
    }

    public COstravelProbClient Client { get; }

    public InterfaceMessages Messages { get; }

    public ShakePlayer Shake { get; }

    public bool IsDemoMode => m_iPlayMode == ePLAYMODE.PLAYMODE_DEMO;

    uint Now => m_pOstravel.GetTickCountEx();

    public void Init()
    {
        LoadItemEffect();
        foreach (var drawing in m_RenderObject)
        {
            drawing.SetOstravel(m_pOstravel);
            drawing.Init();
        }

        m_EFFECT.Reserve(m_ITEM.HitEffectCount + m_PRIZE.Count);

        StraightenRoad();
        m_iPlayMode = ePLAYMODE.PLAYMODE_GAME;
        Messages.Init();
        m_BG.SetBG(0);
    }

    /// <summary>Turns an empty machine into a demonstration, for the life of the scene.</summary>
    public void ToDemoMode()
    {
        if (CanBuyCoin || m_dwSpinCount > 0 || IsPayingOut)
            return;

        ClearShakeAction(0);
        LoadDemoProbs();
        m_iPlayMode = ePLAYMODE.PLAYMODE_DEMO;
        Messages.ToDemoMode();
        m_dwDemoSpinCount = 0;
        ClearPlay();
        SetCredit(0);
        m_REEL.Clear();
        m_BG.SetSign(0, false);
        m_BG.SetSign(1, false);
        m_BG.SetSignBG(0);
        m_BG.ClearSign();
        m_FRAME.SetSignColor(0);
    }

    /// <summary>The title is over.</summary>
    public void SceneFirstShow()
    {
        SetCredit(m_dwCreditCount);
        Messages.PlayPendingCreditSound();
    }

    public void OnActive() => m_bActive = true;

    public void OffActive() => m_bActive = false;

    /// <summary>One frame: the rules, then each drawing object's step and picture.</summary>
    public void Render()
    {
        LaunchCoinWhenDue();
        DoItemBelt_Random();
        CheckPayout();
        RequestTicketWhenDue();

        Shake.ManageShakeAction();
        foreach (var drawing in m_RenderObject)
        {
            drawing.Update(m_fDeltaTime);
            drawing.Draw();
        }

        m_REEL.DrawAutoHoldEffect();
        m_REEL.DrawPrizeEffect();
        if (IsDemoMode)
            Messages.ShowDemoOverlay(m_fDeltaTime);
    }

    public void UpdateInterfaceMessages(float dt) => Messages.Update(dt);

    public void DrawInterfaceMessages() => Messages.Draw();

    public void SetShowCreditImage() => Messages.m_bShowCreditImage = true;

    public void SetShakeAction(int n) => Shake.Start(n);

    public void ClearShakeAction(int n) => Shake.Stop(n);
}
