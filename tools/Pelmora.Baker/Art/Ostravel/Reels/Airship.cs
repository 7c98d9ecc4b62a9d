/*
 * Bakes the airship show into the OstravelPrize collection: the ship facing either way, the charge
 * it gathers, its banner, a frame for the target reel, and the bolt and burst of the strike. Bake
 * hands the oven a name, a size and a painter for each picture or frame. The painters keep no
 * state, so a frame depends only on the Index, Loop or T it is given. Ship, charge and bolt are
 * separate pictures, each with its own origin.
 */
using Pelmora.Baker.Art.Ostravel.Cabinet;

namespace Pelmora.Baker.Art.Ostravel.Reels;

/// <summary>The auto-hold show: an airship gathers a charge above one reel, and its lightning sets that reel turning.</summary>
sealed class Airship : IRecipe
{
    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize");
        prizes.Sequence(i => $"craft_left{i}", 4, 320, 200, (c, f) => DrawShip(c, f, heading: 1));
        prizes.Sequence(i => $"craft_right{i}", 4, 320, 200, (c, f) => DrawShip(c, f, heading: -1));
        prizes.Sequence(i => $"craft_charge{i}", 6, 140, 140, DrawCharge, 0.75f);
        prizes.Picture("craft_banner", 640, 100, c =>
            c.Text("THUNDER CHANCE", 320, 48, 62, LetterStyle.Ice with { Slant = 0.18f, Rim = Hue.GoldRamp, Glow = Palette.Arc }, 580));
        prizes.Picture("craft_target", 196, 408, c => c.Neon(Shapes.Rounded(new SKRect(22, 22, 174, 386), 14), Hue.Gold, 6), 0.6f);
        prizes.Sequence(i => $"thunder_bolt{i:00}", 12, 168, 900, DrawBolt, 0.5f);
        prizes.Sequence(i => $"thunder_burst{i:00}", 14, 380, 380, (c, f) => c.Explosion(190, 190, 185, f.T, ramp: Hue.IceRamp), 0.5f);
    }

    /// <summary>The picture's centre is the middle of the keel; the lightning rod hangs straight below it.</summary>
    static void DrawShip(SKCanvas c, Frame f, int heading)
    {
        c.Translate(160, 100);
        // A heading of -1 mirrors x about the middle of the keel, so one drawing serves both
        // directions. It has to follow the translation, or the mirror axis would be the picture's
        // left edge.
        c.Scale(heading, 1);
        var line = Palette.Abyss;
        c.Outlined(Shapes.Svg("M-88 -62 L-132 -92 L-150 -88 L-138 -36 L-150 14 L-132 18 L-88 -10Z"), Palette.CoralRamp[1..], line, 2);
        foreach (var x in (int[])[-44, -16, 16, 44])
            c.Line(x * 1.3f, 0, x, 34, line, 2.5f);

        using var hull = Shapes.Svg("M-142 -36 C-90 -96 60 -100 124 -66 Q162 -36 124 -6 C60 28 -90 24 -142 -36Z");
        c.Outlined(hull, Hue.Ramp(0xDDE9F6, 0xFFFFFF, 0xB4C6DC, 0x586E8A), line, 2.5f);
        using (c.Inside(hull))
        {
            c.Fill(new SKRect(112, -100, 170, 30), Palette.CoralRamp[1..]);
            foreach (var radius in (int[])[18, 38])
                c.Stroke(Shapes.Oval(4, -36, 148, radius), Palette.SteelRamp[2].Fade(0.55f), 1.4f);
            foreach (var x in (int[])[-84, 84])
                c.Stroke(Shapes.Svg($"M{x} -96 q14 60 0 120"), Palette.Sea, 9);
        }
        c.Outlined(Shapes.Circle(4, -36, 31), Brush.Ball(Palette.SeaRamp[1..]), Hue.Gold, 3.5f);
        c.Icon("high-voltage", 4, -36, 50, IconLook.Sticker with { HueShift = 25 });

        c.Line(0, 56, 0, 80, Hue.Gold.Darken(0.3f), 5);
        c.Bulb(0, 82, 6, Palette.Arc, 0.6f + 0.4f * Ease.Pulse(f.Loop));
        // Drawn after the cables and the rod, so that it hides their ends: the rod starts at 56,
        // above this shape's foot at 62.
        c.Outlined(Shapes.Svg("M-58 30 H62 Q60 60 34 62 H-40 Q-58 56 -58 30Z"), Hue.GoldRamp[1..4], line, 2);
        for (var x = -34; x < 50; x += 24)
            c.Bead(x, 45, 6.5f, Palette.Arc);
        c.Line(-58, 42, -72, 42, line, 5);
        c.Fill(Shapes.Oval(-73, 42, 6, 30), Hue.White.Fade(0.3f));
        // Half a turn of the cosine, made absolute, closes the loop: the blade's half height goes
        // from 29 down to 4 at mid-loop and back to 29.
        c.Outlined(Shapes.Oval(-73, 42, 3, 4 + 25 * Math.Abs(Ease.Cos(f.Loop / 2))), Palette.Foam, line, 1);
    }

    static void DrawCharge(SKCanvas c, Frame f)
    {
        c.Glow(70, 70, 68, Palette.Arc);
        // Five seeds are set aside for each frame, so frame 2 uses 10 to 14 and no arc keeps its
        // shape from one frame to the next.
        foreach (var (index, tip) in Shapes.Ring(70, 70, 58, 5, f.Loop / 3).Index())
            c.Lightning(new(70, 70), tip, 2.2f, Palette.Arc, seed: f.Index * 5 + index, forks: 0);
        c.Glow(70, 70, 30, Hue.White);
    }

    static void DrawBolt(SKCanvas c, Frame f)
    {
        // Full strength until Loop passes 0.6, then a fade to nothing. Frames 2, 5, 8 and 11 are
        // dimmed to 0.55 as well, which makes the bolt flicker.
        using var faded = c.Layer(Ease.Span(1 - f.Loop, 0, 0.4f) * (f.Index % 3 == 2 ? 0.55f : 1));
        c.Fill(Shapes.Oval(84, 470, 34, 400), Brush.Soft(Palette.Arc.Fade(0.6f), 18));
        // Each leg starts where the last one ended, at 70, 340 and 610, so three separate arcs
        // read as one bolt down to 880.
        for (var leg = 0; leg < 3; leg++)
            c.Lightning(new(84, 70 + leg * 270), new(84, 340 + leg * 270), 9, Palette.Arc, seed: f.Index * 3 + leg, forks: 2);
    }
}
