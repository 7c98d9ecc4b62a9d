using System.Diagnostics;
using Pelmora.Desktop;

namespace Pelmora.Bench;

/// <summary>The two waits that a player sits through, in a process that has done nothing before; and the pacing of frames.</summary>
sealed class StartUpSubject : ISubject
{
    const int PacedFrames = 150;

    public IEnumerable<Figure> Measure()
    {
        using var rig = new WindowRig();
        TimeSpan start = DateTime.Now - Process.GetCurrentProcess().StartTime;
        _ = rig.Server;
        var signIn = new Meter();
        signIn.Time(rig.SignIn);

        // The pause lets the runtime finish compiling, which would count as time spent pacing.
        Thread.Sleep(3000);
        var pacer = new FramePacer();
        TimeSpan busy = Environment.CpuUsage.TotalTime;
        Meter paced = Meter.Repeat(() => pacer.AwaitFrame(50), warmUp: 1, times: PacedFrames);
        busy = Environment.CpuUsage.TotalTime - busy;
        return
        [
            new("Process start to the first login frame", start.TotalMilliseconds, "ms", 1000),
            new("Sign-in to four running decks", signIn.TotalMilliseconds, "ms", 1000),
            new("Pacing at 50 frames a second: rate reached", 1000 / paced.AverageMilliseconds, "/s", 49.5, AtLeast: true),
            new("Pacing at 50 frames a second: share of a core", 100 * busy.TotalMilliseconds / paced.TotalMilliseconds, "%", 5),
        ];
    }
}
