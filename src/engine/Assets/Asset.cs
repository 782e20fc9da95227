namespace Tunora.Engine;

/// <summary>Content that objects share: a sprite, a font, a clip, a template.</summary>
public abstract class Asset(string name)
{
    public string Name => name;

    /// <summary>Roughly the bytes that it holds.</summary>
    public virtual long MemorySize => 0;

    public override string ToString() => Name;
}
