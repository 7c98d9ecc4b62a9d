namespace Pelmora.Baker.Kit;

/// <summary>How an icon is dressed. Widths are fractions of the icon's size.</summary>
readonly record struct IconLook()
{
    /// <summary>A dark line and a drop shadow, which set an icon off from any ground.</summary>
    public static IconLook Sticker => new() { Outline = Hue.Ink, Shadow = true };

    public float Opacity { get; init; } = 1;

    /// <summary>Laid over the icon as strongly as its alpha says; an opaque one makes a silhouette.</summary>
    public SKColor Tint { get; init; }

    /// <summary>Degrees around the colour wheel.</summary>
    public float HueShift { get; init; }

    public SKColor Outline { get; init; }

    public float OutlineWidth { get; init; } = 0.022f;

    public SKColor Glow { get; init; }

    public bool Shadow { get; init; }

    public bool Mirrored { get; init; }
}

static class Icons
{
    /// <summary>Few raster sizes serve all, so that an icon that grows is not rendered anew for each frame.</summary>
    static readonly int[] RasterSizes = [48, 96, 192, 320, 512];

    /// <summary>Draws an icon of the set, centred on a point.</summary>
    public static void Icon(this SKCanvas canvas, string name, float x, float y, float size, IconLook? look = null, Pose? pose = null)
    {
        var dress = look ?? new IconLook();
        using var placed = canvas.At(x, y, pose ?? Pose.Rest, size);
        var texels = size * canvas.Magnification();
        var image = IconSet.Image(name, RasterSizes.FirstOrDefault(side => side >= texels, RasterSizes[^1]));
        using var faded = canvas.Layer(dress.Opacity, bounds: Shapes.Around(0, 0, size * 1.6f, size * 1.6f));

        if (dress.Glow.Alpha > 0)
            Stamp(0, 0, Flat(dress.Glow), blur: size * 0.07f);
        if (dress.Shadow)
            Stamp(size * 0.02f, size * 0.045f, Flat(SKColors.Black.Fade(0.5f)), blur: size * 0.02f);
        if (dress.Outline.Alpha > 0)
        {
            foreach (var offset in Shapes.Ring(0, 0, size * dress.OutlineWidth, 12))
                Stamp(offset.X, offset.Y, Flat(dress.Outline));
        }
        Stamp(0, 0, dress.HueShift == 0 ? null : Hue.Rotation(dress.HueShift));
        if (dress.Tint.Alpha > 0)
            Stamp(0, 0, Flat(dress.Tint));
        if (pose?.Flash > 0)
            Stamp(0, 0, Flat(SKColors.White.Fade(pose.Value.Flash)));

        void Stamp(float dx, float dy, SKColorFilter? colours, float blur = 0)
        {
            using var restore = canvas.At(dx, dy);
            using var paint = new SKPaint { ColorFilter = colours, ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null };
            canvas.Scale(dress.Mirrored ? -1 : 1, 1);
            canvas.DrawImage(image, Shapes.Around(0, 0, size, size), Paints.Smooth, paint);
        }
    }

    static SKColorFilter Flat(SKColor colour) => SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
}
