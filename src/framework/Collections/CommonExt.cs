/*
 * Unpacks pairs and copies sequences into new lists.
 */
namespace Corvex;

public static class CommonExt
{
    public static void Deconstruct<TKey, TValue>(this KeyValuePair<TKey, TValue> pair, out TKey key, out TValue value) =>
        (key, value) = (pair.Key, pair.Value);

    /// <summary>
    /// Runs a lazy sequence to its end at once.
    /// </summary>
    public static List<T> List<T>(this IEnumerable<T> sequence) => [.. sequence];
}
