/// <summary>What sets an object apart in the inspector and the memory profiler.</summary>
[Flags]
public enum ObjectFlags
{
    None = 0,

    /// <summary>It serves the tools and not the game: its root's name begins with "#".</summary>
    HiddenInHierarchy = 1,

    /// <summary>A component that is private to its floor.</summary>
    HiddenInInspector = 2,

    /// <summary>An asset, which the inspector does not edit.</summary>
    NotEditable = 8,

    /// <summary>It outlives every scene on purpose, and so is no leak.</summary>
    NeverUnloaded = 32,
}
