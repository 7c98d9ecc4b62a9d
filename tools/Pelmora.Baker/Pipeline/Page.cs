namespace Pelmora.Baker.Pipeline;

/// <summary>A texture page being filled from the top: each picture goes to the highest place where it fits.</summary>
sealed class Page : IDisposable
{
    public const int Side = 1024;

    /// <summary>Texels of repeated edge around each picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 2;

    readonly SKBitmap pixels;

    /// <summary>How far down each column is taken.</summary>
    readonly int[] skyline;

    /// <summary>A page of the usual size, or larger if its first picture needs that.</summary>
    public Page(SKSizeI first)
    {
        pixels = Raster.Blank(Math.Max(Side, first.Width + 2 * Gutter), Math.Max(Side, first.Height + 2 * Gutter));
        skyline = new int[pixels.Width];
    }

    public SKSizeI Used => new(skyline.AsSpan().LastIndexOfAnyExcept(0) + 1, skyline.Max());

    /// <summary>Copies an area of a bitmap onto the page and tells where, or null if there is no room.</summary>
    public SKRectI? TryAdd(SKBitmap bitmap, SKRectI area)
    {
        int width = area.Width + 2 * Gutter, height = area.Height + 2 * Gutter;
        int left = 0, top = pixels.Height;
        for (var x = 0; x + width <= skyline.Length; x++)
        {
            if (x > 0 && skyline[x] == skyline[x - 1])
                continue;
            var y = skyline[x..(x + width)].Max();
            if (y < top)
                (left, top) = (x, y);
        }
        if (top + height > pixels.Height)
            return null;

        skyline.AsSpan(left, width).Fill(top + height);
        for (var y = 0; y < height; y++)
        {
            var source = Raster.Row(bitmap, area.Top + Math.Clamp(y - Gutter, 0, area.Height - 1))[area.Left..area.Right];
            var target = Raster.Row(pixels, top + y).Slice(left, width);
            target[..Gutter].Fill(source[0]);
            source.CopyTo(target[Gutter..]);
            target[^Gutter..].Fill(source[^1]);
        }
        return SKRectI.Create(left + Gutter, top + Gutter, area.Width, area.Height);
    }

    public byte[] Encode(bool lossy) => Raster.Encode(pixels, SKRectI.Create(Used), lossy);

    public void Dispose() => pixels.Dispose();
}
