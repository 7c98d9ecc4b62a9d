namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A reel symbol: the letters in its pictures' names, the colour of its light, and its drawing, which reaches 56 from the origin.</summary>
sealed record Symbol(string Code, SKColor Colour, Action<SKCanvas> Paint)
{
    /// <summary>Draws it with a rim of light that lifts it off the dark reels; a gleam crosses it as <paramref name="shine"/> runs to 1.</summary>
    public void Draw(SKCanvas c, float x, float y, float scale = 1, Pose? pose = null, float shine = 0)
    {
        var box = Shapes.Around(0, 0, 140, 140);
        using var placed = c.At(x, y, (pose ?? Pose.Rest) + Pose.Scaled(scale), 110 * scale);
        using var rim = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 3, 3, Colour.Lighten(0.35f)) };
        c.SaveLayer(box, rim);
        Paint(c);
        using var onTop = c.Layer(blend: SKBlendMode.SrcATop, bounds: box);
        c.Fill(box, Hue.White.Fade(pose?.Flash ?? 0));
        c.Shine(Shapes.Rounded(box.Inset(10)), shine);
    }
}
