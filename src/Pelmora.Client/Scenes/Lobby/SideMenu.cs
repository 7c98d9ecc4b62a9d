using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The side menu and its popups. Both layouts use one design, larger in portrait.</summary>
static class SideMenu
{
    const float Width = 564, Height = 930;

    /// <summary>The menu moves its popups to x 600 or -350 of the screen; this sets them equally far from the middle.</summary>
    const float LandscapePopupShift = -125;

    public static MenuPanel AddLandscape(SceneObject ui, SceneGame game)
    {
        MenuPanel menu = ui.Group("Menu", active: false).Add<MenuPanel>();
        menu.mainRoot = menu.Owner.Group("Body", 0, DeckScene.LandscapeY);
        AddBody(menu, game.DarkPanelTouch, "세로 화면");
        AddPopups(menu, LandscapePopupShift, scale: 1, listHeight: 960);
        return menu;
    }

    public static MenuPanel AddPortrait(SceneObject ui)
    {
        MenuPanel menu = ui.Modal("Menu_V").Add(new MenuPanel { is16x9 = false });
        menu.mainRoot = menu.Owner.Group("Body");
        menu.mainRoot.Scale = new Vector2(1.6f);
        AddBody(menu, menu.Hide, "가로 화면");
        AddPopups(menu, 0, scale: 1.09f, listHeight: 1400);
        return menu;
    }

    static void AddBody(MenuPanel menu, Action close, string otherLayout)
    {
        menu.moveTween = menu.Owner.Add(new PositionTween { Duration = 0.3f, Easing = Easing.OutQuad, Enabled = false });
        menu.moveTween.Finished += menu.TweenEnd;

        SceneObject body = menu.mainRoot;
        body.Window("메뉴", "icon_menu", Width, Height, close);
        body.Text("잔액을 숨겼습니다", 0, 298, Theme.Note, Theme.Muted);
        menu.OptionOnOff = body.Picture("field", 0, 298, 516, 124).Owner;
        menu.MyMoney = menu.OptionOnOff.Meter("icon_coin", "코인", 0, 28, 504, 56);
        menu.MyGift = menu.OptionOnOff.Meter("icon_gift", "상품권", 0, -28, 504, 56);

        (string Caption, string Icon, Action Open)[] entries =
        [
            ("코인 충전", "icon_charge", menu.PopupCharge), ("코인 환전", "icon_exchange", menu.PopupChange),
            ("상품권 교환", "icon_gift", menu.ExchangeGift), ("점수 내역", "icon_scores", menu.PopupMachineInfo),
            ("기계 예약", "icon_reserve", menu.PopupReserveMachine), ("예약 내역", "icon_reservations", menu.PopupReserveInfo),
            ("운영자 문의", "icon_inquiry", menu.PopupQnA), ("공지사항", "icon_notice", menu.PopupNotice),
            ("게임 설명", "icon_explain", menu.PopupGameExplain), ("게임 종료", "icon_quit", menu.PopupGameClose),
        ];
        foreach ((int index, (string caption, string icon, Action open)) in entries.Index())
        {
            SceneObject face = body.BareButton(caption, index % 2 == 0 ? -131 : 131, 176 - (index / 2 * 102), 254, 96, open, Tone.Violet).Face!;
            face.Icon(icon, -82, 3, 62);
            face.Text(caption, -42, 3, Theme.Caption(29), anchor: TextAnchor.MiddleLeft);
        }

        // Each switch shows the present state, so its click asks for the opposite one.
        body.Picture("rule", 0, -299);
        menu.BtnSoundOn = Tile(body, "소리 켜짐", "icon_sound_on", -174, menu.SoundOff);
        menu.BtnSoundOff = Tile(body, "소리 꺼짐", "icon_sound_off", -174, menu.SoundOn);
        menu.BtnOptionOn = Tile(body, "잔액 표시", "icon_shown", 0, menu.MoneyInfoOff);
        menu.BtnOptionOff = Tile(body, "잔액 숨김", "icon_hidden", 0, menu.MoneyInfoOn);
        Tile(body, otherLayout, "icon_rotate", 174, menu.SetRotate);
    }

    static SceneObject Tile(SceneObject body, string caption, string icon, float x, Action click)
    {
        Button tile = body.BareButton(caption, x, -379, 168, 126, click, Tone.Dark);
        tile.Face!.Icon(icon, 0, 22, 60);
        tile.Face!.Text(caption, 0, -29, Theme.Caption(26));
        return tile.Owner;
    }

    static void AddPopups(MenuPanel menu, float x, float scale, float listHeight)
    {
        menu.popupRoot = menu.Owner.Group("Popups");
        SceneObject place = menu.popupRoot.Group("Place", x);
        place.Scale = new Vector2(scale);
        menu.popupCharge = MoneyPopups.Charge(place);
        menu.popupChange = MoneyPopups.Exchange(place);
        menu.popupGift = MoneyPopups.Gift(place);
        menu.popupReserve = ServicePopups.Reserve(place);
        menu.popupRInfo = ServicePopups.Reservations(place);
        menu.popupMachine = ScorePopup.Add(place, listHeight);
        menu.popupNotice = InfoPopups.NoticePage(place);
        menu.popupExplain = InfoPopups.Explanations(place);

        // The operator can open this one over any other.
        menu.popupQnA = ServicePopups.Inquiry(place, listHeight);
    }
}
