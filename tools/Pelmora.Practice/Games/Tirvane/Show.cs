namespace Pelmora.Practice.Tirvane;

/// <summary>The runs of spins that the machine can stage, in the order of the showcase.</summary>
public enum Show
{
    JokerChange,
    Fever,
    Brumo,
    Velleth,
    Kwarin,
    Demon,
    Tirvane,
    DragonJackpot,
    Titles,
    InnerJackpot,
    BigWin,
}
