namespace Pelmora.Baker.Kit;

/// <summary>The makings of a landscape.</summary>
static class Scenery
{
    /// <summary>
    /// A range of hills that fills a box, its crests up to <paramref name="relief"/> below the top. The two ends meet, so it tiles; it has
    /// slid by one whole width when <paramref name="scroll"/> reaches 1. More octaves make it more rugged.
    /// </summary>
    public static SKPath Ridge(SKRect box, float relief, int peaks, int seed, int octaves = 4, float scroll = 0)
    {
        var steps = (int)(box.Width / 3);
        var crest = Enumerable.Range(0, steps + 1).Select(step => step / (float)steps).Select(along =>
            new SKPoint(box.Left + along * box.Width, box.Top + relief * Noise.Rough(seed, (along + scroll) * peaks, octaves, peaks)));
        return Shapes.Polygon([.. crest, new(box.Right, box.Bottom), new(box.Left, box.Bottom)]);
    }

    /// <summary>A heap of cloud on a flat base at <paramref name="y"/>, lit from above.</summary>
    public static void Cloud(this SKCanvas canvas, float x, float y, float width, SKColor light, SKColor shade, int seed)
    {
        const int Puffs = 22;
        var dice = new Dice(seed);
        for (var i = 0; i < Puffs; i++)
        {
            var across = dice.Spread(1);
            var bulk = 1 - across * across * 0.75f;
            var radius = width * dice.Range(0.08f, 0.14f) * bulk;
            var rise = width * 0.17f * bulk * bulk * (1 - i / (float)Puffs);
            var puff = Shapes.Oval(x + across * width * 0.44f, y - radius * 0.6f - rise, radius * 1.3f, radius);
            var lit = light.Mix(shade, 0.4f * i / Puffs);
            canvas.Fill(puff, Brush.Soft(Brush.Down(lit, lit.Mix(shade, 0.4f), shade), width * 0.006f));
        }
    }

    /// <summary>A band of mist whose drifts are about <paramref name="grain"/> wide. Costly: take a snapshot of it.</summary>
    public static void Mist(this SKCanvas canvas, SKRect box, SKColor colour, float grain, int seed)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(1 / grain, 2.5f / grain, 4, seed);
        using var tint = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            0, 0, 0, colour.Alpha / 255f * 2.6f, colour.Alpha / 255f * -1.05f,
        ]);
        using var band = Brush.Down(Hue.White.Fade(0), Hue.White, Hue.White, Hue.White.Fade(0)).Shader!(box);
        using var drifts = SKShader.CreateCompose(noise.WithColorFilter(tint), band, SKBlendMode.DstIn);
        using var paint = new SKPaint { Shader = drifts };
        canvas.DrawRect(box, paint);
    }

    /// <summary>Stars that twinkle once as <paramref name="t"/> runs from 0 to 1.</summary>
    public static void Stars(this SKCanvas canvas, SKRect box, int count, int seed, float t = 0, float opacity = 1)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var at = dice.Within(box);
            var light = Hue.Rgb(0xDCE8FF).Fade(opacity * (0.45f + 0.55f * Ease.Pulse(t + dice.Next())));
            if (i % 12 == 0)
                canvas.Twinkle(at.X, at.Y, dice.Range(5, 10), light);
            else
                canvas.Disc(at.X, at.Y, dice.Range(0.7f, 1.8f), light);
        }
    }
}
