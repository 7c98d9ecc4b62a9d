using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The score history: a tab for each of the four decks, and one for all machines.</summary>
public sealed class MachineInfoPopup : MenuPopup
{
    const int AllTab = ProgramDefine.GAMEDECK_MAX;

    /// <summary>The captions of the decks' tabs.</summary>
    public Label[] MachineName = [];

    public Toggle[] Toggles = [];

    /// <summary>Each tab's page.</summary>
    public List<SceneObject> PanelList = [];

    // The columns of the decks' pages, each one label of many lines.
    public List<Label> namesList = [];
    public List<Label> timesList = [];
    public List<Label> jackpotsList = [];

    /// <summary>The rows of the page of all machines, each with the labels Label_Time, Label_Jackpot and Label_Point.</summary>
    public List<SceneObject> allList = [];

    /// <summary>The entries asked for, and the rows of a page.</summary>
    public int ListCount = 20;

    readonly List<MachineInfoList> InfoList = [];

    int iSelect = -1;

    public void SelectMachine1Info() => btnSelect(0);

    public void SelectMachine2Info() => btnSelect(1);

    public void SelectMachine3Info() => btnSelect(2);

    public void SelectMachine4Info() => btnSelect(3);

    public void SelectMachineAllInfo() => btnSelect(AllTab);

    public void OnGetGameInfoList(ByteBuffer buffer)
    {
        Lobby.panelWait.Hide();
        ForgetEntries();
        foreach (MachineInfoList deck in InfoList.Take(AllTab))
        {
            deck.mType = (eMachineType)buffer.ReadByte();
            if (deck.mType == eMachineType.Machine_none)
                continue;
            deck.mNumber = buffer.ReadUInt16();
            for (int left = buffer.ReadByte(); left > 0; left--)
                deck.mInfoList.Add(MachineInfo.Read(buffer));
        }

        for (int left = buffer.ReadByte(); left > 0; left--)
            InfoList[AllTab].mInfoList.Add(MachineInfo.Read(buffer, (eMachineType)buffer.ReadByte(), buffer.ReadUInt16()));
        settingPanel();
    }

    protected override void OnOpened()
    {
        Lobby.panelMachineInfo = this;
        Net.SendGetGameScoreList(ListCount);
        Lobby.panelWait.Show();

        ForgetEntries();
        iSelect = 0;
        Tabs.Choose(Toggles, iSelect);
        PanelList.ForEach(page => page.Active = false);
        for (int deck = 0; deck < AllTab; deck++)
        {
            MachineUnit unit = UserInfo.Manager.GetMachineUnit(deck);
            Write(MachineName[deck], $"[{unit.machineNumber:D3}]", CommonUtility.ConverColor_Type(unit.machineType));
        }
    }

    static void Write(Label? label, string text, Color color)
    {
        label?.Text = text;
        label?.Color = color;
    }

    void ForgetEntries()
    {
        InfoList.Clear();
        for (int tab = 0; tab <= AllTab; tab++)
            InfoList.Add(new MachineInfoList());
    }

    void btnSelect(int _select)
    {
        if (!Tabs.Accept(Toggles, _select, iSelect))
            return;
        iSelect = _select;
        settingPanel();
    }

    /// <summary>Shows the chosen tab's page alone, with as many entries as it has rows.</summary>
    void settingPanel()
    {
        if (iSelect < 0)
            return;
        for (int tab = 0; tab < PanelList.Count; tab++)
            PanelList[tab].Active = tab == iSelect;

        MachineInfo[] entries = [.. InfoList[iSelect].mInfoList.Take(ListCount)];
        if (iSelect == AllTab)
            FillRows(entries);
        else
            FillColumns(entries);
    }

    void FillColumns(MachineInfo[] entries)
    {
        Color color = MachineName[iSelect].Color;
        Write(timesList[iSelect], string.Concat(entries.Select(entry => $"{entry.date}\n")), color);
        Write(namesList[iSelect], string.Concat(entries.Select(entry => $"{entry.Name}\n")), color);
        Write(jackpotsList[iSelect], string.Concat(entries.Select(entry => $"{entry.score:n0}점\n")), color);
    }

    void FillRows(MachineInfo[] entries)
    {
        for (int i = 0; i < allList.Count; i++)
        {
            SceneObject row = allList[i];
            row.Active = i < entries.Length;
            if (!row.Active)
                continue;

            MachineInfo entry = entries[i];
            Color color = CommonUtility.ConverColor_Type(entry.type);
            Write(Cell("Label_Time"), $"[{entry.number:D3}] {entry.date}", color);
            Write(Cell("Label_Jackpot"), entry.Name, color);
            Write(Cell("Label_Point"), $"{entry.score:n0} 점", color);

            Label? Cell(string name) => CommonUtility.FindChildObject<Label>(row, name, includeInactive: true);
        }
    }
}
