namespace Corvex;

/// <summary>The styled label. Without an id it keeps whatever text it is given.</summary>
public sealed class MyTextPro : LocalisedLabel<MyTextPro>
{
    /// <summary>Whether it stops touches from reaching what lies behind it; applied whenever it is enabled.</summary>
    public bool RaycastTargetType { get; set; } = true;

    public Canvas? RootCanvas => field ??= Object.GetInParents<Canvas>();

    /// <summary>Shows the text of the id, and keeps the id. Without one it shows its own id's text again.</summary>
    public void SetText(string? stringID = "")
    {
        if (!string.IsNullOrEmpty(stringID)) UIString = stringID;
        if (!string.IsNullOrEmpty(UIString)) Text = StringTable.Get(UIString);
    }

    protected override void Refresh() => SetText();

    protected override void OnCreate()
    {
        if (!UIOptions.Instance.DisableFontChange) LanguageManager.Instance.ChangeFont(this);
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BlocksPointer = RaycastTargetType;
    }
}
