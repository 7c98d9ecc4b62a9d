using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>What the play scene tells the player on top of the frame: the demonstration, low credit, a high prize, a payout.</summary>
public sealed class InterfaceMessages(GameOstravel host, CXSceneGAME scene)
{
    // The corner of the message window.
    const int INTERFACE_FRAME_POSX = 167;
    const int INTERFACE_FRAME_POSY = 721;

    const int m_iNoCreditPosX = 0;
    const int m_iNoCreditPosY = 1152;
    const int m_iGiftOutPosX = 512;
    const int m_iGiftOutPosY = 1152;

    /// <summary>Up to this credit the player is asked for more.</summary>
    const uint LowCredit = 1000;

    // The demonstration's overlays: one above everything, one among the messages.
    readonly CX2DAnimation m_DemoImage = new(host);
    readonly CX2DAnimation m_DemoImage2 = new(host);

    /// <summary>The flames of a high prize.</summary>
    readonly CX2DAnimation m_HighOut = new(host);

    readonly CX2DAnimation m_NoCreditImage = new(host);
    readonly CX2DAnimation m_GiftOutImage = new(host);
    readonly CX2DAnimation m_GiftOutWindow = new(host);
    readonly CX2DAnimation m_GiftOutWindowBG = new(host);

    /// <summary>Never drawn: it carries the credit sound.</summary>
    readonly CX2DAnimation m_InputCreditImage = new(host);

    /// <summary>Credit has come in, which is heard when the scene is first shown.</summary>
    public bool m_bShowCreditImage;

    public void Init()
    {
        Load(m_DemoImage, "image/demo/demo.anf", start: true);
        Load(m_DemoImage2, "image/demo/demo2.anf", start: true);
        Load(m_HighOut, "image/interface/wintable/fire_over.anf", start: true);
        Load(m_NoCreditImage, "image/interface/frame/fr0008_0.anf", start: true);
        Load(m_GiftOutImage, "image/interface/frame/fr0010_0.anf", start: false);
        Load(m_InputCreditImage, "image/demo/input.anf", start: false);
        Load(m_GiftOutWindow, "image/demo/errorwindow_2.anf", start: false);
        Load(m_GiftOutWindowBG, "image/demo/black.anf", start: true);
    }

    public void ToDemoMode()
    {
        m_DemoImage.Play(true);
        m_DemoImage2.Play(true);
        m_NoCreditImage.Stop();
    }

    public void PlayPendingCreditSound()
    {
        // Past the host, which would silence an unselected deck, but not past the sound switch.
        if (m_bShowCreditImage)
            SoundManager.Manager.SoundPlay(m_InputCreditImage.GetSound(), 1, true);
        m_bShowCreditImage = false;
    }

    public void Update(float dt)
    {
        (scene.IsDemoMode ? m_DemoImage2 : m_NoCreditImage).Update(dt);
        if (scene.m_bPrizeEffefctMode || scene.m_bHighSign)
            m_HighOut.Update(dt);
        UpdatePayoutMessage(m_GiftOutImage, dt);
        UpdatePayoutMessage(m_GiftOutWindow, dt);
    }

    public void Draw()
    {
        if (scene.IsDemoMode)
        {
            DrawInWindow(m_GiftOutWindowBG);
            DrawAsDemoOverlay(m_DemoImage2);
        }
        else if (scene.m_dwCreditCount <= LowCredit)
        {
            m_NoCreditImage.Render(m_iNoCreditPosX, m_iNoCreditPosY, true);
        }

        if (scene.m_bHighEffefctMode ? scene.m_bHighSign : scene.m_bPrizeEffefctMode)
            m_HighOut.Render();

        if (scene.IsPayingOut)
        {
            m_GiftOutImage.Render(m_iGiftOutPosX, m_iGiftOutPosY, true);
            DrawInWindow(m_GiftOutWindowBG);
            DrawInWindow(m_GiftOutWindow);
        }
    }

    public void ShowDemoOverlay(float dt)
    {
        m_DemoImage.Update(dt);
        DrawAsDemoOverlay(m_DemoImage);
    }

    static void Load(CX2DAnimation animation, string file, bool start)
    {
        animation.CreateFromConfig(file);
        if (start)
            animation.Play(true);
    }

    static void DrawInWindow(CX2DAnimation animation) => animation.Render(INTERFACE_FRAME_POSX, INTERFACE_FRAME_POSY, true);

    /// <summary>Both overlays are centred on the screen by the size of the first.</summary>
    void DrawAsDemoOverlay(CX2DAnimation animation)
    {
        float x = (GameOstravel.WIDTH_OSTRAVEL - m_DemoImage.GetWidth()) / 2;
        float y = (GameOstravel.HEIGHT_OSTRAVEL - m_DemoImage.GetHeight()) / 2;
        animation.Render(x, y, true, false);
    }

    void UpdatePayoutMessage(CX2DAnimation message, float dt)
    {
        if (scene.IsPayingOut)
            message.PlayUpdate(dt);
        else if (!message.IsPlaying())
            message.Stop();
    }
}
