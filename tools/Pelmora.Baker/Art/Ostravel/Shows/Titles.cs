/*
 * Bakes the prize effects' lettering, one headline picture per entry of Headlines and one name
 * picture per rare symbol, together with a dusk and a fan of rays to lay behind them. Names and
 * colours of the symbols come from Symbols, so both follow a change made there.
 */
using Pelmora.Baker.Art.Ostravel.Reels;

namespace Pelmora.Baker.Art.Ostravel.Shows;

/// <summary>The lettering of the prize effects, and the light behind it.</summary>
sealed class Titles : IRecipe
{
    static readonly (string Name, string Text, LetterStyle Style)[] Headlines =
    [
        ("nice", "NICE WIN", LetterStyle.Of(Hue.Jade)),
        ("big", "BIG WIN", LetterStyle.Fire),
        ("lines", "MULTI LINE", LetterStyle.Of(Hue.Violet)),
        ("hit", "THUNDER HIT", LetterStyle.Ice),
        ("storm", "STORM BONUS", LetterStyle.Ice),
        ("jackpot", "JACKPOT", LetterStyle.Gold),
        ("finale", "GRAND FINALE", new LetterStyle(Hue.Rainbow, Hue.Ink)),
    ];

    public void Bake(Oven oven)
    {
        var prizes = oven.Collection("OstravelPrize");
        foreach (var (name, text, style) in Headlines)
        {
            // Gold lettering gets a coral rim, because a gold one would not stand out from it. The
            // with expression makes a copy and leaves the shared styles as they are.
            var dressed = style with { Slant = 0.16f, Rim = style == LetterStyle.Gold ? Palette.CoralRamp : Hue.GoldRamp, Depth = 0.08f };
            prizes.Picture($"fx_title_{name}", 680, 150, c => c.Text(text, 340, 70, 112, dressed, maxWidth: 600));
        }
        for (var symbol = Symbols.Dolphin; symbol <= Symbols.Count; symbol++)
        {
            var name = Symbols.Name(symbol);
            var style = LetterStyle.Of(Symbols.Colour(symbol).Lighten(0.25f)) with { Rim = Hue.SilverRamp };
            // Thunder gets no name picture, so this loop makes six.
            if (symbol != Symbols.Thunder)
                prizes.Picture($"fx_name_{name.ToLowerInvariant()}", 400, 90, c => c.Text(name, 200, 43, 64, style));
        }

        // Clear at its foot, where it meets the cabinet.
        var dusk = Palette.Abyss.Fade(0.6f);
        // Four equal colours hold the shade, and only the last step lets it fade out. The clear
        // end is the same colour without alpha, so the fade does not change hue.
        prizes.Picture("fx_dusk", 788, 720, c => c.Fill(new SKRect(0, 0, 788, 720), Brush.Down(dusk, dusk, dusk, dusk, dusk.Fade(0))), 0.1f);
        prizes.Picture("fx_rays", 760, 760, c => c.Rays(380, 380, 378, 16, Palette.Lamp.Fade(0.9f)), 0.5f);
    }
}
