using Corvex.Tools;

/// <summary>Which tab of the category browser holds each category.</summary>
public sealed class SectionTable : Table<SectionTable.Section>
{
    /// <summary>In the order of the resource, except that the last comes first.</summary>
    public static List<string> Sections { get; private set; } = [];

    /// <summary>The category ids of each section.</summary>
    public static Dictionary<string, List<string>> SectionGroups { get; private set; } = [];

    public static Dictionary<string, string> CategoryIconDict { get; private set; } = [];

    public static string? GetSectionStringID(string? sectionId) =>
        Dict.Values.FirstOrDefault(row => row.SectionID == sectionId)?.SectionStringID;

    public override void Init(Type type)
    {
        base.Init(type);
        CategoryIconDict = Dict.Values.ToDictionary(row => row.ID, row => row.Icon);
        Sections = [.. Dict.Values.Select(row => row.SectionID).Distinct()];
        Sections.Move(oldIndex: Sections.Count - 1, newIndex: 0);
        SectionGroups =
            Dict.Values.GroupBy(row => row.SectionID, row => row.ID).ToDictionary(ids => ids.Key, ids => ids.ToList());
    }

    public sealed class Section : Entry
    {
        /// <summary>The category's id.</summary>
        public string ID = "";

        public string SectionID = "";
        public string StringID = "";
        public string SectionStringID = "";

        /// <summary>Whether the category's page offers the filter between playlists and artists.</summary>
        public bool Artist;

        public string Icon = "";
    }
}
