/*
 * Builds the short sounds that go with weather, signs and creatures, and stores them in the folder
 * of the music tracks. Bake lists them by name: simple ones are written in place, the larger
 * creature scenes have methods of their own. Most mix noise, instruments and the synthetic call
 * from Cry, and then set the clip's length and level. Rain and thunder end in Loop instead, so
 * that they can repeat.
 */
using Pelmora.Baker.Art.Ostravel.Weather;
using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Envelope;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Ostravel.Music;

/// <summary>The sounds of the weather, the signs and the creatures. A show's clip is timed to its animation file.</summary>
sealed class Voices : IRecipe
{
    public void Bake(Oven oven)
    {
        Clip("drizzle", () => Water.Rain(3, 1800, 1).Loop(3, 0.25));
        Clip("downpour", () => Water.Rain(3, 350, 2).Loop(3, 0.42));
        // Far thunder starts each strike 0.4 seconds later than its listed time and loses its high
        // tones. Strike times and loop length come from Storm, so changes there alter both clips.
        Clip("far_thunder", () => Thunder(Storm.FarStrikes, delay: 0.4).LowPass(420).Loop(Storm.ThunderSeconds, 0.7));
        Clip("near_thunder", () => Thunder(Storm.NearStrikes, delay: 0).Loop(Storm.ThunderSeconds, 1));

        Clip("chimes", () => Effects.Sparkle(1.2, 4).Reverb(1.6).ClipOf(2.5, 0.45));
        Clip("gale", () => new Mix().Add(Effects.Wind(4, 420)).Add(Effects.Wind(3.5, 900, 2), 0.5, 0.5).Render().ClipOf(4, 0.7));
        Clip("ship_bell", () => new Mix(60).Play(Bell, "D4 D4:2 G#3:3").Add(Effects.Wind(3, 300), gain: 0.15).Render().Reverb(2.4, 0.4).ClipOf(4, 0.7));
        Clip("kraken", () => new Mix().Add(Cry(2.2, 48, 82, 40, rasp: 0.7).Drive(3)).Add(Water.Breaker(3, 1), gain: 0.5).Render().Reverb().ClipOf(3.2));
        Clip("fireworks", () => new Mix().Add(Effects.Firework()).Add(Effects.Firework(2), 0.5).Add(Effects.Firework(3), 1.9).Render().ClipOf(3.6, 0.7));
        Clip("temple", () => new Mix(80).Add(Drums.Gong()).Play(Pad, "G3+D4+A4+B4:6", 0.5).Render().Reverb(2).ClipOf(4, 0.8));

        Clip("gulls", () => Effects.Scatter(1.6, 3.5, 2, noise => Cry(0.3, 1100, noise.Range(1500, 1900), 950, rasp: 0.25)).Reverb().Clip(0.3));
        Clip("dolphin", () => Effects.Scatter(1.2, 6, 3, noise => Cry(0.16, 2000, noise.Range(3000, 4200), 2800, rasp: 0)).Echo(0.12).Clip(0.25));
        Clip("bubbles", () => Water.Bubbles(1.4, 5).Reverb().Clip(0.3));
        Clip("lurking", () => new Mix(110).Play(Timpani, "D2:3 Ab2:2 G2").Play(Strings, "D3+Ab3:6", 0.4).Render().ClipOf(2.4, 0.4));

        Clip("shark", Shark);
        Clip("whale", Whale);
        Clip("firebird", Firebird);
        Clip("goddess", Goddess);

        void Clip(string name, Func<float[]> samples) => oven.Clip(Tracks.Folder + name, samples);
    }

    /// <summary>
    /// Folds all strikes into one Mix, each at its own time. The whole part of X goes to
    /// Effects.Thunder, so strikes at different places can sound different.
    /// </summary>
    static float[] Thunder((double At, float X)[] strikes, double delay) =>
        strikes.Aggregate(new Mix(), (mix, strike) => mix.Add(Effects.Thunder(3, (int)strike.X), strike.At + delay)).Render();

