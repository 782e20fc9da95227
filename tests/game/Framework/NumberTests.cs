/*
 * Fixes the exact results of the game's number helpers: angles and circles, rounding arithmetic,
 * small formulas, text and dictionary helpers, and the abbreviated form of big integers. Most
 * tests are tables of inputs with expected values that call static methods directly. Only those
 * whose helpers may log a message need a sandbox. Much of the value lies in the edge cases, such
 * as halves, negatives and unknown operators, because callers and stored data depend on how they
 * come out.
 */
using Corvex;
using Vector = Corvex.Vector;

namespace Tunora.Game.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData(1, 0, 0, 0, 0), InlineData(0, -1, 270, 90, -90), InlineData(-1, 0, 180, 180, 180)]
    [InlineData(-1, 1, 135, 135, 135)]
    public void Directions_are_counted_from_the_x_axis(float x, float y, float angle, float smallest, float signed)
    {
        // The angle runs from the origin, the second argument, to the point. For (0, -1) it is 270
        // in the full turn, 90 as the smaller angle and -90 as the signed one; straight left is
        // +180, not -180.
        var (way, origin) = (new Vector2(x, y), new Vector2(3, 4));
        Assert.Equal(angle, Angle.GetAngerFormTowPoint2D(origin + way, origin), 0.001);
        Assert.Equal(smallest, Angle.GetSmallestAngerFormTowPoint2D(origin + way, origin), 0.001);
        Assert.Equal(signed, Angle.GetAngleFromVelocity(way), 0.001);
        Assert.Equal(0, Vector3.Distance(new(Vector2.Normalize(way), 0), Angle.GetEulerFromAngle(angle)), 0.001);
    }

    /// <summary>
    /// The tiny negative angle is the hard case: adding 360 to it in float rounds to exactly 360,
    /// which must become 0 to stay below a full turn.
    /// </summary>
    [Theory, InlineData(-90, 270), InlineData(720, 0), InlineData(-1e-7f, 0)]
    public void A_positive_angle_is_less_than_a_turn(float angle, float positive) =>
        Assert.Equal(positive, Angle.ToPositiveAngle(angle));

    /// <summary>
    /// With radius 10 and margin 3 a point counts up to distance 7, so 8 fails. A point outside
    /// fails even with margin -3, where comparing 11 with 10 + 3 alone would pass it.
    /// </summary>
    [Theory, InlineData(7, 3, true), InlineData(8, 3, false), InlineData(11, 3, false), InlineData(11, -3, false)]
    public void Away_from_the_circumference_means_inside_it(float distance, float margin, bool away) =>
        Assert.Equal(away, Circle.CheckIfPosAwayFromCircumference(new(1, 1 + distance), Vector2.One, 10, margin));

    [Theory]
    [InlineData(7, Operator.Divided, 2, 3.5f, 4), InlineData(5, Operator.Divided, 2, 2.5f, 2)]
    [InlineData(5, Operator.Divided, 0, 0, 0)]
    [InlineData(1, Operator.Plus, 0.5f, 1.5f, 2), InlineData(1, Operator.Minus, 3, -2, -2)]
    [InlineData(3, Operator.Times, 1.5f, 4.5f, 4)]
    [InlineData(9, Operator.Equal, 2.5f, 2, 2), InlineData(1, (Operator)9, 1, 0, 0)]
    public void Calculations_round_halves_to_even(float a, Operator how, float b, float real, int whole) => Sandbox.Run(sim =>
    {
        // Halves go to the even neighbour: 3.5 gives 4, but 2.5 gives 2 and 4.5 gives 4. Equal
        // returns b without its fraction, even as a float, an unknown operator gives 0, and
        // division by zero gives 0 with a warning.
        Assert.Equal((real, whole), (MathUtil.Calculate_ReturnFloat(a, b, how), MathUtil.Calculate_ReturnINT(a, b, how)));
        Assert.Equal(b == 0, sim.Log.Warnings.Contains("不可除以0"));
    });

    [Fact]
    public void The_small_formulas_hold() => Sandbox.Run(sim =>
    {
        // Units are powers of 1024 and cut towards zero, so -1500 bytes is -1 KB.
        // RoundDown_Decimal instead goes towards minus infinity: -1.231 becomes -1.24.
        Assert.Equal((3, 1, -1), (MathUtil.BytesToMB(3_145_728), MathUtil.BytesToKB(1500), MathUtil.BytesToKB(-1500)));
        Assert.Equal((1.23m, -1.24m), (MathUtil.RoundDown_Decimal(1.239m, 2), MathUtil.RoundDown_Decimal(-1.231m, 2)));
        // The second value is distance from speed 5, acceleration 3 and time 2: 5*2 + 3*2*2/2 =
        // 16.
        Assert.Equal((12, 16), (MathUtil.GetTopProportionInTotal(1, 8), MathUtil.GetSFromUniformAcceleratedMotion(5, 3, 2)));
        // The last argument picks the root: 2x² - 7x + 3 has 3 with plus and 0.5 with minus.
        // Without a real root the result is NaN.
        Assert.Equal((3, 0.5), (MathUtil.QuadraticForm(2, -7, 3, true), MathUtil.QuadraticForm(2, -7, 3, false)));
        Assert.Equal(double.NaN, MathUtil.QuadraticForm(1, 0, 1, true));
        // The sum of four terms from 3 with ratio 2 is 3 + 6 + 12 + 24 = 45. Ratio 1 is refused
        // with a logged error and 0.
        Assert.Equal((45, 0), (MathUtil.GetSumOfQ1(3, 2, 4), MathUtil.GetSumOfQ1(3, 1, 4)));
        Assert.Equal(["r不能等於1"], sim.Log.Errors);
        Assert.Equal((2.5f, 0), (MathUtil.StringToNumber("$2.5kg$", "$", "kg"), MathUtil.StringToNumber("$2.5", "", null)));
        // Each component becomes its sign, and zero counts as positive.
        Assert.Equal(new(1, -1), MathUtil.GetPosOrNegVector(new(0, -3)));
        Assert.Equal(8, Corvex.Line.GetPointYOnLineOfTwoPointByPointX(new(1, 2), new(3, 6), 4));
        Assert.Equal(4, Corvex.Line.GetPointXOnLineOfTwoPointByPointY(new(1, 2), new(3, 6), 8));
        Assert.Equal((new(2, 3, 4), Vector3.Zero),
            (Vector.GetCenterOfVectors([new(1, 2, 3), new(3, 4, 5)]), Vector.GetCenterOfVectors([])));
    });

    [Theory, InlineData(0.00005f, "0"), InlineData(99.99995f, "100"), InlineData(12.3f, "12.30")]
    public void Percentages_have_two_decimals_except_at_the_ends(float value, string shown) =>
        Assert.Equal(shown, MathUtil.FloatToDisplayPercentage(value));

    [Fact]
    public void Dictionaries_are_added_sorted_and_reversed_in_order()
    {
        var sum = MathUtil.GetIntValueDicAddition(
            new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 }, new Dictionary<string, int> { ["c"] = 4, ["b"] = 3 });
        // Keys keep the order in which they first appear, the first dictionary's before the
        // second's new ones; b is 2 + 3. Reversing gives c, a, b, so the sort before it left the
        // sum's own order alone.
        Assert.Equal("[b, 5][a, 1][c, 4]", string.Concat(sum));
        Assert.Equal(("abc", "cab"),
            (string.Concat(MySort.GetSortDicByKey(sum).Keys), string.Concat(MySort.GetReverseDic(sum).Keys)));
    }

    [Fact]
    public void Texts_split_and_join()
    {
        Assert.Equal("a,,b", TextManager.StringListToString(["", "a", "", "b"], ','));
        Assert.Equal("1;-2", TextManager.IntArrayToStringSplitByChar(TextManager.StringSplitToIntArray("1,-2", ','), ';'));
        Assert.Throws<FormatException>(() => TextManager.StringSplitToIntArray("1,,2", ','));
        // Occurrences are counted from 1; 0 or a number beyond the last gives -1.
        Assert.Equal([-1, 1, 3, -1], Enumerable.Range(0, 4).Select(n => TextManager.GetNthIndex("a-b-c", '-', n)));
    }

    [Theory]
    [InlineData(0, "0", "0", "0:0", "0", 0)]
    [InlineData(999, "999", "999", "0:999", "999", 999)]
    [InlineData(-5000, "-5000", "-5000", "0:-5000", "-5000", -5000)]
    [InlineData(1000, "1K", "1K", "1:1.0", "1.0K", 1000)]
    [InlineData(1005, "1.005K", "1K", "1:1.5", "1.005K", 1005)]
    [InlineData(999_999, "999.999K", "999K", "1:999.999", "999.999K", 999_999)]
    [InlineData(1_000_500, "1M", "1M", "2:1.0", "1.0M", 1_000_000)]
    [InlineData(1_200_000, "1.2M", "1M", "2:1.200", "1.200M", 1_200_000)]
    [InlineData(1_234_567, "1.234M", "1M", "2:1.234", "1.234M", 1_234_000)]
    public void Big_numbers_keep_two_groups_of_digits(
        int number, string shown, string whole, string stored, string restated, int back)
    {
        Assert.Equal((shown, whole), (BigIntegerManager.GetStr(number), BigIntegerManager.GetNoPointStr(number)));
        // The stored form is the group index, a colon, then the top two groups of three digits.
        // The second group is unpadded, so 1005 is 1:1.5 and must be read back as 005. Lower
        // groups are lost: 1,000,500 returns as 1,000,000. Negative numbers are not split at all.
        Assert.Equal(stored, BigIntegerManager.GetDataStr(number));
        Assert.Equal((restated, back), (BigIntegerManager.StrToStr(stored), BigIntegerManager.StrToBigInteger(stored)));
    }

    /// <summary>
    /// Names run out after group 22 (exponent 66); from then on the group index itself is appended.
    /// Exponent 69 is 1 in group 23, shown as 123, and exponent 400 is 10 in group 133, shown as
    /// 10133.
    /// </summary>
    [Theory, InlineData(24, "1Sep"), InlineData(66, "1Cen"), InlineData(69, "123"), InlineData(400, "10133")]
    public void Huge_numbers_lose_nothing_in_storage(int exponent, string shown)
    {
        var number = BigInteger.Pow(10, exponent);
        Assert.Equal(shown, BigIntegerManager.GetStr(number));
        Assert.Equal(number, BigIntegerManager.StrToBigInteger(BigIntegerManager.GetDataStr(number)));
        // The float factor has to act as exactly 0.1, not as its nearest binary value, or the last
        // digits would differ. The division must also work at exponent 400, beyond the range of a
        // double.
        Assert.Equal(number / 10, BigIntegerManager.Multiply(number, 0.1f));
        Assert.Equal(0.25, BigIntegerManager.Divide(number, number * 4), 1e-9);
    }

    /// <summary>
    /// Each factor is applied and cut before the next: 7 * 0.5 is cut to 3, then doubled to 6, not
    /// 7. Likewise -10.5 becomes -10.
    /// </summary>
    [Fact]
    public void Products_are_cut_towards_zero_at_every_step() =>
        Assert.Equal((-10, 6), (BigIntegerManager.Multiply(7, -1.5m), BigIntegerManager.Multiply(7, [0.5f, 2f])));

    [Theory, InlineData("12"), InlineData("x:1"), InlineData("1:1.x")]
    public void Only_a_stored_number_is_read_as_one(string text)
    {
        Assert.Throws<FormatException>(() => BigIntegerManager.StrToBigInteger(text));
        Assert.Throws<FormatException>(() => BigIntegerManager.StrToStr(text));
    }
}
