using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// An image that a tick draws more than once shows a copy for each further draw. They are all made at load, as many as the
// layout can ask for, so that no show has to make one in the middle of play.
public sealed partial class TirvaneMain
{
    void ReserveCopies()
    {
        // A highlight may stand in every cell of the window at once, and the fever text on every line.
        const int Cells = ReelStrips.Lines * ReelStrips.Reels;
        CX2DSprite?[][] highlights =
        [
            joker, bar3, bar2, bar1, seven, star, target, bell, watermelon, peach, cherry, joker_basic, bar1_basic, bar2_basic,
            bar3_basic, seven_basic, star_basic, target_basic, bell_basic, watermelon_basic, joker_etc,
        ];
        foreach (CX2DSprite?[] frames in highlights)
            CX2DSprite.ReserveDraws(frames, Cells);
        CX2DSprite.ReserveDraws(Fever37st, ReelStrips.Lines);
        CX2DSprite.ReserveDraws(Roolbar, ReelStrips.Lines);
        CX2DSprite.ReserveDraws(ReelItem, ReelStrips.Reels * MostCellsOfAReel());

        // The foreground lies behind the reels whole, and again in front of them in four pieces round its window.
        const int ForegroundDraws = 5;
        CX2DSprite?[] foregrounds =
        [
            offAlphaBg1, Underdark1, Undermoon1, AlphaBgUnder2, Underdark2, Undermoon2, AlphaBgUnder3, Underdark3, Undermoon3,
        ];
        foreach (CX2DSprite?[] pictures in (ReadOnlySpan<CX2DSprite?[]>)[foregrounds, bg01_bg02, bg02_bg03, bg03_bg01])
            CX2DSprite.ReserveDraws(pictures, ForegroundDraws);

        // The spin and save meters share their digits.
        CX2DSprite.ReserveDraws(Nometc, SpinPlaces + SavePlaces);
        CX2DSprite.ReserveDraws(NomCredit, CreditPlaces);
        CX2DSprite.ReserveDraws(Nom, WinMeterLayouts[^1].PlaceY.Length);

        int firstPins = 0, secondPins = 0;
        foreach (var (_, ys, second) in PinColumns)
        {
            if (second)
                secondPins += ys.Length;
            else
                firstPins += ys.Length;
        }
        pin?.ReserveClones(firstPins - 1);
        pin1?.ReserveClones(secondPins - 1);

        for (int image = 0; image < ItemNom.Length; image++)
            ItemNom[image]?.ReserveClones(ItemImages.AsSpan().Count(image) - 1);
    }

    /// <summary>The most cells that one reel shows in a tick, at rest or in any phase of its run.</summary>
    static int MostCellsOfAReel()
    {
        int most = RestingX.Length;
        foreach (ReelPhase phase in (ReadOnlySpan<ReelPhase>)[WindBack, FullSpeed, Running, RunningOut])
        {
            // A scroll position counts only by its remainder: cells that a negative one puts left of the canvas are not drawn.
            for (int start = 0; start < CanvasWidth; start++)
            {
                int shown = 0;
                for (int cell = 0; cell < phase.Cells; cell++)
                    shown += (start + phase.Pitch * cell) % CanvasWidth >= FirstVisibleCellX ? 1 : 0;
                most = Math.Max(most, shown);
            }
        }

        return most;
    }
}
