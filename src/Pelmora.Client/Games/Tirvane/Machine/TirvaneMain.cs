using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>
/// One Tirvane machine: its meters, reels, coin field, shows and landscape. Positions are pixels of a canvas that lies on its side:
/// x grows down the deck and y towards its left edge.
/// </summary>
public sealed partial class TirvaneMain
{
    public const int MAX_TIRVANE_BGM = 43;

    const int CanvasWidth = GameTirvane.WIDTH_TIRVANE;
    const int CanvasHeight = GameTirvane.HEIGHT_TIRVANE;
    const int SplashTimer = 1;

    static readonly Rect WholeImage = new(0, 0, CanvasWidth, CanvasHeight);

    readonly X2DCanvas canvas;
    readonly CDemoTimer m_pTimer = new();
    readonly SoundSource?[] BgmSound = new SoundSource?[MAX_TIRVANE_BGM];

    /// <summary>The loop of the count-up.</summary>
    SoundSource? SoundJumsooCount;

    /// <summary>The machine may draw and sound. Its logic runs either way.</summary>
    bool m_bActive;

    public TirvaneMain(GameTirvane host)
    {
        m_pTirvane = host;
        canvas = new X2DCanvas(host);
        m_Parent.Position = host.ChildSample.Position;
        m_Parent.Scale = host.ChildSample.Scale;
        m_Parent.Rotation = host.ChildSample.Rotation;
        m_pProbClient = new CTirvaneProbClient(this);
        symbolCounters = ListSymbolCounters();
    }

    public GameTirvane m_pTirvane { get; }

    /// <summary>The root of every image and sound source of this machine.</summary>
    public SceneObject m_Parent => canvas.Root;

    public CTirvaneProbClient m_pProbClient { get; private set; }

    public eState m_demoState { get; private set; } = eState.None;

    bool IsLive => !m_pTirvane.IsDemo;

    public void DemoInit()
    {
        m_demoState = eState.Load;
        DemoAlphaState = eAlphaState.AlphaState_0;
        AlphaX = AlphaY = -160;
        StartLandscape();
    }

    public void DemoLoad()
    {
        SetCredit(0);
        SetSave(0, true);
        SetSpin(0);
        LoadAllSounds();
        LoadAllTextures();
        m_demoState = eState.Overlap;
        m_pTimer.SetGameTimer(SplashTimer, 10);
    }

    /// <summary>One tick. Only the last tick of a frame draws; the others leave the picture standing.</summary>
    public void Demo(bool _drawTexture)
    {
        canvas.BeginTick(_drawTexture && m_bActive);
        if (m_demoState == eState.Overlap)
            DemoOverlap();
        else if (m_demoState == eState.Alpha)
            DemoAlpha();
    }

    public void OnActive() => m_bActive = true;

    public void OffActive()
    {
        m_bActive = false;
        canvas.HideAll();
        foreach (var source in BgmSound)
            source?.Stop();
        SoundJumsooCount?.Stop();
    }

    /// <summary>
    /// The slot has got another machine. No answer for the old one will come any more, so nothing may go on waiting for one, and its
    /// spin and coin must not be settled with the new one.
    /// </summary>
    public void LeaveMachine()
    {
        m_pProbClient = new CTirvaneProbClient(this);
        AbandonSpin();
        EndFlight();

        // The host has taken the demon's marker off the deck; a demon of the new machine shows it again.
        beventStartEveil = false;
    }

    public void Destory()
    {
        OffActive();
        canvas.Destroy();
    }

    void DemoOverlap()
    {
        canvas.DrawTexture(0, 0, DemoMark);
        if (m_pTimer.GetGameTimer(SplashTimer) < 100)
            return;
        m_pTimer.SetGameTimer(SplashTimer, 50);
        m_demoState = eState.Alpha;
    }

    void LoadAllSounds()
    {
        var sounds = SoundManager.Manager;
        sounds.AddSoundTirvane();
        for (int number = 0; number < MAX_TIRVANE_BGM; number++)
            BgmSound[number] = SoundManager.CreateSource(m_Parent, sounds.GetTirvaneSound(number));
        SoundJumsooCount = SoundManager.CreateSource(m_Parent, sounds.GetTirvaneSound(MAX_TIRVANE_BGM), loop: true);
    }

    void LoadAllTextures()
    {
        LoadFrameImages();
        LoadReelImages();
        LoadCoinFieldImages();
        LoadShowImages();
        LoadLandscapeImages();
        ReserveCopies();
    }

    CX2DSprite? LoadTexture(string name, int colindex) => canvas.LoadTexture(name, colindex);

    CX2DSprite?[] LoadSequence(string pattern, int first, int last, int colindex) =>
        canvas.LoadSequence(pattern, colindex, last - first + 1, first);

    CX2DSprite?[] LoadList(string prefix, string[] names, int colindex) =>
        Array.ConvertAll(names, name => LoadTexture(prefix + name, colindex));

    void DrawTexture(int x, int y, CX2DSprite? sprite, Rect srcRect) => canvas.DrawTexture(x, y, sprite, srcRect);

    void Draw(int x, int y, CX2DSprite? sprite) => DrawTexture(x, y, sprite, WholeImage);

    /// <summary>Draws one of a row of images, or nothing for an index that has no picture.</summary>
    void Draw(int x, int y, CX2DSprite?[] images, int index) => Draw(x, y, images.At(index));

    void Play(TirvaneClip clip) => PlaySound(BgmSound[(int)clip], loop: false);

    void PlaySound(SoundSource? source, bool loop)
    {
        if (m_bActive)
            SoundManager.Manager.SoundPlay(source, loop);
    }

    static void ZeroMemory(Array arraydata) => Array.Clear(arraydata);
}
