using System.Numerics;

namespace Tunora.Platform;

/// <summary>Something a person did. Positions are in pixels of the display.</summary>
public abstract record InputEvent
{
    /// <param name="Id">
    /// 0 for the mouse's main button, <see cref="SecondaryButton"/> for its other one, above 0 for a finger.
    /// </param>
    public sealed record Pointer(PointerPhase Phase, Vector2 Position, int Id = 0) : InputEvent
    {
        public const int SecondaryButton = -1;
    }

    /// <param name="Notches">Positive towards the right and the bottom of what is scrolled.</param>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    public sealed record Key(KeyCode Code, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false)
        : InputEvent;

    public sealed record Text(string Typed) : InputEvent;
}
