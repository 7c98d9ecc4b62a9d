using System.Diagnostics;

namespace Pelmora.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastFrame;
    double due;

    /// <summary>Waits for the next frame's turn and returns the seconds since the last one.</summary>
    public double AwaitFrame(int framesPerSecond)
    {
        double wait = due - watch.Elapsed.TotalSeconds;
        if (wait > 0)
            SDL.SDL3.SDL_DelayNS((ulong)(wait * 1e9));

        double now = watch.Elapsed.TotalSeconds;
        double period = 1.0 / framesPerSecond;

        // Turns are counted from each other, so oversleeping does not add up; time lost to a stall is not made up for.
        due = Math.Max(due + period, now);
        double elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed;
    }
}
