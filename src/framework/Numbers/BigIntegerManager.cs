using System.Globalization;
using Corvex;

/// <summary>
/// Very large numbers, cut to their two leading groups of three digits. 1,234,567 is shown as "1.234M" and stored as
/// "2:1.234". The stored form has no leading zeros after its point, so "1:1.5" is 1,005.
/// </summary>
public static class BigIntegerManager
{
    const int Thousand = 1000;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string GetStr(BigInteger _bi)
    {
        var (count, whole, thousandths) = Shorten(_bi);
        return Shown(count, whole, $".{thousandths:000}".TrimEnd('0').TrimEnd('.'));
    }

    public static string GetNoPointStr(BigInteger _bi)
    {
        var (count, whole, _) = Shorten(_bi);
        return Shown(count, whole, "");
    }

    public static string GetDataStr(BigInteger _bi)
    {
        var (count, whole, thousandths) = Shorten(_bi);
        return count == 0 ? string.Create(Invariant, $"0:{whole}") : $"{count}:{whole}.{thousandths}";
    }

    /// <exception cref="FormatException">It is not a stored number.</exception>
    public static BigInteger StrToBigInteger(string _str)
    {
        var (count, groups) = Parse(_str);
        return groups switch
        {
            [var whole] => whole * BigInteger.Pow(Thousand, count),
            [var whole, var thousandths] => (whole * Thousand + thousandths) * BigInteger.Pow(Thousand, count) / Thousand,
            _ => 0,
        };
    }

    /// <summary>Shows a stored number.</summary>
    /// <exception cref="FormatException">It is not a stored number.</exception>
    public static string StrToStr(string _str)
    {
        var (count, groups) = Parse(_str);
        // Without its leading zeros, the group would make 1,005 read as one and a half thousand.
        return Shown(count, groups[0], string.Concat(groups.Skip(1).Select(group => group.IsZero ? ".0" : $".{group:D3}")));
    }

    /// <summary>Takes the factor to seven digits.</summary>
    public static BigInteger Multiply(BigInteger _bi, float _value) => Multiply(_bi, (decimal)_value);

    /// <summary>Exact, and then cut towards zero.</summary>
    public static BigInteger Multiply(BigInteger _bi, decimal _value)
    {
        var (numerator, denominator) = Fraction(_value);
        return _bi * numerator / denominator;
    }

    public static BigInteger Multiply(BigInteger _bi, float[] _values) => _values.Aggregate(_bi, Multiply);

    /// <summary>The decimal as it is held: its digits over a power of ten.</summary>
    public static (BigInteger Numerator, BigInteger Denominator) Fraction(decimal d)
    {
        var bits = decimal.GetBits(d);
        return (new BigInteger(new decimal(bits[0], bits[1], bits[2], d < 0, scale: 0)), BigInteger.Pow(10, d.Scale));
    }

    /// <summary>By logarithms, since either number may be too large for a double.</summary>
    public static double Divide(BigInteger _num1, BigInteger _num2) => Math.Exp(BigInteger.Log(_num1) - BigInteger.Log(_num2));

    /// <summary>How many groups of three digits follow the first.</summary>
    public static int GetNumberType(BigInteger _num) => Shorten(_num).Count;

    static (int Count, BigInteger Whole, int Thousandths) Shorten(BigInteger number)
    {
        var (count, thousandths) = (0, BigInteger.Zero);
        for (; number >= Thousand; count++) (number, thousandths) = BigInteger.DivRem(number, Thousand);
        return (count, number, (int)thousandths);
    }

    static string Shown(int count, BigInteger whole, string fraction) =>
        whole.ToString(Invariant) + fraction + (count == 0 ? "" : $"{(BigNumberType)count}");

    static (int Count, BigInteger[] Groups) Parse(string stored) =>
        stored.Split(':') is [var count, var groups]
            ? (int.Parse(count, NumberStyles.None, Invariant),
                [.. groups.Split('.').Select(group => BigInteger.Parse(group, Invariant))])
            : throw new FormatException($"\"{stored}\" is not a stored number.");
}
