namespace VLib;

/// <summary>A typed table whose first three columns together are a unique key.</summary>
public class VUtTableKey3<T1, T2, T3> : VUtTableEX where T1 : notnull where T2 : notnull where T3 : notnull
{
    readonly Dictionary<T1, Dictionary<T2, Dictionary<T3, int>>> m_ID = [];

    public VUtTableKey3(string sPath) : base(sPath) => m_iIDCount = 3;

    public V GetValue<V>(T1 id, T2 id2, T3 id3, string sLabel, V df) =>
        Under(id, id2) is { } rows && rows.TryGetValue(id3, out var row) ? Value(row, sLabel, df) : df;

    public List<T1> GetIDList() => [.. Parsed(m_ID).Keys];

    /// <exception cref="KeyNotFoundException">No row has that first key.</exception>
    public List<T2> GetID2List(T1 id) => [.. Parsed(m_ID)[id].Keys];

    /// <exception cref="KeyNotFoundException">No row has that pair of keys.</exception>
    public List<T3> GetID3List(T1 id, T2 id2) => [.. Parsed(m_ID)[id][id2].Keys];

    /// <summary>The number of first keys.</summary>
    public int Count() => Parsed(m_ID).Count;

    /// <summary>The number of second keys under a first key.</summary>
    public int GetIDCount(T1 id) => Under(id)?.Count ?? 0;

    /// <summary>The number of third keys under a pair of keys.</summary>
    public int GetID2Count(T1 id, T2 id2) => Under(id, id2)?.Count ?? 0;

    public bool HasKey(T1 id, T2 id2, T3 id3) => Under(id, id2)?.ContainsKey(id3) ?? false;

    protected override void _SetID(int index, string[] sParams) =>
        AddKey(Branch(Branch(m_ID, sParams[0]), sParams[1]), sParams[2], index);

    protected override void ClearKeys() => m_ID.Clear();

    Dictionary<T2, Dictionary<T3, int>>? Under(T1 id) => Parsed(m_ID).GetValueOrDefault(id);

    Dictionary<T3, int>? Under(T1 id, T2 id2) => Under(id)?.GetValueOrDefault(id2);
}
