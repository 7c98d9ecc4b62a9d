/*
 * Passes the window's properties through from `Stage.Host.Window` and stores nothing itself, so
 * each read gives the window's present value.
 */
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Graphics;

public enum Orientation { Landscape, Portrait }

/// <summary>The screen that the stage is shown on.</summary>
public static class Display
{
    public static Vector2 PixelSize => Stage.Host.Window.PixelSize;

    public static Orientation Orientation
    {
        get => Stage.Host.Window.Orientation;
        // On the desktop, a changed value resizes and measures the window before returning, so
        // `PixelSize` is already new.
        set => Stage.Host.Window.Orientation = value;
    }

    public static int FrameRate
    {
        get => Stage.Host.Window.FrameRate;
        set => Stage.Host.Window.FrameRate = value;
    }

    public static bool KeepAwake
    {
        get => Stage.Host.Window.KeepAwake;
        set => Stage.Host.Window.KeepAwake = value;
    }
}
