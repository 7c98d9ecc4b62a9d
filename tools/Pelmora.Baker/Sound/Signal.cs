namespace Pelmora.Baker.Sound;

/// <summary>A raw sound: mono samples at <see cref="Rate"/>. The operations change the array in place and return it, to chain.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static float[] Render(double seconds, Func<double, double> at)
    {
        var samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)at((double)i / Rate);
        return samples;
    }

    /// <summary>Multiplies by a gain that is a function of the time in seconds.</summary>
    public static float[] Shape(this float[] samples, Func<double, double> gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain((double)i / Rate);
        return samples;
    }

    public static float[] Gain(this float[] samples, double gain) => samples.Shape(_ => gain);

    /// <summary>Eases both ends to silence.</summary>
    public static float[] Fade(this float[] samples, double fadeIn, double fadeOut)
    {
        int head = Math.Min(Samples(fadeIn), samples.Length);
        int tail = Math.Min(Samples(fadeOut), samples.Length);
        for (int i = 0; i < head; i++)
            samples[i] *= (float)Envelope.Smooth((double)i / head);
        for (int i = 0; i < tail; i++)
            samples[^(i + 1)] *= (float)Envelope.Smooth((double)i / tail);
        return samples;
    }

    /// <summary>Soft saturation; the more drive, the more grit.</summary>
    public static float[] Drive(this float[] samples, double drive)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)Math.Tanh(samples[i] * drive);
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static float[] Normalize(this float[] samples, double peak = 1) => samples.Gain(peak / Math.Max(samples.Peak(), 1e-9));
}
