public static class GUIExt
{
    public static Texture pixel => field ??= Texture.Painted("whitePixel", 1, 1, canvas => canvas.Clear(SKColors.White));

    public static Texture transparentPixel => field ??= Texture.Painted("transparentPixel", 1, 1, _ => { });

    /// <summary>Issues the controls here and now, but draws them in front of the caller's and outside its clips.</summary>
    public static void OnImmediateGui(Action? callback)
    {
        if (!Gui.IsInPass) throw new InvalidOperationException("GUI functions can only be called from inside the GUI pass.");
        using (Gui.Lift(Math.Max(Gui.Depth, int.MinValue + 1) - 1)) callback?.Invoke();
    }
}
