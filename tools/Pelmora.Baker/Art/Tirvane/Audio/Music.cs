using Pelmora.Baker.Sound;
using static Pelmora.Baker.Art.Tirvane.Band;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The fanfares, which grow with the win, and the music of Tirvane's own show.</summary>
sealed class Music : IRecipe
{
    const double Brisk = 176;

    /// <summary>A show takes a step every 7 ticks, and there are 87 ticks to the second.</summary>
    const double ShowStep = 7 / 87.0;

    static readonly Tune Call = new("D5 F#5 A5:2 B5 A5 F#5 A5 | B5:1.5 D6:.5 B5 A5 F#5:2 E5:2", "D:8 G:4 A:4");
    static readonly Tune Reply = new("F#5 A5 B5:2 D6 B5 A5 F#5 | E5 F#5 A5 B5 A5:4", "Bm:8 Em:4 A:4");
    static readonly Tune Climb = new("B4 D5 E5:1.5 D5:.5 E5 F#5 A5:2 | B5 A5 B5 D6 E6:2 D6 B5", "G:4 D:4 G:4 Asus4:4");
    static readonly Tune Soar = new("F#6:3 E6 D6:2 B5:2 | D6:1.5 B5:.5 A5 F#5 E5 F#5 A5:2", "D:4 Bm:4 G:4 A:4");
    static readonly Tune Turn = new("B5 A5 B5 D6 E6:2 A5:2", "G:4 A:4");
    static readonly Tune Tumble = new("D6:.5 B5:.5 A5:.5 F#5:.5 B5:.5 A5:.5 F#5:.5 E5:.5 | D5 A5 F#5 D6", "Bm:4 D:4");
    static readonly Tune Close = new("A5:.5 B5:.5 D6 B5 E6 | D6:4", "A:4 D:4");

    static readonly (string Name, Tune Tune, Size Size, double Seconds)[] Fanfares =
    [
        ("score/1000_less", new("A5:.5 B5:.5 D6:2", "D:3"), Size.Duet, 1),
        ("score/5000_less", new("D5:.5 E5:.5 F#5 A5 B5 | D6:3", "D:2 G:2 D:3"), Size.Small, 1.7),
        ("score/barsound", new("A4 A4:.5 A4:.5 D5 F#5 | A5 F#5 A5 B5 | A5:3", "D:4 G:4 D:3"), Size.Full, 2.5),
        ("score/10000_less", Turn + Close, Size.Small, 3.2),
        ("score/shotscore", Tumble + Close, Size.Festival, 3.2),
        ("score/20000_less", Call + Close, Size.Full, 4.6),
        ("score/50000_less", Call + Turn + Close, Size.Full, 6),
        ("score/50000_more", Call + Climb + Close, Size.Festival, 7.3),
        ("score/100000_more", Call + Reply + Turn + Close, Size.Festival, 8.7),
        ("score/300000", Climb + Soar + Call + Close, Size.Festival, 10),
        ("score/innerjackpot", Call + Reply + Climb + Soar + Close, Size.Festival, 12.8),
        ("fever", new("D5:.5 F#5:.5 A5 E5:.5 A5:.5 B5 | F#5:.5 B5:.5 D6 A5:.5 D6:.5 E6 | F#6:3", "D:2 A:2 Bm:2 A:2 D:3"), Size.Festival, 2.5),
    ];

    public void Bake(Oven oven)
    {
        foreach (var (name, tune, size, seconds) in Fanfares)
            oven.Clip($"Tirvane/Sound/{name}", () => Play(tune, Brisk, size).ClipOf(seconds, 0.55 + 0.15 * (int)size));

        // The opening starts on the show's 5th step and the theme on its 100th, then again every 245: each lasts just until the next.
        oven.Clip("Tirvane/Sound/tirvane_ex/tirvane_jackpot1", () => Opening(95 * ShowStep));
        oven.Clip("Tirvane/Sound/tirvane_ex/tirvane_jackpot2", () =>
            Fitted(Call + Reply + Climb + Soar + Call + Climb + Soar, 245 * ShowStep).ClipOf(245 * ShowStep, 0.8));
    }

    static float[] Fitted(Tune tune, double seconds) => Play(tune, ((Score)tune.Melody).Steps * 30 / seconds, Size.Festival, closing: false);

    /// <summary>Follows the pictures: a rising charge, the first thunderclap, the ride, and the second.</summary>
    static float[] Opening(double seconds)
    {
        const double FirstClap = 17 * ShowStep, SecondClap = 78 * ShowStep;
        return new Mix().Add(Drums.Roll(FirstClap), gain: 0.5).Add(Effects.Sweep(FirstClap, 147, 1175), gain: 0.25)
            .Add(Effects.Thunder(2.5), FirstClap, 0.8).Add(Fitted(Reply + Climb, seconds - FirstClap), FirstClap)
            .Add(Effects.Thunder(1.6, seed: 2), SecondClap, 0.8).Render().ClipOf(seconds, 0.9);
    }
}
