namespace Pelmora.Client.Core;

/// <summary>What the session asks of the deck that shows one machine slot.</summary>
public interface IDeck
{
    /// <summary>The kind of the game that runs on the deck; none without one.</summary>
    eMachineType ActiveGameType { get; }

    bool IsAutoStart { get; }

    /// <summary>Returns whether auto start is on afterwards.</summary>
    bool SetAutoStart(bool onoff);

    bool CanChangeMachine();

    ePACKETRESULT TryInputCredit();

    void SelectNewMachine(eMachineType machineType);

    void OnMachineClawback();

    void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result);
}
