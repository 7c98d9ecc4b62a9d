using System.Runtime.InteropServices;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// The texels of one decoded page, waiting for their upload. On Linux they lie in memory mapped for them alone: the C heap would
/// keep a freed page's worth in each decoding thread's arena for good, and four such arenas hold as much as a dozen pages.
/// </summary>
sealed unsafe partial class DecodedPixels : IDisposable
{
    const int ReadWrite = 0x1 | 0x2;
    const int PrivateAnonymous = 0x02 | 0x20;

    readonly nuint length;
    void* start;

    public DecodedPixels(int length)
    {
        this.length = (nuint)length;
        if (!OperatingSystem.IsLinux())
            start = NativeMemory.Alloc(this.length);
        else if ((start = mmap(null, this.length, ReadWrite, PrivateAnonymous, -1, 0)) == (void*)-1)
            throw new OutOfMemoryException();
    }

    public nint Address => (nint)start;

    public ReadOnlySpan<byte> Span => new(start, (int)length);

    public void Dispose()
    {
        if (start is null)
            return;
        if (OperatingSystem.IsLinux())
            munmap(start, length);
        else
            NativeMemory.Free(start);
        start = null;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial void* mmap(void* address, nuint length, int protection, int flags, int descriptor, nint offset);

    [LibraryImport("libc")]
    private static partial int munmap(void* address, nuint length);
}
