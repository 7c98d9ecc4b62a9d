/*
 * Times the baker as a child process on an empty temporary cache, then runs it again on the same
 * cache to count the recipes it still bakes. Both runs go through Bake, and their order matters:
 * only the second finds the cache filled by the first.
 */
using System.Diagnostics;
using System.Reflection;

namespace Pelmora.Bench;

/// <summary>A bake into an empty cache, and then one with nothing changed.</summary>
sealed class BakeSubject : ISubject
{
    static readonly string Artifacts = Path.Combine(
        typeof(BakeSubject).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepositoryRoot").Value!,
        "artifacts");

    public IEnumerable<Figure> Measure()
    {
        DirectoryInfo cache = Directory.CreateTempSubdirectory("pelmora-bake-");
        var cold = new Meter();
        cold.Time(() => Bake(cache));
        int bakedAgain = Bake(cache);
        cache.Delete(recursive: true);

        // The size is summed over artifacts/assets, not over the temporary cache, which is deleted
        // by now.
        long bytes = new DirectoryInfo(Path.Combine(Artifacts, "assets")).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return
        [
            new("Bake: from nothing", cold.TotalMilliseconds / 1000, "s", 90),
            new("Bake: size of the assets", bytes / 1e6, "MB", 150),
            new("Bake: recipes baked again with nothing changed", bakedAgain, "", 0),
        ];
    }

    /// <summary>Runs the baker and returns how many recipes it baked, which its first line tells: "Baking 3 of 40 recipes".</summary>
    static int Bake(DirectoryInfo cache)
    {
        // The last folder of the benchmark's own output path names the build configuration, so the
        // baker is taken from the matching build.
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string baker = Path.Combine(Artifacts, "bin", "Pelmora.Baker", configuration, "Pelmora.Baker");
        using Process process = Process.Start(new ProcessStartInfo(baker, ["bake", "--cache", cache.FullName]) { RedirectStandardOutput = true })!;
        // Reading to the end before waiting keeps the child from blocking on a full output pipe.
        string report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? int.Parse(report.Split(' ')[1]) : throw new InvalidOperationException("The bake failed.");
    }
}
