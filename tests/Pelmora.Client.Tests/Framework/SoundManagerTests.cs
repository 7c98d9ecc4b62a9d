using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Storage;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Framework;

public class SoundManagerTests
{
    [Fact]
    public void TheStoredSwitchMutesEveryPlayAndACheckedPlayDoesNotRestart()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("sound", 0);
        SoundManager.Init();
        SoundSource source = SoundManager.CreateSource(null, new SoundClip("second", new byte[2 * SoundClip.SampleRate]));

        SoundManager.Manager.SoundPlay(source, 0.8f, bCheckPlay: false);
        SoundManager.Manager.SetOnOff(true);
        SoundManager.Manager.SoundPlay(source, 0.8f, bCheckPlay: true);
        Assert.Equal(0.8f, source.Volume);
        SoundManager.Manager.SoundPlay(source, loop: true);

        Assert.Equal([0, 1], host.Played.Select(play => play.Volume));
        Assert.Equal(1, Prefs.GetInt("sound"));
    }
}
