namespace VLib;

/// <summary>A typed table whose first column is a unique key.</summary>
public class VUtTableKey1<T> : VUtTableEX where T : notnull
{
    readonly Dictionary<T, int> m_ID = [];

    public VUtTableKey1(string sPath, bool alwaysExist) : base(sPath) => (m_iIDCount, m_bAlwaysExist) = (1, alwaysExist);

    public V GetValue<V>(T id, string sLabel, V df) => Parsed(m_ID).TryGetValue(id, out var row) ? Value(row, sLabel, df) : df;

    public List<object>? GetDataList(T id) => Parsed(m_ID).TryGetValue(id, out var row) ? Row(row) : null;

    public List<T> GetIDList() => [.. Parsed(m_ID).Keys];

    public int Count() => Parsed(m_ID).Count;

    public bool HasKey(T id) => Parsed(m_ID).ContainsKey(id);

    protected override void _SetID(int index, string[] sParams) => AddKey(m_ID, sParams[0], index);

    protected override void ClearKeys() => m_ID.Clear();
}
