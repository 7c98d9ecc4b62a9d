namespace Pelmora.Client.Games.Tirvane;

/// <summary>Which of the seven items of the scrolling column a coin hits. The bands are uneven, so some items are hard to hit.</summary>
public static class ItemBands
{
    /// <summary>The column wraps round at the height of the canvas.</summary>
    public const int ColumnHeight = 768;

    static readonly int[] Edges = [2, 122, 212, 362, 412, 582, 632, 770];

    /// <summary>The item 1..7 at a height, or 0. The band that lies across the column's wrap holds nothing.</summary>
    public static int ItemAt(int scroll, int y)
    {
        for (int item = 1; item < Edges.Length; item++)
        {
            if ((scroll + Edges[item - 1]) % ColumnHeight <= y && y < (scroll + Edges[item]) % ColumnHeight)
                return item;
        }
        return 0;
    }
}
