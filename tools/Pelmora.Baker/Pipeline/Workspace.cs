using System.Reflection;

namespace Pelmora.Baker.Pipeline;

/// <summary>The folders of the repository that the baker reads and writes.</summary>
static class Workspace
{
    static readonly string Root =
        typeof(Workspace).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepositoryRoot").Value!;

    static readonly string[] DataFolders = ["Licenses", "Ostravel"];

    public static string Output => Path.Combine(Root, "artifacts", "assets");

    public static string DefaultCache => Path.Combine(Root, "artifacts", "bake-cache");

    public static string PackageLock => Path.Combine(Sources, "package-lock.json");

    static string Sources => Path.Combine(Root, "assets");

    /// <summary>A file of one of the pinned npm packages.</summary>
    public static string Package(string path) => Path.Combine(Sources, "node_modules", path);

    /// <summary>The hand-written files that ship as they are.</summary>
    public static IEnumerable<AssetFile> DataFiles() =>
        DataFolders.SelectMany(folder => AssetFile.Under(Path.Combine(Sources, folder), Sources));
}
