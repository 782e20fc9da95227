namespace Corvex.Tools;

public static class ListExtensions
{
    /// <summary>Takes the element out; the default value when there is none at that index.</summary>
    public static T? GetAndRemove<T>(this IList<T> list, int index)
    {
        if (index < 0 || index >= list.Count) return default;
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    /// <summary>Puts an element just before the one at <paramref name="newIndex"/>. A bad index changes nothing.</summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        if (oldIndex < 0 || oldIndex >= list.Count || newIndex < 0 || newIndex > list.Count) return;
        var moved = list.GetAndRemove(oldIndex)!;
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, moved);
    }

    public static void Move<T>(this IList<T> list, T? item, int newIndex)
    {
        if (item is not null) list.Move(oldIndex: list.IndexOf(item), newIndex);
    }

    /// <summary>A rotated copy; the list itself when the shift is a whole turn or more.</summary>
    public static List<T> ShiftLeft<T>(this List<T> list, int shiftBy) =>
        shiftBy >= list.Count ? list : [.. list[shiftBy..], .. list[..shiftBy]];

    public static void Shuffle<T>(this IList<T> list)
    {
        var generator = Dice.NewGenerator();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = generator.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
