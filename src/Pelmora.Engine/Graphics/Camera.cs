using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Graphics;

/// <summary>
/// Shows its own object and everything below it at a forced resolution, origin in the middle, as large as fits the window.
/// What lies outside that resolution is cut off.
/// </summary>
public class Camera : Component
{
    /// <summary>Shows the objects that stand below no camera.</summary>
    internal static Camera Fallback { get; } = new();

    /// <summary>The design pixels that the camera shows.</summary>
    public Vector2 Resolution { get; set; } = new(2280, 1080);

    /// <summary>The sorting layer of the visuals below this camera that name none.</summary>
    public SortingLayer Layer { get; set; } = SortingLayer.Default;

    /// <summary>Window pixels for each design pixel.</summary>
    public float Zoom => Math.Min(Display.PixelSize.X / Resolution.X, Display.PixelSize.Y / Resolution.Y);

    /// <summary>The size of the camera's picture in window pixels.</summary>
    public Vector2 PixelSize => Resolution * Zoom;

    internal Matrix3x2 ToWindow => new(Zoom, 0, 0, -Zoom, Display.PixelSize.X / 2, Display.PixelSize.Y / 2);

    internal Rect Viewport => Rect.Centered(Resolution.X, Resolution.Y).Transform(ToWindow);
}
