namespace Pelmora.Baker.Art.Tirvane;

/// <summary>
/// The glowing crack that Brumo's blows open behind the reels. The console is drawn over its lower end, so the game draws that part
/// again from a second picture.
/// </summary>
sealed class Cracks : IRecipe
{
    static readonly string[] Stages = ["8G0019", "8G0020", "8G0028"];

    public void Bake(Oven oven)
    {
        foreach (var (stage, name) in Stages.Index())
        {
            oven.Sprites(2).Anchored(name, new Anchor(840, 170), canvas => Draw(canvas, stage + 1), Show.Resolution);
            oven.Sprites(3).Anchored(name, new Anchor(1168, 171), canvas => Draw(canvas, stage + 1), Show.Resolution);
        }
    }

    static void Draw(SKCanvas canvas, int blows)
    {
        List<(Spine Line, float Width)> fissures = [];
        Spine trunk = along => new(Screen.Middle + 110 * (Noise.Rough(4, along * 5) - 0.5f), 856 + along * 430);
        fissures.Add((trunk, 4 + blows * 6));
        for (var fork = 0; fork < blows * 3; fork++)
        {
            var (root, side, seed) = (trunk(Noise.Hash(2, fork) * 0.75f + 0.05f), fork % 2 * 2 - 1, fork);
            fissures.Add((along => root + new SKPoint(side * along * (90 + blows * 34), along * (20 + 110 * Noise.Rough(seed, along * 4))), 2 + blows * 2));
        }
        Pass(1.7f, Brush.Soft(Hue.Amber.Fade(0.8f), 9));
        Pass(1.25f, Hue.Rgb(0x301410));
        Pass(0.75f, Hue.Rgb(0xF04414));
        Pass(0.32f, Hue.Rgb(0xFFE86C));

        void Pass(float share, Brush brush)
        {
            foreach (var (line, width) in fissures)
                canvas.Fill(line.Ribbon(along => share * width * Ease.Hump(0.1f + along * 0.9f), steps: 14), brush);
        }
    }
}
