/*
 * Loads pages from templates, shows them one at a time and destroys them on request. NavigateTo
 * queues names, and Open takes each through hiding the old pages, showing the new one, raising
 * Navigated, applying the driving rules and updating EntryPoint. Pages and overlays come from the
 * same Load and share one dictionary, but lie on different canvases. Unloading has two steps:
 * UnloadUI hides and marks a page, and LateUpdate destroys it.
 */
using Corvex;

/// <summary>Opens pages by name, one at a time. A page is loaded on first use and kept.</summary>
public sealed partial class UIManager : ComponentSingletonWithoutDestroy<UIManager>
{
    public const string UI_PATH = "UI/{0}";

    // Of those that match the page just left, the last one wins.
    static readonly string[] EntryPoints =
        [PageNames.Main, PageNames.Solo, PageNames.Party, PageNames.CharacterSelect, PageNames.PhoneParty, PageNames.PhoneScore];

    /// <summary>The page that other pages return to.</summary>
    public string EntryPoint = "";

    public SceneObject? mainUICanvas, SystemCanvas, Background;

    /// <summary>
    /// Holds overlays as well as pages, by the key they were loaded under, so UnloadAllUI reaches
    /// both.
    /// </summary>
    readonly Dictionary<string, UIBase> dicUIBase = [];
    /// <summary>
    /// HideAllUI leaves its pages in listOpening; HideUI and the destruction in LateUpdate take
    /// them out.
    /// </summary>
    readonly List<UIBase> listOpening = [], listDestroy = [];
    readonly Queue<string> requested = new();

    /// <summary>Raised with a page's name, such as "UIMain", once that page is the current one.</summary>
    public static event Action<string>? Navigated;

    public UIBase? PreviousUI { get; private set; }
    public UIBase? CurrentUI { get; private set; }

    /// <summary>The current page's name without the prefix of its key; empty before the first page.</summary>
    public string CurrentPageName => CurrentUI?.uiName.Replace($"{Constants.Key_Pages}/", "") ?? "";

    /// <summary>Registers the template of a page that builds its own view.</summary>
    public static void Register<TPage>(string uiName) where TPage : UIBase, new() =>
        Template.Register(string.Format(UI_PATH, KeyOf(uiName)), () => new TPage().Object);

    /// <summary>Shows the page in place of all others. Asked for while another is opening, it opens once that one has.</summary>
    public void NavigateTo(string uiName)
    {
        // A name stays queued while its page opens. A nested call, say from OnShow or a Navigated
        // handler, therefore counts two entries and returns, and the loop below opens its page
        // next.
        requested.Enqueue(uiName);
        if (requested.Count > 1) return;

        try
        {
            for (; requested.TryPeek(out var next); requested.Dequeue()) Open(next);
        }
        finally
        {
            // Matters when Open throws: a name left behind would make each later call return
            // early, and no page would open again.
            requested.Clear();
        }
    }

    public UIBase? ShowUI(string uiName, params object[] objects)
    {
        Log.Info($"ShowUI = {uiName}");
        if (TryGetUIBase(uiName) is not { } page) return null;

        page.Object.ResetTransform();
        if (!listOpening.Contains(page)) listOpening.Add(page);
        // OnShow runs inside this call, before CurrentUI changes, so it still sees the page being
        // left as the current one.
        page.Show(objects);
        (PreviousUI, CurrentUI) = (CurrentUI, page);
        return page;
    }

    public void ShowUI(UIBase uIBase, params object[]? Objects)
    {
        PreviousUI = CurrentUI;
        if (!dicUIBase.ContainsKey(uIBase.uiName))
        {
            Log.Error("ShowUI(UIBase) Is Null.");
            return;
        }

        // Removing first moves a page that is already listed to the end instead of listing it
        // twice.
        listOpening.Remove(uIBase);
        listOpening.Add(uIBase);
        // Leaving the arguments out gives an empty array, and the page is shown. Only an explicit
        // null stops here, with the page listed but neither shown nor made current.
        if (Objects is null) return;
        uIBase.Show(Objects);
        CurrentUI = uIBase;
    }

    public void HideUI(string uiName)
    {
        if (GetUIBase(uiName) is not { } page) return;
        listOpening.Remove(page);
        page.Hide();
    }

