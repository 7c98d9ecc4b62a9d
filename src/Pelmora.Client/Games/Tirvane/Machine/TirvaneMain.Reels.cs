namespace Pelmora.Client.Games.Tirvane;

// Where the reel cells are drawn. Reel 0 is the lowest row of the canvas; the strips scroll towards growing x.
public sealed partial class TirvaneMain
{
    const int FirstVisibleCellX = 679;
    const int RunOutTicks = 50;

    static readonly int[] ReelY = [528, 394, 260, 126];
    static readonly int[] RestingX = [793, 917, 1041];

    static readonly ReelPhase WindBack = new(Shift: 0, Pitch: 123, Cells: 6, FirstOffset: -1);
    static readonly ReelPhase FullSpeed = new(Shift: -125, Pitch: 125, Cells: 10, FirstOffset: -1);
    static readonly ReelPhase Running = new(Shift: -129, Pitch: 123, Cells: 10, FirstOffset: -4);
    static readonly ReelPhase RunningOut = new(Shift: -18, Pitch: 123, Cells: 11, FirstOffset: -4);

    // The reels stop in turn, 50 ticks apart.
    static readonly ReelStop[] ReelStops =
    [
        new(RunOutFrom: 51, ClickAt: 90, RestFrom: 111),
        new(RunOutFrom: 101, ClickAt: 140, RestFrom: 161),
        new(RunOutFrom: 151, ClickAt: 190, RestFrom: 211),
        new(RunOutFrom: 201, ClickAt: 240, RestFrom: 261),
    ];

    /// <summary>The stops of the four reels.</summary>
    int Value1 = 5, Value2 = 6, Value3 = 7, Value4 = 9;

    /// <summary>The scroll position shared by the reels that still run.</summary>
    int AlphaX;

    /// <summary>Each reel's own scroll position while it runs out.</summary>
    readonly int[] StateY = new int[ReelStrips.Reels];

    /// <summary>By reel: a highlight stands in for the resting cell of the first, second and third pay line.</summary>
    readonly bool[] Upstate = new bool[ReelStrips.Reels], Center = new bool[ReelStrips.Reels], DownState = new bool[ReelStrips.Reels];

    /// <summary>Moving cells: the first lies <c>Shift</c> from the scroll position and <c>FirstOffset</c> from the stop.</summary>
    readonly record struct ReelPhase(int Shift, int Pitch, int Cells, int FirstOffset);

    readonly record struct ReelStop(int RunOutFrom, int ClickAt, int RestFrom);

    int StopOf(int reel) => reel switch { 0 => Value1, 1 => Value2, 2 => Value3, _ => Value4 };

    bool[] CellFlags(int line) => line switch { 0 => Upstate, 1 => Center, _ => DownState };

    void ClearCellFlags()
    {
        for (int line = 0; line < ReelStrips.Lines; line++)
            ZeroMemory(CellFlags(line));
    }

    void DrawRestingReels()
    {
        for (int reel = 0; reel < ReelStrips.Reels; reel++)
            DrawRestingReel(reel, leaveOutFlagged: false);
    }

    void DrawMovingReels(ReelPhase phase)
    {
        for (int reel = 0; reel < ReelStrips.Reels; reel++)
            DrawMovingReel(reel, phase, AlphaX);
    }

    /// <summary>One tick of the stop schedule: a reel overshoots its stop and springs back.</summary>
    void StopReels()
    {
        for (int reel = 0; reel < ReelStrips.Reels; reel++)
        {
            var stop = ReelStops[reel];
            if (delay4 < stop.RunOutFrom)
            {
                DrawMovingReel(reel, Running, AlphaX);
            }
            else if (delay4 < stop.RestFrom)
            {
                StateY[reel] += delay4 < stop.RunOutFrom + RunOutTicks ? 10 : -5;
                DrawMovingReel(reel, RunningOut, StateY[reel]);
            }
            else
            {
                DrawRestingReel(reel, leaveOutFlagged: true);
            }

            if (delay4 == stop.ClickAt)
                Play(TirvaneClip.ReelStop);
        }
    }

    void DrawRestingReel(int reel, bool leaveOutFlagged)
    {
        for (int line = 0; line < ReelStrips.Lines; line++)
        {
            if (!leaveOutFlagged || !CellFlags(line)[reel])
                DrawCell(RestingX[line], reel, line - 1);
        }
    }

    void DrawMovingReel(int reel, ReelPhase phase, int scroll)
    {
        for (int cell = 0; cell < phase.Cells; cell++)
        {
            int x = (scroll + phase.Shift + phase.Pitch * cell) % CanvasWidth;
            if (x >= FirstVisibleCellX)
                DrawCell(x, reel, phase.FirstOffset + cell);
        }
    }

    void DrawCell(int x, int reel, int offset) =>
        Draw(x, ReelY[reel], ReelItem, (int)ReelStrips.At(hint[SpinSlot.StripSet], reel, StopOf(reel), offset));
}
