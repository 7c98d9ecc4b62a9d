namespace Pelmora.Client.Games.Tirvane;

/// <summary>A coin's flight: straight segments, each a fixed step per tick.</summary>
public sealed class CoinPath(int startY, CoinPath.Segment[] segments)
{
    /// <summary>The step of every tick after the previous segment up to <paramref name="LastTick"/>.</summary>
    public readonly record struct Segment(int LastTick, int Dx, int Dy, bool DyOnOddTicksOnly = false);

    public int StartY => startY;

    /// <summary>How far the coin moves on a tick of its flight, counted from 1; not at all past the last segment.</summary>
    public (int Dx, int Dy) Step(int tick)
    {
        foreach (var segment in segments)
        {
            if (tick <= segment.LastTick)
                return (segment.Dx, segment.DyOnOddTicksOnly && tick % 2 == 0 ? 0 : segment.Dy);
        }
        return (0, 0);
    }
}
