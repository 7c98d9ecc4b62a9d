/*
 * Creates, draws, measures and encodes bitmaps in the one format that Blank sets. Row and
 * VisibleBounds depend on that format: four bytes a texel with alpha last, which puts alpha in the
 * top byte of a little-endian uint. Blank and Draw hand over a bitmap that the caller must
 * dispose.
 */
using System.Runtime.InteropServices;

namespace Pelmora.Baker.Pipeline;

/// <summary>Work on premultiplied RGBA bitmaps.</summary>
static class Raster
{
    /// <summary>An alpha below this is the unseen tail of a glow and not worth page space.</summary>
    const uint FaintestAlpha = 3;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        // Closes any saves the callback left open; a layer reaches the bitmap only when it is
        // restored.
        canvas.RestoreToCount(1);
        return bitmap;
    }

    /// <summary>
    /// A live view, not a copy: writing to it changes the bitmap, which must outlive it. Rows are
    /// taken to follow each other without padding.
    /// </summary>
    public static Span<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>What is visible, with one more texel around it so that filtering fades its edge; empty for a clear bitmap.</summary>
    public static SKRectI VisibleBounds(SKBitmap bitmap)
    {
        int left = bitmap.Width, right = -1, top = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            // Colour bits can't affect the test: alpha 2 in full colour is 0x02FFFFFF, still below
            // 0x03000000.
            var first = row.IndexOfAnyInRange(FaintestAlpha << 24, uint.MaxValue);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyInRange(FaintestAlpha << 24, uint.MaxValue));
            top = top < 0 ? y : top;
            bottom = y;
        }
        // Right and bottom are exclusive, hence the 2: a lone visible column 10 gives 9 to 12.
        // Intersecting cuts the margin off at the bitmap's edges.
        return top < 0 ? SKRectI.Empty : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), bitmap.Info.Rect);
    }

    public static byte[] EncodePng(SKBitmap bitmap) => Encode(bitmap, bitmap.Info.Rect, lossy: false);

    public static byte[] Encode(SKBitmap bitmap, SKRectI area, bool lossy)
    {
        using var whole = bitmap.PeekPixels();
        using var pixels = whole.ExtractSubset(area)!;
        using var file = lossy
            ? pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality: 90))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 4));
        return file!.ToArray();
    }
}
