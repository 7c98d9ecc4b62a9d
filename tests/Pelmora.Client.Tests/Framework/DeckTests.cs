/*
 * Checks how four decks under a GameDeckRoot are placed, shown, silenced and swapped when the
 * screen turns, the selection moves or a machine changes. Each deck owns two StandIn games, one of
 * each kind, which record loads and ticks instead of playing. Tests act through the root, a deck
 * or UserInfo.Manager and read the outcome through Unit, Deck and Game. These look the slot up
 * afresh on each call, so after a swap the same number gives another deck.
 */
using System.Numerics;
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Tests.Framework;

/// <summary>The decks with a stand-in game: slot i holds Tirvane number i + 1, and deck 0 is selected.</summary>
public sealed class DeckTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly GameDeckRoot root;

    public DeckTests()
    {
        GlobalData.Init();
        root = new SceneObject("root").Add(new GameDeckRoot { areaArray = [0, 100, 200, 300], gameDeckArray = [.. Enumerable.Range(0, 4).Select(NewDeck)] });
        // The units get their kind and number before GameSceneEnter, so that the decks enter the
        // scene with machines to show.
        for (int slot = 0; slot < 4; slot++)
            (Unit(slot).machineType, Unit(slot).machineNumber) = (Machine_tirvane, slot + 1);
        UserInfo.Manager.GameSceneEnter(root);
    }

    /// <summary>
    /// At 0.1 seconds two equal frames give 8 ticks and then 9, so the fraction left by the first
    /// must count towards the second. At 0.01 seconds some frames have no tick at all and therefore
    /// draw nothing.
    /// </summary>
    [Theory]
    [InlineData(0.01, new[] { "", "L", "", ".L" })]
    [InlineData(0.1, new[] { ".......L", "........L" })]
    public void TheRunnerCarriesFractionsAndDrawsOnlyTheLastTick(double frameSeconds, string[] frames)
    {
        host.FrameSeconds = frameSeconds;
        foreach (string expected in frames)
        {
            // Cleared before the step, so that the string holds the ticks of a single frame.
            Game(0).Ticks = "";
            host.Step();
            Assert.Equal(expected, Game(0).Ticks);
        }
    }

    [Fact]
    public void PortraitSilencesEveryOtherDeckEvenOneThatLostTheSelectionEarlier()
    {
        // In landscape a deck that loses the selection goes on showing. The turn must therefore
        // silence deck 0 as well, not just deck 1, which is selected at that moment.
        root.SetSelectGameDeck(1);
        Assert.True(Game(0).IsShown);

        Turn(landscape: false, deck: 2);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(slot => Game(slot).IsShown));
        // In portrait the chosen deck moves to the origin and the others are parked at Y 3600.
        // Landscape brings each back to its own column, X 200 for deck 2.
        Assert.Equal((Vector2.Zero, 3600), (Deck(2).Owner.Position, Deck(0).Owner.Position.Y));

        Turn(landscape: true, deck: 2);
        Assert.All(Enumerable.Range(0, 4), slot => Assert.True(Game(slot).IsShown));
        Assert.Equal(new Vector2(200, 0), Deck(2).Owner.Position);
    }

    [Fact]
    public void AClawedBackDeckStaysOnTheScreenWhetherSelectedOrNot()
    {
        root.SetSelectGameDeck(1);
        // Deck 1 is the selected one here, so the loop covers an unselected deck first and then
        // the selected one.
        foreach (int slot in (int[])[0, 1])
        {
            Unit(slot).init3();
            Deck(slot).OnMachineClawback();

            // Two loads show that the game was built anew for the demonstration. As a
            // demonstration it takes no credit and refuses auto start.
            Assert.Equal((true, true, 2, slot == 1), (Game(slot).IsShown, Game(slot).IsDemo, Game(slot).Loads, Game(slot).m_bSelect));
            Assert.Equal(ePACKETRESULT.PKTRESULT_DEMOMODE, Deck(slot).TryInputCredit());
            Assert.False(Deck(slot).SetAutoStart(true));
        }
    }

    [Fact]
    public void AReleaseRestartsEmptySlotsAsDemonstrationsAndSwitchesChangedKinds()
    {
        Turn(landscape: false, deck: 0);
        Assert.True(Deck(0).SetAutoStart(true));
        // Slot 0 is emptied and slot 1 changes its kind behind the decks' backs; neither deck
        // follows until OnUnSelectMachine compares them with their units.
        Unit(0).init(0);
        Unit(1).machineType = Machine_quenmar;

        root.OnUnSelectMachine();

        // The emptied slot gets its Tirvane back as a demonstration with auto start off. Slot 1
        // switches to Quenmar and unloads its old game, but stays parked because the screen is
        // still upright.
        Assert.Equal((Machine_tirvane, true, true, false), (Unit(0).machineType, Game(0).IsDemo, Game(0).IsShown, Game(0).IsAutoStart));
        Assert.Equal((Machine_quenmar, false, false), (Deck(1).ActiveGameType, Game(1).IsDemo, Game(1).IsShown));
        Assert.False(Deck(1).GetGame(Machine_tirvane)!.m_bLoad);
        Assert.Equal(3600, Deck(1).Owner.Position.Y);
    }

    [Fact]
    public void ANewMachineResetsTheSameKindAndReplacesAnother()
    {
        StandIn first = Game(0);
        Deck(0).SetAutoStart(true);
        UserInfo.Manager.SelectNewMachine(0, Machine_tirvane, 9);
        // For the same kind the loaded game is kept: no second load, just the new number and auto
        // start switched off.
        Assert.Equal((1, false, 9), (first.Loads, first.IsAutoStart, first.GetMachineIndex()));

        Deck(0).SetAutoStart(true);
        UserInfo.Manager.SelectNewMachine(0, Machine_quenmar, 9);
        Assert.Equal((false, true), (first.IsShown, Game(0).IsShown));

        UserInfo.Manager.SelectNewMachine(0, Machine_tirvane, 10);
        // Coming back to Tirvane builds the same object a second time, and the auto start set
        // before it was replaced must not survive.
        Assert.Equal((2, false), (first.Loads, first.IsAutoStart));
    }

    [Theory]
    [InlineData(Machine_tirvane)]
    [InlineData(Machine_quenmar)]
    public void ANewMachineOnAParkedDeckLeavesItParked(eMachineType kind)
    {
        Turn(landscape: false, deck: 0);

        UserInfo.Manager.SelectNewMachine(1, kind, 9);

        Assert.Equal((kind, 3600, false), (Deck(1).ActiveGameType, Deck(1).Owner.Position.Y, Game(1).IsShown));
        Assert.Equal((Vector2.Zero, true), (Deck(0).Owner.Position, Game(0).IsShown));
    }

    [Fact]
    public void ASwapMovesTheDecksButNotTheSelectedPosition()
    {
        GameDeck first = Deck(0);

        UserInfo.Manager.onMachinePosChange(new ByteBuffer(), 0, 1);

        // The deck objects trade slots and columns while the selection stays with slot 0, which
        // now holds the other deck.
        Assert.Same(first, Deck(1));
        Assert.Equal((100, 0), (first.Owner.Position.X, Deck(0).Owner.Position.X));
        Assert.Same(Deck(0), root.GetSelectGameDeck());
    }

    [Fact]
    public void ASwapInPortraitKeepsTheOtherDecksParkedAndSilent()
    {
        Turn(landscape: false, deck: 0);

        // Both swapped decks are unselected. Moving them to their new columns must not bring them
        // back from Y 3600.
        UserInfo.Manager.onMachinePosChange(new ByteBuffer(), 1, 2);

        Assert.Equal([0, 3600, 3600, 3600], Enumerable.Range(0, 4).Select(slot => Deck(slot).Owner.Position.Y));
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(slot => Game(slot).IsShown));
    }

    public void Dispose() => host.Dispose();

    static MachineUnit Unit(int slot) => UserInfo.Manager.GetMachineUnit(slot);

    static GameDeck NewDeck(int position)
    {
        // The X matches this position's entry in areaArray, so a deck starts where landscape would
        // put it.
        GameDeck deck = new SceneObject("deck") { Position = new Vector2(position * 100, 0) }.Add<GameDeck>();
        foreach (eMachineType kind in (eMachineType[])[Machine_tirvane, Machine_quenmar])
            deck.GameBaseList.Add(new SceneObject("host", deck.Owner).Add(new StandIn { machineType = kind, m_gameSpeed = 1.45f }));
        return deck;
    }

    GameDeck Deck(int slot) => root.GetGameDeck(slot)!;

    StandIn Game(int slot) => (StandIn)Deck(slot).ActiveGame!;

    void Turn(bool landscape, int deck)
    {
        // The flag is set first, so that code run by the turn already sees the new orientation.
        GlobalData.is16x9 = landscape;
        if (landscape)
            root.OnRun16x9(deck);
        else
            root.OnRun9x16(deck);
    }

    sealed class StandIn : FixedStepGame
    {
        bool active;

        public int Loads { get; private set; }

        /// <summary>"L" for a tick that draws, "." for any other.</summary>
        public string Ticks { get; set; } = "";

        /// <summary>
        /// Both conditions count: a game can be activated and still be unseen because an object
        /// above it is switched off.
        /// </summary>
        public bool IsShown => active && Owner.ActiveInTree;

        public override bool CanPlayGame() => true;

        /// <summary>
        /// Each build adds one, so an unchanged count proves that a game was reused.
        /// </summary>
        protected override void CreateGame() => Loads++;

        protected override void DestroyGame() => active = false;

        protected override void ActivateGame() => active = true;

        protected override void DeactivateGame() => active = false;

        protected override bool BeforeTicks() => true;

        protected override void Tick(bool isLast) => Ticks += isLast ? "L" : ".";
    }
}
