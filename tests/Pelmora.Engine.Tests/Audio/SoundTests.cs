using System.Runtime.InteropServices;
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
        SoundSource source = Source(SoundClip.SampleRate);

        source.Play();
        host.Run(0.9);
        Assert.True(source.IsPlaying);
        host.Run(0.2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        host.Run(2.5);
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
        Assert.Equal((0.375f, 0.125f), (output[50], output[950]));

        mixer.Stop(looped);
        mixer.Mix(output);
        Assert.InRange(output[0], 0.12f, 0.125f);
        Assert.Equal(0, output[^1]);

        for (int i = 0; i < 12; i++)
            mixer.Play(Source(100));
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
    }

    /// <summary>A source whose clip stays at a quarter of full scale.</summary>
    static SoundSource Source(int samples)
    {
        byte[] data = MemoryMarshal.AsBytes(Enumerable.Repeat((short)8192, samples).ToArray().AsSpan()).ToArray();
        return new SceneObject("source").Add(new SoundSource { Clip = new SoundClip("level", data) });
    }
}
