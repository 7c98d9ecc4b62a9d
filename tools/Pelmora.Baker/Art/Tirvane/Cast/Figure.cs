/*
 * Assembles a character from a Mark: legs, coat, arms and hands are drawn here, while subclasses
 * supply head, tail, trimmings and prop. Draw sets up nested spaces, first the whole figure
 * turning about its middle, then the torso leaning about the hips, then head and prop on their own
 * pivots, and paints from back to front. PropTip repeats the same transforms as arithmetic, so a
 * change to one has to be made in the other. The protected helpers draw features that the
 * subclasses share.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>A jointed character. Each kind draws its own head, coat and prop; the stance puts them together.</summary>
abstract class Figure(SKColor skin, SKColor coat, SKColor trousers, SKColor boots)
{
    /// <summary>
    /// HipHeight is measured up from the feet, NeckHeight from the hips and HeadHeight from the
    /// neck. TurningHeight, again from the feet, is the centre of somersaults.
    /// </summary>
    const float HipHeight = 42, NeckHeight = 54, HeadHeight = 34, TurningHeight = 84;

    /// <summary>Half the width of the waist.</summary>
    protected virtual float Girth => 25;

    protected SKColor Skin => skin;

    /// <summary>Where the tip of the prop is on the screen.</summary>
    public static SKPoint PropTip(Mark mark, float length)
    {
        // Takes the mark that Draw gets, breathing included, or the tip will drift from the drawn
        // prop. With no lean, turn or squat at scale 1, a hand at (46, -24) and an upright prop of
        // 96 give a tip 120 above the hips and 162 above the feet.
        var stance = mark.Stance;
        var tip = Shapes.Polar(stance.Right.X, stance.Right.Y, length, stance.Prop / 360);
        var fromCentre = SKMatrix.CreateRotationDegrees(stance.Lean).MapPoint(tip) + new SKPoint(0, stance.Squat - HipHeight + TurningHeight);
        var turned = SKMatrix.CreateRotationDegrees(mark.Turn).MapPoint(fromCentre);
        return new SKPoint(mark.X + turned.X * mark.Scale, mark.Y + (turned.Y - TurningHeight) * mark.Scale);
    }

    /// <summary>Draws the figure; tails, ears and scarves sway once a turn of <paramref name="phase"/>.</summary>
    public void Draw(SKCanvas canvas, Mark mark, float phase, bool blinking = false)
    {
        // Moves to the turning centre, rotates, then steps back down, so that Turn spins the
        // figure about its middle and not its feet.
        using var placed = canvas.At(mark.X, mark.Y - TurningHeight * mark.Scale, mark.Scale, mark.Turn);
        canvas.Translate(0, TurningHeight);
        var stance = mark.Stance;
        var hips = stance.Squat - HipHeight;
        // The tail leans with the torso, but that lean is undone before the legs, since the feet
        // are placed in upright space.
        using (canvas.At(0, hips, turn: stance.Lean))
            Behind(canvas, phase);
        Leg(canvas, new SKPoint(-Girth * 0.45f, hips), stance.LeftFoot, -1, stance.Squat);
        Leg(canvas, new SKPoint(Girth * 0.45f, hips), stance.RightFoot, 1, stance.Squat);

        // Stays in force to the end of the method, so hands and prop angle are relative to the
        // leaning torso.
        using var leaning = canvas.At(0, hips, turn: stance.Lean);
        canvas.Inked($"M-17 {-NeckHeight - 2}H17Q{Girth + 6}-34 {Girth}-10L{Girth + 6} 12Q0 22 {-Girth - 6} 12L{-Girth}-10Q{-Girth - 6}-34-17 {-NeckHeight - 2}Z", coat);
        Trimmings(canvas);
        canvas.Limb(new SKPoint(-Girth + 5, -44), stance.Left, 9, 15, coat);
        canvas.Limb(new SKPoint(Girth - 5, -44), stance.Right, -9, 15, coat);
        // The head takes back 30 percent of the lean: at a lean of 20 it ends 14 from upright. It
        // pivots on the neck, then moves up because Head draws around its own centre.
        using (canvas.At(0, -NeckHeight, turn: 3 * Ease.Sin(phase) - stance.Lean * 0.3f))
        {
            canvas.Translate(0, -HeadHeight);
            Head(canvas, stance.Mood, phase, blinking);
        }
        using (canvas.At(stance.Right.X, stance.Right.Y, turn: stance.Prop))
            Prop(canvas, phase);
        // Hands come last so that they close over the prop's handle.
        foreach (var hand in (SKPoint[])[stance.Left, stance.Right])
            canvas.Inked(Shapes.Circle(hand.X, hand.Y, 8.5f), skin);
    }

    /// <summary>The head, about 100 wide, around the origin.</summary>
    public abstract void Head(SKCanvas canvas, Mood mood, float phase, bool blinking = false);

    /// <summary>A tail or a cloak, from the hips.</summary>
    protected abstract void Behind(SKCanvas canvas, float phase);

    /// <summary>What is sewn onto the coat, from the hips.</summary>
    protected abstract void Trimmings(SKCanvas canvas);

    /// <summary>What the right hand holds, pointing up.</summary>
    protected abstract void Prop(SKCanvas canvas, float phase);

    protected void Sash(SKCanvas canvas, SKColor cloth, SKColor jewel)
    {
        // Follows the curve of the coat's hem, a little above it.
        canvas.Pen($"M{-Girth - 4} 10Q0 19 {Girth + 4} 10", 4, Hue.Gold);
        canvas.Inked(Shapes.Rounded(new SKRect(-Girth, -15, Girth, -6), 3), cloth);
        canvas.Gem(0, -10, 8, jewel, sides: 6);
    }

    protected static void Eyes(SKCanvas canvas, float apart, float y, SKColor iris, Mood mood, bool blinking) => canvas.BothSides(0, side =>
    {
        using var placed = canvas.At(apart, y);
        // Joyful eyes are arcs whether or not the figure blinks, so a blink shows just in the
        // other moods.
        if (blinking || mood == Mood.Joyful)
        {
            canvas.Pen(mood == Mood.Joyful ? "M-8 3Q0-10 8 3" : "M-8 1Q0 6 8 1", 3.4f);
            return;
        }
        var eye = Shapes.Svg(mood == Mood.Fierce ? "M-10-3L10-10Q13 11 0 11Q-10 11-10-3Z" : "M0-12Q10-12 10 0T0 12T-10 0T0-12Z");
        canvas.Outlined(eye, Hue.White, Hue.Ink, 1.6f);
        using (canvas.Inside(eye))
        {
            canvas.Fill(Shapes.Oval(-1.5f, 1, 7.5f, 10), Brush.Down(iris.Darken(0.7f), iris, iris.Lighten(0.4f)));
            canvas.Fill(Shapes.Oval(-1.5f, 0.5f, 4, 5.5f), Hue.Ink);
            // One half is drawn mirrored, so side cancels the mirroring and the highlight falls on
            // the same side of both pupils, as from one light.
            canvas.Disc(-1.5f - side * 2.5f, -3, 3, Hue.White);
        }
        canvas.Pen(mood == Mood.Fierce ? "M-12-4L13-13" : "M-9-7Q1-17 11-6", 3.2f);
    });

    protected static void Mouth(SKCanvas canvas, float y, float width, Mood mood)
    {
        // The mouth paths are about 20 wide; stretching them sideways alone sets the width without
        // deepening the mouth.
        using var placed = canvas.At(0, y, new Pose(ScaleX: width / 20), 0);
        if (mood == Mood.Calm)
        {
            canvas.Pen("M-10 0Q0 9 10 0");
            return;
        }
        var mouth = Shapes.Svg(mood == Mood.Joyful ? "M-10-1Q0 2 10-1Q8 13 0 13T-10-1Z" : "M-9 1Q0-2 9 1Q9 10 0 10T-9 1Z");
        canvas.Outlined(mouth, Hue.Rgb(0x7A1428), Hue.Ink, 1.2f);
        using var inside = canvas.Inside(mouth);
        // The tongue reaches below the lip and relies on the clip to trim it.
        canvas.Fill(Shapes.Oval(0, 12, 7, 6), Hue.Rgb(0xFF7C90));
    }

    protected static void Cheeks(SKCanvas canvas, float apart, float y) =>
        canvas.BothSides(0, _ => canvas.Fill(Shapes.Oval(apart, y, 8, 5), Brush.Soft(Hue.Rgb(0xFF5C7C).Fade(0.55f), 2)));

    /// <summary>A length of cloth that streams from a point.</summary>
    protected static void Streamer(SKCanvas canvas, SKPoint from, SKPoint reach, float width, SKColor colour, float phase)
    {
        // The ripple grows with along, so the cloth stays pinned at its start while the far end
        // waves.
        Spine cloth = along => from + new SKPoint(reach.X * along, reach.Y * along + 9 * along * Ease.Sin(along * 1.2f - phase));
        canvas.Inked(cloth.Taper(width * 0.6f, width), colour);
    }

    void Leg(SKCanvas canvas, SKPoint hip, SKPoint foot, int side, float squat)
    {
        // The limb stops at the ankle, 11 above the sole. Its bend has opposite signs for the two
        // legs and grows with the squat, which takes up the slack as the hips sink.
        canvas.Limb(hip, foot - new SKPoint(0, 11), -side * (3 + squat), 17, trousers);
        // Mirrors the boot so that the toes point outwards on both feet.
        using var placed = canvas.At(foot.X, foot.Y, new Pose(ScaleX: side), 0);
        canvas.Inked("M-9-14Q0-18 8-14Q10-9 17-8Q22-2 17 0H-8Q-12-6-9-14Z", boots);
    }
}
