/*
 * Draws the quads of a draw list as textured triangles into a bitmap. Pages get their pixels
 * through CreateTexture and Upload, which must come before Draw. Batches are painted in list
 * order, so a later one covers or adds to an earlier one.
 */
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using SkiaSharp;

namespace Pelmora.Harness;

/// <summary>Draws a frame into a bitmap, so that a test can look at pixels.</summary>
public sealed class SkiaRenderer : IRenderer, IDisposable
{
    public SKBitmap Surface { get; private set; } = new();

    public ITexture CreateTexture(int width, int height) => new Texture(new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Draw(DrawList list)
    {
        // Each call frees the last picture, so a caller that needs it longer must copy it.
        Surface.Dispose();
        Surface = new SKBitmap((int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        using var canvas = new SKCanvas(Surface);
        canvas.Clear(SKColors.Black);
        foreach (Batch batch in list.Batches)
        {
            // A quad has four vertices: FirstQuad 2 with QuadCount 3 takes vertices 8 to 19.
            if (batch.Page.Texture is Texture texture)
                Draw(canvas, batch, texture.Bitmap, list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4).ToArray());
        }
    }

    public void Dispose() => Surface.Dispose();

    static void Draw(SKCanvas canvas, Batch batch, SKBitmap page, Vertex[] corners)
    {
        // Both triangles share the diagonal from corner 0 to corner 2, so corners must run round
        // the quad.
        Vertex[] triangles = [.. corners.Chunk(4).SelectMany(quad => new[] { quad[0], quad[1], quad[2], quad[0], quad[2], quad[3] })];
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. triangles.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. triangles.Select(corner => new SKPoint(corner.Uv.X * page.Width, corner.Uv.Y * page.Height))],
            [.. triangles.Select(corner => Straight(corner.Tint))]);
        // The image wraps the page's memory without a copy, so the page must live until the draw
        // is done.
        using var image = SKImage.FromPixels(page.Info, page.GetPixels());
        using SKShader shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, BlendMode = batch.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        canvas.Save();
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Undoes premultiplied alpha, as SKColor is straight: red 0.25 at alpha 0.5 becomes red 0.5.
    /// </summary>
    static SKColor Straight(Vector4 tint) => (SKColor)new SKColorF(tint.X / tint.W, tint.Y / tint.W, tint.Z / tint.W, tint.W);

    sealed record Texture(SKBitmap Bitmap) : ITexture
    {
        /// <summary>
        /// Rows must have the bitmap's full stride, because they are copied as one run from row
        /// top.
        /// </summary>
        public void Upload(int top, ReadOnlySpan<byte> rows) => rows.CopyTo(Bitmap.GetPixelSpan()[(top * Bitmap.RowBytes)..]);

        public void Dispose() => Bitmap.Dispose();
    }
}
