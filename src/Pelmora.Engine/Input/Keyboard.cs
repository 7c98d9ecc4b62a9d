using Pelmora.Engine.Platform;
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Input;

/// <summary>The keys of the current frame, and the way to typed text.</summary>
public static class Keyboard
{
    static readonly List<Key> Down = [];
    static readonly List<Key> Up = [];

    /// <summary>Every key, composition and commit event, in order with the pointer's events.</summary>
    public static event Action<InputEvent>? Received;

    public static ITextInput TextInput => Stage.Host.TextInput;

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WentDown(Key key) => Down.Contains(key);

    /// <summary>True in the one frame in which the key was released.</summary>
    public static bool WentUp(Key key) => Up.Contains(key);

    internal static void BeginFrame()
    {
        Down.Clear();
        Up.Clear();
    }

    internal static void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
            Down.Add(input.Key);
        else if (input.Kind == InputKind.KeyUp)
            Up.Add(input.Key);
        Received?.Invoke(input);
    }
}
