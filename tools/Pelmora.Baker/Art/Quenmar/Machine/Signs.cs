/*
 * Bakes the signs that come and go over the screen. Prompt and Tray are templates which Bake fills
 * with words, colours and contents, while the other drawings each serve one sign. FeverCounter is
 * shared with Screen's Board, which draws it unlit, so the lit picture made here has the same
 * outline. All the pictures go to sheet 0.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The prompts, the lamps that blink over the board, and the large digits of a win.</summary>
sealed class Signs : IRecipe
{
    public void Bake(Oven oven)
    {
        var sheet = oven.Sheet(0);
        Prompt(sheet, "insertcoin", 238, 29, "INSERT COIN", Hue.Ruby);
        Prompt(sheet, "double", 151, 46, "더블찬스", Hue.Sapphire);
        Prompt(sheet, "event", 151, 46, "EVENT", Hue.Violet);
        Prompt(sheet, "gift", 566, 66, "상품권이 배출됩니다", Hue.Sapphire);
        Prompt(sheet, "gift-ment", 566, 66, "상품권을 배출할 수 없습니다", Hue.Ruby);
        Prompt(sheet, "CoinNo", 566, 66, "코인이 부족합니다", Hue.Ruby);
        sheet.Picture("ticket_window", 200, 82, c => Tray(c, "TICKET", () => Tickets(c)));
        sheet.Picture("coin_window", 200, 82, c => Tray(c, "COIN", () => c.Hoard(48, 62, 70, 44, seed: 2)));
        sheet.Picture("fever_ani", 192, 79, c => FeverCounter(c, lit: true));
        sheet.Picture("box_ani", 412, 65, TickerLamps);
        sheet.Picture("box_ani_01", 577, 253, Garland);

        var digits = new LetterStyle(Hue.Ramp(0xFFFFFF, 0xFFF8B0, 0xFFD628, 0xFF8A0A, 0xFFE070), Hue.Rgb(0x3A0420)) { Depth = 0.04f };
        // The frame's index is the digit drawn, and the room of 80 keeps it clear of the edges of
        // its 104-wide cell.
        sheet.Sequence(i => $"{i}", 10, 104, 144, (c, f) => c.Text($"{f.Index}", 52, 69, 146, digits, 80));
        sheet.Picture("goma", 32, 42, c => c.Emboss(Shapes.Svg("M16,5 C30,5 29,29 10,35 L8,30 Q14,27 14,23 C4,21 4,5 16,5Z"), 62, digits));
    }

    /// <summary>The panel at the board's left, with the window for the fever spins that remain.</summary>
    public static void FeverCounter(SKCanvas c, bool lit)
    {
        // These are the board's own coordinates, so the 192 x 79 lit picture covers the unlit
        // counter when laid at the board's top left corner.
        c.Panel(new SKRect(6, 12, 186, 72), 12, lit ? Hue.Amber : Look.Wine, 4);
        c.Text("FEVER", 56, 42, 28, Look.Caption with { Slant = 0.16f, Glow = lit ? Hue.White : default }, 80);
        c.Well(new SKRect(101, 23, 173, 63), 6, 3);
        if (lit)
            c.Neon(Shapes.Rounded(new SKRect(8, 14, 184, 70), 11), Hue.Gold, 3);
    }

    static void Prompt(Collection sheet, string name, int width, int height, string text, SKColor colour) =>
        sheet.Picture(name, width, height, c =>
        {
            c.Plaque(new SKRect(0, 0, width, height), colour);
            // Above 200 wide, the text gives up 2.4 heights for the coins: 566 - 158.4 = 407.6. A
            // 151 x 46 prompt has no coins and gives up only 0.7, which leaves 118.8.
            c.Text(text, width / 2f, height / 2f, 8 + height * 0.44f, Look.Caption, width - height * (width > 200 ? 2.4f : 0.7f));
            // In a 566 x 66 prompt each coin is centred 49.5 from the end with a radius of 17.8,
            // so it stops 12 short of the text's room.
            if (width > 200)
                c.BothSides(width / 2f, _ => c.Coin(width / 2f - height * 0.75f, height / 2f, height * 0.27f));
        });

    static void Tray(SKCanvas c, string label, Action contents)
    {
        // The contents go on after the panel, or it would hide them. They must keep to the left,
        // as the label may take up 90 to 186.
        c.Panel(new SKRect(2, 6, 198, 72), 14, Look.Plum.Lighten(0.1f));
        contents();
        c.Text(label, 138, 39, 28, Look.Caption, 96);
    }

    static void Tickets(SKCanvas c)
    {
        foreach (var turn in (float[])[-24, -4, 16])
        {
            // Undone at the end of each pass, so the turns don't add up. The ticket turned by 16
            // comes last and lies on top, 8 lower than the first.
            using var fanned = c.At(48, 39 + turn * 0.2f, turn: turn);
            c.Outlined(Shapes.Rounded(Shapes.Around(0, 0, 62, 30), 3), Hue.Ramp(0xFFFBEA, 0xFFD9A0), Look.Bronze, 1);
            c.Stroke(Shapes.Rounded(Shapes.Around(0, 0, 55, 23), 2), Hue.Ruby, 1.2f);
            c.Text("5000", 0, 0, 18, LetterStyle.Plain with { Fill = [Hue.Ruby, Look.Wine], OutlineWidth = 0 });
        }
    }

    static void TickerLamps(SKCanvas c)
    {
        // The picture is as large as Screen.Ticker, and the lamps run 4 inside its edge.
        var frame = Shapes.Rounded(new SKRect(4, 4, 408, 61), 10);
        c.Neon(frame, Look.Rose, 2.5f);
        foreach (var bulb in Goldwork.Along(frame, 40))
            c.BulbLight(bulb.X, bulb.Y, 2.6f, Hue.Gold);
    }

    /// <summary>Swags of jewels that hang from the board while a large win is shown.</summary>
    static void Garland(SKCanvas c)
    {
        const float Middle = 290, Rail = 96;
        // Coordinates here count outwards from the middle, so the swag's 270 ends at 20 and 560 on
        // the picture. Its two curves meet at 96, where the pendant hangs.
        c.BothSides(Middle, _ =>
        {
            foreach (var bead in Goldwork.Along(Shapes.Svg("M0,100 Q48,140 96,100 Q183,150 270,100"), 26))
                c.BulbLight(bead.X, bead.Y, 2.6f, Hue.Gold);
            c.Scroll(14, Rail, 1);
            c.Scroll(150, Rail, 1.1f);
            c.Jewel(132, Rail, 10, Hue.Sky);
            Pendant(c, 96, Rail, 200, Look.Rose);
        });
        // Drawn once, outside the mirrored part, as it lies on the axis; the jewel then covers the
        // braid's top and the place where the swags meet.
        Pendant(c, Middle, Rail, 128, Hue.Sky);
        c.Jewel(Middle, Rail, 14, Hue.Ruby);
        c.Glitter(new SKRect(24, 90, 553, 230), 0.2f, Look.Lamplight, 16, 20);
    }

    static void Pendant(SKCanvas c, float x, float top, float y, SKColor colour)
    {
        // Here y is the gem's middle and not a length: from 96 to 200 the braid is 104 long. The
        // gem is drawn last to hide its end.
        c.Braid(Shapes.Polyline([new(x, top), new(x, y)]), 2);
        c.Glow(x, y, 30, colour);
        c.Gem(x, y, 13, colour, 4, 0.125f);
    }
}
