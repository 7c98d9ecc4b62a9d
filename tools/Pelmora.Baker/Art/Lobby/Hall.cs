/*
 * Paints one wide picture of a hall by projecting points in metres onto pixels. Draw works from
 * back to front: backdrop, arches, floor, blurred reflections, carpet, cabinets, then haze and
 * vignette, and each step relies on covering the ones before it. Floor shapes and arches go
 * through Project point by point, while the flat cabinet pictures go through a matrix from Plane
 * that must agree with Project.
 */
using System.Numerics;

namespace Pelmora.Baker.Art.Lobby;

/// <summary>The backdrop of the login scene: an aisle between two rows of cabinets, in one-point perspective. Places are in metres.</summary>
sealed class Hall : IRecipe
{
    const int Width = 2280, Height = 1080;
    /// <summary>
    /// A metre at depth z is Focal / z pixels, so 200 at 5.5. Whatever stands at EyeHeight lands on
    /// the Horizon row at any depth.
    /// </summary>
    const float Focal = 1100, Horizon = 530, EyeHeight = 1.25f;
    const float WallX = 3.7f, CeilingY = 3.5f, FarZ = 24, CarpetX = 1.25f;

    static readonly SKRect Whole = new(0, 0, Width, Height);
    /// <summary>
    /// Far to near, because Cabinets paints in this order and a nearer cabinet has to cover the one
    /// behind.
    /// </summary>
    static readonly float[] CabinetDepths = [17.5f, 15, 12.8f, 10.8f, 9, 7.3f, 5.7f, 4.25f, 2.9f];
    static readonly int[] Sides = [-1, 1];
    static readonly GameBrand[] Lineup = [House.Tirvane, House.Quenmar200, House.Ostravel, House.Quenmar];

    public void Bake(Oven oven) => oven.Collection(House.Atlas).Picture("hall", Width, Height, Draw, resolution: 0.85f);

    /// <summary>
    /// Height 0 at depth 2 gives 530 + 1100 * 1.25 / 2 = 1217.5. Depth must stay above 0, as it is
    /// the divisor.
    /// </summary>
    static SKPoint Project(float x, float y, float z) => new(Width / 2f + Focal * x / z, Horizon - Focal * (y - EyeHeight) / z);

    /// <summary>
    /// The default near edge falls below the picture's 1080 rows, so the strip's front end is out
    /// of sight.
    /// </summary>
    static SKPath FloorStrip(float left, float right, float near = 2, float far = FarZ) =>
        Shapes.Polygon([Project(left, 0, near), Project(right, 0, near), Project(right, 0, far), Project(left, 0, far)]);

    static void Draw(SKCanvas c)
    {
        // Each front is painted once and then reused for all ranks and for the reflections.
        SKImage[] fronts =
            [.. Lineup.Select((game, i) => Paints.Snapshot(HallCabinet.Width, HallCabinet.Height, s => HallCabinet.Draw(s, game, i + 3), 1.5f))];
        c.Fill(Whole, Brush.Radial(Width / 2f, Horizon, 1300, Hue.Ramp(0x5A2AA8, 0x24146A, 0x100A38, 0x070520)));
        Arches(c);
        Floor(c);
        // Comes before the carpet, which thereby hides the reflections where it lies and leaves
        // them on the bare floor.
        using (c.Layer(0.42f, blur: 6))
            Cabinets(c, fronts, mirrored: true);
        Carpet(c);
        Cabinets(c, fronts, mirrored: false);
        Haze(c);
        c.Vignette(Whole, House.Night.Fade(0.45f));
    }

    static void Arches(SKCanvas c)
    {
        // Starts with the farthest arch, at 3.4 + 11 * 1.7 = 22.1, so nearer ones overlap it.
        for (var rank = 11; rank >= 0; rank--)
        {
            var z = 3.4f + rank * 1.7f;
            using var arch = Shapes.Build(path =>
            {
                path.MoveTo(Project(-WallX, 0, z));
                path.LineTo(Project(-WallX, 2.2f, z));
                // The curve stays below its control points: with both at 3.8 and ends at 2.2, it
                // peaks at 3.4.
                path.CubicTo(Project(-WallX, CeilingY + 0.3f, z), Project(WallX, CeilingY + 0.3f, z), Project(WallX, 2.2f, z));
                path.LineTo(Project(WallX, 0, z));
            });
            c.Stroke(arch, House.Night.Fade(0.55f), 260 / z);
            // Fades the neon from 0.95 on the nearest arch to 0.29 on the farthest. The dark
            // stroke above is outside this layer and keeps its strength.
            using var faded = c.Layer(0.95f - rank * 0.06f);
            c.Neon(arch, rank % 2 == 0 ? House.Magenta : Hue.Sky, 30 / z);
        }
    }

    static void Floor(SKCanvas c)
    {
        c.Fill(FloorStrip(-WallX, WallX), Hue.Ramp(0x38207C, 0x160E44, 0x0A0728));
        for (var row = 0; row < 34; row++)
        {
            // Odd rows start one column later, which with the step of 2 makes a chequerboard.
            for (var column = -6 + row % 2; column < 6; column += 2)
                c.Fill(FloorStrip(column * 0.62f, (column + 1) * 0.62f, 2 + row * 0.62f, 2 + (row + 1) * 0.62f), House.Lavender.Fade(0.08f));
        }
    }

