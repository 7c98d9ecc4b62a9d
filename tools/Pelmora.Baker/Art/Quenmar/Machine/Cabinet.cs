/*
 * Bakes the machine's fixed artwork into one collection: a marquee and a body for each edition,
 * the frames of the marquee's running lamps, and the buttons. Marquee paints the bulbs unlit and
 * Lamps paints just the light, so the frames are meant to lie over the marquee. Both take their
 * positions from LampSockets, which must stay common to them. The editions differ in lacquer,
 * thread, accent and the bet, which also ends the picture names.
 */
using static Pelmora.Baker.Art.Quenmar.Symbols;

namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The cabinet above and below the screen, in both editions, with the marquee's lamps and the three buttons.</summary>
sealed class Cabinet : IRecipe
{
    const int Width = 600, MarqueeHeight = 230, BodyHeight = 320, LampFrames = 3;
    const float Middle = Width / 2f, Sharp = 1.25f, LampRadius = 4;

    sealed record Edition(int Bet, SKColor[] Lacquer, SKColor Thread, SKColor Accent);

    static readonly Edition[] Editions =
    [
        new(100, Hue.Ramp(0xD0204E, 0x9C0E3A, 0x560828), Hue.Gold.Fade(0.25f), Hue.Violet),
        new(200, Hue.Ramp(0xFFE670, 0xF5B41E, 0xC27A0A), Look.Bronze.Fade(0.35f), Hue.Ruby),
    ];

    static readonly SKRect MarqueeGlass = new(22, 12, Width - 22, MarqueeHeight - 20);

    public void Bake(Oven oven)
    {
        var sheet = oven.Collection("QuenmarCabinet");
        foreach (var edition in Editions)
        {
            sheet.Picture($"top_{edition.Bet}", Width, MarqueeHeight, c => Marquee(c, edition), Sharp);
            sheet.Picture($"body_{edition.Bet}", Width, BodyHeight, c => Body(c, edition), Sharp);
        }
        // The frames use the marquee's own size in drawing units, so the lights match the sockets
        // although the resolution is 0.75 instead of 1.25. One set serves both editions.
        sheet.Sequence(i => $"lamps_{i}", LampFrames, Width, MarqueeHeight, Lamps, 0.75f);
        CabinetButtons.Bake(sheet, Sharp);
    }

    static SKPath MarqueeArch() => Goldwork.Arch(MarqueeGlass, 84);

    /// <summary>
    /// The number is a multiple of LampFrames, here 57, so that the three frames share the bulbs
    /// equally, 19 each, and the pattern runs on without a break where the row closes.
    /// </summary>
    static SKPoint[] LampSockets() => Goldwork.Along(MarqueeArch(), 19 * LampFrames);

    static void Marquee(SKCanvas c, Edition edition)
    {
        c.Inlay(new SKRect(0, 0, Width, MarqueeHeight), edition.Lacquer, edition.Thread, 30);
        c.BothSides(Middle, _ =>
        {
            c.Scroll(-268, 22, 0.8f, -4);
            c.Jewel(-276, 24, 10, edition.Accent);
        });
        c.Shadow(MarqueeArch(), 4);
        using (c.Inside(MarqueeArch()))
        {
            // The sky ends at 196 and the ground begins at 184; the overlap leaves no gap behind
            // the skyline. The moulding comes after the clip and covers the cut edge.
            Palace.Sky(c, MarqueeGlass with { Bottom = 196 });
            Palace.Moon(c, 176, 74, 15);
            c.Fill(MarqueeGlass with { Top = 184 }, Hue.Ramp(0x3A1670, 0x160838));
            Palace.Skyline(c, Middle, 186, 0.62f);
            c.BothSides(Middle, _ => Palace.Palm(c, 258, 210, 140, -26));
        }
        c.Moulding(MarqueeArch(), 14);
        foreach (var socket in LampSockets())
            c.Bulb(socket.X, socket.Y, LampRadius, Hue.Coral, lit: false);
        c.Text("QUENMAR", Middle, 153, 74, Look.Title with { Glow = Look.Night }, 410);
        c.Twinkle(112, 138, 17, Look.Lamplight);
        c.Twinkle(446, 182, 12, Look.Lamplight);
        // The frame is 20 taller than the picture, so its lower edge falls outside and the rod
        // finishes the join instead. Body does the same at its top.
        c.MetalFrame(new SKRect(0, 0, Width, MarqueeHeight + 20), 4, 6);
        c.Rod(0, MarqueeHeight - 4, Width, MarqueeHeight - 4, 8);
    }

    static void Lamps(SKCanvas c, Frame frame)
    {
        foreach (var socket in LampSockets().Where((_, i) => i % LampFrames == frame.Index))
            c.BulbLight(socket.X, socket.Y, LampRadius, Look.Lamplight);
    }

    static void Body(SKCanvas c, Edition edition)
    {
        c.Inlay(new SKRect(0, 0, Width, BodyHeight), edition.Lacquer, edition.Thread, 30);
        var glass = new SKRect(16, 18, Width - 16, 196);
        c.Shadow(Shapes.Rounded(glass, 16), 4);
        c.Inlay(glass.Inset(5), Brush.Down(Look.Night, Look.Plum), Hue.Violet.Fade(0.2f), 30);
        c.Glow(Middle, 96, 150, Look.Rose.Fade(0.5f));
        c.MetalFrame(glass, 14, 8);

        // Three niches stand on either side of the title, at 62, 132, 202 and 398, 468, 538, which
        // is symmetrical about 300. The row below has two a side, shifted by half a step of 70.
        foreach (var (i, symbol) in ((Symbol[])[Target, Star, Seven, Bar3, Bar2, Bar1]).Index())
            Niche(c, symbol, i < 3 ? 62 + 70 * i : 398 + 70 * (i - 3), 30);
        foreach (var (i, symbol) in ((Symbol[])[Cherry, Orange, Melon, Bell]).Index())
            Niche(c, symbol, i < 2 ? 97 + 70 * i : 433 + 70 * (i - 2), 108);
        c.BothSides(Middle, _ => c.Lantern(256, 108, 146, 0.7f, Hue.Amber));
        c.Rays(Middle, 86, 72, 16, Look.Lamplight.Fade(0.8f));
        Title.Draw(c, Middle, 84);
        c.Plaque(Shapes.Around(Middle, 166, 170, 38), edition.Accent);
        c.Text($"BET {edition.Bet}", Middle, 166, 26, Look.Caption);

        // The desk stays empty here, since the buttons are pictures of their own.
        var desk = new SKRect(8, 206, Width - 8, 310);
        c.Fill(desk, Brush.Down(Look.Night, Look.Plum.Darken(0.3f)), 22);
        c.MetalFrame(desk, 22, 5);
        c.MetalFrame(new SKRect(0, -20, Width, BodyHeight), 4, 6);
        c.Rod(0, 4, Width, 4, 8);
    }

    /// <summary>
    /// Here x is the centre of the niche and top its upper edge. At 64 wide, neighbours 70 apart
    /// keep a gap of 6.
    /// </summary>
    static void Niche(SKCanvas c, Symbol symbol, float x, float top)
    {
        var arch = Goldwork.Arch(SKRect.Create(x - 32, top, 64, 74), 26);
        c.Fill(arch, Brush.Down(Look.Night, Hue.Rgb(0x3A2296)));
        c.Braid(arch, 2);
        symbol.Draw(c, x, top + 44, 0.46f);
    }
}
