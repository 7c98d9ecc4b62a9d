/*
 * Supplies the short sounds of the machine and its shows from a table of recipes, plus one
 * seamless loop for the score counter. Bake hands the oven a named recipe per row, which builds
 * the row's mix, renders it and fits it to the row's length and level. Inside a mix, Add places a
 * sound by seconds, while Play and Beat count in steps: a step lasts 30 / tempo seconds, and a
 * character of a beat pattern takes half a step. Swishes builds the run of whooshes that two of
 * the rows share.
 */
using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Drums;
using static Pelmora.Baker.Sound.Effects;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The sounds of the machine and of its shows, each with its length in seconds and its level.</summary>
sealed class SoundEffects : IRecipe
{
    /// <summary>
    /// At this tempo a step lasts 30 / 260, about 0.115 seconds.
    /// </summary>
    const double CountTempo = 260;

    /// <summary>
    /// A row's length has to be chosen together with its tempo. In ticketout the twelve characters
    /// of clicks fill six steps, so the bell enters at step 6, which at tempo 300 is 0.6 seconds;
    /// its own six steps end at 1.2, inside the clip's 1.4. Changing a tempo moves the notes and
    /// beats but not the sounds added at a time in seconds, so those need moving by hand.
    /// </summary>
    static readonly (string Name, double Seconds, double Level, Func<Mix> Make)[] Clips =
    [
        ("ReelStop", 0.3, 0.45, () => new Mix().Add(ReelStop(147)).Add(WoodBlock(587), gain: 0.4)),
        ("hiticon", 0.45, 0.4, () => new Mix(420).Add(Clink(2349), gain: 0.5).Play(Marimba, "A5 D6:3")),
        ("ticketout", 1.4, 0.7, () => new Mix(300).Beat(Click(1100), "XxXx", 3, 0.5).Play(Bell, "A5 D6 F#6:4", fromStep: 6)),
        ("noticket", 0.7, 0.5, () => new Mix(200).Play(Reed, "E4 . B3:2")),
        ("allbar", 1.5, 0.7, () => new Mix().Add(Wind(1.1, 260)).Beat(WoodBlock(330), "xoxo", 2, 0.5).Add(Tom(72), 1.03)),
        ("devilcome", 3.2, 0.8, () => new Mix(76).Add(Gong(62)).Play(Brass, "D2+A2:2 Eb2+Bb2:2 D2+Ab2:3", 0.6).Beat(Tom(60), "Xx..", 3, 0.8)),
        ("devillaugh", 2.1, 0.85, () => new Mix().Add(Voices.Laugh().Echo(0.17, 0.25))),
        ("devilstand", 1.8, 0.6, () => new Mix().Add(Voices.Roar(1.6, 58)).Beat(Tom(55), "Xx..", 3, 0.6)),
        ("score/2000000jacpot", 4.6, 1, () => new Mix().Add(Voices.Roar(1.8, 110)).Add(Wind(4.4, 600), gain: 1.2).Add(Crackle(3.6), 0.5, 0.4)
            .Add(Explosion(), 0.6, 0.8).Play(Brass, "D4+A4:.5 D4+A4:.5 E4+B4 F#4+D5 A4+E5 A4+D5+F#5:6", 0.5, fromStep: 4).Add(CoinShower(2), 2.3, 0.4)),

        ("tirvane_ex/disappear", 0.8, 0.6, () => new Mix().Add(Whoosh(0.45, 3500, 300)).Add(Sparkle(0.4), 0.2, 0.4)),
        ("tirvane_ex/lighting", 1.6, 0.9, () => new Mix().Add(Thunder(1.6)).Add(Crackle(0.3, 160), gain: 0.6)),
        ("tirvane_ex/tirvane_4", 0.9, 0.6, () => Swishes(4, 0.19, 2600)),
        ("tirvane_ex/tirvanecome", 1.3, 0.7, () => new Mix(400).Add(Whoosh(0.6), gain: 0.6).Play(Pluck, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 D6:4")),
        ("tirvane_ex/cloud_crystal", 1.2, 0.55, () => new Mix(300).Add(Wind(1, 1400), gain: 0.5).Play(Bell, "D6 A6 E6 B6:3")),

        ("brumo_ex/quacking", 0.65, 0.75, () => new Mix().Add(Voices.Quack(270)).Add(Voices.Quack(235), 0.24)),
        ("brumo_ex/trident_blow", 0.7, 0.85, () => new Mix().Add(Tom(64)).Add(Explosion(0.6), gain: 0.7).Add(Clink(620), gain: 0.6)),
        ("brumo_ex/earthcrack", 0.9, 0.75, () => new Mix().Add(Crackle(0.7, 110, seed: 4).LowPass(2400)).Add(Wind(0.8, 130))),
        ("brumo_ex/trident", 0.9, 0.65, () => new Mix().Add(Whoosh(0.25, 1500, 7000), gain: 0.6).Add(Bell(1760, 0.7), 0.1).Add(Clink(3520), 0.1)),
        ("brumo_ex/earthquake", 1.8, 1, () => new Mix().Add(Explosion(1.8, seed: 3)).Beat(Tom(52), "XxXx xoxo oo", gain: 0.6)
            .Add(Crackle(1.4, 60).LowPass(1500), 0.1, 0.7).Add(CoinShower(1), 0.4, 0.25)),

        ("velleth_ex/horsehoof", 2.4, 0.6, () => new Mix().Add(Hooves(4, 0.56)).Add(Sparkle(0.8), gain: 0.3)),
        ("velleth_ex/horsehowl", 1.3, 0.7, () => new Mix().Add(Voices.Whinny())),
        ("velleth_ex/magicsquare", 3.3, 0.75, () => new Mix(200).Play(Pad, Score.Chords("Bm7:8 Asus2:8"), 0.4)
            .Play(Bell, Score.Arpeggio("Bm7:8 Asus2:8", "0 1 2 3 4 5 4 3", 5), 0.5).Add(Whoosh(0.6), 1.8, 0.5).Add(Sparkle(0.8), 2.33).Add(Cymbal(1), 2.33)),
        ("velleth_ex/horsewalk", 1.7, 0.5, () => new Mix(107).Beat(WoodBlock(520), "X.", 6).Beat(WoodBlock(390), ".x", 6)),

        ("kwarin_ex/rolling", 2.4, 0.55, () => new Mix(400).Play(Marimba, Score.Arpeggio("D:8 Bm:8 G:8 A:6", "0 1 2 3 4 3 2 1")).Add(Wind(2.3, 220), gain: 0.5)),
        ("kwarin_ex/gymnastics", 3.6, 0.6, () => new Mix(186).Play(Lute, "D5 . A4 D5 F#5:2 E5 D5 | E5 . B4 E5 A5:2 F#5 E5 | F#5 A5 B5 A5 D6:2")
            .Beat(WoodBlock(), "X.o. x.o.", 5, 0.35).Beat(Sweep(0.25, 280, 1100), "...x ....", 5, 0.3)),
        ("kwarin_ex/tirvane_foot", 0.4, 0.7, () => new Mix().Add(Tom(96)).Add(Clap(), gain: 0.5)),
        ("kwarin_ex/moth_fly", 2.6, 0.55, () => Swishes(6, 0.4, 900).Add(Sparkle(2.2, seed: 5), 0.2, 0.35)),
        ("kwarin_ex/WHOOSH1", 0.6, 0.6, () => new Mix().Add(Whoosh(0.55, 400, 4200))),
        ("kwarin_ex/exit", 0.9, 0.6, () => new Mix().Add(Sweep(0.5, 400, 2400), gain: 0.6).Add(Bell(2349, 0.4), 0.5, 0.6)),
    ];

    public void Bake(Oven oven)
    {
        // The mix is made inside the recipe, so loading the table creates only delegates and
        // synthesizes nothing.
        foreach (var (name, seconds, level, make) in Clips)
            oven.Clip($"Tirvane/Sound/{name}", () => make().Render().ClipOf(seconds, level));

        // Eight half-step notes and eight beat characters both fill four steps, so the melody and
        // the clinks come round together.
        var count = new Mix(CountTempo).Play(Marimba, "D6:.5 A5:.5 E6:.5 A5:.5 F#6:.5 A5:.5 E6:.5 A5:.5").Beat(Clink(), "xoxo", 2, 0.3);
        // The loop length comes from the mix itself, 4 * 30 / 260 or about 0.46 seconds, so it
        // follows CountTempo. A longer melody needs a larger step count here.
        oven.Clip("Tirvane/Sound/scorecount", () => count.Render().Loop(count.Seconds(4), 0.4));
    }

    /// <summary>
    /// Gives each whoosh the length of the gap to the next, so they follow without a pause: four at
    /// 0.19 fill 0.76 of the 0.9 seconds of tirvane_4. A count of zero gives an empty mix.
    /// </summary>
    static Mix Swishes(int count, double apart, double hertz) =>
        Enumerable.Range(0, count).Aggregate(new Mix(), (mix, i) => mix.Add(Whoosh(apart, hertz / 4, hertz), i * apart));
}
