/*
 * Checks buttons, tabs, scrolling, text lists and tweens by sending pointer events or running time
 * on a headless host. Each test builds its own small scene and compares the state of the widgets,
 * and the events they raised, with worked-out numbers.
 */
using System.Numerics;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Engine.UI;
using Pelmora.Harness;

namespace Pelmora.Engine.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADisabledButtonSwallowsItsClicks()
    {
        List<string> clicks = [];
        new SceneObject("below").Add(new Button { Size = new(100) }).Clicked += () => clicks.Add("below");
        Button above = new SceneObject("above").Add(new Button { Size = new(100) });
        above.Clicked += () => clicks.Add("above");
        host.Click(above.Owner);
        above.Interactable = false;
        // The upper button no longer reacts but still covers the lower one, so neither handler
        // runs.
        host.Click(above.Owner);
        Assert.Equal(["above"], clicks);
    }

    [Fact]
    public void ExactlyOneTabOfAGroupIsOn()
    {
        List<Toggle> tabs = [];
        for (int i = 0; i < 2; i++)
        {
            // Both toggles hold the same list, which is still being filled as they are created and
            // is complete before the first click.
            var tab = new Toggle { Size = new(100), Group = tabs, StartsOn = i == 0, Page = new SceneObject("page") };
            tabs.Add(new SceneObject("tab") { Position = new(i * 200, 0) }.Add(tab));
        }
        int changes = 0;
        tabs[1].Changed += () => changes++;
        host.Click(tabs[1].Owner);
        // A click on the tab that is already on must neither turn it off nor raise Changed again.
        host.Click(tabs[1].Owner);
        Assert.Equal((false, true, 1), (tabs[0].Page!.Active, tabs[1].Page!.Active, changes));
        tabs[1].SetWithoutNotify(false);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndTheWheelStopsAtTheEnd()
    {
        var window = new SceneObject("view");
        var content = new SceneObject("content", window);
        ScrollView view = window.Add(new ScrollView { Size = new(200), Content = content });
        // Placed at -250 with a height of 500, the button has its top at the content's origin. It
        // is 300 units taller than the view, which is the furthest scroll.
        Button tall = new SceneObject("tall", content) { Position = new(0, -250) }.Add(new Button { Size = new(200, 500) });
        tall.Clicked += () => Assert.Fail("A drag is no click.");

        Vector2 middle = host.PixelSize / 2;
        host.Send(
            new InputEvent(InputKind.PointerDown) { Position = middle },
            new InputEvent(InputKind.PointerUp) { Position = middle - new Vector2(0, 40) });
        // Forty pixels upwards scroll 60 units, as a pixel is 1.5 units here.
        Assert.Equal(60, view.Scrolled, 0.01f);
        host.Send(new InputEvent(InputKind.Wheel) { Position = middle, Notches = -50 });
        Assert.Equal(300, view.Scrolled);
        view.ResetPosition();
        // The top of a view 200 high lies 100 above its middle, where unscrolled content starts.
        Assert.Equal(100, content.Position.Y);
    }

    [Fact]
    public void AListKeepsItsHistoryAndFollowsNewLinesOnlyFromItsEnd()
    {
        var font = Font.Regular(20) with { LineHeight = 30 };
        TextList list = new SceneObject("list").Add(new TextList { Size = new(300, 60), Font = font, History = 5 });
        for (int i = 0; i < 7; i++)
            list.Add($"{i}");
        // Five of the seven lines are kept: 5 * 30 = 150 high, less the 60 shown, puts the end at
        // 90.
        Assert.Equal(("23456", 90), (string.Concat(list.Entries), list.Scrolled));
        list.ScrollTo(30);
        list.Add("7");
        // At 30 the top line was "3". The new line pushes out "2", so everything moves up by 30
        // and the scroll drops to 0 to keep "3" in place.
        Assert.Equal(0, list.Scrolled);
    }

    [Fact]
    public void ATweenMayRestartAsItFinishesAndASlideCanBeCancelled()
    {
        var item = new SceneObject("item");
        AlphaTween fade = item.Add(new AlphaTween { Duration = 0.19f, Delay = 0.2f });
        int passes = 0;
        fade.Finished += () =>
        {
            // The count goes up before the check, so the tween restarts after its first pass and
            // stops after the second.
            if (++passes < 2)
                fade.Restart();
        };
        Slide.To(item, new Vector2(100, 0), 0.2f);
        host.Run(0.1);
        Slide.Cancel(item);
        // The delay of 0.2 is still running, yet the item already has the starting opacity.
        Assert.Equal(0, item.Opacity);
        host.Run(2);
        // The slide starts fast: at half its time it has covered 75 of 100. Two seconds later it
        // is still there, so cancelling leaves the item where it was.
        Assert.Equal(75, item.Position.X, 0.01f);
        Assert.Equal((2, false, 1), (passes, fade.IsPlaying, item.Opacity));
    }
}
