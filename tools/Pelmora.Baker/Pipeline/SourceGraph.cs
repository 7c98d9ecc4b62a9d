using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelmora.Baker.Pipeline;

/// <summary>
/// Finds the source files a recipe can depend on by following names: a file uses every file that declares a type or an extension method
/// it mentions. That errs on the safe side, and is still fine enough that changing one picture leaves the other recipes alone.
/// </summary>
sealed partial class SourceGraph(IEnumerable<(string Path, string Text)> sources)
{
    readonly Source[] files =
        [.. sources.OrderBy(file => file.Path, StringComparer.Ordinal).Select(file => new Source(file.Path, file.Text))];

    /// <summary>The baker's own sources, which the build embeds in it.</summary>
    public static SourceGraph OfBaker()
    {
        var assembly = typeof(SourceGraph).Assembly;
        return new SourceGraph(assembly.GetManifestResourceNames().Select(name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return (name.Replace('\\', '/'), reader.ReadToEnd());
        }));
    }

    /// <summary>A hash of the files that declare the given types and of all they use.</summary>
    public string Hash(params string[] fullTypeNames)
    {
        var pending = new Stack<Source>(files.Where(file => file.ReachesEverywhere));
        foreach (var type in fullTypeNames)
        {
            var declaring = files.Where(file => file.Declared.Any(name => $"{file.Namespace}.{name}" == type)).ToList();
            if (declaring.Count == 0)
                throw new BakeException($"{type} must be a top-level type in a file-scoped namespace");
            declaring.ForEach(pending.Push);
        }

        var used = new HashSet<Source>();
        while (pending.TryPop(out var file))
        {
            if (used.Add(file))
                files.Where(file.Uses).ToList().ForEach(pending.Push);
        }
        var text = string.Join('\0', files.Where(used.Contains).Select(file => file.Text));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^(?:\w+ )*?(?:class|struct|interface|enum|record(?: struct| class)?|delegate .+?) (?<name>\w+)(?=\s*[<(:;{\n])"
        + @"|(?<name>\w+)(?:<[\w, ]+>)?\(\s*this\s", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    /// <summary>What takes effect without being named where it is used.</summary>
    [GeneratedRegex(@"^(?:global using |\s+extension[(<])", RegexOptions.Multiline)]
    private static partial Regex Ambient();

    [GeneratedRegex(@"^\s*//.*$|(?<word>\w+)", RegexOptions.Multiline)]
    private static partial Regex WordOutsideComment();

    sealed class Source(string path, string text)
    {
        readonly HashSet<string> words = [.. WordOutsideComment().Matches(text).Select(match => match.Groups["word"].Value)];
        readonly bool isArt = path.StartsWith("Art/");

        public string Text => text;

        public string Namespace { get; } = NamespaceLine().Match(text).Groups[1].Value;

        public string[] Declared { get; } = [.. Declaration().Matches(text).Select(match => match.Groups["name"].Value)];

        public bool ReachesEverywhere { get; } = Ambient().IsMatch(text);

        // The groups of art reuse names freely; one is seen only from a file that spells its namespace.
        public bool Uses(Source other) =>
            other.Declared.Any(words.Contains) && (!other.isArt || other.Namespace.Split('.').TakeLast(1).All(words.Contains));
    }
}
