namespace Pelmora.Baker.Kit;

/// <summary>Paths to fill, stroke or clip with. Angles are in turns, clockwise from straight up.</summary>
static class Shapes
{
    public static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPoint Polar(float x, float y, float radius, float turns) =>
        new(x + radius * Ease.Sin(turns), y - radius * Ease.Cos(turns));

    /// <summary>Points evenly spaced on a circle.</summary>
    public static SKPoint[] Ring(float x, float y, float radius, int count, float turns = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Polar(x, y, radius, turns + i / (float)count))];

    /// <summary>A path in SVG notation.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new BakeException($"malformed path: {data}");

    public static SKPath Rounded(SKRect box, float corner = 0) => Build(path => path.AddRoundRect(box, corner, corner));

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(Around(x, y, radiusX * 2, radiusY * 2)));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Polygon(IEnumerable<SKPoint> corners) => Build(path => path.AddPoly(corners.ToArray(), close: true));

    public static SKPath Polyline(IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), close: false));

    /// <summary>A star whose notches lie at the fraction <paramref name="inner"/> of its radius.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float inner = 0.45f, float turns = 0) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * inner, turns + i / (points * 2f))));

    /// <summary>A closed curve that rounds off every corner of a polygon.</summary>
    public static SKPath Blob(IReadOnlyList<SKPoint> corners) => Build(path =>
    {
        path.MoveTo(Between(corners[^1], corners[0], 0.5f));
        for (var i = 0; i < corners.Count; i++)
            path.QuadTo(corners[i], Between(corners[i], corners[(i + 1) % corners.Count], 0.5f));
        path.Close();
    });

    public static SKPoint Between(SKPoint from, SKPoint to, float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
