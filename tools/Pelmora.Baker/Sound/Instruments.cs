/*
 * Synthesises one note per call, in two ways. Struck and plucked sounds are sums of decaying sines
 * built by Struck, while the sustained ones run oscillators sample by sample through
 * Signal.Render, then filter and shape the result in place. The returned arrays are new, so those
 * in-place steps disturb no other sound. Their length depends on the instrument as well as the
 * note, and Mix.Play lets the tails overlap.
 */
using static Pelmora.Baker.Sound.Envelope;

namespace Pelmora.Baker.Sound;

/// <summary>Pitched instruments, each an <see cref="Instrument"/>, about equally loud at gain 1.</summary>
static class Instruments
{
    public static float[] Bell(double hertz, double seconds) =>
        Struck(hertz, Math.Max(1.4, seconds * 1.5), [(1, 0.5), (2.005, 0.16), (2.76, 0.18), (5.4, 0.09), (8.93, 0.04)]);

    /// <summary>
    /// The ring is twice the note, kept between 0.5 and 0.9 seconds: a 0.3 second note rings for
    /// 0.6, a 2 second note only for 0.9.
    /// </summary>
    public static float[] Marimba(double hertz, double seconds) =>
        Struck(hertz, Math.Clamp(seconds * 2, 0.5, 0.9), [(1, 0.75), (3.98, 0.25), (9.9, 0.06)]);

    public static float[] Timpani(double hertz, double seconds) => new Mix()
        .Add(Struck(hertz, Math.Max(1.3, seconds), [(1, 0.6), (1.5, 0.35), (1.98, 0.22), (2.44, 0.12), (2.9, 0.06)]))
        .Add(WhiteNoise.Of(0.12).LowPass(700).Shape(t => Strike(t, 0.12)), gain: 1.5)
        .Render();

    /// <summary>A harp or zither string.</summary>
    public static float[] Pluck(double hertz, double seconds) => PluckedString(hertz, Math.Max(1.2, seconds * 2), dulling: 1.15);

    /// <summary>A short, wiry string.</summary>
    public static float[] Lute(double hertz, double seconds) => PluckedString(hertz, Math.Max(0.55, seconds * 1.8), dulling: 0.7);

    /// <summary>
    /// The pitch starts 2.5 per cent flat and is within 0.03 per cent after 0.1 seconds. The extra
    /// 0.09 seconds rendered matches the figure given to Hold, so change the two together.
    /// </summary>
    public static float[] Brass(double hertz, double seconds) =>
        Ensemble(seconds + 0.09, t => hertz * Vibrato(t, 0.005) * (1 - 0.025 * Math.Exp(-45 * t)), spread: 0.003)
            .LowPass(t => hertz + (900 + 2.5 * hertz) * Smooth(t / 0.05) * (1 + 0.7 * Math.Exp(-6 * t)), q: 1)
            .Shape(t => 0.8 * Hold(t, seconds * 0.9, 0.02, 0.09, sustain: 0.7));

    public static float[] Strings(double hertz, double seconds) =>
        Ensemble(seconds + 0.2, t => hertz * Vibrato(t, 0.004, 5), spread: 0.005)
            .LowPass(1800 + 2 * hertz)
            .Shape(t => 0.6 * Hold(t, seconds, Math.Min(0.08, seconds / 3), 0.2));

    public static float[] Pad(double hertz, double seconds) =>
        Ensemble(seconds + 0.7, _ => hertz, spread: 0.007)
            .LowPass(t => 500 + hertz * (1 + Swell(t, seconds + 0.7)))
            .Shape(t => 0.6 * Hold(t, seconds, 0.35, 0.7));

