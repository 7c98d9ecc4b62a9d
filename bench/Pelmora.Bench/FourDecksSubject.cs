/*
 * Runs the desktop host frame by frame against a practice server and sorts the cost into nested
 * and separate meters. Each frame is paced, auto play and the server are brought up to date, the
 * host steps and prepares its pages, and the picture is presented if it is ready. The flag ready,
 * shared by the lambdas and the loop, carries that result. Every tenth frame also draws the same
 * picture through bare SDL calls, as the yardstick for the whole frame.
 */
using System.Diagnostics;
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Desktop;
using Pelmora.Engine.Graphics;
using Pelmora.Harness;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Bench;

/// <summary>Four live decks walking through their shows in the real window, for eight minutes of play.</summary>
sealed unsafe class FourDecksSubject : ISubject
{
    /// <summary>
    /// Eight minutes at the rig's 50 frames a second: 480 s times 50.
    /// </summary>
    const int Frames = 24_000;
    const int BareEvery = 10;

    /// <summary>
    /// Two triangles for each of 4,096 quads, which is the largest batch DrawBare can draw. Quad 0
    /// gives 0, 1, 2, 0, 2, 3 and quad 1 gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    readonly int[] indices = [.. Enumerable.Range(0, 6 * 4096).Select(i => (i / 6 * 4) + ((int[])[0, 1, 2, 0, 2, 3])[i % 6])];

    public IEnumerable<Figure> Measure()
    {
        using var rig = new WindowRig();
        AutoPlay.Fund(rig.Server.Account(ClientRig.PlayerId));
        rig.SignIn();
        SceneGame.Manager.GameTips.Hide();
        DesktopHost host = rig.Host;

        // The meters for logic and uploads run inside the one for work, so they get their capacity
        // up front; a growing list would otherwise count as an allocation of the frame.
        Meter work = new(), logic = new(Frames), uploads = new(Frames), present = new(), bare = new();
        (bool ready, int steady, int steadyAllocating, long mostPages) = (false, 0, 0, 0);
        Action step = () => ready = host.Step(WindowRig.FrameSeconds);
        Action prepare = () => ready = host.PreparePages();
        Action update = () =>
        {
            logic.Time(step);
            if (ready)
                uploads.Time(prepare);
        };
        Action draw = host.Present;
        Action drawBare = () => DrawBare(host.Renderer.Handle, host.Picture);
        var pacer = new FramePacer();
        (long, long, long) before = default;
        int quietFrames = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            pacer.AwaitFrame(host.Window.FrameRate);
            AutoPlay.KeepGoing();
            Lockstep.Settle(rig.Server);
            // Taken before the timed call, so that the difference afterwards is 1 if this frame
            // allocated and 0 if not.
            int allocating = work.AllocatingCalls;
            work.Time(update);
            if (ready)
                present.Time(draw);
            // Kept out of both work and present, so the comparison does not weigh on the figures
            // it is compared with.
            if (ready && frame % BareEvery == 0)
                bare.Time(drawBare);

            // A steady frame neither takes a message nor loads a page.
            Traffic traffic = NetworkManager.Manager!.Traffic!;
            (long, long, long) now = (traffic.Sent, traffic.Received, host.Pages.ResidentBytes);
            // A single quiet frame is not enough: the count must reach two, and only the second
            // half of the run is considered, so that warming up is left out.
            quietFrames = now == before && ready ? quietFrames + 1 : 0;
            before = now;
            if (quietFrames > 1 && frame > Frames / 2)
                (steady, steadyAllocating) = (steady + 1, steadyAllocating + work.AllocatingCalls - allocating);
            mostPages = Math.Max(mostPages, host.Pages.ResidentBytes);
        }

        double whole = work.AverageMilliseconds + present.AverageMilliseconds;
        // Uploads are divided by all frames, not by their own calls, so a frame without an upload
        // counts as zero.
        return
        [
            new("Four decks: logic and draw list, average", logic.AverageMilliseconds, "ms", 1),
            new("Four decks: texture uploads, average", uploads.TotalMilliseconds / Frames, "ms"),
            new("Four decks: frame-thread work but presenting, 99.9 % of frames within", work.Percentile(0.999), "ms", 20),
            new("Four decks: the same, the longest frame", work.Percentile(1), "ms"),
            new("Four decks: steady frames that allocate", 100.0 * steadyAllocating / steady, "%", 0),
            new("Four decks: frames held back for a page", 100.0 * (Frames - present.Calls) / Frames, "%"),
            new("Four decks: the whole frame", whole, "ms"),
            new("Four decks: the whole frame against a bare SDL loop", whole / bare.AverageMilliseconds, "x", 1.25),
            new("Four decks: most texture pages resident", mostPages / 1048576.0, "MB", PageCache.DefaultBudget >> 20),
            new("Four decks: peak resident memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "MB", 512),
        ];
    }

    /// <summary>The least that SDL needs to put the same quads on the screen.</summary>
    void DrawBare(SDL_Renderer* renderer, DrawList picture)
    {
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = picture.Vertices)
        fixed (int* corners = indices)
        {
            foreach (Batch batch in picture.Batches)
            {
                if (batch.Page.Texture is not SdlRenderer.Texture texture)
                    continue;
                var clip = new SDL_Rect { x = (int)batch.Clip.X, y = (int)batch.Clip.Y, w = (int)batch.Clip.Width, h = (int)batch.Clip.Height };
                SDL_SetRenderClipRect(renderer, &clip);
                // The vertex pointer is moved to the batch's first quad, so the same indices,
                // counted from zero, serve every batch. The cast requires Vertex to have the
                // memory layout of SDL_Vertex.
                SDL_RenderGeometry(renderer, texture.Handle, (SDL_Vertex*)vertices + (batch.FirstQuad * 4), batch.QuadCount * 4, corners, batch.QuadCount * 6);
            }
        }
        SDL_RenderPresent(renderer);
    }
}
