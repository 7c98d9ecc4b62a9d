namespace Pelmora.Baker.Pipeline;

/// <summary>Brings the output folder in line with what was baked, touching only the files that differ.</summary>
static class AssetFolder
{
    public static void Assemble(IEnumerable<AssetFile> files, string output)
    {
        // The engine looks paths up ignoring case, so two that differ only in case are one.
        var byPath = files.ToLookup(file => file.AssetPath, StringComparer.OrdinalIgnoreCase);
        var wanted = byPath.Select(sources => sources.Key).ToHashSet();
        foreach (var stale in AssetFile.Under(output, output).Where(file => !wanted.Contains(file.AssetPath)))
            File.Delete(stale.Source);

        foreach (var sources in byPath)
        {
            var target = new FileInfo(Path.Combine(output, sources.Key));
            if (target.Extension == Atlas.Extension)
                Merge(sources, target);
            else if (sources.Count() == 1)
                Copy(new FileInfo(sources.First().Source), target);
            else
                throw new BakeException($"{sources.Key} is baked twice");
        }
    }

    static void Merge(IEnumerable<AssetFile> shares, FileInfo target)
    {
        var atlas = new Atlas();
        foreach (var share in shares)
            atlas.Append(Atlas.Read(share.Source));
        var content = atlas.ToBytes();
        if (!target.Exists || !File.ReadAllBytes(target.FullName).SequenceEqual(content))
            Replace(target, scratch => File.WriteAllBytes(scratch, content));
    }

    static void Copy(FileInfo source, FileInfo target)
    {
        if (target.Exists && target.Length == source.Length && target.LastWriteTimeUtc == source.LastWriteTimeUtc)
            return;
        Replace(target, scratch =>
        {
            source.CopyTo(scratch);
            File.SetLastWriteTimeUtc(scratch, source.LastWriteTimeUtc);
        });
    }

    // Never written in place: the copies beside the executables are links to these files, and a client may be running.
    static void Replace(FileInfo target, Action<string> write)
    {
        target.Directory!.Create();
        var scratch = $"{target.FullName}.{Environment.ProcessId}";
        write(scratch);
        File.Move(scratch, target.FullName, overwrite: true);
    }
}
