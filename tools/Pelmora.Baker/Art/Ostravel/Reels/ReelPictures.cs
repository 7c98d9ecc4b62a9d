/*
 * Bakes what the reels show into the OstravelReels collection: each symbol, its white flash, and
 * the burst, glints, line and plate that mark a win. The symbols come from Symbols.Draw, which the
 * flash reuses so that its outline matches exactly. Line and plate are loops driven by the frame's
 * Loop and Index.
 */
namespace Pelmora.Baker.Art.Ostravel.Reels;

/// <summary>The symbols as the reels show them, and what marks a win.</summary>
sealed class ReelPictures : IRecipe
{
    const int Width = 140, Height = 116;

    public void Bake(Oven oven)
    {
        var reels = oven.Collection("OstravelReels");
        for (var symbol = 1; symbol <= Symbols.Count; symbol++)
        {
            // This painter and the next capture the loop variable itself, not a copy, so they draw
            // the number it holds when they run.
            reels.Picture($"sym_{symbol:00}", Width, Height, c => Symbols.Draw(c, symbol, Width / 2, Height / 2, Height), 1.5f);
            reels.Picture($"sym_{symbol:00}_flash", Width, Height, c => DrawFlash(c, symbol), 0.75f);
        }
        reels.Picture("sym_lift", 2, 40, _ => { });
        reels.Picture("sym_burst", 164, 136, DrawBurst);
        reels.Picture("sym_glints", 164, 136, c => c.Glitter(new SKRect(20, 20, 144, 116), 0.3f, Palette.Lamp, count: 8, size: 20));
        reels.Sequence(i => $"reel_line{i}", 6, 768, 148, DrawLine, 0.6f);
        reels.Sequence(i => $"reel_plate{i}", 6, 434, 84, DrawPlate);
    }

    static void DrawFlash(SKCanvas c, int symbol)
    {
        Symbols.Draw(c, symbol, Width / 2, Height / 2, Height);
        // SrcIn keeps the alpha already on the canvas and replaces the colour, which leaves a
        // white silhouette with the symbol's soft edges. It works only after the symbol is drawn.
        c.DrawColor(Hue.White, SKBlendMode.SrcIn);
    }

    static void DrawBurst(SKCanvas c)
    {
        using var cell = Shapes.Rounded(Shapes.Around(82, 68, 142, 114), 12);
        c.Fill(cell, Brush.Outward(Hue.White, Hue.Gold.Lighten(0.4f), Hue.Amber));
        using (c.Inside(cell))
            c.Rays(82, 68, 130, 14, Hue.White);
        c.Neon(cell, Hue.Gold, 3);
    }

    /// <summary>Arcs run above and below the line, which leaves its symbols clear.</summary>
    static void DrawLine(SKCanvas c, Frame f)
    {
        foreach (var y in (int[])[16, 132])
        {
            // Four gaps of 160 run from 64 to 704. Seeds stay distinct over the six frames: the
            // upper arcs use 16 to 99, the lower ones 132 to 215.
            for (var gap = 0; gap < 4; gap++)
                c.Lightning(new(64 + 160 * gap, y), new(224 + 160 * gap, y), 3, Palette.Arc, seed: f.Index * 16 + y + gap, forks: 0);
        }
        foreach (var side in (int[])[-1, 1])
        {
            // The arrow is drawn pointing right. Scaling by -side leaves the left one alone and
            // mirrors the right one, so both point inward while they sway 6 pixels about 46 and
            // 722.
            using var placed = c.At(384 + side * (338 + 6 * Ease.Sin(f.Loop)), 74, new Pose(ScaleX: -side), 0);
            c.Emboss(Shapes.Polygon([new(-16, -24), new(20, 0), new(-16, 24)]), 44, LetterStyle.Fire with { Glow = Hue.Amber });
        }
    }

    /// <summary>Covers the marquee while the amount is shown.</summary>
    static void DrawPlate(SKCanvas c, Frame f)
    {
        var plate = new SKRect(0, 0, 434, 84);
        using (c.Inside(Shapes.Rounded(plate.Inset(2), 14)))
        {
            c.Fill(plate, Brush.Outward(Hue.Ruby, Hue.Ruby.Darken(0.55f)));
            c.Rays(217, 42, 260, 22, Hue.Amber.Fade(0.6f), f.Loop);
        }
        c.Text("WIN", 46, 42, 30, LetterStyle.Silver with { Slant = 0.18f });
        c.Coin(390, 42, 24, f.Loop / 2);
        // Comes last, so that the metal covers the edge of the clipped fill, which stops 2 pixels
        // short of the plate.
        c.MetalFrame(plate, 16, 6);
    }
}
