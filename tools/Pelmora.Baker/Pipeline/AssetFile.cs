namespace Pelmora.Baker.Pipeline;

/// <summary>A file on disk, and the path it has among the assets.</summary>
sealed record AssetFile(string Source, string AssetPath)
{
    /// <summary>Every file below a folder, in a stable order, with paths counted from <paramref name="root"/>.</summary>
    public static AssetFile[] Under(string folder, string root)
    {
        if (!Directory.Exists(folder))
            return [];
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return [.. files.Select(file => new AssetFile(file, Path.GetRelativePath(root, file).Replace('\\', '/')))];
    }
}
