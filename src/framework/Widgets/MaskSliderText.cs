/// <summary>A two-layer text whose unmasked copy has a colour of its own.</summary>
public sealed class MaskSliderText : SliderText
{
    public Color unmaskColor
    {
        get;
        set
        {
            field = value;
            unmaskText?.Color = value;
        }
    } = Color.White;

    // Its template may have set the values before the parts that show them.
    protected override void OnCreate() =>
        (text, color, backgroundColor, maskFillAmount) = (text, color, backgroundColor, maskFillAmount);
}
