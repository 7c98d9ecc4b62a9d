using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Input;

/// <summary>Pointer, key and text events in the order they happened. The host adds them; the next frame hands them out.</summary>
public static class InputQueue
{
    static readonly Queue<InputEvent> Waiting = new();

    public static void Add(InputEvent input) => Waiting.Enqueue(input);

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        while (Waiting.TryDequeue(out InputEvent input))
        {
            try
            {
                if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp or InputKind.Wheel)
                    Pointer.Handle(input);
                else
                    Keyboard.Handle(input);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        Pointer.RefreshHover();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Pointer.Reset();
    }
}
