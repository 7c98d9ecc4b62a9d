using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;

namespace Pelmora.Client.Framework;

/// <summary>Tells single from double taps on a deck. It needs a watching <see cref="Collider"/> on its object.</summary>
public sealed class DDNotify : Component
{
    /// <summary>The seconds within which a second release makes a double tap.</summary>
    const float interval = 0.3f;

    /// <summary>Presses are ignored until this time.</summary>
    static double NotClickTime;

    /// <summary>The deadline of the second release.</summary>
    double ClickedTime;

    /// <summary>A first release waits to become a single or a double tap.</summary>
    bool isOneClicked;

    /// <summary>A press that counts is being held.</summary>
    bool m_isDown;

    static DDNotify() => Stage.Stopped += () => NotClickTime = 0;

    public int DeckIndex { get; private set; }

    /// <summary>Ignores presses for some seconds, so that the touch that closes a panel does not reach a deck.</summary>
    public static void SetNotClick(float nottime) => NotClickTime = Clock.Seconds + nottime;

    public static bool IsOverUI(Vector2 touchPos) => Pointer.Hit(touchPos, SortingLayer.UI) is not null;

    public static bool IsSpriteButton(Vector2 touchPos) => Pointer.Hit(touchPos, SortingLayer.Default) is not null;

    public void SetDeckIndex(int newindex) => DeckIndex = newindex;

    public void Show()
    {
        if (Owner.Active)
            return;
        m_isDown = isOneClicked = false;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate() => Owner.Get<Collider>()!.Pressed += down =>
    {
        if (down)
            Press();
        else
            Release();
    };

    protected override void OnFrame()
    {
        if (!isOneClicked || m_isDown || Clock.Seconds <= ClickedTime)
            return;
        isOneClicked = false;
        LobbyLink.Current?.OnSingleClick(DeckIndex);
    }

    void Press()
    {
        m_isDown = LobbyLink.Current is not { BlocksDeckTaps: true }
            && Clock.Seconds > NotClickTime
            && !IsOverUI(Pointer.Position)
            && !IsSpriteButton(Pointer.Position);
        isOneClicked &= m_isDown;
    }

    void Release()
    {
        if (!m_isDown)
            return;
        m_isDown = false;
        bool isSecond = isOneClicked && Clock.Seconds <= ClickedTime;
        isOneClicked = !isSecond;
        ClickedTime = isSecond ? 0 : Clock.Seconds + interval;
        if (isSecond)
            LobbyLink.Current?.OnDoubleClick(DeckIndex);
    }
}
