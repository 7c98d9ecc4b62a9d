/*
 * Synthesizes the cries as sample arrays that the sound recipes add to their mixes. Cry does the
 * common work, a noisy sawtooth filtered three ways and summed; the other methods give it curves
 * over time for pitch and lower resonance, then shape or overdrive the result.
 */
using Pelmora.Baker.Sound;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Animal and demon cries: a buzzing throat behind two resonances of the mouth.</summary>
static class Voices
{
    public static float[] Quack(double hertz) =>
        Cry(0.2, t => hertz * (1.15 - t * 1.6), t => 700 + 900 * Envelope.Swell(t, 0.2, 0.3), 2500, rasp: 0.35).Drive(2);

    public static float[] Whinny() => Cry(1.15,
        t => Envelope.Glide(t, 1.1, 1080, 380) * Math.Min(1, 0.6 + t * 4) * (1 + 0.13 * Math.Min(1, t * 2.5) * Math.Sin(Math.Tau * 11 * t)),
        t => 1500 - t * 600, 2700, rasp: 0.3).Shape(t => 1 - 0.6 * Math.Min(1, t) * (0.5 + 0.5 * Math.Sin(Math.Tau * 11 * t)));

    public static float[] Laugh()
    {
        var laugh = new Mix();
        for (var syllable = 0; syllable < 6; syllable++)
        {
            // The six syllables fall from 128 to 83 hertz. They start 0.24 seconds apart and last
            // 0.19, which leaves short gaps, except for the last, which is drawn out to 0.5.
            var hertz = 128 - syllable * 9;
            laugh.Add(Cry(syllable == 5 ? 0.5 : 0.19, t => hertz * (1.1 - t * 0.6), _ => 700, 1100, rasp: 0.3), syllable * 0.24, 1 - syllable * 0.07);
        }
        return laugh.Render().Drive(2);
    }

    public static float[] Roar(double seconds, double hertz) =>
        Cry(seconds, t => hertz * (0.75 + 0.5 * Envelope.Swell(t, seconds, 0.3)), t => 350 + 500 * Envelope.Swell(t, seconds, 0.3), 1200, rasp: 0.7)
            .Shape(t => 0.75 + 0.25 * Math.Sin(Math.Tau * 27 * t)).Drive(3);

    static float[] Cry(double seconds, Func<double, double> pitch, Func<double, double> lowResonance, double highResonance, double rasp)
    {
        var (throat, breath) = (new Oscillator(), new WhiteNoise(3));
        var buzz = Signal.Render(seconds, t => throat.Saw(pitch(t) * (1 + rasp * 0.4 * breath.Next())) + rasp * breath.Next());
        // The copies are taken before LowPass gets the buzz itself, so all three filters start
        // from the same raw signal.
        return new Mix().Add(buzz.ToArray().BandPass(lowResonance, 3)).Add(buzz.ToArray().BandPass(highResonance, 4), gain: 0.6)
            .Add(buzz.LowPass(260), gain: 0.35).Render().Fade(0.02, seconds * 0.4).Normalize();
    }
}
