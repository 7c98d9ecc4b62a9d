/*
 * Stands in for the lobby around the game decks, so that tests can drive the games and read back
 * what the lobby was told. Describe builds the scene; OnCreate then registers the lobby and
 * listens for packets, and OnStart connects. Receive carries on from there: the login answer leads
 * to a request for the player's data, whose answer fills the decks and reports readiness. After
 * that, other packets go to the games. The public lists only ever grow, in the order of the calls.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Scenes;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;

namespace Pelmora.Harness;

/// <summary>A lobby of nothing but the decks, for tests of the games. It signs in by itself and writes down what it is told.</summary>
public sealed class BareLobby(GameDeckRoot decks) : Component, ILobby
{
    public List<string> Notices { get; } = [];

    public List<ePACKETRESULT> Results { get; } = [];

    /// <summary>Event markers as they were shown (true) and hidden (false).</summary>
    public List<(eGameScoreEventType Event, bool Shown)> Markers { get; } = [];

    public List<(int Deck, bool Double)> Taps { get; } = [];

    public bool BlocksDeckTaps { get; set; }

    /// <summary>
    /// Turns true once the player's data has arrived and the decks are entered; a test must wait
    /// for it before it plays.
    /// </summary>
    public bool HasDecks { get; private set; }

    public static void Describe()
    {
        SceneObject camera = new SceneObject("Camera").Add<Camera>().Owner;
        // The decks are built first, as the lobby takes them in its constructor.
        camera.Add(new BareLobby(DeckScene.Build(camera)));
    }

    /// <summary>Turns to the portrait layout around a deck, or back to landscape.</summary>
    public void SetLayout(bool landscape, int deck)
    {
        // The flag, orientation and resolution are set before the decks are told, so the decks
        // find the new layout in place when they arrange themselves.
        GlobalData.is16x9 = landscape;
        Display.Orientation = landscape ? Orientation.Landscape : Orientation.Portrait;
        Owner.Camera.Resolution = landscape ? new Vector2(2280, 1080) : new Vector2(1080, 2280);
        if (landscape)
            decks.OnRun16x9(deck);
        else
            decks.OnRun9x16(deck);
    }

    public void OnSingleClick(int deckindex) => Taps.Add((deckindex, false));

    public void OnDoubleClick(int deckindex) => Taps.Add((deckindex, true));

    public void ShowErrorResult(ePACKETRESULT errorcode) => Results.Add(errorcode);

    /// <summary>
    /// Only the text is kept; the callback is never called, so a game that waits for it gets no
    /// answer.
    /// </summary>
    public void ShowNoticeMessage(string errormessage, SceneObject? callback, string funcname) => Notices.Add(errormessage);

    public void EventView(eMachineType machine, int machinenum, eGameScoreEventType eventtype, bool bwincheck) => Markers.Add((eventtype, true));

    public void EventHide(eMachineType machine, int machinenum, eGameScoreEventType eventtype) => Markers.Add((eventtype, false));

    /// <summary>
    /// This call names no event, so it is written down as GameScoreEvent_None.
    /// </summary>
    public void EventHideDeck(int deckindex) => Markers.Add((eGameScoreEventType.GameScoreEvent_None, false));

    protected override void OnCreate()
    {
        GlobalData.Init();
        LobbyLink.Current = this;
        // Listening starts before OnStart connects, so the login answer cannot be missed.
        NetClient.PostPacketEvent += Receive;
    }

    protected override void OnStart() => NetClient.Manager.TryConnect(ClientRig.PlayerId, ClientRig.Password);

    protected override void OnDestroy()
    {
        // The event is static and would go on calling a destroyed lobby, and keep it in memory, if
        // the handler stayed.
        NetClient.PostPacketEvent -= Receive;
        LobbyLink.Current = null;
        NetClient.Manager?.Disconnect();
        UserInfo.Manager.GameSceneExit();
    }

    void Receive(eSYNCPACKET id, ByteBuffer buffer, int index, int count)
    {
        switch (id)
        {
            case eSYNCPACKET.PKTID_LOGIN_ANS:
                NetClient.Manager.SendGetMyInfo();
                break;
            case eSYNCPACKET.PKTID_GETMYINFO_ANS:
                // The player's data is read before the decks are entered, and readiness is
                // reported only after that, when the decks can take game packets.
                UserInfo.Manager.onGetMyInfo(buffer);
                UserInfo.Manager.GameSceneEnter(decks, ShowErrorResult);
                NetClient.Manager.SendReadyComplete();
                HasDecks = true;
                break;
            default:
                UserInfo.Manager.OnGamePacket(id, buffer);
                break;
        }
    }
}
