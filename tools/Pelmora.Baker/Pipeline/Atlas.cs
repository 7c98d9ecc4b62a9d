/*
 * Holds the index of one sprite collection and converts it to and from text. Sprites refer to
 * pages by position in the page list, so the order of pages matters and merging has to renumber.
 * Reading and merging both go through Add, which enforces unique names. The field order written by
 * ToBytes and the indices used by Read must change together.
 */
using System.Text;

namespace Pelmora.Baker.Pipeline;

sealed record AtlasPage(string File, int Width, int Height);

/// <summary>A picture of a collection: <c>Trim</c> is its visible part in logical pixels, <c>Texels</c> where a page holds it.</summary>
sealed record AtlasSprite(string Name, SKSizeI Size, SKRect Trim, int Page, SKRectI Texels, Border Border);

/// <summary>The content of an <c>.atlas</c> file: tab-separated lines, the pages and then the sprites.</summary>
sealed class Atlas
{
    /// <summary>
    /// Page files are written under this folder, while a page's own File holds just the name within
    /// it.
    /// </summary>
    public const string Folder = "Sprites/";
    public const string Extension = ".atlas";

    /// <summary>The page of a sprite with nothing to show.</summary>
    public const int NoPage = -1;

    /// <summary>
    /// Ignores case, so "Coin" and "coin" count as the same name.
    /// </summary>
    readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
    readonly List<AtlasSprite> sprites = [];

    public List<AtlasPage> Pages { get; } = [];

    public IReadOnlyList<AtlasSprite> Sprites => sprites;

    public static Atlas Read(string file)
    {
        var atlas = new Atlas();
        foreach (var line in File.ReadLines(file))
        {
            // A line that does not begin with "page" is taken as a sprite of 17 fields; too few
            // fields or a malformed number throws.
            var fields = line.Split('\t');
            if (fields[0] == "page")
            {
                atlas.Pages.Add(new AtlasPage(fields[1], Whole(2), Whole(3)));
                continue;
            }
            atlas.Add(new AtlasSprite(fields[1], new SKSizeI(Whole(2), Whole(3)),
                SKRect.Create(Real(4), Real(5), Real(6), Real(7)), Whole(8),
                SKRectI.Create(Whole(9), Whole(10), Whole(11), Whole(12)), new Border(Whole(13), Whole(14), Whole(15), Whole(16))));

            int Whole(int index) => int.Parse(fields[index]);
            float Real(int index) => float.Parse(fields[index]);
        }
        return atlas;
    }

    public void Add(AtlasSprite sprite)
    {
        if (!names.Add(sprite.Name))
            throw new BakeException($"two pictures of one collection are named {sprite.Name}");
        sprites.Add(sprite);
    }

    /// <summary>Adds another recipe's share of the same collection.</summary>
    public void Append(Atlas share)
    {
        // Page numbers shift by the pages already here, so the share's pages must be appended
        // after this loop. With 2 pages present, the share's page 1 becomes 3; NoPage stays as it
        // is.
        foreach (var sprite in share.Sprites)
            Add(sprite.Page == NoPage ? sprite : sprite with { Page = sprite.Page + Pages.Count });
        Pages.AddRange(share.Pages);
    }

    public byte[] ToBytes()
    {
        var text = new StringBuilder();
        foreach (var page in Pages)
            Line("page", page.File, page.Width, page.Height);
        foreach (var (name, size, trim, page, texels, border) in sprites)
        {
            Line("sprite", name, size.Width, size.Height, Round(trim.Left), Round(trim.Top), Round(trim.Width), Round(trim.Height),
                page, texels.Left, texels.Top, texels.Width, texels.Height, border.Left, border.Top, border.Right, border.Bottom);
        }
        return Encoding.UTF8.GetBytes(text.ToString());

        void Line(params object[] fields) => text.AppendJoin('\t', fields).Append('\n');
        // Trims keep three decimals, so 12.34567 is written as 12.346.
        static double Round(float value) => Math.Round(value, 3);
    }
}
