using Pelmora.Client.Games.Ostravel;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Bench;

/// <summary>Ostravel's frame, each one drawn, while it plays the showcase against the practice server; and its loading.</summary>
sealed class OstravelSubject : ISubject
{
    /// <summary>Ten minutes at sixty frames a second.</summary>
    const int Frames = 36_000;

    const int Loads = 20;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new ClientRig(showcase: true) { KeepsRecords = false, FrameSeconds = 1.0 / 60 };
        rig.Server.KeepsRequests = false;
        rig.Account.Give(0, MachineKind.Ostravel, credit: 1_000_000);
        rig.EnterDecks();
        var host = rig.Game<GameOstravel>(0);
        rig.RunUntil(() => !host.m_bLogoScene, withinSeconds: 10);

        Meter first = Load(rig, host, 1);
        Meter loads = Load(rig, host, Loads);

        // The first rounds make the clones of every picture and fill the pools.
        Play(rig, host, 2 * Frames);
        Meter frames = Play(rig, host, Frames);
        return
        [
            new("Ostravel: a frame's step of the showcase, average", frames.AverageMilliseconds * 1000, "µs", Target: 150),
            new("Ostravel: a frame's step, 99th percentile", frames.Percentile(0.99) * 1000, "µs"),
            new("Ostravel: allocated by a frame's step, average", (double)frames.AllocatedBytes / Frames, "B", Target: 0),
            new("Ostravel: frames whose step allocates", frames.AllocatingCalls, "", Target: 0),
            new("Ostravel: loading the game, the first time again", first.AverageMilliseconds, "ms", Target: 200),
            new("Ostravel: loading the game, average", loads.AverageMilliseconds, "ms", Target: 200),
        ];
    }

    /// <summary>Steps the play scene itself, as the host would, with auto start on.</summary>
    static Meter Play(ClientRig rig, GameOstravel host, int frames)
    {
        host.Enabled = false;
        var scene = host.m_pSceneGAME!;
        var meter = new Meter();
        Action step = () =>
        {
            scene.m_fDeltaTime = (float)rig.FrameSeconds;
            scene.m_bForceSpacePress = true;
            host.BeginDraw(scene.m_bActive);
            scene.Render();
        };
        while (meter.Calls < frames)
        {
            meter.Time(step);
            rig.Step();
        }

        host.Enabled = true;
        return meter;
    }

    /// <summary>Unloads the game and times its loading, which ends when the init answer has been asked for.</summary>
    static Meter Load(ClientRig rig, GameOstravel host, int times)
    {
        var meter = new Meter();
        for (int i = 0; i < times; i++)
        {
            host.GameRemove();
            rig.Step();
            meter.Time(host.Selected);
            rig.RunUntil(() => !host.m_bLogoScene, withinSeconds: 10);
        }

        return meter;
    }
}
