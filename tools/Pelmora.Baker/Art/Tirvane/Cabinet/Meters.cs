/*
 * Paints the digits and labels of the meters. The large win digits and their comma share one
 * letter style, while the two smaller digit sets and the three labels go through helpers that
 * centre the text in the sprite.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Digits and labels. Each digit is as wide as the step by which the game sets it.</summary>
sealed class Meters : IRecipe
{
    const float Sharp = 2;

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(0);
        var win = LetterStyle.Gold with { Rim = [Hue.White, Hue.White], OutlineWidth = 0.09f, Depth = 0.04f };
        sprites.Sequence(i => $"num{i:0000}", 10, 72, 100, (canvas, digit) => canvas.Text($"{digit.Index}", 36, 44, 86, win, 46), 1.25f);
        sprites.Picture("comma", 64, 110, canvas => canvas.Text(",", 32, 52, 66, win), 1.25f);
        Digits(sprites, 20, 46, 42, Hue.Ramp(0xFFFFFF, 0xA8F4FF, 0x58D0FF));
        // This set has the same sprite names as the one above, number0000 to number0009, so it
        // goes into a different collection.
        Digits(oven.Sprites(2), 25, 36, 44, Hue.Ramp(0xFFFFFF, 0xFFEC80, 0xFFB428));
        Label(sprites, "spin", "SPIN", 92, Hue.Sky);
        Label(sprites, "credit", "CREDIT", 192, Hue.Gold);
        // The sprite is called gift but reads SAVE; the name is the key, the text only what is
        // painted.
        Label(sprites, "gift", "SAVE", 96, Hue.Rgb(0xFF88B0));
    }

    static void Digits(Collection sprites, int width, int height, float size, SKColor[] fill) =>
        sprites.Sequence(i => $"number{i:0000}", 10, width, height, (canvas, digit) =>
            canvas.Text($"{digit.Index}", width / 2f, height / 2f - 1, size, new LetterStyle(fill, default) { OutlineWidth = 0, Depth = 0 }, width - 3), Sharp);

    static void Label(Collection sprites, string name, string text, int width, SKColor colour) => sprites.Picture(name, width, 40, canvas =>
        canvas.Text(text, width / 2f, 20, 29, LetterStyle.Of(colour) with { OutlineWidth = 0.13f, Depth = 0.03f }), Sharp);
}
