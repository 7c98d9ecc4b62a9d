namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The figures' way of drawing: inked shapes, lit from the top left, with limbs and locks of hair built along joints.</summary>
static class Cel
{
    static readonly SKColor Dusk = Hue.Rgb(0x3A0F52);

    /// <summary>A colour as it looks in the shade of the palace.</summary>
    public static SKColor InShade(this SKColor colour, float amount = 0.4f) => colour.Mix(Dusk, amount);

    /// <summary>Inks a shape and rounds it with a shadow <paramref name="depth"/> wide.</summary>
    public static void Model(this SKCanvas c, SKPath shape, SKColor colour, float depth = 4, float ink = 1)
    {
        c.Outlined(shape, colour.InShade(), colour.InShade(0.8f).Darken(0.3f), ink);
        using var inside = c.Inside(shape);
        using var lit = c.At(-depth * 0.8f, -depth * 0.6f);
        c.Fill(shape, Brush.Soft(Brush.Slanted(colour.Lighten(0.22f), colour, colour), depth * 0.35f));
    }

    public static void Gild(this SKCanvas c, SKPath shape, float ink = 0.7f) => c.Outlined(shape, Hue.GoldRamp, Hue.Rgb(0x5A2A08), ink);

    /// <summary>A gold cord along a path.</summary>
    public static void Braid(this SKCanvas c, SKPath line, float width)
    {
        c.Stroke(line, Hue.Rgb(0x6B3208), width * 1.45f);
        c.Stroke(line, Hue.Rgb(0xF2B02C), width);
        c.Stroke(line, Hue.Rgb(0xFFF0A8), width * 0.35f);
    }

    /// <summary>The point so far on, at an angle in degrees from straight down towards the right.</summary>
    public static SKPoint Reach(this SKPoint from, float length, float degrees) =>
        Shapes.Polar(from.X, from.Y, length, 0.5f - degrees / 360);

    /// <summary>A limb through joints of the given thickness.</summary>
    public static SKPath Limb(params (SKPoint At, float Radius)[] joints) => Union(joints.Zip(joints.Skip(1)).SelectMany(bone =>
    {
        var (from, to) = bone;
        var along = SKPoint.Normalize(to.At - from.At);
        SKPoint Side(float radius) => new(-along.Y * radius, along.X * radius);
        return new[]
        {
            Shapes.Circle(from.At.X, from.At.Y, from.Radius),
            Shapes.Polygon([from.At + Side(from.Radius), to.At + Side(to.Radius), to.At - Side(to.Radius), from.At - Side(from.Radius)]),
            Shapes.Circle(to.At.X, to.At.Y, to.Radius),
        };
    }));

    /// <summary>A tapering lock of hair or cloth, down which a wave travels as <paramref name="time"/> runs through a turn.</summary>
    public static SKPath Tress(SKPoint root, float length, float width, float degrees, float time, float wave = 28)
    {
        const int Links = 10;
        List<SKPoint> near = [], far = [];
        for (var link = 0; link <= Links; link++)
        {
            var along = link / (float)Links;
            var heading = degrees + wave * MathF.Sqrt(along) * Ease.Sin(along - time);
            var half = width / 2 * Ease.Hump(0.15f + 0.85f * along);
            near.Add(root.Reach(half, heading + 90));
            far.Insert(0, root.Reach(half, heading - 90));
            root = root.Reach(length / Links, heading);
        }
        return Shapes.Blob([.. near, .. far]);
    }

    public static SKPath Union(IEnumerable<SKPath> shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    /// <summary>Draws something and its mirror image about the line x = <paramref name="axis"/>; it is given the side, -1 or 1.</summary>
    public static void BothSides(this SKCanvas c, float axis, Action<int> draw)
    {
        foreach (var side in (int[])[-1, 1])
        {
            using var mirrored = c.At(axis, 0, new Pose(ScaleX: side), 0);
            draw(side);
        }
    }
}
