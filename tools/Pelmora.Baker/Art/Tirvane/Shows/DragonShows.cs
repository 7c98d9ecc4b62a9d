/*
 * Paints the golden dragon's loop, the jackpot dragon's flight and the fire that goes with it.
 * Each Bake hands a drawing callback to a sprite sequence, and the callback works out its picture
 * from the frame's time alone. The jackpot flight is baked as two sequences that meet at Halt.
 * DragonFire reads Flight, Halt and Scale from JackpotDragonShow to place the mouth, so changing
 * one of them moves the fire too.
 */
using static Pelmora.Baker.Art.Tirvane.Show;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The golden dragon of the biggest wins circles the field in a rain of coins.</summary>
sealed class GoldenDragonShow : IRecipe
{
    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Sequence(i => $"drg{i:00}", 91, Screen.Width, Screen.Height, (canvas, frame) =>
    {
        // The loop time is multiplied by whole numbers here and below, so that coins, wings and
        // jaws are back at their start when the loop closes.
        foreach (var (age, dice) in Particles.Stream(26, frame.Loop * 4, seed: 5))
            canvas.Coin(dice.Range(20, 748), age * 760 - 30, dice.Range(12, 20) * Ease.Span(1 - age, 0, 0.1f), age * 3 + dice.Next());
        Dragon.Golden.Draw(canvas, Eight, frame.Loop, scale: 1, frame.Loop * 9, gape: Ease.Pulse(frame.Loop * 4));
        var pearl = Eight(frame.Loop + 0.085f);
        canvas.Glow(pearl.X, pearl.Y, 70, Hue.Sky);
        canvas.Bead(pearl.X, pearl.Y, 24, Hue.Sky.Lighten(0.4f));
    }, resolution: 0.55f);

    /// <summary>
    /// The height swings twice while x swings once, which crosses the path over itself. At t =
    /// 0.125 the height is at its lowest point on screen, 330 + 190 = 520.
    /// </summary>
    static SKPoint Eight(float t) => new(Screen.Middle + 280 * Ease.Sin(t), 330 + 190 * Ease.Sin(t * 2));
}

/// <summary>The crimson dragon of the jackpot coils in, stops to breathe fire over the reels, and leaves through the sky.</summary>
sealed class JackpotDragonShow : IRecipe
{
    public const float Scale = 1.45f;

    /// <summary>How far through its flight it stops: at the ninth waypoint.</summary>
    public static readonly float Halt = 8 / 20f;

    /// <summary>
    /// The second sequence adds Approach to its frame index, so embers and body motion run on from
    /// 23 to 24 across the cut.
    /// </summary>
    const int Approach = 24, Leaving = 43;

    /// <summary>
    /// Halt counts 20 legs between these 21 points. Adding or removing one means changing that 20,
    /// and also the 8 if it comes before the stop.
    /// </summary>
    static readonly SKPoint[] Waypoints =
    [
        new(-520, 900), new(-200, 760), new(140, 640), new(480, 640), new(670, 420), new(560, 150), new(300, 90), new(150, 220), new(240, 380),
        new(440, 600), new(600, 860), new(470, 1100), new(190, 1040), new(140, 760), new(420, 560), new(600, 320), new(440, 60),
        new(300, -280), new(420, -640), new(340, -1000), new(400, -1500),
    ];

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        sprites.Sequence(i => $"drg_fr1_{i:000}", Approach, Screen.Width, Screen.Height, (canvas, frame) =>
        {
            // Its fire glows in the corner that it comes from before it is seen.
            canvas.Glow(0, 800, 260, Hue.Amber.Fade(0.7f * (1 - Ease.Span(frame.T, 0, 0.4f))));
            // A quarter turn of sine flattens out at its end, so the dragon slows into Halt
            // instead of stopping dead.
            Draw(canvas, float.Lerp(0.055f, Halt, Ease.Sin(frame.T / 4)), frame.Index, Ease.Span(frame.T, 0.7f, 1));
        }, resolution: 0.55f);
        sprites.Sequence(i => $"drg_fr2_{i:000}", Leaving, Screen.Width, Screen.Height, (canvas, frame) =>
            Draw(canvas, float.Lerp(Halt, 0.965f, frame.T), Approach + frame.Index, 1 - Ease.Span(frame.T, 0, 0.2f)), resolution: 0.55f);
    }

    /// <summary>A smooth curve through the waypoints, which runs straight on beyond both ends.</summary>
    public static SKPoint Flight(float t)
    {
        var position = t * (Waypoints.Length - 1);
        // The clamp keeps t = 1 on the last leg, with along at 1. Times outside 0 to 1 do occur:
        // on the first frame the last ember sits at 0.055 - 29 * 0.007 = -0.148.
        var leg = Math.Clamp((int)MathF.Floor(position), 0, Waypoints.Length - 2);
        SKPoint from = Waypoints[leg], to = Waypoints[leg + 1];
        var along = position - leg;
        if (along is < 0 or > 1)
            return Shapes.Between(from, to, along);
        // A sixth of the chord between a waypoint's two neighbours gives both legs the same
        // tangent there, so the path has no kink. At the ends the waypoint stands in for its
        // missing neighbour.
        var leaving = from + Shapes.Between(default, to - Waypoints[Math.Max(leg - 1, 0)], 1 / 6f);
        var arriving = to - Shapes.Between(default, Waypoints[Math.Min(leg + 2, Waypoints.Length - 1)] - from, 1 / 6f);
        return Shapes.Between(Curves.Bend(from, leaving, arriving)(along), Curves.Bend(leaving, arriving, to)(along), along);
    }

    static void Draw(SKCanvas canvas, float along, int frame, float gape)
    {
        for (var ember = 0; ember < 30; ember++)
        {
            var at = ((Spine)Flight).Beside(along - ember * 0.007f, Noise.Hash(1, ember) * 220 - 110);
            canvas.Twinkle(at.X, at.Y, 20 * Ease.Pulse(frame / 6f + ember * 0.37f), Hue.Amber);
        }
        Dragon.Crimson.Draw(canvas, Flight, along, Scale, frame / 10f, gape);
    }
}

