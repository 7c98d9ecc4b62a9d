namespace Pelmora.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour of a word 0xAARRGGBB.</summary>
    public static Color FromArgb(uint word) => FromBytes((byte)(word >> 16), (byte)(word >> 8), (byte)word, (byte)(word >> 24));

    /// <summary>The opaque colour of a word 0xRRGGBB.</summary>
    public static Color FromRgb(uint word) => FromArgb(word | 0xFF000000);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
