using System.Drawing;
using Pelmora.Client.Lobby;
using Pelmora.Client.Scenes;
using Pelmora.Desktop;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Bench;

/// <summary>The client in a real 1520 x 720 window against a showcase server, with its frames run by the benchmark.</summary>
sealed class WindowRig : IDisposable
{
    public const double FrameSeconds = 1.0 / 50;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pelmora-bench-");

    public WindowRig()
    {
        Host = new DesktopHost(Installation.FindAssets(), data.FullName, new Size(1520, 720));
        Host.Start(SceneCatalog.All, SceneCatalog.Start);
        PresentUntil(() => Stage.Find<SceneLogin>() is not null);
    }

    public DesktopHost Host { get; }

    public PracticeServer Server => field ??= new PracticeServer(showcase: true) { KeepsRequests = false };

    /// <summary>Signs in and presents the lobby once all four machines have their data.</summary>
    public void SignIn()
    {
        Lockstep.Join(Server);
        SceneLogin form = Stage.Find<SceneLogin>()!;
        (form.ID.Value, form.PW.Value) = (ClientRig.PlayerId, ClientRig.Password);
        form.TryConnect();
        PresentUntil(() => SceneGame.Manager?.panelGameRoot.gameDeckArray.All(deck => deck.ActiveGame is { m_bInitDataRecved: true }) ?? false);
    }

    public void Dispose()
    {
        Stage.Stop();
        Host.Dispose();
        Server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>Runs paced frames until a picture has been presented, whole, while a condition holds.</summary>
    void PresentUntil(Func<bool> condition)
    {
        var pacer = new FramePacer();
        bool whole;
        do
        {
            if (Host.Update(pacer.AwaitFrame(Host.Window.FrameRate)))
                Host.Present();
            whole = Host.Pages.Prepare(Host.Picture);
        }
        while (!(whole && condition()));
    }
}
