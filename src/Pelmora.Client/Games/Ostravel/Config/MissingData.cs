namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// Tells a watcher of every data file and frame image that the game names and the package lacks. The game itself goes on
/// without them; a check of the packaged data listens here to find them all.
/// </summary>
static class MissingData
{
    internal static event Action<string>? Named;

    internal static void Report(string what) => Named?.Invoke(what);
}
