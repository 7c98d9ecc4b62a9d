namespace Pelmora.Client.Tests.Ostravel;

public sealed class SteadyPlayTests
{
    const int WarmUp = 6000, Frames = 6000;

    /// <summary>
    /// The showcase goes through spins at every pace, wins, weather, prizes and payouts. Once each of them has been seen, a frame
    /// of it makes nothing: the copies of the pictures, the moving objects and the lists were all made when the game loaded.
    /// </summary>
    [Fact]
    public void TheShowcaseStepAllocatesNothingOnceItHasWarmedUp()
    {
        using var rig = new OstravelRig(credit: 1_000_000, showcase: true, frameSeconds: 1.0 / 60);
        rig.Client.KeepsRecords = false;
        rig.Client.Server.KeepsRequests = false;

        Play(rig, WarmUp);
        var (bytes, frames, first) = Play(rig, Frames);

        Assert.True(bytes == 0, $"{frames} of {Frames} frames allocated {bytes} bytes, the first of them frame {first} of the run.");
    }

    /// <summary>Steps the scene as its host would, with auto start on, and counts what the steps allocate.</summary>
    static (long Bytes, int Frames, int First) Play(OstravelRig rig, int frames)
    {
        var (host, scene) = (rig.Host, rig.Scene);
        (long bytes, int allocating, int first) = (0, 0, -1);
        host.Enabled = false;
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            scene.m_fDeltaTime = (float)rig.Client.FrameSeconds;
            scene.m_bForceSpacePress = true;
            host.BeginDraw(scene.m_bActive);
            scene.Render();
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (made > 0)
                (bytes, allocating, first) = (bytes + made, allocating + 1, first < 0 ? frame : first);
            rig.Step();
        }

        host.Enabled = true;
        return (bytes, allocating, first);
    }
}
