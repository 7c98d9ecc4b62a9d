/*
 * Bakes four looping animations of 20 frames, one sprite per frame. Bake describes each loop; Loop
 * names and numbers the sprites and runs the drawing, and Stand adds what the three standing
 * figures share: interpolated marks, a shadow, breathing and one blink. The loops join because
 * motion is tied to whole turns of the loop and each list of marks ends at frame 20 in the pose of
 * frame 0.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The four characters waiting between the pins: three on the terrace, and the rider on a cloud above them.</summary>
sealed class Idlers : IRecipe
{
    public const float Scale = 0.86f;
    public const int BrumoX = 250, TirvaneX = 388, KwarinX = 494;

    /// <summary>
    /// Frame 20 is never baked; it is the end mark that leads back to frame 0.
    /// </summary>
    const int Frames = 20;

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(0, lossy: true);
        Loop(sprites, "Horse", new Anchor(271, 291), (canvas, frame) =>
        {
            // Cloud and horse share this height, so they bob together.
            var y = 440 + 3 * Ease.Sin(frame.Loop);
            canvas.Cloud(376, y + 20, 170, Hue.White, Hue.Rgb(0xC8B0F4), seed: 4);
            // The pulse carries the rider to the raised-wand pose and back within one loop;
            // Towards switches to the joyful mood from halfway.
            var stance = Stance.Ride.Towards(Stance.Ride with { Right = new(56, -56), Prop = 30, Mood = Mood.Joyful }, Ease.Pulse(frame.Loop));
            // Two full strides fit in a loop, which keeps the join smooth.
            Steed.Draw(canvas, new Mark(0, 380, y, stance, 0.64f), frame.Loop * 2, pace: 0.35f);
        });
        // Crouches by frame 4, leaps 34 high on the way to frame 11, lands with bent knees at 14
        // and recovers. The blink at 17 falls in the calm stretch, where it can be seen.
        Stand(sprites, "sa", new Anchor(362, 214), new Frog(), blinkAt: 17,
            [Home(0, KwarinX, Stance.Easy), Home(4, KwarinX, Stance.Crouch with { Prop = 0, Mood = Mood.Calm }),
             Home(11, KwarinX, Stance.Wave) with { Jump = 34 }, Home(14, KwarinX, Stance.Easy with { Squat = 12 }), Home(20, KwarinX, Stance.Easy)]);
        // Shifts weight from foot to foot: a lean of -7 lifts the right foot, a lean of 7 the
        // left.
        Stand(sprites, "j", new Anchor(371, 354), new Duck(), blinkAt: 2,
            [Home(0, BrumoX, Stance.Easy), Home(5, BrumoX, Stance.Easy with { Lean = -7, RightFoot = new(22, -12) }), Home(10, BrumoX, Stance.Easy),
             Home(15, BrumoX, Stance.Easy with { Lean = 7, LeftFoot = new(-22, -12), Right = new(54, -44), Mood = Mood.Fierce }), Home(20, BrumoX, Stance.Easy)]);
        // Stands at ease until frame 8, then waves; lowering the left hand at 14 between two equal
        // poses makes the wave.
        Stand(sprites, "s", new Anchor(353, 278), new Fox(), blinkAt: 4,
            [Home(0, TirvaneX, Stance.Easy), Home(8, TirvaneX, Stance.Easy), Home(12, TirvaneX, Stance.Wave),
             Home(14, TirvaneX, Stance.Wave with { Left = new(-66, -46) }), Home(16, TirvaneX, Stance.Wave), Home(20, TirvaneX, Stance.Easy)]);
    }

    /// <summary>A mark on the terrace at the idle size.</summary>
    public static Mark Home(int frame, float x, Stance stance) => new(frame, x, Screen.Ground, stance, Scale);

    static void Stand(Collection sprites, string prefix, Anchor anchor, Figure figure, int blinkAt, Mark[] marks) =>
        Loop(sprites, prefix, anchor, (canvas, frame) =>
        {
            var mark = Mark.At(marks, frame.Index);
            // The shadow follows X but stays at ground height, so it does not rise with a jump.
            canvas.Fill(Shapes.Oval(mark.X, Screen.Ground - 1, 42, 7), Brush.Soft(Hue.Ink.Fade(0.45f), 3));
            figure.Draw(canvas, mark with { Stance = mark.Stance.Breathing(frame.Loop * 2) }, frame.Loop, frame.Index == blinkAt);
        });

    static void Loop(Collection sprites, string prefix, Anchor anchor, Action<SKCanvas, Frame> draw)
    {
        for (var i = 0; i < Frames; i++)
            sprites.Anchored($"{prefix}{i + 1:00}", anchor, canvas => draw(canvas, new Frame(i, Frames)));
    }
}
