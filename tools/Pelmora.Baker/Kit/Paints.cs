namespace Pelmora.Baker.Kit;

/// <summary>Filling and stroking, and the scopes (use them with <c>using</c>) that move, clip or fade what is drawn inside them.</summary>
static class Paints
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Fill(this SKCanvas canvas, SKPath shape, Brush brush)
    {
        using var paint = brush.ToPaint(shape.TightBounds);
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect box, Brush brush, float corner = 0)
    {
        using var paint = brush.ToPaint(box);
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Brush brush, float width)
    {
        using var paint = brush.ToPaint(SKRect.Inflate(shape.TightBounds, width / 2, width / 2));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape with a line around its outside.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath shape, Brush fill, Brush line, float width)
    {
        canvas.Stroke(shape, line, width * 2);
        canvas.Fill(shape, fill);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Brush brush)
    {
        using var paint = brush.ToPaint(Shapes.Around(x, y, radius * 2, radius * 2));
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, Brush brush, float width)
    {
        using var line = Shapes.Polyline([new(x0, y0), new(x1, y1)]);
        canvas.Stroke(line, brush, width);
    }

    /// <summary>Moves the origin to a point, then turns (degrees clockwise) and scales about it.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float turn = 0) =>
        canvas.At(x, y, new Pose(ScaleX: scale, ScaleY: scale, Turn: turn), 0);

    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, Pose pose, float size)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x + pose.X * size, y + pose.Y * size);
        canvas.RotateDegrees(pose.Turn);
        canvas.Scale(pose.ScaleX, pose.ScaleY);
        return scope;
    }

    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    /// <summary>Draws what follows as one picture, faded, blurred or blended as a whole. Bounds make it cheaper.</summary>
    public static SKAutoCanvasRestore Layer(
        this SKCanvas canvas, float opacity = 1, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver, SKRect? bounds = null)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        if (opacity >= 1 && blur <= 0 && blend == SKBlendMode.SrcOver)
            return scope;
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { Color = SKColors.White.Fade(opacity), ImageFilter = filter, BlendMode = blend };
        canvas.SaveLayer(bounds ?? canvas.LocalClipBounds, paint);
        return scope;
    }

    /// <summary>Texels to a logical pixel under the canvas's present transform.</summary>
    public static float Magnification(this SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return Math.Max(matrix.MapVector(1, 0).Length, matrix.MapVector(0, 1).Length);
    }

    /// <summary>Draws something costly once, to be stamped on many frames with <see cref="Stamp"/>.</summary>
    public static SKImage Snapshot(float width, float height, Action<SKCanvas> draw, float resolution = 1)
    {
        using var bitmap = Raster.Draw((int)MathF.Round(width * resolution), (int)MathF.Round(height * resolution), canvas =>
        {
            canvas.Scale(resolution);
            draw(canvas);
        });
        return SKImage.FromBitmap(bitmap);
    }

    public static void Stamp(this SKCanvas canvas, SKImage image, SKRect box, float opacity = 1)
    {
        using var paint = new SKPaint { Color = SKColors.White.Fade(opacity) };
        canvas.DrawImage(image, box, Smooth, paint);
    }
}
