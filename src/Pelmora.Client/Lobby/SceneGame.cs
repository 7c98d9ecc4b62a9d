using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using static Pelmora.Client.Core.ePACKETRESULT;

namespace Pelmora.Client.Lobby;

/// <summary>The hub of the lobby: it starts and ends the scene, watches the connection and shows every text to the player.</summary>
public sealed partial class SceneGame : Component, ILobby
{
    /// <summary>How long the decks ignore taps after a touch that was meant for a panel.</summary>
    internal const float TapGuardSeconds = 0.3f;

    /// <summary>Seconds between two clean-ups of memory.</summary>
    const float CleanTime = 60f;

    public UiRoot _uiRoot = null!;
    public Camera spriteCamera = null!;
    public NotShowNotice GameTips = null!;
    public ChatPanel panelChat = null!;
    public GameDeckRoot panelGameRoot = null!;
    public WaitWindow panelWait = null!;

    // One for each layout; the portrait one ends in _V.
    public NoticeWindow panelNotice = null!;
    public NoticeWindow panelNotice_V = null!;
    public MachineListPanel panelMachineList = null!;
    public MachineListPanel panelMachineList_V = null!;
    public MenuPanel panelMenu = null!;
    public MenuPanel panelMenu_V = null!;
    public GamePopup popupGameOff = null!;
    public GamePopup popupGameOff_V = null!;

    /// <summary>The landscape command bar.</summary>
    public CommandPanel panelCommand_H = null!;

    /// <summary>The portrait command bar. It holds the decks' event markers, and so stays active in both layouts.</summary>
    public CommandPanel panelCommand = null!;

    // The popups that wait for answers. Of the two menus' instances, the one opened last registers itself here.
    public ChargePopup panelCharge = null!;
    public ChangePopup panelChange = null!;
    public GiftPopup panelGift = null!;
    public ReservePopup panelReserve = null!;
    public ReserveInfoPopup panelReserveInfo = null!;
    public MachineInfoPopup panelMachineInfo = null!;
    public QnAPopup panelQna = null!;

    /// <summary>The most pieces of the server's news that wait behind an open notice.</summary>
    const int MostNews = 8;

    /// <summary>The server's news that came while another notice was open, in order.</summary>
    readonly Queue<string> news = new();

    float AutoCleanTime;

    /// <summary>The loss of the connection has been reported.</summary>
    bool isConnectCheck;

    /// <summary>The live controller; none outside the lobby.</summary>
    public static SceneGame Manager { get; private set; } = null!;

    /// <summary>A panel covers the screen and keeps taps away from the decks.</summary>
    public static bool NotDDTouch { get; set; }

    /// <summary>The notice window of the current layout.</summary>
    public NoticeWindow Notice => GlobalData.is16x9 ? panelNotice : panelNotice_V;

    public MachineListPanel MachineList => GlobalData.is16x9 ? panelMachineList : panelMachineList_V;

    public MenuPanel Menu => GlobalData.is16x9 ? panelMenu : panelMenu_V;

    public CommandPanel CommandBar => GlobalData.is16x9 ? panelCommand_H : panelCommand;

    bool ILobby.BlocksDeckTaps => NotDDTouch;

    /// <summary>Shows a text; when it is closed, the method <paramref name="funcname"/> of <paramref name="callback"/> is called.</summary>
    public void ShowNoticeMessage(string errormessage, SceneObject? callback = null, string funcname = "") =>
        Notice.Show(errormessage, callback, funcname);

    public void ShowErrorMessage(string errormessage) => Notice.Show(errormessage);

    /// <summary>
    /// Shows what the server tells, of its own accord or in answer to the player's request. Unlike a form's message it is not
    /// dropped behind an open notice but waits for it to close, and for everything that came before it. Only the server's own
    /// news is dropped once the queue is full: an answer is the player's only word on a request, and the wait window lets
    /// one request out at a time.
    /// </summary>
    public void ShowNews(string text, bool answer = false)
    {
        // The player may close a notice before this frame's step shows the next in line, so a closed notice is not enough.
        if (!Notice.IsOpen && news.Count == 0)
            ShowErrorMessage(text);
        else if (answer || news.Count < MostNews)
            news.Enqueue(text);
    }

