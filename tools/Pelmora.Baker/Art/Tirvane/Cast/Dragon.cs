/*
 * Draws a dragon as overlapping body segments strung along a flight path, with the head at one
 * chosen moment of it. Draw asks Trail for the earlier moments that lie one segment apart, then
 * works from the tail tip to the head, so that nearer pieces overlap those behind. The path's
 * heading turns each piece, and its horizontal part decides which side the belly shows on.
 * Segment, with Claw, draws the body in that local space, while Head needs no path and works from
 * the origin.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>A long, wingless dragon whose body follows the way its head has flown.</summary>
sealed record Dragon(SKColor Scales, SKColor Belly, SKColor Mane)
{
    public static readonly Dragon Golden = new(Hue.Rgb(0xFFB81C), Hue.Rgb(0xFFF4C8), Hue.Rgb(0xF03C28));
    public static readonly Dragon Crimson = new(Hue.Rgb(0xE02434), Hue.Rgb(0xFFD878), Hue.Rgb(0xFFA820));

    /// <summary>
    /// 120 segments of 8 give a body 960 long at scale 1; Girth is the half-thickness where the
    /// body is fullest.
    /// </summary>
    const int Segments = 120;
    const float SegmentLength = 8, Girth = 34;

    /// <summary>Draws the dragon with its head a fraction of the way along its flight; <paramref name="gape"/> 1 is a full roar.</summary>
    public void Draw(SKCanvas canvas, Spine flight, float along, float scale, float phase, float gape)
    {
        var trail = Trail(flight, along, SegmentLength * scale);
        for (var i = Segments; i >= 0; i--)
        {
            var heading = flight.Heading(trail[i]);
            // The sideways wave repeats after 34 segments and travels with phase. Span fades it
            // out over the 14 segments nearest the head, so the head itself stays on the path.
            var at = flight.Beside(trail[i], 9 * scale * Ease.Sin(i / 34f - phase) * Ease.Span(i, 0, 14));
            using var placed = canvas.At(at.X, at.Y, scale, heading.Degrees());
            // The belly stays underneath: the body rolls over as it turns from one side to the other.
            var roll = Math.Clamp(heading.X * 3, -1, 1);
            if (i > 0)
            {
                Segment(canvas, i, roll, phase);
                continue;
            }
            // Flying left turns the canvas upside down, so the head is mirrored to keep its jaw
            // below. Segments get the same effect from the sign of roll.
            canvas.Scale(1, roll < 0 ? -1 : 1);
            Head(canvas, phase, gape);
        }
    }

    /// <summary>The head, about 200 long, facing right from the origin.</summary>
    public void Head(SKCanvas canvas, float phase, float gape)
    {
        // Seven tresses fan out to 72 degrees either side, the outer ones smaller (0.97 against
        // 1.15), each slightly out of step with its neighbour.
        for (var tress = -3; tress <= 3; tress++)
        {
            using var streaming = canvas.At(-14, -2, 1.15f - Math.Abs(tress) * 0.06f, tress * 24 + 6 * Ease.Sin(phase + tress * 0.15f));
            canvas.Inked("M0-16Q-46-26-84 0Q-60-2-52 6Q-30 20 0 16Z", Mane);
        }
        Antler(12, Belly.Darken(0.2f));
        // The mouth lining goes down before jaw, teeth and skull, which cover its edges. Its lower
        // front corner follows the jaw, from (84, 16) when shut to (74, 56) at a full roar.
        canvas.Patch($"M0 4L84 4L{84 - gape * 10} {16 + gape * 40}L0 24Z", Hue.Rgb(0x600C1C));
        // The jaw swings up to 30 degrees about a hinge at (0, 10). Beard and teeth come before
        // the jaw shape so that it hides their roots.
        using (canvas.At(0, 10, turn: gape * 30))
        {
            canvas.Inked("M30 14Q34 40 12 52Q44 48 56 16Z", Mane);
            for (var x = 34; x < 80; x += 13)
                canvas.Inked($"M{x} 6l6-13l5 13Z", Hue.White);
            canvas.Inked("M-20 0L84 4Q90 18 70 22Q20 32-20 20Z", Belly);
        }
        // Teeth stand at 26, 39, 52, 65 and 78; just the last passes 70 and becomes the longer
        // fang. The skull, drawn next, covers their roots.
        for (var x = 26; x < 86; x += 13)
            canvas.Inked($"M{x} 8l6 {(x > 70 ? 22 : 13)}l6 {(x > 70 ? -22 : -13)}Z", Hue.White);
        canvas.Inked("M-42-10Q-38-44-4-44Q20-44 32-27Q52-20 68-29Q96-38 99-10Q100 8 82 10L22 10Q4 12-2 26Q-44 34-42-10Z", Scales);
        canvas.Pen("M76-14q8-10 13 0M38-18q4 5 2 10M50-15q4 5 2 9M-22-8Q-28 12-10 16", 3, Cel.LineOf(Scales));
        canvas.Outlined(Shapes.Svg("M-6-26L28-17Q20-4 6-7Q-6-12-6-26Z"), Brush.Outward(Hue.White, Hue.Rgb(0xB8FF8C)), Hue.Ink, 2);
        canvas.Fill(Shapes.Oval(12, -15, 3.5f, 7), Hue.Ink);
        canvas.Inked("M34-18Q14-42-10-40L-28-50L-20-34L-30-32Q0-30 34-18Z", Mane);
        Antler(-8, Belly);
        foreach (var side in (int[])[-1, 1])
        {
            // The sway is multiplied by along, so a whisker stays fixed at the snout and moves
            // most at its tip.
            Spine whisker = along => new(84 - along * 120, -2 + side * 78 * Ease.Out(along) + 13 * along * Ease.Sin(along * 1.4f - phase));
            canvas.Outlined(whisker.Taper(2.6f, 0.6f), Belly, Cel.LineOf(Belly), 1.2f);
        }

        // x sets both the place and the tilt: 12 gives the darker far antler, drawn before the
        // skull, and -8 the near one, drawn after it.
        void Antler(float x, SKColor colour)
        {
            using var placed = canvas.At(x - 6, -38, turn: x);
            canvas.Inked("M6 0Q-4-16-18-24Q-14-40-20-52Q-24-38-30-31Q-56-46-78-72Q-66-34-12 2Z", colour);
        }
    }

    /// <summary>The earlier moments of the flight at which the head was one, two, ... segments back.</summary>
    static float[] Trail(Spine flight, float along, float spacing)
    {
        // How finely the flight is searched. A gap can exceed the wanted spacing by no more than
        // the distance flown in one step.
        const float Step = 0.0001f;
        var trail = new float[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            // Walks back until the straight distance from this point reaches the spacing. The
            // moments may fall below 0 when the head has just set out, so the flight has to be
            // defined, and keep moving, there too.
            trail[i] = along;
            for (var last = flight(along); SKPoint.Distance(last, flight(along)) < spacing;)
                along -= Step;
        }
        return trail;
    }

    /// <summary>
    /// The sign of roll picks the side for belly and claws, with the crest opposite; its size sets
    /// how much belly shows. A heading.X of 0.2 gives 0.6, and a third or more gives a full 1.
    /// </summary>
    void Segment(SKCanvas canvas, int index, float roll, float phase)
    {
        var back = index / (float)Segments;
        // The hump is entered at 0.27 so that the neck is already thick behind the head, and the
        // 0.2 keeps the tail tip from shrinking to nothing.
        var radius = Girth * (0.2f + 0.8f * Ease.Hump(0.27f + back * 0.73f));
        if (index == Segments)
            canvas.Inked("M4 0Q-24-34-78-26Q-52-16-48-10Q-76-10-100 4Q-66 6-50 12Q-58 22-74 30Q-24 34 4 0Z", Mane);
        if (index % 4 == 0)
            canvas.Inked($"M-18 {-roll * radius * 0.8f}L-26 {-roll * (radius + 22)}Q2 {-roll * (radius + 16)} 10 {-roll * radius * 0.8f}Z", Mane);
        // Claws go under the body fill, which hides where they join. Adding back puts the two
        // pairs 0.45 of a turn out of step.
        if (index is 22 or 76)
            Claw(canvas, roll, radius, phase + back);

        // Double-width edge lines come first; the fills of this and the following segments cover
        // their inner part and leave an outline without seams between segments.
        var line = Cel.LineOf(Scales);
        canvas.Line(-SegmentLength, -radius, SegmentLength, -radius, line, Cel.LineWidth * 2);
        canvas.Line(-SegmentLength, radius, SegmentLength, radius, line, Cel.LineWidth * 2);
        canvas.Fill(Shapes.Oval(SegmentLength, 0, SegmentLength * 2.4f, radius),
            Brush.Down(Scales.Darken(0.3f), Scales, Scales.Lighten(0.3f), Scales, Scales.Darken(0.3f)));
        if (index % 2 == 0)
        {
            // Scale rows shift by half a row on alternate even segments, like roof tiles: index 4
            // starts at -2 and has five rows, index 6 starts at -1.5 and has four.
            for (var row = -2f + index / 2 % 2 * 0.5f; row <= 2; row++)
                canvas.Pen($"M4 {(row - 0.45f) * radius * 0.38f}q-14 {radius * 0.17f} 0 {radius * 0.34f}", 1.6f, line.Fade(0.5f));
        }
        if (Math.Abs(roll) > 0.2f)
        {
            // The plate creeps in from the edge as the body rolls: at roll 0.4 it is centred at
            // 0.9 of the radius, at roll 1 at 0.75 and two and a half times as deep.
            var plate = Shapes.Around(SegmentLength / 2, Math.Sign(roll) * radius * (1 - 0.25f * Math.Abs(roll)), 20, radius * 0.5f * Math.Abs(roll));
            canvas.Fill(plate, Brush.Across(Belly.Darken(0.25f), Belly, Belly), 2);
        }
    }

    void Claw(SKCanvas canvas, float roll, float radius, float phase)
    {
        // The paw paddles between -2 and 30 along the body and crosses to the other side as roll
        // changes sign.
        var paw = new SKPoint(14 + 16 * Ease.Sin(phase), roll * (radius + 44));
        for (var talon = -1; talon <= 1; talon++)
        {
            using var spread = canvas.At(paw.X, paw.Y, turn: roll * 50 + talon * 42);
            canvas.Inked("M4-6Q22-8 30 4Q16 2 4 6Z", Hue.White);
        }
        canvas.Limb(default, paw, roll * 34, 19, Scales);
    }
}
