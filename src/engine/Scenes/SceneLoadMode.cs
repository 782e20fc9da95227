namespace Tunora.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces the loaded scenes.</summary>
    Single,

    /// <summary>Loads beside them.</summary>
    Additive,
}
