namespace Pelmora.Baker.Sound;

/// <summary>Echo and reverberation. Both return a longer copy that holds the whole tail.</summary>
static class Room
{
    // Lengths in samples without common factors, so that the reflections never line up.
    static readonly int[] Reflections = [1031, 1153, 1277, 1399, 1523, 1657, 1783, 1913];
    static readonly int[] Diffusers = [557, 419, 311, 211];

    public static float[] Echo(this float[] dry, double delay, double feedback = 0.35)
    {
        int gap = Signal.Samples(delay);
        int repeats = (int)Math.Ceiling(Math.Log(0.002) / Math.Log(feedback));
        var wet = new float[dry.Length + gap * repeats];
        dry.CopyTo(wet, 0);
        for (int i = gap; i < wet.Length; i++)
            wet[i] += (float)(wet[i - gap] * feedback);
        return wet;
    }

    /// <summary>Adds a hall that dies away in <paramref name="seconds"/>.</summary>
    public static float[] Reverb(this float[] dry, double seconds = 1.2, double amount = 0.25)
    {
        var wet = new float[dry.Length + Signal.Samples(seconds)];
        foreach (int length in Reflections)
            Reflect(dry, wet, length, Math.Pow(0.001, length / (seconds * Signal.Rate)));
        foreach (int length in Diffusers)
            Diffuse(wet, length);

        // Bass in the tail only muddies it.
        wet.HighPass(220).Gain(amount / Math.Sqrt(Reflections.Length));
        for (int i = 0; i < dry.Length; i++)
            wet[i] += dry[i];
        return wet;
    }

    static void Reflect(float[] dry, float[] wet, int length, double feedback)
    {
        var line = new double[length];
        double dulled = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            double delayed = line[i % length];
            dulled += 0.65 * (delayed - dulled);
            line[i % length] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
            wet[i] += (float)delayed;
        }
    }

    static void Diffuse(float[] samples, int length)
    {
        var line = new double[length];
        for (int i = 0; i < samples.Length; i++)
        {
            double delayed = line[i % length];
            line[i % length] = samples[i] + 0.5 * delayed;
            samples[i] = (float)(delayed - 0.5 * line[i % length]);
        }
    }
}
