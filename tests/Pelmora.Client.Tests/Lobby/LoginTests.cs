/*
 * Takes the login form from typed input to the game scene and through the ways in which that can
 * fail: local checks, refusals by the server, silence, a failed connect and a lost connection.
 * Most tests open the form on the rig, submit it and then read the notice, the stored preferences
 * and the requests that reached the practice server. Settings and the shortcut host are static, so
 * Dispose puts them back after a test. The nested shortcut classes stand in for the Android helper
 * and record how it is used.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class LoginTests : LobbyTest
{
    [Fact]
    public void TheKeyboardAloneSignsInAndTheSessionIsKeptAlive()
    {
        Rig.Account.Give(2, MachineKind.Tirvane, 8, credit: 300);
        Rig.OpenLogin();
        // The spaces are cut from the name that is sent, yet the stored "myID" keeps them as
        // typed.
        Rig.Type(" tester ");
        Rig.Press(Key.Tab);
        // The field drops the non-ASCII letter and stops at 16 characters: "secret" and ten digits
        // fill it, so the capitals are lost.
        Rig.Type("se한cret0123456789ABCDEF");
        Rig.Press(Key.Return);
        Rig.RunUntil(() => Stage.SceneName == "sceneGame", withinSeconds: 1);

        MessageReader login = Server.Requests[0].Read();
        // The tuple reads from left to right, so it follows the body: two ASCII fields of 16
        // bytes, name before password.
        Assert.Equal(("tester", "secret0123456789"), (login.Ascii(16), login.Ascii(16)));
        Assert.Equal([4, 98, 8, 14, 99], Server.Requests.Select(request => request.Id));
        Assert.Equal(("tester", 1_000_000, 300), (User.nickname, User.money, User.machineList[2].machineCredit));
        Assert.Equal((" tester ", "secret0123456789"), (SmartPrefs.GetString("myID"), SmartPrefs.GetString("myPW")));

        // Long frames make 31 seconds cost 124 steps, within which one ping is due.
        Rig.FrameSeconds = 0.25;
        Rig.Run(31);
        Assert.Single(Sent(MessageId.Ping));
    }

    [Fact]
    public void TheFormIsCheckedInOrderBeforeAnythingIsSent()
    {
        // The rows break several rules at once to fix their order: network, length, space in the
        // name, space in the password. "a bcd" with "123" has a space in the name but is refused
        // for length, and " a b " is too short once its outer spaces are gone.
        SceneLogin form = Rig.OpenLogin();
        (bool Reachable, string Id, string Password, string Notice)[] cases =
        [
            (false, "", "", "인터넷 연결 상태가 좋지 않습니다."),
            (true, " a b ", "secret", "로그인을 위해 ID 와 PW\n최소 4자리를 입력해주세요!"),
            (true, "a bcd", "123", "로그인을 위해 ID 와 PW\n최소 4자리를 입력해주세요!"),
            (true, "a bcd", "1 234", "아이디에 공백이 있습니다. 공백을 지워주세요!"),
            (true, "abcd", "1 234", "비밀번호에 공백이 있습니다. 공백을 지워주세요!"),
        ];
        foreach ((bool reachable, string id, string password, string notice) in cases)
        {
            Rig.IsNetworkReachable = reachable;
            Submit(form, id, password);
            Dismiss(notice);
        }

        Assert.Empty(Server.Requests);
    }

    [Theory]
    [InlineData(MessageId.Login, MessageId.LoginAnswer, 3, "로그인 실패\n아이디 또는 비밀번호가 틀립니다.", "")]
    [InlineData(MessageId.Login, MessageId.LoginAnswer, 22, "로그인 실패\n현재 모바일은 접속할 수 없습니다.", "")]
    [InlineData(MessageId.Version, MessageId.VersionAnswer, 2, "새로운 버전이 있습니다.\n업데이트 해주시기 바랍니다.", "abcd")]
    public void ARefusalIsExplainedAndTheNextTryCanSucceed(int request, int answer, int code, string notice, string kept)
    {
        SceneLogin form = Rig.OpenLogin();
        Server.AnswerWith(request, new Message(answer).U8(code));
        Submit(form, "abcd", "1234");
        // A refusal must end both the wait window and the connection, or the next try could not
        // start afresh.
        Assert.False(Waiting || NetClient.Manager.IsConnect());
        Dismiss(notice);
        // A refused login clears and focuses the name, while an outdated version leaves the name
        // in the form and in the preferences.
        Assert.Equal((kept, kept, kept == ""), (form.ID.Value, SmartPrefs.GetString("myID"), form.ID.Focused));

        // Passing null here lifts the prepared answer, so the practice server replies as usual and
        // the second try goes through.
        Server.Intercept(request, null);
        Rig.SignIn();
    }

    [Fact]
    public void ASilentServerKeepsTheFormWaitingUntilTheConnectionDrops()
    {
        SceneLogin form = Rig.OpenLogin();
        // A null answer keeps the server silent, unlike the null passed to Intercept.
        Server.AnswerWith(MessageId.Login, null);
        Submit(form, "abcd", "1234");
        // A second attempt during the wait must be ignored, which is why one request is counted
        // below.
        form.TryConnect();
        Rig.Run(5);
        Assert.True(Waiting);
        Assert.Single(Server.Requests);

        Server.DropConnection();
        Rig.Step();
        Dismiss("서버 접속 종료");
        Assert.Equal((false, "", ""), (Waiting, form.ID.Value, form.PW.Value));
    }

    [Fact]
    public void AFailedConnectShowsOneNoticeAndEscapeClosesItBeforeItQuits()
    {
        SceneLogin form = Rig.OpenLogin();
        // With the server gone before the form is submitted, the connect itself fails.
        Server.Dispose();
        Submit(form, "abcd", "1234");
        Assert.Equal(ConnectionLost, OpenNotice?.textLabel.Text);
        // The first Escape is used up by the notice, and only the second one reaches the scene and
        // quits.
        Rig.Press(Key.Escape);
        Assert.False(OpenNotice is not null || Stage.QuitRequested);
        Rig.Press(Key.Escape);
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void ATestBuildDialsTheTypedAddress()
    {
        // A host name of 300 characters is too long to resolve, so signing in can succeed only if
        // the typed address is used in its place.
        ClientSettings.Current = new ClientSettings { Servers = [new string('x', 300)], LoginIsTestServer = true, LoginTestServerIP = "10.0.0.9" };
        SceneLogin form = Rig.OpenLogin();
        Assert.Equal("10.0.0.9", form.ServerIP.Value);
        Rig.Fill(form.ServerIP, "127.0.0.1");
        Rig.SignIn();
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void ALostConnectionWaitsForTheOpenNoticeAndLeadsBackToAFilledForm(bool landscape)
    {
        Enter(landscape);
        // This push opens a notice, and the loss of the connection has to queue behind it.
        Push(new Message(MessageId.MoneyUpdate).I32(5).U8(0));
        Server.DropConnection();
        Rig.Step(5);
        Dismiss("코인이 충전되었습니다.");
        Dismiss(ConnectionLost);

        SceneLogin form = Stage.Find<SceneLogin>()!;
        // The form is filled from the earlier sign-in, while the balance is reset and the screen
        // is back in landscape, even after a portrait session.
        Assert.Equal(("tester", "secret", 0, Orientation.Landscape), (form.ID.Value, form.PW.Value, User.money, Rig.Orientation));
        Tap("로그인");
        Rig.RunUntil(() => Stage.SceneName == "sceneGame", withinSeconds: 1);
        Assert.Null(OpenNotice);
    }

    [Fact]
    public void TheShortcutIsTriedOnAndroidOnlyUntilItSucceedsOnce()
    {
        var helper = new ShortcutHelper();
        var host = new ShortcutHost(helper);
        SceneLogin.ShortcutHost = host;
        (bool Android, Func<bool> Outcome)[] entries =
        [
            (false, () => true), (true, () => false), (true, () => throw new InvalidOperationException()), (true, () => true), (true, () => true),
        ];
        // Of the five loads, the first is not on Android and the last follows a success, so
        // neither calls the helper. The false result and the exception both leave the shortcut to
        // be tried again, which makes three attempts.
        foreach ((bool android, Func<bool> outcome) in entries)
        {
            (host.IsAndroid, helper.Outcome) = (android, outcome);
            Stage.LoadScene("sceneLogin");
            Rig.Step();
        }

        // "released" follows the attempt that throws as well, so the helper is disposed of on
        // failure too.
        Assert.Equal(Enumerable.Repeat<string[]>(["Pelmora 2130837504", "released"], 3).SelectMany(calls => calls), helper.Calls);
        Assert.Equal(1, Prefs.GetInt("createshortcut"));
    }

    public override void Dispose()
    {
        // These statics outlive the test and would otherwise reach the next one.
        ClientSettings.Current = new ClientSettings();
        SceneLogin.ShortcutHost = null;
        base.Dispose();
    }

    void Submit(SceneLogin form, string id, string password)
    {
        Rig.Fill(form.ID, id);
        Rig.Fill(form.PW, password);
        Tap("로그인");
        // Tap has already stepped three frames, and these leave further time for the connection
        // and the first answers.
        Rig.Step(3);
    }

    sealed class ShortcutHost(ShortcutHelper helper) : IShortcutHost
    {
        public bool IsAndroid { get; set; }

        /// <summary>
        /// Another class name yields no helper, and its calls would then be missing from the list
        /// the test compares.
        /// </summary>
        public IShortcutHelper Create(string className) =>
            className == "com.brenlo.createicon.brenloutil" ? helper : throw new ArgumentException(className);
    }

    sealed class ShortcutHelper : IShortcutHelper
    {
        /// <summary>
        /// A delegate rather than a plain value, so that an attempt can also throw.
        /// </summary>
        public Func<bool> Outcome { get; set; } = () => false;

        public List<string> Calls { get; } = [];

        public bool InitPlugin() => true;

        public bool CreateShortcutOnHomeEx(string titleName, int app_icon)
        {
            // Recorded before the outcome is asked for, so an attempt that throws is counted as
            // well.
            Calls.Add($"{titleName} {app_icon}");
            return Outcome();
        }

        public void Dispose() => Calls.Add("released");
    }
}
