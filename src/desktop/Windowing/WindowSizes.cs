using SkiaSharp;

namespace Tunora.Desktop;

public static class WindowSizes
{
    /// <summary>The density of a desktop whose scale is 100 %.</summary>
    public const float PlainDpi = 96;

    const int TitleBar = 40;

    /// <summary>The designed size at the desktop's scale, shrunk in proportion where the display has no room for it.</summary>
    public static SKSizeI Opening(SKSizeI designed, float scale, SKSizeI room)
    {
        var largest = Math.Min((float)room.Width / designed.Width, (room.Height - TitleBar * scale) / designed.Height);
        var fit = Math.Min(scale, largest);
        return new((int)MathF.Round(designed.Width * fit), (int)MathF.Round(designed.Height * fit));
    }
}
