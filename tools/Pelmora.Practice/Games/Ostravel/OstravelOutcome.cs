namespace Pelmora.Practice;

enum OutcomeKind { None, BasePrize, ReelPrize, HighStart, HighShare, HighData, HighEnd }

/// <summary>The sign pictures and the requested moving objects, as bg.cfg numbers them.</summary>
enum SkySign { Sun, Moon, Rainbow, Aurora, StormEye, Comet, GhostShip, Waterspout, Kraken, Fireworks, Temple }

enum SeaVisitor { None, Shark, Firebird, Goddess, Whale, Dolphins, Gulls, Lanterns, Jellyfish, GoldenFish, Fins }

sealed record SeaWeather(SkySign Sign, bool Night = false, bool DarkSea = false, int Rain = 0, int Thunder = 0)
{
    public static readonly SeaWeather Fair = new(SkySign.Sun);
    public static readonly SeaWeather Rainbow = new(SkySign.Rainbow);
    public static readonly SeaWeather Temple = new(SkySign.Temple);
    public static readonly SeaWeather Shower = new(SkySign.Waterspout, Rain: 1);
    public static readonly SeaWeather Deep = new(SkySign.Kraken, DarkSea: true, Rain: 1);
    public static readonly SeaWeather Squall = new(SkySign.StormEye, DarkSea: true, Rain: 1, Thunder: 1);
    public static readonly SeaWeather Tempest = new(SkySign.GhostShip, Night: true, DarkSea: true, Rain: 2, Thunder: 2);
    public static readonly SeaWeather Moonlit = new(SkySign.Moon, Night: true, DarkSea: true);
    public static readonly SeaWeather Aurora = Moonlit with { Sign = SkySign.Aurora };
    public static readonly SeaWeather Comet = Moonlit with { Sign = SkySign.Comet };
    public static readonly SeaWeather Festival = Moonlit with { Sign = SkySign.Fireworks };
}

/// <summary>Where the reels stop, and the scenery meanwhile. Its wins are read off the stops. The baker compiles this file too.</summary>
sealed record OstravelOutcome(int[] Stops, SeaWeather Weather)
{
    const int GroupSize = 4;

    public SeaRun[] Wins { get; } = OstravelReels.Wins(Stops);

    public int Total => Wins.Sum(win => win.Prize);

    public OutcomeKind Kind { get => field == OutcomeKind.None && Total > 0 ? OutcomeKind.BasePrize : field; init; }

    /// <summary>The one reel that turns, in an auto-hold spin.</summary>
    public int? LoneReel { get; init; }

    public SeaVisitor Visitor { get; init; }

    /// <summary>The win of each line; an empty run where a line pays nothing.</summary>
    public SeaRun[] ByLine => [.. Enumerable.Range(0, OstravelReels.Lines).Select(line => Wins.FirstOrDefault(win => win.Line == line))];

    /// <summary>Line by line, 1 for each cell that is part of a win.</summary>
    public byte[] WinningCells => [.. ByLine.SelectMany(run => Enumerable.Range(0, OstravelReels.Reels).Select(reel => Flag(reel < run.Count)))];

    /// <summary>The 64-byte outcome record.</summary>
    public byte[] ToBytes() =>
    [
        .. Unused(8),
        .. ByLine.SelectMany(run => Word(run.Prize)), .. Word(Total),
        .. Unused(1), (byte)Kind,
        .. Stops.Select(stop => (byte)stop),
        .. WinningCells,
        (byte)(LoneReel + 1 ?? 0), .. Unused(2),
        .. ByLine.Select(run => (byte)run.Symbol), .. ByLine.Select(run => (byte)run.Count), .. Unused(3),
        (byte)(Flag(Weather.Night) | Flag(Weather.DarkSea) << 1), (byte)Weather.Rain, (byte)Weather.Thunder,
        (byte)Visitor, 0, Visitor == SeaVisitor.None ? (byte)0 : (byte)GroupSize, 0,
        (byte)Weather.Sign,
        .. Unused(10),
    ];

    static byte Flag(bool value) => value ? (byte)1 : (byte)0;

    static byte[] Word(int value) => [(byte)value, (byte)(value >> 8)];

    static byte[] Unused(int size) => new byte[size];
}

/// <summary>Makes outcomes to order, under the weather last set.</summary>
sealed class OstravelDealer(Random random)
{
    public SeaWeather Weather { get; set; } = SeaWeather.Fair;

    public OstravelDealer Under(SeaWeather weather)
    {
        Weather = weather;
        return this;
    }

    public OstravelOutcome Loss(SeaVisitor visitor = SeaVisitor.None) => new(OstravelReels.Paying(random, 0), Weather) { Visitor = visitor };

    public OstravelOutcome TwoLines() => new(OstravelReels.Paying(random, 2), Weather) { Visitor = SeaVisitor.GoldenFish };

    public OstravelOutcome Win(SeaSymbol symbol, int count, int line = OstravelReels.MiddleLine, OutcomeKind kind = OutcomeKind.None) =>
        new(OstravelReels.Showing(random, symbol, count, line), Weather) { Kind = kind, Visitor = HeraldOf(symbol) };

    /// <summary>A near miss, and the auto-hold spin of one of the first three reels that completes it.</summary>
    public OstravelOutcome[] SecondChance(SeaSymbol symbol, int reel)
    {
        OstravelOutcome win = Win(symbol, OstravelReels.Reels) with { LoneReel = reel };
        return [new(OstravelReels.Spoiled(random, win.Stops, reel), Weather), win];
    }

    static SeaVisitor HeraldOf(SeaSymbol symbol) => symbol switch
    {
        SeaSymbol.Dolphin => SeaVisitor.Dolphins,
        SeaSymbol.Kraken => SeaVisitor.Jellyfish,
        SeaSymbol.Whale => SeaVisitor.Whale,
        SeaSymbol.Shark => SeaVisitor.Shark,
        SeaSymbol.Firebird => SeaVisitor.Firebird,
        SeaSymbol.Goddess => SeaVisitor.Goddess,
        _ => SeaVisitor.None,
    };
}
