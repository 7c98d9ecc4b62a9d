namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The overlay that announces a chance of fever, and the lock whose drum decides it.</summary>
sealed class FeverSigns : IRecipe
{
    /// <summary>The lock's drum turns once in so many frames: it shows the key on the first and the padlock half way.</summary>
    const int LockTurn = 16;

    public void Bake(Oven oven)
    {
        oven.Film(1).Sequence(i => $"FEVER{i + 1}", 10, 800, 600, Overlay, 0.6f);
        oven.Film(3).Sequence(i => $"key&lock{LockTurn - i:D4}", LockTurn + 1, 320, 140, (c, f) => Lock(c, f.T), 0.8f);
    }

    /// <summary>The last frame stays up while the lines are shown, so by then the words have moved down off the reels.</summary>
    static void Overlay(SKCanvas c, Frame frame)
    {
        float burst = Ease.Span(frame.Index + 1, 0, 8), settled = Ease.InOut(Ease.Span(frame.Index, 5, 9));
        c.Glow(400, 310, 320, Look.Night.Fade(Ease.Hump(burst)));
        c.Rays(400, 310, 420 * Ease.Out(burst), 20, Hue.Gold.Fade(1 - settled), frame.T * 2);
        c.Sparks(400, 310, 380, burst, Look.Rose, 44);
        using var placed = c.At(400, float.Lerp(310, 522, settled), Ease.Back(burst * 1.8f) * float.Lerp(1, 0.56f, settled));
        c.Fire(0, 40, 720, 150, frame.Loop);
        c.Plaque(Shapes.Around(0, 4, 760, 100), Look.Plum);
        c.Text("FEVER CHANCE", 0, 0, 92, Look.Blazing with { Shine = Ease.Span(frame.Index, 2, 7) }, 660);
    }

    static void Lock(SKCanvas c, float turned)
    {
        const float FaceHeight = 124;
        var window = new SKRect(8, 8, 312, 132);
        using (c.Inside(Shapes.Rounded(window, 20)))
        {
            for (var face = -2; face <= 0; face++)
            {
                using var rolled = c.At(160, 70 + (face + 2 * turned) * FaceHeight);
                var opens = face % 2 == 0;
                var colour = opens ? Hue.Jade : Look.Wine;
                var enamel = Brush.Outward(colour.Lighten(0.3f), colour.Darken(0.3f));
                c.Inlay(Shapes.Around(0, 0, 320, FaceHeight), enamel, Hue.White.Fade(0.12f), 31);
                c.Rod(-160, FaceHeight / 2, 160, FaceHeight / 2, 6);
                c.Icon(opens ? "old-key" : "locked", -94, 0, 88, IconLook.Sticker);
                c.Text(opens ? "FEVER" : "LOCK", 44, 0, 58, opens ? Look.Blazing : LetterStyle.Silver, 168);
            }
            c.Curvature(window);
        }
        c.MetalFrame(window.Inset(-6), 24, 12);
        c.BothSides(160, _ => c.Gem(149, 70, 10, Hue.Ruby, 4, 0.125f));
    }
}
