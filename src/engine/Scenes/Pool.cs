namespace Tunora.Engine;

/// <summary>Keeps what is given back for the next taker, up to a limit.</summary>
public sealed class Pool<T>(int capacity, int mostIdle) where T : class
{
    readonly Stack<T> idle = new(capacity);

    public required Func<T> Create { private get; init; }
    public required Action<T> OnTake { private get; init; }
    public required Action<T> OnRelease { private get; init; }

    /// <summary>Disposes of one that there is no room for.</summary>
    public required Action<T> OnDrop { private get; init; }

    public T Take()
    {
        var item = idle.TryPop(out var kept) ? kept : Create();
        OnTake(item);
        return item;
    }

    public void Release(T item)
    {
        if (idle.Contains(item)) throw new InvalidOperationException($"{item} has been released to the pool already.");

        OnRelease(item);
        if (idle.Count < mostIdle) idle.Push(item);
        else OnDrop(item);
    }
}
