/*
 * Drives one Quenmar game's main loop directly and times each tick, first in the showcase and then
 * in ordinary play. Play makes 60,000 timed ticks and returns a fresh meter, so the result of a
 * warm-up round is simply dropped. The rig steps between ticks, outside the timing, to keep the
 * server and the lobby going.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Harness;
using Pelmora.Practice;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Bench;

/// <summary>Quenmar's tick, each one drawn, while it plays against the practice server.</summary>
sealed class QuenmarSubject : ISubject
{
    /// <summary>A little more than one round of the showcase.</summary>
    const int Ticks = 60_000;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new ClientRig(showcase: true) { KeepsRecords = false, FrameSeconds = GameBase.oneFrameTime };
        rig.Server.KeepsRequests = false;
        var machine = (QuenmarMachine)rig.Account.Give(0, MachineKind.Quenmar, credit: 1_000_000);
        rig.EnterDecks();
        GameQuenmar host = rig.Game<GameQuenmar>(0);
        rig.RunUntil(() => host.m_bInitDataRecved);
        // Slot 0 is disabled too, although it is the one measured: its ticks come from Play alone.
        for (int slot = 0; slot < Account.SlotCount; slot++)
            rig.Deck(slot).ActiveGame!.Enabled = false;

        // The first rounds let the runtime compile the code fully.
        Play(rig, host);
        Meter shows = Play(rig, host);
        // Switching the machine changes which code runs, so ordinary play gets a warm-up round of
        // its own.
        machine.Showcase = false;
        Play(rig, host);
        Meter ordinary = Play(rig, host);
        return
        [
            new("Quenmar: a tick of ordinary play, average", ordinary.AverageMilliseconds * 1000, "µs", Target: 20),
            new("Quenmar: a tick of the showcase, average", shows.AverageMilliseconds * 1000, "µs", Target: 20),
            new("Quenmar: allocated by a tick of ordinary play, average", (double)ordinary.AllocatedBytes / Ticks, "B"),
            new("Quenmar: ticks of ordinary play that allocate", ordinary.AllocatingCalls, "", Target: 0),
        ];
    }

    static Meter Play(ClientRig rig, GameQuenmar host)
    {
        var meter = new Meter();
        CQuenmarMain main = host.m_pMain!;
        Action tick = () => main.Run(bDrawTexture: true);
        while (meter.Calls < Ticks)
        {
            // Set anew before each tick, so that play goes on whatever the last tick did to the
            // flag.
            main.bSetAutoSpin = true;
            meter.Time(tick);
            rig.Step();
        }

        return meter;
    }
}
