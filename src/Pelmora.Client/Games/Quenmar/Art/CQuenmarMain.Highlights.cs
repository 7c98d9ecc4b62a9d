/*
 * Chooses and draws the animated overlays on the cells of a winning line. InitHighlights builds
 * one FamilyArt per symbol and the three mixed bars, and registers each Highlight in the
 * highlights list, through which RestartHighlights rewinds them and ReserveCopies reserves their
 * clones. DrawPattern handles a line won by one family, DrawMixedBars a line of different bars.
 * Both first advance the overlays for the line and then draw them cell by cell through
 * DrawHighlight.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// Which overlay each pattern wears, and where.
public sealed partial class CQuenmarMain
{
    /// <summary>
    /// Static fields initialise in the order they are written, so these arrays must stay above the
    /// grids that take them; a grid placed earlier would receive null.
    /// </summary>
    static readonly int[] PlainColumns = [35, 226, 419, 612], InsetColumns = [37, 226, 419, 608], PlainRows = [110, 237, 370];

    static readonly CellGrid PlainGrid = new(PlainColumns, PlainRows);
    static readonly CellGrid QuenmarGrid = new([35, 227, 421, 612], PlainRows);
    /// <summary>
    /// The centre line uses the inset columns: the outer reels stand at 37 and 608 there, against
    /// 35 and 612 on the other lines.
    /// </summary>
    static readonly CellGrid ColourGrid = new(PlainColumns, PlainRows, CentreColumns: InsetColumns);
    static readonly CellGrid InsetGrid = new(InsetColumns, PlainRows);
    /// <summary>
    /// Differs from InsetGrid only on the bottom line, where the last reel stands at 612 instead of
    /// 608. It copies InsetGrid and so has to follow it.
    /// </summary>
    static readonly CellGrid InsetSevenGrid = InsetGrid with { BottomColumns = [37, 226, 419, 612] };
    static readonly CellGrid BarGrid = new([31, 224, 417, 610], [108, 238, 366]);
    static readonly CellGrid MixedBarGrid = new([38, 230, 423, 616], [107, 237, 366], CentreColumns: PlainColumns);

    static readonly Place BigFruit = new(218, 138, 368, 358), BigEmblem = new(209, 133, 382, 368), BigBar = new(182, 141, 435, 352);

    readonly List<Highlight> highlights = [];

    /// <summary>By symbol.</summary>
    FamilyArt[] familyArt = [];

    /// <summary>The small overlays of the single, double and triple bar.</summary>
    Highlight[] mixedBars = [];

    /// <summary>
    /// The sprites are handed over as they are now, so the pictures must already be loaded. Strip
    /// and IntoFruit go through Add; a Highlight made without it would be neither restarted nor
    /// given clones.
    /// </summary>
    void InitHighlights()
    {
        Highlight Strip(CX2DSprite? image, int frames, int ticks, CellGrid grid, int width = 150, int height = 150, bool carries = false) =>
            Add(new(image, RECT.CreateXSeqArray(frames, width, height, 0, 0), ticks, grid) { CarriesOver = carries });

        // Four frames of the Quenmar symbol, then three of the wider fruit it turns into.
        Highlight IntoFruit(CX2DSprite? image, int width)
        {
            // The four symbol frames of 150 fill 0 to 599, so the fruit starts at 600. Its frames
            // lie 180 apart even when width is 170, hence the fixed left edges.
            RECT[] fruit = [new(600, 0, width, 150), new(780, 0, width, 150), new(960, 0, width, 150)];
            return Add(new(image, [.. RECT.CreateXSeqArray(4, 150, 150, 0, 0), .. fruit], 10, PlainGrid));
        }

        FamilyArt Bar(CX2DSprite? big, CX2DSprite? image, CX2DSprite? substitute) =>
            new(big, BigBar, Strip(image, 15, 5, BarGrid, 160, 160), Strip(substitute, 19, 5, BarGrid, 160, 160));

        Highlight Add(Highlight highlight)
        {
            highlights.Add(highlight);
            return highlight;
        }

        // The position in this array is the symbol's number, in the same order as SymbolNames. The
        // first entry, the Quenmar symbol itself, has no big picture and no substitute. Where Pair
        // repeats the usual strip, as for target and star, it is a separate Highlight because its
        // CarriesOver is off.
        familyArt =
        [
            new(null, default, Strip(lpQuenmar, 4, 4, QuenmarGrid), null),
            new(lpBigCherry, BigFruit, Strip(lpCherry, 4, 5, PlainGrid), Strip(lpQuenmarC, 8, 10, PlainGrid)),
            new(lpBigOrange, BigFruit, Strip(lpOrange, 3, 3, PlainGrid, width: 180), IntoFruit(lpQuenmarO, 180)),
            new(lpBigWatermelon, BigFruit, Strip(lpWatermelon, 4, 7, PlainGrid, width: 170), IntoFruit(lpQuenmarW, 170))
            {
                WithQuenmar = Strip(lpWatermelon, 4, 3, PlainGrid, width: 170),
            },
            new(lpBigBell, BigEmblem, Strip(lpBell, 8, 7, PlainGrid), Strip(lpQuenmarB, 12, 7, PlainGrid)),
            new(lpBigTarget, BigEmblem, Strip(lpTarget, 10, 3, ColourGrid, carries: true), Strip(lpQuenmarT, 14, 8, PlainGrid))
            {
                Pair = Strip(lpTarget, 10, 3, ColourGrid),
                WithQuenmar = Strip(lpTarget, 10, 3, InsetGrid, carries: true),
            },
            new(lpBigStar, BigEmblem, Strip(lpStar, 3, 5, ColourGrid, carries: true), Strip(lpQuenmarS, 7, 4, PlainGrid))
            {
                Pair = Strip(lpStar, 3, 5, ColourGrid),
                Four = Strip(lpStarH, 3, 5, ColourGrid, carries: true),
                WithQuenmar = Strip(lpStarH, 3, 3, InsetGrid, carries: true),
            },
            new(lpBig7, BigEmblem, Strip(lp7, 6, 6, ColourGrid, carries: true), Strip(lpQuenmar7, 27, 5, PlainGrid))
            {
                Four = Strip(lp7H, 23, 3, ColourGrid, carries: true),
                WithQuenmar = Strip(lp7H, 23, 3, InsetSevenGrid, carries: true),
            },
            Bar(lpBig1bar, lp1barH, lpQuenmar1B),
            Bar(lpBig2bar, lp2barH, lpQuenmar2B),
            Bar(lpBig3bar, lp3barH, lpQuenmar3B),
        ];
        // Indexed by the distance from Symbol.SingleBar, so the order must remain single, double,
        // triple.
        mixedBars =
        [
            Strip(lp1bar, 3, 9, MixedBarGrid, 147, 149, carries: true),
            Strip(lp2bar, 2, 9, MixedBarGrid, 147, 149, carries: true),
            Strip(lp3bar, 3, 9, MixedBarGrid, 147, 149, carries: true),
        ];
    }

    void RestartHighlights()
    {
        foreach (Highlight highlight in highlights)
            highlight.Restart();
    }

    void DrawPattern(Symbol family, Line line, Pattern pattern)
    {
        FamilyArt art = familyArt[(int)family];
        Highlight highlight = art.For(pattern.Kind);
        // Only three plus a Quenmar symbol has a substitute. With reels 0 to 2 held, reel 3 gets
        // the substitute's overlay; in other patterns a reel that is not held gets nothing.
        Highlight? substitute = pattern.Kind == PatternKind.ThreePlusQuenmar ? art.Substitute : null;
        highlight.Advance(line, EffectAni);
        substitute?.Advance(line, EffectAni);

        // Drawn before the cells, so that the overlays lie on top of the big picture.
        if (pattern.FillsRow)
            Draw(art.Big, art.BigAt);
        for (int reel = 0; reel < Strips.Reels; reel++)
            DrawHighlight(pattern.Holds(reel) ? highlight : substitute, line, reel);
    }

    void DrawMixedBars(Row row, Line line, Pattern pattern)
    {
        for (int bar = 0; bar < mixedBars.Length; bar++)
        {
            // Each kind of bar on the row advances once, however many cells show it, so two single
            // bars share a frame and do not run at double speed.
            if (row.CellsOf(Symbol.SingleBar + bar) != Cells.None)
                mixedBars[bar].Advance(line, EffectAni);
        }

        // A held cell must show one of the three bars, since its symbol is the index: a double bar
        // gives 1 and takes the second strip. Any other symbol would fall outside the array.
        for (int reel = 0; reel < Strips.Reels; reel++)
            DrawHighlight(pattern.Holds(reel) ? mixedBars[row[reel] - Symbol.SingleBar] : null, line, reel);
    }

    void DrawHighlight(Highlight? highlight, Line line, int reel)
    {
        if (highlight is not null)
            DrawTexture(highlight.Grid.X(line, reel), highlight.Grid.Y(line), highlight.Image, highlight.FrameOn(line));
    }

    /// <summary>A family's big picture, its usual overlay, the overlay of a Quenmar symbol standing in, and any special overlays.</summary>
    sealed record FamilyArt(CX2DSprite? Big, Place BigAt, Highlight Usual, Highlight? Substitute)
    {
        public Highlight? Pair { get; init; }
        public Highlight? Four { get; init; }
        public Highlight? WithQuenmar { get; init; }

        /// <summary>
        /// A family without a special overlay for the kind uses its usual one, and with it the same
        /// animation progress. Four stars take the Four strip, while four cherries stay with Usual.
        /// </summary>
        public Highlight For(PatternKind kind) => kind switch
        {
            PatternKind.Pair => Pair ?? Usual,
            PatternKind.Four => Four ?? Usual,
            PatternKind.ThreePlusQuenmar => WithQuenmar ?? Usual,
            _ => Usual,
        };
    }
}
