using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>The colour of a button's plate. Gold is for the one action that a window is there for.</summary>
public enum Tone { Violet, Gold, Green, Red, Dark }

/// <summary>The colours and fonts that the scenes share.</summary>
public static class Theme
{
    public static readonly Color Gold = Color.FromRgb(0xFFD95A);
    public static readonly Color Muted = Color.FromRgb(0xB9B0EE);
    public static readonly Color Night = Color.FromRgb(0x080620);

    /// <summary>For captions on gold.</summary>
    public static readonly Color Brown = Color.FromRgb(0x4A2404);

    public static readonly Font Body = Font.Regular(32) with { LineHeight = 46 };
    public static readonly Font Note = Font.Regular(28);
    public static readonly Font Strong = Font.Bold(32);

    /// <summary>Bold with a shadow, which reads on any plate.</summary>
    public static Font Caption(float size) => Font.Bold(size) with { Shadow = 2, EdgeColor = Night with { A = 0.6f } };
}
