/*
 * Bakes a sixteen-frame loop for each symbol from Dolphin to Goddess, under names such as
 * fx_shark00. Draw builds the emblem from the back forwards: ground, rays, moulding, lamps and
 * then the creature, which Movement poses for the moment. Colour, name and figure come from
 * Symbols, so the emblem matches the symbol on the reels.
 */
using Pelmora.Baker.Art.Ostravel.Reels;

namespace Pelmora.Baker.Art.Ostravel.Shows;

/// <summary>The emblem in the middle of a prize effect: a symbol's creature, alive in a ring of lamps. Each fills one page.</summary>
sealed class Heroes : IRecipe
{
    const int Size = 340;

    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize", lossy: true);
        for (var symbol = Symbols.Dolphin; symbol <= Symbols.Count; symbol++)
            prizes.Sequence(i => $"fx_{Symbols.Name(symbol).ToLowerInvariant()}{i:00}", 16, Size, Size, (c, f) => Draw(c, f, symbol), 0.73f);
    }

    static void Draw(SKCanvas c, Frame f, int symbol)
    {
        c.Translate(Size / 2, Size / 2);
        var colour = Symbols.Colour(symbol);
        using var ring = Shapes.Circle(0, 0, 146);
        c.Fill(ring, Brush.Outward(colour.Lighten(0.7f), colour, colour.Darken(0.45f)));
        using (c.Inside(ring))
            c.Rays(0, 0, 220, 14, Hue.White.Fade(0.5f), f.Loop);
        c.Moulding(ring, 22);
        foreach (var (index, at) in Shapes.Ring(0, 0, 146, 24).Index())
        {
            // The light repeats every four lamps, so 24 lamps hold six whole waves and the ring
            // closes; keep the count a multiple of four. Two pulses per loop carry the light on by
            // eight lamps.
            c.Bead(at.X, at.Y, 6, colour.Mix(Hue.White, Ease.Pulse(f.Loop * 2 - index / 4f)));
            c.Glow(at.X, at.Y, 18, Palette.Lamp.Fade(Ease.Pulse(f.Loop * 2 - index / 4f) * 0.7f));
        }
        Symbols.Figure(c, symbol, 0, 0, 240, Movement(symbol, f.Loop));
    }

    /// <summary>
    /// Time enters each motion multiplied by one or two, never by a fraction, so that the pose at
    /// the end of the loop meets the one at its start. Adding poses combines them.
    /// </summary>
    static Pose Movement(int symbol, float t) => symbol switch
    {
        Symbols.Dolphin => Motion.Rock(t, 22) + Motion.Bob(t + 0.25f, 0.08f),
        Symbols.Kraken => Motion.Squash(t * 2, 0.1f) + Motion.Rock(t, 6),
        Symbols.Whale => Motion.Hop(t, 0.1f),
        Symbols.Shark => Motion.Throb(t, 0.2f) + Motion.Rock(t * 2, 6),
        Symbols.Firebird => new Pose(ScaleX: 1 + 0.14f * Ease.Sin(t * 2)) + Motion.Bob(t * 2, 0.04f),
        Symbols.Thunder => Motion.Shake(t, 0.02f) + Motion.Flash(t * 2),
        _ => Motion.Bob(t, 0.03f) + Motion.Throb(t, 0.06f),
    };
}
