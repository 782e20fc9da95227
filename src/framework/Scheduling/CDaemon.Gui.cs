using SkiaSharp;

// The GUI pass, for code that has no overlay of its own.
public sealed partial class CDaemon : IOverlay
{
    public static event Action? onGUI;

    /// <summary>Each handler is drawn in the passes that are left of this frame.</summary>
    public static event Action? onGUIOnce;

    bool IOverlay.HasGui => onGUI is not null || onGUIOnce is not null;

    void IOverlay.OnGUI()
    {
        Gui.Depth = 1;
        foreach (var callback in Delegate.EnumerateInvocationList(onGUI + onGUIOnce)) _OnGUI(callback);
    }

    static void _OnGUI(Action callback)
    {
        using (Gui.Keep())
        using (Gui.Area(SKRect.Create(2 * Gui.Screen.Width, 2 * Gui.Screen.Height)))
        using (Gui.Row())
        {
            using (Gui.Column()) callback();
            Gui.FlexibleSpace();
        }
    }

    static void DropOnceHandlersEveryFrame() => WhileCallOnFrameEnd(() => true, () => onGUIOnce = null);
}
