namespace Pelmora.Baker.Sound;

/// <summary>The last step of every clip: no offset, an even loudness, headroom, and ends that do not click.</summary>
static class Master
{
    /// <summary>No sample passes this, so four decks can peak together without clipping.</summary>
    public const float Ceiling = 0.25f;

    /// <summary>The root mean square of a clip's loudest moment at level 1.</summary>
    const double Loudness = 0.085;

    const double Moment = 0.2;
    const double LowestHertz = 28;

    /// <summary>A one-shot clip, ended where it has died away. Level 1 is a fanfare; a sound heard all the time wants about 0.4.</summary>
    public static float[] Clip(this float[] samples, double level = 1)
    {
        float silence = samples.Peak() * 0.004f;
        int length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1;
        return Level(samples[..length].HighPass(LowestHertz), level).Fade(0.001, 0.01);
    }

    /// <summary>A one-shot clip of an exact length, faded out if it is still sounding then.</summary>
    public static float[] ClipOf(this float[] samples, double seconds, double level = 1)
    {
        Array.Resize(ref samples, Signal.Samples(seconds));
        return Level(samples.HighPass(LowestHertz), level).Fade(0.001, Math.Min(0.6, seconds / 4));
    }

    /// <summary>A seamless loop: whatever rings on past its end is folded onto its start.</summary>
    public static float[] Loop(this float[] samples, double seconds, double level = 0.6)
    {
        int length = Signal.Samples(seconds);
        var twice = new float[2 * length];
        for (int i = 0; i < samples.Length; i++)
            twice[i % length] += samples[i];
        Array.Copy(twice, 0, twice, length, length);

        // The first lap only settles the filter. The dip at the seam is too short to hear, and lets the loop start from silence.
        return Level(twice.HighPass(LowestHertz)[length..], level).Fade(0.001, 0.001);
    }

    static float[] Level(float[] samples, double level)
    {
        // Peaks are rounded off under the ceiling, but never driven so far into it that they distort.
        double gain = Math.Min(Loudness / LoudestMoment(samples), 1.2 * Ceiling / Math.Max(samples.Peak(), 1e-9));
        return samples.Drive(gain * level / Ceiling).Gain(Ceiling);
    }

    static double LoudestMoment(float[] samples)
    {
        int window = Signal.Samples(Moment);
        double energy = 0;
        double most = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i < window ? 0 : samples[i - window];
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
