namespace Pelmora.Baker.Art.Quenmar;

/// <summary>
/// A figure that crosses the screen. The machine shows each run of its frames in a box of fixed size and place,
/// so the figure follows its route as closely as the box of each frame allows.
/// </summary>
/// <param name="boxes">Each box on the screen, with the last frame shown in it.</param>
/// <param name="route">Where the figure's origin should be on some frames, and how large it is there.</param>
sealed class Passage((int LastFrame, int X, int Y, int Width, int Height)[] boxes, (int Frame, float X, float Y, float Scale)[] route)
{
    const float ScreenWidth = 800, Margin = 2, Feather = 16;

    /// <summary>No figure reaches further than this from its origin.</summary>
    const int Reach = 320;

    /// <param name="figure">Draws a frame of the figure about the origin.</param>
    /// <param name="wake">Draws the light and dust behind it, which fade out at the box's edges.</param>
    public void Bake(Collection sheet, Func<int, string> name, Action<SKCanvas, int> figure, Action<SKCanvas, int> wake, float resolution)
    {
        for (var frame = 0; frame <= boxes[^1].LastFrame; frame++)
        {
            var (_, x, y, width, height) = boxes.First(box => frame <= box.LastFrame);
            var room = Opened(SKRect.Create(x, y, width, height));
            var placement = Fit(Extent(c => figure(c, frame)), room.Inset(Margin), frame);
            sheet.Picture(name(frame), width, height, c =>
            {
                c.Translate(-x, -y);
                using (new SKAutoCanvasRestore(c))
                {
                    c.Concat(placement);
                    wake(c, frame);
                }
                c.Stroke(Shapes.Rounded(room), Brush.Soft(Brush.Eraser, Feather / 2), Feather * 2);
                c.Concat(placement);
                figure(c, frame);
            }, resolution);
        }
    }

    /// <summary>Where a box meets the side of the screen, the figure may pass out of it.</summary>
    static SKRect Opened(SKRect box) =>
        box with { Left = box.Left <= 0 ? -ScreenWidth : box.Left, Right = box.Right >= ScreenWidth ? 2 * ScreenWidth : box.Right };

    static SKRect Extent(Action<SKCanvas> figure)
    {
        const int Coarseness = 2;
        using var trial = Raster.Draw(2 * Reach / Coarseness, 2 * Reach / Coarseness, c =>
        {
            c.Scale(1f / Coarseness);
            c.Translate(Reach, Reach);
            figure(c);
        });
        return SKMatrix.CreateScaleTranslation(Coarseness, Coarseness, -Reach, -Reach).MapRect(Raster.VisibleBounds(trial));
    }

    SKMatrix Fit(SKRect extent, SKRect room, int frame)
    {
        var (from, to) = route.Zip(route.Skip(1)).First(leg => frame <= leg.Second.Frame);
        var t = Ease.Span(frame, from.Frame, to.Frame);
        var scale = float.Lerp(from.Scale, to.Scale, t);
        float scaleX = Math.Min(scale, room.Width / extent.Width), scaleY = Math.Min(scale, room.Height / extent.Height);
        var x = Math.Min(Math.Max(float.Lerp(from.X, to.X, t), room.Left - extent.Left * scaleX), room.Right - extent.Right * scaleX);
        var y = Math.Min(Math.Max(float.Lerp(from.Y, to.Y, t), room.Top - extent.Top * scaleY), room.Bottom - extent.Bottom * scaleY);
        return SKMatrix.CreateScaleTranslation(scaleX, scaleY, x, y);
    }
}
