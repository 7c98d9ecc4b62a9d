namespace Pelmora.Practice.Tirvane;

/// <summary>Decides what each spin of one machine shows.</summary>
public sealed class Dealer(Random random)
{
    /// <summary>In ordinary play, a spin starts each of these shows one time in so many.</summary>
    static readonly (Show Show, int OneIn)[] Odds =
    [
        (Show.JokerChange, 600), (Show.Fever, 400), (Show.Demon, 200), (Show.Brumo, 500), (Show.Velleth, 700), (Show.Kwarin, 1500),
        (Show.Tirvane, 1500), (Show.DragonJackpot, 4000), (Show.InnerJackpot, 10000), (Show.BigWin, 50000),
    ];

    static readonly Show[] AllShows = Enum.GetValues<Show>();

    readonly Queue<SpinPlan> planned = [];
    int showcased;

    /// <summary>Puts a show on after those already planned.</summary>
    public void Stage(Show show) => Plan(Scripts.Of(show));

    public Outcome Deal(bool showcase)
    {
        if (planned.Count == 0 && (showcase ? AllShows[showcased++ % AllShows.Length] : ShowByChance()) is { } show)
            Stage(show);

        var outcome = Outcome.Draw(planned.TryDequeue(out SpinPlan? plan) ? plan : OrdinarySpin(), random);
        if (outcome.IsFever)
            Plan(Scripts.FeverSpins);
        return outcome;
    }

    // Left to themselves the strips pay more than a coin costs, and a machine could never be played empty and left.
    SpinPlan OrdinarySpin() => new() { Loses = random.Next(3) != 0 };

    Show? ShowByChance()
    {
        foreach (var (show, oneIn) in Odds)
        {
            if (random.Next(oneIn) == 0)
                return show;
        }
        return null;
    }

    void Plan(SpinPlan[] plans)
    {
        foreach (SpinPlan plan in plans)
            planned.Enqueue(plan);
    }
}
