namespace Pelmora.Client.Core;

/// <summary>The machine in one of the player's four slots.</summary>
public sealed class MachineUnit
{
    public int machineSlot = -1;
    public eMachineType machineType;
    public int machineNumber;
    public int machineCredit;

    /// <summary>Spins owed (Tirvane and Ostravel).</summary>
    public int machineSpin;

    /// <summary>Winnings held in the machine until they are paid out as tickets.</summary>
    public int machineGift;

    public bool bReservation;

    /// <summary>The slot holds no real machine, so its deck plays a demonstration.</summary>
    public bool IsDemo => machineNumber <= 0;

    /// <summary>Empties the slot.</summary>
    public void init(int slot) => Set(slot, eMachineType.Machine_none, 0, 0, 0, 0, false);

    /// <summary>Clears the counters.</summary>
    public void init2() => machineCredit = machineSpin = machineGift = 0;

    /// <summary>Gives up the machine but keeps its kind, which goes on as a demonstration.</summary>
    public void init3() => Set(machineSlot, machineType, 0, 0, 0, 0, false);

    public void Set(int slot, eMachineType type, int number, int credit, int spin, int gift, bool reservation)
    {
        machineSlot = slot;
        machineType = type;
        machineNumber = number;
        machineCredit = credit;
        machineSpin = spin;
        machineGift = gift;
        bReservation = reservation;
    }

    /// <summary>Reads credit, gift.</summary>
    public void ReadCG(ByteBuffer buffer)
    {
        machineCredit = buffer.ReadInt32();
        machineGift = buffer.ReadInt32();
    }

    /// <summary>Reads credit, spin, gift.</summary>
    public void ReadCSG(ByteBuffer buffer)
    {
        machineCredit = buffer.ReadInt32();
        machineSpin = buffer.ReadInt32();
        machineGift = buffer.ReadInt32();
    }

    /// <summary>Reads credit, gift, spin.</summary>
    public void ReadCGS(ByteBuffer buffer)
    {
        ReadCG(buffer);
        machineSpin = buffer.ReadInt32();
    }

    /// <summary>Whether the player may leave the machine: nothing that could still be played is left in it.</summary>
    public bool CanCheckOut() => IsDemo || machineType switch
    {
        eMachineType.Machine_none => true,
        eMachineType.Machine_tirvane => HoldsLessThan(100) && machineSpin <= 0,
        eMachineType.Machine_quenmar => HoldsLessThan(100),
        eMachineType.Machine_ostravel => machineCredit == 0 && machineSpin == 0 && machineGift == 0,
        eMachineType.Machine_quenmar200 => HoldsLessThan(200),
        _ => false,
    };

    bool HoldsLessThan(int bet) => machineCredit < bet && machineGift < bet;
}
