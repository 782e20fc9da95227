namespace VLib;

/// <summary>Settings in text: each line that begins with a double quote is an ID followed by its values.</summary>
public class VUtTableSetting : VUtTable
{
    public VUtTableSetting(string sPath) : base(sPath) => m_bAlwaysExist = true;

    /// <summary>Carried for the table's owner; the table neither reads nor sets it.</summary>
    public int m_iVersion { get; set; }

    /// <summary>The values by ID; null between <see cref="Clear"/> and <see cref="Reset"/>.</summary>
    public Dictionary<string, List<string>>? m_mapData { get; private set; } = [];

    public override void SetTextAsset(TextResource asset)
    {
        if (asset.Text is not { Length: > 0 } text) return;
        var settings = m_mapData ?? throw new InvalidOperationException($"{m_sPath} has been cleared and needs a Reset.");

        // Not the tables' lines: here a CR stays in its line, where it can count as a last, empty value.
        foreach (var line in text[TableLine.FirstCharacter(text)..].Split('\n').Where(line => line.StartsWith('"')))
        {
            if (Pieces(line, "\",") is not [var first, .. var rest]) continue;

            var id = Bare(first);
            if (settings.ContainsKey(id)) VUtDebug.Print($"Duplicate Game Setting ID:{id}");
            settings[id] = [.. (rest is [var only] ? Pieces(only, ",") : rest).Select(Bare)];
        }
    }

    public override void Reset() => m_mapData = [];

    public override void Clear() => m_mapData = null;

    static string[] Pieces(string text, string separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    static string Bare(string piece) => piece.Trim().Trim('"').Trim(',');
}
