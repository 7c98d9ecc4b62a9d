namespace Pelmora.Baker.Kit;

/// <summary>Chance without state: the same arguments give the same value on every machine and in any order.</summary>
static class Noise
{
    /// <summary>Evenly spread over 0 up to 1.</summary>
    public static float Hash(int seed, int index, int channel = 0)
    {
        var bits = (uint)seed * 0x9E3779B1 ^ (uint)index * 0x85EBCA77 ^ (uint)channel * 0xC2B2AE3D;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Wanders between 0 and 1, with about one bump to a unit of x; repeats after a <paramref name="period"/> above 0.</summary>
    public static float Smooth(int seed, float x, int period = 0)
    {
        var cell = (int)MathF.Floor(x);
        return float.Lerp(Knot(cell), Knot(cell + 1), Ease.InOut(x - cell));

        float Knot(int index) => Hash(seed, period > 0 ? (index % period + period) % period : index);
    }

    /// <summary>Smooth noise with ever finer detail laid over it.</summary>
    public static float Rough(int seed, float x, int octaves = 4, int period = 0)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += weight * Smooth(seed + octave * 101, x * (1 << octave), period << octave);
            total += weight;
        }
        return sum / total;
    }
}

/// <summary>A seeded run of chance. Make a new one inside each frame's callback, so that every frame sees the same run.</summary>
sealed class Dice(int seed)
{
    int rolls;

    public float Next() => Noise.Hash(seed, rolls++);

    public float Range(float low, float high) => float.Lerp(low, high, Next());

    /// <summary>Up to <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    public SKPoint Within(SKRect box) => new(Range(box.Left, box.Right), Range(box.Top, box.Bottom));
}
