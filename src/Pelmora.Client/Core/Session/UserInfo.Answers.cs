/*
 * Applies a server answer to the player's machine, hands the rest of the message to that machine's
 * deck, then raises an event. RouteOf picks from the packet id which fields come first and which
 * event follows. All reads share the buffer's one cursor, so the game continues where the head
 * ended.
 */
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Core;

// The routing of game answers: the head is read here, the rest by the game on the machine's deck.
public sealed partial class UserInfo
{
    /// <summary>What an answer carries around the machine's kind and number.</summary>
    enum Head { Ignored, KeyOnly, CreditGift, CreditSpinGift, CreditInput }

    /// <summary>The event that follows an answer.</summary>
    enum Change { None, Money, Spin }

    public void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer)
    {
        (Head head, Change change) = RouteOf(packetid);
        if (head == Head.Ignored)
            return;

        var result = ePACKETRESULT.PKTRESULT_NOERROR;
        if (head == Head.CreditInput)
        {
            // Result and money stand before the machine's kind and number, so they are read before
            // the unit is looked up.
            result = (ePACKETRESULT)buffer.ReadByte();
            money = buffer.ReadInt32();
        }

        // Null means a demonstration or a machine not held; neither deck nor listeners are told.
        if (ReadMachineUnit(buffer) is not { } unit)
            return;

        // A refused credit input reads no credit, and the unit keeps its old one.
        if (head == Head.CreditGift)
            unit.ReadCG(buffer);
        else if (head == Head.CreditSpinGift)
            unit.ReadCSG(buffer);
        else if (head == Head.CreditInput && result == ePACKETRESULT.PKTRESULT_NOERROR)
            unit.machineCredit = buffer.ReadInt32();

        // The unit is already updated here. Outside the lobby there is no deck, yet the event
        // still follows.
        GetGameDeck(unit.machineSlot)?.OnGamePacket(packetid, buffer, result);

        if (change == Change.Money)
            updateEvent?.Invoke();
        else if (change == Change.Spin)
            updateSpAniEvent?.Invoke();
    }

    /// <summary>
    /// A wrong head shifts all later reads: Tirvane's spin start takes 1 + 2 bytes of key and 3 × 4
    /// of counters, so its game starts 15 bytes on.
    /// </summary>
    static (Head, Change) RouteOf(eSYNCPACKET id) => id switch
    {
        PKTID_TIRVANE_INPUTCREDIT or PKTID_QUENMAR_INPUTCREDIT or PKTID_OSTRAVEL_INPUTCREDIT => (Head.CreditInput, Change.Money),

        PKTID_TIRVANE_INITSLOT or PKTID_TIRVANE_HITITEM or PKTID_TIRVANE_TICKETOUT => (Head.CreditSpinGift, Change.None),
        PKTID_TIRVANE_SPINSTART => (Head.CreditSpinGift, Change.Spin),
        PKTID_TIRVANE_SPINEND => (Head.KeyOnly, Change.Spin),
        PKTID_TIRVANE_COINDROP or PKTID_TIRVANE_GAMEFIN => (Head.KeyOnly, Change.None),

        PKTID_QUENMAR_INITSLOT => (Head.CreditGift, Change.None),
        PKTID_QUENMAR_SPINSTART => (Head.CreditGift, Change.Spin),
        PKTID_QUENMAR_SPINEND => (Head.KeyOnly, Change.Spin),
        PKTID_QUENMAR_TICKETOUT => (Head.CreditGift, Change.Money),
        PKTID_QUENMAR_DOUBLEGAMESTART or PKTID_QUENMAR_DOUBLEGAMEHIGHLOW or PKTID_QUENMAR_GAMEFIN => (Head.KeyOnly, Change.None),

        PKTID_OSTRAVEL_INITSLOT or PKTID_OSTRAVEL_COINDROP or PKTID_OSTRAVEL_HITITEM => (Head.KeyOnly, Change.None),
        PKTID_OSTRAVEL_CONFIRM_EVENT_DATA or PKTID_OSTRAVEL_GAMEFIN => (Head.KeyOnly, Change.None),
        PKTID_OSTRAVEL_SPINSTART or PKTID_OSTRAVEL_SPINEND => (Head.KeyOnly, Change.Spin),
        PKTID_OSTRAVEL_TICKETOUT => (Head.KeyOnly, Change.Money),

        _ => (Head.Ignored, Change.None),
    };
}