    public static float[] Flute(double hertz, double seconds)
    {
        var pipe = new Oscillator();
        float[] tone = Signal.Render(seconds + 0.1, t =>
        {
            // Squaring the sine gives a tone an octave up, and taking off 0.5 removes its constant
            // part; the cube adds a little third harmonic.
            double wave = pipe.Sine(hertz * Vibrato(t, 0.008));
            return 0.36 * wave + 0.12 * (wave * wave - 0.5) + 0.08 * wave * wave * wave;
        });
        float[] breath = WhiteNoise.Of(seconds + 0.1).BandPass(2 * hertz, 4).Shape(t => 0.12 + 0.5 * Strike(t, 0.2));
        return new Mix().Add(tone).Add(breath).Render().Shape(t => Hold(t, seconds * 0.92, 0.04, 0.1));
    }

    /// <summary>A nasal double reed that slides up into each note.</summary>
    public static float[] Reed(double hertz, double seconds)
    {
        var reed = new Oscillator();
        return Signal.Render(seconds + 0.06, t => reed.Pulse(hertz * Vibrato(t, 0.011, 6) * (1 - 0.04 * Math.Exp(-35 * t)), 0.22))
            .LowPass(1400 + 1.5 * hertz, q: 1.6)
            .Shape(t => 0.3 * Hold(t, seconds * 0.92, 0.02, 0.06, sustain: 0.8));
    }

    public static float[] Bass(double hertz, double seconds)
    {
        // SawAt rises from -1, so its fundamental is an inverted sine. Starting this sine half a
        // cycle in makes the two add up instead of partly cancelling.
        var body = new Oscillator(0.5);
        var edge = new Oscillator();
        return Signal.Render(seconds + 0.05, _ => 0.35 * body.Sine(hertz) + 0.4 * edge.Saw(hertz))
            .LowPass(t => 3 * hertz + 1400 * Math.Exp(-14 * t), q: 1.1)
            .Shape(t => Hold(t, seconds * 0.85, 0.005, 0.05, sustain: 0.55));
    }

    /// <summary>Anything struck, as its overtones; the higher ones die sooner.</summary>
    public static float[] Struck(double hertz, double ring, IEnumerable<(double Ratio, double Gain)> overtones)
    {
        var samples = new float[Signal.Samples(ring)];
        // Overtones from 16000 Hz up are dropped, short of the 22050 Hz where they would fold back
        // as false tones. Ratio 8.93 of Bell is lost above about 1791 Hz.
        foreach (var (ratio, gain) in overtones.Where(overtone => overtone.Ratio * hertz < 16000))
        {
            // A decaying rotation costs one multiplication a sample, where a sine and an exponential cost dozens.
            double decay = Math.Exp(-6.9 * Math.Pow(ratio, 0.7) / samples.Length);
            // At ratio 1 the amplitude falls to exp(-6.9), about a thousandth, over the whole
            // ring; at ratio 4 it gets there after about 38 per cent of it.
            var turn = System.Numerics.Complex.FromPolarCoordinates(decay, Math.Tau * ratio * hertz / Signal.Rate);
            // Starting on the real axis makes the first imaginary part zero, so the overtone
            // begins without a jump.
            System.Numerics.Complex point = gain;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }

        return samples.Fade(0.0008, 0.005);
    }

    static float[] PluckedString(double hertz, double ring, double dulling)
    {
        const double PluckedAt = 0.17;
        // A string hardly sounds an overtone that has a node where it is plucked: n = 6 gives a
        // sine of about -0.06, against 0.51 for n = 1. A larger dulling weakens the high overtones
        // more.
        var overtones = Enumerable.Range(1, 16).Select(n => ((double)n, Math.Sin(Math.PI * n * PluckedAt) / Math.Pow(n, dulling)));
        return Struck(hertz, ring, overtones).Normalize(0.9);
    }

    static float[] Ensemble(double seconds, Func<double, double> pitch, double spread)
    {
        // Different starting phases keep the three saws from jumping together on the first sample.
        Oscillator centre = new(), sharp = new(0.21), flat = new(0.58);
        return Signal.Render(seconds, t =>
        {
            double hertz = pitch(t);
            return 0.6 * centre.Saw(hertz) + 0.35 * (sharp.Saw(hertz * (1 + spread)) + flat.Saw(hertz * (1 - 0.8 * spread)));
        });
    }
}
