namespace Pelmora.Engine.Graphics;

/// <summary>A corner of a quad: window pixels, a premultiplied tint, and page coordinates from 0 to 1.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Uv);

/// <summary>Consecutive quads that share a page, a blend and a clip rectangle (whole window pixels).</summary>
public readonly record struct Batch(TexturePage Page, Blend Blend, Rect Clip, int FirstQuad, int QuadCount);
