namespace Pelmora.Client.Games.Tirvane;

// The main screen's order of work, and the titles and big-win effects.
public sealed partial class TirvaneMain
{
    const int WorkcountLimit = 90_000_000;
    const int TitleX = 696;
    const int TitleY = 283;
    const int ExplosionsFrom = 10000;
    const int BigWinDragonFrom = 100000;

    /// <summary>The tick counter that paces the animations.</summary>
    internal int Workcount;

    /// <summary>The frame of the idle characters.</summary>
    int Movecount;

    /// <summary>The frame of the big-win dragon.</summary>
    int boomcount1;

    /// <summary>The frames of the five explosions.</summary>
    int boomcount2, boomcount3, boomcount4, boomcount5, boomcount6;

    /// <summary>How many explosions run beside the first.</summary>
    int boomflag;

    /// <summary>One tick of the main screen. Later steps draw over earlier ones.</summary>
    void DemoAlpha()
    {
        ApplyCues();
        ResetJackpotMusic();
        DrawDemoAlphaBackState_Back();
        DrawLeftCrack();
        MoveDemon();
        DrawDemoAlphaState();
        DrawDemoAlphaBackState_Front();
        DrawTitles();
        CountTick();
        Explode();
        DrawIdleCharacters();
        ScrollItems();
        DrawDecorations();
        DrawRightCrack();
        Draw(677, 0, frame, series[SpinSlot.Multiplier]);
        if (Workcount > WorkcountLimit)
            Workcount = 1;
        else
            StepCharacterEvent();
        DrawCharacterEvent();
        RunDragonJackpot();
        PresentWin();
        MoveCloud();
        TicketOutCheck(false);
        RequestCoin();
        PromptForCoin();
        FlyCoin();
        if (total >= BigWinDragonFrom && delay4 >= WinPhaseFrom)
            Draw(0, 0, drgAct, boomcount1);
        DrawPins();
        DrawMeters();
    }

    void DrawTitles()
    {
        int code = series[SpinSlot.Title];
        bool lit = (Fever[0] | Fever[1] | Fever[2] | code | series[SpinSlot.Multiplier]) != 0;
        Draw(TitleX, TitleY, lit ? Title : Title1);
        if (delay4 < WinShowFrom)
            return;

        if (HasFever && code == 0 && Workcount % 40 < 20)
        {
            Draw(TitleX, TitleY, Text_Fever);
            imsiWinState = 50;
        }
        else
        {
            Draw(TitleX, TitleY, code >= SpinCode.JackpotTitle ? JACKPOT : winTitles.GetValueOrDefault(code));
        }
    }

    void CountTick()
    {
        if (++Workcount % 7 != 1)
            return;
        Movecount = FrameCounter.Next(Movecount, TirvaneNom.Length);
        boomcount1 = FrameCounter.Next(boomcount1, drgAct.Length);
    }

    void Explode()
    {
        if (imsiWinSum < ExplosionsFrom)
            return;
        if (Workcount % 9 == 0)
            StepExplosions();
        if (delay4 < WinPhaseFrom)
            return;

        Draw(100, 0, effect1, boomcount2);
        if (boomflag >= 1)
            Draw(200, 100, effect3, boomcount3);
        if (boomflag >= 2)
            Draw(300, 50, effect4, boomcount4);
        if (boomflag >= 3)
            Draw(400, 100, effect5, boomcount5);
        if (boomflag >= 4)
            Draw(450, 20, effect6, boomcount6);
    }

    // An explosion at its peak holds back those after it, so the five drift out of step.
    void StepExplosions()
    {
        const int Peak = 10;
        Advance(ref boomcount2, 0);
        Advance(ref boomcount3, 1);
        Advance(ref boomcount4, 2);
        Advance(ref boomcount5, 3);
        Advance(ref boomcount6, 4);
        boomflag = (boomcount2, boomcount3, boomcount4, boomcount5) switch
        {
            (Peak, _, _, _) => 1,
            (_, Peak, _, _) => 2,
            (_, _, Peak, _) => 3,
            (_, _, _, Peak) => 4,
            _ => 5,
        };

        void Advance(ref int layerFrame, int layer)
        {
            if (boomflag >= layer)
                layerFrame = FrameCounter.Next(layerFrame, effect1.Length);
        }
    }
}
