/*
 * Checks markup, line breaking, glyph pages and allocations of drawn text. Most tests set up the
 * shared label and inspect its layout, which maps letters back to the source text, or the draw
 * list that the host builds from it. The allocation tests first draw once or more to fill caches,
 * then demand that further frames add no bytes on this thread.
 */
using System.Numerics;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.UI;

public sealed class TextTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Label label = new SceneObject("label").Add<Label>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Removing one tag may complete another: [FF[-]0000] loses [-] and becomes [FF0000], which
    /// goes too. Colours need six or eight hex digits, so [FF00] and [ FF000] stay, as does a
    /// bracket that is never closed.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]a[-][34c1feFF]b[-]", "ab")]
    [InlineData("[b]a[/b][i][u][s]b[/s]", "ab")]
    [InlineData("[FF[-]0000]a", "a")]
    [InlineData("[007] [FF00] [GG0000] [ FF000] [] [FF0000", "[007] [FF00] [GG0000] [ FF000] [] [FF0000")]
    public void StripRemovesTagsAndNothingElse(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Fact]
    public void ColourRunsNestAndMalformedMarkupIsDrawn()
    {
        label.Text = "[-]a[FF0000]b[00FF0000]c[-]d[-][1]";
        // The leading [-] has nothing to close. Closing the second colour returns to the first,
        // and the eight-digit one carries an alpha of 0. The last three entries are the letters of
        // [1], which is no tag.
        Color?[] tints = [null, new(1, 0, 0), new(0, 1, 0, 0), new(1, 0, 0), null, null, null];
        Assert.Equal(tints, label.Layout.Letters.Select(letter => letter.Tint));
    }

    [Theory]
    [InlineData("가나 다라마 바", "가나 |다라마 |바")]
    [InlineData("가나다라마바사", "가나다|라마바|사")]
    [InlineData("가 나다라마", "가 |나다라|마")]
    [InlineData("[FF0000]가나다[-]\n\n라\n", "가나다||라")]
    public void LinesBreakAtBlanksAndWhereTheyMust(string text, string expected)
    {
        label.Text = "가나다";
        // The limit is measured from three syllables, with one unit to spare, so a fourth never
        // fits.
        label.WrapWidth = label.Width + 1;
        label.Text = text;
        TextLayout layout = label.Layout;
        // Index points into the source text, so tags drop out of the comparison by themselves. In
        // the last case the double line break leaves an empty line, while the one at the end adds
        // none.
        var lines = layout.Lines.Select(line => string.Concat(layout.Letters.Take(line.First..line.End).Select(l => text[l.Index])));
        Assert.Equal(expected, string.Join('|', lines));
        Assert.True(label.Width <= label.WrapWidth);
    }

    [Fact]
    public void EveryHangulSyllableDrawsFromABoundedNumberOfPages()
    {
        (label.Font, label.WrapWidth) = (Font.Regular(60), 2000);
        HashSet<TexturePage> pages = [];
        // The 11172 syllables make 38 chunks, the last of 72, and each is drawn in a frame of its
        // own.
        foreach (int[] syllables in Enumerable.Range('가', '힣' - '가' + 1).Chunk(300))
        {
            label.Text = string.Concat(syllables.Select(code => (char)code));
            host.Step();
            DrawList list = host.Draw();
            Assert.Equal(syllables.Length * 4, list.Vertices.Length);
            // Glyph 0 is what a font shows for a character it lacks.
            Assert.DoesNotContain(label.Layout.Letters, letter => letter.Glyph.Id == 0);
            pages.UnionWith(list.Batches.ToArray().Select(batch => batch.Page));
        }
        // The set gathers pages over all frames, so this count means that full pages are used
        // again and no more are added.
        Assert.Equal(GlyphCache.MaxPages, pages.Count);
    }

    [Theory]
    [InlineData(1520, 720)]
    [InlineData(3041, 1443)]
    public void GlyphsHaveATexelToEachWindowPixel(int width, int height)
    {
        host.PixelSize = new Vector2(width, height);
        (label.Text, label.Owner.Position) = ("뷁", new Vector2(10.3f, 7.7f));
        DrawList list = host.Draw();
        (Vertex first, Vertex opposite) = (list.Vertices[0], list.Vertices[2]);
        Assert.Equal(0, Vector2.Distance(first.Position, Vector2.Round(first.Position)), 0.01f);
        Assert.Equal(0, Vector2.Distance(opposite.Position - first.Position, (opposite.Uv - first.Uv) * list.Batches[0].Page.Width), 0.01f);
        Assert.Contains(host.Render().Pixels, pixel => pixel.Red > 200);
    }

    [Fact]
    public void ATextThatTurnsToForeseenCharactersDrawsWithoutMakingGlyphs()
    {
        (label.Font, label.Foreseen) = (Font.Bold(30) with { Outline = 2 }, "가나다라마바 12");
        (label.Text, label.Owner.Position) = ("가나다", new Vector2(10.3f, 7.7f));
        host.Draw();
        // All these characters are among the foreseen ones. The array is made before the
        // measurement so that it does not count.
        string[] texts = ["라마바", "마 1바", "2다라", "바바바"];

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string text in texts)
        {
            label.Text = text;
            host.Draw();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        (label.Text, label.Font) = ("[FF0000]안녕[-] 하세요", Font.Bold(30) with { Outline = 2, Shadow = 2 });
        new SceneObject("input").Add(new TextInput { Value = "글", StartsFocused = true });
        new SceneObject("list").Add(new TextList { Size = new(300, 20), Font = label.Font }).Add("줄");
        new SceneObject("view").Add(new ScrollView { Size = new(50), Content = new SceneObject("content") });
        new SceneObject("button").Add<Button>();
        new SceneObject("mover").Add(new PositionTween { Duration = 100 });

        // The first 60 frames fill caches and buffers; only the second 60 are measured.
        RunFrames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (int i = 0; i < 60; i++)
            {
                host.Step();
                host.Draw();
            }
        }
    }
}
