using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;
using SkiaSharp;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// Keeps the pages that are being drawn resident in the renderer, within a budget. Files are decoded on worker threads,
/// and the pages drawn longest ago make room.
/// </summary>
public sealed class PageCache(IRenderer renderer, long budgetBytes = PageCache.DefaultBudget) : IDisposable
{
    public const long DefaultBudget = 192L << 20;

    const int UploadsPerFrame = 3;
    const double UnusedAfterSeconds = 120;

    readonly List<TexturePage> resident = [];
    readonly List<TexturePage> decoding = [];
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
            decoding.FirstOrDefault()?.Decoding!.Wait();
    }

    public void Dispose()
    {
        foreach (TexturePage page in decoding)
            TakeDecoded(page)?.Dispose();
        decoding.Clear();
        while (resident.Count > 0)
            Drop(resident[^1]);
    }

    internal void RequestRelease() => releaseRequested = true;

    static long BytesOf(TexturePage page) => page.Format.BytesSize64;

    static SKBitmap? TakeDecoded(TexturePage page)
    {
        SKBitmap? bitmap = page.Decoding!.Result;
        page.Decoding = null;
        return bitmap;
    }

    void Want(TexturePage page)
    {
        page.LastWanted = Clock.Seconds;
        if (page.Bitmap is { } painted)
            UploadPainted(page, painted);
        else if (page is { Texture: null, Decoding: null, IsBroken: false })
            StartDecoding(page);
    }

    // Only a page that is new to the cache is fetched on a guess: one that was dropped would just push out another.
    void FetchAhead(TexturePage? page)
    {
        if (page is not null && (page.LastWanted == 0 || ResidentBytes < budgetBytes * 3 / 4 || Clock.Seconds - page.LastWanted > 10))
            Want(page);
    }

    void StartDecoding(TexturePage page)
    {
        page.Decoding = Task.Run(page.Decode);
        decoding.Add(page);
    }

    void UploadPainted(TexturePage page, SKBitmap bitmap)
    {
        (int top, int bottom) = page.DirtyRows;
        page.DirtyRows = default;
        if (page.Texture is null)
            Admit(page, bitmap);
        else if (bottom > top)
            page.Texture.Upload(top, bitmap.GetPixelSpan()[(top * bitmap.RowBytes)..(bottom * bitmap.RowBytes)]);
    }

    void UploadDecoded()
    {
        for (int i = 0, uploads = 0; i < decoding.Count && uploads < UploadsPerFrame; i++)
        {
            TexturePage page = decoding[i];
            if (!page.Decoding!.IsCompleted)
                continue;
            decoding.RemoveAt(i--);
            uploads++;
            using SKBitmap? bitmap = TakeDecoded(page);
            page.IsBroken = bitmap is null;
            if (bitmap is null)
                Log.Warning($"The texture page {page.File} cannot be read.");
            else
                Admit(page, bitmap);
        }
    }

    void Admit(TexturePage page, SKBitmap bitmap)
    {
        // What the current frame shows is never dropped, even if it alone exceeds the budget.
        while (ResidentBytes + BytesOf(page) > budgetBytes && resident.MinBy(static other => other.LastWanted) is { } oldest
            && oldest.LastWanted < Clock.Seconds)
        {
            Drop(oldest);
        }
        page.Texture = renderer.CreateTexture(page.Width, page.Height);
        page.Texture.Upload(0, bitmap.GetPixelSpan());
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
