namespace Pelmora.Baker.Sound;

/// <summary>Seeded white noise, which also scatters grains of sound.</summary>
sealed class WhiteNoise(int seed)
{
    ulong state = (ulong)seed;

    public static float[] Of(double seconds, int seed = 1)
    {
        var noise = new WhiteNoise(seed);
        return Signal.Render(seconds, _ => noise.Next());
    }

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (long)(bits ^ (bits >> 31)) / (double)long.MaxValue;
    }

    public double Range(double from, double to) => from + (to - from) * (Next() + 1) / 2;
}
