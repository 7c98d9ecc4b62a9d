/*
 * Poses and paints a whole figure from a costume and a stance. Draw works in three passes: scarf
 * and hair behind, then the skirt, then bodice, head and arms in front. The first and last pass
 * run inside Torso, which leans the upper body, while the skirt is drawn upright and gets the
 * swing of the hips as a number instead. Arm angles are turned into points by Reach, starting from
 * a single shoulder on the positive x side, and the left arm is the mirror image.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>
/// A lady of the palace: dancer, dealer, rider and queen. The origin is between her hips; her tiara reaches up to -158,
/// and her feet stand at <see cref="Ground"/>.
/// </summary>
sealed class Lady(Costume costume, Stance stance)
{
    public const float Ground = 150;

    const float UpperArm = 40, Forearm = 37;

    static readonly SKPoint Shoulder = new(21, -69), Waist = new(0, -22);

    /// <summary>
    /// At full sway the hips are 8 units off centre; the torso and the skirt both work from this
    /// value, which keeps them together.
    /// </summary>
    float Hips => 8 * stance.Sway;

    public void Draw(SKCanvas c)
    {
        using (Torso(c))
        {
            if (stance.Scarf)
                Scarf(c);
            Hair(c);
        }
        new Skirt(costume, stance, Hips).Draw(c);
        using (Torso(c))
        {
            Bodice(c);
            using (c.At(0, -86, 1.08f, 9 * stance.Sway))
            using (c.At(0, -23))
                Face.Draw(c, costume, stance.Mood);
            c.BothSides(0, side => Sleeve(c, side < 0 ? stance.Left : stance.Right));
        }
    }

    /// <summary>
    /// Gives the wrist as if the arm were the right one; whoever draws without mirroring must
    /// negate X for the left. Offering (22, 112) goes from the shoulder (21, -69) to an elbow near
    /// (36, -32) and a wrist near (70, -46).
    /// </summary>
    static SKPoint Wrist(Arm arm) => Shoulder.Reach(UpperArm, arm.Upper).Reach(Forearm, arm.Fore);

    /// <summary>The upper body leans back over the swinging hips, so that she keeps her balance.</summary>
    SKAutoCanvasRestore Torso(SKCanvas c)
    {
        // Moves the waist to its swung place, turns there, and then shifts back, so that the waist
        // is the pivot and callers keep using the lady's own coordinates. The caller must dispose
        // the scope to end the lean.
        var scope = c.At(Waist.X + Hips * 0.6f, Waist.Y, turn: -5 * stance.Sway);
        c.Translate(-Waist.X, -Waist.Y);
        return scope;
    }

    void Hair(SKCanvas c)
    {
        var stream = 45 * stance.Wind;
        c.BothSides(0, side =>
        {
            // The wind is multiplied by side because mirroring reverses angles; otherwise the two
            // veils would blow apart. With a Wind of 1 the angles are 58 and -32, and the mirrored
            // -32 also points right.
            var veil = Cel.Tress(new SKPoint(12, -134), 135, 46, 13 + side * stream, stance.Time + 0.2f * side, wave: 14);
            c.Outlined(veil, Brush.Down(costume.Sash.Fade(0.9f), costume.Sash.Lighten(0.4f).Fade(0.55f)), Hue.Gold.Fade(0.7f), 0.6f);
        });
        foreach (var x in (float[])[-15, 15, 0])
            c.Model(Cel.Tress(new SKPoint(x, -128), 104, 29, x * 0.4f + stream * 0.7f, stance.Time + x / 70, wave: 14), costume.Hair, 3);
    }

    void Scarf(SKCanvas c)
    {
        SKPoint left = Wrist(stance.Left), right = Wrist(stance.Right);
        // The drape is one shape across both hands and is not mirrored, so the left wrist has to
        // be brought over to its real side here.
        left.X = -left.X;
        var colour = costume.Sleeves.Mix(costume.Sash, 0.45f);
        var drift = 40 * stance.Wind;
        var drape = Shapes.Build(path =>
        {
            path.MoveTo(left);
            path.CubicTo(-70 + drift, 20, 70 + drift, 20, right.X, right.Y);
            path.CubicTo(92 + drift, 75, -92 + drift, 75, left.X, left.Y);
        });
        c.Outlined(drape, Brush.Across(colour.Fade(0.8f), colour.Lighten(0.6f).Fade(0.5f), colour.Fade(0.8f)), Hue.Gold.Fade(0.6f), 0.5f);
        foreach (var hand in (SKPoint[])[left, right])
            c.Outlined(Cel.Tress(hand, 72, 17, drift * 0.3f, stance.Time + hand.X / 300, wave: 24), colour.Fade(0.75f), Hue.Gold, 0.4f);
    }

    void Bodice(SKCanvas c)
    {
        c.Outlined(Shapes.Svg("M-6,-92 L-7,-74 H7 L6,-92Z"), Brush.Down(Face.Skin.InShade(0.45f), Face.Skin), Hue.Rgb(0x8A4238), 0.7f);
        var bodice = Shapes.Svg("M-7,-79 Q0,-73 7,-79 L22,-74 C25,-60 23,-52 19,-44 Q14,-32 15,-18 H-15 Q-14,-32 -19,-44 "
            + "C-23,-52 -25,-60 -22,-74Z");
        c.Model(bodice, costume.Gown, 6);
        c.Model(Shapes.Svg("M-9,-72 H9 Q9,-48 4,-22 H-4 Q-9,-48 -9,-72Z"), costume.Sleeves, 2, ink: 0.5f);
        c.BothSides(0, _ => c.Braid(Shapes.Svg("M9,-72 Q9,-48 4,-24 M12,-56 q7,-6 6,1 q-1,4 -4,2"), 1.4f));
        c.Gild(Shapes.Svg("M-8,-80 Q0,-73 8,-80 L17,-76 Q12,-63 0,-60 Q-12,-63 -17,-76Z"));
        c.Outlined(Shapes.Oval(0, -66, 3, 3.8f), Brush.Ball(costume.Sash.Shades()), Hue.Ink, 0.4f);
        c.Model(Shapes.Svg("M-15.5,-30 Q0,-26 15.5,-30 L18,-15 Q0,-7 -18,-15Z"), costume.Sash, 3);
        c.Gild(Shapes.Star(0, -19, 8, 8, 0.7f));
        c.Disc(0, -19, 3.4f, Brush.Ball(Hue.Sky.Shades()));
    }

    void Sleeve(SKCanvas c, Arm arm)
    {
        var elbow = Shoulder.Reach(UpperArm, arm.Upper);
        var wrist = Wrist(arm);
        // Arm angles grow away from the body but canvas turns run clockwise, hence the minus. The
        // sine adds a bend at the wrist that is nil when the forearm is at 20 degrees. The hand is
        // painted before the sleeve so that the cuff covers its open end.
        using (c.At(wrist.X, wrist.Y, turn: -arm.Fore + 22 * Ease.Sin((arm.Fore - 20) / 260)))
        {
            var hand = Shapes.Svg("M-3,0 L-4.5,5 L-8,10.5 Q-7,12.5 -5,11 L-3.2,8.5 L-2.5,17.5 Q-0.5,20.5 1.2,17.5 Q4.5,16 4.8,8 L3,0Z");
            c.Outlined(hand, Face.Skin, Hue.Rgb(0x8A4238), 0.7f);
            c.Stroke(Shapes.Svg("M-0.4,11 V17.5 M2,10.5 L1.6,16"), Hue.Rgb(0xC98468), 0.45f);
        }
        c.Model(Cel.Limb((Shoulder, 7), (elbow, 6), (elbow.Reach(Forearm * 0.68f, arm.Fore), 7.5f), (wrist, 3.4f)), costume.Sleeves, 3);
        c.Braid(Shapes.Polyline([wrist.Reach(3, arm.Fore + 90), wrist.Reach(3, arm.Fore - 90)]), 3.6f);
        var cap = Shoulder.Reach(13, arm.Upper);
        c.Model(Cel.Limb((Shoulder, 7.5f), (Shoulder.Reach(7, arm.Upper), 8.5f)), costume.Gown, 3);
        c.Braid(Shapes.Polyline([cap.Reach(6.5f, arm.Upper + 90), cap.Reach(6.5f, arm.Upper - 90)]), 2.4f);
    }
}
