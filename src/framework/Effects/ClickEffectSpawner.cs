using Corvex;

public sealed class ClickEffectSpawner : ComponentSingleton<ClickEffectSpawner>
{
    ObjectPool objectPool =>
        field ??= Object.Get<ObjectPool>() ?? Object.Add(new ObjectPool { PoolableTemplate = ClickEffect.Template });

    // It covers the spawner, so whatever is put in it has the spawner's place and rotation.
    SceneObject container =>
        field ??= new SceneObject($"{objectPool.PoolableTemplate.Name}_Pool").Set(it => it.SetParent(Object));

    public SceneObject Spawn()
    {
        var effect = objectPool.Pool.Take();
        (effect.Position, effect.Rotation) = (Vector2.Zero, 0);
        effect.SetParent(container);
        return effect;
    }
}
