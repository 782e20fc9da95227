/*
 * Runs the settings page: it steps through the languages, opens the text pages and shows whether
 * the music is on. OnShow adds its listeners and then reads the present state. A language key only
 * asks LanguageManager for the change; the label is written in ChangeLanguage, which listens for
 * Change_Language. Leaving the page saves the settings through OnClose.
 */
using Corvex;

namespace CTR;

/// <summary>The phone's own settings. It tells the head unit nothing, and its language lasts for this run only.</summary>
public sealed partial class UISettings_M : UIBase
{
    public const string UIName = "Mobile/UISettings_M";

    const string Tag = "[UISettings_M]";

    /// <summary>
    /// With a knob 28 wide in a track of 76, a shift of 20 from the middle leaves 38 - 20 - 14 = 4
    /// at the outer side.
    /// </summary>
    static readonly Vector2 closePos = new(-20, 0), openPos = new(20, 0);

    /// <summary>
    /// Empty until InitLanguage; the arrow keys need at least one entry, as they take a remainder
    /// by its Count.
    /// </summary>
    List<string> languageList = [];
    int languageIdx;

    /// <summary>The page that the settings were opened from.</summary>
    public static string ReturnPage =>
        UIManager.Instance.EntryPoint.Contains(UIParty_M.UIName) ? UIParty_M.UIName : UIMain_M.UIName;

    public override void OnShow(object[] Objects)
    {
        Log.Info($"{Tag} OnShow");
        EventManager.AddListener(GameEventType.Server_Notify, MsgControlAction, UntilDisabled);
        EventManager.AddListener(GameEventType.Change_Language, ChangeLanguage, UntilDisabled);
        GoBGM.Active = OptionManager_M.Instance.EnableMobileBGMControl;
        InitLanguage();
        SetBgmBtn();
    }

    public override void OnClose() => DataManager.SaveGameSettings();

    static void OnBtnEULA() => Open(nameof(OnBtnEULA), UIEULA_M.UIName);

    static void OnBtnCredits() => Open(nameof(OnBtnCredits), UICredits_M.UIName);

    /// <summary>
    /// ReturnPage is worked out at the click: the party page if the entry point names it, otherwise
    /// the main page.
    /// </summary>
    static void OnBtnReturn() => Open(nameof(OnBtnReturn), ReturnPage);

    static void Open(string key, string page)
    {
        Log.Info($"{Tag} {key} PlayerManager_M");
        UIManager.Instance.NavigateTo(page);
    }

    void InitLanguage()
    {
        Log.Info($"{Tag} InitLanguage");
        languageList = DataManager_M.Instance.OrderLanguageList(StringTable.LanguageList);
        ChangeLanguage();
    }

    void ChangeLanguage(object? _ = null)
    {
        Log.Info($"{Tag} ChangeLanguage");
        var language = LanguageManager.Instance.language.ToString();
        // A language outside the list leaves the label as it was.
        if (languageList.Contains(language)) Text_Language.Text = StringTable.Get($"IDs_Language_{language}");
    }

    void OnBtnLanguageLeft() => OnBtnChangeLanguageForNotSecondrayPlayer(-1);

    void OnBtnLanguageRight() => OnBtnChangeLanguageForNotSecondrayPlayer(+1);

    void OnBtnChangeLanguageForNotSecondrayPlayer(int step)
    {
        Log.Info($"{Tag} OnBtnChangeLanguageForNotSecondrayPlayer");
        // Count is added because a remainder in C# keeps a minus sign. With 5 languages, a step
        // back from 0 gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 0.
        languageIdx = (languageIdx + step + languageList.Count) % languageList.Count;
        Log.Info($"{languageList[languageIdx]} is selected.");
        if (Enum.TryParse(languageList[languageIdx], out SystemLanguage language))
            LanguageManager.Instance.ChangeLanguage(language);
    }

    void MsgControlAction(object? payload)
    {
        // The message is only a signal: SetBgmBtn reads the state from DataManager_M, which must
        // hold the new value by then.
        if (payload is MsgControl { P: PageButtonMap.Mobile_IVI_IsBgmOn }) SetBgmBtn();
    }

    void SetBgmBtn()
    {
        var isOn = DataManager_M.Instance.IsBgmOn;
        Log.Info($"{Tag} SetBgmBtn: {isOn}");
        (Switch_Handle.Position, switchTrack.Color) = isOn ? (openPos, Theme.Right) : (closePos, Theme.Glass);
    }
}
