/*
 * Bakes the large creatures and their light effects into one collection, as looping sequences and
 * two still pictures. Each sequence passes its frame's Loop value to a painter as the time.
 * Creatures are centred in their frames, but the splash starts near the bottom edge because its
 * water rises.
 */
namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>The four great appearances. Each creature is baked moving on the spot; its animation file carries it across the screen.</summary>
sealed class Shows : IRecipe
{
    public void Bake(Oven oven)
    {
        var shows = oven.Collection("OstravelShows", lossy: true);
        shows.Sequence(i => $"bg_shark_{i:00}", 12, 560, 340, (c, f) => Shark.Draw(c, 280, 170, 520, f.Loop), 0.75f);
        shows.Sequence(i => $"bg_splash_{i:00}", 24, 440, 320, (c, f) => Spray.Splash(c, 220, 310, 420, 290, f.Loop), 0.5f);
        shows.Sequence(i => $"bg_whale_{i:00}", 20, 640, 360, (c, f) => Swimmers.Whale(c, 320, 180, f.Loop), 0.625f);
        shows.Sequence(i => $"bg_firebird_{i:00}", 20, 620, 620, (c, f) => Firebird.Draw(c, 310, 310, 600, f.Loop), 0.7f);
        shows.Picture("bg_blaze", 760, 760, c => Aura(c, Hue.Amber), 0.4f);
        shows.Sequence(i => $"bg_goddess_{i:00}", 24, 520, 620, (c, f) => Goddess.Draw(c, 260, 310, 600, f.Loop), 0.8f);
        shows.Picture("bg_glory", 760, 760, c => Aura(c, Palette.Arc), 0.4f);
        shows.Sequence(i => $"bg_glitter_{i:00}", 20, 600, 480,
            (c, f) => c.Glitter(SKRect.Create(20, 20, 560, 440), f.Loop, Palette.Lamp, count: 30, size: 18), 0.4f);
    }

    /// <summary>
    /// The centre is fixed at (380, 380), so both pictures must stay 760 square. Rays 370 long
    /// leave a margin of 10.
    /// </summary>
    static void Aura(SKCanvas canvas, SKColor colour)
    {
        using var soft = canvas.Layer(blur: 3);
        canvas.Rays(380, 380, 370, 18, colour.Fade(0.7f), width: 0.42f);
        canvas.Glow(380, 380, 300, colour.Fade(0.5f));
    }
}
