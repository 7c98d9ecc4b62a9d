/*
 * Bakes the signs at sea into the OstravelSigns collection: a ghost ship, the kraken, a temple
 * with its falls and light, and fireworks in three colours. Ships, Kraken and Temple draw the
 * large figures; the methods here add glow, wisps, light and rockets around them. The moving ones
 * are driven by the frame's Loop alone.
 */
using Pelmora.Baker.Art.Ostravel.Creatures;
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Signs;

/// <summary>The signs that rise out of the water behind the near waves, and the fireworks over it.</summary>
sealed class SeaSigns : IRecipe
{
    public void Bake(Oven oven)
    {
        var signs = oven.Collection("OstravelSigns", lossy: true);
        signs.Sequence(i => $"bg_ghost_ship_{i:00}", 24, 520, 420, (c, f) => GhostShip(c, f.Loop), 0.65f);
        signs.Sequence(i => $"bg_kraken_{i:00}", 32, 700, 420, (c, f) => Kraken.Draw(c, 350, 410, f.Loop), 0.55f);
        signs.Picture("bg_temple", 520, 400, c => Temple.Draw(c, 260, 400));
        // The falls use the temple's own origin and picture size, so the frames fit when laid over
        // the still picture. A change to one must be made to the other.
        signs.Sequence(i => $"bg_temple_falls_{i:00}", 12, 520, 400, (c, f) => Temple.DrawFalls(c, 260, 400, f.Loop), 0.6f);
        signs.Picture("bg_temple_light", 300, 420, TempleLight, 0.3f);
        foreach (var (name, colour) in (ReadOnlySpan<(string, SKColor)>)[("gold", Hue.Gold), ("coral", Palette.Coral), ("blue", Palette.Arc)])
            signs.Sequence(i => $"bg_firework_{name}_{i:00}", 40, 320, 480, (c, f) => Firework(c, colour, f.Loop), 0.5f);
    }

    static void GhostShip(SKCanvas canvas, float t)
    {
        var glow = Ships.Ghost.Trim;
        canvas.Glow(260, 230, 205, glow.Fade(0.4f));
        // The layer fades the finished ship as a whole. Fading its parts singly would let them
        // show through each other.
        using (canvas.Layer(0.9f))
            Ships.Galleon(canvas, 270, 390, t, Ships.Ghost);
        foreach (var (age, dice) in Particles.Stream(14, t, 6))
        {
            // A wisp rises 70 over its life, and its light swells and dies with its age, so it can
            // begin again lower down without a jump.
            float x = 260 + dice.Spread(215) + 10 * Ease.Sin(age), y = dice.Range(220, 370) - age * 70;
            canvas.Glow(x, y, 17, glow.Fade(Ease.Hump(age)));
            canvas.Disc(x, y, 2.6f, Hue.White.Fade(Ease.Hump(age)));
        }
        canvas.Oval(260, 385, 210, 14, Brush.Soft(glow.Fade(0.45f), 12));
    }

    static void TempleLight(SKCanvas canvas) => canvas.Shade(SKRect.Create(300, 420), (x, y) =>
    {
        // The pillar widens from 14 at the foot to 56 at the top and is cut off between heights
        // 290 and 330. Taking the larger of pillar and glow keeps their overlap from growing too
        // bright.
        var pillar = Texels.Bell(x - 150, 14 + (420 - y) * 0.1f) * Texels.Step(y, 330, 290) * (0.25f + y / 520);
        return Palette.Lamp.Fade(Math.Max(pillar, 0.8f * Texels.Bell(float.Hypot(x - 150, y - 300), 52)));
    });

    // The rocket climbs for the first quarter of the time.
    static void Firework(SKCanvas canvas, SKColor colour, float t)
    {
        var climb = Ease.Span(t, 0, 0.25f);
        // No rocket is drawn at the very start or once the climb is complete.
        if (climb is > 0 and < 1)
        {
            // The squared remainder slows the rocket as it rises: halfway through the climb it has
            // covered three quarters of the way, to 227.5.
            var y = float.Lerp(430, 160, 1 - (1 - climb) * (1 - climb));
            canvas.Line(160, y, 160, y + 44, Brush.Down(Palette.Lamp, colour.Fade(0)), 3);
            canvas.Glow(160, y, 10, Palette.Lamp);
        }
        // The burst begins at 0.24, just before the rocket vanishes at 0.25. The colour's red
        // channel is the seed, so the pattern stays the same through a run.
        canvas.Firework(160, 160, 156, Ease.Span(t, 0.24f, 0.95f), colour, colour.Red);
    }
}
