/*
 * Bakes the win jingles, the prize effects' sounds and the three airship events as clips under
 * Ostravel/sound/. The local function Clip adds that prefix, and Show builds on it by laying a
 * tune, a setting and a coin shower into one mix. StormCall and Approach compose the two longer
 * pieces. Tunes and settings passed to Show are rendered at the call; only their mixing waits
 * inside the function given to the oven.
 */
using Pelmora.Baker.Sound;

namespace Pelmora.Baker.Art.Ostravel.Shows;

/// <summary>The sounds of wins, prize effects and the airship.</summary>
sealed class ShowSounds : IRecipe
{
    /// <summary>A prize effect's sound is cut off with it, so none is longer.</summary>
    const double EffectSeconds = 4.4;

    public void Bake(Oven oven)
    {
        Clip("win/small", () => new Mix().Add(Fanfare.Of(1, 2, Instruments.Marimba)).Add(Effects.CoinShower(0.8), 0.5, 0.4).Render().Clip(0.7));
        Clip("win/medium", () => new Mix().Add(Fanfare.Of(2, 2, Instruments.Bell)).Add(Effects.CoinShower(1.5), 0.6, 0.4).Render().Clip(0.8));

        Show("nice", Fanfare.Of(2, 4), Effects.Sparkle(2.5));
        Show("big", Fanfare.Of(3, 2), Effects.Sparkle(3));
        Show("surf", Fanfare.Of(3, 4, Instruments.Flute), Effects.Wind(3.5, 900));
        Show("deep", Fanfare.Of(3, -5), Drums.Gong());
        Show("fire", Fanfare.Of(3, -1), Effects.Explosion(2.5));
        Show("goddess", Fanfare.Of(3, 7, Instruments.Bell), Effects.Sparkle(4, seed: 2));
        Show("storm", StormCall(), Effects.Thunder());
        Show("finale", Fanfare.Of(3, 5), Effects.Scatter(2.5, 2, 1, _ => Effects.Firework()));

        Clip("event/airship", () => Approach().ClipOf(14.6, 0.7));
        Clip("event/strike", () => Effects.Thunder(2.4, seed: 3).ClipOf(2.4));
        Clip("event/burst", () => Effects.Explosion(0.9).ClipOf(0.9, 0.8));

        void Clip(string name, Func<float[]> samples) => oven.Clip("Ostravel/sound/" + name, samples);

        // Both parts are normalized before mixing, so the gain of 0.45 keeps the setting below the
        // tune however loud either was made.
        void Show(string name, float[] tune, float[] setting) => Clip("show/" + name, () => new Mix()
            .Add(tune.Normalize()).Add(setting.Normalize(), gain: 0.45).Add(Effects.CoinShower(3).Normalize(), 0.8, 0.3)
            .Render().ClipOf(EffectSeconds));
    }

    /// <summary>
    /// Melody and chords both add up to 22 units of half a beat. The cymbal is placed in seconds:
    /// the last chord begins after 16 units, 16 * 30 / 168 = 2.86, so a change of tempo or tune
    /// must move it too.
    /// </summary>
    static float[] StormCall() => new Mix(168)
        .Play(Instruments.Brass, "D4 . D4 F4 A4:2 G4 A4 Bb4:2 C5:2 C#5:2 E5:2 D5+F#5+A5:6")
        .Play(Instruments.Strings, Score.Chords("Dm:8 Bb:4 A:4 D:6", 3), 0.6)
        .Beat(Drums.Tom(80), "X.x. X.xx", times: 4, gain: 0.7)
        .Add(Drums.Cymbal(), 2.86, 0.6)
        .Render().Reverb();

    /// <summary>Engines, a pulse that climbs for twelve seconds, and the whine of the charge before the strike.</summary>
    static float[] Approach()
    {
        // An oscillator is given only a frequency and carries its phase from sample to sample, so
        // motor and propeller each need their own.
        Oscillator motor = new(), propeller = new();
        // The motor climbs from 58 to about 80 over the clip, while the propeller swings its
        // loudness between 0.3 and 1.
        var engines = Signal.Render(14.6, t => motor.Saw(58 + t * 1.5) * (0.65 + 0.35 * propeller.Sine(17))).LowPass(420).Fade(1.5, 1.5);
        return new Mix(120)
            .Add(engines, gain: 0.5)
            .Play(Instruments.Strings, Score.Arpeggio("Dm:8 Eb:8 Em:8 F:8 Gm:8 A:8", "0 2 0 1", 3), 0.5)
            .Beat(Drums.Tom(70), "X... ..x.", times: 10, gain: 0.7)
            .Add(Effects.Sweep(3.5, 220, 2200), 8.5, 0.15)
            .Add(Effects.Crackle(3.5), 8.5, 0.4)
            .Add(Drums.Roll(2), 10, 0.6)
            .Render();
    }
}
