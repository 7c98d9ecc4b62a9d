namespace Pelmora.Baker.Kit;

/// <summary>Curves of a time between 0 and 1. All but the periodic ones clamp it.</summary>
static class Ease
{
    public static float Clamp(float t) => Math.Clamp(t, 0, 1);

    /// <summary>How far <paramref name="t"/> is through a stretch of time: 0 before it, 1 after it.</summary>
    public static float Span(float t, float from, float to) => Clamp((t - from) / (to - from));

    public static float In(float t) => MathF.Pow(Clamp(t), 3);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => Clamp(t) * Clamp(t) * (3 - 2 * Clamp(t));

    /// <summary>Arrives with a little overshoot.</summary>
    public static float Back(float t) => 1 - 2.7f * In(1 - t) + 1.7f * MathF.Pow(1 - Clamp(t), 2);

    /// <summary>Arrives and wobbles to rest.</summary>
    public static float Spring(float t) => 1 - In(1 - t) * Cos(Clamp(t) * 2.5f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Hump(float t) => Math.Max(0, Sin(Clamp(t) / 2));

    /// <summary>Rises over the first <paramref name="rise"/>, holds 1, and falls over the last <paramref name="fall"/>.</summary>
    public static float Hold(float t, float rise, float fall) => Span(t, 0, rise) * Span(1 - t, 0, fall);

    /// <summary>The sine of so many whole turns.</summary>
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>Swings from 0 to 1 and back once a turn.</summary>
    public static float Pulse(float turns) => 0.5f - 0.5f * Cos(turns);

    /// <summary>The fractional part, also of a negative time.</summary>
    public static float Wrap(float t) => t - MathF.Floor(t);

    /// <summary>Eases from key to key; the keys are in order of time.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, InOut(Span(t, keys[i - 1].Time, keys[i].Time)));
        }
        return keys[^1].Value;
    }
}
