namespace Tunora.Engine;

/// <summary>A way of covering an area, registered under a name. What it draws with comes from a <see cref="Material"/>.</summary>
public sealed class Shader(string name, Shader.Pass pass) : Asset(name), ILoadable<Shader>
{
    static readonly Dictionary<string, Shader> Registered = [];

    public delegate void Pass(SKCanvas canvas, SKRect area, Material material, float opacity);

    /// <summary>Takes the place of any earlier shader of that name, but not in the materials that hold the earlier one.</summary>
    public static Shader Register(string name, Pass pass) => Registered[name] = new(name, pass);

    public static Shader? Load(string path) => Registered.GetValueOrDefault(path);

    internal Pass Draw => pass;
}
