using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The marker that tells of an event on one deck.</summary>
public sealed class GameEvent
{
    Image spr = null!;
    eGameScoreEventType eventType;
    bool m_bEvent;

    /// <summary>A win's marker, which goes at the next <see cref="CheckHide"/>.</summary>
    bool m_bWillHide;

    public void Init(Image spr) => this.spr = spr;

    public void Show(string sprname, eGameScoreEventType gameEvent, bool hide)
    {
        m_bEvent = true;
        m_bWillHide = hide;
        eventType = gameEvent;
        spr.SpriteName = sprname;
        spr.Owner.Active = true;
    }

    /// <summary>Hides the marker if it shows this event; <c>GameScoreEvent_None</c> stands for any.</summary>
    public void Hide(eGameScoreEventType gameEvent)
    {
        if (m_bEvent && (gameEvent == eGameScoreEventType.GameScoreEvent_None || gameEvent == eventType))
            m_bEvent = m_bWillHide = spr.Owner.Active = false;
    }

    public void CheckHide()
    {
        if (m_bWillHide)
            Hide(eGameScoreEventType.GameScoreEvent_None);
    }
}
