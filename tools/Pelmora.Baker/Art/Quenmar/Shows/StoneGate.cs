/*
 * Bakes two sequences, the gate closing and the gate bursting. Wall and Seal are costly scenes of
 * stone drawn once as images, which Closing then only slides and rolls into place. The closed
 * frame is drawn through Closing as well and kept as an image, which Bursting cuts into shards, so
 * the burst starts from the very picture on which the gate came to rest. The randomness is seeded,
 * so repeated draws agree.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The rock that shuts the reels away: two slabs and the round seal that rolls before them, and how they burst.</summary>
sealed class StoneGate : IRecipe
{
    const int Width = 800, Height = 459, ClosedFrame = 13;
    const float SealX = 400, SealY = 219, SealRadius = 214, Resolution = 0.6f;

    static readonly SKRect Whole = new(0, 0, Width, Height);
    static readonly SKColor Stone = Hue.Rgb(0xB8845C), Rune = Hue.Rgb(0x5AE8FF);

    public void Bake(Oven oven)
    {
        using var wall = Paints.Snapshot(Width, Height, Wall);
        using var seal = Paints.Snapshot(2 * SealRadius, 2 * SealRadius, Seal);
        // Needs the wall and the seal, so it comes after them.
        using var closed = Paints.Snapshot(Width, Height, c => Closing(c, wall, seal, ClosedFrame));
        oven.Film(3).Sequence(i => $"ston{i + 1:D4}", 19, Width, Height, (c, f) => Closing(c, wall, seal, f.Index), Resolution);
        oven.Film(3).Sequence(i => $"ston_bomb{i:D4}", 15, Width, Height, (c, f) => Bursting(c, closed, f.T), 0.5f);
    }

    /// <summary>After the closed frame, on which the machine rests, the gate shudders and dust rises.</summary>
    static void Closing(SKCanvas c, SKImage wall, SKImage seal, int frame)
    {
        // Open falls to exactly 0 on frame 13, and settling runs from there to 1 on frame 18, the
        // last of the 19.
        float open = 1 - Ease.Span(frame + 1, 0, ClosedFrame + 1), settling = Ease.Span(frame, ClosedFrame, ClosedFrame + 5);
        // The sign flips on every frame, -1 on even ones and 1 on odd, for a shake of up to 5
        // pixels.
        var shudder = 5 * Ease.Hump(settling) * (frame % 2 * 2 - 1);
        foreach (var side in (int[])[-1, 1])
        {
            using var slid = c.At(side * open * Width / 2, 0);
            var slab = SKRect.Create(side < 0 ? 0 : Width / 2, 0, Width / 2, Height);
            // The shadow is drawn before the clip, which would cut off its soft edge, and fades
            // out as the slabs meet.
            c.Fill(slab, Brush.Soft(Hue.Black.Fade(open * 4), 12));
            c.ClipRect(slab);
            // Both sides stamp the whole wall, each clipped to its own half, so the stones match
            // at the seam.
            c.Stamp(wall, Whole);
        }
        // At open = 1 the seal's centre is at -214, just out of sight on the left. Turning by
        // distance over radius makes it roll without slipping and arrive upright.
        var rolled = open * (SealX + SealRadius);
        c.Disc(SealX - rolled + 6, SealY + 12, SealRadius + 4, Brush.Soft(Hue.Black.Fade(0.75f), 10));
        using (c.At(SealX - rolled + shudder, SealY, turn: -float.RadiansToDegrees(rolled / SealRadius)))
            c.Stamp(seal, Shapes.Around(0, 0, 2 * SealRadius, 2 * SealRadius));
        c.Halo(SealX, SealY, SealRadius * 0.87f, 7, Rune.Fade(Ease.Hump(settling)));
        var dust = Stone.Lighten(0.5f).Fade(0.7f * Math.Max(Ease.Hump(settling), Ease.Hump(open)));
        for (var i = 0; i < 3; i++)
            c.Smoke(SealX - rolled + 150 * (i - 1), Height + 10, 260, 130, frame / 12f, dust, seed: i);
    }

    static void Wall(SKCanvas c)
    {
        const float Course = Height / 6f, Block = 133.4f;
        var dice = new Dice(8);
        c.Clear(Look.Night);
        for (var row = 0; row < 6; row++)
        {
            // Odd rows start at -66.7, half a block to the left, so the joints are staggered and
            // no gap is left at the edge. Six blocks of 133.4 just cover the 800 of an even row.
            for (var x = -row % 2 * Block / 2; x < Width; x += Block)
            {
                var box = SKRect.Create(x, row * Course, Block, Course).Inset(2);
                var tone = Stone.InShade(dice.Range(0.15f, 0.5f));
                c.Fill(box, Brush.Slanted(tone.Lighten(0.1f), tone.Darken(0.2f)), 8);
                c.Stroke(Shapes.Rounded(box.Inset(2), 7), Brush.Down(Hue.White.Fade(0.3f), Hue.Black.Fade(0.1f), Hue.Black.Fade(0.45f)), 4);
            }
        }
        // Comes before the ironwork and the lanterns, so the cracks run over the stone only.
        Weather(c, Whole, cracks: 16);
        c.BothSides(SealX, _ =>
        {
            foreach (var y in (float[])[Course, 5 * Course])
            {
                c.Rod(215, y, 410, y, 24);
                c.Jewel(235, y, 14, Hue.Ruby);
                c.Bead(310, y, 7, Hue.Gold);
                c.Bead(370, y, 7, Hue.Gold);
            }
            c.Lantern(308, Course + 12, SealY, 1.7f, Hue.Amber);
        });
        c.Vignette(Whole, Look.Night.Fade(0.7f));
        // The seam lies on the line where Closing parts the slabs, so each takes half of its
        // width.
        c.Line(SealX, 0, SealX, Height, Look.Night, 7);
    }

    static void Seal(SKCanvas c)
    {
        // Puts the origin in the centre of the snapshot, which is 428 square.
        c.Translate(SealRadius, SealRadius);
        var rim = Shapes.Polygon(Enumerable.Range(0, 48).Select(i => Shapes.Polar(0, 0, SealRadius - 2 - 5 * Noise.Hash(1, i), i / 48f)));
        c.Outlined(rim, Brush.Ball(Stone.Lighten(0.4f), Stone, Stone.InShade(0.6f)), Look.Night, 2);
        c.Bevel(rim, 4);
        // The sign of the depth picks the look: the disc is sunk and dark, the star on it raised
        // and of plain stone.
        foreach (var (shape, depth) in ((SKPath, float)[])[(Shapes.Circle(0, 0, 168), -4), (Shapes.Star(0, 0, 162, 8, 0.765f), 4)])
        {
            c.Fill(shape, depth < 0 ? Look.Plum.Fade(0.85f) : Stone);
            c.Bevel(shape, depth);
        }
        c.Braid(Shapes.Star(0, 0, 140, 8, 0.55f), 3);
        using (c.Inside(rim))
            Weather(c, rim.TightBounds, cracks: 7);
        foreach (var (index, at) in Shapes.Ring(0, 0, 188, 16).Index())
        {
            if (index % 2 == 0)
                c.Jewel(at.X, at.Y, 9, Hue.Ruby);
            else
                c.Neon(Shapes.Star(at.X, at.Y, 11, 4), Rune, 1.8f);
        }
        c.Jewel(0, 0, 40, Hue.Violet);
    }

    static void Weather(SKCanvas c, SKRect box, int cracks)
    {
        c.Mist(box.Inset(-150), Look.Night.Fade(0.4f), 60, seed: 2);
        c.Mist(box.Inset(-150), Look.Lamplight.Fade(0.16f), 14, seed: 4);
        // The number of cracks is also the seed, so changing it redraws them all rather than
        // adding a few.
        var dice = new Dice(cracks);
        for (var i = 0; i < cracks; i++)
        {
            var at = dice.Within(box);
            var heading = dice.Spread(70);
            // Each step moves the captured point on by 11, roughly along the heading. The sequence
            // must be read only once, as a second pass would carry on from where the first ended.
            var crack = Shapes.Polyline(Enumerable.Range(0, 6).Select(_ => at = at.Reach(11, heading + dice.Spread(50))));
            c.Stroke(crack, Look.Night.Fade(0.6f), 1.6f);
        }
    }

    /// <summary>Glowing cracks spread from the lock; then the pieces between them fly apart and fall.</summary>
    static void Bursting(SKCanvas c, SKImage gate, float t)
    {
        const int Sectors = 13, Rings = 5;
        const float Breaks = 0.2f;
        // Stays at 0 until t = 0.2, so the cracks can spread before anything moves.
        var flown = Ease.Span(t, Breaks, 1.05f);
        // From the outside in, so the inner shards fly in front of the outer ones.
        for (var ring = Rings - 1; ring >= 0; ring--)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                var shard = Shapes.Polygon(
                    [Corner(ring, sector), Corner(ring + 1, sector), Corner(ring + 1, sector + 1), Corner(ring, sector + 1)]);
                var (x, y) = (shard.TightBounds.MidX, shard.TightBounds.MidY);
                var dice = new Dice(ring * Sectors + sector);
                var thrown = flown * dice.Range(0.6f, 1.6f);
                // Lifts the shards a little before they fall: -12.8 at flown = 0.1, back to 0 near
                // 0.31, and 430 down at 1.
                var drop = flown * (620 * flown - 190);
                var tumble = dice.Spread(200) * flown;
                using var flying = c.At(x + (x - SealX) * thrown, y + (y - SealY) * thrown + drop, 1 - 0.8f * flown, tumble);
                // Brings the shard's centre to the origin, so it turns and shrinks about itself.
                // The clips follow, and so travel with the shard.
                c.Translate(-x, -y);
                c.ClipRect(Whole);
                // While the gate is whole, hard edges let neighbouring shards meet without
                // hairlines between them.
                c.ClipPath(shard, antialias: flown > 0);
                c.Stamp(gate, Whole);
                // The cracks gain a ring for every 0.04 of t; the outermost, ring 4, lights at
                // 0.16, before the shards fly at 0.2.
                if (ring <= t / Breaks * Rings)
                    c.Stroke(shard, Look.Lamplight.Mix(Look.Night, flown * 3), 6);
            }
        }
        c.Glow(SealX, SealY, 120 + 900 * t, Look.Lamplight.Fade(Ease.Keys(t, (0, 0.5f), (Breaks + 0.08f, 1), (0.55f, 0))));
        if (flown > 0)
            c.Explosion(SealX, SealY, 260, flown);

        static SKPoint Corner(int ring, int sector)
        {
            // The seed depends only on the corner, so shards that share one get the same point.
            // The remainder makes sector 13 meet sector 0 again.
            var dice = new Dice(ring * 31 + sector % Sectors);
            // Ring 0 falls on the centre, so the innermost shards are triangles. Ring 5 lies 490
            // to 580 out, beyond the gate's corners at about 466.
            return Shapes.Polar(SealX, SealY, ring * dice.Range(98, 116), (sector + dice.Spread(0.3f)) / Sectors);
        }
    }
}
