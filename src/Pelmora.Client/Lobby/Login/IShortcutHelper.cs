namespace Pelmora.Client.Lobby;

/// <summary>An Android host's helper for putting a shortcut on the home screen. Both operations return whether they succeeded.</summary>
public interface IShortcutHelper : IDisposable
{
    bool InitPlugin();

    bool CreateShortcutOnHomeEx(string titleName, int app_icon);
}
