public class Poolable : Component
{
    /// <summary>The pool that made its object, if one did.</summary>
    public Pool<SceneObject>? Pool { get; set; }

    public void ReleaseObject() => Pool?.Release(Object);
}
