namespace Pelmora.Baker.Kit;

/// <summary>What a shape is filled or stroked with. A colour converts to one, and so does a ramp, which runs down the shape.</summary>
readonly record struct Brush(SKColor Colour, Func<SKRect, SKShader>? Shader = null, float Blur = 0, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    public static implicit operator Brush(SKColor colour) => new(colour);

    public static implicit operator Brush(SKColor[] ramp) => Down(ramp);

    public static Brush Down(params SKColor[] ramp) => Shaded(box => Gradient(box.Left, box.Top, box.Left, box.Bottom, ramp));

    public static Brush Across(params SKColor[] ramp) => Shaded(box => Gradient(box.Left, box.Top, box.Right, box.Top, ramp));

    public static Brush Slanted(params SKColor[] ramp) => Shaded(box => Gradient(box.Left, box.Top, box.Right, box.Bottom, ramp));

    /// <summary>From the shape's centre out to the ellipse that its bounds hold.</summary>
    public static Brush Outward(params SKColor[] ramp) => Shaded(box => SKShader.CreateRadialGradient(default, 1, ramp, null,
        SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>A ball lit from the top left.</summary>
    public static Brush Ball(params SKColor[] ramp) => Shaded(box => SKShader.CreateRadialGradient(
        new SKPoint(box.Left + box.Width * 0.36f, box.Top + box.Height * 0.3f), Math.Max(box.Width, box.Height) * 0.78f, ramp,
        SKShaderTileMode.Clamp));

    /// <summary>A gradient between two points of the canvas, whatever the shape.</summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params SKColor[] ramp) =>
        Shaded(_ => Gradient(x0, y0, x1, y1, ramp));

    public static Brush Radial(float x, float y, float radius, params SKColor[] ramp) =>
        Shaded(_ => SKShader.CreateRadialGradient(new SKPoint(x, y), radius, ramp, SKShaderTileMode.Clamp));

    /// <summary>This brush with a blurred edge.</summary>
    public static Brush Soft(Brush brush, float blur) => brush with { Blur = blur };

    /// <summary>This brush adding its light to what is already there.</summary>
    public static Brush Light(Brush brush) => brush with { Blend = SKBlendMode.Plus };

    /// <summary>Cuts a clear hole.</summary>
    public static Brush Eraser => new(SKColors.Black, Blend: SKBlendMode.DstOut);

    public SKPaint ToPaint(SKRect bounds)
    {
        using var shader = Shader?.Invoke(bounds);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint { IsAntialias = true, Color = Colour, Shader = shader, MaskFilter = blur, BlendMode = Blend };
    }

    static Brush Shaded(Func<SKRect, SKShader> shader) => new(SKColors.White, shader);

    static SKShader Gradient(float x0, float y0, float x1, float y1, SKColor[] ramp) =>
        SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), ramp, SKShaderTileMode.Clamp);
}
