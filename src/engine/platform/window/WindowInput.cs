/*
 * Translates one SDL event at a time into calls on the host's Input, and keeps no state between
 * events. Pointer positions go through the letterbox first, so they arrive in canvas units counted
 * from the bottom left. Characters come from text events; key presses take a separate path that
 * picks out back, paste and editing keys and drops the rest.
 */
using SDL;
using static SDL.SDL3;

namespace Marbello.Engine;

/// <summary>Feeds a window's mouse and keyboard events to a host.</summary>
internal static class WindowInput
{
    public static void Feed(in SDL_Event e, Letterbox letterbox, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Nothing is clamped: a pointer over the left bar gives a negative x.
                input.FeedMove(letterbox.ToCanvas(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FeedPress(letterbox.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FeedRelease(letterbox.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.FeedWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.FeedKey(new(KeyKind.Text, e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Empty text is passed on too, not skipped.
                input.FeedKey(new(KeyKind.Composition, e.edit.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                FeedKey(e.key, input);
                break;
        }
    }

    private static void FeedKey(in SDL_KeyboardEvent key, Input input)
    {
        // Holding Escape goes back once, since its repeats match none of the branches.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            input.FeedBack();
        else if (IsPaste(key))
            input.FeedKey(new(KeyKind.Text, (SDL_GetClipboardText() ?? "").ReplaceLineEndings("\n")));
        else if (EditingKey(key.key) is { } kind)
            input.FeedKey(new(kind));
    }

    /// <summary>
    /// Either Ctrl or GUI is enough, and extra modifiers do not matter, so Ctrl+Shift+V pastes too.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_V => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// Null feeds nothing; a plain letter ends here, because its character comes as a text event.
    /// </summary>
    private static KeyKind? EditingKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => KeyKind.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyKind.Delete,
        SDL_Keycode.SDLK_LEFT => KeyKind.Left,
        SDL_Keycode.SDLK_RIGHT => KeyKind.Right,
        SDL_Keycode.SDLK_HOME => KeyKind.Home,
        SDL_Keycode.SDLK_END => KeyKind.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyKind.Enter,
        _ => null,
    };
}
