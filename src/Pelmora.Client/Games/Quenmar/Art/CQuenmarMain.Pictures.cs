/*
 * Holds the images of ordinary play and loads them in one pass. InitGraphicLoad fills the fields
 * through LoadTexture, LoadSymbols and the canvas's LoadSequence, then calls InitHighlights, which
 * builds the overlays from them. The drawing code and ReserveCopies read the fields afterwards;
 * ReserveCopies passes over a null image, so calling it before the load would reserve nothing for
 * these single images and raise no error.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The pictures of ordinary play, each by its path and the number of its collection.
public sealed partial class CQuenmarMain
{
    /// <summary>
    /// File name endings in the order of the symbol numbers, the same order as familyArt.
    /// LoadSymbols keeps it, so moving one name would show the wrong picture for a symbol.
    /// </summary>
    static readonly string[] SymbolNames = ["a", "c", "o", "w", "b", "t", "s", "7", "1b", "2b", "3b"];

    // Reel symbols, digits, lamps and messages.
    internal CX2DSprite? lpBarLine, lpSave, lpComma, lpFever, lpFeverReel, lpFeverReelRow, lpGiftNo, lpGiftOut, lpCoinNo, lpDBChans;
    /// <summary>
    /// A tick may show lpJumSooLed three times, for which ReserveCopies asks two clones besides the
    /// image itself.
    /// </summary>
    internal CX2DSprite? lpInCoin, lpJumSooLed;
    /// <summary>
    /// Empty arrays stand in until the load, so that loops over them are harmless, but an index
    /// into them is valid only afterwards.
    /// </summary>
    internal CX2DSprite?[] lpAnimateImage = [], lpWinPoint = [];

    // The header and its signs, and the reel backgrounds of the multipliers.
    internal CX2DSprite? lpBackKey, lpEventRT, lpBoardAni, lpBoardAni2, lpFeverAni, lpSeries2, lpSeries3, lpSeries5, lpSeries10;
    /// <summary>
    /// The lpDubble images come from collection 0 and the lpBackDubble ones from collection 1, so a
    /// pair for one multiplier does not share a collection number.
    /// </summary>
    internal CX2DSprite? lpDubble2, lpDubble3, lpDubble5, lpDubble10, lpBackDubble2, lpBackDubble3, lpBackDubble5, lpBackDubble10;
    internal CX2DSprite? lpboard;
    internal CX2DSprite?[] lpFeverEffect = [];

    // Cell highlights; lpQuenmar with a suffix is the title symbol standing in for another.
    internal CX2DSprite? lp1bar, lp1barH, lp2bar, lp2barH, lp3bar, lp3barH, lp7, lp7H, lpStar, lpStarH, lpQuenmar, lpQuenmar1B;
    /// <summary>
    /// Each of these becomes the Substitute of its family in InitHighlights and is drawn on the
    /// reel that the pattern does not hold.
    /// </summary>
    internal CX2DSprite? lpQuenmar2B, lpQuenmar3B, lpQuenmarC, lpQuenmarO, lpQuenmarW, lpQuenmarB, lpQuenmarT, lpQuenmarS, lpQuenmar7;
    internal CX2DSprite? lpBell, lpCherry, lpOrange, lpTarget, lpWatermelon;

    // The big picture of a full row, the ticket windows and the cabinet.
    internal CX2DSprite? lpBigCherry, lpBigOrange, lpBigWatermelon, lpBigBell, lpBigTarget, lpBigStar, lpBig7, lpBig1bar, lpBig2bar;
    /// <summary>
    /// lpBackGround is drawn in several bands within one tick, so it needs clones like a repeated
    /// symbol does.
    /// </summary>
    internal CX2DSprite? lpBig3bar, lpGiftWindow, lpCoinWindow, lpBackGround;

    /// <summary>
    /// The loads do not depend on one another, but all the overlay pictures must come before the
    /// closing InitHighlights. A picture added for an overlay belongs above that call.
    /// </summary>
    void InitGraphicLoad()
    {
        // Each name is joined to the prefix, so symbol 0 loads image/item/item_a and symbol 8
        // loads image/item/item_1b.
        lpAnimateImage = LoadSymbols("image/item/item_", 0, SymbolNames);
        lpBarLine = LoadTexture("image/bar-256", 0);
        lpSave = LoadTexture("image/n_csb-256", 0);
        // Numbered from 0 to 9, so the index is the digit itself.
        lpWinPoint = canvas.LoadSequence("image/number-bmp/{0}", 0, count: 10, first: 0);
        lpComma = LoadTexture("image/number-bmp/goma", 0);
        lpFever = LoadTexture("image/n_f02-256", 0);
        lpFeverReel = LoadTexture("image/fever-reel", 0);
        lpFeverReelRow = LoadTexture("image/fever-reel_down", 0);
        lpGiftNo = LoadTexture("image/ment/gift-ment", 0);
        lpGiftOut = LoadTexture("image/ment/gift", 0);
        lpCoinNo = LoadTexture("image/ment/CoinNo", 0);
        lpDBChans = LoadTexture("image/ment/double", 0);
        lpInCoin = LoadTexture("image/ment/insertcoin", 0);
        lpJumSooLed = LoadTexture("image/marks", 0);

        lpBackKey = LoadTexture("image/backM-256", 1);
        lpEventRT = LoadTexture("image/event", 0);
        lpBoardAni = LoadTexture("image/box_ani", 0);
        lpBoardAni2 = LoadTexture("image/box_ani_01", 0);
        lpFeverAni = LoadTexture("image/fever_ani", 0);
        lpSeries2 = LoadTexture("image/series2_ani", 0);
        lpSeries3 = LoadTexture("image/series3_ani", 0);
        lpSeries5 = LoadTexture("image/series5_ani", 0);
        lpSeries10 = LoadTexture("image/series10_ani", 0);
        // Numbered from 1 to 10, so index 0 holds FEVER1 and index 9 holds FEVER10; unlike the
        // digits, index and file number differ by one.
        lpFeverEffect = canvas.LoadSequence("Image/FEVER/FEVER{0}", 1, count: 10, first: 1);
        lpDubble2 = LoadTexture("image/x2-256", 0);
        lpDubble3 = LoadTexture("image/x3-256", 0);
        lpDubble5 = LoadTexture("image/x5-256", 0);
        lpDubble10 = LoadTexture("image/x10-256", 0);
        lpBackDubble2 = LoadTexture("image/x2-reel", 1);
        lpBackDubble3 = LoadTexture("image/x3-reel", 1);
        lpBackDubble5 = LoadTexture("image/x5-reel", 1);
        lpBackDubble10 = LoadTexture("image/x10-reel", 1);
        lpboard = LoadTexture("image/back", 0);

        // The plain bar pictures feed mixedBars with cells of 147 by 149, while the H pictures
        // feed the families of equal bars with cells of 160 by 160. Exchanging them would cut the
        // frames at the wrong places.
        lp1bar = LoadTexture("image/1B", 0);
        lp1barH = LoadTexture("image/1B-H", 0);
        lp2bar = LoadTexture("image/2B", 0);
        lp2barH = LoadTexture("image/2B-H", 0);
        lp3bar = LoadTexture("image/3B", 0);
        lp3barH = LoadTexture("image/3B-H", 0);

        // In the first collection this name is taken by the large digit.
        lp7 = LoadTexture("image/7", 1);
        // Serves two Highlights, Four and WithQuenmar, which cut the same 23 frames but place them
        // on different grids. lpStarH is shared in the same way.
        lp7H = LoadTexture("image/7_H", 0);
        lpStar = LoadTexture("image/S", 0);
        lpStarH = LoadTexture("image/S_H", 0);
        // Without a suffix this is the overlay of the Quenmar family itself, four frames of 150 by
        // 150.
        lpQuenmar = LoadTexture("image/A", 0);
        lpQuenmar1B = LoadTexture("image/A_1B", 0);
        lpQuenmar2B = LoadTexture("image/A_2B", 0);
        lpQuenmar3B = LoadTexture("image/A_3B", 0);
        lpQuenmarC = LoadTexture("image/A_C", 0);
        lpQuenmarO = LoadTexture("image/A_O", 0);
        lpQuenmarW = LoadTexture("image/A_W", 0);
        lpQuenmarB = LoadTexture("image/A_B", 0);
        lpQuenmarT = LoadTexture("image/A_T", 0);
        lpQuenmarS = LoadTexture("image/A_S", 0);
        lpQuenmar7 = LoadTexture("image/A_7", 0);
        lpBell = LoadTexture("image/B", 0);
        lpCherry = LoadTexture("image/C", 0);
        lpOrange = LoadTexture("image/O", 0);
        lpTarget = LoadTexture("image/T", 0);
        lpWatermelon = LoadTexture("image/W", 0);

        // Shown only for a pattern that fills its row. Several rows can do so in one tick, so
        // ReserveCopies allows one draw per line.
        lpBigCherry = LoadTexture("image/big-item/c_big", 0);
        lpBigOrange = LoadTexture("image/big-item/o_big", 0);
        lpBigWatermelon = LoadTexture("image/big-item/w_big", 0);
        lpBigBell = LoadTexture("image/big-item/b_big", 0);
        lpBigTarget = LoadTexture("image/big-item/t_big", 0);
        lpBigStar = LoadTexture("image/big-item/s_big", 0);
        lpBig7 = LoadTexture("image/big-item/7_big", 0);
        lpBig1bar = LoadTexture("image/big-item/1b_big", 0);
        lpBig2bar = LoadTexture("image/big-item/2b_big", 0);
        lpBig3bar = LoadTexture("image/big-item/3b_big", 0);
        lpGiftWindow = LoadTexture("image/ticket_coin/ticket_window", 0);
        lpCoinWindow = LoadTexture("image/ticket_coin/coin_window", 0);
        lpBackGround = LoadTexture("image/back-256", 1);
        // Has to come last: a Highlight keeps the sprite it is given, so one built before its
        // picture was loaded would hold null and go on drawing nothing.
        InitHighlights();
    }

    /// <summary>
    /// Returns one entry per name in the same order, and a null result keeps its place, so the
    /// later indexes do not shift.
    /// </summary>
    CX2DSprite?[] LoadSymbols(string prefix, int colindex, string[] names) =>
        [.. names.Select(name => LoadTexture(prefix + name, colindex))];
}
