/// <summary>Lends objects built from one template, active, and keeps the returned ones inactive.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>Builds an object that has a <see cref="Poolable"/>.</summary>
    public required Template PoolableTemplate { get; init; }

    public int DefaultCapacity { get; init; } = 10;
    public int MaxPoolSize { get; init; } = 15;

    public Pool<SceneObject> Pool => field ??= new(DefaultCapacity, MaxPoolSize)
    {
        Create = () => PoolableTemplate.Instantiate().Set<Poolable>(poolable => poolable.Pool = Pool),
        OnTake = item => item.Active = true,
        OnRelease = item => item.Active = false,
        OnDrop = item => item.Destroy(),
    };
}
