namespace Pelmora.Engine.Graphics;

/// <summary>A typeface at a size, with its trimmings. All measures are design pixels.</summary>
public sealed record Font(Typeface Face, float Size)
{
    /// <summary>From one line's middle to the next.</summary>
    public float LineHeight { get; init; } = Size * 1.35f;

    /// <summary>How far the outline reaches beyond each glyph.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the text its shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color EdgeColor { get; init; } = Color.Black;

    public static Font Regular(float size) => new(Typeface.Regular, size);

    public static Font Bold(float size) => new(Typeface.Bold, size);
}
