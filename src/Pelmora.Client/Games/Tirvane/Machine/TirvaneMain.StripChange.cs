namespace Pelmora.Client.Games.Tirvane;

// After some spins a shutter closes over the reels and opens again on another set of strips.
public sealed partial class TirvaneMain
{
    const int ShutterOpen = 7;
    const int ShutterGone = 20;
    const int ShutterStepTicks = 15;

    /// <summary>The shutter's frame after each step; the first step keeps the frame it finds.</summary>
    static readonly int?[] ShutterFrames = [null, 7, 6, 5, 4, 3, 2, 1, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, ShutterGone, ShutterGone];

    /// <summary>The shutter's frame.</summary>
    int qmod;

    /// <summary>Steps of the strip change taken so far.</summary>
    int qmodcount;

    /// <summary>One tick of the strip change; true when it has finished.</summary>
    bool ChangeStrips()
    {
        if (qmodcount == ShutterFrames.Length)
        {
            qmod = ShutterOpen;
            qmodcount = 0;
            return true;
        }

        if (delay4 % ShutterStepTicks == 0)
            StepShutter(qmodcount++);
        if (qmodcount >= 1)
            Draw(797, 130, SaMod, qmod);
        return false;
    }

    void StepShutter(int step)
    {
        qmod = ShutterFrames[step] ?? qmod;
        if (step is 1 or 12)
            Play(TirvaneClip.AllBar);
        else if (step is >= 8 and <= 11 && standdardflag is 0 or SpinCode.ChangeToBars)
            hint[SpinSlot.StripSet] = standdardflag == 0 ? SpinCode.PlainStrips : SpinCode.BarStrips;
    }
}
