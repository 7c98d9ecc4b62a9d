using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Core;

/// <summary>The one-time start-up, and the few values that concern the whole client.</summary>
public sealed class GlobalData : Component
{
    const int FramesPerSecond = 50;

    /// <summary>Replaces the server list with <see cref="TestServerIP"/> at start-up.</summary>
    public bool bTestMode = ClientSettings.Current.TestMode;

    public string TestServerIP = ClientSettings.Current.TestServerIP;
    public int ClientVersion = ClientSettings.Current.ClientVersion;

    bool bStartup;

    public static GlobalData Manager { get; private set; } = null!;

    /// <summary>True in the landscape layout with four decks, false in the portrait layout with one.</summary>
    public static bool is16x9 { get; set; } = true;

    /// <summary>Starts the sound manager, which stands above the core and puts itself here before any code of the client runs.</summary>
    public static Action? StartSound { get; set; }

    /// <summary>Every scene calls this first; only the first call of a run does anything.</summary>
    public static void Init()
    {
        if (Manager is not null)
            return;
        Manager = Singleton.FindOrCreate<GlobalData>();
        Manager.Startup();
    }

    public static string GetMachineName(eMachineType machineType) => machineType switch
    {
        eMachineType.Machine_tirvane => "Tirvane",
        eMachineType.Machine_quenmar => "Quenmar",
        eMachineType.Machine_ostravel => "Ostravel",
        eMachineType.Machine_quenmar200 => "Quenmar200",
        _ => "",
    };

    public void Startup()
    {
        if (bStartup)
            return;
        bStartup = true;
        Owner.KeepAcrossScenes = true;
        Enabled = false;
        Display.KeepAwake = true;
        Display.FrameRate = FramesPerSecond;

        SmartPrefs.Init(bHighEncrypted: true);
        StartSound?.Invoke();
        NetClient.Init();
        UserInfo.Init();
        if (bTestMode)
            NetClient.Manager.SetServerIP(TestServerIP);
        Stage.Stopped += EndRun;
    }

    static void EndRun()
    {
        Stage.Stopped -= EndRun;
        Manager = null!;
        is16x9 = true;
        UserInfo.End();
    }
}
