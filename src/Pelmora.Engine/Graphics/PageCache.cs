using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;
using SkiaSharp;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// Keeps the pages that are being drawn resident in the renderer, within a budget. Files are decoded on a few worker threads,
/// and the pages drawn longest ago make room.
/// </summary>
public sealed class PageCache(IRenderer renderer, long budgetBytes = PageCache.DefaultBudget) : IDisposable
{
    public const long DefaultBudget = 192L << 20;

    const int UploadsPerFrame = 3;
    const double UnusedAfterSeconds = 120;

    // A page that finds every decoder busy waits for a later frame. This bounds the decoded pixels that wait for their upload,
    // which a show's first frame would otherwise pile up by the dozen, and the native heap that they leave strewn with holes.
    const int Decoders = 4;

    readonly List<TexturePage> resident = [];
    readonly PageDecoder[] decoders = [.. Enumerable.Range(0, Decoders).Select(_ => new PageDecoder())];
    bool releaseRequested;

    public long ResidentBytes { get; private set; }

    /// <summary>Gives the list's pages their textures as far as that needs no waiting; true when none is missing.</summary>
    public bool Prepare(DrawList list)
    {
        foreach (ref readonly Batch batch in list.Batches)
            Want(batch.Page);
        foreach (ref readonly Batch batch in list.Batches)
            FetchAhead(batch.Page.Next);
        UploadDecoded();
        if (releaseRequested)
            ReleaseUnused();

        foreach (ref readonly Batch batch in list.Batches)
        {
            if (batch.Page is { Texture: null, IsBroken: false })
                return false;
        }
        return true;
    }

    /// <summary>Like <see cref="Prepare"/>, but waits for the missing pages.</summary>
    public void PrepareFully(DrawList list)
    {
        while (!Prepare(list))
            decoders.FirstOrDefault(decoder => decoder.Page is not null)?.Wait();
    }

    public void Dispose()
    {
        foreach (PageDecoder decoder in decoders)
            decoder.Dispose();
        while (resident.Count > 0)
            Drop(resident[^1]);
    }

    internal void RequestRelease() => releaseRequested = true;

    static long BytesOf(TexturePage page) => page.Format.BytesSize64;

    void Want(TexturePage page)
    {
        page.LastWanted = Clock.Seconds;
        if (page.Bitmap is { } painted)
            UploadPainted(page, painted);
        else if (page is { Texture: null, IsDecoding: false, IsBroken: false })
            StartDecoding(page);
    }

    // Only a page that is new to the cache is fetched on a guess, unless there is room: one that was dropped would just push out
    // another, and the guess would count as a use and keep it against the pages that are drawn.
    void FetchAhead(TexturePage? page)
    {
        if (page is not null && (page.LastWanted == 0 || ResidentBytes < budgetBytes * 3 / 4))
            Want(page);
    }

    void StartDecoding(TexturePage page)
    {
        foreach (PageDecoder decoder in decoders)
        {
            if (decoder.Page is null)
            {
                decoder.Start(page);
                return;
            }
        }
    }

    void UploadPainted(TexturePage page, SKBitmap bitmap)
    {
        (int top, int bottom) = page.DirtyRows;
        page.DirtyRows = default;
        if (page.Texture is null)
            Admit(page, bitmap.GetPixelSpan());
        else if (bottom > top)
            page.Texture.Upload(top, bitmap.GetPixelSpan()[(top * bitmap.RowBytes)..(bottom * bitmap.RowBytes)]);
    }

    void UploadDecoded()
    {
        for (int i = 0, uploads = 0; i < decoders.Length && uploads < UploadsPerFrame; i++)
        {
            PageDecoder decoder = decoders[i];
            if (decoder.Page is not { } page || !decoder.IsDone)
                continue;
            uploads++;
            using DecodedPixels? pixels = decoder.Take();
            page.IsBroken = pixels is null;
            if (pixels is null)
                Log.Warning($"The texture page {page.File} cannot be read.");
            else
                Admit(page, pixels.Span);
        }
    }

    void Admit(TexturePage page, ReadOnlySpan<byte> texels)
    {
        // What the current frame shows is never dropped, even if it alone exceeds the budget.
        while (ResidentBytes + BytesOf(page) > budgetBytes && resident.MinBy(static other => other.LastWanted) is { } oldest
            && oldest.LastWanted < Clock.Seconds)
        {
            Drop(oldest);
        }
        page.Texture = renderer.CreateTexture(page.Width, page.Height);
        page.Texture.Upload(0, texels);
        resident.Add(page);
        ResidentBytes += BytesOf(page);
    }

    void ReleaseUnused()
    {
        releaseRequested = false;
        for (int i = resident.Count - 1; i >= 0; i--)
        {
            if (Clock.Seconds - resident[i].LastWanted > UnusedAfterSeconds)
                Drop(resident[i]);
        }
    }

    void Drop(TexturePage page)
    {
        page.Texture!.Dispose();
        page.Texture = null;
        resident.Remove(page);
        ResidentBytes -= BytesOf(page);
    }
}
