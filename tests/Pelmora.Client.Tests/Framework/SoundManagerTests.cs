/*
 * Checks the sound manager: the stored on/off switch, the two numbered clip tables and the sources
 * made from a path. Each test calls SoundManager.Init after the host exists and then works on the
 * shared SoundManager.Manager. What was played is read from the host, which records each start
 * with its volume.
 */
using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.Storage;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Framework;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheStoredSwitchMutesEveryPlayAndACheckedPlayDoesNotRestart()
    {
        // Must be stored before Init, which takes the switch from the preferences.
        Prefs.SetInt("sound", 0);
        SoundManager.Init();
        // Two bytes for each of SampleRate samples make one second of sound. No frame is stepped,
        // so the clip is still playing when the checked play asks.
        SoundSource source = SoundManager.CreateSource(null, new SoundClip("second", new byte[2 * SoundClip.SampleRate]));

        SoundManager.Manager.SoundPlay(source, 0.8f, bCheckPlay: false);
        SoundManager.Manager.SetOnOff(true);
        SoundManager.Manager.SoundPlay(source, 0.8f, bCheckPlay: true);
        Assert.Equal(0.8f, source.Volume);
        SoundManager.Manager.SoundPlay(source, loop: true);

        // Three calls leave two starts: the muted one at volume 0 and the last one at 1. The
        // checked play between them only raised the volume of the running source to 0.8.
        Assert.Equal([0, 1], host.Played.Select(play => play.Volume));
        Assert.Equal(1, Prefs.GetInt("sound"));
    }

    // The games play their clips by number, so a clip that the bake names otherwise would only fall silent.
    [Fact]
    public void EveryNumberedClipOfBothTablesIsBakedAndTheTablesAreFilledOnce()
    {
        SoundManager.Init();
        SoundManager sounds = SoundManager.Manager;
        sounds.AddSoundTirvane();
        sounds.AddSoundQuenmar();
        SoundClip?[] tirvane = [.. Enumerable.Range(0, 44).Select(sounds.GetTirvaneSound)];
        SoundClip?[] quenmar = [.. Enumerable.Range(0, 38).Select(sounds.GetQuenmarSound)];

        Assert.All(tirvane.Concat(quenmar), clip => Assert.True(clip?.Seconds > 0));
        // Both tables hold the same clip object here, under number 43 in one and 4 in the other.
        Assert.Same(tirvane[43], quenmar[4]);
        // Numbers past either end give null instead of throwing.
        Assert.Null(sounds.GetTirvaneSound(44));
        Assert.Null(sounds.GetQuenmarSound(-1));

        // The asset store hands out the same clip for a path however often it is asked, so only the work shows a second filling.
        long before = GC.GetAllocatedBytesForCurrentThread();
        sounds.AddSoundTirvane();
        sounds.AddSoundQuenmar();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(tirvane, Enumerable.Range(0, 44).Select(sounds.GetTirvaneSound));
    }

    [Fact]
    public void OstravelSourcesAreNamedAfterTheirClipAndHandedToTheHost()
    {
        SoundManager.Init();
        var owner = new Owner();
        var parent = new SceneObject("sounds");

        SoundSource coin = SoundManager.Manager.AddSoundOstravel(owner, parent, "/sound/field/pin.wav", loop: true);
        // A path without a clip still gives a source, named "noname" and handed to the owner like
        // any other, so callers need not handle null.
        SoundSource lost = SoundManager.Manager.AddSoundOstravel(owner, parent, "/sound/field/nothing.wav", loop: false);

        // The lookup takes the path without its extension and gives the clip loaded with it.
        Assert.Same(coin.Clip, SoundManager.Manager.GetSoundOstravel("/sound/field/pin"));
        Assert.Equal((true, false, false), (coin.Loop, coin.IsPlaying, lost.Loop));
        Assert.Equal(["pin", "noname"], parent.Children.Select(child => child.Name));
        Assert.Equal([coin, lost], owner.Sounds);
        Assert.Null(lost.Clip);
    }

    sealed class Owner : ISoundOwner
    {
        public List<SoundSource> Sounds { get; } = [];

        public void AddSound(SoundSource source) => Sounds.Add(source);
    }
}
