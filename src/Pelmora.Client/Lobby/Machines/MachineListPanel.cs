using Pelmora.Client.Core;
using Pelmora.Engine.UI;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Lobby;

/// <summary>The panel in which the player picks a machine for the selected deck: a tab for each kind, its machines in channels.</summary>
public sealed partial class MachineListPanel : Component
{
    /// <summary>The landscape list shows the machines that are taken too; the portrait list only the free ones.</summary>
    public bool is16x9;

    // These two are indexed by kind - 1.
    public List<SceneObject> PanelList = [];
    public List<Toggle> BtnSelectList = [];

    public List<ScrollView> ChannelScrollList = [];
    public List<ScrollView> MachineScrollList = [];

    /// <summary>The last list received for each kind.</summary>
    readonly List<machineSlot>[] m_slotlist = [[], [], [], []];

    /// <summary>The kind shown.</summary>
    public eMachineType m_machineType { get; private set; }

    int KindIndex => (int)m_machineType - 1;

    static SceneGame Lobby => SceneGame.Manager;

    /// <summary>Opens on the game that the selected deck runs.</summary>
    public void Show()
    {
        SceneGame.NotDDTouch = Owner.Active = true;
        ClearChannels();
        m_machineType = UserInfo.Manager.GetSelectGameDeck()?.ActiveGameType ?? Machine_none;
        Tabs.Choose(BtnSelectList, KindIndex);
        AskForList();
    }

    public void Hide()
    {
        SceneGame.NotDDTouch = Owner.Active = false;
        Lobby.panelWait.Hide();
    }

    public void SelectTirvaneGetMachineList() => btnSelect(Machine_tirvane);

    public void SelectQuenmarMachineList() => btnSelect(Machine_quenmar);

    public void SelectOstravelMachineList() => btnSelect(Machine_ostravel);

    public void SelectQuenmar200MachineList() => btnSelect(Machine_quenmar200);

    /// <summary>A machine's button, which passes its label.</summary>
    public void ChooseMachineNum(string text)
    {
        if (int.TryParse(text, out int number) && (!is16x9 || isCanUseMachine(number)))
            UserInfo.Manager.SendSelectMachine(m_machineType, number);
    }

    public void OnGetMachineList(ByteBuffer buffer)
    {
        Lobby.panelWait.Hide();
        var kind = (eMachineType)buffer.ReadByte();
        if (!UserInfo.IsMachineKind(kind))
            return;

        // The list is replaced only once it has been read whole.
        var machines = new List<machineSlot>();
        for (int left = buffer.ReadUInt16(); left > 0; left--)
            machines.Add(new machineSlot(buffer.ReadUInt16(), buffer.ReadBool()));
        m_slotlist[(int)kind - 1] = machines;
        Enabled = true;
    }

    public void OnSelectMachine(ByteBuffer buffer)
    {
        Lobby.panelWait.Hide();
        var result = (ePACKETRESULT)buffer.ReadByte();
        if (result != ePACKETRESULT.PKTRESULT_NOERROR)
        {
            Lobby.ShowErrorResult(result);
            return;
        }

        int slot = buffer.ReadByte();
        var kind = (eMachineType)buffer.ReadByte();
        int number = buffer.ReadUInt16();
        if (!UserInfo.Manager.SelectNewMachine(slot, kind, number))
            return;
        Hide();
        Lobby.ShowNoticeMessage($"{GlobalData.GetMachineName(kind)} : {number}번 기계를 선택하셨습니다");
    }

    /// <summary>Runs once after each list that arrives, and always shows the tab that is chosen by then.</summary>
    protected override void OnFrame()
    {
        Enabled = false;
        Rebuild();
    }

    void btnSelect(eMachineType kind)
    {
        if (!Tabs.Accept(BtnSelectList, (int)kind - 1, KindIndex))
            return;
        m_machineType = kind;
        AskForList();
    }

    void AskForList()
    {
        NetClient.Manager.SendGetMachineList(m_machineType);
        ChannelScrollList.ForEach(view => view.ResetPosition());
        MachineScrollList.ForEach(view => view.ResetPosition());
        Lobby.panelWait.Show();
    }

    bool isCanUseMachine(int number) =>
        UserInfo.IsMachineKind(m_machineType) && m_slotlist[KindIndex].Find(machine => machine.num == number).canuse;
}
