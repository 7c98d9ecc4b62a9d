namespace Pelmora.Client.Lobby;

// The menu's ten popups, of which one is open at a time.
public sealed partial class MenuPanel
{
    public ChargePopup popupCharge = null!;
    public ChangePopup popupChange = null!;
    public GamePopup popupGame = null!;
    public ReservePopup popupReserve = null!;
    public CloseCtrl popupNotice = null!;
    public ExplainPopup popupExplain = null!;
    public GiftPopup popupGift = null!;
    public ReserveInfoPopup popupRInfo = null!;
    public QnAPopup popupQnA = null!;
    public MachineInfoPopup popupMachine = null!;

    public void PopupCharge() => Open(popupCharge);

    public void PopupChange() => Open(popupChange);

    public void ExchangeGift() => Open(popupGift);

    public void PopupReserveMachine() => Open(popupReserve);

    public void PopupReserveInfo() => Open(popupRInfo);

    public void PopupMachineInfo() => Open(popupMachine);

    public void PopupQnA() => Open(popupQnA);

    public void PopupNotice() => Open(popupNotice);

    public void PopupGameExplain() => Open(popupExplain);

    public void PopupGameClose() => Open(popupGame);

    public void allpopupclose()
    {
        ReadOnlySpan<MenuPopup> popups =
            [popupCharge, popupChange, popupGame, popupReserve, popupNotice, popupExplain, popupGift, popupRInfo, popupQnA, popupMachine];
        foreach (MenuPopup popup in popups)
            popup.Hide();
    }

    /// <summary>A popup is closing: the menu's body returns, or the menu goes too if it was opened only for that popup.</summary>
    public void ChildPopupClose()
    {
        if (isChildOpen)
        {
            isChildOpen = false;
            Hide();
        }
        else if (is16x9)
        {
            mainRoot.Active = true;
        }
    }

    /// <summary>Shows the inquiry popup over whatever the menu shows, so that a half-filled form is not lost.</summary>
    public void QnaShow()
    {
        if (!IsOpen)
            Show();
        popupQnA.Show();
    }

    /// <summary>Opens the inquiry popup, putting a hidden landscape menu in place for it at once.</summary>
    public void GlobalPopupQnA()
    {
        Manager = this;
        if (!IsOpen)
        {
            // The quit popup can be open without the menu, and its closing must not count as the inquiry's.
            allpopupclose();
            isChildOpen = true;
            moveTween.Stop();
            Owner.Active = true;
            popupRoot.Position = new Vector2(RightSide.PopupX, 0);
            showDeckIndex = 0;
            Owner.Position = new Vector2(RightSide.InsideX, 0);
        }

        PopupQnA();
    }

    public void GlobalPopupQnAIfHide()
    {
        // A menu that is sliding out would take the popup with it.
        if (showDeckIndex == NoDeck && moveTween.IsPlaying)
            Hide();
        if (IsOpen)
            QnaShow();
        else
            GlobalPopupQnA();
    }

    void Open(MenuPopup popup)
    {
        allpopupclose();
        if (is16x9)
            mainRoot.Active = false;
        popup.Show();
    }
}
