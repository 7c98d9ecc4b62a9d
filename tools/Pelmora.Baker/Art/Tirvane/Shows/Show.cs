namespace Pelmora.Baker.Art.Tirvane;

/// <summary>From this frame of a show on, until the next such entry, the game draws the frames at <c>X</c>, <c>Y</c> of its canvas.</summary>
readonly record struct Placing(int From, int X, int Y);

/// <summary>What the characters' shows have in common.</summary>
static class Show
{
    public const float Resolution = 0.7f;

    /// <summary>Adds the frames of a show, each cut to where the game puts it.</summary>
    public static void Perform(
        this Collection sprites, Func<int, string> name, int frames, Placing[] placings, Action<SKCanvas, int> draw, float resolution = Resolution)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var placing = placings.Last(entry => entry.From <= frame);
            sprites.Anchored(name(frame), new Anchor(placing.X, placing.Y), canvas => draw(canvas, frame), resolution);
        }
    }

    /// <summary>Runs an effect on the frames of one stretch only, giving it the time through that stretch.</summary>
    public static void During(int frame, int first, int last, Action<float> effect)
    {
        if (frame >= first && frame <= last)
            effect((frame - first + 0.5f) / (last - first + 1));
    }

    /// <summary>Ghosts of where a figure has just been, for speed.</summary>
    public static void Afterimages(this SKCanvas canvas, Figure figure, Mark[] marks, int frame)
    {
        foreach (var (lag, opacity) in (ReadOnlySpan<(float, float)>)[(1, 0.15f), (0.5f, 0.3f)])
        {
            var mark = Mark.At(marks, frame - lag);
            using var ghost = canvas.Layer(opacity, bounds: Shapes.Around(mark.X, mark.Y - 90 * mark.Scale, 360 * mark.Scale, 360 * mark.Scale));
            figure.Draw(canvas, mark, 0);
        }
    }

    /// <summary>A ring that spreads over the ground, with sparks.</summary>
    public static void Shockwave(this SKCanvas canvas, float x, float y, float radius, float t, SKColor colour)
    {
        var reach = radius * Ease.Out(t);
        canvas.Neon(Shapes.Oval(x, y, reach, reach * 0.24f), colour.Fade(1.2f - t * 1.2f), 9 * (1.2f - t));
        canvas.Sparks(x, y - 10, radius * 0.6f, t, colour);
    }

    /// <summary>Coins thrown up from a point, which fall back. Loops.</summary>
    public static void CoinFountain(this SKCanvas canvas, float x, float y, float width, float height, float t, int count, int seed = 1)
    {
        foreach (var (age, dice) in Particles.Stream(count, t, seed))
        {
            var rise = height * dice.Range(0.5f, 1) * 4 * age * (1 - age);
            canvas.Coin(x + dice.Spread(width / 2) * age, y - rise, dice.Range(12, 19) * Ease.Hold(age, 0.1f, 0.12f), age * 2 + dice.Next());
        }
    }

    /// <summary>A show's war cry, which pops up, holds and fades.</summary>
    public static void Cry(this SKCanvas canvas, string text, float x, float y, float size, float t, LetterStyle style)
    {
        using var faded = canvas.Layer(Ease.Span(1 - t, 0, 0.15f), bounds: Shapes.Around(x, y, Screen.Width, size * 4));
        using var placed = canvas.At(x, y, Motion.Pop(t * 4) + new Pose(Turn: -5), 0);
        canvas.Text(text, 0, 0, size, style with { Rim = [Hue.White, Hue.White], Slant = 0.18f, Shine = t * 1.5f - 0.3f }, Screen.Width - 110);
    }
}
