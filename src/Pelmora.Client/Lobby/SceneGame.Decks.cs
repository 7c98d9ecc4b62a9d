/*
 * Reacts to taps on the decks, turns the screen between landscape and portrait, and asks the
 * server to move machines between slots. A single tap works in landscape and opens or closes the
 * side menu. A double tap flips GlobalData.is16x9, then lets panelGameRoot, the panels and the
 * screen follow it. A slot move has two halves: MoveSlot saves the pair of slots and sends the
 * request, and OnSlotMoved applies the answer to that saved pair.
 */
using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Storage;

namespace Pelmora.Client.Lobby;

// Taps on the decks, the two layouts, and moving machines between slots.
public sealed partial class SceneGame
{
    const int NoSlot = -1;

    static readonly Vector2 LandscapeSize = new(2280, 1080);
    static readonly Vector2 PortraitSize = new(1080, 2280);

    /// <summary>The deck last chosen by a single tap or by a switch to portrait.</summary>
    int m_deckSelect = NoSlot;

    // The slot move that waits for its answer.
    int saveSrcMachineSlotIndex = NoSlot;
    int saveDesMachineSlotIndex = NoSlot;

    /// <summary>Selects a landscape deck and opens the side menu for it, or closes the menu that is open.</summary>
    public void OnSingleClick(int deckindex)
    {
        if (NotDDTouch || !GlobalData.is16x9)
            return;
        // With the menu open a tap only closes it, whichever deck is hit, so choosing another deck
        // takes a second tap.
        if (panelMenu.IsOpen)
        {
            DarkPanelTouch();
            return;
        }

        m_deckSelect = deckindex;
        Prefs.SetInt(UserInfo.SelectDeckKey, deckindex);
        panelGameRoot.SetSelectGameDeck(deckindex);
        panelGameRoot.ShowDD(deckindex);
        panelCommand_H.ShowDarkPanel(deckindex);
        panelMenu.ShowPanel(deckindex);
    }

    /// <summary>Switches to the other layout around a deck.</summary>
    public void OnDoubleClick(int deckindex)
    {
        if (NotDDTouch)
            return;
        // Flipped first, as properties such as CommandBar and Notice choose their panel by this
        // flag.
        GlobalData.is16x9 = !GlobalData.is16x9;
        if (GlobalData.is16x9)
        {
            panelGameRoot.OnRun16x9(deckindex);
            Run16x9();
        }
        else
        {
            m_deckSelect = deckindex;
            panelGameRoot.OnRun9x16(deckindex);
            Run9x16();
            panelCommand.ShowDeck(deckindex);
        }
    }

    public void ButtonRotate()
    {
        if (m_deckSelect >= 0)
            OnDoubleClick(m_deckSelect);
    }

    /// <summary>Closes the landscape side menu.</summary>
    public void DarkPanelTouch()
    {
        if (!GlobalData.is16x9)
            return;
        panelMenu.HidePanel();
        panelCommand_H.HideDarkPanel();
        panelGameRoot.ShowDDAll();
    }

    public void Move1to2() => MoveSlot(0, 1);

    public void Move2to1() => MoveSlot(1, 0);

    public void Move2to3() => MoveSlot(1, 2);

    public void Move3to2() => MoveSlot(2, 1);

    public void Move3to4() => MoveSlot(2, 3);

    public void Move4to3() => MoveSlot(3, 2);

    void MoveSlot(int src, int des)
    {
        // The saved pair has room for one move, so a further one is ignored until OnSlotMoved has
        // cleared it.
        if (saveSrcMachineSlotIndex != NoSlot)
            return;
        DarkPanelTouch();
        panelWait.Show();
        (saveSrcMachineSlotIndex, saveDesMachineSlotIndex) = (src, des);
        NetClient.Manager.SendMachinePosChange(src, des);
    }

    void OnSlotMoved(ByteBuffer buffer)
    {
        panelWait.Hide();
        if (saveSrcMachineSlotIndex == NoSlot)
            return;
        UserInfo.Manager.onMachinePosChange(buffer, saveSrcMachineSlotIndex, saveDesMachineSlotIndex);
        saveSrcMachineSlotIndex = saveDesMachineSlotIndex = NoSlot;
    }

    void Run16x9()
    {
        TurnScreen(Orientation.Landscape, LandscapeSize);
        panelCommand_H.Show();
        // Not a plain Hide, as this bar goes on receiving the decks' event markers while the
        // screen is landscape.
        panelCommand.FakeHide();
        popupGameOff_V.Hide();
        panelMachineList_V.Hide();
        panelNotice_V.Hide();
        panelChat.Hide();
    }

    void Run9x16()
    {
        TurnScreen(Orientation.Portrait, PortraitSize);
        panelCommand_H.Hide();
        panelMachineList.Hide();
        panelNotice.Hide();
        panelChat.Hide();
    }

    void TurnScreen(Orientation orientation, Vector2 designSize)
    {
        // This lifts any block on deck taps, so OnStart calls Run16x9 before GameTips.Show, which
        // may set the block anew.
        NotDDTouch = false;
        Display.Orientation = orientation;
        _uiRoot.DesignSize = designSize;
        spriteCamera.Resolution = designSize;
        panelMenu.Hide();
        panelMenu_V.Hide();
    }
}
