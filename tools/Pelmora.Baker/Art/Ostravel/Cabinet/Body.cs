/*
 * Bakes four still layers of the cabinet: the body, a side pillar, a rail and the reel drums. The
 * body and the drums are drawn in screen coordinates, moved by a translation at the start, and
 * share ReelWindow so that holes and drums line up. DrawBody lays the steel first and then has
 * DrawWindows cut the reel openings through it. The pillar and the rail use coordinates of their
 * own pictures.
 */
namespace Pelmora.Baker.Art.Ostravel.Cabinet;

/// <summary>The parts of the cabinet that never move. They reach past the screen, so that a shake uncovers nothing.</summary>
sealed class Body : IRecipe
{
    const int Overscan = 10, Top = 706;
    const int WindowTop = 812, WindowBottom = 1172;
    const float Resolution = 1.25f;

    static readonly SKColor[] Hull = Hue.Ramp(0x4F86BC, 0x1F4F8A, 0x143766, 0x1B4880, 0x0C2448);

    /// <summary>
    /// Boxes 8 apart, with 14 left at either side of a screen 768 wide.
    /// </summary>
    static readonly (string Caption, SKColor Colour, int Left, int Right)[] Scores =
    [
        ("CREDIT", Palette.Arc, 14, 250), ("SPIN", Hue.Jade, 258, 380), ("BET", Palette.Coral, 388, 510), ("GIFT", Hue.Gold, 518, 754),
    ];

    public void Bake(Oven oven)
    {
        var frame = oven.Collection("OstravelFrame");
        // 788 by 584: 10 extra at the left, the right and the bottom, while the top edge lies at
        // screen height 706.
        frame.Picture("frame_body", 768 + 2 * Overscan, 1280 + Overscan - Top, DrawBody, Resolution);
        frame.Picture("frame_pillar", 50 + Overscan, 560, DrawPillar, Resolution);
        frame.Picture("frame_rail", 768 + 2 * Overscan, 40, DrawRail, Resolution);
        frame.Picture("reel_drums", 768, 480, DrawDrums, 0.5f);
    }

    /// <summary>
    /// Openings are 148 wide and 12 apart: reel 0 spans 70 to 218 and reel 3 spans 550 to 698.
    /// </summary>
    static SKRect ReelWindow(int reel) => new(70 + 160 * reel, WindowTop, 218 + 160 * reel, WindowBottom);

    static void DrawBody(SKCanvas c)
    {
        // From here on coordinates are those of the screen. The plates run 10 past the picture at
        // the sides and the bottom, which keeps their outlines and bevels there out of sight.
        c.Translate(Overscan, -Top);
        c.SteelPlate(new SKRect(-20, Top, 788, 1300), 0, Hull);
        c.SteelPlate(new SKRect(-20, Top + 4, 788, WindowTop - 4), 0, Palette.SteelRamp, seed: 2);
        c.SteelPlate(new SKRect(-20, WindowBottom + 6, 788, 1300), 0, Brush.Down(Palette.SteelRamp[1..]), seed: 3);
        DrawWindows(c);

        foreach (var x in (int[])[12, 156, 612, 756])
        {
            c.Rivet(x, 726);
            c.Rivet(x, 798);
        }
        foreach (var (caption, colour, left, right) in Scores)
        {
            var box = new SKRect(left, 1184, right, 1274);
            c.Shadow(Shapes.Rounded(box, 12), 3);
            c.Panel(box, 12, colour.Mix(Palette.Navy, 0.6f), 4, Steelwork.Polished);
            c.Text(caption, box.MidX, 1201, 22, LetterStyle.Plain with { Fill = [Hue.White, colour.Lighten(0.5f)], Outline = Palette.Abyss });
            c.Readout(new SKRect(left + 5, 1215, right - 5, 1269), 8);
        }
    }

