/// <summary>A look that follows the pointer onto an object and off it. It starts off, and goes off when it is disabled.</summary>
public abstract class HoverEffect : Component, IPointerHandler
{
    public void OnPointerEnter() => Show(hovered: true);

    public void OnPointerExit() => Show(hovered: false);

    bool IPointerHandler.Handles(PointerEventKind kind) => kind is PointerEventKind.Enter or PointerEventKind.Leave;

    void IPointerHandler.OnPointer(PointerEvent pointer) => Show(hovered: pointer.Kind == PointerEventKind.Enter);

    protected abstract void Show(bool hovered);

    protected override void OnCreate() => OnPointerExit();

    protected override void OnDisable() => OnPointerExit();
}
