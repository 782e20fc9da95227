public static partial class Util
{
    /// <summary>An element, each as likely as its weight; the default value when nothing has weight.</summary>
    public static T? ProprtionChoice<T>(this IEnumerable<T> source, Func<T, float> selector)
    {
        (T Element, float Weight)[] weighted = [.. source.Select(element => (element, selector(element)))];
        var total = weighted.Sum(entry => entry.Weight);
        if (total <= 0) return default;

        var (draw, reached) = (Dice.Range(0, total), 0f);
        return Array.Find(weighted, entry => draw < (reached += entry.Weight)).Element;
    }
}
