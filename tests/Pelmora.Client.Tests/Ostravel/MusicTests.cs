/*
 * Tests how the background music picks, loops, fades and scales its tracks. Open gives the host a
 * scene, whose up sign decides between day and night tracks, and loads the set; Run then moves the
 * stage's clock and the set together. files.Played lists the clips in the order they were started,
 * so a second entry means that a track was drawn again.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class MusicTests : IDisposable
{
    // loop seconds, loops from, to, clip, volume, -, -, repeats, night
    const string Tracks = """
        BG_MUSIC_0 = 3
        BG_MUSIC_0_0 = 1f, 2, 2, /sound/day.wav, 50, 0, 0, 1, 0
        BG_MUSIC_0_1 = 1, 0, 0, /sound/night.wav, 100, 0, 0, 1, 1
        BG_MUSIC_0_2 = 1, 0, 0, /sound/missing.wav, 100, 0, 0, 1, 0
        """;

    /// <summary>
    /// No clip is registered for the third track's file, which makes it the one that cannot play.
    /// </summary>
    readonly AnimationFiles files = new AnimationFiles().Image("WHITE", 4, 4).Clip("day", 3).Clip("night", 3);
    CXDrawBGInfo set = null!;

    /// <summary>
    /// Looked up anew at each use, so after a change of track it is another object; a test that
    /// follows one track through a fade keeps it in a variable.
    /// </summary>
    CXDrawBGMusicInfo Playing => set.m_Music[set.m_dwMusicIndex];

    [Fact]
    public void A_day_track_plays_its_loops_and_is_then_drawn_again()
    {
        // A count of 2 leaves out the track without a clip, and with the up sign off only the day
        // track can be drawn.
        Open(Tracks.Replace("BG_MUSIC_0 = 3", "BG_MUSIC_0 = 2"));

        Run(1);
        Assert.Equal((0, 0.5f), (set.m_dwMusicIndex, Playing.m_Music.Volume));
        // Two loops of one second are 100 frames of 20 ms, so the second start falls within the
        // ten frames after these.
        Run(99);
        Assert.Equal(["day"], files.Played);
        Run(10);
        Assert.Equal(["day", "day"], files.Played);
    }

    [Fact]
    public void A_changed_sign_fades_the_track_out_over_ten_seconds_and_the_next_follows_the_up_sign()
    {
        // With 0 loops the day track does not end by itself, although the test runs it for about
        // 13 s.
        Open(Tracks.Replace("BG_MUSIC_0 = 3", "BG_MUSIC_0 = 2").Replace("1f, 2, 2", "1, 0, 0"));
        Run(1);

        var day = Playing;
        day.StartFade();
        Run(6);
        Assert.Equal(0.49f, day.m_Music.Volume);
        Run(50);
        // Starts the fade over from the full 0.5: six frames later the volume has again dropped by
        // just one step.
        set.SetFadeMusic();
        Run(6);
        Assert.Equal(0.49f, day.m_Music.Volume);

        // The sign has to change before the fade ends, because the next track is chosen then.
        files.Host.m_pSceneGAME!.m_bUpSign = true;
        // A step is due once more than 100 ms have passed, so in frames of 20 ms each takes 120 ms.
        Run(588);
        Assert.Equal(0, set.m_dwMusicIndex);
        Assert.Equal(["day"], files.Played);
        // The fade has a hundred steps of six frames. 6 + 588 frames make 99 of them, and the last
        // one falls in here.
        Run(12);
        Assert.Equal((1, 1f), (set.m_dwMusicIndex, Playing.m_Music.Volume));
        Assert.Equal(["day", "night"], files.Played);
        Assert.False(day.m_Music.IsPlaying);
    }

    [Fact]
    public void The_overall_volume_scales_the_tracks_and_the_switch_silences_them()
    {
        Open(Tracks.Replace("BG_MUSIC_0 = 3", "BG_MUSIC_0 = 1"));
        set.SetMusicVolumePercent(50);
        Run(1);
        Assert.Equal(0.25f, Playing.m_Music.Volume);

        // The switch is shared by the whole process, so it is put back even when an assert fails.
        SoundManager.Manager.SetOnOff(false);
        try
        {
            // Long enough for the two loops to end and the track to start again, now at volume 0,
            // which gives the second entry below.
            Run(110);
            Assert.Equal(0, Playing.m_Music.Volume);
            Assert.Equal([0.25f, 0f], files.Stage.Played.Select(play => play.Volume));
        }
        finally
        {
            SoundManager.Manager.SetOnOff(true);
        }
    }

    [Fact]
    public void A_track_without_its_clip_is_drawn_again_every_frame_and_a_set_without_tracks_stays_silent()
    {
        Open("BG_MUSIC_0 = 1\nBG_MUSIC_0_0 = 1, 0, 0, /sound/missing.wav");
        Run(20);
        Assert.Empty(files.Played);

        // A set without tracks has nothing to index, so starting, fading, updating and stopping
        // must each cope with an empty list.
        set = new CXDrawBGInfo(files.Host);
        set.CreateMusic(0, ConfigTests.Config(""));
        set.PlayMusic();
        set.SetFadeMusic();
        Run(5);
        set.StopMusic();
        Assert.Empty(set.m_Music);
    }

    public void Dispose() => files.Dispose();

    void Open(string lines)
    {
        files.Open();
        files.Host.m_pSceneGAME = new CXSceneGAME(files.Host, new COstravelProbClient(files.Host));
        set = new CXDrawBGInfo(files.Host);
        set.CreateMusic(0, ConfigTests.Config(lines));
    }

    /// <summary>Frames of 20 ms on the stage's clock, which times the fade.</summary>
    void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The stage steps first, so that the fade finds the clock already moved on.
            files.Stage.Step();
            set.UpdateMusic((float)files.Stage.FrameSeconds);
        }
    }
}
