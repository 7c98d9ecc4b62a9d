namespace Pelmora.Baker.Sound;

/// <summary>A running phase. Each call gives the next sample of a band-limited wave, so the pitch may change at any time.</summary>
sealed class Oscillator(double phase = 0)
{
    public double Sine(double hertz) => Math.Sin(Math.Tau * Advance(hertz));

    public double Saw(double hertz) => SawAt(Advance(hertz), hertz);

    public double Pulse(double hertz, double width = 0.5) => SawAt(Advance(hertz), hertz) - SawAt((phase + width) % 1, hertz);

    double Advance(double hertz)
    {
        phase += hertz / Signal.Rate;
        phase -= Math.Floor(phase);
        return phase;
    }

    // The jump is rounded off over one sample on each side, which removes most of the aliasing.
    static double SawAt(double at, double hertz)
    {
        double step = hertz / Signal.Rate;
        double after = Math.Max(0, 1 - at / step);
        double before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }
}
