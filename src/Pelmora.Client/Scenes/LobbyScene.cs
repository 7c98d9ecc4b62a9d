using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>Describes "sceneGame": the decks and, from back to front, the panels of both layouts.</summary>
public static class LobbyScene
{
    public static void Describe()
    {
        SceneGame game = new SceneObject(nameof(SceneGame)).Add<SceneGame>();
        game.spriteCamera = new SceneObject("Camera").Add<Camera>();
        game.panelGameRoot = DeckScene.Build(game.spriteCamera.Owner);
        game._uiRoot = new SceneObject("UI").Add<UiRoot>();
        SceneObject ui = game._uiRoot.Owner;

        game.panelCommand_H = LandscapeBar.Add(ui, game);
        game.panelCommand = PortraitBar.Add(ui, game);
        game.panelChat = ChatWindows.Add(ui, out ChatUIButton chatButton);
        game.panelMenu = SideMenu.AddLandscape(ui, game);
        game.panelMenu_V = SideMenu.AddPortrait(ui);
        game.panelMachineList = MachineListWindow.Add(ui, landscape: true);
        game.panelMachineList_V = MachineListWindow.Add(ui, landscape: false);

        // The back key opens these while the menus are hidden, so they stand outside them.
        game.panelMenu.popupGame = game.popupGameOff = InfoPopups.Quit(ui, "Quit");
        game.panelMenu_V.popupGame = game.popupGameOff_V = InfoPopups.Quit(ui, "Quit_V");

        chatButton.panelTips = game.GameTips = InfoPopups.Tips(ui);
        game.panelWait = Dialogs.Wait(ui).Add<WaitWindow>();
        game.panelNotice = Dialogs.Notice(ui, "Notice");
        game.panelNotice_V = Dialogs.Notice(ui, "Notice_V");

        // Until a popup has registered itself, an answer that nobody asked for goes to the landscape one.
        MenuPanel menu = game.panelMenu;
        (game.panelCharge, game.panelChange, game.panelGift) = (menu.popupCharge, menu.popupChange, menu.popupGift);
        (game.panelReserve, game.panelReserveInfo) = (menu.popupReserve, menu.popupRInfo);
        (game.panelMachineInfo, game.panelQna) = (menu.popupMachine, menu.popupQnA);
    }
}
