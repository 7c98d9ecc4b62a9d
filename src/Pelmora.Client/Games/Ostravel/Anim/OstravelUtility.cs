using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>Small operations the drawing objects share. A colour word is 32-bit ARGB, alpha in the top byte.</summary>
public static class OstravelUtility
{
    public static uint CX2D_ARGB(uint a, uint r, uint g, uint b) => (a << 24) + (r << 16) + (g << 8) + b;

    public static uint CX2D_GETA(uint color) => color >> 24;

    public static uint CX2D_GETR(uint color) => (color >> 16) & 0xFF;

    public static uint CX2D_GETG(uint color) => (color >> 8) & 0xFF;

    public static uint CX2D_GETB(uint color) => color & 0xFF;

    public static uint CX2D_SETA(uint color, uint a) => (color & 0x00FFFFFF) + (a << 24);

    public static uint CX2D_SETR(uint color, uint r) => (color & 0xFF00FFFF) + (r << 16);

    public static uint CX2D_SETG(uint color, uint g) => (color & 0xFFFF00FF) + (g << 8);

    public static uint CX2D_SETB(uint color, uint b) => (color & 0xFFFFFF00) + b;

    public static float SQUARE(float x) => x * x;

    public static Color ConvertColor(uint color) => Color.FromArgb(color);

    /// <summary>Any text that does not start with "0" is true.</summary>
    public static bool String2Bool(string? text, bool defaultValue) => string.IsNullOrEmpty(text) ? defaultValue : text[0] != '0';

    /// <summary>Milliseconds since <paramref name="last"/>. When the clock has wrapped, the interval starts again from now.</summary>
    public static uint CheckTickCount(uint now, ref uint last)
    {
        if (now < last)
            last = now;
        return now - last;
    }

    /// <summary>How far a value moves in one step. Every motion of the game carries the dt²/2 term, whichever way it goes.</summary>
    public static float Travel(float velocity, float dt) => velocity * dt + SQUARE(dt) / 2;
}
