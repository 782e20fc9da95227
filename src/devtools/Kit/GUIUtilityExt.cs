public static class GUIUtilityExt
{
    public static SKRect GUIToScreenRect(SKRect guiRect)
    {
        var (min, max) = (Gui.ToScreen(guiRect.Location), Gui.ToScreen(new(guiRect.Right, guiRect.Bottom)));
        return new(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Whether a pixel of the display lies in a rectangle of the GUI.</summary>
    internal static bool HoldsPixel(this SKRect guiRect, Vector2 pixel) => GUIToScreenRect(guiRect).Contains(pixel);
}
