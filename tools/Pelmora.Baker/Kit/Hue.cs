/*
 * Holds the shared palette and the arithmetic on colours. Lighten, Darken and Sample all go
 * through Mix, so they clamp their amount and round each channel alike. Rotation instead builds a
 * filter that recolours whatever is drawn through it.
 */
namespace Pelmora.Baker.Kit;

/// <summary>Colours, and the ramps (light first) that metals and lettering are filled with.</summary>
static class Hue
{
    public static readonly SKColor Ink = Rgb(0x1A0F1E), White = SKColors.White, Black = SKColors.Black;
    public static readonly SKColor Gold = Rgb(0xFFC83C), Amber = Rgb(0xFF8A1E), Ruby = Rgb(0xE5203F), Coral = Rgb(0xFF6F5E);
    public static readonly SKColor Jade = Rgb(0x1FC48A), Sky = Rgb(0x55C4FF), Sapphire = Rgb(0x2563E8), Violet = Rgb(0x9A45F0);

    public static readonly SKColor[] GoldRamp = Ramp(0xFFFBDC, 0xFFE170, 0xF2A81C, 0xB56A0A, 0xFFD75E);
    public static readonly SKColor[] SilverRamp = Ramp(0xFFFFFF, 0xDDE6F2, 0x9AA8BE, 0x5E6B84, 0xD2DCEC);
    public static readonly SKColor[] FireRamp = Ramp(0xFFFCE0, 0xFFE04A, 0xFF8A14, 0xE02A10);
    public static readonly SKColor[] IceRamp = Ramp(0xFFFFFF, 0xC4F2FF, 0x4DB8FF, 0x2160DC);
    public static readonly SKColor[] Rainbow = Ramp(0xFF4A5A, 0xFFA630, 0xFFEE4A, 0x4AE27A, 0x40C4FF, 0xB06CFF);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor[] Ramp(params uint[] rgb) => Array.ConvertAll(rgb, Rgb);

    /// <summary>A glossy ramp from any one colour.</summary>
    public static SKColor[] Shades(this SKColor colour) => [colour.Lighten(0.8f), colour.Lighten(0.3f), colour, colour.Darken(0.4f)];

    /// <summary>Multiplies the alpha.</summary>
    public static SKColor Fade(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * Ease.Clamp(opacity)));

    /// <summary>
    /// White takes on the colour's own alpha first, so the mix moves only red, green and blue and a
    /// faded colour stays as faded.
    /// </summary>
    public static SKColor Lighten(this SKColor colour, float amount) => colour.Mix(White.WithAlpha(colour.Alpha), amount);

    public static SKColor Darken(this SKColor colour, float amount) => colour.Mix(Black.WithAlpha(colour.Alpha), amount);

    public static SKColor Mix(this SKColor from, SKColor to, float t)
    {
        return new SKColor(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        // Clamping t keeps the result between a and b, so the cast to byte cannot overflow.
        byte Channel(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Ease.Clamp(t)));
    }

    /// <summary>The colour a fraction of the way along a ramp.</summary>
    public static SKColor Sample(this SKColor[] ramp, float t)
    {
        var position = Ease.Clamp(t) * (ramp.Length - 1);
        // With five colours, 0.75 gives position 3 and so exactly the fourth colour; 1 gives index
        // 4, where Min stops the neighbour from running past the end. An empty ramp throws.
        var index = (int)position;
        return ramp[index].Mix(ramp[Math.Min(index + 1, ramp.Length - 1)], position - index);
    }

    /// <summary>A filter that turns every colour about the grey axis.</summary>
    public static SKColorFilter Rotation(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        float grey = (1 - cos) / 3, swing = sin / MathF.Sqrt(3);
        // The three weights add up to 1 in each row, which leaves greys unchanged. At 120 degrees
        // same and ahead are 0 and behind is 1, so red becomes green.
        float same = cos + grey, ahead = grey - swing, behind = grey + swing;
        return SKColorFilter.CreateColorMatrix(
        [
            same, ahead, behind, 0, 0,
            behind, same, ahead, 0, 0,
            ahead, behind, same, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
