using static Pelmora.Baker.Art.Quenmar.Symbols;

namespace Pelmora.Baker.Art.Quenmar;

/// <summary>
/// The strips of frames that light up a winning cell. Each frame is an opaque tile, since it is laid over the resting symbol
/// and not quite in line with it.
/// </summary>
sealed class Highlights : IRecipe
{
    const int Cell = 150, BarCell = 160;

    /// <summary>The title symbol's own frames, with which each strip that shows it standing in for another begins.</summary>
    const int TitleFrames = 4;

    /// <summary>Chosen so that the frames of a strip begin on whole texels.</summary>
    const float Resolution = 0.8f;

    sealed record Act(Symbol Symbol, int Frames, Func<float, Pose> Move, int Width = Cell, int Height = Cell);

    static readonly Act Crowned = new(Title, TitleFrames, t => Motion.Throb(t));
    static readonly Act Cherries = new(Cherry, 4, t => Motion.Rock(t, 12) + Motion.Throb(t, 0.08f));
    static readonly Act Oranges = new(Orange, 3, t => Motion.Squash(t), Width: 180);
    static readonly Act Melons = new(Melon, 4, t => Motion.Hop(t, 0.07f), Width: 170);
    static readonly Act Bells = new(Bell, 8, t => Motion.Rock(t, 22) + new Pose(Turn: -10));
    static readonly Act Targets = new(Target, 10, t => Motion.Spin(t) + Motion.Throb(t, 0.06f));
    static readonly Act Stars = new(Star, 3, t => Motion.Spin(t / 5));
    static readonly Act Sevens = new(Seven, 23, Twirl);

    public void Bake(Oven oven)
    {
        var sheet = oven.Film(0);
        Strip(sheet, "A", Crowned);
        Strip(sheet, "S", Stars with { Move = t => Motion.Throb(t) });

        // In the first collection this name belongs to the large digit.
        Strip(oven.Film(1), "7", Sevens with { Frames = 6, Move = t => Motion.Throb(t) + Motion.Rock(t, 6) });
        foreach (var (name, act) in ((string, Act)[])[("C", Cherries), ("O", Oranges), ("W", Melons), ("B", Bells), ("T", Targets)])
            WithStandIn(sheet, name, act);
        WithStandIn(sheet, "S_H", Stars);
        WithStandIn(sheet, "7_H", Sevens);
        foreach (var bar in (Symbol[])[Bar1, Bar2, Bar3])
        {
            var name = bar.Code.ToUpperInvariant();
            Strip(sheet, name, new Act(bar, bar == Bar2 ? 2 : 3, t => Motion.Throb(t, 0.07f), 147, 149), resolution: 1);
            WithStandIn(sheet, $"{name}-H", new Act(bar, 15, Twirl, BarCell, BarCell));
        }
    }

    static Pose Twirl(float t) =>
        new Pose(ScaleX: Math.Abs(Motion.Flip(Ease.Span(t, 0, 0.5f) / 2).ScaleX)) + Motion.Throb(Ease.Span(t, 0.5f, 1), 0.1f);

    static void Strip(Collection sheet, string name, Act act, float resolution = Resolution) =>
        sheet.Picture(name, act.Frames * act.Width, act.Height, c => Frames(c, act, 0, act.Width), resolution);

    static void WithStandIn(Collection sheet, string name, Act act)
    {
        Strip(sheet, name, act);

        // After the title's frames the watermelon's are as far apart as the orange's, although they are narrower.
        var pitch = act == Melons ? Oranges.Width : act.Width;
        var frames = act == Melons ? act with { Frames = 3 } : act;
        var title = Crowned with { Width = act.Height, Height = act.Height };
        var start = TitleFrames * title.Width;
        sheet.Picture($"A_{act.Symbol.Code.ToUpperInvariant()}", start + frames.Frames * pitch, act.Height, c =>
        {
            Frames(c, title, 0, title.Width);
            Frames(c, frames, start, pitch);
        }, Resolution);
    }

    static void Frames(SKCanvas c, Act act, int left, int pitch)
    {
        for (var i = 0; i < act.Frames; i++)
        {
            // A frame wider than it is high keeps its tile at the left, over the reel.
            var tile = SKRect.Create(left + i * pitch, 0, Math.Min(act.Width, act.Height), act.Height).Inset(1.5f);
            Tile(c, tile, act, i / (float)act.Frames);
        }
    }

    static void Tile(SKCanvas c, SKRect box, Act act, float t)
    {
        const float Corner = 14;
        var colour = act.Symbol.Ground;
        var laps = Math.Max(1, act.Frames / 5);
        using var inside = c.Inside(Shapes.Rounded(box, Corner));
        c.Fill(box, Brush.Radial(box.MidX, box.MidY, box.Width * 0.7f, Hue.White, colour.Lighten(0.55f), colour, colour.InShade(0.55f)));
        c.Rays(box.MidX, box.MidY, box.Width * 0.8f, 12, Hue.White.Fade(0.75f), t * laps);
        c.MetalFrame(box, Corner, 7);
        foreach (var (index, bulb) in Goldwork.Along(Shapes.Rounded(box.Inset(4), Corner), 24).Index())
        {
            if (index % 3 == (int)(t * act.Frames + 0.5f) % 3)
                c.BulbLight(bulb.X, bulb.Y, 2.8f, Look.Lamplight);
        }
        act.Symbol.Draw(c, box.MidX, box.MidY, 1.02f, act.Move(t), act.Frames > 10 ? Ease.Span(t, 0.55f, 1) : 0);
        foreach (var (index, at) in Shapes.Ring(box.MidX, box.MidY, box.Width * 0.5f, 4, 0.125f).Index())
            c.Twinkle(at.X, at.Y, 4 + 13 * Ease.Pulse(t * laps + index / 4f), Hue.White);
    }
}
