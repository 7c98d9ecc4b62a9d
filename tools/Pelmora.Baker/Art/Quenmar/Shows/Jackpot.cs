/*
 * Bakes the pictures of the jackpot show, some as numbered frames and some as single sheets that
 * hold several images side by side or in rows. The wink is not a picture of its own: Queen draws
 * the whole scene twice, and the second time only a patch around the face is kept. WinkPatch
 * places both the queen and that patch, so the two stay aligned.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The jackpots' sky, their title, and the queen who presents them.</summary>
sealed class Jackpot : IRecipe
{
    const int TitleFrames = 10, TitleWidth = 484, TitleHeight = 85, PoseWidth = 264;

    /// <summary>Where the machine lays the wink over the queen's picture.</summary>
    static readonly SKRectI WinkPatch = SKRectI.Create(147, 81, 94, 107);

    public void Bake(Oven oven)
    {
        oven.Sheet(4).Sequence(i => $"bg_star_{i + 1:D2}", 2, 800, 461, Sky, 0.7f);
        // One tall picture of ten rows, each 85 high, 850 in all.
        oven.Sheet(4).Picture("jackpot", TitleWidth, TitleFrames * TitleHeight, Titles);
        oven.Sheet(4).Picture("girl", 2 * PoseWidth, 354, Cheering);

        var sheet = oven.Sheet(0);
        sheet.Picture("girl1", 400, 414, c => Queen(c, Mood.Smiling));
        sheet.Picture("girl2", WinkPatch.Width, WinkPatch.Height, c =>
        {
            // Shifting first lets the clip and Queen use the coordinates of the full picture. The
            // oval spans 151 to 237 across and 104.5 to 184.5 down, within the patch, so only the
            // face is laid over the smiling queen.
            c.Translate(-WinkPatch.Left, -WinkPatch.Top);
            c.ClipPath(Shapes.Oval(WinkPatch.MidX, WinkPatch.MidY + 10, 43, 40), antialias: true);
            Queen(c, Mood.Winking);
        });
        sheet.Sequence(i => $"mun{i + 1}", 5, 215, 277, Unveiling, 0.6f);
    }

    static void Sky(SKCanvas c, Frame frame)
    {
        var whole = new SKRect(0, 0, 800, 461);
        c.Fill(whole, Brush.Radial(400, 250, 480, Hue.Ramp(0x8AD8FF, 0x4A38D8, 0x2A1078, 0x120630)));
        c.Rays(400, 250, 600, 18, Hue.Rgb(0xB84AFF).Fade(0.75f), frame.Loop);
        c.Stars(whole, 150, seed: 7, frame.Loop);
        Palace.Skyline(c, 400, 452, 1.02f);
        // The same seed on both frames puts every coin in the same place; only the 9 pixel shift
        // and the turn differ. Another draw from the dice inside the loop would move the coins
        // after it.
        var dice = new Dice(5);
        for (var i = 0; i < 30; i++)
        {
            var at = dice.Within(whole with { Bottom = 330 });
            c.Coin(at.X, at.Y + 9 * frame.Index, dice.Range(7, 14), dice.Next() + 0.2f * frame.Index);
        }
        c.BothSides(400, side => c.Hoard(300, 468, 330, 92, seed: 3 + side));
    }

    static void Titles(SKCanvas c)
    {
        var lettering = Look.Blazing with { Slant = 0, Depth = 0.04f, OutlineWidth = 0.09f };
        for (var i = 0; i < TitleFrames; i++)
        {
            // Stops at 0.9, so that going back to row 0 does not show the same phase twice.
            var t = i / (float)TitleFrames;
            using var row = c.At(TitleWidth / 2f, (i + 0.5f) * TitleHeight);
            c.Plaque(Shapes.Around(0, 0, TitleWidth - 2, 66), Look.Plum.Mix(Hue.Sapphire, Ease.Pulse(t)));
            c.Text("JACKPOT", 0, -3, 76 + 3 * Ease.Pulse(t), lettering with { Shine = t });
            c.BothSides(0, _ => c.Twinkle(205, 0, 16 + 10 * Ease.Pulse(t * 2), Hue.Gold, t / 4));
        }
    }

    static void Cheering(SKCanvas c)
    {
        // The sheet is two poses wide, with centres at 132 and 396; a third pose needs a wider
        // picture.
        Stance[] poses =
        [
            new(Arm.Waving, Arm.OnHip) { Sway = 0.7f, Wind = -0.3f, Mood = Mood.Winking },
            new(Arm.Overhead, Arm.Waving) { Sway = -0.7f, Wind = 0.3f, Time = 0.5f, Mood = Mood.Delighted },
        ];
        foreach (var (index, stance) in poses.Index())
        {
            using var placed = c.At((index + 0.5f) * PoseWidth, 182, 1.1f);
            new Lady(Costume.Royal, stance).Draw(c);
        }
    }

    /// <summary>Her face is in the middle of the wink's patch; she stands waist-deep in the treasure.</summary>
    static void Queen(SKCanvas c, Mood mood)
    {
        const float Scale = 1.85f, HeadHeight = 111;
        // Her origin lies 111 × 1.85, about 205 pixels, below the patch's centre, which brings her
        // face up to it.
        using (c.At(WinkPatch.MidX, WinkPatch.MidY + HeadHeight * Scale, Scale))
            new Lady(Costume.Royal, new Stance(Arm.Offering, Arm.Offering) { Mood = mood }).Draw(c);
        c.BothSides(WinkPatch.MidX, side =>
        {
            c.Glow(154, 212, 40, Look.Lamplight);
            c.Gem(154, 212, 22, side < 0 ? Hue.Ruby : Hue.Sky, 6);
            c.Hoard(90, 416, 210, 62, seed: 5 + side);
        });
    }

    /// <summary>The glittering cloud out of which the queen appears, as it clears.</summary>
    static void Unveiling(SKCanvas c, Frame frame)
    {
        var dice = new Dice(3);
        for (var i = 0; i < 14; i++)
        {
            // The inner limit of the radius grows from 0.2 towards 0.8, so the cloud opens from
            // the middle. Steps of 0.382 of a turn, the golden angle, keep the curls from lining
            // up.
            var at = Shapes.Polar(0, 0, dice.Range(0.2f + 0.6f * frame.T, 1), i * 0.382f + frame.T * 0.1f);
            var colour = Look.Rose.Mix(Hue.Violet, dice.Next()).Fade(1.35f - frame.T);
            c.Curl(142 + 34 * at.X, 138 + 84 * at.Y, 38 * (1 - 0.4f * frame.T), colour, dice.Next() + frame.T);
        }
        c.Glitter(new SKRect(30, 24, 192, 252), frame.T, Look.Lamplight, 14, 22);
    }
}
