/*
 * Builds two modal windows, a notice and a wait screen, which start hidden because Modal creates
 * its group inactive.
 */
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>The two windows that the login scene and the lobby both have.</summary>
public static class Dialogs
{
    public static NoticeWindow Notice(SceneObject parent, string name)
    {
        SceneObject modal = parent.Modal(name);
        NoticeWindow notice = modal.Add<NoticeWindow>();
        modal.Window("알림", "icon_bell", 900, 480);
        // At most 230 high and centred at 18, the text spans 133 to -97, clear of the button,
        // whose top is at -118.
        notice.textLabel = modal.Text("", 0, 18, Font.Regular(37) with { LineHeight = 54 });
        (notice.textLabel.WrapWidth, notice.textLabel.MaxSize) = (820, new Vector2(820, 230));
        modal.Button("확인", 0, -162, 300, 88, notice.Hide, Tone.Gold);
        return notice;
    }

    public static SceneObject Wait(SceneObject parent)
    {
        // No button closes this one, so the caller must hide the returned object.
        SceneObject modal = parent.Modal("Wait", dimming: 0.5f);
        modal.Picture("field", 0, 0, 400, 300);
        modal.Picture("spinner00", 0, 32).Animated("spinner", 20);
        modal.Text("잠시만 기다려 주세요", 0, -98, Theme.Strong);
        return modal;
    }
}
