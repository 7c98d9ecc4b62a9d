using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The side menu. In landscape it slides in opposite the deck that was tapped; in portrait it is shown in place.</summary>
public sealed partial class MenuPanel : Component
{
    const int NoDeck = -1;

    static readonly Side RightSide = new(OutsideX: 2000, InsideX: 850, PopupX: -250);
    static readonly Side LeftSide = new(OutsideX: -2000, InsideX: -850, PopupX: 500);

    public bool is16x9 = true;
    public Label MyMoney = null!;
    public Label MyGift = null!;

    // Of each pair, the button that names the present state is shown.
    public SceneObject? BtnSoundOn;
    public SceneObject? BtnSoundOff;
    public SceneObject? BtnOptionOn;
    public SceneObject? BtnOptionOff;

    /// <summary>The money information panel.</summary>
    public SceneObject? OptionOnOff;

    /// <summary>Slides the landscape menu; its end calls <see cref="TweenEnd"/>.</summary>
    public PositionTween moveTween = null!;

    public SceneObject popupRoot = null!;

    /// <summary>The menu's own buttons and labels.</summary>
    public SceneObject mainRoot = null!;

    /// <summary>The menu was opened only to host a popup.</summary>
    bool isChildOpen;

    int showDeckIndex = NoDeck;

    /// <summary>The menu used last.</summary>
    public static MenuPanel? Manager { get; private set; }

    public bool IsOpen => Owner.Active;

    public void Show()
    {
        Manager = this;
        showDeckIndex = NoDeck;
        Owner.Active = true;
        UpdateMoney();
        initSetting();
    }

    public void Hide()
    {
        showDeckIndex = NoDeck;
        allpopupclose();
        Owner.Active = false;
    }

    /// <summary>Slides the landscape menu in for a deck.</summary>
    public void ShowPanel(int deckindex)
    {
        Manager = this;
        isChildOpen = false;
        if (IsOpen && deckindex == showDeckIndex)
            return;
        Show();
        showDeckIndex = deckindex;
        mainRoot.Active = true;
        if (SideFor(deckindex) is not { } side)
            return;
        popupRoot.Position = new Vector2(side.PopupX, 0);
        Owner.Position = new Vector2(side.OutsideX, 0);
        SlideTo(side.InsideX);
    }

    /// <summary>Closes the popups and slides the menu out.</summary>
    public void HidePanel()
    {
        if (SideFor(showDeckIndex) is not { } side)
        {
            Hide();
            return;
        }

        showDeckIndex = NoDeck;
        allpopupclose();
        SlideTo(side.OutsideX);
    }

    public void TweenEnd()
    {
        if (showDeckIndex == NoDeck)
            Hide();
    }

    public void UpdateMoney()
    {
        MyMoney.Text = $"{UserInfo.Manager.money:N0}";
        MyGift.Text = $"{UserInfo.Manager.gift:N0}";
    }

    public void initSetting()
    {
        if (OptionOnOff is not null)
            ShowState(BtnOptionOn, BtnOptionOff, OptionOnOff.Active);
        ShowState(BtnSoundOn, BtnSoundOff, SoundManager.Manager.bEffect);
    }

    public void MoneyInfoOn() => SetMoneyInfo(true);

    public void MoneyInfoOff() => SetMoneyInfo(false);

    public void SoundOn() => SetSound(true);

    public void SoundOff() => SetSound(false);

    public void SetRotate() => SceneGame.Manager.ButtonRotate();

    // A charge or a pay-out usually arrives while the menu is still open.
    protected override void OnEnable() => UserInfo.updateEvent += UpdateMoney;

    protected override void OnDisable() => UserInfo.updateEvent -= UpdateMoney;

    protected override void OnDestroy() => Manager = null;

    static Side? SideFor(int deck) => deck switch
    {
        0 or 1 => RightSide,
        2 or 3 => LeftSide,
        _ => null,
    };

    static void ShowState(SceneObject? onButton, SceneObject? offButton, bool on)
    {
        onButton?.Active = on;
        offButton?.Active = !on;
    }

    void SlideTo(float x)
    {
        moveTween.From = Owner.Position;
        moveTween.To = new Vector2(x, 0);
        moveTween.Restart();
    }

    void SetMoneyInfo(bool on)
    {
        if (OptionOnOff is null || BtnOptionOn is null || BtnOptionOff is null)
            return;
        OptionOnOff.Active = on;
        ShowState(BtnOptionOn, BtnOptionOff, on);
    }

    void SetSound(bool on)
    {
        ShowState(BtnSoundOn, BtnSoundOff, on);
        SoundManager.Manager.SetOnOff(on);
    }

    /// <summary>Where the landscape menu hides and stands on one side of the screen, and where its popups stand from there.</summary>
    sealed record Side(float OutsideX, float InsideX, float PopupX);
}
