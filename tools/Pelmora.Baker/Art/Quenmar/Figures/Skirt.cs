/*
 * Builds a skirt out of one function, At, which maps a place on the cloth to a point on the canvas
 * for the present sway, wind and time. Seam and Round sample it down and across the cloth, and
 * Panel joins four such runs into a closed shape. Pleats, braids, hem, spangles and belt are all
 * made from these, so a change in At moves them together. Draw paints slippers first and the belt
 * last.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A lady's long pleated skirt, which swings as she moves or lies spread around her, and the slippers under it.</summary>
sealed class Skirt(Costume costume, Stance stance, float hips)
{
    const int Pleats = 8, Steps = 16;

    public void Draw(SKCanvas c)
    {
        // The foot away from the swing is raised: at a Sway of 1 the left slipper lifts by 9 and
        // the right one stays down.
        c.BothSides(0, side => Slipper(c, lift: 9 * Math.Max(0, -side * stance.Sway)));

        // The full cloth goes under the pleats, giving the outer contour and closing any hairline
        // gaps where two pleats meet.
        var whole = Panel(-1, 1, 0, 1);
        c.Outlined(whole, costume.Gown, costume.Gown.InShade(0.8f).Darken(0.3f), 1);
        for (var pleat = 0; pleat < Pleats; pleat++)
        {
            var from = 2f * pleat / Pleats - 1;
            // Pleats 3 and 4 span -0.25 to 0.25 and form the front panel, whose edges are the two
            // braids drawn after the loop.
            var cloth = pleat is Pleats / 2 or Pleats / 2 - 1 ? costume.Sleeves : costume.Gown;
            var shade = 0.25f * pleat / Pleats;
            var sheen = Brush.Across(cloth.Lighten(0.2f), cloth.InShade(shade), cloth.InShade(shade + 0.2f));
            c.Fill(Panel(from, from + 2f / Pleats, 0, 1), sheen);
            c.Stroke(Shapes.Polyline(Seam(from, 0.15f, 1)), cloth.InShade(0.6f).Fade(0.6f), 0.8f);
        }
        c.Braid(Shapes.Polyline(Seam(-2f / Pleats, 0, 1)), 1.5f);
        c.Braid(Shapes.Polyline(Seam(2f / Pleats, 0, 1)), 1.5f);
        c.Fill(Panel(-1, 1, 0.86f, 1), Brush.Across(costume.Sash.Lighten(0.15f), costume.Sash, costume.Sash.InShade()));
        c.Braid(Shapes.Polyline(Round(0.86f, -1, 1)), 1.6f);
        c.Braid(Shapes.Polyline(Round(1, -1, 1)), 2.6f);
        foreach (var spangle in Round(0.93f, -0.95f, 0.95f).Where((_, i) => i % 3 == 0))
            c.Fill(Shapes.Star(spangle.X, spangle.Y, 3.4f, 4), Hue.Gold.Lighten(0.4f));
        CoinBelt(c);
    }

    /// <summary>A point of the cloth: <paramref name="across"/> runs from -1 to 1, <paramref name="down"/> from waist to hem.</summary>
    SKPoint At(float across, float down)
    {
        var (length, flare) = stance.Seated ? (64, 52 * Ease.InOut(down * 1.15f)) : (150, 36 * down * down + 8 * down);
        var width = 15 + 11 * Ease.Out(down * 3.5f) + flare;
        var ripple = down * down * Ease.Sin(across * 2 + stance.Time);
        // At the waist the hips count for 0.6, the same share by which Lady.Torso shifts the
        // bodice; change one alone and the skirt parts from the body when she sways. Wind grows
        // with the square of down, so it hardly stirs the cloth near the waist.
        var swing = hips * (0.6f + 0.8f * Ease.Hump(down * 1.4f) - down * 0.6f) + 26 * stance.Wind * down * down;
        var bow = (4 + 8 * down) * (1 - across * across);
        var lift = 14 * stance.Wind * across * down;
        return new SKPoint(swing + across * width + 1.5f * ripple, -22 + length * down + bow + 3 * ripple - lift);
    }

    IEnumerable<SKPoint> Seam(float across, float from, float to) =>
        Enumerable.Range(0, Steps + 1).Select(i => At(across, float.Lerp(from, to, i / (float)Steps)));

    IEnumerable<SKPoint> Round(float down, float from, float to) =>
        Enumerable.Range(0, 2 * Steps + 1).Select(i => At(float.Lerp(from, to, i / (2f * Steps)), down));

    /// <summary>
    /// The four runs must follow one another around the outline, hence the reversed ends in the
    /// last two; otherwise the polygon would cross itself.
    /// </summary>
    SKPath Panel(float left, float right, float top, float bottom) => Shapes.Polygon(
        [.. Round(top, left, right), .. Seam(right, top, bottom), .. Round(bottom, right, left), .. Seam(left, bottom, top)]);

    void CoinBelt(SKCanvas c)
    {
        // A seated skirt is 64 long instead of 150, so the belt sits at a larger fraction of it to
        // clear the waist.
        var chain = Round(stance.Seated ? 0.24f : 0.14f, -1, 1).ToArray();
        c.Braid(Shapes.Polyline(chain), 1.4f);
        foreach (var link in chain.Where((_, i) => i % 4 == 0))
            c.Gild(Shapes.Circle(link.X - 2 * stance.Sway, link.Y + 4.5f, 2.4f), 0.5f);
    }

    void Slipper(SKCanvas c, float lift)
    {
        using var placed = c.At(11, (stance.Seated ? 60 : Lady.Ground - 3) - lift, turn: 2.5f * lift);
        c.Model(Shapes.Oval(0, -16, 8, 15), costume.Sleeves, 3);
        c.Gild(Shapes.Svg("M-6,-4 Q2,-1 7,-3 Q14,1 19,-4 Q21,-7 18,-8 Q25,-7 22,0 Q16,8 -5,5Z"));
    }
}
