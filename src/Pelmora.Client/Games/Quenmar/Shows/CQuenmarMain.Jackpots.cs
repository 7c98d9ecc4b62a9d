using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The two jackpot shows, and the counters that all five shows share.
public sealed partial class CQuenmarMain
{
    // The values of jpState.
    const int GunPhase = 0, MainPhase = 20;

    const int JackpotHighlightTicks = 1000, JackpotTicks = 2050;
    const int TitleFrames = 10, TitleHeight = 85;

    /// <summary>The stage between the header and the meters.</summary>
    static readonly Place ShowStage = new(0, 82, 800, 461);

    /// <summary>The tick of the running show, from 1.</summary>
    public int jackCount;
    public int jpState = 10;

    /// <summary>The frame of the gun, and of the fire, which may leave it on a frame that the gun lacks.</summary>
    public int jackimsi1;

    /// <summary>Frame counters; each show deals them out to its layers.</summary>
    int jackimsi2, jackimsi3, jackimsi6, jackimsi7, jackimsi8, jackimsi9, jackimsi10, jackimsi11, jackimsi12, jackimsi13, jackimsi19;

    /// <summary>The frame of the neon border, and of the door in the fire show.</summary>
    int jackimsix13, jackimsi100;

    /// <summary>Calls of <see cref="FireFun"/> in the machine's life.</summary>
    int jackCount100;

    /// <summary>The jackpot with fire.</summary>
    public void JackPotinFun()
    {
        if (!StepJackpot())
        {
            jackValue = jackpottrue = 0;
            return;
        }

        if (jackCount <= JackpotHighlightTicks)
        {
            AllEffect();
            FireFun();
            return;
        }

        Stop(Clips.Fire);
        if (jpState == GunPhase)
        {
            DrawGun(10);
        }
        else
        {
            DrawJackpotSky();
            DrawNeon();
        }

        Draw(lpQuenmarWomen1, new(204, 129, 400, 414));
        if (jackCount % 50 < 20)
            Draw(lpQuenmarWomen2, new(351, 210, 94, 107));
        if (Every(20))
            jackimsi100++;
        Draw(lpMun.At(jackimsi100), new(239, 130, 215, 277));
        DrawJackpotTitle();
    }

    /// <summary>The jackpot of four Quenmar symbols.</summary>
    public void JackPotWin()
    {
        if (!StepJackpot())
            return;

        if (jackCount <= JackpotHighlightTicks)
        {
            AllEffect();
        }
        else if (jpState == GunPhase)
        {
            DrawGun(10);
        }
        else
        {
            DrawJackpotSky();
            Cycle(ref jackimsi2, 20, 2);
            DrawTexture(290, 189, lpGirl, jackimsi2 == 0 ? new RECT(0, 0, 264, 354) : new RECT(264, 0, 528, 354));
            DrawJackpotTitle();
            DrawNeon();
        }
    }

    public void FireFun()
    {
        if (++jackCount100 % 10 == 1)
            jackimsi1 = (jackimsi1 + 1) % lpQuenmarFire.Length;
        if (jackCount100 == 2)
            Play(Clips.Fire);
        Draw(lpQuenmarFire.At(jackimsi1), new(0, 84, 800, 458));
    }

    bool StepJackpot()
    {
        Stop(Clips.MidAllocation);
        return StepShowFor(JackpotTicks);
    }

    /// <summary>Counts a show's tick; after its last one, hands over to the count-up and returns false.</summary>
    bool StepShowFor(int length)
    {
        if (++jackCount <= length)
            return true;

        ActionState = CountingUp;
        return false;
    }

    bool Every(int ticks) => jackCount % ticks == 1;

    void Cycle(ref int frame, int ticks, int frames)
    {
        if (Every(ticks))
            frame = frame + 1 < frames ? frame + 1 : 0;
    }

    /// <summary>Cycles through a sequence and draws its current frame.</summary>
    void Animate(CX2DSprite?[] frames, ref int frame, int ticks, Place place)
    {
        Cycle(ref frame, ticks, frames.Length);
        Draw(frames.At(frame), place);
    }

    void DrawGun(int ticksPerFrame)
    {
        Play(Clips.Gun);
        if (Every(ticksPerFrame) && ++jackimsi1 >= lpGun.Length)
        {
            jpState = MainPhase;
            jackimsi1 = lpGun.Length - 1;
            return;
        }

        Draw(lpGun.At(jackimsi1), ShowStage);
    }

    void DrawJackpotSky()
    {
        Animate(lpJPBack, ref jackimsi3, 10, ShowStage);
        Animate(lpBomb400, ref jackimsi6, 5, Place.Square(0, 83, 400));
        Animate(lpBomb320, ref jackimsi7, 5, Place.Square(15, 100, 320));
        Animate(lpBomb304, ref jackimsi9, 5, Place.Square(300, 83, 304));
        Animate(lpBomb240, ref jackimsi10, 5, Place.Square(550, 180, 240));
        Animate(lpBomb512, ref jackimsi11, 5, Place.Square(288, 0, 512));
        Animate(lpBomb512, ref jackimsi12, 5, Place.Square(288, 0, 512));
    }

    void DrawNeon() => Animate(lpNeon, ref jackimsix13, 3, ShowStage);

    void DrawJackpotTitle()
    {
        Cycle(ref jackimsi8, 5, TitleFrames);
        DrawTexture(161, 403, lpJP, new RECT(0, jackimsi8 * TitleHeight, 484, (jackimsi8 + 1) * TitleHeight));
    }
}
