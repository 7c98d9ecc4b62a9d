using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Quenmar;

// The ticker above the reels: a scrolling banner, or the name of a big win.
public sealed partial class CQuenmarMain
{
    const int TickerY = 11, WinTextX = 220, BannerStartX = 592;

    /// <summary>How far a copy of the banner scrolls before the other sets out, and before it stops.</summary>
    const int BannerHandOver = 1200, BannerEnd = 1700;

    /// <summary>The fever spin on which a chance line is announced.</summary>
    const int FirstFeverSpin = 10;

    static readonly Color Yellow = new(1, 1, 0, 1), Red = new(1, 0, 0, 1);

    /// <summary>The banner, and the text of a win or a chance.</summary>
    public string JackpotMessage1 = "", JackpotMessage2 = "";

    /// <summary>Ticks for which a win, and the banner, have been shown.</summary>
    public int JackPotCount, ColorText;

    /// <summary>How far each of the banner's two copies has scrolled.</summary>
    public int TextCount1, TextCount2;

    CX2DFont? JackPotFont;

    /// <summary>The banner is formatted only when its points change.</summary>
    (int Points, string Text) banner = (0, TickerTexts.Banner(0));

    /// <summary>The banner of the outcome that has come in, made as it came so that no tick has to format it.</summary>
    (int Points, string Text) nextBanner = (0, TickerTexts.Banner(0));

    /// <summary>Formats the banner of an outcome that has come in ahead of the tick that takes it over.</summary>
    public void ReadyBanner(int points)
    {
        if (points != banner.Points && points != nextBanner.Points)
            nextBanner = (points, TickerTexts.Banner(points));
    }

    public void setJackpotMessage(string text, int index)
    {
        if (index == 1)
            JackpotMessage2 = text;
        else
            JackpotMessage1 = text;
    }

    public void JackPotMessage()
    {
        if (WinSum >= BigWin && SinceRest > 0)
        {
            JackpotMessage2 = TickerTexts.ForWin(Array, imsiStand, WinMessage) ?? JackpotMessage2;
            Print(JackpotMessage2, WinTextX, JackPotCount++ % 50 < 20 ? Yellow : Red);
            ColorText = 0;
            return;
        }

        ChooseBannerText();
        Color colour = ++ColorText % 40 < 20 ? Yellow : Red;
        if (ColorText > 100000)
            ColorText = 0;
        ScrollBanner(colour);
    }

    void ChooseBannerText()
    {
        if (WinSum < BigWin && QuenmarSumState > 0)
        {
            imsiStand = 0;
            JackpotMessage2 = TickerTexts.Chance(Free[0] + Free[1] + Free[2]) ?? JackpotMessage2;
        }
        else if (WinSum < BigWin && EventFlag >= 1 && ImsiFeverSpin == FirstFeverSpin)
        {
            JackpotMessage2 = TickerTexts.FeverLine(EventFlag) ?? JackpotMessage2;
        }
        else
        {
            if (banner.Points != imsijppointwin)
                banner = nextBanner.Points == imsijppointwin ? nextBanner : (imsijppointwin, TickerTexts.Banner(imsijppointwin));
            JackpotMessage1 = banner.Text;
        }
    }

    /// <summary>Moves the two copies a pixel each drawn tick. They share one text object, so the second hides the first.</summary>
    void ScrollBanner(Color colour)
    {
        if (TextCount1 <= BannerEnd || TextCount2 >= BannerHandOver)
            ScrollCopy(ref TextCount1, colour);

        bool secondWaits = TextCount1 < BannerHandOver && TextCount2 is <= 0 or >= BannerEnd;
        if (!secondWaits)
            ScrollCopy(ref TextCount2, colour);

        if (TextCount2 == BannerHandOver)
            TextCount1 = 0;
        else if (TextCount2 > BannerEnd)
            TextCount2 = 0;
    }

    void ScrollCopy(ref int distance, Color colour)
    {
        if (m_bDrawTexture)
            Print(JackpotMessage1, BannerStartX - distance++, colour);
    }
}
