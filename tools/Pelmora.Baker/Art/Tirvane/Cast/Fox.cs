/*
 * Supplies the fox's colours, head, tail, robe details and crystal staff to Figure, whose Draw
 * places the canvas and calls each override in turn. The tail and scarf come from Behind, so the
 * legs and coat cover their roots, and the staff is drawn from the right hand. Ears, tail, scarf
 * and crystal glow are driven by the same phase and repeat together.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Tirvane, the fox who calls the storm with a crystal staff.</summary>
sealed class Fox() : Figure(Hue.Rgb(0xFFF2DC), Hue.Rgb(0x2A7CF0), Hue.Rgb(0xF4F0FF), Hue.Rgb(0xE8A020))
{
    /// <summary>
    /// Distance from the hand to the middle of the crystal. Prop places the glow and gem by it, so
    /// they move with it.
    /// </summary>
    public const float StaffLength = 96;

    static readonly SKColor Fur = Hue.Rgb(0xFF8C28);

    public override void Head(SKCanvas canvas, Mood mood, float phase, bool blinking = false)
    {
        canvas.BothSides(0, side =>
        {
            // The side term puts the two ears out of step, so they do not twitch as one.
            using var twitching = canvas.At(24, -24, turn: 5 * Ease.Sin(phase + side * 0.15f));
            canvas.Inked("M18 14Q30-18 20-46Q-4-34-16-8Z", Fur);
            canvas.Patch("M12 2Q20-16 15-33Q2-24-5-8Z", Hue.Ramp(0x6A2C30, 0xFFD8C8));
        });
        var head = Shapes.Svg("M0-38Q34-38 44-8L56 4L47 9L53 18Q30 40 0 40Q-30 40-53 18L-47 9L-56 4L-44-8Q-34-38 0-38Z");
        canvas.Inked(head, Fur);
        // Muzzle and headband run past the face on purpose; the clip cuts them to its outline.
        using (canvas.Inside(head))
        {
            canvas.Patch("M-58 12Q-24 4-10 17Q0 6 10 17Q24 4 58 12V44H-58Z", Brush.Down(Hue.White, Skin, Skin.Darken(0.14f)));
            // A dark stroke of 11 under a blue one of 7 leaves a border of 2 along both edges of
            // the headband.
            canvas.Pen("M-46-15Q0-31 46-15", 11, Hue.Rgb(0x14307C));
            canvas.Pen("M-46-15Q0-31 46-15", 7, Hue.Rgb(0x3C9CFF));
        }
        canvas.Inked("M3-37L-8-21H-1L-4-10L9-27H2L7-37Z", Hue.Gold);
        Eyes(canvas, 20, 2, Hue.Jade, mood, blinking);
        Cheeks(canvas, 33, 19);
        canvas.Patch("M-6 13Q0 10 6 13Q3 20 0 20T-6 13Z", Hue.Ink);
        Mouth(canvas, 23, 18, mood);
    }

    protected override void Behind(SKCanvas canvas, float phase)
    {
        var sway = Ease.Sin(phase);
        var spine = Curves.Bend(new(-8, 4), new(-70, 10 + sway * 6), new(-66 + sway * 12, -66));
        // Starting the hump at 0.08 gives the tail some width at its root, and the power of 0.7
        // fattens the thinner parts.
        var tail = spine.Ribbon(along => 21 * MathF.Pow(Ease.Hump(0.08f + along * 0.92f), 0.7f));
        canvas.Inked(tail, Fur);
        // A star centred on the tail's tip and clipped to the tail leaves a pale end with a jagged
        // edge.
        using (canvas.Inside(tail))
            canvas.Fill(Shapes.Star(spine(1).X, spine(1).Y, 42, 9, 0.75f), Skin);
        Streamer(canvas, new SKPoint(8, -50), new SKPoint(58, 8), 7, Hue.Ruby, phase);
    }

    protected override void Trimmings(SKCanvas canvas)
    {
        canvas.Pen("M14-52L-8-16M-14-52L0-30", 5, Hue.Gold);
        Sash(canvas, Hue.Ruby, Hue.Sky);
        // The collar goes on last to cover the upper ends of the gold lines.
        canvas.Inked("M-21-56H21Q20-42 0-40Q-20-42-21-56Z", Hue.Ruby);
    }

    protected override void Prop(SKCanvas canvas, float phase)
    {
        canvas.Moulding(Shapes.Svg("M0 58V-76"), 8);
        // The glow breathes between 24 and 36 and lies behind the holder and the gem.
        canvas.Glow(0, -StaffLength, 30 + 6 * Ease.Sin(phase), Hue.Sky);
        canvas.Moulding(Shapes.Svg("M-16-98Q-16-76 0-76T16-98"), 6);
        // A twelfth of a turn is half of one side of a hexagon, which swaps its corners and flats.
        canvas.Gem(0, -StaffLength, 13, Hue.Sky, sides: 6, turns: 1 / 12f);
    }
}
