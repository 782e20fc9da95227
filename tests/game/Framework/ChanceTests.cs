/*
 * Checks random helpers by counting how often an outcome occurs, and checks the fallbacks for
 * requests that have no answer. HasShare repeats a draw and compares the fraction of hits with the
 * expected share. Shares strictly between 0 and 1 get a tolerance of 0.03, so a case must have a
 * share far enough from its likely mistakes to tell them apart.
 */
using Corvex;
using Vector = Corvex.Vector;

namespace Tunora.Game.Tests;

public sealed class ChanceTests
{
    /// <summary>
    /// At a share of one half the spread of the average is about 0.008, so the tolerance of 0.03 is
    /// nearly four times that.
    /// </summary>
    const int Draws = 4000;

    [Theory, InlineData(0, 5, 0), InlineData(1, 0, 3), InlineData(2, 1, 1)]
    public void Every_weighted_draw_follows_its_weights(int first, int second, int third) => Sandbox.Run(_ =>
    {
        // Each ID is its index plus 10, so subtracting 10 lets draws that return IDs be compared
        // with those that return indexes.
        int[] weights = [first, second, third], ids = [10, 11, 12];
        Func<int>[] draws =
        [
            () => Probability.GetIndexFromWeigth(weights),
            () => Probability.WeightIndexGetter(ids, weights),
            () => Probability.WeightIDGetter(ids, weights) - 10,
            () => ids.ProprtionChoice(id => weights[id - 10]) - 10,
        ];
        foreach (var draw in draws)
            foreach (var (index, weight) in weights.Index()) HasShare((double)weight / weights.Sum(), () => draw() == index);
    });

    [Fact]
    public void Draws_without_weights_give_their_fallbacks() => Sandbox.Run(sim =>
    {
        // Empty weights give -1, and one ID against two weights gives 0. Each of the two also logs
        // its message.
        Assert.Equal((-1, 0), (Probability.GetIndexFromWeigth([]), Probability.WeightIDGetter([7], [1, 2])));
        Assert.Equal(["權重取得器錯誤", "傳入計算器的ID陣列與權重陣列不一致"], sim.Log.Messages);
        // When the weights are all zero the first ID is returned, and with no IDs at all the
        // result is 0.
        Assert.Equal((7, 0), (Probability.WeightIDGetter([7, 8], [0, 0]), Probability.WeightIDGetter([], [])));
        Assert.Null(new[] { "a" }.ProprtionChoice(_ => 0));
        Assert.Null(Probability.GetRandomTFromArray<string>([]));
    });

    [Fact]
    public void Plain_draws_cover_their_ranges_evenly() => Sandbox.Run(_ =>
    {
        HasShare(0.3, () => Probability.GetResult(0.3f));
        // A true chance of 0.004 would hit about 16 times in 4000 draws, but here not a single hit
        // is allowed.
        HasShare(0, () => Probability.GetResult(0.004f));
        HasShare(0.5, () => MathUtil.Get1OrMinus1() == -1);
        // The share of 0.2 stands for five equally likely values, -2 to 2.
        HasShare(0.2, () => MathUtil.GetPositiveNegativeRandomNumber(2) == 2);
        HasShare(0.25, () => Probability.GetRandomTFromList([1, 2, 3, 4]) == 4);
    });

    [Fact]
    public void Random_points_fill_their_shape_evenly() => Sandbox.Run(_ =>
    {
        var holder = Scenes.Add(new SceneObject { Position = new(100, -50) });
        // The random points come in screen coordinates, so the centre is converted before it is
        // compared.
        var centre = holder.ToScreen(holder.Size / 2);
        var (disc, box) = (holder.Add(new CircleArea { Radius = 10 }), holder.Add(new BoxArea { Size = new(8, 2) }));
        HasShare(1, () => Math.Abs(Vector2.Distance(centre, Vector.GetRandomPosOnCircleCol2D(disc)) - 10) < 0.001);
        // Half the radius holds a quarter of the area, so points crowded towards the centre would
        // fail.
        HasShare(0.25, () => Circle.CheckIfPointInsiedTheCircle(5, centre, Vector.GetRandomPosInCircleCol2D(disc)));
        // The region is a quarter of the box's width and half its height, 1/4 * 1/2 = 0.125.
        HasShare(0.125, () => Vector.GetRandomPosInBoxCol2D(box) - centre is { X: > 2 and <= 4, Y: >= -1 and < 0 });
    });

    [Fact]
    public void Drawing_without_repeats_takes_from_the_list_unless_all_is_wanted() => Sandbox.Run(_ =>
    {
        List<int> source = [1, 2, 3, 4, 5];
        // Too large a request gives null and an exact one returns the list itself; both must leave
        // it whole for the draw of three, which removes what it takes.
        Assert.Null(Probability.GetNoRepeatTListyFromList(source, 6));
        Assert.Same(source, Probability.GetNoRepeatTListyFromList(source, 5));
        var drawn = Probability.GetNoRepeatTListyFromList(source, 3) ?? [];
        Assert.Equal(3, drawn.Count);
        Assert.Equal([1, 2, 3, 4, 5], drawn.Concat(source).Order());
    });

    /// <summary>Never and always are meant exactly.</summary>
    static void HasShare(double share, Func<bool> hit) =>
        Assert.Equal(share, Enumerable.Range(0, Draws).Average(_ => hit() ? 1 : 0), share is 0 or 1 ? 0 : 0.03);
}
