namespace Tunora.Engine;

/// <summary>Covers its rectangle with a material, and draws it again whenever that changes.</summary>
public sealed class MaterialGraphic : Graphic
{
    public Material? Material
    {
        get;
        set
        {
            field?.Changed -= Invalidate;
            Repaint(ref field, value);
            field?.Changed += Invalidate;
        }
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, float opacity) =>
        Material?.Draw(canvas, SKRect.Create(size.X, size.Y), Color.A * opacity);
}