    static void DrawWindows(SKCanvas c)
    {
        c.Fill(new SKRect(62, WindowTop - 6, 706, WindowBottom + 6), Palette.Abyss, 16);
        for (var reel = 0; reel < 4; reel++)
        {
            var window = ReelWindow(reel);
            var shade = Palette.Abyss;
            // Cuts through the steel and the dark housing to leave a hole for the layer behind. It
            // has to follow those fills and precede the shading, which it would otherwise wipe
            // out.
            c.Fill(window, Brush.Eraser, 10);

            // The drum curves away at the top and the bottom, and takes its symbols into the shade.
            c.Fill(window with { Bottom = WindowTop + 40 }, Brush.Down(shade.Fade(0.65f), shade.Fade(0.15f), shade.Fade(0)));
            c.Fill(window with { Top = WindowBottom - 40 }, Brush.Down(shade.Fade(0), shade.Fade(0.15f), shade.Fade(0.65f)));
            c.MetalFrame(window.Inset(-5), 14, 7, Steelwork.Polished);
        }

        // A stud between the reels marks each prize line; the middle one pays most.
        for (var line = 0; line < 3; line++)
        {
            // Five studs per line stand in the gaps and just outside the end reels, at 64, 224,
            // 384, 544 and 704. The lines lie at 876, 992 and 1108, and 992 is the middle of the
            // window.
            for (var gap = 0; gap < 5; gap++)
                c.Gem(64 + 160 * gap, 876 + 116 * line, line == 1 ? 10 : 7, line == 1 ? Palette.Coral : Palette.Lagoon, sides: 4, turns: 0.125f);
        }
    }

    static void DrawDrums(SKCanvas c)
    {
        // Maps screen heights 702 to 1182 onto the picture. The dark backing begins at 802, so the
        // top 100 units stay empty.
        c.Translate(0, -702);
        c.Fill(new SKRect(50, WindowTop - 10, 718, 1182), Palette.Abyss);
        for (var reel = 0; reel < 4; reel++)
        {
            // Grown by 3 on each side, so that the drum's own edge stays hidden behind the rim of
            // the hole.
            var drum = ReelWindow(reel).Inset(-3);
            c.Fill(drum, Hue.Ramp(0x86AED2, 0xD8ECFA, 0xFAFEFF, 0xFFFFFF, 0xF2FAFF, 0xD0E6F7, 0x7CA4CA));
            var edge = Palette.Sea.Fade(0.4f);
            // The same colour without opacity, so that the blend towards the middle changes only
            // in strength and not in hue.
            var clear = edge.Fade(0);
            c.Fill(drum, Brush.Across(edge, clear, clear, clear, clear, clear, clear, clear, edge));
            // A band 116 high around 992, equal to the spacing of the prize lines, tints the
            // middle row.
            c.Fill(drum with { Top = 934, Bottom = 1050 }, Palette.Peach.Fade(0.2f));
        }
    }

    /// <summary>A lighthouse tower, whose inner edge is the wall that coins bounce off.</summary>
    static void DrawPillar(SKCanvas c)
    {
        var shaft = new SKRect(0, 8, 60, 560);
        c.Fill(shaft, Palette.Foam);
        using (c.Inside(Shapes.Rounded(shaft)))
        {
            // Bands are 55 thick on a pitch of 110, half red and half pale, and sit 26 lower at
            // the left edge than at the right.
            for (var y = 30; y < 600; y += 110)
                c.Fill(Shapes.Polygon([new(0, y + 26), new(60, y), new(60, y + 55), new(0, y + 81)]), Palette.CoralRamp.Sample(0.8f));
        }
        // Laid over the finished stripes, dark at the edges and light in the middle, this turns
        // the flat strip into a round tower.
        c.Fill(shaft, Brush.Across(Palette.Abyss.Fade(0.8f), Palette.Abyss.Fade(0.2f), Hue.White.Fade(0.25f), Palette.Abyss.Fade(0.25f),
            Palette.Abyss.Fade(0.8f)));
        c.Readout(new SKRect(20, 60, 40, 470), 10);
        foreach (var collar in (SKRect[])[new(1, 2, 59, 22), new(1, 500, 59, 558)])
        {
            c.SteelPlate(collar, 3, Brush.Across(Palette.SteelRamp[3], Palette.SteelRamp[1], Palette.SteelRamp[0], Palette.SteelRamp[2]));
            for (var x = 14; x < 50; x += 16)
                c.Rivet(x, collar.Top + 10, 3);
        }
    }

    static void DrawRail(SKCanvas c)
    {
        // The top and both ends lie outside the picture, so only the lower edge shows, with 12
        // units beneath it for the shadow.
        var girder = new SKRect(-4, -4, 792, 28);
        c.Shadow(Shapes.Rounded(girder), 4);
        c.SteelPlate(girder, 0, Palette.SteelRamp);
        // Rivets run from 26 to 762, which leaves 26 at either end of the 788.
        for (var x = 26; x < 788; x += 46)
            c.Rivet(x, 18, 3);
    }
}
