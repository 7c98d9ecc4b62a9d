namespace Pelmora.Practice.Tirvane;

/// <summary>Decides what each spin of one machine shows.</summary>
public sealed class Dealer(Random random)
{
    /// <summary>In ordinary play, a spin starts each of these shows one time in so many.</summary>
    static readonly (Show Show, int OneIn)[] Odds =
    [
        (Show.JokerChange, 300), (Show.Fever, 150), (Show.Demon, 120), (Show.Brumo, 250), (Show.Velleth, 350), (Show.Kwarin, 500),
        (Show.Tirvane, 700), (Show.DragonJackpot, 2000), (Show.InnerJackpot, 5000), (Show.BigWin, 20000),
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

        var outcome = Outcome.Draw(planned.TryDequeue(out SpinPlan? plan) ? plan : new SpinPlan(), random);
        if (outcome.IsFever)
            Plan(Scripts.FeverSpins);
        return outcome;
    }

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
