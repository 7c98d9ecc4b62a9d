/*
 * Bakes the flight of the carpet as a numbered sequence. Flight holds the keyed path and calls
 * Rider for the figure and Trail for the light and ribbons, each with a frame number. Both
 * drawings are made around the carpet's own origin, and both take Hovering as the measure of how
 * far she has stopped to wave.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A lady flies in on a carpet, hovers to wave, and dives away to the left.</summary>
sealed class CarpetTeaser : IRecipe
{
    const int FirstNumber = 4;

    /// <summary>
    /// Both lists are keyed by rising frame numbers. The first holds left, top, width and height,
    /// so 653 + 147 and 534 + 266 both end at 800; the second holds a position and a scale, nearly
    /// still from 36 to 43.
    /// </summary>
    static readonly Passage Flight = new(
    [
        (5, 653, 185, 147, 193), (11, 534, 164, 266, 275), (17, 436, 184, 364, 291), (24, 311, 189, 489, 279),
        (30, 200, 167, 529, 306), (47, 202, 90, 379, 413), (52, 0, 228, 555, 287), (55, 0, 328, 285, 187),
    ],
    [
        (0, 850, 325, 0.7f), (5, 755, 335, 0.78f), (11, 655, 365, 0.92f), (17, 565, 395, 1.06f), (24, 465, 405, 1.18f),
        (30, 405, 400, 1.3f), (36, 388, 365, 1.48f), (43, 388, 380, 1.48f), (47, 372, 425, 1.35f), (52, 130, 468, 0.95f),
        (55, -60, 478, 0.8f),
    ]);

    public void Bake(Oven oven) => Flight.Bake(oven.Film(3), i => $"yang{i + FirstNumber:D4}", Rider, Trail, resolution: 0.65f);

    static float Hovering(int frame) => Ease.Keys(frame, (26, 0), (33, 1), (44, 1), (49, 0));

    static void Rider(SKCanvas c, int frame)
    {
        float time = frame / 11f, hovering = Hovering(frame);
        using var banked = c.At(0, 0, turn: Ease.Keys(frame, (0, -8), (22, -2), (32, 7), (42, 0), (50, -11)));
        new Carpet(220, time).Draw(c);
        // Nested in the banked canvas, so she leans with the carpet.
        using var seat = c.At(2, -40 + 3 * Ease.Sin(time + 0.4f), 0.8f);
        // Hovering blends from the resting arm at 0 to the waving one at 1; the forearm swings
        // between 135 and 185 once in 7 frames.
        var wave = Arm.Offering.Towards(Arm.Waving with { Fore = 160 + 25 * Ease.Sin(frame / 7f) }, hovering);
        var mood = frame is > 36 and < 45 ? Mood.Winking : Mood.Smiling;
        var stance = new Stance(Arm.Offering, wave) { Seated = true, Wind = 0.7f - 0.5f * hovering, Time = time, Mood = mood };
        new Lady(Costume.Emerald, stance).Draw(c);
    }

    static void Trail(SKCanvas c, int frame)
    {
        c.Fill(Shapes.Oval(0, -55, 120, 115), Brush.Soft(Look.Night.Fade(0.8f), 22));
        // The added 1 keeps the radius above 0 when she isn't hovering.
        c.Rays(0, -70, 150 * Hovering(frame) + 1, 14, Hue.Sky, frame / 12f);
        foreach (var (index, colour) in Look.Festive.Index())
        {
            var ribbon = Cel.Tress(new SKPoint(60, -18 + 9 * index), 260, 13, 94, frame / 11f + index * 0.06f, wave: 16);
            c.Fill(ribbon, Brush.Soft(Brush.Across(colour, colour.Fade(0.7f), colour.Fade(0)), 2));
        }
        // Sparks drift from 60 to 300, behind a flight that goes left, and fan out as they age.
        foreach (var (age, dice) in Particles.Stream(22, frame / 14f, seed: 3))
            c.Twinkle(60 + 240 * age, dice.Spread(55) * (0.4f + age), 13 * Ease.Hump(age), dice.Pick(Look.Festive));
    }
}
