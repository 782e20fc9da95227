namespace Corvex;

/// <summary>
/// Delivers a payload to a key's listeners inside the publisher's call, in the order they registered. A listener's
/// exception ends the delivery and reaches the publisher.
/// </summary>
public abstract class EventCenter<TKey, TPayload> where TKey : notnull
{
    static Dictionary<TKey, Action<TPayload>?>? eventContainer;

    static Dictionary<TKey, Action<TPayload>?> Chains => eventContainer ??= [];

    public static void Init() => _ = Chains;

    /// <summary>A listener is held once: registering it again moves it to the end.</summary>
    public static void AddListener(TKey key, Action<TPayload> notified) =>
        Chains[key] = Chains.GetValueOrDefault(key) - notified + notified;

    /// <summary>Listens until the token is cancelled, which for a component is as a rule its next disabling.</summary>
    public static void AddListener(TKey key, Action<TPayload> notified, CancellationToken until)
    {
        AddListener(key, notified);
        until.Register(() => RemoveListener(key, notified));
    }

    public static void RemoveListener(TKey key, Action<TPayload> notified)
    {
        if (Chains.TryGetValue(key, out var chain)) Chains[key] = chain - notified;
    }

    public static void Notify(TKey key, TPayload data) => Chains.GetValueOrDefault(key)?.Invoke(data);

    public static void Clear() => Chains.Clear();
}
