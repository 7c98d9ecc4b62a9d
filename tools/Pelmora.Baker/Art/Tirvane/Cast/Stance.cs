namespace Pelmora.Baker.Art.Tirvane;

enum Mood { Calm, Fierce, Joyful }

/// <summary>
/// How a figure holds itself. It stands on the origin and is about 190 high; hands are placed from the hips, which sink by
/// <c>Squat</c>. <c>Lean</c> and <c>Prop</c>, the angle of what the right hand holds, are in degrees clockwise.
/// </summary>
sealed record Stance(SKPoint Left, SKPoint Right, SKPoint LeftFoot, SKPoint RightFoot, float Squat, float Lean, float Prop, Mood Mood)
{
    public static readonly Stance Easy = new(new(-38, -10), new(46, -24), new(-17, 0), new(17, 0), 0, 0, 6, Mood.Calm);
    public static readonly Stance Wave = Easy with { Left = new(-58, -66), Lean = 5, Mood = Mood.Joyful };
    public static readonly Stance Crouch = new(new(-44, -4), new(46, -12), new(-30, 0), new(30, 0), 20, 0, 30, Mood.Fierce);
    public static readonly Stance Leap = new(new(-56, -64), new(56, -70), new(-22, -16), new(14, 6), -4, -5, 14, Mood.Fierce);
    public static readonly Stance Tuck = new(new(-18, 0), new(18, 0), new(-13, -20), new(13, -20), 10, 0, 90, Mood.Joyful);
    public static readonly Stance Star = new(new(-68, -70), new(68, -70), new(-44, -2), new(44, -2), 0, 0, 30, Mood.Joyful);
    public static readonly Stance Surf = new(new(-66, -46), new(58, -22), new(-32, 0), new(28, 0), 12, 12, 55, Mood.Joyful);
    public static readonly Stance Guard = new(new(-54, -44), new(34, -24), new(-34, 0), new(32, 0), 10, -4, 0, Mood.Fierce);
    public static readonly Stance Summon = new(new(-60, -56), new(54, -92), new(-26, 0), new(26, 0), -2, -7, 2, Mood.Fierce);
    public static readonly Stance WindUp = new(new(-46, -36), new(58, -86), new(-30, 0), new(26, -20), 0, -16, -40, Mood.Fierce);
    public static readonly Stance Strike = new(new(-60, -56), new(48, -46), new(-40, 0), new(36, 0), 16, 20, 128, Mood.Fierce);
    public static readonly Stance Cheer = new(new(-58, -80), new(58, -80), new(-20, 0), new(30, -20), -2, -4, 16, Mood.Joyful);
    public static readonly Stance Ride = Easy with { Left = new(-42, -14), LeftFoot = new(-12, -8), RightFoot = new(-6, 2) };

    public Stance Towards(Stance other, float t) => new(
        Shapes.Between(Left, other.Left, t), Shapes.Between(Right, other.Right, t),
        Shapes.Between(LeftFoot, other.LeftFoot, t), Shapes.Between(RightFoot, other.RightFoot, t),
        float.Lerp(Squat, other.Squat, t), float.Lerp(Lean, other.Lean, t), float.Lerp(Prop, other.Prop, t), t < 0.5f ? Mood : other.Mood);

    /// <summary>The same stance, alive: it rises and falls once a turn of <paramref name="phase"/>.</summary>
    public Stance Breathing(float phase) => this with
    {
        Squat = Squat + 5 * Ease.Pulse(phase),
        Left = Left + new SKPoint(0, 4 * Ease.Sin(phase)),
        Right = Right + new SKPoint(0, 3 * Ease.Sin(phase)),
        Prop = Prop + 3 * Ease.Cos(phase),
    };
}

/// <summary>Where a figure's feet are on one frame of a show. It gets there from the last mark in an arc as high as <c>Jump</c>.</summary>
sealed record Mark(int Frame, float X, float Y, Stance Stance, float Scale = 1, float Turn = 0, float Jump = 0)
{
    public static Mark At(Mark[] marks, float frame)
    {
        var to = marks.FirstOrDefault(mark => mark.Frame >= frame, marks[^1]);
        var from = marks.LastOrDefault(mark => mark.Frame < frame, to);
        var t = from.Frame == to.Frame ? 1 : Ease.Span(frame, from.Frame, to.Frame);
        var travel = float.Lerp(t, Ease.InOut(t), 0.4f);
        return new Mark((int)frame, float.Lerp(from.X, to.X, travel), float.Lerp(from.Y, to.Y, travel) - to.Jump * Ease.Hump(t),
            from.Stance.Towards(to.Stance, Ease.InOut(t)), float.Lerp(from.Scale, to.Scale, travel), float.Lerp(from.Turn, to.Turn, travel));
    }
}
