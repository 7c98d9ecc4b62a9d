/*
 * Paints a galloping or rearing horse with a rider, from a stride phase and a rearing amount that
 * blends two poses. Draw sets up a canvas that pitches about the hip, and the rest is drawn in
 * that body frame. It goes from back to front: tail, far legs, then trunk, neck and near legs
 * merged into one shape, then head, saddlery and rider. HindLeg and Foreleg turn angles into a
 * limb and also return where the hoof goes. Only the neck and head share a further turn, the nod.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The white parade horse and its rider, facing left. The origin is on the ground under its belly.</summary>
/// <param name="stride">The gallop, one stride to a turn.</param>
/// <param name="rearing">From 0, galloping, to 1, up on its hind legs.</param>
sealed class Steed(float stride, float rearing)
{
    const float BackHeight = 100, RearingTurn = 47;

    static readonly SKColor Coat = Hue.Rgb(0xFDF6FF), Mane = Hue.Rgb(0xFFC53A), Tack = Hue.Rgb(0xD81B48);
    static readonly SKPoint Hip = new(44, 0), Shoulder = new(-44, 8), Withers = new(-42, -12);

    /// <summary>
    /// A positive turn lifts the forehand, since the horse faces left. Galloping rocks it between
    /// -6 and 6 degrees once a stride; rearing holds it between 44 and 50, at half that pace.
    /// </summary>
    float Pitch => float.Lerp(6 * Ease.Sin(stride), RearingTurn + 3 * Ease.Sin(stride / 2), rearing);

    public void Draw(SKCanvas c)
    {
        // Places the hip at its height above the ground, and the translation after it makes the
        // hip the pivot. The bounce of 5 fades out as rearing nears 1.
        using var body = c.At(Hip.X, -BackHeight + (1 - rearing) * 5 * Ease.Cos(stride + 0.2f) + 8 * rearing, turn: Pitch);
        c.Translate(-Hip.X, -Hip.Y);

        for (var hair = 0; hair < 5; hair++)
        {
            var tress = Cel.Tress(new SKPoint(62, -22), 66 - 3 * hair, 17, 32 + 11 * hair + 25 * rearing, stride + 0.09f * hair);
            c.Model(tress, Mane.Mix(Hue.Amber, 0.6f - 0.15f * hair), 2.5f, ink: 0.7f);
        }
        // The far legs are shaded and lie beneath the body. Their phases differ from those of the
        // near legs, so that the pairs do not move as one and hide each other.
        foreach (var far in (Leg[])[HindLeg(stride, -14), Foreleg(stride - 0.45f, 0.5f)])
        {
            c.Model(far.Shape, Coat.InShade(0.22f));
            Hoof(c, far);
        }

        Leg hind = HindLeg(stride - 0.13f, 10), fore = Foreleg(stride - 0.6f, 0);
        // Galloping, this ranges from 1 to 11 degrees about the withers; fully reared it is -6.
        // The neck path is transformed by it and the head is drawn under the same matrix, so both
        // must use this one value or they come apart.
        var nod = SKMatrix.CreateRotationDegrees(5 * Ease.Cos(stride) * (1 - rearing) - 12 * rearing + 6, Withers.X, Withers.Y);
        var neck = Shapes.Svg("M-16,-24 C-28,-62 -46,-96 -74,-98 L-79,-112 Q-86,-105 -85,-96 Q-94,-90 -98,-80 L-113,-53 "
            + "C-118,-44 -110,-35 -102,-39 C-97,-41 -95,-47 -90,-52 C-82,-52 -74,-58 -72,-67 C-67,-50 -72,-28 -64,0Z");
        neck.Transform(nod);
        var barrel = Shapes.Svg("M-40,-34 C-20,-24 5,-24 28,-32 C52,-40 72,-24 70,0 C68,18 52,26 34,21 C14,30 -14,36 -40,30 "
            + "C-62,26 -70,6 -64,-12Z");
        // Merging the parts gives a single contour with no ink across the joints; the two strokes
        // that follow put back a hint of thigh and shoulder.
        c.Model(Cel.Union([barrel, neck, hind.Shape, fore.Shape]), Coat, 6, ink: 1.2f);
        c.Stroke(Shapes.Svg("M27,-6 Q20,10 27,23 M-27,4 Q-26,18 -33,29"), Coat.InShade(0.35f), 1.3f);
        Hoof(c, hind);
        Hoof(c, fore);

        using (new SKAutoCanvasRestore(c))
        {
            c.Concat(nod);
            Head(c);
        }
        Saddlery(c);
        Rider(c);
    }

    sealed record Leg(SKPath Shape, SKPoint Foot, float Heading);

    /// <summary>The bones' angles are in degrees from straight down, positive towards the tail.</summary>
    Leg Foreleg(float phase, float pawing)
    {
        // The knee folds in the later part of the stride, from phase 0.4 on, while the leg swings
        // forward.
        var fold = 100 * Ease.Hump(Ease.Span(Ease.Wrap(phase), 0.4f, 1));
        var upper = float.Lerp(-12 - 40 * Ease.Cos(phase) - 0.3f * fold, -48 + 26 * Ease.Sin(stride / 2 + pawing), rearing);
        var lower = upper + float.Lerp(fold, 85 + 30 * Ease.Cos(stride / 2 + pawing), rearing);
        // The pastern follows the bend of the knee: with a bend of 100 degrees it turns 35 beyond
        // the lower leg, and with a straight knee it is 10 short of it.
        var pastern = lower + (lower - upper) * 0.45f - 10;
        var knee = Shoulder.Reach(46, upper);
        var fetlock = knee.Reach(30, lower);
        var foot = fetlock.Reach(8, pastern);
        var shape = Cel.Limb(
            (Shoulder, 16), (Shoulder.Reach(24, upper), 9.5f), (knee, 6), (knee.Reach(14, lower), 4), (fetlock, 5), (foot, 4.4f));
        return new Leg(shape, foot, pastern);
    }

    Leg HindLeg(float phase, float spread)
    {
        var fold = (1 - rearing) * Ease.Hump(Ease.Span(Ease.Wrap(phase), 0.45f, 1));
        // RearingTurn cancels the pitch of the body, leaving the thigh at -42 plus spread against
        // the ground: -32 for the near leg and -56 for the far one. Spread has no effect at a full
        // gallop.
        var thigh = float.Lerp(-14 - 32 * Ease.Cos(phase), RearingTurn - 42 + spread, rearing);
        var gaskin = thigh + 52 + 22 * fold + 16 * rearing;
        var cannon = thigh + 16 - 8 * Ease.Cos(phase) * (1 - rearing) - 22 * fold + 10 * rearing;
        var stifle = Hip.Reach(30, thigh);
        var hock = stifle.Reach(32, gaskin);
        var fetlock = hock.Reach(31, cannon);
        var pastern = cannon - 12 + 55 * fold;
        var foot = fetlock.Reach(8, pastern);
        var shape = Cel.Limb((Hip, 24), (stifle, 14), (hock, 6.4f), (hock.Reach(14, cannon), 4.2f), (fetlock, 5.2f), (foot, 4.5f));
        return new Leg(shape, foot, pastern);
    }

    static void Hoof(SKCanvas c, Leg leg)
    {
        using var placed = c.At(leg.Foot.X, leg.Foot.Y, turn: -leg.Heading);
        c.Gild(Shapes.Svg("M-5,0 H5 L5.5,9 H-8Z"), 1);
    }

    void Head(SKCanvas c)
    {
        // Runs from the withers up to the poll, so that higher locks overlap lower ones, in two
        // alternating shades.
        for (var hair = 8; hair >= 0; hair--)
        {
            var root = Shapes.Polar(-84, -34, 64, 0.02f + 0.026f * hair);
            var tress = Cel.Tress(root, 40 - hair, 14, 92 - 5 * hair, stride + 0.13f * hair);
            c.Model(tress, Mane.Mix(Hue.Amber, hair % 2 * 0.4f), 2, ink: 0.7f);
        }
        c.Model(Cel.Tress(new SKPoint(-85, -98), 30, 13, 165, stride, wave: 20), Tack, 2.5f, ink: 0.7f);
        c.Stroke(Shapes.Svg("M-80,-96 Q-84,-72 -98,-48 M-107,-63 L-95,-51 M-92,-90 L-81,-88"), Tack, 2.8f);
        c.Gild(Shapes.Circle(-82, -88, 3));
        c.Gild(Shapes.Circle(-98, -50, 2.6f));
        c.Fill(Shapes.Svg("M-97,-76 Q-94,-83 -88,-80 Q-90,-73 -97,-76Z"), Hue.Ink);
        c.Disc(-93.5f, -78.5f, 1, Hue.White);
        c.Fill(Shapes.Oval(-110, -49, 1.7f, 2.5f), Coat.InShade(0.75f));
        c.Stroke(Shapes.Svg("M-109,-39.5 L-102,-46"), Coat.InShade(0.7f), 1);
        c.Braid(Shapes.Svg("M-98,-50 Q-62,-30 -30,-52"), 1.2f);
    }

    void Saddlery(SKCanvas c)
    {
        c.Stroke(Shapes.Svg("M-26,-24 Q-44,0 -65,2"), Tack, 5);
        foreach (var (x, y) in ((float, float)[])[(-37, -11), (-48, -3), (-60, 2)])
        {
            c.Model(Cel.Tress(new SKPoint(x, y), 15, 6, 18, stride), Hue.Violet, 1, ink: 0.5f);
            c.Gild(Shapes.Circle(x, y, 3));
        }
        var cloth = Shapes.Svg("M-28,-31 Q2,-22 36,-35 Q44,-10 36,14 Q4,24 -24,16 Q-31,-8 -28,-31Z");
        c.Model(cloth, Hue.Rgb(0x6A28C8));
        c.Braid(cloth, 2.4f);
    }

    /// <summary>She rides side-saddle, and stays upright however the horse pitches.</summary>
    void Rider(SKCanvas c)
    {
        // Takes back 72 percent of the pitch and 4 degrees more: at a pitch of 47 she turns by
        // -37.8 and leans about 9 degrees with the horse.
        using var seat = c.At(0, -30, 0.56f, -0.72f * Pitch - 4);
        var wave = Arm.Waving.Towards(Arm.Overhead, 0.6f * Ease.Pulse(stride / 2));
        var stance = new Stance(new Arm(38, 78), wave) { Seated = true, Wind = 0.6f, Time = stride };
        new Lady(Costume.Ruby, stance with { Mood = rearing > 0.5f ? Mood.Winking : Mood.Smiling }).Draw(c);
    }
}
