/*
 * Bakes the smaller passers-by into one collection, mostly as looping sequences that hand each
 * frame's Loop value to a painter as the time. Galleon, Scud and Porpoise are set up here because
 * they combine or scale other painters, or have no painter elsewhere.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>The small things that cross the scene, by themselves or in the flocks that a spin calls up.</summary>
sealed class Traffic : IRecipe
{
    public void Bake(Oven oven)
    {
        var traffic = oven.Collection("OstravelTraffic");
        traffic.Sequence(i => $"bg_gull_{i:00}", 16, 96, 112, (c, f) => Fliers.Gull(c, 48, 56, f.Loop), 0.75f);
        traffic.Sequence(i => $"bg_sloop_{i:00}", 24, 150, 110, (c, f) => Ships.Sloop(c, 50, 100, f.Loop), 0.6f);
        traffic.Sequence(i => $"bg_galleon_{i:00}", 24, 200, 130, (c, f) => Galleon(c, f.Loop), 0.9f);
        traffic.Sequence(i => $"bg_balloon_{i:00}", 8, 80, 116, (c, f) => Fliers.Balloon(c, 40, 56, f.Loop), 0.75f);
        traffic.Picture("bg_scud", 384, 110, Scud, 0.5f);
        traffic.Sequence(i => $"bg_dolphin_{i:00}", 48, 240, 340, (c, f) => Porpoise(c, f.Loop), 0.65f);
        traffic.Sequence(i => $"bg_fin_{i:00}", 16, 170, 76, (c, f) => Shark.DrawFin(c, 44, 62, f.Loop), 0.75f);
        traffic.Sequence(i => $"bg_goldfish_{i:00}", 12, 160, 120, (c, f) => Swimmers.GoldenFish(c, 80, 60, f.Loop), 0.75f);
        traffic.Sequence(i => $"bg_jellyfish_{i:00}", 20, 120, 180, (c, f) => Swimmers.Jellyfish(c, 60, 56, f.Loop), 0.75f);
        traffic.Sequence(i => $"bg_lantern_{i:00}", 8, 120, 124, (c, f) => Fliers.Lantern(c, 60, 58, f.Loop), 0.75f);
    }

    static void Galleon(SKCanvas canvas, float t)
    {
        // At 0.36 the ship's length of 400 becomes 144, which fits the frame of 200. The wake
        // below is outside this scale and uses frame units.
        using (canvas.At(76, 122, 0.36f))
            Ships.Galleon(canvas, 0, 0, t, Ships.Merchant);
        Spray.Wake(canvas, 34, 123, 160, t);
    }

    // A rag of low cloud.
    static void Scud(SKCanvas canvas)
    {
        var rag = new Turbulence(17);
        canvas.Shade(SKRect.Create(384, 110), (x, y) =>
        {
            // The humps bring the density down to nothing at the borders, so the cloud has no cut
            // edges.
            var body = Ease.Hump(x / 384) * MathF.Pow(Ease.Hump(y / 110), 2);
            var density = body * (0.7f + rag.Rough(x / 90, y / 22, octaves: 5));
            return Hue.Rgb(0x4C5488).Mix(Palette.Peach, Texels.Step(y + 30 * rag.Rough(x / 50, y / 14), 30, 100)).Fade(Texels.Step(density, 0.25f, 0.9f) * 0.7f);
        });
    }

    // One leap. The lower third of the picture lies behind the waves.
    static void Porpoise(SKCanvas canvas, float t)
    {
        const float Surface = 210;
        // The height runs from 252, below the surface, up to 68 at half time and back. Two strokes
        // per leap is a whole number, so the loop closes.
        using (canvas.At(120, 160 + 92 * Ease.Cos(t), 0.9f, 42 * Ease.Sin(t)))
            Swimmers.Dolphin(canvas, 0, 0, t * 2);
        if (t is > 0.14f and < 0.5f)
            Spray.Splash(canvas, 150, Surface, 130, 70, Ease.Span(t, 0.14f, 0.5f));
        // This splash ends exactly at t = 1, when its water has fallen back, so nothing is cut off
        // as the loop restarts.
        if (t > 0.68f)
            Spray.Splash(canvas, 100, Surface, 150, 84, Ease.Span(t, 0.68f, 1), seed: 2);
    }
}
