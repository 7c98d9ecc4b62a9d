namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The light of one time of day, as it falls on things at some distance.</summary>
sealed record Daylight(SKColor[] Sky, SKColor Sunlight, SKColor Haze, SKColor CloudTop, SKColor CloudBase, float Lamps)
{
    public static readonly Daylight Day = new(Hue.Ramp(0x1560D8, 0x2F92F5, 0x74CCFF, 0xBDEEFF, 0x9FDCF5),
        Hue.White, Hue.Rgb(0x9CD6F8), Hue.White, Hue.Rgb(0xA4C8F0), Lamps: 0);

    public static readonly Daylight Dusk = new(Hue.Ramp(0x2E2478, 0x8A3E9C, 0xF2707A, 0xFFBE6E, 0xF08A78),
        Hue.Rgb(0xFFC4AC), Hue.Rgb(0xD8809A), Hue.Rgb(0xFFE0B4), Hue.Rgb(0xB8689C), Lamps: 0.6f);

    public static readonly Daylight Night = new(Hue.Ramp(0x070A30, 0x111E64, 0x22409A, 0x3C68B8, 0x244484),
        Hue.Rgb(0x7888D4), Hue.Rgb(0x2A4896), Hue.Rgb(0x9CB4EC), Hue.Rgb(0x2C4090), Lamps: 1);

    /// <summary>0 at the front, 1 where everything is lost in the haze.</summary>
    public float Distance { get; init; }

    public Daylight Far(float distance) => this with { Distance = distance };

    /// <summary>How a colour looks in this light.</summary>
    public SKColor Of(SKColor colour)
    {
        var lit = new SKColor(Under(colour.Red, Sunlight.Red), Under(colour.Green, Sunlight.Green), Under(colour.Blue, Sunlight.Blue));
        return lit.Mix(Haze, Distance).WithAlpha(colour.Alpha);

        static byte Under(byte surface, byte light) => (byte)(surface * light / 255);
    }

    public SKColor Of(uint rgb) => Of(Hue.Rgb(rgb));

    public SKColor[] Ramp(params uint[] rgb) => Array.ConvertAll(rgb, Of);
}
