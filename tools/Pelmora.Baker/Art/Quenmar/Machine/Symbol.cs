namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A reel symbol.</summary>
/// <param name="Code">The letters in its pictures' names.</param>
/// <param name="Colour">The light it gives off.</param>
/// <param name="Ground">The colour that sets it off when it wins.</param>
/// <param name="Paint">Its drawing, which reaches 58 from the origin.</param>
sealed record Symbol(string Code, SKColor Colour, SKColor Ground, Action<SKCanvas> Paint)
{
    /// <summary>Draws it rimmed with light against the dark reels; a gleam crosses it as <paramref name="shine"/> runs to 1.</summary>
    public void Draw(SKCanvas c, float x, float y, float scale = 1, Pose? pose = null, float shine = 0)
    {
        var box = Shapes.Around(0, 0, 140, 140);
        using var placed = c.At(x, y, (pose ?? Pose.Rest) + Pose.Scaled(scale), 110 * scale);
        using var rim = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 3, 3, Colour.Lighten(0.35f)) };
        c.SaveLayer(box, rim);
        Paint(c);
        using var onTop = c.Layer(blend: SKBlendMode.SrcATop, bounds: box);
        c.Shine(Shapes.Rounded(box.Inset(10)), shine);
    }
}
