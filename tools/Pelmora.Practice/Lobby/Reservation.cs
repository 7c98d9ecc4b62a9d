/*
 * Ties machines, by slot, to a start time and a length in hours; once those hours have passed,
 * Holds denies every machine.
 */
namespace Pelmora.Practice;

/// <summary>A reservation of some of a player's four slots.</summary>
public sealed record Reservation(DateTime Start, int Hours, Machine?[] Slots)
{
    public bool Holds(Machine machine) => Slots.Contains(machine) && DateTime.Now < Start.AddHours(Hours);

    public Message WriteSlots(Message message)
    {
        foreach (Machine? machine in Slots)
        {
            // An empty slot is a bare 0, with no kind byte after it.
            message.U16(machine?.Number ?? 0);
            if (machine is not null)
                message.U8((int)machine.Kind);
        }

        return message;
    }
}
