/*
 * Draws the twelve symbols for the other recipes, at whatever place and size they ask for. Draw
 * picks the setting by rarity: the bare figure, a medallion or a plaque, each of which calls
 * Figure for the creature. Figure takes either a hand-drawn painter from Drawn or a tinted icon.
 * Colour and Name serve symbols 6 to 12 and are also used by the prize effects, so a change there
 * shows outside the reels. Nothing here changes after start-up.
 */
namespace Pelmora.Baker.Art.Ostravel.Reels;

/// <summary>The twelve symbols. The common ones stand free, the rare ones on a medallion, the rarest on a named plaque.</summary>
static class Symbols
{
    public const int Count = 12;
    /// <summary>
    /// The order of these numbers carries meaning: Draw compares with Dolphin and Shark to choose
    /// the setting, Name uses the distance from Dolphin as an index, and other recipes loop from
    /// Dolphin to Count.
    /// </summary>
    public const int Dolphin = 6, Kraken = 7, Whale = 8, Shark = 9, Firebird = 10, Thunder = 11, Goddess = 12;

    /// <summary>The height at which the symbols are laid out.</summary>
    const float Cell = 116;

    /// <summary>The figures that are not icons, 100 pixels large.</summary>
    static readonly Dictionary<int, Action<SKCanvas>> Drawn = new() { [1] = DrawShell, [2] = DrawFish, [4] = DrawBuoy };

    /// <summary>The ground of a symbol from <see cref="Dolphin"/> on.</summary>
    public static SKColor Colour(int symbol) => symbol switch
    {
        Dolphin => Hue.Rgb(0xFF5C8A),
        Kraken => Hue.Rgb(0x12A878),
        Whale => Hue.Rgb(0xFF9A1E),
        Shark => Hue.Rgb(0x1660D8),
        Firebird => Hue.Rgb(0xA80F28),
        Thunder => Hue.Rgb(0x2A2F70),
        _ => Hue.Rgb(0x8A3CE0),
    };

    /// <summary>
    /// Valid for 6 to 12 only: 9 gives index 3, SHARK, while a number outside that range throws.
    /// The prize recipes put the lower-case name into their picture names, so renaming a symbol
    /// renames its pictures.
    /// </summary>
    public static string Name(int symbol) => ((string[])["DOLPHIN", "KRAKEN", "WHALE", "SHARK", "FIREBIRD", "THUNDER", "GODDESS"])[symbol - Dolphin];

    /// <summary>Draws symbol 1 to 12 about a point. A plaque is a fifth wider than <paramref name="size"/>.</summary>
    public static void Draw(SKCanvas c, int symbol, float x, float y, float size)
    {
        // The settings are laid out about the origin in a cell 116 high, so a size of 116 draws
        // them unscaled and 232 doubles them. The placement is undone when the method returns.
        using var placed = c.At(x, y, size / Cell);
        if (symbol < Dolphin)
            Figure(c, symbol, 0, 0, 100);
        else if (symbol < Shark)
            DrawMedallion(c, symbol);
        else
            DrawPlaque(c, symbol);
    }

    /// <summary>The creature or thing alone.</summary>
    public static void Figure(SKCanvas c, int symbol, float x, float y, float size, Pose? pose = null)
    {
        // Symbols 1, 2 and 4 leave here, drawn at their own 100-pixel scale. The pose is applied
        // to icons alone; the symbols from Dolphin on are all icons.
        if (Drawn.TryGetValue(symbol, out var draw))
        {
            using var placed = c.At(x, y, size / 100);
            draw(c);
            return;
        }

        var (icon, hue) = symbol switch
        {
            3 => ("crab", 38),
            5 => ("anchor", 25),
            Dolphin => ("dolphin", 0),
            Kraken => ("octopus", -85),
            Whale => ("spouting-whale", 10),
            Shark => ("shark", 0),
            Firebird => ("phoenix-bird", 8),
            Thunder => ("high-voltage", 25),
            _ => ("trident-emblem", 0),
        };
        c.Icon(icon, x, y, size, IconLook.Sticker with { HueShift = hue }, pose);
    }

    static void DrawMedallion(SKCanvas c, int symbol)
    {
        using var rim = Shapes.Circle(0, 0, 50);
        c.Shadow(rim, 3);
        DrawGround(c, rim, symbol);
        c.Moulding(rim, 7, Hue.SilverRamp);
        // Drawn after the moulding, so that the creature may overlap the rim instead of being cut
        // by it.
        Figure(c, symbol, 0, -1, 86);
    }

    static void DrawPlaque(SKCanvas c, int symbol)
    {
        using var rim = Shapes.Rounded(Shapes.Around(0, 0, 128, 102), 16);
        c.Shadow(rim, 3);
        DrawGround(c, rim, symbol);
        c.Moulding(rim, 7);
        // Raised by 9 to leave the foot of the plaque to the name, whose width is held to 118
        // inside the 128 of the plaque.
        Figure(c, symbol, 0, -9, 88);
        c.Text(Name(symbol), 0, 39, 26, LetterStyle.Gold with { OutlineWidth = 0.13f }, maxWidth: 118);
    }

