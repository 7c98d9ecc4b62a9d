/*
 * Bakes a 70-frame show in which the duck leaps, strikes three times and raises a quake. Marks
 * gives the figure's place, stance and size over time, and Draw rebuilds any frame from its number
 * alone, running each effect inside its own window of frames. Blows, Marks and the windows in Draw
 * are tied together by frame numbers, so moving a beat means changing it in all of them. Rays,
 * quake and afterimages go behind the figure; impacts, shockwave and cries go in front.
 */
using static Pelmora.Baker.Art.Tirvane.Show;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Brumo leaps, comes down twice his size, splits the ground with three blows and raises a quake of rocks and coins.</summary>
sealed class BrumoShow : IRecipe
{
    const int Frames = 70;
    const float Giant = 1.3f;

    static readonly Placing[] Placings = [new(0, 352, 332), new(7, 113, 269), new(10, 0, 296), new(15, 113, 269), new(16, 264, 0), new(37, 0, 0)];

    /// <summary>The frames on which the game plays a blow and widens the crack.</summary>
    static readonly int[] Blows = [17, 26, 36];

    /// <summary>
    /// The strikes begin at 17, 26 and 36, the same frames as in Blows. The first and last marks
    /// are at the idlers' place, and 69 is the last frame.
    /// </summary>
    static readonly Mark[] Marks =
    [
        Idlers.Home(0, Idlers.BrumoX, Stance.Easy), Idlers.Home(6, Idlers.BrumoX, Stance.Crouch), new(9, 270, 380, Stance.Leap),
        new(11, 280, 270, Stance.Leap, 1.1f), new(14, 290, 300, Stance.WindUp, 1.15f), Big(15, Stance.WindUp) with { Y = 470 },
        Big(17, Stance.Strike), Big(20, Stance.Strike), Big(24, Stance.WindUp), Big(26, Stance.Strike), Big(29, Stance.Strike),
        Big(34, Stance.WindUp), Big(36, Stance.Strike), Big(40, Stance.Strike), new(44, 370, 596, Stance.Guard, 1.6f),
        new(47, 370, 596, Stance.Summon, 1.8f), new(49, 370, 596, Stance.Crouch, 1.8f), new(53, 330, 600, Stance.Strike, 1.8f, Jump: 170),
        new(58, 330, 600, Stance.Strike, 1.8f), new(62, 370, 596, Stance.Cheer, 1.7f), new(65, 370, 596, Stance.Star, 1.7f),
        Idlers.Home(69, Idlers.BrumoX, Stance.Easy) with { Jump = 70 },
    ];

    readonly Duck duck = new();

    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Perform(i => $"8G{i + 1:0000}", Frames, Placings, Draw);

    /// <summary>
    /// The three blows share this spot and size, so that Impact can use a fixed x.
    /// </summary>
    static Mark Big(int frame, Stance stance) => new(frame, 270, 596, stance, Giant);

    void Draw(SKCanvas canvas, int frame)
    {
        var mark = Mark.At(Marks, frame);
        // Taken from the mark before the shudder is added. The twinkle that uses it runs from 45
        // to 50, and the shudder starts at 53.
        var prongs = Figure.PropTip(mark, Duck.TridentLength);
        During(frame, 43, 66, t => canvas.Rays(370, 430, 400, 16, Hue.Amber.Fade(Ease.Hold(t, 0.15f, 0.15f)), frame / 5f));
        During(frame, 53, 68, t => Quake(canvas, t));
        // Here "and" binds tighter than "or", which gives frames 7 to 17, 25, 26, 35, 36 and 50 to
        // 53: the leap and the swing into each strike.
        if (frame is > 6 and < 18 or 25 or 26 or 35 or 36 or > 49 and < 54)
            canvas.Afterimages(duck, Marks, frame);

        var shudder = frame is >= 53 and < 60 ? 7 * Ease.Cos(frame / 2f) : 0;
        duck.Draw(canvas, mark with { X = mark.X + shudder, Stance = mark.Stance.Breathing(frame / 8f) }, frame / 8f);

        // A blow's window of six frames is over before the next blow, and its frame number doubles
        // as the seed, so the three bursts differ.
        foreach (var blow in Blows)
            During(frame, blow, blow + 6, t => Impact(canvas, t, blow));
        During(frame, 45, 50, t => canvas.Twinkle(prongs.X, prongs.Y, 130 * Ease.Hump(t), Hue.Gold, t * 0.25f));
        During(frame, 53, 59, t => canvas.Shockwave(Screen.Middle, 596, 520, t, Hue.Amber));
        During(frame, 8, 14, t => canvas.Cry("꽥!", 120, 250, 84, t, LetterStyle.Fire));
        During(frame, 54, 67, t => canvas.Cry("대지진!", Screen.Middle, 150, 124, t, LetterStyle.Fire));
    }

    static void Impact(SKCanvas canvas, float t, int seed)
    {
        const int X = 420;
        canvas.Explosion(X, 570, 130, t, seed);
        canvas.Shockwave(X, 596, 300, t, Hue.Amber);
        Rubble(canvas, X, 420, 240, t, 12, seed);
    }

    static void Quake(SKCanvas canvas, float t)
    {
        for (var spire = 0; spire < 8; spire++)
        {
            var fromMiddle = Math.Abs(spire - 3.5f);
            // Spires near the middle come first: the inner pair starts at t 0.03 and the outermost
            // at 0.21. The second factor sinks them all again over the last fifth.
            var rise = Ease.Back(t * 5 - fromMiddle * 0.3f) * Ease.Span(1 - t, 0, 0.2f);
            if (rise <= 0.05f)
                continue;
            var x = 40 + spire * 98;
            canvas.Fire(x, 600, 130, 330 * rise, t * 2, spire);
            // A crag of negative height hangs to a sharp point and has no bushes. Flipping it with
            // a negative scale makes it a bare spike that grows from the ground.
            using var upsideDown = canvas.At(x, 600, new Pose(ScaleY: -rise), 0);
            canvas.Crag(0, 0, 104, -90 - fromMiddle * 50, Daylight.Day, spire);
        }
        Rubble(canvas, Screen.Middle, 900, 520, t, 22, seed: 2);
        // The layer lasts to the end of the method, so the rubble is drawn before it and does not
        // fade with the coins.
        using var faded = canvas.Layer(Ease.Hold(t, 0.1f, 0.15f), bounds: Screen.Field);
        canvas.CoinFountain(Screen.Middle, 590, 800, 520, t, 34);
    }

    static void Rubble(SKCanvas canvas, float x, float width, float height, float t, int count, int seed)
    {
        // Made anew from the same seed on every frame, so a stone keeps its height, drift, spin
        // and shape while t alone moves it.
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            // 4t(1 - t) is 0 at both ends and 1 halfway, so a stone leaves the ground and lands
            // again. With a height of 240 its peak lies between y 494 and 350.
            var y = Screen.Ground - height * dice.Range(0.4f, 1) * 4 * t * (1 - t);
            using var tumbling = canvas.At(x + dice.Spread(width / 2) * t, y, Ease.Span(1 - t, 0, 0.2f), dice.Spread(500) * t);
            canvas.Inked(Shapes.Star(0, 0, dice.Range(9, 20), 3, dice.Range(0.65f, 0.9f)), Hue.Rgb(0xA88464));
        }
    }
}
