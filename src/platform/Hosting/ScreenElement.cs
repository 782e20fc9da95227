using SkiaSharp;

namespace Tunora.Platform;

/// <param name="Path">The names of the object's ancestors and its own, joined by "/".</param>
/// <param name="Text">What it says; null for a control.</param>
/// <param name="Bounds">The part of it that shows, in pixels.</param>
/// <param name="Touchable">Whether a touch in its middle reaches a control that it is or belongs to.</param>
public sealed record ScreenElement(string Path, string? Text, SKRect Bounds, bool Touchable);
