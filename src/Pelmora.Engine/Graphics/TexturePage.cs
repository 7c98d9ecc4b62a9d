using Pelmora.Engine.Platform;
using SkiaSharp;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// A sheet of texels: an image file that is decoded when it is first drawn, or a bitmap that the program paints itself.
/// <see cref="PageCache"/> gives it a texture and takes that away again.
/// </summary>
public sealed class TexturePage
{
    /// <summary>A painted page, clear at first. Call <see cref="Invalidate"/> after painting on its <see cref="Bitmap"/>.</summary>
    public TexturePage(int width, int height) : this(null, width, height)
    {
        Bitmap = new SKBitmap(Format);
        Bitmap.Erase(SKColors.Transparent);
    }

    internal TexturePage(string? file, int width, int height) => (File, Width, Height) = (file, width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texels of a painted page: blue, green, red, alpha, premultiplied.</summary>
    public SKBitmap? Bitmap { get; }

    /// <summary>The renderer's copy, while the page is resident.</summary>
    public ITexture? Texture { get; internal set; }

    internal string? File { get; }

    internal SKImageInfo Format => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The following page of the collection, on which a running sequence goes on.</summary>
    internal TexturePage? Next { get; set; }

    internal double LastWanted { get; set; }

    internal bool IsBroken { get; set; }

    internal bool IsDecoding { get; set; }

    internal (int Top, int Bottom) DirtyRows { get; set; }

    /// <summary>Says that rows of a painted page have changed.</summary>
    public void Invalidate(int top, int rows) =>
        DirtyRows = DirtyRows == default ? (top, top + rows) : (Math.Min(DirtyRows.Top, top), Math.Max(DirtyRows.Bottom, top + rows));

    /// <summary>The file's texels, or null when it cannot be read or is not of the page's size.</summary>
    internal DecodedPixels? Decode()
    {
        using var codec = SKCodec.Create(File);
        if (codec?.Info.Size != Format.Size)
            return null;
        var pixels = new DecodedPixels(Format.BytesSize);
        if (codec.GetPixels(Format, pixels.Address) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            return pixels;
        pixels.Dispose();
        return null;
    }
}
