using System.Security.Cryptography;
using System.Text;

namespace Pelmora.Baker.Pipeline;

/// <summary>A recipe, with the key under which its output is cached.</summary>
sealed record Job(string Name, string Key, IRecipe Recipe)
{
    /// <summary>A job for every recipe in the baker, ordered by name.</summary>
    public static Job[] FindAll()
    {
        var sources = SourceGraph.OfBaker();
        var packages = $"{File.ReadAllText(Workspace.PackageLock)} {typeof(SKCanvas).Assembly} {typeof(Svg.Skia.SKSvg).Assembly}";
        var recipes = typeof(Job).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IRecipe)));
        return [.. recipes.Select(Describe).OrderBy(job => job.Name, StringComparer.Ordinal)];

        Job Describe(Type type)
        {
            var name = type.FullName!.Replace("Pelmora.Baker.Art.", "");
            var inputs = sources.Hash(type.FullName, typeof(Oven).FullName!) + packages;
            var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(inputs)), 0, 12);
            return new Job(name, $"{name}-{hash}", (IRecipe)Activator.CreateInstance(type)!);
        }
    }
}
