using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// An image that a tick draws more than once shows a copy for each further draw. They are all made at load, as many as the
// layout and the shows can ask for, so that no show has to make one in the middle of play.
public sealed partial class CQuenmarMain
{
    /// <summary>
    /// The most reel symbols that one tick draws: the resting reels twice, as the spin is prepared and checked, the running strips,
    /// and the rows that the return from the double-up shows.
    /// </summary>
    static readonly int MostSymbolsDrawn = 2 * RestingSymbolsShown() + RunningSymbolsShown() + Strips.Reels * Strips.Lines;

    /// <summary>The layers of every kind of double-up tick: the opening, the turn's wait and then its won, lost or final show.</summary>
    static CardLayer[][] DoubleUpTicks => field ??=
    [
        .. Enumerable.Range(0, LastTurn).Select(turn => (CardLayer[])[.. OpeningLayers, .. WaitingLayers[turn], .. WonLayers[turn], .. NextTurnLayers]),
        [.. OpeningLayers, .. WaitingLayers[0], .. FirstLostLayers],
        .. Enumerable.Range(1, LastTurn).Select(turn => (CardLayer[])[.. OpeningLayers, .. WaitingLayers[turn], .. LostLayers]),
        [.. OpeningLayers, .. WaitingLayers[LastTurn], .. FinaleLayers],
    ];

    void ReserveCopies()
    {
        CX2DSprite.ReserveDraws(lpAnimateImage, MostSymbolsDrawn);

        // An overlay may stand in every cell of the window at once, and a big picture on every row.
        const int Cells = Strips.Lines * Strips.Reels;
        foreach (Highlight highlight in highlights)
            highlight.Image?.ReserveClones(Cells - 1);
        foreach (FamilyArt art in familyArt)
            art.Big?.ReserveClones(Strips.Lines - 1);

        // The credit, win and save meters share one strip of digits with the double-up's stake and its finale's save.
        lpSave?.ReserveClones(5 * ShownDigits - 1);
        lpFever?.ReserveClones(QuenmarSum.Length - 1);
        CX2DSprite.ReserveDraws(lpWinPoint, ShownDigits);
        lpComma?.ReserveClones((ShownDigits - 1) / 3 - 1);
        lpBarLine?.ReserveClones(LineLampY.Length - 1);

        // The cabinet's background shows through in five bands; the lamp under the reels starts the spin and blinks twice for a win.
        lpBackGround?.ReserveClones(4);
        lpJumSooLed?.ReserveClones(2);

        CX2DSprite.ReserveDraws(lpLight, LightX.Length);
        CX2DSprite.ReserveDraws(lpJabDance, DancerX.Length);

        // The most squares of one size that a volley or the jackpot sky sets off together.
        CX2DSprite.ReserveDraws(lpBomb320, 3);
        CX2DSprite.ReserveDraws(lpBomb512, 2);
        CX2DSprite.ReserveDraws(lpBomb240, 2);

        // The fire burns on under the jackpot's highlights while the jackpot itself is flagged.
        CX2DSprite.ReserveDraws(lpQuenmarFire, 2);

        ReserveDoubleUpCopies();
    }

    void ReserveDoubleUpCopies()
    {
        // A row of cards has a place for each turn.
        int backgrounds = MostDraws(layer => layer == CardLayer.Background ? 1 : 0);
        int dealers = MostDraws(layer => layer is CardLayer.FirstDealer or CardLayer.Dealer or CardLayer.NextDealer ? 1 : 0);
        int bubbles = MostDraws(layer => layer is CardLayer.HighLow or CardLayer.GoStop or CardLayer.Regret ? 1 : 0);
        foreach (DoubleUpArt art in doubleUpArt)
        {
            art.Background?.ReserveClones(backgrounds - 1);
            CX2DSprite.ReserveDraws(art.Dealer, dealers);
            CX2DSprite.ReserveDraws([art.HighLowBubble, art.GoStopBubble, art.LoseBubble], bubbles);
            lpGameWin?.ReserveClones(art.CaptionLayers - 1);
        }

        lpSubCardCloseB?.ReserveClones(MostDraws(layer => layer == CardLayer.Blinking ? 1 : 0) - 1);
        lpSubCardClose?.ReserveClones(MostDraws(layer => layer switch
        {
            CardLayer.FaceDown => 1,
            CardLayer.CardsLeft or CardLayer.AllCards => LastTurn,
            _ => 0,
        }) - 1);
        lpSubCard?.ReserveClones(MostDraws(layer => layer switch { CardLayer.Result => 1, CardLayer.History => LastTurn, _ => 0 }) - 1);
        lpSubLose?.ReserveClones(MostDraws(layer => layer == CardLayer.Lose ? 1 : 0) - 1);
    }

    /// <summary>The most draws of a picture that one double-up tick makes, given how often each layer draws it.</summary>
    static int MostDraws(Func<CardLayer, int> drawsOf)
    {
        int most = 0;
        foreach (CardLayer[] tick in DoubleUpTicks)
        {
            int draws = 0;
            foreach (CardLayer layer in tick)
                draws += drawsOf(layer);
            most = Math.Max(most, draws);
        }

        return most;
    }

    static int RestingSymbolsShown()
    {
        int shown = 0;
        foreach (ReelLayout reel in ReelLayout.Reels)
        {
            foreach (ReelCell cell in ReelLayout.Resting)
                shown += SymbolShows(reel.RestY + cell.Offset) ? 1 : 0;
        }

        return shown;
    }

    /// <summary>Each reel runs at its own pace, so each may be at the position that shows the most of its cells.</summary>
    static int RunningSymbolsShown()
    {
        int shown = 0;
        for (int reel = 0; reel < Strips.Reels; reel++)
        {
            int most = 0;
            int blocks = BlocksOf(reel);
            for (int position = -ReelLayout.BlockHeight; position < ReelLayout.Parked + blocks * ReelLayout.BlockHeight; position++)
                most = Math.Max(most, RunningCellsShown(reel, position, blocks));
            shown += most;
        }

        return shown;
    }

    static int RunningCellsShown(int reel, int position, int blocks)
    {
        int shown = 0;
        for (int block = 0; block < blocks; block++)
        {
            foreach (ReelCell cell in ReelLayout.Block)
                shown += SymbolShows(position - ReelLayout.BlockLead - block * ReelLayout.BlockHeight + cell.Offset) ? 1 : 0;
        }

        if (position < ReelLayout.Parked)
        {
            foreach (ReelCell cell in ReelLayout.Reels[reel].LeadIn)
                shown += SymbolShows(position - cell.Offset) ? 1 : 0;
        }

        return shown;
    }
}
