/*
 * Drains SDL's event queue into the engine's static state. Pump first matches text input to what
 * the engine wants, then handles events about the application, window and sound devices itself,
 * and hands the rest to Translate, whose results are posted to Input. Pointer positions are
 * converted to pixels on the way.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>Passes the window's events on to the engine.</summary>
internal sealed unsafe class EventPump(GameWindow window, Speaker speaker)
{
    public void Pump()
    {
        // SDL is called only when the two disagree, so text input is not started or stopped anew
        // each time.
        bool takesText = SDL_TextInputActive(window.Handle);
        if (Input.WantsText && !takesText) SDL_StartTextInput(window.Handle);
        if (!Input.WantsText && takesText) SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT:
                    // The loop goes on after this, so events queued behind the quit are still
                    // handled.
                    Application.Quit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    Application.SetWindowFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Screen.ResizeWindow(next.window.data1, next.window.data2);
                    break;
                case SDL_EVENT_AUDIO_DEVICE_REMOVED:
                    speaker.OnRemoved((uint)next.adevice.which);
                    break;
                case SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    Application.Device.Dpi = window.Dpi;
                    break;
                default:
                    // Null means that the engine has no use for the event, and it is dropped.
                    if (Translate(next) is { } input) Input.Post(input);
                    break;
            }
        }
    }

    /// <summary>
    /// A key or button without a counterpart fails its guard and falls through to null. Held keys
    /// arrive as repeated key-down events and are told apart from real changes.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Find(e.key.key) is { } key =>
            e.key.repeat ? new InputEvent.KeyRepeated(key) : new InputEvent.KeyChanged(key, e.key.down),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button =>
            new InputEvent.MouseButtonChanged(button, e.button.down, InPixels(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMoved(InPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Finger(e.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, TouchPhase.Cancelled),
        _ => null,
    };

    /// <summary>
    /// SDL gives mouse positions in window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>
    /// The 64-bit finger ID is folded into 1 to int.MaxValue, so it is never zero or negative: 5
    /// becomes 6. Positions come as shares of the window, so (0.5, 0.5) is scaled to its middle.
    /// </summary>
    private static InputEvent.FingerChanged Finger(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        new((int)((ulong)finger.fingerID % int.MaxValue) + 1, phase, new Vector2(finger.x, finger.y) * Screen.WindowSize);

    /// <summary>
    /// Side buttons and others give null, so neither their press nor their release is posted.
    /// </summary>
    private static MouseButton? ButtonOf(SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
