namespace Pelmora.Engine.Graphics;

/// <summary>
/// A worker thread that decodes one page at a time for <see cref="PageCache"/>. Handing it a page allocates nothing, so a frame
/// that asks for a page stays free of garbage.
/// </summary>
sealed class PageDecoder : IDisposable
{
    readonly SemaphoreSlim handedOver = new(0);
    readonly ManualResetEventSlim decoded = new(false);
    Thread? worker;
    DecodedPixels? pixels;
    bool stopping;

    /// <summary>The page being decoded or waiting for its upload; null while the decoder is free.</summary>
    public TexturePage? Page { get; private set; }

    public bool IsDone => decoded.IsSet;

    public void Start(TexturePage page)
    {
        Page = page;
        page.IsDecoding = true;
        if (worker is null)
        {
            worker = new Thread(Run) { Name = "Page decoder", IsBackground = true };
            worker.Start();
        }
        handedOver.Release();
    }

    public void Wait() => decoded.Wait();

    /// <summary>Frees the decoder and hands over what it made of the page: null when the file cannot be read.</summary>
    public DecodedPixels? Take()
    {
        decoded.Wait();
        DecodedPixels? made = pixels;
        Page!.IsDecoding = false;
        (Page, pixels) = (null, null);
        decoded.Reset();
        return made;
    }

    /// <summary>Drops the page at hand and ends the thread; a later page starts a new one.</summary>
    public void Dispose()
    {
        if (Page is not null)
            Take()?.Dispose();
        if (worker is null)
            return;
        stopping = true;
        handedOver.Release();
        worker.Join();
        (worker, stopping) = (null, false);
    }

    void Run()
    {
        while (true)
        {
            handedOver.Wait();
            if (stopping)
                return;
            try
            {
                pixels = Page!.Decode();
            }
            catch (Exception)
            {
                // Told on the frame thread: the page cannot be read.
                pixels = null;
            }
            decoded.Set();
        }
    }
}
