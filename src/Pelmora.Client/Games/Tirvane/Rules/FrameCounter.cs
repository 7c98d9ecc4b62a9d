namespace Pelmora.Client.Games.Tirvane;

/// <summary>The current frame of a looping animation that moves on once every <paramref name="period"/> ticks.</summary>
public sealed class FrameCounter(int period, int frames)
{
    public int Frame { get; private set; }

    public void Tick(int clock)
    {
        if (clock % period == 0)
            Frame = Next(Frame, frames);
    }

    public void Reset() => Frame = 0;

    /// <summary>The frame after <paramref name="frame"/> in a loop; a frame past the end also starts the loop again.</summary>
    public static int Next(int frame, int frames) => frame + 1 < frames ? frame + 1 : 0;
}
