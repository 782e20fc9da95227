/// <summary>A two-layer text whose copies share one colour.</summary>
public sealed class UnmaskSliderText : SliderText
{
    public override Color color
    {
        set
        {
            base.color = value;
            unmaskText?.Color = value;
        }
    }
}
