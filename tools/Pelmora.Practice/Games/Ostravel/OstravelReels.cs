namespace Pelmora.Practice;

enum SeaSymbol { None, Shell, Fish, Crab, Buoy, Anchor, Dolphin, Kraken, Whale, Shark, Firebird, Thunder, Goddess }

/// <summary>The run of equal symbols from the left of one line, and what it pays.</summary>
readonly record struct SeaRun(SeaSymbol Symbol, int Line, int Count, int Prize);

/// <summary>Ostravel's strips and pay table, and the search for stops that show a wanted result. The baker compiles this file too.</summary>
static class OstravelReels
{
    public const int Reels = 4, Lines = 3, MiddleLine = 1;

    static readonly byte[][] Strips =
    [
        [3, 5, 2, 6, 3, 7, 6, 5, 8, 7, 4, 2, 1, 4, 6, 8, 3, 5, 2, 7, 3, 2, 12, 3, 2, 9, 6, 4, 5, 8,
            7, 2, 3, 6, 5, 4, 2, 1, 4, 6, 8, 3, 5, 10, 3, 2, 7, 4, 2, 3, 6, 4, 5, 8, 7, 4, 2],
        [2, 3, 1, 4, 10, 5, 3, 1, 2, 4, 12, 2, 3, 1, 2, 3, 7, 6, 1, 2, 3, 5, 4, 8, 5, 2, 3, 1, 4, 2, 5, 4, 8, 9, 7, 6],
        [3, 2, 4, 7, 5, 2, 1, 3, 2, 4, 1, 5, 6, 1, 3, 2, 4, 1, 5, 6, 1, 8, 10, 3, 2, 4, 7, 5, 9, 3, 6, 2, 12, 1, 3, 2, 4],
        [4, 2, 3, 1, 6, 2, 5, 6, 4, 2, 3, 1, 6, 2, 5, 9, 3, 5, 7, 8, 3, 6, 4, 2, 3, 5, 7, 8, 4, 2, 3, 10, 4, 7, 2, 12, 4, 2, 3, 5, 7, 8],
    ];

    static readonly Dictionary<SeaSymbol, (int Three, int Four, int MiddleThree, int MiddleFour)> Pays = new()
    {
        [SeaSymbol.Shell] = (500, 2000, 500, 2000),
        [SeaSymbol.Fish] = (100, 300, 100, 300),
        [SeaSymbol.Crab] = (200, 500, 200, 500),
        [SeaSymbol.Buoy] = (200, 600, 200, 600),
        [SeaSymbol.Anchor] = (300, 1000, 300, 1000),
        [SeaSymbol.Dolphin] = (500, 2000, 500, 10000),
        [SeaSymbol.Kraken] = (1000, 3000, 1000, 15000),
        [SeaSymbol.Whale] = (1000, 3000, 1000, 15000),
        [SeaSymbol.Shark] = (2000, 10000, 10000, 20000),
        [SeaSymbol.Firebird] = (2000, 10000, 15000, 20000),
        [SeaSymbol.Goddess] = (3000, 10000, 5000, 20000),
    };

    /// <summary>A reel's stop is the strip index on the top line.</summary>
    public static SeaSymbol SymbolAt(int[] stops, int reel, int line) => (SeaSymbol)Strips[reel][(stops[reel] + line) % Strips[reel].Length];

    /// <summary>The runs that pay, top line first.</summary>
    public static SeaRun[] Wins(int[] stops) => [.. Enumerable.Range(0, Lines).Select(line => Run(stops, line)).Where(run => run.Prize > 0)];

    /// <summary>Stops at which exactly so many lines pay.</summary>
    public static int[] Paying(Random random, int lines) => Search(() => Anywhere(random), stops => Wins(stops).Length == lines);

    /// <summary>Stops at which this run is the only win.</summary>
    public static int[] Showing(Random random, SeaSymbol symbol, int count, int line) => Search<int[]>(
        () => [.. Anywhere(random).Select((stop, reel) => reel < count ? StopFor(random, reel, symbol, line) : stop)],
        stops => Wins(stops) is [var only] && only.Count == count && only.Line == line);

    /// <summary>The same stops with one of the first three reels turned so that nothing pays.</summary>
    public static int[] Spoiled(Random random, int[] win, int reel) => Search<int[]>(
        () => [.. win[..reel], random.Next(Strips[reel].Length), .. win[(reel + 1)..]],
        stops => Wins(stops).Length == 0);

    static SeaRun Run(int[] stops, int line)
    {
        SeaSymbol symbol = SymbolAt(stops, 0, line);
        int count = Enumerable.Range(0, Reels).TakeWhile(reel => SymbolAt(stops, reel, line) == symbol).Count();
        var pay = Pays[symbol];
        return new SeaRun(symbol, line, count, count switch
        {
            3 => line == MiddleLine ? pay.MiddleThree : pay.Three,
            4 => line == MiddleLine ? pay.MiddleFour : pay.Four,
            _ => 0,
        });
    }

    static int[] Anywhere(Random random) => [.. Strips.Select(strip => random.Next(strip.Length))];

    static int StopFor(Random random, int reel, SeaSymbol symbol, int line)
    {
        byte[] strip = Strips[reel];
        return Search(() => random.Next(strip.Length), stop => strip[(stop + line) % strip.Length] == (byte)symbol);
    }

    static T Search<T>(Func<T> draw, Func<T, bool> fits)
    {
        const int Patience = 1_000_000;
        return Enumerable.Range(0, Patience).Select(_ => draw()).First(fits);
    }
}
