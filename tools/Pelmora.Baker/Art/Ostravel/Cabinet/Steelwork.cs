namespace Pelmora.Baker.Art.Ostravel.Cabinet;

/// <summary>The riveted steel and the lamps that the cabinet is built from.</summary>
static class Steelwork
{
    public static readonly SKColor[] Polished = Hue.Ramp(0xFFFFFF, 0xD5E3F2, 0x8CA2BE, 0x4A5F7E, 0xBFD0E4);

    /// <summary>A brushed, bevelled plate.</summary>
    public static void SteelPlate(this SKCanvas canvas, SKRect box, float corner, Brush paint, int seed = 1)
    {
        using var plate = Shapes.Rounded(box, corner);
        canvas.Outlined(plate, paint, Palette.Abyss, 1.5f);
        using (canvas.Inside(plate))
        {
            var dice = new Dice(seed);
            for (var scratches = box.Width * box.Height / 160; scratches > 0; scratches--)
            {
                var at = dice.Within(SKRect.Inflate(box, 40, 0));
                canvas.Line(at.X, at.Y, at.X + dice.Range(15, 70), at.Y, dice.Pick([Hue.White, Hue.Black]).Fade(0.06f), 0.8f);
            }
        }
        canvas.Bevel(plate, 2);
    }

    public static void Rivet(this SKCanvas canvas, float x, float y, float radius = 3.5f) => canvas.Bead(x, y, radius, Palette.SteelRamp[1]);

    /// <summary>A round lamp, from dark at 0 to fully lit at 1.</summary>
    public static void Bulb(this SKCanvas canvas, float x, float y, float radius, SKColor colour, float lit)
    {
        canvas.Bead(x, y, radius, colour.Darken(0.55f).Mix(colour.Lighten(0.5f), lit));
        canvas.Glow(x, y, radius * 3, colour.Fade(lit * 0.85f));
    }

    /// <summary>Dark glass let into the steel.</summary>
    public static void Readout(this SKCanvas canvas, SKRect box, float corner = 10)
    {
        canvas.Fill(box, Brush.Down(Hue.Black, Palette.Abyss, Palette.Navy), corner);
        canvas.Fill(SKRect.Create(box.Left + 4, box.Top + 4, box.Width - 8, box.Height * 0.4f),
            Brush.Down(Hue.White.Fade(0.14f), Hue.White.Fade(0.02f)), corner);
        canvas.MetalFrame(box, corner, 4.5f, Polished);
    }

    /// <summary>Water filling a box from a rolling surface down. It has moved on by one crest when <paramref name="phase"/> is 1.</summary>
    public static SKPath Swell(SKRect box, float crestWidth, float height, float phase) => Shapes.Polygon(
    [
        .. Enumerable.Range(0, (int)box.Width / 3 + 2)
            .Select(step => new SKPoint(box.Left + step * 3, box.Top + height * Ease.Sin(step * 3 / crestWidth + phase))),
        new(box.Right + 3, box.Bottom), new(box.Left, box.Bottom),
    ]);
}
