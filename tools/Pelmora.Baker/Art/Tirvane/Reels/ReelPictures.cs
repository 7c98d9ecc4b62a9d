namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The symbols at rest.</summary>
sealed class RestingSymbols : IRecipe
{
    static readonly string[] Names = ["joker", "cherry", "peach", "watermelon", "jong", "target", "star", "seven", "bar1", "bar2", "bar3"];

    public void Bake(Oven oven) => oven.Sprites(0).Sequence(i => Names[i], Names.Length, Symbols.Width, Symbols.Height,
        (canvas, frame) => Symbols.Draw(canvas, (Symbol)frame.Index, Symbols.Width / 2f, Symbols.Height / 2f, Symbols.Width - 4), resolution: 1.5f);
}

/// <summary>The symbols on a winning line. The game draws these 12 pixels larger than the cell on every side.</summary>
sealed class Highlights : IRecipe
{
    const int Width = Symbols.Width + 24, Height = Symbols.Height + 24;

    /// <summary>Each symbol's frames for four of a kind and for a lesser win; the two small fruits have one sequence for both.</summary>
    static readonly (Symbol Symbol, int Grand, int Plain)[] Lengths =
    [
        (Symbol.Cherry, 9, 0), (Symbol.Peach, 9, 0), (Symbol.Watermelon, 12, 10), (Symbol.Bell, 13, 9), (Symbol.Target, 21, 9),
        (Symbol.Star, 24, 9), (Symbol.Seven, 22, 9), (Symbol.Bar1, 22, 9), (Symbol.Bar2, 23, 9), (Symbol.Bar3, 82, 9), (Symbol.Joker, 49, 9),
    ];

    static readonly SKRect Tile = Shapes.Around(0, 0, 126, 124);

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(0, lossy: true);
        foreach (var (symbol, grand, plain) in Lengths)
        {
            var name = symbol.ToString().ToLowerInvariant();
            sprites.Sequence(i => $"{name}_basic_{i:0000}", plain, Width, Height, (canvas, frame) => Plain(canvas, symbol, frame.Loop));
            sprites.Sequence(i => $"{name}_{i:0000}", grand, Width, Height, (canvas, frame) => Grand(canvas, symbol, frame));
        }
        sprites.Sequence(i => $"cngjoker_{i:0000}", 14, Width, Height, JokerChange);
    }

    static void Plain(SKCanvas canvas, Symbol symbol, float t)
    {
        Backdrop(canvas, Symbols.Glow(symbol).Lighten(0.25f * Ease.Pulse(t)), t);
        Symbols.Draw(canvas, symbol, 0, 0, 100 + 12 * Ease.Pulse(t));
        canvas.Glitter(Tile, t, Hue.White, count: 3);
    }

    static void Grand(SKCanvas canvas, Symbol symbol, Frame frame)
    {
        // A long sequence holds several plays of the symbol, and the light behind it goes round the rainbow.
        var plays = Math.Max(1, frame.Count / 20);
        var t = Ease.Wrap(frame.Loop * plays);
        Backdrop(canvas, plays > 1 ? SKColor.FromHsv(frame.Loop * 360, 80, 95) : Symbols.Glow(symbol), t);
        if (symbol >= Symbol.Seven)
        {
            using var inside = canvas.Inside(Shapes.Rounded(Tile.Inset(4), 12));
            canvas.Fire(0, 74, 170, 150, t * 2, (int)symbol);
        }
        Symbols.Draw(canvas, symbol, 0, 0, 104 + 10 * Ease.Pulse(t), Math.Max(t, 0.001f));
        canvas.Glitter(Tile, t, Hue.Gold, count: 7, size: 15, seed: (int)symbol);
    }

    /// <summary>The joker spins ever faster and vanishes in a flash, from which the game shows the symbol it became.</summary>
    static void JokerChange(SKCanvas canvas, Frame frame)
    {
        Backdrop(canvas, SKColor.FromHsv(270 + frame.T * 89, 75, 95), frame.T * 2);
        using (canvas.At(0, 0, Motion.Flip(frame.T * frame.T * 2) + Pose.Scaled(1 - 0.8f * Ease.In(frame.T)), 0))
            Symbols.Draw(canvas, Symbol.Joker, 0, 0, 108, frame.T);
        foreach (var at in Shapes.Ring(0, 0, 54 * (1 - Ease.In(frame.T)), 5, frame.T))
            canvas.Twinkle(at.X, at.Y, 14, Hue.Gold);
        canvas.Twinkle(0, 0, 68 * Ease.Span(frame.T, 0.6f, 1), Hue.White, frame.T / 4);
    }

    /// <summary>Centres the canvas and draws a lit tile with a border of running lamps.</summary>
    static void Backdrop(SKCanvas canvas, SKColor colour, float t)
    {
        const int Lamps = 24;
        canvas.Translate(Width / 2f, Height / 2f);
        var tile = Shapes.Rounded(Tile, 14);
        canvas.Stroke(tile, Brush.Soft(colour, 2), 6);
        canvas.Fill(tile, Brush.Outward(colour.Lighten(0.85f), colour.Lighten(0.3f), colour.Darken(0.15f)));
        using (canvas.Inside(tile))
            canvas.Rays(0, 0, 130, 10, Hue.White.Fade(0.8f), t * 2);
        canvas.MetalFrame(Tile, 14, 6);
        using var border = new SKPathMeasure(Shapes.Rounded(Tile.Inset(3), 11));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var at = border.GetPosition(border.Length * lamp / Lamps);
            canvas.Disc(at.X, at.Y, 3.4f * Ease.Pulse(lamp / 4f - t * 2), Hue.White);
        }
    }
}
