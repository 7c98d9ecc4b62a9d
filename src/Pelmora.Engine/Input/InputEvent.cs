namespace Pelmora.Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,

    /// <summary>A held key repeats.</summary>
    KeyRepeat,
    KeyUp,

    /// <summary>The input method's unfinished text is now <see cref="InputEvent.Text"/>, which may be empty.</summary>
    Compose,

    /// <summary><see cref="InputEvent.Text"/> has been typed.</summary>
    Commit,
}

/// <summary>The keys that anything reacts to. Escape is the back key.</summary>
public enum Key { None, Escape, Return, Tab, Space, Backspace, Delete, Left, Right, Home, End, A, B, C, V, X }

[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }

/// <summary>One thing that the player did. Each kind fills in only its own values.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string Text { get; init; } = "";
}
