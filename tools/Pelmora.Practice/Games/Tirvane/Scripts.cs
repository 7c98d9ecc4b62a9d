using Pelmora.Client.Games.Tirvane;
using static Pelmora.Client.Core.eGameScoreEventType;
using static Pelmora.Client.Games.Tirvane.Symbol;

namespace Pelmora.Practice.Tirvane;

/// <summary>The spins that make up each show.</summary>
public static class Scripts
{
    /// <summary>The most that one spin pays; the save meter counts no further.</summary>
    public const int WinLimit = 20000;

    const int BigPrize = 100000;

    // The stages of an event.
    const int Opening = 1, Running = 5, PayingOut = 10;

    // The effect codes, which tell the client whose event it is.
    const int BrumoEffect = 1, VellethEffect = 4, KwarinEffect = 6, DragonEffect = 8, TirvaneEffect = 9;

    /// <summary>Sends the demon away and winds the characters' shows back to their first frame.</summary>
    static readonly SpinPlan ClearTheStage = new() { Loses = true, Cue = SpinCode.CueStop, Effect = KwarinEffect };

    /// <summary>The spins that a fever pattern earns.</summary>
    public static readonly SpinPlan[] FeverSpins =
    [
        new() { Multiplier = 2 },
        new() { Multiplier = 3 },
        new() { Multiplier = 4 },
        new() { Multiplier = 5, Line = new(Bell, Bell, Bell, Cherry) },
    ];

    public static SpinPlan[] Of(Show show) => show switch
    {
        Show.JokerChange => [new() { Line = new(Target, Joker, Target, Target) }],
        Show.Fever => [new() { Line = new(Bar3, Seven, Star, Target) }],
        Show.Brumo => Event(new() { Character = (int)TirvaneEvent_Brumo, Effect = BrumoEffect }, spins: 2, pays: Target),
        Show.Velleth => Event(new() { Character = (int)TirvaneEvent_Velleth, Effect = VellethEffect }, spins: 3, pays: Star),
        Show.Kwarin => KwarinEvent(),
        Show.Demon => [.. Enumerable.Repeat(new SpinPlan { Demon = SpinCode.DemonStays, Stage = Opening }, 5), ClearTheStage],
        Show.Tirvane => Event(new() { Character = (int)TirvaneEvent_Tirvane, Effect = TirvaneEffect }, spins: 3, pays: Seven),
        Show.DragonJackpot => DragonJackpot(),
        Show.Titles =>
        [
            .. new[] { Watermelon, Bell, Target, Star, Seven, Bar1, Bar2, Bar3 }.Select(symbol => new SpinPlan { Line = FourOf(symbol) }),
            .. new[] { Bar1, Bar2, Bar3 }.Select(bar => new SpinPlan { Line = new(bar, bar, bar, Bell) }),
        ],
        Show.InnerJackpot => [new() { Line = FourOf(Joker) }],
        _ => [.. Enumerable.Range(0, BigPrize / WinLimit).Select(Instalment)],
    };

    static PayLine FourOf(Symbol symbol) => new(symbol, symbol, symbol, symbol);

    static SpinPlan Instalment(int paid) => new() { Line = FourOf(Bar3), Multiplier = 2, Prize = BigPrize - paid * WinLimit };

    /// <summary>A character's event: enough spins to see its show once, the last of them a win.</summary>
    static SpinPlan[] Event(SpinPlan cast, int spins, Symbol pays) =>
    [
        ClearTheStage,
        cast with { Cue = SpinCode.CueStart, Stage = Opening },
        .. Enumerable.Range(1, spins - 2).Select(spin => cast with { Stage = Running, Progress = spin }),
        cast with { Stage = Running, Progress = SpinCode.EventLength, Line = FourOf(pays) },
    ];

    /// <summary>Kwarin's event is played on the all-bar strips, so it begins and ends with a strip change.</summary>
    static SpinPlan[] KwarinEvent()
    {
        var cast = new SpinPlan { Character = (int)TirvaneEvent_Kwarin, Effect = KwarinEffect, StripSet = SpinCode.BarStrips };
        return
        [
            ClearTheStage with { ChangesToBars = true },
            cast with { Cue = SpinCode.CueStart, Stage = Opening },
            cast with { Stage = Running, Progress = SpinCode.EventOver, Line = FourOf(Bar1) },
        ];
    }

    static SpinPlan[] DragonJackpot()
    {
        var cast = new SpinPlan { Character = (int)TirvaneEvent_Tirvane, Effect = DragonEffect, Dragon = true };
        return
        [
            ClearTheStage,
            cast with { Cue = SpinCode.CueStart, Stage = Opening },
            cast with { Cue = SpinCode.CueStart + 1, Stage = PayingOut, Progress = 1 },
            cast with { Progress = SpinCode.EventOver, Line = FourOf(Bar3) },
        ];
    }
}
