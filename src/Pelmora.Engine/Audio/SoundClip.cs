using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pelmora.Engine.Audio;

/// <summary>A sound of 16-bit mono samples at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string path, ReadOnlyMemory<byte> data)
{
    public const int SampleRate = 44100;

    /// <summary>The asset path that the clip was loaded from.</summary>
    public string Path => path;

    /// <summary>The last segment of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>Reads a WAV file as the baker writes it: the plain 44-byte header, then the samples.</summary>
    internal static SoundClip Read(string path, string file)
    {
        const int HeaderSize = 44;
        byte[] bytes = File.ReadAllBytes(file);
        bool fits = bytes.Length >= HeaderSize
            && bytes.AsSpan(8, 8).SequenceEqual("WAVEfmt "u8)
            && bytes[22] == 1 // channels
            && BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)) == SampleRate
            && bytes[34] == 16 // bits to a sample
            && bytes.AsSpan(36, 4).SequenceEqual("data"u8);
        return fits ? new SoundClip(path, bytes.AsMemory(HeaderSize)) : throw new FormatException($"not 16-bit mono at {SampleRate} Hz");
    }
}
