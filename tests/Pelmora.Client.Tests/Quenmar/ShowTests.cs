/*
 * Checks which show follows a win and how its pictures, sounds and state change tick by tick. Some
 * tests start a spin, overwrite its record through QuenmarRig.Spin and step the whole machine to a
 * given state. Others call one show routine directly, where Record runs it as a series of drawn
 * ticks and keeps the chosen picture names of each. Expected numbers are tick counts, so a step
 * added to or dropped from a routine shifts them.
 */
using Pelmora.Client.Games.Quenmar;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class ShowTests : IDisposable
{
    /// <summary>
    /// Stop positions, one for each reel, rather than symbols. Plain has the same stops as the
    /// rig's losing record.
    /// </summary>
    static readonly int[] FourQuenmars = [22, 0, 22, 0], ThreeBars = [9, 6, 7, 0], Plain = [7, 4, 4, 18];

    readonly QuenmarRig rig = new(credit: 10_000);

    CQuenmarMain Main => rig.Main;

    /// <summary>
    /// The columns are win, stops, jackpot value, series, show and its ticks. Neighbouring rows
    /// mark the limits: 32,000 gets HighShow and 31,999 MidShow, while 9999 gets LowShow with
    /// ThreeBars and no show with Plain. At a jackpot value of 201 the series picks between
    /// FireShow and QuenmarShow.
    /// </summary>
    public static TheoryData<int, int[], int, int, int, int> Choices => new()
    {
        { 100_000, FourQuenmars, 201, 0, CQuenmarMain.FireShow, 2050 },
        { 100_000, FourQuenmars, 201, 1, CQuenmarMain.QuenmarShow, 2050 },
        { 32_000, Plain, 200, 0, CQuenmarMain.HighShow, 1450 },
        { 31_999, Plain, 0, 0, CQuenmarMain.MidShow, 1300 },
        { 19_999, Plain, 0, 0, CQuenmarMain.LowShow, 1100 },
        { 9999, ThreeBars, 0, 0, CQuenmarMain.LowShow, 1100 },
        { 9999, Plain, 0, 0, CQuenmarMain.CountingUp, -1 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void TheOutcomePicksAShowOfFixedLength(int win, int[] stops, int jackpot, int series, int show, int ticks)
    {
        rig.Spin(data =>
        {
            stops.CopyTo(data.Array, 0);
            (data.Win[0], data.WinSum, data.jackValue, data.Seriescount) = (win, win, jackpot, series);
            data.jackpottrue = jackpot > 200 ? 1 : 0;
        });
        // Spin has already run tick 1, so this stops at tick 253. SpinEnd must go out on tick 254,
        // when the last reel has settled.
        rig.Tick(252);
        Assert.Equal(0, rig.Requests(QuenmarMachine.SpinEnd));
        rig.Tick();
        Assert.Equal(1, rig.Requests(QuenmarMachine.SpinEnd));

        rig.TickUntil(() => Main.ActionState != CQuenmarMain.Evaluating);
        Assert.Equal(show, Main.ActionState);
        // The change to CountingUp shows one tick after the show's own length, so 2050 is seen as
        // 2051. The -1 of the row without a show makes 0: the machine is counting already.
        Assert.Equal(ticks + 1, rig.TickUntil(() => Main.ActionState == CQuenmarMain.CountingUp));
    }

    [Fact]
    public void AWinWaitsIsCountedIntoTheSaveAndIsHeld()
    {
        rig.Spin(data => (data.Win[1], data.WinSum, data.imsiSave) = (1500, 1500, 300));
        rig.TickUntil(() => Main.ActionState == CQuenmarMain.CountingUp);
        rig.Tick(20);
        // The digits are 104 apart and the comma adds 32, which puts the 5 at 178 + 104 + 32 =
        // 314.
        Assert.Equal(
            [("1", 178, 240), ("goma", 282, 342), ("5", 314, 240), ("0", 418, 240), ("0", 522, 240)],
            rig.Drawn.Where(image => image.Name.Length == 1 || image.Name == "goma"));

        rig.Tick(5);
        // Whatever leaves the win enters the save: 950 + 850 and later 0 + 1800 both equal the win
        // of 1500 plus the 300 saved before.
        Assert.Equal((950, 850), (Main.imsiWinSum, Main.dispSave));
        rig.Tick(95);
        Assert.Equal((0, 1800), (Main.imsiWinSum, Main.dispSave));
        Assert.Equal(51, rig.TickUntil(() => !Main.bSpinReel));
    }

    [Fact]
    public void TheLowShowsVolleysTakeTurns()
    {
        List<int> changes = [];
        for (int tick = 1; tick <= 310; tick++)
        {
            int before = Main.BoomState;
            Main.LowWin();
            if (Main.BoomState != before)
                changes.Add(tick);
        }

        // Two volleys each repeat every 120 ticks, one at 61, 181 and 301, the other at 119 and
        // 239.
        Assert.Equal([61, 119, 181, 239, 301], changes);
    }

    [Fact]
    public void TheHighShowFiresItsGunAndThenFlickersItsLights()
    {
        Main.jpState = 0;
        string[][] ticks = Record(Main.HighWin, 360, name => name.StartsWith("gun") || name.StartsWith("light"));

        Assert.Equal(["gun_02", "gun_19", ""], At(ticks, 1, 270, 271));
        // A light frame lasts five ticks, so step 0 is read at tick 272 and step 17 at 357. The
        // picture at index 1 carries the frame number in its last two characters.
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 9, 10, 11, 11, 9, 10, 11],
            Enumerable.Range(0, 18).Select(step => int.Parse(ticks[272 + 5 * step][1][^2..])));
    }

    [Fact]
    public void TheGunSkipsAFrameThatOnlyTheFireHas()
    {
        (Main.jpState, Main.jackCount, Main.jackimsi1) = (0, 1001, 22);
        string[][] ticks = Record(Main.JackPotinFun, 11, name => name.StartsWith("gun") || name.StartsWith("neon"));

        // The range excludes its end, so these are ticks 1 to 10; tick 11 brings the neon.
        Assert.All(ticks[1..11], Assert.Empty);
        Assert.StartsWith("neon", Assert.Single(ticks[11]));
    }

    [Theory]
    [InlineData(1, 0, 30, 181, 2, 7)]
    [InlineData(1, 0, 40, 181, 0, 7)]
    [InlineData(1, 0, 41, 181, 1, 5)]
    [InlineData(0, 0, 20, 1106, 1, 5)]
    [InlineData(0, 1, 20, 1070, 0, 7)]
    [InlineData(0, 9, 20, 1070, 0, 7)]
    public void AFeverStartsOnTime(int curtain, int lockRand, int kind, int ticks, int strips, int firstStop)
    {
        rig.Spin(data => (data.FeverTime, data.CurttenFlag, data.LockRand, data.QuenmarSumState) = (1, curtain, lockRand, kind));
        rig.TickUntil(() => Main.CurttenOpen == 1);

        // The loop before stops with CurttenOpen at 1, when the first tick of the opening has
        // already run, hence the added 1.
        Assert.Equal(ticks, 1 + rig.TickUntil(() => Main.FeverTime == 0));
        // 7 is the first stop of the losing record and stays where the strips become 0 or 2. With
        // strips 1 the first stop becomes 5.
        Assert.Equal((strips, firstStop), (Main.ReelValue, Main.Array[0]));
        Assert.Equal(1, rig.TickUntil(() => !Main.bSpinReel));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AFeverShowFollowsASumThatNoLineWon(int feverTime, int feverStop)
    {
        // The sum is 300 but no entry of Win is set. If the fever show never ran to its end,
        // FinishSpin would fail at its tick limit.
        rig.Spin(data => (data.WinSum, data.FeverTime, data.FeverStop, data.CurttenFlag) = (300, feverTime, feverStop, 1));
        rig.FinishSpin();

        Assert.Equal((0, 0), (Main.FeverTime, Main.FeverStop));
    }

    [Theory]
    [InlineData(1, 181, 1)]
    [InlineData(0, 217, 0)]
    public void AFeverEndsAfterItsLastWinIsCounted(int curtain, int ticks, int feverLeft)
    {
        rig.Spin(data =>
        {
            (data.FeverStop, data.CurttenFlag, data.QuenmarFever, data.ReelValue) = (1, curtain, 3, 1);
            (data.imsiArray0, data.imsiArray1, data.imsiArray2, data.imsiArray3) = (1, 2, 3, 4);
            data.Win[2] = data.WinSum = 200;
        });
        rig.TickUntil(() => Main.CurttenOpen == 1);
        // DiscountTurn has reached 51 when the curtain or rock first moves, so the win has been
        // counted before the fever closes.
        Assert.Equal(51, Main.DiscountTurn);

        Assert.Equal(ticks, 1 + rig.TickUntil(() => Main.FeverStop == 0));
        Assert.Equal((0, feverLeft), (Main.ReelValue, Main.QuenmarFever));
        // The closing show puts the stops of imsiArray0 to imsiArray3 on the reels, along with
        // strips 0.
        Assert.Equal([1, 2, 3, 4], Main.Array);
        rig.FinishSpin();
    }

    [Fact]
    public void TheCurtainsAndTheLockShowTheirFramesOnTime()
    {
        Main.FeverTime = 1;
        string[][] curtain = Record(Main.CurttenOpenFun, 131, name => name.StartsWith("textile_L"));
        // Frames rise one every ten ticks, so tick 11 shows frame 2 and tick 71 frame 8. From 101
        // they fall twice as fast, 7 down to 2 in 30 ticks.
        Assert.Equal(
            ["textile_L_1", "textile_L_2", "textile_L_8", "textile_L_8", "textile_L_7", "textile_L_2", ""],
            At(curtain, 10, 11, 71, 100, 101, 130, 131));

        // The curtain run left both counters advanced, and the rock routine has to start from zero
        // to match the ticks below.
        Main.CurttenOpen = Main.CurttenDelay = 0;
        Main.LockRand = 1;
        string[][] rock = Record(Main.RockLockFun, 1000, name => name.StartsWith("ston") || name.StartsWith("key"));
        Assert.Equal(["ston0019", "ston0014", "ston0014 key&lock0015"], At(rock, 200, 248, 249));
        // The lock flickers: it is missing on tick 860 and back on 861, before the rock bursts.
        Assert.Equal(["ston0014 key&lock0008", "ston0014", "ston0014 key&lock0008", "ston_bomb0001"], At(rock, 849, 860, 861, 1000));
    }

    [Fact]
    public void TheTeasersLoop()
    {
        string[][] smoke = Record(Main.QuenmarEffect, 201, name => name.StartsWith("f_"));
        // The smoke loop has one empty tick, 197, between its last frame and the restart.
        Assert.Equal(["f_21", "f_01", "", "f_01", "f_02"], At(smoke, 96, 196, 197, 198, 201));

        string[][] carpet = Record(Main.YangEffect, 167, name => name.StartsWith("yang"));
        // Frames 5 to 59 last three ticks each, 165 in all. The restart then passes through frame
        // 4 for one tick.
        Assert.Equal(["yang0005", "yang0059", "yang0004", "yang0005"], At(carpet, 1, 165, 166, 167));

        string[][] horse = Record(Main.HorseEffect, 846, name => name.StartsWith("horse"));
        // Frames 8 to 175 last five ticks each, which makes 840. The picture then vanishes before
        // frame 7 begins the next round.
        Assert.Equal(["horse0008", "horse0175", "", "horse0007"], At(horse, 1, 840, 841, 846));

        (int Frame, int Win, int[] Clips)[] sounds =
            [(82, 0, [24]), (92, 0, [25]), (117, 0, []), (118, 0, [24]), (164, 0, [26]), (118, 1, [])];
        // Each case places the horse directly on one frame. Frame 118 plays clip 24 with no win
        // and nothing once WinSum is 1.
        Assert.All(sounds, test =>
        {
            (Main.SmogCount2, Main.SmogState2, Main.WinSum, Main.Count4) = (1, test.Frame, test.Win, Main.AddCount4);
            Assert.Equal(test.Clips, rig.ClipsOf(Main.HorseEffect));
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Joins a tick's pictures with spaces, so an empty string means that none of the chosen ones
    /// was drawn.
    /// </summary>
    static IEnumerable<string> At(string[][] record, params int[] ticks) => ticks.Select(tick => string.Join(' ', record[tick]));

    /// <summary>The chosen pictures of each tick of a routine, indexed from 1.</summary>
    string[][] Record(Action routine, int ticks, Func<string, bool> chosen) =>
    [
        [],
        .. Enumerable.Range(0, ticks).Select(_ =>
        {
            rig.Alone(routine);
            return rig.Drawn.Select(image => image.Name).Where(chosen).ToArray();
        }),
    ];
}
