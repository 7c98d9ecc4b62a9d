namespace Pelmora.Client.Framework;

public static class Lists
{
    /// <summary>The item at an index that a server or a data file may have put out of range; outside the list, nothing.</summary>
    public static T? At<T>(this IReadOnlyList<T> items, int index) => (uint)index < (uint)items.Count ? items[index] : default;
}
