using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Lobby;

/// <summary>Moves a part up or down, once each time it appears, so that it keeps its place on a screen that is not 20:9.</summary>
public sealed class ResControl : Component
{
    const float radio9_20 = 0.45f;

    public Camera cam = null!;

    /// <summary>The part belongs to the landscape layout.</summary>
    public bool is16x9 = true;

    /// <summary>The part's height on a 20:9 screen.</summary>
    public float Res20x9StartPos;

    /// <summary>The part is placed by <see cref="PreUpdate"/> alone.</summary>
    public bool isPreUpdate;

    bool placed;

    // A camera's picture always has the shape of its resolution, which unlike the window's size is never zero.
    float HeightToWidth => cam.Resolution.Y / cam.Resolution.X;

    /// <summary>Places a portrait part ahead of time, while the screen is still landscape.</summary>
    public void PreUpdate()
    {
        if (isPreUpdate)
            Place(radio9_20 / HeightToWidth);
    }

    protected override void OnEnable() => placed = false;

    protected override void OnFrame()
    {
        if (!placed && !isPreUpdate)
            Place(is16x9 ? HeightToWidth / radio9_20 : radio9_20 * HeightToWidth);
    }

    void Place(float factor)
    {
        Owner.Position = Owner.Position with { Y = Res20x9StartPos * factor };
        placed = true;
    }
}
