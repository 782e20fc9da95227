// Adding a component, and asking whether a new layer is for the children too.
public sealed partial class Inspector
{
    const float ListWidth = 200, DialogWidth = 400;
    const string FilterName = "ComponentFilter";

    bool addingComponent;
    int componentIndex;
    string searchComponentText = "";
    SKRect windowRect;

    /// <summary>The components that need nothing to be made, by name. Those of the daemon object belong nowhere else.</summary>
    static SortedDictionary<string, Type> allComponentNames => field ??= new(GameTypes.All
        .Where(type => type is { IsPublic: true, IsAbstract: false, ContainsGenericParameters: false }
            && type.IsSubclassOf(typeof(Component)))
        .Where(type => type.GetConstructor([]) is not null && type.BaseType?.Name != typeof(CDaemon<>).Name)
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name));

    // A page or widget makes its own object as it is constructed, and comes with it.
    static void AddComponent(SceneObject target, Type type)
    {
        if (Activator.CreateInstance(type) is not Component added) return;
        if (added.IsAttached) added.Object.SetParent(target);
        else target.Add(added);
    }

    void DrawAddComponent(SceneObject shown)
    {
        Gui.Space(5);
        using var row = Gui.Row();
        Gui.FlexibleSpace();
        using (Gui.Column())
        {
            if (Gui.Button("Add Component", new(ListWidth))) CDaemon.CallAfterOneFrame(ToggleComponentList);
            if (addingComponent) DrawComponentList(shown, button: Gui.LastRect);
        }
        Gui.FlexibleSpace();
    }

    void ToggleComponentList()
    {
        addingComponent = !addingComponent;
        if (addingComponent) (scrollPosition[1].Y, Gui.Focus) = (float.MaxValue, FilterName);
    }

    void DrawComponentList(SceneObject shown, SKRect button)
    {
        // The filter would use up the keys that are meant for the list.
        if (Gui.Event.Key != KeyCode.None) GUILayoutExt.comboBoxKeyCode = Gui.Event.Key;
        var isCancelled = GUILayoutExt.comboBoxKeyCode == KeyCode.Escape;
        searchComponentText = TextField(FilterName, searchComponentText, new(ListWidth));
        var filter = Gui.LastRect;

        string[] names =
            [.. allComponentNames.Keys.Where(name => name.Contains(searchComponentText, StringComparison.OrdinalIgnoreCase))];
        componentIndex =
            GUILayoutExt.ListBox(componentIndex, names, reserveSpace: true, Math.Max(1, (int)(10 / guiScale)), new(ListWidth));
        if (!Gui.IsRepaint) return;

        var (list, swipe) = (GUILayoutExt.comboBoxView, Swipe.Current);
        var isTouchElsewhere = swipe.state == Swipe.states.touch_began
            && !new[] { button, filter, list.lastRect }.Any(part => part.HoldsPixel(swipe.startPosition));
        if (list.submitted && !isCancelled) AddComponent(shown, allComponentNames[names[componentIndex]]);
        if (list.submitted || isCancelled || isTouchElsewhere) addingComponent = false;
        GUILayoutExt.comboBoxKeyCode = KeyCode.None;
    }

    void ChangeLayer(SceneObject changed, string layerName)
    {
        var layer = Layers.IndexOf(layerName);
        if (layer < 0 || layer == changed.Layer) return;
        if (changed.Children is []) changed.Layer = layer;
        else AskAboutChildren(changed, layer);
    }

    void AskAboutChildren(SceneObject changed, int layer)
    {
        var question = $"\nDo you want to set layer to \"<b>{Layers.NameOf(layer)}</b>\" for all child objects as well?\n";
        var height = Gui.Skin.Label.Measure(question, DialogWidth).Y + 60;
        windowRect = SKRect.Create(guiRect.MidX - DialogWidth / 2, guiRect.MidY - height / 2, DialogWidth, height);
        guiHandler = () =>
        {
            using var modal = Gui.Modal();
            Gui.Fill(guiRect, Color.Black.Faded(0.6f));
            windowRect = GUILayoutExt.Window(1, windowRect, DrawQuestion, "<b>Change Layer</b>", options: new(DialogWidth));
            Gui.Catch(guiRect);
        };

        void DrawQuestion(int id)
        {
            Gui.Label(question);
            using (Gui.Row())
            {
                Answer("Yes, change children", changed.SelfAndDescendants());
                Answer("No, this object only", [changed]);
                Answer("Cancel", []);
            }
            GUILayoutExt.DragWindow();
        }

        void Answer(string caption, IEnumerable<SceneObject> affected)
        {
            if (!Gui.Button(caption, new(Extent.Fill))) return;
            foreach (var each in affected) each.Layer = layer;
            guiHandler = null;
        }
    }
}
