/*
 * Draws the animated cells over the pay lines of a winning spin. PresentWin calls Effect once per
 * tick while the win show lasts. Effect moves the frame counters on, reads each line from the reel
 * stops and the strip set, and draws either one fever text or the highlighted cells, whose
 * pictures HighlightImage picks. It also flags the cells it covers, so that StopReels leaves out
 * their resting pictures. ResetHighlights must run between spins, or the next show goes on from
 * the old tick count.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The animated cells of a win show.
public sealed partial class TirvaneMain
{
    const int JokerChangePeriod = 15;

    // The middle line comes last, over its neighbours.
    static readonly (int Line, int CellX, int FeverX)[] HighlightLines = [(0, 781, 749), (2, 1029, 999), (1, 905, 872)];
    static readonly int[] HighlightY = [517, 383, 249, 114];

    // The frames of the win animations.
    readonly FrameCounter jokercount = new(period: 7, frames: 49);
    readonly FrameCounter bar3count = new(period: 7, frames: 82);
    readonly FrameCounter bar2count = new(period: 7, frames: 23);
    readonly FrameCounter bar1count = new(period: 7, frames: 22);
    readonly FrameCounter sevencount = new(period: 6, frames: 22);
    readonly FrameCounter starcount = new(period: 6, frames: 24);
    readonly FrameCounter targetcount = new(period: 6, frames: 21);
    readonly FrameCounter bellcount = new(period: 5, frames: 13);
    readonly FrameCounter watermeloncount = new(period: 6, frames: 12);
    readonly FrameCounter peachcount = new(period: 4, frames: 9);
    readonly FrameCounter cherrycount = new(period: 4, frames: 9);

    // The frames of the plain highlights; the three bars share one.
    readonly FrameCounter jokerbasiccount = new(period: 4, frames: 9);
    readonly FrameCounter barcount = new(period: 4, frames: 9);
    readonly FrameCounter sevenbasiccount = new(period: 4, frames: 9);
    readonly FrameCounter starbasiccount = new(period: 4, frames: 9);
    readonly FrameCounter targetbasiccount = new(period: 4, frames: 9);
    readonly FrameCounter bellbasiccount = new(period: 4, frames: 9);
    readonly FrameCounter watermelonbasiccount = new(period: 4, frames: 10);

    /// <summary>The counters above, which start again with every spin.</summary>
    readonly FrameCounter[] symbolCounters;

    /// <summary>The frame of the fever text; runs on from spin to spin.</summary>
    readonly FrameCounter sam7st = new(period: 4, frames: 23);

    /// <summary>The frame of the joker change; runs on from spin to spin.</summary>
    int joker_etccount;

    /// <summary>The joker change of this spin has finished.</summary>
    bool jokerflag;

    /// <summary>Ticks of this spin's win show.</summary>
    int EffectCount;

    /// <summary>
    /// Effect ticks and ResetHighlights resets just what is listed here, so a counter left out
    /// would stand still. The shared barcount is listed once; a second entry would tick it twice
    /// per tick.
    /// </summary>
    FrameCounter[] ListSymbolCounters() =>
    [
        jokercount, bar3count, bar2count, bar1count, sevencount, starcount, targetcount, bellcount, watermeloncount, peachcount,
        cherrycount, jokerbasiccount, barcount, sevenbasiccount, starbasiccount, targetbasiccount, bellbasiccount, watermelonbasiccount,
    ];

    /// <summary>
    /// The cell flags are not touched here; ClearCellFlags clears those.
    /// </summary>
    void ResetHighlights()
    {
        EffectCount = 0;
        jokerflag = false;
        foreach (var counter in symbolCounters)
            counter.Reset();
    }

    void Effect()
    {
        EffectCount++;
        foreach (var counter in symbolCounters)
            counter.Tick(EffectCount);
        sam7st.Tick(EffectCount);
        if (EffectCount % JokerChangePeriod == 0)
        {
            joker_etccount = FrameCounter.Next(joker_etccount, joker_etc.Length);
            // Coming back to frame 0 ends the change, and the flag then holds for the rest of the
            // spin. As the frame carries over, a spin that begins on the last frame is done at
            // tick 15, while one that begins on frame 0 needs 15 ticks for each frame.
            jokerflag |= joker_etccount == 0;
        }

        // One buffer serves the three lines in turn, as each line's cells are drawn before the
        // next line is read. Inside the loop, stackalloc would take new stack space on every pass.
        Span<CellHighlight> buffer = stackalloc CellHighlight[ReelStrips.Reels];
        foreach (var (line, cellX, feverX) in HighlightLines)
        {
            var symbols = PayLine.Of(hint[SpinSlot.StripSet], [Value1, Value2, Value3, Value4], line);
            if (symbols.IsFever)
            {
                Draw(feverX, 89, Fever37st, sam7st.Frame);
                // The one text spans the line, so the resting cells of all reels give way to it.
                Array.Fill(CellFlags(line), true);
                continue;
            }

            foreach (var cell in symbols.Highlights(jokerflag, buffer))
            {
                Draw(cellX, HighlightY[cell.Reel], HighlightImage(cell));
                CellFlags(line)[cell.Reel] = true;
            }
        }
    }

    CX2DSprite? HighlightImage(CellHighlight cell)
    {
        if (cell.Kind == HighlightKind.JokerChange)
            return joker_etc.At(joker_etccount);

        bool plain = cell.Kind == HighlightKind.Plain;
        // Cherry and peach have one animation for both kinds. The last arm takes any symbol not
        // named above it.
        return cell.Symbol switch
        {
            Symbol.Joker => plain ? joker_basic.At(jokerbasiccount.Frame) : joker.At(jokercount.Frame),
            Symbol.Cherry => cherry.At(cherrycount.Frame),
            Symbol.Peach => peach.At(peachcount.Frame),
            Symbol.Watermelon => plain ? watermelon_basic.At(watermelonbasiccount.Frame) : watermelon.At(watermeloncount.Frame),
            Symbol.Bell => plain ? bell_basic.At(bellbasiccount.Frame) : bell.At(bellcount.Frame),
            Symbol.Target => plain ? target_basic.At(targetbasiccount.Frame) : target.At(targetcount.Frame),
            Symbol.Star => plain ? star_basic.At(starbasiccount.Frame) : star.At(starcount.Frame),
            Symbol.Seven => plain ? seven_basic.At(sevenbasiccount.Frame) : seven.At(sevencount.Frame),
            Symbol.Bar1 => plain ? bar1_basic.At(barcount.Frame) : bar1.At(bar1count.Frame),
            Symbol.Bar2 => plain ? bar2_basic.At(barcount.Frame) : bar2.At(bar2count.Frame),
            _ => plain ? bar3_basic.At(barcount.Frame) : bar3.At(bar3count.Frame),
        };
    }
}
