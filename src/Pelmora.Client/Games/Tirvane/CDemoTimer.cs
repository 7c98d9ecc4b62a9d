using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>A table of stopwatches on the millisecond clock, each counting in a unit of its own.</summary>
public sealed class CDemoTimer
{
    readonly (uint Start, uint Unit)[] timers = new (uint, uint)[100];

    public void SetGameTimer(int TimerID, uint Delay) => timers[TimerID] = (CommonUtility.timeGetTime(), Delay);

    /// <summary>Whole units since the timer was set, also across a wrap of the clock; 0 for a timer without a unit.</summary>
    public uint GetGameTimer(int TimerID)
    {
        var (start, unit) = timers[TimerID];
        return unit == 0 ? 0 : unchecked(CommonUtility.timeGetTime() - start) / unit;
    }
}
