namespace Pelmora.Baker.Art.Ostravel.Painting;

/// <summary>Shorthands for figures drawn from paths in SVG notation, and for limbs that taper along a curve.</summary>
static class Strokes
{
    public static void Fill(this SKCanvas canvas, string path, Brush brush)
    {
        using var shape = Shapes.Svg(path);
        canvas.Fill(shape, brush);
    }

    public static void Stroke(this SKCanvas canvas, string path, Brush brush, float width)
    {
        using var shape = Shapes.Svg(path);
        canvas.Stroke(shape, brush, width);
    }

    public static void Outlined(this SKCanvas canvas, string path, Brush fill, Brush line, float width)
    {
        using var shape = Shapes.Svg(path);
        canvas.Outlined(shape, fill, line, width);
    }

    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, string path) => canvas.Inside(Shapes.Svg(path));

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Brush brush)
    {
        using var shape = Shapes.Oval(x, y, radiusX, radiusY);
        canvas.Fill(shape, brush);
    }

    /// <summary>A curve walked from a point; the heading, in turns clockwise from straight up, is a function of the way gone (0 to 1).</summary>
    public static SKPoint[] Curl(SKPoint from, float length, Func<float, float> heading, int steps = 40)
    {
        var points = new SKPoint[steps + 1];
        points[0] = from;
        for (var i = 1; i <= steps; i++)
            points[i] = Shapes.Polar(points[i - 1].X, points[i - 1].Y, length / steps, heading(i / (float)steps));
        return points;
    }

    /// <summary>The point beside a curve, to its right when the distance is positive.</summary>
    public static SKPoint Beside(this SKPoint[] spine, int index, float distance)
    {
        var ahead = SKPoint.Normalize(spine[Math.Min(index + 1, spine.Length - 1)] - spine[Math.Max(index - 1, 0)]);
        return spine[index] + new SKPoint(-ahead.Y * distance, ahead.X * distance);
    }

    /// <summary>The band around a curve; its half width is a function of the way gone.</summary>
    public static SKPath Limb(this SKPoint[] spine, Func<float, float> girth)
    {
        return Shapes.Polygon([.. Side(1), .. Side(-1).Reverse()]);

        IEnumerable<SKPoint> Side(int sign) => spine.Select((_, i) => spine.Beside(i, sign * girth(i / (spine.Length - 1f))));
    }

    /// <summary>Lights the edge of a shape that faces away from the offset, as a low sun does.</summary>
    public static void RimLight(this SKCanvas canvas, SKPath shape, float dx, float dy, Brush light)
    {
        using var moved = new SKPath(shape);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        moved.FillType = SKPathFillType.InverseWinding;
        using var inside = canvas.Inside(shape);
        canvas.Fill(moved, light);
    }
}
