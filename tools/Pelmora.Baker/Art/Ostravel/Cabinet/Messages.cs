/*
 * Bakes the digits and the messages that are laid over the cabinet, and in a second recipe the
 * effects for a high prize. Digits are sequences whose frame index is the number shown, so a
 * digit's value picks its frame directly. The messages are drawn at the size of the place they
 * cover: the marquee's glass, or a score box.
 */
namespace Pelmora.Baker.Art.Ostravel.Cabinet;

/// <summary>The digit fonts, and what the scene says on top of the frame.</summary>
sealed class Messages : IRecipe
{
    static readonly SKRect Window = new(0, 0, 434, 84);

    public void Bake(Oven oven)
    {
        var frame = oven.Collection("OstravelFrame");
        foreach (var (name, colour) in ((string, SKColor)[])[("ice", Palette.Arc), ("jade", Hue.Jade), ("gold", Hue.Gold)])
        {
            var style = new LetterStyle([Hue.White, colour.Lighten(0.55f), colour], colour.Darken(0.7f)) { Depth = 0, OutlineWidth = 0.03f };
            // All digits share one cell size, so a changing number does not shift its neighbours.
            frame.Sequence(i => $"num_{name}{i}", 10, 32, 48, (c, f) => c.Text($"{f.Index}", 16, 24, 48, style), 1.5f);
        }
        frame.Sequence(i => $"num_win{i}", 10, 52, 76, (c, f) => c.Text($"{f.Index}", 26, 36, 70, LetterStyle.Gold), 1.5f);

        frame.Picture("msg_glass", 434, 84, c => c.Panel(Window, 16, Palette.Navy, 6, Steelwork.Polished));
        // Reads "Please choose a machine".
        frame.Picture("msg_choose", 434, 84, c => c.Text("기계를 선택해 주세요", 217, 41, 38, LetterStyle.Ice), 1.25f);
        frame.Picture("msg_demo", 300, 64, c => c.Text("DEMO PLAY", 150, 31, 42, LetterStyle.Silver with { Slant = 0.18f }), 1.25f);
        // Reads "Please insert coins", and the next one "Paying out". The centres match the score
        // boxes in Body: 132 is the middle of CREDIT, and 124 that of GIFT, 636, less the 512 at
        // which a 256-wide picture flush with the right edge begins.
        frame.Picture("msg_credit", 256, 128, c => DrawTab(c, "코인을 넣어 주세요", Hue.Ruby, 132), 1.25f);
        frame.Picture("msg_payout", 256, 128, c => DrawTab(c, "배출 중", Hue.Jade, 124), 1.25f);
        frame.Sequence(i => $"msg_tickets{i}", 8, 434, 84, DrawTickets);
    }

    /// <summary>Lights up a score's box and replaces its caption.</summary>
    static void DrawTab(SKCanvas c, string text, SKColor colour, float x)
    {
        c.Neon(Shapes.Rounded(Shapes.Around(x, 77, 232, 88), 12), colour, 3);
        c.Glass(Shapes.Around(x, 48, 230, 31), 10, colour);
        c.Text(text, x, 48, 23, LetterStyle.Plain);
    }

    static void DrawTickets(SKCanvas c, Frame f)
    {
        using (c.Inside(Shapes.Rounded(Window.Inset(6), 10)))
        {
            // The tickets move down by one pitch of 44 per cycle. Starting at -30 lets a new one
            // enter from behind the upper edge instead of popping up.
            for (var y = 44 * f.Loop - 30; y < 120; y += 44)
            {
                c.Icon("admission-tickets", 50, y, 62, IconLook.Sticker);
                c.Icon("admission-tickets", 384, y, 62, IconLook.Sticker);
            }
        }
        // Reads "Paying out gift vouchers". The width of 255 keeps the text between the two
        // columns of tickets.
        c.Text("상품권 배출 중", 217, 41, 40, LetterStyle.Gold with { Glow = Hue.Amber.Fade(Ease.Pulse(f.Loop)) }, maxWidth: 255);
    }
}

/// <summary>The flames that stand on the cabinet while a high prize runs.</summary>
sealed class HighFlames : IRecipe
{
    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize");
        prizes.Sequence(i => $"msg_flame{i:00}", 14, 150, 420, (c, f) => c.Fire(75, 415, 130, 400, f.Loop, seed: 3), 0.6f);
        // The outline is 644 wide, as is the dark housing around the reels in Body; the margin
        // leaves room for the glow.
        prizes.Picture("msg_blaze", 700, 420, c => c.Neon(Shapes.Rounded(new SKRect(28, 26, 672, 394), 16), Hue.Amber, 6), 0.5f);
    }
}
