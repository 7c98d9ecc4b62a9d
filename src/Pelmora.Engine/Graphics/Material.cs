namespace Pelmora.Engine.Graphics;

public enum Blend { Normal, Additive }

/// <summary>How a sprite's texels meet what lies under them. The texture is always that of the sprite's current image.</summary>
public sealed record Material(Blend Blend);
