using SDL;
using static SDL.SDL3;

namespace Tarquel.Desktop;

/// <summary>The left mouse button is the finger, the wheel scrolls and Escape is the back key.</summary>
internal static class InputTranslation
{
    /// <summary>Null for an event that means nothing to the game.</summary>
    public static InputEvent? ToInput(this SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new(e.button.down ? InputKind.Press : InputKind.Release, window.ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN => FromKey(e.key),
        _ => null,
    };

    private static InputEvent? FromKey(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Backspace),
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => new(InputKind.Back),
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => new(InputKind.Enter),
        _ => null,
    };
}
