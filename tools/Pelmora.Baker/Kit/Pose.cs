namespace Pelmora.Baker.Kit;

/// <summary>A displacement from rest. Offsets are fractions of the thing's size; poses add up with <c>+</c>.</summary>
/// <remarks><c>Turn</c> is in degrees, clockwise; <c>Flash</c> whitens an icon.</remarks>
readonly record struct Pose(float X = 0, float Y = 0, float ScaleX = 1, float ScaleY = 1, float Turn = 0, float Flash = 0)
{
    public static Pose Rest => new(X: 0);

    public static Pose operator +(Pose a, Pose b) =>
        new(a.X + b.X, a.Y + b.Y, a.ScaleX * b.ScaleX, a.ScaleY * b.ScaleY, a.Turn + b.Turn, Math.Max(a.Flash, b.Flash));

    public static Pose Scaled(float scale) => new(ScaleX: scale, ScaleY: scale);
}

/// <summary>Motions for an icon. Each repeats as its time runs from 0 to 1, except <see cref="Pop"/> and <see cref="Dash"/>.</summary>
static class Motion
{
    public static Pose Bob(float t, float height = 0.05f) => new(Y: -height * Ease.Sin(t));

    public static Pose Rock(float t, float degrees = 10) => new(Turn: degrees * Ease.Sin(t));

    public static Pose Throb(float t, float amount = 0.12f) => Pose.Scaled(1 + amount * Ease.Pulse(t));

    /// <summary>Squashes and stretches with the feet kept on the ground.</summary>
    public static Pose Squash(float t, float amount = 0.12f)
    {
        var squash = amount * Ease.Cos(t);
        return new Pose(Y: squash / 2, ScaleX: 1 + squash, ScaleY: 1 - squash);
    }

    public static Pose Hop(float t, float height = 0.2f) => new Pose(Y: -height * Ease.Hump(Ease.Wrap(t))) + Squash(t, 0.08f);

    public static Pose Spin(float t) => new(Turn: 360 * t);

    /// <summary>Turns about the upright axis, like a coin.</summary>
    public static Pose Flip(float t) => new(ScaleX: MathF.CopySign(Math.Max(0.06f, Math.Abs(Ease.Cos(t))), Ease.Cos(t)));

    public static Pose Shake(float t, float amount = 0.03f) => new(amount * Ease.Sin(t * 5), amount * Ease.Cos(t * 7));

    public static Pose Flash(float t, float strength = 0.7f) => new(Flash: strength * Ease.Pulse(t));

    /// <summary>Grows from nothing and overshoots.</summary>
    public static Pose Pop(float t) => Pose.Scaled(Math.Max(0.001f, Ease.Back(t)));

    /// <summary>Rushes in from one side, lingers, and leaves by the other; a negative distance runs leftwards.</summary>
    public static Pose Dash(float t, float distance = 3)
    {
        var along = 2 * Ease.Clamp(t) - 1;
        var stretch = 0.25f * along * along;
        return new Pose(X: distance * along * along * along, ScaleX: 1 + stretch, ScaleY: 1 - stretch / 2);
    }
}
