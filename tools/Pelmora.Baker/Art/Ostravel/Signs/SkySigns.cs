/*
 * Bakes the signs in the sky into the OstravelSigns collection: sun, moon, their paths on the
 * water, stars, rainbow, aurora, comet and meteor. Most painters hand Shade a function that works
 * out the colour at each point from distances and noise, while the rest place glows, discs and
 * lines. Step with its edges in falling order serves as a fade-out. Loops stay seamless because
 * the noise is given a period that matches the distance time moves it.
 */
using Pelmora.Baker.Art.Ostravel.Coast;
using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Signs;

/// <summary>The signs that stand behind the clouds. The sky's own light is added to them.</summary>
sealed class SkySigns : IRecipe
{
    static readonly SKColor Moonlight = Hue.Rgb(0xB8D4FF);

    public void Bake(Oven oven)
    {
        var signs = oven.Collection("OstravelSigns", lossy: true);
        signs.Picture("bg_sun", 560, 560, Sun, 0.5f);
        signs.Picture("bg_sun_rays", 560, 560, SunRays, 0.3f);
        signs.Sequence(i => $"bg_sun_path_{i:00}", 16, 300, 130, (c, f) => Glitter(c, Hue.Rgb(0xFFC060), f.Loop), 0.625f);
        signs.Picture("bg_moon", 400, 400, Moon, 0.75f);
        signs.Sequence(i => $"bg_moon_path_{i:00}", 16, 300, 130, (c, f) => Glitter(c, Moonlight, f.Loop), 0.625f);
        signs.Sequence(i => $"bg_stars_{i}", 2, Layout.Width, 390, (c, f) => c.Stars(SKRect.Create(10, 10, 748, 370), 110, 3 + f.Index), 0.625f);
        signs.Picture("bg_rainbow", Layout.Width, Layout.Horizon, Rainbow, 0.4f);
        signs.Sequence(i => $"bg_aurora_{i:00}", 40, Layout.Width, 400, (c, f) => Aurora(c, f.Loop), 0.3f);
        signs.Sequence(i => $"bg_comet_{i:00}", 16, 560, 260, (c, f) => Comet(c, f.Loop), 0.5f);
        signs.Picture("bg_meteor", 150, 80, c => Streak(c, new SKPoint(10, 70), new SKPoint(145, 4)), 0.75f);
    }

    static void Sun(SKCanvas canvas)
    {
        canvas.Glow(280, 280, 270, Hue.Rgb(0xE8782C).Fade(0.7f));
        canvas.Glow(280, 280, 120, Hue.Rgb(0xFFC060));
        canvas.Disc(280, 280, 46, Brush.Soft(Hue.Rgb(0xFFF0B8), 2));
    }

    static void SunRays(SKCanvas canvas)
    {
        var shafts = new Turbulence(6, PeriodX: 26);
        canvas.Shade(SKRect.Create(560, 560), (x, y) =>
        {
            // The angle is scaled to a span of 26, the period of the noise, so the rays meet
            // without a seam where Atan2 jumps from one end of its range to the other.
            var strength = Step(shafts.Rough(MathF.Atan2(y - 280, x - 280) / MathF.Tau * 26, 0.5f, octaves: 2), -0.15f, 0.6f);
            // The rays are gone at a radius of 278, just inside the picture's edge at 280, so its
            // square outline does not show.
            return Hue.Rgb(0xFFB860).Fade(strength * 0.34f * Step(float.Hypot(x - 280, y - 280), 278, 30));
        });
    }

    static void Moon(SKCanvas canvas)
    {
        const float Radius = 62;
        var ground = new Turbulence(9);
        canvas.Glow(200, 200, 198, Hue.Rgb(0x5C8CE8).Fade(0.75f));
        canvas.Disc(200, 200, Radius + 3, Brush.Soft(Moonlight, 7));
        canvas.Shade(Shapes.Circle(200, 200, Radius), (x, y) =>
        {
            // Packs the pattern more closely towards the rim, as on a ball: the factor is 1.03 at
            // half the radius and 1.5 at the edge.
            var bulge = 1 + 0.5f * MathF.Pow(float.Hypot(x - 200, y - 200) / Radius, 4);
            float u = (x - 200) / 34 * bulge, v = (y - 200) / 34 * bulge;
            var crater = ground.Cells(u * 1.6f, v * 1.6f);
            // A crater's own Shade value also sets its width, so craters differ in size; plains
            // count for up to 0.6 and craters for 0.3.
            var shade = Step(ground.Rough(u, v, octaves: 5), -0.1f, 0.4f) * 0.6f + Step(crater.Centre, 0.3f * crater.Shade, 0.18f * crater.Shade) * 0.3f;
            // The last term is zero at the centre and about 0.18 at the lower right rim, which
            // puts the light at the upper left.
            return Hue.Rgb(0xFFF4C8).Mix(Hue.Rgb(0x9C9C90), shade + (x + y - 400) / 500);
        });
    }

