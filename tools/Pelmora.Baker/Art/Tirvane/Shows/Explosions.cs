namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The five bursts that go off together over the field during a large win.</summary>
sealed class Explosions : IRecipe
{
    const int Frames = 19;

    /// <summary><c>HeadStart</c> is in turns of the loop: the game runs the five almost in step, and they should not burst at once.</summary>
    sealed record Burst(string Prefix, Anchor Anchor, SKPoint At, float Radius, SKColor Colour, float HeadStart);

    static readonly Burst[] Bursts =
    [
        new("effect0", new(100, 0), new(570, 296), 190, Hue.Amber, 0),
        new("effect3", new(200, 100), new(190, 384), 178, Hue.Rgb(0xFF58B0), 0.45f),
        new("effect4", new(300, 50), new(400, 468), 162, Hue.Sky, 0.25f),
        new("effect5", new(400, 100), new(140, 544), 138, Hue.Amber, 0.8f),
        new("effect6", new(450, 20), new(612, 584), 128, Hue.Jade, 0.65f),
    ];

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        foreach (var (seed, burst) in Bursts.Index())
        {
            for (var i = 0; i < Frames; i++)
            {
                var t = Ease.Wrap((i + 0.5f) / Frames + burst.HeadStart);
                sprites.Anchored($"{burst.Prefix}{i + 1:000}", burst.Anchor, canvas => Draw(canvas, burst, t, seed), resolution: 0.6f);
            }
        }
    }

    static void Draw(SKCanvas canvas, Burst burst, float t, int seed)
    {
        var (x, y) = (burst.At.X, burst.At.Y);
        var flames = burst.Colour == Hue.Amber ? Hue.FireRamp : [Hue.White, .. burst.Colour.Shades()[..^1]];
        canvas.Explosion(x, y, burst.Radius * 0.85f, Ease.Clamp(t * 1.6f), seed, flames);
        canvas.Firework(x, y, burst.Radius, t, burst.Colour.Lighten(0.3f), seed);
        foreach (var (index, at) in Shapes.Ring(x, y + 30 * t * t, burst.Radius * 0.72f * Ease.Out(t), 7, seed * 0.1f).Index())
            canvas.Coin(at.X, at.Y, 17 * Ease.Hold(t, 0.1f, 0.2f), t * 2 + index * 0.2f);
    }
}
