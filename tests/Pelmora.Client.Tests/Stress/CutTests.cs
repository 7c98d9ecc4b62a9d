using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Stress;

public sealed class CutTests : IDisposable
{
    const int Cuts = 100;

    /// <summary>The most frames of play before a cut: enough to reach spins, shows and payouts on every deck.</summary>
    const int LongestPlay = 160;

    /// <summary>How far the number of objects in the lobby may stray from that of the first visit.</summary>
    const int WanderingObjects = 40;

    readonly ClientRig rig = new(seed: 4) { KeepsRecords = false };

    [Fact]
    public void AHundredCutsEachLeadBackThroughTheLoginToTheServersCountersAndLeaveNothingBehind()
    {
        rig.Server.KeepsRequests = false;
        Machine[] machines = Arcade.Furnish(rig);
        var random = new Random(4);
        (Arcade.Census? lobby, Arcade.Census? login) = (null, null);
        rig.OpenLogin();

        for (int cut = 0; cut < Cuts; cut++)
        {
            rig.SignIn();
            AwaitInitData();
            Arcade.AssertCountersAgree(rig, $"After cut {cut}");

            // Every visit to the lobby stands on as many sources and handlers as the first. The games make a few objects as
            // their reels need them, so the number of objects may wander, but not grow with the visits.
            Arcade.Census census = Arcade.Count();
            Arcade.Census first = lobby ??= census;
            Assert.Equal(first with { Objects = 0 }, census with { Objects = 0 });
            Assert.InRange(census.Objects, first.Objects - WanderingObjects, first.Objects + WanderingObjects);

            for (int frame = random.Next(LongestPlay); frame > 0; frame--)
            {
                Arcade.KeepPlaying();
                rig.Step();
            }

            // Some cuts find the screen turned around one of the decks.
            if (random.Next(4) == 0)
                SceneGame.Manager.OnDoubleClick(random.Next(Account.SlotCount));

            rig.Server.DropConnection();
            rig.RunUntil(() => SceneGame.Manager.Notice.IsOpen, withinSeconds: 1);
            Assert.Equal(SceneLogin.ConnectionLost, SceneGame.Manager.Notice.textLabel.Text);
            rig.Click(Stage.Find("확인")!);
            rig.RunUntil(() => Stage.Find<SceneLogin>() is not null, withinSeconds: 1);
            Assert.Equal(Orientation.Landscape, rig.Orientation);

            // Nothing of the lobby outlives it.
            census = Arcade.Count();
            login ??= census;
            Assert.Equal(login, census);
        }

        // After all that the machines still play.
        Dictionary<(MachineKind, int), int> closed = Arcade.CountClosedSpins(rig.Server);
        rig.SignIn();
        AwaitInitData();
        rig.RunUntil(
            () =>
            {
                Arcade.KeepPlaying();
                return closed.Count == machines.Length;
            },
            withinSeconds: 300);
    }

    public void Dispose() => rig.Dispose();

    void AwaitInitData() =>
        rig.RunUntil(() => Enumerable.Range(0, 4).All(slot => rig.Deck(slot).ActiveGame is { m_bInitDataRecved: true }), withinSeconds: 2);
}
