using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Stress;

public sealed class FloodTests : IDisposable
{
    const int Messages = 100_000;
    const int PerFrame = 400;

    /// <summary>Frames between two resends of the true slots, which undo what garbled slot messages did to the decks.</summary>
    const int ResyncFrames = 40;

    /// <summary>The answers that end the login's wait. Were they as frequent as the others, the flood would mostly meet a closed connection.</summary>
    static readonly HashSet<eSYNCPACKET> TheLoginsOwn = [eSYNCPACKET.PKTID_LOGIN_ANS, eSYNCPACKET.PKTID_VERSIONCHECK_ANS, eSYNCPACKET.PKTID_GETMYINFO_ANS];

    readonly ClientRig rig = new(seed: 3) { KeepsRecords = false };
    readonly Garbler garbler = new(seed: 3);
    readonly SortedSet<string> faults = [];

    /// <summary>Frames stepped, of which every eighth is drawn.</summary>
    int frames;

    /// <summary>Messages that reached the login scene.</summary>
    int atLogin;

    PracticeServer Server => rig.Server;

    [Fact]
    public void AFloodOfGarbledMessagesBreaksNeitherTheLoginNorALobbyWithFourLiveMachines()
    {
        Server.KeepsRequests = false;
        Arcade.Furnish(rig);
        Dictionary<(MachineKind, int), int> closed = Arcade.CountClosedSpins(Server);
        NetClient.PostPacketEvent += Learn;
        rig.SignIn();
        for (int frame = 0; frame < 300 || closed.Count < Arcade.Kinds.Length; frame++)
        {
            Arcade.KeepPlaying();
            rig.Step();
        }
        NetClient.PostPacketEvent -= Learn;
        Assert.True(garbler.Learned > 15, $"Only {garbler.Learned} kinds of message were seen.");

        FloodLogin();
        FloodLobby();
        Assert.Empty(faults);

        // Nothing goes on failing once the flood is over.
        rig.Step(100);
        SceneGame.Manager.OnDoubleClick(1);
        rig.Step();
        Assert.True(GlobalData.is16x9);
        TakeAndPlayNewMachines(closed);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The login scene waits for its answer while the flood arrives; whatever the flood makes of it, it is sent back there.</summary>
    void FloodLogin()
    {
        Server.AnswerWith(MessageId.Login, null);
        Stage.LoadScene("sceneLogin");
        rig.Step();
        NetClient.PostPacketEvent += CountLogin;
        while (atLogin < Messages)
        {
            SceneLogin? form = Stage.Find<SceneLogin>();
            if (form is null)
            {
                Stage.LoadScene("sceneLogin");
                Step();
                continue;
            }

            if (form.m_status == SceneLogin.loginstatus.none)
            {
                Stage.Find<NoticeWindow>()?.Hide();
                (form.ID.Value, form.PW.Value) = (ClientRig.PlayerId, ClientRig.Password);
                form.TryConnect();
                Step();
            }

            Flood(PerFrame, TheLoginsOwn);
        }

        NetClient.PostPacketEvent -= CountLogin;
        Server.Intercept(MessageId.Login, null);
    }

    void FloodLobby()
    {
        Stage.LoadScene("sceneLogin");
        rig.Step();
        rig.SignIn();

        // The chat shows what the flood says, in both layouts.
        SceneGame.Manager.panelChat.OnHideandShowChatPanel();
        for (int sent = 0, frame = 0; sent < Messages; sent += PerFrame, frame++)
        {
            Assert.True(NetClient.Manager.IsConnect(), "The lobby lost its connection.");
            if (frame % ResyncFrames == 0)
                Server.Release();

            // The second half of the flood meets the portrait layout, whose panels are others.
            if (sent == Messages / 2)
            {
                SceneGame.Manager.OnDoubleClick(1);
                SceneGame.Manager.panelChat.OnHideandShowChatPanel();
            }
            SceneGame.Manager.Notice.Hide();
            Arcade.KeepPlaying();
            Flood(PerFrame);
        }
    }

    void Flood(int count, IReadOnlySet<eSYNCPACKET>? seldom = null)
    {
        for (int i = 0; i < count; i++)
        {
            (eSYNCPACKET id, byte[] body) = garbler.Next(seldom);
            Server.Push(new Message((int)id).Bytes(body));
        }

        Step();
    }

    /// <summary>
    /// Steps a frame and keeps the errors it logged, but one: a count that leads past the end of the message's buffer abandons
    /// that message, which is how the buffer is meant to refuse it.
    /// </summary>
    void Step()
    {
        bool draws = ++frames % 8 == 0;
        foreach (string error in rig.CatchErrors(() =>
        {
            rig.Step();
            if (draws)
                rig.Draw();
        }))
        {
            if (!(error.StartsWith("System.ArgumentOutOfRangeException", StringComparison.Ordinal) && error.Contains("ByteBuffer.Peek", StringComparison.Ordinal)))
                faults.Add(string.Join('\n', error.Split('\n').Take(6)));
        }
    }

    void TakeAndPlayNewMachines(Dictionary<(MachineKind, int), int> closed)
    {
        const int Fresh = 20;
        Server.Release(0, 1, 2, 3);
        rig.Step(2);
        Assert.All(Enumerable.Range(0, 4), slot => Assert.True(rig.Deck(slot).IsDemo));

        // The flood may have left the lobby believing in any balance.
        Server.Account(ClientRig.PlayerId).Money = 1_000_000;
        Server.Push(new Message(MessageId.MoneyUpdate).I32(1_000_000).U8(0));

        closed.Clear();
        for (int slot = 0; slot < Arcade.Kinds.Length; slot++)
        {
            UserInfo.Manager.SetSelectGameDeck(slot);
            UserInfo.Manager.SendSelectMachine((eMachineType)Arcade.Kinds[slot], Fresh);
            rig.Step(3);
            SceneGame.Manager.Notice.Hide();
            Assert.False(rig.Deck(slot).IsDemo);
        }

        rig.RunUntil(
            () =>
            {
                Arcade.KeepPlaying();
                return Arcade.Kinds.All(kind => closed.ContainsKey((kind, Fresh)));
            },
            withinSeconds: 600);
    }

    void CountLogin(eSYNCPACKET id, ByteBuffer buffer, int index, int count) => atLogin += Stage.SceneName == "sceneLogin" ? 1 : 0;

    void Learn(eSYNCPACKET id, ByteBuffer buffer, int index, int count) => garbler.Learn(id, buffer);
}
