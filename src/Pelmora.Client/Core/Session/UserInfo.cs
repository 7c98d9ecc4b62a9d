using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Core;

/// <summary>The signed-in player: nickname, money, gift certificates and the four machine slots.</summary>
public sealed partial class UserInfo
{
    public string nickname = "";
    public int money;
    public int gift;

    /// <summary>The unit at position i always has slot number i.</summary>
    public readonly MachineUnit[] machineList = [new(), new(), new(), new()];

    /// <summary>Money or gift changed.</summary>
    public static event Action? updateEvent;

    /// <summary>The slots changed.</summary>
    public static event Action? updateMachineEvent;

    /// <summary>A spin started or ended on some deck.</summary>
    public static event Action? updateSpAniEvent;

    public static UserInfo Manager { get; private set; } = null!;

    public static void Init()
    {
        if (Manager is not null)
            return;
        Manager = new UserInfo();
        Manager.MachineClearAll();
    }

    /// <summary>Whether the value names one of the four kinds of machine.</summary>
    public static bool IsMachineKind(eMachineType kind) => kind is > Machine_none and < Machine_Max;

    /// <summary>Empties all but the nickname.</summary>
    public void Clear()
    {
        money = 0;
        gift = 0;
        MachineClearAll();
    }

    public void MachineClearAll()
    {
        for (int i = 0; i < machineList.Length; i++)
            machineList[i].init(i);
    }

    public void onUpdateMoney(int money)
    {
        this.money = money;
        updateEvent?.Invoke();
    }

    public void onUpdateGift(int gift)
    {
        this.gift = gift;
        updateEvent?.Invoke();
    }

    /// <summary>Takes an amount that was paid out off the money.</summary>
    public void onUpdateExchangeMoney(int money) => onUpdateMoney(this.money - money);

    public void onGetMyInfo(ByteBuffer buffer)
    {
        buffer.ReadByte();
        nickname = buffer.ReadLengUnicodeString();
        money = buffer.ReadInt32();
        gift = buffer.ReadInt32();
        onReadMachineInfo(buffer);
        updateEvent?.Invoke();
        updateMachineEvent?.Invoke();
    }

    /// <summary>Reads all four slots anew.</summary>
    public void onReadMachineInfo(ByteBuffer buffer)
    {
        MachineClearAll();
        foreach (MachineUnit unit in machineList)
        {
            unit.machineType = (eMachineType)buffer.ReadByte();
            if (!IsMachineKind(unit.machineType))
                continue;
            unit.machineNumber = buffer.ReadUInt16();
            if (unit.machineType is Machine_tirvane or Machine_ostravel)
                unit.ReadCSG(buffer);
            else
                unit.ReadCG(buffer);
        }
    }

    public void onGETRESERVATIONCONFIG(ByteBuffer buffer)
    {
        foreach (MachineUnit unit in machineList)
            unit.bReservation = false;
        ProgramDefine.RESERVATION_HOURMAX = buffer.ReadUInt16();
        for (int left = buffer.ReadByte(); left > 0; left--)
            ReadMachineUnit(buffer)?.bReservation = true;
    }

    public MachineUnit GetMachineUnit(int index) => machineList[index];

    public MachineUnit? GetMachineSlot(int slotindex)
    {
        foreach (MachineUnit unit in machineList)
        {
            if (unit.machineSlot == slotindex)
                return unit;
        }

        return null;
    }

    public MachineUnit? GetMachineUnitFromTypeNumber(eMachineType machineType, int machineNumber)
    {
        foreach (MachineUnit unit in machineList)
        {
            if (unit.machineType == machineType && unit.machineNumber == machineNumber)
                return unit;
        }

        return null;
    }

    public bool IsEmptyMachine(int slotindex) => GetMachineSlot(slotindex)?.IsDemo ?? true;

    /// <summary>
    /// Reads a machine's kind and number; returns its unit if the player holds it. Number 0 is no machine: a demonstration deck
    /// carries it, and must not take the server's answers.
    /// </summary>
    public MachineUnit? ReadMachineUnit(ByteBuffer buffer)
    {
        var kind = (eMachineType)buffer.ReadByte();
        return GetMachineUnitFromTypeNumber(kind, buffer.ReadUInt16()) is { IsDemo: false } unit ? unit : null;
    }

    /// <summary>Forgets the record when the stage has stopped.</summary>
    internal static void End()
    {
        Manager = null!;
        updateEvent = null;
        updateMachineEvent = null;
        updateSpAniEvent = null;
        ProgramDefine.RESERVATION_HOURMAX = ProgramDefine.DefaultReservationHours;
    }
}
