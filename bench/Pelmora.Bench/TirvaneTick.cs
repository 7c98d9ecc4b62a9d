/*
 * Calls the Tirvane machine's tick directly and measures its time and allocations over 14 minutes
 * of play, after an equal round that is thrown away. The rig takes one step for every four ticks,
 * and its frame length is set to match, so both clocks advance together.
 */
using Pelmora.Client.Games.Tirvane;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Bench;

/// <summary>Tirvane's tick through the whole showcase, with every tick drawing.</summary>
sealed class TirvaneTick : ISubject
{
    /// <summary>
    /// At 87 ticks a second this is 5,220, so a round of 14 minutes has 73,080 ticks.
    /// </summary>
    const int TicksPerMinute = 87 * 60;
    const int TicksPerStep = 4;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new ClientRig(showcase: true) { KeepsRecords = false, FrameSeconds = TicksPerStep / 87.0 };
        rig.Account.Give(0, MachineKind.Tirvane, credit: 1_000_000);
        rig.EnterDecks();
        rig.Step(2);
        var host = rig.Game<GameTirvane>(0);
        host.m_gameSpeed = 0;
        host.SetAutoStart(true);

        // One round to warm up, one to measure.
        Play(rig, host.m_pDemo!, minutes: 14);
        Meter meter = Play(rig, host.m_pDemo!, minutes: 14);
        return
        [
            new Figure("Tirvane: a drawing tick of the showcase, average", meter.AverageMilliseconds * 1000, "µs", Target: 20),
            new Figure("Tirvane: allocated by the drawing ticks of 14 minutes", meter.AllocatedBytes, "B", Target: 0),
        ];
    }

    static Meter Play(ClientRig rig, TirvaneMain machine, int minutes)
    {
        var meter = new Meter();
        Action tick = () => machine.Demo(true);
        for (int i = 0; i < minutes * TicksPerMinute; i++)
        {
            // Only the tick is timed; clearing the markers and stepping the rig come after it and
            // stay out of the figures.
            meter.Time(tick);
            rig.Lobby.Markers.Clear();
            if (i % TicksPerStep == 0)
                rig.Step();
        }
        return meter;
    }
}
