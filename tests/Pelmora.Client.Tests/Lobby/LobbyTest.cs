using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

/// <summary>A player at the real scenes, who can only click what is on top and read what is shown.</summary>
public abstract class LobbyTest : IDisposable
{
    protected const bool Landscape = true;
    protected const bool Portrait = false;
    protected const string ConnectionLost = "게임 접속이 끊겼습니다...\n다시 접속해주세요!";

    protected ClientRig Rig { get; } = new();

    protected PracticeServer Server => Rig.Server;

    protected static SceneGame Game => SceneGame.Manager;

    protected static UserInfo User => UserInfo.Manager;

    protected static NoticeWindow? OpenNotice => Stage.Find<NoticeWindow>();

    protected static bool Waiting => Stage.Find("Wait") is not null;

    public virtual void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Signs in and, for portrait, double-clicks the first deck.</summary>
    protected void Enter(bool landscape = Landscape)
    {
        Rig.SignIn();
        if (!landscape)
            DoubleTapDeck(0);
    }

    /// <summary>Clicks the one control of that name that nothing covers, and lets the server answer.</summary>
    protected void Tap(string name, string? within = null) =>
        Tap(Assert.Single(within is null ? Stage.Objects : Stage.Find(within)!.Subtree(), item => item.Name == name && IsReachable(item)));

    protected void Tap(SceneObject control)
    {
        Assert.True(IsReachable(control), $"{control.Name} cannot be clicked.");
        Rig.Click(control);
        Rig.Step(3);
    }

    protected static bool IsReachable(SceneObject item) => item.ActiveInTree && Pointer.Hit(HeadlessHost.CenterOf(item))?.Owner == item;

    protected void TapDeck(int slot)
    {
        Rig.Click(Rig.Deck(slot).DD!.Owner);
        Rig.Run(0.7);
    }

    protected void DoubleTapDeck(int slot)
    {
        Rig.Click(Rig.Deck(slot).DD!.Owner);
        Rig.Click(Rig.Deck(slot).DD!.Owner);
        Rig.Step();
    }

    /// <summary>Opens the side menu of the current layout, if it is closed, and clicks one of its entries.</summary>
    protected MenuPanel Choose(string entry)
    {
        if (!Game.Menu.IsOpen && GlobalData.is16x9)
            TapDeck(0);
        else if (!Game.Menu.IsOpen)
            Tap("메뉴");
        Tap(entry);
        return Game.Menu;
    }

    /// <summary>Reads the notice and closes it with its button.</summary>
    protected void Dismiss(string text)
    {
        Assert.Equal(text, OpenNotice?.textLabel.Text);
        Tap("확인");
    }

    protected void Push(params Message[] messages)
    {
        Array.ForEach(messages, Server.Push);
        Rig.Step(2);
    }

    /// <summary>The bodies of the requests of an id so far, in hexadecimal.</summary>
    protected string[] Sent(int id) => [.. Server.Requests.Where(request => request.Id == id).Select(request => Convert.ToHexString(request.Body))];

    protected static string TextOf(SceneObject item) => item.GetBelow<Label>().First().Text;

    protected static Message Chat(int type, string nickname, string text)
    {
        Message message = new Message(MessageId.ChatAnswer).U8(0).U8(type).Text(nickname);
        return ((type & 1) == 0 ? message : message.Text("target")).Text(text);
    }
}
