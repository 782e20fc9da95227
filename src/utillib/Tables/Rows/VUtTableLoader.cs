namespace VLib;

/// <summary>Reads a table that has no label line, and hands each row to a callback or to an entry of its own.</summary>
public class VUtTableLoader(string fileName)
{
    public delegate void FnParseEntry(string[] sRow);

    string m_FileName = fileName;

    public VUtTableLoader() : this("") { }

    /// <summary>When set, it gets the rows in place of the entries, and its failures reach the caller of the parse.</summary>
    public FnParseEntry? m_ParseEntry { get; set; }

    public int m_Dimension { get; private set; }
    public int m_Rows { get; private set; }
    public int m_Column { get; private set; }

    /// <summary>The table's name in messages.</summary>
    public string FileName { get => m_FileName; set => m_FileName = value; }

    public static int ReadInt32(string? text, int defVal) => int.TryParse(text, out var value) ? value : defVal;

    /// <summary>For subclasses that can read something other than text.</summary>
    public virtual bool ParseObject(object obj) => false;

    public bool ParseText(string? text) => ParseText(text, replace_comma: false);

    /// <param name="replace_comma">Turn full-width commas, which can stand in a cell unquoted, into ordinary ones.</param>
    /// <returns>False for an empty text.</returns>
    public virtual bool ParseText(string? text, bool replace_comma)
    {
        if (string.IsNullOrEmpty(text)) return false;

        foreach (var line in TableLine.Read(text))
        {
            if (line.IsDimension) (m_Dimension, m_Rows, m_Column) = line.Dimensions();
            if (!line.HasCells) continue;

            var cells = Array.ConvertAll(line.Cells(), cell => Unescape(cell, replace_comma));
            if (m_ParseEntry is { } parseEntry) parseEntry(cells);
            else FillEntry(cells, line);
        }
        return true;
    }

    /// <summary>The entry for a row whose first cell is a number, or null to skip the row.</summary>
    protected virtual VUtTableEntry? _MakeEntry(int iKey) => new();

    /// <summary>The entry for any other row, or null to skip it.</summary>
    protected virtual VUtTableEntry? _MakeEntry(string sKey) => new();

    public virtual bool Validate() => true;

    static string Unescape(string cell, bool replaceComma)
    {
        var text = cell.Replace(@"\n", "\n");
        return replaceComma ? text.Replace('，', ',') : text;
    }

    void FillEntry(string[] cells, TableLine line)
    {
        try
        {
            if (cells is not [var key, ..]) throw new FormatException("The row has no cells.");
            var entry = int.TryParse(key, out var number) ? _MakeEntry(number) : _MakeEntry(key);
            entry?.Serialize(cells);
        }
        catch (Exception e)
        {
            VUtDebug.Print($"表格({m_FileName})發生錯誤 : {e.Message}\n資料=[{line.Text}]", DebugLevel.Error);
        }
    }
}
