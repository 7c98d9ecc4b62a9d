namespace Pelmora.Client.Games.Ostravel;

public static class ListLookup
{
    /// <summary>The item at an index, or null when the list has none there. Many indices come from the server.</summary>
    public static T? At<T>(this List<T> list, int index) where T : class => index >= 0 && index < list.Count ? list[index] : null;
}
