/*
 * Translates one SDL event at a time into a game event, or null for those that the game has no use
 * for. It carries state from event to event, namely the last mouse position, whether the left
 * button is down and the numbers of the fingers, so one instance must see all events in order.
 * Positions come out in pixels: the mouse is scaled by the density, fingers by the window size.
 * The wheel's vertical direction is flipped, as SDL counts away from the user as positive.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Tunora.Desktop;

/// <summary>Turns SDL's events into the game's.</summary>
sealed class InputReader
{
    /// <summary>
    /// The number that the game knows each touching finger by, from 1 up; a finger is listed only
    /// while it is down.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Kept from the last motion, because the event for leaving the window brings no position.
    /// </summary>
    Vector2 mouse;
    bool isPressed;

    /// <param name="density">Pixels to each of the window's own units, in which SDL reports the mouse.</param>
    public InputEvent? Read(in SDL_Event input, SKSizeI size, float density) => input.Type switch
    {
        SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.Pointer(PointerPhase.Move, mouse = new Vector2(input.motion.x, input.motion.y) * density),
        // Or the last key that it crossed on its way to the next window would stay lit. A drag goes on outside.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed => new InputEvent.Pointer(PointerPhase.Cancel, mouse),
        SDL_EVENT_MOUSE_BUTTON_DOWN => Button(PointerPhase.Down, input.button, density),
        SDL_EVENT_MOUSE_BUTTON_UP => Button(PointerPhase.Up, input.button, density),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(
            new Vector2(input.wheel.mouse_x, input.wheel.mouse_y) * density, new(input.wheel.x, -input.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(PointerPhase.Down, input.tfinger, size),
        SDL_EVENT_FINGER_MOTION => Finger(PointerPhase.Move, input.tfinger, size),
        SDL_EVENT_FINGER_UP => Finger(PointerPhase.Up, input.tfinger, size),
        SDL_EVENT_FINGER_CANCELED => Finger(PointerPhase.Cancel, input.tfinger, size),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Code(input.key.key) is not KeyCode.None and var code =>
            new InputEvent.Key(code, input.key.down, KeyMap.Modifiers(input.key.mod), input.key.repeat),
        SDL_EVENT_TEXT_INPUT when input.text.GetText() is { Length: > 0 } typed => new InputEvent.Text(typed),
        _ => null,
    };

    InputEvent.Pointer? Button(PointerPhase phase, in SDL_MouseButtonEvent click, float density)
    {
        var position = new Vector2(click.x, click.y) * density;
        // Only the left button counts as a drag, which keeps Read from cancelling the pointer when
        // it leaves the window.
        if (click.Button == SDLButton.SDL_BUTTON_LEFT) isPressed = phase == PointerPhase.Down;
        return click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => new(phase, position),
            SDLButton.SDL_BUTTON_RIGHT => new(phase, position, InputEvent.Pointer.SecondaryButton),
            _ => null,
        };
    }

    InputEvent.Pointer Finger(PointerPhase phase, in SDL_TouchFingerEvent touch, SKSizeI size)
    {
        // One above the highest in use: with fingers 1 and 2 down, lifting 1 and touching again
        // gives 3, never a number still in use. With none down, DefaultIfEmpty supplies 0 and the
        // count starts again at 1.
        if (!fingers.TryGetValue(touch.fingerID, out var id))
            fingers[touch.fingerID] = id = fingers.Values.DefaultIfEmpty().Max() + 1;
        // Removed after the lookup, so that the last event of a touch still carries its number.
        if (phase is PointerPhase.Up or PointerPhase.Cancel) fingers.Remove(touch.fingerID);

        // SDL gives touches as fractions of the window, so 0.5 across a width of 800 is pixel 400.
        return new(phase, new(touch.x * size.Width, touch.y * size.Height), id);
    }
}
