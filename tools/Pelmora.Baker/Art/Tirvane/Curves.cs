namespace Pelmora.Baker.Art.Tirvane;

/// <summary>A line in the plane, as the point reached at each fraction of its length.</summary>
delegate SKPoint Spine(float along);

/// <summary>Bodies built around a line: branches, tails, banners, dragons.</summary>
static class Curves
{
    public static Spine Bend(SKPoint from, SKPoint towards, SKPoint to) =>
        along => Shapes.Between(Shapes.Between(from, towards, along), Shapes.Between(towards, to, along), along);

    /// <summary>The unit vector in which a spine runs.</summary>
    public static SKPoint Heading(this Spine spine, float along) => SKPoint.Normalize(spine(along + 0.002f) - spine(along - 0.002f));

    /// <summary>A point off to the side of a spine; a positive distance is to its right.</summary>
    public static SKPoint Beside(this Spine spine, float along, float distance)
    {
        var heading = spine.Heading(along);
        return spine(along) + new SKPoint(-heading.Y * distance, heading.X * distance);
    }

    public static SKPath Ribbon(this Spine spine, Func<float, float> halfWidth, int steps = 24)
    {
        var stations = Enumerable.Range(0, steps + 1).Select(step => step / (float)steps).ToList();
        var right = stations.Select(along => spine.Beside(along, halfWidth(along)));
        var left = stations.Select(along => spine.Beside(along, -halfWidth(along))).Reverse();
        return Shapes.Polygon(right.Concat(left));
    }

    public static SKPath Taper(this Spine spine, float from, float to) => spine.Ribbon(along => float.Lerp(from, to, along));

    public static float Degrees(this SKPoint heading) => float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));

    /// <summary>Draws the right half of something, and then its mirror image about <paramref name="axis"/>.</summary>
    public static void BothSides(this SKCanvas canvas, float axis, Action<int> draw)
    {
        foreach (var side in (int[])[-1, 1])
        {
            using var mirrored = canvas.At(axis, 0, new Pose(ScaleX: side), 0);
            draw(side);
        }
    }
}
