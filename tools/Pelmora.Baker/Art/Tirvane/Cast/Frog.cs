/*
 * Supplies the frog's colours, narrow waist, head, sash ends, coat details and fan to Figure,
 * whose Draw places the canvas and calls the overrides from back to front. The fan opens from the
 * right hand, which is painted over its base afterwards. Phase moves the lotus, the sash ends and
 * the fan.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Kwarin, the tumbling frog who sends moon moths up with a wave of her fan.</summary>
sealed class Frog() : Figure(Hue.Rgb(0x62D048), Hue.Rgb(0xF050A0), Hue.Rgb(0x7A3CD8), Hue.Rgb(0xFFD23C))
{
    protected override float Girth => 22;

    public override void Head(SKCanvas canvas, Mood mood, float phase, bool blinking = false)
    {
        var head = Shapes.Svg("M-44-8Q-50-40-25-40Q-10-40-7-25H7Q10-40 25-40Q50-40 44-8Q58 12 42 28Q28 39 0 39T-42 28Q-58 12-44-8Z");
        canvas.Inked(head, Skin);
        // The pale chin is wider than the face, so it is clipped to the outline.
        using (canvas.Inside(head))
            canvas.Patch("M-56 12Q0 30 56 12V44H-56Z", Hue.Ramp(0xF4FFC0, 0xC0E080));
        // Scaling about (0, -18) enlarges the eyes and also spreads them from 22 to about 25,
        // under the two bumps of the skull.
        using (canvas.At(0, -18, 1.15f))
            Eyes(canvas, 22, 0, Hue.Amber, mood, blinking);
        Cheeks(canvas, 37, 8);
        canvas.Pen("M-5 2v1M5 2v1");
        // A width of 46 stretches the shared mouth 2.3 times sideways.
        Mouth(canvas, 14, 46, mood);
        canvas.Icon("lotus", 0, -38, 34, new IconLook { Outline = Hue.Ink, OutlineWidth = 0.05f }, Motion.Rock(phase));
    }

    protected override void Behind(SKCanvas canvas, float phase)
    {
        Streamer(canvas, new SKPoint(-14, -10), new SKPoint(-44, 16), 6, Hue.Gold, phase);
        // The second ribbon is 0.3 of a turn away, so the pair cross and part instead of moving
        // together.
        Streamer(canvas, new SKPoint(-14, -10), new SKPoint(-46, -6), 5, Hue.Gold, phase + 0.3f);
    }

    protected override void Trimmings(SKCanvas canvas)
    {
        foreach (var y in (int[])[-34, -24])
            canvas.Pen($"M-7 {y}H7", 3, Hue.Gold);
        Sash(canvas, Hue.Gold, Hue.Violet);
        // Five beads make a collar that dips in the middle: -45 at the centre, -49.8 at the ends.
        for (var x = -16; x <= 16; x += 8)
            canvas.Inked(Shapes.Circle(x, -45 - Math.Abs(x) * 0.3f, 5.5f), Hue.White);
    }

    protected override void Prop(SKCanvas canvas, float phase)
    {
        for (var leaf = -2; leaf <= 2; leaf++)
        {
            // The angle is a multiple of leaf, so the middle leaf stays still while the outermost
            // swing between 32 and 44 degrees, opening and closing the fan.
            using var spread = canvas.At(0, 0, turn: leaf * (19 + 3 * Ease.Sin(phase)));
            // Leaves -2, 0 and 2 are turquoise and the odd ones white; the test also holds for
            // negatives, as -1 % 2 is -1.
            canvas.Inked("M0 0L-8-38Q0-46 8-38Z", leaf % 2 == 0 ? Hue.Rgb(0x50E0D8) : Hue.White);
        }
    }
}
