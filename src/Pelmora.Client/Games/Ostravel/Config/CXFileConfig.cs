using Pelmora.Engine.Assets;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// Reads one packaged file of <c>KEY = value</c> lines. Keys are stored in upper case and must be asked for in upper case;
/// an absent key or a malformed number gives the getter's default.
/// </summary>
public class CXFileConfig
{
    const string fileroot = "Ostravel/";

    /// <summary>The name that data files use for "no animation here".</summary>
    const string Blank = "blank.anf";

    readonly Dictionary<string, string> Container = [];

    /// <summary>The resource a file name stands for: "/image/prize/prize.cfg" is "Ostravel/image/prize/prize_cfg".</summary>
    public static string ResourcePath(string path) =>
        fileroot + path.Replace("/image", "image").Replace(".anf", "").Replace(".cfg", "_cfg").Replace(".ptf", "_ptf");

    /// <summary>False when there is no such file; a file of nothing but comments loads.</summary>
    public bool LoadFileConfig(string path)
    {
        if (path.Contains(Blank))
            return false;

        if (AssetStore.ReadBytes(PackagedPath(path)) is not { } bytes)
        {
            if (path.Length > 0)
                MissingData.Report($"file {path}");
            return false;
        }

        Read(bytes);
        return true;
    }

    /// <summary>Adds the entries of a file's bytes: UTF-8, unless a byte-order mark says otherwise.</summary>
    public void Read(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        while (reader.ReadLine() is { } line)
            AddLine(line.AsSpan().Trim());
    }

    /// <summary>The accepted lines, for a check of the packaged data.</summary>
    internal IReadOnlyDictionary<string, string> Entries => Container;

    /// <summary>The packaged file that a file name stands for, such as "Ostravel/image/prize/prize.cfg".</summary>
    internal static string PackagedPath(string path) => PackagedFile(ResourcePath(path));

    public bool IsKey(string key) => Container.ContainsKey(key);

    public string GetValueString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public int GetValueInt(string key, int defaultValue = 0) => ConfigNumber.Integer(Find(key), defaultValue);

    public uint GetValueUInt(string key, uint defaultValue = 0) => ConfigNumber.Integer(Find(key), defaultValue);

    public long GetValueLong(string key, long defaultValue = 0) => ConfigNumber.Integer(Find(key), defaultValue);

    public byte GetValueByte(string key, byte defaultValue = 0) => ConfigNumber.Integer(Find(key), defaultValue);

    public float GetValueFloat(string key, float defaultValue = 0) => ConfigNumber.SuffixedReal(Find(key), defaultValue);

    /// <summary>Only an integer above 0 is true.</summary>
    public bool GetValueBool(string key, bool defaultValue = false) =>
        ConfigNumber.TryInteger(Find(key), out int value) ? value > 0 : defaultValue;

    /// <summary>The untrimmed pieces of the value, cut at commas unless delimiters are given; null when the key is absent.</summary>
    public string[]? GetValueStringSplit(string key, params char[] delimiters) =>
        Find(key)?.Split(delimiters.Length > 0 ? delimiters : [',']);

    /// <summary>The fields of the value; none when the key is absent.</summary>
    public CXStringParser GetValueStringParser(string key, char delimiter = ',') => new(Find(key), delimiter);

    // The files are packaged under the names they are written with, so that an editor knows them by their endings.
    static string PackagedFile(string resource) => resource switch
    {
        [.. var name, '_', 'c', 'f', 'g'] => name + ".cfg",
        [.. var name, '_', 'p', 't', 'f'] => name + ".ptf",
        _ => resource + ".anf",
    };

    string? Find(string key) => Container.GetValueOrDefault(key);

    void AddLine(ReadOnlySpan<char> line)
    {
        int equals = line.IndexOf('=');
        if (equals <= 0 || line[0] == '#')
            return;

        var rest = line[(equals + 1)..];
        int end = rest.IndexOfAny('=', '#');
        string key = line[..equals].TrimEnd().ToString().ToUpperInvariant();
        string value = (end < 0 ? rest : rest[..end]).Trim().ToString();
        if (key is "TEX" or "TEX_LIST")
            value = value.Replace(".tga", "").Replace(".png", "").Replace(".dds", "").Trim();

        if (value.Length > 0)
            Container.TryAdd(key, value);
    }
}
