namespace VLib;

/// <summary>A typed table whose first column is a key that many rows may share.</summary>
public class VUtTableKey1List<T> : VUtTableEX where T : notnull
{
    readonly Dictionary<T, List<int>> m_ID = [];

    public VUtTableKey1List(string sPath) : base(sPath) => m_iIDCount = 1;

    /// <summary>A cell of the key's n-th row. Unlike in the other tables, an empty cell read as a number is an error.</summary>
    public V GetValue<V>(T id, int index, string sLabel, V df)
    {
        var rows = RowsOf(id);
        return index >= 0 && index < rows.Count && Cell(rows[index], sLabel) is { } cell ? Conversion.To<V>(cell) : df;
    }

    /// <summary>One column of all the key's rows.</summary>
    public List<V?> GetValueList<V>(T id, string sLabel) =>
        HasLabel(sLabel) ? RowsOf(id).ConvertAll(row => Value(row, sLabel, default(V))) : [];

    public List<List<object>> GetDataList(T id) => RowsOf(id).ConvertAll(Row);

    public List<T> GetIDList() => [.. Parsed(m_ID).Keys];

    /// <summary>The number of distinct keys.</summary>
    public int Count() => Parsed(m_ID).Count;

    public int GetIDCount(T id) => RowsOf(id).Count;

    public bool HasKey(T id) => Parsed(m_ID).ContainsKey(id);

    protected override void _SetID(int index, string[] sParams) => Branch(m_ID, sParams[0]).Add(index);

    protected override void ClearKeys() => m_ID.Clear();

    List<int> RowsOf(T id) => Parsed(m_ID).GetValueOrDefault(id) ?? [];
}
