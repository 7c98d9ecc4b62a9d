/*
 * Checks the scrolling picture strips, the layer lines that create them and the overlay that fades
 * the screen. The pictures come from a small set of animation files held in memory, which must be
 * opened before its Host can be used. The Strip helper does that and builds a strip of a, b and c
 * at height 100; the tests then call Update with chosen times, or Draw after BeginFrame, and read
 * the strip's state or the list of drawn images.
 */
using System.Numerics;
using Pelmora.Client.Games.Ostravel;
using static Pelmora.Client.Games.Ostravel.T_CX2DSCROLL_OBJECT_FADE;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class StripTests : IDisposable
{
    /// <summary>
    /// Together a, b and c are 300 + 500 + 200 = 1000 wide, the length after which a strip repeats.
    /// Only a has a child, a dot 5 right and 5 down, and only b sets an alpha, 128.
    /// </summary>
    readonly AnimationFiles files = new AnimationFiles()
        .Image("a", 300, 40).Image("b", 500, 60).Image("c", 200, 20).Image("dot", 10, 10).Image("WHITE", 4, 4)
        .File("image/bg/a.anf", "TEX = a\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0\nANF_COUNT = 1\nANF_0 = 0, 5, 5, image/bg/dot.anf")
        .File("image/bg/b.anf", "TEX = b\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0\nALPHA = 128")
        .File("image/bg/c.anf", "TEX = c\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0")
        .File("image/bg/dot.anf", "TEX = dot\nHOT_SPOT_X = 0\nHOT_SPOT_Y = 0");

    [Fact]
    public void A_strip_repeats_its_pictures_over_two_screen_widths_right_of_its_offset()
    {
        var strip = Strip(near: false);

        files.BeginFrame();
        strip.Draw();
        // The list ends with b, which covers 1300 to 1800; the next c would start only at 1800,
        // outside the drawn range.
        Assert.Equal(
            [("a", 0, 100), ("dot", 5, 105), ("b", 300, 100), ("c", 800, 100), ("a", 1000, 100), ("dot", 1005, 105), ("b", 1300, 100)],
            files.Drawn());
        // The height is that of b, the tallest picture, and an index past the last picture gives
        // null.
        Assert.Equal((60, null), (strip.GetMaxHeight(), strip.GetANF(3)));

        strip.m_fXPos = 250;
        files.BeginFrame();
        strip.Draw();
        Assert.Equal([-250, -245, 50, 550, 750, 755, 1050], files.Drawn().Select(image => image.X));

        // A near strip is drawn only by the near pass, which draws its children once more.
        strip.DrawNotNealAll();
        Assert.Equal(7, files.Drawn().Count);
        var near = Strip(near: true);
        files.BeginFrame();
        near.DrawNotNealAll();
        // Two copies of a are in range and the dot of each is drawn twice, which makes 4.
        Assert.Equal(4, files.Drawn().Count(image => image.Image == "dot"));
    }

    [Fact]
    public void The_velocity_eases_toward_speed_times_direction_and_the_offset_wraps()
    {
        var strip = Strip(near: false);
        strip.SetSpeed(60);
        strip.SetDirection(0.5f);

        float[] velocities = new float[6];
        for (int i = 0; i < velocities.Length; i++)
        {
            strip.Update(0.25f);
            velocities[i] = strip.m_fV;
        }

        Assert.Equal([1, 2, 3, 4, 4, 4], velocities);
        // The pictures end at 1000, so the step from 999.5 reaches the end and the offset starts
        // again at 0.
        strip.m_fXPos = 999.5f;
        strip.Update(0.25f);
        Assert.Equal(0, strip.m_fXPos);

        // Without a strip of its own a direction of 0 would stop the strip; it creeps on at half the rate, the way it went.
        foreach (float before in new[] { 0.5f, -0.5f })
        {
            // The order matters: the direction set before the 0 supplies the sign, and half of the
            // helper's rate of 3 gives 1.5 after one second.
            strip.SetDirection(before);
            strip.SetDirection(0);
            (strip.m_fV, strip.m_fXPos) = (0, 0);
            strip.Update(1);
            Assert.Equal(MathF.Sign(before) * 1.5f, strip.m_fXPos);
        }
    }

    [Fact]
    public void A_sign_greys_the_strip_while_it_moves_and_a_repeat_changes_nothing()
    {
        var strip = Strip(near: false);
        float Grey() => strip.GetANF(1)!.m_Sprite!.GetColor().R * 255;

        strip.SetSign(0, 128);
        strip.Update(0.16f);
        strip.Update(0.16f);
        // Each step of 0.16 seconds takes 16 from 255, so two steps take 32.
        Assert.Equal(255 - 32, Grey(), 3);

        // Starting over would bring the grey back toward 255; instead the third step carries on to
        // 48.
        strip.SetSign(0, 128);
        strip.Update(0.16f);
        Assert.Equal(255 - 48, Grey(), 3);

        for (int i = 0; i < 10; i++)
            strip.Update(0.16f);
        // Thirteen steps of 16 would end at 47, so this range shows that the grey stays near the
        // 128 asked for.
        Assert.InRange(Grey(), 127, 160);
    }

    [Fact]
    public void A_fade_in_starts_clear_and_ends_on_each_pictures_own_alpha()
    {
        var strip = Strip(near: false);
        strip.SetFade(TSOF_IN, 255, 0);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(0, strip.GetANF(i)!.GetAlpha()));

        int steps = 0;
        // Ten steps of 0.1 make a fade of one second; the limit of 100 keeps a fade that doesn't
        // end from hanging the test.
        for (; strip.GetFadeMode(TSOF_IN) && steps < 100; steps++)
            strip.Update(0.1f);

        Assert.Equal(10, steps);
        Assert.Equal([255, 128, 255], Enumerable.Range(0, 3).Select(i => (int)strip.GetANF(i)!.GetAlpha()));
        Assert.False(strip.GetFadeMode((T_CX2DSCROLL_OBJECT_FADE)2));
    }

    /// <summary>
    /// The missing file is refused and leaves the strip with a width of 0, so Update and Draw have
    /// to finish without a length to wrap or repeat by.
    /// </summary>
    [Fact]
    public void A_strip_without_pictures_draws_nothing()
    {
        files.Open();
        var strip = new CXDrawScrollObject(files.Host);
        Assert.False(strip.AddANF("image/bg/missing.anf"));
        strip.Init();
        strip.SetSpeed(60);
        strip.SetDirection(1);
        strip.Update(0.5f);
        files.BeginFrame();
        strip.Draw();
        strip.DrawChild();
        Assert.Empty(files.Drawn());
    }

    /// <summary>
    /// In the first line the missing file is skipped without a gap, so c becomes picture 1, and the
    /// blanks around its name are trimmed. The others are refused for the suffix in 30f, for a
    /// fraction in the eighth field and for having only ten numbers.
    /// </summary>
    [Theory]
    [InlineData("0, 100, 30, 0, 0, 0, 0, 0, 0, 0, 1, a.anf, missing.anf,  c.anf ", true)]
    [InlineData("0, 100, 30f, 0, 0, 0, 0, 0, 0, 0, 1, a.anf", false)]
    [InlineData("0, 100, 30, 0, 0, 0, 0, 0.5, 0, 0, 1, a.anf", false)]
    [InlineData("0, 100, 30, 0, 0, 0, 0, 0, 0, 0", false)]
    public void A_layer_line_needs_eleven_numbers_before_its_files(string line, bool added)
    {
        files.Open();
        var set = new CXDrawBGInfo(files.Host);
        set.SetLayer(line.Split(','), "image/bg/");
        Assert.Equal(added ? 1 : 0, set.m_BGLayer.Count);
        if (added)
            Assert.Equal((true, 100f, 300f + 200), (set.m_BGLayer[0].GetNearFlag(), set.m_BGLayer[0].GetYPos(), set.m_BGLayer[0].GetANF(0)!.GetWidth() + set.m_BGLayer[0].GetANF(1)!.GetWidth()));
    }

    // At 50 frames a second the overlay loses 5 a frame and at 60 only 4, since each step is cut toward zero.
    [Theory]
    [InlineData(50, 51)]
    [InlineData(60, 64)]
    [InlineData(400, 255)]
    public void The_fade_overlay_clears_in_whole_steps(int rate, int frames)
    {
        files.Open();
        var fade = new CXFade(files.Host);
        int steps = 0;
        for (; fade.m_bUpdate && steps < 1000; steps++)
        {
            // The tolerance is needed because 300 / 50 is 6 where the overlay loses 5. The totals
            // follow from the real loss: 255 / 5 is 51 frames, and 255 / 4 rounds up to 64. At 400
            // frames a second each frame still takes 1, hence 255.
            fade.Update(1f / rate);
            if (steps == 0)
                Assert.Equal(255 - (300 / rate), fade.m_fAlpha, tolerance: 1);
        }

        Assert.Equal((frames, 0), (steps, fade.m_fAlpha));

        fade.Init();
        fade.SetRect(0, 100, 768, 200);
        files.BeginFrame();
        fade.Draw();
        Assert.Equal((true, 255), (fade.m_bUpdate, fade.m_fAlpha));
        Assert.Equal([("WHITE", 0, 100)], files.Drawn());
        // WHITE is 4 by 4, so the scale times 4 gives the size of the rectangle.
        Assert.Equal(new Vector2(768, 200), fade.m_Sprite!.sprite!.Scale * 4);
        Assert.Equal(0, fade.m_Sprite.GetColor().R);
    }

    public void Dispose() => files.Dispose();

    CXDrawScrollObject Strip(bool near)
    {
        // A test may build a second strip, so the files are opened only by the first call.
        if (!IsOpen)
            files.Open();
        files.Host.m_fMoveFactorRate = 3;
        var strip = new CXDrawScrollObject(files.Host);
        strip.SetGroupIndex(0);
        strip.SetYPos(100);
        strip.SetNearFlag(near);
        foreach (string name in new[] { "a", "b", "c" })
            Assert.True(strip.AddANF($"image/bg/{name}.anf"));
        strip.Init();
        return strip;
    }

    /// <summary>
    /// Host throws InvalidOperationException until the files are open, and that is the only sign
    /// used here; other exceptions pass through.
    /// </summary>
    bool IsOpen
    {
        get
        {
            try
            {
                _ = files.Host;
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }
    }
}
