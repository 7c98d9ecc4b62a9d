using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The reels: a wind-back, the run, and one stop after another, each with a slow approach and a bounce.
public sealed partial class CQuenmarMain
{
    // The values of MoveState.
    const int WindingBack = 0, Running = 10, Reel1Stops = 30, Reel2Stops = 40, Reel3Stops = 50, Reel4Stops = 60;

    const int RunTick = 15, FullSpeedTick = 30, BounceTicks = 20;
    const int WindBackStep = -10, StartStep = 30, BounceStep = -3;

    /// <summary>No symbol is taller than this, so one that starts further above the screen cannot be seen.</summary>
    const int TallestSymbol = 160;

    static readonly int[] StopStates = [Reel1Stops, Reel2Stops, Reel3Stops, Reel4Stops];

    /// <summary>Ticks since the reels started, until the shows take the counter over.</summary>
    public int MoveCount;
    public int MoveState;

    /// <summary>How far each strip has scrolled down, in pixels.</summary>
    public int yy0, yy1, yy2, yy3;

    /// <summary>Ticks since each reel began to bounce.</summary>
    public int Count1, Count2, Count3, Count4;

    /// <summary>The part of <c>Count4</c> that is not rest: the bounce, and every tick of a double-up.</summary>
    public int AddCount4 = BounceTicks;

    /// <summary>Ticks since the last reel came to rest.</summary>
    int SinceRest => Count4 - AddCount4;

    public void DrawStopReel()
    {
        for (int reel = 0; reel < Strips.Reels; reel++)
            DrawCells(reel, ReelLayout.Reels[reel].RestY, ReelLayout.Resting);
    }

    public void ReelSpeedMove1()
    {
        ReadOnlySpan<int> positions = [yy0, yy1, yy2, yy3];
        Span<int> steps = stackalloc int[Strips.Reels];
        if (yy0 < ReelLayout.RunFrom && MoveCount >= RunTick)
            MoveState = Running;
        for (int reel = 0; reel < Strips.Reels; reel++)
        {
            steps[reel] = ReelLayout.Reels[reel].StepAt(positions[reel]);
            if (positions[reel] >= ReelLayout.Reels[reel].StopAt)
                MoveState = StopStates[reel];
        }

        MoveCount++;
        SteerReels(steps);
        yy0 += steps[0];
        yy1 += steps[1];
        yy2 += steps[2];
        yy3 += steps[3];

        DrawMovingReels([yy0, yy1, yy2, yy3]);
        if (Count4 == BounceTicks)
            EngineInit();
    }

    /// <summary>Overrides the reels' own pace as the state of the spin demands.</summary>
    void SteerReels(Span<int> steps)
    {
        switch (MoveState)
        {
            case WindingBack when MoveCount < RunTick:
                steps.Fill(WindBackStep);
                break;
            case WindingBack when MoveCount == RunTick:
                MoveState = Running;
                break;
            case Running when MoveCount < FullSpeedTick:
                steps.Fill(StartStep);
                break;
            case Running when yy0 < ReelLayout.RunFrom:
                steps.Fill(ReelLayout.RunStep);
                if (EnginFlag == 0)
                    LoadEngine();
                EnginFlag = 1;
                break;
            case Reel1Stops:
                Bounce(steps, 0, ++Count1);
                break;
            case Reel2Stops:
                Bounce(steps, 1, ++Count2);
                break;
            case Reel3Stops:
                HiFlag = 0;
                Bounce(steps, 2, ++Count3);
                break;
            case Reel4Stops:
                if (++Count4 <= BounceTicks || HoldStoppedReels())
                    Bounce(steps, 3, Count4);
                break;
        }
    }

    /// <summary>One reel springs back and then stands, as those to its left already do.</summary>
    void Bounce(Span<int> steps, int reel, int tick)
    {
        steps[..(reel + 1)].Clear();
        if (tick > BounceTicks)
            return;

        steps[reel] = BounceStep;
        Play(Clips.ReelStop);
    }

    /// <summary>Keeps the spin from ending while a fever show or a Low key is pending, and tells whether the reels stand.</summary>
    bool HoldStoppedReels()
    {
        if (LowFlag == 1 || FeverTime == 1)
        {
            MoveCount = SettledAt;
            return true;
        }

        if (FeverTime == 0 && FeverStop == 1)
        {
            FeverStopFlag = 1;
            MoveCount = SettledAt;
            return true;
        }

        return FeverTime == 0 && FeverStop == 0;
    }

    void DrawMovingReels(ReadOnlySpan<int> positions)
    {
        if (!m_bDrawTexture)
            return;

        // Each reel runs longer than the one before it, so its strip has one block more.
        for (int reel = 0; reel < Strips.Reels; reel++)
        {
            for (int block = 0; block < BlocksOf(reel); block++)
                DrawCells(reel, positions[reel] - ReelLayout.BlockLead - block * ReelLayout.BlockHeight, ReelLayout.Block);
        }

        for (int reel = 0; reel < Strips.Reels; reel++)
        {
            if (positions[reel] >= ReelLayout.Parked)
                continue;
            foreach (ReelCell cell in ReelLayout.Reels[reel].LeadIn)
                DrawSymbol(reel, positions[reel] - cell.Offset, cell.Ahead);
        }
    }

    static int BlocksOf(int reel) => reel + 2;

    // Nine in ten cells of a moving strip lie outside the screen.
    static bool SymbolShows(int y) => y > -TallestSymbol && y < GameQuenmar.HEIGHT_QUENMAR;

    void DrawCells(int reel, int top, ReadOnlySpan<ReelCell> cells)
    {
        foreach (ReelCell cell in cells)
            DrawSymbol(reel, top + cell.Offset, cell.Ahead);
    }

    void DrawSymbol(int reel, int y, int ahead)
    {
        if (SymbolShows(y))
            DrawTexture(ReelLayout.Reels[reel].X, y, lpAnimateImage.At((int)Strips.At(ReelValue, reel, Array[reel], ahead)));
    }
}
