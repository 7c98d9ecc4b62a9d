using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>An animated overlay for a winning cell: a strip of frames, with a frame counter for each line.</summary>
public sealed class Highlight(CX2DSprite? image, RECT[] frames, int ticksPerFrame, CellGrid grid)
{
    readonly int[] counters = new int[Strips.Lines];

    public CX2DSprite? Image => image;

    public CellGrid Grid => grid;

    /// <summary>The animation goes on from where the last spin left it.</summary>
    public bool CarriesOver { get; init; }

    public RECT FrameOn(Line line) => frames[counters[(int)line]];

    public void Advance(Line line, int tick)
    {
        if (tick % ticksPerFrame == 1)
            counters[(int)line] = (counters[(int)line] + 1) % frames.Length;
    }

    public void Restart()
    {
        if (!CarriesOver)
            Array.Clear(counters);
    }
}

/// <summary>Where a highlight's corner lies for each reel and line; the lower lines may have columns of their own.</summary>
public sealed record CellGrid(int[] Columns, int[] Rows, int[]? CentreColumns = null, int[]? BottomColumns = null)
{
    public int X(Line line, int reel) =>
        (line switch { Line.Centre => CentreColumns, Line.Bottom => BottomColumns, _ => null } ?? Columns)[reel];

    public int Y(Line line) => Rows[(int)line];
}
