namespace Pelmora.Client.Games.Quenmar;

/// <summary>What the ticker says. The blanks centre each text on the glass.</summary>
public static class TickerTexts
{
    public const string Jackpot = "당첨 Quenmar잭팟";
    public const string AllColourChance = " 올칼라  '찬스' ";
    public const string AllBarChance = "  올바  '찬스' ";

    static readonly string[] FeverLines = [" 상단휘버  '찬스' ", " 센터휘버  '찬스' ", " 하단휘버  '찬스' "];

    /// <summary>Four Quenmar symbols on the top, bottom and centre line of the normal strips.</summary>
    static readonly int[][] JackpotStops = [[22, 0, 22, 0], [1, 2, 1, 2], [0, 1, 0, 1]];

    /// <summary>Whose text wins: pattern codes, and the two-digit markers of a four whose code may since have been replaced.</summary>
    static readonly int[] Precedence =
    [
        824, 825, 924, 925, 1024, 1025, 725, 71, 625, 724, 61, 525, 624, 51,
        524, 814, 815, 834, 835, 914, 915, 934, 935, 1014, 1015, 1034, 1035, 715, 70,
        735, 714, 72, 635, 734, 62, 615, 634, 60, 535, 614, 52, 515, 534, 50,
    ];

    /// <summary>The code whose text a marker shows.</summary>
    static readonly Dictionary<int, int> Markers = new()
    {
        [50] = 514,
        [51] = 524,
        [52] = 534,
        [60] = 614,
        [61] = 625,
        [62] = 634,
        [70] = 714,
        [71] = 724,
        [72] = 734,
    };

    static readonly Dictionary<int, string> ByCode = Index(
        (Symbol.Cherry, [1], ["  상단 체리 ", "  센터 체리 ", "  하단 체리 "]),
        (Symbol.Cherry, [2], ["  상단 체리 2", "  센터 체리 2", "  하단 체리 2"]),
        (Symbol.Cherry, [3], ["  상단 체리 3", "  센터 체리 3", "  하단 체리 3"]),
        (Symbol.Cherry, [4, 5], [" 상단  포  체리", " 센터  포  체리", " 하단  포  체리"]),
        (Symbol.Orange, [3], ["  상단 오렌지", "  센터 오렌지", "  하단 오렌지"]),
        (Symbol.Orange, [4, 5], [" 상단 포 오렌지", " 센터 포 오렌지", " 하단 포 오렌지"]),
        (Symbol.Watermelon, [3], ["   상단  수박", "   센터  수박", "   하단  수박"]),
        (Symbol.Watermelon, [4, 5], [" 상단  포  수박", " 센터  포  수박", " 하단  포  수박"]),
        (Symbol.Bell, [3], ["     상단 벨", "     센터 벨", "     하단 벨"]),
        (Symbol.Bell, [4, 5], ["  상단  포  벨", "  센터  포  벨", "  하단  포  벨"]),
        (Symbol.Target, [2], ["  상단 타겟 2", "  센터 타겟 2", "  하단 타겟 2"]),
        (Symbol.Target, [3], ["   상단  타겟", "   센터  타겟", "   하단  타겟"]),
        (Symbol.Target, [4, 5], [" 상단  포  타겟", " 센터  포  타겟", " 하단  포  타겟"]),
        (Symbol.Star, [2], ["  상단 스타 2", "  센터 스타 2", "  하단 스타 2"]),
        (Symbol.Star, [3], ["    상단 스타", "   센터  스타", "    하단 스타"]),
        (Symbol.Star, [4], [" 상단  포  스타", " 센터  포  스타", " 하단  포  스타"]),
        (Symbol.Star, [5], [" 상단  포  스타", " 센터  포  스타 ", " 하단  포  스타"]),
        (Symbol.Seven, [2], ["  상단 세븐 2", "  센터 세븐 2", "  하단 세븐 2"]),
        (Symbol.Seven, [3], ["   상단  세븐", "   센터  세븐", "   하단  세븐"]),
        (Symbol.Seven, [4, 5], [" 상단  포  세븐", " 센터  포  세븐", " 하단  포  세븐"]),
        (Symbol.SingleBar, [3], ["   상단  원바", "   센터  원바", "   하단  원바"]),
        (Symbol.SingleBar, [4, 5], [" 상단  원  포바", " 센터  원  포바", " 하단  원  포바"]),
        (Symbol.DoubleBar, [3], ["   상단  투바", "   센터  투바", "   하단  투바"]),
        (Symbol.DoubleBar, [4, 5], [" 상단  투  포바", " 센터  투  포바", " 하단  투  포바"]),
        (Symbol.TripleBar, [3], ["  상단 쓰리바", "  센터 쓰리바", "  하단 쓰리바"]),
        (Symbol.TripleBar, [4, 5], [" 상단 쓰리 포바", " 센터 쓰리 포바", " 하단 쓰리 포바"]),
        (Pattern.MixedBars, [3], ["   상단  잡바", "   센터  잡바", "   하단  잡바"]),
        (Pattern.MixedBars, [0], [" 상단  포  잡바", " 센터  포  잡바", " 하단  포  잡바"]));

    /// <summary>Every character that the ticker can show.</summary>
    public static readonly string Characters = string.Concat(
        new[] { Jackpot, AllColourChance, AllBarChance, Banner(0), "0123456789-" }.Concat(FeverLines).Concat(ByCode.Values)
            .SelectMany(text => text).Distinct());

    public static string Banner(int jackpotPoints) => $"대박의 꿈..   Quenmar 게임랜드   잭팟 {jackpotPoints}";

    /// <summary>The text for a fever chance on line 1, 2 or 3; null for any other number.</summary>
    public static string? FeverLine(int line) => line is >= 1 and <= Strips.Lines ? FeverLines[line - 1] : null;

    /// <summary>The text for the sum of the lines' fever values; null when it names no fever.</summary>
    public static string? Chance(int feverValue) => feverValue switch
    {
        >= 20 and <= 22 or 44 => AllColourChance,
        >= 30 and <= 32 => AllBarChance,
        _ => null,
    };

    /// <summary>The text that names a win; null when its pattern has none.</summary>
    public static string? ForWin(ReadOnlySpan<int> stops, int code, int marker)
    {
        foreach (int[] jackpot in JackpotStops)
        {
            if (stops.SequenceEqual(jackpot))
                return Jackpot;
        }

        foreach (int entry in Precedence)
        {
            if (entry == code)
                break;
            if (entry == marker)
                return ByCode[Markers[marker]];
        }

        return ByCode.GetValueOrDefault(code);
    }

    static Dictionary<int, string> Index(params (Symbol Family, int[] Kinds, string[] Lines)[] rows) =>
        (from row in rows
         from kind in row.Kinds
         from line in Enum.GetValues<Line>()
         select (new Pattern((PatternKind)kind, Cells.None).Code(row.Family, line), row.Lines[(int)line])).ToDictionary();
}
