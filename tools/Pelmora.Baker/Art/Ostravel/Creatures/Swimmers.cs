/*
 * Draws four sea animals about a point, in two ways. Whale, dolphin and goldfish are each painted
 * once into a still picture, which Swim then bends with Swimming.Stroke for the moment asked for.
 * The jellyfish has no still; it is built anew for each call, because its bell and trails change
 * shape separately. None takes a size, so callers scale the canvas instead.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Creatures;

/// <summary>The gentler life of the sea. Each is drawn about a point, facing left, and makes one stroke as its time runs from 0 to 1.</summary>
static class Swimmers
{
    /// <summary>
    /// Each box starts at (0, 0), so the painters can use its coordinates directly. Art must stay
    /// inside: the whale's tail reaches x = 592 of 600. Swim also takes the centre and the wave's
    /// proportions from the box.
    /// </summary>
    static readonly SKRect WhaleBox = new(0, 0, 600, 290), DolphinBox = new(0, 0, 200, 90), FishBox = new(0, 0, 150, 100);
    static readonly SKColor Line = Hue.Rgb(0x0A1430);

    /// <summary>
    /// The three stills are painted on first use and kept, so their painters must give a result
    /// that holds for any time.
    /// </summary>
    static SKImage WhaleStill => field ??= Paints.Snapshot(WhaleBox.Width, WhaleBox.Height, DrawWhale, 1.25f);

    static SKImage DolphinStill => field ??= Paints.Snapshot(DolphinBox.Width, DolphinBox.Height, DrawDolphin, 1.5f);

    static SKImage FishStill => field ??= Paints.Snapshot(FishBox.Width, FishBox.Height, DrawFish, 1.5f);

    /// <summary>
    /// Sweep is the swing at the tail tip. It grows with the square of the distance from the head,
    /// so the whale's 24 is only 6 at mid-body. Arch raises the middle by half its value and lowers
    /// both ends by as much.
    /// </summary>
    public static void Whale(SKCanvas canvas, float x, float y, float t) => Swim(canvas, WhaleStill, WhaleBox, x, y, t, sweep: 24, arch: 20);

    public static void Dolphin(SKCanvas canvas, float x, float y, float t) => Swim(canvas, DolphinStill, DolphinBox, x, y, t, sweep: 7, arch: 16);

    /// <summary>
    /// With no arch the fish stays level, and only the wave moves its body and veils.
    /// </summary>
    public static void GoldenFish(SKCanvas canvas, float x, float y, float t) => Swim(canvas, FishStill, FishBox, x, y, t, sweep: 11, arch: 0);

    /// <summary>
    /// Trails come first and the bell last, so the bell covers their roots.
    /// </summary>
    public static void Jellyfish(SKCanvas canvas, float x, float y, float t)
    {
        SKColor rose = Hue.Rgb(0xFF8AD8), ice = Hue.Rgb(0x8AE8FF);
        var squeeze = Ease.Sin(t);
        canvas.Glow(x, y + 4, 58, rose.Fade(0.5f));
        for (var i = 0; i < 9; i++)
        {
            // Across runs from -1 to 1 over the nine trails, and each lags 0.13 of a cycle behind
            // the one before, which sends a ripple sideways.
            float across = i / 4f - 1, lag = i * 0.13f;
            var frilled = i is >= 3 and <= 5;
            // The roots spread by 3 in 26, about the 11 per cent by which the bell widens, so they
            // stay under its rim. The three middle arms are 84 long; the outer threads run from 82
            // at the edge to 93 beside the arms.
            var trail = Strokes.Curl(new SKPoint(x + across * (26 + 3 * squeeze), y + 12), frilled ? 84 : 104 - 22 * Math.Abs(across),
                along => 0.5f + 0.07f * along * Ease.Sin(along * 1.6f - t + lag));
            canvas.Fill(trail.Limb(along => frilled ? (4 + 1.6f * Ease.Sin(along * 7)) * (1 - along) : 1),
                Brush.Down(frilled ? rose.Lighten(0.4f) : ice, ice.Fade(0.15f)));
        }

        // Width and height change in opposite directions, so the bell flattens as it spreads: 1.11
        // wide by 0.9 tall at one extreme.
        using var placed = canvas.At(x, y, new Pose(ScaleX: 1 + 0.11f * squeeze, ScaleY: 1 - 0.1f * squeeze), 0);
        using var bell = Shapes.Svg("M-34 12 C-38 -40 38 -40 34 12 q-6 8 -13 2 q-7 8 -14 2 q-7 7 -14 0 q-7 6 -14 -2 q-7 6 -13 -2 Z");
        canvas.Fill(bell, Brush.Ball(Hue.White.Fade(0.95f), rose.Fade(0.8f), Hue.Violet.Fade(0.65f), ice.Fade(0.7f)));
        canvas.Stroke("M0 -24 Q-22 -14 -21 13 M0 -24 Q-8 -8 -7 15 M0 -24 Q8 -8 7 15 M0 -24 Q22 -14 21 13", Hue.White.Fade(0.4f), 1);
        canvas.Neon(bell, ice.Fade(0.8f), 1.2f);
    }

    static void Swim(SKCanvas canvas, SKImage still, SKRect box, float x, float y, float t, float sweep, float arch)
    {
        // Puts the centre of the box on the point. The warp itself works in box coordinates.
        using var placed = canvas.At(x - box.MidX, y - box.MidY);
        canvas.Warp(still, box, Swimming.Stroke(box, t, sweep, arch));
    }

    static void DrawWhale(SKCanvas canvas)
    {
        var hide = Hue.Ramp(0x6C94CC, 0x34589C, 0x1E3470, 0x14204C);
        // The far flipper goes under the body; the near one is painted at the end, over belly and
        // pleats.
        canvas.Outlined("M176 176 C170 214 176 246 196 268 C208 240 214 208 216 180 Z", hide[3], Line, 2);
        using var body = Shapes.Svg("M10 112 C30 80 110 56 200 54 C270 52 330 64 372 76 L398 62 L404 86 C444 100 478 114 506 118 C524 88 556 66 592 62 "
            + "C584 90 572 112 552 130 C572 148 582 172 586 198 C552 192 520 170 502 144 C440 156 340 204 220 204 C120 204 30 170 10 112 Z");
        canvas.Outlined(body, hide, Line, 2);
        using (canvas.Inside(body))
        {
            canvas.Fill("M8 118 C60 112 110 122 150 144 C240 170 360 166 470 146 L470 220 L8 220 Z", Brush.Soft(Hue.Ramp(0xF4FAFF, 0xC4D8EE, 0x6C88B8), 2));
            for (var pleat = 0; pleat < 7; pleat++)
                canvas.Stroke($"M{14 + pleat * 2} {120 + pleat * 3} C70 {126 + pleat * 11} 160 {158 + pleat * 8} 330 {168 + pleat * 4}", hide[1].Fade(0.5f), 1.8f);
            canvas.Stroke("M50 92 C130 62 260 60 360 86", Brush.Soft(hide[0].Lighten(0.3f).Fade(0.8f), 6), 9);
            // A fixed seed, so the spots come out the same whenever the still is painted.
            var dice = new Dice(4);
            for (var spot = 0; spot < 60; spot++)
                canvas.Disc(dice.Range(190, 470), dice.Range(96, 150), dice.Range(1, 3), Palette.Foam.Fade(0.22f));
        }
        canvas.RimLight(body, 1, 4, Brush.Soft(Palette.Peach, 1));
        // The knobs climb along the snout, with every second one set 5 lower: the first is at (34,
        // 102), the next at (51, 102.4). They follow the clip so that they can stand out from the
        // outline.
        for (var knob = 0; knob < 6; knob++)
            canvas.Disc(34 + knob * 17, 102 - knob * 4.6f + knob % 2 * 5, 3, Brush.Ball(hide));
        canvas.Stroke("M11 114 C60 106 110 116 140 138 q10 5 16 -2", Line, 2.6f);
        canvas.Disc(152, 120, 5.5f, Line);
        canvas.Disc(150.5f, 118.5f, 1.8f, Hue.White);
        canvas.Outlined("M196 160 C206 196 232 220 248 232 q4 12 16 14 q6 12 20 14 C300 274 322 282 342 282 C310 244 276 196 250 158 Q222 148 196 160 Z",
            Brush.Slanted(hide[2], hide[1], Palette.Foam), Line, 2);
    }

    static void DrawDolphin(SKCanvas canvas)
    {
        var hide = Hue.Ramp(0xA4D4F4, 0x5496D4, 0x2C5CA0);
        // The back fin comes before the body, which hides its base; the flipper comes after and
        // lies on top.
        canvas.Outlined("M82 24 C92 10 104 4 118 3 C112 12 112 22 118 30 Z", hide, Line, 1);
        using var body = Shapes.Svg("M4 48 Q8 43 20 42 C24 26 50 19 78 20 C116 22 148 36 170 44 C178 34 188 28 197 27 Q192 40 186 48 Q192 56 194 68 "
            + "C184 65 175 59 168 53 C140 56 112 66 76 65 C52 64 34 58 22 54 Q8 54 4 48 Z");
        canvas.Outlined(body, Brush.Down(hide[2], hide[1], hide[0]), Line, 1);
        using (canvas.Inside(body))
        {
            canvas.Fill("M2 49 L34 48 C70 46 100 58 160 52 V70 H2 Z", Brush.Soft(Hue.White.Fade(0.92f), 1.5f));
            canvas.Stroke("M32 33 C50 24 84 24 112 30", Brush.Soft(Hue.White.Fade(0.75f), 1.2f), 2.4f);
        }
        canvas.RimLight(body, 0, 2, Palette.Peach);
        canvas.Outlined("M56 56 C60 70 72 80 86 83 C80 74 78 66 78 57 Z", hide[1..], Line, 1);
        canvas.Stroke("M6 49 Q22 51 32 46", Line, 1);
        canvas.Disc(38, 41, 2.4f, Line);
    }

    static void DrawFish(SKCanvas canvas)
    {
        var edge = Hue.Rgb(0x8A2A10);
        var veil = Brush.Across(Hue.Amber, Palette.Coral.Fade(0.9f), Palette.Lamp.Fade(0.75f));
        // The glow is part of the still, so it bends along with the fish.
        canvas.Glow(56, 50, 50, Hue.Gold.Fade(0.5f));
        canvas.Fill("M86 48 C104 26 126 12 146 16 C136 30 132 42 120 50 C132 58 136 72 144 86 C122 88 102 72 86 54 Z", veil);
        canvas.Fill("M40 32 C52 12 74 8 92 16 C84 24 82 34 82 42 Z M56 66 C62 82 74 88 86 88 C80 78 78 70 78 60 Z", veil);
        canvas.Stroke("M90 50 Q116 28 140 19 M90 50 Q112 40 130 35 M90 52 Q112 62 130 67 M90 52 Q114 74 138 83", Palette.Lamp.Fade(0.8f), 0.9f);
        using var body = Shapes.Svg("M10 52 C18 24 64 22 94 47 V55 C64 78 20 76 10 52 Z");
        canvas.Outlined(body, Hue.Ramp(0xFF8A1E, 0xFFC83C, 0xFFF4B8, 0xF2A81C), edge, 0.8f);
        using (canvas.Inside(body))
        {
            // Whole-number division turns the count into seven columns of six, with odd columns 4
            // lower. Scale 7 is column 1, row 1, at (46, 38). The clip trims those beyond the
            // body.
            for (var scale = 0; scale < 42; scale++)
                canvas.Stroke($"M{38 + scale / 6 * 8} {26 + scale % 6 * 8 + scale / 6 % 2 * 4} q7 4 0 8", edge.Fade(0.35f), 0.9f);
        }
        canvas.Fill("M36 56 C42 70 52 74 60 73 C56 64 50 57 36 56 Z", veil);
        canvas.Bead(23, 47, 3.6f, Line);
    }
}
