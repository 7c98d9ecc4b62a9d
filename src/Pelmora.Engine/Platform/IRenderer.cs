using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Platform;

public interface IRenderer
{
    ITexture CreateTexture(int width, int height);

    /// <summary>Clears the surface to black and draws the list. A batch whose page has no texture is left out.</summary>
    void Draw(DrawList list);
}

/// <summary>A texture of four bytes a texel: blue, green, red and alpha, premultiplied.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Replaces whole rows, from row <paramref name="top"/> down.</summary>
    void Upload(int top, ReadOnlySpan<byte> rows);
}
