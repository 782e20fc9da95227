using System.Globalization;

namespace Corvex;

/// <summary>Small arithmetic. Wherever it rounds, halves go to the even neighbour.</summary>
public static class MathUtil
{
    public const float FLOAT_EPSILON = 0.0001f;

    const long Kilobyte = 1024;

    public static int Get1OrMinus1() => -Probability.GetOneOrNegativeOne();

    /// <summary>Both ends are included.</summary>
    public static int GetPositiveNegativeRandomNumber(int _range) => Dice.Range(-_range, _range + 1);

    public static float GetPositiveNegativeRandomNumber(float _range) => Dice.Range(-_range, _range);

    public static decimal RoundDown_Decimal(decimal _num, float _decimalPlaces)
    {
        var factor = (decimal)MathF.Pow(10, _decimalPlaces);
        return Math.Floor(_num * factor) / factor;
    }

    /// <summary>In whole per cent.</summary>
    public static float GetTopProportionInTotal(float _curRank, float _total) => MathF.Round(_curRank / _total * 100);

    public static int GetNumber1DividedByNumber2(float _number1, float _number2) => Rounded(_number1 / _number2);

    public static int GetNumber1TimesNumber2(float _number1, float _number2) => Rounded(_number1 * _number2);

    /// <summary><see cref="Operator.Equal"/> gives the second number, rounded. A division by 0 gives 0.</summary>
    public static float Calculate_ReturnFloat(float _num1, float _num2, Operator _operator) => _operator switch
    {
        Operator.Plus => _num1 + _num2,
        Operator.Minus => _num1 - _num2,
        Operator.Times => _num1 * _num2,
        Operator.Divided => Quotient(_num1, _num2),
        Operator.Equal => MathF.Round(_num2),
        _ => 0,
    };

    /// <inheritdoc cref="Calculate_ReturnFloat"/>
    public static int Calculate_ReturnINT(float _num1, float _num2, Operator _operator) =>
        Rounded(Calculate_ReturnFloat(_num1, _num2, _operator));

    public static bool IsInteger(float _number) => float.IsInteger(_number);

    /// <summary>0 for a text that is not a number.</summary>
    public static float StringToNumber(string? _str) =>
        float.TryParse(_str, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Reads the number once both texts are taken out, wherever they stand.</summary>
    public static float StringToNumber(string? _str, string? _prefix, string? _suffix) =>
        StringToNumber(Without(Without(_str, _prefix), _suffix));

    /// <summary>A root of ax² + bx + c, by the sign given to the square root; not a number when there is none.</summary>
    public static double QuadraticForm(float _a, float _b, float _c, bool _pos)
    {
        var root = Math.Sqrt(_b * _b - 4 * _a * _c);
        return ((_pos ? root : -root) - _b) / (2 * _a);
    }

    /// <summary>The distance covered.</summary>
    public static float GetSFromUniformAcceleratedMotion(float _v, float _a, float _t) => _v * _t + 0.5f * _a * _t * _t;

    public static Vector2 GetPosOrNegVector(Vector2 _vec) => new(GetPosOrNativeOne(_vec.X), GetPosOrNativeOne(_vec.Y));

    /// <summary>The sign, with 0 counting as positive.</summary>
    public static int GetPosOrNativeOne(float _value) => _value >= 0 ? 1 : -1;

    public static Dictionary<TKey, int> GetIntValueDicAddition<TKey>(
        IReadOnlyDictionary<TKey, int> _dic1, IReadOnlyDictionary<TKey, int> _dic2) where TKey : notnull =>
        _dic1.Concat(_dic2).AggregateBy(pair => pair.Key, 0, (sum, pair) => sum + pair.Value).ToDictionary();

    /// <summary>The sum of a geometric series' first terms. A ratio of 1 is refused, and gives 0.</summary>
    public static float GetSumOfQ1(int _a, float _r, int _n)
    {
        if (_r != 1) return _a * (1 - MathF.Pow(_r, _n)) / (1 - _r);
        Log.Error("r不能等於1");
        return 0;
    }

    public static long BytesToKB(long _bytes) => _bytes / Kilobyte;

    public static long BytesToMB(long _bytes) => _bytes / (Kilobyte * Kilobyte);

    public static bool Approximately(float a, float b) => Math.Abs(a - b) < FLOAT_EPSILON;

    /// <summary>Two decimals, except for nothing and for all.</summary>
    public static string FloatToDisplayPercentage(float v) =>
        Approximately(v, 0) ? "0" : Approximately(v, 100) ? "100" : v.ToString("0.00", CultureInfo.InvariantCulture);

    static int Rounded(float number) => (int)MathF.Round(number);

    static float Quotient(float dividend, float divisor)
    {
        if (divisor != 0) return dividend / divisor;
        Log.Warning("不可除以0");
        return 0;
    }

    static string? Without(string? text, string? unwanted) => string.IsNullOrEmpty(unwanted) ? text : text?.Replace(unwanted, "");
}
