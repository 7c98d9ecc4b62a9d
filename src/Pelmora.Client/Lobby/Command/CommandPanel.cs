using Pelmora.Client.Core;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>
/// The bar of deck controls, with the player's money and gift. The landscape bar has a group of controls for each deck; the portrait
/// bar has four deck toggles and one group for the chosen deck.
/// </summary>
public sealed partial class CommandPanel : Component
{
    const int Decks = ProgramDefine.GAMEDECK_MAX;

    public bool is16x9 = true;
    public Label UserMoney = null!;
    public Label UserGift = null!;

    int m_SelectDeck = -1;
    bool m_bInit;

    static UserInfo User => UserInfo.Manager;

    static SceneGame Lobby => SceneGame.Manager;

    public void Show()
    {
        Owner.Active = true;
        Init();
        HideDarkPanel();
        updateEventUserMachine();
        updateEventUserInfo();
    }

    public void Hide() => Owner.Active = false;

    /// <summary>Opens the machine list, unless the selected deck's machine still holds something to play.</summary>
    public void BtnGetMachineList()
    {
        if (User.CanChangeMachine())
            Lobby.ShowMachineList();
        else
            Lobby.ShowErrorMessage("기계를 바꿀 수 없습니다.");
    }

    protected override void OnEnable()
    {
        UserInfo.updateEvent += updateEventUserInfo;
        UserInfo.updateMachineEvent += updateEventUserMachine;
        UserInfo.updateSpAniEvent += updateEventIsStartingGame;
    }

    protected override void OnDisable()
    {
        UserInfo.updateEvent -= updateEventUserInfo;
        UserInfo.updateMachineEvent -= updateEventUserMachine;
        UserInfo.updateSpAniEvent -= updateEventIsStartingGame;
    }

    /// <summary>Of a deck's start and stop buttons, shows the one that would change what it does now.</summary>
    static void ShowStartOrStop(SceneObject start, SceneObject stop, bool autoPlays)
    {
        start.Active = !autoPlays;
        stop.Active = autoPlays;
    }

    static void ShowNumber(Label label, MachineUnit unit)
    {
        label.Color = CommonUtility.ConverColor_Type(unit.machineType);
        label.Text = $"{unit.machineNumber:D3}";
    }

    void Init()
    {
        if (m_bInit)
            return;
        m_bInit = true;
        middleTween ??= middleNotice.Owner.Get<PositionTween>();
        xstartingPos = is16x9 ? LandscapeTickerStart : PortraitTickerStart;
        if (is16x9)
            return;

        foreach (Image image in eventImages)
        {
            var marker = new GameEvent();
            marker.Init(image);
            eventList.Add(marker);
        }

        PartList[PrePlacedPart].Get<ResControl>()?.PreUpdate();
    }

    void SelectDeck(int deck)
    {
        m_SelectDeck = deck;
        Prefs.SetInt(UserInfo.SelectDeckKey, deck);
        User.SetSelectGameDeck(deck);
    }

    void updateEventUserInfo()
    {
        UserMoney.Text = $"{User.money:n0}";
        UserGift.Text = $"{User.gift:n0}";
    }

    // A swap, a new machine and a claw-back all change which decks play, so the buttons are refreshed with the numbers.
    void updateEventUserMachine()
    {
        for (int deck = 0; deck < Decks; deck++)
        {
            if (is16x9)
                RefreshGroup(deck);
            else
                RefreshToggle(deck);
        }

        if (!is16x9)
            RefreshButtons();
    }
}
