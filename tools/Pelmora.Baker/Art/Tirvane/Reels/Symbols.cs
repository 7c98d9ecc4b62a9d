/*
 * Draws the reel symbols as vector art for the resting pictures, the winning highlights and the
 * fever banner. Draw moves and scales the canvas, then hands over to an icon or to a method for
 * that symbol, which works around the origin in a cell Width wide. Time 0 is the resting pose, and
 * larger values run the symbol's play. The numbers of the enum matter: they index Colours here and
 * the names of the resting pictures, and Highlights compares them to decide which wins get fire.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The reel symbols, in the order of their numbers.</summary>
enum Symbol { Joker, Cherry, Peach, Watermelon, Bell, Target, Star, Seven, Bar1, Bar2, Bar3 }

static class Symbols
{
    /// <summary>
    /// Width is also the divisor of the scale in Draw, so changing it resizes the symbols wherever
    /// a size is passed.
    /// </summary>
    public const int Width = 114, Height = 124;

    /// <summary>
    /// One colour per symbol in the order of the enum; a symbol added without a colour would make
    /// Glow index past the end.
    /// </summary>
    static readonly SKColor[] Colours = Hue.Ramp(0xA040F0, 0xFF4878, 0xFF9468, 0x30C860, 0xFFA818, 0x28B8F0, 0x4860F8, 0xFFC020, 0x2878F0, 0x14B070, 0xE82838);

    /// <summary>The colour of the light behind a symbol when it wins.</summary>
    public static SKColor Glow(Symbol symbol) => Colours[(int)symbol];

    /// <summary>Draws a symbol centred on a point, <paramref name="size"/> wide; <paramref name="t"/> runs its own little play.</summary>
    public static void Draw(SKCanvas canvas, Symbol symbol, float x, float y, float size = Width, float t = 0)
    {
        using var placed = canvas.At(x, y, size / Width);
        switch (symbol)
        {
            case Symbol.Joker:
                Joker(canvas, t);
                break;
            case Symbol.Cherry:
                // The pivot sits 44 above the centre and the icon is drawn 44 below the pivot, so
                // the fruit swings from its stem yet rests in the middle.
                using (canvas.At(0, -44, Motion.Rock(t, 14), 0))
                    canvas.Icon("cherries", 0, 44, 104, IconLook.Sticker);
                break;
            case Symbol.Peach:
                // The squash is offset by 0.25, so time 0 would not give it a neutral pose; at
                // rest the pose is left out instead. Highlights passes at least 0.001 to stay in
                // the play.
                canvas.Icon("peach", 0, 0, 102, IconLook.Sticker, t > 0 ? Motion.Squash(t + 0.25f) : null);
                break;
            case Symbol.Watermelon:
                canvas.Icon("watermelon", 0, -2, 108, IconLook.Sticker, Motion.Rock(t, 20) + Motion.Bob(t * 2));
                break;
            case Symbol.Bell:
                using (canvas.At(0, -44, Motion.Rock(t, 20), 0))
                    canvas.Icon("bell", 0, 44, 104, IconLook.Sticker);
                break;
            case Symbol.Target:
                Target(canvas, t);
                break;
            case Symbol.Star:
                Star(canvas, t);
                break;
            case Symbol.Seven:
                Seven(canvas, t);
                break;
            default:
                // Counts plates from the enum: Bar1 gives 1 and Bar3 gives 3.
                Bars(canvas, symbol - Symbol.Bar1 + 1, Glow(symbol), t);
                break;
        }
    }

    static void Joker(SKCanvas canvas, float t)
    {
        canvas.Panel(Shapes.Around(0, 0, 110, 116), 16, Glow(Symbol.Joker), frame: 6);
        using (canvas.At(0, -3 + 3 * Ease.Sin(t * 2), 0.8f, 10 * Ease.Sin(t)))
            new Fox().Head(canvas, t is > 0.3f and < 0.7f ? Mood.Joyful : Mood.Calm, t * 2);
        canvas.Text("JOKER", 0, 41, 29, LetterStyle.Gold with { OutlineWidth = 0.11f, Shine = t }, 98);
    }

    static void Target(SKCanvas canvas, float t)
    {
        canvas.Shadow(Shapes.Circle(0, 0, 48), 4);
        canvas.Disc(0, 0, 52, Hue.Ink);
        SKColor[] rings = [Hue.Rgb(0x1890E8), Hue.White, Hue.Rgb(0x1890E8), Hue.White, Hue.Ruby];
        // Painted from the outside in, with radii 46, 37.5, 29, 20.5 and 12, so that each disc
        // leaves a ring of the one before.
        foreach (var (index, colour) in rings.Index())
            canvas.Disc(0, 0, 46 - index * 8.5f, Brush.Ball(colour.Lighten(0.3f), colour, colour.Darken(0.25f)));
        canvas.Moulding(Shapes.Circle(0, 0, 47), 7);

        // The arrow flies in anew and quivers; at rest it is home.
        var away = t > 0 ? 1 - Ease.Span(t, 0, 0.25f) : 0;
        // The arrow's tip is at the origin and its shaft runs along x, so the turn of -45 points
        // the tail up and to the right. The offset of 60 right and 60 up follows that line, and
        // the arrow travels along its own shaft. It is home at 0.25, then quivers by up to 16
        // times 1 - t degrees, still at the end.
        using var placed = canvas.At(away * 60, away * -60, turn: -45 + (t > 0.25f ? 16 * Ease.Sin(t * 6) * (1 - t) : 0));
        canvas.Limb(default, new SKPoint(58, 0), 0, 4, Hue.Gold);
        canvas.Inked("M38 0L48-11H64L56 0L64 11H48Z", Hue.Ruby);
    }

    static void Star(SKCanvas canvas, float t)
    {
        // 144 degrees is two fifths of a turn, so the five-pointed outline ends where it began and
        // the play can loop.
        using var placed = canvas.At(0, 4, turn: 144 * Ease.InOut(t));
        var star = Shapes.Star(0, 0, 53, inner: 0.5f);
        canvas.Shadow(star, 4);
        canvas.Stroke(star, Hue.Ink, 10);
        canvas.Stroke(star, Glow(Symbol.Star), 6);
        for (var facet = 0; facet < 10; facet++)
        {
            // Even corners are points and odd ones notches. The 26.5 is half of 53 and has to
            // agree with the inner ratio of the star above, or the facets would not fill it.
            SKPoint Corner(int i) => Shapes.Polar(0, 0, i % 2 == 0 ? 53 : 26.5f, i / 10f);
            var lit = (facet % 2 == 0 ? 0.5f : 0.16f) - 0.1f * Ease.Cos(facet / 10f + 0.15f);
            canvas.Outlined(Shapes.Polygon([default, Corner(facet), Corner(facet + 1)]), Hue.GoldRamp.Sample(lit), Hue.GoldRamp.Sample(lit), 0.3f);
        }
    }

    static void Seven(SKCanvas canvas, float t)
    {
        using var placed = canvas.At(0, -2, Motion.Throb(t * 2, 0.08f), 0);
        var seven = Shapes.Svg("M-38-46H42V-28Q10 4 8 48H-26Q-20 6 8-22H-20L-24-12H-42Z");
        canvas.Emboss(seven, 70, new LetterStyle(Hue.Ramp(0xFFB0A0, 0xFF3038, 0xE01028, 0x980818), Hue.GoldRamp[1])
        {
            OutlineWidth = 0.06f,
            Rim = Hue.Ramp(0x6A3408, 0x301004),
            Depth = 0.04f,
            Shine = t,
        });
    }

    static void Bars(SKCanvas canvas, int count, SKColor colour, float t)
    {
        // Plates get lower as their number grows: 49.5, 43 and 36.5. Three of them with gaps of 1
        // take 111.5 of the cell's 124.
        var height = 56 - count * 6.5f;
        for (var bar = 0; bar < count; bar++)
        {
            // Plates turn one after another: the first from 0 to 0.55, the third from 0.3 to 0.85.
            // The floor of 0.1 below keeps a plate visible when it is edge on.
            var turning = Ease.InOut(Ease.Span(t, bar * 0.15f, 0.55f + bar * 0.15f));
            using var placed = canvas.At(0, (bar - (count - 1) / 2f) * (height + 1), new Pose(ScaleY: Math.Max(0.1f, Math.Abs(Ease.Cos(turning)))), 0);
            var plate = Shapes.Around(0, 0, 110, height);
            canvas.Fill(plate, Hue.Ink, 9);
            canvas.Panel(plate.Inset(1), 8, colour, frame: 4.5f);
            canvas.Text("BAR", 0, -0.5f, height * 0.84f, LetterStyle.Plain, 88);
        }
    }
}
