/*
 * Paints the frame around the reels once per finish, with the same geometry and a different metal
 * and jewel. Draw works from back to front: shadow, wings, metal frame, corner stars and pay line
 * pointers, then the wells. Whatever sits on both sides is drawn in coordinates that start at the
 * middle of the screen and is mirrored. The shape depends on the reel window, the symbol height
 * and the width of the title plate, so a change to any of these moves parts of it.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The frame around the reels, in the colour of each multiplier, with the wells of the three meters below it.</summary>
sealed class Frames : IRecipe
{
    static readonly (string Name, SKColor[] Metal, SKColor Jewel)[] Finishes =
    [
        ("frameGold", Hue.GoldRamp, Hue.Ruby), ("frameGray", Hue.SilverRamp, Hue.Violet),
        ("frameGreen", Enamel(Hue.Rgb(0x28D860)), Hue.Gold), ("frameBlue", Enamel(Hue.Rgb(0x2890FF)), Hue.White),
        ("frameRed", Enamel(Hue.Rgb(0xFF3038)), Hue.Gold),
    ];

    /// <summary>The game sets each meter's digits flush right, a little left of the icon.</summary>
    static readonly (int Left, int Right, string Icon)[] Wells = [(70, 222, "slot-machine"), (236, 496, "coin"), (510, 700, "admission-tickets")];

    public void Bake(Oven oven)
    {
        foreach (var (name, metal, jewel) in Finishes)
            oven.Sprites(1, lossy: true).Anchored(name, new Anchor(677, 0), canvas => Draw(canvas, metal, jewel));
    }

    /// <summary>
    /// The order of the shades matters: Draw takes the third, the plain colour, for the pointers,
    /// and Wing takes the fourth, the dark one, for outlines. Any other ramp used as a finish needs
    /// at least four shades.
    /// </summary>
    static SKColor[] Enamel(SKColor colour) => [colour.Lighten(0.9f), colour.Lighten(0.45f), colour, colour.Darken(0.4f), colour.Lighten(0.35f)];

    static void Draw(SKCanvas canvas, SKColor[] metal, SKColor jewel)
    {
        var rim = SKRect.Inflate(Screen.Window, 20, 12);
        canvas.Stroke(Shapes.Rounded(rim.Inset(8), 18), Brush.Soft(Hue.Black.Fade(0.5f), 5), 24);
        // The wings go under the metal frame, which hides where they meet it.
        canvas.BothSides(Screen.Middle, _ => Wing(canvas, metal, jewel));
        canvas.MetalFrame(rim, 26, 20, metal);
        canvas.BothSides(Screen.Middle, _ =>
        {
            var side = rim.Width / 2 - 10;
            foreach (var y in (float[])[rim.Top + 13, rim.Bottom - 13])
            {
                canvas.Emboss(Shapes.Star(side - 3, y, 24, 8, 0.78f), 30, new LetterStyle(metal, Hue.Ink));
                canvas.Gem(side - 3, y, 14, jewel);
            }
            for (var line = 0; line < 3; line++)
            {
                // One pointer per pay line, a symbol's height apart, with its tip towards the
                // reels.
                var y = 855 + line * Symbols.Height;
                canvas.Inked($"M{side + 26} {y - 17}L{side - 8} {y}L{side + 26} {y + 17}Q{side + 36} {y} {side + 26} {y - 17}Z", metal[2]);
                canvas.Bead(side + 17, y, 8, jewel);
            }
        });
        foreach (var (left, right, icon) in Wells)
        {
            var well = new SKRect(left, 1210, right, 1272);
            canvas.Panel(well, 14, Hue.Rgb(0x0C1430), frame: 6, metal);
            // The coin is larger than the other icons, 38 against 28, so its centre sits further
            // from the right edge.
            canvas.Icon(icon, right - (icon == "coin" ? 32 : 23), well.MidY, icon == "coin" ? 38 : 28);
        }
    }

    /// <summary>A wing of feathers that spreads from the title plate.</summary>
    static void Wing(SKCanvas canvas, SKColor[] metal, SKColor jewel)
    {
        // Half the title plate plus 8, which is 109 from the middle of the screen.
        const int Root = Titles.Width / 2 + 8;
        // Clips the wing at 100 from the middle, one unit inside the plate's edge at 101, so the
        // feathers seem to come from behind the plate without covering it. The clip lasts until
        // the method returns.
        using var beside = canvas.Inside(Shapes.Rounded(new SKRect(Root - 9, 0, Screen.Middle, Screen.Height)));
        var style = new LetterStyle(metal[..^1], metal[3].Darken(0.6f));
        // Counts down so that feather 0, the longest and highest, is painted last and lies on top.
        for (var feather = 4; feather >= 0; feather--)
        {
            var tip = new SKPoint(Root + 196 - feather * 24, 712 + feather * 16);
            var quill = Curves.Bend(new(Root - 8, 738 + feather * 7), new(Root + 90 - feather * 10, 726 + feather * 17), tip);
            canvas.Emboss(quill.Ribbon(along => 12 * MathF.Sqrt(Ease.Hump(0.2f + along * 0.8f))), 30, style);
        }
        canvas.Emboss(Shapes.Circle(Root + 20, 746, 25), 36, style);
        canvas.Gem(Root + 20, 746, 17, jewel);
    }
}
