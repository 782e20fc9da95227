namespace Tunora.Engine;

/// <summary>Fades its object and everything below it. What has faded away takes no touches.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (Change.Apply(ref field, value.AsShare()) && IsLive) Stage.InvalidatePlacement();
        }
    } = 1;
}
