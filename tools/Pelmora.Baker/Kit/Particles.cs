namespace Pelmora.Baker.Kit;

/// <summary>Seeded effects, each a pure function of a time <c>t</c> between 0 and 1. Those said to loop join up at 1.</summary>
static class Particles
{
    /// <summary>Stepping by this much of a whole spreads things evenly, however many there are.</summary>
    const float GoldenTurn = 0.382f;

    /// <summary>The particles of a looping effect: each one's age from 0 to 1, and dice of its own.</summary>
    public static IEnumerable<(float Age, Dice Dice)> Stream(int count, float t, int seed) =>
        Enumerable.Range(0, count).Select(i => (Ease.Wrap(t + i / (float)count), new Dice(seed * 7919 + i)));

    /// <summary>Glints that come and go all over a box. Loops.</summary>
    public static void Glitter(this SKCanvas canvas, SKRect box, float t, SKColor colour, int count = 16, float size = 14, int seed = 1)
    {
        foreach (var (age, dice) in Stream(count, t, seed))
        {
            var at = dice.Within(box);
            canvas.Twinkle(at.X, at.Y, size * dice.Range(0.5f, 1) * Ease.Hump(age), colour, age * 0.1f);
        }
    }

    /// <summary>Streaks that fly out from a point and die away.</summary>
    public static void Sparks(this SKCanvas canvas, float x, float y, float radius, float t, SKColor colour, int count = 28, int seed = 1)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            float heading = dice.Next(), reach = radius * dice.Range(0.45f, 1);
            var head = Shapes.Polar(x, y, reach * Ease.Out(0.08f + t * 0.92f), heading);
            var tail = Shapes.Polar(x, y, reach * Ease.Out(t * 1.1f - 0.15f), heading);
            var light = colour.Fade(Ease.Span(1 - t, 0, 0.45f));
            var width = Math.Max(1, radius * 0.022f * (1.3f - t));
            canvas.Line(tail.X, tail.Y, head.X, head.Y,
                Brush.Linear(tail.X, tail.Y, head.X, head.Y, light.Fade(0), light.Lighten(0.5f)), width);
            canvas.Glow(head.X, head.Y, width * 3, light);
        }
    }

    /// <summary>Flames that rise from a base centred on a point. Loops. Other ramps, hottest first, make magic fire.</summary>
    public static void Fire(
        this SKCanvas canvas, float x, float y, float width, float height, float t, int seed = 1, SKColor[]? ramp = null)
    {
        ramp ??= Hue.FireRamp;
        var count = (int)Math.Clamp(30 * width / height, 18, 120);
        var girth = Math.Min(width * 0.3f, height * 0.2f);
        // The same tongues are drawn in each colour, the hotter the smaller, so that they melt into one blaze.
        for (var layer = ramp.Length - 1; layer >= 0; layer--)
        {
            var scale = (layer + 0.9f) / ramp.Length;
            using var blaze = Shapes.Build(path =>
            {
                foreach (var (index, (age, dice)) in Stream(count, t, seed).Index())
                {
                    var across = (Ease.Wrap(index * GoldenTurn) * 2 - 1) * (width / 2 - girth);
                    var radius = girth * dice.Range(0.7f, 1.1f) * Math.Min(1, age * 7 + 0.3f) * (scale - age * 0.95f);
                    var sway = Ease.Sin(age + dice.Next()) * girth * 0.5f * age;
                    var at = new SKPoint(x + across * (1 - age * 0.4f) + sway, y - girth * 0.7f - age * height * 0.8f);
                    if (radius > 0)
                        Tongue(path, at, radius, sway);
                }
            });
            canvas.Fill(blaze, Brush.Soft(ramp[layer], girth * 0.09f));
        }
    }

    /// <summary>Puffs that rise from a point, swell and thin out. Loops.</summary>
    public static void Smoke(this SKCanvas canvas, float x, float y, float width, float height, float t, SKColor colour, int seed = 1)
    {
        foreach (var (age, dice) in Stream(18, t, seed).OrderByDescending(puff => puff.Age))
        {
            var radius = width * dice.Range(0.2f, 0.3f) * (0.35f + age * 0.65f);
            var shade = colour.Fade(Ease.Hold(age, 0.1f, 0.7f));
            canvas.Disc(x + dice.Spread(width * 0.25f) * age, y - age * (height - radius), radius,
                Brush.Soft(Brush.Ball(shade.Lighten(0.25f), shade.Darken(0.3f)), radius * 0.15f));
        }
    }

    /// <summary>A ball of fire that swells, turns to smoke and is gone.</summary>
    public static void Explosion(this SKCanvas canvas, float x, float y, float radius, float t, int seed = 1, SKColor[]? ramp = null)
    {
        const int Billows = 34;
        SKColor[] cooling = [.. ramp ?? Hue.FireRamp, Hue.Rgb(0x4A3038), Hue.Rgb(0x2A2430)];
        var dice = new Dice(seed);
        var swell = Ease.Out(0.1f + t * 0.9f);
        canvas.Glow(x, y, radius, cooling[2].Fade(1 - t));
        for (var i = 0; i < Billows; i++)
        {
            var outward = MathF.Sqrt(1 - i / (float)Billows);
            var at = Shapes.Polar(x, y, radius * 0.62f * outward * swell, i * GoldenTurn + dice.Spread(0.05f));
            var size = radius * dice.Range(0.17f, 0.28f) * swell * (1 - 0.5f * Ease.In(t));
            var age = t * 0.75f + outward * 0.4f - 0.2f;
            var opacity = Ease.Span(1 - t, 0, 0.25f + 0.3f * (1 - outward));
            var billow = Brush.Ball(cooling.Sample(age - 0.15f).Fade(opacity), cooling.Sample(age + 0.25f).Fade(opacity));
            canvas.Disc(at.X, at.Y, size, Brush.Soft(billow, size * 0.08f));
        }
        canvas.Sparks(x, y, radius * 0.97f, t, cooling[1], seed: seed);
        canvas.Glow(x, y, radius * 0.8f, Hue.White.Fade(1 - t * 3.5f));
    }

    /// <summary>A shell that opens into a ball of stars, which droop and fade.</summary>
    public static void Firework(this SKCanvas canvas, float x, float y, float radius, float t, SKColor colour, int seed = 1)
    {
        if (t is <= 0 or >= 1)
            return;
        const int Stars = 54;
        var dice = new Dice(seed);
        var light = colour.Fade(Ease.Span(1 - t, 0, 0.4f));
        canvas.Glow(x, y, radius * 0.9f, colour.Fade(0.8f - t * 1.4f));
        for (var i = 0; i < Stars; i++)
        {
            float heading = (i + dice.Spread(0.4f)) / Stars, reach = radius * (0.85f - i % 3 * 0.23f + dice.Spread(0.05f));
            var trail = Enumerable.Range(0, 6).Select(step => Flight(t * (1 - step * 0.11f))).ToArray();
            var width = Math.Max(1, radius * 0.018f);
            canvas.Stroke(Shapes.Polyline(trail),
                Brush.Linear(trail[0].X, trail[0].Y, trail[^1].X, trail[^1].Y, light, light.Fade(0)), width);
            canvas.Glow(trail[0].X, trail[0].Y, width * 4, light);
            canvas.Disc(trail[0].X, trail[0].Y, width * 0.9f, light.Lighten(0.8f));

            SKPoint Flight(float time) => Shapes.Polar(x, y + radius * 0.12f * time * time, reach * Ease.Out(time), heading);
        }
    }

    /// <summary>Streaks that fall through a box, drifting sideways by <paramref name="slant"/> of their fall. Loops.</summary>
    public static void Rain(this SKCanvas canvas, SKRect box, float t, SKColor colour, int count = 120, float slant = -0.25f, int seed = 1)
    {
        foreach (var (age, dice) in Stream(count, t, seed))
        {
            var nearness = dice.Range(0.4f, 1);
            var length = box.Height * 0.12f * nearness;
            var y = box.Top + age * (box.Height + length);
            var x = box.Left + box.Width * Ease.Wrap(dice.Next() + slant * (y - box.Top) / box.Width);
            canvas.Line(x - slant * length, y - length, x, y, Brush.Down(colour.Fade(0), colour.Fade(nearness)), 2.2f * nearness);
        }
    }

    /// <summary>A forked bolt between two points. Change the seed to make it flicker.</summary>
    public static void Lightning(this SKCanvas canvas, SKPoint from, SKPoint to, float width, SKColor colour, int seed = 1, int forks = 4)
    {
        var dice = new Dice(seed);
        var trunk = Jagged(from, to, dice, 5);
        var length = SKPoint.Distance(from, to);
        for (var i = 0; i < forks; i++)
        {
            var start = trunk[(int)(dice.Range(0.1f, 0.7f) * trunk.Count)];
            var end = Shapes.Between(start, to, 0.45f) + new SKPoint(dice.Spread(length * 0.2f), dice.Spread(length * 0.12f));
            canvas.Neon(Shapes.Polyline(Jagged(start, end, dice, 4)), colour.Fade(0.8f), width * 0.4f);
        }
        canvas.Neon(Shapes.Polyline(trunk), colour, width);
    }

    static List<SKPoint> Jagged(SKPoint from, SKPoint to, Dice dice, int depth)
    {
        if (depth == 0)
            return [from, to];
        var swerve = dice.Spread(depth > 4 ? 0.1f : 0.22f);
        var middle = Shapes.Between(from, to, 0.5f) + new SKPoint((to.Y - from.Y) * swerve, (from.X - to.X) * swerve);
        return [.. Jagged(from, middle, dice, depth - 1), .. Jagged(middle, to, dice, depth - 1).Skip(1)];
    }

    static void Tongue(SKPathBuilder path, SKPoint at, float radius, float lean)
    {
        var tip = new SKPoint(at.X + lean, at.Y - radius * 2.8f);
        path.MoveTo(tip);
        path.CubicTo(at.X + radius * 0.2f, at.Y - radius * 1.2f, at.X + radius * 2.1f, at.Y + radius * 0.9f, at.X, at.Y + radius);
        path.CubicTo(at.X - radius * 2.1f, at.Y + radius * 0.9f, at.X - radius * 0.2f, at.Y - radius * 1.2f, tip.X, tip.Y);
        path.Close();
    }
}
