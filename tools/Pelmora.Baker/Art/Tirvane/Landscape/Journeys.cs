namespace Pelmora.Baker.Art.Tirvane;

/// <summary>
/// The changes of landscape: clouds close over one and open on the next. They happen at night, at the top of the pan, and are played in
/// either direction over either panorama, so each frame is the whole screen.
/// </summary>
sealed class Journeys : IRecipe
{
    const int Frames = 19, FirstPanoramaRow = 110;
    const float Resolution = 0.5f;

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        Landscape[] landscapes = [new MountainLandscape(), new ForestLandscape(), new FortressLandscape()];
        var views = Array.ConvertAll(landscapes, NightView);
        for (var from = 0; from < views.Length; from++)
        {
            var to = (from + 1) % views.Length;
            sprites.Sequence(i => $"bg{from + 1:00}_bg{to + 1:00}_{i:0000}", Frames, Screen.Width, Screen.Height, (canvas, frame) =>
            {
                canvas.Stamp(views[from], Screen.Whole);
                canvas.Stamp(views[to], Screen.Whole, Ease.Span(frame.T, 0.35f, 0.65f));
                Curtain(canvas, frame.T);
            }, Resolution);
        }
    }

    static SKImage NightView(Landscape landscape) => Paints.Snapshot(Screen.Width, Screen.Height, canvas =>
    {
        // Halfway through the sideways sway.
        using (canvas.At(-38, -FirstPanoramaRow))
            landscape.Panorama(canvas, Daylight.Night);
        landscape.Foreground(canvas, Daylight.Night);
    }, Resolution);

    static void Curtain(SKCanvas canvas, float t)
    {
        var closed = Ease.Hump(t);
        using var field = canvas.Inside(Shapes.Rounded(Screen.Field));
        canvas.Fill(Screen.Field, Daylight.Night.CloudTop.Fade(closed * closed * 0.9f));
        for (var row = 0; row < 8; row++)
        {
            var side = row % 2 * 2 - 1;
            var x = Screen.Middle + side * (float.Lerp(-760, 760, t) + Noise.Hash(1, row) * 120 - 60);
            canvas.Cloud(x, 90 + row * 78, 680, Hue.Rgb(0xE4ECFF), Hue.Rgb(0x6C80CC), row);
        }
        canvas.Glitter(Screen.Field, t, Hue.Gold.Fade(closed), count: 24, size: 20);
    }
}
