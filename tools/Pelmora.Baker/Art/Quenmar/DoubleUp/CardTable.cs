/*
 * Bakes the still pictures of the double-up: the hall, the card strips, the result signs and the
 * dealers' speech bubbles. Bake lists them all; Cards lays a strip out and calls back for what is
 * on each card, while Bubble does the same job for one speech. Card faces are found by their place
 * in the strip, so the order of ranks and suits is part of the result.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The double-up's hall, its cards, and what is said and shown about them.</summary>
sealed class CardTable : IRecipe
{
    const int CardWidth = 65, CardHeight = 98, Ranks = 14;

    static readonly SKColor LowInk = Hue.Rgb(0x1C50D8), HighInk = Hue.Rgb(0xD8143C);

    /// <summary>
    /// Paths are drawn about the origin, so Face can place one shape at two sizes. Their order
    /// fixes the suit order in the strip.
    /// </summary>
    static readonly string[] Suits =
    [
        "M0,-10 C14,2 8,9 1.5,5 L4,10 H-4 L-1.5,5 C-8,9 -14,2 0,-10Z",
        "M0,10 C-18,-4 -5,-15 0,-5 C5,-15 18,-4 0,10Z",
        "M0,-10 L8,0 L0,10 L-8,0Z",
        "M-1.5,4 A4.6,4.6 0 1 1 -3.5,-2 A4.8,4.8 0 1 1 3.5,-2 A4.6,4.6 0 1 1 1.5,4 L4,10 H-4Z",
    ];

    sealed record Words(string Text, SKColor Ink);

    public void Bake(Oven oven)
    {
        var sheet = oven.Sheet(4);
        sheet.Picture("sub_back", 800, 461, CardHall.Draw);
        // One strip of 14 x 4 = 56 cards, 3640 wide.
        Cards(sheet, "sub_card", Ranks * Suits.Length, Face);
        Cards(sheet, "sub_closecard", 1, (c, _) => Back(c, Look.Wine));
        Cards(sheet, "closecard_b", 2, (c, blink) =>
        {
            Back(c, blink == 0 ? Hue.Violet : Hue.Amber);
            c.Text("?", 0, 0, 60, Look.Caption with { Glow = blink == 0 ? default : Hue.White });
        });
        sheet.Picture("sub_win", 147, 59, c => c.Text("WIN!", 73, 28, 52, Look.Blazing, 126));
        sheet.Picture("sub_lose", 209, 62, c => c.Text("LOSE", 90, 29, 54, LetterStyle.Ice with { OutlineWidth = 0.1f, Slant = 0.16f }));
        sheet.Picture("congratulation", 345, 34, c =>
        {
            c.Plaque(new SKRect(0, 0, 345, 34), Hue.Ruby);

            // A dancer stands in front of its middle or its right end.
            c.Text("축하합니다!", 72, 17, 22, Look.Caption, 112);
            c.Gem(172, 17, 9, Hue.Sky);
            c.Text("5연승 달성", 273, 17, 22, Look.Caption, 112);
        });

        // The third dealer sits to the left of her words, the other two stand to the right.
        foreach (var (suffix, towards) in ((string, int)[])[("", 1), (" 1", -1)])
        {
            Bubble(sheet, "na-pic01" + suffix, towards, new("HIGH?", HighInk), new("LOW?", LowInk), 27);
            Bubble(sheet, "na-pic02" + suffix, towards, new("HIGH 계속", HighInk), new("LOW 그만", LowInk), 24);
            Bubble(sheet, "na-lose" + suffix, towards, new("아쉬워요", Look.Plum), new("다음 기회에!", Look.Plum), 23);
        }
    }

    static void Cards(Collection sheet, string name, int count, Action<SKCanvas, int> draw) =>
        sheet.Picture(name, count * CardWidth, CardHeight, c =>
        {
            for (var card = 0; card < count; card++)
            {
                // The origin is the card's middle while it is drawn. The body is 4 smaller than
                // its cell, which leaves 2 free on each side between neighbours.
                using var placed = c.At((card + 0.5f) * CardWidth, CardHeight / 2f);
                c.Outlined(Shapes.Rounded(Shapes.Around(0, 0, CardWidth - 4, CardHeight - 4), 6), Hue.Ramp(0xFFFFFF, 0xFFF0D4), Hue.Ink, 1);
                draw(c, card);
            }
        });

    /// <summary>The rank keeps to the left, which still shows when the next card is laid over this one.</summary>
    static void Face(SKCanvas c, int card)
    {
        // The four suits of a rank lie together. Card 27 is rank 7, suit 3, and low; card 30 is
        // rank 8, suit 2, and high. The split at half of Ranks must agree with the ranges written
        // out in CardHall.
        var rank = card / Suits.Length + 1;
        var (ink, side, arrow) = rank > Ranks / 2 ? (HighInk, "HIGH", "▲") : (LowInk, "LOW", "▼");
        c.Stroke(Shapes.Rounded(Shapes.Around(0, 0, CardWidth - 9, CardHeight - 9), 4), Hue.Gold.Darken(0.15f), 1.2f);
        c.Text($"{rank}", -9, -24, 40, Printed(ink), 34);
        using (c.At(19, -32, 0.65f))
            c.Fill(Shapes.Svg(Suits[card % Suits.Length]), ink);
        using (c.At(-8, 9, 1.4f))
            c.Fill(Shapes.Svg(Suits[card % Suits.Length]), Brush.Down(ink.Lighten(0.25f), ink.Darken(0.2f)));
        c.Fill(Shapes.Around(0, 35, CardWidth - 11, 17), ink, 3);
        c.Text(side, -9, 35, 15, Printed(Hue.White), 32);
        c.Text(arrow, 17, 35, 12, Printed(Hue.White));
    }

    static void Back(SKCanvas c, SKColor colour)
    {
        var field = Shapes.Around(0, 0, CardWidth - 11, CardHeight - 11);
        c.Inlay(field, Brush.Outward(colour.Lighten(0.2f), colour.Darken(0.25f)), Hue.Gold.Fade(0.6f), 17.4f);
        c.Braid(Shapes.Rounded(field, 3), 1.6f);
        c.Jewel(0, 0, 10, Hue.Violet);
    }

    static void Bubble(Collection sheet, string name, int towards, Words first, Words second, float size) =>
        sheet.Picture(name, 158, 83, c =>
        {
            // Only the bubble is mirrored, with its tail to the right for 1 and to the left for
            // -1. The words are drawn after this block, or they would read backwards.
            using (c.At(79, 0, new Pose(ScaleX: towards), 0))
            {
                // Joined into one shape, so that no line is drawn between body and tail. The wide
                // bronze stroke goes first and shows only as an outer rim.
                var bubble = Cel.Union([Shapes.Rounded(new SKRect(-75, 4, 60, 78), 20), Shapes.Svg("M56,34 L75,58 L56,54Z")]);
                c.Stroke(bubble, Look.Bronze, 7);
                c.Outlined(bubble, Hue.Ramp(0xFFFFFF, 0xFFEED0), Hue.Gold, 2.2f);
            }
            // The body's middle is 7.5 off the picture's, away from the tail, so the words move by
            // 8 to match: to 71 or 87.
            c.Text(first.Text, 79 - 8 * towards, 26, size, Printed(first.Ink), 118);
            c.Text(second.Text, 79 - 8 * towards, 56, size, Printed(second.Ink), 118);
        }, 1.25f);

    /// <summary>
    /// Both ends of the fill are the same ink, which makes the lettering flat.
    /// </summary>
    static LetterStyle Printed(SKColor ink) => LetterStyle.Plain with { Fill = [ink, ink], OutlineWidth = 0 };
}
