namespace Pelmora.Practice;

/// <summary>A player's play money and machines. It lives in memory and outlasts the player's connections.</summary>
public sealed class Account(Arcade arcade, string nickname)
{
    public const int SlotCount = 4;

    public string Nickname { get; set; } = nickname;

    public int Money { get; set; } = 1_000_000;

    /// <summary>Gift certificates.</summary>
    public int Gift { get; set; } = 3;

    public Machine?[] Slots { get; } = new Machine?[SlotCount];

    public List<Reservation> Reservations { get; } = [];

    internal Arcade Arcade => arcade;

    internal Connection? Connection { get; set; }

    /// <summary>Puts a fresh machine into a slot without telling the client, which learns of it when it signs in.</summary>
    public Machine Give(int slot, MachineKind kind, int number = 1, int credit = 0)
    {
        Machine machine = arcade.Build(kind, number, this);
        machine.Credit = credit;
        return Slots[slot] = machine;
    }

    public void Send(Message message) => Connection?.Send(message);

    internal Machine? Find(MachineKind kind, int number) => Array.Find(Slots, held => held?.Kind == kind && held.Number == number);

    internal Message WriteMachines(Message message)
    {
        foreach (Machine? machine in Slots)
        {
            if (machine is null)
            {
                message.U8(0);
                continue;
            }

            message.Key(machine.Kind, machine.Number).I32(machine.Credit);
            if (machine.Kind is MachineKind.Tirvane or MachineKind.Ostravel)
                message.I32(machine.Spin);
            message.I32(machine.Gift);
        }

        return message;
    }
}
