using Pelmora.Engine.Scenes;
using SkiaSharp;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// White glyph pictures, rasterised when first drawn onto a bounded number of pages. When all are full, the page that has gone
/// undrawn longest is wiped.
/// </summary>
static class GlyphCache
{
    public const int MaxPages = 4;

    const int PageSize = 1024;

    static readonly Dictionary<Request, Picture> Pictures = [];
    static readonly List<Sheet> Sheets = [];
    static readonly SKPaint Paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static Sheet? filling;

    /// <summary>A glyph at a size, grown by an outline and moved right by a part of a pixel; all in pixels.</summary>
    public readonly record struct Request(Typeface Face, ushort Id, float Size, float Outline, float Shift);

    /// <summary>Where a glyph lies on its sheet, and its top-left corner seen from the pen (y down). A blank has no sheet.</summary>
    public readonly record struct Picture(Sheet? Sheet, Rect Texels, Vector2 Corner);

    public static Picture Get(in Request request)
    {
        if (!Pictures.TryGetValue(request, out Picture picture))
            picture = Rasterise(request);
        picture.Sheet?.LastDrawn = Clock.Frame;
        return picture;
    }

    static Picture Rasterise(Request request)
    {
        if (request.Face.At(request.Size) is not { } font)
            return default;
        font.MeasureText([request.Id], out SKRect bounds);
        if (bounds.IsEmpty)
            return Pictures[request] = default;

        // The margin keeps a clear texel around the glyph, so that neighbours never bleed into it.
        bounds.Inflate(request.Outline + 2, request.Outline + 1.5f);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        if (FindRoom(box.Size) is not { } at)
            return default;

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([request.Id], font);
        using SKTextBlob? blob = builder.Build();
        Paint.Style = request.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = request.Outline * 2;
        filling!.Canvas.DrawText(blob, at.X - box.Left + request.Shift, at.Y - box.Top, Paint);
        filling.Page.Invalidate(at.Y, box.Height);
        return Pictures[request] = new Picture(filling, new Rect(at.X, at.Y, box.Width, box.Height), new Vector2(box.Left, box.Top));
    }

    static SKPointI? FindRoom(SKSizeI size)
    {
        if (filling?.Take(size) is { } at)
            return at;
        if (Sheets.Count < MaxPages)
        {
            Sheets.Add(filling = new Sheet());
            return filling.Take(size);
        }

        // Quads of this frame already point into the sheets it has drawn from.
        if (Sheets.Where(sheet => sheet.LastDrawn != Clock.Frame).MinBy(sheet => sheet.LastDrawn) is not { } stale)
            return null;
        foreach ((Request request, Picture picture) in Pictures)
        {
            if (picture.Sheet == stale || picture.Sheet is null)
                Pictures.Remove(request);
        }
        stale.Wipe();
        filling = stale;
        return stale.Take(size);
    }

    /// <summary>A page that fills up in rows.</summary>
    public sealed class Sheet
    {
        SKPointI next;
        int rowHeight;

        public Sheet() => Canvas = new SKCanvas(Page.Bitmap!);

        public TexturePage Page { get; } = new(PageSize, PageSize);

        public SKCanvas Canvas { get; }

        public long LastDrawn { get; set; }

        public SKPointI? Take(SKSizeI size)
        {
            if (next.X + size.Width > PageSize)
                (next, rowHeight) = (new SKPointI(0, next.Y + rowHeight), 0);
            if (next.Y + size.Height > PageSize)
                return null;
            SKPointI at = next;
            next.X += size.Width;
            rowHeight = Math.Max(rowHeight, size.Height);
            return at;
        }

        public void Wipe()
        {
            (next, rowHeight) = (default, 0);
            Canvas.Clear();
            Page.Invalidate(0, PageSize);
        }
    }
}
