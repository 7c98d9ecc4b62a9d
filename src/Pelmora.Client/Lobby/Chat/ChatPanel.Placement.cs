using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

// Showing and hiding the chat, its side of the screen and its background.
public sealed partial class ChatPanel
{
    const string FillKey = "chatfill";
    const string RightKey = "chatRight";
    const string ShowCaption = "채팅 보이기";
    const string HideCaption = "채팅 감추기";
    const float SlideSeconds = 0.25f;
    const float Translucent = 0.784312f;
    const float OutOfSightX = 1900;
    const float SideX = 840;

    /// <summary>The landscape group, then the portrait group.</summary>
    public SceneObject[] groupList = [];

    public Label chat_button_label = null!;

    /// <summary>Stands where the landscape group does when it is shown.</summary>
    public SceneObject h_target = null!;

    /// <summary>Where the portrait group stands when it is shown.</summary>
    public Vector2 ShowPosV;

    // The check marks of the filled-background option, and the backgrounds it fills.
    public Image CheckFillBack = null!;
    public Image CheckFillBackH = null!;
    public Image[] FillList = [];

    /// <summary>The arrow shown while the portrait panel stands right, then the one shown while it stands left.</summary>
    public SceneObject[] ArrowList = [];

    bool bFillBack;
    bool m_bLeft = true;

    /// <summary>Where the landscape group hides; known once it has been shown.</summary>
    Vector2? m_savePos_H;

    public bool IsShow { get; private set; }

    SceneObject LandscapeGroup => groupList[0];

    SceneObject PortraitGroup => groupList[1];

    public void Init()
    {
        Display.Orientation = Orientation.Landscape;
        if (m_savePos_H is not null)
            return;
        m_savePos_H = LandscapeGroup.Position;
        chatInput_H.OnSelect = OnChatHSelect;
    }

    public void OnHideandShowChatPanel()
    {
        IsShow = !IsShow;
        if (GlobalData.is16x9)
        {
            DDNotify.SetNotClick(SceneGame.TapGuardSeconds);
            Init();
            chat_button_label.Text = IsShow ? HideCaption : ShowCaption;
            Slide.To(LandscapeGroup, IsShow ? h_target.Position : m_savePos_H!.Value, SlideSeconds);
            if (!IsShow)
                chatInput_H.Focused = false;
        }
        else if (IsShow)
        {
            ArrowList[0].Active = ArrowList[1].Active = false;
            PortraitGroup.Active = true;
            PortraitGroup.Position = ShowPosV;
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Puts both groups out of sight at once.</summary>
    public void Hide()
    {
        IsShow = false;

        // An input out of sight must not go on taking what is typed.
        chatInput.Focused = chatInput_H.Focused = false;
        PortraitGroup.Position = PortraitGroup.Position with { X = OutOfSightX };
        Slide.Cancel(LandscapeGroup);
        LandscapeGroup.Active = GlobalData.is16x9;
        if (GlobalData.is16x9 && m_savePos_H is { } hidden)
        {
            chat_button_label.Text = ShowCaption;
            LandscapeGroup.Position = hidden;
        }
    }

    public void OnLeft() => MoveTo(left: true);

    public void OnRight() => MoveTo(left: false);

    public void Btn_FillH() => Btn_FillBackground();

    public void Btn_FillBackground()
    {
        bFillBack = !bFillBack;
        ToggleFill();
        Prefs.SetInt(FillKey, bFillBack ? 1 : 0);
    }

    /// <summary>Shows the filled-background option as it stands.</summary>
    public void ToggleFill()
    {
        foreach (Image background in FillList)
            background.Alpha = bFillBack ? 1 : Translucent;
        CheckFillBack.Owner.Active = CheckFillBackH.Owner.Active = bFillBack;
    }

    protected override void OnStart()
    {
        bFillBack = Prefs.GetInt(FillKey, 1) > 0;
        ToggleFill();
    }

    void MoveTo(bool left)
    {
        if (m_bLeft == left)
            return;
        m_bLeft = left;
        Prefs.SetInt(RightKey, left ? 0 : 1);
        ArrowList[0].Active = !left;
        ArrowList[1].Active = left;
        Slide.To(Owner, Owner.Position with { X = left ? -SideX : SideX }, SlideSeconds);
    }
}
