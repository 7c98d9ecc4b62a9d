namespace Pelmora.Client.Framework;

/// <summary>Splits the amounts of meters into decimal digits.</summary>
public static class Digits
{
    /// <summary>
    /// Fills <paramref name="digits"/> units first. Places beyond it are dropped, and a negative amount gives digits of 0 or less.
    /// </summary>
    public static void Split(int amount, Span<int> digits)
    {
        foreach (ref int digit in digits)
            (amount, digit) = Math.DivRem(amount, 10);
    }

    /// <summary>How many places are left without the leading zeros; the units always count.</summary>
    public static int Significant(ReadOnlySpan<int> digits) => Math.Max(digits.LastIndexOfAnyExceptInRange(int.MinValue, 0), 0) + 1;
}
