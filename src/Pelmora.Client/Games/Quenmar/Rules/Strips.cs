/*
 * Turns the stop positions of the four reels into the symbols on view. A lookup names a strip set,
 * a reel, a stop and a distance past that stop, and wraps round the strip's end; rows are built
 * from four lookups and the window from three rows. Nothing is stored between calls, so the caller
 * passes the set in force each time.
 */
namespace Pelmora.Client.Games.Quenmar;

/// <summary>The symbols on the reels.</summary>
public static class Strips
{
    public const int Reels = 4;
    public const int Lines = 3;
    /// <summary>
    /// Must equal the innermost size of the symbol table, because positions wrap by this number
    /// before they index it.
    /// </summary>
    public const int Length = 23;

    public const int NormalSet = 0;

    /// <summary>The fever set of stars, targets and sevens.</summary>
    public const int ColourSet = 1;

    /// <summary>The fever set of bars.</summary>
    public const int BarSet = 2;

    /// <summary>Strip set, reel and position to symbol.</summary>
    static readonly int[,,] Array_Reel =
    {
        {
            { 0, 2, 3, 9, 2, 7, 10, 2, 4, 8, 3, 1, 6, 9, 4, 6, 0, 8, 5, 4, 7, 3, 10 },
            { 3, 0, 9, 3, 4, 2, 8, 1, 7, 6, 10, 1, 5, 7, 8, 2, 4, 10, 5, 7, 9, 1, 2 },
            { 0, 1, 10, 5, 6, 2, 7, 8, 6, 4, 9, 3, 1, 4, 2, 10, 6, 5, 1, 8, 7, 3, 9 },
            { 5, 0, 8, 5, 3, 7, 9, 2, 6, 2, 3, 8, 4, 5, 10, 1, 7, 9, 4, 6, 3, 10, 4 },
        },
        {
            { 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6 },
            { 6, 7, 5, 6, 7, 5, 6, 7, 5, 6, 7, 5, 6, 7, 5, 6, 7, 5, 6, 7, 5, 6, 7 },
            { 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7 },
            { 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6, 5, 7, 6 },
        },
        {
            { 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9 },
            { 9, 10, 8, 9, 10, 8, 9, 10, 8, 9, 10, 8, 9, 10, 8, 9, 10, 8, 9, 10, 8, 9, 10 },
            { 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10 },
            { 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9, 8, 10, 9 },
        },
    };

    /// <summary>The symbol <paramref name="ahead"/> positions past a reel's stop, which lies on the centre row.</summary>
    public static Symbol At(int set, int reel, int stop, int ahead) =>
        set is < NormalSet or > BarSet || stop < 0 ? Symbol.None : (Symbol)Array_Reel[set, reel, (stop % Length + ahead) % Length];

    /// <summary>
    /// Needs at least four stops, in reel order. A negative stop blanks only its own cell, while an
    /// unknown set blanks the whole row.
    /// </summary>
    public static Row RowOf(int set, ReadOnlySpan<int> stops, Line line)
    {
        // Top is one position past the stop, Centre the stop itself, Bottom one before it. The
        // added Length keeps the index from going negative: for stop 0, Bottom gives 22, the
        // strip's last position, instead of -1.
        int ahead = Length + 1 - (int)line;
        return new Row(At(set, 0, stops[0], ahead), At(set, 1, stops[1], ahead), At(set, 2, stops[2], ahead), At(set, 3, stops[3], ahead));
    }

    public static ReelWindow WindowOf(int set, ReadOnlySpan<int> stops) =>
        new(RowOf(set, stops, Line.Top), RowOf(set, stops, Line.Centre), RowOf(set, stops, Line.Bottom));
}
