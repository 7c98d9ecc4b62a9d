/*
 * Collects one recipe's pictures into pages and an atlas that records where each went. Add trims a
 * picture, reuses the place of an identical one or packs it into the open page, and starts a new
 * page when that one has no room. Finish must come last, as it writes the open page and then the
 * atlas.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Pelmora.Baker.Pipeline;

/// <summary>
/// Trims and packs one recipe's share of a collection. Only one page is open at a time, which bounds the memory and keeps a sequence
/// on consecutive pages, the order in which the engine fetches them.
/// </summary>
sealed class AtlasWriter(string collection, string recipeName, bool lossy, Action<string, byte[]> write)
{
    readonly Atlas atlas = new();
    /// <summary>
    /// Places stay valid after their page is closed, so a later duplicate can point back to an
    /// earlier page.
    /// </summary>
    readonly Dictionary<string, (int Page, SKRectI Texels)> packed = [];
    Page? open;

    public void Add(string name, SKSizeI size, Border border, SKBitmap bitmap)
    {
        // A bordered picture keeps its full area, because its margins are measured from the outer
        // edges.
        var area = border == default ? Raster.VisibleBounds(bitmap) : bitmap.Info.Rect;
        if (area.IsEmpty)
        {
            atlas.Add(new AtlasSprite(name, size, SKRect.Empty, Atlas.NoPage, SKRectI.Empty, border));
            return;
        }
        var fingerprint = Fingerprint(bitmap, area);
        if (!packed.TryGetValue(fingerprint, out var place))
            packed[fingerprint] = place = Pack(bitmap, area);
        // Texels become logical pixels: a bitmap 200 wide for a size of 100 scales by 0.5, so a
        // left edge at 20 maps to 10.
        var toLogical = SKMatrix.CreateScale(size.Width / (float)bitmap.Width, size.Height / (float)bitmap.Height);
        atlas.Add(new AtlasSprite(name, size, toLogical.MapRect(area), place.Page, place.Texels, border));
    }

    public void Finish()
    {
        // Closing adds the last page to the atlas, so it must precede ToBytes.
        ClosePage();
        write(Atlas.Folder + collection + Atlas.Extension, atlas.ToBytes());
    }

    (int, SKRectI) Pack(SKBitmap bitmap, SKRectI area)
    {
        var texels = open?.TryAdd(bitmap, area);
        if (texels is null)
        {
            ClosePage();
            open = new Page(area.Size);
            texels = open.TryAdd(bitmap, area)!;
        }
        // The open page is not in the list yet; the current count is the index it receives on
        // closing.
        return (atlas.Pages.Count, texels.Value);
    }

    void ClosePage()
    {
        if (open is null)
            return;
        // The recipe name keeps shares of one collection from writing the same page file.
        var file = $"{collection}-{recipeName}-{atlas.Pages.Count}.{(lossy ? "webp" : "png")}";
        var page = new AtlasPage(file, open.Used.Width, open.Used.Height);
        write(Atlas.Folder + page.File, open.Encode(lossy));
        atlas.Pages.Add(page);
        open.Dispose();
        open = null;
    }

    static string Fingerprint(SKBitmap bitmap, SKRectI area)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        for (var y = area.Top; y < area.Bottom; y++)
            hash.AppendData(MemoryMarshal.AsBytes(Raster.Row(bitmap, y)[area.Left..area.Right]));
        // The width is part of the key because areas of 2 by 8 and 4 by 4 texels can hold the same
        // bytes.
        return $"{area.Width} {Convert.ToHexString(hash.GetHashAndReset())}";
    }
}