    /// <summary>An animal's call: its pitch rises to a crest and falls, roughened by the share <paramref name="rasp"/>.</summary>
    static float[] Cry(double seconds, double from, double crest, double to, double rasp)
    {
        // Made afresh for each cry, so overlapping cries share no oscillator.
        Oscillator throat = new(), flutter = new();
        var rise = seconds * 0.3;
        return Signal.Render(seconds, t =>
        {
            // The rise takes the first 0.3 of the time: a whale's cry of 2 seconds climbs from 150
            // to 380 in 0.6 and sinks to 210 in the other 1.4. Both glides meet at the crest. Rasp
            // sets how deep the flutter cuts: 0.8 swings the loudness between 0.2 and 1.
            var hertz = t < rise ? Glide(t, rise, from, crest) : Glide(t - rise, seconds - rise, crest, to);
            return throat.Saw(hertz * Vibrato(t, 0.015)) * (1 - rasp * (0.5 + 0.5 * flutter.Sine(31))) * Swell(t, seconds, 0.2);
        }).LowPass(Math.Clamp(crest * 2.5, 700, 8000));
    }

    /// <summary>
    /// Add places sounds in seconds but Play counts steps, so a new tempo moves only the brass. At
    /// 160 a step is 0.1875 seconds, and step 3 falls at about 0.56, just before the cry.
    /// </summary>
    static float[] Shark() => new Mix(160)
        .Add(Water.Splash(1.3, 1), 0.1)
        .Add(Cry(1.3, 70, 130, 60, rasp: 0.8).Drive(3), 0.7, 0.6)
        .Play(Brass, "D3+A3 F3+C4 Ab3+Eb4:6", 0.4, fromStep: 3)
        .Add(Water.Splash(1.6, 2), 2.4)
        .Render().Reverb().ClipOf(4.2);

    /// <summary>
    /// The second splash starts at 2.4 and lasts 2.4 seconds, which just fits the clip of 5.
    /// </summary>
    static float[] Whale() => new Mix()
        .Add(Water.Splash(1.4, 3), 0.1, 0.8)
        .Add(Cry(2, 150, 380, 210, rasp: 0.05).Echo(0.3), 0.6, 0.7)
        .Add(Water.Splash(2.4, 4), 2.4, 1.2)
        .Render().Reverb(2).ClipOf(5);

    /// <summary>
    /// Brass and strings both start at step 6 and last 17 steps, so they end together at about 5.2
    /// seconds, under the closing whoosh.
    /// </summary>
    static float[] Firebird() => new Mix(132)
        .Add(Effects.Whoosh(1.2, 200, 2400), gain: 0.7)
        .Add(Cry(1.1, 1200, 2300, 1400, rasp: 0.3).Echo(0.22), 0.9, 0.3)
        .Add(Effects.Crackle(5).Fade(1, 1), 0.6, 0.25)
        .Play(Brass, "E4 B4 E5:3 F#5 G#5:2 B5:2 A5 F#5 G#5:5", 0.5, fromStep: 6)
        .Play(Strings, Score.Chords("E:8 D:4 E:5", 3), 0.3, fromStep: 6)
        .Add(Effects.Whoosh(1.3, 400, 5000), 4.8, 0.7)
        .Render().Reverb(1.6).ClipOf(6.5);

    static float[] Goddess()
    {
        const string Chords = "Fmaj7:6 G:6 Am:4 C:8";
        // The chords take 24 steps, about 6.7 seconds at this tempo, which leaves the rest of the
        // 8 for the reverb to die away.
        return new Mix(108)
            .Play(Pluck, Score.Arpeggio(Chords, "0:.5 1:.5 2:.5 3:.5 4:.5 5:.5 6:.5 5:.5"), 0.4)
            .Play(Pad, Score.Chords(Chords), 0.4)
            .Play(Flute, ".:2 A5:2 E6:2 | D6:3 B5 G5:2 | C6:2 E6:2 | G6:6", 0.45)
            .Add(Effects.Sparkle(4), 1.5, 0.2)
            .Render().Reverb(2.4, 0.35).ClipOf(8);
    }
}
