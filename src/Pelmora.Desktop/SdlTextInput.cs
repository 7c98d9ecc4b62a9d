/*
 * Switches SDL's text input on and off for the window, tells it where the caret stands and gives
 * access to the clipboard. The typed text does not come back through here: it arrives as events,
 * which `SdlInput` queues as `Compose` and `Commit`.
 */
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

sealed unsafe class SdlTextInput(SdlWindow window) : ITextInput
{
    Rect placedAt;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Begin(bool password)
    {
        SDL_PropertiesID properties = SDL_CreateProperties();
        SDL_TextInputType type = password ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void PlaceCaret(Rect caret)
    {
        // An unmoved caret costs no call to SDL.
        if (caret == placedAt)
            return;
        placedAt = caret;
        float density = window.Density;
        // The caret comes in pixels, but SDL wants window coordinates: at density 2, x 300 becomes
        // 150.
        var area = new SDL_Rect { x = (int)(caret.X / density), y = (int)(caret.Y / density), w = 1, h = (int)(caret.Height / density) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    public void End()
    {
        // Unfinished composition is discarded before input stops.
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
    }
}
