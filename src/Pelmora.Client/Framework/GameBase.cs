using Pelmora.Client.Core;

namespace Pelmora.Client.Framework;

/// <summary>
/// The host of one kind of game inside a deck. It is unloaded, loaded and selected, or loaded and unselected; a loaded host runs
/// its game whether it is selected or not.
/// </summary>
public class GameBase : Component
{
    public const float framesPerSec = 60;
    public const float MAX_GAME_SPEED = 100;

    /// <summary>The length of one logic tick in game seconds.</summary>
    public const float oneFrameTime = 1 / framesPerSec;

    /// <summary>The host's own objects, such as a cabinet and its buttons, which are shown and hidden with it.</summary>
    public readonly List<SceneObject> DrawList = [];

    public GameDeck? m_Deck;
    public MachineUnit? m_machineUnit;
    public eMachineType machineType;
    public string sortingLayerName = "";

    /// <summary>The size of the game's own screen.</summary>
    public int GameWidth, GameHeight;

    public bool m_bIsDemo = true;
    public bool m_bLoad;
    public bool m_bSelect;
    public bool m_bInitDataRecved;
    public bool m_bAutoStart;

    /// <summary>Game seconds for each second of frame time, and its bounds.</summary>
    public float m_gameSpeed = 1, m_minGameSpeed = 1, m_maxGameSpeed = MAX_GAME_SPEED;

    /// <summary>The ticks to run in the current frame.</summary>
    public int m_gameRun = 1;

    /// <summary>Since the last reset: credit put in, credit played, gift played, gift won and tickets paid.</summary>
    public int m_inCredit, m_playCredit, m_playGift, m_totalGift, m_ticketCount;

    /// <summary>The host plays a demonstration machine, which needs no server.</summary>
    public bool IsDemo
    {
        get => m_bIsDemo;
        set => m_bIsDemo = value;
    }

    public bool IsAutoStart => m_bAutoStart;

    /// <summary>Binds the host to its deck and hides it. A host sets its <see cref="machineType"/> first.</summary>
    public virtual void Init(GameDeck deck)
    {
        m_Deck = deck;
        sortingLayerName = deck.sortingLayerName;
        m_machineUnit = deck.m_machineUnit;
        Owner.Active = false;
        ShowDrawList(false);
    }

    /// <summary>Returns whether the game was loaded by this call.</summary>
    public virtual bool GameLoad()
    {
        if (m_bLoad)
            return false;
        m_bLoad = true;
        return true;
    }

    /// <summary>Returns whether there was a game to remove.</summary>
    public virtual bool GameRemove()
    {
        UnSelected(false);
        if (!m_bLoad)
            return false;
        m_bLoad = false;
        Owner.Active = false;
        return true;
    }

    /// <summary>The slot got another machine of the same kind.</summary>
    public virtual void GameReset()
    {
        m_bIsDemo = m_machineUnit?.IsDemo ?? true;
        ResetPlayData();
        HideDeckMarkers();
    }

    /// <summary>The server took the slot's machine back, or sent the slot anew.</summary>
    public virtual void MachineClawback() { }

    public virtual void Selected()
    {
        if (m_bSelect)
            return;
        m_bSelect = true;
        GameLoad();
        Owner.Active = true;
        ShowDrawList(true);
    }

    /// <summary>Returns whether the host was selected. With <paramref name="bForceDraw"/> it stays on the screen.</summary>
    public virtual bool UnSelected(bool bForceDraw)
    {
        if (!m_bSelect)
            return false;
        m_bSelect = false;
        if (!bForceDraw)
            ShowDrawList(false);
        Stage.ReleaseUnusedAssets();
        return true;
    }

    /// <summary>An answer for this machine; the session has read its head.</summary>
    public virtual void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result) { }

    public virtual bool CanCheckOut() => m_machineUnit?.CanCheckOut() ?? true;

    public virtual ePACKETRESULT TryInputCredit() => ePACKETRESULT.PKTRESULT_INVALID;

    public virtual bool CanPlayGame() => false;

    /// <summary>Returns whether auto start is on afterwards.</summary>
    public virtual bool SetAutoStart(bool onoff) => false;

    public void SetInitDataRecved() => m_bInitDataRecved = true;

    /// <summary>The machine number that every request of the game carries.</summary>
    public int GetMachineIndex() => m_machineUnit?.machineNumber ?? 0;

    /// <summary>
    /// The markers on the deck told of the machine that has left it, and the end of its event will find no deck any more.
    /// </summary>
    protected void HideDeckMarkers()
    {
        if (m_machineUnit is { } unit)
            LobbyLink.Current?.EventHideDeck(unit.machineSlot);
    }

    public void ResetPlayData()
    {
        m_bInitDataRecved = m_bAutoStart = false;
        m_inCredit = m_playCredit = m_playGift = m_totalGift = m_ticketCount = 0;
    }

    public void AddInputCredit(int amount) => m_inCredit += amount;

    public void AddPlayCredit(int amount) => m_playCredit += amount;

    public void AddPlayGift(int amount) => m_playGift += amount;

    public void AddTotalGift(int amount) => m_totalGift += amount;

    public void AddToTicket(int amount) => m_ticketCount += amount;

    void ShowDrawList(bool shown)
    {
        foreach (SceneObject item in DrawList)
            item.Active = shown;
    }
}
