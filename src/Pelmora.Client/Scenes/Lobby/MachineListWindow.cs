/*
 * Builds the machine selection window for either layout and fills in the MachineListPanel that
 * runs it. The constructor works from the outside in: window, tabs, the two areas left below them,
 * then a hidden panel per kind with its channels and machines. The builder object only carries
 * measurements between these steps, and callers receive just the panel. Toggles and buttons are
 * made once without machine data; clicks pass the current text of their labels to the panel.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The machine list: the kinds' tabs on top, the channels at the left, and one channel's machines beside them.</summary>
sealed class MachineListWindow
{
    /// <summary>A frame of 10240 bytes lists at most 3411 machines, 50 to a channel.</summary>
    const int Channels = 69;

    const float Margin = 32, Gap = 12, TabHeight = 116, ChannelWidth = 220, ChannelPitch = 88, ArrowHeight = 68;

    readonly MachineListPanel list;
    readonly Rect channelArea;
    readonly Rect machineArea;
    readonly int columns;

    /// <summary>
    /// Toggles and Buttons are the panel's own lists for the kind, so whatever AddChannels and
    /// AddMachines append arrives in the panel.
    /// </summary>
    sealed record Kind(eMachineType Type, string Mascot, Action Select, Action Up, Action Down, List<Toggle> Toggles, List<SceneObject> Buttons);

    /// <summary>
    /// The list must be assigned before Kinds is called, which reads its methods and lists, and
    /// both areas must be set before the panels are built.
    /// </summary>
    MachineListWindow(SceneObject ui, bool landscape)
    {
        (float width, float height, int tabColumns) = landscape ? (2200, 1030, 4) : (1050, 1900, 2);
        columns = landscape ? 10 : 5;
        SceneObject window = ui.Modal(landscape ? "MachineList" : "MachineList_V", dimming: 0.8f);
        list = window.Add(new MachineListPanel { is16x9 = landscape });
        window.Window("기계 선택", "icon_machine", width, height, list.Hide);
        string legend = landscape ? "[FF6A6A]빨간 번호[-]는 사용 중인 기계입니다" : "비어 있는 기계만 보입니다";
        window.Text(legend, (width / 2) - 116, (height / 2) - 48, Theme.Body, anchor: TextAnchor.MiddleRight);

        Kind[] kinds = Kinds();
        float left = Margin - (width / 2), top = PopupFrame.TopOf(height), bottom = Margin - (height / 2), inner = width - (2 * Margin);
        // One Gap is added because the last tab has none after it. In landscape this gives (2136 +
        // 12) / 4 = 537, so tabs are 525 wide and fill the inner width exactly.
        float tabPitch = (inner + Gap) / tabColumns;
        foreach ((int index, Kind kind) in kinds.Index())
        {
            float x = left + (((index % tabColumns) + 0.5f) * tabPitch) - (Gap / 2);
            // The whole-number division gives the tab's row: with two columns, index 2 falls in
            // row 1, which lies 128 lower.
            AddTab(kind, x, top - (TabHeight / 2) - (index / tabColumns * (TabHeight + Gap)), tabPitch - Gap);
        }

        // Takes off one row of tabs in landscape and two in portrait. The division drops a
        // remainder, so the number of kinds must stay a multiple of the tab columns.
        top -= kinds.Length / tabColumns * (TabHeight + Gap);
        channelArea = new Rect(left, bottom, ChannelWidth, top - bottom);
        // Takes the width that the channels leave: 2136 - 220 - 12 = 1904 in landscape.
        machineArea = new Rect(left + ChannelWidth + Gap, bottom, inner - ChannelWidth - Gap, top - bottom);
        foreach (Rect area in (Rect[])[channelArea, machineArea])
            window.Picture("well", area.Center.X, area.Center.Y, area.Width, area.Height);
        // Panels, tabs and both lists of scroll views are appended in the order of Kinds, so one
        // index means the same kind in all four.
        foreach (Kind kind in kinds)
        {
            list.PanelList.Add(window.Group($"{GlobalData.GetMachineName(kind.Type)} machines", active: false));
            AddChannels(list.PanelList[^1], kind);
            AddMachines(list.PanelList[^1], kind);
        }
    }

    public static MachineListPanel Add(SceneObject ui, bool landscape) => new MachineListWindow(ui, landscape).list;

    /// <summary>
    /// The order here decides the order of the tabs and of the panel's lists by kind.
    /// </summary>
    Kind[] Kinds() =>
    [
        new(eMachineType.Machine_tirvane, "mascot_tirvane", list.SelectTirvaneGetMachineList, list.BtnUpTirvane, list.BtnDnTirvane,
            list.TirvaneChannelList, list.TirvaneMachineList),
        new(eMachineType.Machine_quenmar, "mascot_quenmar", list.SelectQuenmarMachineList, list.BtnUpQ100, list.BtnDnQ100,
            list.Quenmar1ChannelList, list.Quenmar1MachineList),
        new(eMachineType.Machine_ostravel, "mascot_ostravel", list.SelectOstravelMachineList, list.BtnUpOstravel, list.BtnDnOstravel,
            list.OstravelChannelList, list.OstravelMachineList),
        new(eMachineType.Machine_quenmar200, "mascot_quenmar", list.SelectQuenmar200MachineList, list.BtnUpQ200, list.BtnDnQ200,
            list.Quenmar2ChannelList, list.Quenmar2MachineList),
    ];

    void AddTab(Kind kind, float x, float y, float width)
    {
        Toggle tab = list.Owner.Tab(GlobalData.GetMachineName(kind.Type), x, y, width, TabHeight, size: 46);
        // The caption is fetched before the mascot is set in front of it, and coloured by kind.
        Label title = tab.Owner.GetBelow<Label>().First();
        title.Color = CommonUtility.ConverColor_Type(kind.Type);
        title.Precede(kind.Mascot, 88);
        tab.Changed += kind.Select;
        list.BtnSelectList.Add(tab);
    }

    void AddChannels(SceneObject panel, Kind kind)
    {
        // An arrow's centre lies 44 from the area's end. The view gives up 88 at either end, which
        // leaves 10 between arrow and view.
        float x = channelArea.Center.X, width = ChannelWidth - 24, end = (ArrowHeight / 2) + 10;
        ScrollView view = panel.Scroller("Channels", x, channelArea.Center.Y, ChannelWidth - 8, channelArea.Height - (4 * end));
        list.ChannelScrollList.Add(view);
        for (int i = 0; i < Channels; i++)
        {
            Toggle toggle = view.Content.Tab($"Channel{i + 1}", 0, -(i + 0.5f) * ChannelPitch, width, ChannelPitch - 6);
            Label label = toggle.Owner.GetBelow<Label>().First();
            // Reads the label at the time of the change, so it passes on whatever text the channel
            // carries then. The label is declared inside the loop, so each toggle keeps its own.
            toggle.Changed += () => list.ChooseChannelNum(label.Text);
            kind.Toggles.Add(toggle);
        }
        // A click both calls the panel's handler for the kind and scrolls the view by a page.
        panel.ArrowButton("Up", 90, x, channelArea.MaxY - end, width, ArrowHeight, kind.Up).Clicked += () => ScrollBy(-1);
        panel.ArrowButton("Down", -90, x, channelArea.Y + end, width, ArrowHeight, kind.Down).Clicked += () => ScrollBy(1);

        // A page is one channel shorter than the view, so that a channel from the previous page
        // remains as a point of reference.
        void ScrollBy(int pages) => view.ScrollTo(view.Scrolled + (pages * (view.Size.Y - ChannelPitch)));
    }

    void AddMachines(SceneObject panel, Kind kind)
    {
        Vector2 size = machineArea.Size - new Vector2(20);
        ScrollView view = panel.Scroller("Machines", machineArea.Center.X, machineArea.Center.Y, size.X, size.Y);
        list.MachineScrollList.Add(view);
        // Divides the area so that a whole channel fits without scrolling: 50 machines make 5 rows
        // of 10 in landscape and 10 rows of 5 in portrait.
        Vector2 pitch = size / new Vector2(columns, MachineListPanel.ONECHANNEL_SIZE / columns);
        for (int i = 0; i < MachineListPanel.ONECHANNEL_SIZE; i++)
        {
            // Columns are centred on 0 and rows count down from the top. In landscape, i = 12 is
            // column 2 of row 1, which gives (-2.5, -1.5) times the pitch.
            Vector2 at = new Vector2((i % columns) - ((columns - 1) / 2f), -(i / columns) - 0.5f) * pitch;
            // Declared ahead of the button because the click handler captures it, yet the label
            // can only be made on the finished button's face. It is set before any click can come.
            Label? number = null;
            Button button = view.Content.BareButton(
                $"Machine{i + 1}", at.X, at.Y, pitch.X - 8, pitch.Y - 8, () => list.ChooseMachineNum(number!.Text), Tone.Violet);
            button.Face!.Icon(kind.Mascot, 0, 29, 56);
            number = button.Face!.Text("", 0, -26, Theme.Caption(42), maxWidth: pitch.X - 28);
            kind.Buttons.Add(button.Owner);
        }
    }
}
