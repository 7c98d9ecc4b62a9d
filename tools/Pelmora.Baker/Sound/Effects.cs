using static Pelmora.Baker.Sound.Envelope;

namespace Pelmora.Baker.Sound;

/// <summary>Stock sound effects. They are raw, peaking near 1: mix them, then finish with <see cref="Master"/>.</summary>
static class Effects
{
    /// <summary>One coin striking metal.</summary>
    public static float[] Clink(double hertz = 2600) =>
        Instruments.Struck(hertz, 0.35, [(1, 0.45), (1.007, 0.15), (1.73, 0.3), (2.33, 0.2), (3.91, 0.1)]);

    /// <summary>A coin that drops and bounces.</summary>
    public static float[] Coin(double hertz = 2600) =>
        new Mix().Add(Clink(hertz)).Add(Clink(hertz * 1.19), 0.07, 0.7).Add(Clink(hertz * 1.12), 0.12, 0.35).Render();

    public static float[] CoinShower(double seconds, double perSecond = 22, int seed = 1) =>
        Scatter(seconds, perSecond, seed, noise => Clink(noise.Range(1900, 3900)));

    public static float[] Click(double hertz = 1500) =>
        new Mix().Add(Drums.WoodBlock(hertz)).Add(Drums.Hiss(0.015).HighPass(3000), gain: 0.3).Render();

    public static float[] ReelStop(double hertz = 130) => new Mix()
        .Add(Drums.Skin(hertz, 0.2, bend: 1.2), gain: 0.8)
        .Add(Click(hertz * 5), gain: 0.6)
        .Add(Click(hertz * 8), 0.035, 0.25)
        .Render();

    /// <summary>Air rushing past, its pitch gliding between two frequencies.</summary>
    public static float[] Whoosh(double seconds = 0.6, double from = 300, double to = 3500) =>
        WhiteNoise.Of(seconds).BandPass(t => Glide(t, seconds, from, to), 2.5).Shape(t => Swell(t, seconds, 0.6)).Normalize();

    /// <summary>A pure tone that glides: a whistle, a zap, a bubble.</summary>
    public static float[] Sweep(double seconds, double from, double to)
    {
        var tone = new Oscillator();
        return Signal.Render(seconds, t => 0.6 * tone.Sine(Glide(t, seconds, from, to))).Fade(0.005, seconds / 2);
    }

    /// <summary>Small high bells on a pentatonic scale.</summary>
    public static float[] Sparkle(double seconds = 1, int seed = 1)
    {
        Score scale = "C6 D6 E6 G6 A6 C7 D7 E7 G7";
        return Scatter(seconds, 18, seed, noise => Instruments.Bell(scale.Notes[(int)noise.Range(0, scale.Notes.Count)].Hertz, 0));
    }

    public static float[] Explosion(double seconds = 1.6, int seed = 1) => new Mix()
        .Add(Drums.Hiss(seconds, seed).LowPass(t => Glide(t, seconds / 2, 5000, 160)), gain: 1.6)
        .Add(Drums.Skin(46, seconds * 0.7, bend: 2), gain: 0.8)
        .Render()
        .Drive(1.4);

    public static float[] Thunder(double seconds = 3.5, int seed = 1)
    {
        float[] rumble = Scatter(seconds * 0.7, 7, seed, noise => Drums.Hiss(1.4, (int)noise.Range(0, 999)).LowPass(noise.Range(120, 420)));
        return new Mix()
            .Add(Crackle(0.22, 120, seed), gain: 0.7)
            .Add(Explosion(1.2, seed), 0.06, 0.7)
            .Add(rumble.Shape(t => Smooth(1.2 - t / seconds)), 0.1)
            .Render();
    }

    /// <summary>Dry snaps: a fire, a fuse, the stars of a firework.</summary>
    public static float[] Crackle(double seconds, double perSecond = 40, int seed = 1) =>
        Scatter(seconds, perSecond, seed, noise => Drums.Hiss(0.03, (int)noise.Range(0, 999)).BandPass(noise.Range(900, 5000), 1));

    public static float[] Firework(int seed = 1) => new Mix()
        .Add(Sweep(0.55, 900, 2400), gain: 0.18)
        .Add(Explosion(1.1, seed), 0.55)
        .Add(Crackle(0.9, 55, seed).Fade(0.1, 0.5), 0.75, 0.5)
        .Render();

    /// <summary>Wind or surf; it swells and falls at both ends, so overlapping lengths make a steady bed.</summary>
    public static float[] Wind(double seconds, double hertz = 500, int seed = 1) => WhiteNoise.Of(seconds, seed)
        .BandPass(t => hertz * (1 + 0.35 * Math.Sin(1.9 * t + seed) + 0.2 * Math.Sin(4.3 * t)), 2)
        .Fade(seconds / 4, seconds / 4)
        .Normalize();

    /// <summary>A gallop: three hoofbeats to each stride.</summary>
    public static float[] Hooves(int strides, double strideSeconds = 0.4)
    {
        var gallop = new Mix();
        var ground = new WhiteNoise(5);
        for (int beat = 0; beat < strides * 3; beat++)
        {
            double at = (beat / 3 + beat % 3 * 0.21) * strideSeconds;
            double force = beat % 3 == 2 ? 0.8 : 0.5;
            gallop.Add(Drums.WoodBlock(ground.Range(480, 680)), at, force).Add(Drums.Skin(95, 0.12, bend: 1), at, force * 0.7);
        }

        return gallop.Render();
    }

    /// <summary>Grains of sound at uneven moments and strengths.</summary>
    public static float[] Scatter(double seconds, double perSecond, int seed, Func<WhiteNoise, float[]> grain)
    {
        var mix = new Mix();
        var noise = new WhiteNoise(seed);
        for (double at = 0; at < seconds; at += noise.Range(0.3, 1.7) / perSecond)
            mix.Add(grain(noise), at, noise.Range(0.35, 1));
        return mix.Render().Normalize();
    }
}
