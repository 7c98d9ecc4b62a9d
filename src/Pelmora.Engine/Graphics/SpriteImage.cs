namespace Pelmora.Engine.Graphics;

/// <summary>One image of a collection. Its measures are logical pixels from its top-left corner, y down.</summary>
/// <param name="Size">The whole image, clear borders included.</param>
/// <param name="Stored">The part that is left after trimming.</param>
/// <param name="Page">The page that holds the stored part; none for an image that is clear all over.</param>
/// <param name="Texels">Where the stored part lies on its page; smaller than it for an image kept at low resolution.</param>
/// <param name="Border">The edges that keep their size when the image is stretched in nine slices.</param>
public sealed record SpriteImage(string Name, Vector2 Size, Rect Stored, TexturePage? Page, Rect Texels, Insets Border);

public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
