namespace VLib;

/// <summary>A typed table without keys: rows are found by their position.</summary>
public class VUtTableKey0List(string sPath) : VUtTableEX(sPath)
{
    int m_iCount;

    public V GetValue<V>(int index, string sLabel, V df) => index < Count() && index >= 0 ? Value(index, sLabel, df) : df;

    public int Count()
    {
        _ParseText();
        return m_iCount;
    }

    protected override void _SetID(int index, string[] sParams) => m_iCount++;

    protected override void ClearKeys() => m_iCount = 0;
}
