/*
 * Bakes four sequences that cover the whole scene: drizzle, downpour, far lightning and near
 * lightning. The two rains share one method and differ in drops, slant and gloom; the two thunders
 * share another and differ in timetable, size and reach. Rain follows the frame's place in its
 * loop, whereas lightning is timed by frame number, with strike times in seconds turned into
 * frames through ThunderFps.
 */
using Pelmora.Baker.Art.Ostravel.Coast;
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Weather;

/// <summary>Rain and lightning, each in two strengths, over the whole scenery.</summary>
sealed class Storm : IRecipe
{
    /// <summary>The thunder's pictures and its clip both repeat after this many seconds.</summary>
    public const int ThunderSeconds = 8;

    public const int ThunderFps = 15;

    /// <summary>When the lightning strikes, in seconds, and where across the screen.</summary>
    public static readonly (double At, float X)[] FarStrikes = [(0.2, 560), (4.4, 200)], NearStrikes = [(0.2, 250), (2.6, 560), (5.4, 390)];

    /// <summary>The brightness of a strike, frame by frame.</summary>
    static readonly float[] Flicker = [1, 0.55f, 0.85f, 0.5f, 0.25f, 0.1f];

    static readonly SKRect Scene = SKRect.Create(Layout.Width, Layout.Bottom);

    public void Bake(Oven oven)
    {
        // 8 seconds at 15 frames make 120 pictures, which is why the lightning's names carry three
        // digits.
        const int Frames = ThunderSeconds * ThunderFps;
        var weather = oven.Collection("OstravelWeather", lossy: true);
        weather.Sequence(i => $"bg_drizzle_{i:00}", 16, Layout.Width, Layout.Bottom, (c, f) => Rain(c, f.Loop, 170, -0.14f, gloom: 0.14f), 0.43f);
        weather.Sequence(i => $"bg_downpour_{i:00}", 12, Layout.Width, Layout.Bottom, (c, f) => Rain(c, f.Loop, 520, -0.36f, gloom: 0.34f), 0.43f);
        weather.Sequence(i => $"bg_far_lightning_{i:000}", Frames, Layout.Width, Layout.Bottom, (c, f) => Strike(c, f, FarStrikes, near: false), 0.43f);
        weather.Sequence(i => $"bg_near_lightning_{i:000}", Frames, Layout.Width, Layout.Bottom, (c, f) => Strike(c, f, NearStrikes, near: true), 0.43f);
    }

    static void Rain(SKCanvas canvas, float t, int drops, float slant, float gloom)
    {
        canvas.Fill(Scene, Brush.Down(Palette.Abyss.Fade(gloom * 1.3f), Hue.Rgb(0x24385C).Fade(gloom * 1.3f), Palette.Navy.Fade(gloom * 0.6f)));
        canvas.Rain(Scene, t, Hue.Rgb(0xC4DCF4).Fade(0.6f), drops, slant);
        // Rings on the water, one for every six drops, rounded down: 28 in the drizzle and 86 in
        // the downpour.
        foreach (var (age, dice) in Particles.Stream(drops / 6, t, 2))
        {
            var at = dice.Within(new SKRect(0, Layout.Horizon + 30, Layout.Width, Layout.Bottom));
            // Rings grow with age and with distance below the horizon, which gives depth: 100
            // below it, a ring ends 7 in radius and 1.75 in height, just as it fades out.
            var radius = age * (at.Y - Layout.Horizon) * 0.07f;
            canvas.Stroke(Shapes.Oval(at.X, at.Y, radius, radius * 0.25f), Palette.Foam.Fade(0.6f * (1 - age)), 1.4f);
        }
    }

    static void Strike(SKCanvas canvas, Frame frame, (double At, float X)[] strikes, bool near)
    {
        foreach (var (at, x) in strikes)
        {
            // Rounding keeps a product that lands just under a whole number from striking a frame
            // early. A strike at 5.4 seconds starts on frame 81 and lasts through 86, the six
            // entries of Flicker. It does not wrap round, so one that starts after frame 114 would
            // be cut short.
            var age = frame.Index - (int)Math.Round(at * ThunderFps);
            if (age < 0 || age >= Flicker.Length)
                continue;

            // The foot leans 30 percent of the way towards x 384: a strike at 200 lands at 255. A
            // near bolt enters from above the picture, while a far one stops at the horizon.
            SKPoint top = new(x, near ? -10 : 110), foot = new(x + (384 - x) * 0.3f, near ? 505 : Layout.Horizon);
            // One layer dims glow, pool and bolt together, and closes at the end of each pass.
            using var flicker = canvas.Layer(Flicker[age]);
            canvas.Glow(top.X, 110, near ? 600 : 300, Palette.Arc.Fade(near ? 0.62f : 0.5f));
            canvas.Oval(foot.X, foot.Y + 4, near ? 130 : 60, near ? 16 : 5, Brush.Soft(Palette.Lightning, near ? 12 : 5));
            // The seed depends only on x, so the bolt keeps its shape while it flickers.
            canvas.Lightning(top, foot, near ? 6 : 2.6f, Palette.Arc, seed: (int)x, forks: near ? 7 : 4);
        }
    }
}
