namespace Pelmora.Client.Games.Tirvane;

// The dragon jackpot: the dragon comes, breathes fire and leaves, again and again until the event is over.
public sealed partial class TirvaneMain
{
    /// <summary>The frame that the dragon holds while the fire burns.</summary>
    const int FireFrame = 23;

    const int FireSteps = 54;

    /// <summary>The frames of the dragon and of its fire; the next jackpot goes on from where the last one stood.</summary>
    int dragcount1, dragcount2;

    void RunDragonJackpot()
    {
        if (dragAmsi != SpinCode.DragonRuns)
            return;
        if (Workcount % 8 == 0)
            StepDragon();
        if (EventIsOver && DemoAlphaState == eAlphaState.AlphaState_0)
            imsieffect = dragAmsi = 0;
        if (dragcount2 == 1)
            Play(TirvaneClip.DragonFire);

        Draw(0, 0, drgjackpat, dragcount1);
        if (dragcount1 == FireFrame)
            Draw(0, 0, drgfire, dragcount2);
    }

    void StepDragon()
    {
        if (dragcount1 == FireFrame)
            dragcount2++;
        else if (dragcount1 < FireFrame)
            dragcount1++;
        if (dragcount2 == FireSteps)
            dragcount1++;
        if (dragcount1 >= drgjackpat.Length)
            dragcount1 = dragcount2 = 0;
    }
}
