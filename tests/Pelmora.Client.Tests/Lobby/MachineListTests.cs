/*
 * Exercises the machine list: opening it from a deck, changing kind and channel, picking a
 * machine, and answers that are late or make no sense. Listings come from the practice server or
 * are built by Listing, and the test then compares the visible labels, read through Shown and
 * Channels, and the bodies of the requests sent. Labels are read again at each use, so the frames
 * after a click or push must have run first.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class MachineListTests : LobbyTest
{
    static MachineListPanel List => Game.MachineList;

    static string[] Shown => [.. List.Buttons.Where(button => button.ActiveInTree).Select(TextOf)];

    static string[] Channels => [.. List.Channels.Where(toggle => toggle.Owner.ActiveInTree).Select(toggle => TextOf(toggle.Owner))];

    [Theory]
    [InlineData(Landscape, "Controls1", 52)]
    [InlineData(Portrait, "Controls", 60)]
    public void AMachineIsPickedFromTheSecondChannelOfAnotherKind(bool landscape, string controls, int number)
    {
        Enter(landscape);
        Tap("기계선택", controls);
        Tap("Quenmar");
        Tap("Tirvane");
        // Opening the list asked for kind 2 already, so a click on the tab that is open sends
        // nothing more.
        Assert.Equal(["02", "01"], Sent(MessageId.MachineList));

        Tap("Channel2");
        // Channel 2 begins at 51. The button named Machine2 is second in landscape and carries 52,
        // but in portrait it carries 60, so button names there do not follow the numbers.
        Tap("Machine2");
        Dismiss($"Tirvane : {number}번 기계를 선택하셨습니다");
        Assert.Equal((eMachineType.Machine_tirvane, false), (Rig.Deck(0).ActiveGameType, Rig.Deck(0).IsDemo));
        // The body is the kind and then the number, low byte first: 52 gives 013400 and 60 gives
        // 013C00.
        Assert.Equal([$"01{number:X2}00"], Sent(14));
        Assert.False(List.Owner.Active || SceneGame.NotDDTouch);
    }

    /// <summary>
    /// A full last channel adds no empty one: 100 machines make two. Landscape counts taken
    /// machines, so 60 make channels of 50 and 10, while portrait leaves the 10 taken ones out and
    /// fits 11 to 60 into one.
    /// </summary>
    [Theory]
    [InlineData(Landscape, 120, 0, 3, 20)]
    [InlineData(Landscape, 100, 0, 2, 50)]
    [InlineData(Landscape, 60, 10, 2, 10)]
    [InlineData(Portrait, 60, 10, 1, 50)]
    [InlineData(Portrait, 3411, 0, 69, 11)]
    [InlineData(Portrait, 3, 3, 0, 0)]
    public void MachinesAreGroupedInChannelsOfFifty(bool landscape, int machines, int taken, int channels, int inLast)
    {
        Enter(landscape);
        Server.AnswerWith(MessageId.MachineList, Listing(2, machines, taken));
        Tap("기계선택", landscape ? "Controls1" : "Controls");
        Assert.Equal(Enumerable.Range(1, channels).Select(channel => $"채널{channel}"), Channels);
        if (channels == 0)
        {
            Assert.Empty(Shown);
            return;
        }

        // Later channels may lie outside the visible part of the list. The page count bounds the
        // loop, so a channel that never appears fails at the Tap below.
        for (int page = 0; page < channels && !IsReachable(List.Channels[channels - 1].Owner); page++)
            Tap("Down");
        Tap($"Channel{channels}");
        Assert.Equal(Enumerable.Range(machines - inLast + 1, inLast).Select(number => $"{number:D3}"), Shown);
    }

    [Fact]
    public void TakenMachinesAreRedAndBadAnswersLeaveTheListOpen()
    {
        Enter();
        Tap("기계선택", "Controls4");
        Tap("Machine5");
        Assert.Equal(new Color(1, 0, 0), List.Buttons[4].GetBelow<Label>().First().Color);
        Assert.Empty(Sent(MessageId.SelectMachine));

        // The machine is taken after the list was loaded, so the client still offers it and the
        // refusal has to come from the server.
        Server.Account("other").Give(0, MachineKind.Ostravel, 6);
        Tap("Machine6");
        // Deck 3, kind 3 and number 6 as two bytes, low byte first.
        Assert.Equal(["03030600"], Sent(MessageId.SelectMachine));
        Dismiss("사용중인 기계입니다.");

        // These name deck 4, which is past the last one, and kind 5, which has no tab here. They
        // must be ignored without a notice or a change of deck.
        Push(new Message(13).U8(0).U8(4).U8(1).U16(1), new Message(13).U8(0).U8(0).U8(5).U16(1), Listing(5, 1, 0));
        Assert.Equal((null, 50), (OpenNotice, Shown.Length));
        Assert.All(User.machineList, unit => Assert.True(unit.IsDemo));
    }

    [Fact]
    public void ALateListDoesNotReplaceTheChosenTab()
    {
        Enter();
        Tap("기계선택", "Controls3");
        // Three machines of kind 4 arrive while the Tirvane tab is open, so its 50 must stay on
        // show.
        Push(Listing(4, 3, 0));
        Assert.Equal((eMachineType.Machine_tirvane, 50), (List.m_machineType, Shown.Length));
    }

    /// <summary>Machines numbered from 1, the first of them taken.</summary>
    static Message Listing(int kind, int machines, int taken)
    {
        // The kind and the count come first, then a number and a flag per machine, where true
        // means free.
        Message list = new Message(MessageId.MachineListAnswer).U8(kind).U16(machines);
        for (int number = 1; number <= machines; number++)
            list.U16(number).Bool(number > taken);
        return list;
    }
}
