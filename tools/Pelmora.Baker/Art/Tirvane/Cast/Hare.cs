/*
 * Supplies the hare's colours, head, cloak, gown details and star wand to Figure, whose Draw
 * places the canvas and calls the overrides from back to front. The cloak streams to the right,
 * which is behind her on Steed's left-facing horse. Phase drives ears, cloak and wand together.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Velleth, the hare enchantress, who is never seen off her horse.</summary>
sealed class Hare() : Figure(Hue.Rgb(0xFFF0F4), Hue.Rgb(0x8A40E8), Hue.Rgb(0x40248C), Hue.Rgb(0xFFC83C))
{
    public override void Head(SKCanvas canvas, Mood mood, float phase, bool blinking = false)
    {
        canvas.BothSides(0, side =>
        {
            // Ears hang outwards between 9 and 23 degrees, slightly out of step with each other,
            // and the skull covers their roots.
            using var flopping = canvas.At(17, -26, turn: 16 + 7 * Ease.Sin(phase + side * 0.2f));
            canvas.Inked("M-8 0Q-22-46 0-64Q22-46 8 0Z", Skin);
            canvas.Patch("M-3-6Q-11-40 0-52Q11-40 3-6Z", Hue.Rgb(0xFF9CBC));
        });
        canvas.Inked("M0-36Q38-36 42 2Q52 38 0 39Q-52 38-42 2Q-38-36 0-36Z", Skin);
        canvas.Moulding(Shapes.Svg("M-36-20Q0-32 36-20"), 6);
        // An eighth of a turn is half of one side of a square, which swaps its corners and flats.
        canvas.Gem(0, -27, 9, Hue.Violet, sides: 4, turns: 0.125f);
        Eyes(canvas, 19, 3, Hue.Violet, mood, blinking);
        Cheeks(canvas, 31, 20);
        canvas.Patch("M-4 15H4L0 20Z", Hue.Rgb(0xE8507C));
        Mouth(canvas, 23, 14, mood);
    }

    protected override void Behind(SKCanvas canvas, float phase)
    {
        // Sine and cosine put the cloak's two outer corners a quarter turn apart, so a ripple runs
        // down its edge; moving them together would only flap it.
        float flare = 8 * Ease.Sin(phase), lag = 8 * Ease.Cos(phase);
        canvas.Inked($"M-16-54H16Q50-50 84 {flare - 30}Q70-10 76 {lag + 8}Q30 22-20 8Z", Hue.Rgb(0x34249C));
        // Takes half of the upper corner's movement, to ride on the cloth between the corners.
        canvas.Twinkle(56, -14 + flare / 2, 9, Hue.Gold);
    }

    protected override void Trimmings(SKCanvas canvas)
    {
        canvas.Pen("M-15-52L0-30L15-52M0-30V14", 4, Hue.Gold);
        Sash(canvas, Hue.Rgb(0x28C8C0), Hue.Ruby);
    }

    protected override void Prop(SKCanvas canvas, float phase)
    {
        canvas.Moulding(Shapes.Svg("M0 16V-52"), 6, Hue.SilverRamp);
        canvas.Glow(0, -62, 32, Hue.Rgb(0xFF8CF0));
        // The star rocks by 0.03 of a turn, about 11 degrees, each way.
        canvas.Inked(Shapes.Star(0, -62, 17, turns: 0.03f * Ease.Sin(phase)), Hue.Gold);
    }
}
