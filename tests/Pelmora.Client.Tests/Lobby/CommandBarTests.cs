/*
 * Plays the lobby's command bar through clicks on a simulated client and compares what it shows
 * with the practice server's account and the client's own user data. A test first gives machines
 * to decks on the server, then enters in landscape or portrait, so that the sign-in brings those
 * machines along. From there clicks, server pushes or direct calls to the panel change the state,
 * and frames are stepped before the panel is read. Decks count from 0 in the code, while the
 * control groups, deck toggles and machine numbers on screen count from 1.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Storage;
using Pelmora.Practice;
using static Pelmora.Client.Core.eGameScoreEventType;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Tests.Lobby;

public class CommandBarTests : LobbyTest
{
    [Theory]
    [InlineData(Landscape, "Controls1")]
    [InlineData(Portrait, "Controls")]
    public void TheButtonsShowWhatTheDeckReallyDoes(bool landscape, string controls)
    {
        Rig.Account.Give(0, MachineKind.Quenmar, 7);
        Enter(landscape);

        // Without credit the start is refused, and its button stays.
        Tap("시작", controls);
        // The start button is looked up again further down, so the refused start above must not
        // have swapped it for the stop button.
        Tap("코인투입", controls);
        // One insertion moves 100 from the balance to the machine: 1,000,000 becomes 999,900 and
        // the credit goes from 0 to 100.
        Assert.Equal(("999,900", 100), (Game.CommandBar.UserMoney.Text, User.machineList[0].machineCredit));
        // A machine that holds credit cannot be exchanged for another one.
        Tap("기계선택", controls);
        Dismiss("기계를 바꿀 수 없습니다.");

        Tap("코인투입", controls);
        Tap("시작", controls);
        Assert.True(User.IsAutoStartDeck(0));
        Server.ClawBack(0);
        Rig.Step();
        // The deck is empty now, so the click must not end in a running deck, and the coin button
        // asks for a machine instead of taking money.
        Tap("시작", controls);
        Tap("코인투입", controls);
        Dismiss("기계를 선택하세요.");
        // A balance of 99 is one short of the 100 that an insertion takes.
        Push(new Message(MessageId.MoneyUpdate).I32(99).U8(1));
        Tap("코인투입", controls);
        Dismiss("코인이 부족합니다.");
    }

    [Fact]
    public void EachLandscapeGroupActsOnItsOwnDeck()
    {
        for (int deck = 0; deck < 4; deck++)
            Rig.Account.Give(deck, MachineKind.Quenmar, deck + 1, credit: 1000);
        Enter();
        for (int deck = 0; deck < 4; deck++)
        {
            // The groups are named from 1, so deck 0 is worked through Controls1. The credit given
            // above makes 1000 + 100 = 1100.
            Tap("코인투입", $"Controls{deck + 1}");
            Assert.Equal(1100, User.machineList[deck].machineCredit);
            Tap("시작", $"Controls{deck + 1}");
            Assert.Equal([deck], Enumerable.Range(0, 4).Where(User.IsAutoStartDeck));
            // The stop button is looked up in the whole scene, which works because a single deck
            // is running. Stopping it also lets the next round expect its own index alone.
            Tap("정지");
        }
    }

    [Fact]
    public void PortraitTogglesShowTheMachinesAndChooseTheDeck()
    {
        Rig.Account.Give(0, MachineKind.Quenmar200, 7, credit: 5000);
        Rig.Account.Give(1, MachineKind.Tirvane, 8);
        Enter(Portrait);
        CommandPanel bar = Game.CommandBar;
        // Numbers are padded to three digits, and an empty deck says so in place of a number.
        Assert.Equal(["007", "008", "기계없음", "기계없음"], bar.NumList.Select(label => label.Text));
        Assert.Equal([Color.FromRgb(0xC8C832), Color.FromRgb(0x34C1FE), Color.White, Color.White], bar.NumList.Select(label => label.Color));
        // A Quenmar200 machine shares its icon with the Quenmar kind, so the "200" badge checked
        // next is what tells the two apart.
        Assert.Equal(["MenuIcon02", "MenuIcon01", "MenuIcon00", "MenuIcon00"], bar.MachineSelectList.Select(tab => tab.ActiveImage!.SpriteName));
        Assert.Equal(["200"], bar.spNumList.Where(badge => badge.Owner.Active).Select(badge => badge.SpriteName));

        Tap("시작");
        // Deck 0 is already selected after entering in portrait, so this click repeats the choice
        // before the next one changes it.
        Tap("DeckToggle1");
        Tap("DeckToggle2");
        Assert.Equal((1, 1), (User.GetSelectDeckIndex(), Prefs.GetInt("SelectDeck")));
        // Deck 0 keeps running in the background, so its number gives way to the animated icon.
        // The start button follows the newly chosen deck 1, which is idle.
        Assert.Equal((false, "quenmaricon", true), (bar.NumList[0].Owner.Active, bar.spAniList[0].Prefix, bar.ButtonGameStart.Active));

        // Losing the machine must undo the animation, the icon and the badge together, although
        // another deck is selected.
        Server.Release(0);
        Rig.Step();
        Assert.Equal((true, "기계없음", false), (bar.NumList[0].Owner.Active, bar.NumList[0].Text, bar.spAniList[0].Owner.Active));
        Assert.Equal(("MenuIcon00", false), (bar.MachineSelectList[0].ActiveImage!.SpriteName, bar.spNumList[0].Owner.Active));

        // Choosing an empty deck opens the machine list at once, and the fourth deck starts on the
        // Ostravel tab.
        Tap("DeckToggle4");
        Assert.Equal((true, Machine_ostravel), (Game.MachineList.Owner.Active, Game.MachineList.m_machineType));
    }

    [Fact]
    public void ANoticeCrossesFourTimesAndALaterOneCountsAnew()
    {
        Enter();
        CommandPanel bar = Game.CommandBar;
        // A crossing of one second makes the number of passes easy to relate to the time that is
        // run below.
        bar.middleTween!.Duration = 1;
        List<string> passes = [];
        bar.middleTween.Finished += () => passes.Add(bar.middleNotice.Text);
        Rig.RunUntil(() => !bar.bMiddleNotice);
        Assert.Equal(4, passes.Count);

        passes.Clear();
        Push(new Message(MessageId.Ticker).Text("first"));
        // After 1.5 seconds one pass has ended and the next is half done. That pass finishes with
        // the new text, and four full ones follow, which gives "first" once and "second" five
        // times.
        Rig.Run(1.5);
        Push(new Message(MessageId.Ticker).Text("second"));
        Rig.RunUntil(() => !bar.middleNotice.Owner.Active);
        Assert.Equal(["first", .. Enumerable.Repeat("second", 5)], passes);
        // The notice comes to rest beyond the left edge by its own width, so the end position
        // depends on the last text.
        Assert.Equal(new(-(1200 + bar.middleNotice.Width), -210), bar.middleNotice.Owner.Position);
    }

    [Fact]
    public void WinMarkersGoTogetherAndEventMarkersWhenTheirEventEnds()
    {
        Rig.Account.Give(0, MachineKind.Quenmar, 1);
        Rig.Account.Give(1, MachineKind.Quenmar, 2);
        Rig.Account.Give(2, MachineKind.Tirvane, 3);
        Enter();
        // Quarter-second frames let the times below fall exactly on a frame: 9.75 seconds are 39
        // frames, and one more makes 10.
        Rig.FrameSeconds = 0.25;
        CommandPanel bar = Game.panelCommand;
        bar.EventView(Machine_quenmar, 1, WinType_QuenmarFever, bwincheck: true);
        bar.EventView(Machine_tirvane, 3, TirvaneEvent_Evil, bwincheck: false);
        // The player holds no machine 4, so this call must not add a marker to the three expected
        // below.
        bar.EventView(Machine_tirvane, 4, TirvaneEvent_Brumo, bwincheck: false);
        Rig.Run(5);
        // A second win restarts the ten seconds for both win markers. The first, put up at 0, is
        // still there at 14.75, and both go at 15. The marker put up with bwincheck false does not
        // run out.
        bar.EventView(Machine_quenmar, 2, WinType_QuenmarKey, bwincheck: true);
        Rig.Run(9.75);
        Assert.Equal(["event034", "event035", "event005"], Markers());

        Rig.Step();
        // The event must match as well as the machine: ending Brumo leaves the marker of Evil on
        // machine 3 in place.
        bar.EventHide(Machine_tirvane, 3, TirvaneEvent_Brumo);
        Assert.Equal(["event005"], Markers());
        bar.EventHide(Machine_tirvane, 3, TirvaneEvent_Evil);
        Assert.Empty(Markers());

        IEnumerable<string> Markers() => bar.eventImages.Where(image => image.Owner.Active).Select(image => image.SpriteName);
    }

    // Whoever put the marker up, the end of its event would look for a machine that the player no longer holds on that deck.
    [Theory]
    [InlineData(MachineKind.Tirvane, TirvaneEvent_Evil, "claw-back")]
    [InlineData(MachineKind.Tirvane, TirvaneEvent_Brumo, "other kind")]
    [InlineData(MachineKind.Tirvane, TirvaneEvent_Evil, "same kind")]
    [InlineData(MachineKind.Quenmar, QuenmarEvent_Jackpot, "claw-back")]
    [InlineData(MachineKind.Quenmar, QuenmarEvent_Jackpot, "other kind")]
    [InlineData(MachineKind.Quenmar200, QuenmarEvent_Jackpot, "same kind")]
    [InlineData(MachineKind.Ostravel, OstravelEvent_Goddess, "claw-back")]
    [InlineData(MachineKind.Ostravel, OstravelEvent_Goddess, "other kind")]
    [InlineData(MachineKind.Ostravel, OstravelEvent_Goddess, "same kind")]
    public void ADecksMarkerGoesWithItsMachine(MachineKind kind, eGameScoreEventType gameEvent, string change)
    {
        Rig.Account.Give(0, kind, 1);
        Rig.Account.Give(1, MachineKind.Tirvane, 2);
        Enter();
        CommandPanel bar = Game.panelCommand;
        // The cast needs the two enumerations to share their numeric values for the kinds used
        // here.
        bar.EventView((eMachineType)kind, 1, gameEvent, bwincheck: false);
        // The second deck's marker is the control: it must survive whatever happens to the first
        // deck.
        bar.EventView(Machine_tirvane, 2, TirvaneEvent_Evil, bwincheck: false);
        Assert.Equal([true, true], bar.eventImages[..2].Select(image => image.Owner.Active));

        // For "same kind" only the number changes, from 1 to 5, so comparing kinds alone would not
        // notice the exchange.
        MachineKind next = change == "other kind" ? (kind == MachineKind.Tirvane ? MachineKind.Ostravel : MachineKind.Tirvane) : kind;
        if (change == "claw-back")
        {
            Server.ClawBack(0);
        }
        else
        {
            // The server's account and the client's deck are both moved to machine 5, so that the
            // two sides agree on what the deck holds.
            Rig.Account.Give(0, next, 5);
            User.SelectNewMachine(0, (eMachineType)next, 5);
        }
        Rig.Step(3);

        Assert.Equal([false, true], bar.eventImages[..2].Select(image => image.Owner.Active));
    }
}
