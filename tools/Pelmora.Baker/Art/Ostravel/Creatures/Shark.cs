/*
 * Paints the shark once as a still picture and animates it by bending that picture. DrawStill
 * fills the picture in body coordinates, Still keeps it, and Draw warps it with Swimming.Stroke
 * for the asked moment. DrawFin is separate: it paints a lone fin directly and adds foam from
 * Spray.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>A great shark with its jaws open, facing left.</summary>
static class Shark
{
    const string Body = "M14 96 C50 62 130 44 210 48 C300 52 380 84 438 108 C462 80 484 44 510 22 C504 60 494 96 484 120 C490 142 496 166 502 188 "
        + "C478 170 456 148 436 131 C380 150 300 186 200 188 C150 190 96 190 58 172 C76 160 108 150 124 128 C96 124 60 122 38 116 Q20 110 14 96 Z";

    /// <summary>
    /// The top is -10 because the back fin rises to y = -4. The box is 520 by 260, and its width is
    /// the length that Draw scales to size.
    /// </summary>
    static readonly SKRect Box = new(0, -10, 520, 250);
    static readonly SKColor[] Hide = Hue.Ramp(0x8FB6D6, 0x4A7AAA, 0x2A4C7E, 0x1A2E58);
    static readonly SKColor Line = Hue.Rgb(0x0A1430);

    /// <summary>
    /// Painted on first use and then reused, so a change in DrawStill must not depend on time.
    /// </summary>
    static SKImage Still => field ??= Paints.Snapshot(Box.Width, Box.Height, DrawStill, 1.5f);

    /// <summary>Draws it about a point, <paramref name="size"/> long. It beats its tail once as <paramref name="t"/> runs from 0 to 1.</summary>
    public static void Draw(SKCanvas canvas, float x, float y, float size, float t = 0)
    {
        using var placed = canvas.At(x, y, size / Box.Width);
        // Brings the middle of the box, (260, 120), onto the requested point, so scaling and
        // placing work from the centre.
        canvas.Translate(-Box.MidX, -Box.MidY);
        // The tail tip swings 20 either way, while the arch lifts the middle by 11 and lowers both
        // ends by 11.
        canvas.Warp(Still, Box, Swimming.Stroke(Box, t, sweep: 20, arch: 22));
    }

    /// <summary>Only the back fin, cutting the water at a point.</summary>
    public static void DrawFin(SKCanvas canvas, float x, float y, float t)
    {
        using (canvas.At(x, y, turn: 2 * Ease.Sin(t)))
        {
            using var fin = Shapes.Svg("M-30 0 C-18 -26 2 -48 30 -56 C22 -36 24 -16 40 0 Z");
            canvas.Outlined(fin, Hide, Line, 1.2f);
            canvas.RimLight(fin, 4, 2, Brush.Soft(Palette.Peach, 1));
        }
        // Drawn after the tilt has ended, so the foam stays level while the fin rocks.
        Spray.Wake(canvas, x - 36, y, 150, t);
    }

    static void DrawStill(SKCanvas canvas)
    {
        // Moves y = -10 to the top edge of the picture; without it the tip of the back fin would
        // be cut off.
        canvas.Translate(0, -Box.Top);
        // The far fins, the mouth and the teeth come before the body, whose outline then covers
        // their roots and leaves the jaws open.
        canvas.Outlined("M150 176 C152 200 166 220 186 232 C184 212 188 196 198 180 Z", Hide[3], Line, 2);
        canvas.Outlined("M190 54 C208 24 234 2 268 -4 C258 20 262 46 288 66 Z", Brush.Slanted(Hide), Line, 2);
        canvas.Outlined("M372 88 L394 72 L396 98 Z M318 160 L352 188 L352 152 Z M388 142 L410 158 L408 136 Z", Hide[2], Line, 2);
        canvas.Outlined("M36 112 L130 118 C130 150 96 172 62 174 C70 152 58 128 36 112 Z", Brush.Across(Hue.Ramp(0xC83650, 0x701430, 0x300818)), Line, 1);
        Teeth(canvas, new SKPoint(40, 114), new SKPoint(120, 126), 8, 17);
        Teeth(canvas, new SKPoint(62, 172), new SKPoint(118, 141), 7, -15);

        using var body = Shapes.Svg(Body);
        canvas.Outlined(body, Brush.Linear(0, 44, 0, 170, Hide[1], Hide[2], Hide[1]), Line, 2);
        using (canvas.Inside(body))
        {
            canvas.Fill("M8 100 C50 106 90 104 130 112 L150 128 L176 122 L196 134 C280 146 370 134 440 122 L440 210 L8 210 Z",
                Brush.Soft(Brush.Down(Hue.Ramp(0xFFFFFF, 0xE2EEF6, 0xA2BCD6, 0x5E7CA8)), 1.5f));
            canvas.Stroke("M44 86 C110 56 220 56 330 84", Brush.Soft(Hide[0].Fade(0.9f), 6), 12);
            canvas.Stroke("M70 74 C110 60 160 56 200 57", Brush.Soft(Hue.White.Fade(0.7f), 1.5f), 3);
            canvas.Stroke("M38 116 C60 122 96 124 124 128 C108 150 76 160 58 172", Hue.Rgb(0xE8788A), 6);
        }
        canvas.RimLight(body, 1, 4, Brush.Soft(Palette.Peach, 1));
        canvas.RimLight(body, 0, -12, Brush.Soft(Palette.Sea.Fade(0.55f), 6));
        // The numbers put into this path are whole. A fraction would be formatted by the current
        // culture, and a decimal comma would change the path.
        for (var slit = 0; slit < 5; slit++)
            canvas.Stroke($"M{148 + slit * 10} {92 + slit * 2} q9 {22 - slit} 0 {48 - slit * 4}", Line.Fade(0.75f), 2.2f);
        canvas.Outlined("M184 156 C200 198 236 230 282 240 C260 212 250 186 248 160 Q216 146 184 156 Z", Brush.Slanted(Hide[1..]), Line, 2);
        canvas.Stroke("M190 160 C204 194 230 218 262 232", Brush.Soft(Hide[0], 1), 2.5f);

        canvas.Disc(84, 93, 8, Line);
        canvas.Disc(84, 93, 6, Brush.Ball(Hue.FireRamp));
        canvas.Oval(83, 93, 2.2f, 5, Line);
        canvas.Fill("M68 91 L102 79 L98 88 Z", Line);
        canvas.Stroke("M32 98 l9 -2 M262 86 l24 16 M274 82 l22 15", Line.Fade(0.45f), 2);
    }

    static void Teeth(SKCanvas canvas, SKPoint from, SKPoint to, int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            SKPoint left = Shapes.Between(from, to, i / (float)count), right = Shapes.Between(from, to, (i + 1f) / count);
            // A positive length points down for the upper jaw, a negative one up for the lower.
            // Teeth shrink towards the throat: with 8 teeth of length 17, the first is 17 and the
            // last about 8.1.
            var tip = Shapes.Between(left, right, 0.5f) + new SKPoint(0, length * (1 - 0.6f * i / count));
            canvas.Outlined(Shapes.Polygon([left, tip, right]), Hue.White, Line, 0.6f);
        }
    }
}
