/*
 * Checks the rules of the Tirvane game as plain functions, with no client or server running: which
 * cells a line lights, how coins fly and what they hit, which fanfare a win gets and how a record
 * is read. Lines are written as four letters, one per reel, which Line turns into a PayLine. Fly
 * follows a coin path tick by tick so that its places can be compared with fixed tables.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Tirvane;

namespace Pelmora.Client.Tests.Tirvane;

public class RuleTests
{
    /// <summary>
    /// The position of a letter is the numeric value of its Symbol, so J is 0, 7 is 7 and 3 is 10.
    /// Line and the drawing test both convert through this string, so its order must match the
    /// enum.
    /// </summary>
    const string Letters = "JCPWBTS7123";

    // Per reel: w the win animation, p the plain highlight, c the joker change, a dot nothing.
    [Theory]
    [InlineData("7777", "wwww")]
    [InlineData("JJJJ", "wwww")]
    [InlineData("JTTT", "c...")]
    [InlineData("33J3", "..c.")]
    [InlineData("JPPP", ".www")]
    [InlineData("PJPP", "....")]
    [InlineData("CCPW", "ww..")]
    [InlineData("CPWC", "w..w")]
    [InlineData("JCCC", ".www")]
    [InlineData("JCCJ", "....")]
    [InlineData("BBBC", "pppw")]
    [InlineData("1112", "www.")]
    [InlineData("1211", "pppp")]
    [InlineData("1122", "pppp")]
    [InlineData("123J", "ppp.")]
    [InlineData("1J23", "....")]
    [InlineData("TCTT", "p.pp")]
    [InlineData("TTSS", "pppp")]
    [InlineData("JTJT", "....")]
    [InlineData("JJJC", "pppw")]
    [InlineData("C77C", "wppw")]
    [InlineData("37ST", "....")]
    public void ALineLightsItsWinningCells(string symbols, string expected)
    {
        char[] shown = [.. "...."];
        // The value of Kind indexes "wpc", so 0, 1 and 2 stand for win, plain and joker change.
        // Cells are placed by reel, so their order does not matter here; reels without a cell keep
        // the dot.
        foreach (var cell in Line(symbols).Highlights(jokerChanged: false, new CellHighlight[4]))
            shown[cell.Reel] = "wpc"[(int)cell.Kind];

        Assert.Equal(expected, new string(shown));
        Assert.Equal(symbols == "37ST", Line(symbols).IsFever);
    }

    /// <summary>
    /// Order matters in this test. In C121 the three bars form one group, drawn from reel 3 down to
    /// reel 1, and the cherry on reel 0 follows as a group of its own.
    /// </summary>
    [Theory]
    [InlineData("TTSS", "S3 S2 T1 T0")]
    [InlineData("C77C", "72 71 C3 C0")]
    [InlineData("77JJ", "J3 J2 71 70")]
    [InlineData("C121", "13 22 11 C0")]
    [InlineData("TJTT", "T3 T2 T1 T0")]
    public void CellsAreDrawnGroupByGroupFromTheLastReel(string symbols, string expected)
    {
        var cells = Line(symbols).Highlights(jokerChanged: true, new CellHighlight[4]).ToArray();
        Assert.Equal(expected, string.Join(' ', cells.Select(cell => $"{Letters[(int)cell.Symbol]}{cell.Reel}")));
    }

    [Fact]
    public void EveryCoinPathReachesTheItemsOnItsTick()
    {
        (int Path, int Tick)[] expected =
        [
            (125, 231), (135, 164), (150, 237), (165, 284), (175, 212), (185, 269), (200, 210), (215, 234), (225, 195), (235, 279),
            (250, 230), (265, 180), (275, 206), (285, 166), (300, 232), (315, 267), (325, 200), (335, 164), (350, 184), (365, 290),
            (375, 245), (385, 200), (400, 164), (415, 232), (425, 231), (435, 194), (450, 175), (465, 190), (475, 191), (485, 276),
            (500, 252), (515, 212), (525, 169), (535, 248), (550, 200), (565, 164), (575, 224), (585, 254), (600, 269), (615, 164),
            (625, 228),
        ];
        // Tries the starts from -2 to 586. Many of them share a path, so Distinct leaves one of
        // each, and ToDictionary would throw if two different paths had the same StartY.
        var flights = Enumerable.Range(-2, 589).Select(CoinPaths.From).Distinct().ToDictionary(path => path.StartY, Fly);

        // The first place in a flight belongs to tick 1, so the index gets 1 added. A coin that
        // never reached x 490 would give -1 + 1 = 0.
        Assert.Equal(expected, flights.Select(flight => (flight.Key, flight.Value.FindIndex(place => place.X >= 490) + 1)));
        var heights = flights.Values.SelectMany(flight => flight).Select(place => place.Y).ToList();
        Assert.Equal((-10, 720), (heights.Min(), heights.Max()));
        Assert.Equal([165, 235, 365, 485], flights.Where(flight => flight.Value[^1].X <= 599).Select(flight => flight.Key));
        // Pairs on either side of a boundary: a start at 69 takes the path from 125, and one at 70
        // the path from 135.
        Assert.Equal([125, 135, 285, 300, 615, 625], new[] { 69, 70, 229, 230, 559, 560 }.Select(y => CoinPaths.From(y).StartY));
        Assert.Equal([(3, -3), (3, 0)], new[] { 105, 106 }.Select(CoinPaths.From(470).Step));
    }

    /// <summary>
    /// Neighbouring values pin the edges of the bands: with the scroll at 3, y 364 belongs to item
    /// 3 and y 365 to item 4.
    /// </summary>
    [Theory]
    [InlineData(700, 60, 2)]
    [InlineData(700, 53, 0)]
    [InlineData(700, 701, 7)]
    [InlineData(700, 702, 0)]
    [InlineData(3, 364, 3)]
    [InlineData(3, 365, 4)]
    [InlineData(-160, 0, 2)]
    public void ACoinHitsTheBandThatHoldsIt(int scroll, int y, int item) => Assert.Equal(item, ItemBands.ItemAt(scroll, y));

    /// <summary>
    /// The cases sit in pairs around the limits. At 400 show ticks a total of 300000 gives clip 42
    /// and 299999 gives 21, while 2450 show ticks give 23 for the same 300000.
    /// </summary>
    [Theory]
    [InlineData(2450, 300000, 0, false, 0, 23)]
    [InlineData(400, 300000, 0, false, 0, 42)]
    [InlineData(400, 299999, 0, false, 0, 21)]
    [InlineData(400, 50000, 0, false, 0, 15)]
    [InlineData(400, 20001, 1, false, 0, 6)]
    [InlineData(400, 20000, 1, false, 0, 26)]
    [InlineData(400, 20000, 0, false, 740, 6)]
    [InlineData(400, 1999, 0, true, 740, 30)]
    [InlineData(400, 999, 0, false, 501, 1)]
    [InlineData(400, 1000, 0, false, 501, 31)]
    [InlineData(400, 2000, 0, true, 500, 3)]
    [InlineData(400, 9999, 1, false, 0, 4)]
    [InlineData(400, 10000, 0, false, 0, 5)]
    public void TheFanfareSuitsTheWin(int showTicks, int total, int givewin, bool fever, int title, int clip) =>
        Assert.Equal(clip, (int)WinSounds.For(showTicks, total, givewin, fever, title));

    [Fact]
    public void ARecordIsReadInWireOrder()
    {
        var buffer = new ByteBuffer();
        // The numbers 1 to 90 fill two records of 45 fields, so a value tells its own place in the
        // stream.
        buffer.SetBuffer([.. Enumerable.Range(1, 90).SelectMany(BitConverter.GetBytes)]);
        var r = new sSPIN_DATA();
        r.Init();
        r.Read(buffer);
        // The second read has to yield 46 to 90. That holds only if the first took exactly 45
        // numbers and the second replaced the values instead of adding to them.
        r.Read(buffer);

        int[] values =
        [
            r.WinSum, r.standdardflag, r.total, r.givewin, r.imsidatat, r.dragAmsi, r.Value1, r.Value2, r.Value3, r.Value4, r.imsiWinSum,
            r.imsiWinSum1, r.imsisave, r.JumSuTurn, .. r.mid, .. r.Win, .. r.series, .. r.Fever, .. r.hint, r.imsieffect, r.ActionTirvane,
        ];
        Assert.Equal(Enumerable.Range(46, 45), values);
    }

    static PayLine Line(string letters)
    {
        // IndexOf gives -1 for a letter outside Letters, which the cast would pass on as an
        // undefined Symbol, so test lines must keep to those letters.
        Symbol[] symbols = [.. letters.Select(letter => (Symbol)Letters.IndexOf(letter))];
        return new PayLine(symbols[0], symbols[1], symbols[2], symbols[3]);
    }

    static List<(int X, int Y)> Fly(CoinPath path)
    {
        List<(int X, int Y)> places = [];
        var (x, y) = (0, path.StartY);
        // Runs 301 ticks, past the slowest arrival in the table at tick 290.
        for (int tick = 1; tick <= 301; tick++)
        {
            var (dx, dy) = path.Step(tick);
            // Adds the step to the running position and stores the result, so the start itself is
            // not in the list.
            places.Add((x += dx, y += dy));
        }
        return places;
    }
}
