/*
 * Fills the sprite fields of CQuenmarMain from image files in three steps: one method for the
 * teasers and the fever, one for the double-up, one for the win shows. The fields start as null or
 * as empty arrays, so code that indexes a sequence or draws a picture has to come after the load
 * of its group. The three loads do not use each other's results. Only the double-up's has an order
 * to keep, because it ends by calling InitDoubleUpArt once its pictures are in place.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The pictures of the teasers, the fever, the double-up and the win shows.
public sealed partial class CQuenmarMain
{
    // Teasers: the horse, the flying carpet, the lightning and the smoke.
    internal CX2DSprite?[] lpHorse = [], lpYang = [], lpLightBoom = [], lpLightItem = [], lpsmog = [];

    // Fever: the curtains, and the rock with its lock.
    internal CX2DSprite?[] lpDoorL = [], lpDoorR = [], lpRock = [], lpRockLock = [], lpRockBoom = [];

    // The double-up: what all art sets share, and the first set.
    internal CX2DSprite? lpSubBack, lpSubCard, lpSubCardClose, lpSubCardCloseB, lpSubLose, lpSubWin, lpSubGirl1, lpSubGirl2;
    /// <summary>
    /// Each single picture is nullable and stays null until its load has run, whereas a sequence
    /// starts as an empty array: a loop over it then does nothing, but reading index 0 throws.
    /// </summary>
    internal CX2DSprite? lpSubGirl3, lpSubGirl4, lpSubGirl5, lpGirl1HL, lpGirl1GoStop, lpGirl1Lose, lpGameWin;
    internal CX2DSprite?[] lpGirlDance = [];

    // The second and the third set.
    internal CX2DSprite? lpSubGirlTwo1, lpSubGirlTwo2, lpSubGirlTwo3, lpSubGirlTwo4, lpSubGirlTwo5, lpSubBack3, lpSubGirlThree1;
    internal CX2DSprite? lpSubGirlThree2, lpSubGirlThree3, lpSubGirlThree4, lpSubGirlThree5, lpGirl3HL, lpGirl3GoStop, lpGirl3Lose;

    // The win shows; a firework is named after the side of its square.
    internal CX2DSprite? lpGirl, lpJP, lpQuenmarWomen1, lpQuenmarWomen2;
    internal CX2DSprite?[] lpNeon = [], lpGun = [], lpLight = [], lpBomb512 = [], lpBomb400 = [], lpBomb240 = [], lpBomb304 = [];
    internal CX2DSprite?[] lpBomb320 = [], lpJPBack = [], lpJabDance = [], lpMun = [], lpQuenmarFire = [];

    void InitAmsiEffectLoad()
    {
        // An array index is not the number in the file name. With first 7 and count 169 the names
        // run from horse0007 to horse0175, so index 0 stands for file 7 and index i for file i +
        // 7.
        lpHorse = canvas.LoadSequence("image/Horse/horse{0:D4}", 2, count: 169, first: 7);
        lpYang = canvas.LoadSequence("image/yang/yang{0:D4}", 3, count: 56, first: 4);
        lpLightBoom = canvas.LoadSequence("image/Lighting/LightBoom/bomb{0:D4}", 3, count: 20, first: 0);
        // The range leaves out the first of SymbolNames, so a symbol's index in the list passed
        // here is one lower than its index in SymbolNames: SymbolNames[1] goes in at 0.
        lpLightItem = LoadSymbols("image/Lighting/LightItem/item_", 3, SymbolNames[1..]);
        lpsmog = canvas.LoadSequence("Image/fire/f_{0:D2}", 3, count: 21, first: 1);

        // These names carry no leading zeros, textile_L_1 to textile_L_8, unlike the D2 and D4
        // formats around them. Both sides have eight frames, so one frame index can serve the
        // pair.
        lpDoorL = canvas.LoadSequence("Image/curtain_ani/textile_L_{0}", 3, count: 8, first: 1);
        lpDoorR = canvas.LoadSequence("Image/curtain_ani/textile_R_{0}", 3, count: 8, first: 1);
        lpRock = canvas.LoadSequence("Image/Rock/RockAni/ston{0:D4}", 3, count: 19, first: 1);
        // Counts down: 17 names from 16 in steps of -1 end at 0, so index 0 stands for file 0016
        // and index 16 for file 0000. Playing the array forwards shows the files in reverse order.
        lpRockLock = canvas.LoadSequence("Image/Rock/RockLock/key&lock{0:D4}", 3, count: 17, first: 16, step: -1);
        lpRockBoom = canvas.LoadSequence("Image/Rock/Rockboom/ston_bomb{0:D4}", 3, count: 15, first: 0);
    }

    void InitDBGameLoad()
    {
        lpGirlDance = canvas.LoadSequence("image/DDGame/A/dance_{0:D2}", 4, count: 49, first: 1);
        lpSubBack = LoadTexture("image/DDGame/A/sub_back", 4);
        lpSubCard = LoadTexture("image/DDGame/A/sub_card", 4);
        lpSubCardClose = LoadTexture("image/DDGame/A/sub_closecard", 4);
        lpSubCardCloseB = LoadTexture("image/DDGame/A/closecard_b", 4);
        lpSubLose = LoadTexture("image/DDGame/A/sub_lose", 4);
        lpSubWin = LoadTexture("image/DDGame/A/sub_win", 4);
        lpSubGirl1 = LoadTexture("image/DDGame/A/sub_g1_00", 4);
        lpSubGirl2 = LoadTexture("image/DDGame/A/sub_g1_01", 4);
        lpSubGirl3 = LoadTexture("image/DDGame/A/sub_g1_02", 4);
        lpSubGirl4 = LoadTexture("image/DDGame/A/sub_g1_03", 4);
        lpSubGirl5 = LoadTexture("image/DDGame/A/sub_g1_04", 4);
        lpGirl1HL = LoadTexture("image/DDGame/A/na-pic01", 4);
        lpGirl1GoStop = LoadTexture("image/DDGame/A/na-pic02", 4);
        lpGirl1Lose = LoadTexture("image/DDGame/A/na-lose", 4);
        lpGameWin = LoadTexture("image/DDGame/A/congratulation", 4);

        // Folder B gives only five pictures. Folder C gives nine: a background, five of the same
        // kind, and its own HL, GoStop and Lose pictures, so replacing one of those in folder A
        // does not change it in C.
        lpSubGirlTwo1 = LoadTexture("image/DDGame/B/sub_g1_00 1", 4);
        lpSubGirlTwo2 = LoadTexture("image/DDGame/B/sub_g1_01 1", 4);
        lpSubGirlTwo3 = LoadTexture("image/DDGame/B/sub_g1_02 1", 4);
        lpSubGirlTwo4 = LoadTexture("image/DDGame/B/sub_g1_03 1", 4);
        lpSubGirlTwo5 = LoadTexture("image/DDGame/B/sub_g1_04 1", 4);
        lpSubBack3 = LoadTexture("image/DDGame/C/sub_back", 4);
        lpSubGirlThree1 = LoadTexture("image/DDGame/C/sub_g1_00 2", 4);
        lpSubGirlThree2 = LoadTexture("image/DDGame/C/sub_g1_01 2", 4);
        lpSubGirlThree3 = LoadTexture("image/DDGame/C/sub_g1_02 2", 4);
        lpSubGirlThree4 = LoadTexture("image/DDGame/C/sub_g1_03 2", 4);
        lpSubGirlThree5 = LoadTexture("image/DDGame/C/sub_g1_04 2", 4);
        lpGirl3HL = LoadTexture("image/DDGame/C/na-pic01 1", 4);
        lpGirl3GoStop = LoadTexture("image/DDGame/C/na-pic02 1", 4);
        lpGirl3Lose = LoadTexture("image/DDGame/C/na-lose 1", 4);
        // Stands last, when the fields above have been assigned. DoubleUpArt takes its pictures
        // through init-only properties, so a set built before the loads would keep nulls even
        // after the fields were filled.
        InitDoubleUpArt();
    }

    void InitHighEffectLoad()
    {
        lpNeon = canvas.LoadSequence("Image/HighAllocationNeon/neon_{0:D2}", 4, count: 3, first: 1);
        lpGun = canvas.LoadSequence("Image/blank/gun_{0:D2}", 4, count: 19, first: 1);
        lpLight = canvas.LoadSequence("Image/light/light_{0:D2}", 4, count: 11, first: 1);
        // The fireworks differ in length as well as in size: 29, 10, 16, 16 and 31 frames for 512,
        // 400, 240, 304 and 320. A frame counter must be limited by the array it indexes, not by a
        // common count.
        lpBomb512 = canvas.LoadSequence("Image/firework/512/512_bomb_{0:D2}", 4, count: 29, first: 1);
        lpBomb400 = canvas.LoadSequence("Image/firework/400/400_bomb_{0:D2}", 4, count: 10, first: 1);
        lpBomb240 = canvas.LoadSequence("Image/firework/240/240_bomb_{0:D2}", 4, count: 16, first: 1);
        lpBomb304 = canvas.LoadSequence("Image/firework/304/304_bomb_{0:D2}", 4, count: 16, first: 1);
        lpBomb320 = canvas.LoadSequence("Image/firework/320/320_bomb_{0:D2}", 4, count: 31, first: 1);
        lpJPBack = canvas.LoadSequence("Image/JACPOT/bg_star_{0:D2}", 4, count: 2, first: 1);
        lpGirl = LoadTexture("image/JACPOT/girl", 4);
        lpJP = LoadTexture("image/jackpot", 4);
        // Starts at 0, so the 36 names run from dance_00 to dance_35 and index and file number
        // agree, while the sequences above start at file 1 and are off by one.
        lpJabDance = canvas.LoadSequence("image/Highdance/dancecut_b/dance_{0:D2}", 1, count: 36, first: 0);
        lpQuenmarWomen1 = LoadTexture("Image/jackpotgirl/girl1", 0);
        lpQuenmarWomen2 = LoadTexture("Image/jackpotgirl/girl2", 0);
        lpMun = canvas.LoadSequence("image/jackpotgirl/mun{0}", 0, count: 5, first: 1);
        lpQuenmarFire = canvas.LoadSequence("image/fire2/fire{0:D4}", 4, count: 25, first: 0);
    }
}
