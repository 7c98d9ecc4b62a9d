using System.Globalization;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The number syntax of the configuration files. Text that is no number of the wanted type gives the fallback.</summary>
static class ConfigNumber
{
    public static bool TryInteger<T>(string? text, out T value) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryReal(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static T Integer<T>(string? text, T fallback) where T : struct, IBinaryInteger<T> =>
        TryInteger(text, out T value) ? value : fallback;

    /// <summary>A real that may be written with an "f", as in <c>0.5f</c>.</summary>
    public static float SuffixedReal(string? text, float fallback) => TryReal(text?.Replace("f", ""), out float value) ? value : fallback;
}
