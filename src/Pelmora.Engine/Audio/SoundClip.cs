using System.Buffers;
using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Pelmora.Engine.Audio;

/// <summary>A sound of 16-bit mono samples at <see cref="SampleRate"/>.</summary>
public sealed partial class SoundClip(string path, ReadOnlyMemory<byte> data)
{
    public const int SampleRate = 44100;

    const int HeaderSize = 44;

    /// <summary>The asset path that the clip was loaded from.</summary>
    public string Path => path;

    /// <summary>The last segment of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>
    /// Says that no voice reads the samples for now. A mapped clip lets go of the pages it has read, which the system still
    /// caches; the next play reads them back from there.
    /// </summary>
    internal void Rest()
    {
        if (MemoryMarshal.TryGetMemoryManager(data, out MappedFile? file))
            file.Rest();
    }

    /// <summary>
    /// Reads a WAV file as the baker writes it: the plain 44-byte header, then the samples. The samples stay in the file, mapped
    /// into memory: each game loads all its clips, but only the selected deck sounds, so most of them are never read at all.
    /// </summary>
    internal static SoundClip Read(string path, string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        Span<byte> header = stackalloc byte[HeaderSize];
        bool fits = stream.Length >= HeaderSize
            && stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) == HeaderSize
            && header[8..16].SequenceEqual("WAVEfmt "u8)
            && header[22] == 1 // channels
            && BinaryPrimitives.ReadInt32LittleEndian(header[24..]) == SampleRate
            && header[34] == 16 // bits to a sample
            && header[36..40].SequenceEqual("data"u8);
        if (!fits)
            throw new FormatException($"not 16-bit mono at {SampleRate} Hz");
        return new SoundClip(path, new MappedFile(stream).Memory[HeaderSize..]);
    }

    /// <summary>A whole file mapped read-only. Clips are loaded once and kept, so the mapping is never undone.</summary>
    sealed unsafe partial class MappedFile : MemoryManager<byte>
    {
        readonly MemoryMappedViewAccessor view;
        readonly byte* start;
        readonly int length;

        public MappedFile(FileStream stream)
        {
            using var file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None,
                leaveOpen: true);
            view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            start += view.PointerOffset;
            length = checked((int)stream.Length);
        }

        public override Span<byte> GetSpan() => new(start, length);

        public void Rest()
        {
            const int DontNeed = 4;
            if (OperatingSystem.IsLinux())
                madvise(start - view.PointerOffset, (nuint)(length + view.PointerOffset), DontNeed);
        }

        public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
        }

        [LibraryImport("libc")]
        private static partial int madvise(void* address, nuint length, int advice);
    }
}
