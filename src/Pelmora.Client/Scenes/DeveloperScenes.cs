/*
 * Builds small stand-alone scenes, one per public method, around a component under trial. A method
 * gets a titled interface root from Workbench, lays out what the trial needs, then adds the
 * component and hands it those objects through its properties. Events run from fields and buttons
 * into the component's methods. Rotation also needs a sprite camera, and Animation needs the
 * games' resource manager, so those two set them up before the workbench.
 */
using Pelmora.Client.Core;
using Pelmora.Client.DevScenes;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>Describes the scenes in which a developer tries one facility each. No other scene leads to them.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// The component gets its plate and field in the initializer, before the field's events are
    /// connected, so its handlers find both set.
    /// </summary>
    public static void Input()
    {
        SceneObject ui = Workbench(nameof(inputtest), "A 키: 입력을 확정하고 뒤판을 켭니다.   B 키: 뒤판을 끕니다.");
        SceneObject back = ui.Picture("plate_violet", 0, 0, 1000, 240).Owner;
        TextInput field = ui.Field<TextInput>("Input", 0, 0, 860, 96, limit: 63, "여기에 입력하세요");
        inputtest test = ui.Add(new inputtest { back = back, aaa = field });
        field.Submitted += test.TextEnd;
        field.Changed += test.TextChange;
    }

    public static void Rectangle()
    {
        SceneObject ui = Workbench(nameof(recttest), "사각형의 위쪽과 아래쪽 좌표를 로그에 적습니다.");
        ui.Picture("field", 0, 0, 400, 400).Owner.Text("x 1,  y 1\n100 × 100", 0, 0, Theme.Body);
        ui.Add<recttest>();
    }

    public static void Login()
    {
        SceneObject ui = Workbench(nameof(sceneLogin_test), "아이디와 비밀번호를 비워 두면 시험 계정으로 접속합니다.");
        // The component is added before the fields exist because the connect button needs its
        // TryConnect method; its field properties are filled in as the window is laid out.
        sceneLogin_test test = ui.Add<sceneLogin_test>();
        ui.Window("접속 시험", "icon_server", 700, 600);
        test.ServerIP = ui.Field<TextInput>("ServerIP", 0, 130, 600, 84, LoginScene.LongestHostName, "서버 주소", Widgets.IsPrintableAscii);
        test.ID = ui.Field<TextInput>("ID", 0, 30, 600, 84, LoginScene.CredentialLength, "아이디", Widgets.IsPrintableAscii);
        test.PW = ui.Field<TextInput>("PW", 0, -70, 600, 84, LoginScene.CredentialLength, "비밀번호", Widgets.IsPrintableAscii);
        test.PW.IsPassword = true;
        ui.Button("접속", 0, -200, 600, 100, test.TryConnect, Tone.Gold);
        test.WaitPanel = Dialogs.Wait(ui);
    }

    public static void Rotation()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        // The plate takes the place and size of the first deck. With four decks XOf(0) is (0 -
        // 1.5) * 570 = -855.
        SceneObject target = camera.Owner.Picture("window", DeckScene.XOf(0), DeckScene.LandscapeY, DeckScene.Width, DeckScene.Height).Owner;
        target.Text("600 × 1000", 0, 454, Theme.Caption(40), Theme.Gold);

        SceneObject ui = Workbench(nameof(screenRotateTest), "화면을 돌리면 판이 기계처럼 커집니다.");
        // Get finds the root that Workbench put on this same object, which is why the result is
        // taken as not null.
        screenRotateTest test = ui.Add(new screenRotateTest { Target = target, spriteCamera = camera, uiRoot = ui.Get<UiRoot>()! });
        // The component supplies the starting scale, just as a real deck takes its own from
        // Scl16x9.
        target.Scale = test.Scl16x9;
        ui.Button("화면 회전", 0, 120, 460, 100, test.ButtonRotate, Tone.Gold);
        ui.Button("UI 크기 맞춤", 0, 0, 460, 100, test.ButtonUiRoot);
        ui.Button("카메라 맞춤", 0, -120, 460, 100, test.ButtonSpriteCamera);
    }

    public static void ClippedSprite()
    {
        SceneObject ui = Workbench(nameof(spritetest), "잘라 낸 그림이 왼쪽 위 모서리를 축으로 떨립니다.");
        ClippedExSprite sprite = ui.Group("Sprite", 150, 300).Add<ClippedExSprite>();
        sprite.SetSprite(AssetStore.LoadCollection("Ui"), "logo");
        // The rectangle is 0.7 wide and 1 high, so the right-hand 30 percent of the logo is cut
        // off.
        sprite.ClipRect = new Rect(0, 0, 0.7f, 1);
        ui.Add(new spritetest { sprite = sprite });
    }

    public static void Animation()
    {
        // Comes before the Ostravel host so that the collections are in place when the host is
        // added; it does nothing if a manager already exists.
        DeckScene.AddResources();
        string file = ClientSettings.Current.DevAnimationFile;
        SceneObject ui = Workbench(nameof(x2dtest), $"{file}   스페이스 키: 다시 읽습니다.");

        // The plate's origin is its top-left corner and its centre is the point that it is turned about.
        SceneObject child = ui.Group("Child", 600, 50);
        child.Picture("plate_violet", 150, -50, 300, 100).Owner.Text("회전 시험", 0, 0, Theme.Strong);

        // Only a selected host sounds.
        GameOstravel host = ui.Group("Ostravel").Add(new GameOstravel { m_bSelect = true });
        ui.Group("Test").Add(new x2dtest { filename = file, ostravel = host, child = child });
    }

    /// <summary>An interface root with the scene's name and a line on how to use it.</summary>
    static SceneObject Workbench(string name, string hint)
    {
        // Returns the object that carries the UiRoot, not the UiRoot itself; Rotation relies on
        // finding that component there.
        SceneObject ui = new SceneObject("UI").Add<UiRoot>().Owner;
        ui.Text(name, 0, 480, Theme.Caption(52), Theme.Gold);
        ui.Text(hint, 0, 410, Theme.Body, Theme.Muted);
        return ui;
    }
}
