/*
 * Bakes three sprite sequences: Kwarin's own performance and the two moths that her stamps send
 * up. Draw looks up her pose in Marks for the frame and layers lily pad, petals, ghosts, frog and
 * impact effects around it. Flight draws either moth, mirrored by its side argument, and leaves
 * the body to Moth. The frame numbers and positions of the effects in Draw repeat those in Marks,
 * so the two have to be changed together.
 */
using static Pelmora.Baker.Art.Tirvane.Show;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Kwarin rolls in on a lily pad, tumbles, and twice stamps her foot to send up a moon moth; the game holds her still meanwhile.</summary>
sealed class KwarinShow : IRecipe
{
    /// <summary>
    /// MothTakesOff serves both the placings and Flight: the anchor moves to the canvas corner on
    /// the very frame on which the moth first leaves its perch.
    /// </summary>
    const int Frames = 125, MothFrames = 48, MothTakesOff = 25, Floor = 716;
    const float Size = 1.05f;

    static readonly Placing[] Placings = [new(0, 438, 94), new(96, 438, 296)];

    /// <summary>
    /// Turns are running totals in degrees. She ends at -720, which looks like 0, because going
    /// back to 0 would make her spin the other way.
    /// </summary>
    static readonly Mark[] Marks =
    [
        new(0, Idlers.KwarinX, 620, Stance.Tuck, 0.8f), On(8, 560, Stance.Tuck, 360), On(20, 170, Stance.Tuck, -720),
        On(29, 384, Stance.Tuck, 0), On(32, 384, Stance.Star, 0), On(35, 384, Stance.Crouch, 0), On(43, 200, Stance.Star, -360, 40),
        On(46, 200, Stance.Crouch, -360), On(53, 384, Stance.Star, 0, 40), On(60, 540, Stance.Star, 360, 40),
        On(63, 540, Stance.Crouch, 360), On(69, 400, Stance.Star, 180, 60), On(73, 400, Stance.Leap, 172), On(78, 384, Stance.WindUp, 0, 50),
        On(81, 384, Stance.Crouch, 0), On(84, 384, Stance.Summon, 0), On(86, 384, Stance.Cheer, 0), On(90, 384, Stance.Crouch, 0),
        On(95, 300, Stance.Tuck, -360, 60), On(99, 240, Stance.Star, -360), On(105, 300, Stance.WindUp, -720, 50),
        On(108, 300, Stance.Crouch, -720), On(111, 300, Stance.Cheer, -720), On(116, 300, Stance.Wave, -720),
        new(124, 380, 600, Stance.Tuck, 0.05f, 0, 30),
    ];

    static readonly SKColor Petal = Hue.Rgb(0xFF8CC8), Moonlight = Hue.Rgb(0x8CFFD8);

