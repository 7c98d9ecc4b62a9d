/*
 * Builds the landscape command bar: a status line with ticker and meters, a row of controls above
 * each deck and a hidden overlay on each deck. Add first collects the handlers of all decks in a
 * table, then passes one entry at a time to AddControls and Overlay. Most buttons call the
 * CommandPanel, while moves between decks go to the SceneGame. The panel's arrays are indexed by
 * deck position, counted from 0, although names and captions count from 1.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The command bar above the four decks, and the overlay that marks the deck whose menu is open.</summary>
static class LandscapeBar
{
    /// <summary>
    /// The bar covers 400 to 540; the controls take 412 to 480 of it, with the status line above
    /// them.
    /// </summary>
    const float StatusY = 511, ControlsY = 446, ControlHeight = 68;
    /// <summary>
    /// Slightly less than the pitch of 570, which leaves 6 between neighbours. Centred at -70, the
    /// height of 940 brings the top to 400, the lower edge of the bar.
    /// </summary>
    const float DeckWidth = 564, DeckHeight = 940;

    /// <summary>
    /// A move is null where the deck has no neighbour on that side, and Overlay then leaves out its
    /// button.
    /// </summary>
    sealed record DeckHandlers(Action List, Action Insert, Action Start, Action Stop, Action? MoveLeft, Action? MoveRight);

    public static CommandPanel Add(SceneObject ui, SceneGame game)
    {
        SceneObject root = ui.Group("CommandBar_H");
        CommandPanel bar = root.Add<CommandPanel>();
        root.Picture("bar", 0, 470, 2280, 140).Solid();
        root.Picture("wordmark", -1000, StatusY - 2);
        BarParts.Blink(bar, root.Icon("twinkle", -884, StatusY + 10, 44).Owner);
        // The strip runs from -856 to 394. The value 1200 is the notice's x within its track,
        // which AddTicker shifts so that this point falls on the strip's right end.
        BarParts.AddTicker(bar, root, new Rect(-856, StatusY - 25, 1250, 50), startX: 1200, seconds: 14);
        bar.UserMoney = root.Meter("icon_coin", "코인", 606, StatusY, 410, 50);
        bar.UserGift = root.Meter("icon_gift", "상품권", 974, StatusY, 312, 50);

        // One entry per deck, from left to right. The count must equal GAMEDECK_MAX: a further
        // entry would overrun the arrays below, and a missing one would leave nulls in them.
        DeckHandlers[] decks =
        [
            new(bar.BtnGetMachineList1, bar.BtnInsertMoney1, bar.BtnGameStart1, bar.BtnGameStop1, null, game.Move1to2),
            new(bar.BtnGetMachineList2, bar.BtnInsertMoney2, bar.BtnGameStart2, bar.BtnGameStop2, game.Move2to1, game.Move2to3),
            new(bar.BtnGetMachineList3, bar.BtnInsertMoney3, bar.BtnGameStart3, bar.BtnGameStop3, game.Move3to2, game.Move3to4),
            new(bar.BtnGetMachineList4, bar.BtnInsertMoney4, bar.BtnGameStart4, bar.BtnGameStop4, game.Move4to3, null),
        ];
        bar.NumMachineArray = new Label[ProgramDefine.GAMEDECK_MAX];
        bar.ButtonGameStartList = new SceneObject[ProgramDefine.GAMEDECK_MAX];
        bar.ButtonGameStopList = new SceneObject[ProgramDefine.GAMEDECK_MAX];
        bar.DarkPanelList = new SceneObject[ProgramDefine.GAMEDECK_MAX];
        foreach ((int deck, DeckHandlers handlers) in decks.Index())
        {
            AddControls(bar, root.Group($"Controls{deck + 1}", DeckScene.XOf(deck), ControlsY), deck, handlers);
            bar.DarkPanelList[deck] = Overlay(bar, root, deck, handlers);
        }
        return bar;
    }

    /// <summary>
    /// The parts fill -275 to 275 around the deck's centre, 550 in all, so the rows of two decks
    /// stay apart at a pitch of 570.
    /// </summary>
    static void AddControls(CommandPanel bar, SceneObject row, int deck, DeckHandlers handlers)
    {
        row.Picture("field", -209, 0, 132, ControlHeight - 2);
        row.Text("No.", -263, -4, Font.Bold(19), Theme.Muted, TextAnchor.MiddleLeft);
        bar.NumMachineArray[deck] = row.Text("", -190, 0, Font.Bold(38), maxWidth: 74);
        row.Button("기계선택", -68, 0, 142, ControlHeight, handlers.List);
        row.Button("코인투입", 77, 0, 142, ControlHeight, handlers.Insert, Tone.Gold);
        // Start and stop occupy the same spot and neither is hidden here; the panel receives both
        // objects, by deck, in its two lists.
        bar.ButtonGameStartList[deck] = row.Button("시작", 213, 0, 124, ControlHeight, handlers.Start, Tone.Green, "play").Owner;
        bar.ButtonGameStopList[deck] = row.Button("정지", 213, 0, 124, ControlHeight, handlers.Stop, Tone.Red, "stop").Owner;
    }

    static SceneObject Overlay(CommandPanel bar, SceneObject root, int deck, DeckHandlers handlers)
    {
        SceneObject overlay = root.Group($"Overlay{deck + 1}", DeckScene.XOf(deck), DeckScene.LandscapeY, active: false);
        // The tint is clickable over the whole deck and reports to DarkPanelTouch.
        overlay.Tint(0, 0, DeckWidth, DeckHeight, Theme.Night with { A = 0.72f }).Solid().Clicked += bar.DarkPanelTouch;
        overlay.Picture("focus", 0, 0, DeckWidth, DeckHeight);
        overlay.Picture("field", 0, 0, 440, 290);
        overlay.Text($"{deck + 1}번 자리 옮기기", 0, 88, Theme.Caption(38), Theme.Gold);
        overlay.Picture("rule", 0, 44);
        // Two buttons of 188 stand at -100 and 100 with 12 between them; a single one, on the
        // first or last deck, goes to the middle.
        float apart = handlers is { MoveLeft: not null, MoveRight: not null } ? 100 : 0;
        AddMove("왼쪽으로", 180, -apart, handlers.MoveLeft);
        AddMove("오른쪽으로", 0, apart, handlers.MoveRight);
        return overlay;

        void AddMove(string caption, float degrees, float x, Action? move)
        {
            if (move is null)
                return;
            SceneObject face = overlay.BareButton(caption, x, -48, 188, 136, move, Tone.Violet).Face!;
            // The arrow points right when unturned, so 180 degrees make it point left.
            face.Icon("arrow", 0, 26, 48).Owner.Rotation = degrees;
            face.Text(caption, 0, -26, Theme.Caption(28));
        }
    }
}
