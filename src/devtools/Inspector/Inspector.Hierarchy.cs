// The tree of objects, and the search through it. Both are refreshed once a second.
public sealed partial class Inspector
{
    const float Indent = 35, ExpanderWidth = 25;
    const int LongestName = 40;
    const string TypePrefix = "t:";

    readonly HashSet<SceneObject> expanded = [];
    List<SceneObject> roots = [], searchResult = [];
    string search = "", lastSearch = "";
    SearchType searchType;

    public enum SearchType
    {
        All,
        Name,
        Type,
    }

    /// <summary>Most objects of a template have no name, and are known by what they carry.</summary>
    static string NameOf(SceneObject shown) => shown switch
    {
        { Name: not "" } => shown.Name,
        _ when shown.Get<Label>() is { Text: not "" and var text } =>
            $"“{text[..Math.Min(text.Length, LongestName)].Split('\n')[0]}”",
        { Components: [var first, ..] } => $"({first.GetType().Name})",
        _ => "(Box)",
    };

    static List<SceneObject> ByName(IEnumerable<SceneObject> objects) =>
        [.. objects.OrderBy(it => it.Name, StringComparer.OrdinalIgnoreCase)];

    static Type? TypeNamed(string name) => GameTypes.All.FirstOrDefault(type =>
        (type.IsInterface || type.IsAssignableTo(typeof(Component)))
        && (name.Equals(type.Name, StringComparison.OrdinalIgnoreCase)
            || name.Equals(type.FullName, StringComparison.OrdinalIgnoreCase)));

    void Refresh()
    {
        roots = ByName(Scenes.Roots.Where(root => showAll || !ObjectFacts.FlagsOf(root).HasFlag(ObjectFlags.HiddenInHierarchy)));
        expanded.RemoveWhere(open => !open.IsAlive);
        for (var above = targetObject?.Parent; above is not null; above = above.Parent) expanded.Add(above);

        lastSearch = search;
        searchResult = search is "" ? [] : ByName(roots.SelectMany(root => root.SelfAndDescendants()).Where(SearchTest()));
    }

    Func<SceneObject, bool> SearchTest()
    {
        var (keyword, mode) = (search, searchType);
        if (mode == SearchType.All && keyword.Trim().StartsWith(TypePrefix, StringComparison.OrdinalIgnoreCase))
            (keyword, mode) = (keyword.Trim()[TypePrefix.Length..].Trim(), SearchType.Type);

        var type = mode == SearchType.Name ? null : TypeNamed(keyword);
        return candidate => (mode != SearchType.Type && NameOf(candidate).Contains(keyword, StringComparison.OrdinalIgnoreCase))
            || (type is not null && candidate.Components.Any(type.IsInstanceOfType));
    }

    void Select(SceneObject? selected)
    {
        (targetObject, scrollPosition[1], Gui.Focus) = (selected, Vector2.Zero, null);
        watchComponent.Clear();
        inputs.Clear();
    }

    void DrawHierarchy()
    {
        Gui.Label(" <b>Hierarchy</b>", windowTitleStyle);
        DrawSearchRow();
        Gui.Space(10);

        scrollPosition[0] = GUILayoutExt.BeginScrollView(scrollPosition[0]);
        if (lastSearch is "") DrawTree(roots, depth: 0);
        else foreach (var found in searchResult.Where(found => found.IsAlive)) DrawRow(found, depth: 0, canExpand: false);
        GUILayoutExt.EndScrollView(false);

        if (lockControl && Gui.Catch(Gui.LastRect with { Right = Gui.LastRect.Right - 5 })) Select(null);
    }

    void DrawSearchRow()
    {
        using var row = Gui.Row();
        searchType = (SearchType)GUILayoutExt.ComboBox((int)searchType, Enum.GetNames<SearchType>(), "Search");
        search = TextField("Search", search);
        if (search is "") Gui.Label(Gui.LastRect, $" <color=grey>{searchType}</color>", labelStyle);

        if (search is "") Gui.Label("<color=grey>X</color>", Gui.Skin.Button);
        else if (Gui.Button("X")) search = "";
        Gui.Space(3);
    }

    void DrawTree(List<SceneObject> objects, int depth)
    {
        foreach (var shown in objects.Where(shown => shown.IsAlive))
        {
            DrawRow(shown, depth, canExpand: shown.Children is not []);
            if (expanded.Contains(shown)) DrawTree(ByName(shown.Children), depth + 1);
        }
    }

    void DrawRow(SceneObject shown, int depth, bool canExpand)
    {
        using var ids = Gui.IdScope(shown.GetHashCode());
        using var row = Gui.Row();
        if (!shown.IsActiveInScene) Gui.ContentColor = Color.Gray;
        Gui.Space(depth * Indent);

        var isOpen = expanded.Contains(shown);
        if (!canExpand) Gui.Space(ExpanderWidth + 4);
        else if (Gui.Button(isOpen ? "-" : "+", new(ExpanderWidth), buttonStyle with { Alignment = Align.Centre }))
        {
            if (isOpen) expanded.ExceptWith(shown.SelfAndDescendants());
            else expanded.Add(shown);
        }
        if (Gui.Button(NameOf(shown), style: shown == targetObject ? selectedStyle : buttonStyle)) Select(shown);
    }
}
