namespace Pelmora.Engine.Graphics;

/// <summary>The point of a block of text that stands on its object. The column also aligns the block's lines.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
