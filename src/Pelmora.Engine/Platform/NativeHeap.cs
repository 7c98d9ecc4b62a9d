using System.Runtime.InteropServices;

namespace Pelmora.Engine.Platform;

/// <summary>The C heap beneath the runtime, where the renderer keeps its textures.</summary>
static partial class NativeHeap
{
    static readonly AutoResetEvent Due = new(false);
    static bool unavailable = !OperatingSystem.IsLinux();
    static Thread? worker;

    /// <summary>
    /// Has the heap's free pages handed back to the system, on a thread of its own, for it takes some milliseconds. Pages of
    /// every size come and go, and the gaps they leave would otherwise stay with the program for good. Where the C library
    /// cannot do this, nothing happens.
    /// </summary>
    public static void GiveBack()
    {
        if (unavailable)
            return;
        if (worker is null)
        {
            worker = new Thread(Run) { Name = "Heap trimmer", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
        Due.Set();
    }

    static void Run()
    {
        try
        {
            while (Due.WaitOne())
                malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
