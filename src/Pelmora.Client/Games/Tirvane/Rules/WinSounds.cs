namespace Pelmora.Client.Games.Tirvane;

/// <summary>Chooses the fanfare that opens a win show.</summary>
public static class WinSounds
{
    /// <summary>The server marks an inner jackpot by this show length alone.</summary>
    public const int InnerJackpotShow = 2450;

    public static TirvaneClip For(int showTicks, int total, int givewin, bool fever, int titleCode) => total switch
    {
        _ when showTicks == InnerJackpotShow => TirvaneClip.InnerJackpot,
        >= 300000 => TirvaneClip.WinFrom300000,
        >= 100000 => TirvaneClip.WinFrom100000,
        >= 50000 => TirvaneClip.WinFrom50000,
        > 20000 => TirvaneClip.WinUnder50000,
        >= 10000 when givewin == 1 => TirvaneClip.ShotScore,
        20000 => TirvaneClip.WinUnder50000,
        < 2000 when fever => TirvaneClip.Fever,
        < 1000 => TirvaneClip.WinUnder1000,
        _ when titleCode > 500 => TirvaneClip.BarWin,
        < 5000 => TirvaneClip.WinUnder5000,
        < 10000 => TirvaneClip.WinUnder10000,
        _ => TirvaneClip.WinUnder20000,
    };
}
