/*
 * Bakes the cabinet's moving parts as numbered frames into the collection that the still frame
 * also uses. Nearly every routine derives its motion from f.Loop, the share of the cycle that has
 * passed, and shifts by a whole period in one cycle so that the last frame leads back to the
 * first. The oil gauge is split into an empty tube and a moving column, which share DrawGlass. The
 * road gauges are single pictures, picked by step and side rather than by time.
 */
namespace Pelmora.Baker.Art.Ostravel.Cabinet;

/// <summary>What moves on the cabinet: beacons, running lights, the conveyor, the marquee, and the oil and road gauges.</summary>
sealed class Lamps : IRecipe
{
    const int GaugeWidth = 52, GaugeHeight = 300, RoadSteps = 3;

    public void Bake(Oven oven)
    {
        var frame = oven.Collection("OstravelFrame");
        frame.Sequence(i => $"frame_beacon{i:00}", 12, 110, 110, DrawBeacon);
        frame.Sequence(i => $"frame_runner{i}", 6, 36, 410, DrawRunner);
        frame.Sequence(i => $"frame_conveyor{i}", 6, 788, 20, DrawConveyor);
        frame.Sequence(i => $"frame_chaser{i}", 4, 660, 24, DrawChaser);
        // Day and night have the same size and frame count, and the same motion at each index, so
        // one can replace the other in mid-cycle.
        frame.Sequence(i => $"frame_day{i:00}", 12, 434, 84, (c, f) => DrawMarquee(c, f, night: false));
        frame.Sequence(i => $"frame_night{i:00}", 12, 434, 84, (c, f) => DrawMarquee(c, f, night: true));
        frame.Picture("frame_gauge", GaugeWidth, GaugeHeight + 56, DrawGauge, 1.5f);
        frame.Sequence(i => $"frame_oil{i}", 8, GaugeWidth, GaugeHeight - 16, DrawOil);
        // The bound is inclusive because no lit arrow is a state too: three arrows need steps 0 to
        // 3.
        for (var step = 0; step <= RoadSteps; step++)
        {
            frame.Picture($"frame_port{step}", 130, 64, c => DrawRoadGauge(c, step, side: -1), 1.25f);
            frame.Picture($"frame_starboard{step}", 130, 64, c => DrawRoadGauge(c, step, side: 1), 1.25f);
        }
    }

    static void DrawBeacon(SKCanvas c, Frame f)
    {
        c.Translate(55, 62);
        var room = new SKRect(-19, -14, 19, 34);
        var facing = Ease.Pulse(f.Loop);
        // The share of navy falls from 0.7 to 0.1 as the lamp turns to the viewer, so the room
        // brightens with it.
        c.Fill(room, Brush.Down(Palette.Navy, Hue.Amber.Mix(Palette.Navy, 0.7f - 0.6f * facing)), 3);
        // Drawn before the bars so that the lamp passes behind them; its glow and twinkle come
        // last and spill over the housing.
        c.Bead(9 * Ease.Sin(f.Loop), 10, 9, Palette.Lamp);
        foreach (var x in (int[])[-19, 19])
            c.Line(x, -14, x, 34, Palette.SteelRamp[2], 3.5f);
        c.Outlined(Shapes.Svg("M-26 -12 Q-20 -36 0 -40 Q20 -36 26 -12Z"), Brush.Ball(Palette.CoralRamp[1..]), Palette.Abyss, 1.5f);
        c.Bead(0, -43, 4.5f, Hue.Gold);
        c.SteelPlate(new SKRect(-27, 32, 27, 42), 3, Palette.SteelRamp);
        c.Glow(9 * Ease.Sin(f.Loop), 10, 22 + 22 * facing, Palette.Lamp.Fade(0.4f + 0.6f * facing));
        // Squared, so that the sparkle comes late: at a facing of 0.5 it has a quarter of its full
        // size.
        c.Twinkle(9 * Ease.Sin(f.Loop), 10, 44 * facing * facing, Palette.Lamp);
    }

    static void DrawRunner(SKCanvas c, Frame f)
    {
        for (var i = 0; i < 15; i++)
            c.Bulb(18, 23 + i * 26, 5.5f, Palette.Arc, MathF.Pow(1 - Ease.Wrap(f.Loop - i / 6f), 3));
    }

    /// <summary>Six frames move the slats by one slat, which at 30 frames a second is the speed of the items.</summary>
    static void DrawConveyor(SKCanvas c, Frame f)
    {
        const int Slat = 36;
        c.Fill(new SKRect(0, 0, 788, 20), Palette.Abyss);
        // Starts at or left of the edge, so that the slat that is leaving still fills it. The belt
        // moves left by 6 units a frame.
        for (var x = -Slat * f.Loop; x < 788; x += Slat)
        {
            c.Fill(SKRect.Create(x + 1, 1, Slat - 2, 13), Palette.SteelRamp[1..], 3);
            c.Stroke(Shapes.Polyline([new(x + 21, 4), new(x + 15, 7.5f), new(x + 21, 11)]), Hue.Gold, 2.5f);
        }
        c.Fill(new SKRect(0, 15, 788, 20), Steelwork.Polished);
    }

    static void DrawChaser(SKCanvas c, Frame f)
    {
        for (var i = 0; i < 33; i++)
            c.Bulb(10 + i * 20, 12, 3.6f, Palette.Lamp, MathF.Pow(1 - Ease.Wrap(f.Loop - Math.Abs(i - 16) / 4f), 2));
    }

