/*
 * Bakes the still screen in layers that must line up. Background paints all 800 x 600 from
 * ReelWindow's drums, pillars and rails, and adds the meters; Board is a separate strip, 83 high,
 * with a window cut over the ticker. The lamps repeat the positions of what they light, and the
 * digit strips hold ten equal cells. Ticker, MeterTop and ReelWindow's constants keep the layers
 * in step.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>What the screen shows in ordinary play: the board, the drums, the meters and the symbols.</summary>
sealed class Screen : IRecipe
{
    /// <summary>
    /// At 412 x 65 this matches the box_ani picture in Signs. Background's dark ground and Board's
    /// window both derive from it, so they move together.
    /// </summary>
    public static readonly SKRect Ticker = new(194, 9, 606, 74);

    /// <summary>
    /// The lower rail starts at 518 and is 26 high, so the meters begin at 544 and have 56 left.
    /// </summary>
    const float MeterTop = 544, Sharp = 1.25f;

    static readonly (string Label, float Left)[] Meters = [("CREDIT", 108), ("WIN", 371), ("SAVE", 628)];

    public void Bake(Oven oven)
    {
        oven.Sheet(1).Picture("back-256", 800, 600, Background);
        var sheet = oven.Sheet(0);
        sheet.Picture("back", 800, 83, Board);
        foreach (var symbol in (Symbol[])[Symbols.Title, .. Symbols.Plain])
            sheet.Picture($"item_{symbol.Code}", 146, 130, c => symbol.Draw(c, 73, 65), Sharp);
        sheet.Picture("marks", 161, 56, MeterLamp);
        sheet.Picture("bar-256", 745, 26, LineLamp);
        sheet.Picture("n_csb-256", 160, 22, c => DigitStrip(c, 16, 22, Hue.Ramp(0xFFFFFF, 0xFFF0A0, 0xFFC83C)), 2);
        sheet.Picture("n_f02-256", 170, 26, c => DigitStrip(c, 17, 26, Hue.Ramp(0xFFFFFF, 0xFFB0D8, 0xFF5AA8)), 2);
    }

    static void Background(SKCanvas c)
    {
        c.Fill(new SKRect(0, 0, 800, 600), Look.Night);
        c.Fill(Ticker, Brush.Down(Hue.Black, Look.Night, Look.Night.Mix(Look.Plum, 0.5f)));
        foreach (var drum in ReelWindow.Drums)
            ReelWindow.Drum(c, drum, Hue.Rgb(0x3A2296));
        // Pillars overlap the drums' sides by 0.5 and the rails by 2, so they come after the drums
        // and before the rails.
        ReelWindow.Pillars(c, Look.Wine);
        foreach (var top in (float[])[ReelWindow.Top - 26, ReelWindow.Bottom])
        {
            ReelWindow.Rail(c, top, Look.Wine, (x, i) =>
            {
                // Of the multiples of 3, the even ones (0, 6, 12) sit over pillars and the odd
                // ones (3, 9, 15) over the drums' middles.
                if (i % 3 == 0)
                    c.Gem(x, top + 13, 8, i % 2 == 0 ? Hue.Violet : Hue.Jade);
                else
                    c.Gild(Shapes.Star(x, top + 13, 6.5f, 4));
            });
        }

        c.Inlay(new SKRect(0, MeterTop, 800, 600), Brush.Down(Look.Plum, Look.Plum.Darken(0.5f)), Hue.Gold.Fade(0.12f), 28);
        foreach (var (label, left) in Meters)
        {
            c.Well(SKRect.Create(left + 8, MeterTop + 8, 145, 40));
            c.Text(label, left, MeterTop + 28, 27, Look.Caption, 96, SKTextAlign.Right);
        }
    }

    /// <summary>Drawn over the ticker's text, which shows through its window.</summary>
    static void Board(SKCanvas c)
    {
        c.Inlay(new SKRect(0, 0, 800, 83), Brush.Down(Look.Plum.Lighten(0.08f), Look.Plum.Darken(0.45f)), Hue.Gold.Fade(0.14f), 28);
        // The window is opened after the panel is painted and before the sheen; in another order
        // the panel would fill it or the sheen would be wiped out.
        c.Fill(Ticker.Inset(3), Brush.Eraser, 10);
        c.Fill(Ticker.Inset(3) with { Bottom = Ticker.MidY - 6 }, Brush.Down(Hue.White.Fade(0.16f), Hue.White.Fade(0.02f)), 10);
        c.MetalFrame(Ticker.Inset(-3), 14, 8);
        Signs.FeverCounter(c, lit: false);
        c.Well(new SKRect(609, 14, 794, 70), 12, 4);
        var unlit = LetterStyle.Plain with { Fill = [Look.Plum.Lighten(0.25f), Look.Plum.Lighten(0.08f)] };
        c.Text("연속찬스", 659, 42, 21, unlit, 84);
        c.Text("×1", 748, 41, 34, unlit);
    }

    static void MeterLamp(SKCanvas c)
    {
        // The same 8, 8 offset and 145 x 40 size as a meter's well, so the lamp fits when laid at
        // that meter's left and MeterTop.
        var frame = SKRect.Create(8, 8, 145, 40);
        c.Neon(Shapes.Rounded(frame.Inset(1.5f), 8), Hue.Amber, 3);
    }

    static void LineLamp(SKCanvas c)
    {
        c.Neon(Shapes.Polyline([new(14, 13), new(731, 13)]), Hue.Gold, 4);
        // Twinkle's x counts from the middle: 372.5 - 359 and 372.5 + 359 fall at the line's two
        // ends.
        c.BothSides(372.5f, _ => c.Twinkle(359, 13, 13, Hue.Gold));
    }

    /// <summary>Each cell is opaque: in the double-up the digits have no window of their own behind them.</summary>
    static void DigitStrip(SKCanvas c, int width, int height, SKColor[] ramp)
    {
        c.Clear(Look.Night);
        var style = LetterStyle.Plain with { Fill = ramp, OutlineWidth = 0 };
        // Cells are equally wide, so the picture must be ten times the cell: digit 3 of a 16-wide
        // strip is centred at 56.
        for (var digit = 0; digit < 10; digit++)
            c.Text($"{digit}", (digit + 0.5f) * width, height / 2f, height * 1.17f, style, width - 2);
    }
}
