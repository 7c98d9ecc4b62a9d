/*
 * Bakes the looping backdrops of the prize effects: coins, surf, bubbles, fire, bolts and
 * fireworks. Each painter works out its frame from Loop or Index alone, and the motions driven by
 * Loop are built to end where they began. Coins and bubbles share Lanes, which yields places,
 * sizes and phases; one runs it forwards to fall, the other backwards to rise. Those two are
 * painted at half the field's width, and Lanes spreads its columns over that half.
 */
using Pelmora.Baker.Art.Ostravel.Cabinet;

namespace Pelmora.Baker.Art.Ostravel.Shows;

/// <summary>The loops that fill the pin field behind a prize effect's emblem.</summary>
sealed class Backdrops : IRecipe
{
    const int Width = 768, Height = 710;

    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize", lossy: true);
        prizes.Sequence(i => $"fx_coins{i:00}", 18, Width / 2, Height, DrawCoins, 0.47f);
        prizes.Sequence(i => $"fx_surf{i:00}", 14, Width, 340, DrawSurf, 0.42f);
        prizes.Sequence(i => $"fx_bubbles{i:00}", 14, Width / 2, Height, DrawBubbles, 0.42f);
        prizes.Sequence(i => $"fx_fire{i:00}", 14, Width, 400, (c, f) => c.Fire(Width / 2, 410, Width + 160, 400, f.Loop), 0.32f);
        prizes.Sequence(i => $"fx_bolts{i}", 8, Width, Height, DrawBolts, 0.42f);
        prizes.Sequence(i => $"fx_fireworks{i:00}", 18, Width, 500, DrawFireworks, 0.42f);
    }

    /// <summary>
    /// Things that fall or rise in lanes. Each lane repeats after a short pitch, so a short loop keeps them moving slowly and evenly.
    /// </summary>
    static IEnumerable<(SKPoint At, float Size, float Phase)> Lanes(int lanes, float t, float pitch)
    {
        // At least two lanes are needed, since the column's place is divided by lanes - 1.
        for (var lane = 0; lane < lanes; lane++)
        {
            var size = 0.55f + 0.45f * Noise.Hash(3, lane);
            // Spacing shrinks with size, and a lane moves by one spacing per loop, so small things
            // also move more slowly and seem farther off. With a pitch of 380, a size of 0.55
            // gives 209.
            var spacing = pitch * size;
            // Starts up to one spacing above the top and ends below the foot, so nothing pops in
            // at an edge. At the end of the loop each thing stands where its neighbour stood at
            // the start.
            for (var y = (Ease.Wrap(t + Noise.Hash(4, lane)) - 1) * spacing; y < Height + spacing; y += spacing)
            {
                // Taken from the height and the lane, not from time, so a thing that arrives in
                // its neighbour's place has the same turn and sway, and the loop has no seam.
                var phase = y / 260 + Noise.Hash(5, lane);
                var x = 40 + (Width / 2 - 80) * lane / (lanes - 1f) + 12 * Ease.Sin(phase / 2);
                // Size falls to zero between heights 630 and 700; at 665 it is halved. Falling
                // coins shrink away there and rising bubbles grow. The callers drop what is 0.05
                // or smaller.
                yield return (new SKPoint(x, y), size * Ease.Span(Height - 10 - y, 0, 70), phase);
            }
        }
    }

    static void DrawCoins(SKCanvas c, Frame f)
    {
        foreach (var (at, size, phase) in Lanes(6, f.Loop, 380).Where(coin => coin.Size > 0.05f))
        {
            using var placed = c.At(at.X, at.Y, turn: 25 * Ease.Sin(phase / 3));
            c.Coin(0, 0, 27 * size, phase);
        }
    }

    static void DrawBubbles(SKCanvas c, Frame f)
    {
        foreach (var (at, size, _) in Lanes(7, -f.Loop, 210).Where(bubble => bubble.Size > 0.05f))
        {
            var radius = 26 * size * size;
            c.Disc(at.X, at.Y, radius, Brush.Outward(Palette.Lagoon.Fade(0.05f), Palette.Lagoon.Fade(0.15f), Palette.Foam.Fade(0.8f)));
            c.Disc(at.X - radius * 0.35f, at.Y - radius * 0.4f, radius * 0.2f, Hue.White);
        }
    }

    static void DrawSurf(SKCanvas c, Frame f)
    {
        for (var row = 0; row < 3; row++)
        {
            var top = 120 + row * 62 + 10 * Ease.Sin(f.Loop + row / 3f);
            // Rows 0 and 2 run against row 1. The shape passes the picture's sides by 10 and its
            // foot by 20, which keeps the outline there out of sight.
            using var wave = Steelwork.Swell(new SKRect(-10, top, Width + 10, 360), 210 + row * 45, 26, f.Loop * (row % 2 * 2 - 1) + row * 0.3f);
            c.Outlined(wave, Palette.SeaRamp[1..], Palette.Foam, 6);
            foreach (var (age, dice) in Particles.Stream(26, f.Loop, row))
                c.Disc(dice.Range(0, Width) + 30 * age, top - dice.Range(40, 110) * Ease.Hump(age * 0.8f), 8 * (1 - age), Palette.Foam);
        }
    }

    static void DrawBolts(SKCanvas c, Frame f)
    {
        // The three tips stand a third of a turn apart, so a step of 0.382 turns shifts the
        // pattern by only about 0.049 per frame, while fresh seeds reshape the bolts.
        foreach (var (index, tip) in Shapes.Ring(Width / 2, 330, 350, 3, f.Index * 0.382f).Index())
            c.Lightning(new(Width / 2, 330), tip, 6, Palette.Arc, seed: f.Index * 3 + index);
    }

    static void DrawFireworks(SKCanvas c, Frame f)
    {
        SKPoint[] shells = [new(160, 150), new(600, 330), new(400, 140), new(170, 350), new(610, 145)];
        // The shells are a fifth of the loop apart: at Loop 0 they stand at 0, 0.2, 0.4, 0.6 and
        // 0.8. A further shell needs another divisor and a colour at its index in the rainbow.
        foreach (var (index, at) in shells.Index())
            c.Firework(at.X, at.Y, 150, Ease.Wrap(f.Loop + index / 5f), Hue.Rainbow[index], seed: index);
    }
}
