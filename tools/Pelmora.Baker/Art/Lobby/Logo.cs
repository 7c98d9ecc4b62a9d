/*
 * Bakes the sign in two layers that share one outline: a still picture with unlit lamps, and a
 * short sequence that holds nothing but the lit ones. Both take their lamp positions from
 * LampPlaces and have the same nominal size, so the sequence fits when laid over the sign. The
 * wordmark goes into the same collection, and the window's icon becomes an image of its own.
 */
namespace Pelmora.Baker.Art.Lobby;

/// <summary>The arcade's sign with its chasing lamps, the small wordmark and the window's icon.</summary>
sealed class Logo : IRecipe
{
    const int Width = 960, Height = 400;
    const int LampPhases = 3;

    static readonly LetterStyle Wordmark = LetterStyle.Gold with { Slant = 0.1f };

    /// <summary>
    /// Builds a new path at each read, so that no two users hold the same one.
    /// </summary>
    static SKPath Board => Shapes.Svg("M130 128Q480 48 830 128Q900 146 900 222Q900 298 830 312Q480 352 130 312Q60 298 60 222Q60 146 130 128Z");

    public void Bake(Oven oven)
    {
        var ui = oven.Collection(House.Atlas);
        ui.Picture("logo", Width, Height, Sign);
        ui.Sequence(i => $"lamps{i}", LampPhases, Width, Height, Lamps, resolution: 0.5f);
        ui.Picture("wordmark", 260, 64, c => c.Text("PELMORA", 130, 30, 46, Wordmark, 244));
        oven.Image("Icon.png", 256, 256, WindowIcon);
    }

    static void Sign(SKCanvas c)
    {
        c.Stroke(Board, Brush.Soft(House.Magenta.Fade(0.75f), 14), 46);
        // These come before the board, which then covers whatever reaches below its upper edge, at
        // about y 98 over the coins.
        foreach (var side in (int[])[-1, 1])
        {
            c.Coin(480 + side * 178, 78, 30, 0.08f * side);
            c.Gem(480 + side * 112, 62, 32, side < 0 ? Hue.Sky : Hue.Ruby, 6);
        }
        c.Fill(Board, Brush.Down(Hue.Ramp(0x5A28C0, 0x2A1478, 0x160A48)));
        using (c.Inside(Board))
            c.Rays(480, 250, 520, 28, House.Magenta.Fade(0.4f));
        c.Moulding(Board, 30);
        c.Stroke(Board, Hue.Rgb(0x5A1430), 16);
        foreach (var lamp in LampPlaces())
            c.Bead(lamp.X, lamp.Y, 6.5f, Hue.Amber);

        c.Emboss(Shapes.Star(480, 62, 50, inner: 0.5f), 90, LetterStyle.Gold);
        c.Text("PELMORA", 480, 212, 156, Wordmark, 730);
        c.Panel(Shapes.Around(480, 346, 440, 62), 31, Hue.Ruby.Darken(0.1f), 7);
        c.Text("S L O T   A R C A D E", 480, 346, 32, LetterStyle.Plain);
    }

    static void Lamps(SKCanvas c, Frame frame)
    {
        // The star and the ribbon are part of the sign below, so a lamp lit there would shine
        // through them. The ribbon's box is 8 wider at each end than its panel, and 7 taller above
        // and below.
        var (star, ribbon) = (Shapes.Around(480, 70, 100, 100), Shapes.Around(480, 346, 456, 76));
        foreach (var (index, lamp) in LampPlaces().Index())
        {
            // Frame 1 lights lamps 1, 4, 7 and so on up to 58, which moves the light on by one
            // lamp a frame.
            if (index % LampPhases != frame.Index || star.Contains(lamp) || ribbon.Contains(lamp))
                continue;
            c.Glow(lamp.X, lamp.Y, 26, Hue.Gold);
            c.Disc(lamp.X, lamp.Y, 6.5f, Hue.White);
        }
    }

    static SKPoint[] LampPlaces()
    {
        // A multiple of the phases keeps the rhythm whole where the outline closes: lamp 59 has
        // phase 2 and lamp 0 follows with phase 0.
        const int Count = 20 * LampPhases;
        using var measure = new SKPathMeasure(Board);
        return [.. Enumerable.Range(0, Count).Select(i => measure.GetPosition(measure.Length * i / Count))];
    }

    static void WindowIcon(SKCanvas c)
    {
        var box = new SKRect(8, 8, 248, 248);
        // The corner of 52 is the frame's 56 less the inset of 4, which keeps the two curves
        // parallel.
        c.Fill(box.Inset(4), Brush.Down(Hue.Ramp(0x6A34D8, 0x1C1058)), 52);
        using (c.Inside(Shapes.Rounded(box.Inset(4), 52)))
            c.Rays(128, 128, 190, 14, House.Magenta.Fade(0.6f));
        c.MetalFrame(box, 56, 16);
        c.Text("P", 128, 122, 196, Wordmark);
        c.Twinkle(186, 66, 36, Hue.Gold);
    }
}
