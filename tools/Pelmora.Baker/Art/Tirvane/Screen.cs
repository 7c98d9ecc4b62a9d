namespace Pelmora.Baker.Art.Tirvane;

/// <summary>
/// Where the game draws a picture, on its own canvas, which lies on its side. Upright, that is the picture's top right corner.
/// </summary>
readonly record struct Anchor(int X, int Y)
{
    public int Top => X;

    public int Right => Screen.Width - Y;
}

/// <summary>The machine as the player sees it, upright. All of its art is laid out in these coordinates.</summary>
static class Screen
{
    public const int Width = 768, Height = 1280, Middle = Width / 2;

    /// <summary>Where the characters' feet are.</summary>
    public const int Ground = 590;

    public static readonly SKRect Whole = SKRect.Create(Width, Height);

    /// <summary>Where the coins fall, in front of the landscape.</summary>
    public static readonly SKRect Field = SKRect.Create(Width, 600);

    /// <summary>The channel along which the prizes travel.</summary>
    public static readonly SKRect Rail = new(0, 602, Width, 694);

    /// <summary>The opening through which the reels show.</summary>
    public static readonly SKRect Window = new(116, 792, 652, 1168);

    public static Collection Sprites(this Oven oven, int index, bool lossy = false) =>
        oven.Collection($"Tirvane{index}", turned: true, lossy);

    /// <summary>Adds a picture that is drawn in screen coordinates. It holds what lies below and to the left of its anchor.</summary>
    public static void Anchored(this Collection sprites, string name, Anchor anchor, Action<SKCanvas> draw, float resolution = 1) =>
        sprites.Picture(name, anchor.Right, Height - anchor.Top, canvas =>
        {
            canvas.Translate(0, -anchor.Top);
            draw(canvas);
            Feather(canvas, anchor);
        }, resolution);

    // A glow that reaches past the anchor fades out instead of ending in a straight line.
    static void Feather(SKCanvas canvas, Anchor anchor)
    {
        const int Depth = 14, Beyond = 4;
        SKColor[] inwards = [Hue.Black, Hue.Black, Hue.Black.Fade(0.4f), Hue.Black.Fade(0)];
        if (anchor.X > 0)
            Erase(new SKRect(0, anchor.Top - Beyond, Width, anchor.Top + Depth), Brush.Down(inwards));
        if (anchor.Y > 0)
            Erase(new SKRect(anchor.Right - Depth, 0, anchor.Right + Beyond, Height), Brush.Across([.. inwards.Reverse()]));

        void Erase(SKRect edge, Brush strength) => canvas.Fill(edge, strength with { Blend = SKBlendMode.DstOut });
    }
}
