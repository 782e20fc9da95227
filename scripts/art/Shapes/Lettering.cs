using SkiaSharp;

namespace Tunora.Art;

/// <summary>Text as outlines, so that a sprite needs no font.</summary>
sealed class Lettering(string fontFile)
{
    const float EmSize = 256;

    readonly SKFont font = new(SKTypeface.FromFile(fontFile), EmSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>White text that stands on y = 0, centred on x = 0.</summary>
    public Shape Write(string text, double size)
    {
        var outline = font.GetTextPath(text, SKPoint.Empty).Simplify();
        return new Shape(outline, White).Moved(-outline.TightBounds.MidX, 0).Scaled(size / EmSize);
    }
}
