using Pelmora.Client.Lobby;

namespace Pelmora.Desktop;

/// <summary>A desktop has no home screen to put a shortcut on.</summary>
sealed class DesktopShortcutHost : IShortcutHost
{
    public bool IsAndroid => false;

    public IShortcutHelper Create(string className) => throw new PlatformNotSupportedException($"A desktop has no {className}.");
}
