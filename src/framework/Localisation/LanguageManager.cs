using Corvex;

/// <summary>The display language, and the fonts that go with it.</summary>
public sealed class LanguageManager : ComponentSingleton<LanguageManager>
{
    public SystemLanguage language { get; private set; } = SystemLanguage.English;

    /// <summary>Whether a change of language also moves every styled label to that language's font set.</summary>
    public bool useAsiaFont { get; set; }

    public Font? generalFontR { get; set; }
    public Font? generalFontBold { get; set; }
    public Font? asiaFontR { get; set; }
    public Font? asiaFontBold { get; set; }

    /// <summary>Null for a language that is not written in Han characters.</summary>
    HanStyle? Han => language switch
    {
        SystemLanguage.Japanese => HanStyle.Japanese,
        SystemLanguage.Korean => HanStyle.Korean,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => HanStyle.SimplifiedChinese,
        SystemLanguage.ChineseTraditional => HanStyle.TraditionalChinese,
        _ => null,
    };

    public bool IsGeneral() => Han is null;

    /// <summary>Capitals as the display language writes them: in Turkish an i keeps its dot.</summary>
    public string ToUpper(string text) =>
        (language == SystemLanguage.Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    public void ChangeLanguage(SystemLanguage newLanguage)
    {
        if (newLanguage == language) return;
        language = newLanguage;
        Font.PreferredHan = Han ?? default;
        EventManager.Notify(GameEventType.Change_Language);
        if (!useAsiaFont) return;
        foreach (var label in Scenes.All<MyTextPro>()) ChangeFont(label);
    }

    /// <summary>Puts the label on the current language's font set. One that is on neither set keeps its font.</summary>
    public void ChangeFont(Label? label)
    {
        if (label is null) return;
        var (regular, bold) = IsGeneral() ? (generalFontR, generalFontBold) : (asiaFontR, asiaFontBold);
        if (label.Font == generalFontR || label.Font == asiaFontR) label.Font = regular ?? label.Font;
        else if (label.Font == generalFontBold || label.Font == asiaFontBold) label.Font = bold ?? label.Font;
    }
}
