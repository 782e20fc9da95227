using System.Diagnostics.CodeAnalysis;

namespace VLib;

/// <summary>
/// A map whose values are built on first access, from the span of text registered for their key. Without
/// <see cref="MakeEntryFun"/>, or seen through its base class, it shows only the values that are stored.
/// </summary>
public sealed class TableContainer<K, V> : Dictionary<K, V> where K : notnull
{
    readonly Dictionary<K, int[]?> _mKeyLineno = [];

    /// <summary>Builds a value from its key and its span: line number, start offset, end offset.</summary>
    public Func<K, int[], V>? MakeEntryFun { get; set; }

    public new List<K> Keys => MakeEntryFun is null ? [.. base.Keys] : [.. _mKeyLineno.Keys];

    public new int Count => MakeEntryFun is null ? base.Count : _mKeyLineno.Count;

    public new V this[K key]
    {
        get => TryGetValueBase(key, out var value) || TryBuild(key, out value)
            ? value
            : throw new KeyNotFoundException($"The key '{key}' is not in the table.");
        set
        {
            base[key] = value;
            _mKeyLineno[key] = null;
        }
    }

    /// <returns>False when the key is registered already: the first span wins.</returns>
    public bool RegLine(K k, int lineno, int linestart, int lineend) => _mKeyLineno.TryAdd(k, [lineno, linestart, lineend]);

    public new bool ContainsKey(K k) => MakeEntryFun is null ? base.ContainsKey(k) : _mKeyLineno.ContainsKey(k);

    public new bool TryGetValue(K key, [MaybeNullWhen(false)] out V value)
    {
        value = default;
        return ContainsKey(key) && (TryGetValueBase(key, out value) || TryBuild(key, out value));
    }

    /// <summary>Looks among the stored values only, and builds nothing.</summary>
    public bool TryGetValueBase(K key, [MaybeNullWhen(false)] out V value) => base.TryGetValue(key, out value);

    bool TryBuild(K key, [MaybeNullWhen(false)] out V value)
    {
        value = default;
        if (MakeEntryFun is null || _mKeyLineno.GetValueOrDefault(key) is not { } span) return false;
        base[key] = value = MakeEntryFun(key, span);
        return true;
    }
}
