/*
 * Adds three pictures per button to the cabinet's sheet: the plain name, and the same with _on and
 * _off. Bake chooses the glass colour and lettering for each state, and Button paints them all
 * with one routine, so the outlines agree and the pictures can be exchanged in place.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The double-up's buttons. The lit look and the dead look each cover the plain one entirely.</summary>
static class CabinetButtons
{
    const int Width = 176, Height = 84;

    /// <summary>
    /// The name serves as picture name and, in capitals, as caption. Emblems are centred on the
    /// origin, because Button moves them into place.
    /// </summary>
    static readonly (string Name, SKColor Colour, string Emblem)[] Buttons =
    [
        ("double", Hue.Amber, "M-22,0 L-11,-10 L0,0 L-11,10Z M0,0 L11,-10 L22,0 L11,10Z"),
        ("high", Hue.Ruby, "M-17,8 L0,-10 L17,8Z"),
        ("low", Hue.Sapphire, "M-17,-8 L0,10 L17,-8Z"),
    ];

    public static void Bake(Collection sheet, float resolution)
    {
        foreach (var (name, colour, emblem) in Buttons)
        {
            var dim = Look.Caption with { Fill = [colour.Lighten(0.4f).InShade(0.35f), colour.Lighten(0.2f).InShade(0.45f)] };
            Add(name, colour, Look.Caption, lit: false);
            Add($"{name}_on", colour, LetterStyle.Plain with { Outline = colour.Darken(0.7f), Glow = Look.Lamplight }, lit: true);
            Add($"{name}_off", colour.InShade(0.55f).Darken(0.35f), dim, lit: false);

            void Add(string picture, SKColor glass, LetterStyle style, bool lit) =>
                sheet.Picture(picture, Width, Height, c => Button(c, name, emblem, glass, style, lit), resolution);
        }
    }

    static void Button(SKCanvas c, string name, string emblem, SKColor glass, LetterStyle style, bool lit)
    {
        var box = new SKRect(1, 1, Width - 1, Height - 1);
        var cap = box.Inset(7);
        c.Fill(box.Inset(3), Look.Night, 18);
        // The lit glass stays bright to its rim, while the unlit one darkens outwards. The centre
        // lies low, at y 67, behind the caption.
        SKColor[] lamp = lit ? [glass.Lighten(0.6f), glass, glass] : [glass.Lighten(0.1f), glass, glass.Darken(0.5f)];
        c.Fill(cap, Brush.Radial(box.MidX, box.Bottom - 16, 100, lamp), 13);
        c.Bevel(Shapes.Rounded(cap, 13), 2);
        // The gloss stops at y 38, just above the middle.
        c.Fill(cap.Inset(4) with { Bottom = box.MidY - 4 }, Brush.Down(Hue.White.Fade(0.35f), Hue.White.Fade(0.04f)), 10);
        c.MetalFrame(box, 19, 7);
        foreach (var bulb in Goldwork.Along(Shapes.Rounded(box.Inset(4), 15), 28))
            c.Disc(bulb.X, bulb.Y, 2.4f, lit ? Hue.White : Look.Bronze.Fade(0.6f));
        using (c.At(box.MidX, 24))
            c.Emboss(Shapes.Svg(emblem), 24, style);
        // The width limit of 136 leaves 20 free on either side for the frame.
        c.Text(name.ToUpperInvariant(), box.MidX, 54, 32, style, Width - 40);
    }
}
