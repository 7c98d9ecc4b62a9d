/*
 * Turns a named drawing from the icon JSON into a square image of the size asked for. Image looks
 * in the cache and runs Render only on a miss; the JSON is read once, on first use.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Svg.Skia;

namespace Pelmora.Baker.Kit;

/// <summary>The pinned icon set. Its drawings are slow to render, so each is rasterised once per size.</summary>
static class IconSet
{
    const int ViewSize = 32;

    static readonly Lazy<JsonElement> Drawings = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Workspace.Package("@iconify-json/fluent-emoji/icons.json"))).RootElement.GetProperty("icons"));

    /// <summary>
    /// Threads racing for one key may each make a Lazy, but only the stored one is run, so an icon
    /// renders once. Callers share the image and must not dispose it.
    /// </summary>
    static readonly ConcurrentDictionary<(string Name, int Size), Lazy<SKImage>> Rasters = [];
    static readonly Lock Parser = new();

    public static IEnumerable<string> Names => Drawings.Value.EnumerateObject().Select(icon => icon.Name);

    public static SKImage Image(string name, int size) =>
        Rasters.GetOrAdd((name, size), key => new(() => Render(key.Name, key.Size))).Value;

    static SKImage Render(string name, int size)
    {
        if (!Drawings.Value.TryGetProperty(name, out var icon))
            throw new BakeException($"there is no icon named {name}");
        using var svg = new SKSvg();
        lock (Parser)
        {
            svg.FromSvg($"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{ViewSize}" height="{ViewSize}">{icon.GetProperty("body").GetString()}</svg>
                """);
        }
        using var bitmap = Raster.Draw(size, size, canvas =>
        {
            // Maps the 32-unit view onto the raster: a size of 96 scales by 3.
            canvas.Scale(size / (float)ViewSize);
            canvas.DrawPicture(svg.Picture);
        });
        return SKImage.FromBitmap(bitmap);
    }
}
