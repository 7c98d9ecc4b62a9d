using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>Clouds as a field of density that shades itself.</summary>
static class Clouds
{
    /// <summary>
    /// A bank that tiles, with heaps about <paramref name="grain"/> wide. There is cloud where <paramref name="cover"/> is above about 0;
    /// the ramp runs from its shadow to its lit edge.
    /// </summary>
    public static void Bank(SKCanvas canvas, int width, int height, int seed, int grain, SKPoint towardLight, SKColor[] ramp,
        Func<float, float, float> cover, Func<float, float> opacity)
    {
        const int Steps = 10;
        const float Stride = 5;
        var heaps = new Turbulence(seed, width / grain);
        var drift = new Turbulence(seed + 1, width / grain * 3);
        var density = new float[width, height];
        for (var i = 0; i < density.Length; i++)
        {
            int x = i % width, y = i / width;
            float u = x / (float)grain, v = y * 1.5f / grain, fray = 0.07f * drift.Rough(u * 3, v * 3, octaves: 3);
            density[x, y] = cover(x, y) + (heaps.Billows(u + fray, v + fray) - 0.74f) * 0.75f;
        }

        canvas.Shade(SKRect.Create(width, height), (x, y) =>
        {
            float here = At(0), depth = 0;
            for (var step = 1; step <= Steps; step++)
                depth += Math.Clamp(At(step * Stride), 0, 0.3f);

            // The slope toward the light models each heap; the cloud in the light's way darkens the bank as a whole.
            var light = 0.2f + 0.72f * MathF.Exp(-depth * 1.5f) + (here - At(7)) * 1.9f;
            return ramp.Sample(light).Fade(Step(here, -0.01f, 0.06f) * opacity(y));

            float At(float distance) => density[
                ((int)(x + towardLight.X * distance) + width) % width, Math.Clamp((int)(y + towardLight.Y * distance), 0, height - 1)];
        });
    }
}
