namespace VLib;

/// <summary>
/// A table in comma-separated text: header lines, a line of labels, then a line for each row. This class stores no
/// rows; it hands each to <see cref="_MakeEntry"/>, or for a small table to <see cref="RegLine"/>.
/// </summary>
public class VUtTable(string sPath)
{
    protected bool m_bAlwaysExist;
    protected TextResource? textAsset;

    /// <summary>The table is parsed once and never released.</summary>
    public bool AlwaysExist => m_bAlwaysExist;

    /// <summary>Rows are registered as spans of the text instead of being built.</summary>
    public bool smallTable { get; set; }

    /// <summary>Heads every message about the table.</summary>
    public string m_sPath { get; } = sPath;

    public int m_iTableID { get; private set; }
    public int m_iDimension { get; private set; }
    public int m_iRows { get; private set; }

    /// <summary>The number of columns, key columns included.</summary>
    public int m_iNum { get; private set; }

    protected int _iCurrentLine { get; private set; }
    protected int _iCurrentLineStart { get; private set; }
    protected int _iCurrentLineEnd { get; private set; }

    public virtual void SetTextAsset(TextResource asset)
    {
        if (!m_bAlwaysExist) textAsset = asset;
        ParseText(asset.Text, replace_comma: false);
    }

    /// <param name="replace_comma">For subclasses; it has no effect here.</param>
    /// <returns>False for an empty text.</returns>
    public virtual bool ParseText(string? data, bool replace_comma)
    {
        if (string.IsNullOrEmpty(data)) return false;

        string[]? labels = null;
        foreach (var line in Walk(data).Where(line => line.HasCells))
        {
            if (labels is not null)
            {
                ReadRow(labels, line.Cells());
                continue;
            }
            labels = line.Cells();
            if (smallTable) SetSLabel(labels);
        }
        return true;
    }

    /// <summary>Pairs a row's cells with their labels. Of two columns with one label, the first wins.</summary>
    public Dictionary<string, string> MakeContent(string[] sLabel, string[] sParams)
    {
        Dictionary<string, string> content = [];
        foreach (var (label, cell) in sLabel.Zip(sParams))
            if (!content.TryAdd(label, cell)) ReportBadRow();
        return content;
    }

    /// <param name="firstLabel">The label of the key column.</param>
    protected virtual void _MakeEntry(string firstLabel, Dictionary<string, string> map) { }

    public virtual void Reset() { }

    public virtual void Clear() { }

    public virtual void SetSLabel(string[] sLabel) { }

    public virtual void RegLine(string sKey, int lineno, int linestart, int lineend) { }

    /// <summary>The text's lines, each given once the table has taken its span and its header values.</summary>
    private protected IEnumerable<TableLine> Walk(string text)
    {
        foreach (var line in TableLine.Read(text))
        {
            (_iCurrentLine, _iCurrentLineStart, _iCurrentLineEnd) = (line.Number, line.Start, line.End);
            if (line.IsTableId) m_iTableID = line.TableId();
            if (line.IsDimension) (m_iDimension, m_iRows, m_iNum) = line.Dimensions();
            yield return line;
        }
    }

    private protected void Report(string problem) => VUtDebug.Print($"{m_sPath} {problem}", DebugLevel.Error);

    private protected void ReportBadRow() => Report("Error");

    void ReadRow(string[] labels, string[] cells)
    {
        if (cells.Length != labels.Length || cells.Length == 0) ReportBadRow();
        else if (smallTable) RegLine(cells[0], _iCurrentLine, _iCurrentLineStart, _iCurrentLineEnd);
        else _MakeEntry(labels[0], MakeContent(labels, cells));
    }
}
