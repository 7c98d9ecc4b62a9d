/*
 * Synthesises percussion as arrays of samples. Most hits layer filtered noise from Hiss, a pitched
 * head from Skin or a cluster of overtones from Metal in a Mix, which sets each layer's start and
 * gain. Noise seeds are fixed unless a caller of Hiss passes its own.
 */
using static Pelmora.Baker.Sound.Envelope;

namespace Pelmora.Baker.Sound;

/// <summary>Single hits, for <see cref="Mix.Beat"/>.</summary>
static class Drums
{
    /// <summary>
    /// The pitch starts at 52 * (1 + 2.2), about 166 Hz, and falls towards 52.
    /// </summary>
    public static float[] Kick() => Skin(52, 0.4, bend: 2.2);

    /// <summary>A hand drum near 200 Hz, a tom near 120, a war drum near 70.</summary>
    public static float[] Tom(double hertz = 120) => new Mix()
        .Add(Skin(hertz, 60 / hertz, bend: 0.5))
        .Add(Hiss(0.06).BandPass(hertz * 9, 1), gain: 0.7)
        .Render();

    public static float[] Snare() => new Mix().Add(Skin(190, 0.14, bend: 0.4), gain: 0.6).Add(Hiss(0.26).BandPass(3800, 0.5)).Render();

    /// <summary>
    /// Three bursts start at 0, 11 and 23 ms, the last ringing longest, and are filtered together
    /// once mixed.
    /// </summary>
    public static float[] Clap() => new Mix().Add(Hiss(0.03)).Add(Hiss(0.03), 0.011).Add(Hiss(0.22), 0.023).Render().BandPass(1500, 0.9);

    public static float[] Hat() => Hiss(0.08).HighPass(7500).Gain(0.45);

    public static float[] Tambourine() => new Mix()
        .Add(Hiss(0.22).BandPass(7200, 5))
        .Add(Hiss(0.18).BandPass(9800, 6), 0.012)
        .Render();

    public static float[] WoodBlock(double hertz = 900) => Instruments.Struck(hertz, 0.09, [(1, 0.7), (1.58, 0.3), (2.7, 0.15)]);

    public static float[] Cymbal(double ring = 2.2) => new Mix()
        .Add(Hiss(ring).HighPass(4500), gain: 0.35)
        .Add(Metal(2400, ring, highest: 4.5), gain: 0.2)
        .Render();

    /// <summary>
    /// The metal layer enters at 0.3 of its level and takes 0.3 s to reach all of it, so the
    /// shimmer swells in behind the stroke.
    /// </summary>
    public static float[] Gong(double hertz = 98) => new Mix()
        .Add(Instruments.Struck(hertz, 4.5, [(1, 0.5), (1.02, 0.2), (1.52, 0.3), (2.11, 0.25)]))
        .Add(Metal(hertz * 2.5, 5, highest: 11).Shape(t => 0.3 + 0.7 * Smooth(t / 0.3)), gain: 0.7)
        .Render();

    /// <summary>A snare roll that swells.</summary>
    public static float[] Roll(double seconds)
    {
        var roll = new Mix();
        var hands = new WhiteNoise(3);
        float[] hit = Snare();
        // Strokes fall 45 to 55 ms apart, about 20 a second. Their gain climbs from 0.15 towards
        // 0.75, so it is 0.45 halfway, before the random factor of 0.75 to 1.
        for (double at = 0; at < seconds; at += hands.Range(0.045, 0.055))
            roll.Add(hit, at, (0.15 + 0.6 * at / seconds) * hands.Range(0.75, 1));
        return roll.Render();
    }

    /// <summary>A burst of white noise that dies in <paramref name="ring"/> seconds.</summary>
    public static float[] Hiss(double ring, int seed = 1) => WhiteNoise.Of(ring, seed).Shape(t => Strike(t, ring));

    /// <summary>A drum head, whose pitch starts high by the share <paramref name="bend"/> and drops.</summary>
    public static float[] Skin(double hertz, double ring, double bend)
    {
        // Sine is given only a frequency, so the oscillator carries the phase from sample to
        // sample and each hit needs a new one.
        var head = new Oscillator();
        return Signal.Render(ring, t => head.Sine(hertz * (1 + bend * Math.Exp(-35 * t))) * Strike(t, ring));
    }

    static float[] Metal(double hertz, double ring, double highest)
    {
        var noise = new WhiteNoise(7);
        // Evaluated lazily: the noise is drawn while Struck enumerates this, and a second pass
        // would get different overtones.
        var overtones = Enumerable.Range(0, 36).Select(_ => (noise.Range(1, highest), noise.Next()));
        return Instruments.Struck(hertz, ring, overtones).Normalize();
    }
}
