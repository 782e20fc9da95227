/// <summary>The carousel of languages. The one that it shows is the game's, at once.</summary>
public sealed class UILanguageSelector : Component
{
    /// <summary>
    /// The view and each item are equally wide, so one language fills the view at a time.
    /// </summary>
    const float ItemWidth = 210;

    readonly ScrollView srSelector;
    readonly SceneObject rtContent;
    /// <summary>
    /// The items by language name, with the same names that languageList holds, so that an index
    /// leads to an item.
    /// </summary>
    readonly Dictionary<string, UILanguageItem> languageItemDict = [];
    List<string> languageList = [];
    /// <summary>
    /// The place in languageList of the language last chosen with the arrows.
    /// </summary>
    int index;
    bool isInitialized;

    public UILanguageSelector() =>
        OptionRow.Of("translate", "IDs_Settings_Language",
                Row(Sizes.Gap / 2,
                        RoundKey("chevron-left", () => OnClick_Next(-1)).Named("Left")
                            .Remote(PageButtonMap.UISettings_Button_Left),
                        Pill(Theme.Cream,
                                Scroll(Axis.Horizontal, Row(0).Out(out rtContent)).Out(out srSelector),
                                // A drag would show another language without choosing it.
                                Box().With(new Image { BlocksPointer = true }))
                            .Sized(ItemWidth, Sizes.RoundKey * 0.8f),
                        RoundKey("chevron-right", () => OnClick_Next(1)).Named("Right")
                            .Remote(PageButtonMap.UISettings_Button_Right))
                    .Wide(Extent.Hug))
            .Named("Language").With(this);

    static GameSettings Saved => DataManager.GameSettings;

    /// <summary>
    /// The language, the locale and the saved setting are changed together here, so that they stay
    /// in step. Both Init and the arrows come through this method.
    /// </summary>
    public static void ChangeLanguage(string name)
    {
        var language = NumberOf(name);
        LanguageManager.Instance.ChangeLanguage(language);
        SetLocale(language);
        Saved.Language = language;
    }

    public static List<string> OrderLanguageList(List<string> list) => LanguageChoice.From(list);

    public static void SetLocale(SystemLanguage language) => Saved.Locale = language switch
    {
        SystemLanguage.French => "fr-FR",
        SystemLanguage.German => "de-DE",
        SystemLanguage.Italian => "it-IT",
        SystemLanguage.Spanish => "es-ES",
        _ => "",
    };

    public void Init()
    {
        // Init may be called again: the items are built only the first time, while the saved
        // language is applied at each call.
        if (!isInitialized) BuildItems();
        isInitialized = true;
        ChangeLanguage($"{Saved.Language}");
    }

    public void OnClick_Next(int step)
    {
        // Adding the count keeps the sum from going below zero: with five languages, a step of -1
        // from index 0 gives (0 - 1 + 5) % 5 = 4, the last one. Init must have built the list
        // first, since an empty one would make this divide by zero.
        index = (index + step + languageList.Count) % languageList.Count;
        Log.Info($"{languageList[index].ColorText()} is selected.");
        ScrollTo(languageItemDict[languageList[index]].Object);
        ChangeLanguage(languageList[index]);
    }

    public void ScrollTo(SceneObject item) => srSelector.CentreOn(item);

    /// <summary>
    /// A name that is not in the enum gives its zero value instead of an exception.
    /// </summary>
    static SystemLanguage NumberOf(string name) => Enum.TryParse(name, out SystemLanguage language) ? language : 0;

    void BuildItems()
    {
        languageList = OrderLanguageList(StringTable.LanguageList);
        // The items are added in the order of languageList, so that moving the index by one also
        // moves the view to a neighbour, except where it wraps round.
        foreach (var name in languageList)
        {
            var item = languageItemDict[name] = new();
            item.SetLanguage(NumberOf(name));
            item.Object.Named(name).Wide(ItemWidth).SetParent(rtContent);
        }
    }
}
