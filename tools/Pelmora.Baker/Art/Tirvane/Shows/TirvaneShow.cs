/*
 * Bakes Tirvane's performance as one sequence of 99 frames. Draw finds his pose in Marks, derives
 * the chest and the staff's crystal from it, and runs each effect on its own stretch of frames
 * through During. What is drawn before the fox lies behind him, and what follows lies in front.
 * Marks, Placings and the stretches in Draw share one frame count, so moving a beat means moving
 * it in all three.
 */
using static Pelmora.Baker.Art.Tirvane.Show;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Tirvane gathers himself in a ball of lightning, bursts into the sky, rides a cloud down and calls the storm.</summary>
sealed class TirvaneShow : IRecipe
{
    const int Frames = 99;

    /// <summary>
    /// Perform takes the last entry that has begun, so frame 30 uses the one from 26. The list has
    /// to start at 0 and stay in order. The entries at 0, 0 from frames 22, 83 and 97 begin with
    /// the thunderclaps, which fill the whole screen.
    /// </summary>
    static readonly Placing[] Placings =
    [
        new(0, 470, 300), new(3, 480, 300), new(6, 500, 300), new(10, 510, 300), new(12, 550, 300), new(18, 370, 300), new(19, 160, 150),
        new(20, 0, 222), new(22, 0, 0), new(24, 170, 390), new(26, 59, 276), new(33, 59, 114), new(37, 150, 105), new(39, 160, 150),
        new(42, 280, 190), new(55, 190, 240), new(64, 200, 199), new(66, 200, 220), new(71, 200, 0), new(74, 200, 220), new(77, 150, 186),
        new(78, 0, 221), new(80, 240, 180), new(83, 0, 0), new(86, 260, 240), new(92, 270, 290), new(93, 250, 280), new(94, 230, 268),
        new(95, 200, 220), new(96, 110, 186), new(97, 0, 0),
    ];

    /// <summary>
    /// Turn reaches 1440, four full turns, by frame 17 and stays near it, as a smaller equal angle
    /// would unwind him. Prop does the same for the staff, which settles around 1080 after its
    /// twirl.
    /// </summary>
    static readonly Mark[] Marks =
    [
        new(0, 372, 610, Stance.Tuck, 0.55f), new(17, 372, 684, Stance.Tuck, 0.5f, 1440), new(18, 372, 560, Stance.Leap, 0.7f, 1440),
        new(21, 384, 190, Stance.Leap, 0.8f, 1440), new(23, 330, 300, Stance.Star, 1, 1440), new(24, 220, 380, Stance.Surf, 0.85f, 1440),
        new(28, 170, 330, Stance.Surf, 0.9f, 1430), new(32, 330, 300, Stance.Surf, 1, 1440), new(36, 490, 350, Stance.Surf, 1.1f, 1452),
        new(41, 400, 520, Stance.Cheer, 1.25f, 1432), new(44, 370, 590, Stance.Guard, 1.35f, 1440),
        new(54, 370, 590, Stance.Guard with { Prop = 1080 }, 1.35f, 1440), new(55, 370, 590, Stance.Guard with { Prop = 1080 }, 1.35f, 1440),
        new(58, 360, 590, Stance.Summon with { Prop = 1082 }, 1.35f, 1440), new(67, 360, 580, Stance.Summon with { Prop = 1082 }, 1.35f, 1440),
        new(70, 350, 590, Stance.WindUp with { Prop = 1040 }, 1.35f, 1440), new(72, 340, 590, Stance.Strike with { Prop = 1140 }, 1.35f, 1440),
        new(76, 340, 590, Stance.Crouch with { Prop = 1100 }, 1.35f, 1440), new(79, 360, 340, Stance.Leap with { Prop = 1080 }, 1.25f, 1440),
        new(82, 360, 570, Stance.WindUp with { Prop = 1050 }, 1.35f, 1440), new(83, 350, 600, Stance.Strike with { Prop = 1208 }, 1.5f, 1440),
        new(85, 350, 600, Stance.Strike with { Prop = 1208 }, 1.5f, 1440), new(87, 360, 596, Stance.Cheer with { Prop = 1086 }, 1.15f, 1440),
        new(93, 350, 596, Stance.Cheer with { Prop = 1080 }, 1.1f, 1440), new(96, 370, 620, Stance.Star with { Prop = 1080 }, 1.5f, 1440),
        new(98, 384, 760, Stance.Star with { Prop = 1080 }, 2.8f, 1440),
    ];

    static readonly SKColor Storm = Hue.Rgb(0x58C8FF);

    readonly Fox fox = new();

    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Perform(i => $"50act{i + 1:0000}", Frames, Placings, Draw);

