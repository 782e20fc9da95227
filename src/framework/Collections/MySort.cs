namespace Corvex;

/// <summary>Copies of a dictionary in another order, which holds until something is removed from them.</summary>
public static class MySort
{
    public static Dictionary<TKey, TValue> GetSortDicByKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> _dic)
        where TKey : notnull => _dic.OrderBy(pair => pair.Key).ToDictionary();

    public static Dictionary<TKey, TValue> GetReverseDic<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> _dic)
        where TKey : notnull => _dic.Reverse().ToDictionary();
}
