/*
 * Loads the pictures that the cloud, pins, coin and items are drawn from.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Tirvane;

// The coin field.
public sealed partial class TirvaneMain
{
    CX2DSprite? cloud, pin, pin1;
    CX2DSprite?[] coin = [], ItemNom = [], ItemNomDd9 = [], ItemNomDd10 = [], ItemNomDd11 = [], ItemNomDd12 = [], ItemNomDd13 = [];
    CX2DSprite?[] ItemNomDd14 = [];

    void LoadCoinFieldImages()
    {
        cloud = LoadTexture("backitem/cloud", 0);
        pin = LoadTexture("item/pin", 0);
        // Drawn for the one pin column marked Second, at x 250; the other columns use pin.
        pin1 = LoadTexture("item/pin_0000", 0);
        // TurnCoin divides by this length, so it must not be empty when a coin flies. With 12
        // frames, turn 12 is followed by turn 1.
        coin = LoadSequence("coin/coin{0:D2}", 1, 12, colindex: 0);
        // Index 0 is Dd9, so Dd12 is at index 3.
        ItemNom = LoadSequence("item/Dd{0}", 9, 14, colindex: 0);
        ItemNomDd9 = LoadSequence("item/Dd9/Dd9_{0:D4}", 0, 7, colindex: 0);
        ItemNomDd10 = LoadSequence("item/Dd10/Dd10_{0:D4}", 0, 7, colindex: 0);
        ItemNomDd11 = LoadSequence("item/Dd11/Dd11_{0:D4}", 0, 7, colindex: 0);
        ItemNomDd12 = LoadSequence("item/Dd12/Dd12_{0:D4}", 0, 8, colindex: 0);
        ItemNomDd13 = LoadSequence("item/Dd13/Dd13_{0:D4}", 0, 9, colindex: 0);
        ItemNomDd14 = LoadSequence("item/Dd14/Dd14_{0:D4}", 0, 7, colindex: 0);
    }
}
