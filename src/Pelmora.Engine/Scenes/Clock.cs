namespace Pelmora.Engine.Scenes;

/// <summary>The frame clock. It moves only when the host runs a frame.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not make the games leap.</summary>
    public const double LongestFrame = 1.0 / 3;

    /// <summary>Seconds since the stage started.</summary>
    public static double Seconds { get; private set; }

    /// <summary>The duration of the current frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>The number of the current frame, from 1.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Seconds += seconds;
        Delta = (float)seconds;
        Frame++;
    }

    internal static void Reset() => (Seconds, Delta, Frame) = (0, 0, 0);
}
