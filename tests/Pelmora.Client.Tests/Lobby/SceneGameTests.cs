/*
 * Tests the game scene as a whole: tips, side menu, screen orientation, swapping decks, quitting,
 * and how server messages turn into notices and balances. Most tests enter the lobby, act by
 * click, key or push, and step frames before they read the scene. Notices are shown one at a time,
 * so the order in which they are dismissed is itself part of what is checked. The last test floods
 * the scene with random messages to show that it stays usable.
 */
using System.Numerics;
using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class SceneGameTests : LobbyTest
{
    [Fact]
    public void TheTipsGuardTheDecksAndReturnUntilTheyAreTurnedOff()
    {
        // The first round closes the tips without turning them off, so they must return in the
        // second, which does turn them off.
        foreach (bool never in new[] { false, true })
        {
            Rig.SignIn(closeTips: false);
            TapDeck(0);
            // The tips are still open here, so the click must not reach the deck beneath them.
            Assert.False(Game.Menu.IsOpen);
            if (never)
                Tap("다시 보지 않기");
            Tap("닫기");
            // Even right after the tips are closed, this double click must leave the screen in
            // landscape.
            DoubleTapDeck(2);
            Assert.True(GlobalData.is16x9);
            Rig.OpenLogin();
        }

        Assert.False(Rig.SignIn(closeTips: false).GameTips.IsShow);
        // Read from the file on disk, so the choice has really been saved and not just kept in
        // memory.
        Assert.Contains("tips1215", File.ReadAllText(Path.Combine(Rig.DataFolder, Prefs.FileName)));
    }

    [Theory]
    [InlineData(1, 850, -250)]
    [InlineData(3, -850, 500)]
    public void ATapOpensTheMenuOppositeTheDeckAndTheNextClosesIt(int deck, float menuX, float popupX)
    {
        Enter();
        TapDeck(deck);
        // The menu goes to the side away from the deck, and the form area shifts with it: deck 1
        // puts the menu at 850 and the forms at -250.
        Assert.Equal((menuX, popupX), (Game.Menu.Owner.Position.X, Game.Menu.popupRoot.Position.X));
        Assert.Equal((deck, deck), (User.GetSelectDeckIndex(), Prefs.GetInt("SelectDeck")));

        // The open menu lays buttons over the deck, so the click has to land below them to count
        // as one on the deck.
        Rig.Click(LowOn(deck));
        Rig.Run(0.7);
        Assert.False(Game.Menu.IsOpen);
        Assert.DoesNotContain(Game.panelCommand_H.DarkPanelList, overlay => overlay.Active);
        TapDeck(2);
        Assert.Equal(2, User.GetSelectDeckIndex());
    }

    [Fact]
    public void ADoubleTapOrTheMenuTurnsTheScreenAroundADeck()
    {
        Enter();
        DoubleTapDeck(2);
        // A double click selects the deck for the session but does not store it, unlike a single
        // click.
        Assert.Equal((Orientation.Portrait, 2, false), (Rig.Orientation, User.GetSelectDeckIndex(), Prefs.HasKey("SelectDeck")));
        Assert.Equal([false, false, true, false], Game.panelCommand.MachineSelectList.Select(toggle => toggle.IsOn));
        // In portrait a single click on the deck opens no menu.
        TapDeck(2);
        Assert.False(Game.Menu.IsOpen || Game.panelCommand_H.Owner.Active);

        DoubleTapDeck(2);
        Assert.Equal(Orientation.Landscape, Rig.Orientation);
        // Choose opens the landscape menu through deck 0, which is why that deck is the selected
        // one afterwards.
        Choose("세로 화면");
        Assert.Equal((Orientation.Portrait, 0), (Rig.Orientation, User.GetSelectDeckIndex()));
        Choose("가로 화면");
        Assert.Equal((Orientation.Landscape, false, false), (Rig.Orientation, Game.panelMenu.IsOpen, Game.panelMenu_V.IsOpen));
    }

    [Fact]
    public void DecksSwapOnlyWhenTheServerConfirms()
    {
        Rig.Account.Give(1, MachineKind.Quenmar, 7, credit: 5000);
        Enter();
        Tap("시작", within: "Controls2");
        // Dropping the server's confirmation keeps the swap pending, so the state in between can
        // be examined.
        Server.Rewrite(MessageId.SwapSlots, _ => null);
        TapDeck(1);
        Tap("오른쪽으로");
        // A further move during the wait must not send a second request.
        Game.Move1to2();
        Rig.Run(0.5);
        Assert.Equal(["0102"], Sent(MessageId.SwapSlots));
        Assert.True(Waiting);

        // The wait window keeps the clicks from the bar and the decks below it.
        Assert.DoesNotContain(Stage.Objects, item => item.Name is "시작" or "기계선택" && IsReachable(item));

        // The swap is confirmed twice, and the second confirmation must not move the machine back.
        Push(new Message(MessageId.SwapSlots), new Message(MessageId.SwapSlots));
        Assert.False(Waiting);
        Assert.Contains(Stage.Objects, item => item.Name == "기계선택" && IsReachable(item));
        Assert.Equal(["", "", "007", ""], Game.panelCommand_H.NumMachineArray.Select(label => label.Text));
        // The running state travels with the machine, so the stop button is now on deck 2.
        Assert.Equal([false, false, true, false], Game.panelCommand_H.ButtonGameStopList.Select(stop => stop.Active));
        Assert.Equal(eMachineType.Machine_quenmar, Rig.Deck(2).ActiveGameType);
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void EscapeClosesANoticeThenAsksThenQuits(bool landscape)
    {
        Enter(landscape);
        Game.ShowErrorResult(ePACKETRESULT.PKTRESULT_INVALID);
        Rig.Press(Key.Escape);
        Assert.Null(OpenNotice);
        // With no notice left, Escape asks before quitting. Cancelling takes the question away, so
        // it is asked again, and only Escape on the open question quits.
        Rig.Press(Key.Escape);
        Tap("취소");
        Rig.Press(Key.Escape);
        Assert.False(Stage.QuitRequested);
        Rig.Press(Key.Escape);
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void PushesBecomeNoticesAndBalances()
    {
        Enter();
        (Message Push, string? Notice, string Balances)[] cases =
        [
            (new Message(102).I32(5000).U8(100), "코인충전이 완료되었습니다.", "5,000 3"),
            (new Message(102).I32(20_000).U8(1), null, "20,000 3"),
            (new Message(103).I32(1200), null, "20,000 1,200"),
            (new Message(128).I32(10_000), "10,000 환전이 처리되었습니다.", "10,000 1,200"),
            (new Message(129).I32(50_000), "50,000 충전이 거부되었습니다.", "10,000 1,200"),
            (new Message(120).U8(1).U16(0).U16(5).U8(1).U16(0).U16(12).U8(2).U16(3), "[000] [005] [000] [012] 3시간 기계 예약이 승인되었습니다.", "10,000 1,200"),
            (new Message(120).U8(0), "[000] [000] [000] [000] 0시간 기계 예약이 거부되었습니다.", "10,000 1,200"),
            (new Message(124).U8(0), "호출에 실패하였습니다.\n잠시후에 이용하여 주십시오.", "10,000 1,200"),
            (new Message(109).U8(16), "비어있지 않은 기계입니다.", "10,000 1,200"),
            (new Message(109).U8(22), null, "10,000 1,200"),
            (new Message(127).U8(1).Text("unseen"), null, "10,000 1,200"),
        ];
        // The cases share one session, so balances carry over from row to row. Message 102 brings
        // the whole balance rather than a change: 5,000, then 20,000.
        foreach ((Message push, string? notice, string balances) in cases)
        {
            Push(push);
            Assert.Equal(notice, OpenNotice?.textLabel.Text);
            Assert.Equal(balances, $"{Game.CommandBar.UserMoney.Text} {Game.CommandBar.UserGift.Text}");
            // A notice left open would hold back or swallow the one the next case expects.
            OpenNotice?.Hide();
        }
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void TheServersNewsWaitsBehindAnOpenNoticeInOrder(bool landscape)
    {
        Enter(landscape);

        // A result code is no news: behind the open notice it is dropped, as every other message is.
        Push(
            new Message(109).U8(16),
            new Message(120).U8(0),
            new Message(109).U8(15),
            new Message(128).I32(10_000),
            new Message(129).I32(50_000),
            new Message(102).I32(5000).U8(0));
        Dismiss("비어있지 않은 기계입니다.");
        Dismiss("[000] [000] [000] [000] 0시간 기계 예약이 거부되었습니다.");
        Dismiss("10,000 환전이 처리되었습니다.");
        Dismiss("50,000 충전이 거부되었습니다.");
        Dismiss("코인이 충전되었습니다.");
        // Six messages gave five notices, and these frames would bring up any that was still
        // queued.
        Rig.Step(2);
        Assert.Null(OpenNotice);
    }

    [Fact]
    public void NewsThatComesJustAfterANoticeIsClosedStillWaitsItsTurn()
    {
        Enter();
        Push(new Message(128).I32(10_000), new Message(129).I32(50_000));

        // The click that closes the notice and the next news fall in one frame, the click first.
        Vector2 ok = HeadlessHost.CenterOf(Assert.Single(Stage.Objects, item => item.Name == "확인" && IsReachable(item)));
        // The click is sent in two halves so that the server's message can be put in before the
        // release that closes the notice.
        Rig.Send(new InputEvent(InputKind.PointerDown) { Position = ok });
        Server.Push(new Message(120).U8(0));
        Rig.Send(new InputEvent(InputKind.PointerUp) { Position = ok });
        // The refusal was queued first and must come first, although the newer message arrives
        // when no notice is open.
        Dismiss("50,000 충전이 거부되었습니다.");
        Dismiss("[000] [000] [000] [000] 0시간 기계 예약이 거부되었습니다.");
        Rig.Step(2);
        Assert.Null(OpenNotice);
    }

    [Fact]
    public void PausingAndResumingAreReported()
    {
        Enter();
        Stage.Pause(true);
        Stage.Pause(false);
        Rig.Step();
        // 01 reports the pause and 00 the return.
        Assert.Equal(["01", "00"], Sent(MessageId.Pause));
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void NoLobbyMessageHoweverWrongBreaksTheScene(bool landscape)
    {
        Enter(landscape);
        Server.AnswerWith(MessageId.MachineList, null);
        // The fixed seed repeats the same messages in each run, so a failure can be reproduced.
        var random = new Random(7);
        int[] ids = [.. Enumerable.Range(0, 14), .. Enumerable.Range(97, 38)];
        // There are 14 + 38 = 52 ids, and 30 rounds of them make 1560 messages.
        for (int round = 0; round < 30 * ids.Length; round++)
        {
            // Mostly small bytes, so that results pass, kinds exist and counts lead somewhere.
            byte[] body = [.. Enumerable.Range(0, random.Next(60)).Select(_ => (byte)(random.Next(8) == 0 ? random.Next(256) : random.Next(5) / 2 * random.Next(3)))];
            // Bodies have 0 to 59 bytes. About one byte in eight comes from the full range, and
            // the others lie between 0 and 4.
            Server.Push(new Message(ids[round % ids.Length]).Bytes(body));

            // A count that leads past the buffer's end abandons its message; nothing else may fail.
            Assert.All(Rig.CatchErrors(() => Rig.Step()), error => Assert.Contains("ByteBuffer.Peek", error));
            // Drawing after each message also brings out a bad state that stepping alone would not
            // touch.
            Rig.Draw();
            OpenNotice?.Hide();
        }

        // The malformed messages must not have cost the client its connection either.
        Assert.True(NetClient.Manager.IsConnect());
    }

    /// <summary>A point low on a deck, clear of the overlay's buttons.</summary>
    Vector2 LowOn(int deck) => Vector2.Transform(new(0, -300), Rig.Deck(deck).Owner.ToWindow);
}
