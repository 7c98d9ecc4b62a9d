using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The part of the cabinet that is on the screen: backgrounds, lamps and signs.
public sealed partial class CQuenmarMain
{
    const int IdleResetTicks = 2000, PromptTicks = 2000, PromptCycleTicks = 10000;

    /// <summary>Counts the ticks that pace the highlights, from 0 to 10000.</summary>
    public int EffectAni;

    /// <summary>Ticks of the insert-coin prompt, and ticks spent idle with no money at all.</summary>
    public int InCoinCount, DemoStateCount;

    /// <summary>A lamp's rhythm: 15 ticks on, 15 off.</summary>
    static bool Blinks(int ticks) => ticks % 30 < 15;

    void DrawReelBackground()
    {
        if (Seriescount == 0)
        {
            DrawBackgroundRows(109, 518);
        }
        else if (Seriescount is >= 1 and <= 5)
        {
            Draw(lpBackKey, new(0, 107, 800, 413));
            Draw(BySeries(lpBackDubble2, lpBackDubble3, lpBackDubble5, lpBackDubble10), new(31, 107, 738, 413));
        }
    }

    void DrawReelFrame()
    {
        if (QuenmarFever > 0 || FeverSpin > 0)
        {
            Draw(lpFeverReelRow, new(0, 518, 800, 26));
            Draw(lpFeverReel, new(0, 83, 800, 435));
        }
        else
        {
            DrawBackgroundRows(83, 109);
            DrawBackgroundRows(518, 544);
        }

        DrawBackgroundRows(544, 600);
    }

    void DrawHeader()
    {
        DrawBackgroundRows(0, 83);
        JackPotMessage();
        Draw(lpboard, new(0, 0, 800, 83));
    }

    void DrawStartLamp()
    {
        if (Count4 < BounceTicks && Blinks(MoveCount))
            DrawTexture(108, 544, lpJumSooLed);
    }

    void DrawSeriesSign()
    {
        if (MoveCount < FullSpeedTick || Seriescount < 1)
            return;

        if (Blinks(MoveCount))
            Draw(BySeries(lpSeries2, lpSeries3, lpSeries5, lpSeries10), new(611, 27, 92, 31));
        Draw(BySeries(lpDubble2, lpDubble3, lpDubble5, lpDubble10), new(707, 22, 82, 40));
    }

    void PromptForCoins()
    {
        if (Money >= MedalValue && !IsQuenmarDemo)
            return;

        if (++InCoinCount <= PromptTicks && InCoinCount % 19 < 15)
            Draw(lpInCoin, new(281, 485, 238, 29));
        if (InCoinCount < PromptCycleTicks)
            return;

        InCoinCount = 0;
        // A player who dwells on a card keeps the turn that was reached.
        if (DouFlag == 0)
            icount = 0;
    }

    void ResetWhenIdle()
    {
        // The spin of the last coin has no money behind it either, and a jackpot show restarted every 2001 ticks would never end.
        if (Credit != 0 || Save != 0 || bSpinReel || ++DemoStateCount <= IdleResetTicks)
            return;

        InCoinCount = EffectAni = DemoStateCount = LadyFlag = icount = 0;
        ClearShowCounters();
    }

    void DrawBackgroundRows(int top, int bottom) => DrawTexture(0, top, lpBackGround, new RECT(0, top, GameQuenmar.WIDTH_QUENMAR, bottom));

    CX2DSprite? BySeries(CX2DSprite? times2, CX2DSprite? times3, CX2DSprite? times5, CX2DSprite? times10) =>
        Seriescount switch { 1 => times2, 2 => times3, 3 => times5, _ => times10 };
}
