using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The teasers, which loop over the reels until a win is presented or the next record names none.
public sealed partial class CQuenmarMain
{
    /// <summary>Ticks and frame of the smoke, and 1 while it runs backwards.</summary>
    public int SmogCount1, SmogState1, LadyFlag1;

    /// <summary>Ticks and frame of the horse.</summary>
    public int SmogCount2, SmogState2;

    /// <summary>Ticks and frame of the flying carpet.</summary>
    public int SmogCount3, SmogState3;

    /// <summary>The smoke.</summary>
    public void QuenmarEffect()
    {
        SmogCount1 = SmogCount1 % 100000 + 1;
        if (Swing(ref SmogState1, ref LadyFlag1, lpsmog.Length, SmogCount1 % 5 == 1))
            Draw(lpsmog.At(SmogState1), new(192, 0, 416, 550));
    }

    /// <summary>The flying carpet.</summary>
    public void YangEffect()
    {
        if (++SmogCount3 % 3 == 1)
        {
            PlayWhile(WinSum < 1 || SinceRest <= 0, Clips.Carpet);
            if (++SmogState3 >= lpYang.Length)
            {
                Stop(Clips.Carpet);
                SmogCount3 = SmogState3 = 0;
            }
        }

        DrawOnPath(lpYang, SmogState3, TeaserPaths.Carpet);
    }

    public void HorseEffect()
    {
        // The loop has one blank frame after the last picture.
        if (++SmogCount2 % 5 == 1 && ++SmogState2 > lpHorse.Length)
            SmogCount2 = SmogState2 = 0;

        if (WinSum < 1 || SinceRest < 0)
            SoundHorse();
        else
            Stop(Clips.Horse);
        DrawOnPath(lpHorse, SmogState2, TeaserPaths.Horse);
    }

    void RunTeaser()
    {
        bool stageIsFree = JackPotStat == 0 && MoveCount != DoublingAt;
        if (SmokeCount[0] == Teaser.Smoke && stageIsFree)
            QuenmarEffect();
        else if (SmokeCount[0] == Teaser.Carpet && stageIsFree)
            YangEffect();
        else if (SmokeCount[0] == Teaser.Horse)
            HorseEffect();
    }

    void RestartTeasers() => SmogCount1 = SmogState1 = SmogCount2 = SmogState2 = SmogCount3 = SmogState3 = 0;

    void SoundHorse()
    {
        switch (SmogState2)
        {
            case <= 82 or (>= 118 and <= 162):
                Play(Clips.Gallop);
                break;
            case 83 or 163:
                Stop(Clips.Gallop);
                break;
            case 92:
                Play(Clips.Neigh);
                break;
            case 114:
                Stop(Clips.Neigh);
                break;
            case >= 164:
                Play(Clips.GallopAway);
                break;
        }
    }

    void DrawOnPath(CX2DSprite?[] frames, int frame, (int LastFrame, Place Place)[] path)
    {
        foreach ((int lastFrame, Place place) in path)
        {
            if (frame <= lastFrame)
            {
                Draw(frames.At(frame), place);
                return;
            }
        }
    }
}
