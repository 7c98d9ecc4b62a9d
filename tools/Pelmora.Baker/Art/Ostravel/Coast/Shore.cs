/*
 * Paints the land as separate transparent pictures: mountains, three stretches of cliff with
 * houses, and a reef with coral. Bake registers them in the collection that Sea and Sky also use,
 * and hands each drawing method a canvas. Within a picture the order of calls is the depth, so
 * what is drawn later covers the feet of what stands behind it. The lamps are pictures of their
 * own, and they fit the houses because both read the same position tables.
 */
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>The land: hazy mountains, three stretches of cliff that follow each other, and the reef among the near waves.</summary>
sealed class Shore : IRecipe
{
    /// <summary>
    /// Cliff outlines end at or just below the waterline. Surf reaches 10 either side of it, down
    /// to 266, so it fits within the height of 270.
    /// </summary>
    const int Height = 270, Waterline = 256;

    /// <summary>
    /// Read by both Cape and Lamps, so moving a house here moves its lit windows too.
    /// </summary>
    static readonly (float X, float Y, float Scale)[] CapeHouses = [(348, 152, 1.05f), (448, 187, 0.8f), (484, 200, 0.85f), (530, 219, 0.8f)];

    /// <summary>
    /// Listed roughly from the back of the slope to the front, because later houses are painted
    /// over earlier ones.
    /// </summary>
    static readonly (float X, float Y, float Scale)[] VillageHouses =
    [
        (372, 158, 0.8f), (410, 166, 0.75f), (338, 178, 0.85f), (384, 190, 0.9f), (440, 192, 0.8f), (296, 204, 0.85f), (344, 213, 0.9f),
        (416, 218, 0.95f), (478, 216, 0.85f), (254, 230, 0.9f), (306, 238, 0.95f), (376, 241, 1), (456, 241, 0.95f), (520, 238, 0.9f),
    ];

    public void Bake(Oven oven)
    {
        var coast = oven.Collection("OstravelCoast");
        coast.Picture("bg_mountains", 1536, 96, Mountains, 0.625f);
        coast.Picture("bg_cape", Layout.Width, Height, Cape);
        // Must keep the canvas size of the cape picture, or the windows no longer lie over their
        // houses.
        coast.Picture("bg_cape_lamps", Layout.Width, Height, c => Lamps(c, CapeHouses));
        coast.Sequence(i => $"bg_beam_{i:00}", 72, 560, 128, (c, f) => c.Beam(280, 64, 270, f.Loop), 0.3f);
        coast.Picture("bg_arch", Layout.Width, Height, Arch);
        coast.Picture("bg_village", Layout.Width, Height, Village);
        coast.Picture("bg_village_lamps", Layout.Width, Height, c => Lamps(c, VillageHouses));
        coast.Picture("bg_reef", 1536, 170, Reef, 0.625f);
    }

    static void Mountains(SKCanvas canvas)
    {
        Range("M40 98 L150 52 L190 60 L262 14 L310 48 L350 40 L470 98 Z", 1);
        Range("M640 98 L720 66 L790 74 L880 98 Z", 2);
        Range("M980 98 L1080 46 L1120 56 L1190 26 L1230 30 L1300 66 L1350 58 L1460 98 Z", 3);

        void Range(string outline, int seed)
        {
            // The layer holds one range alone. The haze below spans the full width with SrcATop,
            // so it colours only what the layer already contains; drawn straight on the canvas, it
            // would tint the earlier ranges again.
            using var haze = canvas.Layer(0.94f);
            canvas.Crag(outline, Hue.Ramp(0x3E4A80, 0x4A5088, 0x5E5A90, 0x8A6A94, 0xC88890), 22, seed);
            canvas.Fill(SKRect.Create(1536, 96), Brush.Down(Palette.Peach.Fade(0), Hue.Rgb(0xD08C88).Fade(0.6f)) with { Blend = SKBlendMode.SrcATop });
        }
    }

    static void Cape(SKCanvas canvas)
    {
        // The right-hand slope and its pines come first, because the main headland overlaps them
        // between about x 380 and 462.
        canvas.Crag("M380 256 L392 176 L440 182 L500 204 L560 226 L640 240 L676 256 Z", Rocks.Cliff, 17, 4, turf: 13);
        canvas.Pine(412, 182, 34, 1);
        canvas.Pine(578, 232, 24, 2);
        canvas.Crag("M196 258 L214 222 L226 176 L246 152 L300 146 L372 152 L398 176 L424 222 L462 258 Z", Rocks.Cliff, 19, 7, turf: 11);
        canvas.Crag("M128 258 L140 222 L150 206 L162 214 L176 258 Z", Rocks.Cliff, 11, 9);
        canvas.Crag("M84 258 L96 242 L108 246 L116 258 Z", Rocks.Cliff, 8, 3);
        canvas.Lighthouse(290, 152);
        foreach (var (x, y, scale) in CapeHouses)
            canvas.House(x, y, scale);
        canvas.Surf(84, 676, Waterline, 1);
    }