    static void DrawMarquee(SKCanvas c, Frame f, bool night)
    {
        var glass = new SKRect(0, 0, 434, 84);
        var sky = night ? Hue.Ramp(0x0A0C30, 0x35207A, 0x7A3CA8) : Hue.Ramp(0x0E3A74, 0x1C86C4, 0x7FDCEC);
        var sea = night ? Hue.Violet.Darken(0.55f) : Palette.Sea;
        using (c.Inside(Shapes.Rounded(glass.Inset(2), 14)))
        {
            c.Fill(glass, sky);
            if (night)
                c.Stars(glass, 40, seed: 4, f.Loop);
            // Opposite signs let the rear swell roll right and the front one left. Each moves by
            // one whole crest per cycle, which closes the loop.
            c.Outlined(Steelwork.Swell(glass with { Top = 56 }, 62, 4, -f.Loop), sea.Lighten(0.15f), Palette.Foam.Fade(0.5f), 1);
            c.Outlined(Steelwork.Swell(glass with { Top = 68 }, 87, 5, f.Loop), sea.Darken(0.3f), Palette.Foam.Fade(0.7f), 1.2f);
        }
        var letters = new LetterStyle(night ? Hue.IceRamp : Palette.CoralRamp, Palette.Abyss) { Slant = 0.18f, Rim = Steelwork.Polished };
        c.Text("OSTRAVEL", 217, 39, 52, letters, maxWidth: 330);
        foreach (var x in (int[])[30, 404])
            c.Icon("high-voltage", x, 40, 40, IconLook.Sticker with { Glow = Palette.Lamp.Fade(Ease.Pulse(f.Loop)) });
        c.MetalFrame(glass, 16, 6, Steelwork.Polished);
    }

    static void DrawGauge(SKCanvas c)
    {
        var tube = new SKRect(4, 0, GaugeWidth - 4, GaugeHeight);
        c.Fill(tube, Brush.Across(Hue.Black, Palette.Navy, Palette.Abyss, Hue.Black), 16);
        // The glass is 284 high and the tube 300. This shift of 8 centres it, and the oil column
        // fits the scale when it is placed just as far down.
        using (c.At(0, 8))
            DrawGlass(c);
        c.MetalFrame(tube, 16, 7, Hue.GoldRamp);
        c.Outlined(Shapes.Svg("M26 303 Q36 316 36 321 A10 10 0 0 1 16 321 Q16 316 26 303Z"), Brush.Ball(Hue.FireRamp), Palette.Abyss, 1.5f);
        c.Text("OIL", 26, 344, 19, LetterStyle.Gold with { Depth = 0 });
    }

    static void DrawOil(SKCanvas c, Frame f)
    {
        var column = new SKRect(11, 0, GaugeWidth - 11, GaugeHeight - 16);
        using var inside = c.Inside(Shapes.Rounded(column, 9));
        c.Fill(column, Hue.Ramp(0xFF5A3C, 0xFFA01E, 0xFFD24A, 0xFFB020));
        c.Fill(column, Brush.Across(Hue.Ink.Fade(0.45f), Hue.White.Fade(0.15f), Hue.Ink.Fade(0), Hue.Ink.Fade(0.5f)));

        // The bubbles repeat up the tube, so that a short loop lets them rise without end.
        const int Pitch = 48;
        for (var i = 0; i < 3; i++)
        {
            // The sway depends on height alone, so a bubble that has risen by 48 sits exactly
            // where the one above it began.
            for (var y = i * 17 - Pitch * f.Loop; y < GaugeHeight; y += Pitch)
                c.Stroke(Shapes.Circle(19 + i * 7 + 2 * Ease.Sin(y / 70), y, 1.6f + i % 2 * 1.4f), Hue.White.Fade(0.7f), 1.1f);
        }
        // The oil hides the scale of the tube behind it, so the scale is drawn again on top.
        DrawGlass(c);
    }

    /// <summary>The scale and the highlight, which lie over the empty tube and over the oil alike.</summary>
    static void DrawGlass(SKCanvas c)
    {
        const float Height = GaugeHeight - 16;
        c.Line(16, 12, 16, Height - 12, Hue.White.Fade(0.35f), 3);
        // Nine marks, 28.4 apart; the fifth, at half height, is the long one.
        for (var tenth = 1; tenth < 10; tenth++)
            c.Line(tenth == 5 ? 24 : 32, Height * tenth / 10, 40, Height * tenth / 10, Palette.Foam.Fade(0.7f), 1.6f);
    }

    /// <summary>A compass rose and three arrows, of which as many are lit as the road has turned to that side.</summary>
    static void DrawRoadGauge(SKCanvas c, int step, int side)
    {
        c.Readout(new SKRect(0, 0, 130, 64), 14);
        c.Translate(65, 32);
        // A side of -1 mirrors all that follows, so one drawing serves both directions: its arrows
        // point right for 1 and left for -1. The readout is drawn before the origin moves to the
        // centre.
        c.Scale(side, 1);
        c.Stroke(Shapes.Circle(-35, 0, 15), Hue.Gold.Darken(0.25f), 2.5f);
        c.Outlined(Shapes.Star(-35, 0, 21, 4, 0.3f, step * 0.04f), Brush.Slanted(Hue.GoldRamp), Palette.Abyss, 1);
        for (var i = 0; i < RoadSteps; i++)
        {
            var x = -4 + i * 19;
            using var arrow = Shapes.Polyline([new(x, -15), new(x + 13, 0), new(x, 15)]);
            if (i < step)
                c.Neon(arrow, Palette.Coral, 6);
            else
                c.Stroke(arrow, Brush.Down(Palette.Lagoon.Darken(0.3f), Palette.Sea.Darken(0.2f)), 6);
        }
    }
}
