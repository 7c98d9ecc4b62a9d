/*
 * Bakes the pictures for multipliers and for the fever. Bake names and sizes each picture; the
 * reel drawings first shift the canvas, so that ReelWindow's 800 x 600 screen coordinates land
 * inside a smaller picture. An entry of Series gives one reel picture and two badges, while the
 * fever gives a frame and, apart from it, a lower rail.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>How the screen changes under a multiplier and in a fever.</summary>
sealed class Multipliers : IRecipe
{
    static readonly (int Times, SKColor Colour)[] Series = [(2, Hue.Sapphire), (3, Hue.Jade), (5, Hue.Ruby), (10, Hue.Amber)];
    static readonly SKColor FeverLacquer = Hue.Rgb(0xF0381A);

    public void Bake(Oven oven)
    {
        Collection signs = oven.Sheet(0), backs = oven.Sheet(1);
        backs.Picture("backM-256", 800, 413, c =>
        {
            // Screen rows 107 to 520 fill the 413 rows here, which is the full height of the
            // pillars, Top - 2 to Bottom + 2.
            c.Translate(0, -107);
            c.Clear(Look.Night);
            ReelWindow.Pillars(c, Hue.Violet);
        });
        foreach (var (times, colour) in Series)
        {
            backs.Picture($"x{times}-reel", 738, 413, c => Drums(c, times, colour), 0.6f);
            signs.Picture($"x{times}-256", 82, 40, c => Badge(c, 82, 40, $"×{times}", 33, colour), 1.5f);
            signs.Picture($"series{times}_ani", 92, 31, c => Badge(c, 92, 31, $"{times}배 찬스", 20, colour), 1.5f);
        }
        signs.Picture("fever-reel", 800, 435, FeverFrame);
        signs.Picture("fever-reel_down", 800, 26, c => FeverRail(c, 0));
    }

    static void Drums(SKCanvas c, int times, SKColor colour)
    {
        // The outer pillars cover the screen up to 30.5 and from 770.5, so 738 columns from 31 on
        // hold what lies between them.
        c.Translate(-31, -107);
        var watermark = LetterStyle.Plain with { Fill = [Hue.White.Fade(0.3f), Hue.White.Fade(0.15f)], OutlineWidth = 0, Slant = 0.2f };
        foreach (var drum in ReelWindow.Drums)
        {
            using var inside = c.Inside(Shapes.Rounded(drum));
            ReelWindow.Drum(c, drum, colour.Darken(0.3f));
            foreach (var y in (float[])[246, 382])
                c.BothSides(drum.MidX, _ => c.Twinkle(64, y, 12, colour));
            c.Text($"×{times}", drum.MidX, 246, 40, watermark);
            c.Text($"×{times}", drum.MidX, 382, 40, watermark);
        }
    }

    static void Badge(SKCanvas c, int width, int height, string text, float size, SKColor colour)
    {
        c.Panel(new SKRect(1, 0, width, height), 8, colour.Lighten(0.1f), 2.5f);
        c.Text(text, width / 2f, height / 2f - 0.5f, size, Look.Caption, width - 12);
    }

    /// <summary>Drawn over the symbols, so the drums stay clear but for the heat at their edges.</summary>
    static void FeverFrame(SKCanvas c)
    {
        c.Translate(0, -83);
        // Half of each stroke falls outside its drum; the pillars, drawn next, hide that half at
        // the sides.
        foreach (var drum in ReelWindow.Drums)
            c.Stroke(Shapes.Rounded(drum), Brush.Soft(Hue.Amber.Fade(0.85f), 7), 12);
        ReelWindow.Pillars(c, FeverLacquer);
        FeverRail(c, 83);
    }

    static void FeverRail(SKCanvas c, float top)
    {
        ReelWindow.Rail(c, top, FeverLacquer, (x, i) =>
        {
            // Stud 3 of each six is over a drum's middle (14.5 + 3 * 193 / 6 = 111) and stud 0
            // over a pillar. Studs 2 and 4 stay bare to make room for the word.
            if (i % 6 == 3)
                c.Text("FEVER", x, top + 13, 21, Look.Caption with { Slant = 0.2f });
            else if (i % 6 is 0 or 1 or 5)
                c.Bulb(x, top + 13, 5, Hue.Gold, lit: true);
        });
    }
}
