namespace Pelmora.Practice.Quenmar;

/// <summary>The strips, a letter for each symbol, and what their rows pay.</summary>
static class Reels
{
    public const int Count = 4, Lines = 3, Length = 23;
    public const int Normal = 0, Colours = 1, Bars = 2;

    /// <summary>Quenmar, cherry, orange, watermelon, bell, target, star, seven and the three bars, in the order of their numbers.</summary>
    const string Symbols = "QCOWBTS7123";
    const char Wild = 'Q', Cherry = 'C';
    const int FourWilds = 1250, FourMixedBars = 20, ThreeMixedBars = 5, EndCherry = 2;

    static readonly string[][] Strips =
    [
        ["QOW2O73OB1WCS2BSQ1TB7W3", "WQ2WBO1C7S3CT71OB3T72CO", "QC3TSO71SB2WCBO3STC17W2", "TQ1TW72OSOW1BT3C72BSW3B"],
        [Repeat("7ST"), Repeat("S7T"), Repeat("T7S"), Repeat("7ST")],
        [Repeat("321"), Repeat("231"), Repeat("132"), Repeat("321")],
    ];

    /// <summary>In bets. A family that pays for a pair also pays for any three; the others need neighbours.</summary>
    static readonly (char Symbol, int Pair, int Three, int Four)[] Pays =
    [
        ('C', 4, 10, 20), ('O', 0, 5, 20), ('W', 0, 8, 20), ('B', 0, 10, 40),
        ('T', 2, 20, 100), ('S', 3, 25, 200), ('7', 5, 30, 320),
        ('1', 0, 25, 150), ('2', 0, 40, 250), ('3', 0, 50, 400),
    ];

    /// <summary>The symbols on line 0 (top), 1 or 2.</summary>
    public static string Row(int set, int[] stops, int line) =>
        string.Concat(stops.Select((stop, reel) => Strips[set][reel][(stop + Length + 1 - line) % Length]));

    /// <summary>Stops that show a row on a line of the normal strips.</summary>
    public static int[] StopsFor(string row, int line) =>
        [.. row.Select((symbol, reel) => (Strips[Normal][reel].IndexOf(symbol) + Length - 1 + line) % Length)];

    public static int[] Numbers(string row) => [.. row.Select(symbol => Symbols.IndexOf(symbol))];

    public static int Wilds(string row) => row.Count(Wild);

    /// <summary>The best pattern of a row, in bets.</summary>
    public static int Pay(string row) =>
        Wilds(row) == Count ? FourWilds : Math.Max(Pays.Max(family => Pay(row, family)), PayMixedBars(row));

    static int Pay(string row, (char Symbol, int Pair, int Three, int Four) family)
    {
        int count = row.Count(family.Symbol);
        bool left = row[0] == family.Symbol, right = row[^1] == family.Symbol;
        return count switch
        {
            4 => family.Four,
            3 when row.Contains(Wild) => family.Four,
            3 when family.Pair > 0 || left != right => family.Three,
            2 when left && right => family.Pair,
            _ when family.Symbol == Cherry => left || right ? EndCherry : 0,
            2 when (left && row[1] == family.Symbol) || (right && row[2] == family.Symbol) => family.Pair,
            _ => 0,
        };
    }

    static int PayMixedBars(string row) =>
        !IsBar(row[1]) || !IsBar(row[2]) ? 0 : row.Count(IsBar) switch { 4 => FourMixedBars, 3 => ThreeMixedBars, _ => 0 };

    static bool IsBar(char symbol) => symbol is '1' or '2' or '3';

    static string Repeat(string symbols) => string.Concat(Enumerable.Range(0, Length).Select(i => symbols[i % symbols.Length]));
}
