/*
 * Checks which collider a pointer press reaches and when press and release make a click. Add
 * stacks equal colliders on one spot and writes each click into a shared list, so the entries show
 * both who was hit and in what order.
 */
using System.Numerics;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.Input;

public class PointerTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void OnlyTheUppermostColliderIsClickedButAWatcherHearsThePress()
    {
        using var host = new HeadlessHost();
        // Later is created afterwards on the same spot and would lie on top, but for the window's
        // order offset of 10.
        Collider lifted = Add("lifted", new SceneObject("window") { OrderOffset = 10 });
        Add("later");
        new SceneObject("watcher").Add(new Collider { Area = Rect.Centered(100, 100), IsWatcher = true }).Pressed +=
            down => clicks.Add($"watcher {down}");

        host.Click(lifted.Owner);
        Assert.Equal(["watcher True", "lifted", "watcher False"], clicks);

        // The clip leaves out the middle of the collider, where the click lands, so the click
        // falls through to later. The watcher's release is the last entry, hence ^2.
        lifted.Owner.Parent!.Clip = new Rect(20, 20, 10, 10);
        host.Click(lifted.Owner);
        Assert.Equal("later", clicks[^2]);
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClick()
    {
        using var host = new HeadlessHost();
        Vector2 centre = HeadlessHost.CenterOf(Add("button").Owner);

        host.Send(new InputEvent(InputKind.PointerDown) { Position = centre });
        // The area reaches 50 units from its centre; the release comes 200 pixels off both ways.
        host.Send(new InputEvent(InputKind.PointerUp) { Position = centre + new Vector2(200) });

        Assert.Empty(clicks);
    }

    Collider Add(string name, SceneObject? parent = null)
    {
        Collider collider = new SceneObject(name, parent).Add(new Collider { Area = Rect.Centered(100, 100) });
        collider.Clicked += () => clicks.Add(name);
        return collider;
    }
}
