/*
 * Checks the lobby's chat panel: sending lines, the chat handle, and how server messages are
 * spread over the chat, the score board and the deck markers. Tests enter the lobby, then tap
 * controls or push messages built by Event and Score. Lines returns the chat entries that an
 * action adds and checks that the landscape and portrait lists stay equal.
 */
using Pelmora.Client.Lobby;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class ChatTests : LobbyTest
{
    static ChatPanel Panel => Game.panelChat;

    [Theory]
    [InlineData(Landscape, "ChatHandle")]
    [InlineData(Portrait, "채팅")]
    public void ALineIsSentWithoutMarkupAndWithItsLastSyllable(bool landscape, string opener)
    {
        Enter(landscape);
        Tap(opener);
        Rig.Run(0.3);
        ChatUIInput input = landscape ? Panel.chatInput_H : Panel.chatInput;
        // Markup alone leaves nothing to say, so Return must send no message.
        Rig.Fill(input, "[FF0000][-]");
        Rig.Press(Key.Return);
        Assert.Empty(Sent(MessageId.Chat));

        Rig.Type("한");
        // This syllable is still being composed, not yet typed. Sending has to include it, or the
        // line would go out as "한" alone.
        Rig.Send(new InputEvent(InputKind.Compose) { Text = "글" });
        Assert.Equal(["[FFFFFF]tester: 한글[-]"], Lines(() => Tap("전송")));
        Assert.Equal(("", false), (input.Value, input.Focused));

        Tap("배경 채우기");
        // The default of 1 would show if nothing had been stored, so 0 proves that the choice was
        // saved.
        Assert.Equal((0, 0.784312f, false), (Prefs.GetInt("chatfill", 1), Panel.FillList[0].Alpha, Panel.CheckFillBack.Owner.Active));
    }

    [Fact]
    public void TheButtonTucksItselfAwayAndATurnOfTheScreenClosesTheChat()
    {
        Rig.SignIn(closeTips: false);
        ChatUIButton handle = Stage.Find<ChatUIButton>()!;
        // These six seconds pass before "닫기" is tapped and do not count: the handle still shows
        // 4.5 seconds after the tap and is tucked away by 6.
        Rig.Run(6);
        Tap("닫기");
        Rig.Run(4.5);
        Assert.Equal(ChatUIButton.BarState.show, handle.m_State);
        Rig.Run(1.5);
        Assert.Equal(handle.HidePos, handle.Owner.Position.X);

        // Only the end of the handle is left on the screen.
        Rig.Click(HeadlessHost.CenterOf(handle.Owner) with { X = 10 });
        Rig.Run(0.3);
        // The first click on the tucked handle only brings it out; it takes another tap to open
        // the chat.
        Assert.False(Panel.IsShow);
        Tap("ChatHandle");
        Rig.Run(6);
        Assert.Equal(("채팅 감추기", Panel.h_target.Position), (Panel.chat_button_label.Text, Panel.groupList[0].Position));

        DoubleTapDeck(3);
        Tap("채팅");
        Tap("ChatRight");
        Rig.Run(0.3);
        // The side is stored as well as applied, and the panel has finished its slide after 0.3
        // seconds.
        Assert.Equal((1, 840), (Prefs.GetInt("chatRight"), Panel.Owner.Position.X));
        Choose("가로 화면");
        // The turn closes the chat and resets the button's text. Neither layout's input may remain
        // clickable.
        Assert.Equal((false, "채팅 보이기"), (Panel.IsShow, Panel.chat_button_label.Text));
        Assert.False(IsReachable(Panel.chatInput_H.Owner) || IsReachable(Panel.chatInput.Owner));
    }

    /// <summary>
    /// Whispers, both notices, the inquiry, the refusal and the Ostravel message with event 0 add
    /// no line, so 16 messages leave 10. An operator's line shows "운영자" instead of the sender's
    /// name. For Ostravel the colour changes at exactly 500,000.
    /// </summary>
    [Fact]
    public void AllLinesOfOneFrameAreRoutedByTypeAndShownInOrder()
    {
        Enter();
        Assert.Equal(
            [
                "[FFFFFF]a: plain[-]",
                "[FFFFFF]b: area[-]",
                "[40FE40]운영자: operator[-]",
                "[40FF40]c님께서 입장하셨습니다.\nc님 Pelmora에 오신 걸 환영합니다♥[-]",
                "[40FF40]c님께서 퇴장하셨습니다.[-]",
                "[34C1FE][007] c님 Brumo 출현\n축하드립니다★ [-]",
                "[C8C832FF][007] c님 백마 출현\n축하드립니다★  (200)[-]",
                "[FF0000][007] c님 1,000점\n큰불잭팟 축하드립니다. (100)[-]",
                "[E76874FF][007] c님 499,999점\n상어잭팟 축하드립니다.[-]",
                "[FF0000][007] c님 500,000점\n상어잭팟 축하드립니다.[-]",
            ],
            Lines(() => Push(
                Chat(0, "a", "plain"), Chat(2, "b", "area"), Chat(1, "x", "whisper"), Chat(4, "x", "notice"), Chat(133, "x", "notice"),
                Chat(8, "x", "inquiry"), Chat(128, "x", "operator"), new Message(101).U8(18).U8(0).Text("x").Text("refused"),
                new Message(114).U8(0).Text("c"), new Message(114).U8(1).Text("c"),
                Event(111, MachineKind.Tirvane, "c", 2), Event(111, MachineKind.Quenmar200, "c", 11), Event(112, MachineKind.Quenmar, "c", 13).I32(1000),
                Event(112, MachineKind.Ostravel, "c", 0).I32(1000), Event(112, MachineKind.Ostravel, "c", 20).I32(499_999), Event(112, MachineKind.Ostravel, "c", 20).I32(500_000))));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. The board takes Quenmar from 5,000, Quenmar200
    /// from 10,000 and Tirvane even at 4,999. The chat takes Quenmar from 20,000, but Tirvane with
    /// win 2 only above 20,000, and with win 0 or 3 not even at 900,000. The six-character nickname
    /// is cut to four and a tilde.
    /// </summary>
    [Fact]
    public void ScoresReachTheBoardAndTheChatByTheirThresholds()
    {
        Enter();
        (MachineKind Kind, int Score, int Win, bool OnBoard, string? Line)[] cases =
        [
            (MachineKind.Quenmar, 4999, 1, false, null),
            (MachineKind.Quenmar, 5000, 1, true, null),
            (MachineKind.Quenmar, 19_999, 1, true, null),
            (MachineKind.Quenmar, 20_000, 1, true, "[FFB2F5FF][007] 여섯글자~님 20,000점\n바닥잭팟 축하드립니다. (100)[-]"),
            (MachineKind.Quenmar200, 9999, 6, false, null),
            (MachineKind.Quenmar200, 10_000, 6, true, "[C8C832FF][007] 여섯글자~님 10,000점\nQuenmar잭팟 축하드립니다. (200)[-]"),
            (MachineKind.Tirvane, 4999, 3, true, null),
            (MachineKind.Tirvane, 900_000, 3, true, null),
            (MachineKind.Tirvane, 900_000, 0, true, null),
            (MachineKind.Tirvane, 20_000, 2, true, null),
            (MachineKind.Tirvane, 20_001, 2, true, "[34C1FEFF][007] 여섯글자~님 20,001점\nKwarin 보너스잭팟 축하드립니다.[-]"),
            (MachineKind.Ostravel, 500_000, 1, true, "[FF0000][007] 여섯글자~님 500,000점\n바닥잭팟 축하드립니다.[-]"),
        ];
        // Each case gets its own sum, by which its board row is found. The bracket before the
        // number in the search keeps 1 from matching 11.
        int sum = 0;
        foreach ((MachineKind kind, int score, int win, bool onBoard, string? line) in cases)
        {
            // No new line gives null, which equals the missing text of a silent case; more than
            // one line throws.
            Assert.Equal(line, Lines(() => Push(Score(kind, "여섯글자이름", score, win, ++sum))).SingleOrDefault());
            Assert.Equal(onBoard, Panel.systemChatTextList[2].Entries.Any(entry => entry.EndsWith($"]{sum}[-]")));
        }
    }

    [Fact]
    public void TheBoardKeepsEightRowsInStepWithTheNewestOnTop()
    {
        Enter();
        // Nine wins for eight rows: the one with sum 1 must drop out and 2 to 9 remain. Each row
        // has four symbols, and the first is named for its sum plus 11, so the pictures run from
        // item020 down to item013.
        Push([.. Enumerable.Range(1, 9).Select(row => Score(MachineKind.Tirvane, "abcde", 5000, 1, row))]);
        foreach (TextureList board in new[] { Panel.textureList, Panel.textureList_H })
            Assert.Equal(Enumerable.Range(0, 8).Select(line => $"item{20 - line:D3}"), board.SpriteList.Chunk(4).Select(row => row[0].SpriteName));

        Tap("ChatHandle");
        Rig.Run(0.3);
        Assert.Equal(["[34C1FEFF][007] abcde[-]", "[34C1FEFF]중[-]"], Panel.systemChatTextList_H[..2].Select(column => column.Entries.Distinct().Single()));
        // The text columns list the same rows oldest first, the reverse of the pictures.
        Assert.Equal(Enumerable.Range(2, 8).Select(row => $"[34C1FEFF]{row}[-]"), Panel.systemChatTextList_H[2].Entries);
    }

    [Fact]
    public void OnlyThePlayersOwnEventsMarkTheirDeck()
    {
        Rig.Account.Nickname = "여섯글자이름";
        Rig.Account.Give(1, MachineKind.Quenmar, 7);
        // The steps build on each other, since a marker stays until the player's own message
        // changes it. Another player's message 112 leaves event010 in place; the player's own,
        // with event 0, removes it. A score sets a marker from 20,000, not at 19,999.
        Enter();
        (Message Push, string? Marker)[] steps =
        [
            (Event(111, MachineKind.Quenmar, "other", 10), null),
            (Event(111, MachineKind.Quenmar, "여섯글자이름", 10), "event010"),
            (Event(112, MachineKind.Quenmar, "other", 10), "event010"),
            (Event(112, MachineKind.Quenmar, "여섯글자이름", 0), null),
            (Score(MachineKind.Quenmar, "여섯글자이름", 19_999, 4, 0), null),
            (Score(MachineKind.Quenmar, "여섯글자이름", 20_000, 4, 0), "event034"),
        ];
        foreach ((Message push, string? marker) in steps)
        {
            Push(push);
            // At most one image may be active over the whole panel, because SingleOrDefault throws
            // on a second.
            Assert.Equal(marker, Game.panelCommand.eventImages.SingleOrDefault(image => image.Owner.Active)?.SpriteName);
        }
    }

    /// <summary>
    /// The key names machine 7, the one the player holds in the marker test. Where a message 112
    /// carries a score, the caller appends it.
    /// </summary>
    static Message Event(int id, MachineKind kind, string nickname, int gameEvent) => new Message(id).Key(kind, 7).Text(nickname).U8(gameEvent);

    /// <summary>A win on the middle line during Kwarin's event, whose sum is also its first symbol.</summary>
    static Message Score(MachineKind kind, string nickname, int score, int win, int sum) =>
        new Message(113).Key(kind, 7).Text(nickname).U8(1).Bytes([(byte)sum, 0, 0, 0]).I32(sum).U8(0).U8(4).I32(score).U8(win);

    /// <summary>The chat lines that an action adds, which both layouts must have.</summary>
    static string[] Lines(Action action)
    {
        // Counting beforehand finds the new lines only as long as the list drops no old ones.
        int before = Panel.chatWinTextList.Entries.Count();
        action();
        Assert.Equal(Panel.chatWinTextList.Entries, Panel.chatWinTextList_H.Entries);
        return [.. Panel.chatWinTextList.Entries.Skip(before)];
    }
}
