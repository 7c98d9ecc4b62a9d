namespace Pelmora.Baker.Art.Lobby;

/// <summary>A game as the lobby shows it: its title, the colour of its kind and the icon that stands for it.</summary>
sealed record GameBrand(string Title, SKColor Colour, SKColor Body, string Mascot);

/// <summary>The arcade's own colours, deep indigo with gold trim, and the games that it houses.</summary>
static class House
{
    public const string Atlas = "Ui";

    public static readonly SKColor Night = Hue.Rgb(0x080620), Indigo = Hue.Rgb(0x18124A), Royal = Hue.Rgb(0x33268C);
    public static readonly SKColor Lavender = Hue.Rgb(0x9D90F0), Magenta = Hue.Rgb(0xFF4FC8);

    public static readonly GameBrand Tirvane = new("TIRVANE", Hue.Rgb(0x34C1FE), Hue.Rgb(0x0E6A8C), "dragon");
    public static readonly GameBrand Quenmar = new("QUENMAR", Hue.Rgb(0xFF7AE0), Hue.Rgb(0x7A1A86), "crown");
    public static readonly GameBrand Ostravel = new("OSTRAVEL", Hue.Rgb(0xFF6F6E), Hue.Rgb(0x1C4A96), "shark");
    public static readonly GameBrand Quenmar200 = Quenmar with { Colour = Hue.Rgb(0xFFD83C), Body = Hue.Rgb(0xA86A10) };

    /// <summary>In the order of the machine kinds.</summary>
    public static readonly GameBrand[] Games = [Tirvane, Quenmar, Ostravel];
}
