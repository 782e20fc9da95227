namespace VLib;

/// <summary>A typed table whose first two columns together are a unique key.</summary>
public class VUtTableKey2<T1, T2> : VUtTableEX where T1 : notnull where T2 : notnull
{
    readonly Dictionary<T1, Dictionary<T2, int>> m_ID = [];

    public VUtTableKey2(string sPath) : base(sPath) => m_iIDCount = 2;

    public V GetValue<V>(T1 id, T2 id2, string sLabel, V df) =>
        Under(id) is { } rows && rows.TryGetValue(id2, out var row) ? Value(row, sLabel, df) : df;

    public List<T1> GetIDList() => [.. Parsed(m_ID).Keys];

    /// <exception cref="KeyNotFoundException">No row has that first key.</exception>
    public List<T2> GetID2List(T1 id) => [.. Parsed(m_ID)[id].Keys];

    /// <summary>The number of first keys.</summary>
    public int Count() => Parsed(m_ID).Count;

    /// <summary>The number of second keys under a first key.</summary>
    public int GetIDCount(T1 id) => Under(id)?.Count ?? 0;

    public bool HasKey(T1 id, T2 id2) => Under(id)?.ContainsKey(id2) ?? false;

    protected override void _SetID(int index, string[] sParams) => AddKey(Branch(m_ID, sParams[0]), sParams[1], index);

    protected override void ClearKeys() => m_ID.Clear();

    Dictionary<T2, int>? Under(T1 id) => Parsed(m_ID).GetValueOrDefault(id);
}
