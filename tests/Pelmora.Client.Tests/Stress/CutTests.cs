using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;
using static Pelmora.Client.Tests.Stress.PlayWatch;

namespace Pelmora.Client.Tests.Stress;

public sealed class CutTests : IDisposable
{
    const int Cuts = 100;

    /// <summary>The most frames of play before a cut at a random frame, and before one at a chosen moment.</summary>
    const int LongestPlay = 300, LongestWait = 1200;

    /// <summary>How far the number of objects in the lobby may stray from that of the first visit.</summary>
    const int WanderingObjects = 40;

    const int Winnings = 15_000;

    readonly ClientRig rig = new(seed: 4) { KeepsRecords = false, FrameSeconds = 0.1 };

    [Fact]
    public void AHundredCutsEachLeadBackThroughTheLoginToTheServersCountersAndLeaveNothingBehind()
    {
        rig.Server.KeepsRequests = false;
        Machine[] machines = Arcade.Furnish(rig);
        var random = new Random(4);
        var watch = new PlayWatch(rig.Server);
        Dictionary<Moment, int> hits = Enum.GetValues<Moment>().ToDictionary(moment => moment, _ => 0);
        (Arcade.Census? lobby, Arcade.Census? login) = (null, null);
        rig.OpenLogin();

        for (int cut = 0; cut < Cuts; cut++)
        {
            // Before a cut that aims at a payout, the machines hold whole tickets' worth of winnings, which the decks pay out as
            // soon as they are back. An odd amount below the limit would wait while it can still pay for spins.
            if (cut % 4 == (int)Moment.Payout)
                Array.ForEach(machines, machine => machine.Gift = Winnings);

            rig.SignIn();
            AwaitInitData();
            Arcade.AssertCountersAgree(rig, $"After cut {cut}");

            // Every visit to the lobby stands on as many sources and handlers as the first. The games make a few objects as
            // their reels need them, so the number of objects may wander, but not grow with the visits.
            Arcade.Census census = Arcade.Count();
            Arcade.Census first = lobby ??= census;
            Assert.Equal(first with { Objects = 0 }, census with { Objects = 0 });
            Assert.InRange(census.Objects, first.Objects - WanderingObjects, first.Objects + WanderingObjects);

            // A quarter of the cuts come at a random frame, the others as soon as one of the decks is at a chosen moment.
            Moment? aim = cut % 4 < 3 ? (Moment)(cut % 4) : null;
            int spinFrames = random.Next(1, 30);
            int frames = aim is null ? random.Next(LongestPlay) : LongestWait;
            for (; frames > 0 && (aim is not { } moment || !machines.Any(machine => watch.IsAt(moment, machine, spinFrames))); frames--)
            {
                Arcade.KeepPlaying();
                watch.Frame++;
                rig.Step();
            }

            if (aim is not null && frames > 0)
                hits[aim.Value]++;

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

        // Nearly every aim was met, and after all that the machines still play.
        Assert.All(hits.Values, count => Assert.InRange(count, Cuts / 4 - 3, Cuts / 4));
        int[] closed = [.. machines.Select(watch.Closed)];
        rig.SignIn();
        AwaitInitData();
        rig.RunUntil(
            () =>
            {
                Arcade.KeepPlaying();
                return machines.Select(watch.Closed).Zip(closed).All(pair => pair.First > pair.Second);
            },
            withinSeconds: 300);
    }

    public void Dispose() => rig.Dispose();

    void AwaitInitData() =>
        rig.RunUntil(() => Enumerable.Range(0, 4).All(slot => rig.Deck(slot).ActiveGame is { m_bInitDataRecved: true }), withinSeconds: 2);
}
