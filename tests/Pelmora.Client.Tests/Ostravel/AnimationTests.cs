/*
 * Pins down how CX2DAnimation loads, plays, draws and fades what an .anf text describes, and how
 * CDrawFont draws digits with such a file. A test writes its texts into the shared AnimationFiles,
 * calls Open to start the stage, and then Load; Host and Stage throw before Open. Time moves only
 * through Update or PlayUpdate, and BeginFrame hides earlier pictures so that Drawn lists the
 * current frame. xUnit creates a new instance per case, so each has its own folder, which Dispose
 * deletes.
 */
using System.Numerics;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The frame number fills the placeholder, giving coin_00 to coin_03, and the .png ending does
    /// not stop the image from being found. The closing line break lets a test append further keys.
    /// </summary>
    const string Coins = "TEX_LIST = coin_{0:D2}.png\nCOUNT = 4\n";

    /// <summary>
    /// The sizes matter to the position checks: a coin of 100 by 50 has its centre at (50, 25).
    /// </summary>
    readonly AnimationFiles files = new AnimationFiles()
        .Image("coin_00", 100, 50).Image("coin_01", 100, 50).Image("coin_02", 100, 50).Image("coin_03", 100, 50)
        .Image("dot", 20, 10)
        .Clip("beep", 0.5);

    // The step right after a start adds no time, so each sequence shows its first frame twice.
    [Theory]
    [InlineData("FPS = 10", 0.1f, "0123012301230", true)]
    [InlineData("FPS = 10\nLOOP_MODE = PINGPONG", 0.1f, "0123210000000", false)]
    [InlineData("FPS = 10\nLOOP_MODE = pingpong, loop", 0.1f, "0123210123210", true)]
    [InlineData("FPS = 10\nLOOP_MODE = REV", 0.1f, "3210000000000", false)]
    [InlineData("FPS = 10\nLOOP_MODE = REV PINGPONG", 0.1f, "3210123333333", false)]
    [InlineData("FPS = 10\nLOOP_MODE = REV LOOP", 0.1f, "3210321032103", true)]
    [InlineData("FPS = 10\nLOOP_MODE = NOLOOP", 0.1f, "0123333333333", false)]
    [InlineData("FPS = 10\nLOOP_MODE = ONCE", 0.1f, "0123333333333", false)]
    [InlineData("FPS = 10\nLOOP_MODE = NOPINGPONG NOLOOP", 0.1f, "0123333333333", false)]
    [InlineData("FPS = 10\nLOOP_MODE = NOLOOP\nLOOP_COUNT = 2", 0.1f, "0123001233333", false)]
    [InlineData("", 0.5f, "0011223300112", true)]
    [InlineData("FPS = 0", 0.5f, "0011223300112", true)]
    public void The_play_modes_step_through_the_frames(string keys, float dt, string frames, bool playing)
    {
        // Without FPS, or with 0, a frame lasts one second, so steps of 0.5 show it twice:
        // 00112233. With LOOP_COUNT = 2 the second run begins with a step that adds no time, hence
        // the double 0 in 0123001233333.
        var coin = files.File("image/test/coin.anf", Coins + keys).Open().Load("image/test/coin.anf");

        coin.Play();
        string shown = "";
        foreach (char _ in frames)
        {
            coin.Update(dt);
            shown += coin.GetFrame();
        }

        Assert.Equal((frames, playing), (shown, coin.IsPlaying()));
        // The picture has to follow the frame number, so the image left on the sprite is compared
        // with the last expected digit.
        Assert.Equal($"coin_0{frames[^1]}", coin.m_Sprite!.sprite!.Image!.Name);
    }

    [Fact]
    public void Every_replay_starts_the_sound_again_and_the_play_time_ends_a_loop()
    {
        files.File("image/test/twice.anf", Coins + "FPS = 10\nLOOP_MODE = NOLOOP\nLOOP_COUNT = 2\nSOUND = /sound/beep.wav, 50")
            .File("image/test/timed.anf", Coins + "FPS = 10\nPLAY_TIME = 1500").Open();
        var twice = files.Load("image/test/twice.anf");
        var timed = files.Load("image/test/timed.anf");

        twice.Play();
        // Two runs of four frames at 10 FPS take about ten steps, so twenty leave time for an
        // unwanted third run to show up as a third beep.
        for (int i = 0; i < 20; i++)
            twice.Update(0.1f);
        Assert.Equal(["beep", "beep"], files.Played);
        Assert.All(files.Stage.Played, play => Assert.Equal(0.5f, play.Volume));
        Assert.False(twice.IsPlaying());

        timed.Play();
        // Five steps of 0.25 s come to 1.25 s at most, below the PLAY_TIME of 1500 ms, so the loop
        // still runs. Two more reach the limit even though the first step adds no time.
        for (int i = 0; i < 5; i++)
            timed.Update(0.25f);
        Assert.True(timed.IsPlaying());
        timed.Update(0.25f);
        // The frame is read before the last step to show that stopping holds the picture and does
        // not jump back to the start.
        int frame = timed.GetFrame();
        timed.Update(0.25f);
        Assert.Equal((false, frame), (timed.IsPlaying(), timed.GetFrame()));
    }

    [Theory]
    [InlineData("SOUND = /sound/beep.wav, 50", 0.5f, false)]
    [InlineData("SOUND = /sound/beep.wav, 50, 0, 0, 1", 0.5f, true)]
    [InlineData("SOUND = /sound/beep.wav, 50, 0, 0, 0", 0.5f, false)]
    [InlineData("SOUND = /sound/beep.wav", 1f, false)]
    public void The_sound_takes_its_volume_and_loop_flag(string sound, float volume, bool loops)
    {
        var animation = files.File("image/test/sound.anf", "TEX = dot\n" + sound).Open().Load("image/test/sound.anf");

        // The second value of SOUND is a volume in percent, 50 giving 0.5 and a missing one giving
        // 1. The fifth is the loop flag, which is off when left out.
        Assert.Equal((volume, loops), (animation.GetSound()!.Volume, animation.GetSound()!.Loop));
        animation.Play(withSound: false);
        Assert.Empty(files.Played);
        animation.Play(withSound: true);
        Assert.Equal([("beep", volume)], files.Stage.Played.Select(play => (play.Clip.Name, play.Volume)));
    }

    [Fact]
    public void A_sound_played_while_sound_is_off_comes_back_at_its_own_volume()
    {
        var animation = files.File("image/test/sound.anf", "TEX = dot\nSOUND = /sound/beep.wav, 50").Open().Load("image/test/sound.anf");
        SoundManager.Manager.SetOnOff(false);
        animation.Play();
        SoundManager.Manager.SetOnOff(true);
        animation.Play();
        animation.PlayUpdate(0.1f);

        // Playing while sound is off still starts the clip, at volume 0. PlayUpdate on the running
        // animation adds no third entry.
        Assert.Equal([0f, 0.5f], files.Stage.Played.Select(play => play.Volume));
        // Muting must not be written into the animation's own volume, or the sound would stay
        // silent after being switched on again.
        Assert.Equal(0.5f, animation.GetSound()!.Volume);
    }

    [Fact]
    public void The_hot_spot_centres_the_picture_unless_the_file_sets_it()
    {
        files.File("image/test/centred.anf", "TEX = coin_00")
            .File("image/test/corner.anf", "TEX = coin_00\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0\nRENDER_X = 5\nRENDER_Y = -7f")
            .File("image/test/grown.anf", "TEX = coin_00\nSA_POINT = 200:200\nSA_LOOP_MODE = 1")
            .File("image/test/turned.anf", "TEX = coin_00\nRA_POINT = 90").Open();
        var centred = files.Load("image/test/centred.anf");
        var corner = files.Load("image/test/corner.anf");
        var grown = files.Load("image/test/grown.anf");
        var turned = files.Load("image/test/turned.anf");
        // The scale and angle paths take effect on a started animation, so these two are played
        // first. The other two are drawn without Play.
        grown.Play();
        turned.Play();

        files.BeginFrame();
        centred.Render(200, 300, bSingle: false);
        // The default hot spot is the image centre, so the corner lies at 200 - 50 and 300 - 25.
        Assert.Equal([("coin_00", 150, 275)], files.Drawn());

        files.BeginFrame();
        centred.RenderScale(200, 300, 2, bSingle: true);
        corner.Render(200, 300, bSingle: true);
        // RenderScale enlarges the picture but leaves the hot spot unscaled, so the corner stays
        // at (150, 275). The other one has its hot spot at 0 and is moved by RENDER_X and RENDER_Y
        // to 200 + 5 and 300 - 7; the trailing f is accepted.
        Assert.Equal([("coin_00", 150, 275), ("coin_00", 205, 293)], files.Drawn());
        Assert.Equal(new Vector2(2), centred.m_Sprite!.m_tm.Scale);

        // A running scale path scales the hot spot too, so the picture grows about it; a positive angle turns it clockwise.
        files.BeginFrame();
        grown.Render(200, 300, bSingle: true);
        // SA_POINT is in percent, so 200 doubles the hot spot to (100, 50) and the corner moves to
        // 200 - 100 and 300 - 50.
        Assert.Equal([("coin_00", 100, 250)], files.Drawn());
        Assert.Equal(new Vector2(2), grown.m_Sprite!.m_tm.Scale);

        files.BeginFrame();
        turned.Render(200, 300, bSingle: true);
        Assert.Equal(-90f, turned.m_Sprite!.sprite!.Owner.Rotation);
    }

    [Fact]
    public void Copies_and_single_draws()
    {
        var coin = files.File("image/test/coin.anf", "TEX = coin_00\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0").Open().Load("image/test/coin.anf");

        files.BeginFrame();
        coin.Render(10, 20, bSingle: false);
        coin.Render(30, 40, bSingle: false);
        // With bSingle false a second draw in the same frame adds a copy, while with true it moves
        // the one picture, leaving just the last position.
        Assert.Equal([("coin_00", 10, 20), ("coin_00", 30, 40)], files.Drawn());

        files.BeginFrame();
        coin.Render(10, 20, bSingle: true);
        coin.Render(30, 40, bSingle: true);
        Assert.Equal([("coin_00", 30, 40)], files.Drawn());
    }

    [Fact]
    public void Children_are_drawn_at_their_point_relative_or_absolute()
    {
        // A child line holds a flag, x, y, the file and an optional key. Flag 0 adds the point to
        // the parent's position, and flag 1 takes it as a screen position. A leading slash in the
        // file name makes no difference.
        files.File("image/test/dot.anf", "TEX = dot\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0")
            .File("image/test/parent.anf", """
                TEX = coin_00
                HOT_SPOT_X = 0
                HOT_SPOT_Y = 0
                ANF_COUNT = 4
                ANF_0 = 0, 10, 20, /image/test/dot.anf
                ANF_1 = 1, 700, 800, image/test/dot.anf, 7
                ANF_2 = 0, 1, 2
                ANF_3 = 0, 1, 2, image/test/none.anf
                """).Open();
        var parent = files.Load("image/test/parent.anf");

        files.BeginFrame();
        parent.Render(200, 300, bSingle: false);
        Assert.Equal([("coin_00", 200, 300), ("dot", 210, 320), ("dot", 700, 800)], files.Drawn());

        // Drawing the parent elsewhere shows the difference: the relative child moves along to
        // (10, 20) and the absolute one stays at (700, 800).
        files.BeginFrame();
        parent.Render(0, 0, bSingle: false);
        Assert.Equal([("coin_00", 0, 0), ("dot", 10, 20), ("dot", 700, 800)], files.Drawn());

        // Broken lines keep their place in the array, so an index still matches its ANF number. A
        // line without a file has no animation, while one naming a missing file has an animation
        // without an object.
        Assert.Equal(4, parent.m_ANFArray.Count);
        Assert.Equal(7, parent.m_ANFArray[1].m_dwChildKey);
        Assert.Null(parent.m_ANFArray[2].m_pANI);
        Assert.False(parent.m_ANFArray[3].m_pANI!.GetObject());
    }

    [Fact]
    public void A_fade_runs_from_the_present_alpha_and_no_child_outshines_it()
    {
        files.File("image/test/dim.anf", "TEX = dot\nALPHA = 128")
            .File("image/test/parent.anf", "TEX = coin_00\nANF_COUNT = 1\nANF_0 = 0, 0, 0, image/test/dim.anf").Open();
        var parent = files.Load("image/test/parent.anf");
        var child = parent.m_ANFArray[0].m_pANI!;
        // ALPHA sets the default alpha, not the present one, so the child still starts at 255.
        Assert.Equal((255, 255, 128), (parent.GetAlpha(), child.GetAlpha(), child.GetDefaultAlpha()));

        // A fade to the alpha already present has nothing to do and must not leave the fade mode
        // on.
        parent.SetAniAlpha(255, 100);
        Assert.False(parent.GetAniAlphaAllMode());

        parent.SetAniAlpha(0, 255);
        // The speed is in alpha per second, so a step of 0.1 s takes off 25.5. Nine steps leave
        // 25.5, and the tenth reaches 0 and ends the fade. Only the parent was asked, yet the
        // child is held down to its alpha.
        for (int step = 0; step < 9; step++)
        {
            parent.Update(0.1f);
            Assert.True(parent.GetAniAlphaMode());
            Assert.InRange(child.GetAlpha(), 0, parent.GetAlpha());
        }

        parent.Update(0.1f);
        Assert.Equal((false, 0), (parent.GetAniAlphaMode(), parent.GetAlpha()));
        // The child is put at 0 as well, so that the next fade has to raise both, the parent to
        // 255 and the child to its own 128.
        child.SetAlpha(0);

        // In default mode each one goes to its own alpha.
        parent.SetAniAlphaAll(255, 255, defaultMode: true);
        Assert.True(parent.GetAniAlphaAllMode());
        for (int step = 0; step < 11; step++)
            parent.Update(0.1f);
        Assert.Equal((false, 255, 128), (parent.GetAniAlphaAllMode(), parent.GetAlpha(), child.GetAlpha()));

        // Outside default mode both take the given value, whatever their own alpha is.
        parent.SetAlphaAll(30, defaultMode: false);
        Assert.Equal((30, 30), (parent.GetAlpha(), child.GetAlpha()));
    }

    [Fact]
    public void A_fade_asked_of_a_child_that_did_not_load_holds_nobody_up()
    {
        files.File("image/test/parent.anf", "TEX = dot\nANF_COUNT = 1\nANF_0 = 0, 0, 0, image/test/missing.anf").Open();
        var parent = files.Load("image/test/parent.anf");
        // The child has no object to fade. If the parent waited for it, GetAniAlphaAllMode would
        // stay true after the 1.1 s that follow.
        parent.SetAniAlphaAll(0, 255, defaultMode: false);
        for (int step = 0; step < 11; step++)
            parent.Update(0.1f);

        Assert.Equal((false, 0), (parent.GetAniAlphaAllMode(), parent.GetAlpha()));
    }

    [Fact]
    public void Every_alpha_reads_back_as_it_was_set()
    {
        var dot = files.File("image/test/dot.anf", "TEX = dot").Open().Load("image/test/dot.anf");
        // The whole range is tried because a rounding slip in a conversion would show at some
        // values only.
        for (int alpha = 0; alpha <= 255; alpha++)
        {
            dot.SetAlpha(alpha);
            Assert.Equal(alpha, dot.GetAlpha());
        }
    }

    [Fact]
    public void Frames_are_chosen_from_the_end_and_a_missing_image_keeps_the_last_picture()
    {
        files.File("image/test/gap.anf", "TEX_LIST = coin_{0:D2}\nCOUNT = 6\nFPS = 10")
            .File("image/test/still.anf", "TEX = coin_01\nCOUNT = 4").Open();
        var gap = files.Load("image/test/gap.anf");
        var still = files.Load("image/test/still.anf");
        string Image(CX2DAnimation animation) => animation.m_Sprite!.sprite!.Image!.Name;

        // COUNT is 6 but only images 0 to 3 exist. A negative frame counts from the end, 6 - 3 =
        // 3, which puts coin_03 on the sprite before the missing frame 4 is asked for.
        gap.SetFrame(-3);
        Assert.Equal((3, "coin_03"), (gap.GetFrame(), Image(gap)));
        gap.SetFrame(4);
        Assert.Equal((4, "coin_03"), (gap.GetFrame(), Image(gap)));
        // Numbers past the end wrap round: 13 modulo 6 is 1.
        gap.SetFrame(13);
        Assert.Equal((1, "coin_01"), (gap.GetFrame(), Image(gap)));

        still.SetFrame(2);
        // TEX names one image, so there is one frame whatever COUNT says, and frame 2 wraps to 0.
        Assert.Equal((0, "coin_01"), (still.GetFrame(), Image(still)));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("# nothing but a comment", false)]
    [InlineData("TEX = missing", false)]
    [InlineData("TEX_LIST = coin_{0:D2}\nCOUNT = 0", false)]
    [InlineData("TEX_LIST = coin_{0:D2\nCOUNT = 2", true)]
    [InlineData("TEX_LIST = coin_{1}\nCOUNT = 2", true)]
    public void A_file_without_a_first_image_fails(string text, bool warns)
    {
        files.File("image/test/bad.anf", text).Open();
        var animation = new CX2DAnimation(files.Host);

        Assert.False(animation.CreateFromConfig("image/test/bad.anf"));
        // A missing image or an empty file fails without a log line naming the file. A name
        // pattern that cannot be formatted, with an open brace or a wrong index, does log one.
        Assert.Equal(warns, files.Stage.Logged.Any(line => line.Text.Contains("image/test/bad.anf")));

        // A failed animation takes every call and shows nothing.
        animation.Play();
        animation.Update(0.1f);
        files.BeginFrame();
        animation.Render(0, 0, bSingle: false);
        Assert.Equal((false, false), (animation.IsPlaying(), animation.GetObject()));
        Assert.Empty(files.Drawn());
    }

    [Fact]
    public void No_file_names_an_animation_that_fails()
    {
        files.Open();
        Assert.False(new CX2DAnimation(files.Host).CreateFromConfig(""));
        Assert.False(new CX2DAnimation(files.Host).CreateFromConfig("image/bg/blank.anf"));
        Assert.False(new CX2DAnimation(files.Host).CreateFromConfig("image/test/nowhere.anf"));
    }

    [Fact]
    public void A_child_that_includes_its_own_ancestor_fails_alone()
    {
        // The circle is closed under another spelling, with a leading slash and a capital A, so
        // the ancestor check has to ignore both.
        files.File("image/test/a.anf", "TEX = coin_00\nANF_COUNT = 2\nANF_0 = 0, 0, 0, image/test/b.anf\nANF_1 = 0, 0, 0, image/test/dot.anf")
            .File("image/test/b.anf", "TEX = dot\nANF_COUNT = 1\nANF_0 = 0, 0, 0, /image/test/A.anf")
            .File("image/test/self.anf", "TEX = dot\nANF_COUNT = 1\nANF_0 = 0, 0, 0, image/test/self.anf")
            .File("image/test/dot.anf", "TEX = dot").Open();

        var a = files.Load("image/test/a.anf");
        var b = a.m_ANFArray[0].m_pANI!;
        // Only the child that would close the circle is refused. Its parent b and the sibling
        // after b still load.
        Assert.True(b.GetObject() && a.m_ANFArray[1].m_pANI!.GetObject());
        Assert.False(b.m_ANFArray[0].m_pANI!.GetObject());

        var self = files.Load("image/test/self.anf");
        Assert.False(self.m_ANFArray[0].m_pANI!.GetObject());
        // One warning comes from the circle of a and b, the other from the file that names itself.
        Assert.Equal(2, files.Stage.Logged.Count(line => line.Level == LogLevel.Warning && line.Text.Contains("includes itself")));
    }

    [Fact]
    public void An_additive_file_gets_a_material_of_its_own_or_logs_the_missing_blend()
    {
        files.File("image/test/glow.anf", "TEX = dot\nBLEND = ALPHAADD").Open(additive: false);
        CX2DAnimation? glow = null;

        var errors = files.Stage.CatchErrors(() => glow = files.Load("image/test/glow.anf"));

        // Without the additive blend the file still loads, and the one error is the only sign of
        // it.
        Assert.Equal(["not found AdditiveVertexColor"], errors);
        Assert.True(glow!.GetObject());
    }

    [Fact]
    public void An_additive_file_draws_with_additive_blending()
    {
        var glow = files.File("image/test/glow.anf", "TEX = dot\nBLEND = ALPHAADD").Open().Load("image/test/glow.anf");
        Assert.Equal(Blend.Additive, glow.m_Sprite!.sprite!.Material!.Blend);
    }

    [Fact]
    public void The_digit_font_draws_digits_only_and_reuses_its_cells_after_32()
    {
        // The digit images are added before Open, which hands the list to the sprite collection.
        for (int digit = 0; digit < 10; digit++)
            files.Image($"digit_{digit}", 24, 40);
        files.File("image/test/digits.anf", "TEX_LIST = digit_{0}\nCOUNT = 10\nW = 30\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0").Open();
        var font = new CDrawFont();
        font.Load(files.Host, "image/test/digits.anf");
        // W replaces the image width of 24 by 30, while the height of 40 comes from the image.
        Assert.Equal((30, 40), (font.GetWidth(), font.GetHeight()));

        files.BeginFrame();
        font.DrawScale("1,234", 10, 20, 2);
        // A digit advances by 30 * 2 = 60, giving 10, 70, 130 and 190. The comma is skipped and
        // takes up no room.
        Assert.Equal([("digit_1", 10, 20), ("digit_2", 70, 20), ("digit_3", 130, 20), ("digit_4", 190, 20)], files.Drawn());

        files.BeginFrame();
        font.DrawScale(new string('7', 40), 0, 0, 1);
        // The last 8 of the 40 digits move the first cells instead of adding new ones, so 32
        // pictures remain.
        Assert.Equal(32, files.Drawn().Count);
    }

    public void Dispose() => files.Dispose();
}
