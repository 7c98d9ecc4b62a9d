using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Tirvane;

// The four characters, idle and in their events.
public sealed partial class TirvaneMain
{
    // Steps of Tirvane's music: an intro, then a theme that starts again when it has played through.
    const int JackpotIntroAt = 5, JackpotThemeAt = 100, JackpotThemeEnd = 345;

    // Kwarin holds two frames while a wing unfolds.
    const int RightWingFrame = 86, RightWingHold = 30;
    const int LeftWingFrame = 111, LeftWingHold = 40;

    // The crack runs under the reels and comes out in front of the foreground beyond them.
    static readonly Rect CrackLeft = new(0, 0, 440, CanvasHeight);
    static readonly Rect CrackRight = new(0, 0, 112, CanvasHeight);

    /// <summary>The frame of the running event; the next event goes on from where the last one stood.</summary>
    int Actcount1;

    /// <summary>The frames of Kwarin's right and left wing, which also time the holds.</summary>
    int Actcount2, Actcount3;

    /// <summary>Steps into Tirvane's music.</summary>
    int jacksound;

    /// <summary>The music's intro has played.</summary>
    bool jackflag;

    int CrackFrame => ActionTirvane != BrumoEvent ? -1 : Actcount1 switch { < 17 => -1, < 26 => 0, < 35 => 1, _ => 2 };

    void ResetJackpotMusic()
    {
        if (ActionTirvane != NoEvent)
            return;
        jacksound = 0;
        jackflag = false;
        BgmSound[(int)TirvaneClip.JackpotTheme]?.Stop();
    }

    void DrawIdleCharacters()
    {
        if (ActionTirvane != VellethEvent)
            Draw(271, 291, SamNom, Movecount);
        if (ActionTirvane != KwarinEvent)
            Draw(362, 214, SaNom, Movecount);
        if (ActionTirvane != BrumoEvent)
            Draw(371, 354, JoNom, Movecount);
        if (ActionTirvane != TirvaneEvent)
            Draw(353, 278, TirvaneNom, Movecount);
    }

    void DrawLeftCrack() => DrawTexture(840, 170, JoNomAct2.At(CrackFrame), CrackLeft);

    void DrawRightCrack() => DrawTexture(WindowRight, 171, JoNomAct3.At(CrackFrame), CrackRight);

    void StepCharacterEvent()
    {
        if (Workcount % 7 != 0)
            return;
        switch (ActionTirvane)
        {
            case TirvaneEvent:
                StepJackpotMusic();
                StepShow(ShowTrack.Tirvane);
                break;
            case BrumoEvent:
                StepShow(ShowTrack.Brumo);
                break;
            case VellethEvent:
                StepShow(ShowTrack.Velleth);
                break;
            case KwarinEvent:
                StepKwarin();
                break;
        }
    }

    void StepShow(ShowTrack track)
    {
        Actcount1 = FrameCounter.Next(Actcount1, track.Frames);
        if (track.SoundOf(Actcount1) is { } clip)
            Play(clip);
    }

    void StepJackpotMusic()
    {
        if (++jacksound >= JackpotThemeEnd)
            jacksound = JackpotThemeAt;
        if (jacksound == JackpotIntroAt && !jackflag)
        {
            Play(TirvaneClip.JackpotIntro);
            jackflag = true;
        }
        if (jacksound == JackpotThemeAt && jackflag)
            Play(TirvaneClip.JackpotTheme);
    }

    void StepKwarin()
    {
        if (Actcount1 >= ShowTrack.Kwarin.Frames)
            Actcount1 = 0;

        if (Actcount1 < RightWingFrame)
            Actcount2 = Actcount3 = 0;
        else if (Actcount1 < LeftWingFrame)
            Actcount2++;
        else
            Actcount3++;

        bool holds = (Actcount1 == RightWingFrame && Actcount2 <= RightWingHold)
            || (Actcount1 == LeftWingFrame && Actcount3 <= LeftWingHold);
        if (!holds)
            StepShow(ShowTrack.Kwarin);
    }

    void DrawCharacterEvent()
    {
        switch (ActionTirvane)
        {
            case TirvaneEvent:
                DrawShow(ShowTrack.Tirvane, TirvaneNomAct, Actcount1);
                break;
            case BrumoEvent:
                DrawShow(ShowTrack.Brumo, JoNomAct, Actcount1);
                break;
            case VellethEvent:
                DrawShow(ShowTrack.Velleth, VellethAct, Actcount1);
                break;
            case KwarinEvent:
                DrawKwarin();
                break;
        }
    }

    // Each wing appears a frame before its hold.
    void DrawKwarin()
    {
        DrawShow(ShowTrack.Kwarin, Sa5jAct, Actcount1);
        if (Actcount1 is >= RightWingFrame - 1 and < LeftWingFrame - 1)
            DrawShow(ShowTrack.KwarinRightWing, Sa5jActR, Actcount2);
        else if (Actcount1 >= LeftWingFrame - 1 && Actcount1 < ShowTrack.Kwarin.Frames)
            DrawShow(ShowTrack.KwarinLeftWing, Sa5jActL, Actcount3);
    }

    void DrawShow(ShowTrack track, CX2DSprite?[] images, int index)
    {
        if (track.PlaceOf(index) is var (x, y))
            Draw(x, y, images, index);
    }
}
