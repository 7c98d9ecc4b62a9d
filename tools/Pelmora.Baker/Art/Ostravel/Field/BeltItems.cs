/*
 * Paints the sprites of the belt and its prizes into two collections. BeltItems takes each painter
 * in its table through two passes: DrawResting for the idle picture, DrawHit for the squash and
 * flash of a hit. A painter works about the origin and gets only the canvas and t, so these two
 * callers decide where it lands. Effects and words that don't belong to one item are added once,
 * after the loop. BeltPrizes is a separate recipe for the box prize, a fountain of coins and the
 * oil plaques.
 */
namespace Pelmora.Baker.Art.Ostravel.Field;

/// <summary>The items of the belt, at rest and when hit, and the effects of a hit.</summary>
sealed class BeltItems : IRecipe
{
    const int Cell = 96, HitFrames = 12;
    const float Resolution = 1.25f;

    /// <summary>Each draws its item about the origin; <c>t</c> runs through one loop or one hit.</summary>
    static readonly (string Name, Action<SKCanvas, float> Draw)[] Items =
    [
        ("wheel", DrawWheel),
        ("oil", (c, _) => DrawDrum(c)),
        ("chest", DrawChest),
        ("rock", (c, _) => c.Icon("rock", 0, 12, 66, IconLook.Sticker with { Tint = Palette.Navy.Fade(0.45f) })),
        ("coral", (c, t) => c.Icon("coral", 0, 6, 72, IconLook.Sticker with { HueShift = -30 }, Motion.Squash(t, 0.04f))),
        ("puffer", (c, t) => c.Icon("blowfish", 0, 8, 60, IconLook.Sticker, Motion.Throb(t, 0.18f))),
    ];

    public void Bake(Oven oven)
    {
        var field = oven.Collection("OstravelField");
        foreach (var (name, draw) in Items)
        {
            // Only the first of several cells with one picture can change frames, so the frequent items have just one.
            var frames = name is "coral" or "puffer" ? 8 : 1;
            // The idle pass is driven by f.Loop and the hit by f.T. With a single frame a painter
            // is only asked for the start of its loop, where the wheel is unturned and the chest
            // shut.
            field.Sequence(i => $"item_{name}{i}", frames, Cell, Cell, (c, f) => DrawResting(c, draw, f.Loop), Resolution);
            field.Sequence(i => $"item_{name}_hit{i:00}", HitFrames, 128, 128, (c, f) => DrawHit(c, draw, f.T));
        }
        field.Sequence(i => $"item_sparks{i:00}", HitFrames, 200, 200, (c, f) => DrawBurst(c, f.T, Hue.Gold), 0.6f);
        field.Sequence(i => $"item_splash{i:00}", HitFrames, 160, 160, (c, f) => DrawSplash(c, f.T, Palette.Foam), 0.6f);
        field.Sequence(i => $"item_spill{i:00}", HitFrames, 160, 160, (c, f) => DrawSplash(c, f.T, Hue.Amber), 0.6f);
        field.Picture("item_word_spin", 150, 56, c => c.Text("SPIN!", 75, 27, 42, LetterStyle.Of(Hue.Jade) with { Rim = Hue.SilverRamp }));
        field.Picture("item_word_oil", 150, 56, c => c.Text("OIL UP", 75, 27, 36, LetterStyle.Fire));
        field.Picture("item_word_miss", 150, 56, c => c.Text("MISS", 75, 27, 30, LetterStyle.Silver));
        field.Picture("item_glint", 40, 40, c => c.Twinkle(20, 20, 19, Hue.White));
    }

    static void DrawResting(SKCanvas c, Action<SKCanvas, float> draw, float t)
    {
        // Puts the origin at (48, 44), a little above the middle, since labels hang low: one
        // centred at 29 and 27 high ends at 44 + 42.5 = 86.5 of 96.
        c.Translate(Cell / 2, Cell / 2 - 4);
        draw(c, t);
    }

