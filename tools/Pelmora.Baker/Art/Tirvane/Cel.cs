namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The look of everything alive: a rounded fill inside a dark line.</summary>
static class Cel
{
    public const float LineWidth = 2.2f;

    public static SKColor LineOf(SKColor colour) => colour.Darken(0.55f).Mix(Hue.Ink, 0.65f);

    public static void Inked(this SKCanvas canvas, SKPath shape, SKColor colour) =>
        canvas.Outlined(shape, Brush.Ball(colour.Lighten(0.38f), colour, colour.Mix(Hue.Rgb(0x40205C), 0.38f)), LineOf(colour), LineWidth);

    public static void Inked(this SKCanvas canvas, string shape, SKColor colour) => canvas.Inked(Shapes.Svg(shape), colour);

    /// <summary>A marking without a line around it.</summary>
    public static void Patch(this SKCanvas canvas, string shape, Brush brush) => canvas.Fill(Shapes.Svg(shape), brush);

    public static void Pen(this SKCanvas canvas, string line, float width = LineWidth, SKColor? colour = null) =>
        canvas.Stroke(Shapes.Svg(line), colour ?? Hue.Ink, width);

    /// <summary>A soft limb that bows out to one side by <paramref name="bow"/>.</summary>
    public static void Limb(this SKCanvas canvas, SKPoint from, SKPoint to, float bow, float width, SKColor colour)
    {
        var joint = Curves.Bend(from, Shapes.Between(from, to, 0.5f), to).Beside(0.5f, bow);
        var line = Shapes.Polyline(Enumerable.Range(0, 9).Select(step => Curves.Bend(from, joint, to)(step / 8f)));
        canvas.Stroke(line, LineOf(colour), width + LineWidth * 2);
        canvas.Stroke(line, colour.Darken(0.14f), width);
        using var lit = canvas.At(-width * 0.1f, -width * 0.12f);
        canvas.Stroke(line, colour.Lighten(0.12f), width * 0.55f);
    }
}
