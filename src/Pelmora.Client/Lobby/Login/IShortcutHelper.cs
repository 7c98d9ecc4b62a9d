namespace Pelmora.Client.Lobby;

/// <summary>An Android host's helper for putting a shortcut on the home screen. Both operations return whether they succeeded.</summary>
public interface IShortcutHelper : IDisposable
{
    bool InitPlugin();

    bool CreateShortcutOnHomeEx(string titleName, int app_icon);
}

/// <summary>What the login scene asks of its host to put a shortcut on the home screen.</summary>
public interface IShortcutHost
{
    /// <summary>Only on Android does the login scene make a shortcut.</summary>
    bool IsAndroid { get; }

    /// <summary>Creates an instance of the host's helper class of that name.</summary>
    IShortcutHelper Create(string className);
}
