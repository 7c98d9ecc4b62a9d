using QuenmarSymbols = Pelmora.Baker.Art.Quenmar.Symbols;
using SeaSymbols = Pelmora.Baker.Art.Ostravel.Reels.Symbols;
using TirvaneSymbol = Pelmora.Baker.Art.Tirvane.Symbol;
using TirvaneSymbols = Pelmora.Baker.Art.Tirvane.Symbols;

namespace Pelmora.Baker.Art.Lobby;

/// <summary>
/// The symbols of the three games for the jackpot board and the help pages, named by the board's numbering: a game's symbol number
/// plus the game's offset, Quenmar from 0, Tirvane from 11 and Ostravel from 22.
/// </summary>
sealed class BoardPictures : IRecipe
{
    const int Side = 96;
    const int TirvaneFirst = 11, OstravelFirst = 22;

    public void Bake(Oven oven)
    {
        var ui = oven.Collection(House.Atlas);
        foreach (var (index, symbol) in ((Quenmar.Symbol[])[QuenmarSymbols.Title, .. QuenmarSymbols.Plain]).Index())
            ui.Picture(Name(index), Side, Side, c => symbol.Draw(c, Side / 2f, Side / 2f, 0.64f));
        foreach (var symbol in Enum.GetValues<TirvaneSymbol>())
            ui.Picture(Name(TirvaneFirst + (int)symbol), Side, Side, c => TirvaneSymbols.Draw(c, symbol, Side / 2f, Side / 2f, 84));

        // Ostravel counts its symbols from 1.
        for (var symbol = 1; symbol <= SeaSymbols.Count; symbol++)
        {
            var drawn = symbol;
            ui.Picture(Name(OstravelFirst + symbol), Side, Side, c => SeaSymbols.Draw(c, drawn, Side / 2f, Side / 2f, 74));
        }
    }

    static string Name(int number) => $"item{number:000}";
}
