/// <summary>
/// A page's elements in one arrangement. One constructor builds both arrangements, and its two faces are named
/// <c>HL</c> and <c>VL</c> after the page.
/// </summary>
public abstract class LayoutHolder(bool upright) : Component
{
    protected bool Upright => upright;

    /// <summary>Side by side in the wide layout, one above the other in the upright one.</summary>
    protected Axis Flow => upright ? Axis.Vertical : Axis.Horizontal;

    protected T Pick<T>(T wide, T tall) => upright ? tall : wide;
}
