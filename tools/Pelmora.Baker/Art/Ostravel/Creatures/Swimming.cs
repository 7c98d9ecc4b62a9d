namespace Pelmora.Baker.Art.Ostravel.Creatures;

static class Swimming
{
    /// <summary>Bends a body that fills a box, head to the left: a wave runs down it and grows toward the tail, over an arched back.</summary>
    public static Func<SKPoint, SKPoint> Stroke(SKRect box, float t, float sweep, float arch) => point =>
    {
        var along = (point.X - box.Left) / box.Width;
        var slope = (Rise(along + 0.01f) - Rise(along)) / (box.Width * 0.01f);
        return new SKPoint(point.X - slope * (point.Y - box.MidY) * 0.7f, point.Y + Rise(along));

        float Rise(float at) => sweep * at * at * Ease.Sin(t - at * 0.6f) + arch * (4 * (at - 0.5f) * (at - 0.5f) - 0.5f);
    };
}
