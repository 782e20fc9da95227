/// <summary>The numbers are saved and sent, and the names are the string table's columns: neither may change.</summary>
public enum SystemLanguage
{
    Afrikaans = 0, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English = 10, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian = 20, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian = 30, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified = 40, ChineseTraditional, Unknown,
}
