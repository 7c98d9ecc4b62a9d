/*
 * Checks how clicks on a deck become single or double taps. A first tap is held back until a
 * second one follows or its time runs out, so each test runs on for a second before reading the
 * taps the lobby received.
 */
using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Client.Tests.Framework;

public sealed class TapTests : IDisposable
{
    readonly ClientRig rig = new();

    public TapTests() => rig.EnterDecks();

    /// <summary>
    /// A pause of 0.2 seconds gives one double tap and no single; 0.35 is too long and gives two
    /// singles.
    /// </summary>
    [Theory]
    [InlineData(0.2, new[] { true })]
    [InlineData(0.35, new[] { false, false })]
    public void ASecondReleaseInTimeMakesADoubleTap(double pause, bool[] doubles)
    {
        Tap();
        rig.Run(pause);
        Tap();
        rig.Run(1);

        Assert.Equal(doubles.Select(isDouble => (2, isDouble)), rig.Lobby.Taps);
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("just closed")]
    [InlineData("interface")]
    [InlineData("cabinet button")]
    public void APressThatDoesNotCountDropsTheWaitingTap(string obstacle)
    {
        // This tap is free and left waiting. The obstacle is raised only afterwards, so an empty
        // list proves that the blocked press also cancels the earlier one.
        Tap();
        rig.Lobby.BlocksDeckTaps = obstacle == "panel";
        DDNotify.SetNotClick(obstacle == "just closed" ? 0.3f : 0);
        SceneObject cover = new SceneObject("cover").Add(new Camera { Layer = obstacle == "interface" ? SortingLayer.UI : SortingLayer.Default }).Owner;
        // The collider covers the whole window but is enabled only for the last two obstacles; the
        // camera's layer decides which of the two it is.
        cover.Add(new Collider { Area = Rect.Centered(2280, 1080), Enabled = obstacle is "interface" or "cabinet button" });

        Tap();
        rig.Run(1);

        Assert.Empty(rig.Lobby.Taps);
    }

    public void Dispose() => rig.Dispose();

    void Tap() => rig.Click(rig.Deck(2).Owner);
}
