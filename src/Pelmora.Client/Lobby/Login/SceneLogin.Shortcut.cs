using Pelmora.Engine.Storage;

namespace Pelmora.Client.Lobby;

// The home-screen shortcut, made once per installation on Android.
public sealed partial class SceneLogin
{
    const string ShortcutKey = "createshortcut";
    const string ShortcutClass = "com.brenlo.createicon.brenloutil";
    const string ShortcutTitle = "Pelmora";
    const int ShortcutIcon = 0x7F020000;

    /// <summary>The host's side of the shortcut. A host that sets none counts as one that is not Android.</summary>
    public static IShortcutHost? ShortcutHost { get; set; }

    public static void CreateShortcutOnHome(string titleName, int app_icon)
    {
        if (ShortcutHost is not { IsAndroid: true } host || Prefs.HasKey(ShortcutKey))
            return;
        try
        {
            using IShortcutHelper helper = host.Create(ShortcutClass);
            if (!helper.InitPlugin())
                return;
            Log.Info("InitPlugin OK");
            if (!helper.CreateShortcutOnHomeEx(titleName, app_icon))
                return;
            Prefs.SetInt(ShortcutKey, 1);
            Log.Info("CreateShortcutOnHome OK");
        }
        catch (Exception error)
        {
            // Nothing is recorded, so the next visit to this scene tries again.
            Log.Warning("The home-screen shortcut was not made: " + error.Message);
        }
    }
}
