namespace Pelmora.Baker.Pipeline;

/// <summary>Each job's output, in a folder named by its key. Entries appear whole and never change, so bakers may share a cache.</summary>
sealed class BakeCache(string root)
{
    static readonly TimeSpan KeptUnused = TimeSpan.FromDays(7);

    public string FolderOf(string key) => Path.Combine(root, key);

    /// <summary>Tells whether there is an entry, and if so marks it as in use.</summary>
    public bool Claim(string key)
    {
        if (!Directory.Exists(FolderOf(key)))
            return false;
        Directory.SetLastWriteTimeUtc(FolderOf(key), DateTime.UtcNow);
        return true;
    }

    /// <summary>Has a scratch folder filled, then makes it the entry.</summary>
    public void Store(string key, Action<string> fill)
    {
        var scratch = Directory.CreateDirectory(ScratchName()).FullName;
        try
        {
            fill(scratch);
            Directory.Move(scratch, FolderOf(key));
        }
        catch (IOException) when (Directory.Exists(FolderOf(key)))
        {
            // Another baker was quicker, with the same result.
        }
        finally
        {
            if (Directory.Exists(scratch))
                Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Removes the entries that no bake has used for a long time.</summary>
    public void Prune()
    {
        foreach (var entry in Directory.CreateDirectory(root).GetDirectories("*-*"))
        {
            if (DateTime.UtcNow - entry.LastWriteTimeUtc < KeptUnused)
                continue;
            try
            {
                // Renamed first, so that nobody finds half an entry.
                entry.MoveTo(ScratchName());
                entry.Delete(recursive: true);
            }
            catch (IOException)
            {
                // Another baker is removing it.
            }
        }
    }

    string ScratchName() => FolderOf($"scratch-{Guid.NewGuid():N}");
}
