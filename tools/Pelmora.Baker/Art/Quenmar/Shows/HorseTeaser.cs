/*
 * Bakes the 169 frames of the gallop by giving Passage a table of boxes, a route and two drawing
 * methods. For each frame Passage measures the horse alone and fits it into the box, then draws
 * the stardust, erases its edges and draws the horse on top. Both methods draw about the horse's
 * origin.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The horse gallops in from afar on the right, rears in the middle, and leaves by the left.</summary>
sealed class HorseTeaser : IRecipe
{
    const int FirstNumber = 7;

    /// <summary>The boxes move on once in so many frames, so each jump falls on the same push of the hind legs.</summary>
    const float StrideFrames = 6;

    /// <summary>
    /// Passage takes the first box whose last frame is not yet past, so frame 20 falls in the one
    /// ending at 23; keep both tables in rising order. The route must reach the last box's frame,
    /// 168, or the search for a leg finds none and throws.
    /// </summary>
    static readonly Passage Gallop = new(
    [
        (5, 744, 228, 56, 197), (11, 706, 243, 94, 190), (17, 660, 226, 133, 206), (23, 615, 231, 136, 200), (29, 582, 233, 138, 193),
        (33, 544, 233, 134, 179), (35, 544, 241, 134, 179), (41, 490, 224, 161, 213), (47, 480, 214, 152, 215), (53, 462, 215, 167, 260),
        (59, 453, 198, 178, 272), (65, 412, 179, 188, 290), (71, 366, 200, 204, 286), (77, 338, 170, 217, 305), (80, 340, 175, 265, 381),
        (82, 321, 176, 286, 356), (83, 310, 194, 286, 356), (89, 284, 175, 276, 380), (95, 268, 10, 278, 572), (101, 258, 7, 336, 569),
        (107, 203, 10, 378, 556), (113, 198, 7, 379, 542), (119, 231, 44, 357, 556), (125, 231, 149, 312, 451), (131, 187, 131, 366, 469),
        (137, 0, 121, 528, 479), (143, 0, 101, 515, 499), (155, 0, 118, 488, 482), (158, 0, 232, 361, 361), (168, 0, 235, 246, 322),
    ],
    [
        (0, 838, 385, 0.46f), (6, 790, 386, 0.47f), (14, 730, 388, 0.48f), (26, 650, 392, 0.5f), (38, 578, 402, 0.56f),
        (56, 535, 435, 0.68f), (68, 474, 460, 0.78f), (77, 450, 474, 0.88f), (83, 445, 510, 1.02f), (92, 412, 540, 1.18f),
        (101, 408, 545, 1.42f), (111, 402, 545, 1.45f), (122, 388, 560, 1.32f), (131, 355, 570, 1.42f), (143, 250, 578, 1.55f),
        (154, 125, 572, 1.5f), (159, 50, 554, 1.36f), (168, -140, 550, 1.34f),
    ]);

    public void Bake(Oven oven) => Gallop.Bake(oven.Film(2), i => $"horse{i + FirstNumber:D4}", Horse, Stardust, resolution: 0.7f);

    /// <summary>
    /// Climbs from 0 at frame 84 to 1 at 94, holds until 112 and is back at 0 by 120. The pose and
    /// the rays both follow it.
    /// </summary>
    static float Rearing(int frame) => Ease.Keys(frame, (84, 0), (94, 1), (112, 1), (120, 0));

    static void Horse(SKCanvas c, int frame) => new Steed(frame / StrideFrames + 0.7f, Rearing(frame)).Draw(c);

    static void Stardust(SKCanvas c, int frame)
    {
        c.Fill(Shapes.Oval(0, -115, 140, 150), Brush.Soft(Look.Night.Fade(0.85f), 24));
        c.Rays(10, -170, 190 * Rearing(frame) + 1, 14, Hue.Gold, frame / 8f);
        // Dust drifts to the right as it ages, while the horse runs left, so it trails behind and
        // fades out.
        foreach (var (age, dice) in Particles.Stream(14, frame / 9f, seed: 2))
        {
            var dust = Look.Rose.Mix(Hue.Violet, dice.Next()).Lighten(0.4f).Fade(0.6f * (1 - age));
            c.Disc(dice.Spread(55) + 90 * age, -8 - 22 * age * dice.Next(), 10 + 16 * age, Brush.Soft(dust, 4));
        }
        c.Glitter(new SKRect(-110, -270, 140, -10), frame / 10f, Look.Lamplight, 10, 12);
    }
}
