namespace VLib;

/// <summary>A table, keyed by its first column, that keeps only each row's place in the text until the row is read.</summary>
public class SmallTableDictionary<T> : VUtTable where T : notnull
{
    TableContainer<T, Dictionary<string, string>>? m_smallTable;
    string[] sLabel = [];
    string spannedText = "";

    public SmallTableDictionary(string sPath) : base(sPath) => Reset();

    public TableContainer<T, Dictionary<string, string>> m_mapEntry =>
        m_smallTable ?? throw new InvalidOperationException($"{m_sPath} has been cleared and needs a Reset.");

    /// <summary>A cell's value, or <paramref name="df"/> for an absent or empty cell. Never a null text.</summary>
    public V? GetValue<V>(T id, string sLabel, V? df) =>
        m_mapEntry.TryGetValue(id, out var row) && row.GetValueOrDefault(sLabel) is { Length: > 0 } cell
            ? Conversion.To<V>(cell)
            : df ?? Conversion.Blank<V>();

    /// <param name="lineno">The row's span: line number, start offset, end offset.</param>
    public Dictionary<string, string> MakeEntryFun(T key, int[] lineno) =>
        MakeContent(sLabel, TableLine.Cut(spannedText, lineno[0], lineno[1], lineno[2]).Cells());

    public override bool ParseText(string? data, bool replace_comma)
    {
        if (!string.IsNullOrEmpty(data) && data != spannedText)
        {
            // The spans of an earlier text mean nothing in this one, so its rows are built while they still can be.
            foreach (var key in m_mapEntry.Keys) m_mapEntry.TryGetValue(key, out _);
            spannedText = data;
        }
        return base.ParseText(data, replace_comma);
    }

    public sealed override void Reset()
    {
        smallTable = true;
        m_smallTable = new() { MakeEntryFun = MakeEntryFun };
    }

    /// <summary>Releases the rows. The table cannot be used again before <see cref="Reset"/>.</summary>
    public override void Clear() => (m_smallTable, spannedText) = (null, "");

    public override void SetSLabel(string[] sLabel) => this.sLabel = sLabel;

    public override void RegLine(string sKey, int lineno, int linestart, int lineend) =>
        m_mapEntry.RegLine(Conversion.To<T>(sKey), lineno, linestart, lineend);
}
