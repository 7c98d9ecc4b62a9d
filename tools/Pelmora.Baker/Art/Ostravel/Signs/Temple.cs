/*
 * Draws a temple of three domed rotundas on a crag and, apart from it, the water that falls from
 * the rock. Draw paints from back to front: the crag, two small wings, the main rotunda, then the
 * steps. DrawFalls measures from the same origin, the middle of the crag's foot, so both must be
 * given the same x and y to line up. Only the falls depend on time.
 */
using Pelmora.Baker.Art.Ostravel.Coast;
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Signs;

/// <summary>The goddess's temple: a marble rotunda on a rock, with the sea still pouring off it.</summary>
static class Temple
{
    /// <summary>
    /// The steps and columns pick these by index, so the order matters. The brightest marble comes
    /// second, which puts the highlight of a column a little in from its left edge.
    /// </summary>
    static readonly SKColor[] Marble = Hue.Ramp(0xFFE4CC, 0xFFFAF0, 0xB8BCDC, 0x5C68A0);
    static readonly SKColor[] Copper = Hue.Ramp(0xC8FFF0, 0x40C8C4, 0x18749C, 0x103868);

    public static void Draw(SKCanvas canvas, float x, float y)
    {
        using var placed = canvas.At(x, y);
        canvas.Crag("M-250 0 L-226 -76 L-196 -104 L-130 -108 L-110 -122 L110 -122 L130 -108 L196 -104 L228 -70 L252 0 Z", Rocks.Cliff, 24, 41);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A wing's foot at -102 lies slightly below the rock's rim there, which runs from -108
            // to -104, so no gap shows under it.
            using var wing = canvas.At(side * 164, -102, 0.42f);
            Rotunda(canvas);
        }
        // The shift must end before the steps are drawn, because they are measured from the crag's
        // foot.
        using (canvas.At(0, -116))
            Rotunda(canvas);
        // Each step is 8 high and 8 lower than the last, so the twelve meet without gaps from -116
        // down to -20, while their width grows from 70 to 125.
        for (var step = 0; step < 12; step++)
            canvas.Fill(Shapes.Around(0, -112 + step * 8, 70 + step * 5, 8), Brush.Down(Marble[1], Marble[2], Marble[3].Darken(step * 0.03f)));
    }

    /// <summary>The falls, on a picture of their own. Loops.</summary>
    public static void DrawFalls(SKCanvas canvas, float x, float y, float t)
    {
        var water = new Turbulence(5, PeriodX: 2);
        using var placed = canvas.At(x, y);
        foreach (var fall in (ReadOnlySpan<float>)[-186, -92, 92, 186])
        {
            canvas.Shade(new SKRect(fall - 30, -114, fall + 30, 0), (px, py) =>
            {
                var drop = (py + 114) / 114;
                // The square root makes a streak's drop grow with the square of time, so the water
                // speeds up and its streaks lengthen as they fall. Moving 2 units a loop matches
                // PeriodX and closes the loop.
                var streak = water.Rough(MathF.Sqrt(drop) * 2.4f - t * 2, px / 4, octaves: 2);
                // The fall widens on its way down: at the foot it is clear 24 from its middle,
                // which leaves 6 of the strip's 30 for the streaks to push the edge outwards.
                return Palette.SeaRamp.Sample(0.25f - streak * 0.5f).Fade(Texels.Step(Math.Abs(px - fall) - streak * 5, 13 + drop * 11, 7 + drop * 6) * Texels.Step(drop, 0.04f, 0.14f) * 0.85f);
            });
        }
    }

    static void Rotunda(SKCanvas canvas)
    {
        // The glowing interior goes first, so that the columns stand dark-edged in front of it.
        canvas.Fill(new SKRect(-88, -130, 88, -14), Brush.Radial(0, -66, 110, Hue.White, Hue.Gold, Hue.Rgb(0x9C4C48), Hue.Rgb(0x2C2454)));
        canvas.Bead(0, -66, 17, Palette.Lamp);
        // The gaps shrink from 64 in the middle to 36 and then 22, as they do for columns on a
        // circle seen from the front.
        foreach (var across in (ReadOnlySpan<float>)[-90, 90, -68, 68, -32, 32])
        {
            canvas.Fill(Shapes.Around(across, -72, 15, 112), Brush.Across(Marble));
            canvas.Line(across - 2, -122, across - 2, -22, Marble[3].Fade(0.3f), 0.8f);
            canvas.Line(across + 3, -122, across + 3, -22, Marble[3].Fade(0.3f), 0.8f);
            canvas.Fill(Shapes.Around(across, -125, 21, 8), Hue.GoldRamp, 3);
            canvas.Fill(Shapes.Around(across, -19, 20, 6), Brush.Across(Marble), 2);
        }
        canvas.Fill(new SKRect(-106, -16, 106, -7), Brush.Across(Marble), 2);
        canvas.Fill(new SKRect(-116, -7, 116, 3), Brush.Across(Marble[0], Marble[2], Marble[3]), 2);
        canvas.Fill("M-90 -150 C-90 -206 -30 -222 0 -240 C30 -222 90 -206 90 -150 Z", Brush.Ball(Copper));
        canvas.Stroke("M0 -238 C-24 -216 -62 -200 -62 -150 M0 -238 C-8 -216 -22 -196 -22 -150 M0 -238 C8 -216 22 -196 22 -150 M0 -238 C24 -216 62 -200 62 -150", Hue.Gold, 1.6f);
        canvas.Fill(new SKRect(-102, -148, 102, -129), Brush.Across(Marble));
        canvas.Fill(new SKRect(-108, -154, 108, -147), Hue.GoldRamp, 2);
        // Equal angles of 15 degrees, seen from the front: the studs are about 25 apart in the
        // middle but only 10 at the ends, so the flat band looks round.
        for (var stud = -5; stud <= 5; stud++)
            canvas.Bead(96 * Ease.Sin(stud / 24f), -138, 3.2f, stud % 2 == 0 ? Palette.Coral : Palette.Lagoon);
        canvas.Stroke("M0 -238 V-276 M-10 -270 Q-10 -254 0 -254 Q10 -254 10 -270", Hue.Gold, 3);
    }
}
