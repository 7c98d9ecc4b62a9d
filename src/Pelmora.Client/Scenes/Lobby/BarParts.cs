using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>What the two command bars have in common.</summary>
static class BarParts
{
    /// <summary>The height at which a bar runs its ticker, seen from the ticker's parent.</summary>
    const float TickerY = -210;

    /// <summary>A strip that the notice enters at its right end, which is where the bar starts each pass.</summary>
    public static void AddTicker(CommandPanel bar, SceneObject parent, Rect strip, float startX, float seconds)
    {
        SceneObject well = parent.Picture("well", strip.Center.X, strip.Center.Y, strip.Width, strip.Height).Owner;
        float left = -strip.Width / 2;
        well.Icon("icon_notice", left + 34, 0, strip.Height - 10);
        SceneObject window = well.Group("Ticker");
        window.Clip = new Rect(left + 68, -strip.Height / 2, strip.Width - 78, strip.Height);

        SceneObject track = window.Group("Track", -left - startX, -TickerY);
        bar.middleNotice = track.Text("", startX, TickerY, Font.Bold(strip.Height * 0.55f), anchor: TextAnchor.MiddleLeft);
        bar.middleNotice.Owner.Active = false;
        bar.middleTween = bar.middleNotice.Owner.Add(new PositionTween { Duration = seconds, Enabled = false });
        bar.middleTween.Finished += bar.SetAgainTweenPosition_oneLabel;
    }

    public static void Blink(CommandPanel bar, SceneObject item)
    {
        AlphaTween fade = item.Add<AlphaTween>();
        fade.Finished += () => bar.SetTweenAlpha(fade);
    }
}