    static void DrawGround(SKCanvas c, SKPath shape, int symbol)
    {
        var colour = Colour(symbol);
        c.Fill(shape, Brush.Outward(colour.Lighten(0.55f), colour, colour.Darken(0.35f)));
        // The clip lasts until this method returns, so the moulding that the callers add next is
        // not cut. A ray length of 90 reaches past the plaque's corners, which lie about 82 from
        // the centre.
        using var inside = c.Inside(shape);
        c.Rays(0, 0, 90, 12, Hue.White.Fade(0.45f));
    }

    static void DrawFish(SKCanvas c)
    {
        var fins = Hue.Ramp(0x8CF0D0, 0x18B090, 0x0A7068);
        using var body = Shapes.Svg("M-54 3 C-34 -42 18 -38 36 0 C18 36 -32 40 -54 3Z");
        c.Shadow(body, 4);
        // Fins and tail go down before the body, which then covers their roots.
        c.Outlined(Shapes.Svg("M28 0 Q44 -26 58 -26 Q48 0 58 26 Q44 26 28 0Z M-22 -26 Q0 -54 26 -40 L22 -16Z M-8 26 Q6 48 24 38 L20 16Z"),
            fins, Hue.Ink, 2.2f);
        c.Outlined(body, Brush.Ball(Hue.Ramp(0xFFFAC0, 0xFFD824, 0xF08C10)), Hue.Ink, 2.2f);
        using (c.Inside(body))
        {
            foreach (var x in (int[])[-12, 12])
                c.Stroke(Shapes.Svg($"M{x - 4} -40 q14 40 0 80"), fins[1..], 9);
        }
        c.Disc(-31, -6, 8.5f, Hue.Ink);
        c.Disc(-31, -6, 7, Hue.White);
        c.Bead(-32, -6, 4.5f, Palette.Navy);
        c.Stroke(Shapes.Svg("M-49 8 q7 5 14 1"), Hue.Ink, 2);
    }

    static void DrawBuoy(SKCanvas c)
    {
        using var rope = Shapes.Blob(Shapes.Ring(0, 0, 66, 4));
        // The wider dark stroke under the gold one leaves an edge of 1.75 on either side of the
        // rope.
        c.Stroke(rope, Hue.Ink, 7);
        c.Stroke(rope, Hue.Gold, 3.5f);
        using var ring = Shapes.Circle(0, 0, 43).Op(Shapes.Circle(0, 0, 21), SKPathOp.Difference);
        c.Shadow(ring, 4);
        c.Outlined(ring, Hue.Ruby, Hue.Ink, 2.2f);
        // From here on everything is clipped to the ring, so the bands can start at the centre and
        // run to 50, past the outer radius of 43, without marking the hole or the rope.
        using var inside = c.Inside(ring);
        foreach (var band in Shapes.Ring(0, 0, 50, 4, 0.125f))
            c.Line(0, 0, band.X, band.Y, Hue.White, 19);
        c.Stroke(ring, Brush.Soft(Palette.Navy.Fade(0.55f), 3), 7);
        c.Stroke(Shapes.Svg("M-31 -10 A33 33 0 0 1 6 -32"), Brush.Soft(Hue.White.Fade(0.7f), 1), 4);
    }

    /// <summary>A scallop with its pearl.</summary>
    static void DrawShell(SKCanvas c)
    {
        const int Ribs = 7;
        var pink = Hue.Ramp(0xFFF0F6, 0xFFA6CE, 0xE8569E);
        var line = Hue.Rgb(0x5A1040);
        c.Outlined(Shapes.Rounded(new SKRect(-22, 26, 22, 44), 7), pink[1..], line, 2.2f);
        // Integer division gives -3 to 3 for seven ribs. Sorting by distance from the middle draws
        // the outer pairs first and rib 0 last, on top. An even count would make the fan lopsided.
        foreach (var rib in Enumerable.Range(-Ribs / 2, Ribs).OrderByDescending(Math.Abs))
        {
            // Each rib turns about the hinge at 36 and shrinks with the square of its distance:
            // rib 3 is turned by 48 and drawn at 0.73 of its size.
            using var fanned = c.At(0, 36, 1 - 0.03f * rib * rib, rib * 16);
            c.Outlined(Shapes.Svg("M0 0 L-12 -68 Q0 -90 12 -68Z"), pink, line, 1.6f);
        }
        c.Glow(0, 18, 34, Hue.White);
        c.Disc(0, 18, 19, line);
        c.Disc(0, 18, 17, Brush.Ball(Hue.White, Hue.Rgb(0xF2F0FF), Hue.Rgb(0x9C9AD0)));
        c.Twinkle(-7, 10, 12, Hue.White);
    }
}
