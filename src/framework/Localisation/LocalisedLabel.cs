namespace Corvex;

/// <summary>A label that shows the text of a string-table id, and shows it again when the language changes.</summary>
/// <typeparam name="TSelf">The kind of label; each kind has lists of its own.</typeparam>
public abstract class LocalisedLabel<TSelf> : Label where TSelf : LocalisedLabel<TSelf>
{
    public delegate void MyFunction();

    /// <summary>The living labels that have ever been enabled.</summary>
    public static List<TSelf> MyTextList { get; } = [];

    public static List<MyFunction?> MyFuncList { get; } = [];

    /// <summary>The string-table id. Setting it shows nothing until the label is next enabled or its text is set.</summary>
    public string UIString { get; set; } = "";

    public FontType Type { get; set; }
    public bool IsAddTextList { get; private set; }

    public static void AddRefreshFunc(MyFunction? func) => MyFuncList.Add(func);

    public static void RemoveRefreshFunc(MyFunction? func) => MyFuncList.Remove(func);

    /// <summary>Has every label that shows look its text up again, and then calls the refresh callbacks.</summary>
    public static void RefreshActivityTexts()
    {
        MyFuncList.RemoveAll(func => func is null);
        foreach (var label in MyTextList.FindAll(label => label.IsLive)) label.Refresh();
        foreach (var func in MyFuncList.ToArray()) func?.Invoke();
    }

    protected abstract void Refresh();

    protected override void OnCreate() => EventManager.AddListener(GameEventType.Change_Language, OnLanguageChanged);

    protected override void OnEnable()
    {
        if (!IsAddTextList) MyTextList.Add((TSelf)this);
        IsAddTextList = true;
        Refresh();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Pages rebuild their lists all evening, and no refresh need ever come to drop the old labels.
        MyTextList.Remove((TSelf)this);
        EventManager.RemoveListener(GameEventType.Change_Language, OnLanguageChanged);
    }

    void OnLanguageChanged(object? _) => Refresh();
}
