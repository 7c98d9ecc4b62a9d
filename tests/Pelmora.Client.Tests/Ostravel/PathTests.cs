/*
 * Tests CX2DAnimationInfo, which moves a value from point to point and serves positions, scales,
 * alphas and angles alike. A test loads points from config text, calls Play and passes the value
 * by reference to Update, which writes the new position into it. Steps are long and the numbers
 * exact, so clamping at a point, delays and restarts show in the results.
 */
using System.Numerics;
using Pelmora.Client.Games.Ostravel;

namespace Pelmora.Client.Tests.Ostravel;

public class PathTests
{
    // With steps of 0.5 s a leg at speed 100 moves 50.125 forwards and 49.875 backwards.
    [Theory]
    [InlineData("PA_POINT = 0:0, 100:0", false, 50.125f, 100f, 100f)]
    [InlineData("PA_POINT = 0:0, 100:0:1000\nPA_LOOP_MODE = 1", true, 50.125f, 100f, 50.125f, 0.25f, 0f, 0f, 50.125f)]
    [InlineData("PA_POINT = 0:0:0:200, 100:0\nPA_LOOP_COUNT = 2", false, 100f, 0.125f, 0f, 50.125f, 100f, 100f)]
    [InlineData("PA_POINT = 0:0, 50:0, 50:0:1000, 100:0", false, 50f, 50f, 50f, 100f)]
    [InlineData("PA_POINT = 7:0:1000\nPA_LOOP_MODE = 1", true, 7f, 7f, 7f, 7f)]
    [InlineData("PA_POINT = 7:0, , 100:0", false, 7f, 7f)]
    [InlineData("PA_POINT = 7:0, 50, 100:0", false, 7f, 7f)]
    public void A_path_takes_its_legs_in_turn(string file, bool stillRunning, params float[] expected)
    {
        var path = new CX2DAnimationInfo();
        path.Load_PA(ConfigTests.Config(file));
        path.GetPt(0, out var value);
        path.Play();

        // In the looping row the value goes to 50.125, is held at 100 instead of 100.25, then
        // comes back by 49.875 at a time over 50.125 and 0.25 to 0.
        foreach (float x in expected)
        {
            path.Update(0.5f, ref value);
            Assert.Equal(new Vector2(x, 0), value);
        }

        Assert.Equal(stillRunning, path.IsPlaying());
    }

    [Fact]
    public void Scales_are_percent_and_single_values_take_the_delay_second()
    {
        // The alpha starts at 0, waits 1000 ms and then rises at 20 a second.
        var config = ConfigTests.Config("SA_POINT = 150:50\nAA_POINT = 0:1000:20, 255");
        CX2DAnimationInfo scale = new(), alpha = new();
        scale.Load_SA(config);
        alpha.Load_AA(config);
        scale.GetPt(0, out var factors);
        Assert.Equal(new Vector2(1.5f, 0.5f), factors);

        var value = Vector2.Zero;
        alpha.Play();
        alpha.Update(0.5f, ref value);
        Assert.Equal(0, value.X);
        // The delay is used up in this step, which still moves a full half second: 20 × 0.5 plus
        // the 0.125 that forward legs gain.
        alpha.Update(0.5f, ref value);
        Assert.Equal(10.125f, value.X);
    }

    [Fact]
    public void A_malformed_number_gives_its_default()
    {
        var path = new CX2DAnimationInfo();
        path.Load_PA(ConfigTests.Config("PA_SPEED = fast\nPA_POINT = 0:0:soon, 100:x:0:1f"));
        path.GetPt(1, out var second);
        Assert.Equal(new Vector2(100, 0), second);

        var value = Vector2.Zero;
        path.Play();
        path.Update(0.5f, ref value);
        // An unreadable speed falls back to 100, and an unreadable delay to none, or the value
        // would not have moved this far.
        Assert.Equal(new Vector2(50.125f, 0), value);
    }

    [Fact]
    public void A_turn_of_360_degrees_at_180_a_second_takes_two_seconds_and_a_restart_begins_at_point_0()
    {
        var turn = new CX2DAnimationInfo();
        turn.Load_RA(ConfigTests.Config("RA_POINT = 0, 360\nRA_SPEED = 180\nRA_LOOP_COUNT = 1"));
        var angle = Vector2.Zero;
        turn.Play();
        // 360 degrees at 180 a second take 40 steps of 0.05 s. After 39 the turn is still short of
        // its end; the 40th stops it at 360, which is not wrapped to 0.
        for (int step = 0; step < 39; step++)
            turn.Update(0.05f, ref angle);
        Assert.True(turn.IsPlaying());
        Assert.InRange(angle.X, 350, 360);
        turn.Update(0.05f, ref angle);
        Assert.Equal((false, 360f), (turn.IsPlaying(), angle.X));

        turn.Play();
        turn.Update(0.5f, ref angle);
        turn.Stop();
        turn.GetPt(0, out angle);
        turn.Play();
        turn.Update(0.5f, ref angle);
        // Half a second from point 0 gives 180 × 0.5 + 0.125. Had the stopped turn gone on from
        // where it was, it would be near 180.
        Assert.Equal(90.125f, angle.X);
    }
}
