namespace Tunora.Engine;

/// <summary>Something that a person operates. It has no look of its own: that follows <see cref="StateChanged"/>.</summary>
public abstract class Control : Component, IPointerHandler
{
    /// <summary>Raised when anything that the look depends on has changed, and whenever the control is enabled.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => Restyle(ref field, value); } = true;
    public bool IsPressed { get; private set => Restyle(ref field, value); }
    public bool IsHovered { get; private set => Restyle(ref field, value); }

    public virtual bool Handles(PointerEventKind kind) => kind <= PointerEventKind.Click;

    public virtual void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Enter or PointerEventKind.Leave:
                IsHovered = pointer.Kind == PointerEventKind.Enter;
                break;
            case PointerEventKind.Down or PointerEventKind.Up:
                IsPressed = pointer.Kind == PointerEventKind.Down;
                break;
            case PointerEventKind.Click when Interactable:
                OnClick();
                break;
        }
    }

    protected virtual void OnClick() { }

    protected override void OnEnable() => StateChanged?.Invoke();

    protected override void OnDisable() => (IsPressed, IsHovered) = (false, false);

    protected bool Restyle<T>(ref T property, T value)
    {
        if (!Change.Apply(ref property, value)) return false;
        StateChanged?.Invoke();
        return true;
    }
}
