/// <summary>Binds every material below it to the shader that now goes by its shader's name, and then removes itself.</summary>
public sealed class AttachShader : Component
{
    protected override void Start()
    {
        foreach (var graphic in Object.GetAllInChildren<MaterialGraphic>().Where(graphic => graphic.Object.IsActiveInScene))
            if (graphic.Material is { Shader: { } bound } material) material.Shader = Shader.Load(bound.Name) ?? bound;
        Destroy();
    }
}
