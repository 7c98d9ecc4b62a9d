namespace Pelmora.Client.Games.Tirvane;

/// <summary>The values with a special meaning in a spin record.</summary>
public static class SpinCode
{
    public const int CuePeriod = 200;
    public const int CueStart = 165;
    public const int CueStop = 100;

    /// <summary>A character event is over once its progress has come this far from its start.</summary>
    public const int EventLength = 20;

    /// <summary>The progress of an event that has paid out.</summary>
    public const int EventOver = 10000;

    /// <summary>In <c>standdardflag</c>: change to the all-bar strips.</summary>
    public const int ChangeToBars = 5;

    /// <summary>In <c>dragAmsi</c>: the dragon jackpot runs.</summary>
    public const int DragonRuns = 10;

    public const int DemonStays = 1;
    public const int DemonPasses = 2;
    public const int DemonPassesUnlessStopped = 3;

    public const int PlainStrips = 0;
    public const int BarStrips = 2;

    /// <summary>Every title code from here on reads "jackpot".</summary>
    public const int JackpotTitle = 1140;
}
