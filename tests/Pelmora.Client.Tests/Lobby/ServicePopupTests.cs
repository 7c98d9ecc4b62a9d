/*
 * Works through the windows behind the lobby menu as a player would: reservations, histories, the
 * operator inquiry, the notice, the explanation and the switches. A test prepares machines on the
 * account, calls Enter, and sets up the server's answers with AnswerWith before the step that asks
 * for them. Choose picks a menu entry by its Korean caption and returns the menu panel, whose
 * popup fields are then read for labels and state. What the client sends is checked as hex through
 * Sent, while Push delivers a message nobody asked for.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class ServicePopupTests : LobbyTest
{
    [Theory]
    [InlineData(Landscape, 12, "0C00", 12)]
    [InlineData(Portrait, 48, "1800", 24)]
    public void ChosenMachinesAreReservedAndShowUpInTheHistory(bool landscape, int longest, string hoursAsked, int hours)
    {
        Rig.Account.Give(1, MachineKind.Quenmar, 7);
        Rig.Account.Give(3, MachineKind.Tirvane, 8);
        Enter(landscape);
        Server.AnswerWith(MessageId.ReservationTerms, new Message(MessageId.ReservationTermsAnswer).U16(longest));
        ReservePopup popup = Choose("기계 예약").popupReserve;
        // The account's positions count from zero, so machines given at 1 and 3 fill the second
        // and fourth labels.
        Assert.Equal(["", "007", "", "008", $"{longest}"], [.. popup.MachineName.Select(label => label.Text), popup.lblHour.Text]);

        // Filled slots start out chosen and a tap switches them, so tapping Slot2 and Slot4 leaves
        // nothing selected, and empty Slot1 adds nothing. Tapping Slot2 again chooses machine 007
        // alone.
        Array.ForEach(["Slot1", "Slot2", "Slot4", "예약 신청"], name => Tap(name));
        Dismiss("선택한 기계가 없습니다.");
        Array.ForEach(["Slot2", "예약 신청"], name => Tap(name));
        Dismiss("예약 신청을 하였습니다.");
        Dismiss($"[000] [007] [000] [000] {hours}시간 기계 예약이 승인되었습니다.");
        // The hours travel as a little-endian 16-bit number, 0C00 for 12 and 1800 for 24, so terms
        // of 48 still lead to a request for 24. The four bytes after it stand for the slots, with
        // just the second one set.
        Assert.Equal([hoursAsked + "00010000"], Sent(MessageId.Reserve));

        // The date is matched by shape because it depends on the clock, and \z makes sure that no
        // second entry follows.
        Assert.Matches(@"^\[5353EE\]\[007\]\[-\]  \d{4}-\d\d-\d\d \d\d:\d\d\n\z", Choose("예약 내역").popupRInfo.lblInfo.Text);
        Assert.Equal(["0A"], Sent(MessageId.Reservations));
    }

    [Fact]
    public void AReservationWithAnImpossibleDateIsLeftOut()
    {
        Enter();
        // An entry holds its start, its length in hours, then four machine numbers. A state byte
        // follows a number unless the number is 0, so the third U16 here is followed directly by
        // machine 12.
        Message history = new Message(MessageId.ReservationsAnswer).U8(4);
        // 2023 has no 29 February, 0-0-0 is no date, and 9999-12-31 22:00 plus 5 hours runs past
        // the largest DateTime. The last entry ends at 2024-02-01 03:00, and its machine 3 is
        // dropped for the unlisted state 9.
        foreach ((int year, int month, int day) in new[] { (2023, 2, 29), (0, 0, 0), (9999, 12, 31), (2024, 1, 31) })
            history.U16(year).U8(month).U8(day).U8(22).U8(0).U16(5).U16(7).U8(1).U16(0).U16(12).U8(2).U16(3).U8(9);
        Server.AnswerWith(MessageId.Reservations, history);
        Assert.Equal("[34C1FE][007][-] [5353EE][012][-]  2024-02-01 03:00\n", Choose("예약 내역").popupRInfo.lblInfo.Text);
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void TheScoreHistoryFillsItsPagesAndDropsWhatHasNoRow(bool landscape)
    {
        Rig.Account.Give(1, MachineKind.Tirvane, 8);
        Enter(landscape);
        MachineInfoPopup popup = Choose("점수 내역").popupMachine;
        Tap("전체");
        Assert.Equal(["[000]", "[008]", "[000]", "[000]"], popup.MachineName.Select(label => label.Text));
        Assert.Equal(3, popup.allList.Count(row => row.ActiveInTree));

        // The message has a section for each of the four slots, a lone zero byte where the slot is
        // empty, and then the list for all machines.
        Message scores = new Message(MessageId.ScoresAnswer).U8(0).Key(MachineKind.Tirvane, 8).U8(25);
        for (int i = 0; i < 25; i++)
            scores.Bytes([1, 2, 3, 4, 0]).I32(12_000).I32(2);
        scores.U8(0).U8(0).U8(25);
        for (int i = 0; i < 25; i++)
            scores.Key(MachineKind.Ostravel, i).Bytes([12, 31, 23, 59, 21]).I32(5000).I32(3);
        Push(scores);
        // The last row shows entry 19, so the page holds 20 rows and entries 20 to 24 are dropped.
        Assert.Equal(["[019] 12/31 23:59", "불새", "5,000 점"], popup.allList[^1].GetBelow<Label>(includeInactive: false).Select(cell => cell.Text));

        Tap("Tab2");
        Tap("Tab2");
        Label[] columns = [.. popup.PanelList.Single(page => page.Active).GetBelow<Label>()];
        // Twenty equal lines make a column, so a twentieth of its text is exactly one line. All 25
        // lines would give a longer slice and fail.
        Assert.Equal(["01/02 03:04\n", "보너스\n", "12,000점\n"], columns.Select(column => column.Text[..(column.Text.Length / 20)]));
        Assert.All(columns, column => Assert.Equal(Color.FromRgb(0x34C1FE), column.Color));
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void AnInquiryIsCalledForAnsweredAndRemembered(bool landscape)
    {
        Enter(landscape);
        QnAPopup popup = Choose("운영자 문의").popupQnA;
        Tap("운영자 호출");
        Rig.Type("질문");
        Rig.Press(Key.Return);
        Rig.Step();
        string[] lines = [.. popup.ChatTextList.Entries];
        Assert.Collection(lines, line => Assert.Equal("[FFFFFF]tester: 질문[-]", line), line => Assert.StartsWith("[40FE40]운영자: ", line));

        Close(popup);
        Server.AnswerWith(MessageId.CallOperator, new Message(MessageId.CallOperatorAnswer).Bool(false));
        Choose("운영자 문의");
        Tap("운영자 호출");
        // A refused call is told inside the popup's own label, so no notice may open over it.
        Assert.Equal(("호출에 실패하였습니다.\n잠시후에 이용하여 주십시오.", null), (popup.LabelCall.Text, OpenNotice));
        Assert.Equal(lines, popup.ChatTextList.Entries);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("menu sliding out")]
    [InlineData("quit popup")]
    [InlineData("late permission")]
    public void TheOperatorBringsUpTheInquiryOnAClosedMenu(string during)
    {
        Enter();
        TapDeck(3);
        Game.DarkPanelTouch();
        // The shorter run stops while the menu is still moving, so the message arrives in the
        // middle of the slide.
        Rig.Run(during == "menu sliding out" ? 0.1 : 0.5);
        if (during == "quit popup")
            Rig.Press(Key.Escape);

        Push(during == "late permission" ? new Message(MessageId.CallOperatorAnswer).Bool(true) : Chat(129, "x", "hello"));
        Rig.Run(0.5);
        QnAPopup popup = Game.panelQna;
        Assert.Equal((850, true, true), (Game.Menu.Owner.Position.X, popup.inputChat.Focused, IsReachable(popup.inputChat.Owner)));

        // Asked for or not, the chat stands over the call button.
        Assert.False(IsReachable(popup.BtnCall.Subtree().Single(item => item.Name == "운영자 호출")));
        Close(popup);
        // The menu was opened for the message alone, so it has to go away together with the popup.
        Assert.False(Game.Menu.IsOpen);
    }

    [Theory]
    [InlineData(Landscape)]
    [InlineData(Portrait)]
    public void ThePlainPagesAndTheSwitchesOfTheMenuWork(bool landscape)
    {
        Enter(landscape);
        // The caption names the present state, so choosing "sound on" turns it off. The fallback
        // of 1 in GetInt means that a 0 can only come from a stored value.
        MenuPanel menu = Choose("소리 켜짐");
        Assert.Equal((false, 0), (SoundManager.Manager.bEffect, Prefs.GetInt("sound", 1)));
        Choose("소리 꺼짐");
        Choose("잔액 표시");
        Assert.Equal((true, false), (SoundManager.Manager.bEffect, menu.MyMoney.Owner.ActiveInTree));
        Choose("잔액 숨김");
        Close(Choose("공지사항").popupNotice);

        ExplainPopup explain = Choose("게임 설명").popupExplain;
        Tap(explain.Toggles[2].Owner);
        Assert.Equal([false, false, true, false], explain.Toggles.Select(tab => tab.Page!.Active));
        Close(explain);
        Choose("게임 설명");
        // Reopening starts at the first page again, although the third was showing when the window
        // closed.
        Assert.Equal([true, false, false, false], explain.Toggles.Select(tab => tab.Page!.Active));
        Close(explain);

        Choose("게임 종료");
        Tap("종료");
        Assert.True(Stage.QuitRequested);
    }

    /// <summary>The close button is the first of a window's buttons.</summary>
    void Close(MenuPopup popup)
    {
        Tap(popup.Owner.GetBelow<Button>().First().Owner);
        Assert.False(popup.IsOpen);
    }
}
