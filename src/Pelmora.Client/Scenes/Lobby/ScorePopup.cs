using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The score history: a tab and a page for each deck, and one for all machines.</summary>
static class ScorePopup
{
    const float RowHeight = 52;

    static readonly Font RowFont = Font.Bold(31) with { LineHeight = RowHeight };

    static readonly (string Heading, string LabelName, float X, TextAnchor Anchor)[] Columns =
    [
        ("일시", "Label_Time", -410, TextAnchor.UpperLeft),
        ("잭팟", "Label_Jackpot", 50, TextAnchor.UpperCenter),
        ("점수", "Label_Point", 410, TextAnchor.UpperRight),
    ];

    public static MachineInfoPopup Add(SceneObject parent, float maxHeight)
    {
        const float AboveTable = 260, BelowTable = 44;
        float height = Math.Min(maxHeight, AboveTable + (new MachineInfoPopup().ListCount * RowHeight) + BelowTable);
        MachineInfoPopup popup = parent.Popup<MachineInfoPopup>("점수 내역", "icon_scores", height);
        SceneObject window = popup.Owner;
        AddTabs(popup, PopupFrame.TopOf(height) - 36);

        float tableTop = (height / 2) - AboveTable, tableHeight = height - AboveTable - BelowTable;
        window.Picture("well", 0, tableTop + 22 - (tableHeight / 2), PopupFrame.Inner, tableHeight + 64);
        foreach ((string heading, _, float x, TextAnchor anchor) in Columns)
            window.Text(heading, x, tableTop + RowHeight, RowFont, Theme.Muted, anchor);

        foreach (Toggle tab in popup.Toggles)
        {
            ScrollView page = window.Scroller($"Page{popup.PanelList.Count + 1}", 0, tableTop - (tableHeight / 2), PopupFrame.Inner - 16, tableHeight);
            page.Content.Stripes(popup.ListCount, RowHeight);
            popup.PanelList.Add(page.Owner);
            if (tab == popup.Toggles[^1])
                AddRows(popup, page.Content);
            else
                AddDeckColumns(popup, page.Content);
        }
        return popup;
    }

    static void AddTabs(MachineInfoPopup popup, float y)
    {
        Action[] handlers =
            [popup.SelectMachine1Info, popup.SelectMachine2Info, popup.SelectMachine3Info, popup.SelectMachine4Info, popup.SelectMachineAllInfo];
        popup.Toggles = new Toggle[handlers.Length];
        foreach ((int index, Action select) in handlers.Index())
        {
            popup.Toggles[index] = popup.Owner.Tab(index < handlers.Length - 1 ? $"Tab{index + 1}" : "전체", (index - 2) * 177, y, 172, 80);
            popup.Toggles[index].Changed += select;
        }
        popup.MachineName = [.. popup.Toggles[..^1].Select(tab => tab.Owner.GetBelow<Label>().First())];
    }

    static void AddDeckColumns(MachineInfoPopup popup, SceneObject page)
    {
        Label[] cells = Cells(page);
        popup.timesList.Add(cells[0]);
        popup.namesList.Add(cells[1]);
        popup.jackpotsList.Add(cells[2]);
    }

    static void AddRows(MachineInfoPopup popup, SceneObject page)
    {
        for (int row = 0; row < popup.ListCount; row++)
        {
            popup.allList.Add(page.Group($"Row{row + 1}", 0, -row * RowHeight));
            Cells(popup.allList[row]);
        }
    }

    static Label[] Cells(SceneObject parent) => Array.ConvertAll(Columns, column =>
    {
        Label cell = parent.Text("", column.X, 0, RowFont, anchor: column.Anchor);
        cell.Owner.Name = column.LabelName;
        return cell;
    });
}
