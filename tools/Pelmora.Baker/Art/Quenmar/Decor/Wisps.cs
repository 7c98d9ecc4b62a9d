/*
 * Draws a curl of smoke as three soft layers, a dark disc and two ribbons, the narrower and paler
 * one on top.
 */
namespace Pelmora.Baker.Art.Quenmar;

static class Wisps
{
    /// <summary>A spiral of enchanted smoke, turned by so many turns.</summary>
    public static void Curl(this SKCanvas c, float x, float y, float radius, SKColor colour, float turns)
    {
        const int Steps = 40;
        var spiral = Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps).ToArray();
        c.Disc(x, y, radius * 0.85f, Brush.Soft(colour.InShade(0.2f).Fade(0.8f), radius * 0.16f));
        c.Fill(Ribbon(0.2f), Brush.Soft(colour, radius * 0.06f));
        c.Fill(Ribbon(0.07f), Brush.Soft(colour.Lighten(0.75f), radius * 0.025f));

        SKPath Ribbon(float width) => Shapes.Polygon([.. spiral.Select(t => At(t, width)), .. spiral.Select(t => At(1 - t, -width))]);

        // As t goes from 0 to 1 the spiral winds back 1.7 turns while its middle line grows from
        // 0.1 to 1.05 of the radius.
        SKPoint At(float t, float side) => Shapes.Polar(x, y, radius * (0.1f + 0.95f * t * t + side * Ease.Hump(t)), turns - 1.7f * t);
    }
}