/// <summary>The jackpot dragon's fire, drawn over the frame on which it has stopped.</summary>
sealed class DragonFire : IRecipe
{
    static readonly SKColor[] Cooling = [.. Hue.FireRamp, Hue.Rgb(0x8C1410)];

    public void Bake(Oven oven) => oven.Sprites(1, lossy: true).Sequence(i => $"dgfire_{i:00}", 55, Screen.Width, Screen.Height, Draw, 0.4f);

    static void Draw(SKCanvas canvas, Frame frame)
    {
        Spine flight = JackpotDragonShow.Flight;
        // The offsets are in the dragon's own units, hence the factor Scale: 26 becomes 37.7 to
        // the side and 66 becomes 95.7 ahead.
        var mouth = flight.Beside(JackpotDragonShow.Halt, 26 * JackpotDragonShow.Scale)
            + Shapes.Between(default, flight.Heading(JackpotDragonShow.Halt), 66 * JackpotDragonShow.Scale);
        var blaze = Ease.Hold(frame.T, 0.25f, 0.12f);
        canvas.Glow(mouth.X, mouth.Y, 70 + 150 * blaze + 16 * Ease.Sin(frame.Index / 3f), Hue.Gold);
        if (blaze > 0.1f)
            canvas.Fire(Screen.Middle, Screen.Height + 50, 1000, 460 * blaze, frame.Index / 9f, seed: 2);

        var sweep = 250 * Ease.Sin(frame.T * 2);
        var jet = Curves.Bend(mouth, mouth + new SKPoint(110, 200), new SKPoint(Screen.Middle + sweep, 1180));
        // Oldest billows go first, so the small, hot ones near the mouth lie over the wide,
        // cooling ones.
        foreach (var (age, dice) in Particles.Stream(110, frame.Index / 9f, seed: 3).OrderByDescending(billow => billow.Age))
        {
            // The jet's front runs out from the mouth at the start, and its end leaves the mouth at the close.
            if (age > frame.T * 7 || age < (frame.T - 0.86f) * 7)
                continue;
            // The sideways scatter grows with age from zero, so the jet leaves the mouth as a
            // point and widens into a cone.
            var at = jet.Beside(age, dice.Spread(170) * age);
            var radius = (14 + 92 * age) * dice.Range(0.7f, 1.1f);
            var heat = age * 0.75f + dice.Spread(0.12f);
            var opacity = Ease.Span(1 - age, 0, 0.3f);
            canvas.Disc(at.X, at.Y, radius,
                Brush.Outward(Cooling.Sample(heat - 0.25f).Fade(opacity), Cooling.Sample(heat).Fade(opacity * 0.9f), Cooling.Sample(heat + 0.3f).Fade(0)));
        }
        canvas.Glitter(Screen.Whole, frame.Index / 8f, Hue.Amber.Fade(blaze), count: 40, size: 22);
        During(frame.Index, 12, 52, t => canvas.Cry("DRAGON", Screen.Middle, 640, 120, t, LetterStyle.Gold));
        During(frame.Index, 15, 52, t => canvas.Cry("JACKPOT", Screen.Middle, 770, 140, t, LetterStyle.Fire));
    }
}