    static void DrawHit(SKCanvas c, Action<SKCanvas, float> draw, float t)
    {
        // The factor 1 - t damps the wobble to nothing by the last frame. A squash of 0.2 draws
        // the item 1.2 times as wide and 0.8 times as high; a negative one stretches it upwards.
        var squash = 0.22f * Ease.Sin(t * 2) * (1 - t);
        using (c.At(64, 76, new Pose(Y: squash / 2, ScaleX: 1 + squash, ScaleY: 1 - squash), 80))
            draw(c, t);
        // SrcATop colours only what is already painted, so the flash must follow the item and
        // leaves the background transparent. Its strength starts at 0.8 and reaches 0 at t = 0.32.
        c.DrawColor(Hue.White.Fade(0.8f - t * 2.5f), SKBlendMode.SrcATop);
    }

    /// <summary>A ship's wheel, which a hit sends spinning.</summary>
    static void DrawWheel(SKCanvas c, float t)
    {
        var wood = Hue.Ramp(0xFFE9A8, 0xF2A81C, 0x9A540A);
        // One full turn that ends where it began, so the last hit frame matches the wheel at rest.
        using (c.At(0, -2, turn: 360 * Ease.Out(t)))
        {
            c.Disc(0, 0, 27, Brush.Outward(Hue.Jade.Lighten(0.6f), Hue.Jade, Hue.Jade.Darken(0.4f)));
            foreach (var handle in Shapes.Ring(0, 0, 36, 8))
            {
                // The ink line, 7 wide under a wooden one of 4, shows as an edge of 1.5 on each
                // side.
                c.Line(0, 0, handle.X, handle.Y, Hue.Ink, 7);
                c.Line(0, 0, handle.X, handle.Y, wood[1], 4);
                c.Bead(handle.X, handle.Y, 5, Hue.Gold);
            }
            // Drawn after the spokes to cover the places where they cross the rim; the bead then
            // hides where they meet.
            c.Moulding(Shapes.Circle(0, 0, 26), 9);
            c.Bead(0, 0, 9, Hue.Gold);
        }
        // Outside the turned scope, so the word stays upright while the wheel spins.
        DrawLabel(c, "SPIN", Hue.Jade.Darken(0.15f));
    }

    static void DrawDrum(SKCanvas c)
    {
        c.Icon("oil-drum", 0, 2, 76, IconLook.Sticker with { Tint = Hue.Ruby.Fade(0.55f), HueShift = 150 });
        // A drop: the arc of radius 11 spans 22, a half circle, so it ends at y = 10, clear of the
        // label that starts at 15.5.
        c.Outlined(Shapes.Svg("M0 -22 Q11 -7 11 -1 A11 11 0 0 1 -11 -1 Q-11 -7 0 -22Z"), Brush.Ball(Hue.GoldRamp[..3]), Hue.Ink, 2);
        DrawLabel(c, "OIL", Hue.Ruby.Darken(0.15f));
    }

    /// <summary>A hit throws the lid open for a moment.</summary>
    static void DrawChest(SKCanvas c, float t)
    {
        var wood = Hue.Ramp(0xC97A3A, 0x8A4420, 0x54240F);
        var open = Ease.Hold(t, 0.15f, 0.25f);
        c.Glow(0, 4, 46, Hue.Gold.Fade(0.5f + open));
        // The coins go down before the box, which hides them while it is shut. Open, they rise to
        // y = 1 and show in the gap the lid leaves between -14 and 10.
        foreach (var x in (int[])[-20, 20, 0])
            c.Coin(x, 10 - 9 * open, 11);
        DrawHalf(Shapes.Rounded(new SKRect(-35, 10, 35, 41), 4));
        using (c.At(0, -24 * open))
            DrawHalf(Shapes.Svg("M-36 10 V2 Q-36 -14 -20 -14 H20 Q36 -14 36 2 V10Z"));
        // The lock is drawn outside the lid's shift, so it stays on the lower half and covers the
        // seam at y = 10.
        c.Outlined(Shapes.Rounded(new SKRect(-8, 6, 8, 25), 4), Hue.GoldRamp, Hue.Ink, 1.3f);
        c.Line(0, 13, 0, 19, Hue.Ink, 3.5f);

        void DrawHalf(SKPath half)
        {
            c.Outlined(half, wood, Hue.Ink, 2.2f);
            using var inside = c.Inside(half);
            foreach (var x in (int[])[-21, 21])
                c.Line(x, -20, x, 44, Hue.Gold, 6);
            // The clip is still in force here, so only the inner 3 of the 6 wide trim shows and
            // the outer edge of the ink survives.
            c.Stroke(half, Hue.GoldRamp, 6);
        }
    }

