/// <summary>Controls for a touch screen. Each keeps its state for as long as it is drawn in every frame.</summary>
public static partial class GUILayoutExt
{
    /// <summary>
    /// Views are keyed by the id passed to MarkAlive, which stores the same id in the view so that
    /// Sweep can remove it by that.
    /// </summary>
    static readonly Dictionary<int, ScrollView> scrollViewDict = [];
    static readonly Dictionary<int, WindowView> windowViewDict = [];
    static readonly Dictionary<int, ComboBoxView> comboBoxDict = [];
    static bool initialized;

    public static void Initialize()
    {
        // One sweep serves the three dictionaries. A second would clear the marks twice as often
        // and drop views still in use.
        if (initialized) return;
        initialized = true;
        CDaemon.WhileCall(() => true, () =>
        {
            Sweep(scrollViewDict);
            Sweep(windowViewDict);
            Sweep(comboBoxDict);
        });
    }

    static void Sweep<TView>(Dictionary<int, TView> views) where TView : GUIView
    {
        foreach (var view in views.Values)
        {
            // A view that MarkAlive has not touched since the last sweep goes. The others lose
            // their mark and must earn it again.
            if (!view.alive) views.Remove(view.id);
            view.alive = false;
        }
    }

    static TView MarkAlive<TView>(Dictionary<int, TView> views, int id) where TView : GUIView, new()
    {
        Initialize();
        if (!views.TryGetValue(id, out var view)) views[id] = view = new() { id = id };
        view.alive = true;
        return view;
    }

    public abstract class GUIView
    {
        public int id;
        public bool alive;
    }
}
