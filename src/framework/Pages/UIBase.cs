/// <summary>A page: one screen of a role, opened by name through <see cref="UIManager"/>.</summary>
public abstract class UIBase : Component
{
    /// <summary>The page's key in the manager, such as "Pages/UIMain".</summary>
    public string uiName = "";

    public SceneObject? targetRt;
    public bool fitScreen;

    public bool isOpened => Object.Active;

    public void Show(params object[] Objects)
    {
        Object.Active = true;
        Object.BringToFront();
        OnShow(Objects);
    }

    public void Hide()
    {
        if (!Object.Active) return;
        Object.Active = false;
        OnClose();
    }

    public void Init() => OnInit();

    public virtual void OnShow(object[] Objects) { }

    public virtual void OnClose() { }

    /// <summary>Runs once, when the manager has loaded the page.</summary>
    public virtual void OnInit() { }

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void PlayerDataRefreshHandler() { }

    public virtual void OnKeyDown(KeyCode keyCode) => Log.Info($"{keyCode}, Is Down");

    protected override void OnCreate() => targetRt ??= Object;

    protected override void Start() => OnStart();

    protected override void Update() => OnUpdate();
}