    public void HideAllUI()
    {
        // Hide runs the page's OnClose, which may change listOpening, so the loop goes over a
        // copy.
        foreach (var page in listOpening.ToArray()) page.Hide();
    }

    /// <summary>
    /// The page is hidden now but can still be found by its key until LateUpdate destroys it.
    /// </summary>
    public void UnloadUI(string uiName)
    {
        if (GetUIBase(uiName) is not { } page) return;
        page.Hide();
        listDestroy.Add(page);
    }

    public void UnloadAllUI()
    {
        foreach (var key in dicUIBase.Keys.ToArray()) UnloadUI(key);
    }

    public bool IsOpened(string uiName) => GetUIBase(uiName) is { isOpened: true };

    /// <summary>
    /// Takes the key that the page was loaded under, such as "Pages/UIMain"; no prefix is added
    /// here.
    /// </summary>
    public UIBase? GetUIBase(string uiName) => dicUIBase.GetValueOrDefault(uiName);

    public void EnableBackground() => Background?.Active = true;

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Error_NoInternet, OnNoInternet);
        EventManager.AddListener(GameEventType.DrivingStateChanged, OnDrivingStateChanged);
    }

    protected override void Start()
    {
        Background?.Active = CurrentUI is not null;
        StartRoutine(FindSystemCanvas());
    }

    protected override void LateUpdate()
    {
        if (listDestroy.Count == 0) return;

        Log.Warning($"[DestroyUI count] {listDestroy.Count}");
        // The filter is tested as the loop reaches each page, so one that was unloaded twice is
        // skipped the second time, being destroyed by then.
        foreach (var page in listDestroy.Where(page => page.IsAlive))
        {
            dicUIBase.Remove(page.uiName);
            listOpening.Remove(page);
            Withdraw(page);
            Log.Warning($"[DestroyUI] {page.Object.Name}");
            page.Object.DestroyNow();
        }
        listDestroy.Clear();
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener(GameEventType.Error_NoInternet, OnNoInternet);
        EventManager.RemoveListener(GameEventType.DrivingStateChanged, OnDrivingStateChanged);
        mainUICanvas?.DestroyChildren();
        listOpening.Clear();
        Background?.Active = false;
    }

    /// <summary>
    /// A name that already has the prefix is returned unchanged, so names and keys can both be
    /// passed: "UIMain" and "Pages/UIMain" give the same key.
    /// </summary>
    static string KeyOf(string uiName) => uiName.Contains(Constants.Key_Pages) ? uiName : $"{Constants.Key_Pages}/{uiName}";

    static Template? TemplateOf(string key) => Resources.Load<Template>(string.Format(UI_PATH, key));

    void Open(string uiName)
    {
        HideAllUI();
        // An empty name only hides the open pages; CurrentUI stays as it was.
        if (uiName is "") return;

        var page = ShowUI(KeyOf(uiName));
        if (CurrentPageName is PageNames.Main) timesHome++;
        EnableBackground();
        if (page is not null) Navigated?.Invoke(CurrentPageName);
        SetDrivingStateUI();
        // Page names can contain one another, which is why the last match counts:
        // "Pages/Mobile/UIParty_M" matches both "UIParty" and "Mobile/UIParty_M", and the second
        // is taken. With no match the old value stays.
        if (PreviousUI is { } left) EntryPoint = EntryPoints.LastOrDefault(left.uiName.Contains, EntryPoint);
    }

    UIBase? TryGetUIBase(string uiName) => Load(uiName, mainUICanvas);

    UIBase? Load(string key, SceneObject? canvas)
    {
        // OnDisable destroys pages but leaves their entries, so a dead page is built again here
        // and replaces its entry.
        if (GetUIBase(key) is { IsAlive: true } loaded) return loaded;
        if (TemplateOf(key)?.Instantiate().Get<UIBase>() is not { } page)
        {
            Log.Error($"Fail to load UI : {key}");
            return null;
        }

        // The page is registered before OnInit runs, so a lookup of its own key from there finds
        // it instead of loading a second copy.
        dicUIBase[key] = page;
        page.uiName = page.Object.Name = key;
        page.Object.SetParent(canvas);
        page.OnInit();
        page.Object.Active = true;
        return page;
    }
}
