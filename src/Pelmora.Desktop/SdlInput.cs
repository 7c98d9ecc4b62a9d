/*
 * Drains SDL's event queue and passes each event on to the engine's `InputQueue`, to the window or
 * to `Stage`. `Pump` hands waiting events to `Handle` one by one; keys then go through `AddKey`
 * and pointer events through `AddPointer`, while text is queued directly. Window events measure
 * the window anew or pause and resume the stage. Pointer positions depend on `window.Density`, so
 * a change of pixel size has to reach `window.Measure` before later positions come out right.
 */
using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Turns SDL's events into the engine's: the left button is the finger, and minimising is pausing.</summary>
sealed unsafe class SdlInput(SdlWindow window)
{
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>
    /// Keys without an entry become `Key.None`, which `AddKey` drops, so a new key needs a line
    /// here before the engine can see it.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_B => Key.B,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };

    static void AddKey(SDL_KeyboardEvent e)
    {
        Key key = KeyOf(e.key);
        if (key == Key.None)
            return;
        KeyModifiers modifiers = KeyModifiers.None;
        if ((e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            modifiers |= KeyModifiers.Shift;
        // Ctrl and the GUI key (Command on a Mac) both count as Control, so shortcuts work with
        // either.
        if ((e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            modifiers |= KeyModifiers.Control;
        // The release is tested first, so `repeat` only tells a held key from a fresh press.
        InputKind kind = !e.down ? InputKind.KeyUp : e.repeat ? InputKind.KeyRepeat : InputKind.KeyDown;
        InputQueue.Add(new InputEvent(kind) { Key = key, Modifiers = modifiers });
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Scaling by the density keeps -1 negative, so the pointer ends up outside the
                // window and over nothing in it.
                AddPointer(InputKind.PointerMove, -1, -1);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                AddPointer(InputKind.PointerMove, e.motion.x, e.motion.y);
                break;
            // The `when` guards both the press and the release; other buttons match no case and
            // are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                AddPointer(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                AddPointer(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                AddKey(e.key);
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.Add(new InputEvent(InputKind.Compose) { Text = e.edit.GetText() ?? "" });
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Add(new InputEvent(InputKind.Commit) { Text = e.text.GetText() ?? "" });
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window coordinates while the engine works in pixels: at density 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    void AddPointer(InputKind kind, float x, float y, float notches = 0) =>
        InputQueue.Add(new InputEvent(kind) { Position = new Vector2(x, y) * window.Density, Notches = notches });

    void SetMinimised(bool minimised)
    {
        // A window also reports being restored when it leaves the maximised state, so only a real
        // change reaches the stage. `IsMinimised` is already updated when `Stage.Pause` runs.
        if (minimised != IsMinimised)
            Stage.Pause(IsMinimised = minimised);
    }
}
