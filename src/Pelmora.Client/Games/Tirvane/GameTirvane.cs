/*
 * Ties the machine to the deck and to the server. Loading builds the machine, prepares it and asks
 * for its init data; ticks then drive it, and answers arrive later in OnGamePacket, which unpacks
 * the buffer and calls the machine's client. m_pDemo is null before loading and after DestroyGame,
 * and calls made then do nothing. In a demo this host sends neither the init nor the credit
 * request.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>Tirvane's host on a deck: it owns the machine object, runs its ticks and hands it the server's answers.</summary>
public sealed class GameTirvane : FixedStepGame
{
    public const int WIDTH_TIRVANE = 1280;
    public const int HEIGHT_TIRVANE = 768;

    const float Speed = 1.45f;

    /// <summary>Its placement is given to the machine's root, and so maps the canvas into the deck.</summary>
    public required SceneObject ChildSample { get; init; }

    /// <summary>The machine object, while the game is loaded.</summary>
    public TirvaneMain? m_pDemo { get; private set; }

    public override void Init(GameDeck _pRoot)
    {
        (GameWidth, GameHeight) = (WIDTH_TIRVANE, HEIGHT_TIRVANE);
        machineType = eMachineType.Machine_tirvane;
        base.Init(_pRoot);
        m_gameSpeed = m_minGameSpeed = Speed;
    }

    public override void GameReset()
    {
        base.GameReset();
        m_pDemo?.LeaveMachine();
        RequestInitData();
    }

    /// <summary>
    /// The result says nothing about the credit: it is the same when no request goes out. The
    /// outcome comes later as PKTID_TIRVANE_INPUTCREDIT.
    /// </summary>
    public override ePACKETRESULT TryInputCredit()
    {
        if (!IsDemo)
            m_pDemo?.m_pProbClient.ReqInputCredit(false);
        return ePACKETRESULT.PKTRESULT_NOERROR;
    }

    public override bool CanPlayGame() => m_pDemo?.CanCoinDropByValues() ?? false;

    /// <summary>Shows the demon's marker on the lobby's command bar.</summary>
    public void EventView() => LobbyLink.Current?.EventView(machineType, GetMachineIndex(), eGameScoreEventType.TirvaneEvent_Evil, false);

    public void EventHide() => LobbyLink.Current?.EventHide(machineType, GetMachineIndex(), eGameScoreEventType.TirvaneEvent_Evil);

    public override void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result)
    {
        // An answer that arrives after the machine is destroyed is dropped here, unread.
        if (m_pDemo?.m_pProbClient is not { } client || m_machineUnit is not { } unit)
            return;

        switch (packetid)
        {
            case PKTID_TIRVANE_INITSLOT:
                client.AnsInitData(buffer);
                SetInitDataRecved();
                break;
            case PKTID_TIRVANE_INPUTCREDIT when result == ePACKETRESULT.PKTRESULT_NOERROR:
                // The credit is taken from the machine unit; this case reads nothing from the
                // buffer.
                client.AnsAddCredit(unit.machineCredit);
                break;
            case PKTID_TIRVANE_INPUTCREDIT:
                LobbyLink.Current?.ShowErrorResult(result);
                client.AnsAddCreditRefused();
                break;
            case PKTID_TIRVANE_COINDROP:
                var (dropped, saveTaken) = ReadFlagAndAmount(buffer);
                // Read after a refused drop too, unlike the spin and game ends, where a false flag
                // ends the reading.
                unit.ReadCSG(buffer);
                client.AnsCoinDrop(dropped, saveTaken);
                break;
            case PKTID_TIRVANE_HITITEM:
                var (valid, saveAdded) = ReadFlagAndAmount(buffer);
                client.AnsHitItem(valid, saveAdded);
                break;
            case PKTID_TIRVANE_SPINSTART:
                client.AnsSpinData(buffer);
                break;
            case PKTID_TIRVANE_SPINEND:
                client.AnsSpinEnd(ReadFlagAndCounters(buffer, unit));
                break;
            case PKTID_TIRVANE_TICKETOUT:
                bool paid = buffer.ReadBool();
                // The gift value follows the flag even when nothing was paid, so both are read in
                // this order.
                UserInfo.Manager.onUpdateGift(buffer.ReadInt32());
                client.AnsTicketOut(paid);
                break;
            case PKTID_TIRVANE_GAMEFIN:
                client.AnsGameFin(ReadFlagAndCounters(buffer, unit));
                break;
        }
    }

    protected override void CreateGame()
    {
        m_pDemo = new TirvaneMain(this);
        m_pDemo.DemoInit();
        m_pDemo.DemoLoad();
        // Comes last because the request goes through m_pDemo, which must be set and prepared by
        // then.
        RequestInitData();
    }

    protected override void DestroyGame()
    {
        m_pDemo?.Destory();
        m_pDemo = null;
    }

    protected override void ActivateGame() => m_pDemo?.OnActive();

    protected override void DeactivateGame() => m_pDemo?.OffActive();

    // The machine does not wait for its init data.
    protected override bool BeforeTicks()
    {
        // Repeated while auto start is on: SetStartFlag only raises its flag when a coin can be
        // paid for, and the end of a flight clears it.
        if (m_bAutoStart)
            m_pDemo?.SetStartFlag();
        return true;
    }

    protected override void Tick(bool isLast) => m_pDemo?.Demo(isLast);

    void RequestInitData()
    {
        if (!IsDemo)
            m_pDemo?.m_pProbClient.ReqInitData();
    }

    /// <summary>
    /// The amount is in the buffer only behind a true flag. After a false one nothing more is
    /// consumed, so the next read starts right behind the flag.
    /// </summary>
    static (bool Flag, int Amount) ReadFlagAndAmount(ByteBuffer buffer) => buffer.ReadBool() ? (true, buffer.ReadInt32()) : (false, 0);

    /// <summary>
    /// On a false flag the unit is left as it was and the rest of the buffer stays unread.
    /// </summary>
    static bool ReadFlagAndCounters(ByteBuffer buffer, MachineUnit unit)
    {
        bool flag = buffer.ReadBool();
        if (flag)
            unit.ReadCSG(buffer);
        return flag;
    }
}
