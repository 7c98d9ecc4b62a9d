/*
 * Bakes the winning and stricken forms of every symbol in Symbols.Plain, with Symbol.Draw for the
 * symbol itself and the surroundings added here, and a separate explosion sequence.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The large picture of a symbol that has won four in a row, and the symbols struck by lightning.</summary>
sealed class SymbolPictures : IRecipe
{
    public void Bake(Oven oven)
    {
        foreach (var (index, symbol) in Symbols.Plain.Index())
        {
            // Sizes go by position in Plain: 0 to 2 are the fruits, 3 to 6 the bell to the seven,
            // the rest the bars. Reordering Plain changes them.
            var (width, height) = index switch { < 3 => (368, 358), < 7 => (382, 368), _ => (435, 352) };
            oven.Film(0).Picture($"{symbol.Code}_big", width, height, c => Medallion(c, symbol, width / 2f, height / 2f), 0.8f);
        }
        foreach (var symbol in Symbols.Plain)
            oven.Film(3).Picture($"item_{symbol.Code}", 146, 130, c => Struck(c, symbol), 0.6f);
        oven.Film(3).Sequence(i => $"bomb{i:D4}", 20, 200, 200, (c, f) => c.Explosion(100, 100, 98, f.Loop, ramp: Hue.IceRamp), 0.5f);
    }

    static void Medallion(SKCanvas c, Symbol symbol, float x, float y)
    {
        // Taken from half the height, so no picture may be taller than wide. A height of 352 gives
        // 172.
        var radius = y - 4;
        c.Gild(Shapes.Star(x, y, radius, 24, 0.88f), 2);
        c.Disc(x, y, radius * 0.86f, Brush.Outward(symbol.Colour, symbol.Colour.InShade(0.5f), Look.Night));
        c.Rays(x, y, radius * 0.86f, 18, symbol.Colour.Lighten(0.4f));
        c.Moulding(Shapes.Circle(x, y, radius * 0.86f), 12);
        foreach (var stud in Shapes.Ring(x, y, radius * 0.86f, 24))
            c.BulbLight(stud.X, stud.Y, 3.5f, Look.Lamplight);
        // A bar's 58 to each side grows to 142, just within the smallest disc's radius of 148.
        symbol.Draw(c, x, y, 2.45f);
        c.Glitter(Shapes.Around(x, y, radius * 1.5f, radius * 1.5f), 0.2f, Hue.White, 8, 24);
    }

    static void Struck(SKCanvas c, Symbol symbol)
    {
        // The same size, centre and name as Screen's item picture, so the symbol doesn't shift
        // when one replaces the other.
        symbol.Draw(c, 73, 65);
        c.Lightning(new SKPoint(100, 8), new SKPoint(50, 122), 2.5f, Hue.Sky);
    }
}
