/*
 * Bakes two animated picture sequences into one lossy collection, a 32-frame eye of a storm and a
 * 24-frame waterspout. Both colour turbulence pixel by pixel through the shared Vapour ramp, then
 * paint shapes, lightning or splashes on top. The noise drifts with the frame's place in the loop,
 * and in one loop it must move by a whole number of its periods, or the last picture will not lead
 * back into the first.
 */
using Pelmora.Baker.Art.Ostravel.Creatures;
using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Signs;

/// <summary>The signs made of wind: the eye of the storm and the waterspout.</summary>
sealed class StormSigns : IRecipe
{
    static readonly SKColor[] Vapour = Hue.Ramp(0x080E28, 0x16224C, 0x34467C, 0x7084B8, 0xC8DCF8, 0xFFFFFF);

    public void Bake(Oven oven)
    {
        var signs = oven.Collection("OstravelSigns", lossy: true);
        signs.Sequence(i => $"bg_storm_eye_{i:00}", 32, 768, 440, (c, f) => Eye(c, f), 0.4f);
        signs.Sequence(i => $"bg_waterspout_{i:00}", 24, 440, 580, (c, f) => Waterspout(c, f.Loop), 0.45f);
    }

    // A spiral seen from below. Its cloud repeats four times around, so a quarter of a turn closes the loop.
    static void Eye(SKCanvas canvas, Frame frame)
    {
        const float X = 384, Y = 150;
        var cloud = new Turbulence(3, PeriodX: 2);
        canvas.Shade(SKRect.Create(768, 310), (x, y) =>
        {
            float dx = (x - X) / 380, dy = (y - Y) / 148, radius = Math.Max(0.02f, float.Hypot(dx, dy));
            // The logarithm winds the arms into a spiral, and it is why the radius is kept at 0.02
            // or more: at the centre it would be minus infinity. A full turn spans 8 units, four
            // noise periods of 2, so no seam shows where Atan2 jumps from half a turn to minus
            // half.
            float around = MathF.Atan2(dy, dx) / MathF.Tau * 8 + frame.Loop * 2 + 3.2f * MathF.Log(radius), outward = MathF.Sqrt(radius) * 7;
            // The second sample is taken a little way off, so the difference acts as relief
            // lighting on the heaps.
            float heap = cloud.Billows(around, outward), slope = heap - cloud.Billows(around - 0.1f, outward - 0.08f);
            var light = 0.1f + 0.95f * MathF.Exp(-radius * 3.1f) + (heap - 0.7f) * 0.5f + slope * 1.3f + Step(radius, 0.2f, 0.06f);
            // With heap at 0.8 the cloud is gone at radius 0.97, about 369 pixels sideways and 144
            // down, just inside the shaded area. Higher heaps reach further out, which makes the
            // rim ragged.
            return Vapour.Sample(light).Fade(Step(radius - (heap - 0.8f) * 0.5f, 0.97f, 0.74f));
        });
        using var shaft = Shapes.Polygon([new(X - 40, Y), new(X + 40, Y), new(X + 130, 430), new(X - 130, 430)]);
        canvas.Fill(shaft, Brush.Soft(Brush.Down(Palette.Lightning.Fade(0.45f), Palette.Arc.Fade(0)), 10));
        // Strikes on frames 3, 4 and 6 at the left, then 19, 20 and 22 at the right. The
        // whole-number division gives frames 3 and 4 the same value, 1, and frame 6 the value 2.
        if (frame.Index % 16 is 3 or 4 or 6)
            canvas.Lightning(new SKPoint(X, Y), new SKPoint(frame.Index < 16 ? 130 : 650, 215), 2.6f, Palette.Arc, frame.Index / 3, forks: 3);
    }

    static void Waterspout(SKCanvas canvas, float t)
    {
        // These periods match the drift below, 3 units a loop for the bands and 2 for the mist;
        // change them together.
        Turbulence bands = new(8, PeriodX: 3), mist = new(9, PeriodZ: 2);
        canvas.Shade(SKRect.Create(440, 580), (x, y) =>
        {
            var down = y / 580;
            var axis = 220 + 34 * Ease.Hump(down) * Ease.Sin(down * 1.1f - t);
            // A funnel: about 220 at the top, 35 halfway down, and 67 at the foot, where the last
            // term flares it out again.
            var girth = 20 + 200 * MathF.Exp(-down * 5.2f) + 46 * Step(down, 0.74f, 1);
            var across = (x - axis) / girth;
            if (Math.Abs(across) > 1.3f)
                return SKColors.Transparent;

            // Turns the flat position into an angle around a column, so the streaks crowd together
            // towards its sides.
            var around = MathF.Asin(Math.Clamp(across / 1.3f, -1, 1));
            var streak = bands.Rough(around * 0.7f - t * 3, (y + MathF.Cos(around) * girth * 0.3f) / 17 + around * 1.4f);
            var water = Vapour.Sample(0.3f + down * 0.32f - across * 0.24f + streak * 0.26f).Mix(Palette.Lagoon, down * down * 0.35f);
            return water.Fade(Step(Math.Abs(across) - streak * 0.3f, 1.08f, 0.8f) * Step(y + 24 * mist.Rough(x / 50, y / 30, t * 2), 8, 70));
        });
        Spray.Splash(canvas, 220, 560, 330, 150, t, seed: 4);
        // Half a loop behind the first splash, so one is in mid-flight while the other starts
        // over.
        Spray.Splash(canvas, 220, 560, 330, 150, Ease.Wrap(t + 0.5f), seed: 5);
    }
}
