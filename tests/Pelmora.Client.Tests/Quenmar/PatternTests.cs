/*
 * Checks how the machine evaluates a window of twelve symbols: the code and marker of the pattern,
 * the highlight pictures, the length and music, the ticker text and the jackpot banner. Evaluate
 * turns three four-letter rows into a ReelWindow and runs AllEffect as a drawn tick of its own,
 * without a spin. The tests set the fields AllEffect reads, such as Win, WinSum and EventFlag,
 * beforehand, then read its results from the same CQuenmarMain or from the rig's list of pictures.
 */
using Pelmora.Client.Games.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class PatternTests : IDisposable
{
    /// <summary>
    /// A letter's index is the numeric value of its Symbol, so Q is 0, C is 1 and 3 is 10. The
    /// order must follow the enum.
    /// </summary>
    const string Letters = "QCOWBTS7123";
    const string Blank = "BWBW";

    /// <summary>
    /// xUnit builds a new instance for each test, so the machine is fresh per test, but its state
    /// carries over between the cases inside one.
    /// </summary>
    readonly QuenmarRig rig = new();

    CQuenmarMain Main => rig.Main;

    /// <summary>
    /// In a code of one family, CCCC on the centre line gives 124: 1 for C, 2 for the line, 4 for
    /// the cells. Codes also depend on the ticks since rest: QQQQ on top counts at 5 but not at 4,
    /// and on the bottom at 509 but not at 510. The marker is kept apart from the code, so TTTT
    /// over 111O ends with the code 833 of the bottom line and the marker 50 of the top one.
    /// </summary>
    [Fact]
    public void TheLastMatchNamesThePattern()
    {
        (string Top, string Centre, string Bottom, int SinceRest, int Code, int Marker)[] cases =
        [
            (Blank, "QQQQ", Blank, 0, 24, 0), ("QQQQ", Blank, Blank, 4, 0, 0), ("QQQQ", Blank, Blank, 5, 14, 0),
            (Blank, Blank, "QQQQ", 509, 34, 0), (Blank, Blank, "QQQQ", 510, 0, 0), (Blank, "QQOQ", Blank, 100, 0, 0),
            (Blank, "CCCC", Blank, 100, 124, 0), (Blank, "CCCQ", Blank, 100, 125, 0), (Blank, "COCC", Blank, 100, 123, 0),
            ("CQQC", Blank, Blank, 100, 112, 0), (Blank, Blank, "OOCC", 100, 131, 0), (Blank, "OCCO", Blank, 100, 0, 0),
            (Blank, "OWOO", Blank, 100, 0, 0), (Blank, "OQOO", Blank, 100, 225, 0), ("OOOB", "COWO", Blank, 100, 213, 0),
            (Blank, "777Q", Blank, 5, 725, 71), (Blank, "777Q", Blank, 4, 723, 0), (Blank, "777Q", Blank, 510, 723, 0),
            ("777Q", Blank, Blank, 600, 715, 70), (Blank, "O77O", Blank, 100, 0, 0), (Blank, "77TT", Blank, 100, 522, 0),
            ("TTOW", Blank, Blank, 314, 512, 0), ("TTOW", Blank, Blank, 315, 0, 0), ("TOWT", Blank, Blank, 315, 512, 0),
            ("TTTT", "SSSS", Blank, 100, 514, 50), ("TTTT", Blank, "111O", 100, 833, 50), (Blank, "77OW", "111O", 100, 833, 0),
            ("1211", Blank, Blank, 100, 1110, 0), ("1211", Blank, Blank, 19, 0, 0), ("1211", Blank, Blank, 500, 0, 0),
            (Blank, Blank, "O123", 100, 1133, 0), ("1211", Blank, "O123", 100, 1110, 0), (Blank, "1231", "O123", 100, 1133, 0),
            (Blank, "1112", Blank, 100, 823, 0), ("1Q11", "3333", Blank, 100, 815, 0), ("333Q", "22Q2", Blank, 100, 925, 0),
        ];
        // 2000 is enough for a line to name its pattern. The highlight test lowers a line to 1999
        // and gets code 0.
        Main.Win.AsSpan().Fill(2000);
        Assert.All(cases, test =>
        {
            Evaluate(test.Top, test.Centre, test.Bottom, test.SinceRest);
            Assert.Equal((test.Code, test.Marker), (Main.imsiStand, Main.WinMessage));
        });
    }

    [Fact]
    public void HighlightsLieOnTheWinningCells()
    {
        // The Q that completes the row is drawn as A_C instead of C. The big picture comes first
        // because Drawn is sorted from back to front.
        Evaluate(Blank, "CCCQ", Blank);
        Assert.Equal([("c_big", 218, 138), ("C", 35, 237), ("C", 226, 237), ("C", 419, 237), ("A_C", 612, 237)], rig.Drawn);

        // Two Cs light two cells without a big picture. Nothing of the first evaluation remains,
        // since Alone begins a new drawn tick.
        Evaluate("CCOW", Blank, "7Q77");
        Assert.Equal(
            [
                ("C", 35, 110), ("C", 226, 110),
                ("7_big", 209, 133), ("7_H", 37, 370), ("A_7", 226, 370), ("7_H", 419, 370), ("7_H", 612, 370),
            ],
            rig.Drawn);

        // Below 2000 the cells still light up, each mixed bar with its own picture, but no code is
        // set.
        Main.Win[0] = 1999;
        Evaluate("1213", Blank, Blank);
        Assert.Equal([("1B", 38, 107), ("2B", 230, 107), ("1B", 423, 107), ("3B", 616, 107)], rig.Drawn);
        Assert.Equal(0, Main.imsiStand);
    }

    [Fact]
    public void TheWinSetsTheLengthAndMusicOfTheEvaluation()
    {
        (int Win, string Centre, int EventLine, int Ticks, int[] First, int[] Again)[] cases =
        [
            (1999, "111O", 0, 150, [], []), (2000, "111O", 0, 450, [12], [12]), (2500, Blank, 2, 500, [], []),
            (4999, Blank, 0, 450, [20], []), (5000, "O222", 0, 450, [12], [12]), (5000, Blank, 0, 780, [19], []),
            (10000, Blank, 0, 450, [12], [12]), (20000, Blank, 0, 500, [14], [14]), (32000, Blank, 0, 500, [35], []),
            (64000, Blank, 0, 500, [34], []), (128000, Blank, 0, 500, [33], []), (256000, Blank, 0, 500, [32], []),
            (500000, Blank, 0, 500, [16], []), (100, "QQQQ", 0, 500, [5], [5]),
        ];
        Assert.All(cases, test =>
        {
            (Main.WinSum, Main.EventFlag, Main.soricount, Main.EffectAni) = (test.Win, test.EventLine, 0, 1);
            // soricount is reset before the first run and left alone before the second, which
            // separates music played once from music that repeats: 4999 on a blank window gives
            // clip 20 and then silence, while 111O at 2000 gives clip 12 both times.
            Assert.Equal(test.First, rig.ClipsOf(() => Evaluate(Blank, test.Centre, Blank)));
            Assert.Equal(test.Again, rig.ClipsOf(() => Evaluate(Blank, test.Centre, Blank)));
            Assert.Equal(test.Ticks, Main.EffectCount);
        });
    }

    /// <summary>
    /// The marker can override the line and family in the code: 814 is announced for the top line
    /// with marker 70 and for the centre line with 71. Code 1025 gets a text of its own with that
    /// same 71. Codes 14 and 0 yield null.
    /// </summary>
    [Fact]
    public void TheTickerRanksCodesAndMarkers()
    {
        (int Code, int Marker, string? Text)[] cases =
        [
            (833, 50, " 상단  포  타겟"), (724, 61, " 센터  포  세븐"), (614, 72, " 하단  포  세븐"), (624, 61, " 센터  포  스타 "),
            (814, 70, " 상단  원  포바"), (814, 71, " 센터  포  세븐"), (1025, 71, " 센터 쓰리 포바"), (623, 0, "   센터  스타"),
            (1130, 0, " 하단  포  잡바"), (111, 0, "  상단 체리 "), (14, 0, null), (0, 0, null),
        ];
        Assert.All(cases, test => Assert.Equal(test.Text, TickerTexts.ForWin([3, 3, 3, 3], test.Code, test.Marker)));
        Assert.Equal("당첨 Quenmar잭팟", TickerTexts.ForWin([0, 1, 0, 1], 824, 0));
    }

    [Fact]
    public void TheBannerScrollsOnlyOnDrawnTicksAndRepeatsEvery2400()
    {
        (Main.TextCount1, Main.TextCount2, Main.imsijppointwin) = (0, 0, 1234567);
        // With drawing off the counter must stay at 0, so the scroll depends on drawn ticks alone.
        Main.preBeginRender(false);
        Main.JackPotMessage();
        Assert.Equal(0, Main.TextCount1);

        var text = Main.m_Parent.Children.Single(item => item.Name == "_textJackPot");
        // The opening pass takes 1199 ticks, from 592 down to -606. One full period follows: the
        // text is back at 592 at index 1199 and again at index 3599, which is 2400 later.
        int[] xs = new int[1200 + 2400];
        for (int tick = 0; tick < xs.Length; tick++)
        {
            rig.Alone(Main.JackPotMessage);
            xs[tick] = (int)text.Position.X;
        }

        static IEnumerable<int> Down(int from, int to) => Enumerable.Range(0, from - to + 1).Select(i => from - i);
        Assert.Equal([.. Down(592, -606), .. Down(592, -1107), .. Down(92, -606), -1108, 592], xs);
        rig.Client.Draw();
        Assert.Equal("대박의 꿈..   Quenmar 게임랜드   잭팟 1234567", text.Get<Engine.Graphics.TextMesh>()!.Text);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Clears the code and marker and puts Count4 the given number of ticks past AddCount4. Win,
    /// WinSum, EventFlag and soricount stay as the caller left them.
    /// </summary>
    void Evaluate(string top, string centre, string bottom, int sinceRest = 100)
    {
        (Main.imsiStand, Main.WinMessage, Main.Count4) = (0, 0, Main.AddCount4 + sinceRest);
        rig.Alone(() => Main.AllEffect(new ReelWindow(Parse(top), Parse(centre), Parse(bottom))));
    }

    static Row Parse(string row)
    {
        Symbol At(int reel) => (Symbol)Letters.IndexOf(row[reel]);
        return new Row(At(0), At(1), At(2), At(3));
    }
}
