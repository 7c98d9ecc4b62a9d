/*
 * Takes the server's answers to a loaded game and passes each to the play scene. Most handlers
 * read the buffer into a record in wire order, write its counters into the machine record, release
 * the pending request in scene.Client, and only then call the scene. The scene therefore already
 * finds the new counters and the new spin-cycle state when it reacts. Credit and game-fin answers
 * depart from this pattern, because they work from the machine record itself.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

// The server's answers. The session has already read the machine head of each.
public sealed partial class GameOstravel
{
    MachineUnit Unit => m_machineUnit!;

    public override void OnGamePacket(eSYNCPACKET id, ByteBuffer buffer, ePACKETRESULT result)
    {
        // The scene exists only between CreateGame and DestroyGame, so an answer that arrives
        // outside that span is dropped unread.
        if (m_pSceneGAME is not { } scene)
            return;

        switch (id)
        {
            case eSYNCPACKET.PKTID_OSTRAVEL_INITSLOT:
                scene.OnRecvInitData(buffer);
                // Must follow the scene's call: on a live deck OnFrame waits for this data before
                // it runs the title or the scene.
                SetInitDataRecved();
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_INPUTCREDIT:
                OnInputCredit(scene, result);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_COINDROP:
                OnCoinDrop(scene, buffer);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_HITITEM:
                OnHitItem(scene, buffer);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_SPINSTART:
                OnSpinStart(scene, buffer);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_CONFIRM_EVENT_DATA:
                OnConfirmEvent(scene, buffer);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_SPINEND:
                // A false answer leaves m_spinEnd as it was, since AnsSpinEnd only ever raises it.
                scene.Client.AnsSpinEnd(ok: buffer.ReadBool());
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_TICKETOUT:
                OnTicketOut(scene, buffer);
                break;
            case eSYNCPACKET.PKTID_OSTRAVEL_GAMEFIN:
                OnGameFin(scene, buffer);
                break;
        }
    }

    /// <summary>Writes the server's counters into the machine record, and returns the record.</summary>
    public MachineUnit StoreCounters(int credit, int gift, int spin)
    {
        Unit.machineCredit = credit;
        Unit.machineGift = gift;
        Unit.machineSpin = spin;
        return Unit;
    }

    void OnInputCredit(CXSceneGAME scene, ePACKETRESULT result)
    {
        // Released before the result is checked, so a refused credit can be requested again.
        scene.Client.AnsAddCredit();
        if (result != ePACKETRESULT.PKTRESULT_NOERROR)
        {
            LobbyLink.Current?.ShowErrorResult(result);
            return;
        }

        // Nothing is read from the packet here; the credit comes from the machine record as it
        // stands.
        scene.SetCredit((uint)Unit.machineCredit, keyPressed: true);
        scene.SetShowCreditImage();
    }

    void OnCoinDrop(CXSceneGAME scene, ByteBuffer buffer)
    {
        bool drop = buffer.ReadBool();
        var record = new sOSTRAVEL_ANS_COINDROP();
        record.Read(buffer);
        // This record has no spin count, so the current one is handed back to keep it unchanged.
        StoreCounters(record.m_dwCreditCount, record.m_dwGiftCount, Unit.machineSpin);
        scene.Client.AnsCoinDrop();
        if (drop)
        {
            scene.DoCoinDrop(fromCredit: record.subCredit != 0);
        }
        else
        {
            scene.SetCredit((uint)record.m_dwCreditCount);
            scene.SetGift((uint)record.m_dwGiftCount);
        }
    }

    void OnHitItem(CXSceneGAME scene, ByteBuffer buffer)
    {
        bool confirmed = buffer.ReadBool();
        var record = new sOSTRAVEL_ANS_HITITEM();
        record.Read(buffer);
        // Stored even when the hit is not confirmed; during a spin only the display is held back.
        StoreCounters(record.m_dwCreditCount, record.m_dwGiftCount, record.m_dwSpinCount);
        if (confirmed)
            scene.OnRecvHitItem(record);
        else if (!scene.Client.m_playing) // During a spin the server's gift could give the outcome away.
            scene.SetCounters(Unit);
    }

    void OnSpinStart(CXSceneGAME scene, ByteBuffer buffer)
    {
        bool spin = buffer.ReadBool();
        var record = new sOSTRAVEL_SPIN_DATA();
        record.Read(buffer);
        StoreCounters(record.m_dwCreditCount, record.m_dwGiftCount, record.m_dwSpinCount);
        // True opens the cycle and sets m_playing; false only frees the request, so a spin can be
        // asked for again.
        scene.Client.AnsSpinData(spin);
        if (spin)
            scene.OnRecvSpinData(record);
        else
            scene.SetCounters(Unit);
    }

    static void OnConfirmEvent(CXSceneGAME scene, ByteBuffer buffer)
    {
        // The record starts with bEnd true, so a false leading flag, after which nothing more is
        // read, counts as the event being over and lets the client send the spin end.
        var record = new sOSTRAVEL_CONFIRM_EVENT_DATA();
        if (buffer.ReadBool())
            record.Read(buffer);
        scene.Client.AnsConfirmEventData(eventIsOver: record.bEnd);
        if (!record.bEnd)
            scene.OnRecvConfirmEventData(record);
    }

    void OnTicketOut(CXSceneGAME scene, ByteBuffer buffer)
    {
        _ = buffer.ReadBool(); // Paid or refused, the record tells the rest.
        var record = new sOSTRAVEL_TICKET_OUT();
        record.Read(buffer);
        // The player's own gift follows the 28-byte record, so it can only be read after it.
        UserInfo.Manager.gift = buffer.ReadInt32();
        StoreCounters((int)record.m_dwCreditCount, (int)record.m_dwGiftCount, (int)record.m_dwSpinCount);
        scene.Client.AnsTicketOut();
        scene.OnRecvTicketOut(record);
    }

    void OnGameFin(CXSceneGAME scene, ByteBuffer buffer)
    {
        bool fin = buffer.ReadBool();
        // The counters are read only on true. On false the cycle stays open and the scene gets the
        // machine record unchanged.
        if (fin)
            Unit.ReadCGS(buffer);
        scene.Client.AnsGameFin(fin);
        scene.OnRecvGameFin(Unit);
    }
}
