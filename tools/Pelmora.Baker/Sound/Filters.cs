namespace Pelmora.Baker.Sound;

/// <summary>Two-pole filters, in place. A cut-off may be a function of the time in seconds.</summary>
static class Filters
{
    const double Flat = 0.707;

    /// <summary>A moving cut-off is read once in this many samples.</summary>
    const int ControlStep = 16;

    enum Pass { Low, Band, High }

    public static float[] LowPass(this float[] samples, double hertz, double q = Flat) => Run(samples, Pass.Low, _ => hertz, q);

    public static float[] LowPass(this float[] samples, Func<double, double> hertz, double q = Flat) => Run(samples, Pass.Low, hertz, q);

    public static float[] BandPass(this float[] samples, double hertz, double q = 2) => Run(samples, Pass.Band, _ => hertz, q);

    public static float[] BandPass(this float[] samples, Func<double, double> hertz, double q = 2) => Run(samples, Pass.Band, hertz, q);

    public static float[] HighPass(this float[] samples, double hertz, double q = Flat) => Run(samples, Pass.High, _ => hertz, q);

    // A state-variable filter with trapezoidal integrators: it stays stable however fast the cut-off moves.
    static float[] Run(float[] samples, Pass pass, Func<double, double> hertz, double q)
    {
        double damping = 1 / q;
        double bandState = 0;
        double lowState = 0;
        double slope = 0;
        double scale = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                slope = Math.Tan(Math.PI * Math.Clamp(hertz((double)i / Signal.Rate) / Signal.Rate, 1e-4, 0.45));
                scale = 1 / (1 + slope * (slope + damping));
            }

            double high = (samples[i] - (slope + damping) * bandState - lowState) * scale;
            double band = slope * high + bandState;
            double low = slope * band + lowState;
            bandState = slope * high + band;
            lowState = slope * band + low;
            samples[i] = (float)(pass == Pass.Low ? low : pass == Pass.Band ? band * damping : high);
        }

        return samples;
    }
}
