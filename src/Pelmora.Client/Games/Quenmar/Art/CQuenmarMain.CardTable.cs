/*
 * Builds the three art sets of the double-up and paints the moments of a turn from them.
 * InitDoubleUpArt gathers loaded images and positions into doubleUpArt; DrawLayers then walks one
 * of the layer lists, and DrawLayer turns each entry into draws. What a layer shows depends on
 * shared state: icount is the turn, nSu holds the card of each turn, and CardCount1 picks the
 * blink frame. ReserveDoubleUpCopies counts the same lists to size the image clones, so a new kind
 * of layer needs its count there too.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using static Pelmora.Client.Games.Quenmar.CardLayer;

namespace Pelmora.Client.Games.Quenmar;

// The double-up's screen. Each moment of a turn is a list of layers, drawn from any of the three art sets.
public sealed partial class CQuenmarMain
{
    /// <summary>
    /// The step in pixels from one card of a row to the next. In the third set the history starts
    /// at 509, so turn 2 lies at 509 + 2 * 41 = 591, and face-down slot 2 lies at 102 + 2 * 68 =
    /// 238.
    /// </summary>
    const int HistoryPitch = 41, FaceDownPitch = 68;

    /// <summary>Card number to its frame among the card faces.</summary>
    static readonly int[] Card_Batt = [.. Enumerable.Range(0, ProgramDefine.QUENMAR_DOUBLE_CARD_COUNT)];

    static readonly Place WinLabel = new(319, 285, 147, 59), LoseLabel = new(319, 285, 209, 62);

    static readonly CardLayer[] OpeningLayers = [Background, FirstStep, Blinking, FirstDealer, HighLow, AllCards];

    /// <summary>
    /// Indexed by turn. Turn 0 is empty because OpeningLayers paints the first wait, and the last
    /// list leaves out CardsLeft, whose loop draws nothing once icount reaches LastTurn.
    /// </summary>
    static readonly CardLayer[][] WaitingLayers =
    [
        [],
        [Background, History, SecondStep, Blinking, CardsLeft, Dealer, HighLow],
        [Background, SecondStep, Blinking, CardsLeft, History, HighLow, Dealer],
        [Background, SecondStep, Blinking, CardsLeft, History, HighLow, Dealer],
        [Background, SecondStep, Blinking, HighLow, History, Dealer],
    ];

    /// <summary>
    /// Indexed by the turn just won. NextDealer reads the dealer at icount + 1, so these four lists
    /// need the five dealer images of a set. The first list has no History, as turn 0 has no
    /// earlier card.
    /// </summary>
    static readonly CardLayer[][] WonLayers =
    [
        [Background, CardsLeft, NextDealer, GoStop, Result],
        [Background, CardsLeft, Result, History, GoStop, NextDealer],
        [Background, CardsLeft, Result, History, NextDealer, GoStop],
        [Background, CardsLeft, Result, History, NextDealer, GoStop],
    ];

    /// <summary>
    /// For a loss at turn 0. Without a Background it leaves visible what the same tick drew before
    /// it, unlike LostLayers, which paints the screen afresh.
    /// </summary>
    static readonly CardLayer[] FirstLostLayers = [Result, CardsLeft, Regret, Lose];
    static readonly CardLayer[] LostLayers = [Background, CardsLeft, Result, History, Dealer, Lose, Regret];
    static readonly CardLayer[] NextTurnLayers = [Background, FaceDown, CardsLeft, History, Dealer];
    static readonly CardLayer[] FinaleLayers = [Background, Result, History];

    /// <summary>
    /// Empty until InitDoubleUpArt runs. ReserveDoubleUpCopies loops over it, so the sets must
    /// exist by then or their backgrounds, dealers and bubbles get no clones.
    /// </summary>
    DoubleUpArt[] doubleUpArt = [];

    /// <summary>The finale's dance frame, and 1 while it runs backwards; the next finale goes on from there.</summary>
    public int DBLadyCount, DBLadyFlag;

    /// <summary>
    /// Takes the image references as they stand at the call, so the double-up's images must be
    /// loaded first; a field assigned later would not reach the sets.
    /// </summary>
    void InitDoubleUpArt()
    {
        var first = new DoubleUpArt
        {
            Background = lpSubBack,
            Dealer = [lpSubGirl1, lpSubGirl2, lpSubGirl3, lpSubGirl4, lpSubGirl5],
            HighLowBubble = lpGirl1HL,
            GoStopBubble = lpGirl1GoStop,
            LoseBubble = lpGirl1Lose,
        };
        // Members not named here keep the first set's values, so both share one background and the
        // same three bubbles, and an edit to those in the first set changes this one as well.
        DoubleUpArt second = first with
        {
            Dealer = [lpSubGirlTwo1, lpSubGirlTwo2, lpSubGirlTwo3, lpSubGirlTwo4, lpSubGirlTwo5],
            FirstDealerAt = new(522, 122, 161, 379),
            FirstDealerSecondFrame = new(162, 0, 323, 379),
            DealerAt = new(536, 128, 132, 368),
            BubbleAt = DoubleUpArt.Bubble(416, 135),
            WinLabelTicks = [49, 49, 49, 49, 49],
            CaptionLayers = 0,
        };
        var third = new DoubleUpArt
        {
            Background = lpSubBack3,
            Dealer = [lpSubGirlThree1, lpSubGirlThree2, lpSubGirlThree3, lpSubGirlThree4, lpSubGirlThree5],
            FirstDealerAt = new(151, 112, 412, 203),
            FirstDealerSecondFrame = new(412, 0, 824, 203),
            DealerAt = new(164, 124, 382, 181),
            HighLowBubble = lpGirl3HL,
            GoStopBubble = lpGirl3GoStop,
            LoseBubble = lpGirl3Lose,
            BubbleAt = DoubleUpArt.Bubble(545, 135),
            LastLoseBubbleAt = DoubleUpArt.Bubble(536, 137),
            GuessAt = DoubleUpArt.Card(432, 367),
            HistoryAt = DoubleUpArt.Card(509, 367),
            FaceDownAt = DoubleUpArt.Card(102, 367),
            DigitsAt = (130, 307),
            WinLabelTicks = [49, 49, 49, 49, 50],
            CaptionY = 257,
            CaptionLayers = 1,
            DanceX = 265,
            EndsOnSave = false,
        };
        doubleUpArt = [first, second, third];
    }

    void DrawLayers(DoubleUpArt art, ReadOnlySpan<CardLayer> layers)
    {
        foreach (CardLayer layer in layers)
            DrawLayer(art, layer);
    }

    void DrawLayer(DoubleUpArt art, CardLayer layer)
    {
        switch (layer)
        {
            case Background:
                Draw(art.Background, new(0, 83, 800, 461));
                break;
            case FirstStep or SecondStep:
                StepCards(layer == FirstStep ? 20 : 30);
                break;
            // CardCount1 serves as the frame number here, and FirstDealer tests the same counter,
            // so the blinking card and the first dealer change in step.
            case Blinking:
                DrawTexture(art.GuessAt.X, art.GuessAt.Y, lpSubCardCloseB, art.GuessAt.Frame(CardCount1));
                break;
            case FaceDown:
                Draw(lpSubCardClose, art.GuessAt);
                break;
            case Result:
                DrawCardFace(icount, art.GuessAt);
                break;
            // Shows turns 0 to icount - 1 only; the card of the current turn belongs to Result. At
            // turn 0 nothing is drawn.
            case History:
                for (int turn = 0; turn < icount; turn++)
                    DrawCardFace(turn, art.HistoryAt with { X = art.HistoryAt.X + turn * HistoryPitch });
                break;
            // CardsLeft skips the slots of turns already reached: at icount 2 it starts with slot
            // 2, and slots 0 and 1 stay empty. AllCards starts at slot 0 whatever the turn.
            case CardsLeft or AllCards:
                for (int slot = layer == AllCards ? 0 : icount; slot < LastTurn; slot++)
                    Draw(lpSubCardClose, art.FaceDownAt with { X = art.FaceDownAt.X + slot * FaceDownPitch });
                break;
            case FirstDealer:
                Place at = art.FirstDealerAt;
                DrawTexture(at.X, at.Y, art.Dealer[0], CardCount1 == 0 ? at.Source : art.FirstDealerSecondFrame);
                break;
            case Dealer or NextDealer:
                Draw(art.Dealer[layer == Dealer ? icount : icount + 1], art.DealerAt);
                break;
            case HighLow or GoStop:
                Draw(layer == HighLow ? art.HighLowBubble : art.GoStopBubble, art.BubbleAt);
                break;
            case Regret:
                // Only the last turn uses LastLoseBubbleAt, and a set that leaves it null falls
                // back to BubbleAt.
                Draw(art.LoseBubble, (icount == LastTurn ? art.LastLoseBubbleAt : null) ?? art.BubbleAt);
                break;
            case Lose:
                Draw(lpSubLose, LoseLabel);
                break;
        }
    }

    /// <summary>
    /// The turn must have its entry in nSu, and that number must be a valid index of Card_Batt, or
    /// the lookup throws.
    /// </summary>
    void DrawCardFace(int turn, Place place) => DrawTexture(place.X, place.Y, lpSubCard, place.Frame(Card_Batt[nSu[turn]]));

    void DrawStake(DoubleUpArt art) => DrawMeter(Soo, art.DigitsAt.X, art.DigitsAt.Y, MeterPitch);

    void DrawFinaleDance(DoubleUpArt art)
    {
        for (int layer = 0; layer < art.CaptionLayers; layer++)
            Draw(lpGameWin, new(228, art.CaptionY, 345, 34));
        // The condition holds at DBCount1 1, 4, 7 and so on, one count in three, which paces the
        // dance. Swing changes both fields by reference, and its result decides whether a frame is
        // drawn.
        if (Swing(ref DBLadyCount, ref DBLadyFlag, lpGirlDance.Length, DBCount1 % 3 == 1))
            Draw(lpGirlDance.At(DBLadyCount), new(art.DanceX, 91, 282, 440));
    }
}
