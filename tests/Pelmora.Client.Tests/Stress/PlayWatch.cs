using Pelmora.Practice;

namespace Pelmora.Client.Tests.Stress;

/// <summary>Follows the play of every machine by the requests that reach the server: when its spins start and end, when they close, when it pays out.</summary>
public sealed class PlayWatch
{
    public enum Phase { Idle, Spinning, Showing }

    /// <summary>The moments of play that the stress tests aim at.</summary>
    public enum Moment { Spin, Show, Payout }

    // Spin start, spin end, game end and ticket out of Quenmar, Tirvane and Ostravel.
    static readonly (int Start, int End, int Close, int Ticket)[] Requests = [(25, 26, 33, 27), (18, 19, 22, 20), (38, 40, 43, 41)];

    readonly Dictionary<(MachineKind, int), (Phase Phase, int Since)> phases = [];
    readonly Dictionary<(MachineKind, int), int> closed = [];
    readonly Dictionary<(MachineKind, int), int> lastTicket = [];

    internal PlayWatch(PracticeServer server)
    {
        foreach ((int start, int end, int close, int ticket) in Requests)
        {
            Watch(server, start, machine => phases[machine] = (Phase.Spinning, Frame));
            Watch(server, end, machine => phases[machine] = (Phase.Showing, Frame));
            Watch(server, close, machine =>
            {
                phases[machine] = (Phase.Idle, Frame);
                closed[machine] = closed.GetValueOrDefault(machine) + 1;
            });
            Watch(server, ticket, machine => lastTicket[machine] = Frame);
        }
    }

    /// <summary>The frame under way; the test counts it.</summary>
    public int Frame { get; set; }

    public (Phase Phase, int Frames) PhaseOf(Machine machine) =>
        phases.TryGetValue(Key(machine), out var phase) ? (phase.Phase, Frame - phase.Since) : (Phase.Idle, Frame);

    public int Closed(Machine machine) => closed.GetValueOrDefault(Key(machine));

    /// <summary>Frames since the machine last asked for a ticket, if it ever did.</summary>
    public int? SinceTicket(Machine machine) => lastTicket.TryGetValue(Key(machine), out int frame) ? Frame - frame : null;

    /// <summary>
    /// Whether a machine is at a moment: its reels have run for some frames, its show has gone on for ten, or it has just asked
    /// for a ticket and its payout is under way.
    /// </summary>
    public bool IsAt(Moment moment, Machine machine, int spinFrames)
    {
        (Phase phase, int frames) = PhaseOf(machine);
        return moment switch
        {
            Moment.Spin => phase == Phase.Spinning && frames >= spinFrames,
            Moment.Show => phase == Phase.Showing && frames >= 10,
            _ => SinceTicket(machine) == 0,
        };
    }

    static (MachineKind, int) Key(Machine machine) => (machine.Kind, machine.Number);

    void Watch(PracticeServer server, int id, Action<(MachineKind, int)> note) => server.Intercept(id, request =>
    {
        MessageReader body = request.Read();
        note(((MachineKind)body.U8(), body.U16()));
        return false;
    });
}
