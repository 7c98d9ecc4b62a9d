/*
 * Bakes small recipes into a temporary folder and checks the files and the atlas that come out.
 * Tests wrap lambdas as jobs, run them through Bake, and read the results back from disk through
 * Baked or AssetFile.Under. xUnit makes a new instance for each test, so each has its own root,
 * while successive Bake calls within a test share one cache and one output folder.
 */
using Pelmora.Baker.Kit;
using Pelmora.Baker.Pipeline;
using SkiaSharp;

namespace Pelmora.Baker.Tests;

public sealed class BakeryTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("pelmora-bake").FullName;

    sealed class Recipe(Action<Oven> bake) : IRecipe
    {
        public void Bake(Oven oven) => bake(oven);
    }

    string Output => Path.Combine(root, "assets");

    Atlas Baked => Atlas.Read(Path.Combine(Output, "Sprites", "Test.atlas"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PicturesAreTrimmedSharedAndTurned()
    {
        static void Patch(SKCanvas canvas) => canvas.Fill(SKRect.Create(20, 10, 40, 20), SKColors.Red);
        Bake(Named("a", oven =>
        {
            oven.Collection("Test").Picture("half", 100, 60, Patch, resolution: 0.5f);
            oven.Collection("Test").Picture("twin", 200, 60, Patch, resolution: 0.5f);
            oven.Collection("Test").Picture("clear", 10, 10, _ => { });
            oven.Collection("Test").Picture("sliced", 100, 60, Patch, border: new Border(8));
            oven.Collection("Test", turned: true).Picture("turned", 100, 60, Patch);
        }));

        var sprites = Baked.Sprites.ToDictionary(sprite => sprite.Name);
        // The patch keeps a margin of one texel. At half resolution that is 2 units, so 20,10 and
        // 40 by 20 become 18,8 and 44 by 24, stored as 22 by 12.
        Assert.Equal((SKRect.Create(18, 8, 44, 24), new SKSizeI(22, 12)), (sprites["half"].Trim, sprites["half"].Texels.Size));
        Assert.Equal(sprites["half"].Texels, sprites["twin"].Texels);
        Assert.Equal((SKRect.Empty, Atlas.NoPage), (sprites["clear"].Trim, sprites["clear"].Page));
        Assert.Equal(SKRect.Create(100, 60), sprites["sliced"].Trim);
        // The quarter turn takes x, y to y, 100 - x. The patch then covers 10 to 30 across and 40
        // to 80 down, and the margin of one makes that 9,39 and 22 by 42.
        Assert.Equal((new SKSizeI(60, 100), SKRect.Create(9, 39, 22, 42)), (sprites["turned"].Size, sprites["turned"].Trim));
    }

    [Fact]
    public void EveryPictureKeepsItsPixelsAndGutterOnConsecutivePages()
    {
        static SKColor Colour(int index) => new((byte)(index * 4), 128, 0);
        static Job Blocks(string name, int first) => Named(name, oven =>
        {
            for (var i = first; i < first + 30; i++)
                oven.Collection("Test").Picture($"{i}", i == 40 ? 1500 : 90 + i * 37 % 300, 60 + i * 91 % 350, c => c.Clear(Colour(i)));
        });
        Bake(Blocks("a", 0), Blocks("b", 30));

        var atlas = Baked;
        Assert.Equal(atlas.Sprites.Select(sprite => sprite.Page).Order(), atlas.Sprites.Select(sprite => sprite.Page));
        // Picture 40 is 1500 wide and the others are at most 389 by 409, so just one page may
        // outgrow the usual side.
        Assert.Single(atlas.Pages, page => page.Width > Page.Side || page.Height > Page.Side);
        var pages = atlas.Pages.ConvertAll(page => SKBitmap.Decode(Path.Combine(Output, "Sprites", page.File)));
        foreach (var (index, sprite) in atlas.Sprites.Index())
        {
            // The gutter must repeat the picture's colour out to its corners. Right and Bottom are
            // exclusive, hence the 1 taken off below.
            var area = SKRectI.Inflate(sprite.Texels, Page.Gutter, Page.Gutter);
            (int X, int Y)[] corners =
                [(area.Left, area.Top), (area.Right - 1, area.Top), (area.Left, area.Bottom - 1), (area.Right - 1, area.Bottom - 1)];
            Assert.All(corners, corner => Assert.Equal(Colour(index), pages[sprite.Page].GetPixel(corner.X, corner.Y)));
        }
    }

    [Fact]
    public void OnlyNewJobsRunAndStaleFilesGo()
    {
        var runs = 0;
        // The counter is part of the name: a second run would leave run2.wav, so run1.wav proves
        // that the cache answered.
        var kept = Named("kept", oven => oven.Clip($"Sound/run{++runs}", () => [0, 0.5f]));
        Bake(kept, Named("old", oven => oven.File("old.txt", [1])));
        Bake(kept, Named("new", oven => oven.File("new.txt", [2])));

        Assert.Equal(["Sound/run1.wav", "new.txt"], AssetFile.Under(Output, Output).Select(file => file.AssetPath));
    }

    [Fact]
    public void AFaultyJobIsReportedAndNotCached()
    {
        static Job Dot(string name) => Named(name, oven => oven.Collection("Test").Picture("dot", 4, 4, c => c.Clear(SKColors.Red)));
        Assert.Contains("dot", Assert.Throws<BakeException>(() => Bake(Dot("a"), Dot("b"))).Message);
        Assert.Contains("hum", Assert.Throws<BakeException>(() => Bake(Named("c", oven => oven.Clip("hum", () => [float.NaN])))).Message);

        // Named makes "c" the key of this job and of the failed one, so a cached failure would
        // leave no sprite here.
        Bake(Dot("c"));
        Assert.Single(Baked.Sprites);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKitDrawsTheSameBytesEveryTime(bool lossy)
    {
        void Scene(Oven oven) => oven.Collection("Test", lossy: lossy).Sequence(i => $"{i}", 3, 120, 120, (canvas, frame) =>
        {
            canvas.Explosion(60, 60, 60, frame.T);
            canvas.Icon("bell", 60, 60, 80, IconLook.Sticker, Motion.Rock(frame.Loop));
            canvas.Text("잭팟 7", 60, 60, 30, LetterStyle.Gold);
        });
        byte[] Content() => [.. AssetFile.Under(Output, Output).SelectMany(file => File.ReadAllBytes(file.Source))];

        // The differing keys make both bakes draw; with one key the second would come from the
        // cache and prove nothing.
        Bake(new Job("scene", "first", new Recipe(Scene)));
        var first = Content();
        Bake(new Job("scene", "second", new Recipe(Scene)));

        Assert.Equal(first, Content());
    }

    static Job Named(string name, Action<Oven> bake) => new(name, name, new Recipe(bake));

    /// <summary>
    /// Each call opens a new cache object on the same folder, so what one bake remembers of another
    /// has to come from disk.
    /// </summary>
    void Bake(params Job[] jobs) => new Bakery(new BakeCache(Path.Combine(root, "cache")), TextWriter.Null).Bake(jobs, [], Output);
}
