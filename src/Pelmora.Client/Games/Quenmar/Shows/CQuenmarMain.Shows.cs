/*
 * Plays three of the win shows, one tick per call from StepShow, until StepShowFor has counted out
 * the length and moved ActionState to the count-up. The high show goes from the gun to lights,
 * fireworks and dancers, the middling one has dancers alone, and the low one loops through four
 * volleys of fireworks. They share their frame counters with the jackpots, and a counter's use
 * differs by show: jackimsi9 is the dancers' frame in two of these and a firework's in the third.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The shows of a high, a middling and a low win.
public sealed partial class CQuenmarMain
{
    const int HighTicks = 1450, MidTicks = 1300, LowTicks = 1100;

    // The values of BoomState.
    const int FirstVolley = 0, SecondVolley = 20, ThirdVolley = 30, FourthVolley = 40;

    /// <summary>
    /// The lights are 196 wide and stand edge to edge (13 + 196 = 209); the dancers are 186 wide,
    /// with 7 between them.
    /// </summary>
    static readonly int[] LightX = [13, 209, 405, 601], DancerX = [18, 211, 404, 597];

    /// <summary>The low show's volley of fireworks.</summary>
    public int BoomState;

    /// <summary>1 while the dancers run backwards through their frames.</summary>
    int LadyFlag;

    /// <summary>Ticks of the high show's main phase, from 0.</summary>
    int jackimsi4;

    public void HighWin()
    {
        if (!StepShowFor(HighTicks))
            return;

        if (jpState == GunPhase)
        {
            DrawGun(15);
            return;
        }

        // The gun phase lasts as long as its pictures, so this phase has its own counter: music at
        // 10, fireworks once it reads 51.
        if (jackimsi4 == 10)
            Play(Clips.Dancers);
        Draw(lpGun[^1], ShowStage);
        DrawLights();
        if (jackimsi4++ > 50)
        {
            Animate(lpBomb320, ref jackimsi7, 2, Place.Square(15, 100, 320));
            Animate(lpBomb320, ref jackimsi19, 2, Place.Square(300, 83, 320));
            Animate(lpBomb320, ref jackimsi10, 2, Place.Square(480, 180, 320));
            Animate(lpBomb512, ref jackimsi11, 2, Place.Square(288, 0, 512));
            Animate(lpBomb512, ref jackimsi12, 2, Place.Square(0, 0, 512));
        }

        DrawDancers(4);
        DrawNeon();
    }

    public void MidWin()
    {
        if (!StepShowFor(MidTicks))
            return;

        if (jackCount < 10)
            Play(Clips.Dancers);
        DrawDancers(5);
    }

    public void LowWin()
    {
        if (!StepShowFor(LowTicks))
            return;

        switch (BoomState)
        {
            case FirstVolley:
                // Each volley zeroes the counters that the next one steps, so that its fireworks
                // start at their first picture. A counter added to a volley must join the resets
                // of the volley before it.
                jackimsi10 = jackimsi11 = jackimsi12 = jackimsi13 = 0;
                Animate(lpBomb240, ref jackimsi19, 2, Place.Square(260, 140, 240));
                Animate(lpBomb512, ref jackimsi8, 2, Place.Square(288, 0, 512));
                // The second copy only reads the frame; another Animate would step the counter
                // twice in one tick.
                Draw(lpBomb512.At(jackimsi8), Place.Square(0, 88, 512));
                Animate(lpBomb400, ref jackimsi6, 4, Place.Square(400, 200, 400));
                LeadVolley(lpBomb320, ref jackimsi7, Place.Square(0, 0, 320), SecondVolley);
                Animate(lpBomb304, ref jackimsi9, 3, Place.Square(0, 296, 304));
                break;
            case SecondVolley:
                jackimsi6 = jackimsi7 = jackimsi8 = jackimsi9 = jackimsi13 = jackimsi19 = 0;
                LeadVolley(lpBomb512, ref jackimsi12, Place.Square(0, 0, 512), ThirdVolley);
                Animate(lpBomb512, ref jackimsi11, 2, Place.Square(0, 88, 512));
                Animate(lpBomb240, ref jackimsi10, 4, Place.Square(380, 0, 240));
                Draw(lpBomb240.At(jackimsi10), Place.Square(380, 360, 240));
                break;
            case ThirdVolley:
                jackimsi8 = jackimsi10 = jackimsi11 = jackimsi12 = jackimsi13 = 0;
                Animate(lpBomb240, ref jackimsi19, 2, Place.Square(260, 140, 240));
                LeadVolley(lpBomb320, ref jackimsi7, Place.Square(480, 280, 320), FourthVolley);
                Draw(lpBomb320.At(jackimsi7), Place.Square(0, 280, 320));
                Animate(lpBomb304, ref jackimsi9, 3, Place.Square(396, 0, 304));
                Animate(lpBomb400, ref jackimsi6, 4, Place.Square(0, 200, 400));
                break;
            case FourthVolley:
                jackimsi6 = jackimsi7 = jackimsi8 = jackimsi9 = jackimsi11 = jackimsi19 = 0;
                LeadVolley(lpBomb512, ref jackimsi12, Place.Square(0, 88, 512), FirstVolley);
                Animate(lpBomb240, ref jackimsi10, 4, Place.Square(0, 360, 240));
                Draw(lpBomb240.At(jackimsi10), Place.Square(560, 0, 240));
                Animate(lpBomb512, ref jackimsi13, 2, Place.Square(288, 88, 512));
                break;
        }
    }

    /// <summary>The firework whose last frame ends a volley.</summary>
    void LeadVolley(CX2DSprite?[] frames, ref int frame, Place place, int nextVolley)
    {
        Animate(frames, ref frame, 2, place);
        // Frame 0 means a finished run only on a tick that steps. Volleys change on an odd tick,
        // and on the even tick after it the new leader still stands at 0, which would end its
        // volley at once without Every(2).
        if (Every(2) && frame == 0)
            BoomState = nextVolley;
    }

    /// <summary>The spotlights rise once and then flicker among their last three frames.</summary>
    void DrawLights()
    {
        // After a pick the frame climbs off the end again, so the picks come at uneven intervals:
        // with 11 pictures, a pick of 8 lasts three steps and a pick of 10 only one. The literal
        // frames must follow the length of lpLight.
        if (Every(5) && ++jackimsi2 >= lpLight.Length)
            jackimsi2 = (++jackimsi3 % 3) switch { 0 => 10, 1 => 9, _ => 8 };
        Cycle(ref jackimsi3, 5, lpLight.Length);
        foreach (int x in LightX)
            Draw(lpLight.At(jackimsi2), new(x, 83, 196, 461));
    }

    void DrawDancers(int ticksPerFrame)
    {
        if (!Swing(ref jackimsi9, ref LadyFlag, lpJabDance.Length, Every(ticksPerFrame)))
            return;

        foreach (int x in DancerX)
            Draw(lpJabDance.At(jackimsi9), new(x, 196, 186, 321));
    }

    /// <summary>Runs a sequence to its last frame and back. False on the tick that turns forwards again, which draws nothing.</summary>
    static bool Swing(ref int frame, ref int backwards, int frames, bool step)
    {
        // Four frames run 0, 1, 2, 3, 2, 1, 0, then one call returns false, and 0 stands until the
        // next step. With fewer than two frames, every call returns false.
        if (frame >= frames - 1)
            backwards = 1;
        if (backwards == 1 && frame <= 0)
        {
            backwards = 0;
            return false;
        }

        if (step)
            frame += backwards == 1 ? -1 : 1;
        return true;
    }
}
