using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Core;

// The requests of the three games. Each starts with the machine's kind and number.
public sealed partial class NetClient
{
    public void Send_GamePacket(eSYNCPACKET packetid, eMachineType machineType, int machineNum)
    {
        BeginGame(packetid, machineType, machineNum);
        Finish();
    }

    public void Send_TirvaneInitSlot(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_INITSLOT, machineType, machineNum);

    public void Send_TirvaneInputCredit(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_INPUTCREDIT, machineType, machineNum);

    public void Send_TirvaneCoinDrop(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_COINDROP, machineType, machineNum);

    public void Send_TirvaneHitItem(eMachineType machineType, int machineNum, int item)
    {
        BeginGame(PKTID_TIRVANE_HITITEM, machineType, machineNum).Write(item);
        Finish();
    }

    public void Send_TirvaneSpinStart(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_SPINSTART, machineType, machineNum);

    public void Send_TirvaneSpinEnd(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_SPINEND, machineType, machineNum);

    public void Send_TirvaneTicketOut(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_TICKETOUT, machineType, machineNum);

    public void Send_TirvaneEventStartNotice(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_EVENTSTARTNOTICE, machineType, machineNum);

    public void Send_TirvaneGameFin(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_TIRVANE_GAMEFIN, machineType, machineNum);

    public void Send_QuenmarInitSlot(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_INITSLOT, machineType, machineNum);

    public void Send_QuenmarInputCredit(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_INPUTCREDIT, machineType, machineNum);

    public void Send_QuenmarSpinStart(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_SPINSTART, machineType, machineNum);

    public void Send_QuenmarSpinEnd(eMachineType machineType, int machineNum, sQUENMAR_SPINEND_DATA data)
    {
        BeginGame(PKTID_QUENMAR_SPINEND, machineType, machineNum).Write(data.bUse);
        Finish();
    }

    public void Send_QuenmarTicketOut(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_TICKETOUT, machineType, machineNum);

    public void Send_QuenmarLockRandState(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_LOCKRANDSTATE, machineType, machineNum);

    public void Send_QuenmarDoubleGameStart(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_DOUBLEGAMESTART, machineType, machineNum);

    public void Send_QuenmarDoubleGameHighLow(eMachineType machineType, int machineNum, int _icount, bool _high)
    {
        ByteBuffer body = BeginGame(PKTID_QUENMAR_DOUBLEGAMEHIGHLOW, machineType, machineNum);
        body.Write(_icount);
        body.Write(_high);
        Finish();
    }

    public void Send_QuenmarDoubleGameEnd(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_DOUBLEGAMEEND, machineType, machineNum);

    public void Send_QuenmarEventStartNotice(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_EVENTSTARTNOTICE, machineType, machineNum);

    public void Send_QuenmarGameFin(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_QUENMAR_GAMEFIN, machineType, machineNum);

    public void Send_OstravelInitSlot(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_INITSLOT, machineType, machineNum);

    public void Send_OstravelInputCredit(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_INPUTCREDIT, machineType, machineNum);

    public void Send_OstravelCoinDrop(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_COINDROP, machineType, machineNum);

    public void Send_OstravelHitItem(eMachineType machineType, int machineNum, sOSTRAVEL_REQ_HITITEM hit)
    {
        hit.Write(BeginGame(PKTID_OSTRAVEL_HITITEM, machineType, machineNum));
        Finish();
    }

    public void Send_OstravelSpinStart(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_SPINSTART, machineType, machineNum);

    public void Send_OstravelConfirmEventData(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_CONFIRM_EVENT_DATA, machineType, machineNum);

    public void Send_OstravelSpinEnd(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_SPINEND, machineType, machineNum);

    public void Send_OstravelTicketOut(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_TICKETOUT, machineType, machineNum);

    public void Send_OstravelEventStartNotice(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_EVENTSTARTNOTICE, machineType, machineNum);

    public void Send_OstravelGameFin(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_OSTRAVEL_GAMEFIN, machineType, machineNum);

    ByteBuffer BeginGame(eSYNCPACKET id, eMachineType machineType, int machineNum)
    {
        ByteBuffer body = Begin(id);
        WriteMachineKey(body, machineType, machineNum);
        return body;
    }
}
