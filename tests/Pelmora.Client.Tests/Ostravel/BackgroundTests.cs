/*
 * Tests how the background turns calls for scenery, signs, rain and thunder into state and
 * pictures. xUnit builds a new instance for each test, so each starts from a freshly initialised
 * background, and time passes only through the steps given to Update. Pictures are checked by
 * calling BeginFrame, then Draw, then reading back what was drawn. A second class makes the same
 * kinds of call, and runs a whole play scene, with no bg.cfg to load.
 */
using Pelmora.Client.Games.Ostravel;
using static Pelmora.Client.Games.Ostravel.T_CX2DSCROLL_OBJECT_FADE;

namespace Pelmora.Client.Tests.Ostravel;

/// <summary>The background as the packaged bg.cfg builds it, on a live deck that stands still.</summary>
public sealed class BackgroundTests : IDisposable
{
    readonly OstravelDeck deck = new();
    readonly CXDrawBG bg;

    public BackgroundTests()
    {
        bg = new CXDrawBG(deck.Host);
        bg.Init();
    }

    CXDrawBGInfo Set => bg.GetBG(0)!;

    [Fact]
    public void Set_up_builds_one_set_that_fades_in_and_shows_no_sign()
    {
        Assert.Equal((0, CXDrawBG.None, CXDrawBG.None, CXDrawBG.None), (bg.m_dwCurrentBG, bg.m_dwNextBG, bg.m_dwCurrentSign, bg.m_dwNextSign));
        Assert.Equal((5000, 10_000, 1_500_000, 0), (bg.m_I64SpeedMinTime, bg.m_I64SpeedMaxTime, bg.m_I64TurnMinTime, bg.m_I64TurnMaxTime));
        Assert.Equal(3, deck.Host.m_fMoveFactorRate);
        Assert.Null(bg.GetBG(1));
        Assert.NotNull(bg.GetSignInfo(10)?.m_Ani);
        Assert.Null(bg.GetSignInfo(11));
        Assert.Same(bg.GetTurnGagueInfo(T_BG_TURN_GAUGE.TBTG_LEFT), bg.GetTurnGagueInfo(T_BG_TURN_GAUGE.TBTG_MAX));
        Assert.Equal((380, 675), (bg.GetTurnGagueInfo(T_BG_TURN_GAUGE.TBTG_RIGHT).m_fX, bg.GetTurnGagueInfo(T_BG_TURN_GAUGE.TBTG_RIGHT).m_fY));

        // Far and near layers, and pictures in each.
        Assert.Contains(Set.m_BGLayer, layer => layer.GetNearFlag());
        Assert.Contains(Set.m_BGLayer, layer => !layer.GetNearFlag());
        Assert.All(Set.m_BGLayer, layer => Assert.NotNull(layer.GetANF(0)));

        // The set gains about 100 alpha a second: 0 at the start, 100 after one second, and 300
        // capped at 255 after three.
        var sky = Set.m_BGLayer[1].GetANF(0)!;
        Assert.Equal(0, sky.GetAlpha());
        bg.Update(1);
        Assert.InRange(sky.GetAlpha(), 99, 101);
        // Neither call may disturb the running fade, as set 0 is already current and set 1 does
        // not exist. Had the fade restarted, two more seconds would give about 200, not 255.
        bg.SetBG(0);
        bg.SetBG(1);
        for (int i = 0; i < 2; i++)
            bg.Update(1);
        Assert.Equal((255, false, 0), (sky.GetAlpha(), Set.GetFadeMode(TSOF_IN), bg.m_dwCurrentBG));
    }

