/*
 * Loads the frames of the four characters, at rest and in their events, and those of the
 * explosions, dragons and demon. The character code steps a counter and uses it as the index, so
 * the sequence lengths must suit the counters.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The characters Velleth, Tirvane, Kwarin and Brumo: idle, then in their events. The demon, the explosions and the dragons.
public sealed partial class TirvaneMain
{
    CX2DSprite?[] SamNom = [], TirvaneNom = [], SaNom = [], JoNom = [], VellethAct = [], TirvaneNomAct = [], Sa5jAct = [], Sa5jActR = [];
    CX2DSprite?[] Sa5jActL = [], JoNomAct = [], effect1 = [], effect3 = [], effect4 = [], effect5 = [], effect6 = [], drgAct = [];
    CX2DSprite?[] drgjackpat = [], drgfire = [], JoNomAct2 = [], JoNomAct3 = [], evil = [];

    void LoadShowImages()
    {
        // The four idle sequences are all indexed by Movecount, so they need the same length.
        SamNom = LoadSequence("velleth_ani/Horse{0:D2}", 1, 20, colindex: 0);
        TirvaneNom = LoadSequence("tirvane_ani/s{0:D2}", 1, 20, colindex: 0);
        SaNom = LoadSequence("kwarin_ani/sa{0:D2}", 1, 20, colindex: 0);
        JoNom = LoadSequence("brumo_ani/j{0:D2}", 1, 20, colindex: 0);
        VellethAct = LoadSequence("velleth_ex/3JB4_{0:D4}", 0, 145, colindex: 1);
        TirvaneNomAct = LoadSequence("tirvane_ex/50act{0:D4}", 1, 99, colindex: 1);
        Sa5jAct = LoadSequence("45j/45j_{0:D4}", 0, 124, colindex: 1);
        // The wings run on counters of their own, Actcount2 and Actcount3, and so keep moving
        // while Kwarin's frame is held.
        Sa5jActR = LoadSequence("45j/fly_act_1/fly_act_1_{0:D4}", 1, 48, colindex: 1);
        Sa5jActL = LoadSequence("45j/fly_act_2/fly_act_2_{0:D4}", 1, 48, colindex: 1);
        JoNomAct = LoadSequence("8Gex/8G{0:D4}", 1, 70, colindex: 1);
        effect1 = LoadSequence("fire/basic02/effect{0:D4}", 1, 19, colindex: 1);
        // From here the set's digit is part of the file name: picture 7 is effect3007 here but
        // effect0007 in effect1.
        effect3 = LoadSequence("fire/basic03/effect3{0:D3}", 1, 19, colindex: 1);
        effect4 = LoadSequence("fire/basic04/effect4{0:D3}", 1, 19, colindex: 1);
        effect5 = LoadSequence("fire/basic05/effect5{0:D3}", 1, 19, colindex: 1);
        effect6 = LoadSequence("fire/basic06/effect6{0:D3}", 1, 19, colindex: 1);
        drgAct = LoadSequence("drg_gd/drg{0:D2}", 0, 90, colindex: 1);
        // The second sequence follows the first without a gap: drg_fr1 fills 0 to 23 and drg_fr2
        // starts at 24.
        drgjackpat =
        [
            .. LoadSequence("dagonfire/drg_fr1/drg_fr1_{0:D3}", 0, 23, colindex: 1),
            .. LoadSequence("dagonfire/drg_fr2/drg_fr2_{0:D3}", 0, 42, colindex: 1),
        ];
        drgfire = LoadSequence("dagonfire/DGFIRE/dgfire_{0:D2}", 0, 54, colindex: 1);
        // CrackFrame picks one of these three for both arrays: event frame 20 gives index 0, 30
        // gives 1 and 40 gives 2.
        JoNomAct2 = LoadList("8Gex/GroundCrack/8G", ["0019", "0020", "0028"], colindex: 2);
        JoNomAct3 = LoadList("8Gex/GroundCrack2/8G", ["0019", "0020", "0028"], colindex: 3);
        // The still is at index 0, so animation picture n is at n + 1.
        evil = [LoadTexture("evil/evil", 1), .. LoadSequence("evil/evil_ani/evil_{0:D3}", 0, 3, colindex: 1)];
    }
}
