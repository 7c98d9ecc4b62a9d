/*
 * Checks the entered lobby for missing pictures and for help texts that grow too long. One test
 * compares sprite names with the atlas, both those composed from numbers and those set on images
 * in the scene; the other measures the wrapped labels.
 */
using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Tests.Lobby;

public class LobbyArtTests : LobbyTest
{
    [Fact]
    public void EveryPictureTheLobbyNamesIsInTheAtlas()
    {
        Enter();
        SpriteCollection atlas = AssetStore.LoadCollection("Ui")!;
        // These names are put together from numbers, so a look at the images now in the scene
        // could miss them.
        string[] computed =
        [
            .. Enumerable.Range(0, 4).Select(kind => $"MenuIcon{kind:d2}"), "100", "200", "tirvaneicon00", "quenmaricon00", "ostravelicon00",
            .. new[] { 1, 2, 3, 4, 5, 10, 11, 12, 13, 20, 21, 22, 34, 35 }.Select(kind => $"event{kind:d3}"),

            // The jackpot board's rows: Quenmar's 11 symbols from 0, Tirvane's 11 from 11, Ostravel's 1 to 12 from 22.
            .. Enumerable.Range(0, 22).Concat(Enumerable.Range(23, 12)).Select(number => $"item{number:d3}"),
        ];
        Assert.Empty(computed.Where(name => atlas[name] is null).ToArray());

        // An image without any atlas is reported too, because the null-conditional lookup then
        // yields null. The owner's name is kept to make a failure easy to locate.
        string[] placed = [.. Stage.Objects.Select(item => item.Get<Image>()).OfType<Image>().Where(image => image.SpriteName != "" && image.Atlas?[image.SpriteName] is null)
            .Select(image => $"{image.Owner.Name}: {image.SpriteName}")];
        Assert.Empty(placed);
    }

    [Fact]
    public void TheHelpCardsKeepTheirTextWithinTwoLines()
    {
        Enter();
        // A finite wrap width is what marks a label as a paragraph.
        Label[] paragraphs = [.. Stage.Objects.Select(item => item.Get<Label>()).OfType<Label>().Where(label => float.IsFinite(label.WrapWidth))];
        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(paragraphs);
        // The extra hundredth of a line absorbs rounding, while a third line still fails.
        Assert.Empty(paragraphs.Where(label => label.Height > 2.01f * label.Font.LineHeight).Select(label => label.Text));
    }
}
