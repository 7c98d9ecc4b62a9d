using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Tirvane;

// The layers of the landscape: behind the reels, in front of them, and the decorations.
public sealed partial class TirvaneMain
{
    /// <summary>The reels show through the foreground between these columns.</summary>
    const int WindowLeft = 792, WindowRight = 1168;

    const int SkyRightEdge = 800;

    static readonly Rect LeftOfWindow = new(0, 0, WindowLeft, CanvasHeight);
    static readonly Rect RightOfWindow = new(WindowRight, 0, CanvasWidth, CanvasHeight);

    // These strips of the foreground hide the ends of the item column.
    static readonly Rect TopBand = new(600, 0, 720, 60);
    static readonly Rect BottomBand = new(600, 710, 720, CanvasHeight);

    /// <summary>The frames of the scene's two decorations.</summary>
    int tree1, tree2;

    /// <summary>Whose turn it is of the third scene's two flags.</summary>
    bool GibalFlag;

    void DrawDemoAlphaBackState_Back()
    {
        // A switch of scene reaches this layer only on the next tick.
        var scene = backstate;
        if (!backcase)
        {
            backdark = Toss();
            backcase = true;
        }
        if (Workcount % 15 == 1)
            StepLandscape();

        int skyX = -BackUp - 600;
        DrawTexture(skyX, -LeftRight - SwayRange, TopPicture(scene), new Rect(0, 0, SkyRightEdge - skyX, CanvasHeight + 2 * SwayRange));
        Draw(0, 0, FrontPicture(scene));
    }

    void DrawDemoAlphaBackState_Front()
    {
        var front = FrontPicture(backstate);
        DrawTexture(WindowRight, 0, front, RightOfWindow);
        DrawTexture(0, 0, front, LeftOfWindow);
    }

    void DrawDecorations()
    {
        if (Workcount % 10 == 1)
            StepDecorations();

        var front = FrontPicture(backstate);
        DrawTexture(600, 0, front, TopBand);
        DrawTexture(600, 710, front, BottomBand);
        if (ChangeShows)
            return;

        switch (backstate)
        {
            case eBackState.BackState_0:
                Draw(178, 0, tree_Right, tree1);
                Draw(178, 550, tree_Left, tree2);
                break;
            case eBackState.BackState_1:
                Draw(244, 50, bird, tree1);
                break;
            default:
                Draw(240, 520, LFlag, tree1);
                Draw(240, 0, RFlag, tree2);
                break;
        }
    }

    // The last frame of a decoration is never shown.
    void StepDecorations()
    {
        switch (backstate)
        {
            case eBackState.BackState_0:
                tree1 = FrameCounter.Next(tree1, tree_Right.Length - 1);
                tree2 = FrameCounter.Next(tree2, tree_Left.Length - 1);
                break;
            case eBackState.BackState_1:
                tree1 = FrameCounter.Next(tree1, bird.Length - 1);
                break;
            default:
                GibalFlag = !GibalFlag;
                if (GibalFlag)
                    tree2 = FrameCounter.Next(tree2, RFlag.Length - 1);
                else
                    tree1 = FrameCounter.Next(tree1, LFlag.Length - 1);
                break;
        }
    }

    CX2DSprite? TopPicture(eBackState scene) => scene switch
    {
        eBackState.BackState_0 => ByTimeOfDay(offAlphaBg, Dark1, moon1),
        eBackState.BackState_1 => ByTimeOfDay(AlphaBg2, Dark2, moon2),
        _ => ByTimeOfDay(AlphaBg3, Dark3, moon3),
    };

    /// <summary>The foreground, or the frame of the transition that stands in for it.</summary>
    CX2DSprite? FrontPicture(eBackState scene) => scene switch
    {
        _ when ChangeShows => TransitionFrom(backdark ? SceneAfter(scene, backward: true) : scene).At(changeback),
        eBackState.BackState_0 => ByTimeOfDay(offAlphaBg1, Underdark1, Undermoon1),
        eBackState.BackState_1 => ByTimeOfDay(AlphaBgUnder2, Underdark2, Undermoon2),
        _ => ByTimeOfDay(AlphaBgUnder3, Underdark3, Undermoon3),
    };

    CX2DSprite?[] TransitionFrom(eBackState scene) => scene switch
    {
        eBackState.BackState_0 => bg01_bg02,
        eBackState.BackState_1 => bg02_bg03,
        _ => bg03_bg01,
    };

    CX2DSprite? ByTimeOfDay(CX2DSprite? day, CX2DSprite? dusk, CX2DSprite? night) =>
        BackCount switch { Day => day, Dusk => dusk, _ => night };
}
