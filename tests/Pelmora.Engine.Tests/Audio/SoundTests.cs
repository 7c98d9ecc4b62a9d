/*
 * Checks playback from three sides: how long a source counts as playing, what the mixer adds up,
 * and how WAV files become clips. Source supplies clips of constant level, so mixed output can be
 * worked out by hand, and Wav builds the file headers. A HeadlessHost is created first in each
 * test and stands in for the running engine.
 */
using System.Runtime.InteropServices;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.Audio;

public class SoundTests
{
    [Fact]
    public void ASourceKnowsFromItsClipHowLongItPlays()
    {
        using var host = new HeadlessHost();
        // As many samples as the clip has in a second, so playback ends between the checks at 0.9
        // and 1.1 seconds.
        SoundSource source = Source(SoundClip.SampleRate);

        source.Play();
        host.Run(0.9);
        Assert.True(source.IsPlaying);
        host.Run(0.2);
        Assert.False(source.IsPlaying);

        // Turning the loop on does not revive a source that has ended; it takes another Play.
        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        host.Run(2.5);
        // After 2.5 seconds the one-second clip is halfway through its third pass, which still has
        // to be played out once the loop is off.
        source.Loop = false;
        Assert.True(source.IsPlaying);

        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixerAddsLoopsFadesAndNeverClips()
    {
        using var host = new HeadlessHost();
        var mixer = new Mixer();
        float[] output = new float[1000];
        SoundSource once = Source(100);
        SoundSource looped = Source(100);
        (looped.Loop, looped.Volume) = (true, 0.5f);

        mixer.Play(once);
        mixer.Play(looped);
        mixer.Mix(output);
        // The clips hold 0.25. Sample 50 has both, 0.25 + 0.25 * 0.5 = 0.375; by sample 950 the
        // single clip of 100 samples is over and only the loop's 0.125 is left.
        Assert.Equal((0.375f, 0.125f), (output[50], output[950]));

        mixer.Stop(looped);
        mixer.Mix(output);
        // A stopped source fades instead of breaking off: it starts near its old level of 0.125
        // and has reached 0 by the end of the buffer.
        Assert.InRange(output[0], 0.12f, 0.125f);
        Assert.Equal(0, output[^1]);

        // Twelve sources of 0.25 add up to 3, yet the output has to stay within 1.
        for (int i = 0; i < 12; i++)
            mixer.Play(Source(100));
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
    }

    [Fact]
    public void AClipIsReadFromItsFileAndAFileOfAnotherKindIsNone()
    {
        string assets = Directory.CreateTempSubdirectory("pelmora-clips-").FullName;
        short[] samples = [0, 1000, -1000, short.MaxValue, short.MinValue];
        byte[] data = MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
        File.WriteAllBytes(Path.Combine(assets, "beep.wav"), [.. Wav(SoundClip.SampleRate, data.Length), .. data]);
        File.WriteAllBytes(Path.Combine(assets, "fast.wav"), [.. Wav(48000, data.Length), .. data]);
        // Cuts the header at 30 of its 44 bytes, before the data chunk begins.
        File.WriteAllBytes(Path.Combine(assets, "cut.wav"), Wav(SoundClip.SampleRate, 0)[..30]);
        try
        {
            using var host = new HeadlessHost(assetFolder: assets);

            SoundClip clip = AssetStore.LoadClip("beep")!;
            Assert.Equal(samples, clip.Samples.ToArray());

            // Once a play has ended the clip lets go of its pages, and the next play reads them again.
            var mixer = new Mixer();
            SoundSource source = new SceneObject("beep").Add(new SoundSource { Clip = clip });
            // Eight samples outlast the clip's five, so each play ends within its own Mix call.
            float[] first = new float[8], second = new float[8];
            mixer.Play(source);
            mixer.Mix(first);
            mixer.Play(source);
            mixer.Mix(second);
            // Two silent buffers would be equal as well, so the first is checked for sound.
            Assert.NotEqual(0, first[3]);
            Assert.Equal(first, second);
            Assert.Equal(samples, clip.Samples.ToArray());

            Assert.Null(AssetStore.LoadClip("fast"));
            Assert.Null(AssetStore.LoadClip("cut"));
        }
        finally
        {
            // The host is declared inside the try block and so is disposed before the folder it
            // reads from is deleted.
            Directory.Delete(assets, recursive: true);
        }
    }

    /// <summary>The plain header of a WAV file of 16-bit mono samples.</summary>
    static byte[] Wav(int rate, int dataBytes)
    {
        var header = new byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 + dataBytes - 8.
        BitConverter.TryWriteBytes(header.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header.AsSpan(8));
        BitConverter.TryWriteBytes(header.AsSpan(16), 16);
        (header[20], header[22]) = (1, 1);
        BitConverter.TryWriteBytes(header.AsSpan(24), rate);
        // Bytes per second: one channel of two-byte samples.
        BitConverter.TryWriteBytes(header.AsSpan(28), rate * 2);
        (header[32], header[34]) = (2, 16);
        "data"u8.CopyTo(header.AsSpan(36));
        BitConverter.TryWriteBytes(header.AsSpan(40), dataBytes);
        return header;
    }

    /// <summary>A source whose clip stays at a quarter of full scale.</summary>
    static SoundSource Source(int samples)
    {
        // 8192 is a quarter of 32768, the full scale of a 16-bit sample.
        byte[] data = MemoryMarshal.AsBytes(Enumerable.Repeat((short)8192, samples).ToArray().AsSpan()).ToArray();
        return new SceneObject("source").Add(new SoundSource { Clip = new SoundClip("level", data) });
    }
}