    static void Carpet(SKCanvas c)
    {
        c.Fill(FloorStrip(-CarpetX, CarpetX), Hue.Ramp(0xB0308C, 0x701458, 0x48093A));
        for (var z = 2.3f; z < 14; z += 0.5f)
        {
            // Gives five lozenges, from -0.84 to 0.84; the limit of 1 leaves room for rounding in
            // the sum.
            for (var x = -0.84f; x < 1; x += 0.42f)
            {
                SKPoint[] lozenge = [Project(x - 0.1f, 0, z), Project(x, 0, z + 0.13f), Project(x + 0.1f, 0, z), Project(x, 0, z - 0.13f)];
                c.Fill(Shapes.Polygon(lozenge), Hue.Gold.Fade(0.2f));
            }
        }
        foreach (var side in Sides)
        {
            c.Fill(FloorStrip(side * (CarpetX - 0.1f), side * (CarpetX - 0.04f)), Brush.Down(Hue.Gold, Hue.Amber.Darken(0.25f)));
            for (var z = 2.6f; z < 18; z += 0.55f)
            {
                // Lamps stand 0.06 outside the carpet's edge, and their sizes are divided by z to
                // shrink with distance.
                var lamp = Project(side * (CarpetX + 0.06f), 0, z);
                c.Glow(lamp.X, lamp.Y, 110 / z, Hue.Amber.Fade(0.8f));
                c.Fill(Shapes.Oval(lamp.X, lamp.Y, 24 / z, 13 / z), Hue.Gold.Lighten(0.7f));
            }
        }
    }

    static void Cabinets(SKCanvas c, SKImage[] fronts, bool mirrored)
    {
        const float Tall = 2.2f;
        foreach (var (rank, z) in CabinetDepths.Index())
        {
            // The pick counts from the nearest rank: there the left side gets 0 and the right side
            // 3. That offset keeps facing cabinets from showing the same game.
            foreach (var side in Sides)
            {
                // Each is turned towards the aisle: its outer edge is the nearer one.
                var pick = (CabinetDepths.Length - 1 - rank + (side < 0 ? 0 : 3)) % Lineup.Length;
                var (outer, inner) = (new Vector3(side * 2.93f, 0, z), new Vector3(side * 2.18f, 0, z + 0.42f));
                // Sorted by place on screen, so that the front's lettering is not mirrored on
                // either side.
                var (left, right) = side < 0 ? (outer, inner) : (inner, outer);
                // A negative height hangs the cabinet upside down below the floor, which makes the
                // reflection.
                var up = new Vector3(0, mirrored ? -Tall : Tall, 0);
                var middle = Project(side * 2.55f, up.Y * 0.65f, z + 0.2f);
                c.Glow(middle.X, middle.Y, 1250 / z, Lineup[pick].Colour.Fade(0.42f));

                using var placed = c.At(0, 0);
                // The steps are for one pixel of the front, hence the division by its width and
                // height.
                c.Concat(Plane(left + up, (right - left) / HallCabinet.Width, -up / HallCabinet.Height));
                // Tints with distance, from almost nothing in the nearest rank to 0.85 at 17.5.
                // SrcATop leaves the front's transparent parts clear.
                using var distance = SKColorFilter.CreateBlendMode(House.Royal.Fade((z - 3) / 17), SKBlendMode.SrcATop);
                using var paint = new SKPaint { ColorFilter = distance, IsAntialias = true };
                c.DrawImage(fronts[pick], new SKRect(0, 0, HallCabinet.Width, HallCabinet.Height), Paints.Smooth, paint);
            }
        }
    }

    /// <summary>Maps a flat picture onto the plane that two steps span from a corner.</summary>
    static SKMatrix Plane(Vector3 corner, Vector3 across, Vector3 down)
    {
        // Eye height is taken off the corner alone; the other two are steps, in which it cancels
        // out.
        Vector3 u = Homogeneous(across), v = Homogeneous(down), origin = Homogeneous(corner with { Y = corner.Y - EyeHeight });
        // The last row holds depth, and Skia divides by it, which gives each pixel the place
        // Project would.
        return new SKMatrix(u.X, v.X, origin.X, u.Y, v.Y, origin.Y, u.Z, v.Z, origin.Z);

        static Vector3 Homogeneous(Vector3 p) => new(Width / 2f * p.Z + Focal * p.X, Horizon * p.Z - Focal * p.Y, p.Z);
    }

    static void Haze(SKCanvas c)
    {
        c.Glow(Width / 2f, Horizon, 620, House.Magenta.Fade(0.35f));
        // The fixed seed repeats the same motes in every bake. An extra draw from the dice would
        // shift all that follow.
        var dice = new Dice(7);
        for (var i = 0; i < 70; i++)
        {
            var mote = dice.Within(Whole with { Bottom = Horizon });
            var colour = dice.Pick(Lineup).Colour.Fade(dice.Range(0.06f, 0.22f));
            c.Disc(mote.X, mote.Y, dice.Range(4, 20), Brush.Light(Brush.Soft(colour, 2)));
        }
    }
}
