/// <summary>Moves an object between two positions as a toggle goes on and off.</summary>
public sealed class UITogglePosition : Component
{
    /// <summary>Its own object's toggle unless another is given.</summary>
    public Toggle? toggle { get; set; }

    /// <summary>Its own object unless another is given.</summary>
    public SceneObject? target { get; set; }

    public Vector2 onPosition { get; set; }
    public Vector2 offPosition { get; set; }

    protected override void OnCreate()
    {
        toggle ??= Object.Get<Toggle>();
        if (toggle is null) return;
        toggle.Changed += Show;
        Show(toggle.IsOn);
    }

    protected override void OnDestroy() => toggle?.Changed -= Show;

    void Show(bool on) => (target ?? Object).Position = on ? onPosition : offPosition;
}