    static void Arch(SKCanvas canvas)
    {
        canvas.Crag("M556 256 L570 196 L578 160 L598 152 L612 186 L630 256 Z", Rocks.Cliff, 13, 12, turf: 7);
        canvas.Crag("M640 256 L652 226 L666 220 L684 256 Z", Rocks.Cliff, 9, 13);
        // Both pines go in before the arch, whose top edge then hides the foot of their trunks.
        canvas.Pine(270, 140, 38, 3);
        canvas.Pine(312, 134, 28, 4);
        // The outline doubles back from x 386 to 276 under a curve that peaks near y 178, which
        // leaves the opening as a notch rather than a second contour. The surf below is split to
        // skip that gap.
        canvas.Crag("M170 258 L196 200 L216 152 L262 136 L340 132 L400 150 L428 196 L452 258 L386 258 L376 206 Q330 150 288 204 L276 258 Z",
            Rocks.Cliff, 18, 15, turf: 11);
        canvas.Surf(166, 280, Waterline, 2);
        canvas.Surf(384, 456, Waterline, 3);
        canvas.Surf(552, 686, Waterline, 4);
    }

    static void Village(SKCanvas canvas)
    {
        canvas.Crag("M330 256 L400 130 L446 84 L478 92 L520 150 L570 186 L630 256 Z", Rocks.Cliff, 22, 22, turf: 12);
        // The large turf value makes grass reach far down the stone, so the houses stand on a
        // green slope rather than on bare cliff.
        canvas.Crag("M130 258 L210 232 L280 200 L340 160 L384 146 L430 166 L500 212 L566 238 L590 258 Z", Rocks.Cliff, 15, 21, turf: 46);
        canvas.Pine(196, 240, 30, 5);
        canvas.Pine(548, 180, 26, 6);
        canvas.Pine(312, 184, 26, 7);
        foreach (var (x, y, scale) in VillageHouses)
            canvas.House(x, y, scale);
        canvas.Surf(130, 630, Waterline, 5);
    }

    static void Lamps(SKCanvas canvas, (float X, float Y, float Scale)[] houses)
    {
        foreach (var (x, y, scale) in houses)
            canvas.Windows(x, y, scale);
    }

    static void Reef(SKCanvas canvas)
    {
        // Drawn before its rock, which hides the base; the second and fourth corals are drawn
        // after the rocks and stand in front.
        Coral(canvas, 196, 92, 21, 1);
        canvas.Crag("M60 170 L84 84 L112 36 L140 28 L164 70 L206 92 L240 170 Z", Rocks.Wet, 26, 31);
        Coral(canvas, 74, 128, 17, 2);
        Coral(canvas, 900, 84, 23, 3);
        canvas.Crag("M830 170 L862 96 L900 78 L940 90 L980 170 Z", Rocks.Wet, 24, 32);
        canvas.Crag("M950 170 L976 70 L1000 50 L1022 62 L1060 170 Z", Rocks.Wet, 22, 33);
        Coral(canvas, 1046, 130, 18, 4);
    }

    static void Coral(SKCanvas canvas, float x, float y, float length, int seed)
    {
        var dice = new Dice(seed);
        Branch(new SKPoint(x, y), 0, 0);

        void Branch(SKPoint from, float heading, int generation)
        {
            // Segments shrink by 0.76 a generation: a length of 21 gives about 21, 16, 12, 9 and 7
            // before the random factor.
            var to = Shapes.Polar(from.X, from.Y, length * dice.Range(0.8f, 1.1f) * MathF.Pow(0.76f, generation), heading);
            canvas.Line(from.X, from.Y, to.X, to.Y, Palette.CoralRamp.Sample(1 - generation * 0.16f), 7 - generation * 1.1f);
            // Generations 0 to 4 make 31 segments per coral. The left side is finished before the
            // right one starts, and both draw on the same dice, so reordering these calls changes
            // the shape.
            if (generation == 4)
                return;

            Branch(to, heading - dice.Range(0.04f, 0.11f), generation + 1);
            Branch(to, heading + dice.Range(0.04f, 0.11f), generation + 1);
        }
    }
}
