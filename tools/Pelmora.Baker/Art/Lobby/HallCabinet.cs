/*
 * Paints one cabinet front from back to front: the body and its side lights, then the marquee, the
 * screen, the reels and the console. Draw is the way in, and its helpers share no state but the
 * canvas. They work in fixed coordinates within a space of 320 by 800, so a caller places or
 * scales a cabinet through the canvas. The game supplies colours, title and mascot, while the seed
 * reaches only the glitter and the fruit.
 */
namespace Pelmora.Baker.Art.Lobby;

/// <summary>The front of a lit slot cabinet, as it stands in the hall.</summary>
static class HallCabinet
{
    public const float Width = 320, Height = 800;

    static readonly string[] Fruit = ["cherries", "bell", "watermelon", "star", "gem-stone", "tangerine"];

    public static void Draw(SKCanvas c, GameBrand game, int seed)
    {
        using var body = Shapes.Svg("M14 800V110Q14 40 90 22Q160 6 230 22Q306 40 306 110V800Z");
        c.Fill(body, Brush.Across(game.Body.Darken(0.75f), game.Body.Darken(0.25f), game.Body.Darken(0.5f), game.Body.Darken(0.8f)));
        c.Moulding(body, 12, Hue.SilverRamp);
        c.Neon(Shapes.Svg("M28 500V140M292 500V140M28 780V610M292 780V610"), game.Colour, 5);
        Marquee(c, game);
        Screen(c, game, seed);
        Reels(c, new Dice(seed));
        Console(c, game);
    }

    static void Marquee(SKCanvas c, GameBrand game)
    {
        using var sign = Shapes.Svg("M36 128V108Q36 58 96 43Q160 29 224 43Q284 58 284 108V128Z");
        c.Fill(sign, Brush.Down(game.Colour.Lighten(0.4f), game.Colour, game.Body));
        c.Moulding(sign, 11);
        using var measure = new SKPathMeasure(sign);
        // The outline is closed, so i stops at 25: a lamp at the full length would land on the
        // first one again.
        for (var i = 0; i < 26; i++)
        {
            var lamp = measure.GetPosition(measure.Length * i / 26);
            c.Glow(lamp.X, lamp.Y, 12, Hue.Gold);
            c.Disc(lamp.X, lamp.Y, 3.4f, Hue.White);
        }
        c.Text(game.Title, 160, 90, 46, LetterStyle.Gold, 206);
    }

    static void Screen(SKCanvas c, GameBrand game, int seed)
    {
        var screen = new SKRect(42, 146, 278, 336);
        using (c.Inside(Shapes.Rounded(screen, 12)))
        {
            c.Fill(screen, Brush.Radial(160, 236, 170, game.Colour.Lighten(0.5f), game.Body.Lighten(0.15f), game.Body.Darken(0.4f)));
            c.Rays(160, 236, 190, 14, Hue.White.Fade(0.45f));
            c.Icon(game.Mascot, 160, 226, 132, IconLook.Sticker);
            c.Glitter(screen, 0.3f, Hue.Gold, 10, 14, seed);
            c.Text("JACKPOT", 160, 306, 36, LetterStyle.Fire);
        }
        // Drawn once the clip has ended, since the frame straddles the edge and would lose its
        // outer half inside it.
        c.MetalFrame(screen, 12, 7);
    }

    static void Reels(SKCanvas c, Dice dice)
    {
        var window = new SKRect(42, 346, 278, 500);
        using (c.Inside(Shapes.Rounded(window, 12)))
        {
            c.Fill(window, House.Night);
            for (var reel = 0; reel < 4; reel++)
            {
                // Centres fall at 76, 132, 188 and 244. Strips 53 wide on a pitch of 56 let 3
                // units of night show between the reels.
                var x = 76 + reel * 56;
                c.Fill(Shapes.Around(x, window.MidY, 53, window.Height), Hue.Ramp(0x6A6490, 0xFFFFFF, 0xFFFFFF, 0x6A6490));
                // Each reel takes two picks, upper fruit first, so another pick added in between
                // would change the fruit that a seed gives.
                c.Icon(dice.Pick(Fruit), x, window.MidY - 52, 40);
                c.Text("7", x, window.MidY, 58, LetterStyle.Of(Hue.Ruby) with { Slant = 0.12f });
                c.Icon(dice.Pick(Fruit), x, window.MidY + 54, 40);
            }
        }
        c.MetalFrame(window, 12, 7);
    }

    static void Console(SKCanvas c, GameBrand game)
    {
        c.Fill(new SKRect(16, 580, 304, 640), Brush.Down(Hue.Black.Fade(0.8f), Hue.Black.Fade(0)));
        c.Fill(Shapes.Svg("M22 512H298L318 566H2Z"), Hue.Ramp(0x14122C, 0x4A4878));
        // The shelf below starts at 564 and so hides this slope's lower edge at 566.
        c.Fill(new SKRect(0, 564, Width, 590), Hue.SilverRamp, 8);
        foreach (var (index, colour) in ((SKColor[])[Hue.Sky, Hue.Jade, Hue.Gold, Hue.Ruby]).Index())
        {
            var x = 64 + index * 64;
            c.Glow(x, 538, 36, colour.Fade(0.7f));
            c.Outlined(Shapes.Oval(x, 540, 22, 11), colour.Shades(), Hue.SilverRamp, 3);
        }

        var belly = new SKRect(48, 616, 272, 726);
        c.Panel(belly, 14, game.Body);
        c.Glow(160, 671, 90, game.Colour.Fade(0.6f));
        c.Coin(104, 673, 25, 0.1f);
        c.Coin(216, 673, 25, -0.1f);
        // Painted after the side coins, so that the large one lies in front wherever they meet.
        c.Coin(160, 671, 38);
        c.Panel(new SKRect(84, 742, 236, 778), 10, House.Night, 5, Hue.SilverRamp);
    }
}
