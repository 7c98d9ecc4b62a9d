namespace Pelmora.Client.Games.Tirvane;

// The slow life of the landscape: the pan and sway of the sky, the time of day and the change of scene. Play has no part in it.
public sealed partial class TirvaneMain
{
    const int Day = 0, Dusk = 1, Night = 2;

    const int PanTop = 280;
    const int NightBelow = -269;
    const int ChangeBelow = -480;
    const int PanBottom = -500;
    const int SwayRange = 77;
    const int TopsPerDay = 4;
    const int LastChangeFrame = 18;

    internal eBackState backstate = eBackState.BackState_1;

    /// <summary>The time of day.</summary>
    internal int BackCount;

    /// <summary>The pan position.</summary>
    internal int BackUp;

    /// <summary>The pan is falling.</summary>
    internal bool BackFlag1;

    /// <summary>Counts the steps of the day, whose pan moves on every fifth only.</summary>
    int Sumpaper;

    /// <summary>The sway position.</summary>
    int LeftRight;

    /// <summary>The sway is shrinking.</summary>
    bool BackFlag2;

    /// <summary>How often the pan has reached its top since the day began.</summary>
    int backroot;

    /// <summary>The next change leads to the previous scene.</summary>
    bool backdark;

    /// <summary><see cref="backdark"/> has been drawn for this scene.</summary>
    bool backcase;

    /// <summary>Steps that the falling pan spent where a change starts. Above 0 the change runs; at 1 it also shows.</summary>
    int Backchange;

    /// <summary>The frame of the scene change.</summary>
    int changeback;

    bool ChangeShows => BackUp < ChangeBelow && Backchange == 1;

    static bool Toss() => Rng.Range(0, 2) == 1;

    static eBackState SceneAfter(eBackState scene, bool backward)
    {
        const int Count = (int)eBackState.BackState_Max;
        return (eBackState)(((int)scene + (backward ? Count - 1 : 1)) % Count);
    }

    void StartLandscape()
    {
        backstate = (eBackState)Rng.Range(0, (int)eBackState.BackState_Max);
        BackCount = Day;
        if (Toss())
            BackCount = Toss() ? Night : Dusk;
        BackFlag1 = Toss();
        BackUp = BackFlag1 ? -Rng.Range(0, 1 - NightBelow) : Rng.Range(0, PanTop);
    }

    void StepLandscape()
    {
        LeftRight += BackFlag2 ? -1 : 1;
        Sumpaper = BackCount == Day ? Sumpaper + 1 : 0;
        if (BackCount != Day || Sumpaper % 5 == 1)
            BackUp += BackFlag1 ? -1 : 1;

        if (BackUp >= PanTop && !BackFlag1)
            BackCount = Dusk;
        if (BackUp < NightBelow && BackCount == Dusk)
            BackCount = Night;
        if (BackUp == ChangeBelow && BackFlag1)
            BeginSceneChange();
        if (BackUp < ChangeBelow && Backchange > 0)
            StepSceneChange();

        if (BackUp >= PanTop)
            TurnAtTop();
        if (BackUp <= PanBottom)
            BackFlag1 = false;
        if (LeftRight is >= SwayRange or <= 0)
            BackFlag2 = LeftRight > 0;
    }

    void BeginSceneChange()
    {
        Backchange++;
        if (backstate == eBackState.BackState_1)
            backdark = Toss();
        changeback = backdark ? LastChangeFrame : 0;
    }

    void StepSceneChange()
    {
        // Going forward, the first scene switches a frame earlier than the others.
        int end = backstate == eBackState.BackState_0 ? LastChangeFrame : LastChangeFrame + 1;
        if (backdark ? --changeback > 0 : ++changeback < end)
            return;

        changeback = backdark ? 0 : LastChangeFrame;
        backstate = SceneAfter(backstate, backdark);
        Backchange = tree1 = tree2 = 0;
        backcase = false;
    }

    void TurnAtTop()
    {
        BackFlag1 = true;
        if (++backroot < TopsPerDay)
            return;
        backroot = LeftRight = BackUp = 0;
        BackCount = Day;
        BackFlag1 = BackFlag2 = backcase = false;
    }
}
