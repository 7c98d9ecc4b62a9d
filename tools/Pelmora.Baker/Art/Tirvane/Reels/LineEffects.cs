namespace Pelmora.Baker.Art.Tirvane;

/// <summary>What is drawn across the reels: the bar on a winning line, the fever banner, and the doors that hide a change of strips.</summary>
sealed class LineEffects : IRecipe
{
    const int BarWidth = 558, BarHeight = 40, FeverWidth = 590, FeverHeight = 212, DoorsWidth = 508, DoorsHeight = 366;

    public void Bake(Oven oven)
    {
        oven.Sprites(0, lossy: true).Sequence(i => $"bar{i + 1:000}", 8, BarWidth, BarHeight, RollBar);
        oven.Sprites(0, lossy: true).Sequence(i => $"3_7_s_t{i + 1:00}", 23, FeverWidth, FeverHeight, Fever, resolution: 0.8f);
        oven.Sprites(1, lossy: true).Sequence(i => $"q_{i:00}", 8, DoorsWidth, DoorsHeight, Doors);
    }

    /// <summary>A beam that unrolls from the middle; the game keeps its last frame.</summary>
    static void RollBar(SKCanvas canvas, Frame frame)
    {
        var reach = (BarWidth / 2f - 16) * Ease.Out((frame.Index + 1f) / frame.Count * 0.8f + frame.T * 0.2f);
        canvas.BothSides(BarWidth / 2f, _ =>
        {
            canvas.Neon(Shapes.Polyline([new(0, 20), new(reach, 20)]), Hue.Amber, 6);
            canvas.Gem(reach, 20, 14, Hue.Ruby, sides: 4, turns: 0.125f);
        });
    }

    /// <summary>The game hides the line's four symbols, so the banner shows them again, hopping along behind the word.</summary>
    static void Fever(SKCanvas canvas, Frame frame)
    {
        Symbol[] pattern = [Symbol.Bar3, Symbol.Seven, Symbol.Star, Symbol.Target];
        canvas.Translate(FeverWidth / 2f, FeverHeight / 2f);
        canvas.Fire(0, 0, 570, 116, frame.Loop * 2);
        var banner = Shapes.Around(0, 0, 548, 122);
        canvas.Fill(banner, Brush.Outward(Hue.Ramp(0xFFD040, 0xF0481C, 0x880C28)), 18);
        using (canvas.Inside(Shapes.Rounded(banner, 18)))
            canvas.Rays(0, 0, 360, 20, Hue.Gold, frame.Loop * 4);
        canvas.MetalFrame(banner, 18, 8);
        foreach (var (reel, symbol) in pattern.Index())
            Symbols.Draw(canvas, symbol, (reel - 1.5f) * 134, -12 - 8 * Ease.Sin(frame.Loop * 2 - reel / 4f), 84, frame.Loop);
        foreach (var (index, letter) in "FEVER".Index())
        {
            using var placed = canvas.At((index - 2) * 62, 42, Motion.Throb(frame.Loop * 2 - index / 6f, 0.22f), 0);
            canvas.Text($"{letter}", 0, 0, 74, LetterStyle.Fire with { Rim = [Hue.White, Hue.White], Slant = 0.15f });
        }
        canvas.Glitter(banner, frame.Loop * 2, Hue.White, count: 10, size: 20);
    }

    /// <summary>Shut on the first frame and all but open on the last.</summary>
    static void Doors(SKCanvas canvas, Frame frame) => canvas.BothSides(DoorsWidth / 2f, side =>
    {
        var door = SKRect.Create(DoorsWidth / 2f, DoorsHeight);
        canvas.Translate(door.Width * 0.9f * frame.T, 0);
        canvas.Shadow(Shapes.Rounded(door), 8);
        canvas.Fill(door, Brush.Across(Hue.Ramp(0xE83848, 0xB01830, 0x700C28)));
        for (var y = 38; y < DoorsHeight; y += 58)
        {
            for (var x = 40; x < door.Width; x += 58)
                canvas.Bead(x, y, 9, Hue.Gold);
        }
        canvas.MetalFrame(door, 4, 14);
        using var half = canvas.Inside(Shapes.Rounded(door));
        canvas.Disc(0, door.MidY, 118, Brush.Outward(Hue.Ramp(0xFFF0A0, 0x30C8A0, 0x0C5850)));
        canvas.Moulding(Shapes.Circle(0, door.MidY, 118), 16);
        using var emblem = canvas.At(0, door.MidY + 6, new Pose(ScaleX: side * 1.7f, ScaleY: 1.7f), 0);
        new Frog().Head(canvas, Mood.Joyful, 0);
    });
}
