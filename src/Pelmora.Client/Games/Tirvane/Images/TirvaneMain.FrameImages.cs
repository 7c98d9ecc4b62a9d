/*
 * Loads the splash, frames, titles and digits into fields that the drawing code reads. Most
 * pictures are reached by their place in an array, so the order of loading gives an index its
 * meaning; the win titles are reached by code instead.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The splash, the frame round the reels, the titles and the meters.
public sealed partial class TirvaneMain
{
    /// <summary>Each family has three titles with consecutive codes.</summary>
    static readonly (string Name, int FirstCode)[] WinTitleFamilies =
    [
        ("FRUIT", 340), ("BELL", 440), ("TARGET", 540), ("STAR", 640), ("SEVEN", 740),
        ("1BAR", 830), ("1BAR", 840), ("2BAR", 930), ("2BAR", 940), ("3BAR", 1030), ("3BAR", 1040),
    ];

    /// <summary>
    /// Keyed by code alone; the family's name only helps to build the path. Codes between the
    /// families, such as 343, have no entry.
    /// </summary>
    readonly Dictionary<int, CX2DSprite?> winTitles = [];

    CX2DSprite? DemoMark, Title, Title1, Text_Fever, JACKPOT, credit_a, gift_a, spin_a, Comma;
    CX2DSprite?[] Nom = [], Nometc = [], NomCredit = [], GiftY = [], Incoin = [], frame = [];

    void LoadFrameImages()
    {
        DemoMark = LoadTexture("MAIN SAMPLE", 1);
        DemoMark?.ChangeSize(CanvasWidth, CanvasHeight);
        Title = LoadTexture("backitem/Title", 0);
        Title1 = LoadTexture("backitem/Title1", 0);
        Text_Fever = LoadTexture("Text_Fever", 0);
        JACKPOT = LoadTexture("title/JACKPOT", 0);
        foreach (var (name, firstCode) in WinTitleFamilies)
        {
            // FRUIT with first code 340 gives title/FRUIT340, FRUIT341 and FRUIT342. A name listed
            // twice, such as 1BAR, stays distinct through its codes.
            for (int code = firstCode; code < firstCode + ReelStrips.Lines; code++)
                winTitles[code] = LoadTexture($"title/{name}{code}", 0);
        }
        Incoin = LoadSequence("insert coin/insert coin {0:D2}", 1, 2, colindex: 1);
        // The index follows this list: Gold is 0 and Red is 4.
        frame = LoadList("backitem/frame", ["Gold", "Gray", "Green", "Blue", "Red"], colindex: 1);
        credit_a = LoadTexture("credit", 0);
        gift_a = LoadTexture("gift", 0);
        spin_a = LoadTexture("spin", 0);
        Comma = LoadTexture("number/comma", 0);
        // Numbering from 0 makes the index equal to the digit shown.
        Nom = LoadSequence("number/num{0:D4}", 0, 9, colindex: 0);
        Nometc = LoadSequence("nember_etc/number{0:D4}", 0, 9, colindex: 0);
        NomCredit = LoadSequence("number_credit/number{0:D4}", 0, 9, colindex: 2);
        // One array from two sequences: the twelve t pictures take indices 0 to 11, the thirteen n
        // pictures 12 to 24.
        GiftY =
        [
            .. LoadSequence("ticket_text/EmitText/t{0:D2}", 1, 12, colindex: 2),
            .. LoadSequence("ticket_text/EmitText/n{0:D2}", 1, 13, colindex: 1),
        ];
    }
}
