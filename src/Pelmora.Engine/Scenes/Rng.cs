namespace Pelmora.Engine.Scenes;

/// <summary>The pseudo-random source of the frame thread.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// An integer from <paramref name="from"/> towards <paramref name="to"/>, which is left out unless the bounds are equal.
    /// </summary>
    public static int Range(int from, int to) =>
        (int)(from <= to ? source.NextInt64(from, to) : from - source.NextInt64((long)from - to));

    /// <summary>A number between two bounds given in either order.</summary>
    public static float Range(float from, float to) => from + ((to - from) * Value);
}
