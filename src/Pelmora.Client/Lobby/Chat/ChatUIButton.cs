using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The landscape chat's button. Left alone, it tucks itself away as a bar at the edge of the screen.</summary>
public sealed class ChatUIButton : Component
{
    public enum BarState { init, wait, show, bar }

    const float TuckSeconds = 0.5f;
    const float ReturnSeconds = 0.25f;

    /// <summary>Seconds until the button tucks itself away.</summary>
    public float HideTime = 5;

    /// <summary>Its x when tucked away.</summary>
    public float HidePos;

    public ChatPanel panelChat = null!;
    public NotShowNotice panelTips = null!;

    /// <summary>Its x when shown in full.</summary>
    float initX;

    /// <summary>Seconds since it was last shown or used.</summary>
    float updateTime;

    public BarState m_State { get; private set; }

    public void OnButtonClick()
    {
        if (m_State == BarState.bar)
        {
            m_State = BarState.show;
            updateTime = -ReturnSeconds;
            Slide.To(Owner, At(initX), ReturnSeconds);
        }
        else if (m_State == BarState.show)
        {
            updateTime = 0;
            panelChat.OnHideandShowChatPanel();
        }
    }

    protected override void OnEnable()
    {
        updateTime = 0;
        if (m_State != BarState.bar)
            return;
        m_State = BarState.show;
        Slide.Cancel(Owner);
        Owner.Position = At(initX);
    }

    protected override void OnFrame()
    {
        if (panelChat.IsShow)
            return;
        switch (m_State)
        {
            case BarState.init:
                initX = Owner.Position.X;
                m_State = BarState.wait;
                break;
            case BarState.wait when !panelTips.IsShow:
                m_State = BarState.show;
                updateTime = 0;
                break;
            case BarState.show:
                updateTime += Clock.Delta;
                if (updateTime < HideTime)
                    break;
                m_State = BarState.bar;
                Slide.To(Owner, At(HidePos), TuckSeconds);
                break;
        }
    }

    Vector2 At(float x) => Owner.Position with { X = x };
}
