/*
 * Empties SDL's queue once a frame, turning quit and focus events into calls on App and input into
 * GuiEvents for Input. Only then does it compare the window's size and minimised state with the
 * last known ones and report a difference. Waiting takes nothing from the queue, so the event that
 * ends a sleep is still there for the next pump.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>Hands the window's events to the engine, each of them and in their order.</summary>
sealed unsafe class WindowEvents(Window window)
{
    bool wasMinimised;

    public void pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) handle(e);

        // Compared once the queue is empty, so a burst of size events leads to one resize at most.
        if (window.pixelSize is var size && size != (Display.width, Display.height))
            Display.resize(size.width, size.height);
        // The assignment inside the call records the new state, so App hears of each change once.
        if (window.isMinimised != wasMinimised) App.setPaused(window, wasMinimised = window.isMinimised);
    }

    /// <summary>Sleeps until there is an event to pump.</summary>
    public static void wait(int atMostMilliseconds) => SDL_WaitEventTimeout(null, atMostMilliseconds);

    void handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.setFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                if (toInput(e) is { } input) Input.post(input);
                break;
        }
    }

    /// <summary>
    /// Null drops the event, as for other mouse buttons and most key repeats. Typed characters come
    /// separately, as text events.
    /// </summary>
    GuiEvent? toInput(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            GuiEvent.pointerDown(toCanvas(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            GuiEvent.pointerUp(toCanvas(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => GuiEvent.pointerMove(toCanvas(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => GuiEvent.wheel(toCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EVENT_KEY_DOWN when !e.key.repeat || isForEditing(toKeyCode(e.key.key)) =>
            GuiEvent.keyDown(toKeyCode(e.key.key)),
        SDL_EVENT_KEY_UP => GuiEvent.keyUp(toKeyCode(e.key.key)),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => GuiEvent.typed(text),
        _ => null,
    };

    /// <summary>
    /// SDL reports window units but Display.toCanvas is given pixels: at a density of 2, (100, 50)
    /// goes in as (200, 100).
    /// </summary>
    Vector2 toCanvas(float x, float y) => Display.toCanvas(new Vector2(x, y) * window.pixelDensity);

    // Only these repeat while held: a held Escape must not back out of one screen after another.
    static bool isForEditing(KeyCode key) =>
        key is KeyCode.Backspace or KeyCode.Delete or KeyCode.Left or KeyCode.Right;

    /// <summary>
    /// Codes up to Delete, 127, are cast unchanged, so KeyCode must keep the same numbers there.
    /// Keys not listed are still posted, as None.
    /// </summary>
    static KeyCode toKeyCode(SDL_Keycode key) => (uint)key switch
    {
        <= SDLK_DELETE => (KeyCode)key,
        SDLK_KP_ENTER => KeyCode.KeypadEnter,
        SDLK_UP => KeyCode.Up,
        SDLK_DOWN => KeyCode.Down,
        SDLK_RIGHT => KeyCode.Right,
        SDLK_LEFT => KeyCode.Left,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        _ => KeyCode.None,
    };
}
