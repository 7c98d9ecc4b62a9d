using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Envelope;

namespace Pelmora.Baker.Art.Ostravel.Music;

/// <summary>Raw sounds of water, to be mixed into clips.</summary>
static class Water
{
    /// <summary>A wave that gathers, breaks and draws back.</summary>
    public static float[] Breaker(double seconds, int seed) => WhiteNoise.Of(seconds, seed + 1)
        .LowPass(t => 350 + 1900 * Swell(t, seconds, 0.4))
        .Shape(t => Swell(t, seconds, 0.35))
        .Normalize();

    /// <summary>A heavy body hitting the water.</summary>
    public static float[] Splash(double seconds, int seed) => new Mix()
        .Add(WhiteNoise.Of(seconds, seed).LowPass(t => Glide(t, seconds, 6000, 900)).Shape(t => Strike(t, seconds * 1.4, attack: 0.04)))
        .Add(Drums.Skin(60, 0.5, bend: 1.5), gain: 0.7)
        .Add(Bubbles(seconds * 0.6, seed), 0.2, 0.15)
        .Render();

    public static float[] Bubbles(double seconds, int seed) => Effects.Scatter(seconds, 16, seed, noise =>
    {
        var hertz = noise.Range(380, 1100);
        return Effects.Sweep(0.07, hertz, hertz * 1.9);
    });

    /// <summary>Steady rain that repeats after so many seconds; the louder it is, the lower its roar reaches.</summary>
    public static float[] Rain(double seconds, double lowestHertz, int seed) => new Mix()
        .Add(WhiteNoise.Of(seconds, seed).HighPass(lowestHertz).LowPass(6500), gain: 0.5)
        .Add(Effects.Crackle(seconds, 70, seed), gain: 0.6)
        .Render();
}
