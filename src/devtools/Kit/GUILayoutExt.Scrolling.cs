// Scroll views. Each returns its position, which the caller keeps and passes in again.
public static partial class GUILayoutExt
{
    /// <summary>In pixels a second, every second.</summary>
    public static float deceleration = 1000;

    /// <summary>In pixels a second.</summary>
    public static float maxSpeed = 10000;

    static int lastScrollViewId;

    public static int scrollViewId { get; set => (lastScrollViewId, field) = (field, value); }

    /// <summary>The view that is being drawn.</summary>
    public static ScrollView scrollView => MarkAlive(scrollViewDict, scrollViewId);

    /// <summary>After <see cref="EndScrollView"/>, the view that ended.</summary>
    public static ScrollView? lastScrollView => scrollViewDict.GetValueOrDefault(lastScrollViewId);

    public static Vector2 BeginScrollView(Vector2 scrollPosition, GuiSize options = default) =>
        BeginScrollView(scrollPosition, GuiStyle.None, options);

    public static Vector2 BeginScrollView(Vector2 scrollPosition, GuiStyle style, GuiSize options = default) =>
        BeginScrollView(scrollPosition, false, false, Gui.Skin.Scrollbar, Gui.Skin.Scrollbar, style, options);

    public static Vector2 BeginScrollView(
        Vector2 scrollPosition, GuiStyle horizontalScrollbar, GuiStyle verticalScrollbar, GuiSize options = default) =>
        BeginScrollView(scrollPosition, false, false, horizontalScrollbar, verticalScrollbar, options);

    public static Vector2 BeginScrollView(
        Vector2 scrollPosition, bool alwaysShowHorizontal, bool alwaysShowVertical, GuiSize options = default) =>
        BeginScrollView(scrollPosition, alwaysShowHorizontal, alwaysShowVertical,
            Gui.Skin.Scrollbar, Gui.Skin.Scrollbar, options);

    public static Vector2 BeginScrollView(
        Vector2 scrollPosition, bool alwaysShowHorizontal, bool alwaysShowVertical,
        GuiStyle horizontalScrollbar, GuiStyle verticalScrollbar, GuiSize options = default) =>
        BeginScrollView(scrollPosition, alwaysShowHorizontal, alwaysShowVertical,
            horizontalScrollbar, verticalScrollbar, GuiStyle.None, options);

    /// <summary>A scroll bar in <see cref="GuiStyle.None"/> keeps the view from moving along its axis.</summary>
    public static Vector2 BeginScrollView(
        Vector2 scrollPosition, bool alwaysShowHorizontal, bool alwaysShowVertical,
        GuiStyle horizontalScrollbar, GuiStyle verticalScrollbar, GuiStyle background, GuiSize options = default)
    {
        scrollViewId = Gui.ControlId(nameof(ScrollView));
        var view = scrollView;
        (view.parentId, view.scrollPosition) = (lastScrollViewId, scrollPosition);
        (view.alwaysShowHorizontal, view.alwaysShowVertical) = (alwaysShowHorizontal, alwaysShowVertical);
        (view.horizontalScrollbar, view.verticalScrollbar) = (horizontalScrollbar, verticalScrollbar);
        view.Begin(background, options);
        return view.scrollPosition;
    }

    /// <param name="mask">Whether presses on the view's free area go no further.</param>
    public static void EndScrollView(bool mask = false)
    {
        var view = scrollView;
        view.End();
        if (mask) Gui.Catch(view.clipRect);
        if ((view.dragged || view.usingScrollBar) && scrollViewDict.TryGetValue(view.parentId, out var outer))
            outer.dragged = false;
        scrollViewId = view.parentId;
    }
}
