/// <summary>A variable that can be handed on, even into a routine.</summary>
public sealed class Ref<T>(Func<T> getter, Action<T> setter)
{
    public T Value { get => getter(); set => setter(value); }
}
