using Pelmora.Client.Lobby;
using Pelmora.Client.Scenes;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;

namespace Pelmora.Harness;

// The real scenes, used as a player uses them.
public sealed partial class ClientRig
{
    /// <summary>Starts the client and waits for the login form.</summary>
    public SceneLogin OpenLogin()
    {
        Stage.LoadScene(SceneCatalog.Start);
        RunUntil(() => Stage.Find<SceneLogin>() is not null, withinSeconds: 1);
        return Stage.Find<SceneLogin>()!;
    }

    /// <summary>Signs in through the form and waits until the lobby has its first answers.</summary>
    public SceneGame SignIn(bool closeTips = true)
    {
        SceneLogin form = Stage.Find<SceneLogin>() ?? OpenLogin();
        Fill(form.ID, PlayerId);
        Fill(form.PW, Password);
        Press(Key.Return);
        RunUntil(() => SceneGame.Manager is not null, withinSeconds: 1);
        Step(2);
        if (closeTips)
        {
            SceneGame.Manager.GameTips.Hide();
            Run(0.4);
        }

        return SceneGame.Manager;
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(TextInput field, string text)
    {
        Click(field.Owner);
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Backspace);
        Type(text);
    }
}
