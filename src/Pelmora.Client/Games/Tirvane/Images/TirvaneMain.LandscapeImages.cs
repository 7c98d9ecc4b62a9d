/*
 * Loads each landscape as a foreground and a sky in three times of day, with its decorations and
 * the transitions between scenes. FrontPicture and TopPicture choose among the stills by scene and
 * time of day, and a transition frame replaces the foreground while the scene changes.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The three landscapes: foregrounds and skies by day, dusk and night, decorations and transitions.
public sealed partial class TirvaneMain
{
    /// <summary>
    /// The first scene's names break the pattern of the others: offAlphaBg1 is its foreground by
    /// day and offAlphaBg its sky.
    /// </summary>
    CX2DSprite? offAlphaBg1, Underdark1, Undermoon1, offAlphaBg, Dark1, moon1, AlphaBgUnder2, Underdark2, Undermoon2, AlphaBg2, Dark2;
    CX2DSprite? moon2, AlphaBgUnder3, Underdark3, Undermoon3, AlphaBg3, Dark3, moon3;
    CX2DSprite?[] tree_Right = [], tree_Left = [], bird = [], RFlag = [], LFlag = [], bg01_bg02 = [], bg02_bg03 = [], bg03_bg01 = [];

    void LoadLandscapeImages()
    {
        offAlphaBg1 = LoadTexture("background/bg01/bg01_under_256", 1);
        Underdark1 = LoadTexture("background/bg01/bg01_under_256_trans", 1);
        Undermoon1 = LoadTexture("background/bg01/bg01_under_256_dark_moon", 1);
        offAlphaBg = LoadTexture("background/bg01/background01_top", 1);
        Dark1 = LoadTexture("background/bg01/background01_top_trans", 1);
        moon1 = LoadTexture("background/bg01/background01_top_dark_moon", 1);
        AlphaBgUnder2 = LoadTexture("background/bg02/bg02_under_256", 1);
        Underdark2 = LoadTexture("background/bg02/bg02_under_256_trans", 1);
        Undermoon2 = LoadTexture("background/bg02/bg02_under_256_dark_moon", 1);
        AlphaBg2 = LoadTexture("background/bg02/bg02_top_256", 1);
        Dark2 = LoadTexture("background/bg02/bg02_top_256_trans", 1);
        moon2 = LoadTexture("background/bg02/bg02_top_256_dark_moon", 1);
        AlphaBgUnder3 = LoadTexture("background/bg03/bg03_under_256", 1);
        // The third landscape's dusk and night files have 2561 in their names where the day files
        // have 256, so one path cannot be derived from the other.
        Underdark3 = LoadTexture("background/bg03/bg03_under_2561_trans", 1);
        Undermoon3 = LoadTexture("background/bg03/bg03_under_2561_dark_moon", 1);
        AlphaBg3 = LoadTexture("background/bg03/bg03_top_256", 1);
        Dark3 = LoadTexture("background/bg03/bg03_top_2561_trans", 1);
        moon3 = LoadTexture("background/bg03/bg03_top_2561_dark_moon", 1);
        // Stepping wraps one short of the array's length, so picture 18 is loaded but not shown.
        tree_Right = LoadSequence("background/bg01/tree_Right/tree_Right_{0:D4}", 0, 18, colindex: 1);
        tree_Left = LoadSequence("background/bg01/tree_left/tree_left_{0:D4}", 0, 14, colindex: 1);
        bird = LoadSequence("background/bg02/bird/bird_{0:D4}", 0, 24, colindex: 0);
        // The two flags advance in turn, so each moves on every second step. RFlag is indexed by
        // tree2 and LFlag by tree1.
        RFlag = LoadSequence("background/bg03/RFlag/RFlag_{0:D4}", 0, 7, colindex: 0);
        LFlag = LoadSequence("background/bg03/LFlag/LFlag_{0:D4}", 0, 7, colindex: 0);
        // Three sequences serve both directions: going backward, a scene uses the sequence of the
        // scene before it. All three share the index changeback, so their lengths should stay
        // equal.
        bg01_bg02 = LoadSequence("bg_trans/bg01_bg02/bg01_bg02_{0:D4}", 0, 18, colindex: 1);
        bg02_bg03 = LoadSequence("bg_trans/bg02_bg03/bg02_bg03_{0:D4}", 0, 18, colindex: 1);
        bg03_bg01 = LoadSequence("bg_trans/bg03_bg01/bg03_bg01_{0:D4}", 0, 18, colindex: 1);
    }
}
