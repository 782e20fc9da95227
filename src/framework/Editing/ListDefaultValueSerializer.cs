using System.Collections;

namespace Corvex;

/// <summary>Tells an editor which value a new element of each list starts with.</summary>
public abstract class ListDefaultValueSerializer
{
    public List<Item> items { get; } = [];

    public abstract void OnRegisterListDefaultValue(Action<Func<IList>?, Func<object?>?> register);

    public void Register(Func<IList>? getList, Func<object?>? getDefault)
    {
        if (getList is not null && getDefault is not null) items.Add(new(getList, getDefault, getList().Count));
    }

    /// <param name="LastCount">The length of the list when it was registered.</param>
    public sealed record Item(Func<IList> GetList, Func<object?> GetDefault, int LastCount);
}
