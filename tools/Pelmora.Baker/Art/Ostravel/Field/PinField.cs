/*
 * Paints the pin, the dropper and the loose coin into the same collection that the belt items use,
 * so names must stay distinct across both recipes. The pin plays once through a hit, driven by
 * f.T, while the dropper cycles on f.Loop and has to end where it starts.
 */
using Pelmora.Baker.Art.Ostravel.Cabinet;

namespace Pelmora.Baker.Art.Ostravel.Field;

/// <summary>The dropper, its coin and the pins.</summary>
sealed class PinField : IRecipe
{
    public void Bake(Oven oven)
    {
        var field = oven.Collection("OstravelField");
        field.Sequence(i => $"pin_{i}", 8, 64, 64, DrawPin, 1.5f);
        field.Sequence(i => $"pin_dropper{i}", 8, 128, 124, DrawDropper, 1.25f);
        field.Picture("pin_coin", 48, 48, c =>
        {
            c.Glow(24, 24, 24, Hue.Gold);
            c.Disc(24, 24, 19.5f, Hue.Ink);
            c.Coin(24, 24, 18.5f);
        }, 2);
    }

    /// <summary>The first and the last frame are the pin at rest; between them it rings from a hit.</summary>
    static void DrawPin(SKCanvas c, Frame f)
    {
        // At T = 0 the formula would give full heat, so the first frame is set to 0 by hand to
        // serve as the resting pin. Heat then jumps up and cools to 0 at T = 1.
        var heat = f.Index == 0 ? 0 : 1 - f.T;
        c.Shadow(Shapes.Circle(32, 32, 11), 3, 0.45f);
        c.Disc(32, 32, 11.5f, Palette.Abyss);
        c.Disc(32, 32, 10.3f, Brush.Slanted(Steelwork.Polished));
        c.Bead(32, 32, 6.8f, Palette.Coral.Mix(Hue.White, heat));
        c.Glow(32, 32, 30, Palette.Lamp.Fade(heat));
        c.Halo(32, 32, 12 + 14 * f.T, 2, Hue.Gold.Fade(heat));
    }

    /// <summary>A diving bell full of coins, which hangs from the rail. Coins leave it at (64, 100).</summary>
    static void DrawDropper(SKCanvas c, Frame f)
    {
        var line = Palette.Abyss;
        c.SteelPlate(new SKRect(28, 10, 100, 28), 6, Palette.SteelRamp);
        c.SteelPlate(new SKRect(56, 26, 72, 40), 2, Brush.Across(Palette.SteelRamp));
        foreach (var side in (int[])[-1, 1])
        {
            // A star of six points looks the same after 60 degrees, so the loop closes without a
            // jump. The sign of side mirrors both place and direction.
            using var placed = c.At(64 + side * 47, 68, turn: side * f.Loop * 60);
            c.Outlined(Shapes.Star(0, 0, 15, 6, 0.7f), Brush.Ball(Palette.SteelRamp), line, 1.5f);
            c.Disc(0, 0, 4, line);
        }
        c.Outlined(Shapes.Svg("M44 92 H84 L89 120 H39Z"), Brush.Across(Palette.SteelRamp[2], Hue.White, Palette.SteelRamp[3]), line, 1.8f);
        c.Outlined(Shapes.Svg("M22 94 C18 18 110 18 106 94Z"), Brush.Ball(Palette.CoralRamp), line, 2);

        using var porthole = Shapes.Circle(64, 65, 20);
        c.Fill(porthole, Palette.SeaRamp[2..]);
        // The outer coins reach y = 89, past the porthole's edge at 85, so they are clipped; the
        // moulding then covers the cut.
        using (c.Inside(porthole))
        {
            c.Coin(52, 79, 10);
            c.Coin(76, 79, 10);
            c.Coin(64, 64 + 2 * Ease.Sin(f.Loop), 12, f.Loop / 2);
        }
        c.Moulding(porthole, 6);
        c.Outlined(Shapes.Rounded(new SKRect(17, 89, 111, 103), 7), Hue.GoldRamp, line, 1.5f);
        // Each bulb lags its left neighbour by a fifth of the loop, so the light runs from left to
        // right.
        for (var i = 0; i < 5; i++)
            c.Bulb(30 + i * 17, 96, 4, Palette.Arc, Ease.Pulse(f.Loop - i / 5f));
    }
}
