/*
 * Paints splashes and wakes from pseudo-random drops that can be worked out afresh for any moment.
 * Nothing is stored between frames; a splash repeats its dice from the seed, and a wake reads its
 * flecks from a particle stream.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>White water.</summary>
static class Spray
{
    static readonly SKColor[] Water = Hue.Ramp(0xFFFFFF, 0xD8F6FF, 0x8ADCF0, 0x3CA8D0);

    /// <summary>A crown of water thrown up from a point; it has fallen back when <paramref name="t"/> reaches 1.</summary>
    public static void Splash(SKCanvas canvas, float x, float y, float width, float height, float t, int seed = 1)
    {
        // The same seed gives each jet the same character in every frame. The number of rolls must
        // not depend on t, which is why the branch below contains none.
        var dice = new Dice(seed);
        var fade = Ease.Span(1 - t, 0, 0.3f);
        canvas.Oval(x, y - height * 0.15f, width * (0.2f + 0.2f * t), height * 0.35f * Ease.Hump(t), Brush.Soft(Water[1].Fade(0.55f * fade), width * 0.05f));
        for (var jet = 0; jet < 46; jet++)
        {
            float lean = dice.Spread(1), force = dice.Range(0.45f, 1) * (1 - 0.55f * lean * lean), girth = width * dice.Range(0.008f, 0.022f);
            var sheet = Enumerable.Range(0, 10).Select(step => Flight(t, 0.82f * step / 9)).ToArray();
            if (t is > 0 and < 0.9f)
                canvas.Fill(sheet.Limb(along => girth * (1.1f - along) * (1.5f - t)), Brush.Down(Water[0].Fade(fade), Water[1 + jet % 3].Fade(fade * 0.8f)));
            for (var drop = 0; drop < 6; drop++)
            {
                var at = Flight(t * dice.Range(0.8f, 1), dice.Range(0.6f, 1)) + new SKPoint(dice.Spread(width * 0.04f * t), 0);
                canvas.Disc(at.X, at.Y, girth * dice.Range(0.2f, 0.7f) * Ease.Span(t, 0, 0.1f), Water[drop % 2].Fade(fade));
            }

            // The factor 4 * time * (1 - time) is 0 at both ends and 1 at half time, so water
            // rises and falls back. Squaring share bends the jet outwards at its top.
            SKPoint Flight(float time, float share) => new(
                x + lean * width * (0.12f + 0.36f * time * share * share), y - height * force * share * 4 * time * (1 - time));
        }
    }

    /// <summary>The foam behind something that moves to the left. Loops.</summary>
    public static void Wake(SKCanvas canvas, float x, float y, float length, float t)
    {
        foreach (var (age, dice) in Particles.Stream(60, t, 3))
        {
            var along = Ease.Wrap(age * 0.999f) * dice.Range(0.3f, 1);
            var fleck = length * dice.Range(0.025f, 0.06f);
            // The widest fleck still ends within the length: 0.06 + 0.88 + 0.06 = 1.
            canvas.Oval(x + fleck + along * length * 0.88f, y + dice.Spread(1 + along * length * 0.04f), fleck, fleck * 0.2f,
                Water[1].Fade(Ease.Hold(age, 0.05f, 0.8f) * 0.85f));
        }
    }
}
