namespace VLib;

/// <summary>
/// A table that stores its rows as typed values; its subclasses index them by their leading key columns. One that is
/// not always-existing is parsed on first access, and can be released with <see cref="Clear"/>.
/// </summary>
public class VUtTableEX : VUtTable
{
    const string TextType = "string";

    protected readonly Dictionary<string, int> m_Label = [];
    protected readonly Dictionary<int, string> m_Type = [];

    /// <summary>The rows without their key cells; null until a "Dimension:" line is read.</summary>
    protected List<List<object>>? m_Data;

    public VUtTableEX(string sPath) : base(sPath) => m_bAlwaysExist = true;

    /// <summary>The line after the labels names the columns' types. Otherwise every column holds text.</summary>
    public bool m_bTypeTable { get; set; }

    public bool m_bParsed { get; private set; }

    /// <summary>The number of leading key columns.</summary>
    protected int m_iIDCount { get; init; }

    public override void SetTextAsset(TextResource asset)
    {
        if (!m_bAlwaysExist) textAsset = asset;
        else if (asset.Text is { Length: > 0 } text) _ParseText(text);
    }

    /// <summary>Parses the text, unless the table has been parsed already.</summary>
    public void ParseText(string text) => _ParseText(text);

    public bool HasLabel(string label) => Parsed(m_Label).ContainsKey(label);

    /// <summary>The label's place in a row's values. An absent label is reported and gives 0.</summary>
    public int GetLabelIndex(string label)
    {
        if (!Parsed(m_Label).TryGetValue(label, out var position)) Report($"Not Label:{label}");
        return position;
    }

    public List<string> GetLabelList() => [.. Parsed(m_Label).Keys];

    /// <summary>Releases the rows of a table that is not always-existing. The next access parses its text again.</summary>
    public override void Clear()
    {
        if (!m_bAlwaysExist && m_bParsed && m_Data is not null) Forget();
    }

    /// <summary>Indexes an accepted row.</summary>
    /// <param name="sParams">All the row's cells, the keys first.</param>
    protected virtual void _SetID(int index, string[] sParams) { }

    protected virtual void ClearKeys() { }

    protected void _ParseText()
    {
        if (!m_bParsed && textAsset is not null) _ParseText(textAsset.Text);
    }

    protected void _ParseText(string data)
    {
        if (m_bParsed) return;

        // A parse that failed half-way has left labels and keys behind.
        Forget();
        var typesAreDue = m_bTypeTable;
        foreach (var line in Walk(data))
        {
            // The header's row count is only a claim; no text has more rows than characters.
            if (line.IsDimension) m_Data = new(Math.Clamp(m_iRows, 0, data.Length));
            if (!line.HasCells) continue;

            var cells = line.Cells();
            if (m_Label.Count == 0) SetLabels(cells);
            else if (typesAreDue) typesAreDue = !TrySetTypes(cells);
            else _SetData(cells);
        }
        m_bParsed = true;
    }

    /// <summary>Gives one of the table's stores, once the lazy parse has filled it.</summary>
    private protected TStore Parsed<TStore>(TStore store)
    {
        _ParseText();
        return store;
    }

    private protected List<object> Row(int index) => m_Data?[index] ?? throw new ArgumentOutOfRangeException(nameof(index));

    private protected object? Cell(int row, string label) =>
        m_Label.TryGetValue(label, out var position) ? Row(row).ElementAtOrDefault(position) : null;

    /// <summary>A cell's value. An empty cell counts as missing unless it is read as text.</summary>
    private protected V Value<V>(int row, string label, V df) =>
        Cell(row, label) is { } cell && (cell is not "" || Conversion.IsText<V>()) ? Conversion.To<V>(cell) : df;

    /// <summary>Files a row under its last key cell. Of two rows with one key, the first wins.</summary>
    private protected void AddKey<TKey>(Dictionary<TKey, int> rows, string cell, int row) where TKey : notnull
    {
        if (!rows.TryAdd(Conversion.To<TKey>(cell), row)) Report("Key Conflict");
    }

    /// <summary>What is filed under a key cell, made on first use.</summary>
    private protected static TBranch Branch<TKey, TBranch>(Dictionary<TKey, TBranch> branches, string cell)
        where TKey : notnull where TBranch : new()
    {
        var key = Conversion.To<TKey>(cell);
        return branches.TryGetValue(key, out var branch) ? branch : branches[key] = new();
    }

    void Forget()
    {
        m_Label.Clear();
        m_Data?.Clear();
        ClearKeys();
        m_bParsed = false;
    }

    IEnumerable<(int Position, string Text)> ValueCells(string[] cells) => cells.Skip(m_iIDCount).Index();

    void SetLabels(string[] cells)
    {
        foreach (var (position, label) in ValueCells(cells)) m_Label.Add(label, position);
    }

    bool TrySetTypes(string[] cells)
    {
        foreach (var (position, type) in ValueCells(cells)) m_Type[position] = type.ToLowerInvariant();
        return cells.Length > m_iIDCount;
    }

    void _SetData(string[] sParams)
    {
        if (m_Data is null || sParams.Length != m_iNum || sParams.Length < m_iIDCount)
        {
            ReportBadRow();
            return;
        }
        m_Data.Add([.. ValueCells(sParams).Select(cell => Typed(cell.Position, cell.Text))]);
        _SetID(m_Data.Count - 1, sParams);
    }

    object Typed(int position, string cell)
    {
        m_Type.TryAdd(position, TextType);
        switch (m_Type[position])
        {
            case TextType: return cell;
            case "int": return Conversion.To<int>(cell);
            case "float": return Conversion.To<float>(cell);
            case "long": return Conversion.To<long>(cell);
            case var unknown:
                Report($"{position + m_iIDCount} Type {unknown} Error");
                return cell;
        }
    }
}
