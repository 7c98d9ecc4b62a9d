/*
 * Paints the sprites of the coin field: the cloud, a spinning coin, two pins, and six prizes, each
 * as a still and as a short animation for a hit. Bake names and sizes the sprites, and the helpers
 * paint them in sprite coordinates. Hit builds on Prize, so a prize keeps its look and place when
 * it starts to flash.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The cloud that drops the coins, the coins, the pins they bounce off, and the prizes on the rail.</summary>
sealed class CoinField : IRecipe
{
    const int PrizeWidth = 92, PrizeHeight = 86;
    const float Sharp = 1.5f;

    /// <summary>
    /// Number and HitFrames go into the sprite names: prize 9 gives the still Dd9 and the frames
    /// Dd9_0000 to Dd9_0007.
    /// </summary>
    static readonly (int Number, string Icon, SKColor Colour, int HitFrames)[] Prizes =
    [
        (9, "scroll", Hue.Sapphire, 8), (10, "gem-stone", Hue.Violet, 8), (11, "crown", Hue.Ruby, 8),
        (12, "money-bag", Hue.Rgb(0x14A078), 9), (13, "high-voltage", Hue.Rgb(0x3838B8), 10), (14, "four-leaf-clover", Hue.Rgb(0xF0A020), 8),
    ];

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(0);
        sprites.Picture("cloud", 170, 100, Dropper, Sharp);
        sprites.Sequence(i => $"coin{i + 1:00}", 12, 46, 46, (canvas, frame) =>
        {
            canvas.Glow(23, 23, 23, Hue.White);
            canvas.Coin(23, 23, 20, frame.Loop / 2);
        }, Sharp);
        sprites.Picture("pin", 22, 24, canvas => Pin(canvas, Hue.Ruby), Sharp);
        sprites.Picture("pin_0000", 22, 24, canvas => Pin(canvas, Hue.Sapphire), Sharp);
        foreach (var (number, icon, colour, hitFrames) in Prizes)
        {
            sprites.Picture($"Dd{number}", PrizeWidth, PrizeHeight, canvas => Prize(canvas, icon, colour), Sharp);
            sprites.Sequence(i => $"Dd{number}_{i:0000}", hitFrames, PrizeWidth, PrizeHeight, (canvas, frame) => Hit(canvas, icon, colour, frame.Loop));
        }
    }

    /// <summary>A smiling cloud that carries a heap of coins.</summary>
    static void Dropper(SKCanvas canvas)
    {
        // The coins come first so that the cloud covers their lower parts. The last value grows
        // with x, from about -0.04 at 48 to 0.05 at 124, so the outer coins lean opposite ways.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(86, 15), (66, 22), (106, 22), (48, 34), (124, 34)])
            canvas.Coin(x, y, 14, x * 0.0012f - 0.1f);
        canvas.Inked("M34 88Q6 88 6 66Q6 46 30 46Q34 26 58 32Q70 18 88 28Q110 18 120 36Q142 30 144 48Q164 50 164 68Q162 88 136 88Q122 98 104 91"
            + "Q86 100 68 91Q48 98 34 88Z", Hue.Rgb(0xF0F8FF));
        // Inside BothSides, x counts from the axis at 85, so one eye, cheek and curl serve for
        // both halves.
        canvas.BothSides(85, _ =>
        {
            canvas.Pen("M12 60Q20 49 28 60", 3.4f);
            canvas.Fill(Shapes.Oval(35, 69, 9, 5), Hue.Rgb(0xFF9CB4));
            canvas.Pen("M66 70q-2-12-12-8q-5 5 2 8", 2, Hue.Rgb(0x8C9CD0));
        });
        canvas.Inked("M76 68H94Q92 82 85 82T76 68Z", Hue.Coral);
    }

    static void Pin(SKCanvas canvas, SKColor jewel)
    {
        canvas.Disc(11, 13, 10.5f, Hue.Ink.Fade(0.5f));
        canvas.Bead(11, 11, 10.5f, Hue.Gold);
        canvas.Bead(11, 11, 6, jewel);
    }

    static void Prize(SKCanvas canvas, string icon, SKColor colour, Pose? pose = null)
    {
        // Moves the origin to the centre of the disc, (48, 40), and leaves it there for the
        // caller; Hit relies on this.
        canvas.Translate(PrizeWidth / 2f + 2, 40);
        canvas.Disc(0, 0, 35, Brush.Outward(colour.Lighten(0.6f), colour, colour.Darken(0.45f)));
        canvas.Moulding(Shapes.Circle(0, 0, 34), 7);
        canvas.Icon(icon, 0, 0, 50, IconLook.Sticker with { OutlineWidth = 0.035f }, pose);
    }

    static void Hit(SKCanvas canvas, string icon, SKColor colour, float t)
    {
        // The star needs the absolute centre, 92 / 2 + 2 = 48, because it is drawn before Prize
        // moves the origin. It also has to come first to stay behind the disc.
        canvas.Fill(Shapes.Star(PrizeWidth / 2f + 2, 41, 43, 12, 0.8f, t / 6), Hue.Gold.Lighten(Ease.Pulse(t)));
        Prize(canvas, icon, colour.Lighten(0.3f + 0.5f * Ease.Pulse(t)), Motion.Throb(t, 0.35f) + Motion.Rock(t, 14));
        // Prize has moved the origin by now, so the ring of twinkles is centred on (0, 0).
        foreach (var at in Shapes.Ring(0, 0, 32, 3, t / 3))
            canvas.Twinkle(at.X, at.Y, 11, Hue.White);
    }
}
