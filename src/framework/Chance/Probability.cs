namespace Corvex;

public static class Probability
{
    /// <summary>True with that probability, to the nearest hundredth.</summary>
    public static bool GetResult(float _probability) => Dice.Range(0, 100) < MathUtil.GetNumber1TimesNumber2(_probability, 100);

    public static bool GetTrueOrFalse() => Dice.Range(0, 2) == 0;

    public static int GetOneOrNegativeOne() => GetTrueOrFalse() ? 1 : -1;

    /// <summary>An index, each as likely as its weight; -1 for an empty list.</summary>
    public static int GetIndexFromWeigth(IReadOnlyList<int> _weigthList)
    {
        var remaining = _weigthList.Sum();
        var draw = Dice.Range(0, remaining);
        for (var index = 0; index < _weigthList.Count; index++)
            if (draw >= (remaining -= _weigthList[index])) return index;

        Log.Warning("權重取得器錯誤");
        return _weigthList.Count - 1;
    }

    /// <summary>An index, each as likely as its weight; 0 when the two do not match or nothing has weight.</summary>
    public static int WeightIndexGetter(int[] _ids, int[] _weigths) => Match(_ids, _weigths) ? DrawIndex(_weigths) : 0;

    /// <summary>
    /// An id, each as likely as its weight; 0 when the two do not match, and the first when nothing has weight.
    /// </summary>
    public static int WeightIDGetter(int[] _ids, int[] _weigths) =>
        Match(_ids, _weigths) ? _ids.ElementAtOrDefault(DrawIndex(_weigths)) : 0;

    public static T? GetRandomTFromList<T>(IReadOnlyList<T>? _list) =>
        _list is null or [] ? default : _list[Dice.Range(0, _list.Count)];

    public static T? GetRandomTFromArray<T>(T[]? _array) => GetRandomTFromList(_array);

    /// <summary>
    /// Takes so many elements out of the list at random; null when it has too few. Asked for all, it returns the list
    /// itself, untouched.
    /// </summary>
    public static List<T>? GetNoRepeatTListyFromList<T>(List<T>? _list, int _count)
    {
        if (_list is null or [] || _list.Count < _count) return null;
        if (_list.Count == _count) return _list;

        List<T> drawn = [];
        while (drawn.Count < _count)
        {
            var index = Dice.Range(0, _list.Count);
            drawn.Add(_list[index]);
            _list.RemoveAt(index);
        }
        return drawn;
    }

    static bool Match(int[] ids, int[] weights)
    {
        if (ids.Length != weights.Length) Log.Info("傳入計算器的ID陣列與權重陣列不一致");
        return ids.Length == weights.Length;
    }

    static int DrawIndex(int[] weights)
    {
        var draw = Dice.Range(0, weights.Sum());
        return Math.Max(0, Array.FindIndex(weights, weight => (draw -= weight) < 0));
    }
}