    static void DrawLabel(SKCanvas c, string text, SKColor colour)
    {
        c.Panel(Shapes.Around(0, 29, 70, 27), 9, colour, 3);
        c.Text(text, 0, 29, 20, LetterStyle.Plain);
    }

    static void DrawBurst(SKCanvas c, float t, SKColor colour)
    {
        c.Halo(100, 100, 20 + 62 * Ease.Out(t), 5 * (1 - t) + 0.5f, colour.Fade(1 - t));
        c.Sparks(100, 100, 95, t, colour);
    }

    static void DrawSplash(SKCanvas c, float t, SKColor colour)
    {
        // A new Dice with the same seed for each frame gives every drop the same drift, height and
        // radius throughout; only t moves it.
        var dice = new Dice(5);
        for (var i = 0; i < 22; i++)
        {
            float drift = dice.Spread(68), height = dice.Range(30, 95), radius = dice.Range(3, 7);
            // The fade stays at 1 or more until t = 0.6 and then falls to 0 at the end, while the
            // drop shrinks to 0.4 of its radius.
            c.Disc(80 + drift * t, 105 - height * Ease.Hump(0.05f + t * 0.9f), radius * (1 - t * 0.6f),
                Brush.Ball(Hue.White.Fade(2.5f - 2.5f * t), colour.Darken(0.15f).Fade(2.5f - 2.5f * t)));
        }
    }
}

/// <summary>The prizes of the treasure box and of a full oil gauge.</summary>
sealed class BeltPrizes : IRecipe
{
    static readonly int[] OilAmounts = [500, 1000, 2000, 3000, 5000, 7000];

    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize");
        prizes.Picture("prize_box100", 170, 70, c => c.Text("+100", 85, 33, 54, LetterStyle.Gold with { Glow = Hue.Amber }));
        prizes.Sequence(i => $"prize_gusher{i:00}", 12, 260, 300, DrawGusher, 0.6f);
        foreach (var amount in OilAmounts)
        {
            prizes.Picture($"prize_oil{amount}", 260, 130, c =>
            {
                var plaque = new SKRect(12, 10, 248, 116);
                c.Shadow(Shapes.Rounded(plaque, 20), 5);
                c.Panel(plaque, 20, Hue.Ruby.Darken(0.2f), 7);
                c.Text("OIL BONUS", 130, 37, 28, LetterStyle.Silver);
                c.Text($"{amount}", 130, 79, 56, LetterStyle.Gold);
            });
        }
    }

    static void DrawGusher(SKCanvas c, Frame f)
    {
        c.Glow(130, 170, 125, Hue.Amber.Fade(0.7f));
        foreach (var (age, dice) in Particles.Stream(26, f.Loop, seed: 2))
        {
            // Coins grow in and shrink away at the ends of their life, so none pops into or out of
            // view as the stream loops.
            var radius = dice.Range(8, 14) * Ease.Hold(age, 0.1f, 0.15f);
            if (radius > 1)
                c.Coin(130 + dice.Spread(112) * age, 280 - dice.Range(150, 260) * Ease.Hump(age * 0.85f), radius, age + dice.Next());
        }
    }
}
