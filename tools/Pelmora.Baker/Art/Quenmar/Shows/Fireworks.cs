/*
 * Bakes a run of frames for each shell in the table, every frame layering two bursts and a glitter
 * on a square canvas.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The five sizes of firework, each in colours of its own.</summary>
sealed class Fireworks : IRecipe
{
    /// <summary>
    /// Size is the side of the canvas and also starts the picture names, as in "512_bomb_01", so no
    /// two shells may share one.
    /// </summary>
    static readonly (int Size, int Frames, SKColor Outer, SKColor Heart)[] Shells =
    [
        (512, 29, Hue.Gold, Look.Rose), (400, 10, Hue.Sky, Hue.White), (320, 31, Look.Rose, Hue.Sky),
        (304, 16, Hue.Rgb(0x5AF08A), Hue.Gold), (240, 16, Hue.Coral, Hue.Gold),
    ];

    public void Bake(Oven oven)
    {
        foreach (var (size, frames, outer, heart) in Shells)
        {
            oven.Film(4).Sequence(i => $"{size}_bomb_{i + 1:D2}", frames, size, size, (c, frame) =>
            {
                // Over ten frames t runs from 1/11 to 10/11 and never reaches 0 or 1.
                float middle = size / 2f, t = (frame.Index + 1f) / (frames + 1);
                c.Firework(middle, middle * 0.94f, middle, t, outer, size);
                c.Firework(middle, middle * 0.94f, middle * 0.55f, t, heart, frames);
                c.Glitter(Shapes.Around(middle, middle, size * 0.65f, size * 0.65f), t * 2, heart.Fade(Ease.Hump(t * t)), 12, size / 26f);
            }, size > 320 ? 0.45f : 0.55f);
        }
    }
}
