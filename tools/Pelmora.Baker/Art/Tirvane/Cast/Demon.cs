/*
 * Paints the demon as one still and four more frames of a laugh. Draw turns the phase into an
 * amount of laughter, and that one number opens the jaw, narrows the eyes, lifts the head, chest
 * and hands, and spreads the fingers. It works from back to front, from glow and fire through
 * body, arms and head to the clouds at the foot. Head is public and draws around the origin, so a
 * caller can place, scale or turn it.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The horned giant who rises behind the reels and looms over the coin field, where he stops with his top 100 rows off screen.</summary>
sealed class Demon : IRecipe
{
    const int Width = 626, Height = 820;

    static readonly SKColor Hide = Hue.Rgb(0x6A3CB8), Horn = Hue.Rgb(0xF0D8A0), Armour = Hue.Rgb(0x342C50);
    static readonly SKColor[] Witchfire = Hue.Ramp(0xE8FFF4, 0x78F0E0, 0x3C78F0, 0x4A20A8);

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        sprites.Picture("evil", Width, Height, canvas => Draw(canvas, 0), resolution: 0.75f);
        // The still is phase 0 and these frames are 0.2, 0.4, 0.6 and 0.8, so the five together
        // divide a cycle evenly.
        sprites.Sequence(i => $"evil_{i:000}", 4, Width, Height, (canvas, frame) => Draw(canvas, (frame.Index + 1) / 5f), resolution: 0.75f);
    }

    /// <summary>The head, about 340 wide with its horns, around the origin.</summary>
    public static void Head(SKCanvas canvas, float laughter)
    {
        canvas.Inked(Shapes.Star(0, 0, 150, 15, 0.76f), Hue.Rgb(0xD8283C));
        canvas.BothSides(0, _ =>
        {
            // The horns and ears come before the skull, which covers their roots.
            var horn = Curves.Bend(new(48, -62), new(190, -74), new(142, -196));
            canvas.Inked(horn.Taper(30, 1), Horn);
            // The rings shorten towards the tip, as the horn does: the half length is 28 * (1 -
            // ring), or 22.4 at the first.
            for (var ring = 0.2f; ring < 0.8f; ring += 0.12f)
                canvas.Stroke(Shapes.Polyline([horn.Beside(ring, 28 * (1 - ring)), horn.Beside(ring, -28 * (1 - ring))]), Horn.Darken(0.4f), 2.5f);
            canvas.Inked("M80-20L142-42Q130 14 84 28Z", Hide);
            canvas.Moulding(Shapes.Circle(108, 34, 15), 7);
        });
        // Up to 30 units of drop, added to the chin, lower lip, tongue and tusks alike so that
        // they move as one. A new part of the lower face needs it too, while the upper teeth leave
        // it out.
        var jaw = laughter * 30;
        canvas.Inked($"M0-96Q84-96 92-14Q108 44 70 {84 + jaw}Q40 {116 + jaw} 0 {120 + jaw}Q-40 {116 + jaw}-70 {84 + jaw}Q-108 44-92-14Q-84-96 0-96Z", Hide);
        var mouth = Shapes.Svg($"M-70 34Q0 62 70 34Q56 {88 + jaw} 0 {90 + jaw}Q-56 {88 + jaw}-70 34Z");
        canvas.Outlined(mouth, Hue.Ramp(0x280414, 0x8C1428), Hue.Ink, 3);
        using (canvas.Inside(mouth))
        {
            canvas.Inked(Shapes.Oval(0, 96 + jaw, 36, 22), Hue.Coral);
            // Teeth 18 wide set 17 apart, so they overlap slightly. The point gets shallower away
            // from the middle, from 13.75 at x = -9 to 1 at x = -60, and the clip trims the row to
            // the mouth.
            for (var x = -60; x < 60; x += 17)
                canvas.Inked($"M{x} 30v26l9 {14 - Math.Abs(x + 8) * 0.25f}l9 {Math.Abs(x + 8) * 0.25f - 14}v-26Z", Hue.White);
        }
        canvas.BothSides(0, _ =>
        {
            canvas.Inked($"M34 {86 + jaw}Q48 {62 + jaw} 48 {36 + jaw}Q68 {56 + jaw} 54 {78 + jaw}Z", Horn);
            canvas.Glow(44, -14, 62, Hue.Gold.Fade(0.7f + laughter * 0.3f));
            // Laughter raises the lower lid, from 4 to -4 at its deepest point value, which
            // narrows the eye.
            canvas.Outlined(Shapes.Svg($"M16-8L74-36Q76 {2 - laughter * 12} 44 {4 - laughter * 8}Q26 2 16-8Z"), Hue.FireRamp[..^1], Hue.Ink, 3);
            canvas.Fill(Shapes.Oval(44, -13, 4, 10), Hue.Ink);
            canvas.Inked("M8-10Q30-48 94-62L80-48L92-44Q44-30 8-10Z", Armour);
            canvas.Pen("M8 24q12 8 18-4M70 22q10 6 8 20", 3.5f, Cel.LineOf(Hide));
        });
        canvas.Gem(0, -62, 17, Hue.Ruby, sides: 4, turns: 0.125f);
    }

    static void Draw(SKCanvas canvas, float phase)
    {
        var laughter = Ease.Pulse(phase);
        // Puts x = 0 on the centre line, the axis that the mirrored parts use.
        canvas.Translate(Width / 2f, 0);
        canvas.Glow(0, 400, 310, Hue.Rgb(0x280848));
        canvas.Fire(0, 700, 560, 520, phase, seed: 3, Witchfire);
        canvas.Inked("M-150 400H150Q150 600 60 720Q10 760 30 806Q-60 770-90 690Q-150 580-150 400Z", Armour);
        using (canvas.At(0, -8 * laughter))
        {
            canvas.BothSides(0, _ => Arm(canvas, laughter));
            canvas.Moulding(Shapes.Svg("M-120 470Q0 580 120 470M-118 590Q0 640 118 590"), 16);
            canvas.Gem(0, 530, 32, Hue.Ruby);
        }
        // The head rises 14 at full laughter against 8 for the chest and arms, so it moves apart
        // from the body instead of riding on it.
        using (canvas.At(0, 326 - 14 * laughter, turn: 4 * Ease.Sin(phase)))
            Head(canvas, laughter);
        // Three clouds, the middle one 40 lower than the others, hide the ragged end of the body.
        // The last value gives each its own seed.
        for (var puff = -1; puff <= 1; puff++)
            canvas.Cloud(puff * 130, 760 - Math.Abs(puff) * 40, 290, Hue.Rgb(0x7C58C0), Hue.Rgb(0x20103C), puff + 5);
    }

    static void Arm(SKCanvas canvas, float laughter)
    {
        var hand = new SKPoint(244, 430 - 24 * laughter);
        canvas.Limb(new SKPoint(150, 470), hand, 150, 62, Hide);
        canvas.Inked("M130 404L176 350L176 416Z", Horn);
        canvas.Inked("M84 420Q160 380 204 470Q150 510 96 486Z", Armour.Lighten(0.15f));
        canvas.Moulding(Shapes.Svg("M204 470Q150 510 96 486"), 10);
        // Four fingers, turned by -44, -20, 4 and 28 at rest and by -54, -25, 4 and 33 at full
        // laughter.
        for (var finger = -2; finger <= 1; finger++)
        {
            // Undone at the end of each pass, so the turns do not add up.
            using var spread = canvas.At(hand.X, hand.Y, turn: finger * (24 + 5 * laughter) + 4);
            // The claw comes before the finger, which covers its base; the palm, drawn after the
            // loop, covers the roots of the fingers.
            canvas.Inked("M-8-58Q-6-82-16-96Q10-84 9-58Z", Horn);
            canvas.Limb(default, new SKPoint(0, -56), 6, 18, Hide);
        }
        canvas.Inked(Shapes.Circle(hand.X, hand.Y, 33), Hide);
    }
}
