/*
 * Bakes six pictures per landscape, a panorama and a foreground for each of three times of day.
 * The base class owns the names, the lights and the baking, and a subclass supplies names and two
 * drawing methods that pass the work on. Journeys calls those methods directly on a shifted
 * canvas, so they should depend on nothing but their arguments.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>One landscape: a panorama and a foreground for day, dusk and night.</summary>
abstract class Landscape(string panoramaName, string foregroundName, string darkSuffix = "") : IRecipe
{
    public abstract void Panorama(SKCanvas canvas, Daylight light);

    public abstract void Foreground(SKCanvas canvas, Daylight light);

    /// <summary>
    /// The dark suffix goes before the time's own, and the day pictures do without it: the fortress
    /// panorama is bg03_top_256 by day and bg03_top_2561_trans at dusk.
    /// </summary>
    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        (string Suffix, Daylight Light)[] times =
            [("", Daylight.Day), ($"{darkSuffix}_trans", Daylight.Dusk), ($"{darkSuffix}_dark_moon", Daylight.Night)];
        foreach (var (suffix, light) in times)
        {
            sprites.Picture(panoramaName + suffix, Panoramas.Width, Panoramas.Height, canvas => Panorama(canvas, light), resolution: 0.8f);
            sprites.Picture(foregroundName + suffix, Screen.Width, Screen.Height, canvas => Foreground(canvas, light));
        }
    }
}

sealed class MountainLandscape() : Landscape("background01_top", "bg01_under_256")
{
    public override void Panorama(SKCanvas canvas, Daylight light) => Panoramas.Mountains(canvas, light);

    public override void Foreground(SKCanvas canvas, Daylight light) => Shrine.OfJade(canvas, light);
}

sealed class ForestLandscape() : Landscape("bg02_top_256", "bg02_under_256")
{
    public override void Panorama(SKCanvas canvas, Daylight light) => Panoramas.Forest(canvas, light);

    public override void Foreground(SKCanvas canvas, Daylight light) => Shrine.OfMoss(canvas, light);
}

sealed class FortressLandscape() : Landscape("bg03_top_256", "bg03_under_256", darkSuffix: "1")
{
    public override void Panorama(SKCanvas canvas, Daylight light) => Panoramas.Fortress(canvas, light);

    public override void Foreground(SKCanvas canvas, Daylight light) => Shrine.OfStone(canvas, light);
}
