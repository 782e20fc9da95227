using System.Reflection;

/// <summary>Every text that users see. An unknown id, or a language without a column, gives the empty text.</summary>
public sealed class StringTable : Table<StringTable.String>
{
    static readonly FieldInfo[] Columns = [.. typeof(String).GetFields().Where(field => field.Name != nameof(String.ID))];

    public static Dictionary<string, Dictionary<SystemLanguage, string>> dicLang { get; private set; } = [];

    /// <summary>The names of the language columns, in their order.</summary>
    public static List<string> LanguageList { get; private set; } = [];

    public static string Get(string? id) => Get(id, LanguageManager.Instance.language);

    public static string Get(string? id, SystemLanguage language) =>
        id is not null && dicLang.TryGetValue(id.Trim(), out var texts) ? texts.GetValueOrDefault(language, "") : "";

    public static string GetCategoryString(string? categoryID) =>
        string.IsNullOrEmpty(categoryID) ? "" : Get(SectionTable.GetBy(categoryID)?.StringID ?? "");

    /// <summary>A text such as "Level {0}", filled in.</summary>
    public static string Format(string id, params object?[] values) => string.Format(Get(id), values);

    public static void GetLanguageList() => LanguageList = [.. Columns.Select(column => column.Name)];

    public override void Init(Type type)
    {
        dicLang = [];
        if (Load((id, row) => dicLang.TryAdd(id, TextsOf(row)))) GetLanguageList();
    }

    static Dictionary<SystemLanguage, string> TextsOf(String row) => Columns.ToDictionary(
        column => Enum.Parse<SystemLanguage>(column.Name),
        column => (column.GetValue(row) as string ?? "").Replace(@"\n", "\n"));

    public sealed class String : Entry
    {
        public string ID = "";
        public string? English, Arabic, Dutch, French, German, Italian, Japanese, Korean, Portuguese, Russian;
        public string? ChineseSimplified, Spanish, ChineseTraditional, Turkish;
    }
}
