using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>Describes "sceneLogin": the sign and the sign-in form in the aisle of the arcade hall.</summary>
public static class LoginScene
{
    /// <summary>The size of the login request's two text fields.</summary>
    public const int CredentialLength = 16;

    public const int LongestHostName = 253;

    /// <summary>Glints on the sign and the nearest cabinets: where, how large, and the seconds each takes to brighten.</summary>
    static readonly (float X, float Y, float Side, float Seconds)[] Glints =
    [
        (-318, 318, 110, 1.3f), (296, 246, 90, 1.7f), (14, 436, 80, 1.1f), (-1010, 300, 100, 1.9f), (-560, 196, 64, 1.2f),
        (1016, 306, 100, 1.5f), (570, 200, 64, 2.1f), (-846, -226, 70, 1.4f), (900, -300, 76, 1.8f),
    ];

    public static void Describe()
    {
        SceneLogin login = new SceneObject(nameof(SceneLogin)).Add<SceneLogin>();
        SceneObject ui = new SceneObject("UI").Add<UiRoot>().Owner;
        AddScenery(ui);
        AddForm(ui.Group("Form", 0, -190), login);

        login.ServerIPPanel = ui.Group("Server", 0, -478);
        login.ServerIPPanel.Icon("icon_server", -268, 0, 56);
        login.ServerIP = login.ServerIPPanel.Field<TextInput>("ServerIP", 40, 0, 520, 68, LongestHostName, "서버 주소", Widgets.IsPrintableAscii);

        login.WaitPanel = Dialogs.Wait(ui);
        login.NoticePanel = Dialogs.Notice(ui, "Notice");
    }

    static void AddScenery(SceneObject ui)
    {
        ui.Picture("hall");
        Image lamps = ui.Picture("logo", 0, 286).Owner.Picture("lamps0");
        lamps.Blend = Blend.Additive;
        lamps.Animated("lamps", 6);
        foreach ((float x, float y, float side, float seconds) in Glints)
        {
            AlphaTween glint = ui.Icon("twinkle", x, y, side).Owner.Add(new AlphaTween { Duration = seconds });
            glint.Finished += () =>
            {
                (glint.From, glint.To) = (glint.To, glint.From);
                glint.Restart();
            };
        }
    }

    static void AddForm(SceneObject form, SceneLogin login)
    {
        form.Picture("window", 0, 0, 680, 480);
        form.Text("어서 오세요", 0, 192, Theme.Caption(40), Theme.Gold);
        form.Icon("icon_user", -268, 78, 60);
        login.ID = form.Field<TextInput>("ID", 40, 78, 520, 84, CredentialLength, "아이디", Widgets.IsPrintableAscii);
        login.ID.StartsFocused = true;
        form.Icon("icon_password", -268, -24, 60);
        login.PW = form.Field<TextInput>("PW", 40, -24, 520, 84, CredentialLength, "비밀번호", Widgets.IsPrintableAscii);
        login.PW.IsPassword = true;
        Widgets.Form(login.TryConnect, login.ID, login.PW);
        form.Button("로그인", 0, -148, 600, 108, login.TryConnect, Tone.Gold);
    }
}
