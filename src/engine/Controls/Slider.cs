namespace Tunora.Engine;

/// <summary>A value from 0 at the left edge to 1 at the right, less the object's padding.</summary>
public sealed class Slider : Control
{
    float amount;

    public event Action<float>? Changed;

    public float Value
    {
        get => amount;
        set
        {
            if (SetSilently(value)) Changed?.Invoke(amount);
        }
    }

    /// <summary>Shows a value without telling the handlers; false when it shows that already.</summary>
    public bool SetSilently(float value) => Restyle(ref amount, value.AsShare());

    public override bool Handles(PointerEventKind kind) => kind != PointerEventKind.Wheel;

    public override void OnPointer(PointerEvent pointer)
    {
        base.OnPointer(pointer);
        if (Interactable && pointer.Kind is PointerEventKind.Down or PointerEventKind.Drag)
            Value = (Object.ToLocal(pointer.Position).X - Object.Padding.Left) / (Object.Size.X - Object.Padding.Size.X);
    }
}