    void Draw(SKCanvas canvas, int frame)
    {
        var mark = Mark.At(Marks, frame);
        // A mark's y is at the feet, so the chest lies above it in proportion to his size: 113
        // higher at scale 1.35.
        var chest = new SKPoint(mark.X, mark.Y - 84 * mark.Scale);
        var crystal = Figure.PropTip(mark, Fox.StaffLength);

        // The bolt ties him to the place he leapt from, close to his mark at frame 17. The frame
        // number as seed gives it a new shape each time.
        During(frame, 18, 21, _ => canvas.Lightning(chest, new SKPoint(372, 690), 10, Storm, frame));
        During(frame, 22, 23, t => Thunderclap(canvas, chest, t, frame));
        During(frame, 83, 85, t => Thunderclap(canvas, crystal, t, frame));
        // Time runs backwards here, so the flash grows into the ending: the white at its centre
        // goes from 0.525 on frame 97 to 0.775 on frame 98.
        During(frame, 97, 98, t => Thunderclap(canvas, chest, 1 - t, frame));
        During(frame, 42, 96, t => canvas.Rays(chest.X, chest.Y, 170, 14, Storm.Lighten(0.5f).Fade(Ease.Hold(t, 0.1f, 0.05f)), frame / 6f));
        During(frame, 86, 95, t => canvas.CoinFountain(350, 600, 260, 300, t, 22));
        // The fade touches only frames 42 and 43; at frame 41 the time left is still 0.125, above
        // the 0.12 where it begins.
        During(frame, 24, 43, t => RideCloud(canvas, mark, frame, Ease.Span(1 - t, 0, 0.12f)));
        // The pattern reads as frames 18 to 21 or 77 to 83, the two leaps, since "and" binds
        // tighter than "or".
        if (frame is > 17 and < 22 or > 76 and < 84)
            canvas.Afterimages(fox, Marks, frame);
        During(frame, 45, 54, _ => Twirl(canvas, frame));

        fox.Draw(canvas, mark with { Stance = mark.Stance.Breathing(frame / 8f) }, frame / 8f);

        During(frame, 0, 17, t => Charge(canvas, chest, t, frame));
        During(frame, 57, 70, t => Gather(canvas, crystal, t, frame));
        During(frame, 71, 73, t =>
        {
            // The targets move with t, so over the three frames the right bolt sinks through 315,
            // 425 and 535 while the left one climbs.
            canvas.Lightning(crystal, new SKPoint(780, 260 + t * 330), 12, Storm, frame, forks: 6);
            canvas.Lightning(crystal, new SKPoint(-20, 620 - t * 300), 8, Hue.Gold, frame + 9);
        });
        // The ring drops from 700 to 170 at frame 86, just as the full-screen placing gives way to
        // a smaller one.
        During(frame, 83, 88, t => canvas.Shockwave(360, 596, frame < 86 ? 700 : 170, t, Hue.Gold));
        During(frame, 58, 70, t => canvas.Cry("번개여!", 350, 660, 82, t, LetterStyle.Ice));
    }

    static void Charge(SKCanvas canvas, SKPoint at, float t, int frame)
    {
        canvas.Disc(at.X, at.Y, 66, Brush.Outward(Hue.White.Fade(t * t), Storm.Fade(0.15f + t * 0.5f), Storm.Fade(0.75f)));
        canvas.Halo(at.X, at.Y, 66, 3 + t * 3, Storm);
        // Whole-number division adds a bolt every four frames, from 3 at the start to 7 at frame
        // 17. With at most 7 bolts, seeds spaced 9 apart are not shared between neighbouring
        // frames.
        foreach (var (index, tip) in Shapes.Ring(at.X, at.Y, 80, 3 + frame / 4, frame * 0.13f).Index())
            canvas.Lightning(Shapes.Between(at, tip, 0.3f), tip, 2.5f, Storm, frame * 9 + index, forks: 1);
    }

    static void Thunderclap(SKCanvas canvas, SKPoint at, float t, int frame)
    {
        canvas.Fill(Screen.Whole, Brush.Radial(at.X, at.Y, 900, Hue.White.Fade(0.9f - t * 0.5f), Storm.Fade(0.5f - t * 0.3f), Storm.Fade(0.08f)));
        foreach (var (index, tip) in Shapes.Ring(at.X, at.Y, 820, 7, frame * 0.06f).Index())
            canvas.Lightning(at, tip, 9, index % 2 == 0 ? Storm : Hue.Gold, frame * 7 + index, forks: 3);
    }

    static void RideCloud(SKCanvas canvas, Mark mark, int frame, float opacity)
    {
        // The trail may not reach back before frame 24, where the ride begins. Frame 24 thus has
        // no sparks, and all eleven are there from frame 31.
        for (var lag = 1; lag < 12 && frame - lag * 0.6f >= 24; lag++)
        {
            var wake = Mark.At(Marks, frame - lag * 0.6f);
            canvas.Twinkle(wake.X, wake.Y + 16 + 14 * Ease.Sin(lag * 0.37f), 30 - lag * 2, Storm.Fade(opacity), lag * 0.1f);
        }
        canvas.Cloud(mark.X, mark.Y + 36 * mark.Scale, 200 * mark.Scale, Hue.White.Fade(opacity), Hue.Rgb(0x6C9CF0).Fade(opacity), seed: 6);
    }

    /// <summary>The arc that the crystal leaves as the staff spins.</summary>
    static void Twirl(SKCanvas canvas, int frame)
    {
        // The staff turns far within one frame, so the arc is sampled every 0.08 of a frame, back
        // to 1.84 frames ago, to come out round.
        var arc = Enumerable.Range(0, 24).Select(step => Figure.PropTip(Mark.At(Marks, frame - step * 0.08f), Fox.StaffLength));
        canvas.Neon(Shapes.Polyline(arc), Storm, 9);
    }

    static void Gather(SKCanvas canvas, SKPoint crystal, float t, int frame)
    {
        for (var cloud = 0; cloud < 2; cloud++)
        {
            var x = 200 + cloud * 200;
            var opacity = Ease.Hold(t, 0.2f, 0.1f);
            // Drawn before its cloud, so that the cloud covers the bolt's upper end.
            canvas.Lightning(new SKPoint(x, 270), crystal, 3 + t * 4, Storm.Fade(opacity), frame * 2 + cloud, forks: 2);
            canvas.Cloud(x, 286, 220, Hue.Rgb(0x8890C8).Fade(opacity), Hue.Rgb(0x2C2C64).Fade(opacity), cloud + 2);
        }
        canvas.Twinkle(crystal.X, crystal.Y, 36 + t * 54, Storm, frame * 0.04f);
    }
}
