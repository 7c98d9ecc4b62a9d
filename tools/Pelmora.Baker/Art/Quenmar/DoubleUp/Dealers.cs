/*
 * Bakes each dealer at five prize stages, and the closing dance. For a row of Sets, Bake makes a
 * two-frame strip of stage 0, the second frame blinking, and then one picture for each of stages 1
 * to 4. Place puts the origin at the middle of the lower edge and clips, then hands over to the
 * set's portrait. The portraits draw the dealer first and the prize last, so that it stands in
 * front.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The double-up's three dealers, each with a prize that grows through five stages, and the dance that ends a fifth win.</summary>
sealed class Dealers : IRecipe
{
    const int Stages = 5;

    /// <summary>Draws a dealer about the middle of her picture's lower edge.</summary>
    delegate void Portrait(SKCanvas c, int stage, bool blink);

    /// <summary>
    /// The first stage is a strip of two frames <c>Pitch</c> apart, and a little larger than the others; <c>Inset</c> is how much further
    /// right and down on the screen the others are put.
    /// </summary>
    sealed record ArtSet(string Suffix, SKSizeI First, int Pitch, SKSizeI Later, SKPointI Inset, Portrait Draw);

    static readonly ArtSet[] Sets =
    [
        new("", new(265, 318), 266, new(229, 285), new(20, 17), AtTheCounter),
        new(" 1", new(161, 379), 162, new(132, 368), new(14, 6), Standing),
        new(" 2", new(412, 203), 412, new(382, 181), new(13, 12), OnTheCarpet),
    ];

    public void Bake(Oven oven)
    {
        var sheet = oven.Film(4);
        foreach (var set in Sets)
        {
            sheet.Picture($"sub_g1_00{set.Suffix}", set.Pitch + set.First.Width, set.First.Height, c =>
            {
                // Stage 0 is drawn at the later pictures' size, moved in by the inset, so the
                // dealer stays put on the screen when the picture changes. Inset plus later size
                // must fit in the first: 20 + 229 = 249 of 265.
                Place(c, set, set.Inset, 0, blink: false);
                Place(c, set, set.Inset + new SKSizeI(set.Pitch, 0), 0, blink: true);
            });
            // Index 0 is named 01 and shows stage 1, as stage 0 is in the strip above.
            sheet.Sequence(i => $"sub_g1_{i + 1:D2}{set.Suffix}", Stages - 1, set.Later.Width, set.Later.Height,
                (c, frame) => Place(c, set, default, frame.Index + 1, blink: false));
        }
        sheet.Sequence(i => $"dance_{i + 1:D2}", 49, 282, 440, Finale, 0.7f);
    }

    static void Place(SKCanvas c, ArtSet set, SKPointI corner, int stage, bool blink)
    {
        using var placed = c.At(corner.X + set.Later.Width / 2f, corner.Y + set.Later.Height);
        c.ClipRect(new SKRect(-set.Later.Width / 2f, -set.Later.Height, set.Later.Width / 2f, 0));
        set.Draw(c, stage, blink);
    }

    /// <summary>
    /// A blink overrides the stage. Otherwise stages 0 and 1 smile, 2 and 4 are delighted, and 3
    /// winks.
    /// </summary>
    static Mood MoodAt(int stage, bool blink) => blink || stage == 3 ? Mood.Winking : stage is 2 or 4 ? Mood.Delighted : Mood.Smiling;

    static void AtTheCounter(SKCanvas c, int stage, bool blink)
    {
        var stance = new Stance(stage < 3 ? Arm.Offering : Arm.Waving, stage < 2 ? Arm.OnHip : Arm.Waving) { Mood = MoodAt(stage, blink) };
        using (c.At(20, -116, 1.05f))
        {
            // Cuts the lady off at -116 + 70 x 1.05 = -42.5, just below the counter's upper edge
            // at -48, so the counter drawn next hides the cut.
            c.ClipRect(new SKRect(-200, -200, 200, 70));
            new Lady(Costume.Violet, stance with { Sway = blink ? 0.15f : 0, Time = blink ? 0.2f : 0 }).Draw(c);
        }
        var counter = new SKRect(-106, -48, 106, -1);
        c.Model(Shapes.Svg("M-92,-68 H92 L110,-46 H-110Z"), Hue.Ruby, 5);
        c.Inlay(counter, Brush.Down(Hue.Violet.InShade(), Look.Plum), Hue.Gold.Fade(0.3f), 23);
        c.MetalFrame(counter, 3, 6);
        c.Moulding(Shapes.Svg("M-109,-46 H109"), 8);
        // One star is lit for each stage reached: at stage 3 the first three are gold and the
        // other two dark.
        for (var star = 0; star < Stages; star++)
            c.Outlined(Shapes.Star(36 * star - 72, -22, 13), star < stage ? Hue.GoldRamp : Look.Night, Hue.Gold, 1);
        c.Prize(-42, -51, 0.72f, stage);
    }

    static void Standing(SKCanvas c, int stage, bool blink)
    {
        var stance = new Stance(Arm.AtHeart, stage < 2 ? Arm.OnHip : Arm.Overhead) { Mood = MoodAt(stage, blink), Time = blink ? 0.2f : 0 };
        using (c.At(0, -176, new Pose(ScaleX: 0.9f, ScaleY: 1.02f), 0))
            new Lady(Costume.Emerald, stance).Draw(c);
        c.Model(Shapes.Rounded(new SKRect(-63, -28, 63, -3), 12), Hue.Ruby, 5);
        c.Braid(Shapes.Svg("M-60,-10 Q0,-2 60,-10"), 2.5f);
        c.Prize(0, -18, 0.74f, stage);
    }

    static void OnTheCarpet(SKCanvas c, int stage, bool blink)
    {
        // Carpet and lady share one time, so they move together in the blinking frame.
        var time = blink ? 0.12f : 0;
        using (c.At(0, -42, 0.8f))
            new Carpet(440, time).Draw(c);
        var right = stage < 2 ? Arm.Resting : Arm.Waving;
        var stance = new Stance(Arm.Offering, right) { Seated = true, Time = time, Mood = MoodAt(stage, blink) };
        using (c.At(96, -68, 0.7f))
            new Lady(Costume.Ruby, stance).Draw(c);
        c.Prize(-62, -34, 0.96f, stage);
    }

    static void Finale(SKCanvas c, Frame frame)
    {
        const float Middle = 141, Floor = 416, Scale = 1.26f;
        c.Rays(Middle, 150, 140, 14, Look.Lamplight, frame.T * 4);
        c.Fill(Shapes.Oval(Middle, Floor, 125, 20), Brush.Outward(Hue.White, Hue.Gold.Fade(0.7f), Hue.Gold.Fade(0)));
        // The offset is multiplied by the scale because it is applied outside the scaling; her
        // ground level then meets Floor whatever Scale is.
        using (c.At(Middle, Floor - Lady.Ground * Scale, Scale))
            new Lady(Costume.Royal, Stance.Dancing(frame.T, beats: 4)).Draw(c);
        c.Glitter(new SKRect(20, 20, 262, 410), frame.T * 3, Look.Lamplight, 14, 16);
    }
}
