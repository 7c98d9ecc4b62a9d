using Pelmora.Engine.Audio;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Assets;

/// <summary>
/// The packaged assets by path, with "/" between folders and case ignored. Paths are looked up in an index of the asset folder,
/// so none can lead out of it. Whatever is missing or unreadable is null.
/// </summary>
public static class AssetStore
{
    const string SpriteFolder = "Sprites/";
    const string AtlasEnding = ".atlas";

    static readonly Dictionary<string, string> Files = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, object?> Loaded = new(StringComparer.OrdinalIgnoreCase);
    static string? root;

    /// <summary>The path of every asset, in no particular order.</summary>
    public static IEnumerable<string> Paths => Files.Keys;

    /// <summary>The names of all sprite collections, sorted.</summary>
    public static IEnumerable<string> CollectionNames =>
        Paths.Where(path => path.StartsWith(SpriteFolder, StringComparison.Ordinal) && path.EndsWith(AtlasEnding, StringComparison.Ordinal))
            .Select(path => path[SpriteFolder.Length..^AtlasEnding.Length])
            .Order(StringComparer.Ordinal);

    /// <summary>Where an asset lies on disk, for a library that opens files itself.</summary>
    public static string? FileOf(string path) => Files.GetValueOrDefault(path);

    public static byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>The clip at a path given without its ".wav"; loaded once.</summary>
    public static SoundClip? LoadClip(string path) => LoadOnce(path + ".wav", file => SoundClip.Read(path, file));

    /// <summary>The sprite collection of that name; loaded once.</summary>
    public static SpriteCollection? LoadCollection(string name) =>
        LoadOnce(SpriteFolder + name + AtlasEnding, file => SpriteCollection.Read(name, file));

    internal static void Open(string folder)
    {
        if (folder == root)
            return;
        root = folder;
        Files.Clear();
        Loaded.Clear();
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
    }

    static T? LoadOnce<T>(string path, Func<string, T> read) where T : class
    {
        if (!Loaded.TryGetValue(path, out object? asset) && Files.ContainsKey(path))
            Loaded[path] = asset = Read(path, read);
        return asset as T;
    }

    static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return FileOf(path) is { } file ? read(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            Log.Warning($"The asset {path} cannot be read: {error.Message}");
            return null;
        }
    }
}