    // The path of light on the water under the sun or the moon.
    static void Glitter(SKCanvas canvas, SKColor colour, float t) => canvas.Shade(SKRect.Create(300, 130), (x, y) =>
    {
        // The path widens from 38 at the top to about 80 at the foot.
        var across = Bell(x - 150, 38 + y * 0.32f);
        // The ripple needed for a glint drops towards the middle: it starts at -0.1 there but at
        // 0.5 far out, so the glitter thins to the sides. The last 30 rows fade to nothing.
        return colour.Fade(across * (0.2f + Step(Sea.Ripples(x * 1.6f, y, t), 0.5f - across * 0.6f, 0.7f - across * 0.3f)) * Step(y, 130, 100));
    });

    static void Rainbow(SKCanvas canvas) => canvas.Shade(SKRect.Create(Layout.Width, Layout.Horizon), (x, y) =>
    {
        var radius = float.Hypot(x - 384, y - 480);
        // The main bow runs inwards from radius 322 to 270 and the outer one outwards from 364 to
        // 414, so their colours come in opposite order with a clear band between.
        float main = (322 - radius) / 52, outer = (radius - 364) / 50;
        var bow = outer > 0 ? Hue.Rainbow.Sample(outer).Fade(0.2f * Ease.Hump(outer)) : Hue.Rainbow.Sample(main).Fade(0.72f * Ease.Hold(main, 0.22f, 0.35f));
        return bow.Fade(Step(y, 440, 300));
    });

    static void Aurora(SKCanvas canvas, float t)
    {
        var light = Hue.Ramp(0xC8FFD8, 0x30F0A0, 0x18B8B0, 0x5C58D8, 0xB040C0);
        for (var curtain = 0; curtain < 3; curtain++)
        {
            // Time moves the two noises by 2 and 3, exactly their periods in z, so each returns to
            // its start when the loop ends.
            Turbulence folds = new(30 + curtain, PeriodZ: 2), pleats = new(40 + curtain, PeriodZ: 3);
            float hem = 230 + curtain * 56, tall = 210 - curtain * 50, lag = curtain * 0.37f;
            using var added = canvas.Layer(blend: SKBlendMode.Plus);
            canvas.Shade(SKRect.Create(Layout.Width, 400), (x, y) =>
            {
                // Gives 0 at the waving hem and 1 at the curtain's top, whatever its height.
                var up = (hem + tall * 0.22f * Ease.Sin(x / 560 + lag) + 34 * folds.Smooth(x / 130, 0.5f, t * 2) - y) / tall;
                // Leaves early outside the curtain, which saves the second noise and keeps the
                // base of the power below from going negative.
                if (up is < -0.06f or > 1)
                    return SKColors.Transparent;

                var rays = 0.62f + 0.6f * pleats.Rough((x + (x - 384) * up * 0.15f) / 26, 0.5f, t * 3, octaves: 2);
                return light.Sample(up * 1.25f).Fade(rays * Step(up, -0.06f, 0.04f) * MathF.Pow(1 - Math.Max(0, up), 1.7f) * (0.5f + 0.4f * Ease.Pulse(x / 600 - lag)));
            });
        }
    }

    static void Comet(SKCanvas canvas, float t)
    {
        var threads = new Turbulence(14, PeriodX: 2);
        using var placed = canvas.At(70, 196, turn: -17);
        canvas.Shade(new SKRect(-30, -80, 480, 80), (x, y) =>
        {
            // The tail widens from 8 to 42 and bends by 22 at its far end; dividing by the width
            // makes the fade across it the same along its length.
            float along = Ease.Clamp(x / 480), width = 8 + 34 * MathF.Sqrt(along), across = (y + 22 * along * along) / width;
            // Subtracting two units per loop, the period of the noise, makes the strands stream
            // away from the head and join up again.
            var strands = 0.8f + 0.5f * threads.Rough(x / 200 - t * 2, across * 3.5f, octaves: 3);
            return Palette.SeaRamp.Sample(along * 0.9f + Math.Abs(across) * 0.25f).Fade(Bell(across, 0.8f) * strands * (1 - along) * Step(x, -14, 4));
        });
        canvas.Glow(0, 0, 56, Palette.Arc);
        canvas.Twinkle(0, 0, 34 + 5 * Ease.Sin(t), Hue.White);
        foreach (var (age, dice) in Particles.Stream(18, t, 2))
            canvas.Twinkle(dice.Range(20, 280) + age * 90, dice.Spread(34), 6 * Ease.Hump(age), Palette.Foam);
    }

    static void Streak(SKCanvas canvas, SKPoint head, SKPoint tail)
    {
        // The far end keeps the moonlight colour with no alpha, so the streak thins out without a
        // hard end.
        canvas.Line(head.X, head.Y, tail.X, tail.Y, Brush.Linear(head.X, head.Y, tail.X, tail.Y, Hue.White, Moonlight.Fade(0)), 2.4f);
        canvas.Twinkle(head.X, head.Y, 9, Moonlight);
    }
}
