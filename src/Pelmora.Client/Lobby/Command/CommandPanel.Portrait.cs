using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Lobby;

// The portrait bar: four deck toggles, and one group of controls for the chosen deck.
public sealed partial class CommandPanel
{
    /// <summary>The part of <see cref="PartList"/> that is placed before the screen turns.</summary>
    const int PrePlacedPart = 2;

    public List<Toggle> MachineSelectList = [];

    /// <summary>Each toggle's machine number. It gives way to the animation while a deck that is not shown plays by itself.</summary>
    public List<Label> NumList = [];

    /// <summary>Each toggle's auto-play animation.</summary>
    public List<ImageAnimation> spAniList = [];

    /// <summary>Each toggle's badge for Quenmar's edition.</summary>
    public List<Image> spNumList = [];

    public SceneObject ButtonGameStart = null!;
    public SceneObject ButtonGameStop = null!;

    /// <summary>All that is visible of the bar.</summary>
    public SceneObject[] PartList = [];

    /// <summary>Empties the bar but keeps it active, so that it goes on following the decks.</summary>
    public void FakeHide()
    {
        Owner.Active = true;
        Init();
        ShowParts(false);
    }

    public void ShowDeck(int deckIndex)
    {
        m_SelectDeck = deckIndex;
        ShowParts(true);
        Tabs.Choose(MachineSelectList, deckIndex);
        Show();
    }

    public void BtnInsertMoney() => Lobby.ShowErrorResult(User.TryInputCredit());

    public void BtnGameStart() => SetAutoStart(true);

    public void BtnGameStop() => SetAutoStart(false);

    public void BtnSelectMachine1() => OnDeckToggled(0);

    public void BtnSelectMachine2() => OnDeckToggled(1);

    public void BtnSelectMachine3() => OnDeckToggled(2);

    public void BtnSelectMachine4() => OnDeckToggled(3);

    /// <summary>Quenmar's two editions share their pictures.</summary>
    static eMachineType GameOf(eMachineType kind) => kind == Machine_quenmar200 ? Machine_quenmar : kind;

    void ShowParts(bool shown)
    {
        foreach (SceneObject part in PartList)
            part.Active = shown;
    }

    void SetAutoStart(bool on)
    {
        User.SetAutoStart(on);
        RefreshButtons();
        machineIsAutoStartingNow(m_SelectDeck);
    }

    void OnDeckToggled(int deck)
    {
        if (btnSelectMachine(deck) && User.IsEmptyMachine(deck))
            Lobby.ShowMachineList();
    }

    bool btnSelectMachine(int select)
    {
        int previous = m_SelectDeck;
        if (!Tabs.Accept(MachineSelectList, select, previous))
            return false;
        SelectDeck(select);
        if (previous >= 0)
            NumList[previous].Owner.Active = !User.IsAutoStartDeck(previous);
        RefreshToggle(select);
        RefreshButtons();
        return true;
    }

    void RefreshButtons() => ShowStartOrStop(ButtonGameStart, ButtonGameStop, User.IsAutoStart());

    void RefreshToggle(int deck)
    {
        machineIsAutoStartingNow(deck);
        Label number = NumList[deck];
        if (deck == m_SelectDeck || !User.IsAutoStartDeck(deck))
            number.Owner.Active = true;
        if (!number.Owner.Active)
            return;

        MachineUnit unit = User.GetMachineUnit(deck);
        eMachineType kind = unit.IsDemo ? Machine_none : unit.machineType;
        if (unit.IsDemo)
            (number.Text, number.Color) = ("기계없음", Color.White);
        else
            ShowNumber(number, unit);

        // A deck that has lost its machine shows the plain icon, as a chosen empty deck does, not its last game's.
        MachineSelectList[deck].ActiveImage?.SpriteName = $"MenuIcon{(int)GameOf(kind):d2}";
        MachineSelectList[deck].Background?.Color = CommonUtility.ConverColor_Type(kind);
        spNumList[deck].Owner.Active = GameOf(kind) == Machine_quenmar;
        spNumList[deck].SpriteName = kind switch
        {
            Machine_quenmar => "100",
            Machine_quenmar200 => "200",
            _ => "",
        };
    }

    void machineIsAutoStartingNow(int index)
    {
        bool autoPlays = User.IsAutoStartDeck(index);
        spAniList[index].Owner.Active = autoPlays;
        spAniList[index].Prefix = (autoPlays ? GameOf(User.GetMachineUnit(index).machineType) : Machine_none) switch
        {
            Machine_tirvane => "tirvaneicon",
            Machine_quenmar => "quenmaricon",
            Machine_ostravel => "ostravelicon",
            _ => "",
        };
    }

    /// <summary>An auto-playing deck's animation stands still once its machine has nothing left to play.</summary>
    void updateEventIsStartingGame()
    {
        for (int deck = 0; !is16x9 && deck < Decks; deck++)
        {
            if (User.IsAutoStartDeck(deck))
                spAniList[deck].Playing = !User.GetMachineUnit(deck).CanCheckOut();
        }
    }
}
