/*
 * Checks the life cycle of components, scene loading, error handling, delayed calls and random
 * ranges on a headless host. The nested Probe writes each callback it receives into a list handed
 * to it, and the tests compare that list with the expected order. Take empties the list between
 * the phases of a test, so each comparison covers only what came since the last.
 */
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.Scenes;

public class StageTests
{
    readonly List<string> calls = [];

    [Fact]
    public void AComponentLivesThroughItsCallbacksInOrder()
    {
        // The block ends before the last check because disposing the host is what brings about
        // quit, disable and destroy.
        using (var host = new HeadlessHost())
        {
            var parent = new SceneObject("parent") { Active = false };
            Probe probe = new SceneObject("child", parent).Add(new Probe(calls));
            host.Step();
            // Under an inactive parent the child is created but neither enabled nor started, even
            // after a step.
            Assert.Equal(["create"], Take());

            parent.Active = true;
            host.Step(2);
            Stage.Pause(true);
            Assert.Equal(["enable", "start", "frame", "frame", "pause True"], Take());

            probe.Enabled = false;
            host.Step();
            probe.Enabled = true;
            parent.Destroy();
            host.Step(2);
            // The step while disabled adds no frame, and enabling again brings no second start.
            // Destroy only takes effect after the callbacks of the next step, so one more frame
            // comes before disable and destroy.
            Assert.Equal(["disable", "enable", "frame", "disable", "destroy"], Take());

            new SceneObject("last").Add(new Probe(calls));
        }
        // No step follows the creation, so there is neither start nor frame.
        Assert.Equal(["create", "enable", "quit", "disable", "destroy"], calls);
    }

    [Fact]
    public void LoadingASceneWaitsForTheNextFrameAndSparesKeptObjects()
    {
        using var host = new HeadlessHost(new Dictionary<string, Action>
        {
            ["next"] = () =>
            {
                new SceneObject("described").Add(new Probe(calls));
                calls.Add("described");
            },
        });
        var kept = new SceneObject("kept") { KeepAcrossScenes = true };
        var old = new SceneObject("old");

        Stage.LoadScene("next");
        Assert.False(old.IsDestroyed);
        host.Step();

        Assert.True(old.IsDestroyed);
        Assert.Same(kept, Stage.Find("kept"));
        // The entry "described" precedes "create": callbacks wait until the scene's description
        // has run to its end, then start and frame follow in the same step.
        Assert.Equal(["described", "create", "enable", "start", "frame"], calls);
        Assert.Throws<ArgumentException>(() => Stage.LoadScene("nowhere"));
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = new HeadlessHost();
        // The faulty probe gets a list of its own, so a "frame" in calls can only come from the
        // sound one.
        new SceneObject("faulty").Add(new Probe([]) { Fault = new InvalidOperationException("boom") });
        new SceneObject("sound").Add(new Probe(calls));

        string error = Assert.Single(host.CatchErrors(() => host.Step()));

        Assert.Contains("boom", error);
        Assert.Contains("OnFrame", error);
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void DelayedCallsFollowTheCappedClockAndDieWithTheirComponent()
    {
        using var host = new HeadlessHost { FrameSeconds = 10 };
        Probe stays = new SceneObject("stays").Add(new Probe([]));
        Probe goes = new SceneObject("goes").Add(new Probe([]));
        stays.Delay(0.5f, () => calls.Add("stays"));
        goes.Delay(0.5f, () => calls.Add("goes"));
        goes.Owner.Destroy();

        host.Step();
        // The frame claims 10 seconds, yet the delay of 0.5 has not run out after one step, as the
        // clock advances by less. Three further steps are enough.
        Assert.Empty(calls);
        host.Step(3);
        Assert.Equal(["stays"], calls);
    }

    [Theory]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(4, 1, new[] { 2, 3, 4 })]
    public void RandomRangesTakeEqualAndReversedBounds(int from, int to, int[] possible)
    {
        // A fixed seed makes the 200 draws the same on each run. The first bound is included and
        // the second left out, whichever is larger: 4 to 1 gives 4, 3 and 2. Equal bounds give
        // that number.
        Rng.Seed(5);
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => Rng.Range(from, to)).Distinct().Order());
    }

    string[] Take()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Exception? Fault { get; init; }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The throw happens before Add is called, so a faulty frame leaves no entry.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fault is null ? "frame" : throw Fault);

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnPause(bool paused) => calls.Add($"pause {paused}");

        protected override void OnQuit() => calls.Add("quit");
    }
}
