/*
 * Registers the cabinet's sounds as functions that return samples, under one common path. Most are
 * layered in a Mix, where each part has a start time and a gain, and are then rendered and cut to
 * a level. The reel sounds come in sets of three, one set for each spin mode, and share a pitch
 * factor that rises with the mode. Ratchet makes both the reels' running noise and the ticket
 * printer.
 */
using Pelmora.Baker.Sound;

namespace Pelmora.Baker.Art.Ostravel.Cabinet;

/// <summary>The sounds of the coins, the belt, the reels and the payout.</summary>
sealed class CabinetSounds : IRecipe
{
    public void Bake(Oven oven)
    {
        Clip("field/pin", () => Effects.Clink(2900).Clip(0.3));
        Clip("field/spin", () => new Mix(420).Play(Instruments.Bell, "E5 A5 C#6 E6:2").Render().Reverb(0.6).Clip(0.6));
        Clip("field/oil", () => Glugs().Clip(0.55));
        Clip("field/box", () => new Mix().Add(Drums.WoodBlock(420)).Add(Effects.CoinShower(0.6), 0.08).Add(Effects.Sparkle(0.7), 0.1, 0.6)
            .Render().Clip(0.65));
        Clip("field/miss", () => new Mix().Add(Effects.Sweep(0.12, 520, 160)).Add(Drums.Hiss(0.4).BandPass(1900, 0.7), 0.03, 0.7)
            .Render().Clip(0.4));
        Clip("field/gusher", () => new Mix().Add(Effects.Whoosh(0.6)).Add(Fanfare.Of(2, 2), 0.2).Add(Effects.CoinShower(2), 0.4, 0.5)
            .Render().ClipOf(2.8, 0.85));

        // A running sound is not looped, so each is as long as the slowest spin of its mode. The last also serves auto-hold spins.
        (double Pitch, double Seconds, Func<double, double> Pace)[] modes =
        [
            (1, 13.6, t => 3 + 13 * Math.Sin(Math.PI * t / 13.6)),
            (1.2, 5, t => 8 + 20 * Math.Sin(Math.PI * t / 5)),
            (1.45, 23, t => 4 + 26 * Math.Exp(-t / 9)),
        ];
        // Modes 0 and 1 swell and sink again: 3 to 16 clicks a second at 6.8 s, and 8 to 28 at 2.5
        // s. Mode 2 starts at 30 and decays to about 6 by its end at 23 s.
        foreach (var (mode, (pitch, seconds, pace)) in modes.Index())
        {
            Clip($"reel/start{mode}", () => new Mix().Add(Effects.ReelStop(90)).Add(Effects.Whoosh(0.6 / pitch, 250, 1800 * pitch), 0.03, 0.7)
                .Render().Clip(0.5));
            Clip($"reel/run{mode}", () => Ratchet(seconds, pace, pitch).ClipOf(seconds, 0.3));
            Clip($"reel/stop{mode}", () => Effects.ReelStop(120 * pitch).Clip(0.55));
        }

        Clip("panel/credit", () => new Mix().Add(Effects.Coin()).Add(Fanfare.Of(0, 4, Instruments.Bell), 0.15, 0.6).Render().Clip(0.6));
        // The bell waits until 0.95 s, just after the 0.9 s of ratchet.
        Clip("panel/ticket", () => new Mix().Add(Ratchet(0.9, _ => 34, 1.6)).Add(Instruments.Bell(1568, 0.4), 0.95, 0.5)
            .Render().ClipOf(1.5, 0.5));

        void Clip(string name, Func<float[]> samples) => oven.Clip("Ostravel/sound/" + name, samples);
    }

    static float[] Glugs()
    {
        var mix = new Mix().Add(Instruments.Struck(170, 0.3, [(1, 0.8), (2.3, 0.4), (3.9, 0.2)]));
        // Each sweep lasts 0.09 s and they start 0.1 s apart, so the glugs stay separate while
        // they climb from 200 to 380 at their start.
        for (var i = 0; i < 4; i++)
            mix.Add(Effects.Sweep(0.09, 200 + i * 60, 480 + i * 130), 0.08 + i * 0.1, 0.7);
        return mix.Render();
    }

    /// <summary>A pawl that clicks so many times a second, over the hum of its motor.</summary>
    static float[] Ratchet(double seconds, Func<double, double> clicksPerSecond, double pitch)
    {
        var click = Drums.WoodBlock(620 * pitch);
        // The hum follows the clicks: at 3 a second its band centres on 202, at 16 on 384.
        var mix = new Mix().Add(WhiteNoise.Of(seconds).BandPass(t => 160 + 14 * clicksPerSecond(t), 3).Fade(0.1, 0.1), gain: 0.7);
        // The pace at one click sets the wait for the next, so it must stay above zero. In mode 0
        // the first wait is 0.33 s; the pace is then about 4, and the next wait 0.25 s.
        for (double at = 0; at < seconds; at += 1 / clicksPerSecond(at))
            mix.Add(click, at, 0.5);
        return mix.Render();
    }
}
