/*
 * Draws the prize that grows with each stage of the double-up, and the heaps, crown, stacks and
 * chest it is made of. Prize adds pieces as the stage rises and paints them from back to front;
 * Chest in turn fills itself with a Hoard. Hoard also serves alone, as in the card hall, and its
 * seed decides how a heap falls.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>Riches. Each stands on the point it is given.</summary>
static class Treasure
{
    /// <summary>The double-up's prize at a stage from 0 to 4, up to 170 wide and 150 high at scale 1.</summary>
    public static void Prize(this SKCanvas c, float x, float y, float scale, int stage)
    {
        using var placed = c.At(x, y, scale);
        c.Glow(0, -14 - 12 * stage, 40 + 11 * stage, Look.Lamplight.Fade(0.6f));
        if (stage >= 3)
            Chest(c, 0, -14);
        // Stage 2 has only the heap, so it is 78 high; from stage 3 it drops to 26 and lies in
        // front of the chest.
        if (stage >= 2)
            c.Hoard(0, 0, 110 + 14 * stage, stage == 2 ? 78 : 26, seed: stage);
        if (stage >= 4)
            c.Crown(0, -88, 0.95f);
        foreach (var (at, coins) in ((float, int)[])[(-20, 3), (14, 5), (46, 2)])
            Stack(c, stage < 2 ? at - 10 : at * 1.7f - 22, stage == 1 ? coins * 2 + 1 : coins);
        if (stage >= 1)
            c.Gem(-6, -6, 9 + stage, Hue.Ruby);
        c.Glitter(Shapes.Around(0, -20 - 11 * stage, 60 + 20 * stage, 26 + 22 * stage), 0.3f, Look.Lamplight, 2 + 2 * stage, 13, stage);
    }

    /// <summary>A heap of coins with stones among them.</summary>
    public static void Hoard(this SKCanvas c, float x, float y, float width, float height, int seed)
    {
        var dice = new Dice(seed);
        var count = (int)(width * height / 42);
        for (var i = 0; i < count; i++)
        {
            // The root spreads the coins evenly over a triangle, as the width grows with the way
            // down. Coins come from the top downwards, so lower ones overlap those behind. The
            // width must exceed 20, since 10 is kept free at each side.
            var down = MathF.Sqrt((i + 1f) / count);
            var at = new SKPoint(x + dice.Spread(width / 2 - 10) * down, y - 4 - (height - 8) * (1 - down));
            if (i % 13 == 7)
            {
                c.Gem(at.X, at.Y - 3, 6.5f, dice.Pick([Hue.Ruby, Hue.Jade, Hue.Sky, Hue.Violet]), 6);
                continue;
            }
            using var lying = c.At(at.X, at.Y, turn: 90 + dice.Spread(28));
            c.Coin(0, 0, 10, dice.Range(0.1f, 0.19f));
        }
    }

    /// <summary>76 wide and 58 high at scale 1.</summary>
    public static void Crown(this SKCanvas c, float x, float y, float scale)
    {
        using var placed = c.At(x, y, scale);
        c.Model(Shapes.Svg("M-27,-8 C-36,-48 36,-48 27,-8Z"), Hue.Ruby, 5);
        var points = Shapes.Svg("M-28,-6 L-37,-36 Q-24,-18 -19,-42 Q-9,-16 0,-51 Q9,-16 19,-42 Q24,-18 37,-36 L28,-6Z");
        c.Gild(points, 1.4f);
        c.Bevel(points, 1.4f);
        c.Gild(Shapes.Svg("M-30,-11 Q0,-16 30,-11 L29,0 Q0,-4 -29,0Z"), 1.4f);
        foreach (var (px, py) in ((float, float)[])[(-37, -37), (-19, -43), (0, -53), (19, -43), (37, -37)])
        {
            c.Bead(px, py, 4, Hue.Rgb(0xFFF4FA));
            // The same x, drawn in to 0.62, sets a second stone on the band; the small term in y
            // follows the band's curve.
            c.Bead(px * 0.62f, -7.5f + Math.Abs(px) * 0.04f, 3.2f, px == 0 ? Hue.Jade : Hue.Ruby);
        }
        c.Gem(0, -23, 6, Hue.Sky, 4, 0.125f);
    }

    static void Stack(SKCanvas c, float x, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            using var lying = c.At(x + 3 * Noise.Hash(coins, i), -4 - 4.6f * i, turn: 90);
            c.Coin(0, 0, 16, 0.31f);
        }
    }

    static void Chest(SKCanvas c, float x, float y)
    {
        using var placed = c.At(x, y);
        var lid = Shapes.Svg("M-52,-46 L-58,-88 Q0,-112 58,-88 L52,-46Z");
        c.Fill(lid, Brush.Down(Look.Wine.Darken(0.5f), Hue.Ruby, Hue.Amber));
        c.Moulding(lid, 6);
        // The heap goes between lid and box: it covers the lid's lower part, and the box then
        // hides its foot.
        c.Hoard(0, -42, 110, 44, seed: 9);
        var box = SKRect.Create(-56, -48, 112, 50);
        c.Inlay(box, Brush.Down(Hue.Violet, Look.Plum), Hue.Gold.Fade(0.45f), 25);
        c.MetalFrame(box, 3, 7);
        c.Jewel(0, -32, 8, Hue.Ruby);
    }
}
