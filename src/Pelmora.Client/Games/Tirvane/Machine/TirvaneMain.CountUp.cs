using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The win meter: it blinks, then counts down into the save meter.
public sealed partial class TirvaneMain
{
    const int EarliestCount = 395;
    const int CountSoundFrom = 2000;

    /// <summary>A win this large is shown but not counted; the save meter follows when the game closes.</summary>
    const int TooLargeToCount = 50000;

    const int WinMeterX = 936;

    /// <summary>By the number of places shown, 2 to 5: the y of each place from the units up, and of the comma.</summary>
    static readonly (int[] PlaceY, int? CommaY)[] WinMeterLayouts =
    [
        ([318, 381], null),
        ([285, 348, 411], null),
        ([238, 305, 374, 466], 419),
        ([203, 271, 339, 433, 501], 394),
    ];

    /// <summary>The digits of the win meter, units first.</summary>
    readonly int[] Jum = new int[9];

    /// <summary>The win meter has been given this spin's amount.</summary>
    bool JumFlag;

    void PresentWin()
    {
        if (!IsWinningSpin || delay4 < WinShowFrom)
            return;
        if (!WinShowIsOver)
            Effect();

        if (delay4 < JumSuTurn)
        {
            if (delay4 % 40 <= 24 && WinSum >= 0)
                JumSoo();
        }
        else if (imsiWinSum1 > 0 && WinSum > 0)
        {
            JumSoo();
            if (delay4 == JumSuTurn && WinSum >= CountSoundFrom)
                PlaySound(SoundJumsooCount, loop: true);
        }

        if (imsiWinSum1 <= 0)
            SoundJumsooCount?.Stop();
    }

    void JumSoo()
    {
        JumSooUpDown();

        int places = Digits.Significant(Jum.AsSpan(..5));
        if (places < 2)
            return;

        var (placeY, commaY) = WinMeterLayouts[places - 2];
        for (int place = 0; place < places; place++)
        {
            Draw(WinMeterX, placeY[place], Nom, Jum[place]);
            if (place == 2 && commaY is { } y)
                Draw(WinMeterX, y, Comma);
        }
    }

    void JumSooUpDown()
    {
        if (delay4 < EarliestCount)
        {
            if (!JumFlag)
                Digits.Split(imsiWinSum1, Jum);
            JumFlag = true;
            return;
        }
        if (delay4 < JumSuTurn || imsiWinSum1 is < 1 or >= TooLargeToCount)
            return;

        int step = imsiWinSum1 < 1000 ? 10 : 100;
        imsiWinSum1 -= step;
        imsisave = Math.Min(imsisave + step, ProgramDefine.TIRVANE_SAVE_LIMIT_20000);
        Digits.Split(imsiWinSum1, Jum);
        SetSaveSu(imsisave);
    }
}
