using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>Where a picture's top-left corner goes on the screen, and how much of the picture is shown from that corner.</summary>
public readonly record struct Place(int X, int Y, int Width, int Height)
{
    public RECT Source => Frame(0);

    public static Place Square(int x, int y, int side) => new(x, y, side, side);

    /// <summary>The source of one frame of a picture whose frames lie side by side.</summary>
    public RECT Frame(int index) => new(index * Width, 0, Width, Height);
}
