/*
 * Tests how displayed numbers count towards a target and which digits they draw. The timing tests
 * take a loose CXDrawNUMBER from Counter and update it by hand, so no frame of the client
 * interferes. The others use the scores in the scene's frame on a demonstration deck; for drawn
 * digits the rig has to step a frame before DrawnDigits can read them.
 */
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Scenes;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class NumberTests : IDisposable
{
    /// <summary>
    /// One millisecond, fine enough for the hundredth of a second that the measured times may be
    /// off.
    /// </summary>
    const float Step = 0.001f;

    readonly OstravelRig rig = new(live: false);

    public void Dispose() => rig.Dispose();

    CXDrawNUMBER Counter(float speed)
    {
        var number = new CXDrawNUMBER(rig.Host);
        number.SetSpeed(speed);
        number.SetAniType(T_NUMBER_ANIMATION.TNA_COUNT);
        return number;
    }

    /// <summary>
    /// Runs the count from wherever it stands to its end and returns the time that this took, so in
    /// the middle of a count it gives the remainder. It returns only if the count ends.
    /// </summary>
    static float SecondsToCount(CXDrawNUMBER number)
    {
        float seconds = 0;
        for (; number.IsRunning(); seconds += Step)
            number.Update(Step);
        return seconds;
    }

    [Theory]
    [InlineData(100, 1000u, 1.0)]
    [InlineData(100, 50u, 0.5)]
    [InlineData(10, 15u, 0.5)]
    [InlineData(200, 10000u, 0.5)]
    public void ACountTakesADistanceOverTheSpeedAndAtMostAHundredOverIt(float speed, uint target, double seconds)
    {
        // At speed 100 a distance of 50 takes 0.5 s. Long ones are capped at a hundred over the
        // speed: 1000 at speed 100 takes 1 s, and 10000 at speed 200 takes 0.5 s.
        var number = Counter(speed);
        number.SetNumber(target);
        Assert.InRange(SecondsToCount(number), seconds - 0.01, seconds + 0.01);
        Assert.Equal(target, (uint)number.Shown);
    }

    [Fact]
    public void AKeyPressFinishesTheRunningCountFirst()
    {
        var number = Counter(100);
        number.SetNumber(1000);
        number.Update(0.2f);
        // The first count is a fifth done; the key press puts it at 1000 at once, and the way to
        // 2000 then takes a full second of its own.
        number.SetNumber(2000, bKeyPressed: true);
        Assert.Equal(1000, number.Shown);
        Assert.InRange(SecondsToCount(number), 0.99, 1.01);
    }

    [Fact]
    public void AnotherTargetDuringACountNeverSlowsIt()
    {
        var number = Counter(100);
        number.SetNumber(10000);
        number.Update(0.5f);
        // Halfway, some 5100 are left. At the running pace of 10000 a second that takes 0.51 s,
        // while a count begun afresh would take a whole second.
        number.SetNumber(10100);
        Assert.InRange(SecondsToCount(number), 0.45, 0.52);
    }

    [Fact]
    public void WithoutCountingTheTargetShowsAtOnce()
    {
        var number = Counter(100);
        number.SetAniType(T_NUMBER_ANIMATION.TNA_NONE);
        number.SetNumber(1234);
        Assert.Equal(1234, number.Shown);
    }

    [Theory]
    [InlineData(300u, 300)]
    [InlineData(700u, 500)]
    public void ACreditThatFallsAfterACountShowsAtOnce(uint credit, long shown)
    {
        var frame = rig.Scene.m_FRAME;
        // Needed because in the demonstration the scores show 0, as the next test checks.
        rig.Scene.m_iPlayMode = ePLAYMODE.PLAYMODE_GAME;
        frame.SetScore(T_SCORE.TS_CREDIT, 500, bImmediate: true);
        // A fall to 300 shows at once. A rise to 700 starts a count, and as no frame has run
        // since, 500 is still shown.
        frame.SetScore(T_SCORE.TS_CREDIT, credit);
        Assert.Equal(shown, frame.GetScore(T_SCORE.TS_CREDIT)!.Shown);
    }

    [Fact]
    public void TheDemonstrationShowsNaughtOnEveryScore()
    {
        var frame = rig.Scene.m_FRAME;
        frame.SetScore(T_SCORE.TS_GIFT, 900, bImmediate: true);
        Assert.Equal(0, frame.GetScore(T_SCORE.TS_GIFT)!.Shown);
    }

    [Theory]
    [InlineData("{0:D2}", 7, "07")]
    [InlineData("{0}", 7, "7")]
    [InlineData("x{0:D3}y", 42, "042")]
    [InlineData("{0,3}", 5, "5")]
    [InlineData("{{0}}{0:D2}", 7, "007")]
    [InlineData("{0}{0:D2}", 3, "303")]
    public void AFormatShowsItsDigits(string format, uint value, string digits)
    {
        // Only digits have images, so letters, braces and padding leave no trace. Doubled braces
        // stand for literal ones, so "{{0}}{0:D2}" with 7 gives "{0}07" and draws 007.
        var score = rig.Scene.m_FRAME.GetScore(T_SCORE.TS_SPIN)!;
        score.SetFormatString(format);
        score.SetAniType(T_NUMBER_ANIMATION.TNA_NONE);
        score.SetNumber(value);
        rig.Step();

        Assert.Equal(digits, DrawnDigits());
    }

    [Theory]
    [InlineData("{0")]
    [InlineData("0}")]
    [InlineData("{0:Q}")]
    [InlineData("{1}")]
    public void AMalformedFormatIsLoggedAndItsDisplayDrawsNothing(string format)
    {
        var score = rig.Scene.m_FRAME.GetScore(T_SCORE.TS_SPIN)!;
        // The format is the last of the comma-separated fields. Loading has to survive a bad one:
        // the warning quotes it, and the display stays empty even after it gets a number.
        score.Load(new CXStringParser($"287, 1218, 0, 30, image/number/jade.anf, {format}", ','));
        score.SetNumber(7);
        rig.Step();

        Assert.Contains(rig.Client.Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(format, StringComparison.Ordinal));
        Assert.Equal("", DrawnDigits());
    }

    /// <summary>
    /// Picks the images of the spin score's number set and joins the last characters of their
    /// names, which are the digits, in drawing order. It gives an empty string when none is drawn.
    /// </summary>
    string DrawnDigits() =>
        string.Concat(rig.Client.DrawnImages().Where(image => image.StartsWith("num_jade")).Select(image => image[^1]));
}
