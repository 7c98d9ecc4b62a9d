/*
 * Paints one still picture from back to front: mountains, rays, dragon, steed, a cloud, the three
 * animals, a nearer cloud, then the title and its glitter. The characters come from drawing code
 * that takes a moment in time, so fixed values freeze them in chosen poses.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The poster shown while the machine starts.</summary>
sealed class Splash : IRecipe
{
    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Picture("MAIN SAMPLE", Screen.Width, Screen.Height, canvas =>
    {
        // The shift ends with this block, so it moves only the mountains.
        using (canvas.At(-70, -200))
            Panoramas.Mountains(canvas, Daylight.Day);
        canvas.Rays(Screen.Middle, 820, 760, 18, Hue.Gold.Lighten(0.5f));
        Dragon.Golden.Draw(canvas, along => new SKPoint(-500 + along * 1100, 250 - 90 * Ease.Sin(along * 2.1f + 0.35f)), 0.96f, 1.1f, 0.2f, 0.7f);
        Steed.Draw(canvas, new Mark(0, 560, 850, Stance.Cheer, 1.15f, 20), 0.2f, pace: 0.6f);
        canvas.Cloud(Screen.Middle, 1190, 900, Hue.White, Daylight.Day.CloudBase, seed: 2);
        new Duck().Draw(canvas, new Mark(0, 130, 1090, Stance.Summon with { Prop = -8 }, 1.4f, -6), 0.3f);
        new Frog().Draw(canvas, new Mark(0, 630, 1100, Stance.Star, 1.35f, 10), 0.6f);
        new Fox().Draw(canvas, new Mark(0, 380, 1170, Stance.Guard with { Right = new(56, -50), Prop = 12 }, 2.1f), 0.1f);
        // Drawn after the animals so that it covers the foot of the group.
        canvas.Cloud(Screen.Middle, 1440, 1100, Hue.White, Daylight.Day.CloudBase, seed: 5);
        canvas.Text("TIRVANE", Screen.Middle, 480, 170, LetterStyle.Gold with { Rim = Hue.Jade.Shades(), Glow = Hue.White, Slant = 0.14f }, 660);
        canvas.Glitter(new SKRect(40, 380, 728, 600), 0.3f, Hue.Gold, count: 12, size: 34);
    }, resolution: 0.8f);
}
