/*
 * Bakes Velleth's ride as one sequence of 146 frames. Draw takes her place and pose from Marks and
 * the horse's gait from a separate list of keys, then layers magic behind and in front of the
 * steed. Circle draws the small portal at the start as well as the two large circles of the spell.
 * Positions and frame numbers of the effects are matched to Marks by hand.
 */
using static Pelmora.Baker.Art.Tirvane.Show;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Velleth gallops in, rears her horse, draws a magic circle that bursts into stars, and rides away.</summary>
sealed class VellethShow : IRecipe
{
    const int Frames = 146, Floor = 660;
    const float Near = 1.2f;

    static readonly Placing[] Placings =
        [new(0, 382, 338), new(15, 279, 164), new(83, 160, 60), new(87, 337, 210), new(113, 337, 384), new(126, 337, 518)];

    /// <summary>
    /// The marks vary only Prop on this stance, from 10 to -30 to 40, which swings what she holds
    /// while the circle is open.
    /// </summary>
    static readonly Stance Casting = Stance.Summon with { Prop = 10 };

    static readonly Mark[] Marks =
    [
        new(0, 350, 480, Stance.Ride, 0.2f), new(14, 300, 620, Stance.Ride, 0.8f), new(30, 380, Floor, Stance.Ride, Near),
        new(35, 370, Floor, Stance.Cheer, Near, 34), new(43, 370, Floor, Stance.Cheer, Near, 28), new(48, 384, Floor, Stance.Ride, Near),
        new(54, 384, Floor, Casting, Near), new(66, 384, Floor - 30, Casting with { Prop = -30 }, Near),
        new(78, 384, Floor - 30, Casting with { Prop = 40 }, Near), new(84, 370, Floor - 20, Stance.Cheer, Near, 30),
        new(90, 384, Floor, Stance.Cheer, 1.1f), new(97, 370, Floor, Stance.Wave, 1.1f), new(112, 230, Floor, Stance.Wave, 1.05f),
        new(125, 110, Floor, Stance.Ride, 1), new(145, -150, Floor, Stance.Ride, 1),
    ];

    static readonly SKColor Magic = Hue.Rgb(0xD070FF);

    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Perform(i => $"3JB4_{i:0000}", Frames, Placings, Draw);

    static void Draw(SKCanvas canvas, int frame)
    {
        var mark = Mark.At(Marks, frame);
        // The gait has to agree with Marks: full gallop while she arrives, standing from 32 to 96,
        // then a slower pace as x starts to fall towards the edge.
        var pace = Ease.Keys(frame, (26, 1), (32, 0), (96, 0), (100, 0.45f), (124, 0.45f), (132, 0.8f));
        During(frame, 0, 14, t => Circle(canvas, 350, 462, 66 * Ease.Hold(t, 0.15f, 0.3f), 1, t));
        During(frame, 54, 86, t =>
        {
            var open = Ease.Out(t * 4);
            Circle(canvas, Screen.Middle, 484, 186 * open, 1, t);
            // The same circle flattened to 0.24 lies on the ground, and the negated time turns it
            // against the upright one.
            Circle(canvas, Screen.Middle, Floor, 200 * open, 0.24f, -t);
        });
        During(frame, 83, 86, t => canvas.Rays(Screen.Middle, 480, 320, 18, Magic.Lighten(0.6f), t * 2));
        During(frame, 84, 108, t =>
        {
            // The layer fades the fountain as a whole. Its bounds must hold the highest coin,
            // which reaches 660 - 290 = 370.
            using var faded = canvas.Layer(Ease.Hold(t, 0.05f, 0.3f), bounds: new SKRect(180, 330, 600, 700));
            canvas.CoinFountain(380, Floor, 320, 290, t * 2, 24);
        });

        canvas.Cloud(mark.X, mark.Y + 32 * mark.Scale, 230 * mark.Scale, Hue.White, Hue.Rgb(0xB898F0), seed: 4);
        Steed.Draw(canvas, mark, frame / 7f, pace);

        var aura = Shapes.Around(mark.X, mark.Y - 110 * mark.Scale, 230 * mark.Scale, 240 * mark.Scale);
        canvas.Glitter(aura, frame / 12f, Magic, count: 12, size: 18 * mark.Scale);
        During(frame, 60, 82, t => OrbitingStars(canvas, t));
        // Only the middle of the burst is shown, from about 0.19 to 0.71 over four frames,
        // following straight on from the stars that close in until frame 82.
        During(frame, 83, 86, t => canvas.Firework(Screen.Middle, 470, 330, 0.1f + t * 0.7f, Hue.Gold));
        During(frame, 35, 42, t => canvas.Shockwave(400, Floor, 190, t, Magic));
        During(frame, 58, 80, t => canvas.Cry("별의 마법!", Screen.Middle, 722, 70, t, LetterStyle.Of(Magic)));

        // She rides out of the field; the sparks she raised settle after her.
        During(frame, 118, 145, t =>
            canvas.Glitter(Shapes.Around(140 - 70 * t, Floor - 70, 230, 170), frame / 12f, Magic.Fade(1 - 0.6f * t), count: 14, size: 20));
    }

    /// <summary>A turning magic circle; <paramref name="tilt"/> below 1 lays it on the ground.</summary>
    static void Circle(SKCanvas canvas, float x, float y, float radius, float tilt, float t)
    {
        // All parts are drawn for a radius of 200 and scaled to fit. The flattening is set before
        // the rotation, so the circle spins within its own plane; the other way round, the ellipse
        // itself would tumble.
        using var placed = canvas.At(x, y, new Pose(ScaleX: radius / 200, ScaleY: radius / 200 * tilt), 0);
        canvas.RotateDegrees(t * 200);
        canvas.Disc(0, 0, 200, Brush.Outward(Hue.White.Fade(0.7f), Magic.Fade(0.55f), Hue.Rgb(0x401890).Fade(0.8f)));
        canvas.Halo(0, 0, 196, 6, Magic);
        canvas.Halo(0, 0, 156, 4, Magic);
        // Two squares an eighth of a turn apart form an eight-pointed star, and subtracting t
        // gives it a spin of its own.
        foreach (var turn in (float[])[0, 0.125f])
            canvas.Neon(Shapes.Polygon(Shapes.Ring(0, 0, 156, 4, turn - t)), Hue.Sky, 3.5f);
        foreach (var (index, at) in Shapes.Ring(0, 0, 176, 20).Index())
            canvas.Fill(Shapes.Star(at.X, at.Y, index % 2 == 0 ? 14 : 8, 4 + index % 2, 0.4f, index / 20f), Hue.Gold.Lighten(0.5f));
    }

    static void OrbitingStars(SKCanvas canvas, float t)
    {
        // The ring shrinks from 176 towards 88, and the squared time makes it whirl faster as it
        // closes.
        foreach (var at in Shapes.Ring(Screen.Middle, 484, 176 * (1 - 0.5f * Ease.In(t)), 6, t * t * 1.5f))
            canvas.Icon("star", at.X, at.Y, 52, new IconLook { Glow = Hue.Gold }, Motion.Spin(t * 2) + Motion.Pop(t * 5));
    }
}
