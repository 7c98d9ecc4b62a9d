using System.Diagnostics;

namespace Pelmora.Bench;

/// <summary>Adds up the time and the allocations of calls on the current thread.</summary>
/// <param name="capacity">The calls expected, so that timing one inside another allocates nothing of its own.</param>
sealed class Meter(int capacity = 0)
{
    readonly List<double> milliseconds = new(capacity);

    public int Calls => milliseconds.Count;

    public long AllocatedBytes { get; private set; }

    /// <summary>How many of the calls allocated anything.</summary>
    public int AllocatingCalls { get; private set; }

    public double TotalMilliseconds => milliseconds.Sum();

    public double AverageMilliseconds => milliseconds.Average();

    /// <summary>Times a call again and again, after the runtime has had some rounds to compile it fully.</summary>
    public static Meter Repeat(Action call, int warmUp, int times)
    {
        for (int i = 0; i < warmUp; i++)
            call();
        var meter = new Meter();
        for (int i = 0; i < times; i++)
            meter.Time(call);
        return meter;
    }

    public void Time(Action call)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        call();
        TimeSpan elapsed = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        AllocatedBytes += bytes;
        AllocatingCalls += bytes > 0 ? 1 : 0;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>The time that this share of the calls, from 0 to 1, stayed within.</summary>
    public double Percentile(double share) => milliseconds.Order().ElementAt((int)Math.Ceiling(share * Calls) - 1);
}
