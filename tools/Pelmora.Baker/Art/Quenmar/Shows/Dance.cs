namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The dancer of whom the great wins show four, the spotlight over each, and the border of running lamps.</summary>
sealed class Dance : IRecipe
{
    /// <summary>The spotlight is fully open from this frame on, and then only shimmers.</summary>
    const int OpenFrame = 8;

    public void Bake(Oven oven)
    {
        oven.Film(1).Sequence(i => $"dance_{i:D2}", 36, 186, 321, Dancer, 0.9f);
        oven.Film(4).Sequence(i => $"light_{i + 1:D2}", 11, 196, 461, Spotlight, 0.4f);
        oven.Film(4).Sequence(i => $"neon_{i + 1:D2}", 3, 800, 461, Border, 0.7f);
    }

    static void Dancer(SKCanvas c, Frame frame)
    {
        // In the middle win she dances straight over the symbols, and needs some dark behind her.
        c.Fill(Shapes.Oval(93, 165, 66, 135), Brush.Soft(Look.Night.Fade(0.8f), 11));
        c.Fill(Shapes.Oval(93, 308, 74, 11), Brush.Outward(Look.Lamplight, Hue.Amber.Fade(0.6f), Hue.Amber.Fade(0)));
        using (c.At(93, 308 - Lady.Ground * 0.88f, 0.88f))
            new Lady(Costume.Ruby, Stance.Dancing(frame.T, beats: 4)).Draw(c);
        c.Glitter(new SKRect(14, 16, 172, 290), frame.T * 2, Look.Lamplight, 6, 11);
    }

    static void Spotlight(SKCanvas c, Frame frame)
    {
        const float Middle = 98, Lens = 34, Floor = 422;
        var open = Ease.Span(frame.Index + 1, 0, OpenFrame);
        var colour = frame.Index < OpenFrame ? Look.Lamplight : Look.Festive[frame.Index - OpenFrame].Mix(Look.Lamplight, 0.55f);
        foreach (var spread in (float[])[86 * open, 46 * open])
        {
            var beam = Shapes.Polygon(
                [new(Middle - 9, Lens), new(Middle + 9, Lens), new(Middle + spread, Floor), new(Middle - spread, Floor)]);
            c.Fill(beam, Brush.Soft(Brush.Down(colour.Lighten(0.5f).Fade(0.65f), colour.Fade(0.25f), colour.Fade(0.15f)), 4));
        }
        c.Fill(Shapes.Oval(Middle, Floor, 94 * open, 22 * open), Brush.Outward(Hue.White.Fade(0.9f), colour.Fade(0.6f), colour.Fade(0)));
        c.Lantern(Middle, 0, Lens + 6, 1, colour);
        c.Glitter(new SKRect(50, 90, 146, Floor), frame.Index / 3f, colour, 8, 9);
    }

    static void Border(SKCanvas c, Frame frame)
    {
        var line = Shapes.Rounded(new SKRect(9, 9, 791, 452), 8);
        c.MetalFrame(new SKRect(0, 0, 800, 461), 4, 19);
        c.Stroke(line, Look.Wine, 11);
        foreach (var (index, at) in Goldwork.Along(line, 90).Index())
            c.Bulb(at.X, at.Y, 5.5f, Look.Festive[index / 3 % 3], lit: index % 3 == frame.Index);
    }
}
