/*
 * Paints the title plates at one common size, so that any of them covers the plate beneath it
 * exactly. Headline makes the four with a single word, and Win makes those for a winning symbol,
 * with the word, a row of symbols and lamps for the pay line. Both first call Ground for the
 * glass, rays and metal edge, then write on top of it.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The plate above the reels: the machine's name, and the titles of wins that cover it.</summary>
sealed class Titles : IRecipe
{
    /// <summary>
    /// Frames also uses the width, to place its wings beside the plate.
    /// </summary>
    public const int Width = 202, Height = 88;

    static readonly SKRect Plate = SKRect.Create(Width, Height);

    /// <summary>A title's name ends in this code and then in the pay line, 0 to 2 from the top.</summary>
    static readonly (string Code, Symbol Symbol, string Word, int Count)[] Wins =
    [
        ("FRUIT34", Symbol.Watermelon, "FRUIT", 4), ("BELL44", Symbol.Bell, "BELL", 4), ("TARGET54", Symbol.Target, "TARGET", 4),
        ("STAR64", Symbol.Star, "STAR", 4), ("SEVEN74", Symbol.Seven, "SEVEN", 4),
        ("1BAR83", Symbol.Bar1, "1 BAR", 3), ("2BAR93", Symbol.Bar2, "2 BAR", 3), ("3BAR103", Symbol.Bar3, "3 BAR", 3),
        ("1BAR84", Symbol.Bar1, "1 BAR", 4), ("2BAR94", Symbol.Bar2, "2 BAR", 4), ("3BAR104", Symbol.Bar3, "3 BAR", 4),
    ];

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(0, lossy: true);
        // The unlit twin of Title: the same word on a darker ground, with faint rays and no glow.
        Add("Title1", canvas => Headline(canvas, "TIRVANE", Hue.Rgb(0x0C6058), LetterStyle.Gold, lit: false));
        Add("Title", canvas => Headline(canvas, "TIRVANE", Hue.Jade, LetterStyle.Gold with { Glow = Hue.White }));
        Add("Text_Fever", canvas => Headline(canvas, "FEVER", Hue.Ruby, LetterStyle.Fire with { Rim = [Hue.White, Hue.White] }));
        Add("JACKPOT", canvas => Headline(canvas, "JACKPOT", Hue.Violet, new LetterStyle(Hue.Rainbow, Hue.Ink) { Rim = Hue.GoldRamp }));
        foreach (var (code, symbol, word, count) in Wins)
        {
            for (var line = 0; line < 3; line++)
                Add($"{code}{line}", canvas => Win(canvas, symbol, word, count, line));
        }

        void Add(string name, Action<SKCanvas> draw) => sprites.Picture(name, Width, Height, draw, resolution: 1.25f);
    }

    static void Headline(SKCanvas canvas, string word, SKColor colour, LetterStyle style, bool lit = true)
    {
        Ground(canvas, colour, lit);
        canvas.Text(word, Plate.MidX, Plate.MidY - 2, 50, style with { Slant = 0.14f }, Width - 34);
    }

    static void Win(SKCanvas canvas, Symbol symbol, string word, int count, int line)
    {
        Ground(canvas, Symbols.Glow(symbol).Darken(0.2f), lit: true);
        canvas.Text(word, Plate.MidX, 26, 33, LetterStyle.Gold with { Slant = 0.14f, OutlineWidth = 0.1f }, 140);
        // Centres the row for any count: four symbols stand at 45.5, 82.5, 119.5 and 156.5, three
        // at 64, 101 and 138. The division has to be by 2f, since whole numbers would push a row
        // of four off centre.
        for (var i = 0; i < count; i++)
            Symbols.Draw(canvas, symbol, Plate.MidX + (i - (count - 1) / 2f) * 37, 62, 35);
        canvas.BothSides(Plate.MidX, _ =>
        {
            // The lamps stand at heights 26, 44 and 62 on both edges, top line first, and the one
            // whose number equals the line is lit.
            for (var lamp = 0; lamp < 3; lamp++)
                canvas.Bead(86, 26 + lamp * 18, 6, lamp == line ? Hue.Gold.Lighten(0.5f) : Hue.Ink);
        });
    }

    static void Ground(SKCanvas canvas, SKColor colour, bool lit)
    {
        canvas.Glass(Plate.Inset(3), 16, colour);
        // The rays reach beyond the plate, so they are clipped to the same rounded shape as the
        // glass.
        using (canvas.Inside(Shapes.Rounded(Plate.Inset(3), 16)))
            canvas.Rays(Plate.MidX, Plate.MidY, 150, 16, colour.Lighten(0.7f).Fade(lit ? 0.9f : 0.2f));
        // The metal comes last, to cover the edge of the glass.
        canvas.MetalFrame(Plate, 18, 7);
    }
}
