/*
 * Checks how CX2DSprite turns the games' draw calls into quads: clipping by source rectangle,
 * clones for repeated draws, tint, rotation and reuse without allocation. It also checks how
 * GameResManager finds an image by name. Sprites come from the Sprite helper, hidden until drawn,
 * and RenderHide starts a new round of draws on them. Results are read back through Quads, from
 * the vertices the host would draw, and through Copies, which counts image objects.
 */
using System.Numerics;
using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Framework;

public sealed class SpriteLayerTests : IDisposable
{
    // One pixel to a unit, with the game's origin in the window's top-left corner.
    readonly HeadlessHost host = new() { PixelSize = new Vector2(2280, 1080) };
    readonly SceneObject root;
    readonly SpriteCollection images;

    public SpriteLayerTests()
    {
        // Half of 2280 to the left of the window's centre and half of 1080 above it.
        root = new SceneObject("root") { Position = new Vector2(-1140, 540) };
        var page = new TexturePage(1000, 1000);
        // The stored area also serves as the place on the page, so texel and image coordinates
        // agree. TRIMMED is 300 by 100 but has pixels only in the 260 by 80 starting at (20, 10).
        SpriteImage Image(string name, Vector2 size, Rect stored) => new(name, size, stored, page, stored, default);
        images = new SpriteCollection("test", [
            Image("screen", new(800, 600), new(0, 0, 800, 600)),
            Image("small", new(100, 50), new(0, 0, 100, 50)),
            Image("TRIMMED", new(300, 100), new(20, 10, 260, 80)),
        ]);
    }

    /// <summary>
    /// The third value of RECT is a width but the fourth is the bottom row: top 83 and bottom 109
    /// give a height of 26. What passes the image's edge is cut: from column 600, 720 wide becomes
    /// 200. On the trimmed image only stored pixels are drawn, so a rectangle from (0, 0) drawn at
    /// (10, 20) lands at (30, 30), shifted by the missing 20 columns and 10 rows.
    /// </summary>
    [Theory]
    [InlineData("screen", 0, 83, 800, 109, /* lands on */ 10, 20, 800, 26, /* from texel */ 0, 83)]
    [InlineData("screen", 600, 0, 720, 60, 10, 20, 200, 60, 600, 0)]
    [InlineData("screen", 0, 500, 100, 900, 10, 20, 100, 100, 0, 500)]
    [InlineData("TRIMMED", 100, 0, 100, 100, 10, 30, 100, 80, 100, 10)]
    [InlineData("TRIMMED", 0, 0, 100, 100, 30, 30, 80, 80, 20, 10)]
    public void ASourceRectangleEndsAtItsBottomRowAndLandsOnTheDrawingPosition(
        string image, int left, int top, int width, int bottom, int x, int y, int w, int h, int u, int v)
    {
        Sprite(image).DrawTexture(10, 20, new RECT(left, top, width, bottom), 0);

        Assert.Equal(new Rect(x, y, w, h), Assert.Single(Quads()));
        // The first vertex is the top left corner; times the page size of 1000, its texture
        // coordinate becomes a texel.
        Assert.Equal(new Vector2(u, v), Vector2.Round(host.Draw().Vertices[0].Uv * 1000));
    }

    [Fact]
    public void APlainDrawShowsTheWholeImageAgainUnlessItWasClippedByHand()
    {
        CX2DSprite sprite = Sprite("small");
        // The 10 by 10 clip of this draw must not linger: after RenderHide the plain form shows
        // all 100 by 50 again.
        sprite.DrawTexture(0, 0, new RECT(10, 10, 10, 20), 0);
        sprite.RenderHide();
        sprite.DrawTexture(0, 0, 0);
        Assert.Equal([new Rect(0, 0, 100, 50)], Quads());

        // SetRect takes fractions counted from the bottom left and does persist. Half of 100 gives
        // columns 50 to 100, and 0.2 of 50 gives the lowest 10 rows, from 40 to 50.
        sprite.SetRect(new Rect(0.5f, 0, 0.5f, 0.2f));
        sprite.RenderHide();
        sprite.DrawTexture(0, 0, 0);
        Assert.Equal([new Rect(50, 40, 50, 10)], Quads());
    }

