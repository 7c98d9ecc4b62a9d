/*
 * Finds images by id, which is their place in an array, or by name through a dictionary that leads
 * to that id. Read builds the pages first, since image lines refer to them by number, then passes
 * the parsed images to the constructor, which fills both lookups. The class changes neither
 * afterwards.
 */
using System.Globalization;

namespace Pelmora.Engine.Graphics;

/// <summary>Images packed on texture pages, addressed by name or by id.</summary>
public sealed class SpriteCollection
{
    readonly Dictionary<string, int> ids = [];
    readonly SpriteImage[] images;

    public SpriteCollection(string name, IEnumerable<SpriteImage> images)
    {
        Name = name;
        this.images = [.. images];
        // Of images that share a name the first keeps it; later ones are reached by id only.
        for (int id = 0; id < this.images.Length; id++)
            ids.TryAdd(this.images[id].Name, id);
    }

    public string Name { get; }

    public IReadOnlyList<SpriteImage> Images => images;

    /// <summary>
    /// The cast makes -1 into 4294967295, so one comparison rejects negative ids too.
    /// </summary>
    public SpriteImage? this[int id] => (uint)id < images.Length ? images[id] : null;

    public SpriteImage? this[string name] => this[IdOf(name)];

    /// <summary>The id of the image of that name, or -1.</summary>
    public int IdOf(string name) => ids.GetValueOrDefault(name, -1);

    /// <summary>Reads the baker's atlas file: tab-separated "page" lines, whose files lie in one folder, and "sprite" lines.</summary>
    internal static SpriteCollection Read(string name, string file)
    {
        string[][] lines = [.. File.ReadLines(file).Select(line => line.Split('\t'))];
        TexturePage[] pages =
        [
            .. lines.Where(fields => fields[0] == "page").Select(fields => new TexturePage(
                Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileName(fields[1])), (int)Number(fields[2]), (int)Number(fields[3]))),
        ];
        // PageCache follows these links to fetch the following page ahead.
        for (int i = 1; i < pages.Length; i++)
            pages[i - 1].Next = pages[i];
        return new SpriteCollection(name, lines.Where(fields => fields[0] == "sprite").Select(fields => ReadImage(fields, pages)));
    }

    static SpriteImage ReadImage(string[] fields, TexturePage[] pages)
    {
        // Numbers start at the third field, so n[6] is the ninth: a zero-based count of "page"
        // lines, negative for no page.
        float[] n = Array.ConvertAll(fields[2..], Number);
        return new SpriteImage(
            fields[1],
            Size: new Vector2(n[0], n[1]),
            Stored: new Rect(n[2], n[3], n[4], n[5]),
            Page: n[6] < 0 ? null : pages[(int)n[6]],
            Texels: new Rect(n[7], n[8], n[9], n[10]),
            Border: new Insets(n[11], n[12], n[13], n[14]));
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
