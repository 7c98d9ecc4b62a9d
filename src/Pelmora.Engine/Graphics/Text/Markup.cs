using System.Globalization;
using System.Text;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// Inline tags: "[RRGGBB]" and "[RRGGBBAA]" open a coloured run and "[-]" closes the innermost one; "[b]" and "[/b]" enclose
/// bold text. The style tags for italic, underlined and struck text are accepted and have no look. Anything else is plain text.
/// </summary>
public static class Markup
{
    const int LongestTag = 10;

    internal enum TagKind
    {
        Color,
        EndColor,
        Bold,
        EndBold,
        Style,
    }

    internal readonly record struct Tag(TagKind Kind, int Length, uint Rgba = 0);

    /// <summary>The text without tags, not even those that only form when another is taken out of their middle.</summary>
    public static string Strip(string text)
    {
        while (text.Contains('['))
        {
            var plain = new StringBuilder(text.Length);
            for (int i = 0; i < text.Length;)
            {
                if (TryRead(text.AsSpan(i), out var tag))
                    i += tag.Length;
                else
                    plain.Append(text[i++]);
            }

            if (plain.Length == text.Length)
                break;
            text = plain.ToString();
        }

        return text;
    }

    /// <summary>Reads the tag that <paramref name="text"/> starts with, if any.</summary>
    internal static bool TryRead(ReadOnlySpan<char> text, out Tag tag)
    {
        tag = default;
        int close = text[0] == '[' ? text[..Math.Min(text.Length, LongestTag)].IndexOf(']') : -1;
        if (close < 0)
            return false;

        var body = text[1..close];
        int length = close + 1;
        tag = body switch
        {
            "-" => new(TagKind.EndColor, length),
            "b" => new(TagKind.Bold, length),
            "/b" => new(TagKind.EndBold, length),
            "i" or "/i" or "u" or "/u" or "s" or "/s" => new(TagKind.Style, length),
            { Length: 6 } when TryHex(body, out uint rgb) => new(TagKind.Color, length, rgb << 8 | 0xFF),
            { Length: 8 } when TryHex(body, out uint rgba) => new(TagKind.Color, length, rgba),
            _ => default,
        };
        return tag.Length > 0;
    }

    static bool TryHex(ReadOnlySpan<char> digits, out uint value) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
