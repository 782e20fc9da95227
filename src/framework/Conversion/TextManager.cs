using System.Globalization;

namespace Corvex;

/// <summary>Lists as texts with a separator, and back.</summary>
public static class TextManager
{
    /// <exception cref="FormatException">An item is not a whole number.</exception>
    public static int[] StringSplitToIntArray(string _str, char _char) =>
        [.. _str.Split(_char).Select(item => int.Parse(item, CultureInfo.InvariantCulture))];

    public static string[] StringSplitToStringArray(string _str, char _char) => _str.Split(_char);

    public static string IntArrayToStringSplitByChar(int[] _ints, char _char) => IntListToStringSplitByChar(_ints, _char);

    public static string IntListToStringSplitByChar(IEnumerable<int> _ints, char _char) =>
        string.Join(_char, _ints.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Empty items at the start leave no trace.</summary>
    public static string StringListToString(IEnumerable<string?> _list, char _char) =>
        string.Join(_char, _list.SkipWhile(string.IsNullOrEmpty));

    public static float FloatToPercent(float _value) => _value * 100;

    /// <summary>Where the character stands for the n-th time, counting from 1; -1 when it never does.</summary>
    public static int GetNthIndex(string s, char t, int n)
    {
        for (int index = 0, seen = 0; index < s.Length; index++)
            if (s[index] == t && ++seen == n) return index;
        return -1;
    }
}
