namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The machine's colours and lettering: ruby, violet and gold by night.</summary>
static class Look
{
    public static readonly SKColor Night = Hue.Rgb(0x12062A), Plum = Hue.Rgb(0x4A1478), Wine = Hue.Rgb(0x9C0E3A);
    public static readonly SKColor Rose = Hue.Rgb(0xFF5AA8), Lamplight = Hue.Rgb(0xFFE08A), Bronze = Hue.Rgb(0x5A2A08);
    public static readonly SKColor[] Festive = [Hue.Gold, Rose, Hue.Sky, Hue.Jade, Hue.Violet.Lighten(0.25f)];

    public static readonly LetterStyle Title = new(Hue.GoldRamp, Hue.Rgb(0x5A0820)) { Rim = Hue.GoldRamp, OutlineWidth = 0.085f };
    public static readonly LetterStyle Blazing = LetterStyle.Fire with { Fill = [Hue.White, .. Hue.FireRamp[..3]], Slant = 0.16f };
    public static readonly LetterStyle Caption = new([Hue.White, Lamplight, Hue.Gold], Night) { Depth = 0, OutlineWidth = 0.09f };

    /// <summary>The pictures' collections, which the machine knows by number.</summary>
    public static Collection Sheet(this Oven oven, int number) => oven.Collection($"Quenmar{number}");

    /// <summary>The same, stored with some loss: for the many frames of a show, none of which is seen for long.</summary>
    public static Collection Film(this Oven oven, int number) => oven.Collection($"Quenmar{number}", lossy: true);
}
