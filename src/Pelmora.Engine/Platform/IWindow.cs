using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Platform;

public interface IWindow
{
    /// <summary>The size of the drawing surface in real pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>Setting another orientation reshapes the window.</summary>
    Orientation Orientation { get; set; }

    /// <summary>The frames a second at which the host paces the stage.</summary>
    int FrameRate { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepAwake { get; set; }
}