    /// <summary>Shows the text of a result code, if it has one.</summary>
    public void ShowErrorResult(ePACKETRESULT errorcode)
    {
        if (ResultText(errorcode) is { } text)
            ShowErrorMessage(text);
    }

    /// <summary>Shows the text of a result code that answers the player's request, if it has one, as news.</summary>
    public void ShowResultNews(ePACKETRESULT errorcode)
    {
        if (ResultText(errorcode) is { } text)
            ShowNews(text, answer: true);
    }

    static string? ResultText(ePACKETRESULT errorcode) =>
        errorcode switch
        {
            PKTRESULT_INVALIDUSER => "로그인 정보가 맞지 않습니다.",
            PKTRESULT_USERFULL => "접속가능 인원을 초과하였습니다.",
            PKTRESULT_INVALID => "유효하지 않습니다.",
            PKTRESULT_NOTENOUGHCOIN => "코인이 부족합니다.",
            PKTRESULT_NOTENOUGHTICKET => "상품권이 부족합니다.",
            PKTRESULT_ALREADY => "사용중인 기계입니다.",
            PKTRESULT_NOTEMPTY => "비어있지 않은 기계입니다.",
            PKTRESULT_NOTFIND => "존재하지 않는 기계입니다.",
            PKTRESULT_DEMOMODE => "기계를 선택하세요.",
            _ => null,
        };

    public void ShowMachineList() => MachineList.Show();

    /// <summary>A popup of the side menu is closing.</summary>
    public void MenuChildPopupHide()
    {
        if (GlobalData.is16x9)
            panelMenu.ChildPopupClose();
    }

    public void OnEscFunc()
    {
        GamePopup quit = GlobalData.is16x9 ? popupGameOff : popupGameOff_V;
        if (Notice.IsOpen)
            Notice.Hide();
        else if (quit.IsOpen)
            quit.BtnQuit();
        else
            quit.Show();
    }

    public void gobackLoginScene() => Stage.LoadScene("sceneLogin");

    void ILobby.EventView(eMachineType machine, int machinenum, eGameScoreEventType eventtype, bool bwincheck) =>
        panelCommand.EventView(machine, machinenum, eventtype, bwincheck);

    void ILobby.EventHide(eMachineType machine, int machinenum, eGameScoreEventType eventtype) =>
        panelCommand.EventHide(machine, machinenum, eventtype);

    void ILobby.EventHideDeck(int deckindex) => panelCommand.EventHideDeck(deckindex);

    protected override void OnCreate()
    {
        LobbyLink.Current = Manager = this;
        GlobalData.Init();
    }

    protected override void OnEnable() => NetClient.PostPacketEvent += PostPacketEvent;

    protected override void OnDisable() => NetClient.PostPacketEvent -= PostPacketEvent;

    protected override void OnStart()
    {
        BackKeyScript.GetManager.SetBack(Owner, bReset: true);
        UserInfo.Manager.GameSceneEnter(panelGameRoot, ShowErrorResult);
        NetClient.Manager.SendReadyComplete();
        Run16x9();
        GameTips.Show();
        Stage.ReleaseUnusedAssets();
    }

    protected override void OnFrame()
    {
        // An open notice would swallow this one and leave the player in a dead lobby, so it waits its turn.
        if (!isConnectCheck && !NetClient.Manager.IsConnect() && !Notice.IsOpen)
        {
            isConnectCheck = true;
            ShowNoticeMessage(SceneLogin.ConnectionLost, Owner, nameof(gobackLoginScene));
            return;
        }

        if (!Notice.IsOpen && news.TryDequeue(out string? next))
            ShowErrorMessage(next);

        AutoCleanTime += Clock.Delta;
        if (AutoCleanTime < CleanTime)
            return;
        AutoCleanTime = 0;
        Stage.ReleaseUnusedAssets();
        Stage.CollectGarbage();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Pause : {paused}");
        NetClient.Manager.SendGamePause(paused);
    }

    protected override void OnDestroy()
    {
        NetClient.Manager.Disconnect();
        UserInfo.Manager.GameSceneExit();
        Prefs.Save();
        NotDDTouch = false;
        LobbyLink.Current = Manager = null!;
    }
}
