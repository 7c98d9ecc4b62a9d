namespace Pelmora.Baker.Sound;

/// <summary>Curves over the time <c>t</c> in seconds, for gains, pitches and cut-offs.</summary>
static class Envelope
{
    /// <summary>An S-curve from 0 to 1, flat outside that range.</summary>
    public static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Something struck: up at once, then down by 60 dB in <paramref name="ring"/> seconds.</summary>
    public static double Strike(double t, double ring, double attack = 0.001) => Smooth(t / attack) * Math.Exp(-6.9 * t / ring);

    /// <summary>Something blown or bowed: held for its length, settling to the sustain level, then released.</summary>
    public static double Hold(double t, double length, double attack, double release, double sustain = 1) =>
        Smooth(t / attack) * (sustain + (1 - sustain) * Math.Exp(-8 * t)) * Smooth(1 - (t - length) / release);

    /// <summary>Rises until the share <paramref name="crest"/> of the length, then falls.</summary>
    public static double Swell(double t, double length, double crest = 0.5) =>
        Smooth(t / (length * crest)) * Smooth((length - t) / (length * (1 - crest)));

    /// <summary>From one frequency to another in even musical steps, then stays.</summary>
    public static double Glide(double t, double length, double from, double to) => from * Math.Pow(to / from, Math.Min(t / length, 1));

    /// <summary>A factor on a pitch that starts to waver once the note has settled.</summary>
    public static double Vibrato(double t, double depth, double hertz = 5.5) =>
        1 + depth * Smooth((t - 0.12) / 0.25) * Math.Sin(Math.Tau * hertz * t);
}
