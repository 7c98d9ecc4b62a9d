/*
 * Holds the text of the help pages as plain data, with no logic of its own. InfoPopups stacks the
 * topics of a page as cards of equal height, and makes one tab of each entry in Explanations. The
 * number of topics on a page is therefore bound by the window that shows it.
 */
namespace Pelmora.Client.Scenes;

/// <summary>A card of a help page: a picture of the atlas, a heading and at most two lines.</summary>
sealed record Topic(string Icon, string Title, string Text);

/// <summary>What the lobby's help pages say.</summary>
static class Guide
{
    /// <summary>
    /// Four cards of 146 reach from 314 down to -270 in the tips window. A fifth would run over the
    /// check box and the button below.
    /// </summary>
    public static readonly Topic[] Tips =
    [
        new("icon_machine", "기계선택 → 코인투입 → 시작", "화면 위의 버튼으로 기계를 고르고 코인을 넣은 뒤 시작하세요.\n번호가 없는 자리에서는 데모가 돌아갑니다."),
        new("icon_tap", "한 번 누르면 메뉴", "기계 화면을 한 번 누르면 메뉴가 열립니다.\n이때 옆 기계와 자리를 바꿀 수도 있습니다."),
        new("icon_rotate", "두 번 누르면 크게 보기", "빠르게 두 번 누르면 그 기계를 세로 화면으로 크게 봅니다.\n다시 두 번 누르면 네 대 화면으로 돌아옵니다."),
        new("icon_keyboard", "Esc 키", "알림이 떠 있으면 알림을 닫고, 아니면 종료 창을 엽니다.\n종료 창에서 한 번 더 누르면 게임이 끝납니다."),
    ];

    /// <summary>
    /// Five cards take 730 of the window's height of 890. The amounts are literal text, so a change
    /// to the rules they describe must be repeated here by hand.
    /// </summary>
    public static readonly Topic[] Notices =
    [
        new("icon_charge", "충전", "50,000원부터 100원 단위로 신청할 수 있습니다.\n충전이 완료되거나 거부되면 알림으로 알려 드립니다."),
        new("icon_exchange", "환전", "10,000원부터 100원 단위로, 가진 코인 안에서 신청합니다.\n환전이 처리되면 그 금액이 코인에서 빠집니다."),
        new("icon_machine", "기계 변경", "크레딧이나 점수, 돌릴 릴이 남아 있는 기계는 바꿀 수 없습니다.\n남은 게임을 마친 뒤에 다른 기계를 골라 주세요."),
        new("icon_server", "접속이 끊겼을 때", "자동으로 다시 접속하지 않습니다.\n알림을 닫고 로그인 화면에서 다시 접속해 주세요."),
        new("icon_inquiry", "새 소식과 문의", "새 소식은 확성기 옆에 흐르는 글로 알려 드립니다.\n궁금한 점은 메뉴의 운영자 문의를 이용해 주세요."),
    ];

    /// <summary>
    /// One card that all pages of Explanations share. It must stay declared above that field:
    /// static fields are initialised in the order of the text, and a later declaration would put
    /// null into the pages.
    /// </summary>
    static readonly Topic Tickets =
        new("icon_gift", "상품권", "모인 점수는 5,000점마다 상품권 한 장으로 나옵니다.\n상품권은 메뉴에서 코인으로 교환할 수 있습니다.");

    /// <summary>
    /// The order is that of the tabs, and the title serves as the tab's caption and in its page's
    /// name. The tab row is centred for exactly four entries, so adding or removing one also calls
    /// for a change in InfoPopups.Explanations.
    /// </summary>
    public static readonly (string Title, Topic[] Topics)[] Explanations =
    [
        ("기본",
        [
            new("icon_machine", "기계선택", "게임과 채널을 고른 뒤 빈 기계의 번호를 누르세요.\n네 대까지 함께 돌릴 수 있습니다."),
            new("icon_coin", "코인투입과 시작", "코인투입은 가진 코인을 기계의 크레딧으로 옮깁니다.\n시작을 누르면 정지할 때까지 자동으로 진행됩니다."),
            new("icon_tap", "화면 누르기", "가로 화면에서 기계를 한 번 누르면 메뉴가 열립니다.\n두 번 누르면 가로 화면과 세로 화면을 오갑니다."),
            new("icon_chat", "채팅과 잭팟 현황", "채팅 창에서 대화하고 최근의 큰 당첨을 볼 수 있습니다.\n가로 화면에서는 왼쪽 가장자리의 말풍선을 누르세요."),
            Tickets,
        ]),
        ("Tirvane",
        [
            new("icon_coin", "코인 떨어뜨리기", "구름에서 떨어진 코인이 핀 사이를 지나 아이템을 맞힙니다.\n맞힌 아이템에 따라 릴이 돌거나 점수를 얻습니다."),
            new("item018", "릴 네 개, 라인 세 줄", "상, 중, 하 라인에 같은 그림이 이어지면 당첨입니다.\n당첨 점수는 기계에 차곡차곡 쌓입니다."),
            new("item011", "조커", "같은 7, 별, 과녁, BAR 세 개와 함께 나온 조커는\n그 그림으로 바뀌어 네 개를 채웁니다."),
            new("event001", "캐릭터 이벤트", "Brumo, Velleth, Kwarin, Tirvane이 나타나면\n잭팟 이벤트가 시작됩니다."),
            Tickets,
        ]),
        ("Quenmar",
        [
            new("mascot_quenmar", "100 기계와 200 기계", "Quenmar는 한 번에 100을, Quenmar200은 200을 겁니다.\n상, 중, 하 세 라인에서 그림을 맞춥니다."),
            new("item000", "Quenmar 그림", "같은 그림 세 개와 함께 나오면 네 개째 그림이 되어 줍니다.\n한 라인에 네 개가 모이면 큰 당첨입니다."),
            new("icon_cards", "더블 게임 (100 기계)", "500점 이하의 당첨은 Double 버튼으로 다시 걸 수 있습니다.\n카드가 High일지 Low일지 다섯 번까지 맞혀 보세요."),
            new("event011", "이벤트", "불꽃, 백마, 양탄자, 큰불이 나타나면 잭팟 이벤트입니다.\n휘바와 열쇠 당첨도 노려 보세요."),
            Tickets,
        ]),
        ("Ostravel",
        [
            new("icon_coin", "코인과 아이템 벨트", "코인이 핀 사이로 떨어져 벨트 위의 아이템을 맞힙니다.\n아이템은 릴을 돌리거나 게이지를 채우고 보물을 줍니다."),
            new("item031", "릴 네 개, 라인 세 줄", "얻은 횟수만큼 릴이 차례로 돌아갑니다.\n상, 중, 하 라인에 같은 그림이 이어지면 당첨입니다."),
            new("icon_thunder", "비행기와 번개", "비행기가 날아오면 곧 릴에 번개가 떨어집니다.\n바다와 하늘의 변화도 눈여겨보세요."),
            new("event020", "이벤트", "상어, 불새, 여신이 나타나면\n잭팟 이벤트가 시작됩니다."),
            Tickets,
        ]),
    ];
}
