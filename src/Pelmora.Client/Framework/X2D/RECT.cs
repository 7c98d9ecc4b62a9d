using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>A rectangle whose edges read as whole numbers. Setting an edge keeps the opposite one.</summary>
public struct RECT(int x, int y, int width, int height)
{
    public Rect m_rect = new(x, y, width, height);

    public int left
    {
        readonly get => (int)m_rect.X;
        set => m_rect = m_rect with { X = value, Width = m_rect.MaxX - value };
    }

    public int top
    {
        readonly get => (int)m_rect.Y;
        set => m_rect = m_rect with { Y = value, Height = m_rect.MaxY - value };
    }

    public int right
    {
        readonly get => (int)m_rect.MaxX;
        set => m_rect = m_rect with { Width = value - m_rect.X };
    }

    public int bottom
    {
        readonly get => (int)m_rect.MaxY;
        set => m_rect = m_rect with { Height = value - m_rect.Y };
    }

    /// <summary><paramref name="n"/> rectangles of one size, side by side.</summary>
    public static RECT[] CreateXSeqArray(int n, int width, int height, int x, int y) =>
        [.. Enumerable.Range(0, n).Select(i => new RECT(x + (i * width), y, width, height))];

    public void Init() => m_rect = default;
}
