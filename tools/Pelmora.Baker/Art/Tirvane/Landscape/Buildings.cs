/*
 * Draws buildings onto a canvas from a few measurements, in local units that are scaled to the
 * width or radius asked for. Pagoda stacks storeys out of walls, Casement windows and a Roof,
 * while Rampart sets merlons behind Masonry and then shades the whole wall. Most colours go
 * through Daylight first, so one drawing serves several hours and distances. Masonry instead
 * expects stone that is already lit, and PaperLantern takes just a lamp level.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Roofs, towers, walls and lanterns.</summary>
static class Buildings
{
    /// <summary>
    /// Casement mixes this in after lighting, so neither the night tint nor the haze dims a lit
    /// window.
    /// </summary>
    static readonly SKColor Lamplight = Hue.Rgb(0xFFC850);

    /// <summary>A tiled roof with upturned eaves at <paramref name="y"/>.</summary>
    public static void Roof(this SKCanvas canvas, float x, float y, float width, Daylight light)
    {
        // The eave tips lie at -54 and 54, so a width of 100 spans 108 from tip to tip.
        using var placed = canvas.At(x, y, width / 100);
        var roof = Shapes.Svg("M-54-10Q-32-6-22-24H22Q32-6 54-10Q48 1 36 1H-36Q-48 1-54-10Z");
        canvas.Fill(roof, Brush.Slanted(light.Ramp(0x5CE0BC, 0x1C9488, 0x0E4C5C)));
        using (canvas.Inside(roof))
        {
            // Ribs fan from x at the ridge to 2.5x at the eaves. The outermost starts at -20 and
            // ends at -50, past the roof's lower edge, so the clip must trim it.
            for (var rib = -20; rib <= 20; rib += 3)
                canvas.Stroke(Shapes.Svg($"M{rib}-24Q{rib * 1.3f}-8 {rib * 2.5f} 1"), light.Of(0x083440).Fade(0.45f), 1);
        }
        // Stroked after the clip has closed, because the ridge horns rise above the roof shape.
        canvas.Stroke(Shapes.Svg("M-54-10Q-48 1-36 1H36Q48 1 54-10M-26-28L-22-24H22L26-28"), light.Of(0xFFD25A), 2);
    }

    public static void Pagoda(this SKCanvas canvas, float x, float foot, float width, int storeys, Daylight light)
    {
        // The foot must climb before the width shrinks, since the rise belongs to the storey just
        // drawn. From foot 0 and width 100, the next storey stands at -47 with width 82 and hides
        // the ridge below it.
        for (var storey = 0; storey < storeys; storey++, foot -= width * 0.47f, width *= 0.82f)
        {
            using var placed = canvas.At(x, foot, width / 100);
            canvas.Fill(new SKRect(-33, -30, 33, 3), Brush.Down(light.Ramp(0x8A6458, 0xF4E4C8, 0xFFF4DC)));
            for (var bay = -1; bay <= 1; bay++)
                canvas.Casement(bay * 21, -12, 11, light);
            for (var post = -1.5f; post < 2; post++)
                canvas.Fill(Shapes.Around(post * 21, -14, 4.5f, 34), light.Of(0xD02C30));
            canvas.Fill(new SKRect(-38, -2, 38, 3), light.Of(0xA82028));
            canvas.Roof(0, -27, 104, light);
        }
        // The loop leaves foot and width as the next storey would have had them, which puts the
        // finial on the top roof.
        canvas.Fill(Shapes.Polygon([new(x - width * 0.04f, foot), new(x, foot - width * 0.45f), new(x + width * 0.04f, foot)]), light.Of(0xFFD25A));
        canvas.Disc(x, foot - width * 0.16f, width * 0.06f, light.Of(0xFFD25A));
    }

    /// <summary>An arched window, lit when the lamps are.</summary>
    public static void Casement(this SKCanvas canvas, float x, float y, float width, Daylight light)
    {
        canvas.Fill(Shapes.Around(x, y, width, width * 1.5f), light.Of(0x38243C).Mix(Lamplight.Lighten(0.3f), light.Lamps), width * 0.4f);
        canvas.Glow(x, y, width * 2, Lamplight.Fade(light.Lamps * 0.5f));
    }

    /// <summary>Courses of dressed stone, no two blocks quite the same shade.</summary>
    public static void Masonry(this SKCanvas canvas, SKRect box, float course, SKColor stone, int seed)
    {
        var dice = new Dice(seed);
        using var inside = canvas.Inside(Shapes.Rounded(box));
        // This dark fill shows through the inset around the blocks as mortar.
        canvas.Fill(box, stone.Darken(0.5f));
        for (var row = 0; row * course < box.Height; row++)
        {
            // Blocks are two courses long, so odd rows start one course further left to stagger
            // the joints. The course must be positive or neither loop ends.
            for (var x = box.Left - row % 2 * course; x < box.Right; x += course * 2)
            {
                var shade = stone.Darken(dice.Range(0, 0.22f));
                canvas.Fill(SKRect.Create(x, box.Top + row * course, course * 2, course).Inset(course * 0.04f),
                    Brush.Down(shade.Lighten(0.22f), shade, shade, shade.Darken(0.18f)), course * 0.12f);
            }
        }
    }

    /// <summary>A stretch of wall with battlements.</summary>
    public static void Rampart(this SKCanvas canvas, SKRect box, float course, Daylight light, int seed)
    {
        var stone = light.Of(0xE0CCA8);
        // At least two intervals, so the division below is never by zero. A wall 340 wide with
        // course 10 gives 13 intervals and 14 merlons.
        var merlons = Math.Max(2, (int)(box.Width / course / 2.6f));
        for (var i = 0; i <= merlons; i++)
        {
            var left = float.Lerp(box.Left, box.Right - course * 1.6f, i / (float)merlons);
            canvas.Fill(SKRect.Create(left, box.Top - course * 1.2f, course * 1.6f, course * 1.4f), Brush.Across(stone, stone.Darken(0.25f)), 1);
        }
        canvas.Masonry(box, course, stone, seed);
        var shade = light.Of(0x2C2850);
        canvas.Fill(box, Brush.Across(shade.Fade(0), shade.Fade(0.08f), shade.Fade(0.45f)));
        // The stone colour already holds some haze; this veil also softens the joints and the
        // shading.
        canvas.Fill(box, light.Haze.Fade(light.Distance * 0.6f));
        canvas.Fill(new SKRect(box.Left - 3, box.Top, box.Right + 3, box.Top + course * 0.5f), Brush.Down(stone.Lighten(0.3f), stone.Darken(0.3f)));
    }

    /// <summary>A red paper lantern hanging from a point.</summary>
    public static void PaperLantern(this SKCanvas canvas, float x, float y, float radius, float lit, float swing = 0)
    {
        // The origin is the hanging point, and the body's centre lies 1.7 radii below it.
        using var placed = canvas.At(x, y, radius / 20, swing);
        canvas.Glow(0, 34, 70, Hue.Amber.Fade(lit * 0.7f));
        canvas.Line(0, 0, 0, 70, Hue.Rgb(0xC88A28), 2);
        canvas.Line(0, 60, 0, 74, Hue.Ruby, 5);
        canvas.Fill(Shapes.Around(0, 34, 18, 44), Hue.GoldRamp, 3);
        canvas.Outlined(Shapes.Oval(0, 34, 20, 18), Brush.Outward(Hue.Coral.Mix(Hue.Rgb(0xFFF4A8), lit), Hue.Rgb(0xFF5A32), Hue.Rgb(0xC01828)),
            Hue.Rgb(0x600C18), 1);
        foreach (var rib in (int[])[6, 14])
            canvas.Stroke(Shapes.Oval(0, 34, rib, 18), Hue.Rgb(0x901420).Fade(0.45f), 1);
    }
}
