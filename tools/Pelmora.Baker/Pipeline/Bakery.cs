/*
 * Runs a bake from start to end: claims cached entries, bakes the missing jobs in parallel,
 * assembles the output folder and prunes the cache. Each job writes to its own cache entry, and
 * the output is built from those entries only after every job has succeeded.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmora.Baker.Pipeline;

/// <summary>Bakes the jobs that the cache lacks, side by side, and puts the asset folder together.</summary>
sealed class Bakery(BakeCache cache, TextWriter log)
{
    /// <summary>
    /// Parallel jobs write to this log, so each call has to be synchronized.
    /// </summary>
    readonly TextWriter log = TextWriter.Synchronized(log);

    public void Bake(IReadOnlyList<Job> jobs, IEnumerable<AssetFile> data, string output)
    {
        var clock = Stopwatch.StartNew();
        // Claim also renews an entry's timestamp, which keeps Prune from removing it below; ToList
        // makes this happen once per job.
        var missing = jobs.Where(job => !cache.Claim(job.Key)).ToList();
        log.WriteLine($"Baking {missing.Count} of {jobs.Count} recipes");

        var failures = new ConcurrentBag<string>();
        // Workers take one job at a time, so a slow recipe does not hold back others queued behind
        // it in a chunk.
        var oneByOne = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                Run(job);
            }
            catch (Exception error)
            {
                // The other recipes go on, so that their work is in the cache once this one is mended.
                failures.Add($"{job.Name}: {(error is BakeException ? error.Message : error.ToString().ReplaceLineEndings(" "))}");
            }
        });
        // Throwing here leaves the output folder untouched; sorting gives the messages a stable
        // order.
        if (!failures.IsEmpty)
            throw new BakeException(string.Join("; ", failures.Order()));

        // Paths are counted from each entry's folder, so the cache key does not appear in asset
        // paths.
        var baked = jobs.Select(job => cache.FolderOf(job.Key)).SelectMany(folder => AssetFile.Under(folder, folder));
        AssetFolder.Assemble(baked.Concat(data), output);
        cache.Prune();
        log.WriteLine($"Assets ready after {clock.Elapsed.TotalSeconds:0.0} s: {Megabytes(output):0.0} MB");
    }

    void Run(Job job)
    {
        var clock = Stopwatch.StartNew();
        // If the recipe or Finish throws, Store deletes the scratch folder and no entry appears,
        // so the next bake tries the job again.
        cache.Store(job.Key, folder =>
        {
            var oven = new Oven(job.Name, folder);
            job.Recipe.Bake(oven);
            oven.Finish();
        });
        log.WriteLine($"  {job.Name}: {clock.Elapsed.TotalSeconds:0.0} s, {Megabytes(cache.FolderOf(job.Key)):0.0} MB");
    }

    static double Megabytes(string folder) => AssetFile.Under(folder, folder).Sum(file => new FileInfo(file.Source).Length) / 1e6;
}