    [Fact]
    public void Signs_cross_fade_and_hold_their_own_alpha_path_until_the_fade_is_over()
    {
        bg.SetSignBG(2);
        // Asking again for the current sign must not queue it as the next one.
        bg.SetSignBG(2);
        Assert.Equal((2, CXDrawBG.None), (bg.m_dwCurrentSign, bg.m_dwNextSign));
        var rainbow = bg.GetSignInfo(2)!;
        Assert.Equal((384f, 210f), (rainbow.m_fX, rainbow.m_fY));

        // A sign gains 50 alpha a second, so five seconds give 250, just short of full. The fade
        // needs 5.1 seconds, so the sign's own alpha path starts only within the two further
        // steps.
        for (int i = 0; i < 50; i++)
            bg.Update(0.1f);
        Assert.False(rainbow.m_Ani!.m_AAI.IsPlaying());
        Assert.Equal(250, rainbow.m_Ani.GetAlpha(), tolerance: 1);
        for (int i = 0; i < 2; i++)
            bg.Update(0.1f);
        Assert.True(rainbow.m_Ani.m_AAI.IsPlaying());

        bg.SetSignBG(5);
        bg.SetSignBG(7);
        // Sign 11 has no info, so this call leaves the pair at 5 and 7. Sign 2 is now neither
        // current nor next: it is no longer drawn, though its animation and sound go on playing.
        bg.SetSignBG(11);
        Assert.Equal((5, 7), (bg.m_dwCurrentSign, bg.m_dwNextSign));
        Assert.Equal((true, true), (rainbow.m_Ani.IsPlaying(), rainbow.m_Ani.GetSound()!.IsPlaying));
        deck.BeginFrame();
        bg.Draw();
        Assert.DoesNotContain(deck.Drawn(), image => image.Image == "bg_rainbow");

        // Six seconds outlast the 5.1-second fade, after which the next sign becomes the current
        // one and the old one is stopped.
        for (int i = 0; i < 60; i++)
            bg.Update(0.1f);
        Assert.Equal((7, CXDrawBG.None), (bg.m_dwCurrentSign, bg.m_dwNextSign));
        Assert.False(bg.GetSignInfo(5)!.m_Ani!.IsPlaying());

        bg.ClearSign();
        Assert.False(bg.GetSignInfo(7)!.m_Ani!.IsPlaying());
    }

    [Fact]
    public void A_sign_without_an_alpha_path_stays_at_its_own_alpha_after_its_fade()
    {
        bg.SetSignBG(0);
        var sun = bg.GetSignInfo(0)!.m_Ani!;
        for (int i = 0; i < 60; i++)
            bg.Update(0.1f);

        Assert.Equal((false, 255), (sun.GetAniAlphaAllMode(), sun.GetAlpha()));
    }

    [Fact]
    public void A_sign_flag_darkens_its_group_once_and_switching_off_starts_from_the_full_tint()
    {
        var sky = Set.m_BGLayer[1].GetANF(0)!;
        var sea = Set.m_BGLayer[5].GetANF(0)!;
        // Colour channels run from 0 to 1; scaling to 255 and rounding lets the tints be compared
        // exactly.
        float Grey(CX2DAnimation animation) => MathF.Round(animation.m_Sprite!.GetColor().R * 255);

        bg.SetSign(0, true);
        bg.Update(0.5f);
        // The tint grows by 100 a second, so two half seconds darken the sky from 255 to 155. If
        // this repeated call started it over, 205 would be left. The sea belongs to another group
        // and keeps 255.
        bg.SetSign(0, true);
        bg.Update(0.5f);
        Assert.Equal((255 - 100f, 255f), (Grey(sky), Grey(sea)));
        Assert.True(deck.Scene.m_bUpSign);

        // Switching off does not carry on from the 100 reached so far: the tint jumps to its full
        // 200, and the first step still shows 55.
        bg.SetSign(0, false);
        bg.Update(0.1f);
        Assert.Equal(255 - 200f, Grey(sky));
        Assert.False(deck.Scene.m_bUpSign);
    }

    [Fact]
    public void Only_the_lower_sign_changes_the_interface_panel()
    {
        var panel = deck.Scene.m_FRAME.GetFrame(3)!;

        bg.SetSign(0, true);
        Assert.Equal(0, panel.m_dwPos);
        bg.SetSign(1, true);
        Assert.Equal((true, 4), (deck.Scene.m_bDownSign, panel.m_dwPos));
        bg.SetSign(1, false);
        Assert.Equal(0, panel.m_dwPos);
    }

    [Fact]
    public void Every_change_of_thunder_starts_the_shake_of_its_state()
    {
        var shake = deck.Scene.Shake;

        bg.SetThunderNo(1);
        Assert.Equal((21, true), (shake.Running, bg.GetThunder(1)!.IsPlaying()));
        // The shake's number is 20 plus the thunder state. Clearing it before the repeated call
        // makes a restarted shake visible, as 21 instead of 0.
        deck.Scene.ClearShakeAction(0);
        bg.SetThunderNo(1);
        Assert.Equal(0, shake.Running);

        bg.SetThunderNo(2);
        Assert.Equal((22, false, true), (shake.Running, bg.GetThunder(1)!.IsPlaying(), bg.GetThunder(2)!.IsPlaying()));
        bg.SetThunderNo(0);
        Assert.Equal((20, false), (shake.Running, bg.GetThunder(2)!.IsPlaying()));
        // State 0 has an entry without a loaded animation, whereas state 90 below has no entry at
        // all; its number is still stored, but no shake starts.
        Assert.False(bg.GetThunder(0)!.GetObject());

        deck.Scene.ClearShakeAction(0);
        bg.SetThunderNo(90);
        Assert.Equal((0, 90), (shake.Running, bg.m_dwThunderIndex));
        Assert.Null(bg.GetThunder(90));
    }

