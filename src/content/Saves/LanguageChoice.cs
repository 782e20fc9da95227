using Corvex.Tools;

public static class LanguageChoice
{
    /// <summary>Those of the languages that a settings page offers, turned so that the saved one comes first.</summary>
    public static List<string> From(IEnumerable<string> languages)
    {
        var isLimited = UIOptions.Instance.EnableLanguageLimit;
        var withheld = isLimited ? StringTable.LanguageList.Except(Constants.SupportedLanguages) : [];
        List<string> offered = [.. languages.Except(withheld)];
        return offered.ShiftLeft(Math.Max(0, offered.IndexOf($"{DataManager.GameSettings.Language}")));
    }
}
