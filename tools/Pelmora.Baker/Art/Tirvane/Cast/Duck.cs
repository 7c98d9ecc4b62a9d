/*
 * Supplies the duck's colours, wide waist, head, tail, armour and trident to Figure, whose Draw
 * calls the overrides in its own order and places the canvas for each. The tail goes beneath legs
 * and coat, the breastplate on top of the coat, and the trident is drawn from the right hand
 * before the hands close over it. Head draws around its own centre, so it can also be used alone.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Brumo, the stout duck in armour whose trident splits the ground.</summary>
sealed class Duck() : Figure(Hue.Rgb(0xFFE468), Hue.Rgb(0xD8303C), Hue.Rgb(0x5A3450), Hue.Rgb(0xFF8C1C))
{
    /// <summary>
    /// Measured from the gripping hand. The middle prong ends at 116 and the outer two at 108, so
    /// this falls between them.
    /// </summary>
    public const float TridentLength = 112;

    /// <summary>
    /// Widens more than the coat: Figure also derives hips (15.75 either side) and shoulders (30
    /// either side) from it.
    /// </summary>
    protected override float Girth => 35;

    public override void Head(SKCanvas canvas, Mood mood, float phase, bool blinking = false)
    {
        // The plume is drawn first so that the skull and helmet cover its root.
        Streamer(canvas, new SKPoint(0, -54), new SKPoint(-44, 2), 8, Hue.Ruby, phase);
        canvas.Inked("M0-38Q40-38 44 2Q54 36 0 40Q-54 36-44 2Q-40-38 0-38Z", Skin);
        Eyes(canvas, 19, 0, Hue.Rgb(0x9A5A20), mood, blinking);
        Cheeks(canvas, 35, 17);
        // A calm bill is shut: the lower half ends at 35 and the throat has no height. Other moods
        // drop it to 46 and open a throat 11 deep either way.
        var gape = mood == Mood.Calm ? 0 : 11;
        canvas.Inked($"M-22 22Q0 14 22 22Q18 {35 + gape} 0 {35 + gape}T-22 22Z", Hue.Amber.Darken(0.1f));
        canvas.Fill(Shapes.Oval(0, 28, 15, gape), Hue.Rgb(0x7A1428));
        canvas.Inked("M-27 22Q-14 18-10 11Q0 6 10 11Q14 18 27 22Q22 29 0 29T-27 22Z", Hue.Amber);
        canvas.Pen("M-4 14v2M4 14v2");
        canvas.Inked("M-46-12Q-42-50 0-50T46-12Q0-26-46-12Z", Hue.Rgb(0xAEBCD8));
        canvas.Moulding(Shapes.Svg("M-46-12Q0-26 46-12M0-22V-56"), 8);
        canvas.Bead(0, -21, 7, Hue.Ruby);
    }

    protected override void Behind(SKCanvas canvas, float phase)
    {
        // Doubling phase wags the tail twice a turn, pivoting where it meets the body.
        using var wagging = canvas.At(-30, 2, turn: 10 * Ease.Sin(phase * 2));
        canvas.Inked("M4-14Q-16-12-26-28Q-28-16-23-12L-32-12Q-24 12 4 10Z", Skin);
    }

    protected override void Trimmings(SKCanvas canvas)
    {
        canvas.Inked("M-24-50H24Q30-24 0-16Q-30-24-24-50Z", Hue.Rgb(0xAEBCD8));
        // Five rivets follow the curve of the belly: the middle one sits at 4, the outermost at
        // 1.2.
        for (var x = -28; x <= 28; x += 14)
            canvas.Bead(x, 4 - Math.Abs(x) * 0.1f, 3, Hue.Gold);
        Sash(canvas, Hue.Rgb(0x5A3420), Hue.Amber);
    }

    protected override void Prop(SKCanvas canvas, float phase)
    {
        // The shaft runs from 56 below the hand to 66 above it, where the bead later hides the
        // joint with the fork.
        canvas.Limb(new SKPoint(0, 56), new SKPoint(0, -66), 0, 5, Hue.Rgb(0x8A5430));
        canvas.Moulding(Shapes.Svg("M-18-94Q-21-68 0-68T18-94M0-62V-100"), 8, Hue.SilverRamp);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-18, -92), (0, -100), (18, -92)])
            canvas.Inked($"M{x - 6} {y}l6-16l6 16Z", Hue.Rgb(0xDCE8FF));
        canvas.Bead(0, -66, 6, Hue.Amber);
    }
}
