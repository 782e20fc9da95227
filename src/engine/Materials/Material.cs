namespace Tunora.Engine;

/// <summary>A shader, and the named values that it draws with. Without a shader it draws nothing.</summary>
public sealed class Material(string name, Shader? shader)
{
    /// <summary>The picture that a shader works on.</summary>
    public const string MainTexture = "_MainTex";

    readonly Dictionary<string, object?> properties = [];

    internal event Action? Changed;

    public Shader? Shader
    {
        get;
        set
        {
            if (Change.Apply(ref field, value)) Changed?.Invoke();
        }
    } = shader;

    public T? Get<T>(string property) => properties.GetValueOrDefault(property) is T value ? value : default;

    public void Set<T>(string property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(Get<T>(property), value)) return;
        properties[property] = value;
        Changed?.Invoke();
    }

    /// <summary>A new picture: the source, drawn through this material. It is the caller's to dispose of.</summary>
    public Texture Apply(Texture source)
    {
        Set(MainTexture, source);
        var result = Texture.Painted(source.Name, source.Width, source.Height,
            canvas => Draw(canvas, SKRect.Create(source.Width, source.Height), 1));
        Set<Texture?>(MainTexture, null);
        return result;
    }

    public override string ToString() => name;

    internal void Draw(SKCanvas canvas, SKRect area, float opacity) => Shader?.Draw(canvas, area, this, opacity);
}
