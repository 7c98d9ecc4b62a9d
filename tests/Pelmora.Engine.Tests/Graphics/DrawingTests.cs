/*
 * Checks how sprites are sorted, placed, clipped and blended, and how texture pages are fetched,
 * on small PNG pages and atlas files written to a temporary folder. The constructor writes those
 * files before it starts the headless host on the folder, then loads the collection that the tests
 * draw from. A test puts sprites under the camera with Show, then reads image names, reads pixels
 * through PixelAt, or hands the draw list to a PageCache of its own. xUnit makes a new instance
 * for each test, so folder and scene are not shared between them.
 */
using System.Numerics;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using SkiaSharp;

namespace Pelmora.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    const int PageSide = 16;
    /// <summary>
    /// Four bytes to a pixel make 16 * 16 * 4 = 1024 bytes a page, the unit in which the cache
    /// tests reckon their budgets.
    /// </summary>
    const int PageBytes = PageSide * PageSide * 4;
    const int ShadePages = 9;

    readonly string assets = Directory.CreateTempSubdirectory("pelmora-assets-").FullName;
    readonly HeadlessHost host;
    readonly SpriteCollection colours;

    // A 100 x 100 window of one pixel to a unit, and one plain-coloured page for each image.
    public DrawingTests()
    {
        string folder = Directory.CreateDirectory(Path.Combine(assets, "Sprites")).FullName;
        (string Name, SKColor Colour)[] pages = [("red", SKColors.Red), ("green", SKColors.Lime), ("blue", SKColors.Blue)];
        foreach ((string name, SKColor colour) in pages)
        {
            using var page = new SKBitmap(PageSide, PageSide);
            page.Erase(colour);
            using FileStream file = File.Create(Path.Combine(folder, $"{name}.png"));
            page.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        // In a sprite row the number after the three leading pairs counts the page rows from 0, so
        // corner shares the red page and lost points to page 3, for which no PNG is written. The
        // rows are spelt with blanks that become tabs, so no name may contain a blank.
        File.WriteAllLines(
            Path.Combine(folder, "Colours.atlas"),
            new[]
            {
                "page red.png 16 16", "page green.png 16 16", "page blue.png 16 16", "page lost.png 16 16",
                "sprite red 20 20 0 0 20 20 0 2 2 10 10 0 0 0 0",
                "sprite green 20 20 0 0 20 20 1 2 2 10 10 0 0 0 0",
                "sprite blue 20 20 0 0 20 20 2 2 2 10 10 0 0 0 0",
                "sprite corner 40 40 30 0 10 10 0 2 2 10 10 0 0 0 0",
                "sprite lost 20 20 0 0 20 20 3 2 2 10 10 0 0 0 0",
            }.Select(line => line.Replace(' ', '\t')));
        WriteShades(folder);
        host = new HeadlessHost(assetFolder: assets) { PixelSize = new Vector2(100) };
        Camera = new SceneObject("camera").Add(new Camera { Resolution = new Vector2(100) }).Owner;
        colours = AssetStore.LoadCollection("Colours")!;
    }

    SceneObject Camera { get; }

    /// <summary>
    /// Creation order alone would give red, green, blue, corner. The UI layer moves red to the end,
    /// the order of 1 puts green behind the two sprites left at the default, and those two stay as
    /// created.
    /// </summary>
    [Fact]
    public void SpritesAreSortedByLayerThenOrderThenCreation()
    {
        Show("red").Layer = SortingLayer.UI;
        Show("green").Order = 1;
        Show("blue");
        Show("corner");

        Assert.Equal(["blue", "corner", "green", "red"], host.DrawnImages());
    }

    /// <summary>
    /// Of corner's 40 x 40 frame only the 10 x 10 at 30, 0 is drawn. The frame hangs right and down
    /// from the origin, so that part covers x 30 to 40 and y 0 to -10. Flipping both ways mirrors
    /// within the frame, to x 0 to 10 and y -30 to -40, and the turn by 90 degrees then takes (5,
    /// -35) to (35, 5).
    /// </summary>
    [Fact]
    public void ATrimmedImageKeepsItsPlaceWhenMirroredAndTurned()
    {
        Sprite sprite = Show("corner");
        Assert.Equal(SKColors.Red, PixelAt(35, -5));
        Assert.Equal(SKColors.Black, PixelAt(5, -5));

        sprite.FlipX = sprite.FlipY = true;
        Assert.Equal(SKColors.Red, PixelAt(5, -35));

        sprite.Owner.Rotation = 90;
        Assert.Equal(SKColors.Red, PixelAt(35, 5));
    }

    [Fact]
    public void AClipCutsWhatLiesBelowItAndAdditiveSpritesAddUp()
    {
        Show("red");
        // The clip spans x 0 to 10 and y -20 to 0, half of the green sprite. At x 5 green adds to
        // red and gives yellow, at x 15 only red is left.
        Sprite green = Show("green", new SceneObject("window", Camera) { Clip = new Rect(0, -20, 10, 20) });
        green.Material = new Material(Blend.Additive);

        Assert.Equal(SKColors.Yellow, PixelAt(5, -10));
        Assert.Equal(SKColors.Red, PixelAt(15, -10));
    }

    [Fact]
    public void PagesDrawnLongestAgoMakeRoomWithinTheBudget()
    {
        using var renderer = new SkiaRenderer();
        using var pages = new PageCache(renderer, budgetBytes: 2 * PageBytes);
        Sprite sprite = Show("blue");
        // The budget holds two pages, so red, the third, forces one out. Blue comes back at the
        // end to show that a page can be fetched again after others took the room.
        foreach (string name in (string[])["blue", "green", "red", "blue"])
        {
            host.Step();
            sprite.SetSprite(colours, name);
            pages.PrepareFully(host.Draw());

            Assert.NotNull(sprite.Image!.Page!.Texture);
            Assert.InRange(pages.ResidentBytes, PageBytes, 2 * PageBytes);
        }
    }

    [Fact]
    public void AFullCacheFetchesOnlyNewPagesAheadSoThatAGuessNeverPushesOutAPageThatWasDrawn()
    {
        using var renderer = new SkiaRenderer();
        using var pages = new PageCache(renderer, budgetBytes: 2 * PageBytes);
        TexturePage green = colours["green"]!.Page!, blue = colours["blue"]!.Page!;
        Sprite sprite = Show("red");
        host.Step();
        Settle(pages);
        // No sprite has shown green; it is resident only because the cache had room for one page
        // beyond red.
        Assert.NotNull(green.Texture);

        foreach ((string name, double later) in (ReadOnlySpan<(string, double)>)[("blue", 1), ("red", 11)])
        {
            host.Run(later);
            sprite.SetSprite(colours, name);
            Settle(pages);
        }

        // Red is on screen and blue was drawn 11 seconds earlier, which fills the two-page budget.
        // Green was never drawn and must not get back in at the cost of blue.
        Assert.NotNull(blue.Texture);
        Assert.Null(green.Texture);
    }

    /// <summary>Prepares the picture until no page of the colours is being decoded, the guesses included.</summary>
    void Settle(PageCache pages)
    {
        DrawList picture = host.Draw();
        pages.PrepareFully(picture);
        // Prepare runs again before each look at the flags, so fetches that it starts itself are
        // waited for too. The limit of ten seconds turns a decode that never ends into a failed
        // test.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                pages.Prepare(picture);
                return !colours.Images.Any(image => image.Page!.IsDecoding);
            },
            TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void MorePagesThanDecodersAllArriveAndAnUnreadableOneHoldsNothingUp()
    {
        string[] names = [.. Enumerable.Range(0, ShadePages).Select(i => $"shade{i}")];
        SpriteCollection shades = AssetStore.LoadCollection("Shades")!;
        using var renderer = new SkiaRenderer();
        using var pages = new PageCache(renderer);
        // Lost goes last, so the range ..^1 below means the readable pages and ^1 the missing one.
        Sprite[] sprites = [.. names.Append("lost").Select(name => new SceneObject(name, Camera).Add<Sprite>())];
        foreach (Sprite sprite in sprites)
            sprite.SetSprite(shades, sprite.Owner.Name);

        pages.PrepareFully(host.Draw());

        Assert.All(sprites[..^1], sprite => Assert.NotNull(sprite.Image!.Page!.Texture));
        Assert.Null(sprites[^1].Image!.Page!.Texture);
        // The missing page counts for nothing: 9 * 1024 = 9216 bytes.
        Assert.Equal(names.Length * PageBytes, pages.ResidentBytes);
    }

    [Fact]
    public void WhatIsMissingOrOutsideTheAssetFolderIsNothing()
    {
        // The atlas knows lost but its page has no file, while unknown is in no atlas row. Neither
        // may throw or leave a mark on the black ground.
        Show("lost");
        Show("unknown");
        File.WriteAllText(Path.Combine(host.DataFolder, "secret"), "x");

        Assert.Equal(SKColors.Black, PixelAt(5, -5));
        Assert.Null(AssetStore.LoadClip("Sprites/Colours"));
        // The file exists, so null can only mean a refusal. It is asked for once by its full path
        // and once by a path relative to the asset folder.
        Assert.Null(AssetStore.ReadBytes(Path.Combine(host.DataFolder, "secret")));
        Assert.Null(AssetStore.ReadBytes(Path.GetRelativePath(assets, Path.Combine(host.DataFolder, "secret"))));
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(assets, recursive: true);
    }

    Sprite Show(string name, SceneObject? parent = null)
    {
        Sprite sprite = new SceneObject(name, parent ?? Camera).Add<Sprite>();
        sprite.SetSprite(colours, name);
        return sprite;
    }

    // More pages than the cache decodes at once, and one that is missing.
    static void WriteShades(string folder)
    {
        string[] names = [.. Enumerable.Range(0, ShadePages).Select(i => $"shade{i}")];
        foreach (string name in names)
        {
            using var page = new SKBitmap(PageSide, PageSide);
            // The character code of the digit times 20 wraps at 256: '0' is 48 and gives 960, thus
            // 192, and '4' gives 1040, thus 16. The nine reds all differ.
            page.Erase(new SKColor((byte)(name[^1] * 20), 0, 0));
            using FileStream file = File.Create(Path.Combine(folder, $"{name}.png"));
            page.Encode(file, SKEncodedImageFormat.Png, 100);
        }
        File.WriteAllLines(
            Path.Combine(folder, "Shades.atlas"),
            [
                .. names.Select(name => $"page\t{name}.png\t16\t16"), "page\tlost.png\t16\t16",
                .. names.Append("lost").Select((name, i) => $"sprite\t{name}\t20\t20\t0\t0\t20\t20\t{i}\t2\t2\t10\t10\t0\t0\t0\t0"),
            ]);
    }

    /// <summary>
    /// The origin lies at the middle of the window and y points up, while bitmap rows count down:
    /// (35, -5) is pixel (85, 55). Each call renders the picture anew, so changes made just before
    /// are seen.
    /// </summary>
    SKColor PixelAt(int x, int y) => host.Render().GetPixel(50 + x, 50 - y);
}
