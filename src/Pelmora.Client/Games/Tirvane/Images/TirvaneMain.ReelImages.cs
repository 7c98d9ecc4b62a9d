/*
 * Loads a still picture for each reel symbol and the frame sequences that animate them. The stills
 * share one array and are told apart by index, while each animation has an array of its own. The
 * sequences differ in length, so a frame counter that fits one symbol may run past the end of
 * another.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The reel symbols and their highlights.
public sealed partial class TirvaneMain
{
    CX2DSprite?[] Roolbar = [], SaMod = [], Fever37st = [], bar1 = [], bar1_basic = [], bar2 = [], bar2_basic = [], bar3 = [];
    CX2DSprite?[] bar3_basic = [], seven = [], seven_basic = [], star = [], star_basic = [], target = [], target_basic = [], bell = [];
    CX2DSprite?[] bell_basic = [], watermelon = [], watermelon_basic = [], peach = [], cherry = [], joker = [], joker_basic = [];
    CX2DSprite?[] joker_etc = [], ReelItem = [];

    void LoadReelImages()
    {
        // The order gives each index its symbol: joker is 0, jong is 4 and bar3 is 10. Inserting
        // or moving a name shifts what the later indices show.
        ReelItem = LoadList(
            "Reel/", ["joker", "cherry", "peach", "watermelon", "jong", "target", "star", "seven", "bar1", "bar2", "bar3"], colindex: 0);
        // The files count from 1, so index 0 is bar001. Fever37st is shifted in the same way,
        // while SaMod starts at 0 and its index equals the file number.
        Roolbar = LoadSequence("bar/bar{0:D3}", 1, 8, colindex: 0);
        SaMod = LoadSequence("Kwarin/q_{0:D2}", 0, 7, colindex: 1);
        Fever37st = LoadSequence("3.7.s.t/3_7_s_t{0:D2}", 1, 23, colindex: 0);
        bar1 = LoadSequence("reel_ani/bar1/bar1_{0:D4}", 0, 21, colindex: 0);
        bar1_basic = LoadSequence("reel_ani/bar1_basic/bar1_basic_{0:D4}", 0, 8, colindex: 0);
        bar2 = LoadSequence("reel_ani/bar2/bar2_{0:D4}", 0, 22, colindex: 0);
        bar2_basic = LoadSequence("reel_ani/bar2_basic/bar2_basic_{0:D4}", 0, 8, colindex: 0);
        // By far the longest sequence here, numbered to 81 where bar1 ends at 21.
        bar3 = LoadSequence("reel_ani/bar3/bar3_{0:D4}", 0, 81, colindex: 0);
        bar3_basic = LoadSequence("reel_ani/bar3_basic/bar3_basic_{0:D4}", 0, 8, colindex: 0);
        seven = LoadSequence("reel_ani/seven/seven_{0:D4}", 0, 21, colindex: 0);
        seven_basic = LoadSequence("reel_ani/seven_basic/seven_basic_{0:D4}", 0, 8, colindex: 0);
        star = LoadSequence("reel_ani/star/star_{0:D4}", 0, 23, colindex: 0);
        star_basic = LoadSequence("reel_ani/star_basic/star_basic_{0:D4}", 0, 8, colindex: 0);
        target = LoadSequence("reel_ani/target/target_{0:D4}", 0, 20, colindex: 0);
        target_basic = LoadSequence("reel_ani/target_basic/target_basic_{0:D4}", 0, 8, colindex: 0);
        bell = LoadSequence("reel_ani/bell/bell_{0:D4}", 0, 12, colindex: 0);
        bell_basic = LoadSequence("reel_ani/bell_basic/bell_basic_{0:D4}", 0, 8, colindex: 0);
        watermelon = LoadSequence("reel_ani/watermelon/watermelon_{0:D4}", 0, 11, colindex: 0);
        // Runs to 9, one picture further than the other _basic sequences.
        watermelon_basic = LoadSequence("reel_ani/watermelon_basic/watermelon_basic_{0:D4}", 0, 9, colindex: 0);
        // Peach and cherry have no _basic sequence, so code that handles the symbols alike must
        // allow for these two.
        peach = LoadSequence("reel_ani/peach/peach_{0:D4}", 0, 8, colindex: 0);
        cherry = LoadSequence("reel_ani/cherry/cherry_{0:D4}", 0, 8, colindex: 0);
        joker = LoadSequence("reel_ani/joker/joker_{0:D4}", 0, 48, colindex: 0);
        joker_basic = LoadSequence("reel_ani/joker_basic/joker_basic_{0:D4}", 0, 8, colindex: 0);
        joker_etc = LoadSequence("reel_ani/joker_etc/cngjoker_{0:D4}", 0, 13, colindex: 0);
    }
}
