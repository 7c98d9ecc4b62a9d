using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

// The landscape bar: a group of controls for each deck.
public sealed partial class CommandPanel
{
    public SceneObject[] ButtonGameStartList = [];
    public SceneObject[] ButtonGameStopList = [];
    public Label[] NumMachineArray = [];

    /// <summary>Each deck's overlay, shown while the side menu is open for it.</summary>
    public SceneObject[] DarkPanelList = [];

    public void ShowDarkPanel(int deckindex)
    {
        for (int deck = 0; deck < DarkPanelList.Length; deck++)
            DarkPanelList[deck].Active = deck == deckindex;
    }

    public void HideDarkPanel() => ShowDarkPanel(-1);

    public void DarkPanelTouch() => Lobby.DarkPanelTouch();

    public void BtnGetMachineList1() => OpenMachineList(0);

    public void BtnGetMachineList2() => OpenMachineList(1);

    public void BtnGetMachineList3() => OpenMachineList(2);

    public void BtnGetMachineList4() => OpenMachineList(3);

    public void BtnInsertMoney1() => InsertMoney(0);

    public void BtnInsertMoney2() => InsertMoney(1);

    public void BtnInsertMoney3() => InsertMoney(2);

    public void BtnInsertMoney4() => InsertMoney(3);

    public void BtnGameStart1() => SetAutoStart(0, true);

    public void BtnGameStart2() => SetAutoStart(1, true);

    public void BtnGameStart3() => SetAutoStart(2, true);

    public void BtnGameStart4() => SetAutoStart(3, true);

    public void BtnGameStop1() => SetAutoStart(0, false);

    public void BtnGameStop2() => SetAutoStart(1, false);

    public void BtnGameStop3() => SetAutoStart(2, false);

    public void BtnGameStop4() => SetAutoStart(3, false);

    static void InsertMoney(int deck) => Lobby.ShowErrorResult(User.TryInputCreditDeck(deck));

    void OpenMachineList(int deck)
    {
        Lobby.DarkPanelTouch();
        SelectDeck(deck);
        BtnGetMachineList();
    }

    void SetAutoStart(int deck, bool on)
    {
        User.SetAutoStart(deck, on);
        RefreshGroup(deck);
    }

    void RefreshGroup(int deck)
    {
        ShowStartOrStop(ButtonGameStartList[deck], ButtonGameStopList[deck], User.IsAutoStartDeck(deck));
        MachineUnit unit = User.GetMachineUnit(deck);
        if (unit.IsDemo)
            NumMachineArray[deck].Text = "";
        else
            ShowNumber(NumMachineArray[deck], unit);
    }
}
