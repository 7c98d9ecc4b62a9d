/*
 * Shows a baked collection or the icon set as one labelled PNG. OfCollection and OfIcons turn
 * their source into Items, each a label, an unscaled size and a drawing callback, and hand them to
 * Write. Write filters and thins them, then places every box before it draws anything, because the
 * sheet's height is known only after the last row. Show then paints each picture within its own
 * box.
 */
using System.Text.RegularExpressions;

namespace Pelmora.Baker.Pipeline;

/// <summary>Lays pictures out on a chequered ground with their names, for a person to judge.</summary>
/// <param name="cell">The longer side of a picture, at most; small ones are shown up to twice their size.</param>
/// <param name="width">The sheet's width.</param>
/// <param name="every">Shows only every nth picture.</param>
/// <param name="turn">Turns pictures a quarter clockwise, which sets a turned collection upright.</param>
sealed class ContactSheet(int cell, int width, int every, bool turn)
{
    const int Gap = 6, LabelHeight = 16, Check = 10;

    sealed record Item(string Label, SKSize Size, Action<SKCanvas> Draw);

    public void OfCollection(string assets, string collection, string filter, string file)
    {
        var path = Path.Combine(assets, Atlas.Folder, collection + Atlas.Extension);
        var atlas = File.Exists(path) ? Atlas.Read(path) : throw new BakeException($"no collection named {collection} has been baked");
        // A page is decoded when its first shown sprite is drawn and then shared, so pages that
        // the filter rules out are never read.
        var pages = atlas.Pages.ConvertAll(page =>
            new Lazy<SKImage>(() => SKImage.FromEncodedData(Path.Combine(assets, Atlas.Folder, page.File))));
        Write(file, filter, atlas.Sprites.Select(sprite => new Item(sprite.Name, sprite.Size, canvas =>
        {
            // Texels is the area on the page and Trim the place within the sprite's full size. A
            // sprite without a page leaves just the chequered ground.
            if (sprite.Page != Atlas.NoPage)
                canvas.DrawImage(pages[sprite.Page].Value, sprite.Texels, sprite.Trim, Paints.Smooth);
        })));
    }

    public void OfIcons(string filter, string file) =>
        Write(file, filter, IconSet.Names.Select(name =>
            new Item(name, new SKSize(cell, cell), canvas => canvas.Icon(name, cell / 2f, cell / 2f, cell))));

    void Write(string file, string filter, IEnumerable<Item> items)
    {
        using var font = new SKFont(Typefaces.Medium, 11);
        var placed = new List<(Item Item, SKRect Box, float Scale)>();
        float x = Gap, y = Gap, bottom = 0;
        var matching = items.Where(item => Regex.IsMatch(item.Label, filter, RegexOptions.IgnoreCase));
        // The index counts matches, not all items: with every at 3, matches 0, 3, 6 and so on are
        // shown.
        foreach (var item in matching.Where((_, i) => i % every == 0))
        {
            // With a cell of 160, a 400x200 picture is scaled by 0.4 to 160x80, while a 50x40 one
            // would need 3.2 and stops at 2.
            var scale = Math.Min(2, cell / Math.Max(item.Size.Width, item.Size.Height));
            var (across, down) = turn ? (item.Size.Height, item.Size.Width) : (item.Size.Width, item.Size.Height);
            var size = new SKSize(across * scale, down * scale);
            var advance = Math.Max(size.Width, font.MeasureText(item.Label)) + Gap;
            // A row's first item never wraps, however wide it is. A new row starts at bottom,
            // which already clears the tallest picture and label so far.
            if (x > Gap && x + advance > width)
                (x, y) = (Gap, bottom);
            placed.Add((item, SKRect.Create(new SKPoint(x, y), size), scale));
            x += MathF.Ceiling(advance);
            bottom = Math.Max(bottom, MathF.Ceiling(y + size.Height) + LabelHeight + Gap);
        }
        if (placed.Count == 0)
            throw new BakeException($"no name matches {filter}");

        using var sheet = Raster.Draw(width, (int)bottom, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0xFF16161C));
            foreach (var (item, box, scale) in placed)
            {
                canvas.DrawText(item.Label, box.Left, box.Bottom + 12, SKTextAlign.Left, font, ink);
                Show(canvas, item, box, scale);
            }
        });
        File.WriteAllBytes(file, Raster.EncodePng(sheet));
    }

    void Show(SKCanvas canvas, Item item, SKRect box, float scale)
    {
        // Undoes the clip and the transforms on return, so that the next item starts in sheet
        // coordinates again.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var light = new SKPaint { Color = new SKColor(0xFF50505A) };
        // Clear respects the clip, so this must come first or the whole sheet would be wiped.
        canvas.ClipRect(box);
        canvas.Clear(new SKColor(0xFF3C3C46));
        for (var row = 0; row * Check < box.Height; row++)
        {
            for (var column = row % 2; column * Check < box.Width; column += 2)
                canvas.DrawRect(box.Left + column * Check, box.Top + row * Check, Check, Check, light);
        }
        // A quarter turn clockwise sends the picture's downward axis to the left, so its origin
        // must sit at the box's top right corner.
        canvas.Translate(turn ? box.Right : box.Left, box.Top);
        canvas.RotateDegrees(turn ? 90 : 0);
        canvas.Scale(scale);
        item.Draw(canvas);
    }
}
