using System.Runtime.InteropServices;

namespace Pelmora.Engine.Graphics;

/// <summary>One frame's picture as batches of quads, back to front. A list is built anew for every frame without allocating.</summary>
public sealed partial class DrawList
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int vertexCount;

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>From the local coordinates of the visual that is drawing to window pixels.</summary>
    public Matrix3x2 ToWindow => current.ToWindow;

    /// <summary>
    /// Stretches a part of an image (logical pixels, y down) over an area (local coordinates, y up).
    /// An area of negative width or height mirrors it.
    /// </summary>
    public void AddImage(SpriteImage image, Rect part, Rect area, Color color, Blend blend = Blend.Normal)
    {
        Rect stored = image.Stored;
        Rect shown = part.Intersect(stored);
        if (image.Page is null || shown.IsEmpty)
            return;
        Vector2 stretch = area.Size / part.Size;
        Vector2 density = image.Texels.Size / stored.Size;
        AddQuad(
            image.Page,
            new Rect(image.Texels.X + ((shown.X - stored.X) * density.X), image.Texels.Y + ((shown.Y - stored.Y) * density.Y),
                shown.Width * density.X, shown.Height * density.Y),
            new Rect(area.X + ((shown.X - part.X) * stretch.X), area.Y + ((part.Bottom - shown.Bottom) * stretch.Y),
                shown.Width * stretch.X, shown.Height * stretch.Y),
            color,
            blend);
    }

    /// <summary>Stretches texels of a page (y down) over an area (local coordinates, y up).</summary>
    public void AddQuad(TexturePage page, Rect texels, Rect area, Color color, Blend blend = Blend.Normal)
    {
        float alpha = Math.Min(color.A * current.Opacity, 1);
        Vector2 topLeft = Vector2.Transform(new Vector2(area.X, area.MaxY), current.ToWindow);
        Vector2 across = current.ToWindow[0] * area.Width;
        Vector2 down = current.ToWindow[1] * -area.Height;
        if (!(alpha > 0) || !Touches(current.Clip, topLeft, across, down))
            return;

        if (vertexCount == vertices.Length)
            Array.Resize(ref vertices, vertexCount * 2);
        var tint = new Vector4(color.R, color.G, color.B, 1) * alpha;
        Vector4 uv = new Vector4(texels.X, texels.Y, texels.MaxX, texels.MaxY) / new Vector4(page.Width, page.Height, page.Width, page.Height);
        Span<Vertex> quad = vertices.AsSpan(vertexCount, 4);
        quad[0] = new Vertex(topLeft, tint, new Vector2(uv.X, uv.Y));
        quad[1] = new Vertex(topLeft + across, tint, new Vector2(uv.Z, uv.Y));
        quad[2] = new Vertex(topLeft + across + down, tint, new Vector2(uv.Z, uv.W));
        quad[3] = new Vertex(topLeft + down, tint, new Vector2(uv.X, uv.W));
        AddToBatch(page, blend);
        vertexCount += 4;
    }

    static bool Touches(Rect clip, Vector2 corner, Vector2 across, Vector2 down)
    {
        Vector2 middle = corner + ((across + down) / 2);
        Vector2 reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        return middle.X + reach.X > clip.X && middle.X - reach.X < clip.MaxX && middle.Y + reach.Y > clip.Y && middle.Y - reach.Y < clip.MaxY;
    }

    void AddToBatch(TexturePage page, Blend blend)
    {
        if (batches.Count > 0)
        {
            ref Batch last = ref CollectionsMarshal.AsSpan(batches)[^1];
            if (last.Page == page && last.Blend == blend && last.Clip == current.Clip)
            {
                last = last with { QuadCount = last.QuadCount + 1 };
                return;
            }
        }
        batches.Add(new Batch(page, blend, current.Clip, vertexCount / 4, 1));
    }
}
