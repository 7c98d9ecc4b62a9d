/*
 * Composes one tall still from the scenery and creature painters, working from back to front.
 * Heavens lays down sky, cloud and lightning, Bay adds sea, ship, headland, shark and swells, and
 * a vignette then darkens the result. The name comes after the vignette so that it keeps its full
 * brightness. Animated painters are called with fixed times, since only one moment is shown.
 */
using Pelmora.Baker.Art.Ostravel.Creatures;
using Pelmora.Baker.Art.Ostravel.Painting;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>The picture shown while the game starts: the lighthouse in a storm, under the game's name.</summary>
sealed class Title : IRecipe
{
    /// <summary>
    /// This horizon belongs to the taller title picture and is independent of Layout.Horizon, which
    /// is 420.
    /// </summary>
    const int Width = Layout.Width, Height = 1280, Horizon = 860;

    public void Bake(Oven oven) => oven.Collection("OstravelTitle", lossy: true).Picture("title", Width, Height, canvas =>
    {
        Heavens(canvas);
        Bay(canvas);
        canvas.Vignette(SKRect.Create(Width, Height), Palette.Abyss.Fade(0.7f));
        Name(canvas);
    });

    static void Heavens(SKCanvas canvas)
    {
        canvas.Fill(SKRect.Create(Width, Horizon + 2), Hue.Ramp(0x081430, 0x0C2450, 0x123C78, 0x1E5C9C, 0x5C74A8, 0xD88884, 0xFFC078));
        canvas.Glow(300, Horizon - 30, 380, Palette.Peach.Fade(0.7f));
        // At scale 1.5 the bank is 300 high, so its lower edge lands exactly on the horizon.
        using (canvas.At(-60, Horizon - 300, 1.5f))
            Sky.Cumulus(canvas, 768, 200);
        canvas.Glow(190, 330, 330, Palette.Arc.Fade(0.4f));
        canvas.Lightning(new SKPoint(230, 120), new SKPoint(90, Horizon), 5, Palette.Arc, seed: 12, forks: 6);
        canvas.Lightning(new SKPoint(600, 120), new SKPoint(720, 560), 3, Palette.Arc, seed: 5);
        // Drawn after the lightning, so the cloud covers the upper ends of the bolts.
        using (canvas.At(-100, 0, 1.4f))
            Sky.Ceiling(canvas, 768, 240);
    }

    static void Bay(SKCanvas canvas)
    {
        using (canvas.At(0, Horizon, 1.2f))
        {
            Sea.Open(canvas, Width, 136, 0);
            canvas.Fill(SKRect.Create(Width, 136), Brush.Light(Hue.Rgb(0x081A48)));
        }
        using (canvas.At(250, Horizon + 46, 0.42f, turn: 4))
            Ships.Galleon(canvas, 0, 0, 0, Ships.Merchant);
        canvas.Crag("M400 1020 L440 930 L470 850 L510 812 L620 800 L700 820 L790 880 L790 1020 Z", Rocks.Cliff, 30, 7, turf: 16);
        canvas.Pine(700, 828, 70, 3);
        canvas.Lighthouse(574, 812, 2);
        // The lamp height is doubled because the lighthouse is drawn at scale 2.
        canvas.Beam(574, 812 - 2 * Buildings.LampHeight, 620, 0.46f);
        Swell(canvas, 940, 1.5f, 112, 36, 4, seed: 4);
        Spray.Splash(canvas, 470, 1060, 330, 190, 0.45f);
        using (canvas.At(250, 1030, turn: 24))
            Shark.Draw(canvas, 0, 0, 430, 0.2f);
        Spray.Splash(canvas, 380, 1140, 300, 150, 0.4f, seed: 3);
        // Comes after the shark and the splashes, so the water covers their lower portions.
        Swell(canvas, 1040, 1.6f, 128, 46, 3, seed: 9);
        Swell(canvas, 1110, 1.9f, 100, 52, 2, seed: 2);
    }

    static void Swell(SKCanvas canvas, float y, float scale, int height, float rise, int waves, int seed)
    {
        // A swell row is 512 wide, so it takes a scale of at least 1.5 to span the 768 of the
        // picture.
        using var placed = canvas.At(0, y, scale);
        Sea.Swell(canvas, height, rise, waves, seed, 0);
    }

    static void Name(SKCanvas canvas)
    {
        using var placed = canvas.At(Width / 2f, 370, turn: -5);
        canvas.Oval(0, 30, 340, 120, Brush.Soft(Palette.Abyss.Fade(0.6f), 40));
        canvas.Text("OSTRAVEL", 0, 0, 150, LetterStyle.Ice with { Rim = Palette.SteelRamp, Slant = 0.16f, Glow = Palette.Arc, Depth = 0.09f }, maxWidth: 650);
        canvas.Text("폭풍의 해안", 0, 128, 62, new LetterStyle(Palette.CoralRamp, Palette.Abyss) { Slant = 0.16f });
        canvas.Twinkle(-268, -52, 40, Hue.White);
        canvas.Twinkle(298, 44, 28, Palette.Arc);
    }
}
