namespace Pelmora.Baker.Art.Ostravel;

/// <summary>The colours of the storm coast and its steel cabinet: sea blue, coral and lightning white. Ramps run from light to dark.</summary>
static class Palette
{
    public static readonly SKColor Abyss = Hue.Rgb(0x06142B), Navy = Hue.Rgb(0x0E2A52), Sea = Hue.Rgb(0x14619B);
    public static readonly SKColor Lagoon = Hue.Rgb(0x27B4C8), Foam = Hue.Rgb(0xDDF6FF);
    public static readonly SKColor Coral = Hue.Rgb(0xFF6F5E), Peach = Hue.Rgb(0xFFB98A), Lamp = Hue.Rgb(0xFFE3A0);
    public static readonly SKColor Lightning = Hue.Rgb(0xF2FAFF), Arc = Hue.Rgb(0x7FC8FF);

    public static readonly SKColor[] SeaRamp = Hue.Ramp(0xDDF6FF, 0x5CD3E6, 0x1C86C4, 0x0E3A74);
    public static readonly SKColor[] CoralRamp = Hue.Ramp(0xFFF0DC, 0xFFB98A, 0xFF6F5E, 0xC22F48);
    public static readonly SKColor[] SteelRamp = Hue.Ramp(0xE6EFF8, 0x9DB1C7, 0x586E8A, 0x26364E);
}
