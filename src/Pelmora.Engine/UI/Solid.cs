using Pelmora.Engine.Graphics;
using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>Flat rectangles: carets, selections and scroll thumbs.</summary>
static class Solid
{
    const float ThumbWidth = 6;
    const float ShortestThumb = 40;

    static readonly TexturePage White = PaintWhite();

    public static void Fill(DrawList list, Rect area, Color color) => list.AddQuad(White, new Rect(1, 1, 2, 2), area, color);

    /// <summary>Shows at a view's right edge how far down content of a height is scrolled, unless all of it fits.</summary>
    public static void Thumb(DrawList list, Vector2 view, float contentHeight, float scrolled)
    {
        if (contentHeight <= view.Y)
            return;
        float length = Math.Max(ShortestThumb, view.Y * view.Y / contentHeight);
        float top = (view.Y / 2) - ((view.Y - length) * scrolled / (contentHeight - view.Y));
        Fill(list, new Rect((view.X / 2) - ThumbWidth, top - length, ThumbWidth, length), Color.White with { A = 0.35f });
    }

    static TexturePage PaintWhite()
    {
        var page = new TexturePage(4, 4);
        page.Bitmap!.Erase(SKColors.White);
        return page;
    }
}
