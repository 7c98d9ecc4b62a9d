/*
 * Bakes a sequence in which two mirrored cannons roll in, fire the shots of the table and roll out
 * over a terrace that was drawn once beforehand. Draw works out each frame from its number alone:
 * where the cannons stand, which shots have been fired and how old each one is. Shell then draws
 * the shot's flight and burst, and Cannon the gun itself.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The cannons' salute that opens the great shows. They roll away at its end, leaving the terrace as the dancers' stage.</summary>
sealed class Salute : IRecipe
{
    const int Frames = 19;
    const float Ground = 448, Elevation = 42;

    static readonly SKRect Whole = new(0, 0, 800, 461);

    /// <summary>The frame on which each shot is fired, by the left cannon (-1), the right one (1) or both (0).</summary>
    static readonly (int Frame, int Side, SKColor Colour)[] Shots = [(4, -1, Look.Rose), (8, 1, Hue.Sky), (11, 0, Hue.Gold)];

    public void Bake(Oven oven)
    {
        using var terrace = Paints.Snapshot(Whole.Width, Whole.Height, Palace.Terrace);
        var sheet = oven.Film(4);
        // Picture has to run its callback before it returns, since the lambdas share the loop's
        // one frame variable and the terrace is disposed when Bake ends. The last frame, the empty
        // stage, is baked at full resolution.
        for (var frame = 0; frame < Frames; frame++)
            sheet.Picture($"gun_{frame + 1:D2}", 800, 461, c => Draw(c, terrace, frame), frame == Frames - 1 ? 1 : 0.55f);
    }

    static void Draw(SKCanvas c, SKImage terrace, int frame)
    {
        c.Stamp(terrace, Whole, Ease.Span(frame + 1, 0, 3));
        // Distance from the middle of the screen. The cannons stand at 270 from frame 3 to 14, and
        // every shot must fall in that time because Shell starts from Muzzle(270). At 540 they are
        // past the edge, 400 from the middle.
        var x = Ease.Keys(frame, (-1, 500), (3, 270), (14, 270), (18, 540));
        c.BothSides(Whole.MidX, side =>
        {
            // A shot for side 0 passes this test on both sides; one for -1 or 1 passes only on its
            // own.
            var shots = Shots.Where(shot => shot.Side != -side && frame >= shot.Frame).ToArray();
            // Pushes the cannon 26 pixels outwards as it fires, and lets it return within three
            // frames.
            var recoil = shots.Sum(shot => 26 * (1 - Ease.Span(frame - shot.Frame, 0, 3)));
            foreach (var shot in shots)
                Shell(c, Muzzle(270), frame - shot.Frame, shot.Colour, shot.Side == 0 ? 120 : -70);
            Cannon(c, x + recoil);
            foreach (var shot in shots.Where(shot => frame - shot.Frame < 4))
                c.Explosion(Muzzle(x).X - 22, Muzzle(x).Y - 20, 105, 0.14f + (frame - shot.Frame) * 0.24f, shot.Frame);
        });
    }

    /// <summary>
    /// 74 is the wheel's 48 plus the 26 by which Cannon raises the barrel's pivot; change them
    /// together.
    /// </summary>
    static SKPoint Muzzle(float x) => new SKPoint(x, Ground - 74).Reach(140, -90 - Elevation);

    static void Shell(SKCanvas c, SKPoint muzzle, int age, SKColor colour, float burstX)
    {
        var burst = new SKPoint(burstX, 112);
        if (age == 1)
        {
            var head = Shapes.Between(muzzle, burst, 0.75f);
            c.Neon(Shapes.Polyline([Shapes.Between(muzzle, burst, 0.3f), head]), colour, 4);
            c.Twinkle(head.X, head.Y, 30, colour);
        }
        // Age 1 shows the streak and starts the burst at 0. Age 7 brings it to 1, so the gold shot
        // of frame 11 ends on the last frame, 18.
        c.Firework(burst.X, burst.Y, 170, (age - 1) / 6f, colour);
    }

    static void Cannon(SKCanvas c, float x)
    {
        const float Wheel = 48;
        using var placed = c.At(x, Ground - Wheel);
        c.Fill(Shapes.Oval(20, Wheel, 100, 9), Brush.Soft(Hue.Black.Fade(0.6f), 4));
        using (c.At(0, -26, turn: Elevation))
        {
            var barrel = Shapes.Svg("M-132,-26 Q-122,-17 -108,-18 L30,-30 C70,-30 70,30 30,30 L-108,18 Q-122,17 -132,26Z");
            c.Bead(66, 0, 11, Hue.Gold);
            c.Outlined(barrel, Hue.Ramp(0xC87A0A, 0xFFFBDC, 0xFFD23C, 0xE09018, 0x7A3E04, 0xC8821A), Look.Bronze, 2);
            c.Fill(Shapes.Svg("M-84,-20 L-36,-24 V24 L-84,20Z"), Hue.Ramp(0xA80C34, 0xFF7A8A, 0xE5203F, 0x7A082A, 0x4A041E));
            c.Moulding(Shapes.Svg("M-131,-25 V25 M-84,-20 V20 M-36,-24 V24 M26,-29 V29"), 9);
            c.Jewel(-60, 0, 9, Hue.Sky);
        }
        var carriage = Shapes.Svg("M-26,-28 Q4,-48 30,-20 Q56,26 116,30 V46 H84 Q30,40 -26,10Z");
        c.Model(carriage, Look.Wine, 6);
        c.Braid(carriage, 3);
        // Dividing the distance by the wheel's circumference makes the spokes roll without
        // slipping, in recoil too.
        foreach (var spoke in Shapes.Ring(0, 0, Wheel - 6, 10, x / (MathF.Tau * Wheel)))
            c.Moulding(Shapes.Polyline([default, spoke]), 7);
        c.Stroke(Shapes.Circle(0, 0, Wheel - 8), Look.Plum, 10);
        c.Moulding(Shapes.Circle(0, 0, Wheel - 3), 8);
        c.Jewel(0, 0, 10, Hue.Ruby);
    }
}