    readonly Frog frog = new();

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        sprites.Perform(i => $"45j_{i:0000}", Frames, Placings, Draw);
        sprites.Perform(i => $"fly_act_1_{i + 1:0000}", MothFrames, [new(0, 570, 178), new(MothTakesOff, 0, 0)],
            (canvas, frame) => Flight(canvas, frame, new SKPoint(200, 720), 1, Moonlight), resolution: 0.6f);
        sprites.Perform(i => $"fly_act_2_{i + 1:0000}", MothFrames, [new(0, 564, 186), new(MothTakesOff, 0, 0)],
            (canvas, frame) => Flight(canvas, frame, new SKPoint(466, 720), -1, Petal), resolution: 0.6f);
    }

    /// <summary>
    /// Covers the marks that stand on Floor at full Size; the first and last marks are written out
    /// because they are higher up and smaller.
    /// </summary>
    static Mark On(int frame, float x, Stance stance, float turn, float jump = 0) => new(frame, x, Floor, stance, Size, turn, jump);

    void Draw(SKCanvas canvas, int frame)
    {
        var mark = Mark.At(Marks, frame);
        var middle = new SKPoint(mark.X, mark.Y - 84 * mark.Scale);
        // The pad follows her x but stays at floor height when she jumps. Dividing by Frames - 1
        // makes the last frame, 124, come out at exactly 1.
        using (canvas.At(mark.X, Floor + 4, Ease.Hold(frame / (Frames - 1f), 0.05f, 0.06f)))
        {
            canvas.Inked("M0 0L62 14Q0 26-62 14Q-104 0-62-14Q0-26 62-14Q96-4 80 7Z", Hue.Jade);
            canvas.Pen("M0 0L-70 0M0 0L-40-14M0 0L-40 14M0 0L36-15M0 0L10 18", 1.5f, Hue.Jade.Darken(0.4f));
        }
        canvas.Glow(middle.X, middle.Y, 130 * mark.Scale, Petal.Fade(0.7f));
        // Nine petals trail her, each 0.7 of a frame further back and 0.09 of a turn further
        // round, shrinking from 33 to 9 before scaling.
        for (var lag = 1; lag < 10; lag++)
        {
            var wake = Mark.At(Marks, frame - lag * 0.7f);
            var at = Shapes.Polar(wake.X, wake.Y - 84 * wake.Scale, 86 * mark.Scale, wake.Turn / 360 + lag * 0.09f);
            canvas.Icon("cherry-blossom", at.X, at.Y, (36 - lag * 3) * mark.Scale, pose: Motion.Spin((frame + lag) / 14f));
        }
        // Ghosts appear only in fast tumbles. Frames 8 to 20 average 90 degrees a frame and get
        // them; frames 69 to 73 average 2 and do not.
        if (Math.Abs(mark.Turn - Mark.At(Marks, frame - 1).Turn) > 20)
            canvas.Afterimages(frog, Marks, frame);
        // Breathing is added to this one drawing only; ghosts and petals use the plain marks.
        frog.Draw(canvas, mark with { Stance = mark.Stance.Breathing(frame / 8f) }, frame / 8f);

        During(frame, 81, 85, t => canvas.Shockwave(384, Floor, 260, t, Moonlight));
        During(frame, 108, 110, t => canvas.Shockwave(300, Floor, 150, t, Petal));
        During(frame, 117, 124, t => canvas.Sparks(350, 580, 110, t, Hue.Gold));
    }

    /// <summary>A moth unfolds beside her, then sweeps up over the field in a trail of glitter.</summary>
    static void Flight(SKCanvas canvas, int frame, SKPoint perch, int side, SKColor colour)
    {
        // The middle point lies far out on the moth's own side and the end lies above the canvas
        // on the other, so it swings out and crosses over as it climbs.
        var route = Curves.Bend(perch, new(Screen.Middle + side * 480, 380), new(Screen.Middle - side * 200, -260));
        // The game may leave the last frames out, so the moth is well on its way early.
        var flown = MathF.Pow(Ease.Span(frame, MothTakesOff - 1, MothFrames - 1), 0.8f);
        var at = route(flown) + new SKPoint(0, 8 * Ease.Sin(frame / 6f));
        // The first term unfolds the moth on its perch and is through by frame 17, before the
        // flight starts; the second enlarges it as it flies.
        var scale = 0.85f * Ease.Out((frame + 1) / 18f) + 1.6f * Ease.Out(flown * 1.5f);
        // No motes exist before take-off. Each keeps a fixed share of the distance flown, so the
        // trail stretches out behind the moth.
        for (var mote = 0; mote < 40 * flown; mote++)
        {
            var wake = route(flown * Noise.Hash(1, mote)) + new SKPoint(Noise.Hash(2, mote) * 200 - 100, Noise.Hash(3, mote) * 90);
            canvas.Twinkle(wake.X, wake.Y, 24 * Ease.Pulse(frame / 7f + mote * 0.3f) * Ease.Span(1 - flown, 0, 0.2f), colour);
        }
        // The moth is drawn head up, so 90 degrees are added to its heading. The tilt comes in
        // over the first 0.15 of the flight, which leaves it upright while perched.
        using var placed = canvas.At(at.X, at.Y, scale, (route.Heading(flown).Degrees() + 90) * Ease.Span(flown, 0, 0.15f) * 0.6f);
        canvas.Glow(0, 0, 130, colour.Fade(0.8f));
        Moth(canvas, frame / 5f, colour);
        canvas.Glitter(Shapes.Around(0, 0, 200, 170), frame / 9f, colour, count: 8);
    }

    static void Moth(SKCanvas canvas, float beat, SKColor colour)
    {
        canvas.BothSides(0, _ =>
        {
            canvas.Pen("M3-30Q8-54 26-60M9-46l9 1M14-53l8 3M9-46l-4-9M14-53l-2-9", 2.2f, Hue.Gold);
            // The width swings between 0.4 and 1, so a wing folds towards the body without
            // flipping over. The feelers are drawn before this and stay still.
            using var beating = canvas.At(0, 0, new Pose(ScaleX: 0.7f + 0.3f * Ease.Cos(beat)), 0);
            canvas.Inked("M4 0Q70-4 66 34Q60 54 44 60Q40 84 54 104Q26 92 24 60Q6 40 4 0Z", colour.Mix(Hue.Sky, 0.35f));
            canvas.Inked("M4-14Q44-70 108-62Q104-10 62 10Q30 14 4 4Z", colour);
            canvas.Pen("M8-14Q46-64 102-58", 5, Hue.Violet);
            canvas.Pen("M8-6Q50-34 96-38M8-2Q46-10 80-10M8 6Q26 30 36 54", 1.3f, colour.Darken(0.4f));
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(62, -26), (42, 30)])
            {
                canvas.Inked(Shapes.Circle(x, y, 11), Hue.Gold);
                canvas.Bead(x, y, 6, Hue.Violet);
            }
        });
        canvas.Inked(Shapes.Oval(0, 8, 9, 30), Hue.White);
        canvas.Inked(Shapes.Star(0, -20, 15, 9, 0.8f), Hue.White);
        canvas.BothSides(0, _ => canvas.Bead(6, -23, 3.5f, Hue.Ink));
    }
}
