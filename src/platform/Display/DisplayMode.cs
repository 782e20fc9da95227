/*
 * Describes a display's size and refresh rate; two modes with equal numbers compare as equal.
 */
namespace Tunora.Platform;

public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);
