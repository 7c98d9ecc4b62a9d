namespace Pelmora.Baker.Art.Ostravel.Painting;

/// <summary>Painting point by point, and bending a finished picture.</summary>
static class Texels
{
    /// <summary>Eases from 0 to 1 as a value goes from one edge to the other; the edges may be in either order.</summary>
    public static float Step(float value, float from, float to) => Ease.InOut(Ease.Span(value, from, to));

    /// <summary>1 at the centre, falling off to about a third at <paramref name="width"/> from it.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>Fills a box with a colour worked out for each texel from its place on the canvas.</summary>
    public static void Shade(this SKCanvas canvas, SKRect box, Func<float, float, SKColor> colourAt)
    {
        var density = canvas.Magnification();
        int columns = Math.Max(1, (int)MathF.Round(box.Width * density)), rows = Math.Max(1, (int)MathF.Round(box.Height * density));
        var texels = new SKColor[columns * rows];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = colourAt(box.Left + (i % columns + 0.5f) * box.Width / columns, box.Top + (i / columns + 0.5f) * box.Height / rows);

        using var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = texels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.Stamp(image, box);
    }

    /// <summary>Fills a shape in the same way.</summary>
    public static void Shade(this SKCanvas canvas, SKPath shape, Func<float, float, SKColor> colourAt)
    {
        using var inside = canvas.Inside(shape);
        canvas.Shade(SKRectI.Ceiling(shape.TightBounds, outwards: true), colourAt);
    }

    /// <summary>Draws a picture that fills a box, with each of its points moved: a body flexes, a sail bellies, a robe streams.</summary>
    public static void Warp(this SKCanvas canvas, SKImage image, SKRect box, Func<SKPoint, SKPoint> move)
    {
        const int Cells = 28;
        ReadOnlySpan<(int X, int Y)> corners = [(0, 0), (1, 0), (0, 1), (1, 0), (1, 1), (0, 1)];
        List<SKPoint> places = [], sources = [];
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            foreach (var corner in corners)
            {
                float across = (cell % Cells + corner.X) / (float)Cells, down = (cell / Cells + corner.Y) / (float)Cells;
                places.Add(move(new SKPoint(box.Left + across * box.Width, box.Top + down * box.Height)));
                sources.Add(new SKPoint(across * image.Width, down * image.Height));
            }
        }

        using var shader = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Paints.Smooth);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawVertices(SKVertexMode.Triangles, [.. places], [.. sources], null, paint);
    }
}
