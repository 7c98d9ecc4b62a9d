/*
 * Builds a whole WAV file in memory: a 44-byte header whose sizes follow from the sample count,
 * then one 16-bit value per sample.
 */
namespace Pelmora.Baker.Pipeline;

/// <summary>The clip format: 16-bit mono PCM in a WAV file.</summary>
static class Wave
{
    public const int SampleRate = 44100;

    public static byte[] Encode(string name, float[] samples)
    {
        // Checked up front because Clamp lets NaN through to the cast below.
        if (samples.Length == 0 || !samples.All(float.IsFinite))
            throw new BakeException($"the clip {name} is empty or holds a sample that is no number");
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header, then the samples.
        writer.Write(36 + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        // Clamping makes loud samples flatten at 32767 either way instead of overflowing; 0.5
        // becomes 16384.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }
}
