/*
 * Bakes the left curtain and its mirror image, eight frames each. Curtain does the work: its local
 * function At maps a place on the cloth (0 to 1 across and down) to the picture for the frame's T,
 * and the folds, stars, seam and fringe all take their places from it, so they move together. T
 * runs from drawn back at 0 to closed at 1. The valance ignores T and hangs still over the top.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The velvet curtains behind which the reels change for a fever, from drawn back to closed.</summary>
sealed class Curtains : IRecipe
{
    /// <summary>
    /// Two halves of 400 span the screen; 461 is the height from the upper rail's top at 83 to the
    /// lower rail's foot at 544.
    /// </summary>
    const int Width = 400, Height = 461, Frames = 8, Folds = 9, Steps = 24;

    static readonly SKColor[] Velvet = Hue.Ramp(0x4A041E, 0xA80C34, 0xF0305A, 0xC81440, 0x7A082A, 0x4A041E);

    public void Bake(Oven oven)
    {
        oven.Film(3).Sequence(i => $"textile_L_{i + 1}", Frames, Width, Height, Curtain, 0.65f);
        oven.Film(3).Sequence(i => $"textile_R_{i + 1}", Frames, Width, Height, (c, frame) =>
        {
            // Maps x to 400 - x, so the edge that moves faces the left curtain.
            using var mirrored = c.At(Width, 0, new Pose(ScaleX: -1), 0);
            Curtain(c, frame);
        }, 0.65f);
    }

    static void Curtain(SKCanvas c, Frame frame)
    {
        // Drawn before the cloth, which covers the inner half and leaves a shadow only beyond the
        // edge.
        c.Stroke(Shapes.Polyline(Seam(1)), Brush.Soft(Hue.Black.Fade(0.7f), 9), 26);
        for (var step = 0; step < Steps; step++)
        {
            // Band by band, so that the sheen follows each fold as it bends.
            float top = step / (float)Steps, bottom = (step + 1.15f) / Steps;
            for (var fold = 0; fold < Folds; fold++)
            {
                float left = Gather(fold), right = Gather(fold + 1);
                SKPoint from = At(left, top), to = At(right, top), below = At(left, bottom);
                // How far the fold's left edge drifts sideways per unit down. The divisor can't be
                // 0, as a band is 1.15 steps high, about 22; the extra 0.15 overlaps the next band
                // to hide the joint.
                var skew = (below.X - from.X) / (below.Y - from.Y);
                using var leaning = c.At(from.X, from.Y);
                c.Skew(skew, 0);
                // Takes the wider of the band's two ends, with a little over on each side, so no
                // gaps open between folds.
                var band = new SKRect(-0.8f, -1, Math.Max(to.X - from.X, At(right, bottom).X - below.X) + 1, below.Y - from.Y);
                c.Fill(band, Brush.Across(Velvet));
            }
        }
        foreach (var down in (float[])[0.3f, 0.5f, 0.7f])
        {
            for (var fold = 0; fold < Folds; fold++)
            {
                var at = At((Gather(fold) + Gather(fold + 1)) / 2, down + fold % 2 * 0.1f);
                // Narrows the stars with the cloth, to a quarter of their width when drawn back.
                using var gathered = c.At(at.X, at.Y, new Pose(ScaleX: 0.25f + 0.75f * frame.T), 0);
                c.Fill(Shapes.Star(0, 0, 10, 8, 0.5f), Hue.Gold.Fade(0.75f));
            }
        }
        c.Moulding(Shapes.Polyline(Seam(0.985f)), 11);
        Fringe(c, At(1, 1).X);
        Valance(c);

        SKPoint At(float across, float down)
        {
            // Nothing is held back at T = 1. At T = 0 the cloth is 76 wide at the top, about 29
            // near 0.7 of the way down, and flares again below that.
            var heldBack = Ease.InOut(down * 1.4f) * (1 - frame.T) * (0.62f - 0.25f * Ease.Span(down, 0.7f, 1));
            // Closed, the edge lies at 401, one past the picture, so no slit shows between the
            // halves.
            return new SKPoint(across * float.Lerp(76, Width + 1, frame.T) * (1 - heldBack), down * Height);
        }

        IEnumerable<SKPoint> Seam(float across) => Enumerable.Range(0, Steps + 1).Select(step => At(across, step / (float)Steps));
    }

    /// <summary>Folds are of uneven width.</summary>
    static float Gather(int fold) => (fold + (fold % Folds == 0 ? 0 : 0.5f * Noise.Hash(3, fold) - 0.25f)) / Folds;

    static void Fringe(SKCanvas c, float width)
    {
        for (var x = 2f; x < width; x += 5)
            c.Braid(Shapes.Polyline([new(x, Height - 26), new(x + 1, Height)]), 2.4f);
        // Laid last to hide the tops of the strands.
        c.Rod(-5, Height - 28, width - 3, Height - 28, 10);
    }

    static void Valance(SKCanvas c)
    {
        const float Swag = Width / 3f, Bulge = Swag * 0.54f;
        // Swag is a third of 400, and its sums may be rounded. The margin of 1 stops a fourth swag
        // here, and in the loop below lets in the fourth pendant, at 400.
        for (var x = 0f; x < Width - 1; x += Swag)
        {
            var middle = x + Swag / 2;
            c.Shadow(Shapes.Oval(middle, 0, Bulge, 56), 7);
            // From the deepest oval to the shallowest, as each covers the upper part of the one
            // before and leaves a fold of 14 showing.
            for (var depth = 56; depth > 0; depth -= 14)
                c.Fill(Shapes.Oval(middle, 0, Bulge, depth), Brush.Linear(0, depth - 16, 0, depth, Look.Night, Hue.Violet, Look.Plum));
            c.Braid(Shapes.Oval(middle, 0, Bulge, 56), 4);
        }
        for (var x = 0f; x < Width + 1; x += Swag)
        {
            c.Gild(Shapes.Polygon([new(x, 30), new(x + 8, 72), new(x - 8, 72)]), 1);
            c.Jewel(x, 24, 9, Hue.Ruby);
        }
    }
}