    [Fact]
    public void Rain_of_an_unknown_state_stops_the_old_and_shows_none()
    {
        bg.SetRainNo(1);
        var drizzle = bg.GetRain(1)!;
        Assert.True(drizzle.IsPlaying());
        deck.BeginFrame();
        bg.Draw();
        string last = deck.Drawn()[^1].Image;
        Assert.StartsWith("bg_drizzle", last);

        // State 5 has no rain of its own, yet the old rain must stop, and a return to state 1 must
        // start it again.
        bg.SetRainNo(5);
        deck.BeginFrame();
        bg.Draw();
        Assert.False(drizzle.IsPlaying());
        Assert.DoesNotContain(deck.Drawn(), image => image.Image.StartsWith("bg_drizzle", StringComparison.Ordinal));

        bg.SetRainNo(1);
        Assert.True(drizzle.IsPlaying());
    }

    [Fact]
    public void The_scenery_is_drawn_back_to_front()
    {
        bg.SetSignBG(0);
        bg.SetSignBG(6);
        for (int i = 0; i < 100; i++)
            bg.Update(0.1f);
        bg.SetRainNo(2);
        bg.Update(0.1f);

        deck.BeginFrame();
        bg.Draw();
        var drawn = deck.Drawn().Select(image => image.Image).ToList();
        // Gives the index of the first image with the prefix. A smaller index lies further back,
        // so the chain of comparisons below fixes the whole order.
        int Place(string prefix) => drawn.FindIndex(image => image.StartsWith(prefix, StringComparison.Ordinal));

        // The sun is behind the far layers and the ghost ship among the moving objects; near waves and rain are on top.
        Assert.True(Place("bg_sun") < Place("bg_night"));
        Assert.True(Place("bg_night") < Place("bg_village"));
        Assert.True(Place("bg_village") < Place("bg_ghost_ship"));
        Assert.True(Place("bg_ghost_ship") < Place("bg_swell_near"));
        Assert.True(Place("bg_swell_near") < Place("bg_downpour"));
    }

    public void Dispose() => deck.Dispose();
}

public sealed class BackgroundWithoutFileTests : IDisposable
{
    readonly AnimationFiles files = new AnimationFiles().Open();

    [Fact]
    public void Without_bg_cfg_the_background_draws_nothing_and_still_takes_every_call()
    {
        // SetSign writes its flags into the scene that the host holds, so the scene is assigned
        // before the background is used.
        var scene = files.Host.m_pSceneGAME = new CXSceneGAME(files.Host, new COstravelProbClient(files.Host));
        var bg = new CXDrawBG(files.Host);
        bg.Init();

        bg.SetBG(0);
        bg.SetSignBG(0);
        bg.SetSign(0, true);
        bg.SetSign(1, true);
        bg.SetRainNo(1);
        bg.SetThunderNo(2);
        bg.RestartMusic();
        bg.CreateMOA(1, 3);
        bg.SetDirection(1);
        bg.Update(0.1f);
        files.BeginFrame();
        bg.Draw();

        Assert.Empty(files.Drawn());
        Assert.Equal((true, true, 1, 2), (scene.m_bUpSign, scene.m_bDownSign, bg.m_dwRainIndex, bg.m_dwThunderIndex));
        // Values that bg.cfg would set keep their defaults, such as a move factor rate of 10 where
        // the packaged file gives 3.
        Assert.Equal((CXDrawBG.None, CXDrawBG.None, 0, 10f), (bg.m_dwCurrentBG, bg.m_dwCurrentSign, bg.m_I64SpeedMinTime, files.Host.m_fMoveFactorRate));
    }

    [Fact]
    public void Without_any_file_the_play_scene_runs_and_draws_nothing()
    {
        var scene = files.Host.m_pSceneGAME = new CXSceneGAME(files.Host, new COstravelProbClient(files.Host));
        scene.Init();
        // The step is set once by hand, so the 100 frames cover two seconds of play.
        scene.m_fDeltaTime = 0.02f;
        for (int frame = 0; frame < 100; frame++)
        {
            files.BeginFrame();
            scene.Render();
        }

        Assert.Empty(files.Drawn());
    }

    public void Dispose() => files.Dispose();
}
