/*
 * Lays out the lobby windows whose content never depends on the server or the player. A method
 * creates the window together with its component, fills it and returns the component, through
 * which the caller can reach it. The topic pages take their content from Guide and leave the
 * stacking of cards to AddTopics.
 */
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The windows with a fixed content: tips, notice page, explanations and the question before quitting.</summary>
static class InfoPopups
{
    /// <summary>
    /// The pitch from one card to the next, including a gap of 6.
    /// </summary>
    const float TopicHeight = 146;

    public static NotShowNotice Tips(SceneObject parent)
    {
        SceneObject window = parent.Modal("Tips");
        NotShowNotice tips = window.Add<NotShowNotice>();
        window.Window("이렇게 즐기세요", "icon_tips", PopupFrame.Width, 860);
        AddTopics(window, 314, Guide.Tips);
        tips.NeverView = new Toggle();
        // CheckBox takes the toggle and returns the image of its mark, which the toggle then needs
        // as its ActiveImage.
        tips.NeverView.ActiveImage = window.CheckBox(tips.NeverView, "다시 보지 않기", -280, -346, 300, Theme.Body);
        window.Button("닫기", 280, -346, 320, 96, tips.OnNeverView, Tone.Gold);
        return tips;
    }

    public static CloseCtrl NoticePage(SceneObject parent)
    {
        const float Height = 890;
        CloseCtrl popup = parent.Popup<CloseCtrl>("공지사항", "icon_notice", Height);
        AddTopics(popup.Owner, PopupFrame.TopOf(Height), Guide.Notices);
        return popup;
    }

    public static ExplainPopup Explanations(SceneObject parent)
    {
        const float Height = 980;
        ExplainPopup popup = parent.Popup<ExplainPopup>("게임 설명", "icon_explain", Height);
        float top = PopupFrame.TopOf(Height);
        // The array needs its full length before the loop, since it is handed to the tabs as their
        // common Group while it is still being filled.
        popup.Toggles = new Toggle[Guide.Explanations.Length];
        foreach ((int index, (string title, Topic[] topics)) in Guide.Explanations.Index())
        {
            // Centres four tabs at -333, -111, 111 and 333; a width of 214 leaves 8 between them.
            Toggle tab = popup.Toggles[index] = popup.Owner.Tab(title, (index - 1.5f) * 222, top - 36, 214, 80, startsOn: index == 0);
            (tab.Group, tab.Page) = (popup.Toggles, popup.Owner.Group($"{title} page"));
            // A tab's lower edge is at top - 76, so the cards begin 16 below it.
            AddTopics(tab.Page, top - 92, topics);
        }
        return popup;
    }

    /// <summary>
    /// Cancel and the window's close button both just hide the popup; only the red button calls
    /// BtnQuit.
    /// </summary>
    public static GamePopup Quit(SceneObject parent, string name)
    {
        SceneObject window = parent.Modal(name);
        GamePopup popup = window.Add<GamePopup>();
        window.Window("게임 종료", "icon_quit", 900, 480, popup.Hide);
        window.Text("게임을 종료하시겠습니까?", 0, 46, Font.Bold(44));
        window.Text("Esc 키를 눌러도 종료됩니다.", 0, -26, Theme.Body, Theme.Muted);
        window.Button("취소", -170, -156, 320, 96, popup.Hide);
        window.Button("종료", 170, -156, 320, 96, popup.BtnQuit, Tone.Red);
        return popup;
    }

    static void AddTopics(SceneObject page, float top, Topic[] topics)
    {
        foreach ((int index, Topic topic) in topics.Index())
        {
            // With top at 314, the first card is centred at 241 and the second at 95.
            SceneObject card = page.Picture("well", 0, top - ((index + 0.5f) * TopicHeight), PopupFrame.Inner, TopicHeight - 6).Owner;
            card.Icon(topic.Icon, PopupFrame.Left + 66, 0, 88);
            card.Text(topic.Title, PopupFrame.Left + 128, 39, Font.Bold(31), Theme.Gold, TextAnchor.MiddleLeft);
            // Two lines of 37 starting at 17 end at -57, inside the card's lower edge at -70; a
            // third would not fit.
            card.Paragraph(topic.Text, PopupFrame.Left + 128, 17, PopupFrame.Inner - 148, Theme.Note with { LineHeight = 37 });
        }
    }
}
