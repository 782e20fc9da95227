// Windows that fit their content and can be dragged. Each returns its rectangle, which the caller keeps and passes in again.
public static partial class GUILayoutExt
{
    const float TitleImageSize = 16;

    static readonly GuiStyle windowTitleStyle = new() { Alignment = Align.Top, Padding = 2 };
    static int windowViewId;

    /// <summary>The window that is being drawn, or was last.</summary>
    public static WindowView? windowView => windowViewDict.GetValueOrDefault(windowViewId);

    public static SKRect Window(
        int id, SKRect screenRect, Action<int> func, string text, GuiStyle? style = null, GuiSize options = default) =>
        Window(id, screenRect, func, (text, null), style, options);

    public static SKRect Window(
        int id, SKRect screenRect, Action<int> func, Sprite image, GuiStyle? style = null, GuiSize options = default) =>
        Window(id, screenRect, func, ("", image), style, options);

    public static SKRect Window(
        int id, SKRect screenRect, Action<int> func, (string Text, Sprite? Image) content,
        GuiStyle? style = null, GuiSize options = default)
    {
        style ??= Gui.Skin.Window;
        var view = MarkAlive(windowViewDict, windowViewId = id);
        using (Gui.IdScope(id))
        using (Gui.Area(screenRect with { Size = Gui.Screen.Size }))
        using (Gui.Column(view.style ??= style, new(options.Width ?? Extent.Hug, options.Height ?? Extent.Hug)))
        {
            if (!Gui.IsLayout) view.rect = screenRect = screenRect with { Size = Gui.LastRect.Size };
            using (Gui.Clip(screenRect)) func(id);
        }

        if (content.Image is { } image)
            Gui.Picture(SKRect.Create(screenRect.Left + 4, screenRect.Top + 2, TitleImageSize, TitleImageSize), image);
        Gui.Label(screenRect, content.Text, windowTitleStyle);
        if (Gui.IsRepaint) view.Follow(Swipe.Current, style);
        return Gui.IsLayout ? screenRect : view.rect;
    }

    /// <summary>Lets the window be dragged by any part of it. Call it last in the window's function.</summary>
    public static void DragWindow(bool ignoreLayer = false) => DragWindow(Gui.Screen, ignoreLayer);

    /// <param name="ignoreLayer">Whether the drag begins even when one of the window's controls took the press.</param>
    public static void DragWindow(SKRect position, bool ignoreLayer = false)
    {
        if (windowView is not { } view) return;
        var swipe = Swipe.Current;
        view.dragged |= Gui.Handle(position)
            || (ignoreLayer && Gui.IsRepaint && swipe.state == Swipe.states.touch_began
                && SKRect.Intersect(position, view.rect).HoldsPixel(swipe.currentPosition));
    }

    public sealed class WindowView : GUIView
    {
        /// <summary>The caller's style, in its "on" look while this is the window that was touched last.</summary>
        public GuiStyle? style;

        public bool dragged;
        public SKRect rect;

        public override string ToString() => $"[WindowView: dragged={dragged}, rect={rect}]";

        internal void Follow(Swipe swipe, GuiStyle given)
        {
            switch (swipe.state)
            {
                case Swipe.states.touch_began:
                    style = rect.HoldsPixel(swipe.startPosition) ? given with { Normal = given.On ?? given.Normal } : given;
                    break;
                case Swipe.states.none:
                    dragged = false;
                    break;
                case Swipe.states.touch_moved when dragged:
                    rect.Offset(Gui.FromScreen(swipe.delta));
                    break;
            }
        }
    }
}
