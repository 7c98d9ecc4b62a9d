namespace Pelmora.Baker.Pipeline;

/// <summary>What a recipe bakes with. Everything is drawn or synthesised at once, in the order asked for.</summary>
sealed class Oven(string recipeName, string folder)
{
    readonly Dictionary<string, AtlasWriter> atlases = [];
    readonly HashSet<string> paths = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A sprite collection to add to. Other recipes may add to it as well; each packs pages of its own.</summary>
    /// <param name="name">The collection's name.</param>
    /// <param name="turned">Pictures are given and drawn upright, then stored turned a quarter anticlockwise.</param>
    /// <param name="lossy">Pages are WebP instead of PNG: a fraction of the size, for scenery and long sequences.</param>
    public Collection Collection(string name, bool turned = false, bool lossy = false)
    {
        if (!atlases.TryGetValue(name, out var atlas))
            atlases[name] = atlas = new AtlasWriter(name, recipeName, lossy, File);
        return new Collection(atlas, turned);
    }

    /// <summary>Adds the clip <c>path.wav</c> from mono samples between -1 and 1 at <see cref="Wave.SampleRate"/>.</summary>
    public void Clip(string path, Func<float[]> samples) => File(path + ".wav", Wave.Encode(path, samples()));

    /// <summary>Adds a PNG file outside any collection.</summary>
    public void Image(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Raster.Draw(width, height, draw);
        File(path, Raster.EncodePng(bitmap));
    }

    public void File(string path, byte[] content)
    {
        if (!paths.Add(path))
            throw new BakeException($"{path} is baked twice");
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllBytes(file, content);
    }

    /// <summary>Writes the pages that are still open, and the recipe's share of each atlas.</summary>
    public void Finish()
    {
        foreach (var atlas in atlases.Values)
            atlas.Finish();
    }
}
