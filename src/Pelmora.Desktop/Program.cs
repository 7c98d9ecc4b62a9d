/*
 * Starts the client: it reads the options and settings, opens the host and runs it until the stage
 * quits. A StartException from any step becomes one line on standard error and exit code 1.
 */
using System.Runtime.InteropServices;
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Client.Scenes;
using Pelmora.Desktop;
using Pelmora.Engine.Scenes;

try
{
    Options options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    ClientSettings.Current = Installation.ReadSettings(options.Server);
    SceneLogin.ShortcutHost = new DesktopShortcutHost();
    Log.Written += (level, text) => Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
    // The arguments are evaluated first, so bad assets or an unusable data folder end the start
    // before a window opens.
    using var host = new DesktopHost(Installation.FindAssets(), Installation.OpenDataFolder(options.DataFolder), options.Window);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    host.Run(SceneCatalog.All, options.Scene);
    return 0;
}
catch (StartException error)
{
    Console.Error.WriteLine($"Pelmora: {error.Message}");
    return 1;
}

static void QuitInOrder(PosixSignalContext signal)
{
    // Cancelling the signal's default action keeps the process alive, so that the frame loop can
    // end and the host be disposed.
    signal.Cancel = true;
    Stage.Quit();
}