    [Fact]
    public void RepeatedDrawsUseClonesThatKeepTheirImageAndAreTintedOnlyByTheFloatForm()
    {
        CX2DSprite sprite = Sprite("small");
        var red = new Color(1, 0, 0);
        sprite.SetColor(red);
        sprite.DrawTexture(0, 0, 2);
        sprite.DrawTexture(10, 0, 1);
        sprite.DrawTexture(20f, 0f, 0);
        // The sprite itself shows the first draw, clones the other two. The clone drawn with
        // integers stays white, the one drawn with floats takes the sprite's colour.
        Assert.Equal([red, Color.White, red], host.Draw().Drawn.Select(visual => visual.Color));

        sprite.RenderHide();
        sprite.ChangeSprite(images, images.IdOf("screen"));
        sprite.DrawTexture(0, 0, 0);
        sprite.DrawTexture(0, 0, 1);
        // ChangeSprite reaches the sprite but not the clones it already has. The count of 3 shows
        // that the second round reused them.
        Assert.Equal(["screen", "small"], host.DrawnImages());
        Assert.Equal(3, Copies());
    }

    [Fact]
    public void ReservedClonesStayHiddenUntilDrawnAndAreUsedBeforeNewOnesAreMade()
    {
        CX2DSprite sprite = Sprite("small");
        sprite.ReserveClones(2);
        Assert.Equal(3, Copies());
        Assert.Equal(2, root.Children.Count);
        Assert.Empty(Quads());

        // The sprite serves the first draw itself, so two reserved clones are enough for three
        // draws; only the fourth makes a new one.
        sprite.DrawTexture(0, 0, 0);
        sprite.DrawTexture(10, 0, 1);
        sprite.DrawTexture(20, 0, 2);
        Assert.Equal(3, Copies());
        Assert.Equal(3, Quads().Count);

        sprite.DrawTexture(30, 0, 3);
        Assert.Equal(4, Copies());
    }

    [Fact]
    public void TicksThatDrawReservedImagesAgainAndAgainAllocateNothing()
    {
        const int Draws = 4;
        CX2DSprite[] sprites = [Sprite("small"), Sprite("TRIMMED")], rehearsal = [Sprite("screen")];
        CX2DSprite.ReserveDraws([.. sprites, .. rehearsal], Draws);
        int objects = Copies();
        // Static, so it can capture nothing and no closure is allocated inside the measured loop.
        static void Tick(CX2DSprite[] sprites, int tick)
        {
            foreach (CX2DSprite sprite in sprites)
            {
                sprite.RenderHide();
                // The position changes from tick to tick, so the draws really move the images.
                for (int draw = 0; draw < Draws; draw++)
                    sprite.DrawTexture(tick % 7 * draw, draw, new RECT(0, 0, 50, 40), draw);
            }
        }

        // Another sprite runs the code once, so that nothing is left to compile.
        Tick(rehearsal, 0);
        // Hidden again, or its four quads would be counted with the 2 * Draws expected at the end.
        rehearsal[0].RenderHide();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < 500; tick++)
            Tick(sprites, tick);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(objects, Copies());
        Assert.Equal(2 * Draws, Quads().Count);
    }

    [Fact]
    public void ASingleInstanceMovesInsteadOfCloningAndTurnsAboutItsCentre()
    {
        CX2DSprite sprite = Sprite("small");
        sprite.SetRotate(90);
        sprite.Render(0, 0, 0);
        sprite.Render(200, 200, 1);
        sprite.Render(200, 200, 2);

        // At (200, 200) the 100 by 50 image has its centre at (250, 225). A quarter turn about it
        // gives 50 by 100, starting at (225, 175).
        Assert.Equal([new Rect(225, 175, 50, 100)], Quads());
        // The third call asks for order 2 at an unchanged position and has no effect, so the order
        // of the last move stays.
        Assert.Equal(1, sprite.sprite!.Order);
    }

    /// <summary>
    /// An id is the image's place in the collection. Only the part after the last slash counts:
    /// "small/none" looks for "none" and gives -1 and no collection.
    /// </summary>
    [Theory]
    [InlineData("folder/small", 1)]
    [InlineData("a/b/Trimmed", 2)]
    [InlineData("Screen", 0)]
    [InlineData("small/none", -1)]
    public void OstravelFindsImagesByLastSegmentInEitherCase(string name, int id)
    {
        // The empty first entry must be passed over, not end the search.
        GameResManager resources = new SceneObject("resources").Add(new GameResManager { ostravelCollectionList = [null, images] });

        Assert.Equal((id < 0 ? null : images, id), (resources.GetOstravelResource(name, out int found), found));
    }

    public void Dispose() => host.Dispose();

    CX2DSprite Sprite(string name)
    {
        var sprite = new CX2DSprite(root, name, show: false);
        Assert.True(sprite.CreateSprite(images, name, bAutoMakePixelPerfect: true));
        return sprite;
    }

    /// <summary>The images under the root, sprites and their clones together.</summary>
    int Copies() => root.GetBelow<ClippedExSprite>().Count();

    List<Rect> Quads() =>
    [
        .. host.Draw().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).Chunk(4)
            .Select(quad => Rect.FromCorners(Vector2.Min(quad[0], quad[2]), Vector2.Max(quad[0], quad[2]))),
    ];
}
