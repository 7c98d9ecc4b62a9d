namespace Pelmora.Client.Games.Tirvane;

// The demon, who walks across behind the reels and may stay to laugh.
public sealed partial class TirvaneMain
{
    const int DemonStopsAt = 1380;
    const int DemonLeavesAfter = 2500;

    /// <summary>The demon event runs.</summary>
    bool Actionevil;

    /// <summary>Pixels that the demon has walked, one per tick.</summary>
    int evilupcount;

    /// <summary>The demon stands still.</summary>
    bool evilflag;

    /// <summary>The demon's frame: 0 standing, the others laughing.</summary>
    int evilcount;

    /// <summary>The laugh has begun to show.</summary>
    bool smilflag;

    /// <summary>A demon has walked through, so the same cue calls no second one.</summary>
    bool nevilflag;

    /// <summary>The lobby shows this machine's event marker.</summary>
    bool beventStartEveil;

    /// <summary>The check at the start of a spin.</summary>
    void CallDemon()
    {
        bool called = Fever[SpinSlot.Demon] switch
        {
            SpinCode.DemonStays => true,
            SpinCode.DemonPasses or SpinCode.DemonPassesUnlessStopped => !nevilflag,
            _ => false,
        };
        if (called && evilupcount < DemonLeavesAfter)
        {
            Actionevil = true;
            if (!beventStartEveil)
                m_pTirvane.EventView();
            beventStartEveil = true;
        }
        if (Actionevil && ActionTirvane > NoEvent)
            evilflag = false;
    }

    void MoveDemon()
    {
        if (Actionevil)
            WalkDemon();

        if (Cue == SpinCode.CueStop)
            DismissDemon(walkedThrough: false);
        else if (Actionevil && evilupcount >= 1)
            Draw(CanvasWidth - evilupcount, 71, evil, evilcount);

        if (!Actionevil && beventStartEveil)
        {
            m_pTirvane.EventHide();
            beventStartEveil = false;
        }
    }

    void WalkDemon()
    {
        int cue = Fever[SpinSlot.Demon];
        if (!evilflag)
            evilupcount++;
        if (evilupcount >= DemonStopsAt && cue == SpinCode.DemonStays)
            (evilflag, nevilflag) = (true, false);
        if (evilflag && hint[SpinSlot.EventStage] >= 1)
            Laugh();

        // A character's event sends him on his way, still laughing.
        if (ActionTirvane > NoEvent || cue == SpinCode.DemonPasses)
            evilflag = false;

        if (evilupcount == 2)
            Play(TirvaneClip.DevilCome);
        if (evilflag && Workcount % 500 == 1 && cue == SpinCode.DemonStays)
            Play(TirvaneClip.DevilStand);
        if (evilupcount > DemonLeavesAfter)
            DismissDemon(walkedThrough: true);
    }

    void Laugh()
    {
        if (!smilflag)
            Play(TirvaneClip.DevilLaugh);
        if (Workcount % 6 != 0)
            return;
        smilflag = true;
        evilcount = FrameCounter.Next(evilcount, evil.Length);
    }

    void DismissDemon(bool walkedThrough)
    {
        Actionevil = evilflag = smilflag = false;
        evilupcount = evilcount = 0;
        nevilflag = walkedThrough;
    }
}
